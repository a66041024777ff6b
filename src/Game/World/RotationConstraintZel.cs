namespace Sickleclaw.Game.World;

public enum ConstraintAxis
{
    X,
    Y,
    Z,
}

/// <summary>Keeps its object's turn about one axis within an interval round the angle that it started at.</summary>
public sealed class RotationConstraintZel : GameScript
{
    public ConstraintAxis axis;
    public float min, max;

    float startAngle;

    protected override void FirstFrame() => startAngle = Self.LocalAngles[(int)axis];

    protected override void AfterFrame()
    {
        var angles = Self.LocalAngles;
        var toMin = MathF.Abs(Scalar.Turn(angles[(int)axis], startAngle + min));
        var toMax = MathF.Abs(Scalar.Turn(angles[(int)axis], startAngle + max));
        if (MathF.Max(toMin, toMax) <= max - min) return;
        angles[(int)axis] = startAngle + (toMin <= toMax ? min : max);
        Self.LocalAngles = angles;
    }
}
