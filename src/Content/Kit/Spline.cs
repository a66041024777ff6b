/*
 * Draws Catmull-Rom curves through lists of stops. The four-component Through does the arithmetic;
 * the flat one wraps it, and Spaced measures the flat curve to place points evenly by length
 * rather than by stop.
 */
namespace Sickleclaw.Content.Kit;

public static class Spline
{
    /// <summary>A smooth curve through every stop, with <paramref name="steps"/> points to each stretch.</summary>
    public static Vector4[] Through(Vector4[] stops, int steps)
    {
        // The extra one is the last stop itself: 3 stops at 8 steps give 17 points, and the last
        // has at = 2, t = 0.
        var curve = new Vector4[(stops.Length - 1) * steps + 1];
        for (var i = 0; i < curve.Length; i++)
        {
            var (at, t) = (i / steps, i % steps / (float)steps);
            var (a, b, c, d) = (Stop(at - 1), Stop(at), Stop(at + 1), Stop(at + 2));
            curve[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return curve;

        // Past either end the end stop is repeated, so the curve needs no extra stops to begin and
        // finish on them.
        Vector4 Stop(int index) => stops[Math.Clamp(index, 0, stops.Length - 1)];
    }

    public static Vector2[] Through(Xz[] stops, int steps) =>
        [.. Through([.. stops.Select(p => new Vector4(p, 0, 0))], steps).Select(p => p.AsVector2())];

    /// <summary><paramref name="count"/> points at equal distances along a curve through the stops, both ends included.</summary>
    public static IEnumerable<Vector2> Spaced(Xz[] stops, int count)
    {
        var curve = Through(stops, 8);
        var reached = new float[curve.Length];
        // Length of the curve up to each point, measured along its straight pieces.
        for (var i = 1; i < curve.Length; i++) reached[i] = reached[i - 1] + Vector2.Distance(curve[i - 1], curve[i]);

        for (int i = 0, next = 1; i < count; i++)
        {
            // A count of 1 would divide by zero without the Max; it yields just the start.
            // Distances only grow, so next never has to go back.
            var distance = reached[^1] * i / Math.Max(count - 1, 1);
            while (next < curve.Length - 1 && reached[next] < distance) next++;
            yield return Vector2.Lerp(curve[next - 1], curve[next], Scalar.Fraction(reached[next - 1], reached[next], distance));
        }
    }
}
