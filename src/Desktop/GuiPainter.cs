using System.Collections.Concurrent;
using SkiaSharp;

namespace Sickleclaw.Desktop;

/// <summary>Draws the GUI's list of stamps. Each picture is painted at the size that it has in the window, so it stays sharp.</summary>
sealed class GuiPainter
{
    readonly record struct Painting(Texture Picture, int Width, int Height);

    const int KeptFrames = 120, LargestSide = 4096;

    // A large picture may be in the middle of a zoom, so it is painted in steps of size rather than afresh each frame.
    const int LargestExactSide = 256;
    const float StepsPerDoubling = 3;

    static readonly Texture Blank = new(1, 1, canvas => canvas.Clear(Colour.White));

    // Under a shade the stamps take a step more, which slows every pixel of theirs: those after it go without.
    readonly Shader plain = Shader.Load("stamp.glsl"), underShade = Shader.Load("stamp.glsl", "veiled");

    readonly CardMesh square = new(
        [.. new Vector3[] { new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0) }.Select(corner =>
            new Vertex(corner, default, default))],
        [0, 1, 2, 0, 2, 3]);

    readonly CardCache<Painting, CardTexture> pictures;

    // Painted outside the collector's heap, as the card's world pictures are: a splash's picture is megabytes.
    readonly ConcurrentDictionary<Painting, SKBitmap> painted = [];
    readonly List<Painting> fresh = [];
    Vector4[] veils = [];

    // What the scene foresees for the screen, painted on other threads meanwhile.
    Foreseen? foreseen;
    HashSet<Painting> ahead = [];
    Task paintingAhead = Task.CompletedTask;

    public GuiPainter() => pictures = new(KeptFrames, key =>
    {
        using var pixels = PaintedFor(key);
        return new(key.Width, key.Height, pixels.GetPixelSpan());
    });

    /// <summary>The veil that the stamps' fills over the whole screen lay over the world: see <see cref="Veil"/>.</summary>
    public Vector4 Fold(IReadOnlyList<Stamp> stamps)
    {
        if (veils.Length < stamps.Count) veils = new Vector4[Math.Max(stamps.Count, veils.Length * 2)];
        return Veil.Fold(stamps, veils);
    }

    /// <param name="veiled">Whether the world took on the last <see cref="Fold"/>'s veil; the stamps then take it on too.</param>
    public void Draw(IReadOnlyList<Stamp> stamps, Foreseen coming, Viewport output, bool veiled = false)
    {
        PaintAhead(coming, output);
        Prepare(stamps, output);
        output.Enter();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.EnableScissorTest();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Shader? current = null;
        for (var i = 0; i < stamps.Count; i++)
        {
            if (veiled && Veil.Covers(stamps[i])) continue;
            var veil = veiled ? veils[i] : Vector4.Zero;
            var wanted = veil == Vector4.Zero ? plain : underShade;
            if (wanted != current) (current = wanted).Use();
            Draw(stamps[i], output, current, veil);
        }
        Rlgl.DisableScissorTest();
        pictures.EndFrame();
    }

    /// <summary>Paints the pictures that are new to this frame on every core at once: a screen that opens brings many.</summary>
    void Prepare(IReadOnlyList<Stamp> stamps, Viewport output)
    {
        fresh.Clear();
        for (var i = 0; i < stamps.Count; i++)
        {
            if (Place(stamps[i], output) is { } place && PaintingOf(stamps[i], place.Painted) is var key && !pictures.Holds(key)) fresh.Add(key);
        }

        if (fresh.Count < 2) return;
        Parallel.ForEach(fresh.Where(key => !ahead.Contains(key)).Distinct(), key =>
        {
            var pixels = key.Picture.Rasterised(key.Width, key.Height);
            if (!painted.TryAdd(key, pixels)) pixels.Dispose();
        });
    }

    /// <summary>
    /// Starts painting, on other threads, what a scene new to the window will show later at the window's size, so that the frame
    /// that first shows it only puts it on the card; and lets go of what the scene before never showed.
    /// </summary>
    void PaintAhead(Foreseen coming, Viewport output)
    {
        if (coming == foreseen) return;
        foreseen = coming;
        paintingAhead.Wait();
        foreach (var key in ahead)
        {
            if (painted.TryRemove(key, out var unused)) unused.Dispose();
        }

        var zoom = new Vector2(output.Width, output.Height) / new Vector2(Screen.Width, Screen.Height);
        ahead = [.. coming.ScreenPictures.Select(shown => PaintingOf(new(shown.Picture, new(0, 0, shown.Size.X, shown.Size.Y), Colour.White,
                default, 0, default, 0), Vector2.Round(shown.Size * zoom)))
            .Where(key => !pictures.Holds(key))];
        if (ahead.Count == 0) return;
        var keys = ahead.ToList();
        paintingAhead = Task.Run(() => Parallel.ForEach(keys, key => painted[key] = key.Picture.Rasterised(key.Width, key.Height)));
    }

    // A picture painted ahead that is wanted before it is done is waited for, rather than painted twice.
    SKBitmap PaintedFor(Painting key)
    {
        if (ahead.Remove(key)) paintingAhead.Wait();
        return painted.TryRemove(key, out var pixels) ? pixels : key.Picture.Rasterised(key.Width, key.Height);
    }

    static Painting PaintingOf(Stamp stamp, Vector2 size)
    {
        if (stamp.Picture is not { } picture) return new(Blank, 1, 1);
        var isOwnSize = MathF.Abs(stamp.Painted.X - picture.Width) <= 1 && MathF.Abs(stamp.Painted.Y - picture.Height) <= 1;
        return new(picture, Side(size.X), Side(size.Y));

        int Side(float pixels)
        {
            pixels = MathF.Abs(pixels);
            if (!isOwnSize && pixels > LargestExactSide)
                pixels = float.Exp2(MathF.Ceiling(MathF.Log2(pixels) * StepsPerDoubling) / StepsPerDoubling);
            return Math.Clamp((int)pixels, 1, LargestSide);
        }
    }

    /// <summary>Where a stamp falls in the window, and the size of its painting, in pixels; null if it shows nothing.</summary>
    static (Vector2 Corner, Vector2 Size, Vector2 Zoom, Vector2 Painted)? Place(in Stamp stamp, Viewport output)
    {
        var zoom = new Vector2(output.Width, output.Height) / new Vector2(Screen.Width, Screen.Height);
        var corner = Vector2.Round(new Vector2(stamp.Area.X, stamp.Area.Y) * zoom);
        var size = Vector2.Round(new Vector2(stamp.Area.Width, stamp.Area.Height) * zoom);

        // Flat fills meet edge to edge; a picture keeps one size as it moves.
        if (stamp.Picture is null) size = Vector2.Round(new Vector2(stamp.Area.MaxX, stamp.Area.MaxY) * zoom) - corner;
        var painted = stamp.Whole == default ? size : Vector2.Round(stamp.Painted * zoom);
        return stamp.Tint.A <= 0 || size.X == 0 || size.Y == 0 ? null : (corner, size, zoom, painted);
    }

    void Draw(in Stamp stamp, Viewport output, Shader shader, Vector4 veil)
    {
        if (Place(stamp, output) is not var (corner, size, zoom, painted)) return;
        var window = new Vector2(output.Width, output.Height);
        var least = Vector2.Round(new Vector2(stamp.Clip.X, Screen.Height - stamp.Clip.MaxY) * zoom);
        var room = Vector2.Max(Vector2.Round(new Vector2(stamp.Clip.MaxX, Screen.Height - stamp.Clip.Y) * zoom) - least, Vector2.Zero);
        Rlgl.Scissor(output.X + (int)least.X, output.Y + (int)least.Y, (int)room.X, (int)room.Y);

        var toClip = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(corner)
            * Matrix3x2.CreateRotation(Scalar.Radians(stamp.Degrees), stamp.Pivot * zoom)
            * Matrix3x2.CreateScale(new Vector2(2, -2) / window) * Matrix3x2.CreateTranslation(-1, 1);
        // A picture drawn pixel for pixel, or a flat fill, looks the same from the nearest pixel, which software rendering reads far
        // faster than it blends four.
        var painting = PaintingOf(stamp, painted);
        var picture = pictures[painting];
        var isPixelForPixel = stamp.Degrees == 0 && new Vector2(painting.Width, painting.Height) == Vector2.Abs(size);
        picture.Smooths(stamp.Picture is not null && !isPixelForPixel);
        picture.Bind();
        var (times, plus) = Veil.Lay(stamp.Tint.Shaded(stamp.Tint.A).Vector, veil);
        shader.SetDraw(new(toClip.Translation, 0, 0), new(toClip.M11, toClip.M12, toClip.M21, toClip.M22), times, plus);
        square.Draw(0, 6);
    }
}
