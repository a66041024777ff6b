namespace Sickleclaw.Platform.Physics;

/// <summary>Hangs its object's body on another by a ball and socket at its own origin. The pose that it is built in is its rest.</summary>
/// <param name="swing">How far it can turn from rest, about any axis, in degrees.</param>
public sealed class Joint(DynamicBody parent, float swing) : Component
{
    Vector3 socket;
    Quaternion rest;

    internal DynamicBody Parent => parent;

    protected override void Created()
    {
        rest = parent.Self.Rotation.Reversed * Self.Rotation;
        Seat();
    }

    /// <summary>Puts the socket where the limb is now: a clip may have moved it while it was pinned.</summary>
    internal void Seat() => socket = parent.Self.Rotation.Reversed * (Self.Position - parent.Self.Position);

    internal void Hold(DynamicBody limb)
    {
        LimitSwing(limb);
        var (limbArm, parentArm) = (limb.ToOrigin, parent.ToOrigin + parent.Turn * socket);
        var gap = parent.Centre + parentArm - (limb.Centre + limbArm);
        var pull = gap / (limb.Ease(limbArm, gap.Unit) + parent.Ease(parentArm, gap.Unit));
        limb.Shove(limbArm, pull);
        parent.Shove(parentArm, -pull);
    }

    void LimitSwing(DynamicBody limb)
    {
        var atRest = parent.Turn * rest;
        var excess = Scalar.Radians(limb.Turn.AngleTo(atRest) - swing);
        if (excess <= 0) return;
        var bend = limb.Turn * atRest.Reversed;
        var twist = new Vector3(bend.X, bend.Y, bend.Z).Unit * MathF.CopySign(excess, bend.W) / (limb.TurnEase + parent.TurnEase);
        limb.Rotate(-twist * limb.TurnEase);
        parent.Rotate(twist * parent.TurnEase);
    }
}
