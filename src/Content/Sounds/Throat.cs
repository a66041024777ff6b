namespace Sickleclaw.Content.Sounds;

/// <summary>What a voice is made in.</summary>
/// <param name="Pitch">Of an easy call, in hertz.</param>
/// <param name="Tract">The lowest resonance of a half-open mouth, in hertz: the longer the neck, the lower.</param>
public readonly record struct Throat(double Pitch, double Tract)
{
    /// <summary>0 sings; 1 growls, with every pulse uneven.</summary>
    public double Rasp { get; init; }

    public double Breath { get; init; } = 0.15;

    /// <summary>Flutters a second, as in a purr or a trill; 0 for none.</summary>
    public double Flutter { get; init; }

    /// <summary>How sharply the mouth rings. High is nasal, like a horn.</summary>
    public double Ring { get; init; } = 5;
}
