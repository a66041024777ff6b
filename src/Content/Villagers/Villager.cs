using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Creatures.Motion;
using Sickleclaw.Content.Looks;
using Sickleclaw.Content.Skin;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Villagers;

/// <summary>A character that players talk to: an animal with its own hide, clothes, belongings and way of passing the time.</summary>
/// <param name="Key">One of <see cref="Npc"/>.</param>
/// <param name="Height">From the ground to its highest point, without a hat.</param>
public sealed record Villager(string Key, string Name, Species Kind, float Height, Hide Hide, Habit Habit)
{
    const float TalkingReach = 2.2f, ZoneHeight = 9;
    const float LabelRise = 1.3f, LabelGap = 0.45f, LabelSize = 0.3f, LabelSeenWithin = 40;
    const float GrownRaptorBack = 0.175f;

    /// <summary>Modelled on a head that is one unit in radius.</summary>
    public Trinket? Hat { get; init; }

    /// <summary>Modelled on the back of a grown raptor, and scaled to this one's.</summary>
    public Trinket? Burden { get; init; }

    /// <summary>Modelled on the ground, round a point under its chin.</summary>
    public required Trinket Belongings { get; init; }

    /// <summary>Whatever else it wears.</summary>
    public Action<Creature>? Dress { get; init; }

    /// <summary>The dye of its feathers, if it has any.</summary>
    public int Dye { get; init; }

    /// <summary>An entry of <see cref="WorldSounds.Chatter"/>, from deep to shrill.</summary>
    public int Voice { get; init; } = 2;

    public float HatSize { get; init; } = 0.85f;

    Species Individual =>
        field ??= new(Kind, Name, Hide, make => make.Loop("idle", Habit.Seconds, Habit.Move)) { Feathering = (Dye, 0) };

    /// <summary>Stands it in an area, with the middle of its trunk at a point.</summary>
    public void Stand(Map map, Site site, Xz at, double yaw)
    {
        map.KeepOpen(Region.Disc(at, 5));
        map.KeepBare(Region.Disc(at.Toward(yaw, 1.5), 2));
        Build(site.View.AddChild(Name, map.Land.At(at)).Turned((float)yaw));
    }

    /// <summary>Builds it on an object that stands on the ground.</summary>
    public void Build(SceneObject spot)
    {
        var size = Height / Kind.Bounds.Max.Y;
        var (trunk, snout) = (Kind.TrunkBounds, (Kind.Bounds.Max.Z - Kind.TrunkBounds.Centre.Z) * size);
        var worn = Clothe(Individual.Build(spot, -Vector3.Forward * trunk.Centre.Z * size, size));
        var belongings = spot.AddChild("Belongings", Vector3.Forward * snout).With(new MeshShape(Belongings.Bulk ?? Belongings.Mesh));
        Belongings.BuildOn(belongings);
        foreach (var post in Belongings.Posts)
        {
            belongings.AddChild("Post", post.Foot.Vector).Add(new CapsuleShape(post.Radius, post.Height) { Centre = Vector3.Up * post.Height / 2 });
        }

        spot.AddChild("Shadow").Add(new BlobShadow(trunk.Size.X * size * 2, Kind.Bounds.Size.Z * size * 0.7f));

        // From the back of its trunk to the tip of its snout, and up to whatever it wears, so that a camera stays out of its head.
        var width = trunk.Size.X * size;
        var body = new Bounds(new(-width / 2, 0, -trunk.Size.Z * size / 2), new(width / 2, Height, snout));
        var solid = worn.Aggregate(body, (reach, clothing) => reach.Including(Held(spot, clothing.On, clothing.Trinket)));
        spot.AddChild("Obstacle").Add(new BoxShape(solid.Size) { Centre = solid.Centre });
        spot.AddChild("Label", new(0, Height * LabelRise + LabelGap, snout * 0.6f))
            .Add(new WorldText(Name, LabelSize) { Colour = Palette.Amber, DrawDistance = LabelSeenWithin });
        spot.AddChild(NPCs.ZonePrefix + Key, Vector3.Forward * snout * 0.6f).With(
            new CapsuleShape(snout * 0.4f + TalkingReach, ZoneHeight) { IsZone = true, Centre = Vector3.Up },
            new SoundSource(WorldSounds.Chatter[Voice]));
    }

    /// <summary>Dresses it; returns the hat and the burden that it wears, and where.</summary>
    List<(SceneObject On, Trinket Trinket)> Clothe(Creature creature)
    {
        var anatomy = Kind.Bones.Anatomy;
        var head = anatomy.Skull.SliceAt(0.2f).Width * Kind.Scale * HatSize;
        List<(SceneObject, Trinket)> worn = [];
        if (Hat is not null) worn.Add((creature.Hat.AddChild("Hat", Vector3.Down * head * 0.2f).Turned(0, -9).Scaled(head), Hat));
        if (Burden is not null) worn.Add((creature.Back.AddChild("Burden").Scaled(anatomy.Trunk[1].Width * Kind.Scale / GrownRaptorBack), Burden));
        foreach (var (on, trinket) in worn) trinket.BuildOn(on);
        Dress?.Invoke(creature);
        return worn;
    }

    /// <summary>The room that a trinket takes up, in the frame of the spot that its wearer stands on.</summary>
    static Bounds Held(SceneObject spot, SceneObject on, Trinket trinket)
    {
        Matrix4x4.Invert(spot.Matrix, out var fromWorld);
        return trinket.Mesh.Bounds.Transformed(on.Matrix * fromWorld);
    }
}

/// <summary>What a villager does, over and over, while nobody needs it.</summary>
public sealed record Habit(float Seconds, Move Move);
