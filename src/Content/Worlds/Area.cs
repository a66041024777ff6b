namespace Sickleclaw.Content.Worlds;

/// <summary>One named place of a shared world: it shapes its own ground, and then builds on it.</summary>
/// <param name="number">The number by which the map controller knows it.</param>
public abstract class Area(int number, string name, Xz centre)
{
    public int Number => number;

    public string Name => name;

    public Xz Centre => centre;

    /// <summary>Where a picture of it is taken from, looking at its centre.</summary>
    public abstract Xz Viewpoint { get; }

    /// <summary>The ground that it dresses itself, and that the wilds between the areas leave alone.</summary>
    public abstract Region Grounds { get; }

    public abstract void Shape(Land land);

    /// <summary>Sets out what a player can use. It comes before the scenery, which keeps clear of it.</summary>
    public abstract void Furnish(Map map, Site site);

    public abstract void Build(Map map, Site site);

    /// <summary>A point given from the area's centre.</summary>
    protected Xz At(double east, double north) => centre + (east, north);
}
