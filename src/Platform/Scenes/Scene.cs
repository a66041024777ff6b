namespace Sickleclaw.Platform.Scenes;

/// <summary>A device's stage. Loading a scene replaces what stands on it, save for the objects that outlive scenes.</summary>
public sealed class Scene
{
    readonly IReadOnlyDictionary<string, Action<Scene>> builders;
    readonly List<SceneObject> objects = [];
    readonly ComponentIndex components = new();
    readonly List<Component> uncreated = [];
    readonly List<Component> awaitingFirstFrame = [];
    readonly List<SceneObject> doomed = [];
    bool building;
    string? next;

    internal Scene(Device device, IReadOnlyDictionary<string, Action<Scene>> builders) =>
        (Device, this.builders, Scheduler) = (device, builders, new(device));

    public Device Device { get; }

    public string Name { get; private set; } = "";

    /// <summary>How many scenes have been loaded; tells a reload from the visit before it.</summary>
    public int Loads { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = new();

    /// <summary>What this load of the scene will show later, for the window to have ready.</summary>
    public Foreseen Foreseen { get; private set; } = new();

    /// <summary>Every object, hidden or not, oldest first.</summary>
    public IReadOnlyList<SceneObject> Objects => objects;

    internal Scheduler Scheduler { get; }

    /// <summary>Loads a scene when the frame ends.</summary>
    public void Load(string name) => next = builders.ContainsKey(name) ? name : throw new ArgumentException($"No scene \"{name}\".");

    /// <summary>Loads a scene at once. For whoever steps the device, between frames; scripts use <see cref="Load"/>.</summary>
    public void Open(string name) => Open(name, builders[name]);

    public void Open(string name, Action<Scene> build)
    {
        doomed.AddRange(objects.Where(thing => thing is { Parent: null, OutlivesScene: false }));
        RemoveDoomed();
        (Name, Atmosphere, Foreseen, next) = (name, new(), new(), null);
        Loads++;
        Build(() => build(this));
    }

    public SceneObject Add(string name, Vector3 position = default, SceneObject? parent = null)
    {
        objects.Add(new(this, name, parent) { LocalPosition = position });
        return objects[^1];
    }

    /// <summary>Makes a copy of a template, named with "(Clone)". Its components are created before this returns.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var root = Add(template.Name + "(Clone)", position);
        root.Rotation = rotation;
        Build(() => template.Build(root));
        return root;
    }

    /// <summary>Runs <paramref name="build"/>, and only then wakes the components that it added, so that they find each other wired.</summary>
    public void Build(Action build)
    {
        var outermost = !building;
        building = true;
        try { build(); }
        finally { building = !outermost; }
        if (outermost) Wake();
    }

    /// <summary>The oldest active object of that name.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var thing in objects)
        {
            if (thing.ActiveInScene && thing.Name == name) return thing;
        }

        return null;
    }

    /// <summary>The oldest active object with that tag.</summary>
    public SceneObject? FindTagged(string tag)
    {
        foreach (var thing in objects)
        {
            if (thing.ActiveInScene && thing.Tag == tag) return thing;
        }

        return null;
    }

    /// <summary>The active objects with that tag, oldest first.</summary>
    public SceneObject[] AllTagged(string tag) => [.. objects.Where(thing => thing.ActiveInScene && thing.Tag == tag)];

    /// <summary>Every component of a class, live or not, oldest first. The list is kept up to date, so asking is cheap.</summary>
    public IReadOnlyList<T> All<T>() where T : Component => components.Of<T>();

    /// <summary>The oldest live component of a class.</summary>
    public T? First<T>() where T : Component
    {
        foreach (var component in components.Of<T>())
        {
            if (component.IsLive) return component;
        }

        return null;
    }

    internal void Register(Component component)
    {
        components.Add(component);
        uncreated.Add(component);
        if (!building) Wake();
    }

    internal void AwaitFirstFrame(Component component) => awaitingFirstFrame.Add(component);

    internal void Doom(SceneObject thing) => doomed.Add(thing);

    internal void RunFirstFrames()
    {
        for (var i = 0; i < awaitingFirstFrame.Count; i++) awaitingFirstFrame[i].RunFirstFrame();
        awaitingFirstFrame.Clear();
    }

    internal void Run(Phase phase)
    {
        RunFirstFrames();
        var stepped = components.In(phase);
        for (var i = 0; i < stepped.Count; i++)
        {
            if (stepped[i].IsStepping) stepped[i].Run(phase);
        }
    }

    internal void EndFrame()
    {
        RemoveDoomed();
        if (next is not null) Open(next);
    }

    void Wake()
    {
        var batch = uncreated.ToArray();
        uncreated.Clear();
        foreach (var component in batch) component.Create();
        foreach (var component in batch) component.Refresh();
    }

    void RemoveDoomed()
    {
        if (doomed.Count == 0) return;
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
        objects.RemoveAll(static thing => thing.IsDestroyed);
        components.RemoveDestroyed();
    }
}
