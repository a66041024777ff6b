/*
 * Steps an iterator of waits on behalf of a scene object: ResumeIfDue checks state, frame and
 * time, then Advance runs one step and records the wait it yields.
 */
namespace Sickleclaw.Platform.Scenes;

/// <summary>A timed sequence under way.</summary>
public sealed class Sequence
{
    readonly SceneObject owner;
    readonly IEnumerator<Wait> steps;
    readonly int ownerHidings;
    Func<bool>? condition;
    double due;
    long yieldedOnFrame;
    bool ended;

    internal Sequence(SceneObject owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        ownerHidings = owner.Hidings;
        ended = !owner.ActiveInScene;
    }

    public bool IsRunning => !ended && owner.Hidings == ownerHidings;

    public void Stop() => ended = true;

    internal void ResumeIfDue(Device device)
    {
        var clock = device.Clock;
        if (!IsRunning || clock.FrameCount == yieldedOnFrame || clock.Now < due) return;
        Advance(device);
    }

    internal void Advance(Device device)
    {
        try
        {
            // A false condition leaves due and yieldedOnFrame as they were, so the next
            // ResumeIfDue asks again.
            if (condition?.Invoke() == false) return;
            if (!steps.MoveNext())
            {
                ended = true;
                return;
            }

            condition = steps.Current.Condition;
            // The slack absorbs rounding in the clock: half a second yielded at 2.0 falls due at
            // 2.49999.
            due = device.Clock.Now + steps.Current.Duration - 1e-5;
            yieldedOnFrame = device.Clock.FrameCount;
        }
        catch (Exception fault) when (device.Log.Survives(fault))
        {
            ended = true;
        }
    }
}
