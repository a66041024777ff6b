using MouseButton = Raylib_cs.MouseButton;

namespace Sickleclaw.Desktop.Input;

/// <summary>Captured, the mouse turns the camera and bites. Free, it points; and if asked to, it stands in for a finger.</summary>
sealed class Mouse(bool isFinger) : IDisposable
{
    // The raptor's camera makes a sixth of a degree of this.
    const float TurnPerPixel = 0.02f;
    const double DoubleTapSeconds = 0.3;

    // Capturing moves the cursor, and that jump must not turn the camera.
    const int SettlingFrames = 2;

    readonly BriefClicks briefClicks = new();
    bool captured, touching;

    // A button held as the cursor is caught or freed was pressed for something else: a bite must not click a menu.
    bool spent;
    int settling, taps;
    double touchedAt = double.NegativeInfinity;

    public void Read(Controls controls, Intent intent, bool focused)
    {
        Capture(controls.WantsCursorCaptured && focused && !isFinger && !Keyboard.AltHeld);
        briefClicks.Read(counts: focused && (captured || Raylib.IsCursorOnScreen()));
        spent &= Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.IsMouseButtonDown(MouseButton.Right);
        if (captured) Steer(controls, intent);
        else Point(controls);
    }

    public void Dispose() => briefClicks.Dispose();

    void Capture(bool wanted)
    {
        if (wanted == captured) return;
        (captured, settling, spent) = (wanted, SettlingFrames, true);
        if (wanted) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }

    bool IsDown(MouseButton button) => !spent && (Raylib.IsMouseButtonDown(button) || briefClicks.Had(button));

    void Steer(Controls controls, Intent intent)
    {
        controls.Pointer = -Vector2.One;
        controls.HoldPointer(false);
        if (IsDown(MouseButton.Left)) intent.Hold(Button.Attack);
        if (IsDown(MouseButton.Right)) intent.Hold(Button.Back);
        settling = Math.Max(settling - 1, -1);
        if (settling >= 0) return;
        var travel = Raylib.GetMouseDelta() * TurnPerPixel;
        (controls[Axis.MouseX], controls[Axis.MouseY]) = (travel.X, -travel.Y);
    }

    void Point(Controls controls)
    {
        var picture = Viewport.Fitting(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), View.ScreenAspect);
        controls.Pointer = (Raylib.GetMousePosition() - new Vector2(picture.X, picture.Y)) * Screen.Width / picture.Width;
        controls.Wheel = Raylib.GetMouseWheelMove();
        var down = IsDown(MouseButton.Left);
        controls.HoldPointer(down);
        if (isFinger) Touch(controls, down);
    }

    void Touch(Controls controls, bool down)
    {
        if (down && !touching) (taps, touchedAt) = (Raylib.GetTime() - touchedAt < DoubleTapSeconds ? taps + 1 : 1, Raylib.GetTime());
        if (down) controls.Touch(0, controls.Pointer with { Y = Screen.Height - controls.Pointer.Y }, taps);
        else controls.Lift(0);
        touching = down;
    }
}
