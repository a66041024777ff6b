/*
 * Draws the single player's overlay during free play: the help panel or its button, the ticker,
 * the DNA counter and, after a fall, the faint screen. DrawGui runs the parts in that order, so
 * the faint screen covers the others. Once Faint.Draw reports its last stage, DrawRespawn offers
 * the way back into play.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Ui;

public sealed partial class OnScreenNotify
{
    const float FedEnough = 66, RespawnHunger = 65, RespawnHealth = 50;

    // Written anew only when the count changes, so that free play makes no garbage.
    (int Points, string Text) counter = (0, "x 0");

    protected override void DrawGui(GuiPass gui)
    {
        // Opening the options or poses raises the priority to Menu, which hides all of this until
        // they close.
        if (staticV.showingPGL || staticV.priority != Priority.FreePlay) return;
        gui.Styles = customSkin;
        // Without a notice there is no help button either, as the panel would have nothing to
        // show.
        if (showHelp) DrawHelp(gui);
        else if (guiEvent != NoNotice && Pressed(Right(110, 0, 40, 40), "help", Button.Left)) ShowHelp(true);
        Ticker.Draw(gui, "labelTextSmall");
        DrawCounter(gui);
        if (Faint.Draw(Device)) DrawRespawn(gui);
    }

    void ShowHelp(bool open)
    {
        Debounce();
        showHelp = open;
    }

    void DrawHelp(GuiPass gui)
    {
        gui.Box(FullScreen, "black");
        gui.Box(Centre(-170, 60, 340, 180), "dORounded");
        gui.Box(Centre(-170, 50, 340, 200), "border");
        gui.Label(Centre(-155, 80, 310, 100), textEvent, "labelTextSmall");
        NoticeIcons.Draw(gui, guiEvent);
        if (Closed(Centre(120, 185, 40, 40), "arrowR", Button.Accept)) ShowHelp(false);
    }

    void DrawCounter(GuiPass gui)
    {
        if (counter.Points != staticV.dnaPoints) counter = (staticV.dnaPoints, $"x {staticV.dnaPoints}");
        gui.Box(Among(80, 25, 15, 38), "dnaIcon");
        gui.Label(Among(96, 35, 80, 25), counter.Text, "labelText");
    }

    void DrawRespawn(GuiPass gui)
    {
        var pressed = Pressed(Wide(165, 210, 150, 50), "border", Button.Accept, "Respawn ?");
        gui.Box(Among(171, 218, 33, 33), "restart");
        if (!pressed) return;
        // Hunger below 66 is set to 65, and from 66 up it is kept. Health is only ever raised: 20
        // becomes 50, 80 stays 80.
        if (staticV.hungerAmount < FedEnough) staticV.hungerAmount = RespawnHunger;
        staticV.healthAmount = MathF.Max(staticV.healthAmount, RespawnHealth);
        // A fall in the tutorial starts it again; from any other scene the raptor goes to the hub.
        Scene.Load(Scene.Name == "Tutorial" ? "Tutorial" : "Hub");
    }
}
