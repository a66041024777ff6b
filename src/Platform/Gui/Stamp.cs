namespace Sickleclaw.Platform.Gui;

/// <summary>
/// One entry of the draw list: a picture stretched over a rectangle of the logical screen (from its top left), multiplied by a
/// tint, turned clockwise about a pivot, and clipped. Text and panels are pictures too. The same look is the same
/// <see cref="Texture"/> from frame to frame, but new ones keep coming, so whoever rasterises them must forget the unused.
/// </summary>
/// <param name="Picture">None for a flat rectangle of the tint.</param>
/// <param name="Whole">The size at which the picture is painted, and then squeezed to the area; none for the area's own.</param>
public readonly record struct Stamp(Texture? Picture, Rect Area, Colour Tint, Rect Clip, float Degrees, Vector2 Pivot, float Depth,
    Vector2 Whole = default)
{
    /// <summary>The size, on the logical screen, of the painting that the stamp is drawn from.</summary>
    public Vector2 Painted => Whole == default ? new(Area.Width, Area.Height) : Whole;
}
