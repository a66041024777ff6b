using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sickleclaw.Workshop;

/// <summary>
/// Where the resident set sits: what the collector has committed and how much of that is free between objects, what the C
/// allocator holds in use and keeps free, the anonymous, file-backed and shared pages, the threads, and the methods compiled so far. Read without collecting.
/// </summary>
readonly record struct Holdings(double CommittedMb, double FragmentedMb, double NativeUsedMb, double NativeFreeMb, double AnonMb, double FileMb, double SharedMb, int Threads, long Compiled)
{
    public static Holdings Now()
    {
        var collector = GC.GetGCMemoryInfo(GCKind.Any);
        var (used, free) = Native();
        var status = OperatingSystem.IsLinux() ? File.ReadAllLines("/proc/self/status") : [];
        return new(collector.TotalCommittedBytes / Memory.Megabyte, collector.FragmentedBytes / Memory.Megabyte, used, free,
            Kilobytes(status, "RssAnon:") / 1024, Kilobytes(status, "RssFile:") / 1024, Kilobytes(status, "RssShmem:") / 1024,
            Process.GetCurrentProcess().Threads.Count, System.Runtime.JitInfo.GetCompiledMethodCount());
    }

    public override string ToString() =>
        $"committed_mb={CommittedMb:0} fragmented_mb={FragmentedMb:0} native_mb={NativeUsedMb:0}+{NativeFreeMb:0}free "
        + $"anon_mb={AnonMb:0} file_mb={FileMb:0} shared_mb={SharedMb:0} threads={Threads} compiled={Compiled}";

    static double Kilobytes(string[] status, string key) =>
        status.FirstOrDefault(line => line.StartsWith(key, StringComparison.Ordinal)) is { } line
            ? double.Parse(line[key.Length..].Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture)
            : 0;

    // The C allocator's own count, summed over its arenas; only the GNU one keeps it.
    static (double Used, double Free) Native()
    {
        if (!OperatingSystem.IsLinux()) return (0, 0);
        try
        {
            var info = MallocInfo();
            return ((info.InUse + info.Mapped) / Memory.Megabyte, info.Free / Memory.Megabyte);
        }
        catch (EntryPointNotFoundException)
        {
            return (0, 0);
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern AllocatorCount MallocInfo();

    [StructLayout(LayoutKind.Sequential)]
    readonly struct AllocatorCount
    {
        readonly nuint arena, ordinaryBlocks, smallBlocks, mappedBlocks;
        public readonly nuint Mapped;
        readonly nuint mostUsed, freeSmall;
        public readonly nuint InUse, Free;
        readonly nuint keep;
    }
}
