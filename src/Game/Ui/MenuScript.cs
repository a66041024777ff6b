namespace Sickleclaw.Game.Ui;

/// <summary>A script with buttons. For a moment after a press they all go deaf, so that one press does one thing.</summary>
public abstract class MenuScript(float debounceSeconds) : GameScript
{
    public StyleSheet customSkin = StyleSheet.Plain;
    public bool buttonWaited = true;

    public IEnumerable<Wait> ButtonWait()
    {
        buttonWaited = false;
        yield return Wait.Seconds(debounceSeconds);
        buttonWaited = true;
    }

    protected void Debounce() => Start(ButtonWait());

    /// <summary>Draws a button. True when it is clicked or its input button goes down, outside the debounce.</summary>
    protected bool Pressed(Rect area, string style, Button? shortcut = null, string text = "")
    {
        var clicked = Device.Gui.Button(area, text, style);
        if (shortcut is not { } key) return clicked && buttonWaited;
        KeyCaps.Draw(Device, area, style, key);
        return (clicked || Input.Pressed(key)) && buttonWaited;
    }

    /// <summary><see cref="Pressed"/>, for the button that closes an open panel: Esc presses it too, and the cursor is free.</summary>
    protected bool Closed(Rect area, string style, Button? shortcut = null) => Pressed(area, style, shortcut) | Input.Dismissed();

    /// <summary>Passes a press on, having answered it with a click and the debounce.</summary>
    protected bool Heard(bool pressed)
    {
        if (!pressed) return false;
        Click();
        Debounce();
        return true;
    }

    /// <summary>Plays the sound of this script's own object.</summary>
    protected void Click() => Self.Find<SoundSource>()?.Play();
}
