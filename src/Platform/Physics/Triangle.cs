/*
 * Tests one triangle against a pill, for overlaps, and against a ray, for distance. The probe
 * first tries the point where the pill comes nearest to the plane, and turns to the three edges
 * only when that point lies outside the face. Both tests work from either side.
 */
namespace Sickleclaw.Platform.Physics;

/// <summary>One face of a mesh or of the ground.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    // A ray along the seam of two faces must not slip between them.
    const float SeamSlack = 1e-4f;

    public Vector3 Normal => (Vector3.Cross(B - A, C - A) * 1e3f).Unit;

    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    public Triangle Transformed(in Matrix4x4 m) => new(Vector3.Transform(A, m), Vector3.Transform(B, m), Vector3.Transform(C, m));

    public void Probe(Collider owner, in Pill pill, List<Overlap> overlaps)
    {
        var normal = Normal;
        // A face without area has no plane to measure from.
        if (normal == Vector3.Zero) return;
        var (heightA, heightB) = (Vector3.Dot(pill.A - A, normal), Vector3.Dot(pill.B - A, normal));
        // The normal is turned to the side that holds the pill's middle, so it pushes the pill out
        // the shorter way.
        if (heightA + heightB < 0) (normal, heightA, heightB) = (-normal, -heightA, -heightB);
        var (lowEnd, low, high) = heightA < heightB ? (pill.A, heightA, heightB) : (pill.B, heightB, heightA);
        if (low >= pill.Radius) return;

        // When the ends straddle the plane, this is the crossing point: heights 3 and -1 put it
        // 3/4 of the way from A to B.
        var overFace = low >= 0 || high == low ? lowEnd - normal * low : Vector3.Lerp(pill.A, pill.B, heightA / (heightA - heightB));
        if (Covers(overFace))
        {
            // With the low end beneath the plane, low is negative and the depth exceeds the
            // radius.
            overlaps.Add(new(owner, overFace, normal, pill.Radius - low));
            return;
        }

        var (onPill, onEdge) = Closer(Segments.Closest(pill.A, pill.B, A, B),
            Closer(Segments.Closest(pill.A, pill.B, B, C), Segments.Closest(pill.A, pill.B, C, A)));
        var gap = onPill.DistanceTo(onEdge);
        // With almost no gap the direction between the points means nothing, so the face's normal
        // stands in.
        if (gap < pill.Radius) overlaps.Add(new(owner, onEdge, gap > 1e-4f ? (onPill - onEdge) / gap : normal, pill.Radius - gap));
    }

    /// <summary>How many lengths of <paramref name="direction"/> away a ray meets either side; infinity when it does not.</summary>
    public float Cast(Vector3 origin, Vector3 direction)
    {
        var (ab, ac, offset) = (B - A, C - A, origin - A);
        var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(offset, ab));
        // A ray parallel to the face divides by zero; the infinite or NaN shares that follow fail
        // the tests below, which makes it a miss.
        var scale = 1 / Vector3.Dot(ab, p);
        var (u, v, distance) = (Vector3.Dot(offset, p) * scale, Vector3.Dot(direction, q) * scale, Vector3.Dot(ac, q) * scale);
        return u >= -SeamSlack && v >= -SeamSlack && u + v <= 1 + SeamSlack && distance >= 0 ? distance : float.PositiveInfinity;
    }

    static (Vector3, Vector3) Closer((Vector3 P, Vector3 Q) a, (Vector3 P, Vector3 Q) b) =>
        Vector3.DistanceSquared(a.P, a.Q) <= Vector3.DistanceSquared(b.P, b.Q) ? a : b;

    bool Covers(Vector3 point)
    {
        var face = Vector3.Cross(B - A, C - A);
        return Vector3.Dot(Vector3.Cross(B - A, point - A), face) >= 0
            && Vector3.Dot(Vector3.Cross(C - B, point - B), face) >= 0
            && Vector3.Dot(Vector3.Cross(A - C, point - C), face) >= 0;
    }
}
