namespace Sickleclaw.Platform.Input;

// The side of the controls that the window, tests and bots work.
public sealed partial class Controls
{
    public void Hold(Button button, bool down = true)
    {
        pressed[(int)button] |= down && !held[(int)button];
        held[(int)button] = down;
    }

    /// <summary>Presses a button for one frame.</summary>
    public void Tap(Button button) => pressed[(int)button] = true;

    /// <summary>The Esc key: it closes the open panel, or else is the options button.</summary>
    public void Escape() => Tap(escapeDismisses ? Button.Dismiss : Button.Options);

    public void HoldPointer(bool down)
    {
        PointerPressed |= down && !PointerHeld;
        PointerReleased |= !down && PointerHeld;
        PointerHeld = down;
    }

    /// <summary>A whole click within one frame.</summary>
    public void Click(Vector2 point)
    {
        Pointer = point;
        HoldPointer(true);
        HoldPointer(false);
    }

    public void Type(char character) => typed.Add(character);

    public void Type(string text) => typed.AddRange(text);

    /// <summary>Puts a finger down, or moves it.</summary>
    public void Touch(int id, Vector2 position, int tapCount = 1)
    {
        var index = IndexOf(id);
        if (index < 0) fingers.Add(new(id, position, tapCount));
        else fingers[index] = fingers[index] with { Position = position };
    }

    public void Lift(int id)
    {
        if (IndexOf(id) is var index and >= 0) fingers[index] = fingers[index] with { Lifted = true };
    }

    int IndexOf(int id)
    {
        for (var i = 0; i < fingers.Count; i++)
        {
            if (fingers[i].Id == id && !fingers[i].Lifted) return i;
        }

        return -1;
    }
}
