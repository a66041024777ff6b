/*
 * Draws the overlay of a faint and runs the two sequences that lead out of it. DrawFaint shows its
 * buttons once the overlay's Draw returns true, then starts respawn, which puts the raptor back
 * into this scene, or quit, which adjusts hunger and health, disconnects and loads a hub.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Ui;

// A faint, and the two ways on from it.
public sealed partial class OptionsNetwork
{
    const int QuitGrace = 500;
    const float QuitSeconds = 2, RespawnNewsDelay = 1;

    // Nobody is sent home starving or at death's door.
    const float Hungry = 33, Peckish = 65, Fed = 66, LeastHealth = 10;

    public readonly FaintOverlay faint = new("Defeated", stageSeconds: 1.5f, lossDivisor: 10);

    public IEnumerable<Wait> fainted() => faint.BuildUp(save, loadAd);

    public IEnumerable<Wait> respawn()
    {
        Debounce();
        CloseEveryPanel();
        networkSpawnPlayer.respawnPlayer();
        // With no raptor there is nobody to place, so the sequence ends before any news is sent.
        if (Raptor is not { } raptor) yield break;
        (raptor.Self.Position, raptor.Self.Rotation) = (networkSpawnPlayer.position, networkSpawnPlayer.rotation);
        Start(raptor.respawn());
        mapController.mapSetup();
        yield return Wait.Seconds(RespawnNewsDelay);
        mapController.Send(To.All, mapController.networkATRPC, staticV.name + TickerLines.Respawned);
    }

    /// <param name="amount">The milliseconds that the goodbye may take.</param>
    public IEnumerable<Wait> quit(int amount)
    {
        Debounce();
        // Below 33 becomes 33, from 33 to below 66 becomes 65, and the rest is kept: 10 gives 33,
        // 40 gives 65, 80 stays 80.
        staticV.hungerAmount = staticV.hungerAmount switch { < Hungry => Hungry, < Fed => Peckish, var fed => fed };
        staticV.healthAmount = MathF.Max(staticV.healthAmount, LeastHealth);
        // Milliseconds become seconds: 500 gives 0.5.
        Network.Disconnect(amount / 1000f);
        yield return Wait.Seconds(QuitSeconds);
        Scene.Load(staticV.gameProgress > Quest.DefeatMecha ? "Hub2" : "Hub");
    }

    void DrawFaint(GuiPass gui)
    {
        if (!faint.Draw(Device)) return;
        var stays = Pressed(Wide(80, 210, 150, 50), "border", Button.Accept, "Respawn ?");
        var leaves = Pressed(Wide(250, 210, 150, 50), "border", Button.Back, "Quit ?");
        gui.Box(Among(87, 218, 33, 33), "restart");
        gui.Box(Among(257, 218, 33, 33), "home");
        if (stays) faint.faintedInt = FaintStage.None;
        if (stays || leaves) Start(stays ? respawn() : quit(QuitGrace));
    }

    void CloseEveryPanel()
    {
        // Goes through CloseChat, since clearing the flag alone would leave a new colour unsent
        // and the chatting pose held.
        if (chat.showChat) CloseChat();
        (showOptions, showPoses, mapController.showingMap) = (false, false, 0);
        npcs.ClosePanel();
    }
}
