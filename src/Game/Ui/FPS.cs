namespace Sickleclaw.Game.Ui;

/// <summary>Shows the frame rate in its object's screen text.</summary>
public sealed class FPS : Script
{
    const float Window = 0.3f;

    float fps;
    readonly List<float> fpses = [];
    Sequence? reporting;

    // Hiding the object ends the sequence, so every showing starts it anew.
    protected override void Activated() => reporting = Start(Report());

    protected override void Deactivated() => reporting?.Stop();

    protected override void Frame() => fpses.Add(fps = 1 / Clock.SmoothDelta);

    IEnumerable<Wait> Report()
    {
        while (true)
        {
            Self.Get<ScreenText>().Text = $"FPS: {(fpses.Count == 0 ? 0 : MathF.Round(fpses.Average()))}";
            fpses.Clear();
            yield return Wait.Seconds(Window);
        }
    }
}
