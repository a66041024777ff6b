/*
 * Checks what chat lines, emotes, weather and ticker lines become on the sender's device and on
 * those of the others. Each test fills a Company, whose first member hosts, and reads every screen
 * separately. Say goes through the typed path with its filters and waits, while chat.Send and
 * map.Send hand a raw call to the network, so that the receiving side is tested by itself. Since
 * arrival takes time, a result on another device is awaited with Until; a line that must not
 * arrive is checked after one that must.
 */
namespace Sickleclaw.Content.Tests.Social;

public sealed class ChatTests : IDisposable
{
    readonly Company company = new();

    public void Dispose() => company.Dispose();

    [Fact]
    public void TypedLinesAreFilteredAndReachTheOthers()
    {
        var (host, guest) = (company.Enter("ash"), company.Enter("fern"));
        guest.Device.Input.Type('t');
        guest.Press(Button.Up);
        // The letter typed while the chat was shut is not kept; the field opens holding a ready
        // greeting instead.
        Assert.Equal("hi", guest.Hub.chat.inputField);

        (string Typed, string Own, string Heard)[] lines =
        [
            ("Yes LOL", "fern: yes lol", "fern: yes lol"),
            ("party", "fern: party", "fern: party"),
            ("you hacker", "fern: rawwrr", "fern: rawwrr"),
            ("DNA", "- You have 100 DNA -", "fern: - fern has 100 DNA -"),
            ("rp naps rp now", "* fern naps now *", "fern: * fern naps now *"),
            ("fps", "- Showing frames per second -", "fern: - fern has turned on their frames per second counter -"),
            ("fps", "- Hiding frames per second -", "fern: - fern has hidden their frames per second counter -"),
            ("clear", "- Chat cleared -", "fern: - fern cleared their chat -"),
        ];
        foreach (var (typed, own, heard) in lines)
        {
            guest.Say(typed);
            Assert.Equal(own, guest.History.Last());
            // Neighbouring rows differ in what is heard, even the two for fps, so the wait cannot
            // be met by the line before.
            company.Until(() => host.History.LastOrDefault() == heard);
        }

        guest.Say("clear");
        guest.Say("x");
        guest.State.tempMute = 1;
        guest.Say("let me out");
        Assert.Equal(["- Chat cleared -", "- You are muted from the chat -"], guest.History);
        // The host still has one line for each row: the second clear, the single letter and the
        // line typed while muted have added nothing there.
        Assert.Equal(lines.Length, host.History.Count());
    }

    [Fact]
    public void EmotesAndColoursShowOnTheOthersDevices()
    {
        var (host, guest) = (company.Enter("ash"), company.Enter("fern"));
        // The host's own copy of the guest's raptor, on which the pose and colour have to arrive.
        var copy = host.Device.Scene.All<PlayerScriptNetwork>().Single(raptor => !raptor.IsMine);
        guest.Press(Button.Up);
        guest.Say("so tired");
        Assert.Equal(HeldPose.Lay, guest.Raptor.animationEventBonus);
        company.Until(() => copy.Clips.IsPlaying("Lay"));

        guest.Click("colour");
        guest.Escape();
        company.Until(() => copy.colourRPC == "purple");
        Assert.Equal((false, Priority.FreePlay), (guest.Hub.showOptions, guest.State.priority));
    }

    [Fact]
    public void OnlyTheHostCallsUpWeatherAndParties()
    {
        var (host, guest) = (company.Enter("ash"), company.Enter("fern"));
        host.Press(Button.Up);
        host.Say("easter");
        // Enters after the party was called, so its device must be told of the event on joining
        // and not by the command itself.
        var late = company.Enter("pip");
        company.Until(() => late.Hub.mapController.activeEvent == 5 && guest.Hub.mapController.activeEvent == 5);

        company.Until(() => host.Hub.chat.waitedChatExtra);
        // Enter leaves canEvent false on each member. It is raised here so that finding it still
        // true below shows that the guest's command started no event.
        host.Hub.canEvent = late.Hub.canEvent = true;
        var chat = guest.Hub.chat;
        chat.Send(To.Others, chat.ApplyGlobalChatTextRPC, "/meteor", LineKind.Command, "", "0");
        // This line follows the command from the same sender, so once it shows, the command has
        // been dealt with. Its colour, sent as Red, is stored as orange.
        chat.Send(To.Others, chat.ApplyGlobalChatTextRPC, "done", LineKind.Player, "Red", "0");
        company.Until(() => late.History.Contains("fern: done"));
        Assert.True(host.Hub.canEvent && late.Hub.canEvent);
        Assert.Equal("orange", late.Hub.chat.entries[^1].colour);

        host.Say("fog");
        company.Until(() => late.Hub.activeEvent == Weather.Fog);
        Assert.Equal("- Thick fog, tread carefully! -", late.History.Last());
    }

    [Fact]
    public void AChildChatsOnlyPastTheGateAndReadsOnlyGreetings()
    {
        var child = company.Enter("pip", new() { Settings = new() { KidsVersion = true } });
        child.Press(Button.Up);
        // In the kids version the button that opens the chat brings up the question first.
        Assert.Equal((true, false), (child.State.showingPGL, child.Hub.chat.showChat));
        child.Click($"{child.Hub.pgl.answer}");
        company.Until(() => child.Hub.chat.showChat);

        for (var i = 0; i < 30; i++) child.Hub.chat.ApplyGlobalChatText($"- {i} -", LineKind.Player, "", "");
        foreach (var line in (string[])["fern: hello", "fern: hi"]) child.Hub.chat.ApplyGlobalChatText(line, LineKind.Player, "", "");
        // The history keeps 25 lines. Thirty numbered ones and the greeting make 31, so the first
        // six, 0 to 5, drop out. The hello line is not among them, as the child's device let only
        // the hi through.
        Assert.Equal([.. Enumerable.Range(6, 24).Select(i => $"- {i} -"), "fern: hi"], child.History);
    }

    [Fact]
    public void AnotherPlayersLinesSpeakInItsOwnNameAndAreFilteredHereToo()
    {
        var (host, forger) = (company.Enter("ash"), company.Enter("fern"));
        var (reader, child) = (company.Enter("pip"), company.Enter("kit", new() { Settings = new() { KidsVersion = true } }));
        // The calls are made straight on the forger's chat and map, so none of its own filtering
        // applies and the readers have to do the work.
        var (chat, map) = (forger.Hub.chat, forger.Hub.mapController);
        (string Text, int Kind, string Shown)[] lines =
        [
            ("ash: i quit", LineKind.Player, "fern: ash: i quit"),
            ("- Permanently banned ash -", LineKind.Player, "fern: - Permanently banned ash -"),
            ("- Permanently banned ash -", LineKind.Notice, "fern: - Permanently banned ash -"),
            ("server closing", LineKind.Command, "fern: server closing"),
            ("ash: bye", LineKind.OtherPlayer, "fern: ash: bye"),
            ("fern: you fuck", LineKind.Player, "fern: rawwrr"),
            ("fern: one\n- Permanently banned ash -", LineKind.Player, "fern: one- Permanently banned ash -"),
            ("meet me: hi", LineKind.Player, "fern: meet me: hi"),
            ("hi", LineKind.Player, "fern: hi"),
        ];
        foreach (var (text, kind, _) in lines) chat.Send(To.Others, chat.ApplyGlobalChatTextRPC, text, kind, "blue", "0");
        host.Hub.chat.Send(To.Others, host.Hub.chat.ApplyGlobalChatTextRPC, "- Server closing -", LineKind.Notice, "", "0");
        map.Send(To.Others, map.networkATRPC, "ash was defeated.");
        map.Send(To.Others, map.networkATRPC, "fern was defeated.");

        // Two senders give no common order, so the last line of each is awaited. The short run
        // after it gives the child's device time as well.
        company.Until(() => reader.History.Contains("- Server closing -") && reader.History.Contains("fern: hi"));
        company.Run(0.3f);
        Assert.Equal([.. lines.Select(line => line.Shown)], reader.History.Where(line => line.StartsWith("fern", StringComparison.Ordinal)));
        // Whatever kind was sent, a guest's line is stored as a player's; the host's notice,
        // checked next, keeps its kind.
        Assert.All(reader.Hub.chat.entries.Where(line => line.text.StartsWith("fern", StringComparison.Ordinal)), entry => Assert.Equal(LineKind.Player, entry.mine));
        Assert.Equal(LineKind.Notice, reader.Hub.chat.entries.Single(entry => entry.text == "- Server closing -").mine);
        Assert.Equal(["fern: hi"], child.History.Where(line => line.StartsWith("fern", StringComparison.Ordinal)));
        Assert.DoesNotContain("- Server closing -", child.History);
        var ticker = reader.Hub.ticker.Lines;
        // A ticker line that does not start with the sender's name gets it put in front; one that
        // does is shown as it came.
        Assert.Contains("fern: ash was defeated.", ticker);
        Assert.Contains("fern was defeated.", ticker);
    }

    [Fact]
    public void AChildsTickerShowsOnlyTheGamesOwnLinesFromAnotherPlayer()
    {
        var (forger, reader) = (company.Enter("fern"), company.Enter("pip"));
        var child = company.Enter("kit", new() { Settings = new() { KidsVersion = true } });
        var map = forger.Hub.mapController;
        (string Sent, bool ToChild)[] lines =
        [
            ("fern was defeated.", true),
            ("Fern respawned.", true),
            ("fern joined.", true),
            ("fern caught a giant Tuna Fish!", true),
            ("fern caught a big ClownFish!", true),
            ("fern got a new record for heaviest fish!", true),
            ("fern ate Carno Curry *hothothot*", true),
            ("fern ate a bad egg, it did nothing *yuck*", true),
            ("fern is now wearing Egg Armor.", true),
            ("fern won a reward! waahoooo!!!", true),
            ("fern was defeated. meet me at the pond", false),
            ("fern  was defeated.", false),
            ("ash was defeated.", false),
            ("fern caught a tiny ClownFish!", false),
            ("fern caught a giant secret!", false),
            ("fern got a new record for my house fish!", false),
            ("fern joined from Secret Club pack.", false),
            ("fern picked up an egg.", false),
            ("what is your address", false),
        ];
        company.Run(1);
        foreach (var (sent, toChild) in lines)
        {
            var shown = Speech.Told(sent, "fern");
            map.Send(To.Others, map.networkATRPC, sent);
            // The grown reader shows each line, so its ticker tells when the line has arrived.
            // Without this wait a line still on its way would pass for one held back.
            company.Until(() => reader.Hub.ticker.Lines.Contains(shown));
            company.Run(0.3f);
            // The message gives the opposite of the expected value, because it is printed only
            // when the two differ.
            Assert.True(toChild == child.Hub.ticker.Lines.Contains(shown), $"{sent} reached the child: {!toChild}");
        }
    }
}
