using SkiaSharp;

namespace Sickleclaw.Content.Skin;

/// <summary>A flat colour, or one that shades into another from the top of a shape to its bottom.</summary>
public readonly record struct Ink(Colour Top, Colour Bottom)
{
    public static implicit operator Ink(Colour colour) => new(colour, colour);

    public static implicit operator Ink(int rgb) => (Colour)rgb;

    public static implicit operator Ink((Colour Top, Colour Bottom) shades) => new(shades.Top, shades.Bottom);
}

/// <summary>Draws vector art in chains of short calls. Outlines are written as SVG path data.</summary>
public sealed class Pen(SKCanvas canvas)
{
    /// <summary>A picture on a sheet that is 100 units square unless said otherwise.</summary>
    public static Texture Picture(Action<Pen> draw, int width = 100, int height = 100) => new(width, height, canvas => draw(new(canvas)));

    public Pen Fill(string outline, Ink ink) => Draw(SKPath.ParseSvgPathData(outline), ink);

    public Pen Line(string outline, Ink ink, float width) => Draw(SKPath.ParseSvgPathData(outline), ink, width);

    /// <summary>Fills a shape and rounds its corners, which makes it <paramref name="radius"/> larger all round.</summary>
    public Pen Soft(string outline, Ink ink, float radius = 3) => Line(outline, ink, 2 * radius).Fill(outline, ink);

    public Pen Disc(float x, float y, float radius, Ink ink) => Oval(x, y, radius, radius, ink);

    public Pen Ring(float x, float y, float radius, Ink ink, float width) => Oval(x, y, radius, radius, ink, width);

    public Pen Oval(float x, float y, float radiusX, float radiusY, Ink ink, float stroke = 0) =>
        Paint(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY), ink, stroke, (area, paint) => canvas.DrawOval(area, paint));

    public Pen Slab(SKRect area, float radius, Ink ink, float stroke = 0) =>
        Paint(area, ink, stroke, (_, paint) => canvas.DrawRoundRect(area, radius, radius, paint));

    public Pen Slab(float x, float y, float width, float height, float radius, Ink ink, float stroke = 0) =>
        Slab(SKRect.Create(x, y, width, height), radius, ink, stroke);

    /// <summary>A round glow that fades to nothing.</summary>
    public Pen Glow(float x, float y, float radius, Colour colour)
    {
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, [(SKColor)colour, colour.Faded(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawCircle(x, y, radius, paint);
        return this;
    }

    /// <summary>Heavy capitals, centred on a point.</summary>
    public Pen Text(string text, float x, float y, float size, Ink ink, float stroke = 0)
    {
        using var font = Fonts.Open(Weight.Heavy, size);
        var half = font.Metrics.CapHeight / 2;
        return Paint(new(x, y - half, x, y + half), ink, stroke, (_, paint) => canvas.DrawText(text, x, y + half, SKTextAlign.Center, font, paint));
    }

    /// <summary>Draws with the origin moved to a point, then turned clockwise, scaled, and perhaps mirrored.</summary>
    public Pen At(float x, float y, Action<Pen> draw, float scale = 1, float degrees = 0, bool mirrored = false)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirrored ? -scale : scale, scale);
        draw(this);
        return this;
    }

    /// <summary>Draws another picture, centred on a point.</summary>
    public Pen Place(Texture picture, float x, float y, float scale = 1)
    {
        var size = new SKSize(picture.Width * scale, picture.Height * scale);
        picture.PaintInto(canvas, SKRect.Create(new(x - size.Width / 2, y - size.Height / 2), size));
        return this;
    }

    /// <summary>Draws a shape, then markings that show only where it is.</summary>
    public Pen Marked(Action<Pen> shape, Action<Pen> markings)
    {
        using var atop = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        return Layer(null, _ =>
        {
            shape(this);
            Layer(atop, markings);
        });
    }

    /// <summary>Draws over a soft dark halo, which keeps it legible on any ground.</summary>
    public Pen Haloed(Action<Pen> draw, float blur = 1.6f)
    {
        using var shadow = SKImageFilter.CreateDropShadow(0, blur * 0.6f, blur, blur, Palette.Night.Faded(0.85f));
        using var paint = new SKPaint { ImageFilter = shadow };
        return Layer(paint, draw);
    }

    Pen Layer(SKPaint? blend, Action<Pen> draw)
    {
        canvas.SaveLayer(blend);
        draw(this);
        canvas.Restore();
        return this;
    }

    Pen Draw(SKPath path, Ink ink, float stroke = 0)
    {
        using (path) return Paint(path.TightBounds, ink, stroke, (_, paint) => canvas.DrawPath(path, paint));
    }

    Pen Paint(SKRect area, Ink ink, float stroke, Action<SKRect, SKPaint> draw)
    {
        using var shader = ink.Top == ink.Bottom
            ? SKShader.CreateColor(ink.Top)
            : SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), [(SKColor)ink.Top, ink.Bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            IsStroke = stroke > 0,
            StrokeWidth = stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        draw(area, paint);
        return this;
    }
}
