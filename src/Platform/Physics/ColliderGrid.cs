namespace Sickleclaw.Platform.Physics;

/// <summary>Finds colliders by place: a grid over the ground plan, which repeats in both directions and so has no edge.</summary>
sealed class ColliderGrid
{
    const float CellSize = 8;
    const int Side = 128;

    // Wider things (the ground, a sea) are few, and cheaper to test every time than to list in each cell.
    const int WidestListed = 12;

    readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];
    readonly List<Collider> wide = [];

    // A cell's list goes back here when the last collider leaves it, so that the lists are as many as the cells in use at
    // once, not as every cell that a mover has ever crossed.
    readonly Stack<List<Collider>> spare = [];

    /// <summary>The cells that a collider is listed in.</summary>
    public readonly record struct Berth(int FromX, int FromZ, int ToX, int ToZ, bool IsTaken = true)
    {
        public bool IsWide => (long)ToX - FromX >= WidestListed || (long)ToZ - FromZ >= WidestListed;

        public static Berth Of(in Bounds bounds) => new(Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));

        static int Cell(float coordinate) => (int)MathF.Floor(Math.Clamp(coordinate, -1e6f, 1e6f) / CellSize);
    }

    public void Place(Collider collider)
    {
        var berth = Berth.Of(collider.Bounds);
        if (berth == collider.Berth) return;
        Remove(collider);
        collider.Berth = berth;
        if (berth.IsWide)
        {
            wide.Add(collider);
            return;
        }

        for (var x = berth.FromX; x <= berth.ToX; x++)
        {
            for (var z = berth.FromZ; z <= berth.ToZ; z++) (cells[Slot(x, z)] ??= spare.TryPop(out var list) ? list : []).Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        var berth = collider.Berth;
        collider.Berth = default;
        if (!berth.IsTaken) return;
        if (berth.IsWide)
        {
            wide.Remove(collider);
            return;
        }

        for (var x = berth.FromX; x <= berth.ToX; x++)
        {
            for (var z = berth.FromZ; z <= berth.ToZ; z++)
            {
                var slot = Slot(x, z);
                if (cells[slot] is not { } listed || !listed.Remove(collider) || listed.Count > 0) continue;
                cells[slot] = null;
                spare.Push(listed);
            }
        }
    }

    /// <summary>Fills <paramref name="found"/> with the colliders whose boxes overlap a region.</summary>
    public void Gather(in Bounds region, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in wide)
        {
            if (collider.Bounds.Overlaps(region)) found.Add(collider);
        }

        var asked = Berth.Of(region);
        var (toX, toZ) = (Math.Min(asked.ToX, asked.FromX + Side - 1), Math.Min(asked.ToZ, asked.FromZ + Side - 1));
        for (var x = asked.FromX; x <= toX; x++)
        {
            for (var z = asked.FromZ; z <= toZ; z++)
            {
                if (cells[Slot(x, z)] is not { } listed) continue;
                foreach (var collider in listed)
                {
                    // A collider in several cells answers only from the first that the region shares with it.
                    var first = Slot(Math.Max(asked.FromX, collider.Berth.FromX), Math.Max(asked.FromZ, collider.Berth.FromZ));
                    if (first == Slot(x, z) && collider.Bounds.Overlaps(region)) found.Add(collider);
                }
            }
        }
    }

    static int Slot(int x, int z) => (x & (Side - 1)) * Side + (z & (Side - 1));
}
