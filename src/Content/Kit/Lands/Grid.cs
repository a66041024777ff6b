namespace Sickleclaw.Content.Kit.Lands;

/// <summary>A number at each corner of a square grid that is centred on the origin.</summary>
public sealed class Grid(int cells, float cellSize)
{
    // Corners; fewer are quicker done on one core than handed out.
    const int SharedFrom = 4096;

    /// <summary>Indexed by x, then z.</summary>
    public float[,] Values { get; } = new float[cells + 1, cells + 1];

    public int Cells => cells;

    public float CellSize => cellSize;

    public float Half => cells * cellSize / 2;

    public float this[int x, int z] => Values[Math.Clamp(x, 0, cells), Math.Clamp(z, 0, cells)];

    public Vector2 PointAt(int x, int z) => new(x * cellSize - Half, z * cellSize - Half);

    /// <summary>The value between corners, on the same two triangles that the ground is drawn and walked on.</summary>
    public float At(Vector2 point)
    {
        var place = (point + new Vector2(Half)) / cellSize;
        var (x, z) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var (u, v) = (place.X - x, place.Y - z);
        var middle = u > v ? this[x + 1, z] : this[x, z + 1];
        return this[x, z] + (middle - this[x, z]) * MathF.Max(u, v) + (this[x + 1, z + 1] - middle) * MathF.Min(u, v);
    }

    /// <summary>The value at the corner nearest a point.</summary>
    public float Nearest(Vector2 point)
    {
        var place = (point + new Vector2(Half)) / cellSize;
        return this[(int)MathF.Round(place.X), (int)MathF.Round(place.Y)];
    }

    /// <summary>
    /// Rewrites the corners that lie within <paramref name="margin"/> of a region's bounding box. Each corner's new value may
    /// depend on its place and its old value, but on no other corner of this grid: a large change is shared among the cores.
    /// </summary>
    public void Change(Region where, float margin, Func<Vector2, float, float> change)
    {
        var (firstX, lastX) = (Index(where.Min.X - margin), Index(where.Max.X + margin + cellSize));
        var (firstZ, lastZ) = (Index(where.Min.Y - margin), Index(where.Max.Y + margin + cellSize));
        if ((lastX - firstX + 1) * (lastZ - firstZ + 1) < SharedFrom)
        {
            for (var x = firstX; x <= lastX; x++) Column(x);
        }
        else Parallel.For(firstX, lastX + 1, Column);

        void Column(int x)
        {
            for (var z = firstZ; z <= lastZ; z++) Values[x, z] = change(PointAt(x, z), Values[x, z]);
        }
    }

    int Index(float coordinate) => (int)Math.Clamp((coordinate + Half) / cellSize, 0, cells);
}
