/*
 * Carries out moderators' commands on the machine of the player who receives them. Obey compares
 * the text with its rows from the top, then reports this player's own values, or changes their
 * name or standing in staticV. Commands aimed at one player act only where the name in the text
 * equals PN. Answers go to everyone through Report and Announce, except a few private ones sent to
 * the moderator. AskChallenge and TakeChallenge are the two ends of the exchange that hands out
 * the challenge for signing.
 */
namespace Sickleclaw.Game.Social;

// The slash commands, which only a moderator may give.
public sealed partial class Chat
{
    const int BanGrace = 500, FullBanGrace = 2000;

    /// <summary>
    /// Those who have had their answer. Add returns false for a player already in the set, which is
    /// what limits each to one.
    /// </summary>
    readonly HashSet<PlayerId> challenged = [];
    /// <summary>
    /// Must be set before AskChallenge answers anyone, since it reads the challenge from here.
    /// </summary>
    Moderators moderators = null!;

    /// <summary>For a moderator's tool: a player has sent the challenge that commands to it must be signed with.</summary>
    public event Action<PlayerId, string>? ChallengeArrived;

    /// <summary>For a moderator's tool: the answers that no player sees.</summary>
    public event Action<string>? ReplyArrived;

    /// <summary>Answered once, or anybody could use up another player's allowance of messages.</summary>
    public void AskChallenge()
    {
        // With no moderator keys configured the test stops before Add, so the caller is not
        // recorded and gets no answer.
        if (GameSettings.ModeratorKeys.Count > 0 && challenged.Add(Network.Caller))
            Send(To.Player(Network.Caller), TakeChallenge, moderators.Challenge);
    }

    public void TakeChallenge(string challenge) => ChallengeArrived?.Invoke(Network.Caller, challenge);

    public IEnumerable<Wait> pings(int time)
    {
        yield return Wait.Seconds(time);
        Post(To.All, $" - ping speed - {staticV.name} - ", LineKind.Reply, colour: "");
    }

    // The first row that matches is the one that runs.
    void Obey(string text, PlayerId moderator)
    {
        var name = staticV.name;
        // Rows with == need the exact text, Begins its start, and Contains a match anywhere, so
        // the order matters: "/name Rex|/uid" is answered by the "/uid" row and never reaches
        // Rename. Check a new Contains row against the commands below it.
        if (text == "/allclear") ClearAll();
        else if (Begins("/pings ")) Ping(text.Replace("/pings ", ""));
        else if (text == "/device") Report(Device.Identity.Model, To.Player(moderator));
        else if (text == "/ip") Report(Network.MyAddress, To.Player(moderator));
        else if (text == "/dnas") Report(staticV.dnaPoints);
        else if (text == "/ismuted") ReportMute();
        else if (text == "/kids" && staticV.kidsVersion) Report("Kids V");
        else if (text == "/graphics") Report(staticV.graphicsStatus);
        else if (text == "/packs") Report(staticV.pack, ending: PN);
        else if (text.Contains("/advert")) optionsNetwork.loadAd();
        else if (text.Contains("/hp")) Report(staticV.healthAmount);
        else if (text.Contains("/hunger")) Report(staticV.hungerAmount);
        else if (text.Contains("/pps")) Report(staticV.packPoints);
        else if (text.Contains("/allpp")) Announce($"- {name} has {staticV.packPoints} pack points - ");
        else if (text.Contains("/allfishing")) Announce(FishingLine);
        else if (text.Contains("/alldna")) Announce($"- {name} has earned {staticV.dnaPoints} dna -");
        else if (text == "/allpack") Announce($"- {name} is a member of the {staticV.pack} pack -");
        else if (text.Contains("/version")) Report(staticV.clientVersion);
        else if (text.Contains("/uid")) Report(Device.Identity.Id, To.Player(moderator));
        else if (text.Contains("/progress")) Report(staticV.gameProgress);
        else if (Begins("/name ")) Rename(text.Replace("/name ", "").Split('|'));
        else if (text.Contains("/setupplayer")) ResendLook();
        else if (Targets("/mute")) Sanction(ref staticV.tempMute, 1, "Temporary muted");
        else if (Targets("/unmute")) Sanction(ref staticV.tempMute, 0, "Un muted");
        else if (Targets("/fullmute")) MuteForGood(optionsNetwork.save.Mark(staticV.packPoints), "Permanently muted");
        else if (Targets("/unfullmute")) MuteForGood(0, "Removed permanent mute on");
        else if (Targets("/ban")) Ban();
        else if (Targets("/fullban")) BanForGood();

        // Ordinal compares the characters themselves, so the player's language settings cannot
        // change which command matches.
        bool Begins(string word) => text.StartsWith(word, StringComparison.Ordinal);

        // Removes the word and the space after it, and what is left must equal PN exactly. The
        // slash keeps similar words apart: "/unmute" and "/fullmute" do not contain "/mute", nor
        // "/fullban" "/ban".
        bool Targets(string word) => text.Contains(word) && text.Replace(word + " ", "") == PN;
    }

    /// <summary>
    /// Goes to everyone unless a recipient is given.
    /// </summary>
    void Report<T>(T answer, To? to = null, string ending = "") =>
        Post(to ?? To.All, $"- {answer} - {staticV.name} -{ending}", LineKind.Reply, colour: "");

    void ClearAll()
    {
        entries.Clear();
        Show("- Chats cleared -", LineKind.Notice);
    }

    /// <summary>
    /// A delay that is not a whole number is dropped without an answer.
    /// </summary>
    void Ping(string delay)
    {
        if (int.TryParse(delay, out var seconds)) Start(pings(seconds));
    }

    /// <summary>
    /// A temporary mute is reported ahead of a permanent one, and a player with neither sends
    /// nothing.
    /// </summary>
    void ReportMute()
    {
        if (staticV.tempMute != 0) Report("Temp muted");
        else if (staticV.fullMute != 0) Report("Fully muted");
    }

    void Rename(string[] parts)
    {
        // Expects the target and the new name with a bar between them, and ignores further parts.
        // Everything is checked before anything changes, so without a raptor the name stays as it
        // was.
        if (parts is not [var target, var newName, ..] || target != PN || Raptor is not { } raptor) return;
        // Has to come before the assignment, as the line quotes the old name.
        Announce($"- Changed {staticV.name}'s name to {newName} -");
        staticV.name = newName;
        optionsNetwork.save.SaveGroup(Save.Settings);
        // Sent after the change, so that the others receive the new name.
        raptor.Send(To.All, raptor.textInfo, staticV.name, staticV.pack, staticV.packPoints);
    }

    void ResendLook()
    {
        Raptor?.sendStyle(PlayerScriptNetwork.ToSelf);
        Raptor?.sendStyle(PlayerScriptNetwork.ToOthers);
    }

    /// <summary>
    /// Takes the field by reference, so one method both imposes and lifts mutes and bans: 0 lifts,
    /// anything else imposes.
    /// </summary>
    void Sanction(ref int standing, int mark, string deed)
    {
        standing = mark;
        Announce($"- {deed} {staticV.name} -");
    }

    /// <summary>
    /// Unlike a temporary mute, this is saved at once. The mark for a mute comes from save.Mark and
    /// the pack points, so test the standing against 0, as ReportMute does, and not against 1.
    /// </summary>
    void MuteForGood(int mark, string deed)
    {
        Sanction(ref staticV.fullMute, mark, deed);
        optionsNetwork.save.SaveGroup(Save.Multiplayer);
    }

    void Ban()
    {
        Sanction(ref staticV.tempBan, 1, "Temporary banned");
        Start(optionsNetwork.quit(BanGrace));
    }

    /// <summary>
    /// Starts save.ban before quit, and gives quit a longer grace than Ban does, 2000 against 500.
    /// Here the mark is made from the DNA points, not the pack points.
    /// </summary>
    void BanForGood()
    {
        Sanction(ref staticV.fullBan, optionsNetwork.save.Mark(staticV.dnaPoints), "Permanently banned");
        Start(optionsNetwork.save.ban());
        Start(optionsNetwork.quit(FullBanGrace));
    }
}
