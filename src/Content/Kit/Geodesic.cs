/*
 * Makes an icosahedron and a finer sphere from it, as unit points and triples of indices into
 * them. Divided splits each triangle into four and pushes the new points out to the sphere, so 12
 * points and 20 triangles become 42 and 80.
 */
namespace Sickleclaw.Content.Kit;

/// <summary>Unit spheres made of even triangles.</summary>
sealed record Geodesic(Vector3[] Points, int[] Triangles)
{
    /// <summary>
    /// Must stay above Fine, whose initialiser reads it.
    /// </summary>
    public static readonly Geodesic Coarse = Icosahedron();
    public static readonly Geodesic Fine = Coarse.Divided();

    static Geodesic Icosahedron()
    {
        List<Vector3> points = [Vector3.Up, Vector3.Down];
        List<int> triangles = [];
        for (var i = 0; i < 10; i++)
        {
            var upper = i % 2 == 0;
            points.Add((Vector3.Heading(36 * i) * 2 + (upper ? Vector3.Up : Vector3.Down)).Unit);
            // Wraps round the ring: i = 9 gives corners 11, 2 and 3.
            var (a, b, c) = (2 + i, 2 + (i + 1) % 10, 2 + (i + 2) % 10);
            triangles.AddRange(upper ? [0, a, c, a, b, c] : [1, c, a, a, c, b]);
        }

        return new([.. points], [.. triangles]);
    }

    Geodesic Divided()
    {
        List<Vector3> points = [.. Points];
        List<int> triangles = [];
        foreach (var face in Triangles.Chunk(3))
        {
            var (ab, bc, ca) = (Middle(face[0], face[1]), Middle(face[1], face[2]), Middle(face[2], face[0]));
            triangles.AddRange(face[0], ab, ca, face[1], bc, ab, face[2], ca, bc, ab, bc, ca);
        }

        return new([.. points], [.. triangles]);

        int Middle(int a, int b)
        {
            // Two faces that share an edge add the same two points, so the second finds the first
            // one's middle and the mesh stays joined.
            var middle = (Points[a] + Points[b]).Unit;
            if (!points.Contains(middle)) points.Add(middle);
            return points.IndexOf(middle);
        }
    }
}
