/*
 * Maps a notice's layout number to the pictures drawn beneath its text on the help panel. DrawHelp
 * calls Draw on each pass with the current guiEvent, after the panel and text, so the pictures lie
 * on top. The table is built once, rectangles included, which works because the screen size is a
 * constant.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Ui;

/// <summary>The row of pictures under a notice's text, by layout number.</summary>
static class NoticeIcons
{
    /// <summary>
    /// The x values count from the middle of the screen: 40-wide icons at -45 and 5 leave a gap of
    /// 10 around it. A row should end before 120, where the help panel has its closing button.
    /// </summary>
    static readonly (int[] Layouts, Placed[] Icons)[] Rows =
    [
        ([0], [Icon("guiMove", -45), Icon("guiRotate", 5)]),
        ([2], [Icon("steak", -55, width: 55), Icon("lightbulb", 5)]),
        ([4], [Icon("guiRotate", -45), new("jumpHelp", Centre(15, 168, 50, 50))]),
        ([6], [Icon("claw", -45), Dna(15)]),
        ([8], [Icon("settings", -45), Icon("hub", 5)]),
        ([9], [Dna(-50), Icon("hub", -20), Icon("desert", 25)]),
        ([10], [Dna(0), Dna(-20), Dna(-40), Dna(-60), Dna(-80), Icon("hub", 25)]),
        ([11], [Dna(-50), Icon("buy", -25), Icon("steak", 26, width: 55)]),
        ([12], [Icon("steak", -88, width: 55), Icon("hub", -20), Icon("forest", 25)]),
        ([13, 14], [Dna(-25), Icon("buy", 5)]),
        ([15], [Icon("claw", -65), Icon("desert", -20), Icon("forest", 25)]),
        ([16], [Icon("hub", -45), Icon("grassy", 5)]),
        ([17], [Icon("claw", -45), Icon("grassy", 5)]),
        ([18], [Dna(-30), Icon("volcano", 10)]),
        ([19], [Icon("jumpHelp", -70), Dna(-25), Icon("claw", 0), Icon("hub", 45)]),
        ([20, 21, 36, 37, 40], [Icon("claw", -45), Icon("hub", 5)]),
        ([22], [Icon("hub", -45), Icon("storm", 5)]),
        ([23], [Icon("storm", -45), Icon("claw", 5)]),
        ([24], [Icon("grassy", -20)]),
        ([25, 27], [Icon("claw", -20)]),
        ([26], [Icon("hub", -45), Icon("moon", 5)]),
        ([28, 41], [Dna(-20), Dna(-40), Icon("hub", 5)]),
        ([29], [Icon("hub", -45), Icon("grassy", 5), Icon("egg", 5)]),
        ([30, 42], [Icon("egg", -45), Icon("hub", 5)]),
        ([31, 34, 35, 38, 39], [Icon("egg", -20)]),
        ([32], [Icon("egg", -65), Icon("hub", 25)]),
    ];

    public static void Draw(GuiPass gui, int layout)
    {
        foreach (var (layouts, icons) in Rows)
        {
            // A number in no row, such as 1 or NoNotice, draws nothing. The search doesn't stop at
            // a match, so a number entered in two rows would draw both.
            if (!layouts.Contains(layout)) continue;
            foreach (var icon in icons) gui.Box(icon.Area, icon.Style);
        }
    }

    /// <summary>
    /// The row spans 180 to 220, just under the notice's text, which ends at 180.
    /// </summary>
    static Placed Icon(string style, float x, float width = 40) => new(style, Centre(x, 180, width, 40));

    /// <summary>
    /// A strand is 16 wide, so the steps of 20 in the table leave 4 between neighbours.
    /// </summary>
    static Placed Dna(float x) => Icon("dnaIcon", x, width: 16);

    sealed record Placed(string Style, Rect Area);
}
