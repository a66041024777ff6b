using System.Runtime.CompilerServices;
using Microsoft.Win32.SafeHandles;

namespace Sickleclaw.Workshop.Benching;

/// <summary>
/// How long the process's threads have run, and how long they have waited for a core while ready to run, as the kernel counts
/// them; all nought where it does not. The threads are those alive when it is made, and the reading allocates nothing and is
/// compiled once, fully, so that no later recompiling of it lands in a frame that is timed.
/// </summary>
sealed class ThreadClocks : IDisposable
{
    // Each thread's line: nanoseconds run, nanoseconds waited while runnable, slices.
    const string Own = "/proc/thread-self/schedstat", OwnStat = "/proc/thread-self/stat", Tasks = "/proc/self/task";

    // In a thread's status line, the count of pages that it first touched comes this many fields after its name.
    const int FaultsField = 8;

    readonly SafeFileHandle? own, ownStat;
    readonly List<SafeFileHandle> all = [];

    /// <summary>Made on the thread whose own clock <see cref="OwnRun"/> reads.</summary>
    public ThreadClocks()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Own)) return;
        (own, ownStat) = (Open(Own), Open(OwnStat));
        foreach (var task in Directory.EnumerateDirectories(Tasks))
        {
            if (Open(Path.Combine(task, "schedstat")) is { } thread) all.Add(thread);
        }
    }

    /// <summary>Nanoseconds that the thread that made this has run.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public long OwnRun() => own is null ? 0 : Read(own)?.Run ?? 0;

    /// <summary>
    /// Pages that the thread that made this has first touched: memory new to it, such as a compiler's or an upload's, and
    /// which a processor that is merely slow never adds to.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public long OwnFaults()
    {
        if (ownStat is null) return 0;
        Span<byte> line = stackalloc byte[512];
        int length;
        try
        {
            length = RandomAccess.Read(ownStat, line, 0);
        }
        catch (IOException)
        {
            return 0;
        }

        // The name is in brackets and may hold spaces, so the fields are counted from its closing bracket.
        var at = line[..length].LastIndexOf((byte)')') + 1;
        for (var field = 1; field < FaultsField && at > 0; field++)
        {
            while (at < length && line[at] is (byte)' ') at++;
            while (at < length && line[at] is not (byte)' ') at++;
        }

        return at > 0 ? Number(line[..length], at).Value : 0;
    }

    /// <summary>Nanoseconds that the threads have waited, in all, for a core that something else held; those that have ended are dropped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public long Waited()
    {
        var sum = 0L;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (Read(all[i]) is { } clock)
            {
                sum += clock.Wait;
                continue;
            }

            all[i].Dispose();
            all.RemoveAt(i);
        }

        return sum;
    }

    public void Dispose()
    {
        own?.Dispose();
        ownStat?.Dispose();
        foreach (var thread in all) thread.Dispose();
    }

    static SafeFileHandle? Open(string path)
    {
        try
        {
            return File.OpenHandle(path);
        }
        catch (IOException)
        {
            // A thread that ended meanwhile.
            return null;
        }
    }

    /// <summary>None once the thread has ended.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static (long Run, long Wait)? Read(SafeFileHandle file)
    {
        Span<byte> line = stackalloc byte[96];
        int length;
        try
        {
            length = RandomAccess.Read(file, line, 0);
        }
        catch (IOException)
        {
            return null;
        }

        if (length == 0) return null;
        var (run, at) = Number(line[..length], 0);
        var (wait, _) = Number(line[..length], at);
        return (run, wait);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static (long Value, int After) Number(ReadOnlySpan<byte> line, int from)
    {
        while (from < line.Length && line[from] is (byte)' ') from++;
        var value = 0L;
        for (; from < line.Length && line[from] is >= (byte)'0' and <= (byte)'9'; from++) value = value * 10 + line[from] - '0';
        return (value, from);
    }
}
