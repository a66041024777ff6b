namespace Sickleclaw.Content.Creatures.Modelling;

/// <summary>A cut across the spine: where its centre is, and half its width and height.</summary>
public readonly record struct Section(float Z, float Y, float Width, float Height)
{
    public Vector3 Centre => new(0, Y, Z);
}

/// <summary>A joint of a right-hand limb, and half the limb's thickness there: across the body, and from front to back.</summary>
public readonly record struct LimbJoint(float X, float Y, float Z, float Width, float Depth)
{
    public Vector3 At(int side) => new(X * side, Y, Z);
}

public enum Digits
{
    /// <summary>Three spread toes.</summary>
    Bird,

    /// <summary>Two toes to stand on, and a third that holds its great claw off the ground.</summary>
    Sickle,

    /// <summary>A round foot with blunt nails.</summary>
    Pad,
    ThreeFingers,
    TwoFingers,
    None,
}

/// <summary>Hip, knee, ankle and ball of the foot; or shoulder, elbow, wrist and knuckles.</summary>
public sealed record Limb(LimbJoint Root, LimbJoint Knee, LimbJoint Ankle, LimbJoint Foot, Digits Digits, float DigitLength);

/// <summary>
/// A cut across a head, in skull lengths: half its width, its height over the line of the mouth, and the jaw's depth.
/// </summary>
public readonly record struct Slice(float Along, float Width, float Height, float Jaw);

/// <summary>A head. It starts at the hinge of the jaw (<paramref name="Z"/>, <paramref name="Y"/>) and dips by its pitch.</summary>
public sealed record Skull(float Z, float Y, float Length, float Pitch, Slice[] Slices)
{
    /// <summary>How far along the skull the eyes are.</summary>
    public float EyeAlong { get; init; } = 0.3f;

    /// <summary>In skull lengths, as is <see cref="ToothLength"/>.</summary>
    public float EyeRadius { get; init; } = 0.07f;

    public Colour Iris { get; init; } = 0xFFB81F;

    /// <summary>1 has a slit pupil under a heavy, slanting brow; 0 is wide-eyed.</summary>
    public float Scowl { get; init; } = 1;

    /// <summary>The eyes shine in the dark.</summary>
    public bool Glares { get; init; }

    public Colour Mouth { get; init; } = 0x9E2F3C;

    public Colour Enamel { get; init; } = 0xFFF8E4;

    /// <summary>On each side of the upper jaw.</summary>
    public int Teeth { get; init; }

    public float ToothLength { get; init; } = 0.06f;

    public Vector3 Hinge => new(0, Y, Z);

    public Quaternion Tilt => Quaternion.FromAngles(Pitch, 0, 0);

    /// <summary>
    /// A point given in skull lengths from the hinge: to the right, over the line of the mouth, and towards the snout.
    /// </summary>
    public Vector3 Point(float x, float y, float along) => Hinge + Tilt * new Vector3(x, y, along) * Length;

    /// <summary>The index of the slice that is so far along, with a fraction when it falls between two.</summary>
    public float StationAt(float along) => Slices.Zip(Slices.Skip(1), (a, b) => Scalar.Fraction(a.Along, b.Along, along)).Sum();

    public Slice SliceAt(float along)
    {
        var station = StationAt(along);
        var first = Math.Min((int)station, Slices.Length - 2);
        var (a, b, t) = (Slices[first], Slices[first + 1], station - first);
        return new(along, Scalar.Lerp(a.Width, b.Width, t), Scalar.Lerp(a.Height, b.Height, t), Scalar.Lerp(a.Jaw, b.Jaw, t));
    }

    public Vector3 Eye(int side)
    {
        var slice = SliceAt(EyeAlong);
        return Point(side * slice.Width * 0.76f, slice.Height * 0.68f, EyeAlong);
    }
}

/// <summary>The shape of an animal that stands at the origin and faces +Z. Each section of its spine gets a bone.</summary>
public sealed record Anatomy
{
    /// <summary>From the base to the tip.</summary>
    public required Section[] Tail { get; init; }

    /// <summary>Hips, belly and chest.</summary>
    public required Section[] Trunk { get; init; }

    /// <summary>From the shoulders to the nape.</summary>
    public required Section[] Neck { get; init; }

    public required Skull Skull { get; init; }

    public required Limb Leg { get; init; }

    public required Limb Arm { get; init; }

    /// <summary>Horns, plates, sails and frills.</summary>
    public Action<Sculptor>? Ornaments { get; init; }

    public Colour ClawColour { get; init; } = 0x2B2630;

    /// <summary>Above 1 spends more triangles on round shapes.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Flat plates in place of smooth skin.</summary>
    public bool Faceted { get; init; }

    public bool OnAllFours => Arm.Digits == Digits.Pad;

    /// <summary>The unit in which poses are measured, so that one pose suits any build.</summary>
    public float HipHeight => Leg.Root.Y;

    public Bounds Bounds
    {
        get
        {
            var sections = Tail.Concat(Trunk).Concat(Neck).ToArray();
            var top = MathF.Max(sections.Max(s => s.Y + s.Height), Skull.Y + Skull.Length * Skull.Slices.Max(s => s.Height));
            var width = MathF.Max(Trunk.Max(s => s.Width), Leg.Root.X + Leg.Root.Width);
            return new(new(-width, 0, Tail[^1].Z), new(width, top, Skull.Point(0, 0, 1).Z));
        }
    }
}
