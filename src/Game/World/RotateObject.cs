namespace Sickleclaw.Game.World;

/// <summary>Spins its object by so many degrees a physics step.</summary>
public sealed class RotateObject : GameScript
{
    public float XAmount, YAmount = 5, ZAmount;

    float tempXAmount, tempYAmount, tempZAmount;

    protected override void PhysicsStep()
    {
        tempXAmount = Scalar.Wrap(tempXAmount + XAmount, 360);
        tempYAmount = Scalar.Wrap(tempYAmount + YAmount, 360);
        tempZAmount = Scalar.Wrap(tempZAmount + ZAmount, 360);

        // The last turn's own components add a wobble of under a degree.
        var last = Self.LocalRotation;
        Self.LocalAngles = new(last.X + tempXAmount, last.Y + tempYAmount, last.Z + tempZAmount);
    }
}
