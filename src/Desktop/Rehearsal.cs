using System.Diagnostics;
using Sickleclaw.Content;
using Sickleclaw.Desktop.Card;

namespace Sickleclaw.Desktop;

/// <summary>
/// Plays a moment of a map on a device of its own while the splash is up, so that the first real map finds its code compiled
/// (the ragdoll's too) and the meshes that all maps share already made; then draws it, out of sight and a little each frame,
/// so that the card is ready for it too.
/// </summary>
public sealed class Rehearsal : IDisposable
{
    const string Map = "Tutorial";
    const float Seconds = 0.5f;

    readonly Task<Device> played = Task.Run(Play);
    IEnumerator<World.Stage>? drawing;
    bool disposed;

    public bool IsOver { get; private set; }

    /// <summary>
    /// Draws more of the map, for about <paramref name="budget"/>, into <paramref name="output"/>, which must be drawn over before it
    /// is shown. Does nothing until the map has been played.
    /// </summary>
    public void Draw(Painter painter, Viewport output, TimeSpan budget)
    {
        if (IsOver || !played.IsCompleted) return;
        if (!played.IsCompletedSuccessfully)
        {
            IsOver = true;
            return;
        }

        drawing ??= painter.World.Rehearse(played.Result.Scene, output).GetEnumerator();
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < budget)
        {
            if (drawing.MoveNext()) continue;
            Dispose();
            return;
        }
    }

    /// <summary>Waits for the map to be played, and draws all of it; a fault in the playing is thrown here.</summary>
    public void Finish(Painter painter, Viewport output)
    {
        played.Wait();
        while (!IsOver) Draw(painter, output, TimeSpan.MaxValue);
    }

    public void Dispose()
    {
        IsOver = true;
        if (disposed) return;
        disposed = true;
        drawing?.Dispose();
        if (played.IsCompletedSuccessfully) played.Result.Dispose();
    }

    static Device Play()
    {
        var device = new GameDevice().Create();
        device.Scene.Open(Map);
        device.Run(Seconds);
        if (device.Scene.First<PlayerScript>() is { } raptor) raptor.Start(raptor.killRagdoll());
        device.Run(Seconds);
        foreach (var renderer in device.Scene.All<MeshRenderer>().Where(renderer => renderer.IsVisible)) _ = renderer.Mesh.Geometry;
        return device;
    }
}
