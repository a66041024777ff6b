/*
 * Entering and leaving both go through Slide, which plays the clip and the sound, records the new
 * status and starts wait, which holds waited false for 0.75 seconds.
 */
namespace Sickleclaw.Game.World;

/// <summary>A zone that opens a door for a player, and closes it behind them.</summary>
public sealed class TriggerLabDoors : GameScript
{
    public const int NeverOpened = 0, Closed = 1, Open = 2;
    const float SlideTime = 0.75f;

    public SceneObject animationObject = null!;
    public bool waited = true;
    public int status = NeverOpened;

    protected override void Activated() => waited = true;

    protected override void ZoneEntered(Collider other)
    {
        // NeverOpened and Closed both lie below Open, so the order of the three values matters.
        if (status < Open) Slide(other, "open", Open);
    }

    protected override void ZoneLeft(Collider other)
    {
        if (status >= Open) Slide(other, "close", Closed);
    }

    void Slide(Collider visitor, string clip, int newStatus)
    {
        // A crossing during a slide is dropped, not queued, and status stays as it was.
        if (visitor.Tag != Names.Player || !waited) return;
        animationObject.Get<ClipPlayer>().CrossFade(clip);
        Self.Get<SoundSource>().Play();
        Start(wait());
        status = newStatus;
    }

    IEnumerable<Wait> wait()
    {
        waited = false;
        yield return Wait.Seconds(SlideTime);
        waited = true;
    }
}
