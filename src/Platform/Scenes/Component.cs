namespace Sickleclaw.Platform.Scenes;

/// <summary>A part of a scene object's behaviour or substance. Override the steps that it needs.</summary>
public abstract class Component
{
    bool hadFirstFrame;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Self { get; internal set; } = null!;

    public Scene Scene => Self.Scene;

    public Device Device => Self.Scene.Device;

    /// <summary>A disabled component loses its steps, but still gets contacts, messages and remote calls.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStepping => IsLive && hadFirstFrame;

    /// <summary>Runs once, when the scene or template that holds it is built and wired, be the object active or not.</summary>
    protected virtual void Created() { }

    /// <summary>Runs whenever the component becomes live.</summary>
    protected virtual void Activated() { }

    /// <summary>Runs once, before the first step that the component is live for.</summary>
    protected virtual void FirstFrame() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Frame() { }

    /// <summary>Runs after the frame steps and timed sequences: poses skeletons and moves particles.</summary>
    protected virtual void Animate() { }

    protected virtual void AfterFrame() { }

    protected virtual void DrawGui(GuiPass gui) { }

    /// <summary>Runs whenever the component stops being live, its destruction included.</summary>
    protected virtual void Deactivated() { }

    protected virtual void Destroyed() { }

    internal void Create()
    {
        IsCreated = true;
        Guard(static c => c.Created());
    }

    internal void Refresh()
    {
        var live = IsCreated && Enabled && Self.ActiveInScene;
        if (live == IsLive) return;
        IsLive = live;
        if (live && !hadFirstFrame) Scene.AwaitFirstFrame(this);
        Guard(live ? static c => c.Activated() : static c => c.Deactivated());
    }

    internal void RunFirstFrame()
    {
        if (hadFirstFrame || !IsLive) return;
        hadFirstFrame = true;
        Guard(static c => c.FirstFrame());
    }

    internal void Run(Phase phase) => Guard(phase switch
    {
        Phase.PhysicsStep => static c => c.PhysicsStep(),
        Phase.Frame => static c => c.Frame(),
        Phase.Animate => static c => c.Animate(),
        Phase.DrawGui => static c => c.DrawGui(c.Device.Gui.Fresh()),
        _ => static c => c.AfterFrame(),
    });

    internal void Destroy() => Guard(static c => c.Destroyed());

    void Guard(Action<Component> step)
    {
        try { step(this); }
        catch (Exception fault) when (Device.Log.Survives(fault)) { }
    }
}
