namespace Sickleclaw.Content.Kit;

/// <summary>How a part of a model is finished. A colour, or a number written as 0xRRGGBB, converts to one.</summary>
/// <param name="From">The colour where the part starts: its bottom, root or first point.</param>
/// <param name="To">The colour where it ends.</param>
public readonly record struct Paint(Colour From, Colour To)
{
    public float Glow { get; init; }

    /// <summary>How far the wind moves the end of the part.</summary>
    public float Sway { get; init; }

    /// <summary>How much one facet's brightness may differ from the next.</summary>
    public float Mottle { get; init; } = 0.04f;

    /// <summary>Shaded as a curved surface rather than facet by facet.</summary>
    public bool IsSmooth { get; init; }

    /// <summary>Moss, snow or dust on the facets that face up; its alpha says how thick.</summary>
    public Colour Cap { get; init; }

    public Paint Smooth => this with { IsSmooth = true };

    public static implicit operator Paint(Colour colour) => new(colour, colour);

    public static implicit operator Paint(int rgb) => new(rgb, rgb);

    public static Paint Glowing(Colour colour, double glow = 1) => new(colour, colour) { Glow = (float)glow, Mottle = 0 };

    public Paint Swaying(double reach) => this with { Sway = (float)reach };

    /// <summary>As leaves are: stirred by the wind, and never quite dark, since light comes through them.</summary>
    public Paint Foliage(double sway) => this with { Sway = (float)sway, Glow = MathF.Max(Glow, 0.2f) };

    public Paint Mottled(double amount) => this with { Mottle = (float)amount };

    public Paint Capped(Colour cap) => this with { Cap = cap };

    public Paint Shaded(double brightness) => this with { From = From.Shaded((float)brightness), To = To.Shaded((float)brightness) };

    /// <summary>Darker at the start, as things are where they meet the ground.</summary>
    public Paint Grounded => this with { From = From.Shaded(0.68f) };
}
