/*
 * Each call of Step counts the remaining time down and ticks at most once, even while the owner is
 * hidden.
 */
namespace Sickleclaw.Platform.Scenes;

/// <summary>A call that comes round once a period, counted in physics steps.</summary>
public sealed class RepeatingTimer
{
    readonly SceneObject owner;
    readonly Action tick;
    readonly float period;
    double remaining;
    bool stopped;

    internal RepeatingTimer(SceneObject owner, Action tick, float first, float period) =>
        (this.owner, this.tick, remaining, this.period) = (owner, tick, first, period);

    public bool IsRunning => !stopped && owner.Exists;

    public void Stop() => stopped = true;

    internal void Step(Log log)
    {
        remaining -= Clock.PhysicsStep;
        // The margin keeps rounding in the repeated subtraction from delaying a tick by a whole
        // step.
        if (!IsRunning || remaining > 1e-5) return;
        // Adding carries the overshoot over: from -0.01, a period of 0.5 leaves 0.49.
        remaining += period;
        try { tick(); }
        catch (Exception fault) when (log.Survives(fault)) { }
    }
}
