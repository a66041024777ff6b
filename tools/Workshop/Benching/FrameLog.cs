using System.Diagnostics;
using System.Runtime;
using Sickleclaw.Desktop.Card;

namespace Sickleclaw.Workshop.Benching;

/// <summary>
/// Every frame's time, and what the game itself did in a frame that would make it slow: a collection, a first-use compile of
/// code or of a shader, a scene load, or a mesh or picture put on the card. Of the slow frames with none of these, one that also
/// took more processor time, on all the process's threads, did more work; one that did not was kept waiting by the machine.
/// </summary>
sealed class FrameLog
{
    // A frame this far over the median counts as slow.
    const double Slow = 1.5;

    static readonly CardThing[] Things = Enum.GetValues<CardThing>();

    readonly List<(double Ms, double CpuMs, Cause Cause)> frames = [];

    [Flags]
    public enum Cause { None = 0, Collection = 1, Compile = 2, Load = 4, Shader = 8, Card = 16 }

    public double Median => At(0.5);

    public double P99 => At(0.99);

    public double Worst => frames.Count == 0 ? 0 : frames.Max(frame => frame.Ms);

    /// <summary>Allocated in the frames timed, on every thread.</summary>
    public long Bytes { get; private set; }

    /// <summary>Allocated in the frames timed by the thread that ran them.</summary>
    public long OwnBytes { get; private set; }

    public int Count => frames.Count;

    /// <summary>Times one frame, and notes what the game did in it.</summary>
    public void Time(Scene scene, Action frame)
    {
        var (collections, compiled, loads, shaders, card) = (GC.CollectionCount(0), JitInfo.GetCompiledMethodCount(), scene.Loads, Shaders(), CardTotal());
        var (own, bytes) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(precise: true));
        var (start, cpu) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        frame();
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Bytes += GC.GetTotalAllocatedBytes(precise: true) - bytes;
        OwnBytes += GC.GetAllocatedBytesForCurrentThread() - own;
        var cpuMs = (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds;
        var cause = (GC.CollectionCount(0) != collections ? Cause.Collection : Cause.None)
            | (JitInfo.GetCompiledMethodCount() != compiled ? Cause.Compile : Cause.None)
            | (scene.Loads != loads ? Cause.Load : Cause.None)
            | (Shaders() != shaders ? Cause.Shader : Cause.None)
            | (CardTotal() - Shaders() != card - shaders ? Cause.Card : Cause.None);
        frames.Add((ms, cpuMs, cause));
    }

    /// <summary>The slow frames, by what was going on in them, and the worst of all.</summary>
    public string SlowFrames()
    {
        var slow = frames.Where(frame => frame.Ms > Slow * Median).ToList();
        var usualCpu = frames.Select(frame => frame.CpuMs).Order().ElementAt(frames.Count / 2);
        var unexplained = slow.Where(frame => frame.Cause == Cause.None).ToList();
        var work = unexplained.Count(frame => frame.CpuMs > Slow * usualCpu);
        var worst = frames.MaxBy(frame => frame.Ms);
        int Of(Cause cause) => slow.Count(frame => frame.Cause.HasFlag(cause));
        return $"slow={slow.Count} gc={Of(Cause.Collection)} jit={Of(Cause.Compile)} load={Of(Cause.Load)} shader={Of(Cause.Shader)} "
            + $"card={Of(Cause.Card)} work={work} machine={unexplained.Count - work} "
            + $"worst_frame={worst.Ms:F0}ms/{worst.CpuMs:F0}cpu/{worst.Cause.ToString().Replace(", ", "+")}";
    }

    double At(double share)
    {
        if (frames.Count == 0) return 0;
        var sorted = frames.Select(frame => frame.Ms).Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];
    }

    static int Shaders() => CardLedger.Count(CardThing.Shader);

    static int CardTotal()
    {
        var total = 0;
        foreach (var thing in Things) total += CardLedger.Count(thing);
        return total;
    }
}
