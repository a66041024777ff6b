namespace Sickleclaw.Platform.Gui;

/// <summary>
/// One entry of the draw list: a picture stretched over a rectangle of the logical screen (from its top left), multiplied by a
/// tint, turned clockwise about a pivot, and clipped. Text and panels are pictures too. The same look is the same
/// <see cref="Texture"/> from frame to frame, but new ones keep coming, so whoever rasterises them must forget the unused.
/// </summary>
/// <param name="Picture">None for a flat rectangle of the tint.</param>
public readonly record struct Stamp(Texture? Picture, Rect Area, Colour Tint, Rect Clip, float Degrees, Vector2 Pivot, float Depth);
