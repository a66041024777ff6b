namespace Sickleclaw.Game.Ui;

/// <summary>Stretches a texture over the screen, and remembers whether the screen has ever been touched.</summary>
public sealed class TouchStart(ScreenTexture gui) : Script
{
    const int NoFinger = -1, SomeFinger = 1;

    int lastFingerId = NoFinger;
    Rect defaultRect;

    /// <summary>True from the first frame with a touch on; it is never reset.</summary>
    public bool IsFingerDown() => lastFingerId != NoFinger;

    protected override void Frame()
    {
        gui.Inset = defaultRect = gui.Inset with { Width = Screen.Width, Height = Screen.Height };
        if (Input.Touches.Count > 0) lastFingerId = SomeFinger;
    }
}
