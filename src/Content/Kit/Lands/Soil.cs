namespace Sickleclaw.Content.Kit.Lands;

/// <summary>What ground is made of: two colours that drift over the flat, and two that band the cliffs.</summary>
public sealed record Soil(Colour Flat, Colour FlatPatch, Colour Cliff, Colour CliffBand)
{
    /// <summary>The colour of paths.</summary>
    public Colour Trodden { get; init; } = 0xD9B878;

    /// <summary>The colour of banks and of the bed under water.</summary>
    public Colour Shore { get; init; } = 0xE8D8A0;
}
