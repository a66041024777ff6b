namespace Sickleclaw.Platform.Physics;

/// <summary>A device's colliders and bodies. Gravity and the layer rules outlive scenes.</summary>
public sealed partial class PhysicsWorld
{
    public const float EarthGravity = 9.81f;

    readonly ColliderGrid grid = new();
    readonly List<Collider> unplaced = [];
    readonly uint[] ignoredLayers = new uint[32];
    readonly ZoneContacts contacts;
    int lastId;

    internal PhysicsWorld() => (contacts, Bodies) = (new(this), new(this));

    public Vector3 Gravity { get; set; } = Vector3.Down * EarthGravity;

    internal BodySolver Bodies { get; }

    /// <summary>From now on, objects on these two layers pass through each other unreported.</summary>
    public void IgnoreBetween(int layer, int otherLayer)
    {
        ignoredLayers[layer] |= 1u << otherLayer;
        ignoredLayers[otherLayer] |= 1u << layer;
    }

    internal void Step()
    {
        Bodies.Step();
        contacts.Step();
    }

    internal bool CanMeet(Collider a, Collider b) => a.Owner != b.Owner && (ignoredLayers[a.Self.Layer] >> b.Self.Layer & 1) == 0;

    internal void Add(Collider collider)
    {
        collider.Id = ++lastId;
        Stir(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Id = 0;
        grid.Remove(collider);
    }

    /// <summary>Notes that a collider has moved. Nothing is worked out until somebody asks, and never for what stands still.</summary>
    internal void Stir(Collider collider)
    {
        if (!collider.AwaitsPlacing) unplaced.Add(collider);
        collider.AwaitsPlacing = true;
    }

    internal void PlaceStirred()
    {
        foreach (var collider in unplaced)
        {
            collider.AwaitsPlacing = false;
            if (!collider.IsLive) continue;
            collider.Settle();
            grid.Place(collider);
            contacts.Review(collider);
        }

        unplaced.Clear();
    }

    internal void Gather(in Bounds region, List<Collider> found)
    {
        PlaceStirred();
        grid.Gather(region, found);
    }

    /// <summary>The solids in a region that can block <paramref name="mover"/>.</summary>
    internal void GatherObstacles(Collider mover, in Bounds region, List<Collider> found)
    {
        Gather(region, found);
        var kept = 0;
        for (var i = 0; i < found.Count; i++)
        {
            if (!found[i].IsZone && CanMeet(mover, found[i])) found[kept++] = found[i];
        }

        found.RemoveRange(kept, found.Count - kept);
    }
}
