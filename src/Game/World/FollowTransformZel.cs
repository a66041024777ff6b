namespace Sickleclaw.Game.World;

/// <summary>Carries the camera rig after its target; with none, after this device's own networked raptor once that appears.</summary>
public sealed class FollowTransformZel : GameScript
{
    public SceneObject? targetTransform;
    public Options? options;

    protected override void FirstFrame()
    {
        if (options.Exists && !targetTransform.Exists) targetTransform = options.playerTransform;
    }

    protected override void AfterFrame()
    {
        if (targetTransform.Exists) Self.Position = targetTransform.Position;
        else targetTransform = Scene.Find("Player(Clone)Mine");
    }
}
