/*
 * Sequences and timers wait in separate lists, each walked in starting order and purged only after
 * its pass, so that indexes hold while callbacks run.
 */
namespace Sickleclaw.Platform.Scenes;

/// <summary>Keeps a scene's timed sequences and repeating timers, and resumes them in the order that they started.</summary>
sealed class Scheduler(Device device)
{
    readonly List<Sequence> sequences = [];
    readonly List<RepeatingTimer> timers = [];

    public Sequence Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps.GetEnumerator());
        // Runs at once to the first wait; a sequence that is over by then is never listed.
        if (sequence.IsRunning) sequence.Advance(device);
        if (sequence.IsRunning) sequences.Add(sequence);
        return sequence;
    }

    public RepeatingTimer Repeat(SceneObject owner, Action tick, float first, float period)
    {
        timers.Add(new(owner, tick, first, period));
        return timers[^1];
    }

    public void RunSequences()
    {
        // The count is read afresh, so a sequence started during the pass is still reached in it.
        for (var i = 0; i < sequences.Count; i++) sequences[i].ResumeIfDue(device);
        sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    public void RunTimers()
    {
        // The count is fixed first, so a timer added by a tick waits for the next pass.
        for (int i = 0, count = timers.Count; i < count; i++) timers[i].Step(device.Log);
        timers.RemoveAll(static timer => !timer.IsRunning);
    }
}
