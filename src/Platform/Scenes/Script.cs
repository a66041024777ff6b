namespace Sickleclaw.Platform.Scenes;

/// <summary>A component that holds rules: it can run timed sequences and timers, and answer messages.</summary>
public abstract partial class Script : Component
{
    Dictionary<string, Action<int>>? answers;

    protected Clock Clock => Device.Clock;

    protected Controls Input => Device.Input;

    protected Dice Random => Device.Random;

    /// <summary>Runs a timed sequence up to its first wait. It ends with this object's hiding; on a hidden one it never starts.</summary>
    public Sequence Start(IEnumerable<Wait> steps) => Scene.Scheduler.Start(Self, steps);

    /// <summary>Calls <paramref name="tick"/> after a first delay and then once a period, until the object is destroyed.</summary>
    public RepeatingTimer Repeat(Action tick, float first, float period) => Scene.Scheduler.Repeat(Self, tick, first, period);

    /// <summary>Declares a message that <see cref="SceneObject.Send"/> can deliver to this script.</summary>
    protected void Answer(string message, Action<int> handler) => (answers ??= [])[message] = handler;

    internal void Deliver(string message, int argument)
    {
        try { answers?.GetValueOrDefault(message)?.Invoke(argument); }
        catch (Exception fault) when (Device.Log.Survives(fault)) { }
    }
}
