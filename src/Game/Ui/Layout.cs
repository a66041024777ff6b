namespace Sickleclaw.Game.Ui;

/// <summary>Screens are laid out on a sheet of 480 by 320 units; these place its rectangles on the real one.</summary>
public static class Layout
{
    public const float WidthScale = Screen.Width / 480f;
    public const float HeightScale = Screen.Height / 320f;

    public static Rect FullScreen => new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Stretches with the screen both ways.</summary>
    public static Rect Wide(float x, float y, float width, float height) =>
        new(x * WidthScale, y * HeightScale, width * WidthScale, height * HeightScale);

    /// <summary>Keeps its shape, and counts from the left edge.</summary>
    public static Rect Square(float x, float y, float width, float height) =>
        new(x * HeightScale, y * HeightScale, width * HeightScale, height * HeightScale);

    /// <summary>Keeps its shape, at a place that stretches: for an icon among <see cref="Wide"/> rectangles.</summary>
    public static Rect Among(float x, float y, float width, float height) => Square(0, y, width, height) with { X = x * WidthScale };

    /// <summary>Keeps its shape, and starts <paramref name="inset"/> short of the right edge.</summary>
    public static Rect Right(float inset, float y, float width, float height) =>
        Square(-inset, y, width, height).Moved(new(Screen.Width, 0));

    /// <summary>Keeps its shape, and starts <paramref name="offset"/> right of the middle.</summary>
    public static Rect Centre(float offset, float y, float width, float height) =>
        Square(offset, y, width, height).Moved(new(Screen.Width / 2, 0));
}
