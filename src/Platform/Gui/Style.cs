using SkiaSharp;

namespace Sickleclaw.Platform.Gui;

/// <summary>Paints a background to fit <paramref name="area"/>, so that its corners keep their shape at any size.</summary>
public delegate void Backdrop(SKCanvas canvas, SKRect area);

/// <summary>Where text sits in its rectangle, row by row.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>How a box, label or button looks. Its layers, back to front: fill, backdrop, icon, text. Sizes are logical pixels.</summary>
public sealed record Style
{
    public Colour Fill { get; init; } = Colour.Clear;

    public Backdrop? Backdrop { get; init; }

    /// <summary>Drawn as large as fits, in its own proportions.</summary>
    public Texture? Icon { get; init; }

    public float FontSize { get; init; } = 28;

    public Weight Weight { get; init; }

    public Colour Ink { get; init; } = Colour.White;

    /// <summary>A rim round the letters, for text that stands on the world.</summary>
    public Colour Outline { get; init; } = Colour.Clear;

    public Anchor Anchor { get; init; } = Anchor.Centre;

    /// <summary>Kept clear of text at the sides (x) and at top and bottom (y).</summary>
    public Vector2 Padding { get; init; }
}
