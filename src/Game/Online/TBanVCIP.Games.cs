/*
 * Finds games through a master server, lists them and joins the one chosen. ShowGames starts
 * connectMS, which picks the server and starts a repeating request for hosts; if that server can't
 * be reached, buConnect does the same with the backup. gamesListGUI draws the hosts received and
 * counts them as it goes, and a chosen row goes to TryToJoin. The backup switch and a join compete
 * for the device's one connection, so callingBackup and switchingToBackup record what has to be
 * hung up first.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Online;

// The games list: reaching the master server, drawing its games, and joining one.
public sealed partial class TBanVCIP
{
    const string Small = "labelTextSmall";
    const string ServerFull = "Server full\njoin an empty game", NotAvailable = "Not\navailable";
    const string ConnectionFailed = "Connection\nfailed";
    const float FirstRow = 15, RowHeight = 40;
    const float FirstRefresh = 5, RefreshEvery = 10;
    const float RefusalPause = 1, JoinPause = 3, BackupStep = 0.5f;
    /// <summary>
    /// Six listed games or more turn the filter on; five or fewer leave it as it is.
    /// </summary>
    const int GamesBeforeFiltering = 5;

    static readonly string[] KnownMaps = [NetworkLevelLoad.MainMap, NetworkLevelLoad.MainScene, NetworkLevelLoad.SecondMap];

    string networkStatus = "Loading..";
    /// <summary>
    /// While hasWaited is false, rows show no arrow and take no clicks; wait lowers it for a time
    /// after a try to join.
    /// </summary>
    bool hasWaited = true, filterStatus;
    /// <summary>
    /// Counted anew while the list is drawn, so whatever is drawn before the list shows the counts
    /// of the previous pass.
    /// </summary>
    int amount, totalPlayers;
    Vector2 scrollViewVector;
    RepeatingTimer? refresher;
    Sequence? switchingToBackup;
    /// <summary>
    /// Set just before the backup is called and cleared by HangUpOnBackup; in between, a failed
    /// join is not reported to the player.
    /// </summary>
    bool callingBackup;

    protected override void MasterServerUnreachable()
    {
        networkStatus = "Switched to backup server.";
        switchingToBackup = Start(buConnect());
    }

    protected override void JoinFailed(JoinFailure reason)
    {
        // Nobody is waiting on the call that the backup switch makes.
        if (callingBackup) return;
        networkStatus = reason switch
        {
            JoinFailure.NoAnswer or JoinFailure.Incompatible => ConnectionFailed,
            JoinFailure.Full => "Server\nfull",
            JoinFailure.AlreadyConnected => "Disconnect and try again",
            JoinFailure.SameNetwork => "Same Network error",
            _ => "Cannot\nconnect",
        };
    }

    static string HostOf(string url) => WebAccess.Parse(url)?.Host ?? "";

    void ShowGames()
    {
        // Must come before the requests begin, because refreshHostList asks for hosts only on this
        // screen.
        mState = LobbyScreen.Games;
        Start(connectMS());
    }

    IEnumerable<Wait> connectMS()
    {
        LeaveMasterServer();
        // An address from the check-in goes with the second pair of ports; the primary host goes
        // with the first pair.
        if (staticV.serverIP != "") UseSecondPorts(staticV.serverIP);
        else Network.Master.Use(HostOf(GameSettings.PrimaryHost), GameSettings.MasterPort, GameSettings.FacilitatorPort);
        yield return Wait.Seconds(1);
        // Hosts are asked for one second after the server is set, and autoFilter starts a second
        // later, so that there is a count to judge by.
        KeepRefreshing();
        yield return Wait.Seconds(1);
        Start(autoFilter());
    }

    IEnumerable<Wait> buConnect()
    {
        LeaveMasterServer();
        yield return Wait.Seconds(BackupStep);
        var address = staticV.serverBIP != "" ? staticV.serverBIP : HostOf(GameSettings.BackupHost);
        UseSecondPorts(address);
        yield return Wait.Seconds(BackupStep);
        // Raised before Join, so that JoinFailed already knows whose call it is.
        callingBackup = true;
        Network.Join(address, GameSettings.SecondMasterPort);
        yield return Wait.Seconds(BackupStep);
        KeepRefreshing();
        yield return Wait.Seconds(BackupStep);
        Start(autoFilter());
    }

    void LeaveMasterServer()
    {
        Network.Disconnect();
        // Drops the rows of the server being left, which could otherwise still be clicked.
        Network.Master.ClearHosts();
    }

    void UseSecondPorts(string address) =>
        Network.Master.Use(address, GameSettings.SecondMasterPort, GameSettings.SecondFacilitatorPort);

    void KeepRefreshing()
    {
        refreshHostList();
        // Without this, each reconnection would leave another timer running beside the new one.
        refresher?.Stop();
        refresher = Repeat(refreshHostList, FirstRefresh, RefreshEvery);
    }

    void refreshHostList()
    {
        if (mState == LobbyScreen.Games) Network.Master.RequestHosts(staticV.gameName);
    }

    IEnumerable<Wait> autoFilter()
    {
        if (amount <= GamesBeforeFiltering) yield break;
        yield return Wait.Seconds(1);
        filterStatus = true;
    }

    void gamesListGUI(GuiPass gui)
    {
        gui.Box(Square(197, 0, 160, 320), "descOverlay");
        if (staticV.news != "")
        {
            gui.Label(Square(203, 205, 142, 20), "- News -", Small);
            gui.Label(Square(208, 225, 140, 90), staticV.news, "labelText");
        }

        gui.Label(Square(203, 15, 142, 20), "Join by clicking a game", Small);
        gui.Label(Square(203, 35, 142, 20), $"Games: {amount}   Players: {totalPlayers}", Small);
        gui.Label(Square(203, 65, 142, 35), networkStatus, Small);
        gui.Box(Square(0, 0, 200, 320), "descOverlay");

        gui.Label(Square(205, 114, 90, 20), filterStatus ? "Filter: On" : "Filter: Off", Small);
        if (Heard(Pressed(Square(300, 105, 35, 35), "filter", Button.Pose))) filterStatus = !filterStatus;

        gui.Label(Square(205, 159, 90, 20), "Host Game ", Small);
        if (Heard(Pressed(Square(300, 150, 35, 35), "host", Button.Attack)))
        {
            // Coming back goes through ShowGames, whose connectMS starts a new timer.
            refresher?.Stop();
            mState = LobbyScreen.Host;
        }

        // The height uses the count of the previous pass: six games give 15 + 6 * 40 = 255. The
        // counts are reset only after it is read.
        using var list = gui.ScrollView(Square(0, 6, 197, 308), ref scrollViewVector, Square(0, 0, 180, FirstRow + amount * RowHeight));
        (amount, totalPlayers) = (0, 0);
        // Tests the hosts received, not the rows shown, so a list emptied by the filter doesn't
        // claim to be searching.
        if (Network.Master.Hosts.Count == 0) gui.Label(Square(20, FirstRow, 160, 30), "Searching..", Small);
        foreach (var game in Network.Master.Hosts)
        {
            var comment = new HostComment(game.Comment);
            if (filterStatus && (comment.Class == HostComment.Limited || comment.IsForeign)) continue;
            totalPlayers += game.Players;
            // The count before its increase places the row: the first is at 15, the second at 55.
            // Games left out by the filter take up no space.
            DrawRow(gui, game, comment, FirstRow + amount++ * RowHeight);
        }
    }

    void DrawRow(GuiPass gui, HostRecord game, HostComment comment, float y)
    {
        gui.Label(Square(20, y, 130, 15), game.Name, "labelTextLeft");
        gui.Label(Square(20, y + 15, 125, 15), comment.Map is null or "" ? NetworkLevelLoad.MainMap : comment.Map, "labelTextLeft");
        // One is taken off the limit here and in TryToJoin alike: a limit of 17 with 16 players
        // reads 16/16 and is refused as full.
        gui.Label(Square(20, y + 15, 125, 15), $"{game.Players}/{game.PlayerLimit - 1}", "labelTextRight");
        if (comment.IsForeign) gui.Label(Square(20, y, 130, 15), HostComment.ForeignMark, "labelTextRight");

        if (comment.Class == HostComment.Direct && game.Name.Contains("developer")) gui.Box(Square(155, y, 30, 30), "rosette");
        else if (hasWaited) gui.Box(Square(155, y + 2, 30, 30), "arrowR");
        // The Accept key points at no row, so it is tested row by row from the top.
        if (hasWaited && (gui.Button(Square(15, y, 165, 30), "", "empty") || Input.Pressed(Button.Accept))) TryToJoin(game, comment);
    }

    void TryToJoin(HostRecord game, HostComment comment)
    {
        // A map field decides alone: it must be empty or contain a known map's name. Without that
        // field, the game is playable unless it carries the foreign mark.
        var playable = comment.Map is { } map ? map == "" || KnownMaps.Any(map.Contains) : !comment.IsForeign;
        if (game.Players >= game.PlayerLimit - 1)
        {
            networkStatus = ServerFull;
            if (comment.Map is null) Start(wait(RefusalPause));
        }
        else if (!playable)
        {
            networkStatus = NotAvailable;
            Start(wait(RefusalPause));
        }
        else
        {
            HangUpOnBackup();
            networkStatus = $"Connecting to\n{game.Name}..";
            // The host's call to load the map is accepted by NetworkLevelLoad, so one has to exist
            // before the connection is made.
            findNLL();
            Network.Join(game);
            Start(wait(JoinPause));
        }
    }

    // A device has one connection, and the backup switch may be holding it.
    void HangUpOnBackup()
    {
        // Stopped first, or it could go on to call the backup and take the connection from the
        // join or the hosting that follows.
        switchingToBackup?.Stop();
        if (callingBackup) Network.Disconnect();
        callingBackup = false;
    }

    IEnumerable<Wait> wait(float time)
    {
        hasWaited = false;
        yield return Wait.Seconds(time);
        hasWaited = true;
    }
}
