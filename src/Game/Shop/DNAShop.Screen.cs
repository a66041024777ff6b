/*
 * Draws the shop's screen and turns presses into calls on the shop's rules. Each pass draws either
 * the help or the page on show, never both, as showHelp decides. The page reads its texts, price
 * and state from Shown, so Browse, Buy and Switch need only change the state for the screen to
 * follow.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Shop;

public sealed partial class DNAShop
{
    const string Help = "- DNA Shop -\nCollect DNA to purchase items for your Raptor and the Hub.\n\n"
        + "Equipping a skin, hat or pet will disable previous one, you can always enable it without having to buy again.\n"
        + "Disable and enable a Hub item to reset its position.";

    static Rect Panel => Square(0, 0, 140, 280);

    protected override void DrawGui(GuiPass gui)
    {
        gui.Styles = customSkin;
        if (showHelp) DrawHelp(gui);
        else DrawPage(gui);
    }

    void DrawHelp(GuiPass gui)
    {
        if (Heard(Closed(FullScreen, "black", Button.Accept))) ShowHelp(false);
        gui.Box(Panel, "descOverlay");
        gui.Label(Square(13, 12, 118, 256), Help, "labelText");
    }

    void DrawPage(GuiPass gui)
    {
        if (Pressed(Right(50, 0, 50, 50), "hub", Button.Back)) Leave();
        if (Heard(Pressed(Right(50, 55, 50, 50), "help", Button.Pose))) ShowHelp(true);
        DrawOffer(gui);
        // Browse changes Shown at once, so in the pass of the press the offer above is still the
        // old page's, while the counter and feather switch below are already the new one's.
        if (Heard(Pressed(Square(160, 220, 60, 60), "arrowL", Button.Left))) Browse(-1);
        if (Heard(Pressed(Right(80, 220, 60, 60), "arrowR", Button.Right))) Browse(1);
        // Dividing by HeightScale gives the screen's width in layout units. Starting at 230 and
        // 320 narrower than the screen, the label ends 90 units short of the right edge.
        gui.Label(Square(230, 240, Screen.Width / HeightScale - 320, 25), $"{itemCurrent} / {itemMax}", "labelTextBlack");
        if (Shown.Kind == Wares.Skin) DrawFeatherSwitch(gui);
    }

    /// <summary>
    /// An owned item gets the switch, an unowned one the buy button, and that only if the DNA
    /// covers the cost. Buy subtracts the cost without a check of its own, so the test here keeps
    /// the balance from going below zero.
    /// </summary>
    void DrawOffer(GuiPass gui)
    {
        gui.Box(Panel, "descOverlay");
        gui.Box(Square(13, 13, 13, 34), "dnaIcon");
        gui.Label(Square(32, 18, 95, 30), $"{staticV.dnaPoints} DNA\nRemaining ", "labelText");
        gui.Label(Square(15, 65, 110, 90), $"Info:\n{info}", "labelText");
        gui.Label(Square(15, 165, 110, 30), $"Costs:\n{cost} DNA", "labelText");
        if (!canBuy)
        {
            // Not wrapped in Heard, because Switch plays the sound and debounces by itself, as Buy
            // does.
            if (Pressed(Square(20, 210, 105, 55), "empty", Button.Accept)) Switch();
            gui.Label(Square(15, 210, 110, 25), "Active: ", "labelText");
            gui.Box(Square(75, 210, 50, 50), isActive ? "accept" : "deny");
        }
        else if (staticV.dnaPoints >= cost && Pressed(Square(38, 205, 55, 50), "buy", Button.Accept))
        {
            Buy();
        }
    }

    void DrawFeatherSwitch(GuiPass gui)
    {
        gui.Box(Square(143, 2, 45, 45), "feather");
        // The flag means hidden: 1 shows the deny mark, and setupFeathers shows the feathers only
        // at 0.
        gui.Box(Square(190, 2, 45, 45), staticV.feathers == 1 ? "deny" : "accept");
        if (!Heard(Pressed(Square(141, 0, 100, 50), "empty", Button.Attack))) return;
        staticV.feathers = staticV.feathers == 1 ? 0 : 1;
        setupFeathers();
    }
}
