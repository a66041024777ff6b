using System.Diagnostics;
using Sickleclaw.Desktop;
using Sickleclaw.Workshop.Bots;

namespace Sickleclaw.Workshop.Commands;

sealed class QuestRun : WorkshopCommand
{
    const int MostErrands = 400;

    readonly Option<int> fps = new("--fps") { Description = "Frames in a second of the game's time.", DefaultValueFactory = _ => 60 };
    readonly Option<bool> watch = new("--watch") { Description = "Shows the play in a window." };
    readonly Option<bool> restart = new("--restart") { Description = "Quits at every step, and starts again from the stored profile." };
    readonly Option<DirectoryInfo?> keep = new("--keep") { Description = "Leaves the profile in this folder, to play on from the hub." };

    public QuestRun() : base("quest", "A bot plays from a new profile to the end of the quest.")
    {
        fps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1) result.AddError("--fps must be at least 1.");
        });
        Add(fps);
        Add(watch);
        Add(restart);
        Add(keep);
    }

    protected override bool Run(ParseResult line, int seed)
    {
        using var viewer = line.GetValue(watch) ? new Viewer() : null;
        var kept = line.GetValue(keep);
        kept?.Create();
        var (folder, log, bot) = (kept ?? Directory.CreateTempSubdirectory("sickleclaw-quest"), new Log(Console.Error), new Adventurer(new(seed)));
        var (seconds, restarting, realTime) = (1f / line.GetValue(fps), line.GetValue(restart), Stopwatch.StartNew());
        var (frames, progress, restarts, stuck) = (0, Quest.Tutorial, 0, 0);
        HashSet<float> stepsSeen = [progress];
        var device = Start();
        try
        {
            for (var errands = 0; State().gameProgress < Quest.Finished; errands++)
            {
                if (errands == MostErrands) throw new BotStuckException("The quest goes round in circles.");
                try
                {
                    bot.Proceed(device, PassFrame);
                }
                catch (QuitException)
                {
                    device.Dispose();
                    restarts++;
                    device = Start();
                }
            }
        }
        catch (Exception fault) when (fault is BotStuckException or OperationCanceledException)
        {
            Console.Error.WriteLine(fault.Message);
            stuck++;
        }
        finally
        {
            device.Dispose();
            if (kept is null) folder.Delete(recursive: true);
        }

        var errors = log.Errors + stuck + (State().IsBannedOrMuted ? 1 : 0);
        Console.WriteLine($"progress={State().gameProgress} faints_unplanned={bot.UnplannedFaints} faints_planned={bot.PlannedFaints} errors={errors} restarts={restarts} "
            + $"played_s={frames * seconds:F0} real_s={realTime.Elapsed.TotalSeconds:F0}");
        return errors == 0;

        staticV State() => device.Record<staticV>();

        Device Start()
        {
            var started = new GameDevice { ProfileFolder = folder.FullName, Seed = seed + restarts, Log = log }.Create();
            started.Scene.Open(SceneRegistry.First);
            return started;
        }

        void PassFrame()
        {
            device.Step(seconds);
            frames++;
            viewer?.Show(device, seconds);
            if (State().gameProgress == progress) return;
            progress = State().gameProgress;
            Console.WriteLine($"{frames * seconds,6:F0} s  step {progress,-4} {device.Scene.Name,-15} "
                + $"health {State().healthAmount,3:F0}  hunger {State().hungerAmount,3:F0}  DNA {State().dnaPoints}");

            // On the very frame, which is the worst moment: a step that was not stored yet has to be taken again.
            if (restarting && stepsSeen.Add(progress)) throw new QuitException();
        }
    }

    sealed class QuitException : Exception;

    /// <summary>Draws frames at the pace of real time, leaving out those that it is too slow for.</summary>
    sealed class Viewer : IDisposable
    {
        const double LongestLag = 0.25;

        readonly Window window = new(Screen.Width, Screen.Height);
        readonly Painter painter = new();
        readonly Stopwatch clock = Stopwatch.StartNew();
        double due;

        public void Show(Device device, float seconds)
        {
            due = Math.Max(due + seconds, clock.Elapsed.TotalSeconds - LongestLag);
            if (due - clock.Elapsed.TotalSeconds is not (> 0 and var early)) return;
            Thread.Sleep(TimeSpan.FromSeconds(early));
            painter.Draw(device, window.Picture);
            window.Present(waitForDisplay: false);
            if (window.IsClosing) throw new OperationCanceledException("The window was closed.");
        }

        public void Dispose() => window.Dispose();
    }
}
