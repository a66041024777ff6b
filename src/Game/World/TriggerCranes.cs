/*
 * A player's entry sets timeout and starts two routines side by side: time clears the flag after
 * 35 seconds, while cranes works through the four pairs. Until the flag clears, further entries
 * are ignored.
 */
namespace Sickleclaw.Game.World;

/// <summary>A zone that sets up to four cranes working, one after another. Each has a sound (S) and an animated part (A).</summary>
public sealed class TriggerCranes : GameScript
{
    const float LockTime = 35;
    const float ShortGap = 0.5f, LongGap = 2;

    public SceneObject? crane1S, crane1A, crane2S, crane2A, crane3S, crane3A, crane4S, crane4A;
    public bool timeout;

    protected override void Activated() => timeout = false;

    protected override void ZoneEntered(Collider other)
    {
        if (other.Tag != Names.Player || timeout) return;
        timeout = true;
        Start(time());
        Start(cranes());
    }

    IEnumerable<Wait> time()
    {
        yield return Wait.Seconds(LockTime);
        timeout = false;
    }

    IEnumerable<Wait> cranes()
    {
        // A pair with either half missing is skipped along with its gap. With all four present,
        // they start at about 0, 0.5, 2.5 and 3 seconds.
        if (Work(crane1A, crane1S)) yield return Wait.Seconds(ShortGap);
        if (Work(crane2A, crane2S)) yield return Wait.Seconds(LongGap);
        if (Work(crane3A, crane3S)) yield return Wait.Seconds(ShortGap);
        Work(crane4A, crane4S);
    }

    static bool Work(SceneObject? crane, SceneObject? sound)
    {
        if (!crane.Exists || !sound.Exists) return false;
        crane.Get<ClipPlayer>().Play();
        sound.Get<SoundSource>().Play();
        return true;
    }
}
