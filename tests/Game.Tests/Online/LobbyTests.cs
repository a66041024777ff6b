/*
 * Drives a Visitor through the lobby and score board by walking, typing and clicking, and checks
 * the text shown. The Answer method stands in for the web: it records each address in requests and
 * replies from the games and answer fields. A test must set those fields before the visitor does
 * what causes the request. Each test gets its own visitors, and so its own device and stored
 * preferences.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Text.Json;

namespace Sickleclaw.Game.Tests.Online;

/// <summary>The lobby's and the score board's screens, against a web service that says what the test wants.</summary>
public sealed class LobbyTests : IDisposable
{
    readonly Visitors visitors = new();
    readonly List<Uri> requests = [];
    readonly Visitor player;
    /// <summary>
    /// The default is a check-in that lets the player through; null makes the request fail.
    /// </summary>
    string? answer = "4.62|||||";
    HostRecord[] games = [];

    /// <summary>
    /// Game port 0 lets the system pick a free one. The backup service has another host name than
    /// the main one, so a test can tell from the requests which was asked.
    /// </summary>
    public LobbyTests() => player = visitors.Add(new() { GamePort = 0, BackupServices = "http://localhost:1" }, Answer);

    public void Dispose() => visitors.Dispose();

    [Fact]
    public void OnlyASoundNameGetsTheArrowAndWalkingAwayCloses()
    {
        player.WalkTo(Visitor.Lobby);
        Assert.Equal(Priority.FullScreen, player.State.priority);
        player.Click("accept");
        foreach (var (typed, accepted) in
            new[] { ("x", false), ("my name", false), ("a  b", false), ("Admin", false), ("h4x0r s3x", false), ("Rex", true) })
        {
            player.Type(typed);
            Assert.Equal(accepted, player.Device.Gui.Shows("arrowR"));
        }

        player.Device.Input.Type(EditKey.Return);
        player.Await("Join by clicking a game");
        // The name was typed as Rex and is stored in lower case.
        Assert.Equal("rex", player.Device.Preferences.ReadText("45678909877654"));
        player.WalkTo(Vector3.Zero);
        Assert.Equal(("", Priority.FreePlay), (player.Screen, player.State.priority));
    }

    /// <summary>
    /// In turn: a failed request, too few fields, a version that is not a number, an empty version
    /// and a version of zero.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("4.62|a|b")]
    [InlineData("soon|||||")]
    [InlineData("|||||")]
    [InlineData("0|||||")]
    public void AFailedCheckInOffersARetryAndOfflinePlay(string? reply)
    {
        answer = reply;
        player.SignIn("rex").Await("Error checking\nchoose an option..");
        player.Click("restart");
        player.Await("Play offline");
        player.Click("arrowR");
        visitors.Run(20);
        player.Await("playing offline");
        player.Click("accept");

        visitors.Run(5);
        Assert.Equal(("Multiplayer", true), (player.Device.Scene.Name, player.Device.Network.IsHost));
        Assert.Contains(new(IPAddress.Loopback, player.Device.Network.LocalPort), IPGlobalProperties.GetIPGlobalProperties()
            .GetActiveUdpListeners());
        // The first check-in went to the main service and the retry to the backup. Playing offline
        // asked for nothing more.
        Assert.Equal(["127.0.0.1", "localhost"], requests.Select(request => request.Host));
    }

    [Theory]
    [InlineData("4.63|||||", "Old version\nplease update.")]
    [InlineData("4.62||yes|||", "Permanently banned")]
    [InlineData("4.62||no|fresh fish||", "fresh fish")]
    public void TheCheckInDecidesTheNextScreen(string reply, string shown)
    {
        answer = reply;
        player.SignIn("rex").Await(shown);
        Assert.DoesNotContain(requests, request => request.AbsolutePath.Contains("cheat"));
    }

    /// <summary>
    /// A game listed with 15 players of 16 already counts as full. The last row gets past the
    /// checks on the comment and fails only when it tries to connect.
    /// </summary>
    [Theory]
    [InlineData("   ", 15, "Server full\njoin an empty game")]
    [InlineData("   |-PS-", 1, "Not\navailable")]
    [InlineData("   ||Atlantis", 1, "Not\navailable")]
    [InlineData("   |-PS-|Zuzadero", 1, "Connection\nfailed")]
    public void AGameThatCannotBeJoinedSaysWhy(string comment, int players, string shown)
    {
        games = [new("id", "their game", comment, players, 16, "127.0.0.1", 9)];
        player.SignIn("rex").Await("their game");
        player.Click("their game");
        player.Await(shown);
    }

    [Fact]
    public void ALongListTurnsTheFilterOn()
    {
        // Six games with 3 players each give 18. The filter then leaves the first two, whose
        // comment is a single space, with 6 players, and a click brings all six back.
        games = [.. Enumerable.Range(0, 6).Select(i =>
            new HostRecord($"{i}", $"game {i}", i < 2 ? " " : "   ", 3, 17, "127.0.0.1", 9))];
        player.SignIn("rex").Await("Games: 6   Players: 18");
        player.Await("Games: 2   Players: 6");
        player.Click("filter");
        player.Await("Games: 6   Players: 18");
    }

    [Fact]
    public void TheKidsEditionAsksAParentFirst()
    {
        player.State.kidsVersion = true;
        player.WalkTo(Visitor.Lobby);
        Assert.DoesNotContain("Terms", player.Screen);
        // The right answer is read from the question itself, and the button that bears it is
        // clicked.
        player.Click($"{player.Device.Scene.First<Ui.PGL>()!.answer}");
        player.Await("Terms");
    }

    [Fact]
    public void TheBoardIsAskedForUntilItComesAndNeverByTheMuted()
    {
        // The request count is the running total for the whole test, so an unchanged number proves
        // that a visit asked for nothing.
        void Visit(string? reply, string shown, int requestsSoFar)
        {
            answer = reply;
            player.WalkTo(Visitor.Board);
            Assert.Contains(shown, player.Screen);
            Assert.Equal(requestsSoFar, requests.Count);
            player.WalkTo(Vector3.Zero);
        }

        player.State.tempMute = 1;
        Visit("", "Scores not available for banned or muted players.", 0);
        player.State.tempMute = 0;
        Visit(null, "There was an error getting the high score: down", 1);
        // The failed visit was not remembered, so the board is asked for again. Each row gets its
        // rank in front, and ranks 3 and 4 follow with no entry.
        Visit("rex\t5\t70\nblue\t9\t3", "1|rex|5|70|2|blue|9|3|3|4", 2);
        // The board has been fetched, so the new reply is not requested and the old rows still
        // show.
        Visit("other", "rex", 2);
    }

    /// <summary>
    /// The address is recorded first, so failed requests count too. With a null answer the
    /// exception is thrown by the call itself, not carried by the returned task.
    /// </summary>
    Task<string> Answer(Uri address, IReadOnlyDictionary<string, string>? form)
    {
        requests.Add(address);
        return Task.FromResult(address.AbsolutePath == "/master/list"
            ? JsonSerializer.Serialize(games) : answer ?? throw new IOException("down"));
    }
}
