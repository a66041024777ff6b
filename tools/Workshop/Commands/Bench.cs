using System.Diagnostics;
using Sickleclaw.Desktop;
using Sickleclaw.Desktop.Card;

namespace Sickleclaw.Workshop.Commands;

sealed class Bench : WorkshopCommand
{
    const int SimulatedFrames = 900, DrawnFrames = 40, WarmUpDraws = 5;
    const float Frame = 1 / 60f;

    readonly Argument<string?> only = new("SCENE") { Arity = ArgumentArity.ZeroOrOne };

    public Bench() : base("bench", "What each scene costs; the last line has the worst of each.") =>
        Add(only.AcceptOnlyFromAmong([.. SceneRegistry.All.Keys]));

    protected override bool Run(ParseResult line, int seed)
    {
        using var studio = new Studio();
        var startSeconds = Start(studio, seed);
        var all = new List<Costs>();
        foreach (var scene in Stage.Scenes(line.GetValue(only)))
        {
            all.Add(Measure(studio, scene, seed));
            Console.WriteLine($"{scene,-16} {all[^1]} triangles={studio.Tally.Triangles} draws={studio.Tally.Draws}");
        }

        Console.WriteLine(new Costs(all.Max(c => c.SimMs), all.Max(c => c.AllocKb), all.Max(c => c.DrawRatio), all.Min(c => c.Fps),
            all.Max(c => c.LoadSeconds), all.Max(c => c.RssMb)) + $" start_s={startSeconds:F2}");
        return true;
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

    static Costs Measure(Studio studio, string scene, int seed)
    {
        // The last scene's floor is garbage that the game itself never makes.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);

        // A load is timed in the middle of a game, from another scene, and ends when its first picture is up, meshes and all.
        using var device = Stage.Open(Before(scene), seed);
        device.Step(Frame);
        Draw();
        var loading = Stopwatch.StartNew();
        Stage.Enter(device, scene);
        device.Step(Frame);
        Draw();
        var loadSeconds = loading.Elapsed.TotalSeconds;

        Stage.DismissNotices(device);
        Median(WarmUpDraws, Draw);
        var drawRatio = DrawRatio(studio, device, Draw);
        var frameMs = Median(DrawnFrames, () =>
        {
            device.Step(Frame);
            Draw();
            studio.Window.Present(waitForDisplay: false);
        });

        var (simMs, allocKb) = Simulate(device);
        return new(simMs, allocKb, drawRatio, 1000 / frameMs, loadSeconds, Environment.WorkingSet / (1024.0 * 1024));

        void Draw()
        {
            studio.Painter.Draw(device, studio.Window.Picture);
            Gl.Finish();
        }
    }

    static double DrawRatio(Studio studio, Device device, Action draw)
    {
        using var floor = FlatFloor.Of(device.Scene);
        if (floor is null) return 0;

        // Turn and turn about, so that a change in the machine's load falls on both alike; and the fastest of each, since that load
        // only ever adds time.
        var (scene, flat) = (new List<double>(), new List<double>());
        for (var i = 0; i < DrawnFrames; i++)
        {
            scene.Add(Time(draw));
            flat.Add(Time(() => floor.Draw(studio.Window.Picture)));
        }

        return scene.Min() / flat.Min();
    }

    // The player runs in circles, so as to stay in the scene.
    static (double Milliseconds, double Kilobytes) Simulate(Device device)
    {
        var (clock, loads, frames) = (new Stopwatch(), device.Scene.Loads, 0);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var spent = (Milliseconds: 0.0, Kilobytes: 0.0);
        while (frames++ < SimulatedFrames)
        {
            (device.Input[Axis.Vertical], device.Input[Axis.RightH]) = (1, 1);
            clock.Start();
            device.Step(Frame);
            clock.Stop();
            if (device.Scene.Loads != loads) break;
            spent = (clock.Elapsed.TotalMilliseconds / frames, (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0 / frames);
        }

        return spent;
    }

    // The median, since other work on the machine only ever adds time.
    static double Median(int runs, Action work) => Middle([.. Enumerable.Range(0, runs).Select(_ => Time(work))]);

    static double Middle(List<double> milliseconds) => milliseconds.Order().ElementAt(milliseconds.Count / 2);

    static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    sealed record Costs(double SimMs, double AllocKb, double DrawRatio, double Fps, double LoadSeconds, double RssMb)
    {
        public override string ToString() =>
            $"sim_ms={SimMs:F2} alloc_kb={AllocKb:F2} draw_ratio={DrawRatio:F2} fps={Fps:F0} load_s={LoadSeconds:F2} rss_mb={RssMb:F0}";
    }
}
