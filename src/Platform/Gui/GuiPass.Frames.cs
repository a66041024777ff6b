namespace Sickleclaw.Platform.Gui;

// Windows, scroll views and turns. Each lasts for a using block, and changes where the calls inside it land.
public sealed partial class GuiPass
{
    public const float ScrollBarWidth = 28;

    const float WheelStep = 70;
    const float ShortestThumb = 48;

    /// <summary>Rectangles inside count from the window's corner, and are clipped to it.</summary>
    public Scope Window(Rect area)
    {
        var placed = area.Moved(frame.Origin);
        return Enter(frame with { Origin = new(placed.X, placed.Y), Clip = placed.Within(frame.Clip) });
    }

    /// <summary>Shows part of a taller <paramref name="content"/>, in whose coordinates the rectangles inside are given.</summary>
    public Scope ScrollView(Rect area, ref Vector2 scroll, Rect content, bool showBar = true)
    {
        var placed = area.Moved(frame.Origin);
        var reach = MathF.Max(content.Height - area.Height, 0);
        if (placed.Contains(input.Pointer)) scroll.Y -= input.Wheel * WheelStep;
        scroll = new(0, Math.Clamp(scroll.Y, 0, reach));
        if (reach > 0 && showBar) scroll.Y = reach * ScrollBar(area, scroll.Y / reach, area.Height / content.Height);
        var origin = new Vector2(placed.X - content.X, placed.Y - content.Y - MathF.Round(scroll.Y));
        return Enter(frame with { Origin = origin, Clip = placed.Within(frame.Clip) });
    }

    /// <summary>What is drawn inside turns clockwise about <paramref name="pivot"/>.</summary>
    public Scope Turned(float degrees, Vector2 pivot) => Enter(frame with { Degrees = degrees, Pivot = pivot + frame.Origin });

    float ScrollBar(Rect view, float fraction, float shownShare)
    {
        var track = view with { X = view.MaxX - ScrollBarWidth, Width = ScrollBarWidth };
        var length = MathF.Max(track.Height * shownShare, ShortestThumb);
        if (Note(WidgetKind.ScrollBar, track, "", StyleSheet.ScrollTrack).Is(grabbed))
        {
            fraction = Scalar.Fraction(track.Y + length / 2, track.MaxY - length / 2, input.Pointer.Y - frame.Origin.Y);
        }

        Draw(track, "", Styles[StyleSheet.ScrollTrack]);
        Draw(track with { Y = track.Y + (track.Height - length) * fraction, Height = length }, "", Styles[StyleSheet.ScrollThumb]);
        return fraction;
    }

    Scope Enter(Frame inner)
    {
        var scope = new Scope(this, frame);
        frame = inner;
        return scope;
    }

    internal readonly record struct Frame(Vector2 Origin, Rect Clip, float Degrees = 0, Vector2 Pivot = default);

    public readonly ref struct Scope
    {
        readonly GuiPass gui;
        readonly Frame outer;

        internal Scope(GuiPass gui, Frame outer) => (this.gui, this.outer) = (gui, outer);

        public void Dispose() => gui.frame = outer;
    }
}
