/*
 * Adds the sticks and held buttons of up to four gamepads to the frame's Intent. Pads share one
 * Intent, so any of them can hold a button, and their tilts sum until HandTo clamps them.
 */
using Pad = Raylib_cs.GamepadButton;
using Stick = Raylib_cs.GamepadAxis;

namespace Sickleclaw.Desktop.Input;

static class Gamepads
{
    const int MostPads = 4;
    const float DeadZone = 0.2f, FullTilt = 0.95f;

    /// <summary>
    /// One pad button may appear twice: RightFaceDown holds both Jump and Accept.
    /// </summary>
    static readonly (Pad Pad, Button Button)[] Buttons =
    [
        (Pad.RightFaceDown, Button.Jump), (Pad.RightFaceDown, Button.Accept), (Pad.RightFaceLeft, Button.Attack),
        (Pad.RightFaceRight, Button.Back), (Pad.RightFaceUp, Button.Ragdoll), (Pad.MiddleLeft, Button.Map),
        (Pad.LeftTrigger1, Button.Pose), (Pad.MiddleRight, Button.Options),
        (Pad.LeftFaceUp, Button.Up), (Pad.LeftFaceDown, Button.Down), (Pad.LeftFaceLeft, Button.Left),
            (Pad.LeftFaceRight, Button.Right),
    ];

    public static void Read(Intent intent)
    {
        for (var pad = 0; pad < MostPads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad)) continue;
            intent.Move += Tilt(pad, Stick.LeftX, Stick.LeftY);
            intent.Look += Tilt(pad, Stick.RightX, Stick.RightY);
            foreach (var (padButton, button) in Buttons)
            {
                if (Raylib.IsGamepadButtonDown(pad, padButton)) intent.Hold(button);
            }
        }
    }

    static Vector2 Tilt(int pad, Stick across, Stick down)
    {
        // The library counts a stick pushed down as positive, so the sign is turned to make up
        // positive, as W is on the keyboard.
        var tilt = new Vector2(Raylib.GetGamepadAxisMovement(pad, across), -Raylib.GetGamepadAxisMovement(pad, down));
        return tilt.Unit * Scalar.Fraction(DeadZone, FullTilt, tilt.Length());
    }
}
