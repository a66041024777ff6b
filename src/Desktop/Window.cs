using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Sickleclaw.Desktop;

/// <summary>The process's one native window, and with it the graphics card.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Sickleclaw";
    const int SmallestWidth = 320, SmallestHeight = 180;
    const string NoOpenGl = "Error: 65542", OldOpenGl = "Error: 65543", NoPixelFormat = "Error: 65545";

    static readonly string[] FatalWarnings =
    [
        NoOpenGl, OldOpenGl, NoPixelFormat,
        "Failed to initialize", "Failed to get primary monitor", "Failed to determine Monitor", "Cannot load OpenGL",
    ];

    bool waitsForDisplay;

    /// <summary>With no display to open it on, the process ends with one line and exit code 1.</summary>
    public Window(int width, int height, bool hidden = false)
    {
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&HeedWarning);

        // A host that is minimised must go on serving its guests.
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow | (hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow));
        Raylib.InitWindow(width, height, Title);
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);
        Raylib.SetTraceLogCallback(null);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>The largest area of the logical screen's shape that fits, in pixels from the bottom left.</summary>
    public Viewport Picture => Viewport.Fitting(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), View.ScreenAspect);

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Shows what has been drawn, and takes in the system's events.</summary>
    public void Present(bool waitForDisplay)
    {
        if (waitForDisplay && !waitsForDisplay) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        if (!waitForDisplay && waitsForDisplay) Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        waitsForDisplay = waitForDisplay;
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// The library carries on after failing to open a window, and crashes. On every system it logs the failure first, and that is
    /// the last moment at which to leave with a clear word.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void HeedWarning(int level, sbyte* format, sbyte* values)
    {
        var warning = Raylib_cs.Logging.GetLogMessage((nint)format, (nint)values);
        if (!FatalWarnings.Any(warning.Contains)) return;
        Console.Error.WriteLine("Sickleclaw needs a display with OpenGL 3.3, and could not open one.");
        Environment.Exit(1);
    }
}
