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
}
