using SkiaSharp;

namespace Sickleclaw.Platform.Gui;

/// <summary>The immediate-mode GUI: once a frame, components say what is on the screen and learn what was clicked.</summary>
public sealed partial class GuiPass
{
    const float PressedInset = 2;

    static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    readonly Controls input;
    readonly Clock clock;
    readonly List<Stamp> stamps = [];
    readonly List<Widget> widgets = [];

    readonly RecentCache<(string Text, Style Style, float Width, float Height), Paragraph> paragraphs =
        new(static key => new(key.Text, key.Style, key.Width, key.Height));

    readonly RecentCache<(Backdrop Paint, int Width, int Height), Texture> backdrops =
        new(static key => new(key.Width, key.Height, canvas => key.Paint(canvas, SKRect.Create(key.Width, key.Height))));

    Frame frame;
    Widget? hovered, grabbed;
    bool clickPending;

    internal GuiPass(Controls input, Clock clock) => (this.input, this.clock) = (input, clock);

    /// <summary>The skin in use. Like the depth and the tint, it is reset for each component.</summary>
    public StyleSheet Styles { get; set; } = StyleSheet.Plain;

    /// <summary>Lower is in front; at one depth, later is in front.</summary>
    public float Depth { get; set; }

    public Colour Tint { get; set; }

    /// <summary>What the last pass drew, back to front.</summary>
    public IReadOnlyList<Stamp> DrawList => stamps;

    public void Label(Rect area, string text, string style = StyleSheet.Label)
    {
        Note(WidgetKind.Label, area, text, style);
        Draw(area, text, Styles[style]);
    }

    public void Box(Rect area, string style = StyleSheet.Box) => Label(area, "", style);

    /// <summary>True in the frame in which it is clicked: pressed and let go with the pointer over it.</summary>
    public bool Button(Rect area, string text, string style = StyleSheet.Button)
    {
        var widget = Note(WidgetKind.Button, area, text, style);
        var pointedAt = widget.Is(hovered);
        var pushed = pointedAt && widget.Is(grabbed);
        Draw(area, text, Styles[style], pushed ? PressedInset : 0);

        // A backdrop that takes clicks is no thing to point at.
        if (pointedAt && area.Width < Screen.Width) Draw(area, "", Styles[StyleSheet.Hover]);
        if (!(pushed && clickPending)) return false;
        clickPending = false;
        return true;
    }

    public void Picture(Rect area, Texture picture) => Put(picture, area, Colour.White);

    /// <summary>
    /// The left <paramref name="shown"/> share of <paramref name="whole"/>, with the picture squeezed into it: a gauge. It is
    /// painted once at the whole's size, so that a gauge that moves every frame paints nothing new.
    /// </summary>
    public void Gauge(Rect whole, float shown, Texture picture) =>
        Put(picture, whole with { Width = whole.Width * Scalar.Clamp01(shown) }, Colour.White, new(whole.Width, whole.Height));

    public void Fill(Rect area, Colour colour) => Put(null, area, colour);

    /// <summary>How tall a label must be to hold <paramref name="text"/> at full size.</summary>
    public float HeightOf(string text, string style, float width)
    {
        var look = Styles[style];
        return paragraphs[(text, look, width - 2 * look.Padding.X, float.PositiveInfinity)].Size.Y + 2 * look.Padding.Y;
    }

    internal void Begin()
    {
        hovered = FrontmostAt(input.Pointer);
        if (input.PointerPressed) grabbed = hovered;
        clickPending = input.PointerReleased;
        stamps.Clear();
        widgets.Clear();
    }

    internal GuiPass Fresh()
    {
        (Styles, Depth, Tint, frame) = (StyleSheet.Plain, 0, Colour.White, new(Vector2.Zero, WholeScreen));
        return this;
    }

    internal void End()
    {
        if (!input.PointerHeld) grabbed = null;
        SettleFocus();
        paragraphs.EndFrame();
        backdrops.EndFrame();
    }

    internal void Draw(Rect area, string text, Style style, float iconInset = 0)
    {
        if (style.Fill.A > 0) Fill(area, style.Fill);
        if (style.Backdrop is { } paint && area is { Width: >= 1, Height: >= 1 })
        {
            Picture(area, backdrops[(paint, (int)MathF.Round(area.Width), (int)MathF.Round(area.Height))]);
        }

        if (style.Icon is { } icon) Picture(area.Inset(iconInset).Fitted(icon.Width, icon.Height), icon);
        if (text.Length == 0) return;
        var room = area.Inset(style.Padding);
        var paragraph = paragraphs[(text, style, room.Width, room.Height)];
        Picture(paragraph.PlacedIn(room), paragraph.Picture);
    }

    internal void Write(Vector2 point, string text, Style style)
    {
        var spot = new Rect(point.X, point.Y, 0, 0);
        Note(WidgetKind.Label, spot, text, "");
        Picture(Line(text, style).PlacedIn(spot), Line(text, style).Picture);
    }

    Paragraph Line(string text, Style style) => paragraphs[(text, style, float.PositiveInfinity, float.PositiveInfinity)];

    void Put(Texture? picture, Rect area, Colour tint, Vector2 whole = default)
    {
        area = area.Moved(frame.Origin);
        if (frame.Degrees == 0 && area.Within(frame.Clip).IsEmpty) return;
        var place = stamps.Count;
        while (place > 0 && stamps[place - 1].Depth < Depth) place--;
        stamps.Insert(place, new(picture, area, tint * Tint, frame.Clip, frame.Degrees, frame.Pivot, Depth, whole));
    }

    Widget Note(WidgetKind kind, Rect area, string text, string style)
    {
        widgets.Add(new(kind, area.Moved(frame.Origin).Within(frame.Clip), text, style, Depth));
        return widgets[^1];
    }

    // Asked of the pass before, which is the picture that the player aimed at.
    Widget? FrontmostAt(Vector2 point)
    {
        Widget? front = null;
        foreach (var widget in widgets)
        {
            if (widget.Kind != WidgetKind.Label && widget.Area.Contains(point) && !(front?.Depth < widget.Depth)) front = widget;
        }

        return front;
    }
}
