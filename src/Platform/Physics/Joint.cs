using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Sickleclaw.Platform.Physics;

/// <summary>Hangs its object's body on another by a ball and socket at its own origin. The pose that it is built in is its rest.</summary>
/// <param name="swing">How far it can bend from rest, in degrees.</param>
public sealed class Joint(DynamicBody parent, float swing) : Component
{
    const float TwistShare = 1 / 3f;

    readonly List<Constraint> links = [];
    Quaternion rest;

    internal DynamicBody Parent => parent;

    protected override void Created() => rest = parent.Self.Rotation.Reversed * Self.Rotation;

    /// <summary>Joins the two twins, unless they are joined. The socket goes where the limb is now, for a clip may have moved it.</summary>
    internal void Hold(DynamicBody limb, World dynamics)
    {
        var (anchor, twin) = (parent.Twin ?? dynamics.NullBody, limb.Twin!);
        if (links is [{ IsValid: true } socket, ..] && socket.Body1 == anchor) return;
        Join(anchor, twin, dynamics);
    }

    void Join(RigidBody anchor, RigidBody twin, World dynamics)
    {
        foreach (var link in links.Where(link => link.IsValid)) dynamics.Remove(link);
        links.Clear();
        Link<BallSocket>().Initialize(Self.Position);

        // Limits are measured from the pose that they are made in, so the limb is turned to its rest for the moment.
        var atRest = parent.Self.Rotation * rest;
        var along = Self.Rotation.Reversed * ((Vector3)twin.Position - Self.Position).Unit;
        var axis = atRest * (along == Vector3.Zero ? Vector3.Forward : along);
        twin.Orientation = atRest;
        Link<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, swing));
        Link<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-swing * TwistShare, swing * TwistShare));
        twin.Orientation = Self.Rotation;

        T Link<T>() where T : Constraint, new()
        {
            links.Add(dynamics.CreateConstraint<T>(anchor, twin));
            return (T)links[^1];
        }
    }
}
