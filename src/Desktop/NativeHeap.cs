using System.Runtime.InteropServices;

namespace Sickleclaw.Desktop;

/// <summary>
/// The C allocator's arenas. Left alone, the GNU one gives each thread that allocates its own arena, up to eight for each core,
/// and keeps what is freed in them: the runtime compiles methods on whichever thread first calls them, so a long game's resident
/// set crept up by the compilers' scratch memory, freed but held in arenas that were rarely used again.
/// </summary>
public static partial class NativeHeap
{
    // The allocator's own code for the setting, and two arenas: one for the game's thread, one for the rest to share.
    const int ArenaLimit = -8, Arenas = 2;

    /// <summary>Called first thing in a process, before its threads have many arenas of their own. Elsewhere it does nothing.</summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(ArenaLimit, Arenas);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which decides for itself.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
