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

        // A shade over the whole picture is laid on as the world's picture is developed, and on the stamps that it lies over as
        // they are drawn, rather than blended over every pixel after.
        var stamps = device.Gui.DrawList;
        var veiled = World.Draw(device.Scene, output, gui.Fold(stamps));
        gui.Draw(stamps, device.Scene.Foreseen, output, veiled);
    }
}
