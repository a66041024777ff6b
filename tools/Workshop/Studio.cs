using Sickleclaw.Desktop;
using Sickleclaw.Desktop.Card;
using Sickleclaw.Desktop.World;
using SkiaSharp;

namespace Sickleclaw.Workshop;

/// <summary>A window, hidden unless asked for, that turns devices into pictures.</summary>
sealed class Studio(bool hidden = true) : IDisposable
{
    Canvas? canvas;

    public Window Window { get; } = new(Screen.Width, Screen.Height, hidden);

    public Painter Painter { get; } = new();

    public Tally Tally => Painter.World.Tally;

    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Draws the device's last frame, without stepping it.</summary>
    public SKBitmap Render(Device device, int width = Screen.Width, int height = Screen.Height)
    {
        Painter.Draw(device, Canvas.Sized(ref canvas, width, height).Area);
        using var bottomUp = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, bottomUp.GetPixels());
        var picture = new SKBitmap(bottomUp.Info);
        var rows = picture.GetPixelSpan();
        var row = picture.RowBytes;
        for (var y = 0; y < height; y++) bottomUp.GetPixelSpan().Slice(y * row, row).CopyTo(rows[((height - 1 - y) * row)..]);
        return picture;
    }

    public void Dispose() => Window.Dispose();
}
