namespace Sickleclaw.Game.World;

/// <summary>Waits, and then does the first thing that it is flagged for. Mostly it clears effects away.</summary>
public sealed class WaitDestroyLoadHideParent : GameScript
{
    public float destroyTime = 2;
    public bool destroyParent, hideCollider, destroy, playSound, dontDestroyLoad;

    protected override void FirstFrame() => Start(WaitAndAct());

    IEnumerable<Wait> WaitAndAct()
    {
        Self.OutlivesScene |= dontDestroyLoad;
        yield return Wait.Seconds(destroyTime);
        if (destroyParent) (Self.Parent ?? Self).Destroy();
        else if (hideCollider) Self.Get<Collider>().Enabled = false;
        else if (destroy) Self.Destroy();
        else if (playSound) Self.Get<SoundSource>().Play();
    }
}
