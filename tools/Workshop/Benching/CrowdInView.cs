using Sickleclaw.Desktop;
using Sickleclaw.Game.Online;
using Sickleclaw.Workshop.Commands;
using Sickleclaw.Workshop.Crowds;

namespace Sickleclaw.Workshop.Benching;

/// <summary>
/// A shared world's heaviest place as one guest of a full game sees it. A real game is played first: a host that came in through
/// the lobby, and bot guests over real UDP on loopback that mill about in front of a guest who stands at the place, while all that
/// this guest is sent is recorded, through the weather that the host calls. Then the crowd is switched off, and a twin of that
/// guest, which waited at the list of games meanwhile, joins a stand-in host that plays the recording to it. Only the twin is
/// left in the process, and its frames are timed; the raptors that it sees are its own game's copies of the others, made and
/// moved by what it was sent. The host's simulation of the crowd is the `crowd` command's to measure.
/// </summary>
static class CrowdInView
{
    const int Players = 32;
    const double JoinPatience = 120, GatherPatience = 90, TwinPatience = 60;
    const float MeetingAhead = 9, Scatter = 8, Drop = 6;
    const float Frame = 1 / 60f;

    // A crowd that has just come is still being announced, one newcomer after another: the place is the crowd once it has settled.
    const float Settling = 12;

    // Recorded at each place beyond the frames that are timed, each take of them, for a faint and the stand before them.
    const float SpareSeconds = 4;
    const int WarmUpFrames = 30;

    // Each device runs the weather that the host calls for a spell of its own choosing, and ignores a call while a spell lasts, so
    // the shorter comes first and the next is called only once the first is over everywhere: lightning is, within a warning of up
    // to 10 s, pauses between its bolts of up to 29 s and 3 s after.
    static readonly (string Weather, string Place, float Longest)[] Weathers = [(Weather.Lightning, "rain", 42), (Weather.Blizzard, "snow", 0)];

    /// <summary>The crowd alone, then in rain, then in snow, each as the host called it.</summary>
    public static void Measure(Studio studio, string scene, Hotspot spot, int seed, int drawn, Log log, NativeHeap heap,
        Action<string, Device, Costs, string> report, Action<string, string> missing)
    {
        using var crowd = new Gathering(Players, 0, new(0, 0, new(seed)), seed, log);
        Reveller? twin = null;
        twin = crowd.Twin(Players - 1, waits: () => twin!.SeesGame);
        (twin.WaitsToJoin, twin.IsResting) = (true, true);
        var recording = new Recording();
        var (places, seenLive) = Play(crowd, twin, recording, scene, spot, seed, (WarmUpFrames + drawn * Bench.MostTakes) * Frame + SpareSeconds);
        crowd.SwitchOff();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        heap.Trim();
        foreach (var (_, place, _) in Weathers.Prepend((Weather: "", Place: "crowd", Longest: 0)).Where(kind => !places.Contains(kind.Place)))
            missing(place, "the live game never got there");
        if (places.Count == 0) return;

        using var playback = new PlaybackHost(recording);
        crowd.Relay.NewcomersTo = playback.Address;
        twin.WaitsToJoin = false;
        if (!Follow(() => twin.Raptor is not null, TwinPatience) || twin.Raptor is not { } raptor)
        {
            foreach (var place in places) missing(place, "the guest never joined the recording's host");
            return;
        }

        Hotspot.Stand(raptor, spot.Feet, spot.Yaw);
        var sky = twin.Device.Scene.First<OptionsNetwork>()!;
        foreach (var place in places)
        {
            Follow(() => playback.Now >= recording.MarkOf(place), recording.Length);
            SharedSky.Revive(twin.Device, raptor, seconds => Follow(() => false, seconds));

            // What the viewer had in every frame that was played, the takes' and their warm-ups': the weather is its own device's
            // to run and end, and the crowd mills about.
            var weather = Weathers.FirstOrDefault(kind => kind.Place == place).Weather ?? "";
            var (frames, inWeather, fullView, leastInView) = (0, 0, 0, int.MaxValue);
            var costs = Bench.Measure(studio, heap, twin.Device, 0, drawn, between: () =>
            {
                Along();
                frames++;
                if (sky.activeEvent == weather) inWeather++;
                var inView = InView(twin.Device);
                if (inView >= Players - 1) fullView++;
                leastInView = Math.Min(leastInView, inView);
            });
            var seen = $"viewer=guest_of_recording {seenLive} in_view={InView(twin.Device)} full_view_frames={fullView}/{frames} "
                + $"least_in_view={leastInView} "
                + $"in_weather_frames={inWeather}/{frames} living={(raptor.living ? 1 : 0)} "
                + $"recording_s={playback.Now:F0}/{recording.Length:F0} managed_mb={GC.GetGCMemoryInfo().TotalCommittedBytes / Memory.Megabyte:F0}";
            report(place, twin.Device, costs, seen + (playback.IsOver ? " RECORDING-RAN-OUT" : ""));

            // A place whose weather had passed, or whose crowd was mostly not all in view, was not the place asked for, however
            // it was timed.
            if (weather != "" && inWeather < frames) missing(place, $"no {place} in {frames - inWeather} of its {frames} frames");
            if (2 * fullView < frames) missing(place, $"all the other raptors were in view in only {fullView} of {frames} frames");
        }

        // The twin, its stand-in host and the line between them: all that is left.
        void Along()
        {
            twin!.Think();
            playback.Step(Frame);
            crowd.PumpLine();
        }

        bool Follow(Func<bool> done, double seconds)
        {
            for (var frames = (int)(seconds / Frame); frames > 0 && !done(); frames--)
            {
                twin!.Device.Step(Frame);
                Along();
            }

            return done();
        }
    }

    /// <summary>
    /// Plays the game live, and records what the guest at the place is sent, for <paramref name="stay"/> seconds at each place.
    /// Returns the places recorded, and what the guest saw.
    /// </summary>
    static (List<string> Places, string Seen) Play(Gathering crowd, Reveller twin, Recording recording, string scene, Hotspot spot,
        int seed, float stay)
    {
        var (host, guests) = (((HostHere)crowd.Host).Reveller, crowd.Guests);
        var (watcher, places) = (guests[^1], new List<string>());
        recording.Listen(watcher.Device);
        host.Host(scene == NetworkLevelLoad.SecondMap ? NetworkLevelLoad.SecondMap : NetworkLevelLoad.MainMap, Players);
        foreach (var guest in guests) guest.Visit();
        twin.Visit();
        var joined = crowd.Until(() => crowd.Present == Players && twin.SeesGame, JoinPatience);
        crowd.Until(() => host.Raptor is not null && watcher.Raptor is not null, JoinPatience);
        if (host.Raptor is not { } hosts || watcher.Raptor is not { } watching) return ([], "");

        watcher.IsResting = host.IsResting = true;
        Hotspot.Stand(watching, spot.Feet, spot.Yaw);
        var meeting = spot.Feet + Vector3.Heading(spot.Yaw) * MeetingAhead;

        // Walking there from the spawn could take a guest minutes, or for ever: it is set down close by, and walks from there.
        var dice = new Dice(seed);
        foreach (var player in guests[..^1].Prepend(host))
        {
            player.Meeting = meeting;
            if (player.Raptor is { } theirs) theirs.Self.Position = meeting + dice.InDisc(Scatter).AtHeight(Drop);
        }

        crowd.Until(() => InView(watcher.Device) >= Players - 1, GatherPatience);
        var seen = $"joined={crowd.Present} in_view_live={InView(watcher.Device)}" + (joined ? "" : " NOT-ALL-JOINED");
        Run(Settling);
        Record("crowd");
        foreach (var (weather, place, longest) in Weathers)
        {
            SharedSky.Revive(host.Device, hosts, Run);
            var called = crowd.Time;
            if (SharedSky.Call(host.Device, weather, Run)) Record(place);
            Run((float)(called + longest - crowd.Time));
        }

        recording.Stop();
        return (places, seen);

        void Record(string place)
        {
            SharedSky.Revive(watcher.Device, watching, Run);
            recording.Mark(place);
            places.Add(place);
            Run(stay);
        }

        // The host plays alongside its guests.
        void Run(float seconds)
        {
            for (var frames = (int)(seconds / Frame); frames > 0; frames--) crowd.Step(() => host.Device.Step(Frame));
        }
    }

    static int InView(Device device) => device.Scene.All<PlayerScriptNetwork>()
        .Count(raptor => !raptor.IsMine && raptor.raptorMesh.Get<MeshRenderer>().IsVisible);
}
