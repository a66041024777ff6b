using System.Diagnostics;
using Sickleclaw.Services;

namespace Sickleclaw.Workshop.Crowds;

/// <summary>A host and its guests, with their own services and a <see cref="Relay"/> between them, all on loopback.</summary>
sealed class Gathering : IDisposable
{
    const float Frame = 1 / 60f;
    const float PlaceTolerance = 1.5f;

    readonly ServiceHost services = new(new() { WebPort = 0, MasterPorts = [0, 0], FacilitatorPorts = [] });
    readonly Log log;

    /// <param name="hostile">How many of the guests, the last ones, attack the others. With any, one honest guest is a child,
    /// and one waits in a catapult.</param>
    public Gathering(int players, int hostile, Relay relay, int seed, Log log)
    {
        (Relay, this.log) = (relay, log);
        var settings = new GameSettings
        {
            Services = $"http://127.0.0.1:{services.WebPort}",
            GamePort = 0,
            MasterPort = services.MasterPorts[0],
            SecondMasterPort = services.MasterPorts[1],
        };
        All = [.. Enumerable.Range(0, players).AsParallel().AsOrdered().Select(i => Arrive(i, Role(i), settings, seed * players + i))];
        Watch = new(All);
        relay.AddressOf = guest => Array.Find(All, player => player.Device.Network.LocalPort == guest.Port) is { } player
            ? player.IsHostile ? Relay.OneMachine : Relay.MachineOf(Array.IndexOf(All, player))
            : Relay.OneMachine;

        Kind Role(int i) => i == 0 ? Kind.Honest : i >= players - hostile ? Kind.Hostile
            : hostile == 0 ? Kind.Honest : i == 1 ? Kind.Child : i == 2 ? Kind.Sitter : Kind.Honest;
    }

    enum Kind { Honest, Hostile, Child, Sitter }

    public Watch Watch { get; }

    public Relay Relay { get; }

    /// <summary>The host first.</summary>
    public Reveller[] All { get; }

    public double Time { get; private set; }

    /// <summary>What the host's frames have cost, in milliseconds, since it was last cleared.</summary>
    public RunningMean HostFrames { get; } = new();

    /// <summary>What the host's frames have allocated, in bytes, since it was last cleared.</summary>
    public RunningMean HostAllocations { get; } = new();

    /// <summary>
    /// The host's slowest frame since <see cref="HostFrames"/> was last cleared, and how much of it the runtime spent collecting
    /// the garbage of the whole crowd, every device in this one process; in milliseconds.
    /// </summary>
    public (double Ms, double CollectingMs) WorstHostFrame { get; private set; }

    public void ForgetWorstHostFrame() => WorstHostFrame = (0, 0);

    public int Present => All.Count(player => player.Raptor is not null);

    /// <summary>Plays until something is so, or the time is up, or a script has thrown.</summary>
    public bool Until(Func<bool> done, double seconds)
    {
        const int FramesPerLook = 15;
        for (var end = Time + seconds; Time < end && log.Errors == 0;)
        {
            if (done()) return true;
            for (var i = 0; i < FramesPerLook; i++) Step();
        }

        return done();
    }

    /// <summary>The first thing that a guest sees otherwise than the host does, if there is any.</summary>
    public string? Disagreement()
    {
        // What a hostile guest says of itself is its own affair; what matters is that the honest agree on the rest.
        var liars = All.Where(player => player.IsHostile).Select(player => player.Device.Network.Me).ToHashSet();
        var truth = Census(All[0].Device, liars);
        foreach (var guest in All.Skip(1).Where(guest => !guest.IsHostile))
        {
            var seen = Census(guest.Device, liars);
            if (seen.Count != truth.Count) return $"{guest.Name} counts {seen.Count} creatures, and the host {truth.Count}.";
            foreach (var (theirs, hosts) in seen.Zip(truth))
            {
                if (theirs.Look != hosts.Look || theirs.Place.DistanceTo(hosts.Place) > PlaceTolerance + hosts.Leeway)
                    return $"{guest.Name} sees {theirs}, and the host {hosts}.";
            }
        }

        return null;
    }

    public void Dispose()
    {
        foreach (var player in All) player.Device.Dispose();
        Relay.Dispose();
        services.Dispose();
    }

    static List<(string Look, Vector3 Place, float Leeway)> Census(Device device, HashSet<PlayerId> liars)
    {
        // An enemy on the move is shown a little behind where it is.
        const float LagSeconds = 1;
        var raptors = device.Scene.All<PlayerScriptNetwork>().Where(raptor => !liars.Contains(raptor.Replica.Owner))
            .OrderBy(raptor => raptor.Replica.Owner.Number);
        return
        [
            .. raptors.Select(raptor => (Describe(raptor), raptor.Self.Position, 0f)),
            .. device.Scene.All<NetworkEnemy>().Select(enemy => ($"{enemy.Self.Name} {enemy.living}", enemy.Self.Position, enemy.runSpeed * LagSeconds)),
        ];
    }

    static string Describe(PlayerScriptNetwork raptor)
    {
        var pet = raptor.Scene.All<PetsNetwork>().FirstOrDefault(pet => pet.playerScriptNetwork == raptor)?.Self.Name;
        var skin = Array.IndexOf(raptor.optionsNetwork.skins, raptor.raptorMesh.Get<MeshRenderer>().Material);
        var plume = raptor.featherObjs[0].Get<MeshRenderer>().Material;
        return string.Join(' ', raptor.remotePN, raptor.textName.Text.ReplaceLineEndings(" "), raptor.colourRPC, raptor.living, raptor.thisHead,
            skin, plume.Tint, Array.IndexOf(raptor.optionsNetwork.featherT, plume.Texture), raptor.balloon.Active, pet);
    }

    Reveller Arrive(int number, Kind kind, GameSettings settings, int seed)
    {
        if (kind == Kind.Child) settings = settings with { KidsVersion = true };
        var device = new GameDevice { Settings = settings, Web = number == 0 ? Relay.Carry : Internet.Carry, Seed = seed, Log = log }.Create();
        var (profile, dice) = (device.Record<staticV>(), new Dice(~seed));
        (profile.gameProgress, profile.colour) = (Quest.GatherInDesert, dice.Pick(staticV.Colours));
        (profile.head, profile.skin, profile.pet) = (Any(staticV.HatCount), Any(staticV.SkinCount), Any(staticV.PetCount));
        (profile.featherNo, profile.featherStyle) = (Any(staticV.FeatherCount), Any(staticV.FeatherCount));
        (profile.special, profile.balloon) = (Any(staticV.SpecialCount), Any(staticV.BalloonCount));
        device.Scene.Open("Hub");
        var name = number == 0 ? Reveller.HostName : $"blue{(char)('a' + number / 6)}{(char)('m' + number % 6)}";
        return new(device, name, dice) { IsHostile = kind == Kind.Hostile, IsChild = kind == Kind.Child, IsSitter = kind == Kind.Sitter };

        int Any(int count) => dice.Range(0, count);
    }

    /// <summary>One frame: the host's part as the caller does it, then the guests' side by side, then what the line carries.</summary>
    public void Step(Action host)
    {
        Watch.BeforeFrame();
        host();
        Parallel.For(1, All.Length, i =>
        {
            All[i].Think();
            All[i].Device.Step(Frame);
        });
        Relay.Pump(Time += Frame);
        Watch.AfterFrame();
    }

    void Step()
    {
        var began = Stopwatch.GetTimestamp();
        Step(() =>
        {
            All[0].Think();
            var hostBegan = Stopwatch.GetTimestamp();
            var (collecting, allocated) = (GC.GetTotalPauseDuration(), GC.GetAllocatedBytesForCurrentThread());
            All[0].Device.Step(Frame);
            var hostMs = Stopwatch.GetElapsedTime(hostBegan).TotalMilliseconds;
            HostFrames.Add(hostMs);
            HostAllocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            if (hostMs >= WorstHostFrame.Ms) WorstHostFrame = (hostMs, (GC.GetTotalPauseDuration() - collecting).TotalMilliseconds);
        });

        // Resending and the web go by the wall's clock, so the game must not outrun it.
        if (TimeSpan.FromSeconds(Frame) - Stopwatch.GetElapsedTime(began) is { Ticks: > 0 } spare) Thread.Sleep(spare);
    }
}
