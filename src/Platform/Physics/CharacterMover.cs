namespace Sickleclaw.Platform.Physics;

/// <summary>
/// An upright capsule that walks: it slides along walls, climbs small steps and keeps to the ground downhill. It adds no gravity.
/// Setting its object's position teleports it.
/// </summary>
public sealed class CharacterMover(float radius, float height) : CapsuleShape(radius, height)
{
    const float Slack = 1e-3f;
    const int MostStrides = 200;
    const int FirmPasses = 4, AllPasses = 12;
    const float FlattestStepEdge = 0.15f;
    const float WedgedShare = 0.4f;
    const float LedgeInset = 0.03f;

    readonly List<Collider> obstacles = [];
    readonly List<Overlap> touched = [];
    float leastUp;
    bool squeezed;
    long movedOnFrame;

    /// <summary>Anything steeper, in degrees, is a wall: it bears no weight, so it cannot be jumped from either.</summary>
    public float SteepestSlope { get; init; } = 50;

    /// <summary>The highest ledge that is simply walked onto; in effect a little under the radius at most.</summary>
    public float StepHeight { get; init; } = 0.35f;

    /// <summary>Whether the last move ended on something that bears weight.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The distance that the last move really covered, over the frame time; zero once a frame has passed without one.</summary>
    public Vector3 Velocity
    {
        get => Device.Clock.FrameCount - movedOnFrame <= 1 ? field : Vector3.Zero;
        private set => (field, movedOnFrame) = (value, Device.Clock.FrameCount);
    }

    private protected override Vector3 WorldAxis => Vector3.Up;

    /// <summary>Goes as far along <paramref name="way"/> as the solids allow. A disabled mover stays put.</summary>
    public void Move(Vector3 way)
    {
        if (!IsLive || !float.IsFinite(way.LengthSquared())) return;
        World.PlaceStirred();
        leastUp = MathF.Cos(Scalar.Radians(SteepestSlope));
        var start = Core;
        var hug = way.Flat.Length() * MathF.Tan(Scalar.Radians(SteepestSlope));
        World.GatherObstacles(this, start.Bounds.Including(start.Moved(way).Bounds).Grown(hug + start.Radius), obstacles);
        touched.Clear();
        squeezed = false;

        var (end, supported) = Slide(start, way);
        var descending = way.Y <= 0;
        if (IsGrounded && descending && !supported && hug > 0 && FindGround(end, hug) is { } lower) (end, supported) = (lower, true);
        IsGrounded = descending && (supported || (squeezed && IsWedged(end)));

        var moved = end.A - start.A;
        if (way.Flat == Vector3.Zero && IsGrounded && moved.Length() < Slack) moved = Vector3.Zero;
        Velocity = Device.Clock.Delta > 0 ? moved / Device.Clock.Delta : Vector3.Zero;
        Travel += moved;
        if (moved != Vector3.Zero) Self.Position += moved;

        for (var i = 0; i < touched.Count; i++)
        {
            var (other, point, normal, _) = touched[i];
            Script.Report(this, new(ContactEvent.Bumped, other, new(other, point, normal, way.Unit)));
        }
    }

    /// <summary>Advances in strides too short to cross anything, backing out of the solids after each.</summary>
    (Pill End, bool Supported) Slide(Pill body, Vector3 way)
    {
        var strides = Math.Clamp((int)MathF.Ceiling(2 * way.Length() / body.Radius), 1, MostStrides);
        var supported = false;
        for (var i = 0; i < strides; i++) (body, supported) = BackOut(body.Moved(way / strides));
        return (body, supported);
    }

    Pill? FindGround(Pill body, float drop)
    {
        var known = touched.Count;
        var (end, supported) = Slide(body, Vector3.Down * drop);
        if (supported) return end;
        touched.RemoveRange(known, touched.Count - known);
        return null;
    }

    (Pill End, bool Supported) BackOut(Pill body)
    {
        var supported = false;
        for (var pass = 0; pass < AllPasses && Deepest(body) is { } overlap; pass++)
        {
            Remember(overlap);
            var (normal, depth) = (overlap.Normal, overlap.Depth);
            var bears = normal.Y >= leastUp || IsStep(overlap, body);
            supported |= bears;
            squeezed |= pass >= FirmPasses;

            // Ground lifts straight up, so that nothing creeps downhill, and a wall pushes straight back, so that nothing climbs it.
            // Only what is caught between the two is eased out along the true normals.
            var push = pass >= FirmPasses || normal.Y < 0 ? normal
                : bears ? Vector3.Up / MathF.Max(normal.Y, leastUp)
                : normal.Flat / normal.Flat.LengthSquared();
            body = body.Moved(push * depth);
            if (depth < Slack) break;
        }

        return (body, supported);
    }

    Overlap? Deepest(in Pill body)
    {
        Overlap? deepest = null;
        foreach (var overlap in World.Probe(body, obstacles))
        {
            if (overlap.Depth > (deepest?.Depth ?? 0)) deepest = overlap;
        }

        return deepest;
    }

    /// <summary>Whether a touch is the edge of a low ledge with walkable ground just behind it.</summary>
    bool IsStep(in Overlap edge, in Pill body)
    {
        var feet = body.A.Y - body.Radius;
        if (!IsGrounded || edge.Normal.Y < FlattestStepEdge || edge.Point.Y - feet > StepHeight + body.Radius / 2) return false;
        var above = edge.Point - edge.Normal.Flat.Unit * LedgeInset + Vector3.Up * StepHeight;
        return edge.Collider.Cast(above, Vector3.Down, 2 * StepHeight) is { } top
            && top.Normal.Y >= leastUp
            && top.Point.Y - (Core.A.Y - Core.Radius) <= StepHeight;
    }

    /// <summary>Steep faces bear weight after all where they close in on the body so that it cannot sink.</summary>
    bool IsWedged(in Pill body)
    {
        var drop = body.Radius / 4;
        return body.A.Y - BackOut(body.Moved(Vector3.Down * drop)).End.A.Y < drop * WedgedShare;
    }

    void Remember(in Overlap overlap)
    {
        foreach (var known in touched)
        {
            if (known.Collider == overlap.Collider) return;
        }

        touched.Add(overlap);
    }
}
