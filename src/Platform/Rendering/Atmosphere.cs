namespace Sickleclaw.Platform.Rendering;

/// <summary>A scene's air: the sky, the fog that ends in the sky's colour, and the light that comes from everywhere.</summary>
public sealed class Atmosphere
{
    /// <summary>The colour of the fog, and so of the sky at the horizon.</summary>
    public Colour FogColour { get; set; } = Colour.Black;

    /// <summary>The fog grows exponentially with the square of distance: what is near stays clear, and half is lost at 1.2 / density.</summary>
    public float FogDensity { get; set; }

    public Colour Zenith { get; set; } = Colour.Black;

    /// <summary>The sky's light on a surface that faces up.</summary>
    public Colour Ambient { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>What the ground makes of <see cref="Ambient"/>, for a surface that faces down.</summary>
    public Colour Bounce { get; set; } = new(0.8f, 0.7f, 0.6f);

    /// <summary>Ridges, clouds and stars, drawn in this order over the sky's gradient and behind all else.</summary>
    public List<SkyLayer> Backdrop { get; } = [];
}

/// <summary>A mesh round the camera, infinitely far away: unlit, unfogged, blended by its vertex colours, in triangle order.</summary>
public sealed class SkyLayer(Mesh mesh)
{
    public Mesh Mesh => mesh;

    public Colour Tint { get; set; } = Colour.White;

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>Degrees a second about the vertical.</summary>
    public float Drift { get; init; }
}
