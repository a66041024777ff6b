using System.Runtime.InteropServices;

namespace Sickleclaw.Desktop;

/// <summary>
/// Hands the C allocator's free pages back to the system now and then, off the game's thread. The GNU allocator keeps what is
/// freed in the arena of the thread that had it, and the runtime compiles a method on whichever thread first calls it, so a long
/// game's resident set crept up by compilers' scratch memory that had been freed but was never given back. Elsewhere it does nothing.
/// </summary>
public sealed partial class NativeHeap : IDisposable
{
    static readonly TimeSpan Every = TimeSpan.FromMinutes(1);

    readonly Timer? timer;
    bool unsupported;

    public NativeHeap() => timer = OperatingSystem.IsLinux() ? new(_ => Trim(), null, Every, Every) : null;

    public void Trim()
    {
        if (unsupported) return;
        try
        {
            ReleaseFree(0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which decides for itself.
            unsupported = true;
        }
    }

    public void Dispose() => timer?.Dispose();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int ReleaseFree(nuint keep);
}
