using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Sickleclaw.Workshop.Crowds;

/// <summary>
/// A host that plays in a process of its own, as a real host does, so that its frames pay only for its own garbage. It is this
/// same program, started with a hidden command: told what to do on its standard input, it tells of itself on its standard
/// output, and its errors go where the crowd's go. It plays a frame for each of the crowd's, alongside the guests': the crowd's
/// process stands for thirty machines, and when it stalls, as one loading a map for each guest does, every guest's line stalls
/// with it, and a host that played on would hear nothing from any of them and let them go.
/// </summary>
sealed class HostApart : IHostSide
{
    public const string Command = "crowd-host", Step = "step";
    const string SteppedWord = "stepped";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30), Farewell = TimeSpan.FromSeconds(20);

    readonly Process process;
    readonly Relay relay;
    readonly Log log;
    readonly BlockingCollection<HostNews> answers = [];
    readonly SemaphoreSlim stepped = new(0);
    volatile HostState state = new(false, 0, 0, 0, 0);
    volatile bool ended;
    int lastOrder, errorsTold;
    bool leaving, endTold;

    public HostApart(GameSettings settings, int seed, Relay relay, Log log)
    {
        (this.relay, this.log) = (relay, log);
        var program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardInput = true, RedirectStandardOutput = true, UseShellExecute = false };

        // Started as a library of the runtime's host, rather than as a program of its own.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet") start.ArgumentList.Add(typeof(HostApart).Assembly.Location);
        foreach (var argument in (string[])[Command, "--settings", JsonSerializer.Serialize(settings), "--seed", $"{seed}", "--front", $"{relay.FrontPort}"])
            start.ArgumentList.Add(argument);
        process = Process.Start(start)!;
        new Thread(Listen) { IsBackground = true, Name = "The host's news" }.Start();
    }

    public HostState State => state;

    public bool IsResting { set => Tell(new(0, value ? HostOrder.Rest : HostOrder.Play)); }

    public void Start(string map, int players) => Tell(new(0, HostOrder.Start, Map: map, Players: players));

    public void Play()
    {
        if (ended) return;
        process.StandardInput.WriteLine(Step);
        process.StandardInput.Flush();
    }

    /// <summary>
    /// Waits for the host's frame to end. Counts the host's errors with the crowd's, each once, and its end, if it comes before
    /// the crowd's.
    /// </summary>
    public void Played()
    {
        if (!ended && !stepped.Wait(Patience)) throw new TimeoutException("The host did not finish its frame.");
        for (; errorsTold < state.Errors; errorsTold++) log.Survives(new InvalidOperationException("The host logged an error."));
        if (!ended || leaving || endTold) return;
        endTold = true;
        log.Survives(new InvalidOperationException("The host's process ended before the crowd's."));
    }

    public HostFigures Figures() => Ask(new(0, HostOrder.Figures)).Figures!;

    public void ClearFigures() => Ask(new(0, HostOrder.Clear));

    public List<Creature> Census(HashSet<PlayerId> liars) => Ask(new(0, HostOrder.Census, Liars: [.. liars.Select(liar => liar.Number)])).Census!;

    public Dictionary<string, int> Tally() => Ask(new(0, HostOrder.Tally)).Tally!;

    public string? Look(bool collect) => Ask(new(0, HostOrder.Look, Collects: collect)).Look;

    public Memory? Memory(bool collect) => Ask(new(0, HostOrder.Memory, Collects: collect)).Memory;

    public void Dispose()
    {
        leaving = true;
        try { Tell(new(0, HostOrder.Quit)); }
        catch (IOException) { }

        if (!process.WaitForExit(Farewell)) process.Kill(entireProcessTree: true);
        process.Dispose();
        stepped.Dispose();
    }

    /// <summary>The host's answer to <see cref="Step"/>.</summary>
    public static string Stepped(HostState state) =>
        $"{SteppedWord} {(state.Stands ? 1 : 0)} {state.Faints} {state.Kills} {state.Enemies} {state.Errors}";

    void Tell(HostOrder order)
    {
        process.StandardInput.WriteLine(JsonSerializer.Serialize(order with { Id = ++lastOrder }));
        process.StandardInput.Flush();
    }

    HostNews Ask(HostOrder order)
    {
        Tell(order);
        while (answers.TryTake(out var news, Patience))
        {
            if (news.Id == lastOrder) return news;
        }

        throw new TimeoutException($"The host did not answer \"{order.What}\".");
    }

    void Listen()
    {
        try
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith(SteppedWord, StringComparison.Ordinal))
                {
                    var said = line.Split(' ');
                    state = new(said[1] == "1", int.Parse(said[2]), int.Parse(said[3]), int.Parse(said[4]), int.Parse(said[5]));
                    stepped.Release();
                    continue;
                }

                var news = JsonSerializer.Deserialize<HostNews>(line)!;
                if (news.State is { } now) state = now;
                if (news.Port > 0) relay.HostAt(news.Port);
                if (news.Id > 0) answers.Add(news);
            }
        }
        finally
        {
            ended = true;
            answers.CompleteAdding();
            stepped.Release();
        }
    }
}

/// <summary>
/// What a crowd tells its host's process to do, but for its frames, which are each a line that says <see cref="HostApart.Step"/>.
/// <paramref name="Id"/> is answered in kind.
/// </summary>
sealed record HostOrder(int Id, string What, string? Map = null, int Players = 0, int[]? Liars = null, bool Collects = true)
{
    public const string Start = "start", Rest = "rest", Play = "play", Clear = "clear", Figures = "figures", Census = "census",
        Tally = "tally", Look = "look", Memory = "memory", Quit = "quit";
}

/// <summary>What the host's process answers to each order: how it stands, and what was asked for.</summary>
/// <param name="Port">Once the host is listed: where it listens. Such news tells nothing of its state.</param>
sealed record HostNews(int Id, HostState? State, int Port = 0, HostFigures? Figures = null, List<Creature>? Census = null,
    Dictionary<string, int>? Tally = null, string? Look = null, Memory? Memory = null);
