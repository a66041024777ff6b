/*
 * Drives a real ServiceHost over HTTP and checks its scores, packs, cheater list and games list,
 * as well as what it refuses. Each test has its own data folder and manual clock, and the
 * constructor starts a host on them. Tests that need a restart dispose of that host and call Start
 * again, which opens the same data file. Requests go through Ask, which checks the kind of status
 * before it returns the text, and through Url, which looks up the current host's ports.
 */
using System.Net;
using System.Text;
using System.Text.Json;

namespace Sickleclaw.Services.Tests;

public sealed class ServiceTests : IDisposable
{
    const string CheckIn = "/gameScripts/checksVEXA.php?", Scores = "/highScores/VEXAscores.php?", Packs = "/highScores/VEXApacks.php?";
    const string Game = "type=vexa3&name=rex&comment=%20%20%20&guests=2&connections=16&port=25013&nat=0";
    const string Secret = "secret=0123456789abcdef", OtherSecret = "secret=fedcba9876543210";

    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly HttpClient client = new();
    readonly ManualTime time = new();
    /// <summary>
    /// Not readonly, since a restart puts a new host here; Dispose stops whichever is the latest.
    /// </summary>
    ServiceHost services;

    public ServiceTests() => services = Start();

    public void Dispose()
    {
        client.Dispose();
        services.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task ScoresPacksAndCheatersOutliveARestartAndNoDeviceIdIsKept()
    {
        Assert.Equal("done", await Ask(Scores, Score("device-one", "rex", 10, "Packless")));
        // The same device sends again, and its 70 points with Tide Claws take the place of its 10
        // with Packless.
        await Ask(Scores, Score("device-one", "rex", 70, "Tide Claws"));
        // The name holds SQL. It must come back unchanged in the list below, which shows that it
        // was stored as plain text and that the table is still there.
        await Ask(Scores, Score("device-two", "'); drop table scores;--", 90, "Tide Claws"));
        await Ask(Scores, Score("device-bad", "cheat", 999, "Ashfangs"));
        // These are the highest points and dna shown to be accepted: 99,999 points or 122,223 dna
        // is refused in the test of bad requests.
        await Ask(Scores, Score("device-rich", "rich", 99_998, "Packless", dna: 122_222));
        Assert.Equal("4.62||no|||", await Ask(CheckIn, "uniqueID=device-bad"));
        Assert.Equal("done", await Ask("/gameScripts/cheatsubmit2.php?", "uniqueID=device-bad&name=cheat&deviceModel=pc"));
        // The same device is reported a second time through the other page, and that is answered
        // as done too.
        Assert.Equal("done", await Ask("/gameScripts/cheatsubmit.php?", "uniqueID=device-bad&name=cheat&deviceModel=phone"));

        services.Dispose();
        Assert.DoesNotContain("device-", File.ReadAllText(Path.Combine(folder, "data")));
        services = Start();

        Assert.Equal("4.62||yes|||", await Ask(CheckIn, "uniqueID=device-bad"));
        // The cheater's 999 points are gone from the list, though they were sent before the
        // report.
        Assert.Equal("rich\t122222\t99998\n'); drop table scores;--\t5\t90\nrex\t5\t70", await Ask(Scores, "limit=100"));
        var packs = await client.GetStringAsync(Url(Packs));
        // Tide Claws has 70 + 90 = 160. Ashfangs has 0, as its only score came from the cheater.
        Assert.StartsWith("- Tide Claws -\n160 PP|- Ashfangs -\n0 PP|", packs);
        Assert.EndsWith("|", packs);
    }

    [Fact]
    public async Task ADatabaseFromBeforePacksKeptTheirTotalsGainsThem()
    {
        // The constructor has already started a host and made a data file. Both must go before an
        // older database can take that place.
        services.Dispose();
        File.Delete(Path.Combine(folder, "data"));
        await using (var old = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(folder, "data")};Pooling=false"))
        {
            old.Open();
            using var make = old.CreateCommand();
            // The packs table here has names but no totals, so the host must work them out from
            // the scores when it starts.
            make.CommandText = """
                CREATE TABLE cheaters (device BLOB PRIMARY KEY, name TEXT NOT NULL, model TEXT NOT NULL);
                CREATE TABLE packs (name TEXT PRIMARY KEY);
                CREATE TABLE scores (device BLOB PRIMARY KEY, name TEXT NOT NULL, dna INTEGER NOT NULL, points INTEGER NOT NULL, pack TEXT NOT NULL);
                INSERT INTO packs VALUES ('Ashfangs'), ('Tide Claws');
                INSERT INTO scores VALUES (x'01', 'rex', 5, 40, 'Ashfangs'), (x'02', 'cheat', 5, 900, 'Tide Claws'), (x'03', 'ann', 5, 2, 'Ashfangs');
                INSERT INTO cheaters VALUES (x'02', 'cheat', 'pc');
                """;
            make.ExecuteNonQuery();
        }

        services = Start();
        // Ashfangs gets 40 + 2 = 42. The 900 points for Tide Claws belong to device x'02', a
        // listed cheater, and don't count. Dune Runners is missing from the old table and is still
        // listed, with 0.
        Assert.StartsWith("- Ashfangs -\n42 PP|- Dune Runners -\n0 PP|", await client.GetStringAsync(Url(Packs)));
    }

    [Fact]
    public async Task BadRequestsAreRefusedWithoutEchoOrDone()
    {
        (string Path, string Form)[] requests =
        [
            ("/done", ""), (CheckIn, ""), (CheckIn, "uniqueID=done&uniqueID=done"), (CheckIn, "uniqueID=done" + new string('x', 200)),
            (CheckIn, "uniqueID=done&junk=" + new string('x', 10_000)), (Scores, "limit=done"), (Scores, "limit=101"),
            (Scores, Score("done", "done", -1, "Packless")), (Scores, Score("done", "two%0Alines", 1, "Packless")),
            (Scores, Score("done", "rex", 1, "done")), (Scores, Score("done", "nul%00", 1, "Packless")),
            (Scores, Score("done", "rex", 99_999, "Packless")), (Scores, Score("done", "rex", 1, "Packless", dna: 122_223)),
            ("/master/register", $"secret=done&{Game}"), ("/master/register", $"{Secret}&{Game.Replace("guests=2", "guests=17")}"),
        ];
        // The word that means success is planted in most of these requests, so a reply that
        // repeats its input fails the check below, just as a false success would. Several sit one
        // step past a limit, such as limit=101, or 17 guests for 16 connections.
        foreach (var (path, form) in requests)
        {
            var reply = await Ask(path, form, HttpStatusCode.BadRequest);
            Assert.StartsWith("error", reply);
            Assert.DoesNotContain("done", reply);
        }

        // None of the refused scores was stored on the way.
        Assert.Equal("", await Ask(Scores, "limit=100"));
    }

    [Fact]
    public async Task AFormInAnUnknownOrBrokenCharacterSetIsRefusedWithAReason()
    {
        string[] types = ["charset=utf-7", "charset=\"", "charset=utf-32", ";=;"];
        foreach (var path in new[] { CheckIn, Scores, "/master/register" })
        {
            foreach (var type in types)
            {
                // One body carries the fields of a check-in, a score and a game, so it can be sent
                // to all three paths.
                using var form = new ByteArrayContent(Encoding.UTF8.GetBytes($"{Score("device", "rex", 1, "Packless")}&{Secret}&{Game}"));
                // The client's own header parser would reject values such as an unclosed quote, so
                // they are added without validation to reach the host.
                form.Headers.TryAddWithoutValidation("Content-Type", $"application/x-www-form-urlencoded; {type}");
                using var reply = await client.PostAsync(Url(path), form);
                Assert.True((int)reply.StatusCode / 100 == 4, $"{path} {type} {reply.StatusCode}");
                Assert.StartsWith("error: ", await reply.Content.ReadAsStringAsync());
            }
        }
    }

    [Fact]
    public async Task APageAnswersOnlyTheMethodsThatItServesAndWritesNothingForOthers()
    {
        // BREW is a made-up method: unknown ones must get the same answer as known ones that the
        // page doesn't serve.
        foreach (var method in new[] { "PUT", "DELETE", "PATCH", "OPTIONS", "BREW", "GET", "HEAD" })
        {
            foreach (var (path, form) in new[] { (Scores, Score("device-one", "rex", 10, "Packless")), ("/master/register", $"{Secret}&{Game}") })
            {
                using var reply = await client.SendAsync(new(new(method), Url(path)) { Content = Form(form) });
                Assert.Equal(HttpStatusCode.MethodNotAllowed, reply.StatusCode);
                Assert.Equal(["POST"], reply.Content.Headers.Allow);
            }
        }

        using (var posted = await client.PostAsync(Url(Packs), Form("")))
            Assert.Equal((HttpStatusCode.MethodNotAllowed, "GET, HEAD"), (posted.StatusCode, string.Join(", ", posted.Content.Headers.Allow)));
        // The forms sent above would have been valid as posts, so empty lists show that the method
        // was refused before anything was written.
        Assert.Equal("", await Ask(Scores, "limit=100"));
        Assert.Empty(await List("vexa3"));
    }

    [Fact]
    public async Task AGameIsListedWhileItsOwnHostKeepsItSo()
    {
        await Ask("/master/register", $"{Secret}&{Game}");
        var game = Assert.Single(await List("vexa3"));
        // The three spaces come back untrimmed. The host counts as a player, so 2 guests make 3
        // players and 16 connections make a limit of 17.
        Assert.Equal(("   ", 3, 17), (game.Comment, game.Players, game.PlayerLimit));
        Assert.Empty(await List("other"));

        await Ask("/master/unregister", OtherSecret, HttpStatusCode.BadRequest);
        // The id is shown to everyone in the list, so it must not work as the secret that removes
        // the game.
        await Ask("/master/unregister", $"secret={game.Id}", HttpStatusCode.BadRequest);
        await Ask("/master/register", $"{OtherSecret}&{Game.Replace("guests=2", "guests=9")}");
        Assert.Equal([3, 10], (await List("vexa3")).Select(listed => listed.Players));

        // The other game was last registered at 0 s and this one is renewed at 6 s. At 12 s the
        // first has gone without renewal for 12 s and is dropped, while the second, 6 s old,
        // stays.
        time.Now += TimeSpan.FromSeconds(6);
        await Ask("/master/register", $"{Secret}&{Game}");
        time.Now += TimeSpan.FromSeconds(6);
        // Records compare by value, so this also shows that the renewed game kept its id.
        Assert.Equal([game], await List("vexa3"));

        await Ask("/master/unregister", Secret);
        Assert.Empty(await List("vexa3"));
    }

    static string Score(string device, string name, int points, string pack, int dna = 5) =>
        $"name={name}&dna={dna}&pp={points}&pack={pack}&uniqueID={device}&deviceModel=pc";

    /// <summary>
    /// Each start may get different ports, but the data file and the clock are the same, which is
    /// what lets a second host carry on from the first.
    /// </summary>
    ServiceHost Start() =>
        new(new() { WebPort = 0, MasterPorts = [0], FacilitatorPorts = [], DataFile = Path.Combine(folder, "data"), Time = time });

    string Url(string path) => $"http://127.0.0.1:{(path.StartsWith("/master") ? services.MasterPorts[0] : services.WebPort)}{path}";

    async Task<string> Ask(string path, string form, HttpStatusCode expected = HttpStatusCode.OK)
    {
        using var reply = await client.PostAsync(Url(path), Form(form));
        // Only the hundreds are compared: an expected 400 also accepts 404 or 413, but not 200 or
        // 500.
        Assert.Equal((int)expected / 100, (int)reply.StatusCode / 100);

        // Decoded by hand, since the client would hide a byte-order mark.
        return Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync());
    }

    static StringContent Form(string form) => new(form, Encoding.UTF8, "application/x-www-form-urlencoded");

    /// <summary>
    /// The Web options match names without regard to case, so camel-case JSON fills the record's
    /// properties.
    /// </summary>
    async Task<Listed[]> List(string type) =>
        JsonSerializer.Deserialize<Listed[]>(await Ask("/master/list", $"type={type}"), JsonSerializerOptions.Web)!;

    sealed record Listed(string Id, string Comment, int Players, int PlayerLimit);
}
