namespace Sickleclaw.Content.Creatures.Modelling;

/// <summary>Gives a vertex of a loft its colour and its place on the hide.</summary>
public delegate Vertex Finish(Ring ring, float turn);

/// <summary>The skinned triangles of one material, as they are modelled.</summary>
public sealed class Surface
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public static Finish Plain(Colour colour, bool glows = false) =>
        (_, _) => new(default, default, colour) { Glow = (byte)(glows ? 255 : 0) };

    /// <summary>From one colour to another as the rings' <see cref="Ring.Along"/> goes from 0 to 1.</summary>
    public static Finish Fading(Colour root, Colour tip) => (ring, _) => new(default, default, root.Towards(tip, ring.Along));

    /// <summary>One geometry, with a material slot for each surface.</summary>
    public static Geometry Join(bool faceted, params Surface[] slots)
    {
        var (vertices, indices, starts) = (new List<Vertex>(), new List<int>(), new List<int>());
        foreach (var slot in slots)
        {
            starts.Add(indices.Count);
            indices.AddRange(slot.indices.Select(index => index + vertices.Count));
            vertices.AddRange(slot.vertices);
        }

        var geometry = faceted
            ? new Geometry([.. indices.Select(index => vertices[index])], [.. Enumerable.Range(0, indices.Count)])
            : new Geometry([.. vertices], [.. indices]);
        return (geometry with { SlotStarts = [.. starts] }).RecomputeNormals();
    }

    /// <summary>Puts every vertex so far at one place on the texture.</summary>
    public void MapTo(Vector2 uv)
    {
        for (var i = 0; i < vertices.Count; i++) vertices[i] = vertices[i] with { Uv = uv };
    }

    /// <summary>Hangs a vertex on a chain of bones, at a <see cref="Ring.Link"/>.</summary>
    public static Vertex Hung(Vertex vertex, Vector3 position, int[] chain, float link)
    {
        var first = Math.Clamp((int)link, 0, chain.Length - 1);
        return vertex with
        {
            Position = position,
            BoneA = (byte)chain[first],
            BoneB = (byte)chain[Math.Min(first + 1, chain.Length - 1)],
            Blend = (byte)(Scalar.Clamp01(link - first) * 255),
        };
    }

    /// <summary>A sheet of vertices; with <paramref name="closed"/>, each row's last joins its first.</summary>
    public void Sheet(int rows, int columns, bool closed, Func<int, int, Vertex> vertex)
    {
        var first = vertices.Count;
        for (var i = 0; i < rows * columns; i++) vertices.Add(vertex(i / columns, i % columns));
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var (a, b) = (first + row * columns + column, first + row * columns + (column + 1) % columns);

                // The halves of a tube are cut along opposite diagonals, so that an animal's two sides shade alike.
                var (c, d) = (a + columns, b + columns);
                if (column < columns / 2) Quad(a, c, d, b);
                else Quad(c, d, b, a);
            }
        }
    }

    /// <param name="steps">Rows of vertices for each span between two rings.</param>
    public void Sweep(Loft loft, int sides, int steps, int[] chain, Finish finish)
    {
        var rings = Enumerable.Range(0, loft.LastStation * steps + 1).Select(row => loft.At(row / (float)steps)).ToArray();
        Sheet(rings.Length, sides, closed: true, (row, column) =>
        {
            var turn = 2f * column / sides - 1;
            return Hung(finish(rings[row], turn), loft.Point(rings[row], turn), chain, rings[row].Link);
        });
    }

    /// <summary>
    /// A tooth, claw or horn: it tapers to a point along a path, and <paramref name="flatness"/> thins it sideways.
    /// </summary>
    public void Spike(int bone, Finish finish, float radius, ReadOnlySpan<Vector3> path, int sides = 5, float flatness = 1)
    {
        var rings = new Ring[path.Length];
        for (var i = 0; i < rings.Length; i++)
        {
            var along = i / (rings.Length - 1f);
            var girth = radius * (1 - along * MathF.Sqrt(along));
            rings[i] = new(path[i], girth * flatness, girth, girth) { Along = along };
        }

        Sweep(new(rings), sides, 1, [bone], finish);
    }

    /// <summary>An egg shape whose poles lie along <paramref name="axis"/>; the radii are its width, height and length.</summary>
    public void Ball(int bone, Finish finish, Vector3 centre, Vector3 radii, Vector3 axis, int sides = 8)
    {
        var spans = Math.Max(2, sides / 2);
        var rings = Enumerable.Range(0, spans + 1).Select(i =>
        {
            var (girth, back) = float.SinCosPi(i / (float)spans);
            var at = centre - axis.Unit * back * radii.Z;
            return new Ring(at, radii.X * girth, radii.Y * girth, radii.Y * girth) { Along = i / (float)spans };
        });
        Sweep(new(rings, Quaternion.Facing(axis) * Vector3.Right), sides, 1, [bone], finish);
    }

    void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (p != q && q != r && r != p) indices.AddRange(a, b, c);
    }
}
