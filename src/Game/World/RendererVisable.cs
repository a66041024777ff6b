namespace Sickleclaw.Game.World;

/// <summary>Starts an idle clip when its object comes into view.</summary>
public sealed class RendererVisable : GameScript
{
    public SceneObject animationObj = null!;
    public string aniName = "Idle";

    protected override void Created() => Self.Get<Renderer>().BecameVisible += () =>
    {
        if (animationObj.Get<ClipPlayer>() is { IsPlayingAny: false } clips) clips.CrossFade(aniName);
    };
}
