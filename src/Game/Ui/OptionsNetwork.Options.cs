/*
 * Draws the options screen and, for the host, a scrolling list of guests with a kick button on
 * each row; a guest sees the ping to the host instead. ShowOptions sets the flag by which the GUI
 * pass picks this screen. The list counts its kicks in autoMute, and enough of them mute the
 * host's own chat.
 */
using Sickleclaw.Game.Online;
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Ui;

// The options screen, with the host's list of players.
public sealed partial class OptionsNetwork
{
    /// <summary>
    /// The height of a row with its gap of 2: row 3 starts at 54 and is 16 high.
    /// </summary>
    const float PlayerRowStep = 18;
    const int KicksPerSeat = 2;

    /// <summary>How many players this host has kicked.</summary>
    public int autoMute;

    Vector2 playerScroll;

    // Clear of the settings, so that a click on one never kicks.
    static Rect PlayerList => Wide(258, 50, 218, 264);

    public override void switchCam(int status)
    {
        // Without a raptor of its own the device has nothing for the camera to follow, so the call
        // does nothing.
        if (mapController.player.Exists)
            PlaceCamera(status, gameObjects[HubSlot.Camera]!, mapController.player, Raptor?.colliderBite.Self);
    }

    public override void setupFeathers()
    {
        mapController.feathersSH(staticV.feathers);
        mapController.feathersSHE(staticV.feathers);
    }

    /// <summary>On the host: loads the map anew, for everyone.</summary>
    public void restart()
    {
        Debounce();
        if (!staticV.playOffline) Network.Master.Register(staticV.gameName, staticV.name, HostComment.Of(staticV));
        Scene.Find(NetworkLevelLoad.ObjectName)?.Get<NetworkLevelLoad>().LoadMap2(staticV.mapServer);
    }

    void ShowOptions(bool open)
    {
        showOptions = open;
        Toggled(open);
        CheckName();
    }

    void DrawOptions(GuiPass gui)
    {
        gui.Box(FullScreen, "black");
        if (Pressed(ThirdButton, "home", Button.Pose)) Start(quit(QuitGrace));
        if (Network.IsHost && Pressed(SecondButton, "restart")) restart();
        // The pattern fits a list of exactly one connection, so no ping is shown before the guest
        // is connected.
        if (Network.IsHost) DrawPlayers(gui);
        else if (Network.Connections is [var host]) gui.Label(Wide(258, 100, 218, 20), $"Your Ping : {host.Ping} ms", "border2");

        FeathersRow(0, 10);
        BloodRow(130, 10);
        CameraRow(0, 40);
        BloomRow(130, 40);
        VolumeRow(0, 70);
        ShadowsRow(130, 70);
        ScreenEffectRow(0, 100);
        gui.Label(Wide(0, 217, 205, 55), Credit, "labelTextRight");
        if (Closed(FirstButton, "settings2", Button.Options)) ShowOptions(false);
    }

    void DrawPlayers(GuiPass gui)
    {
        var guests = Network.Connections;
        using var view = gui.ScrollView(PlayerList, ref playerScroll, Wide(0, 0, 206, PlayerRowStep * guests.Count));
        for (var row = 0; row < guests.Count; row++)
        {
            var guest = guests[row];
            // Rows are placed by their index in the whole list, so a guest passed over here leaves
            // its row blank and the others keep their places.
            if (guest.Address == staticV.bossIP || GameSettings.UnlistedAddresses.Contains(guest.Address)) continue;
            var area = Wide(0, PlayerRowStep * row, 206, PlayerRowStep - 2);
            gui.Label(area, $"Player {guest.Player} - Ping : {guest.Ping} ms - Kick?", "border2");

            // The button lies over its caption, whose ping may change in the middle of a click.
            if (gui.Button(area, "", "empty")) Kick(guest.Player);
        }
    }

    void Kick(PlayerId guest)
    {
        Click();
        Network.Kick(guest);
        // With a playerAmount of 4 the limit is 8: seven kicks return here, and the eighth and
        // later ones set the mute and announce it.
        if (++autoMute < KicksPerSeat * staticV.playerAmount) return;
        staticV.tempMute = 1;
        chat.Announce($" - {staticV.name} was temporary muted for acting suspiciously - ");
    }
}
