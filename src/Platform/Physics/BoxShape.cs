/*
 * A box collider that may be turned any way. Place caches the world centre, half extents and
 * rotation, and sets Core to a pill that fits inside the box; the other methods work from these,
 * so they see the object as it was when Place last ran. Probe and Cast move their input into the
 * box's own space, where it is centred on zero and lined up with the axes, and turn the results
 * back.
 */
namespace Sickleclaw.Platform.Physics;

public sealed class BoxShape(Vector3 size) : Collider
{
    const int SearchSteps = 14;
    const float CornerRounding = 0.4f;

    Vector3 middle, half;
    Quaternion turn;

    public BoxShape(float width, float height, float depth) : this(new(width, height, depth)) { }

    public Vector3 Size => size;

    internal override void Probe(in Pill pill, List<Overlap> overlaps)
    {
        var deepest = Deepest(ToBox(pill.A), ToBox(pill.B));
        var distance = DistanceTo(deepest);
        if (distance >= pill.Radius) return;
        // Outside, the normal runs from the nearest point of the box to the probe. At the surface
        // or inside, that difference is too short to give a direction, so the nearest face
        // decides.
        var normal = distance > 1e-4f ? (deepest - Vector3.Clamp(deepest, -half, half)) / distance : NearestFace(deepest);
        // Inside, the distance is negative, which moves the point out to the face and adds to the
        // depth: radius 0.5 at distance -0.2 is 0.7 deep.
        overlaps.Add(new(this, middle + turn * (deepest - normal * distance), turn * normal, pill.Radius - distance));
    }

    internal override Hit? Cast(Vector3 origin, Vector3 direction, float reach)
    {
        var (from, along) = (ToBox(origin), turn.Reversed * direction);
        if (!Rays.Crosses(new(-half, half), from, along, reach, out var enter, out _) || enter < 0) return null;
        return new(this, origin + direction * enter, turn * NearestFace(from + along * enter), enter);
    }

    /// <summary>With a small ball in each corner, it tips over its edges and lies flat on its faces.</summary>
    internal override void FillWithBalls(List<Pill> balls)
    {
        base.FillWithBalls(balls);
        var rounding = Core.Radius * CornerRounding;
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the corner choose the signs: 5 is binary 101 and gives (1, -1, 1).
            // Each ball is set in by its own radius, so it touches the three faces of its corner
            // without sticking out.
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            balls.Add(new(middle + turn * (signs * (half - new Vector3(rounding))), rounding));
        }
    }

    /// <summary>Two boxes meet unless a face of either, or a pair of their edges, gives an axis that parts them.</summary>
    internal bool Meets(BoxShape other)
    {
        ReadOnlySpan<Vector3> axes = [Vector3.Right, Vector3.Up, Vector3.Forward];
        foreach (var mine in axes)
        {
            if (Parts(turn * mine) || Parts(other.turn * mine)) return false;
            foreach (var theirs in axes)
            {
                if (Parts(Vector3.Cross(turn * mine, other.turn * theirs).Unit)) return false;
            }
        }

        return true;

        // Strictly greater, so boxes that only touch still meet.
        bool Parts(Vector3 axis) => MathF.Abs(Vector3.Dot(other.middle - middle, axis)) > ReachAlong(axis) + other.ReachAlong(axis);
    }

    private protected override Bounds Place()
    {
        (middle, half, turn) = (Self.ToWorld(Centre), Vector3.Abs(size * Self.Scale) / 2, Self.Rotation);
        // The thickness is the smallest half extent and the spine follows the largest: half
        // extents (2, 0.5, 1) give radius 0.5 and a spine reaching 1.5 each way. A cube's spine
        // shrinks to a point.
        var girth = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        var longest = LargestAxis(half);
        var spine = turn * (longest * (Vector3.Dot(longest, half) - girth));
        Core = new(middle - spine, middle + spine, girth);
        return Bounds.Around(middle, 2 * new Vector3(ReachAlong(Vector3.Right), ReachAlong(Vector3.Up), ReachAlong(Vector3.Forward)));
    }

    static Vector3 LargestAxis(Vector3 v) => v.Y >= v.X && v.Y >= v.Z ? Vector3.Up : v.X >= v.Z ? Vector3.Right : Vector3.Forward;

    /// <summary>
    /// Half the box's width along a world axis. A unit cube turned 45 degrees about the vertical
    /// reaches 0.707 sideways, not 0.5.
    /// </summary>
    float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(turn.Reversed * axis), half);

    Vector3 ToBox(Vector3 world) => turn.Reversed * (world - middle);

    /// <summary>
    /// Inside, the largest of these negative values belongs to the face with the least way out, and
    /// the sign of the position picks the side.
    /// </summary>
    Vector3 NearestFace(Vector3 local) => Vector3.CopySign(LargestAxis(Vector3.Abs(local) - half), local);

    /// <summary>Negative inside.</summary>
    float DistanceTo(Vector3 local)
    {
        var beyond = Vector3.Abs(local) - half;
        return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(0, MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)));
    }

    /// <summary>The distance to a box has one minimum along any line, so a segment can be whittled down to it.</summary>
    Vector3 Deepest(Vector3 a, Vector3 b)
    {
        // Each step keeps 55% of the segment, so 14 leave about 1/4300 of it. The part cut off
        // lies beyond the farther of the two samples, where the minimum cannot be.
        for (var i = 0; i < SearchSteps && a != b; i++)
        {
            var (nearA, nearB) = (Vector3.Lerp(a, b, 0.45f), Vector3.Lerp(a, b, 0.55f));
            if (DistanceTo(nearA) <= DistanceTo(nearB)) b = nearB;
            else a = nearA;
        }

        return DistanceTo(a) <= DistanceTo(b) ? a : b;
    }
}
