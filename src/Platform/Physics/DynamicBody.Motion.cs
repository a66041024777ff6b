using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Sickleclaw.Platform.Physics;

// While it moves, a body has a twin in the rigid-body library, which is given its pose before each step and read back after it.
public sealed partial class DynamicBody
{
    const float Friction = 0.7f;
    const float RollingDrag = 2.5f;
    const float StillSpeed = 0.12f, StillSpin = 0.5f, SleepAfter = 0.6f;
    const float BareRadius = 0.25f;
    const float SameDent = 1e-3f;

    // The library lets what rests sink in this far.
    const float Skin = 0.01f;

    // A joint can swing a limb much further than the limb's own speed would take it.
    const float LimbReach = 1;

    readonly List<Pill> balls = [];
    readonly List<Collider> obstacles = [];
    List<Collider> touching = [], touchedBefore = [];
    Collider? solid;
    Vector3 localCentre, startCentre;
    Quaternion startTurn;
    float inertia, stillFor;
    int restingPose;
    bool hasLookedAround;

    internal Joint? Joint { get; private set; }

    /// <summary>Its twin, whose position is the centre of mass. None while it is pinned or asleep.</summary>
    internal RigidBody? Twin { get; private set; }

    /// <summary>How far it may go in one slice without passing through anything.</summary>
    internal float SafeStride { get; private set; }

    /// <summary>A limb never sleeps, and keeps what it hangs on awake.</summary>
    internal bool IsMoving => !Pinned && (stillFor < SleepAfter || Joint is not null || Self.PoseRevision != restingPose);

    /// <summary>Finds what it could meet in the coming step, and wakes the bodies among them so that they can take a blow.</summary>
    internal void LookAround(PhysicsWorld world)
    {
        if (Self.PoseRevision != restingPose) Wake();
        velocity += force / Mass * Clock.PhysicsStep;
        (force, hasLookedAround) = (Vector3.Zero, true);
        TakeShape();
        obstacles.Clear();
        if (solid is null) return;

        var reach = velocity.Length() * Clock.PhysicsStep + (Joint is null ? SafeStride : LimbReach);
        var region = Bounds.Empty;
        foreach (var collider in colliders) region = region.Including(collider.Bounds);
        world.GatherObstacles(solid, region.Grown(reach), obstacles);
        if (velocity.Length() < StillSpeed) return;
        foreach (var obstacle in obstacles) obstacle.Body?.Wake();
    }

    internal void BeginStep(PhysicsWorld world, World dynamics)
    {
        if (!hasLookedAround) LookAround(world);
        hasLookedAround = false;
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();

        Twin ??= NewTwin(dynamics);
        Twin.SetMassInertia(JSymmetricMatrix.Identity * inertia, Mass);
        (Twin.Position, Twin.Orientation) = (startCentre, startTurn);
        (Twin.Velocity, Twin.AngularVelocity, Twin.AffectedByGravity) = (velocity, Spin, Falls);
    }

    internal void BeginSlice(PhysicsWorld world, float slice)
    {
        var isHeld = Joint is not null;
        for (var ball = 0; ball < balls.Count; ball++)
        {
            foreach (var obstacle in obstacles) isHeld |= Touch(world, ball, obstacle);
        }

        Twin!.Damping = (Drag * slice, isHeld ? RollingDrag * slice : 0);
    }

    internal void EndStep()
    {
        var (centre, turn) = ((Vector3)Twin!.Position, (Quaternion)Twin.Orientation);
        (velocity, Spin) = (Twin.Velocity, Twin.AngularVelocity);
        Self.Rotation = turn;
        Self.Position = centre - turn * localCentre;
        restingPose = Self.PoseRevision;
        foreach (var collider in colliders) collider.Travel += centre - startCentre;
        stillFor = velocity.Length() < StillSpeed && Spin.Length() < StillSpin ? stillFor + Clock.PhysicsStep : 0;
    }

    /// <summary>Gives up its twin, and with that its joints.</summary>
    internal void Retire()
    {
        if (Twin is { IsValid: true }) Twin.World.Remove(Twin);
        Twin = null;
    }

    RigidBody NewTwin(World dynamics)
    {
        var twin = dynamics.CreateRigidBody();
        (twin.Friction, twin.Restitution) = (Friction, Joint is null ? Bounce : 0);
        twin.AllowedMotion = StaysUpright ? MotionAxes.Linear : MotionAxes.All;
        return twin;
    }

    /// <summary>Reads the object's pose, and stands balls in for its solid colliders. Its mass is spread evenly among them.</summary>
    void TakeShape()
    {
        (solid, SafeStride) = (null, float.PositiveInfinity);
        balls.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsZone || collider.Core.Radius <= 0) continue;
            (solid, SafeStride) = (collider, MathF.Min(SafeStride, collider.Core.Radius));
            collider.FillWithBalls(balls);
        }

        var (sum, spread) = (Vector3.Zero, 0f);
        foreach (var ball in balls) sum += ball.Centre;
        (startCentre, startTurn) = (solid is null ? Self.Position : sum / balls.Count, Self.Rotation);
        localCentre = startTurn.Reversed * (startCentre - Self.Position);
        foreach (var ball in balls) spread += (ball.Centre - startCentre).LengthSquared() * 2 / 3 + 0.4f * ball.Radius * ball.Radius;
        inertia = Mass * (solid is null ? BareRadius * BareRadius : spread / balls.Count);
    }

    /// <summary>What carries a point of it from where the step began to where it has got to. Colliders only follow at the end.</summary>
    Matrix4x4 Progress => Twin is null ? Matrix4x4.Identity : Matrix4x4.CreateTranslation(-startCentre)
        * Matrix4x4.CreateFromQuaternion((Quaternion)Twin.Orientation * startTurn.Reversed) * Matrix4x4.CreateTranslation(Twin.Position);

    /// <summary>Tells the library of wherever one of the balls has sunk into an obstacle.</summary>
    bool Touch(PhysicsWorld world, int ball, Collider obstacle)
    {
        var (centre, radius) = (Vector3.Transform(balls[ball].Centre, Progress), balls[ball].Radius + Skin);
        var theirs = obstacle.Body?.Progress ?? Matrix4x4.Identity;
        var probe = new Pill(Vector3.TransformNormal(centre - theirs.Translation, Matrix4x4.Transpose(theirs)), radius);
        if (!obstacle.Bounds.Overlaps(probe.Bounds)) return false;

        var overlaps = world.Probe(probe, obstacle);
        overlaps.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        var (dynamics, lifted, dents) = (Twin!.World, Vector3.Zero, 0u);
        foreach (var overlap in overlaps)
        {
            // The edges of neighbouring faces report the deepest dent again, with slanted normals that would trip it.
            var left = overlap.Depth - Vector3.Dot(lifted, overlap.Normal);
            if (dents > 0 && left <= SameDent) continue;
            lifted += overlap.Normal * left;

            var normal = Vector3.TransformNormal(overlap.Normal, theirs);
            var deepest = centre - normal * radius;
            var feature = (ulong)solid!.Id << 32 | (uint)ball << 16 | dents++;
            dynamics.RegisterContact((ulong)obstacle.Id, feature, obstacle.Body?.Twin ?? dynamics.NullBody, Twin,
                deepest + normal * overlap.Depth, deepest, normal);
        }

        if (dents == 0) return false;
        if (touching.Contains(obstacle)) return true;
        touching.Add(obstacle);
        if (!touchedBefore.Contains(obstacle)) world.Bodies.Announce(solid!, overlaps[0], velocity.Unit);
        return true;
    }
}
