/*
 * Breaks a text into lines, shrinks its font until they fit the room, and paints them into a
 * texture. The constructor does the measuring: each try calls Wrap, which refills the shared
 * lines, and the last try settles the font size, the size and the margin. Paint then reads those
 * same lines at that size, so they must not change after construction. PlacedIn maps the finished
 * picture back to a rectangle.
 */
using SkiaSharp;

namespace Sickleclaw.Platform.Gui;

/// <summary>Text broken into lines, and its picture. It shrinks a little to fit its room, and beyond that overflows: it is never cut.</summary>
public sealed class Paragraph
{
    const float LineSpacing = 1.2f;
    const float Baseline = 0.96f;
    const float OutlineWidth = 0.2f;
    const float SmallestShare = 0.6f;
    const float ShrinkStep = 0.95f;

    readonly List<string> lines = [];
    readonly Style style;
    readonly float fontSize;

    public Paragraph(string text, Style style, float width = float.PositiveInfinity, float height = float.PositiveInfinity)
    {
        this.style = style;
        using var font = Fonts.Open(style.Weight, style.FontSize);
        // Wrap must run first, since the height is judged by the lines it leaves. The last line's
        // extra spacing is not counted: three lines at size 20 need 68, though Size.Y says 72.
        while (!(Wrap(text, font, width) && (lines.Count * LineSpacing - (LineSpacing - 1)) * font.Size <= height))
        {
            // Allows nine shrinks at most, as 0.95^9 is 0.63 and 0.95^10 falls below 0.6. The
            // lines still match the font size on leaving.
            if (font.Size * ShrinkStep < style.FontSize * SmallestShare) break;
            font.Size *= ShrinkStep;
        }

        fontSize = font.Size;
        Size = new(lines.Max(line => font.MeasureText(line)), lines.Count * LineSpacing * fontSize);
        Margin = MathF.Ceiling(fontSize * OutlineWidth);
        Picture = new((int)MathF.Ceiling(Size.X + 2 * Margin), (int)MathF.Ceiling(Size.Y + 2 * Margin), Paint);
    }

    public IReadOnlyList<string> Lines => lines;

    public Vector2 Size { get; }

    /// <summary>The text, with <see cref="Margin"/> on every side for outlines and overhangs.</summary>
    public Texture Picture { get; }

    public float Margin { get; }

    /// <summary>Where <see cref="Picture"/> goes for the text to sit at its anchor in <paramref name="room"/>.</summary>
    public Rect PlacedIn(Rect room)
    {
        var corner = new Vector2(room.X, room.Y) + (new Vector2(room.Width, room.Height) - Size) * Alignment;
        return new(MathF.Round(corner.X) - Margin, MathF.Round(corner.Y) - Margin, Picture.Width, Picture.Height);
    }

    /// <summary>
    /// Relies on the order of Anchor: BottomLeft is 6, so column 0 and row 2, halved to (0, 1).
    /// </summary>
    Vector2 Alignment => new Vector2((int)style.Anchor % 3, (int)style.Anchor / 3) / 2;

    /// <summary>Fills the lines. False when a word had to be broken.</summary>
    bool Wrap(string text, SKFont font, float width)
    {
        var whole = true;
        lines.Clear();
        foreach (var passage in text.ReplaceLineEndings("\n").Replace('\t', ' ').Split('\n'))
        {
            var rest = passage;
            while (rest.Length > 1 && font.MeasureText(rest) > width)
            {
                // At least one character is taken and one left, so the loop ends even at zero
                // width.
                var fits = Math.Clamp(font.BreakText(rest, Math.Max(width, 1)), 1, rest.Length - 1);
                // The search starts at the first character that did not fit, so a word that ends
                // exactly there stays whole.
                var blank = rest.LastIndexOf(' ', fits);
                whole &= blank > 0;
                lines.Add(rest[..(blank > 0 ? blank : fits)]);
                rest = rest[lines[^1].Length..].TrimStart(' ');
            }

            lines.Add(rest);
        }

        return whole;
    }

    void Paint(SKCanvas canvas)
    {
        using var font = Fonts.Open(style.Weight, fontSize);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = fontSize * OutlineWidth, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline.A > 0) Write(style.Outline, SKPaintStyle.Stroke);
        Write(style.Ink, SKPaintStyle.Fill);

        void Write(Colour colour, SKPaintStyle manner)
        {
            (paint.Color, paint.Style) = (colour, manner);
            for (var i = 0; i < lines.Count; i++)
            {
                var x = Margin + (Size.X - font.MeasureText(lines[i])) * Alignment.X;
                canvas.DrawText(lines[i], x, Margin + (i * LineSpacing + Baseline) * fontSize, SKTextAlign.Left, font, paint);
            }
        }
    }
}
