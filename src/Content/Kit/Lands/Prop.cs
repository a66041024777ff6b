namespace Sickleclaw.Content.Kit.Lands;

/// <summary>A model that dresses maps, with its foot at the origin. Each variant is the same recipe with other dice.</summary>
public sealed class Prop(Action<Modeller> model, int variants = 1)
{
    public IReadOnlyList<Mesh> Variants { get; } = [.. Enumerable.Range(1, variants).Select(seed => Modeller.Mesh(model, seed))];

    public Mesh Mesh => Variants[0];

    /// <summary>What stops a walker.</summary>
    public Solidity Solid { get; init; } = Solidity.None;

    /// <summary>The radius of ground that it takes up when scattered.</summary>
    public double Footprint { get; init; } = 0.5;

    /// <summary>The radius of ground that it darkens.</summary>
    public double Shade { get; init; }

    /// <summary>How far scattered copies lean at random, in degrees.</summary>
    public double Lean { get; init; }

    /// <summary>Lies along the slope, as a rock does, rather than standing upright, as a tree does.</summary>
    public bool FollowsSlope { get; init; }

    /// <summary>Takes the colour of the ground where it stands, as grass does. Model it in greys.</summary>
    public bool TakesGroundColour { get; init; }
}

public abstract record Solidity
{
    public static Solidity None { get; } = new Open();

    /// <summary>An obstacle, solid as modelled.</summary>
    public static Solidity Shape { get; } = new Exact("Obstacle");

    /// <summary>Solid as modelled and meant to be walked on, so that a ragdoll lands on it.</summary>
    public static Solidity Floor { get; } = new Exact("Floor");

    public sealed record Open : Solidity;

    /// <param name="Name">What the rules see when they touch it.</param>
    public sealed record Exact(string Name) : Solidity;

    /// <summary>An upright post, for a tree whose crown should stop nobody.</summary>
    public sealed record Trunk(double Radius, double Height, string Name = "Trunk") : Solidity;
}
