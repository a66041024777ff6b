using Sickleclaw.Content;

namespace Sickleclaw.Desktop;

/// <summary>
/// Plays a moment of a map on a device of its own while the splash is up, so that the first real map finds its code compiled
/// (the ragdoll's too) and the meshes that all maps share already made.
/// </summary>
public static class Rehearsal
{
    const string Map = "Tutorial";
    const float Seconds = 0.5f;

    public static Task Begin() => Task.Run(() =>
    {
        using var device = new GameDevice().Create();
        device.Scene.Open(Map);
        device.Run(Seconds);
        if (device.Scene.First<PlayerScript>() is { } raptor) raptor.Start(raptor.killRagdoll());
        device.Run(Seconds);
        foreach (var renderer in device.Scene.All<MeshRenderer>().Where(renderer => renderer.IsVisible)) _ = renderer.Mesh.Geometry;
    });
}
