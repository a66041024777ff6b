/*
 * Lets the player choose a map and, online, a player limit, then starts a game with this device as
 * host. hostGUI draws the choices and, once Start is chosen, passes the loader from findNLL to
 * registerHost. That opens the server, lists it on the master server unless playing offline, and
 * has the loader take everyone to the map. A failed start leaves startFailed set, and the screen
 * stays open for another try.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Online;

// The host screen, and starting a game from it.
public sealed partial class TBanVCIP
{
    const int playerMin = 5, playerMax = 32;
    const string ConnectionClassKey = "r23j2uv59vx72bgy01q9puz";

    public required Template networkLL;

    int playerAmount = 16;
    string selectedMapName = NetworkLevelLoad.MainMap, connectionInfo = "Testing...";
    bool startFailed;

    /// <summary>
    /// The check-in fills connectionTester; any text in it turns NAT on for the server and changes
    /// the Start button's layout.
    /// </summary>
    bool UseNat => staticV.connectionTester != "";

    /// <summary>
    /// ConnectionType becomes the first field of the hosted game's comment, which the filter in the
    /// games list reads.
    /// </summary>
    void SetConnectionClass()
    {
        staticV.connectionTesterSaved = staticV.ConnectionType = HostComment.Limited;
        Device.Preferences.Write(ConnectionClassKey, staticV.connectionTesterSaved);
        connectionInfo = "Ready to play.";
    }

    void hostGUI(GuiPass gui)
    {
        if (!staticV.playOffline) DrawOnlineChoices(gui);

        // There are two maps, so either arrow leads to the other.
        gui.Label(Square(12, 75, 120, 15), $"Map: {selectedMapName}", Centred);
        // The single bar makes both calls run in each pass; with a double one, a press on the left
        // arrow would skip the right one.
        if (Chosen(Square(14, 90, 30, 30), "arrowL", IfOffline(Button.Left))
            | Chosen(Square(97, 90, 30, 30), "arrowR", IfOffline(Button.Right)))
            selectedMapName = selectedMapName == NetworkLevelLoad.MainMap ? NetworkLevelLoad.SecondMap : NetworkLevelLoad.MainMap;

        // The first that holds wins: a failed start hides the offline text, which hides the NAT
        // text.
        var info = startFailed ? ConnectionFailed
            : staticV.playOffline ? "playing offline"
            : UseNat ? "Limited\nconection"
            : connectionInfo;
        gui.Label(Square(10, 143, 120, 30), info, Centred);
        if (!StartChosen(gui)) return;
        connectionInfo = "Starting game..";
        registerHost(findNLL());
    }

    // Online, these keys belong to the player count.
    Button? IfOffline(Button key) => staticV.playOffline ? key : null;

    void DrawOnlineChoices(GuiPass gui)
    {
        gui.Label(Square(12, 15, 120, 40), $"Max Players:\n\n{playerAmount}", Centred);
        // The count wraps round: one below 5 becomes 32, and one above 32 becomes 5.
        if (Chosen(Square(14, 30, 30, 30), "arrowL", Button.Left) && --playerAmount < playerMin) playerAmount = playerMax;
        if (Chosen(Square(97, 30, 30, 30), "arrowR", Button.Right) && ++playerAmount > playerMax) playerAmount = playerMin;

        gui.Label(Square(8, 220, 50, 20), "Back", Centred);
        if (!Chosen(Square(14, 235, 30, 30), "arrowL")) return;
        (connectionInfo, startFailed) = ("", false);
        ShowGames();
    }

    bool StartChosen(GuiPass gui)
    {
        if (UseNat || staticV.playOffline)
        {
            gui.Label(Square(70, 210, 60, 20), "Start", Centred);
            return Chosen(RightChoice, "accept", Button.Accept);
        }

        if (!startFailed) gui.Box(Square(56, 170, 30, 30), "accept");
        gui.Label(Square(85, 220, 50, 20), "Start", Centred);
        return Chosen(Square(97, 235, 30, 30), "arrowR", Button.Accept);
    }

    /// <summary>
    /// The loader outlives scenes, so one from an earlier game is used again, along with the level
    /// prefix it counts up from.
    /// </summary>
    NetworkLevelLoad findNLL() =>
        (Scene.FindTagged(NetworkLevelLoad.ObjectTag) ?? Scene.Spawn(networkLL, default, Quaternion.Identity)).Get<NetworkLevelLoad>();

    void registerHost(NetworkLevelLoad networkLevelLoad)
    {
        HangUpOnBackup();
        // Offline play still runs a server, but only on the loopback and with a single guest
        // place.
        startFailed = staticV.playOffline
            ? !Network.Host(guests: 1, GameSettings.GamePort, loopbackOnly: true)
            : !Network.Host(playerAmount, GameSettings.GamePort, UseNat);
        if (startFailed) return;

        // Set before Register, because HostComment.Of reads the map from here.
        staticV.mapServer = selectedMapName;
        if (!staticV.playOffline)
        {
            staticV.playerAmount = playerAmount;
            Network.Master.Register(staticV.gameName, staticV.name, HostComment.Of(staticV));
        }

        // Comes after hosting has begun, since the loader sends its call only when this device is
        // the host. Scalehaven goes through LoadMap, and Zuzadero through LoadMap2 with its name.
        if (HostComment.IsMainMap(staticV.mapServer)) networkLevelLoad.LoadMap();
        else networkLevelLoad.LoadMap2(staticV.mapServer);
    }
}
