namespace Sickleclaw.Platform.Rendering;

/// <summary>The knobs that trade looks for speed. They outlive scenes.</summary>
public sealed class Quality
{
    public float ShadowDistance { get; set; } = 40;

    /// <summary>0 asks for a coarser shadow map.</summary>
    public int ShadowCascades { get; set; } = 2;

    /// <summary>1 or 2.</summary>
    public int BonesPerVertex { get; set; } = 2;

    /// <summary>Below 64, emitters thin out.</summary>
    public int ParticleBudget { get; set; } = 64;

    /// <summary>Scales every renderer's <see cref="Renderer.DrawDistance"/>.</summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>0 draws as fast as it can; more waits for the display.</summary>
    public int VerticalSync { get; set; } = 1;
}
