/*
 * Turns one finger's touch into a deflection and a tap count. Each frame, Frame lets a touch
 * inside the control latch on and then follows the latched one, so a new touch counts in the frame
 * it lands. lastFingerId names the finger that holds the stick, and Latch makes every other
 * joystick give that finger up.
 */
namespace Sickleclaw.Game.Player;

/// <summary>A touch control: a stick whose knob follows the finger, or a pad that measures the drag from where the finger landed.</summary>
public sealed class Joystick : GameScript
{
    const float tapTimeDelta = 0.3f;
    const int NoFinger = -1;

    public bool touchPad, normalize, matchScreen;
    public Rect touchZone;
    public Vector2 deadZone;

    /// <summary>The deflection, -1 to 1 each way.</summary>
    public Vector2 position;

    /// <summary>1 or more while a finger holds it; 2 after a double tap.</summary>
    public int tapCount;

    int lastFingerId = NoFinger;
    float tapTimeWindow;
    Vector2 fingerDownPos;
    ScreenTexture gui = null!;
    Rect defaultRect;

    /// <summary>
    /// Half the control's size: both the way from its corner to its centre and the furthest the
    /// knob travels.
    /// </summary>
    Vector2 guiTouchOffset => new Vector2(defaultRect.Width, defaultRect.Height) / 2;

    public bool IsFingerDown() => lastFingerId != NoFinger;

    /// <summary>Another joystick has taken this finger.</summary>
    public void LatchedFinger(int fingerId)
    {
        if (lastFingerId == fingerId) ResetJoystick();
    }

    /// <summary>
    /// tapCount is left alone, so that a tap outlives the lift and a second can add to it.
    /// </summary>
    public void ResetJoystick() => (gui.Inset, lastFingerId, position, fingerDownPos) = (defaultRect, NoFinger, default, default);

    protected override void FirstFrame()
    {
        gui = Self.Get<ScreenTexture>();
        if (matchScreen) gui.Inset = gui.Inset with { Width = Screen.Width, Height = Screen.Height };
        else setSize();
        gui.Inset = defaultRect = gui.Area;
        Self.Position = Self.Position with { X = 0, Y = 0 };
        // A pad without a picture keeps the zone it was given.
        if (touchPad && gui.Picture is not null) touchZone = defaultRect;
    }

    protected override void Frame()
    {
        // Runs before the touches are read: once the window has passed the count drops to 0, and
        // Follow raises it again for a finger still holding.
        if (tapTimeWindow > 0) tapTimeWindow -= Clock.Delta;
        else tapCount = 0;

        var touches = Input.Touches;
        if (touches.Count == 0) ResetJoystick();
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Id != lastFingerId && (touchPad ? touchZone : gui.Area).Contains(touch.Position)) Latch(touch);
            if (touch.Id == lastFingerId) Follow(touch);
        }
    }

    void setSize() => gui.Inset = Layout.Square(gui.Inset.X, gui.Inset.Y, gui.Inset.Width, gui.Inset.Height);

    void Latch(Finger touch)
    {
        (lastFingerId, fingerDownPos) = (touch.Id, touch.Position);
        // A second landing within 0.3 seconds makes 2; the window runs from the first and is not
        // renewed.
        if (tapTimeWindow > 0) tapCount++;
        else (tapCount, tapTimeWindow) = (1, tapTimeDelta);

        foreach (var other in Scene.All<Joystick>())
        {
            if (other != this) other.LatchedFinger(touch.Id);
        }
    }

    void Follow(Finger touch)
    {
        tapCount = Math.Max(tapCount, touch.TapCount);
        // On a pad zone 200 wide, a drag of 50 gives 50 / 100 = 0.5.
        var pull = touchPad
            ? (touch.Position - fingerDownPos) / (new Vector2(touchZone.Width, touchZone.Height) / 2)
            : (touch.Position - defaultRect.Centre) / guiTouchOffset;
        pull = Vector2.Clamp(pull, -Vector2.One, Vector2.One);
        if (!touchPad) gui.Inset = defaultRect.Moved(pull * guiTouchOffset);
        position = new(PastDeadZone(pull.X, deadZone.X), PastDeadZone(pull.Y, deadZone.Y));
        // Comes last, so that the frame of the lift ends with no deflection.
        if (touch.Lifted) ResetJoystick();
    }

    /// <summary>
    /// With a dead zone of 0.2, a pull of 0.6 gives 0.4 / 0.8 = 0.5 when normalized, rising
    /// smoothly from 0; otherwise it stays 0.6.
    /// </summary>
    float PastDeadZone(float pull, float dead) =>
        MathF.Abs(pull) < dead ? 0 : normalize ? MathF.CopySign((MathF.Abs(pull) - dead) / (1 - dead), pull) : pull;
}
