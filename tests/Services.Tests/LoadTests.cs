/*
 * Runs a real ServiceHost on loopback and checks that one greedy client or a blocked database
 * doesn't stop the service for others. Clients bind to different 127.0.0.x addresses, so the host
 * sees them as separate senders on one machine. Each test gets its own host, data folder and clock
 * from the constructor. The clock stands still unless a test moves it, so request allowances don't
 * refill by themselves, while Patience is measured in real time.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Sickleclaw.Services.Tests;

/// <summary>One bad client, and a disk that falls behind, against everyone else.</summary>
public sealed class LoadTests : IDisposable
{
    const string List = "/master/list", Scores = "/highScores/VEXAscores.php";

    // Long enough for any honest answer on a busy machine; a client locked out waits for ever.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly ManualTime time = new();
    readonly ServiceHost services;

    public LoadTests() =>
        services = new(new() { WebPort = 0, MasterPorts = [0], FacilitatorPorts = [], DataFile = Path.Combine(folder, "data"), Time = time });

    public void Dispose()
    {
        // The order matters: the host stops using the database, the pools then let go of their
        // open handles, and only then can the folder be deleted on systems that lock open files.
        services.Dispose();
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task AnAddressHoldingThousandsOfHalfOpenConnectionsLocksNobodyElseOut()
    {
        List<Socket> held = [];
        try
        {
            for (var i = 0; i < 1_100; i++)
            {
                var socket = Bound("127.0.0.2");
                await socket.ConnectAsync(IPAddress.Loopback, services.MasterPorts[0]);
                // The blank line that ends the headers is left out, so the request never completes
                // and the connection stays half open.
                await socket.SendAsync(Encoding.ASCII.GetBytes($"POST {List} HTTP/1.1\r\nHost: x\r\n"));
                held.Add(socket);
            }

            // A household: several players behind one router, each with a connection of its own.
            var household = Enumerable.Range(0, 8).Select(_ => From("127.0.0.3")).ToArray();
            var replies = await Task.WhenAll(household.Select(player => Ask(player, List, "type=vexa3"))).WaitAsync(Patience);
            Assert.All(replies, reply => Assert.Equal((HttpStatusCode.OK, "[]"), reply));
            foreach (var player in household) player.Dispose();

            // The holder keeps its share, and no more.
            var closed = () => held.Count(socket => socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0);
            // The host's closes reach the sockets a little later, so the count is polled until it
            // arrives or time runs out. The assertion after it also fails if too many were closed.
            var deadline = DateTime.UtcNow + Patience;
            while (closed() < held.Count - AddressLimits.MostConnections && DateTime.UtcNow < deadline) await Task.Delay(50);
            Assert.Equal(held.Count - AddressLimits.MostConnections, closed());
        }
        finally
        {
            foreach (var socket in held) socket.Dispose();
        }
    }

    [Fact]
    public async Task AnAddressThatAsksTooOftenIsToldToWaitWhileOthersAreServed()
    {
        using var flood = From("127.0.0.4");
        using var neighbour = From("127.0.0.5");
        var statuses = new List<HttpStatusCode>();
        // The requests go one after another, so the first MostRequestsAtOnce replies must be the
        // served ones and the rest the refusals.
        for (var i = 0; i < AddressLimits.MostRequestsAtOnce + 20; i++) statuses.Add((await Ask(flood, List, "type=vexa3")).Status);

        Assert.Equal(AddressLimits.MostRequestsAtOnce, statuses.Count(status => status == HttpStatusCode.OK));
        Assert.All(statuses.Skip(AddressLimits.MostRequestsAtOnce), status => Assert.Equal(HttpStatusCode.TooManyRequests, status));
        Assert.Equal(HttpStatusCode.OK, (await Ask(neighbour, List, "type=vexa3")).Status);

        // One second on the manual clock is enough to give back at least one request.
        time.Now += TimeSpan.FromSeconds(1);
        Assert.Equal(HttpStatusCode.OK, (await Ask(flood, List, "type=vexa3")).Status);
    }

    [Fact]
    public async Task BehindAProxyOnThisMachineEachPlayerHasAShareOfItsOwn()
    {
        // The proxy adds the address that it took each request from; a player may have written others in front of it.
        using var proxy = From("127.0.0.7");
        var statuses = new List<HttpStatusCode>();
        // The first address differs in every request and the last stays the same. If the host
        // counted by the first, each request would seem to come from a new player and none would
        // be refused.
        for (var i = 0; i < AddressLimits.MostRequestsAtOnce + 20; i++)
            statuses.Add((await Ask(proxy, List, "type=vexa3", forwardedFor: $"10.0.{i}.1, 203.0.113.7")).Status);

        Assert.Equal(AddressLimits.MostRequestsAtOnce, statuses.Count(status => status == HttpStatusCode.OK));
        Assert.All(statuses.Skip(AddressLimits.MostRequestsAtOnce), status => Assert.Equal(HttpStatusCode.TooManyRequests, status));
        // The same proxy is served again at once when the last address is another one, so the
        // share belongs to the player and not to the proxy.
        Assert.Equal(HttpStatusCode.OK, (await Ask(proxy, List, "type=vexa3", forwardedFor: "198.51.100.2")).Status);
    }

    [Fact]
    public async Task ReadsAreAnsweredWhileWritesWaitForTheDiskAndAWriteIsAnsweredOnlyOnceItIsThere()
    {
        const int Posts = 60;
        using var client = From("127.0.0.6");
        // This score is committed before the database is held, so that the later read has a row to
        // find.
        Assert.Equal(HttpStatusCode.OK, (await Ask(client, Scores, Score(0))).Status);
        var commits = services.Commits;

        Task<(HttpStatusCode, string)>[] posts;
        // Without pooling, leaving this block really closes the connection, which drops its open
        // transaction and lets the waiting posts go on.
        await using (var blocker = new SqliteConnection($"Data Source={Path.Combine(folder, "data")};Pooling=false"))
        {
            // Another writer holds the database, as a slow disk would.
            blocker.Open();
            // BEGIN IMMEDIATE takes SQLite's write lock at once, though nothing is written; others
            // can still read.
            using (var hold = new SqliteCommand("BEGIN IMMEDIATE", blocker)) hold.ExecuteNonQuery();
            posts = [.. Enumerable.Range(1, Posts).Select(n => Ask(client, Scores, Score(n)))];

            var reads = new[]
            {
                Ask(client, List, "type=vexa3"), Ask(client, "/gameScripts/checksVEXA.php", "uniqueID=device-1"),
                Ask(client, Scores, "limit=100"),
            };
            var answers = await Task.WhenAll(reads).WaitAsync(Patience);
            Assert.All(answers, answer => Assert.Equal(HttpStatusCode.OK, answer.Status));
            // Only player-0 is listed: the waiting scores aren't shown before they are stored.
            Assert.Equal("player-0\t5\t0", answers[2].Text);
            // A post that had completed here would have been answered before its score could reach
            // the database.
            Assert.DoesNotContain(posts, post => post.IsCompleted);
        }

        Assert.All(await Task.WhenAll(posts).WaitAsync(Patience), post => Assert.Equal((HttpStatusCode.OK, "done"), post));
        // Sixty posts must take from one to six commits, so writes that wait together have to
        // share a commit.
        Assert.InRange(services.Commits - commits, 1, Posts / 10);
        // The highest points come first, so player-60 with 60 points heads the list.
        Assert.StartsWith($"player-{Posts}\t5\t{Posts}\n", (await Ask(client, Scores, "limit=100")).Text);
    }

    static string Score(int n) => $"name=player-{n}&dna=5&pp={n}&pack=Packless&uniqueID=device-{n}&deviceModel=pc";

    static Socket Bound(string address)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Binding before connecting fixes the address that the host sees; port 0 leaves the port
        // to the system.
        socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
        return socket;
    }

    /// <summary>A client whose connections come from the given loopback address.</summary>
    static HttpClient From(string address) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, cancel) =>
        {
            var socket = Bound(address);
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    });

    async Task<(HttpStatusCode Status, string Text)> Ask(HttpClient client, string path, string form, string? forwardedFor = null)
    {
        // Paths under /master are served on the master port, the others on the web port.
        var port = path.StartsWith("/master") ? services.MasterPorts[0] : services.WebPort;
        using var request = new HttpRequestMessage(HttpMethod.Post, $"http://127.0.0.1:{port}{path}")
        {
            Content = new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded"),
        };
        if (forwardedFor is not null) request.Headers.Add("X-Forwarded-For", forwardedFor);
        using var reply = await client.SendAsync(request);
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }
}
