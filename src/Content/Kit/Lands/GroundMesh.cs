namespace Sickleclaw.Content.Kit.Lands;

/// <summary>Draws a land in square chunks: softly shaded where it is flat, in hard facets where it is cliff.</summary>
static class GroundMesh
{
    const int ChunkCells = 16;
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
        var (across, deep) = (Math.Min(ChunkCells, heights.Cells - firstX), Math.Min(ChunkCells, heights.Cells - firstZ));
        var bounds = Bounds.Empty;
        for (var x = firstX; x <= firstX + across; x++)
        {
            for (var z = firstZ; z <= firstZ + deep; z++) bounds = bounds.Including(heights.PointAt(x, z).AtHeight(heights[x, z]));
        }

        return new(() => Generate(land, firstX, firstZ, across, deep), bounds.Grown(heights.CellSize));
    }

    static Geometry Generate(Land land, int firstX, int firstZ, int across, int deep)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var x = 0; x <= across; x++)
        {
            for (var z = 0; z <= deep; z++) vertices.Add(Corner(land, firstX + x, firstZ + z));
        }

        for (var x = 0; x < across; x++)
        {
            for (var z = 0; z < deep; z++)
            {
                var (near, far) = (x * (deep + 1) + z, (x + 1) * (deep + 1) + z + 1);
                Triangle(near, near + 1, far);
                Triangle(near, far, far - 1);
            }
        }

        return new([.. vertices], [.. indices]);

        void Triangle(params ReadOnlySpan<int> corners)
        {
            var (a, b, c) = (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
            var normal = Vector3.Cross(b - a, c - a).Unit;
            if (normal.Y > CliffBelowNormalY)
            {
                indices.AddRange(corners);
                return;
            }

            var middle = (a + b + c) / 3;
            var rock = land.CliffAt(middle).Shaded(1 + 0.05f * Noise.Hash(middle));
            foreach (var corner in corners)
            {
                // The turf laps a little way over the cliff's lip and up its foot, which hides the grid.
                var turf = vertices[corner];
                indices.Add(vertices.Count);
                vertices.Add(new(turf.Position, normal, rock.Towards(turf.Colour, Scalar.Ease(0.55f, 0.85f, turf.Normal.Y))));
            }
        }
    }

    static Vertex Corner(Land land, int x, int z)
    {
        var heights = land.Heights;
        var (point, height) = (heights.PointAt(x, z), heights[x, z]);
        var normal = new Vector3(heights[x - 1, z] - heights[x + 1, z], 2 * heights.CellSize, heights[x, z - 1] - heights[x, z + 1]).Unit;
        var position = point.AtHeight(height);

        // Nobody stands on a cliff, so its corners may leave the grid and make it craggy.
        var steepness = Scalar.Ease(0.7f, 0.45f, normal.Y);
        position += new Vector3(Noise.Hash(x, z, 1), 0, Noise.Hash(x, z, 2)) * (0.3f * heights.CellSize * steepness);

        var hollow = (heights[x - 2, z] + heights[x + 2, z] + heights[x, z - 2] + heights[x, z + 2]) / 4 - height;
        var light = 1 - 0.22f * Scalar.Clamp01(hollow / heights.CellSize) + 0.025f * Noise.Hash(x, z, 3);
        var colour = land.ColourAt(point).Towards(land.CliffAt(position), Scalar.Ease(0.86f, 0.62f, normal.Y));
        return new(position, normal, colour.Shaded(light));
    }
}
