namespace Sickleclaw.Platform.Rendering;

/// <summary>Something that is drawn in the world while it is live.</summary>
public abstract class Renderer : Component
{
    long seenOnFrame = long.MinValue;

    /// <summary>Raised when the renderer comes into the camera's view.</summary>
    public event Action? BecameVisible;

    /// <summary>Beyond this distance from the camera it is not drawn.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Whether the last picture showed it.</summary>
    public bool IsVisible => seenOnFrame >= Device.Clock.FrameCount - 1;

    public abstract Bounds WorldBounds { get; }

    internal void MarkSeen()
    {
        var wasVisible = IsVisible;
        seenOnFrame = Device.Clock.FrameCount;
        if (!wasVisible) BecameVisible?.Invoke();
    }
}
