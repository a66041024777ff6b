namespace Sickleclaw.Platform.Input;

/// <summary>
/// What the player is doing. The window, a test or a bot feeds it between frames; every script reads the same thing for
/// the whole of the next frame.
/// </summary>
public sealed partial class Controls
{
    readonly bool[] held = new bool[Enum.GetValues<Button>().Length];
    readonly bool[] pressed = new bool[Enum.GetValues<Button>().Length];
    readonly float[] axes = new float[Enum.GetValues<Axis>().Length];
    readonly List<Finger> fingers = [];
    readonly List<char> typed = [];
    bool captureAsked, freedomAsked, dismissalAsked, escapeDismisses;

    /// <summary>The cursor on the logical screen, from its top left. Off the screen until it is first moved.</summary>
    public Vector2 Pointer { get; set; } = new(-1, -1);

    public bool PointerHeld { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>Notches that the wheel turned this frame; away from the player is positive.</summary>
    public float Wheel { get; set; }

    public IReadOnlyList<Finger> Touches => fingers;

    /// <summary>This frame's characters and <see cref="EditKey"/>s, in order.</summary>
    public IReadOnlyList<char> Typed => typed;

    public bool ReturnPressed => typed.Contains(EditKey.Return);

    /// <summary>A text field has focus: the keyboard should type, and press no buttons.</summary>
    public bool IsTyping { get; internal set; }

    /// <summary>In the last frame the game was in free play, with no panel up.</summary>
    public bool WantsCursorCaptured { get; private set; }

    public float this[Axis axis]
    {
        get => axes[(int)axis];
        set => axes[(int)axis] = value;
    }

    /// <summary>Whether the button went down in this frame.</summary>
    public bool Pressed(Button button) => pressed[(int)button];

    public bool Held(Button button) => held[(int)button] || Pressed(button);

    /// <summary>Asks, for this frame, that the mouse turn the camera.</summary>
    public void CaptureCursor() => captureAsked = true;

    /// <summary>Asks, for this frame, for a cursor to point with. It outweighs <see cref="CaptureCursor"/>.</summary>
    public void FreeCursor() => freedomAsked = true;

    /// <summary>An open panel asks this every frame. It frees the cursor, and Esc then closes that panel and opens no other.</summary>
    public bool Dismissed()
    {
        freedomAsked = dismissalAsked = true;
        return Pressed(Button.Dismiss);
    }

    internal void EndFrame()
    {
        (WantsCursorCaptured, escapeDismisses) = (captureAsked && !freedomAsked, dismissalAsked);
        captureAsked = freedomAsked = dismissalAsked = PointerPressed = PointerReleased = false;
        this[Axis.MouseX] = this[Axis.MouseY] = Wheel = 0;
        Array.Clear(pressed);
        typed.Clear();
        fingers.RemoveAll(static finger => finger.Lifted);
    }
}
