namespace Sickleclaw.Platform.Physics;

// One physics step, in slices: fly freely, be put right by joints and solids, and take as velocity whatever movement is left.
public sealed partial class DynamicBody
{
    const float Friction = 0.7f;
    const float RollingDrag = 2.5f;
    const float SlowestBounce = 1.5f;
    const float StillSpeed = 0.12f, SleepAfter = 0.6f;
    const float BareRadius = 0.25f;

    readonly List<(Vector3 Offset, float Radius)> balls = [];
    readonly List<Collider> obstacles = [];
    List<Collider> touching = [], touchedBefore = [];
    Collider? solid;
    Vector3 localCentre, stepStart, sliceStart, rebound;
    Quaternion sliceStartTurn;
    float inertia, stillFor;
    int restingPose;
    bool grounded;

    internal Joint? Joint { get; private set; }

    /// <summary>The centre of mass in the world.</summary>
    internal Vector3 Centre { get; private set; }

    internal Quaternion Turn { get; private set; }

    /// <summary>How far it may go in one slice without passing through anything.</summary>
    internal float SafeStride { get; private set; }

    /// <summary>A limb never sleeps, and keeps what it hangs on awake.</summary>
    internal bool IsMoving => !Pinned && (stillFor < SleepAfter || Joint is not null || Self.PoseRevision != restingPose);

    /// <summary>Where the object's origin lies from the centre of mass, in the world.</summary>
    internal Vector3 ToOrigin => Turn * -localCentre;

    internal float TurnEase => Pinned ? 0 : 1 / inertia;

    internal void BeginStep(PhysicsWorld world)
    {
        if (Self.PoseRevision != restingPose) Wake();
        TakePose();
        velocity += force / Mass * Clock.PhysicsStep;
        force = Vector3.Zero;
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        obstacles.Clear();
        if (solid is null) return;

        // A joint can swing a limb much further than the limb's own speed would take it.
        var reach = Velocity.Length() * Clock.PhysicsStep + (Joint is null ? SafeStride : 1);
        var region = Bounds.Empty;
        foreach (var collider in colliders) region = region.Including(collider.Bounds);
        world.GatherObstacles(solid, region.Grown(reach), obstacles);
    }

    /// <summary>Reads the object's pose, and stands a row of balls in for each solid collider.</summary>
    internal void TakePose()
    {
        (Turn, solid, SafeStride) = (Self.Rotation, null, float.PositiveInfinity);
        balls.Clear();
        var sum = Vector3.Zero;
        foreach (var collider in colliders)
        {
            var (a, b, radius) = collider.Core;
            if (collider.IsZone || radius <= 0) continue;
            (solid, SafeStride) = (collider, MathF.Min(SafeStride, radius));
            var gaps = (int)MathF.Ceiling(a.DistanceTo(b) / (2 * radius));
            for (var i = 0; i <= gaps; i++) balls.Add((Vector3.Lerp(a, b, i / MathF.Max(gaps, 1)), radius));
        }

        foreach (var (place, _) in balls) sum += place;
        stepStart = Centre = balls.Count > 0 ? sum / balls.Count : Self.Position;
        localCentre = Turn.Reversed * (Centre - Self.Position);

        var spread = balls.Count > 0 ? 0 : BareRadius * BareRadius;
        for (var i = 0; i < balls.Count; i++)
        {
            balls[i] = (Turn.Reversed * (balls[i].Offset - Centre), balls[i].Radius);
            spread += (balls[i].Offset.LengthSquared() + 0.4f * balls[i].Radius * balls[i].Radius) / balls.Count;
        }

        inertia = StaysUpright ? float.PositiveInfinity : Mass * spread;
    }

    internal void Fly(Vector3 gravity, float slice)
    {
        (sliceStart, sliceStartTurn, rebound, grounded) = (Centre, Turn, Vector3.Zero, false);
        if (Falls) velocity += gravity * slice;
        Centre += velocity * slice;
        Rotate(Spin * slice);
    }

    internal void LeaveSolids(PhysicsWorld world)
    {
        foreach (var (offset, radius) in balls)
        {
            var overlaps = world.Probe(new(Centre + Turn * offset, radius), obstacles);
            var lifted = Vector3.Zero;
            foreach (var overlap in overlaps)
            {
                // Neighbouring faces report one and the same dent.
                var depth = overlap.Depth - Vector3.Dot(lifted, overlap.Normal);
                if (depth <= 0) continue;
                lifted += overlap.Normal * depth;
                Rest(Turn * offset - overlap.Normal * radius, overlap.Normal, depth);
                if (touching.Contains(overlap.Collider)) continue;
                touching.Add(overlap.Collider);
                if (!touchedBefore.Contains(overlap.Collider)) world.Bodies.Announce(solid!, overlap, velocity.Unit);
            }
        }
    }

    internal void EndSlice(float slice)
    {
        var turned = Turn * sliceStartTurn.Reversed;
        velocity = (Centre - sliceStart) / slice * (1 - Drag * slice);
        velocity += rebound.Unit * MathF.Max(0, rebound.Length() - Vector3.Dot(velocity, rebound.Unit));
        Spin = new Vector3(turned.X, turned.Y, turned.Z) * (MathF.CopySign(2, turned.W) / slice);
        if (grounded || Joint is not null) Spin *= 1 - RollingDrag * slice;
    }

    internal void EndStep()
    {
        Self.Rotation = Turn;
        Self.Position = Centre + ToOrigin;
        restingPose = Self.PoseRevision;
        foreach (var collider in colliders) collider.Travel += Centre - stepStart;
        stillFor = velocity.Length() < StillSpeed && Spin.Length() < 4 * StillSpeed ? stillFor + Clock.PhysicsStep : 0;
    }

    /// <summary>How readily the point at <paramref name="arm"/> from the centre gives way along a direction.</summary>
    internal float Ease(Vector3 arm, Vector3 direction) => Pinned ? 0 : 1 / Mass + Vector3.Cross(arm, direction).LengthSquared() / inertia;

    internal void Shove(Vector3 arm, Vector3 shove)
    {
        if (Pinned) return;
        Centre += shove / Mass;
        Rotate(Vector3.Cross(arm, shove) / inertia);
    }

    internal void Rotate(Vector3 radians) => Turn = (Turn + new Quaternion(radians / 2, 0) * Turn).Unit;

    void Rest(Vector3 arm, Vector3 normal, float depth)
    {
        grounded = true;
        var slip = Centre + arm - (sliceStart + sliceStartTurn * (Turn.Reversed * arm));
        var sunk = Math.Clamp(-Vector3.Dot(slip, normal), 0, depth);

        // What it did not sink by itself (it was put there, or was walked into) is undone without giving it speed.
        Centre += normal * (depth - sunk);
        sliceStart += normal * (depth - sunk);

        var support = sunk / Ease(arm, normal);
        var skid = slip - normal * Vector3.Dot(slip, normal);
        var grip = MathF.Min(skid.Length() / Ease(arm, skid.Unit), Friction * support);
        Shove(arm, normal * support - skid.Unit * grip);

        var approach = -Vector3.Dot(velocity, normal);
        if (approach > SlowestBounce && Joint is null) rebound = normal * approach * Bounce;
    }
}
