/*
 * Opens and closes the multiplayer lobby and decides which screen it is on. show clears the flags
 * of the last visit and calls setup, which goes through terms, name, ban and server check in that
 * order and stops at the first that is not settled. CheckIn starts a request and a timer side by
 * side: completedServerInfo carries on to setup after a reply, while serverCheckWait offers a
 * retry or offline play. exit ends the visit and gives priority back to free play.
 */
using Sickleclaw.Game.Ui;

namespace Sickleclaw.Game.Online;

/// <summary>
/// The multiplayer lobby, on a zone in a hub. Each of its screens ends by asking <see cref="setup"/> which comes next.
/// </summary>
public sealed partial class TBanVCIP() : MenuScript(debounceSeconds: 0.1f), IGated
{
    const float CheckInPatience = 10, RetryPatience = 6;

    public required Options options;
    public required PGL pgl;
    public required ServerInfo serverInfo;
    public required Censor censor;
    public NewsurlRender? newsUrlRender;
    public Template? portalSound;

    /// <summary>The zone's decoration, which stands only through the middle of the quest.</summary>
    public SceneObject? parentM;

    public bool showMP;
    public LobbyScreen mState;

    string status = "Checking servers\nplease wait..", inputField = "";
    bool checkPassed, retry, offline, nameChosen, nameStatus;

    OnScreenNotify? Notices => options.playerScript?.onScreenNotify;

    public void GatePassed() => show();

    public void show()
    {
        Network.Disconnect();
        // Sends a banned or muted player through the terms again; for others an earlier acceptance
        // still holds.
        if (staticV.IsBannedOrMuted) staticV.readTerms = false;
        // With nameChosen cleared, even a saved name must be confirmed on each visit.
        retry = offline = nameStatus = nameChosen = startFailed = false;
        (showMP, mState, connectionInfo, inputField) = (true, LobbyScreen.Terms, "", staticV.name);
        staticV.priority = Priority.FullScreen;

        // Without a notifier hadAd stays unset, so a later visit tries again.
        if (!options.hadAd && Notices is { } notices)
        {
            notices.loadAdReward();
            options.hadAd = true;
        }

        RiskAdvert();
        setup();
    }

    public void exit()
    {
        // ZoneLeft calls this even if the lobby never opened; without the test, that would drop
        // the connection and reset the priority.
        if (!showMP) return;
        if (portalSound is not null) Scene.Spawn(portalSound, Self.Position, Quaternion.Identity);
        Network.Disconnect();
        showMP = false;
        staticV.priority = Priority.FreePlay;
    }

    public IEnumerable<Wait> completedServerInfo()
    {
        // Asking again at once would only bring the same reply: the time-out offers the ways on.
        if (staticV.serverVersion == 0) yield break;
        // The pauses keep each message readable, 1.5 seconds in all before the next screen.
        yield return Wait.Seconds(0.5f);
        (status, checkPassed) = ("Check completed!", true);
        yield return Wait.Seconds(1);
        setup();
    }

    protected override void Created()
    {
        staticV.mapServer = "";
        parentM?.Active = staticV.gameProgress is >= Quest.CrossPlains and <= Quest.DefeatMecha;
    }

    protected override void FirstFrame()
    {
        // Only sets the flag; the ban screen follows from setup, after the terms and the name.
        if (staticV.name.Contains("developer"))
        {
            staticV.tempBan = 1;
            Network.Disconnect();
        }

        SetConnectionClass();
    }

    protected override void ZoneEntered(Collider other)
    {
        if (other.Name == Names.Player && !pgl.Stops(Unlock.Lobby)) show();
    }

    protected override void ZoneLeft(Collider other)
    {
        if (other.Name == Names.Player) exit();
    }

    void setup()
    {
        // Each step sets its screen before its test, so that an early return leaves the lobby
        // there.
        mState = LobbyScreen.Terms;
        if (!staticV.readTerms) return;

        checkWords();
        mState = LobbyScreen.Name;
        if (!nameChosen) return;

        if (staticV.tempBan != 0 || staticV.fullBan != 0)
        {
            mState = LobbyScreen.Banned;
            RiskAdvert();
            return;
        }

        mState = LobbyScreen.ServerCheck;
        // Version 0 means no reply yet, so it is tested before anything that relies on one. After
        // that, server 12 against client 11 stops here with the offline choice, while 11 against
        // 11 passes on.
        if (staticV.serverVersion == 0) CheckIn(ServerInfo.Primary, CheckInPatience, "Checking servers\nplease wait...");
        else if (serverInfo.cheater == "yes") BanAsKnownCheater();
        else if (staticV.serverVersion > staticV.clientVersion) (offline, status) = (true, "Old version\nplease update.");
        else if (staticV.playOffline) mState = LobbyScreen.Host;
        else
        {
            networkStatus = "Filter hides/shows\n" + (staticV.connectionTester != "" ? "player-hosted games." : "better connections.");
            ShowGames();
        }
    }

    void CheckIn(int server, float patience, string waiting)
    {
        status = waiting;
        Start(serverInfo.getServerInfo(server));
        // A reply does not cancel the timer, which looks at the outcome only when its time is up.
        Start(serverCheckWait(patience));
    }

    IEnumerable<Wait> serverCheckWait(float time)
    {
        yield return Wait.Seconds(time);
        // Both signs of success are needed; if either is lacking, the choices appear.
        if (serverInfo.doneSI != ServerInfo.CheckedIn || staticV.serverVersion == 0)
            (status, retry, offline) = ("Error checking\nchoose an option..", true, true);
    }

    /// <summary>
    /// setup gets here only with both ban flags at 0, so its own ban test cannot have chosen the
    /// screen.
    /// </summary>
    void BanAsKnownCheater()
    {
        staticV.cheatSubmitted = ServerInfo.ReportAccepted;
        Start(options.save.ban());

        // The ban withdraws the terms, but the player is to read why before being asked for them again.
        mState = LobbyScreen.Banned;
        RiskAdvert();
    }

    void RiskAdvert()
    {
        // The pattern also fails on null, so without a notifier nothing starts.
        if (Notices is { DrawsPenaltyAdvert: true } notices) Start(notices.loadAd());
    }

    void checkWords()
    {
        // The censor works on its own copy of the text, which must be handed over before the call.
        censor.inputField = inputField;
        inputField = censor.checkWords(Censor.NameEntry);
    }
}

public enum LobbyScreen
{
    /// <summary>
    /// As the first value, this is also what mState holds before show has run.
    /// </summary>
    Terms,
    Name,
    Banned,
    ServerCheck,
    Games,
    Host,
}
