namespace Sickleclaw.Game.Player;

/// <summary>
/// On the camera, under its pivot: draws it in at once when ground or a wall is in the way, and lets it back out gently.
/// Whoever sets the camera's local position is setting where it would like to be.
/// </summary>
public sealed class CameraBoom : GameScript
{
    // Wide enough to hold the corners of the near plane.
    const float Clearance = 0.33f;
    const float ReturnRate = 3;

    // The boom starts a little above the pivot, clear of the ground that the player stands on.
    const float HingeShare = 0.3f;

    Vector3 wanted, placed = new(float.NaN);
    float reach = 1;

    protected override void AfterFrame()
    {
        if (Self.LocalPosition != placed) wanted = Self.LocalPosition;
        var pivot = Self.Parent!;
        var (hinge, goal) = (pivot.Position + Vector3.Up * (wanted.Y * HingeShare), pivot.ToWorld(wanted));
        var clear = Physics.ClearShare(hinge, goal, Clearance);
        reach = MathF.Min(clear, Scalar.Lerp(reach, clear, ReturnRate * Clock.Delta));
        Self.Position = Vector3.Lerp(hinge, goal, reach);
        placed = Self.LocalPosition;
    }
}
