namespace Sickleclaw.Content.Creatures.Modelling;

/// <summary>The bones of one limb, by index. <paramref name="Side"/> is -1 on the left and 1 on the right.</summary>
public sealed record LimbBones(Limb Shape, int Side, int Anchor, int Upper, int Lower, int Shank, int Digits, int Claw);

/// <summary>The skeleton that an anatomy calls for, with its bones by role. At rest every bone is square with the model.</summary>
public sealed class Armature
{
    readonly List<Bone> bones = [];
    readonly List<Vector3> places = [];

    public Armature(Anatomy anatomy)
    {
        Anatomy = anatomy;
        var skull = anatomy.Skull;
        Hips = Add("hips", -1, anatomy.Trunk[0].Centre);
        Belly = Add("belly", Hips, anatomy.Trunk[1].Centre);
        Chest = Add("chest", Belly, anatomy.Trunk[2].Centre);
        Neck = Chain("neck", Chest, anatomy.Neck);
        Head = Add("head", Neck[^1], skull.Point(0, skull.Slices[0].Height / 3, -0.05f));
        Jaw = Add("jaw", Head, skull.Point(0, -0.02f, 0.04f));
        Crest = Add("crest", Head, skull.Point(0, skull.Slices[0].Height, 0.1f));
        Eyes = [Add("eyeL", Head, skull.Eye(-1)), Add("eyeR", Head, skull.Eye(1))];
        Tail = Chain("tail", Hips, anatomy.Tail[..^1]);
        Legs = Pair(anatomy.Leg, Hips, "thigh", "shin", "foot", "toes");
        Arms = Pair(anatomy.Arm, Chest, "arm", "forearm", "hand", "fingers");
        Skeleton = new(bones);
    }

    public Anatomy Anatomy { get; }

    public Skeleton Skeleton { get; }

    public int Hips { get; }

    public int Belly { get; }

    public int Chest { get; }

    public int[] Neck { get; }

    public int Head { get; }

    public int Jaw { get; }

    public int Crest { get; }

    public int[] Tail { get; }

    /// <summary>Left, then right, as are <see cref="Legs"/> and <see cref="Arms"/>.</summary>
    public int[] Eyes { get; }

    public LimbBones[] Legs { get; }

    public LimbBones[] Arms { get; }

    /// <summary>Where each bone is in the model at rest.</summary>
    public IReadOnlyList<Vector3> Places => places;

    int Add(string name, int parent, Vector3 place)
    {
        bones.Add(new(name, parent, new(parent < 0 ? place : place - places[parent])));
        places.Add(place);
        return bones.Count - 1;
    }

    int[] Chain(string name, int parent, Section[] sections) =>
        [.. sections.Select((section, i) => parent = Add($"{name}{i + 1}", parent, section.Centre))];

    LimbBones[] Pair(Limb limb, int anchor, params string[] names)
    {
        return [Build(-1, "L"), Build(1, "R")];

        LimbBones Build(int side, string suffix)
        {
            var upper = Add(names[0] + suffix, anchor, limb.Root.At(side));
            var lower = Add(names[1] + suffix, upper, limb.Knee.At(side));
            var shank = Add(names[2] + suffix, lower, limb.Ankle.At(side));
            var digits = Add(names[3] + suffix, shank, limb.Foot.At(side));
            var claw = limb.Digits == Digits.Sickle ? Add("sickle" + suffix, digits, limb.Foot.At(side)) : digits;
            return new(limb, side, anchor, upper, lower, shank, digits, claw);
        }
    }
}
