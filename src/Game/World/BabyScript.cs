namespace Sickleclaw.Game.World;

/// <summary>The baby raptor.</summary>
public sealed class BabyScript : GameScript
{
    /// <summary>0 on a map without water.</summary>
    public float waterLevel;

    public void stopAni()
    {
        foreach (var pose in PoseButton.All) Self.Get<ClipPlayer>().Stop(pose.Clip);
    }
}
