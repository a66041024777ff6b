/*
 * Puts a host and a number of bot guests through a timed game and judges whether the shared world
 * held up. Run takes its stages in order: all join, play is measured, some honest guests leave and
 * return, then everyone rests until host and guests no longer disagree. A stage that is not
 * reached in time is printed as such and the run goes on, so that the closing line of figures
 * still appears. During play, Measure also calls the action made by Comings, which sends guests
 * away, and takes the looks at memory.
 */
using System.Diagnostics;
using Sickleclaw.Desktop;
using Sickleclaw.Game.Online;
using Sickleclaw.Workshop.Crowds;

namespace Sickleclaw.Workshop.Commands;

sealed class Crowd : WorkshopCommand
{
    /// <summary>
    /// The longest wait, in seconds, for all to join and again for the leavers to return; agreement
    /// gets half of it, 45.
    /// </summary>
    const double Patience = 90;
    /// <summary>
    /// Picks guests 0, 8, 16 and so on, leaving out hostile ones: at most one of the 7 guests in a
    /// crowd of 8, or four of 31 in a crowd of 32.
    /// </summary>
    const int BreakOneIn = 8;
    /// <summary>
    /// How many seconds a look that is due may be put off because somebody is absent.
    /// </summary>
    const double LookPatience = 30;

    readonly Option<int> players = new("--players") { Description = "The host included.", DefaultValueFactory = _ => 8 };
    readonly Option<string> map = new("--map") { DefaultValueFactory = _ => NetworkLevelLoad.MainMap };
    readonly Option<float> seconds = new("--seconds") { Description = "Of play, once all have joined.", DefaultValueFactory = _ => 40 };
    readonly Option<float> loss = new("--loss") { Description = "The percentage of packets lost, each way." };
    readonly Option<int> delay = new("--delay") { Description = "In milliseconds, each way." };
    readonly Option<float> comings = new("--comings") { Description = "Seconds between one guest leaving and the next, during play; 0 for none." };
    readonly Option<float> looks = new("--looks")
    {
        Description = "Seconds of play between looks at the heap, after a full compacting collection, so that growth shows as it happens.",
        DefaultValueFactory = _ => 300,
    };

    readonly Option<int> hostile = new("--hostile") { Description = "How many of the guests attack the others, in every way they can." };

    readonly Option<bool> census = new("--census") { Description = "With each look at memory, what the scenes hold, and what has changed since." };
    readonly Option<bool> passive = new("--passive")
    {
        Description = "Looks at memory, and the figures before and after play, read it as it stands: nothing collected or "
            + "trimmed that the game would not.",
    };

    public Crowd() : base("crowd", "A host and bot guests over real UDP on loopback, the host in a process of its own.")
    {
        map.AcceptOnlyFromAmong(NetworkLevelLoad.MainMap, NetworkLevelLoad.MainScene, NetworkLevelLoad.SecondMap);
        // The second argument of Range is a count, so this allows 2 to 32 players.
        players.AcceptOnlyFromAmong([.. Enumerable.Range(2, 31).Select(count => $"{count}")]);
        foreach (var option in (Option[])[players, map, seconds, loss, delay, comings, looks, census, passive, hostile])
            Add(option);
        // The next look is set by adding this number, so with zero it would never move on and a
        // look would be due at every check.
        looks.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<float>() <= 0) given.AddError("--looks needs some seconds between looks.");
        });
    }

    protected override bool Run(ParseResult line, int seed)
    {
        // As the game's loop does, so that a long crowd holds what a long game would.
        using var heap = new NativeHeap();
        var (log, count, attackers) = (new Log(Console.Error), line.GetValue(players), line.GetValue(hostile));
        // The host is among the players, so 8 of them make 7 guests, of whom 6 may be hostile.
        // This needs both options, so it is checked here rather than by a validator on one.
        if (attackers < 0 || attackers > count - 2) throw new ArgumentException("--hostile leaves at least one honest guest.");
        // Loss goes from a percentage to a fraction and delay from milliseconds to seconds: 5
        // becomes 0.05, and 100 becomes 0.1.
        using var crowd = new Gathering(count, attackers, new(line.GetValue(loss) / 100, line.GetValue(delay) / 1000.0, new(seed)), seed, log, hostApart: true);
        var guests = crowd.Guests;
        crowd.Host.Start(line.GetValue(map)!, count);
        foreach (var guest in guests) guest.Visit();
        // With attackers about, the honest guests are enough to go on. The result is not kept,
        // since presence is asked again at the end.
        Report(crowd, "joined", crowd.Until(() => crowd.Present == count || attackers > 0 && HonestArePresent(), Patience));

        // The host's process is looked at as the crowd's is, before and after the measured play.
        var collect = !line.GetValue(passive);
        var before = (Crowd: Memory.Now(collect), Host: crowd.Host.Memory(collect));
        var (host, downKbs, pace) = Measure(crowd, line.GetValue(seconds), Comings(guests, line.GetValue(comings)),
            line.GetValue(looks), line.GetValue(census) ? new(crowd) : null, heap, collect);
        // The joins are counted before anyone is told to leave, because a return is recognised by
        // a count higher than the one kept here.
        var leavers = guests.Where((guest, i) => i % BreakOneIn == 0 && !guest.IsHostile).ToDictionary(guest => guest, guest => guest.Joins);
        foreach (var guest in leavers.Keys) guest.WantsBreak = true;
        var rejoined = Report(crowd, "left and rejoined", crowd.Until(() => leavers.All(left => left.Key.Joins > left.Value), Patience));

        crowd.Host.IsResting = true;
        foreach (var guest in guests) guest.IsResting = true;
        var agreed = Report(crowd, "agreed", crowd.Until(() => crowd.Disagreement() is null, Patience / 2));
        if (!agreed) Console.Error.WriteLine(crowd.Disagreement());
        var after = (Crowd: Memory.Now(collect), Host: crowd.Host.Memory(collect));

        var hostNow = crowd.Host.State;
        // A guest's first join is no rejoin, hence the one taken off each guest's count.
        Console.WriteLine($"joined={crowd.Present} agreed={(agreed ? 1 : 0)} faints={hostNow.Faints + guests.Sum(guest => guest.Faints)} "
            + $"enemies={hostNow.Enemies} kills={hostNow.Kills + guests.Sum(guest => guest.Kills)} "
            + $"rejoins={guests.Sum(guest => guest.Joins - 1)} attacks={guests.Sum(guest => guest.Attacks)} host_ms={host.MeanMs:0.00} host_kb={host.MeanBytes / 1000:0.0} down_kbs={downKbs.Honest:0.0} "
            + $"hostile_down_kbs={downKbs.Hostile:0.0} pace={pace:0.00} "
            + $"heap_mb={before.Crowd.HeapMb:0}..{after.Crowd.HeapMb:0} rss_mb={before.Crowd.RssMb:0}..{after.Crowd.RssMb:0} "
            + (before.Host is { } hostBefore && after.Host is { } hostAfter
                ? $"host_heap_mb={hostBefore.HeapMb:0}..{hostAfter.HeapMb:0} host_rss_mb={hostBefore.RssMb:0}..{hostAfter.RssMb:0} " : "")
            + $"errors={log.Errors} "
            + $"honest_dropped={guests.Where(guest => !guest.IsHostile).Sum(guest => guest.Dropped)} forged_lines={crowd.Watch.ForgedLines} "
            + $"unfiltered_lines={crowd.Watch.UnfilteredLines} forced_throws={crowd.Watch.ForcedThrows} unearned_pp={crowd.Watch.UnearnedPoints} "
            + $"worst_ms={host.WorstMs:0.0} worst_gc_ms={host.WorstCollectingMs:0.0} worst_gc_gen={host.WorstGeneration}");
        // A hostile guest may have been sent away at the end; every honest one must be there, and none may have been harmed.
        var harmed = guests.Where(guest => !guest.IsHostile).Sum(guest => guest.Dropped) + crowd.Watch.ForgedLines + crowd.Watch.UnfilteredLines
            + crowd.Watch.ForcedThrows + crowd.Watch.UnearnedPoints;
        return HonestArePresent() && rejoined && agreed && log.Errors == 0 && harmed == 0;

        bool HonestArePresent() => guests.All(guest => guest.IsHostile || guest.Raptor is not null);
    }

    static bool Report(Gathering crowd, string stage, bool reached)
    {
        Console.WriteLine($"{crowd.Time,6:0.0} s  {(reached ? "" : "NOT ")}{stage}");
        return reached;
    }

    /// <summary>Sends the guests out one after another, in turn, every so many seconds of play.</summary>
    static Action<double> Comings(Reveller[] guests, float every)
    {
        // Both variables live on in the returned action, which must be one and the same throughout
        // play. With 10 seconds between, guest 0 goes at 10 and guest 1 at 20, and after the last
        // guest the turn comes round to the first.
        var (next, turn) = (every, 0);
        return played =>
        {
            if (every <= 0 || played < next) return;
            guests[turn++ % guests.Length].WantsBreak = true;
            next += every;
        };
    }

    /// <summary>The host's frames, and the traffic to the honest and to the hostile guest that is sent the most.</summary>
    /// <returns>Also how many seconds of the game went by in each of the wall's clock.</returns>
    static (HostFigures Host, (double Honest, double Hostile) DownKbs, double Pace) Measure(Gathering crowd, float seconds,
        Action<double> meanwhile, float looks, Census? census, NativeHeap heap, bool collect)
    {
        // Times of looks are counted from the start of play, not of the crowd. With the defaults,
        // 40 seconds of play end before the first look at 300.
        var (began, nextLook, wall) = (crowd.Time, looks, Stopwatch.StartNew());
        // Cleared here so that the joining stage counts neither in the host's frames nor in the
        // traffic.
        crowd.Host.ClearFigures();
        crowd.Relay.ClearSentDown();
        census?.Take();
        // The condition is never met, so that the wait lasts for all of the play; the work is done
        // in passing, each time it is asked.
        crowd.Until(() =>
        {
            meanwhile(crowd.Time - began);
            var late = crowd.Time - began - nextLook;

            // A guest between the hub and the map holds one scene more or less, so a look waits until all are in the game.
            if (late < 0 || crowd.Present < crowd.Guests.Length + 1 && late < LookPatience) return false;
            // Moves on from when the look was due, not from when it was taken: one due at 300 and
            // held back to 330 is still followed by one at 600.
            nextLook += looks;
            Console.WriteLine($"{crowd.Time,6:0.0} s  {Memory.Look(heap, collect)} present={crowd.Present}");
            if (crowd.Host.Look(collect) is { } hosts) Console.WriteLine($"{crowd.Time,6:0.0} s  host {hosts}");
            if (census is not null) Console.WriteLine($"{crowd.Time,6:0.0} s  {census.Take()}");
            return false;
        }, seconds);
        // A second of the game's: on a loaded machine, the crowd, its host with it, may fall behind the wall's clock.
        var played = crowd.Time - began;
        // Traffic is in thousands of bytes per second of the game, so 400,000 bytes over 40
        // seconds give 10. A pace below 1 means the game fell behind: 40 seconds played in 50 of
        // the wall's give 0.8.
        return (crowd.Host.Figures(), (crowd.Relay.MostSentDown / 1000.0 / played, crowd.Relay.MostSentDownHostile / 1000.0 / played),
            played / wall.Elapsed.TotalSeconds);
    }
}
