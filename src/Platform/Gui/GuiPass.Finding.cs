namespace Sickleclaw.Platform.Gui;

// How tests and bots read the screen and point at it. They get no more than a player's eyes and mouse.
public sealed partial class GuiPass
{
    public IReadOnlyList<Widget> Widgets => widgets;

    /// <summary>Whether anything on the screen has that style, or a text that contains those words.</summary>
    public bool Shows(string textOrStyle) =>
        widgets.Any(widget => widget.Style == textOrStyle || widget.Text.Contains(textOrStyle, StringComparison.Ordinal));

    /// <summary>The button or field with that text or style, or else the one that covers such a label.</summary>
    public Widget? FindButton(string textOrStyle, int skip = 0) => widgets
        .Where(widget => widget.Answers(textOrStyle) && !widget.Area.IsEmpty)
        .OrderBy(widget => widget.Kind == WidgetKind.Label)
        .Select(widget => widget.Kind == WidgetKind.Label ? FrontmostAt(widget.Area.Centre) : widget)
        .Where(widget => widget is not null)
        .ElementAtOrDefault(skip);

    /// <summary>Clicks in the middle of a button, which hears of it in the next frame.</summary>
    public void Click(string textOrStyle, int skip = 0) =>
        input.Click(FindButton(textOrStyle, skip)?.Area.Centre ?? throw new InvalidOperationException($"No button \"{textOrStyle}\"."));
}
