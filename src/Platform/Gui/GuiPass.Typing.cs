namespace Sickleclaw.Platform.Gui;

// Text fields. One at most has focus: it takes it by a click, and loses it by a click elsewhere or by not being drawn.
public sealed partial class GuiPass
{
    const float CaretWidth = 2;
    const double BlinkSeconds = 1;

    Widget? focused;
    bool focusDrawn;
    string edited = "";
    int caret;

    /// <summary>One line of editable text. Returns it as the player has left it.</summary>
    /// <param name="takeFocus">Types here without waiting for a click.</param>
    public string TextField(Rect area, string text, int limit, bool takeFocus = false, string style = StyleSheet.TextField)
    {
        var widget = Note(WidgetKind.TextField, area, text, style);
        var hadFocus = widget.Is(focused);
        var hasFocus = takeFocus || (input.PointerPressed ? widget.Is(grabbed) : hadFocus);
        if (hasFocus)
        {
            // A script may have rewritten the text; a caret that was at the end stays there.
            caret = !hadFocus || caret >= edited.Length ? text.Length : Math.Min(caret, text.Length);

            // The key that opened the field is not typed into it.
            for (var i = 0; hadFocus && i < input.Typed.Count; i++) text = Edit(text, input.Typed[i], limit);
            (focused, focusDrawn, edited) = (widget, true, text);
        }

        DrawField(area, text, Styles[style], hasFocus);
        return text;
    }

    string Edit(string text, char key, int limit)
    {
        (text, caret) = key switch
        {
            EditKey.Backspace when caret > 0 => (text.Remove(caret - 1, 1), caret - 1),
            EditKey.Delete when caret < text.Length => (text.Remove(caret, 1), caret),
            EditKey.Left => (text, Math.Max(caret - 1, 0)),
            EditKey.Right => (text, Math.Min(caret + 1, text.Length)),
            EditKey.Home => (text, 0),
            EditKey.End => (text, text.Length),
            _ when char.IsControl(key) || char.IsSurrogate(key) || text.Length >= limit => (text, caret),
            _ => (text.Insert(caret, key.ToString()), caret + 1),
        };
        return text;
    }

    void DrawField(Rect area, string text, Style style, bool hasFocus)
    {
        Draw(area, "", style);
        var room = area.Inset(style.Padding with { Y = 0 });
        var line = Line(text, style);
        var caretX = hasFocus ? Line(text[..caret], style).Size.X : 0;

        // A line too long for the field slides left, to keep the caret in sight.
        var left = MathF.Min(0, room.Width - CaretWidth - caretX);
        var top = (room.Height - line.Size.Y) / 2;
        using (Window(room))
        {
            Picture(line.PlacedIn(new(left, top, line.Size.X, line.Size.Y)), line.Picture);
            if (hasFocus && clock.RealNow % BlinkSeconds < BlinkSeconds / 2) Fill(new(left + caretX, top, CaretWidth, line.Size.Y), style.Ink);
        }
    }

    void SettleFocus()
    {
        if (!focusDrawn) focused = null;
        (input.IsTyping, focusDrawn) = (focusDrawn, false);
    }
}
