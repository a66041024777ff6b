using Sickleclaw.Desktop.World;

namespace Sickleclaw.Desktop;

/// <summary>Draws what a device's last frame describes. Needs an open <see cref="Window"/>.</summary>
public sealed class Painter
{
    readonly GuiPainter gui = new();

    public WorldPainter World { get; } = new();

    public void Draw(Device device, Viewport output)
    {
        output.Enter();
        Rlgl.ClearColor(0, 0, 0, 255);
        Gl.Clear(Gl.ColourBuffer);
        World.Draw(device.Scene, output);
        gui.Draw(device.Gui.DrawList, device.Scene.Foreseen, output);
    }
}
