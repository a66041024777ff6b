/*
 * Draws a label naming a button's shortcut key, centred on the button and overlapping its lower
 * edge. MenuScript.Pressed calls it for buttons that have a shortcut. Sizes are in real screen
 * units, because the rectangle it receives has already been scaled.
 */
namespace Sickleclaw.Game.Ui;

/// <summary>The small cap at the foot of a button that names the key which presses it.</summary>
static class KeyCaps
{
    const float Height = 26, Margin = 16, LetterWidth = 9;

    public static void Draw(Device device, Rect button, string buttonStyle, Button shortcut)
    {
        // While a field has focus, letters type.
        if (device.Input.IsTyping && shortcut is not (Button.Options or Button.Accept)) return;
        // The two guarded cases must stand before the plain Left and Up, which would otherwise
        // catch them and show arrows. Anything unlisted, such as Options, reads Esc.
        var (text, style) = shortcut switch
        {
            Button.Left when buttonStyle == "help" => Letters("H"),
            Button.Up when buttonStyle == "chat" => Letters("T"),
            Button.Left => ("", "keyLeft"),
            Button.Right => ("", "keyRight"),
            Button.Up => ("", "keyUp"),
            Button.Down => ("", "keyDown"),
            Button.Accept => Letters("Enter"),
            Button.Attack => Letters("F"),
            Button.Back => Letters("E"),
            Button.Ragdoll => Letters("R"),
            Button.Map => Letters("M"),
            Button.Pose => Letters("P"),
            Button.Jump => Letters("Space"),
            _ => Letters("Esc"),
        };
        // One letter needs 16 + 9 = 25 and is raised to 26, which makes a square; "Enter" gets 16
        // + 45 = 61.
        var width = MathF.Max(Margin + LetterWidth * text.Length, Height);
        // The cap hangs 45% of its height below the button, but its bottom stays at least 26 above
        // the screen's edge.
        var top = MathF.Min(button.MaxY - Height * 0.55f, Screen.Height - 2 * Height);
        device.Gui.Label(new(MathF.Round(button.Centre.X - width / 2), MathF.Round(top), width, Height), text, style);
    }

    static (string, string) Letters(string text) => (text, "keyCap");
}
