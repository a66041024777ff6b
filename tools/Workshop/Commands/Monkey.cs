namespace Sickleclaw.Workshop.Commands;

sealed class Monkey : WorkshopCommand
{
    // Each bout starts afresh, at another point of the quest and another frame rate.
    const int BoutFrames = 1500;

    static readonly int[] FrameRates = [30, 60, 144];

    readonly Option<int> frames = new("--frames") { Description = "For each scene.", DefaultValueFactory = _ => 6000 };
    readonly Option<string> only =
        new Option<string>("--scene") { Description = "Just this scene." }.AcceptOnlyFromAmong([.. SceneRegistry.All.Keys]);

    public Monkey() : base("monkey", "Random input on every scene.")
    {
        Add(frames);
        Add(only);
    }

    protected override bool Run(ParseResult line, int seed)
    {
        var (played, errors, each) = (0, 0, line.GetValue(frames));
        foreach (var scene in Stage.Scenes(line.GetValue(only)))
        {
            var (dice, log) = (new Dice(seed), new Log(Console.Error));
            for (var left = each; left > 0; left -= BoutFrames) played += Bout(scene, Math.Min(left, BoutFrames), dice, log);
            Console.WriteLine($"{scene,-16} errors={log.Errors}");
            errors += log.Errors;
        }

        Console.WriteLine($"frames={played} errors={errors}");
        return errors == 0;
    }

    static int Bout(string scene, int length, Dice dice, Log log)
    {
        using var device = Stage.Open(scene, dice.Range(0, int.MaxValue), dice.Range(0, (int)Quest.Finished), log);
        device.Record<staticV>().dnaPoints = dice.Pick([0, 20, 5000]);
        var (paws, seconds, played) = (new Paws(device, dice), 1f / dice.Pick(FrameRates), 0);

        // One fault tends to repeat every frame, and its first report says it all.
        for (var known = log.Errors; played < length && log.Errors == known; played++)
        {
            paws.Fidget();
            device.Step(seconds);
        }

        return played;
    }
}
