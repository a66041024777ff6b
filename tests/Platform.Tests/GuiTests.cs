/*
 * Exercises buttons, scroll views, text fields, wrapping and allocation by stepping a Device. Show
 * hangs a draw callback on a scene object and steps one frame, so the controls have been drawn
 * before a test fakes input. The test then sets device.Input, steps again and reads what the
 * callback captured. xUnit makes a new instance for each test, so no device is shared between
 * them.
 */
namespace Sickleclaw.Platform.Tests;

public class GuiTests
{
    const float Frame = 1 / 60f;

    static readonly Rect Spot = new(100, 100, 200, 50);

    readonly Device device = new(new());

    [Fact]
    public void AClickGoesToTheFrontmostButtonAlone()
    {
        List<string> clicked = [];
        // The front button is added first, so depth and not the order of adding must decide who
        // gets the click.
        foreach (var (name, depth) in new[] { ("front", 0), ("behind", 1) })
        {
            Show(gui =>
            {
                gui.Depth = depth;
                if (gui.Button(Spot, name)) clicked.Add(name);
                gui.Label(Spot, "a label takes no click");
            });
        }

        device.Input.Click(Spot.Centre);
        device.Run(0.1f);

        Assert.Equal(["front"], clicked);
        // The greatest depth is drawn first, which leaves depth 0 on top.
        Assert.Equal(device.Gui.DrawList.Select(stamp => stamp.Depth).OrderDescending(), device.Gui.DrawList.Select(stamp => stamp.Depth));
    }

    /// <summary>
    /// Spot spans x 100 to 300, so 110 is on the button and 10 is off it; only a press and a
    /// release both at 110 count.
    /// </summary>
    [Theory]
    [InlineData(110, 110, 1)]
    [InlineData(110, 10, 0)]
    [InlineData(10, 110, 0)]
    public void AClickBeginsAndEndsOnTheButton(float pressX, float releaseX, int expected)
    {
        var clicks = 0;
        Show(gui => clicks += gui.Button(Spot, "ok") ? 1 : 0);
        foreach (var (x, down) in new[] { (pressX, true), (releaseX, false) })
        {
            device.Input.Pointer = new(x, 110);
            device.Input.HoldPointer(down);
            device.Run(0.1f);
        }

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void AScrollViewStopsAtItsEndAndHidesWhatIsScrolledOut()
    {
        var (scroll, chosen) = (new Vector2(0, 100000), -1);
        Show(gui =>
        {
            using var view = gui.ScrollView(new(0, 200, 300, 100), ref scroll, new(0, 0, 250, 500));
            for (var row = 0; row < 10; row++) chosen = gui.Button(new(0, row * 50, 250, 50), $"row {row}") ? row : chosen;
        });
        // The content is 500 high in a view of 100, so the offset is cut to 400 and written back
        // through the ref.
        Assert.Equal(400, scroll.Y);
        // Row 7 covers 350 to 400 of the content and ends just where the visible part begins.
        Assert.Null(device.Gui.FindButton("row 7"));

        // Screen y 210 is 10 below the view's top; with the offset of 400 that is content y 410,
        // in row 8.
        device.Input.Click(new(10, 210));
        device.Step(Frame);
        Assert.Equal(8, chosen);

        // x 290 is right of the 250 wide content but inside the 300 wide view, and a click at the
        // top there scrolls back to the start.
        device.Input.Click(new(290, 201));
        device.Step(Frame);
        Assert.Equal(0, scroll.Y);
    }

    [Fact]
    public void ATextFieldEditsAtItsCaretAndSurvivesBeingRewritten()
    {
        var (text, shown, returns) = ("hi", true, 0);
        Show(gui =>
        {
            if (shown) text = gui.TextField(Spot, text, limit: 6);
            returns += device.Input.ReturnPressed ? 1 : 0;
        });
        // No field has been clicked yet, so these keys must go nowhere.
        Type("lost");
        device.Gui.Click("hi");
        device.Step(Frame);

        // From "hi" the caret steps left, "ax" gives "haxi", Backspace leaves "hai", and " there"
        // is cut at six characters to "hai th".
        Type($"{EditKey.Left}ax{EditKey.Backspace}{EditKey.End} there{EditKey.Return}");
        Assert.Equal(("hai th", 1, true), (text, returns, device.Input.IsTyping));

        Type($"{EditKey.Left}");
        // The caret stood at 5 in the old text; it has to be pulled back to the end of the shorter
        // one for "b" to land after "a".
        text = "a";
        Type("b");
        Assert.Equal("ab", text);

        shown = false;
        device.Step(Frame);
        Assert.False(device.Input.IsTyping);
    }

    [Theory]
    [InlineData("a few short words that need several lines to be read")]
    [InlineData("onewordthatisfartoolongforanylineofthislabel")]
    public void TextWrapsAndLosesNothing(string text)
    {
        var paragraph = new Paragraph(text, new(), width: 120, height: 30);

        Assert.InRange(paragraph.Size.X, 1, 120);
        // Spaces are left out of the comparison because a line break may swallow one.
        Assert.Equal(text.Replace(" ", ""), string.Concat(paragraph.Lines).Replace(" ", ""));
    }

    [Fact]
    public void AStillScreenAllocatesNothing()
    {
        Show(gui => gui.Button(Spot, "the same words"));
        // The first five seconds let caches and buffers fill; only the next five are measured, and
        // on this thread alone.
        device.Run(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        device.Run(5);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void Type(string keys)
    {
        device.Input.Type(keys);
        device.Step(Frame);
    }

    void Show(Action<GuiPass> draw)
    {
        device.Scene.Add("Screen").Add(new Drawing(draw));
        device.Step(Frame);
    }

    sealed class Drawing(Action<GuiPass> draw) : Component
    {
        protected override void DrawGui(GuiPass gui) => draw(gui);
    }
}
