/*
 * Add renders the device and keeps a shrunken picture in memory, Save lays all those kept so far
 * into a grid, row by row, and Dispose frees them, so it must come last.
 */
using SkiaSharp;

namespace Sickleclaw.Workshop;

/// <summary>Labelled pictures of one size, in rows.</summary>
sealed class ContactSheet(Studio studio, int columns, int width, int height) : IDisposable
{
    const int Gap = 4, LabelSize = 14, Oversampling = 2;

    readonly List<(string Label, SKBitmap Picture)> tiles = [];

    public int Count => tiles.Count;

    /// <summary>Adds a picture of the device as it is now.</summary>
    public void Add(string label, Device device)
    {
        // Drawn at twice the size, so that the linear shrink blends neighbouring pixels and
        // softens jagged edges.
        using var large = studio.Render(device, width * Oversampling, height * Oversampling);
        tiles.Add((label, large.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear))));
    }

    public void Save(string path)
    {
        // Rounds up, so a part-filled row still counts: 7 pictures in 3 columns give (7 + 2) / 3 =
        // 3 rows.
        var rows = (Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Math.Min(Count, columns) * (width + Gap) + Gap, rows * (height + Gap) + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = Fonts.Open(Weight.Bold, LabelSize);
        using var plate = new SKPaint { Color = Colour.Black.Faded(0.6f) };
        using var ink = new SKPaint { Color = Colour.White, IsAntialias = true };
        canvas.Clear((Colour)0x20242A);
        foreach (var (i, (label, picture)) in tiles.Index())
        {
            // With 3 columns, picture 4 lands in column 1 of row 1, both counted from zero.
            var (x, y) = (Gap + i % columns * (width + Gap), Gap + i / columns * (height + Gap));
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawRect(x, y, font.MeasureText(label) + 2 * Gap, LabelSize + 2 * Gap, plate);
            // DrawText takes y as the baseline, hence the added LabelSize.
            canvas.DrawText(label, x + Gap, y + LabelSize + Gap / 2, SKTextAlign.Left, font, ink);
        }

        Studio.Save(sheet, path);
    }

    public void Dispose()
    {
        foreach (var (_, picture) in tiles) picture.Dispose();
    }
}
