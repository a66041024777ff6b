using Sickleclaw.Content.Skin;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Tests.Screens;

/// <summary>A device that shows screens in the game's own skin, so that a style that it lacks fails the test.</summary>
public abstract class ScreenTest : IDisposable
{
    protected Device Device { get; set; } = new GameDevice().Create();

    protected staticV State => Device.Record<staticV>();

    protected Options Options { get; private set; } = null!;

    protected OnScreenNotify Notices { get; private set; } = null!;

    public virtual void Dispose() => Device.Dispose();

    /// <summary>Opens a scene that has the menus and notices, and no raptor.</summary>
    protected void Open(string name = "Desert", Action<Scene>? more = null)
    {
        Device.Scene.Open(name, scene =>
        {
            Options = Hud.SinglePlayer(scene, limp: false);
            Notices = scene.Add("Notices").Add(new OnScreenNotify { options = Options, customSkin = GuiSkin.Styles });
            more?.Invoke(scene);
        });
        Settle();
    }

    /// <summary>Opens a scene with a raptor on a bare floor.</summary>
    protected RaptorStage OpenWithRaptor(float waterLevel = 0)
    {
        RaptorStage stage = null!;
        Device.Scene.Open("Yard", scene =>
        {
            scene.Add("Floor", Vector3.Down).Add(new BoxShape(50, 2, 50));
            stage = new(scene, Vector3.Zero, scene.Add("Sun").With(new Light()), waterLevel);
            (Options, Notices) = (stage.Options, stage.Notices);
        });
        Settle();
        return stage;
    }

    protected void Click(string button)
    {
        Device.Gui.Click(button);
        Settle();
    }

    protected void Escape()
    {
        Device.Input.Escape();
        Settle();
    }

    /// <summary>Outlasts any debounce.</summary>
    protected void Settle() => Device.Run(0.4f, framesPerSecond: 20);
}
