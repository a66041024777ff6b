namespace Sickleclaw.Content.Creatures.Modelling;

/// <summary>A place on the skin, the way out of the body there, and the bone that carries it.</summary>
public readonly record struct Spot(Vector3 At, Vector3 Out, int Bone);

/// <summary>Models an anatomy: one loft from the tip of the tail to the snout, and whatever grows from it.</summary>
public sealed partial class Sculptor
{
    public static readonly int[] BothSides = [-1, 1];

    // Below this detail the body is only ever seen small, and leaves out what would be a pixel or less: teeth, nostrils, the shine
    // of an eye and its finer rings.
    const float SmallDetail = 0.7f;

    readonly Anatomy anatomy;
    readonly float detail;
    readonly Loft spine;
    readonly int[] spineBones;

    /// <param name="detail">How finely it is modelled, if otherwise than its anatomy says: the same bones, with fewer sides.</param>
    public Sculptor(Armature bones, float? detail = null)
    {
        (Bones, anatomy, this.detail) = (bones, bones.Anatomy, detail ?? bones.Anatomy.Detail);
        spineBones = [.. bones.Tail.Reverse(), bones.Hips, bones.Hips, bones.Belly, bones.Chest, .. bones.Neck, bones.Head];
        spine = new(BodyRings().Concat(SkullRings()).Select((ring, station) => ring with { Link = station - 0.5f }));
    }

    public Armature Bones { get; }

    /// <summary>What wears the painted hide.</summary>
    public Surface Skin { get; } = new();

    /// <summary>What keeps its own colours under any hide: eyes, teeth, claws, horns.</summary>
    public Surface Trim { get; } = new();

    public Skull Skull => anatomy.Skull;

    /// <summary>Stations along the spine, which count up from 0 at the tip of the tail.</summary>
    public float Hips => anatomy.Tail.Length;

    public float Chest => Hips + 2;

    public float Nape => Chest + anatomy.Neck.Length;

    /// <param name="oneSlot">
    /// Whether the trim lies on the hide's plain patch and is drawn with the hide, in one slot, which is one draw fewer: in its own
    /// colours, but with the hide's shine and glow.
    /// </param>
    public Geometry Sculpt(bool oneSlot = false)
    {
        Skin.Sweep(spine, Sides(12), detail >= 1 ? 2 : 1, spineBones, (ring, turn) => Painted(HideChart.Body(ring.Along, MathF.Abs(turn))));
        SculptHead();
        foreach (var limb in Bones.Legs.Concat(Bones.Arms)) SculptLimb(limb);
        anatomy.Ornaments?.Invoke(this);
        if (!oneSlot) return Surface.Join(anatomy.Faceted, Skin, Trim);
        Trim.MapTo(HideChart.Plain);
        return Surface.Join(anatomy.Faceted, Skin, Trim) with { SlotStarts = [0] };
    }

    /// <param name="turn">0 on the back, 0.5 on the right flank, 1 on the belly; negative on the left.</param>
    public Spot On(float station, float turn = 0)
    {
        var ring = spine.At(station);
        var at = spine.Point(ring, turn);
        return new(at, (at - ring.Centre).Unit, spineBones[Math.Clamp((int)(ring.Link + 0.5f), 0, spineBones.Length - 1)]);
    }

    /// <summary>Makes a vertex bend with the spine at a station, as a sail must.</summary>
    public Vertex OnSpine(float station, Vertex vertex, Vector3 position) =>
        Surface.Hung(vertex, position, spineBones, station - 0.5f);

    /// <summary>For a part that takes the colour of the hide at one place on the body.</summary>
    public static Finish HideAt(float along, float down, float shade = 1) => (_, _) => Painted(HideChart.Body(along, down), shade);

    static Vertex Painted(Vector2 uv, float shade = 1) => new(default, default, Colour.White.Shaded(shade), uv);

    bool IsSmall => detail < SmallDetail;

    int Sides(int usual) => Math.Max(4, 2 * (int)MathF.Round(usual * detail / 2));

    IEnumerable<Ring> BodyRings()
    {
        var (tail, neck) = (anatomy.Tail, anatomy.Neck);
        var tip = tail[^1] with { Width = 0, Height = 0 };
        foreach (var section in tail[..^1].Append(tip).Reverse())
        {
            yield return Cut(section, HideChart.Hips * Scalar.Fraction(tip.Z, anatomy.Trunk[0].Z, section.Z));
        }

        foreach (var (i, section) in anatomy.Trunk.Index())
        {
            yield return Cut(section, Scalar.Lerp(HideChart.Hips, HideChart.Chest, i / 2f));
        }

        foreach (var (i, section) in neck.Index())
        {
            yield return Cut(section, Scalar.Lerp(HideChart.Chest, HideChart.Head, (i + 1f) / (neck.Length + 1)));
        }

        Ring Cut(Section section, float along) =>
            new(section.Centre, section.Width, section.Height, section.Height) { Along = along, Ridge = 0.14f, Boxiness = 0.1f };
    }
}
