/*
 * Finds nearest points by projecting onto a segment's line and clamping to its ends; the pair
 * search solves for one segment, then projects back and forth.
 */
namespace Sickleclaw.Platform.Physics;

/// <summary>Nearest points on line segments.</summary>
static class Segments
{
    const float Tiny = 1e-10f;

    public static Vector3 Nearest(Vector3 a, Vector3 b, Vector3 point)
    {
        var along = b - a;
        var length = along.LengthSquared();
        return length < Tiny ? a : a + along * Scalar.Clamp01(Vector3.Dot(point - a, along) / length);
    }

    /// <summary>The points at which the segments a-b and c-d come closest.</summary>
    public static (Vector3 OnFirst, Vector3 OnSecond) Closest(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (u, v, w) = (b - a, d - c, a - c);
        var (uu, uv, vv) = (u.LengthSquared(), Vector3.Dot(u, v), v.LengthSquared());
        var skew = uu * vv - uv * uv;
        // Near-zero skew means parallel lines or a segment shrunk to a point, so the search starts
        // from a.
        var share = skew > Tiny ? Scalar.Clamp01((uv * Vector3.Dot(v, w) - vv * Vector3.Dot(u, w)) / skew) : 0;
        var onSecond = Nearest(c, d, a + u * share);
        // The second projection corrects the first point when the other was clamped to an end.
        return (Nearest(a, b, onSecond), onSecond);
    }
}
