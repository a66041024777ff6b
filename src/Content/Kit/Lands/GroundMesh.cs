/*
 * Turns a Land into meshes of at most 16 by 16 cells. Chunks measures each chunk's bounds as it is
 * enumerated, but leaves the triangles to Generate, which runs when the mesh is needed, so the
 * land's heights should be final before either. Generate makes the chunk's corners with Corner,
 * then AddFacet gives each triangle vertices of its own, with one normal and a colour partly its
 * own.
 */
namespace Sickleclaw.Content.Kit.Lands;

/// <summary>Draws a land in square chunks: in faint facets where it is flat, and in hard ones where it is cliff.</summary>
static class GroundMesh
{
    const int ChunkCells = 16;
    /// <summary>
    /// The cosine of about 44 degrees; steeper facets count as cliff.
    /// </summary>
    const float CliffBelowNormalY = 0.72f;

    public static IEnumerable<Mesh> Chunks(Land land)
    {
        for (var x = 0; x < land.Heights.Cells; x += ChunkCells)
        {
            for (var z = 0; z < land.Heights.Cells; z += ChunkCells) yield return Chunk(land, x, z);
        }
    }

    static Mesh Chunk(Land land, int firstX, int firstZ)
    {
        var heights = land.Heights;
        // The last chunk may be narrower: with 100 cells, the one that starts at 96 has 4.
        var (across, deep) = (Math.Min(ChunkCells, heights.Cells - firstX), Math.Min(ChunkCells, heights.Cells - firstZ));
        var bounds = Bounds.Empty;
        for (var x = firstX; x <= firstX + across; x++)
        {
            for (var z = firstZ; z <= firstZ + deep; z++) bounds = bounds.Including(heights.PointAt(x, z).AtHeight(heights[x, z]));
        }

        // Grown by a cell because Corner moves points sideways, past the corners measured here.
        return new(() => Generate(land, firstX, firstZ, across, deep), bounds.Grown(heights.CellSize));
    }

    static Geometry Generate(Land land, int firstX, int firstZ, int across, int deep)
    {
        var corners = new Vertex[across + 1, deep + 1];
        for (var x = 0; x <= across; x++)
        {
            // A corner depends on its place in the whole grid alone, so neighbouring chunks make
            // the same corners along their shared edge and no crack opens.
            for (var z = 0; z <= deep; z++) corners[x, z] = Corner(land, firstX + x, firstZ + z);
        }

        List<Vertex> vertices = new(across * deep * 6);
        for (var x = 0; x < across; x++)
        {
            for (var z = 0; z < deep; z++)
            {
                // The diagonal runs from (x, z) to (x + 1, z + 1), as in Grid.At, so that the
                // drawn ground matches the ground walked on.
                AddFacet(land, vertices, corners[x, z], corners[x, z + 1], corners[x + 1, z + 1]);
                AddFacet(land, vertices, corners[x, z], corners[x + 1, z + 1], corners[x + 1, z]);
            }
        }

        return new([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
    }

    static void AddFacet(Land land, List<Vertex> vertices, params ReadOnlySpan<Vertex> corners)
    {
        var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
        var (normal, middle) = (Vector3.Cross(b - a, c - a).Unit, (a + b + c) / 3);
        var isCliff = normal.Y < CliffBelowNormalY;
        // Half, then a third, weighs the three corners' colours equally.
        var own = isCliff ? land.CliffAt(middle) : corners[0].Colour.Towards(corners[1].Colour, 1 / 2f).Towards(corners[2].Colour, 1 / 3f);
        var tone = 1 + (isCliff ? 0.05f : 0.022f) * Noise.Hash(middle);
        foreach (var corner in corners)
        {
            // The turf laps a little way over a cliff's lip and up its foot, which hides the grid.
            var shared = isCliff ? 0.7f * Scalar.Ease(0.6f, 0.9f, corner.Normal.Y) : 0.62f;
            // The facet's normal, not the corner's, gives the flat look.
            vertices.Add(new(corner.Position, normal, own.Towards(corner.Colour, shared).Shaded(tone)));
        }
    }

    static Vertex Corner(Land land, int x, int z)
    {
        var heights = land.Heights;
        var (point, height) = (heights.PointAt(x, z), heights[x, z]);
        // The slope across both neighbours. Grid clamps its indices, so the land's border needs no
        // special case.
        var normal = new Vector3(heights[x - 1, z] - heights[x + 1, z], 2 * heights.CellSize, heights[x, z - 1] - heights[x, z + 1]).Unit;

        // Corners stray from the grid, so that no two facets are alike. Nobody stands on a cliff: there they keep their height.
        point += new Vector2(Noise.Hash(x, z, 1), Noise.Hash(x, z, 2)) * (0.28f * heights.CellSize);
        // A corner on gentle ground takes its height anew where it has strayed to, and so stays on
        // the walked surface.
        var position = point.AtHeight(normal.Y < 0.9f ? height : land.HeightAt(point));

        // Positive in a dip, negative on a crest. A dip one cell deep gets the full 22% of
        // darkening, and crests get none.
        var hollow = (heights[x - 2, z] + heights[x + 2, z] + heights[x, z - 2] + heights[x, z + 2]) / 4 - height;
        var light = 1 - 0.22f * Scalar.Clamp01(hollow / heights.CellSize);
        var colour = land.ColourAt(point).Towards(land.CliffAt(position), Scalar.Ease(0.86f, 0.62f, normal.Y));
        return new(position, normal, colour.Shaded(light));
    }
}
