/*
 * Runs one frame of input: keyboard, mouse and gamepads add to one shared Intent, which then goes
 * to the controls and is emptied. HandTo must come after the devices, or their input would wait a
 * frame.
 */
namespace Sickleclaw.Desktop.Input;

/// <summary>Everything that the player touches, read into a device's controls.</summary>
public sealed class Hands(Window window, bool mouseIsFinger) : IDisposable
{
    readonly Keyboard keyboard = new();
    readonly Mouse mouse = new(mouseIsFinger);
    readonly Intent intent = new();

    public void Work(Controls controls)
    {
        bool focused = Raylib.IsWindowFocused();
        keyboard.Read(controls, intent);
        mouse.Read(controls, intent, focused);
        if (focused) Gamepads.Read(intent);
        intent.HandTo(controls);
        if (keyboard.FullScreenAsked) window.ToggleFullScreen();
    }

    public void Dispose() => mouse.Dispose();
}
