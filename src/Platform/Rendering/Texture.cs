using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sickleclaw.Platform.Rendering;

/// <summary>A picture, kept as the function that paints it, so that it can be drawn sharp at any size.</summary>
/// <param name="paint">Paints on a clear canvas of <paramref name="width"/> by <paramref name="height"/> units.</param>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Whether the picture tiles; otherwise its edges stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>A picture worked out pixel by pixel, on several threads, from coordinates that run 0 to 1 from its top left.</summary>
    public static Texture Shaded(int width, int height, Func<float, float, Colour> shade, bool repeats = false) =>
        new(width, height, canvas =>
        {
            var pixels = new uint[width * height];
            Parallel.For(0, pixels.Length, i => pixels[i] = shade((i % width + 0.5f) / width, (i / width + 0.5f) / height).Packed);
            using var image = SKImage.FromPixelCopy(Format(width, height), MemoryMarshal.AsBytes(pixels.AsSpan()));
            canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        })
        { Repeats = repeats };

    /// <summary>Paints the picture, stretched to fill <paramref name="area"/>, on another's canvas.</summary>
    public void PaintInto(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.Translate(area.Location);
        canvas.Scale(area.Width / width, area.Height / height);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>RGBA bytes, top row first, with the colour multiplied by its alpha.</summary>
    public byte[] Rasterise(int pixelWidth, int pixelHeight)
    {
        using var bitmap = Rasterised(pixelWidth, pixelHeight);
        return bitmap.Bytes;
    }

    /// <summary>The same as <see cref="Rasterise"/>, in memory of the painter's own, for the caller to dispose of.</summary>
    public SKBitmap Rasterised(int pixelWidth, int pixelHeight)
    {
        var bitmap = new SKBitmap(Format(pixelWidth, pixelHeight).WithAlphaType(SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        PaintInto(canvas, SKRect.Create(pixelWidth, pixelHeight));
        return bitmap;
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
