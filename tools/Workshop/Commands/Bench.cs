using System.Diagnostics;
using Sickleclaw.Desktop;
using Sickleclaw.Desktop.Card;
using Sickleclaw.Desktop.World;
using Sickleclaw.Game.Online;
using Sickleclaw.Workshop.Benching;
using Sickleclaw.Workshop.Bots;

namespace Sickleclaw.Workshop.Commands;

/// <summary>
/// What each scene costs, at its spawn and at its heaviest place; a shared world also by night, in snow and rain, and with a full
/// crowd in view. Each place is played for a while and every frame is timed, so that slow frames show beside the typical one.
/// </summary>
sealed class Bench : WorkshopCommand
{
    const int SimulatedFrames = 900, RatioFrames = 40, WarmUpFrames = 30;

    /// <summary>The most times that a place's frames are timed, when the machine spoils a take.</summary>
    public const int MostTakes = 3;

    // The budget for the 99th-percentile frame, over the median.
    const double SlowFramesWithin = 1.5;
    const float Frame = 1 / 60f;

    readonly Argument<string?> only = new("SCENE") { Arity = ArgumentArity.ZeroOrOne };
    readonly Option<int> frames = new("--frames") { Description = "Frames drawn and timed at each place.", DefaultValueFactory = _ => 600 };
    readonly Option<bool> spawnOnly = new("--spawn-only") { Description = "Only at each scene's spawn, as a player first sees it." };
    readonly Option<string?> shots = new("--shots") { Description = "A folder for a picture of each place, as its last frame was." };
    readonly Option<bool> still = new("--still")
    {
        Description = "The game paused while its frames are timed, so that each is the same picture: what slow frames are left are the machine's. Not in a crowd.",
    };

    public Bench() : base("bench", "What each scene costs, at its spawn and at its worst places; the last line has the worst of each.")
    {
        Add(only.AcceptOnlyFromAmong([.. SceneRegistry.All.Keys]));
        Add(frames);
        Add(spawnOnly);
        Add(shots);
        Add(still);
        frames.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 100) given.AddError("--frames needs at least 100, for a 99th percentile.");
        });
    }

    protected override bool Run(ParseResult line, int seed)
    {
        // Shown, as the player's is: a hidden window is never put on the screen.
        using var studio = new Studio(hidden: false);
        using var heap = new NativeHeap();
        var startSeconds = Start(studio, seed);
        var (all, missing, drawn, log) = (new List<Costs>(), 0, line.GetValue(frames), new Log(Console.Error));
        var paused = line.GetValue(still);
        var scenes = Stage.Scenes(line.GetValue(only)).ToList();
        using var hosting = scenes.Any(Hosting.IsShared) ? new Hosting() : null;
        Console.WriteLine($"load_average={LoadAverage()}");
        foreach (var scene in scenes)
        {
            // The spawn as a player first comes to it: at the step that opens the way there.
            using (var device = Reach(scene, "spawn", PortalTrigger.OpeningStep(scene), out var loadSeconds))
            {
                if (device is not null) Report(scene, "spawn", device, Measure(studio, heap, device, loadSeconds, drawn, paused: paused));
            }

            if (line.GetValue(spawnOnly) || Hotspot.Find(scene, seed) is not { } spot) continue;

            using (var device = Reach(scene, "worst", spot.Progress, out var loadSeconds))
            {
                if (device is not null) Worst(scene, device, spot, loadSeconds);
            }

            if (!paused && scene is NetworkLevelLoad.MainScene or NetworkLevelLoad.SecondMap)
            {
                CrowdInView.Measure(studio, scene, spot, seed, drawn, log, heap,
                    (place, device, costs, note) => Report(scene, place, device, costs, note), (place, why) => Missing(scene, place, why));
            }
        }

        Console.WriteLine(Costs.Worst(all) + $" missing={missing} start_s={startSeconds:F2} load_average={LoadAverage()} errors={log.Errors}");
        return log.Errors == 0 && missing == 0;

        void Worst(string scene, Device device, Hotspot spot, double loadSeconds)
        {
            var player = device.Scene.FindTagged("Player")!.Find<PlayerController>()!;
            Hotspot.Stand(player, spot.Feet, spot.Yaw);
            Report(scene, "worst", device, Measure(studio, heap, device, loadSeconds, drawn, paused: paused), spot.ToString());
            if (!SharedSky.IsShared(device)) return;

            // The weather is for a game's host to call, so it comes with the crowd.
            if (SharedSky.WaitForNight(device))
            {
                SharedSky.Revive(device, player, seconds => device.Run(seconds));
                Hotspot.Stand(player, spot.Feet, spot.Yaw);
                Report(scene, "night", device, Measure(studio, heap, device, 0, drawn, paused: paused), $"living={(player.living ? 1 : 0)}");
            }
            else Missing(scene, "night", "the night never came");
        }

        // A shared world is reached as its host reaches it, through the hub's lobby; and the night there is that host's.
        Device? Reach(string scene, string place, float? progress, out double loadSeconds)
        {
            loadSeconds = 0;
            try
            {
                return hosting is not null && Hosting.IsShared(scene)
                    ? Host(studio, hosting, scene, seed, progress, out loadSeconds)
                    : Arrive(studio, scene, seed, progress, out loadSeconds);
            }
            catch (BotStuckException stuck)
            {
                Missing(scene, place, stuck.Message);
                if (place == "worst") Missing(scene, "night", stuck.Message);
                return null;
            }
        }

        // A place that could not be reached is said so, and fails the run, rather than leave a budget unmeasured unseen.
        void Missing(string scene, string place, string why)
        {
            missing++;
            Console.WriteLine($"{scene,-14} {place,-6} NOT-MEASURED: {why}");
        }

        void Report(string scene, string place, Device device, Costs costs, string note = "")
        {
            all.Add(costs);
            Console.WriteLine($"{scene,-14} {place,-6} {costs} triangles={studio.Tally.Triangles} draws={studio.Tally.Draws} {note}");
            if (line.GetValue(shots) is not { } folder) return;
            using var picture = studio.Render(device);
            Studio.Save(picture, Path.Combine(folder, $"{scene}-{place}.png"));
        }
    }

    /// <summary>From the process's start to the first scene's first picture, as the game goes; then waits for its rehearsal, and draws it.</summary>
    static double Start(Studio studio, int seed)
    {
        using var device = Stage.Open(SceneRegistry.First, seed);
        using var rehearsal = new Rehearsal();
        device.Step(Frame);
        studio.Painter.Draw(device, studio.Window.Picture);
        Gl.Finish();
        var seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        rehearsal.Finish(studio.Painter, studio.Window.Picture);
        return seconds;
    }

    /// <summary>The scene before it in the game's list, so that each load is the scene's first in the process.</summary>
    static string Before(string scene)
    {
        var order = SceneRegistry.All.Keys.ToList();
        return order[Math.Max(0, order.IndexOf(scene) - 1)];
    }

    /// <summary>A load timed in the middle of a game, from another scene, until its first picture is up, meshes and all.</summary>
    static Device Arrive(Studio studio, string scene, int seed, float? progress, out double loadSeconds)
    {
        // The last scene's floor is garbage that the game itself never makes.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        var device = Stage.Open(Before(scene), seed, progress);
        device.Step(Frame);
        Draw(device);
        var loading = Stopwatch.StartNew();
        Stage.Enter(device, scene, progress);
        device.Step(Frame);
        Draw(device);
        loadSeconds = loading.Elapsed.TotalSeconds;
        Stage.DismissNotices(device);
        return device;

        void Draw(Device device)
        {
            studio.Painter.Draw(device, studio.Window.Picture);
            Gl.Finish();
        }
    }

    /// <summary>A shared world's load, timed as its host waits for it after the host screen, until its first picture is up.</summary>
    static Device Host(Studio studio, Hosting hosting, string scene, int seed, float? progress, out double loadSeconds)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        var device = hosting.Arrive(scene, seed, progress, device =>
        {
            studio.Painter.Draw(device, studio.Window.Picture);
            Gl.Finish();
        }, out loadSeconds);
        Stage.DismissNotices(device);
        return device;
    }

    /// <summary>Times the place's frames, drawn and presented as the game does them, then plays on undrawn for the simulation's cost.</summary>
    /// <param name="paused">Whether the game stands still in the frames timed, each of them drawing the same picture.</param>
    public static Costs Measure(Studio studio, NativeHeap heap, Device device, double loadSeconds, int drawn, Action? between = null,
        bool paused = false)
    {
        void Draw()
        {
            studio.Painter.Draw(device, studio.Window.Picture);
            Gl.Finish();
        }

        // The game hears each frame's sounds, and the sound card's thread mixes them.
        var mixdown = new Mixdown();
        using var card = new SoundCard(mixdown);
        void Step()
        {
            device.Step(Frame);
            mixdown.Listen(device);
        }

        // The splash goes on to the game when its notice is accepted, so what the place is is read first.
        var (isPlay, isShared) = (device.Scene.Name != SceneRegistry.First, SharedSky.IsShared(device));
        for (var i = 0; i < WarmUpFrames; i++)
        {
            Step();
            Draw();
            between?.Invoke();
        }

        // As the game holds it, before the bench's own collection below.
        var playedMb = Environment.WorkingSet / Memory.Megabyte;
        var (drawRatio, typicalRatio, flatMs) = DrawRatio(studio, device, Draw);

        // The flat floor's copy of every triangle is the bench's garbage, not the game's, and would swell the resident set: on the
        // collector's heap, and on the card's, whose freed pages the C allocator otherwise keeps until the game's next trim.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        heap.Trim();
        // A take that missed the budget for slow frames only because the machine itself was slowed is taken again, and every
        // take's figure is reported; a slow frame of the game's own comes back in each take.
        var (ratios, worsts) = (new List<double>(MostTakes), new List<double>(MostTakes));
        while (true)
        {
            // Made once, so that the timing itself allocates nothing in the frames it counts.
            using var log = new FrameLog(drawn);
            using var sim = new FrameLog(drawn, watchesMachine: false);
            Action step = paused ? () => { } : Step;
            Action frame = () =>
            {
                sim.Time(device.Scene, step);
                Draw();
                studio.Window.Present(waitForDisplay: false);
            };
            // A scene that goes on to another, as the splash does, is timed up to its last frame: the next is the next scene's
            // load, which has a budget of its own, and what follows that scene's frames, which its own places measure.
            var (loads, fainted) = (device.Scene.Loads, 0);
            var player = device.Scene.FindTagged("Player")?.Find<PlayerController>();
            for (var i = 0; i < drawn; i++)
            {
                log.Time(device.Scene, frame, studio.Tally, sim);
                if (player is { living: false }) fainted++;
                if (device.Scene.Loads != loads)
                {
                    log.Forget();
                    break;
                }

                between?.Invoke();
            }

            var left = device.Scene.Loads != loads;
            ratios.Add(log.P99 / log.Median);
            worsts.Add(log.Worst);
            if (ratios.Count < MostTakes && !left && log.OverOnlyForMachine(SlowFramesWithin)) continue;

            var parts = left ? "left" : PartTimes(studio, Draw);
            var (simMs, simKb) = between is null ? Simulate(device) : (sim.Median, 0);
            var takes = $"timed={log.Count} takes={ratios.Count} p99_ratio_takes={string.Join('/', ratios.Select(ratio => ratio.ToString("F2")))} "
                + $"p99_ratio_without_machine={log.P99RatioWithoutMachine:F2}";
            return new(simMs, Math.Max(simKb, log.Bytes / 1024.0 / log.Count), drawRatio, log.Median, log.P99, log.Worst, flatMs, loadSeconds,
                Environment.WorkingSet / Memory.Megabyte, sim.P99,
                $"thread_kb={log.OwnBytes / 1024.0 / log.Count:F2} draw_ratio_median={typicalRatio:F2} "
                + $"rss_played_mb={playedMb:F0} "
                + $"fainted_frames={fainted}{(fainted > 0 ? " FAINTED" : "")} {log.SlowFrames()} {takes} parts_ms={parts}",
                isPlay, isShared, between is not null, ratios.Count - 1, ratios.Max(), worsts.Max());
        }
    }

    /// <summary>The typical time of each part of the picture, waited for one by one, apart from the frames that are timed.</summary>
    static string PartTimes(Studio studio, Action draw)
    {
        var times = Tally.Parts.Select(_ => new List<double>()).ToArray();
        studio.Tally.TimesParts = true;
        for (var i = 0; i < RatioFrames; i++)
        {
            draw();
            for (var part = 0; part < times.Length; part++) times[part].Add(studio.Tally.Milliseconds[part]);
        }

        studio.Tally.TimesParts = false;
        return string.Join('/', Tally.Parts.Select(part => $"{part}:{times[(int)part].Order().ElementAt(RatioFrames / 2):F1}"));
    }

    /// <summary>
    /// The scene's draw over the flat draw of its triangles, fastest over fastest and typical over typical, and the flat draw's
    /// time.
    /// </summary>
    static (double Ratio, double TypicalRatio, double FlatMs) DrawRatio(Studio studio, Device device, Action draw)
    {
        using var floor = FlatFloor.Of(device.Scene);
        if (floor is null) return (0, 0, 0);

        // Turn and turn about, so that a change in the machine's load falls on both alike; and the fastest of each, since that load
        // only ever adds time.
        var (scene, flat) = (new List<double>(), new List<double>());
        for (var i = 0; i < RatioFrames; i++)
        {
            scene.Add(Time(draw));
            flat.Add(Time(() => floor.Draw(studio.Window.Picture)));
        }

        // The fastest favours whichever draw varies the more, so the typical pair is told as well.
        return (scene.Min() / flat.Min(), Typical(scene) / Typical(flat), flat.Min());

        static double Typical(List<double> times) => times.Order().ElementAt(times.Count / 2);
    }

    // The player runs in circles, so as to stay in the place. Allocation is counted on every thread.
    static (double Milliseconds, double Kilobytes) Simulate(Device device)
    {
        var (clock, loads, frames) = (new Stopwatch(), device.Scene.Loads, 0);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var spent = (Milliseconds: 0.0, Kilobytes: 0.0);
        while (frames++ < SimulatedFrames)
        {
            (device.Input[Axis.Vertical], device.Input[Axis.RightH]) = (1, 1);
            clock.Start();
            device.Step(Frame);
            clock.Stop();
            if (device.Scene.Loads != loads) break;
            spent = (clock.Elapsed.TotalMilliseconds / frames, (GC.GetTotalAllocatedBytes(precise: true) - allocated) / 1024.0 / frames);
        }

        (device.Input[Axis.Vertical], device.Input[Axis.RightH]) = (0, 0);
        return spent;
    }

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static string LoadAverage() =>
        OperatingSystem.IsLinux() ? string.Join('/', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
