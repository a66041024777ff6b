/*
 * Paints the map picture in layers: shaded ground and sea, then roads, landmark names, area
 * markers and the N. Relief computes the ground as a texture of its own, and Of stretches it over
 * the canvas. World and paper share one scale, with the world's origin in the middle, but north is
 * up while the canvas counts downwards, so OnPaper and InWorld both flip that axis and must stay
 * each other's inverse.
 */
using Sickleclaw.Content.Skin;
using SkiaSharp;

namespace Sickleclaw.Content.Worlds;

/// <summary>The map screen's picture of an island: its real ground in relief, north up, with its roads and areas.</summary>
static class Chart
{
    /// <summary>
    /// Size is both the canvas and the stretch of world it shows, from -500 to 500 each way. The
    /// relief has half that resolution, and a soil cell is about 6 units wide.
    /// </summary>
    const int Size = 1000, Pixels = 500, SoilSamples = 167;

    /// <summary>
    /// The light comes from the north-west, the top left of the picture.
    /// </summary>
    static readonly Vector3 Lamp = new Vector3(-1, 1.6f, 1).Unit;
    static readonly Style Lettering = new() { FontSize = 27, Weight = Weight.Heavy, Outline = new Colour(0.08f, 0.08f, 0.12f, 0.9f) };
    /// <summary>
    /// It copies Lettering, so it must be declared after it.
    /// </summary>
    static readonly Style Wilds = Lettering with { FontSize = 24, Weight = Weight.Bold, Ink = 0xFFF0C8 };

    public static Texture Of(Island island, Land land) => new(Size, Size, canvas =>
    {
        canvas.ClipRoundRect(new(SKRect.Create(Size, Size), 28), antialias: true);
        Relief(land).PaintInto(canvas, SKRect.Create(Size, Size));
        // The dark, wider stroke goes first, and leaves an edge of 1.75 on each side of the pale
        // one.
        Trace(canvas, island.Roads, 0x6A4A2A, width: 8);
        Trace(canvas, island.Roads, 0xFFF0C8, width: 4.5f);
        foreach (var (name, at) in island.Landmarks) Label(canvas, name, OnPaper(at), Wilds);
        foreach (var area in island.Areas) Mark(canvas, area.Name, OnPaper(area.Centre));
        Label(canvas, "N", new(Size / 2, 26), Lettering);
    });

    /// <summary>
    /// A point 100 north of the origin lands at (500, 400).
    /// </summary>
    static SKPoint OnPaper(Vector2 point) => new(Size / 2 + point.X, Size / 2 - point.Y);

    static Texture Relief(Land land)
    {
        // The ground's colour is slow to work out and changes gently, so it is sampled more coarsely than its height.
        var soil = new Colour[SoilSamples + 1, SoilSamples + 1];
        // Each index writes a cell of its own, so no lock is needed, but ColourAt is called from
        // several threads at once and has to allow for that.
        Parallel.For(0, soil.Length, i =>
        {
            // Splits the flat index into column and row: 170 becomes (1, 2).
            var (x, y) = Math.DivRem(i, SoilSamples + 1);
            soil[x, y] = land.ColourAt(InWorld((float)x / SoilSamples, (float)y / SoilSamples));
        });

        return Texture.Shaded(Pixels, Pixels, (u, v) =>
        {
            var (point, x, y) = (InWorld(u, v), u * SoilSamples, v * SoilSamples);
            // Blends the four soil samples round the point, along x inside Row and then along y.
            // The + 1 neighbours exist only while u and v are below 1. Light scales the colour
            // from 0.3 in full shade to 1.25 facing the lamp.
            var ground = Row((int)y).Towards(Row((int)y + 1), y % 1).Shaded(0.3f + 0.95f * MathF.Max(0, Vector3.Dot(land.NormalAt(point), Lamp)));
            var depth = Island.SeaLevel - land.HeightAt(point);
            // The inner blend deepens the water from 0.6 to 9 down; the outer one fades ground
            // into water across the shoreline, from 0.15 above the sea to 0.25 below.
            return ground.Towards(((Colour)0x7CD8E0).Towards(0x2A72B8, Scalar.Ease(0.6f, 9, depth)), Scalar.Ease(-0.15f, 0.25f, depth));

            Colour Row(int row) => soil[(int)x, row].Towards(soil[(int)x + 1, row], x % 1);
        });

        static Xz InWorld(float u, float v) => new((u - 0.5f) * Size, (0.5f - v) * Size);
    }

    static void Trace(SKCanvas canvas, IEnumerable<Xz[]> roads, Colour colour, float width)
    {
        using var ink = new SKPaint { Color = colour, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, IsAntialias = true };
        foreach (var road in roads) canvas.DrawPoints(SKPointMode.Polygon, [.. Spline.Through(road, steps: 6).Select(OnPaper)], ink);
    }

    static void Mark(SKCanvas canvas, string name, SKPoint at)
    {
        using var ink = new SKPaint { Color = Palette.Night, IsAntialias = true };
        canvas.DrawCircle(at, 11, ink);
        ink.Color = (Colour)0xFFB52E;
        canvas.DrawCircle(at, 7.5f, ink);
        // Canvas y grows downwards, so the name goes beneath the dot.
        Label(canvas, name, at + new SKPoint(0, 30), Lettering);
    }

    static void Label(SKCanvas canvas, string text, SKPoint middle, Style style)
    {
        var words = new Paragraph(text, style).Picture;
        words.PaintInto(canvas, SKRect.Create(middle.X - words.Width / 2f, middle.Y - words.Height / 2f, words.Width, words.Height));
    }
}
