/*
 * Makes star outlines and cuts polygons into triangles. Triangulate finds ears only by
 * anticlockwise turns, so points of unknown winding need Anticlockwise first. Its indices refer to
 * the array it was given, so they belong with the reordered points.
 */
namespace Sickleclaw.Content.Kit;

/// <summary>Flat polygons.</summary>
public static class Outline
{
    /// <summary>
    /// Runs clockwise from the top, outer and inner radius by turns: 5 points give 10 corners, 36
    /// degrees apart.
    /// </summary>
    public static (double X, double Y)[] Star(int points, double outer, double inner) =>
    [
        .. Enumerable.Range(0, points * 2)
            .Select(i => (Turn: double.SinCosPi((double)i / points), Radius: i % 2 == 0 ? outer : inner))
            .Select(p => (p.Turn.SinPi * p.Radius, p.Turn.CosPi * p.Radius)),
    ];

    internal static Vector2[] Anticlockwise(Vector2[] points)
    {
        // Twice the signed area, which is negative for a clockwise outline.
        var area = points.Select((p, i) => Vector2.Cross(p, points[(i + 1) % points.Length])).Sum();
        return area >= 0 ? points : [.. Enumerable.Reverse(points)];
    }

    /// <summary>Cuts an anticlockwise polygon into triangles, one ear at a time.</summary>
    internal static List<int> Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)], triangles = [];
        while (left.Count >= 3)
        {
            // When no corner passes, as when all that remain lie in line, this gives 0; that
            // corner is cut anyway, so the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = Corners(ear);
            triangles.AddRange(a, b, c);
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) Corners(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corners(i);
            // A reflex or straight corner fails the first test; a point on the triangle's edge
            // also blocks the cut.
            return Turn(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        float Turn(int a, int b, int c) => Vector2.Cross(points[b] - points[a], points[c] - points[a]);
    }
}
