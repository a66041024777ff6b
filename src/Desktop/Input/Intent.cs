/*
 * Sums what the devices ask for until HandTo passes it on and clears it for the next frame.
 */
namespace Sickleclaw.Desktop.Input;

/// <summary>One frame's buttons and sticks, gathered from keyboard, mouse and gamepads alike.</summary>
sealed class Intent
{
    readonly bool[] held = new bool[Enum.GetValues<Button>().Length];

    public Vector2 Move { get; set; }

    public Vector2 Look { get; set; }

    public void Hold(Button button) => held[(int)button] = true;

    public void HandTo(Controls controls)
    {
        // Buttons not held are passed on too, which releases them. D with a stick at 0.5 sums to
        // 1.5 and is clamped to 1.
        for (var i = 0; i < held.Length; i++) controls.Hold((Button)i, held[i]);
        (controls[Axis.Horizontal], controls[Axis.Vertical]) = (Math.Clamp(Move.X, -1, 1), Math.Clamp(Move.Y, -1, 1));
        (controls[Axis.RightH], controls[Axis.RightV]) = (Math.Clamp(Look.X, -1, 1), Math.Clamp(Look.Y, -1, 1));
        Array.Clear(held);
        Move = Look = Vector2.Zero;
    }
}
