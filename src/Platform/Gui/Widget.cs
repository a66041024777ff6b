namespace Sickleclaw.Platform.Gui;

public enum WidgetKind
{
    Label,
    Button,
    TextField,
    ScrollBar,
}

/// <summary>Something that the last GUI pass put on the screen, as a player would see it.</summary>
/// <param name="Area">Its visible part, on the logical screen.</param>
public readonly record struct Widget(WidgetKind Kind, Rect Area, string Text, string Style, float Depth)
{
    public bool Answers(string textOrStyle) => Text == textOrStyle || Style == textOrStyle;

    // Text and style may change between the press and the release; the place does not.
    internal bool Is(Widget? other) => other is { } that && (Kind, Area, Depth) == (that.Kind, that.Area, that.Depth);
}
