namespace Sickleclaw.Platform.Physics;

/// <summary>Lets forces move an object. Its shape is that of the solid colliders on and under it.</summary>
public sealed partial class DynamicBody : Component
{
    readonly List<Collider> colliders = [];
    Vector3 velocity, force;

    public float Mass { get; init; } = 1;

    /// <summary>A pinned body goes where its object is put, and forces pass it by.</summary>
    public bool Pinned
    {
        get;
        set
        {
            if (field != value) (velocity, force, Spin) = (default, default, default);
            field = value;
            Wake();
        }
    }

    public bool Falls
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    } = true;

    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            Wake();
        }
    }

    /// <summary>Radians a second about each axis of the world.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The share of its speed that the air takes in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The share of its speed into a surface that it keeps, coming back out.</summary>
    public float Bounce { get; init; } = 0.2f;

    /// <summary>Nothing turns it: it slides where another body would tumble.</summary>
    public bool StaysUpright { get; init; }

    /// <summary>Adds a force that acts for the next physics step.</summary>
    public void Push(Vector3 by)
    {
        if (Pinned) return;
        force += by;
        Wake();
    }

    public void Wake() => stillFor = 0;

    internal void Attach(Collider collider)
    {
        colliders.Add(collider);
        Wake();
    }

    internal void Detach(Collider collider) => colliders.Remove(collider);

    protected override void Created() => Joint = Self.Find<Joint>();

    protected override void Activated() => Device.Physics.Bodies.Add(this);

    protected override void Deactivated() => Device.Physics.Bodies.Remove(this);
}
