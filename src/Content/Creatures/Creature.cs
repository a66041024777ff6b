using Sickleclaw.Content.Creatures.Motion;
using Sickleclaw.Content.Looks;

namespace Sickleclaw.Content.Creatures;

/// <summary>
/// One animal, stood up in a scene: the parts that scripts are wired to. It plays its default clip until told otherwise.
/// </summary>
public sealed class Creature
{
    public const string FeatherTag = "Feathers";

    const float TrimGloss = 0.25f;

    // Beyond so many of its own lengths from the eye, a body is drawn with its far mesh: for a raptor, some seven metres, which
    // is about as far as the camera follows the player's own; and beyond the second, some ten metres, with its small one.
    const float FarLengths = 2.5f, SmallLengths = 3.5f;

    internal Creature(Species species, SceneObject model)
    {
        (Species, Model) = (species, model);
        var (bones, anatomy, skull) = (species.Bones, species.Bones.Anatomy, species.Bones.Anatomy.Skull);
        Rig = new(bones.Skeleton, model);
        Clips = model.Add(new ClipPlayer(Rig, species.Clips) { AutoPlay = true });
        model.With(new Footwork(Clips, bones), new Footing(Clips, bones));
        var trim = new Material { Gloss = TrimGloss };
        var length = species.Bounds.Size.Length();
        Body = model.AddChild("Body").Add(new SkinnedRenderer(species.Body, Rig, species.Hide.NewMaterial(), trim)
        {
            Coarser = species is { FarBody: { } far, SmallBody: { } small } ? [new(far, FarLengths * length), new(small, SmallLengths * length)] : [],
        });

        var dye = Looks.Feathers.NewMaterial(species.Feathering.Colour, species.Feathering.Style);
        Feathers = [.. species.Plumes.Select((plume, i) => model.AddChild("Plume").Tagged(FeatherTag).With(new SkinnedRenderer(plume, Rig, dye)
        {
            Coarser = i < species.SmallPlumes.Count ? [new(species.SmallPlumes[i], SmallLengths * length)] : [],
        }))];

        Hat = Socket("Hat", bones.Head, skull.Point(0, skull.SliceAt(0.2f).Height, 0.2f));
        Mouth = Socket("Mouth", bones.Head, skull.Point(0, -0.04f, 0.76f));
        Back = Socket("Back", bones.Belly, anatomy.Trunk[1].Centre + Vector3.Up * anatomy.Trunk[1].Height);
        Tail = Socket("Tail", bones.Tail[^1], anatomy.Tail[^1].Centre);
        Feet = [.. bones.Legs.Select(leg => Socket("Sole", leg.Digits, bones.Places[leg.Digits].Flat))];
    }

    public Species Species { get; }

    /// <summary>The object that carries <see cref="Clips"/>, with everything else under it.</summary>
    public SceneObject Model { get; }

    public Rig Rig { get; }

    public ClipPlayer Clips { get; }

    /// <summary>On an object of its own. Its first material is the hide.</summary>
    public SkinnedRenderer Body { get; }

    public SceneObject[] Feathers { get; }

    /// <summary>On the crown of the head. Like every socket it faces +Z at rest, and undoes the species' scale.</summary>
    public SceneObject Hat { get; }

    /// <summary>Between the front teeth.</summary>
    public SceneObject Mouth { get; }

    public SceneObject Back { get; }

    /// <summary>At the tip.</summary>
    public SceneObject Tail { get; }

    /// <summary>Under the left and the right hind foot.</summary>
    public SceneObject[] Feet { get; }

    /// <summary>A new object that rides on a bone, at a point of the anatomy at rest.</summary>
    public SceneObject Socket(string name, int bone, Vector3 point) =>
        Rig.Bones[bone].AddChild(name, point - Species.Bones.Places[bone]).Scaled(1 / Species.Scale);
}
