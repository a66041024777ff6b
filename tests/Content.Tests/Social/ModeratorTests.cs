/*
 * Signs moderator commands with a key made for the test and checks which of them a player obeys.
 * The constructor fills a game with a host, a player who accepts that key, and a moderator, in
 * that order, which makes the player number 1 in the commands. AskChallenge must come first, as
 * Signed works the challenge into the signature. Deliver sends a line and waits until the player
 * has dealt with it, so that its state can be read at once; Send alone does not wait.
 */
using System.Security.Cryptography;
using System.Text;

namespace Sickleclaw.Content.Tests.Social;

/// <summary>These act as a moderator's tool, by the format in the docs.</summary>
public sealed class ModeratorTests : IDisposable
{
    readonly Company company = new();
    readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
    readonly Member host, player, moderator;
    /// <summary>
    /// Belongs to the running game, so AskChallenge must fetch it again after a restart.
    /// </summary>
    string challenge = "";
    /// <summary>
    /// Goes up with each signed command and starts afresh in each test, so the first one carries 1.
    /// </summary>
    int serial;

    public ModeratorTests()
    {
        // The unreadable entry stands first on purpose: it must not keep the real key behind it
        // from being accepted.
        var trusting = new GameSettings { ModeratorKeys = ["not a key", Convert.ToBase64String(key.ExportSubjectPublicKeyInfo())] };
        (host, player, moderator) =
            (company.Enter("ash"), company.Enter("fern", new() { Settings = trusting }), company.Enter("mod"));
        AskChallenge();
    }

    public void Dispose()
    {
        company.Dispose();
        key.Dispose();
    }

    [Fact]
    public void SignedCommandsAreObeyed()
    {
        (string Command, string Notice)[] commands =
        [
            ("/alldna", "fern: - fern has earned 100 dna -"),
            ("/allpp", "fern: - fern has 30 pack points - "),
            ("/allpack", "fern: - fern is a member of the Packless pack -"),
            ("/name 1|moss", "fern: - Changed fern's name to moss -"),
            ("/mute 1", "moss: - Temporary muted moss -"),
            ("/fullmute 1", "moss: - Permanently muted moss -"),
            ("/unmute 1", "moss: - Un muted moss -"),
        ];
        foreach (var (command, notice) in commands)
        {
            Deliver(moderator, Signed(command));
            company.Until(() => host.History.LastOrDefault() == notice);
        }

        // Player 11 does not exist, and the number must not be taken for 1. The full mute
        // therefore stays at 30, while the temporary one was lifted by the unmute above, and the
        // host hears nothing new.
        Deliver(moderator, Signed("/unfullmute 11"));
        Assert.Equal((0, 30, commands.Length), (player.State.tempMute, player.State.fullMute, host.History.Count()));
        Assert.Contains(host.Device.Scene.All<PlayerScriptNetwork>(), raptor => raptor.pName == "moss");

        // Sent without Deliver, because the ban takes the player out to the Hub scene, where there
        // is no chat left to show the closing line.
        Send(moderator, Signed("/fullban 1"));
        company.Until(() => player.Device.Scene.Name == "Hub" && host.History.Last() == "moss: - Permanently banned moss -");
        Assert.Equal(100, player.State.fullBan);
    }

    [Fact]
    public void QuestionsAreAnsweredAndThePrivateOnesToTheModeratorAlone()
    {
        List<string> heard = [], overheard = [];
        moderator.Hub.chat.ReplyArrived += heard.Add;
        host.Hub.chat.ReplyArrived += overheard.Add;
        player.State.tempMute = 1;
        (string Command, string? Reply)[] questions =
        [
            ("/device", $"- {player.Device.Identity.Model} - fern -"), ("/uid", $"- {player.Device.Identity.Id} - fern -"),
            ("/ip", "- 127.0.0.1 - fern -"), ("/dnas", "- 100 - fern -"), ("/pps", "- 30 - fern -"), ("/kids", null),
            ("/ismuted", "- Temp muted - fern -"), ("/packs", "- Packless - fern -1"), ("/version", "- 4.62 - fern -"),
            ("/pings soon", null), ("/pings 1", " - ping speed - fern - "),
        ];
        foreach (var (command, _) in questions) Deliver(moderator, Signed(command));

        var replies = questions.Select(question => question.Reply).OfType<string>().ToArray();
        company.Until(() => heard.Count >= replies.Length);
        Assert.Equal(replies, heard);
        // The first three replies, on device, uid and address, reach the moderator alone, so the
        // host hears six of the nine. None of them becomes a chat line.
        Assert.Equal(replies[3..], overheard);
        Assert.Empty(host.History);
    }

    [Fact]
    public void ForgedStolenAndReplayedCommandsAreNot()
    {
        using var stranger = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        Deliver(host, "/mute 1");
        // The signed text holds the moderator's network id, so the same signature fails when the
        // host sends it.
        Deliver(host, Signed("/mute 1"));
        Deliver(moderator, Signed("/mute 1", stranger));
        // The signature is sound but was made for another command, so swapping the text breaks it.
        Deliver(moderator, Signed("/hp").Replace("/hp", "/mute 1"));
        Deliver(moderator, "/mute 1\n99\n%%%");
        Assert.Equal(0, player.State.tempMute);

        var mute = Signed("/mute 1");
        Deliver(moderator, mute);
        Assert.Equal(1, player.State.tempMute);
        player.State.tempMute = 0;
        // The same serial a second time must do nothing, although the signature still fits. The
        // mute was cleared just above so that a repeat would show.
        Deliver(moderator, mute);
        Assert.Equal(0, player.State.tempMute);

        // Nor does one that was never delivered count in the next game.
        var (unsent, oldHub) = (Signed("/mute 1"), player.Hub);
        host.Hub.restart();
        // A new hub alone is not enough: the players' numbers must be back too, as the command
        // below is aimed at number 1.
        company.Until(() => player.Hub != oldHub && player.Hub.chat.PN == "1" && moderator.Hub.chat.PN == "2");
        Deliver(moderator, unsent);
        Assert.Equal(0, player.State.tempMute);
        AskChallenge();
        Deliver(moderator, Signed("/mute 1"));
        Assert.Equal(1, player.State.tempMute);
    }

    [Fact]
    public void ABurstOfForgedCommandsHasOneSignatureChecked()
    {
        // Sent in one frame, they arrive in one: once a signature has failed, the rest of the burst is not checked at all.
        for (var i = 0; i < 20; i++) Send(moderator, "/mute 1\n" + Signed("/hp")[4..]);
        // Properly signed, but it goes out in the same frame as the burst and is passed over with
        // it. The next one comes in a later frame and is obeyed.
        Deliver(moderator, Signed("/mute 1"));
        Assert.Equal(0, player.State.tempMute);

        Deliver(moderator, Signed("/mute 1"));
        Assert.Equal(1, player.State.tempMute);
    }

    void AskChallenge()
    {
        var chat = moderator.Hub.chat;
        // Emptied first, so that the wait below ends on a new challenge and not on the old one.
        challenge = "";
        chat.ChallengeArrived += (_, text) => challenge = text;
        chat.Send(To.Others, chat.AskChallenge);
        company.Until(() => challenge != "");
    }

    string Signed(string command, ECDsa? by = null)
    {
        // The challenge and the sender's id are signed but not sent along, so the receiver has to
        // supply its own. The serial is raised here, and the line returned below must carry that
        // same number.
        var text = $"sickleclaw moderator 1\n{challenge}\n{moderator.Device.Network.Me}\n{++serial}\n{command}";
        var signature = (by ?? key).SignData(Encoding.UTF8.GetBytes(text), HashAlgorithmName.SHA256);
        return $"{command}\n{serial}\n{Convert.ToBase64String(signature)}";
    }

    void Send(Member sender, string line, int kind = LineKind.Command) =>
        sender.Hub.chat.Send(To.Player(player.Device.Network.Me), sender.Hub.chat.ApplyGlobalChatTextRPC, line, kind, "", "2");

    // Calls keep their order, so once the line behind it shows, the command has been dealt with.
    void Deliver(Member sender, string line)
    {
        // Cleared so that the closing line of an earlier delivery cannot end the wait too soon.
        player.Hub.chat.entries.Clear();
        Send(sender, line);
        Send(sender, "over", LineKind.Player);
        company.Until(() => player.History.Any(line => line.EndsWith(": over", StringComparison.Ordinal)));
    }
}
