namespace Sickleclaw.Platform.Rendering;

/// <summary>The oldest live camera of a scene is the one that is seen and heard through.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.2f;

    public float FarClip { get; set; } = 100;

    protected override void AfterFrame()
    {
        if (Scene.First<Camera>() != this) return;
        var view = new View(this);
        var renderers = Scene.All<Renderer>();
        for (var i = 0; i < renderers.Count; i++) renderers[i].NoticeIfSeen(view);
    }
}

/// <summary>On a camera's object: bright things bleed light.</summary>
public sealed class BloomEffect : Component;

/// <summary>On a camera's object: the picture turns grey, or takes its colours from a ramp that runs dark to light.</summary>
public sealed class GreyRampEffect : Component
{
    public Texture? Ramp { get; set; }
}
