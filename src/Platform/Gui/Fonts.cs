using SkiaSharp;

namespace Sickleclaw.Platform.Gui;

public enum Weight
{
    Regular,
    Bold,
    Heavy,
}

/// <summary>The game's one typeface, embedded so that text measures the same on every machine.</summary>
public static class Fonts
{
    static readonly Lazy<SKTypeface>[] Faces = [.. Enum.GetNames<Weight>().Select(name => new Lazy<SKTypeface>(() => Load(name)))];

    /// <summary>A new font, which the caller disposes. Its metrics scale evenly, so a layout holds at any window size.</summary>
    public static SKFont Open(Weight weight, float size) => new(Faces[(int)weight].Value, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    static SKTypeface Load(string name)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"Fonts.{name}");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
