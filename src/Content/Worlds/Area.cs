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

    public abstract void Build(Map map, Site site);

    /// <summary>A point given from the area's centre.</summary>
    protected Xz At(double east, double north) => centre + (east, north);
}
