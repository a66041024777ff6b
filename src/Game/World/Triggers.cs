/*
 * An entry plays the sound on obj and starts wait, which keeps hasCollided true for 30 seconds so
 * that further entries do nothing.
 */
namespace Sickleclaw.Game.World;

/// <summary>A zone that plays a sound when anything enters it, and then rests.</summary>
public sealed class Triggers : GameScript
{
    const int PlaysSound = 1;
    const float RestTime = 30;

    public SceneObject obj = null!;
    public bool hasCollided;
    /// <summary>
    /// Any value but PlaysSound makes the zone ignore entries.
    /// </summary>
    public int @event = PlaysSound;

    protected override void Activated() => hasCollided = false;

    protected override void ZoneEntered(Collider other)
    {
        if (@event != PlaysSound || hasCollided) return;
        obj.Get<SoundSource>().Play();
        Start(wait(RestTime));
    }

    IEnumerable<Wait> wait(float time)
    {
        hasCollided = true;
        yield return Wait.Seconds(time);
        hasCollided = false;
    }
}
