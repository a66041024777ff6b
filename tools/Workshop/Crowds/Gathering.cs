using System.Diagnostics;
using Sickleclaw.Services;

namespace Sickleclaw.Workshop.Crowds;

/// <summary>
/// A host and its guests, with their own services and a <see cref="Relay"/> between them, all on loopback. The guests play in
/// this process; the host too, or in one of its own.
/// </summary>
sealed class Gathering : IDisposable
{
    const float Frame = 1 / 60f;
    const float PlaceTolerance = 1.5f;

    readonly ServiceHost services = new(new() { WebPort = 0, MasterPorts = [0, 0], FacilitatorPorts = [] });
    readonly Log log;
    readonly GameSettings settings;
    readonly int seed;
    IHostSide? host;
    Reveller? twin;
    Func<bool> twinWaits = () => true;

    /// <param name="hostile">How many of the guests, the last ones, attack the others. With any, one honest guest is a child,
    /// and one waits in a catapult.</param>
    /// <param name="hostApart">Whether the host plays in a process of its own.</param>
    public Gathering(int players, int hostile, Relay relay, int seed, Log log, bool hostApart = false)
    {
        (Relay, this.log, this.seed) = (relay, log, seed);
        settings = new GameSettings
        {
            Services = $"http://127.0.0.1:{services.WebPort}",
            GamePort = 0,
            MasterPort = services.MasterPorts[0],
            SecondMasterPort = services.MasterPorts[1],
        };
        host = hostApart ? new HostApart(settings, seed * players, relay, log) : new HostHere(Arrive(0, Kind.Honest, settings, seed * players, relay.Carry, log));
        Guests = [.. Enumerable.Range(1, players - 1).AsParallel().AsOrdered().Select(i => Arrive(i, Role(i), settings, seed * players + i, Internet.Carry, log))];
        Watch = new(Guests);
        relay.AddressOf = line => Array.FindIndex(Guests, guest => guest.Device.Network.LocalPort == line.Port) is var i and >= 0
            ? Guests[i].IsHostile ? Relay.OneMachine : Relay.MachineOf(1 + i)
            : Relay.OneMachine;

        Kind Role(int i) => i == 0 ? Kind.Honest : i >= players - hostile ? Kind.Hostile
            : hostile == 0 ? Kind.Honest : i == 1 ? Kind.Child : i == 2 ? Kind.Sitter : Kind.Honest;
    }

    public enum Kind { Honest, Hostile, Child, Sitter }

    public Watch Watch { get; private set; }

    public Relay Relay { get; }

    public IHostSide Host => host ?? throw new InvalidOperationException("The crowd is switched off.");

    public Reveller[] Guests { get; private set; }

    public double Time { get; private set; }

    public int Present => (Host.State.Stands ? 1 : 0) + Guests.Count(guest => guest.Raptor is not null);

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

    /// <summary>
    /// One more player, the same as one of the crowd, name, looks and all, but on a device of its own. It plays alongside the
    /// others, except while <paramref name="waits"/>; when the crowd is switched off, it is the caller's to play.
    /// </summary>
    public Reveller Twin(int number, Func<bool> waits)
    {
        twinWaits = waits;
        return twin = Arrive(number, Kind.Honest, settings, seed * (1 + Guests.Length) + number, Internet.Carry, log);
    }

    /// <summary>Ends every player's game at once, as if their machines had been switched off; the services and the line stay.</summary>
    public void SwitchOff()
    {
        if (host is null) return;
        foreach (var guest in Guests) guest.Device.Dispose();
        host.Dispose();

        // Let go of them, so that what they held can be collected.
        (host, Guests, Watch) = (null, [], new([]));
    }

    /// <summary>Passes on what is on the line, for as long as a frame lasts, once the crowd is switched off.</summary>
    public void PumpLine() => Relay.Pump(Time += Frame);

    /// <summary>The first thing that a guest sees otherwise than the host does, if there is any.</summary>
    public string? Disagreement()
    {
        // What a hostile guest says of itself is its own affair; what matters is that the honest agree on the rest.
        var liars = Guests.Where(player => player.IsHostile).Select(player => player.Device.Network.Me).ToHashSet();
        var truth = Host.Census(liars);
        foreach (var guest in Guests.Where(guest => !guest.IsHostile))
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
        SwitchOff();
        twin?.Device.Dispose();
        Relay.Dispose();
        services.Dispose();
    }

    public static List<Creature> Census(Device device, HashSet<PlayerId> liars)
    {
        // An enemy on the move is shown a little behind where it is.
        const float LagSeconds = 1;
        var raptors = device.Scene.All<PlayerScriptNetwork>().Where(raptor => !liars.Contains(raptor.Replica.Owner))
            .OrderBy(raptor => raptor.Replica.Owner.Number);
        return
        [
            .. raptors.Select(raptor => Seen(Describe(raptor), raptor.Self, 0)),
            .. device.Scene.All<NetworkEnemy>().Select(enemy => Seen($"{enemy.Self.Name} {enemy.living}", enemy.Self, enemy.runSpeed * LagSeconds)),
        ];
    }

    static Creature Seen(string look, SceneObject body, float leeway) => new(look, body.Position.X, body.Position.Y, body.Position.Z, leeway);

    static string Describe(PlayerScriptNetwork raptor)
    {
        var pet = raptor.Scene.All<PetsNetwork>().FirstOrDefault(pet => pet.playerScriptNetwork == raptor)?.Self.Name;
        var skin = Array.IndexOf(raptor.optionsNetwork.skins, raptor.raptorMesh.Get<MeshRenderer>().Material);
        var plume = raptor.featherObjs[0].Get<MeshRenderer>().Material;
        return string.Join(' ', raptor.remotePN, raptor.textName.Text.ReplaceLineEndings(" "), raptor.colourRPC, raptor.living, raptor.thisHead,
            skin, plume.Tint, Array.IndexOf(raptor.optionsNetwork.featherT, plume.Texture), raptor.balloon.Active, pet);
    }

    /// <summary>A player's device, in the hub, with a profile of its own that has come as far as a shared world.</summary>
    public static Reveller Arrive(int number, Kind kind, GameSettings settings, int seed, WebCarrier web, Log log)
    {
        if (kind == Kind.Child) settings = settings with { KidsVersion = true };
        var device = new GameDevice { Settings = settings, Web = web, Seed = seed, Log = log }.Create();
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
    public void Step(Action host) => Step(host, () => { });

    void Step(Action host, Action hostDone)
    {
        Watch.BeforeFrame();
        host();
        var twinPlays = twin is not null && !twinWaits();
        Parallel.For(0, Guests.Length + (twinPlays ? 1 : 0), i =>
        {
            var player = i < Guests.Length ? Guests[i] : twin!;
            player.Think();
            player.Device.Step(Frame);
        });
        hostDone();
        Relay.Pump(Time += Frame);
        Watch.AfterFrame();
    }

    void Step()
    {
        var began = Stopwatch.GetTimestamp();
        Step(Host.Play, Host.Played);

        // Resending and the web go by the wall's clock, so the game must not outrun it.
        if (TimeSpan.FromSeconds(Frame) - Stopwatch.GetElapsedTime(began) is { Ticks: > 0 } spare) Thread.Sleep(spare);
    }
}
