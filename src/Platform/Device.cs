namespace Sickleclaw.Platform;

/// <summary>One running copy of the game. Devices share nothing mutable, so a host and its guests fit in one process.</summary>
public sealed class Device : IDisposable
{
    readonly Dictionary<Type, object> records = [];
    readonly Profile? profile;

    public Device(DeviceSetup setup)
    {
        Log = setup.Log ?? Log.Strict;
        Random = new(setup.Seed);
        Notices = setup.Notices ?? new();
        Preferences = new(profile = setup.Profile);
        Identity = new(Preferences, setup.Account);
        Web = new(setup.Web, setup.Browser);
        Scene = new(this, setup.Scenes);
        Network = new(this);
        Gui = new(Input, Clock);
    }

    public Clock Clock { get; } = new();

    public Dice Random { get; }

    public Log Log { get; }

    public Scene Scene { get; }

    public Controls Input { get; } = new();

    public GuiPass Gui { get; }

    public PhysicsWorld Physics { get; } = new();

    public Quality Quality { get; } = new();

    public Mixer Mixer { get; } = new();

    public Preferences Preferences { get; }

    public Identity Identity { get; }

    public Notices Notices { get; }

    public WebAccess Web { get; }

    public Networking Network { get; }

    /// <summary>This device's one instance of a record that outlives scenes, made at first use.</summary>
    public T Record<T>() where T : class, new()
    {
        if (!records.TryGetValue(typeof(T), out var record)) records[typeof(T)] = record = new T();
        return (T)record;
    }

    /// <summary>Gives this device a ready-made record. If it is disposable, it goes with the device.</summary>
    public void Keep<T>(T record) where T : class => records[typeof(T)] = record;

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        Clock.BeginFrame(seconds);
        Mixer.BeginFrame();
        Scene.RunFirstFrames();
        Network.Receive();
        Scene.RunFirstFrames();

        while (Clock.NextPhysicsStep())
        {
            // Timers go just ahead of contacts: what a tick clears, a stay contact restores before any frame can see it.
            Scene.Scheduler.RunTimers();
            Scene.Run(Phase.PhysicsStep);
            Physics.Step();
        }

        Scene.Run(Phase.Frame);
        Scene.Scheduler.RunSequences();
        Scene.Run(Phase.Animate);
        Scene.Run(Phase.AfterFrame);
        Gui.Begin();
        Scene.Run(Phase.DrawGui);
        Gui.End();
        Input.EndFrame();
        Network.Transmit();
        Scene.EndFrame();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of unscaled time have passed.</summary>
    public void Run(float seconds, int framesPerSecond = 60)
    {
        for (var frames = (int)MathF.Round(seconds * framesPerSecond); frames > 0; frames--) Step(1f / framesPerSecond);
    }

    public void Dispose()
    {
        Network.Dispose();
        Web.Dispose();
        Physics.Bodies.Dispose();
        foreach (var record in records.Values.OfType<IDisposable>()) record.Dispose();

        // Some writers leave their keys for the next flush, and this is the last.
        Preferences.Flush();
        profile?.Dispose();
    }
}
