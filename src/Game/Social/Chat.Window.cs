/*
 * Draws the history in a scrolling box and, below it, the field that edits inputField. Rows are
 * measured once for the height of the content and again as they are placed, so both passes must
 * use the same width, style and gap.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Social;

// The inside of the chat window: the history, and the line being typed.
public sealed partial class Chat
{
    const int charLimit = 119;
    /// <summary>
    /// Keep writes this to scrollPosition.Y to bring the bottom row into view, so it must exceed
    /// the height of a full history.
    /// </summary>
    const float Newest = 100000;
    const float RowGap = HeightScale;

    public string inputField = "hi";
    public Vector2 scrollPosition;

    public void GlobalChatWindow(GuiPass gui)
    {
        var view = Wide(4, 4, 472, 192);
        var rowWidth = 420 * WidthScale;
        var height = 0f;
        foreach (var entry in entries) height += gui.HeightOf(entry.text, entry.Style, rowWidth) + RowGap;

        gui.Box(view, "dORounded");
        view = view.Inset(10);
        using (gui.ScrollView(view, ref scrollPosition, new(0, 0, view.Width, height)))
        {
            var top = 0f;
            foreach (var entry in entries)
            {
                // Players' lines start at the left edge; notices and commands are pushed right,
                // clear of the scroll bar.
                var left = entry.mine is LineKind.Player or LineKind.OtherPlayer ? 0 : view.Width - GuiPass.ScrollBarWidth - rowWidth;
                var row = new Rect(left, top, rowWidth, gui.HeightOf(entry.text, entry.Style, rowWidth));
                gui.Label(row, entry.text, entry.Style);
                top = row.MaxY + RowGap;
            }
        }

        inputField = gui.TextField(Wide(4, 202, 436, 30), inputField, charLimit, takeFocus: true, "chatField");
    }
}
