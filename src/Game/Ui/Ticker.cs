namespace Sickleclaw.Game.Ui;

/// <summary>Three short-lived lines near the top of the screen. Once all are up, the newest replaces the oldest.</summary>
/// <param name="firstLine">Where the first line goes; the others follow directly below.</param>
public sealed class Ticker(float secondsShown, Rect firstLine)
{
    const int Slots = 3;
    const float LeadIn = 0.2f;

    readonly string[] lines = ["", "", ""];
    readonly bool[] busy = new bool[Slots];

    public IReadOnlyList<string> Lines => lines;

    public IEnumerable<Wait> Show(string text)
    {
        // Taking a slot frees the next in the ring, so there is always one to take.
        var slot = Array.IndexOf(busy, false);
        (busy[slot], busy[(slot + 1) % Slots], lines[slot]) = (true, false, "");
        yield return Wait.Seconds(LeadIn);
        lines[slot] = text;
        yield return Wait.Seconds(secondsShown);
        (busy[slot], lines[slot]) = (false, "");
    }

    public void Draw(GuiPass gui, string style)
    {
        for (var slot = 0; slot < Slots; slot++) gui.Label(firstLine.Moved(new(0, slot * firstLine.Height)), lines[slot], style);
    }
}
