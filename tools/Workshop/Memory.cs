using System.Diagnostics;
using Sickleclaw.Desktop;

namespace Sickleclaw.Workshop;

/// <summary>What the process holds: the managed heap once all garbage is gone, and the resident set.</summary>
readonly record struct Memory(double HeapMb, double RssMb)
{
    public const double Megabyte = 1024 * 1024;

    /// <param name="collect">Whether to collect all garbage first; else the heap is read as it stands.</param>
    public static Memory Now(bool collect = true)
    {
        if (!collect) return new(GC.GetTotalMemory(forceFullCollection: false) / Megabyte, Environment.WorkingSet / Megabyte);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new(GC.GetTotalMemory(forceFullCollection: false) / Megabyte, Environment.WorkingSet / Megabyte);
    }

    /// <summary>The memory as it is after a full collection and just before it, where the resident set sits, and what trimming the C heap costs.</summary>
    /// <param name="collect">
    /// Whether to collect and trim at all. A game never does so, and each time frees what the game would have gone on holding,
    /// so a long game's growth is read truly only without.
    /// </param>
    public static string Look(NativeHeap heap, bool collect = true)
    {
        // As the game holds it, garbage and all, before the collection that shows what is really kept.
        var live = Environment.WorkingSet / Megabyte;
        var standing = GC.GetTotalMemory(forceFullCollection: false) / Megabyte;
        if (!collect) return $"heap_with_garbage_mb={standing:0} rss_live_mb={live:0} {Holdings.Now()}";
        var held = Now();
        var (holdings, trimming) = (Holdings.Now(), Stopwatch.StartNew());
        heap.Trim();
        return $"heap_mb={held.HeapMb:0} rss_mb={held.RssMb:0} rss_live_mb={live:0} {holdings} trim_ms={trimming.Elapsed.TotalMilliseconds:0.0}";
    }
}
