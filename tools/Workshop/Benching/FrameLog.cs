using System.Diagnostics;
using System.Runtime;
using Sickleclaw.Desktop.Card;
using Sickleclaw.Desktop.World;

namespace Sickleclaw.Workshop.Benching;

/// <summary>
/// Every frame's time, and what the game itself did in a frame that would make it slow: a collection, a first-use compile of
/// code or of a shader, a scene load, or a mesh or picture put on the card. Of the slow frames with none of these, one whose
/// own thread ran long beyond anything that it drew more than the typical frame, with the usual simulation and no memory new
/// to it, while the processor also ran a fixed piece of work slowly, was run slowly by the machine: on a shared or virtual
/// machine the very same picture, drawn again and again with nothing changed, takes half as long again in stretches. Without
/// that sign from outside the game, a longer run of its own thread is as likely the game's own work, such as a drawing
/// thread's that adds no triangles, and is counted as work. Else one that took more processor time, on all the process's
/// threads or on the frame's own, did more work; one whose threads waited for cores that others held, or that came while the
/// processor ran a fixed piece of work slowly, was the machine's too; and the rest are unknown.
/// </summary>
sealed class FrameLog : IDisposable
{
    // A frame this far over the median counts as slow.
    const double Slow = 1.5;

    // A frame whose waits for a core, beyond the usual, make up this share of its time over the median was kept waiting by others.
    const double HeldShare = 0.5;

    // The fixed work this far over its fastest shows that the processor itself ran slowly.
    const double Slowed = 1.2;

    // The drawing thread's work grows with what it draws, triangles and draws alike; things near the eye have dearer triangles,
    // so a frame that draws a share more is allowed this many times that share more of the thread's time.
    const double TallyCost = 2;

    // A frame whose simulation's growth explains at most this share of its time over the median, and which first touches at
    // most this many pages more than usual, simulated and allocated as the typical one did.
    const double UsualSimulation = 0.25;
    const long UsualNewPages = 16;

    static readonly CardThing[] Things = Enum.GetValues<CardThing>();

    readonly List<Frame> frames;
    readonly ThreadClocks? clocks;
    readonly Pace? pace;

    /// <param name="expected">Frames to make room for, so that a log timed inside another's frames allocates nothing there.</param>
    /// <param name="watchesMachine">Whether to read the threads' clocks and time the fixed work around each frame, outside its time.</param>
    public FrameLog(int expected, bool watchesMachine = true)
    {
        frames = new(expected);
        if (!watchesMachine) return;
        (clocks, pace) = (new(), new());
    }

    readonly record struct Frame(double Ms, double CpuMs, double OwnMs, double WaitMs, double PaceMs, Cause Cause,
        int Triangles, int Draws, double InnerMs, long Faults, long Bytes, long OwnBytes);

    [Flags]
    public enum Cause { None = 0, Collection = 1, Compile = 2, Load = 4, Shader = 8, Card = 16 }

    public double Median => At(0.5);

    public double P99 => At(0.99);

    public double Worst => frames.Count == 0 ? 0 : frames.Max(frame => frame.Ms);

    /// <summary>Allocated in the frames timed, on every thread.</summary>
    public long Bytes => frames.Sum(frame => frame.Bytes);

    /// <summary>Allocated in the frames timed by the thread that ran them.</summary>
    public long OwnBytes => frames.Sum(frame => frame.OwnBytes);

    public int Count => frames.Count;

    /// <summary>Times one frame, and notes what the game did in it.</summary>
    /// <param name="tally">What the frame drew, read once it is done.</param>
    /// <param name="inner">A log that timed the frame's simulation inside it.</param>
    public void Time(Scene scene, Action frame, Tally? tally = null, FrameLog? inner = null)
    {
        var (collections, compiled, loads, shaders, card) = (GC.CollectionCount(0), JitInfo.GetCompiledMethodCount(), scene.Loads, Shaders(), CardTotal());
        var (ownRun, waited, faults) = (clocks?.OwnRun() ?? 0, clocks?.Waited() ?? 0, clocks?.OwnFaults() ?? 0);
        var (own, bytes) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(precise: true));
        var (start, cpu) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        frame();
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        (bytes, own) = (GC.GetTotalAllocatedBytes(precise: true) - bytes, GC.GetAllocatedBytesForCurrentThread() - own);
        var cpuMs = (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds;
        var (ownMs, waitMs) = clocks is null ? (0, 0) : ((clocks.OwnRun() - ownRun) / 1e6, (clocks.Waited() - waited) / 1e6);
        var cause = (GC.CollectionCount(0) != collections ? Cause.Collection : Cause.None)
            | (JitInfo.GetCompiledMethodCount() != compiled ? Cause.Compile : Cause.None)
            | (scene.Loads != loads ? Cause.Load : Cause.None)
            | (Shaders() != shaders ? Cause.Shader : Cause.None)
            | (CardTotal() - Shaders() != card - shaders ? Cause.Card : Cause.None);
        var innerMs = inner is { Count: > 0 } ? inner.frames[^1].Ms : 0;
        frames.Add(new(ms, cpuMs, ownMs, waitMs, pace?.Milliseconds() ?? 0, cause, tally?.Triangles ?? 0, tally?.Draws ?? 0, innerMs,
            (clocks?.OwnFaults() ?? 0) - faults, bytes, own));
    }

    /// <summary>Forgets the last frame timed: one that was another thing's, such as a load's.</summary>
    public void Forget() => frames.RemoveAt(frames.Count - 1);

    /// <summary>The slow frames, by what was going on in them, and the worst of all.</summary>
    public string SlowFrames()
    {
        var judge = Judge();
        var slow = frames.Where(judge.IsSlow).ToList();
        var unexplained = slow.Where(frame => frame.Cause == Cause.None).ToList();
        var (ranLong, held, slowed) = (unexplained.Count(judge.RanLong), unexplained.Count(judge.IsHeld), unexplained.Count(judge.IsSlowed));
        var work = unexplained.Count(judge.IsWork);
        var worst = frames.MaxBy(frame => frame.Ms);
        int Of(Cause cause) => slow.Count(frame => frame.Cause.HasFlag(cause));
        return $"slow={slow.Count} gc={Of(Cause.Collection)} jit={Of(Cause.Compile)} load={Of(Cause.Load)} shader={Of(Cause.Shader)} "
            + $"card={Of(Cause.Card)} work={work} machine={ranLong + held + slowed} ran_long={ranLong} held={held} slowed={slowed} "
            + $"unknown={unexplained.Count - work - ranLong - held - slowed} "
            + $"worst_frame={worst.Ms:F0}ms/{worst.CpuMs:F0}cpu/{worst.OwnMs:F0}own/{worst.WaitMs:F0}wait/{worst.Cause.ToString().Replace(", ", "+")}";
    }

    /// <summary>
    /// The 99th-percentile frame over the median, had the slow frames that were the machine's taken the median's time; they are
    /// not left out, since fewer frames would put the percentile on a slower one.
    /// </summary>
    public double P99RatioWithoutMachine
    {
        get
        {
            if (frames.Count == 0) return 0;
            var (judge, median) = (Judge(), Median);
            return At([.. frames.Select(frame => judge.IsMachines(frame) ? median : frame.Ms).Order()], 0.99) / median;
        }
    }

    /// <summary>
    /// Whether the 99th-percentile frame was over <paramref name="ratio"/> times the median only because of the machine's slow
    /// frames: without them it would have been within.
    /// </summary>
    public bool OverOnlyForMachine(double ratio) => P99 > ratio * Median && P99RatioWithoutMachine <= ratio;

    Judgement Judge()
    {
        var (usualCpu, usualOwn, usualWait) = (Usual(frame => frame.CpuMs), Usual(frame => frame.OwnMs), Usual(frame => frame.WaitMs));
        var usualTally = (Triangles: Usual(frame => frame.Triangles), Draws: Usual(frame => frame.Draws));
        var (usualInner, usualFaults) = (Usual(frame => frame.InnerMs), Usual(frame => frame.Faults));
        return new(Median, usualCpu, usualOwn, usualWait, frames.Count == 0 ? 0 : frames.Min(frame => frame.PaceMs), usualTally.Triangles,
            usualTally.Draws, usualInner, usualFaults);
    }

    /// <summary>What made a slow frame slow, against the typical frame of the log.</summary>
    readonly record struct Judgement(double Median, double UsualCpu, double UsualOwn, double UsualWait, double FastestPace,
        double UsualTriangles, double UsualDraws, double UsualInner, double UsualFaults)
    {
        public bool IsSlow(Frame frame) => frame.Ms > Slow * Median;

        /// <summary>
        /// Its own thread ran long beyond what the frame had to do more than the typical one, and the fixed work after it ran
        /// slowly too: the processor ran it slowly. The thread's clock alone cannot tell a slow processor from more work.
        /// </summary>
        public bool RanLong(Frame frame) =>
            frame.Triangles > 0 && UsualTriangles > 0 && UsualDraws > 0
            && frame.OwnMs - UsualOwn - DrawnMore(frame) > HeldShare * (frame.Ms - Median)
            && frame.InnerMs - UsualInner <= UsualSimulation * (frame.Ms - Median) && frame.Faults <= UsualFaults + UsualNewPages
            && frame.PaceMs > Slowed * FastestPace;

        // The game's own threads can crowd one another out of the cores too, so more work is looked for before waits.
        public bool IsWork(Frame frame) => !RanLong(frame) && (frame.CpuMs > Slow * UsualCpu || OwnRanLong(frame));

        public bool IsHeld(Frame frame) => !RanLong(frame) && !IsWork(frame) && frame.WaitMs - UsualWait > HeldShare * (frame.Ms - Median);

        public bool IsSlowed(Frame frame) => !RanLong(frame) && !IsWork(frame) && !IsHeld(frame) && frame.PaceMs > Slowed * FastestPace;

        public bool IsMachines(Frame frame) =>
            IsSlow(frame) && frame.Cause == Cause.None && (RanLong(frame) || IsHeld(frame) || IsSlowed(frame));

        bool OwnRanLong(Frame frame) => frame.OwnMs - UsualOwn > HeldShare * (frame.Ms - Median);

        // The drawing thread's time that drawing more than the typical frame could take; frames drawn without a tally never run
        // long, since nothing shows what they drew.
        double DrawnMore(Frame frame) =>
            TallyCost * UsualOwn * Math.Max(0, Math.Max(frame.Triangles / UsualTriangles, frame.Draws / UsualDraws) - 1);
    }

    public void Dispose() => clocks?.Dispose();

    double Usual(Func<Frame, double> figure) => frames.Count == 0 ? 0 : frames.Select(figure).Order().ElementAt(frames.Count / 2);

    double At(double share) => frames.Count == 0 ? 0 : At([.. frames.Select(frame => frame.Ms).Order()], share);

    static double At(List<double> sorted, double share) => sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];

    static int Shaders() => CardLedger.Count(CardThing.Shader);

    static int CardTotal()
    {
        var total = 0;
        foreach (var thing in Things) total += CardLedger.Count(thing);
        return total;
    }
}
