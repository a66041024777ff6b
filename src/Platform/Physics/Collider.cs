namespace Sickleclaw.Platform.Physics;

/// <summary>Gives an object a shape that can be met: a solid that blocks, or a zone that only reports. It follows its object.</summary>
public abstract class Collider : Component
{
    Action? onMoved;

    public bool IsZone { get; init; }

    /// <summary>Where the shape lies in its object's space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>Off for a weapon: what touches it has not touched the creature that carries it.</summary>
    public bool ReportsToOwner { get; init; } = true;

    /// <summary>The object's name at this moment.</summary>
    public string Name => Self.Name;

    public string Tag => Self.Tag;

    /// <summary>The outermost character or body that this is a part of; otherwise its own object. An owner's parts never meet.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The nearest body at or above this collider's object.</summary>
    public DynamicBody? Body { get; private set; }

    /// <summary>The box round the shape in the world.</summary>
    public Bounds WorldBounds => Place();

    internal Bounds Bounds { get; private set; }

    /// <summary>The largest pill that fits in the shape; none for a surface.</summary>
    internal Pill Core { get; private protected set; }

    /// <summary>Part of a character or a body, or moved since it was first placed: anything but scenery.</summary>
    internal bool IsMobile { get; private set; }

    internal bool IsOnCharacter { get; private set; }

    /// <summary>How far it has walked or flown since the last physics step. Teleporting does not count.</summary>
    internal Vector3 Travel { get; set; }

    /// <summary>New at each activation, so that a collider switched off and on has forgotten its contacts.</summary>
    internal int Id { get; set; }

    internal ColliderGrid.Berth Berth;

    internal bool AwaitsPlacing, AwaitsPairing;

    private protected PhysicsWorld World => Device.Physics;

    /// <summary>Adds wherever the pill sinks into this shape.</summary>
    internal abstract void Probe(in Pill pill, List<Overlap> overlaps);

    /// <summary>The first hit within reach, if the ray starts outside the shape. The direction has length 1.</summary>
    internal abstract Hit? Cast(Vector3 origin, Vector3 direction, float reach);

    /// <summary>Adds the balls that stand in for this shape when it is a moving body's: a row along its core.</summary>
    internal virtual void FillWithBalls(List<Pill> balls)
    {
        var (a, b, radius) = Core;
        var gaps = (int)MathF.Ceiling(a.DistanceTo(b) / (2 * radius));
        for (var i = 0; i <= gaps; i++) balls.Add(new(Vector3.Lerp(a, b, i / MathF.Max(gaps, 1)), radius));
    }

    internal void Settle() => Bounds = Place();

    /// <summary>Works out the shape's place in the world, and returns the box round it.</summary>
    private protected abstract Bounds Place();

    protected override void Activated()
    {
        (Owner, Body, IsOnCharacter) = (Self, null, false);
        for (var above = Self; above is not null; above = above.Parent)
        {
            var (body, isCharacter) = (above.Find<DynamicBody>(), above.Find<CharacterMover>() is not null);
            if (body is null && !isCharacter) continue;
            (Owner, IsMobile) = (above, true);
            Body ??= body;
            IsOnCharacter |= isCharacter;
        }

        Self.Moved += onMoved ??= OnMoved;
        Body?.Attach(this);
        World.Add(this);
    }

    protected override void Deactivated()
    {
        Self.Moved -= onMoved;
        Body?.Detach(this);
        World.Remove(this);
    }

    void OnMoved()
    {
        IsMobile |= Berth.IsTaken;
        World.Stir(this);
    }
}
