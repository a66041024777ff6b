namespace Sickleclaw.Platform.Rendering;

/// <summary>Something that is drawn in the world while it is live.</summary>
public abstract class Renderer : Component
{
    long seenOnFrame = long.MinValue;

    /// <summary>Raised when the renderer comes into the camera's view.</summary>
    public event Action? BecameVisible;

    /// <summary>Towards this distance from the camera it dissolves, and beyond it is not drawn.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Whether it is in the camera's view.</summary>
    public bool IsVisible => IsLive && Scene.First<Camera>() is { } camera && new View(camera).Sees(this, WorldBounds);

    public abstract Bounds WorldBounds { get; }

    // Only those that are listened to are measured, so that a device with no window generates no meshes for it.
    internal void NoticeIfSeen(in View view)
    {
        if (BecameVisible is null || !IsLive || !view.Sees(this, WorldBounds)) return;
        var wasVisible = seenOnFrame >= Device.Clock.FrameCount - 1;
        seenOnFrame = Device.Clock.FrameCount;
        if (!wasVisible) BecameVisible();
    }
}
