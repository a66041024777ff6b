using System.Diagnostics;
using Sickleclaw.Desktop;

namespace Sickleclaw.Workshop;

/// <summary>What the process holds: the managed heap once all garbage is gone, and the resident set.</summary>
readonly record struct Memory(double HeapMb, double RssMb)
{
    public const double Megabyte = 1024 * 1024;

    public static Memory Now()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new(GC.GetTotalMemory(forceFullCollection: false) / Megabyte, Environment.WorkingSet / Megabyte);
    }

    /// <summary>The memory as it is after a full collection and just before it, where the resident set sits, and what trimming the C heap costs.</summary>
    public static string Look(NativeHeap heap)
    {
        // As the game holds it, garbage and all, before the collection that shows what is really kept.
        var live = Environment.WorkingSet / Megabyte;
        var held = Now();
        var (holdings, trimming) = (Holdings.Now(), Stopwatch.StartNew());
        heap.Trim();
        return $"heap_mb={held.HeapMb:0} rss_mb={held.RssMb:0} rss_live_mb={live:0} {holdings} trim_ms={trimming.Elapsed.TotalMilliseconds:0.0}";
    }
}
