using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Sickleclaw.Workshop.Sieges;

namespace Sickleclaw.Workshop.Commands;

/// <summary>
/// The services' own program under the load of a popular game, from many loopback addresses: the games list alone, then the
/// mix of all that players ask; then the same players while one address holds thousands of connections half open; then writers,
/// a kill in their midst, and a look at whether every post that was answered "done" is still there.
/// </summary>
sealed class Siege : WorkshopCommand
{
    const double KillAfterSeconds = 2;
    const int WarmUpRounds = 2;

    // How much the resident set may grow between the first round measured and the last, with the load the same.
    const double MemoryGrowth = 0.1;

    static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(250);

    // Far from the players' addresses, which start at 127.1.1.1.
    static readonly IPAddress HolderAddress = new([127, 250, 0, 1]);

    readonly Option<double> seconds = new("--seconds") { Description = "Of each stage.", DefaultValueFactory = _ => 10 };
    readonly Option<int> workers = new("--workers") { Description = "Requests at once, while throughput is measured.", DefaultValueFactory = _ => 64 };
    readonly Option<int> players = new("--players") { Description = "Played at their own pace during the hold.", DefaultValueFactory = _ => 10_000 };
    readonly Option<int> addresses = new("--addresses") { Description = "That the players come from.", DefaultValueFactory = _ => 1024 };
    readonly Option<int> held = new("--hold") { Description = "Connections that one address holds half open.", DefaultValueFactory = _ => 2000 };
    readonly Option<int> writers = new("--writers") { Description = "Posting when the services are killed.", DefaultValueFactory = _ => 32 };
    readonly Option<int> rounds = new("--rounds") { Description = "Of all the stages: two warm up, the third and the last are compared, and the last is told.", DefaultValueFactory = _ => 4 };

    public Siege() : base("siege", "The services under many players, one hostile address and a kill, on loopback.")
    {
        rounds.AcceptOnlyFromAmong([.. Enumerable.Range(WarmUpRounds + 2, 7).Select(count => $"{count}")]);
        foreach (var option in (Option[])[seconds, workers, players, addresses, held, writers, rounds]) Add(option);
    }

    protected override bool Run(ParseResult line, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("siege").FullName;
        try
        {
            return Besiege(line, seed, folder).GetAwaiter().GetResult();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    async Task<bool> Besiege(ParseResult line, int seed, string folder)
    {
        var stage = line.GetValue(seconds);
        using var visitors = new Visitors(line.GetValue(addresses));
        var services = new ServicesProcess(folder);
        try
        {
            visitors.Ports = (services.WebPort, services.MasterPort);
            var errors = new Tally();
            using var hosts = new CancellationTokenSource();
            var heartbeat = Paced(visitors, Errand.Hosts / 3.0, double.PositiveInfinity, (_, n) => ((int)(n % Errand.Hosts), Errand.Register), errors, seed, hosts.Token);

            // Everything twice first, so that what is measured is the services at work, their heaps and caches grown to the load.
            // The resident set swings with each collection, so a round's is the median of many looks.
            for (var round = 0; round < WarmUpRounds; round++) await Round(visitors, services, line, seed + 10 * round, errors);
            var (alone, mixed, honest, rssBefore) = await Round(visitors, services, line, seed + 10 * WarmUpRounds, errors);
            var rssAfter = rssBefore;
            for (var round = WarmUpRounds + 1; round < line.GetValue(rounds); round++)
                (alone, mixed, honest, rssAfter) = await Round(visitors, services, line, seed + 10 * round, errors);
            await hosts.CancelAsync();
            await heartbeat;

            var (answered, lost) = await KillUnderWriters(visitors, () => services, fresh => services = fresh, folder, line.GetValue(writers), errors);
            Console.WriteLine($"kill: answered={answered} lost={lost}");

            var mixedRps = mixed.Count / stage;
            Console.WriteLine($"mixed_rps={mixedRps:0} list_alone_rps={alone.Count / stage:0} list_p99_ms={mixed.Latencies.P99(Errand.List.Kind):0.0} "
                + $"honest_p99_ms={honest.P99():0.0} lost={lost} errors={errors.Count} rss_mb={rssBefore:0}..{rssAfter:0}");
            return lost == 0 && errors.Count == 0 && mixedRps >= alone.Count / stage / 2 && rssAfter <= rssBefore * (1 + MemoryGrowth);
        }
        finally
        {
            services.Dispose();
        }
    }

    /// <summary>The games list alone, then with writes going on, then players at their own pace during a hold.</summary>
    /// <returns>The stages, and the median of the resident set's looks during them.</returns>
    async Task<(Stage Alone, Stage Mixed, Latencies Honest, double RssMb)> Round(
        Visitors visitors, ServicesProcess services, ParseResult line, int seed, Tally errors)
    {
        var (stage, workers, count) = (line.GetValue(seconds), line.GetValue(this.workers), line.GetValue(players));
        using var done = new CancellationTokenSource();
        var looking = Task.Run(async () =>
        {
            List<double> looks = [];
            for (; !done.IsCancellationRequested; await Task.Delay(LookEvery, CancellationToken.None)) looks.Add(services.RssMb);
            return looks.Order().ElementAt(looks.Count / 2);
        });
        var work = services.Work;
        var alone = await Closed(visitors, workers, stage, _ => _ => Errand.List, errors, seed + 1);
        Console.WriteLine($"list alone: {alone} services_us={Spent(alone.Count):0}");
        var mixed = await Mixed(visitors, workers, stage, errors, seed + 2);
        Console.WriteLine($"mixed: {mixed} services_us={Spent(mixed.Count):0} list_p99_ms={mixed.Latencies.P99(Errand.List.Kind):0.0} score_p99_ms={mixed.Latencies.P99(Errand.Score.Kind):0.0}");
        var honest = await Hold(visitors, services, line.GetValue(held), count, stage, errors, seed + 3);
        Console.WriteLine($"hold: players={count} requests={honest.Count} rps={honest.Count / stage:0} p99_ms={honest.P99():0.0} services_us={Spent(honest.Count):0}");
        await done.CancelAsync();
        var rss = await looking;

        // The services' processor time for each request of the stage just ended, which swings less with the machine's load.
        double Spent(int requests)
        {
            var (now, was) = (services.Work, work);
            work = now;
            return (now - was).TotalMicroseconds / Math.Max(1, requests);
        }

        Console.WriteLine($"round: rss_mb={rss:0}");
        return (alone, mixed, honest, rss);
    }

    /// <summary>Players at their own pace, while one address holds connections half open.</summary>
    static async Task<Latencies> Hold(
        Visitors visitors, ServicesProcess services, int connections, int players, double seconds, Tally errors, int seed)
    {
        using var holder = new Holder(HolderAddress, services.MasterPort, connections);
        holder.Start();
        await Task.Delay(TimeSpan.FromSeconds(1));
        var (random, rate) = (new Random(seed), players / 1000.0 * Errand.Mix.Sum(errand => errand.PerThousandPlayers));
        var honest = await Paced(visitors, rate, seconds, (_, _) => (random.Next(players), Errand.Draw(random)), errors, seed, CancellationToken.None);
        return honest;
    }

    /// <summary>
    /// Readers at full speed, as in the list alone, while a quarter as many writers post: the reads must not wait for the writes.
    /// </summary>
    static async Task<Stage> Mixed(Visitors visitors, int readers, double seconds, Tally errors, int seed)
    {
        var writers = Math.Max(1, readers / 4);
        var (reading, writing) = (Errand.Mix.Where(errand => !errand.Writes).ToArray(), Errand.Mix.Where(errand => errand.Writes).ToArray());
        var both = await Task.WhenAll(
            Closed(visitors, readers, seconds, _ => random => Errand.Draw(random, reading), errors, seed),
            Closed(visitors, writers, seconds, _ => random => Errand.Draw(random, writing), errors, seed + 1, firstPlayer: readers));
        var latencies = new Latencies();
        foreach (var stage in both) latencies.Add(stage.Latencies);
        return new(both.Sum(stage => stage.Count), latencies);
    }

    /// <summary>So many requests at once, each sent as soon as the one before it is answered.</summary>
    static async Task<Stage> Closed(
        Visitors visitors, int workers, double seconds, Func<int, Func<Random, Errand>> choose, Tally errors, int seed, int firstPlayer = 0)
    {
        var latencies = new Latencies();
        var until = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        var playersEach = Math.Max(1, visitors.Count / workers);
        await Task.WhenAll(Enumerable.Range(0, workers).Select(worker => Task.Run(async () =>
        {
            var (random, pick) = (new Random(seed * 1000 + worker), choose(worker));
            for (long n = 0; Stopwatch.GetTimestamp() < until; n++)
            {
                // Each worker plays several players, so that no address asks more often than a household does.
                var (player, errand) = (firstPlayer + worker + workers * (int)(n % playersEach), pick(random));
                var answer = await visitors.Ask(errand.AddressOf(player), errand, errand.Form(player, n));
                latencies.Add(errand.Kind, answer.Ms);
                if (!answer.Good) errors.Note($"{errand.Kind}: {answer.Text}");
            }
        })));
        return new(latencies.Count, latencies);
    }

    /// <summary>Requests at a steady rate, each timed from when it was due, so that a slow answer cannot hide those behind it.</summary>
    static async Task<Latencies> Paced(
        Visitors visitors, double perSecond, double seconds, Func<Random, long, (int Player, Errand Errand)> next, Tally errors, int seed,
        CancellationToken stop)
    {
        var (latencies, random, clock, sent) = (new Latencies(), new Random(seed), Stopwatch.StartNew(), new List<Task>());
        long n = 0;
        while (clock.Elapsed.TotalSeconds < seconds && !stop.IsCancellationRequested)
        {
            for (; n / perSecond <= clock.Elapsed.TotalSeconds; n++)
            {
                var (due, (player, errand)) = (n / perSecond, next(random, n));
                var form = errand.Form(player, n);
                sent.Add(Task.Run(async () =>
                {
                    var answer = await visitors.Ask(errand.AddressOf(player), errand, form);
                    latencies.Add(errand.Kind, (clock.Elapsed.TotalSeconds - due) * 1000);
                    if (!answer.Good) errors.Note($"{errand.Kind}: {answer.Text}");
                }));
            }

            sent.RemoveAll(task => task.IsCompleted);
            try { await Task.Delay(1, stop); }
            catch (OperationCanceledException) { }
        }

        await Task.WhenAll(sent);
        return latencies;
    }

    /// <summary>Writers post cheat reports; the services are killed in their midst and started again on the same database.</summary>
    /// <returns>How many posts were answered "done", and how many of those are missing.</returns>
    static async Task<(int Answered, int Lost)> KillUnderWriters(
        Visitors visitors, Func<ServicesProcess> current, Action<ServicesProcess> replace, string folder, int writers, Tally errors)
    {
        var (answered, killed) = (new ConcurrentBag<(int Player, long N)>(), new CancellationTokenSource());
        var playersEach = Math.Max(1, visitors.Count / writers);
        var posting = Enumerable.Range(0, writers).Select(writer => Task.Run(async () =>
        {
            for (long n = 0; !killed.IsCancellationRequested; n++)
            {
                var player = writer + writers * (int)(n % playersEach);
                var answer = await visitors.Ask(player, Errand.Cheat, Errand.Cheat.Form(player, n));
                if (answer.Good) answered.Add((player, n));
                else if (answer.Reached && !killed.IsCancellationRequested) errors.Note($"cheat: {answer.Text}");
            }
        })).ToArray();

        await Task.Delay(TimeSpan.FromSeconds(KillAfterSeconds));
        await killed.CancelAsync();
        current().Kill();
        await Task.WhenAll(posting);
        current().Dispose();

        var restarted = new ServicesProcess(folder);
        replace(restarted);
        visitors.Ports = (restarted.WebPort, restarted.MasterPort);

        var (lost, queue) = (0, new ConcurrentQueue<(int Player, long N)>(answered));
        await Task.WhenAll(Enumerable.Range(0, writers).Select(_ => Task.Run(async () =>
        {
            while (queue.TryDequeue(out var post))
            {
                var answer = await visitors.Ask(post.Player, Errand.CheckIn, $"uniqueID=siege-cheat-{post.Player}-{post.N}");
                if (!answer.Good) errors.Note($"checkin: {answer.Text}");
                else if (answer.Text.Split('|')[2] != "yes") Interlocked.Increment(ref lost);
            }
        })));
        return (answered.Count, lost);
    }

    sealed record Stage(int Count, Latencies Latencies)
    {
        public override string ToString() => $"requests={Count} p99_ms={Latencies.P99():0.0}";
    }

    /// <summary>Requests that were not answered as a player expects; the first few are told.</summary>
    sealed class Tally
    {
        const int Told = 5;
        int count;

        public int Count => Volatile.Read(ref count);

        public void Note(string what)
        {
            if (Interlocked.Increment(ref count) <= Told) Console.Error.WriteLine($"error: {what}");
        }
    }
}
