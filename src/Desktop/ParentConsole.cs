using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Sickleclaw.Desktop;

/// <summary>
/// On Windows the game is a windowed program, which gets no console of its own. Started from a terminal, it writes its help
/// and its complaints to that terminal's console.
/// </summary>
static partial class ParentConsole
{
    const int ParentProcess = -1;
    const int OutputHandle = -11, ErrorHandle = -12;
    const uint DiskFile = 1, Pipe = 3;
    const uint GenericRead = 0x80000000, GenericWrite = 0x40000000, ShareReadWrite = 3, OpenExisting = 3;
    static readonly nint Invalid = -1;

    /// <summary>Does nothing elsewhere, when there is no terminal, or when both streams already lead somewhere.</summary>
    public static void Borrow()
    {
        if (!OperatingSystem.IsWindows()) return;
        var (output, error) = (Leads(OutputHandle), Leads(ErrorHandle));
        // Sent to a file or a pipe, they stay there.
        if ((output && error) || !AttachConsole(ParentProcess)) return;
        var screen = CreateFileW("CONOUT$", GenericRead | GenericWrite, ShareReadWrite, 0, OpenExisting, 0, 0);
        if (screen == Invalid) return;
        if (!output && SetStdHandle(OutputHandle, screen)) Console.SetOut(Writer(Console.OpenStandardOutput()));
        if (!error && SetStdHandle(ErrorHandle, screen)) Console.SetError(Writer(Console.OpenStandardError()));
    }

    // A console's handle, which a windowed program may be handed without being able to write to it, does not count.
    [SupportedOSPlatform("windows")]
    static bool Leads(int which) => GetStdHandle(which) is var handle && handle != 0 && handle != Invalid && GetFileType(handle) is DiskFile or Pipe;

    [SupportedOSPlatform("windows")]
    static StreamWriter Writer(Stream stream) => new(stream, Console.OutputEncoding) { AutoFlush = true };

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    [SupportedOSPlatform("windows")]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [SupportedOSPlatform("windows")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [SupportedOSPlatform("windows")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    [SupportedOSPlatform("windows")]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32.dll", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [SupportedOSPlatform("windows")]
    private static partial nint CreateFileW(string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
