using Sickleclaw.Desktop;
using Sickleclaw.Desktop.Card;

namespace Sickleclaw.Workshop.Commands;

/// <summary>
/// Takes one device through every scene in turn, in a real window, as a player going through portals would. What the card and the
/// process hold is compared between two visits to the scene that it ends in, once the card has seen every scene.
/// </summary>
sealed class Cycle : WorkshopCommand
{
    const float Frame = 1 / 60f;

    // The GUI's pictures are freed on a beat of their own, so a visit may find one or two more or fewer than the last did.
    const int Slack = 2;

    readonly Option<int> changes = new("--changes") { Description = "How many times the scene changes.", DefaultValueFactory = _ => 200 };
    readonly Option<int> frames = new("--frames") { Description = "Frames drawn in each scene.", DefaultValueFactory = _ => 20 };

    public Cycle() : base("cycle", "Changes scene again and again in a window; fails if the card holds more at the end.")
    {
        Add(changes);
        Add(frames);
        changes.Validators.Add(given => Require(given, given.GetValueOrDefault<int>() > 0, "--changes needs at least 1."));
        frames.Validators.Add(given => Require(given, given.GetValueOrDefault<int>() > 0, "--frames needs at least 1."));
    }

    protected override bool Run(ParseResult line, int seed)
    {
        var (scenes, count, each, log) = (SceneRegistry.All.Keys.ToArray(), line.GetValue(changes), line.GetValue(frames), new Log(Console.Error));

        // The second visit, if there is one, so that the first has filled every cache that a visit may leave filled.
        var last = count % scenes.Length;
        var baseline = last + scenes.Length < count ? last + scenes.Length : last;

        using var window = new Window(Screen.Width, Screen.Height);
        using var device = Stage.Open(scenes[0], seed, log: log);
        var painter = new Painter();
        Holding? baselineHolding = null;
        var visit = 0;
        for (; visit <= count && !window.IsClosing && log.Errors == 0; visit++)
        {
            if (visit > 0) Stage.Enter(device, scenes[visit % scenes.Length]);
            for (var i = 0; i < each; i++)
            {
                device.Step(Frame);
                painter.Draw(device, window.Picture);
                window.Present(waitForDisplay: false);
            }

            if (visit == baseline) baselineHolding = Holding.Now();
            Console.WriteLine($"{visit,4} {device.Scene.Name,-16} {CardLedger.Figures()} rss_mb={Environment.WorkingSet / Memory.Megabyte:0}");
        }

        var after = Holding.Now();
        var before = baselineHolding ?? after;
        var grown = after.Card.Zip(before.Card).Any(pair => pair.First > pair.Second + Slack);
        var counts = Enum.GetValues<CardThing>().Select((thing, i) => $"{CardLedger.Key(thing)}={before.Card[i]}..{after.Card[i]}");
        Console.WriteLine($"changes={count} in={scenes[last]} {string.Join(' ', counts)} "
            + $"heap_mb={before.Memory.HeapMb:0}..{after.Memory.HeapMb:0} rss_mb={before.Memory.RssMb:0}..{after.Memory.RssMb:0} errors={log.Errors}");
        return visit > count && !grown && log.Errors == 0;
    }

    static void Require(System.CommandLine.Parsing.OptionResult given, bool holds, string complaint)
    {
        if (!holds) given.AddError(complaint);
    }

    readonly record struct Holding(int[] Card, Memory Memory)
    {
        public static Holding Now() => new([.. Enum.GetValues<CardThing>().Select(CardLedger.Count)], Memory.Now());
    }
}
