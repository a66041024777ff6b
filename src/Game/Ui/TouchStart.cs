namespace Sickleclaw.Game.Ui;

/// <summary>Stretches a texture over the screen, and remembers whether the screen has ever been touched.</summary>
public sealed class TouchStart(ScreenTexture gui) : Script
{
    bool touched;

    public bool IsFingerDown() => touched;

    protected override void Frame()
    {
        gui.Inset = gui.Inset with { Width = Screen.Width, Height = Screen.Height };
        touched |= Input.Touches.Count > 0;
    }
}
