using System.Runtime.InteropServices;
using ConfigFlags = Raylib_cs.ConfigFlags;

namespace Sickleclaw.Desktop;

public sealed class NoDisplayException() : Exception("Sickleclaw needs a display with OpenGL 3.3, and could not open one.");

/// <summary>The process's one native window, and with it the graphics card.</summary>
public sealed partial class Window : IDisposable
{
    const string Title = "Sickleclaw";
    const int SmallestWidth = 320, SmallestHeight = 180;

    bool waitsForDisplay;

    /// <exception cref="NoDisplayException"/>
    public Window(int width, int height, bool hidden = false)
    {
        // The library crashes the process when it fails to open a window, so ask first.
        if (OperatingSystem.IsLinux() && !HasXDisplay()) throw new NoDisplayException();
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Error);

        // A host that is minimised must go on serving its guests.
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow | (hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow));
        Raylib.InitWindow(width, height, Title);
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

    static bool HasXDisplay()
    {
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0) return false;
            var hasOpenGl = glXQueryExtension(display, out _, out _) != 0;
            _ = XCloseDisplay(display);
            return hasOpenGl;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(nint display, out int errorBase, out int eventBase);
}
