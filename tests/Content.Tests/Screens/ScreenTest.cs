using Sickleclaw.Content.Skin;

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
            Options = Hud.SinglePlayer(scene);
            Notices = scene.Add("Notices").Add(new OnScreenNotify { options = Options, customSkin = GuiSkin.Styles });
            more?.Invoke(scene);
        });
        Settle();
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
