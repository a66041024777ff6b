namespace Sickleclaw.Game.World;

/// <summary>Keeps the camera rig with its target.</summary>
public sealed class FollowTransformZel : Script
{
    public SceneObject? targetTransform;
}
