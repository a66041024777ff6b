namespace Sickleclaw.Platform.Rendering;

public enum Blending
{
    Opaque,

    /// <summary>Opaque where the alpha is above a half, absent elsewhere.</summary>
    Cutout,
    Alpha,
    Additive,
}

/// <summary>
/// How a surface is drawn: vertex colour times tint times texture, then light and fog.
/// Whoever holds a material shares it, and scripts change materials, so each scene makes its own.
/// </summary>
public sealed class Material
{
    public string Name { get; init; } = "";

    public Colour Tint { get; set; } = Colour.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Blending Blending { get; init; }

    /// <summary>0 takes the scene's light; 1 shines in its own colour.</summary>
    public float Glow { get; set; }

    /// <summary>Strength of the sun's highlight and of the sheen at glancing angles, 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Height of the waves that run over the surface.</summary>
    public float Swell { get; init; }

    public bool DoubleSided { get; init; }

    public bool Fogged { get; init; } = true;

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Whether a surface in this material is drawn just as in <paramref name="other"/>, whatever their names.</summary>
    public bool LooksLike(Material other) =>
        this == other || (Tint == other.Tint && Texture == other.Texture && TextureOffset == other.TextureOffset
            && Blending == other.Blending && Glow == other.Glow && Gloss == other.Gloss && Swell == other.Swell
            && DoubleSided == other.DoubleSided && Fogged == other.Fogged);
}
