/*
 * Receives, checks and stores chat lines. Lines from the network enter at ApplyGlobalChatTextRPC,
 * which cleans or drops what others send; lines made here for this player enter through Show. Both
 * reach the private ApplyGlobalChatText, which chooses by kind: keep the line, run weather, obey a
 * moderator or hand on a reply. Keep is where entries grows, and Post is the way out.
 * optionsNetwork must be set before a line is kept, since mapController is read through it.
 */
namespace Sickleclaw.Game.Social;

/// <summary>A shared map's chat. One remote call carries its lines, the host's weather and the moderators' commands.</summary>
public sealed partial class Chat : GameScript
{
    public const string ppHelp = "- Pack Points are your multiplayer score, earn them by surviving, defeating enemies and completing "
        + "quests. - \n - When you join a pack, everyones points from that pack are totalled up for the pack leaderboard. "
        + "(talk to pack keeper) -";

    const int HistoryLength = 25, TickerLength = 25;
    /// <summary>
    /// FirstFrame shows the help when either score is at or below its limit, so 500 pack points
    /// with 50 DNA still brings it up.
    /// </summary>
    const int NoviceMostPackPoints = 20, NoviceMostDna = 50;
    /// <summary>
    /// Counts the whole line with its ": hi", which leaves 16 characters for the name.
    /// </summary>
    const int LongestKidsGreeting = 20;
    const string KidsGreeting = "hi";
    const string Apocalypse = "apocalypse";

    static readonly Dictionary<string, string> WeatherWarnings = new()
    {
        [Weather.Meteor] = "- Meteor strike! Take cover! -",
        [Weather.Lightning] = "- Lightning strike, avoid water! -",
        [Weather.Fog] = "- Thick fog, tread carefully! -",
        [Weather.Blizzard] = "- Brace yourself, a blizzard's coming! -",
        [Weather.Tornado] = "- Tornado inbound, run! -",
        [Apocalypse] = "- Apocalypse! -",
    };

    public readonly List<ChatEntry> entries = [];
    public OptionsNetwork optionsNetwork = null!;
    public bool showChat;

    /// <summary>This player's number, once its raptor has started.</summary>
    public string PN = "loading";

    MapController mapController => optionsNetwork.mapController;

    /// <summary>
    /// Null while there is no raptor, so users of it must allow for that.
    /// </summary>
    PlayerScriptNetwork? Raptor => optionsNetwork.Raptor;

    string FishingLine => $"- {staticV.name}'s fishing level: {mapController.fishingLevel}, length: {staticV.fishLB}, "
        + $"weight: {staticV.fishWB}, total: {staticV.fishTotal} -";

    /// <summary>A line that has come over the network. Another player's is heard as <see cref="Speech.Heard"/> has it.</summary>
    public void ApplyGlobalChatTextRPC(string str, int mine, string colour, string pn)
    {
        // Three sorts of line skip the rewriting below: this player's own, replies, and commands
        // that start with a slash. The last are checked later, by RunWeather for the sender or by
        // Moderators for the signature. A command without a slash is mere text and is treated as
        // such.
        var caller = Network.Caller;
        if (caller != Network.Me && mine is LineKind.Player or LineKind.Notice or LineKind.Command or LineKind.OtherPlayer
            && (mine != LineKind.Command || !str.StartsWith('/')))
        {
            // Only the host may send a line that keeps its kind as a notice, and not in the kids
            // version. Anyone else's notice is turned into a player's line under the caller's own
            // number, whatever pn claimed; a caller without a known name is dropped.
            var mayNotify = caller == PlayerId.Host && !staticV.kidsVersion;
            if (mine != LineKind.Player && mayNotify) str = Speech.Decent(str);
            else if (mapController.NameOf(caller) is not { } name) return;
            // A short name leaves room for more than a greeting before ": hi": a child reads another's greeting alone.
            else if (staticV.kidsVersion && Speech.Heard(str, name) != Speech.Heard(KidsGreeting, name)) return;
            else (str, mine, pn) = (Speech.Heard(str, name), LineKind.Player, $"{caller}");
        }

        ApplyGlobalChatText(str, mine, colour, pn, fromAnother: caller != Network.Me);
    }

    /// <param name="mine">The <see cref="LineKind"/>.</param>
    public void ApplyGlobalChatText(string str, int mine, string colour, string pn) => ApplyGlobalChatText(str, mine, colour, pn, false);

    void ApplyGlobalChatText(string str, int mine, string colour, string pn, bool fromAnother)
    {
        // A colour outside the list, such as the empty one that Announce sends, becomes orange, so
        // Style is not built from arbitrary text.
        var entry = new ChatEntry(str, mine, staticV.Colours.Contains(colour) ? colour : "orange", pn);
        switch (mine)
        {
            // Matches only to drop the line. It has to stand before the last case, which would
            // keep it.
            case LineKind.Player when staticV.kidsVersion && !SuitsKids(str, fromAnother):
                break;
            // Lines with a slash end here, so a command that fails its check is not shown as text.
            case LineKind.Command when str.StartsWith('/'):
                // The weather word is looked up without its slash, while Verify gets the line
                // whole, because the signature covers the command as sent.
                if (WeatherWarnings.TryGetValue(str[1..], out var warning)) RunWeather(str[1..], entry with { text = warning });
                else if (moderators.Verify(str, Network.Caller, Clock.FrameCount) is { } command) Obey(command, Network.Caller);
                break;
            case LineKind.Reply:
                ReplyArrived?.Invoke(str);
                break;
            case LineKind.Player or LineKind.Notice or LineKind.Command or LineKind.OtherPlayer:
                Keep(entry, "Chat: " + (str.Length > TickerLength ? str[..TickerLength] + "..." : str));
                break;
        }
    }

    /// <summary>Sends everyone a line that speaks for the game, not for the player.</summary>
    public void Announce(string text) => Post(To.All, text, LineKind.Notice, colour: "");

    protected override void Created()
    {
        // Made before the handlers are registered, since an incoming command calls
        // moderators.Verify.
        moderators = new(GameSettings.ModeratorKeys);
        Accept<string, int, string, string>(From.Anyone, ApplyGlobalChatTextRPC);
        Accept(From.Anyone, AskChallenge);
        Accept<string>(From.Anyone, TakeChallenge);
    }

    protected override void FirstFrame()
    {
        // Sent as a notice because the kids filter looks only at Player lines, and this text must
        // pass it.
        if (staticV.packPoints <= NoviceMostPackPoints || staticV.dnaPoints <= NoviceMostDna) Show(ppHelp, LineKind.Notice);
        if (staticV.kidsVersion) Show("Chat to other players disabled on kids version.", LineKind.Notice);
        if (staticV.news != "") Show(staticV.news, LineKind.Notice);
    }

    // The game's own lines look like "- ... -"; another player's may only greet.
    static bool SuitsKids(string line, bool fromAnother) =>
        (line.EndsWith(": hi", StringComparison.Ordinal) && line.Length <= LongestKidsGreeting)
        || !fromAnother && line is ['-', ' ', ..] and [.., ' ', '-'];

    void RunWeather(string weather, ChatEntry warning)
    {
        // Each device checks for itself that the host is the caller, so a weather line from
        // another player does nothing, and no warning appears.
        if (Network.Caller != PlayerId.Host || !optionsNetwork.canEvent) return;
        if (weather == Apocalypse) optionsNetwork.apocalypse();
        else optionsNetwork.Start(optionsNetwork.@event(weather));
        Keep(warning, warning.text);
    }

    void Keep(ChatEntry entry, string tickerLine)
    {
        mapController.networkAT(tickerLine);
        entries.Add(entry);
        // One line is added per call, so removing one is enough to hold the history at 25: the
        // 26th pushes out the oldest.
        if (entries.Count > HistoryLength) entries.RemoveAt(0);
        scrollPosition.Y = Newest;
    }

    /// <summary>A line for this device alone.</summary>
    void Show(string text, int kind = LineKind.Player) => ApplyGlobalChatText(text, kind, staticV.colour, PN);

    /// <summary>
    /// Only a null colour means the player's own; an empty one is sent as it is. Show is not called
    /// for To.All, so the sender sees the line through the same remote call as the others.
    /// </summary>
    void Post(To to, string text, int kind = LineKind.Player, string? colour = null) =>
        Send(to, ApplyGlobalChatTextRPC, text, kind, colour ?? staticV.colour, PN);
}
