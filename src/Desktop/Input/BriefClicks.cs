using System.Runtime.InteropServices;
using MouseButton = Raylib_cs.MouseButton;

namespace Sickleclaw.Desktop.Input;

/// <summary>
/// The window library samples the mouse once a frame, and misses a click that begins and ends between two samples, as a
/// touchpad's tap can. On Linux, a second connection to the display hears of those.
/// </summary>
sealed unsafe partial class BriefClicks : IDisposable
{
    const string X11 = "libX11.so.6", XInput = "libXi.so.6";
    const int RawButtonRelease = 16, AllMasterDevices = 1, EventSize = 192;

    // Where an event keeps its details, and where those keep the button's number.
    const int DetailsOffset = 48, ButtonOffset = 56;

    static readonly (int Number, MouseButton Button)[] Buttons = [(1, MouseButton.Left), (3, MouseButton.Right)];

    readonly nint display = Connect();
    readonly HashSet<MouseButton> sampled = [], missed = [];

    public bool Had(MouseButton button) => missed.Contains(button);

    /// <param name="counts">Whether a click now would be meant for this window.</param>
    public void Read(bool counts)
    {
        missed.Clear();
        foreach (var (_, button) in Buttons)
        {
            if (Raylib.IsMouseButtonPressed(button)) sampled.Add(button);
        }

        while (display != 0 && XPending(display) > 0)
        {
            var released = NextRelease();
            foreach (var (number, button) in Buttons)
            {
                if (number == released && !sampled.Remove(button) && counts) missed.Add(button);
            }
        }
    }

    public void Dispose()
    {
        if (display != 0) _ = XCloseDisplay(display);
    }

    static nint Connect()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(XInput, out _)) return 0;
        var (display, major, minor, events) = (XOpenDisplay(0), 2, 1, 1 << RawButtonRelease);
        var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&events));
        if (display != 0 && XIQueryVersion(display, &major, &minor) == 0)
            _ = XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        return display;
    }

    int NextRelease()
    {
        var happening = stackalloc byte[EventSize];
        _ = XNextEvent(display, happening);
        if (XGetEventData(display, happening) == 0) return 0;
        var number = *(int*)(*(byte**)(happening + DetailsOffset) + ButtonOffset);
        XFreeEventData(display, happening);
        return number;
    }

    [LibraryImport(X11)] private static partial nint XOpenDisplay(nint name);
    [LibraryImport(X11)] private static partial int XCloseDisplay(nint display);
    [LibraryImport(X11)] private static partial nint XDefaultRootWindow(nint display);
    [LibraryImport(X11)] private static partial int XPending(nint display);
    [LibraryImport(X11)] private static partial int XNextEvent(nint display, byte* happening);
    [LibraryImport(X11)] private static partial int XGetEventData(nint display, byte* happening);
    [LibraryImport(X11)] private static partial void XFreeEventData(nint display, byte* happening);
    [LibraryImport(XInput)] private static partial int XIQueryVersion(nint display, int* major, int* minor);
    [LibraryImport(XInput)] private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    readonly record struct EventMask(int Device, int Length, nint Bits);
}
