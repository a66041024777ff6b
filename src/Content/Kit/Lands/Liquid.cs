/*
 * Builds the surface of a pool, river or lava flow as flat meshes laid at one level over a land.
 * Surface cuts the region's bounding box into square chunks and yields one mesh for each, with its
 * bounds known at once but its geometry left to a call to Chunk. Chunk measures the depth at each
 * grid point, colours the vertex by it and keeps just the cells that touch liquid.
 */
namespace Sickleclaw.Content.Kit.Lands;

/// <summary>The look of a body of water or lava, from its edge to its depths.</summary>
public sealed record Liquid(Colour Edge, Colour Shallow, Colour Deep)
{
    const float TileSize = 9;
    const int ChunkCells = 32;

    /// <summary>
    /// The swirl passes through zero along winding lines. Ease gives 1 where its size is below 0.02
    /// and 0 above 0.11, so those lines show as thin white ripples.
    /// </summary>
    static readonly Texture Ripples = Texture.Shaded(128, 128, (u, v) =>
    {
        var swirl = Noise.Smooth(new Vector2(u, v) * 5, 1, 5) + 0.45f * Noise.Smooth(new Vector2(u, v) * 11, 2, 11);
        return new Colour(0.8f, 0.88f, 0.92f).Towards(Colour.White, Scalar.Ease(0.11f, 0.02f, MathF.Abs(swirl)));
    }, repeats: true);

    static readonly Texture Crust = Texture.Shaded(128, 128, (u, v) =>
    {
        var swirl = Noise.Smooth(new Vector2(u, v) * 4, 3, 4) + 0.4f * Noise.Smooth(new Vector2(u, v) * 10, 4, 10);
        return Colour.White.Towards(new(0.95f, 0.5f, 0.3f), Scalar.Ease(0, 0.25f, MathF.Abs(swirl)))
            .Towards(new(0.45f, 0.14f, 0.2f), Scalar.Ease(0.45f, 0.7f, MathF.Abs(swirl)));
    }, repeats: true);

    public static Liquid Water { get; } = new(Colour.White.Faded(0.9f), new(0.45f, 0.93f, 0.92f, 0.62f), new(0.16f, 0.62f, 0.9f, 0.88f));

    public static Liquid Lava { get; } = new(0xFFF6B0, 0xFFC83A, 0xFF9A22) { IsMolten = true };

    public bool IsMolten { get; init; }

    /// <summary>The depth at which it has its deep colour.</summary>
    public float Murk { get; init; } = 0.7f;

    public Material NewMaterial() => IsMolten
        ? new() { Texture = Crust, Glow = 1, Swell = 0.04f }
        : new() { Texture = Ripples, Blending = Blending.Alpha, Gloss = 0.7f, Swell = 0.035f, Glow = 0.15f };

    /// <summary>The surface at a level, wherever the ground of a bounded region lies under it. Beyond the land, the ground is as at its edge.</summary>
    public IEnumerable<Mesh> Surface(Land land, Region where, float level)
    {
        var step = land.Heights.CellSize;
        var (min, max) = (where.Min, where.Max);
        for (var x = min.X; x < max.X; x += ChunkCells * step)
        {
            for (var z = min.Y; z < max.Y; z += ChunkCells * step)
            {
                var corner = new Vector2(x, z);
                var bounds = new Bounds(corner.AtHeight(level), Vector2.Min(corner + new Vector2(ChunkCells * step), max).AtHeight(level));
                // The corner is declared inside the loop, so each delayed call keeps its own.
                yield return new(() => Chunk(land, where, corner, level), bounds.Grown(0.5f));
            }
        }
    }

    Geometry Chunk(Land land, Region where, Vector2 corner, float level)
    {
        const int Row = ChunkCells + 1;
        var vertices = new Vertex[Row * Row];
        var wet = new bool[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var point = corner + new Vector2(i / Row, i % Row) * land.Heights.CellSize;
            var depth = level - land.HeightAt(point);
            // With Murk at 0.7, a depth of 0.045 is halfway from edge to shallow, and 0.42 is
            // midway between the shallow and deep limits.
            var colour = Edge.Towards(Shallow, Scalar.Fraction(-0.05f, 0.14f, depth)).Towards(Deep, Scalar.Ease(0.14f, Murk, depth));
            vertices[i] = new(point.AtHeight(level), Vector3.Up, colour, point / TileSize);
            wet[i] = depth > -0.05f && where.Contains(point);
        }

        List<int> indices = [];
        for (var near = 0; near < vertices.Length - Row; near++)
        {
            var far = near + Row + 1;
            // The last point of a row has no neighbour at near + 1, so it starts no cell. One wet
            // corner is enough to draw a cell, which carries the surface into the bank instead of
            // stopping short of it.
            if (near % Row == ChunkCells || !(wet[near] || wet[near + 1] || wet[far] || wet[far - 1])) continue;
            indices.AddRange(near, near + 1, far, near, far, far - 1);
        }

        return new(vertices, [.. indices]);
    }
}
