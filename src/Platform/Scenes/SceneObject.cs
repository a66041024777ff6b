namespace Sickleclaw.Platform.Scenes;

/// <summary>A named thing in a scene: it has a place, children, and components that give it substance.</summary>
public sealed partial class SceneObject
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        (Scene, Name, Parent) = (scene, name, parent);
        parent?.children.Add(this);
        ActiveInScene = parent?.ActiveInScene ?? true;
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Set on a root object to carry it into the next scenes.</summary>
    public bool OutlivesScene { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>This object's own switch. A hidden object hides its children too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInScene { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Counts up at each hiding, which is how a timed sequence learns that it has ended.</summary>
    internal int Hidings { get; private set; }

    public SceneObject AddChild(string name, Vector3 localPosition = default) => Scene.Add(name, localPosition, this);

    public T Add<T>(T component) where T : Component
    {
        component.Self = this;
        components.Add(component);
        Scene.Register(component);
        return component;
    }

    /// <summary>Adds components and returns the object, for one-line building.</summary>
    public SceneObject With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts) Add(part);
        return this;
    }

    public SceneObject Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public SceneObject Hidden()
    {
        Active = false;
        return this;
    }

    /// <summary>The first component of a class, which the object must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found) return found;
        }

        return null;
    }

    /// <summary>The components of a class on this object and everything under it, hidden or not.</summary>
    public IEnumerable<T> Within<T>() => components.OfType<T>().Concat(children.SelectMany(child => child.Within<T>()));

    /// <summary>The first object of that name under this one, hidden or not.</summary>
    public SceneObject? Descendant(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Descendant(name)) is { } found) return found;
        }

        return null;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsPartOf(SceneObject ancestor) => this == ancestor || Parent?.IsPartOf(ancestor) == true;

    /// <summary>Moves under another object, or to the top of the scene, and stays where it is in the world.</summary>
    public void AttachTo(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        LocalScale = scale / (parent?.Scale ?? Vector3.One);
        (Position, Rotation) = (position, rotation);
        RefreshActivity();
    }

    /// <summary>Delivers a message to each script here that answers it. A hidden object hears nothing.</summary>
    public void Send(string message, int argument = 0)
    {
        if (!ActiveInScene) return;
        for (var i = 0; i < components.Count; i++) (components[i] as Script)?.Deliver(message, argument);
    }

    /// <summary>Removes the object and its children when the frame ends.</summary>
    public void Destroy() => Scene.Doom(this);

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        Parent?.children.Remove(this);
        Dismantle();
    }

    void Dismantle()
    {
        foreach (var component in components) component.Destroy();
        IsDestroyed = true;
        foreach (var child in children.ToArray()) child.Dismantle();

        // What still points at a destroyed object, as a list of players does at one who has left, then holds only its husk.
        components.Clear();
        children.Clear();
    }

    void RefreshActivity()
    {
        // All flags first, so that a component that wakes finds its children awake too.
        if (SettleActivity()) RefreshComponents();
    }

    bool SettleActivity()
    {
        var active = Active && !IsDestroyed && Parent?.ActiveInScene != false;
        if (active == ActiveInScene) return false;
        ActiveInScene = active;
        if (!active) Hidings++;
        foreach (var child in children) child.SettleActivity();
        return true;
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++) children[i].RefreshComponents();
    }
}
