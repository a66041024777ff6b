namespace Sickleclaw.Platform.Rendering;

/// <summary>The sun, shining along its object's forward direction; or, given a range, a lamp.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; set; }

    public bool IsSun => Range == 0;

    public bool CastsShadows { get; set; }
}
