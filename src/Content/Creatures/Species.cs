using Sickleclaw.Content.Creatures.Modelling;
using Sickleclaw.Content.Creatures.Motion;
using Sickleclaw.Content.Looks;

namespace Sickleclaw.Content.Creatures;

/// <summary>A kind of animal: its shape, hide and clips. They are generated when first needed, and shared read-only.</summary>
public sealed class Species
{
    // Fine enough for a body a few of its lengths away, which is all that a far body is drawn for; and for one seen small.
    const float FarDetail = 0.85f, SmallDetail = 0.6f;

    readonly Lazy<Clip[]> clips;

    /// <param name="scale">World units to a unit of the anatomy.</param>
    /// <param name="clips">The first is the default clip.</param>
    /// <param name="plumes">Each makes a set of feathers; together they are one mesh, drawn at once.</param>
    public Species(string name, Anatomy anatomy, float scale, Hide hide, Func<Repertoire, Clip[]> clips,
        params Action<Plumage>[] plumes)
    {
        (Name, Scale, Hide, Bones) = (name, scale, hide, new(anatomy));
        this.clips = new(() => clips(new(Bones)));
        var bounds = anatomy.Bounds;
        Body = new(() => new Sculptor(Bones).Sculpt(), bounds);
        FarBody = anatomy.Detail > FarDetail ? new(() => new Sculptor(Bones, FarDetail).Sculpt(), bounds) : null;
        SmallBody = anatomy.Detail > FarDetail ? new(() => new Sculptor(Bones, SmallDetail).Sculpt(oneSlot: hide.Opacity == 1), bounds) : null;
        Plumes = plumes.Length == 0 ? [] : [new Mesh(() => Grown(plumes), bounds)];
        SmallPlumes = plumes.Length == 0 || SmallBody is null ? [] : [new Mesh(() => Grown(plumes, coarse: true), bounds)];
        Bounds = new(bounds.Min * scale, bounds.Max * scale);
    }

    /// <summary>One of a kind: it shares the kind's shape, but has a hide and a single clip of its own.</summary>
    public Species(Species kind, string name, Hide hide, Func<Repertoire, Clip> clip)
    {
        (Name, Hide, Scale, Bones, Body, Plumes, Bounds) = (name, hide, kind.Scale, kind.Bones, kind.Body, kind.Plumes, kind.Bounds);
        (FarBody, SmallBody, SmallPlumes) = (kind.FarBody, kind.SmallBody, kind.SmallPlumes);
        clips = new(() => [clip(new(Bones))]);
    }

    public string Name { get; }

    public float Scale { get; }

    public Hide Hide { get; }

    public Armature Bones { get; }

    public Mesh Body { get; }

    /// <summary>The body with fewer triangles, half as many for a raptor, for where it is seen small; none for one coarse already.</summary>
    public Mesh? FarBody { get; }

    /// <summary>
    /// Coarser again, without teeth or the eyes' finer rings, for where the body is a few dozen pixels long; and unless the hide is
    /// seen through, in one slot, its trim drawn with the hide.
    /// </summary>
    public Mesh? SmallBody { get; }

    public IReadOnlyList<Mesh> Plumes { get; }

    /// <summary>The same feathers as flat cards, one for each of <see cref="Plumes"/>, drawn with <see cref="SmallBody"/>.</summary>
    public IReadOnlyList<Mesh> SmallPlumes { get; }

    public IReadOnlyList<Clip> Clips => clips.Value;

    /// <summary>The dye and the style that its feathers have until someone changes them.</summary>
    public (int Colour, int Style) Feathering { get; init; }

    /// <summary>
    /// Round the animal at rest, in world units from the ground under its hips: the snout is at Max.Z, the tail at Min.Z.
    /// </summary>
    public Bounds Bounds { get; }

    /// <summary>Round the trunk and the legs, without neck and tail: what a body collider should cover.</summary>
    public Bounds TrunkBounds
    {
        get
        {
            var (tail, hips, chest) = (Bones.Anatomy.Tail[0], Bones.Anatomy.Trunk[0], Bones.Anatomy.Neck[0]);
            return new(Bounds.Min with { Z = tail.Z * Scale }, new(Bounds.Max.X, (hips.Y + hips.Height) * Scale, chest.Z * Scale));
        }
    }

    public float HeadLength => Bones.Anatomy.Skull.Length * Scale;

    /// <summary>Stands one under <paramref name="parent"/>, facing +Z with its feet at <paramref name="feet"/>.</summary>
    public Creature Build(SceneObject parent, Vector3 feet = default, float size = 1) =>
        new(this, parent.AddChild(Name, feet).Scaled(Scale * size));

    Geometry Grown(Action<Plumage>[] plumes, bool coarse = false)
    {
        var plumage = new Plumage(new(Bones), coarse);
        foreach (var grow in plumes) grow(plumage);
        return plumage.Geometry;
    }
}
