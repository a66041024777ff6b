using System.Diagnostics;

namespace Sickleclaw.Workshop.Crowds;

/// <summary>What a crowd needs of its host, whether the host plays in the crowd's process or in one of its own.</summary>
interface IHostSide : IDisposable
{
    HostState State { get; }

    /// <summary>Asks it to stand still.</summary>
    bool IsResting { set; }

    void Start(string map, int players);

    /// <summary>Begins the host's part of one of the crowd's frames.</summary>
    void Play();

    /// <summary>Ends it.</summary>
    void Played();

    HostFigures Figures();

    void ClearFigures();


    /// <summary>The creatures that the host shows, but for the raptors of these players, in a set order.</summary>
    List<Creature> Census(HashSet<PlayerId> liars);

    /// <summary>What the host's scene holds, as <see cref="Crowds.Census"/> counts it.</summary>
    Dictionary<string, int> Tally();

    /// <summary>A look at the host's own process's memory, or null when it is the crowd's.</summary>
    string? Look(bool collect);

    /// <summary>The host's own process's memory, after a full collection if so asked, or null when it is the crowd's.</summary>
    Memory? Memory(bool collect);
}

sealed record HostState(bool Stands, int Faints, int Kills, int Enemies, int Errors);

/// <summary>
/// The host's frames since the figures were last cleared: the mean and the worst, in milliseconds, how much of the worst went to
/// collecting garbage and the oldest generation collected in it (-1 for none), and what a frame allocated on average, in bytes.
/// </summary>
sealed record HostFigures(double MeanMs, double WorstMs, double WorstCollectingMs, int WorstGeneration, double MeanBytes);

/// <summary>A creature as a device shows it, and how far off another's view of it may be.</summary>
sealed record Creature(string Look, float X, float Y, float Z, float Leeway)
{
    public Vector3 Place => new(X, Y, Z);

    public override string ToString() => $"{Look} at ({X:0.0}, {Y:0.0}, {Z:0.0})";
}

/// <summary>A host that plays in this process, each frame timed.</summary>
sealed class HostHere(Reveller host) : IHostSide
{
    const float Frame = 1 / 60f;

    readonly RunningMean frames = new(), allocations = new();
    (double Ms, double CollectingMs, int Generation) worst = (0, 0, -1);

    public Reveller Reveller => host;

    public HostState State => new(host.Raptor is not null, host.Faints, host.Kills, host.Device.Scene.All<NetworkEnemy>().Count, host.Device.Log.Errors);

    public bool IsResting { set => host.IsResting = value; }

    public void Start(string map, int players) => host.Host(map, players);

    public void Play()
    {
        host.Think();
        var began = Stopwatch.GetTimestamp();
        var (young, middle, old) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var (collecting, allocated) = (GC.GetTotalPauseDuration(), GC.GetAllocatedBytesForCurrentThread());
        host.Device.Step(Frame);
        var ms = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        frames.Add(ms);
        allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        if (ms < worst.Ms) return;
        var oldest = GC.CollectionCount(2) > old ? 2 : GC.CollectionCount(1) > middle ? 1 : GC.CollectionCount(0) > young ? 0 : -1;
        worst = (ms, (GC.GetTotalPauseDuration() - collecting).TotalMilliseconds, oldest);
    }

    public void Played() { }

    public HostFigures Figures() => new(frames.Mean, worst.Ms, worst.CollectingMs, worst.Generation, allocations.Mean);

    public void ClearFigures()
    {
        frames.Clear();
        allocations.Clear();
        worst = (0, 0, -1);
    }

    public List<Creature> Census(HashSet<PlayerId> liars) => Gathering.Census(host.Device, liars);

    public Dictionary<string, int> Tally() => Crowds.Census.Tally(host.Device);

    public string? Look(bool collect) => null;

    public Memory? Memory(bool collect) => null;

    public void Dispose() => host.Device.Dispose();
}
