using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Ui;

/// <summary>How far the faint overlay has built up. Each stage shows what the higher ones do.</summary>
public enum FaintStage
{
    Buttons = 6,
    Loss,
    Title,
    Dark,
    None,
}

/// <summary>The screen that builds up over a fallen raptor, and the DNA that the fall costs. Its owner draws the buttons.</summary>
/// <param name="lossDivisor">The loss stays below this share of the player's DNA.</param>
public sealed class FaintOverlay(string title, float stageSeconds, int lossDivisor)
{
    public FaintStage faintedInt = FaintStage.None;

    /// <summary>The DNA lost at the last faint.</summary>
    public int randNo;

    /// <param name="lossShown">Runs as the loss appears.</param>
    public IEnumerable<Wait> BuildUp(Save save, Action? lossShown = null)
    {
        var state = save.Device.Record<staticV>();
        faintedInt = FaintStage.Dark;
        yield return Wait.Seconds(stageSeconds);
        faintedInt = FaintStage.Title;
        randNo = save.Device.Random.Index(state.dnaPoints / lossDivisor);
        state.dnaPoints -= randNo;
        save.SaveGroup(Save.Stats);
        yield return Wait.Seconds(stageSeconds);
        faintedInt = FaintStage.Loss;
        lossShown?.Invoke();
        yield return Wait.Seconds(stageSeconds);
        faintedInt = FaintStage.Buttons;
    }

    /// <summary>True once it is time for the buttons.</summary>
    public bool Draw(Device device)
    {
        if (faintedInt == FaintStage.None) return false;
        var gui = device.Gui;
        device.Input.FreeCursor();
        gui.Box(FullScreen, "black");
        if (faintedInt <= FaintStage.Title) gui.Label(Wide(90, 20, 300, 70), title, "fainted");
        if (faintedInt <= FaintStage.Loss)
        {
            gui.Label(Wide(165, 125, 150, 50), $"DNA Lost: {randNo}", "border");
            gui.Box(Among(173, 133, 14, 35), "dnaIcon");
        }

        return faintedInt == FaintStage.Buttons;
    }
}
