/*
 * Builds the parts of the head. SkullRings only yields cross sections, while SculptHead adds
 * meshes: first the jaw and mouth, then on each side an eye and, unless the body is small, teeth
 * and a nostril. The jaw's hide goes to Skin, and the mouth, teeth and nostrils go to Trim. Sizes
 * are in skull lengths until Skull.Point places them or Skull.Length scales them, and height 0 is
 * the line where the jaws meet.
 */
namespace Sickleclaw.Content.Creatures.Modelling;

// The skull is the spine's last rings, flat underneath. The jaw is a loft of its own that closes against it.
public sealed partial class Sculptor
{
    /// <summary>
    /// The share of a slice's height at which its ring is centred. Being low, it leaves little of
    /// the ring below the centre, which keeps the underside shallow.
    /// </summary>
    const float LipHeight = 0.14f;

    static readonly Colour Pupil = 0x120E14;

    Vector3 Ahead => Skull.Tilt * Vector3.Forward;

    /// <summary>
    /// Maps 0 to 1 along the skull onto the head's stretch of the hide chart, so the skull, jaw and
    /// brow take their paint from the same scale.
    /// </summary>
    static float OnHead(float along) => Scalar.Lerp(HideChart.Head, 1, along);

    IEnumerable<Ring> SkullRings()
    {
        // The extra slice at 1 has no width, so its ring shrinks to a point and closes the snout.
        var last = Skull.Slices[^1];
        foreach (var (i, slice) in Skull.Slices.Append(last with { Along = 1, Width = 0 }).Index())
        {
            // The back of the head reaches down behind the jaw, to meet the throat.
            var throat = slice.Jaw * i switch { 0 => 0.9f, 1 => 0.1f, _ => 0 };
            var centre = slice.Height * (slice.Width == 0 ? 0.35f : LipHeight);
            // Top and bottom are measured from the centre, so the ring spans from the slice's
            // height down to 0, or lower by the throat. A height of 0.5 gives a centre of 0.07,
            // 0.43 above it and 0.07 below.
            var size = slice.Width == 0 ? default : new Vector3(slice.Width, slice.Height - centre, centre + throat) * Skull.Length;
            yield return new(Skull.Point(0, centre, slice.Along), size.X, size.Y, size.Z)
            {
                Facing = Ahead,
                Along = OnHead(slice.Along),
                Boxiness = i == 0 ? 0.25f : 0.5f,
                Ridge = 0.3f,
            };
        }
    }

    void SculptHead()
    {
        SculptJaw();
        foreach (var side in BothSides)
        {
            SculptEye(side);
            if (IsSmall) continue;
            SculptTeeth(side);
            var nose = Skull.SliceAt(0.88f);
            var nostril = Skull.Point(side * nose.Width * 0.66f, nose.Height * 0.76f, nose.Along);
            Trim.Ball(Bones.Head, Surface.Plain(Pupil), nostril, new Vector3(0.018f, 0.018f, 0.036f) * Skull.Length, Ahead, 4);
        }
    }

    void SculptJaw()
    {
        var slices = Skull.Slices;
        // Widthless slices at both ends taper the jaw to a point, the rear one a little behind the
        // skull.
        Slice[] jaw = [slices[0] with { Along = -0.1f, Width = 0 }, .. slices, slices[^1] with { Along = 1, Width = 0 }];
        // With a Jaw of 0.2 the centre is at -0.016, the top at 0.004 and the bottom at -0.2, so
        // the jaw just overlaps the flat underside of the skull.
        Skin.Sweep(Lining(jaw, 0.9f, slice => (-slice.Jaw * 0.08f, slice.Jaw * 0.1f, slice.Jaw * 0.92f)), Sides(8), 1, [Bones.Jaw],
            (ring, turn) => Painted(HideChart.Body(ring.Along, Scalar.Lerp(0.15f, 1, MathF.Abs(turn)))));

        Slice[] mouth = [.. jaw[1..].Select(slice => slice with { Along = slice.Along * 0.96f })];
        // Two thin linings, one on each bone, part as the jaw opens. This one reaches down to
        // -0.01, below the skull's underside, as the palate; the next reaches up to 0.022 as the
        // floor.
        Trim.Sweep(Lining(mouth, 0.76f, _ => (0.002f, 0.008f, 0.012f)), 4, 1, [Bones.Head], Gullet);
        Trim.Sweep(Lining(mouth, 0.76f, _ => (0.008f, 0.014f, 0.008f)), 4, 1, [Bones.Jaw], Gullet);

        var (back, length) = (Skull.SliceAt(0.15f), Skull.Length);
        Trim.Ball(Bones.Jaw, Surface.Plain(Skull.Mouth.Shaded(1.5f)), Skull.Point(0, 0.012f, 0.42f),
            new Vector3(back.Width * 0.3f, 0.025f, 0.3f) * length, Ahead, IsSmall ? 4 : 6);
        // A dark lump on the head bone fills the back of the mouth, so it stays put when the jaw
        // swings.
        Trim.Ball(Bones.Head, Surface.Plain(Skull.Mouth.Shaded(0.45f)), Skull.Point(0, -0.02f, 0.12f),
            new Vector3(back.Width * 0.72f, back.Jaw * 0.6f, 0.14f) * length, Ahead, IsSmall ? 4 : 6);
    }

    /// <summary>The inside of the mouth: pale at the lips, darkening towards the throat, and shining when the eyes do.</summary>
    Vertex Gullet(Ring ring, float turn)
    {
        // Undoes OnHead: depth is 0 at the snout and 1 at the back of the skull.
        var depth = Scalar.Fraction(1, HideChart.Head, ring.Along);
        var colour = Skull.Mouth.Shaded(Scalar.Lerp(1.25f, 0.5f, depth)).Shaded(1 - 0.15f * MathF.Abs(turn));
        return new(default, default, colour) { Glow = (byte)(Skull.Glares ? Scalar.Lerp(200, 40, depth) : 0) };
    }

    /// <summary>A loft that follows the outline of the mouth, a little inside the upper lip.</summary>
    Loft Lining(Slice[] slices, float width, Func<Slice, (float Centre, float Top, float Bottom)> profile) =>
        new(slices.Select(slice =>
        {
            var (centre, top, bottom) = profile(slice);
            var size = slice.Width == 0 ? default : new Vector3(slice.Width * width, top, bottom) * Skull.Length;
            return new Ring(Skull.Point(0, centre, slice.Along * 0.975f), size.X, size.Y, size.Z)
            {
                Facing = Ahead,
                Along = OnHead(slice.Along),
                Boxiness = 0.35f,
            };
        }));

    void SculptTeeth(int side)
    {
        var enamel = Surface.Plain(Skull.Enamel);
        // Gives one more upper tooth than lower, evenly spaced from front to back. With Teeth at 3
        // there are five, at 0.94, 0.795, 0.65, 0.505 and 0.36, the first, third and fifth of them
        // upper.
        for (var i = 0; i < 2 * Skull.Teeth - 1; i++)
        {
            // Upper and lower teeth take turns; the upper ones hang outside the jaw, and show when it is shut.
            var upper = i % 2 == 0;
            var slice = Skull.SliceAt(Scalar.Lerp(0.94f, 0.36f, i / (2f * Skull.Teeth - 2)));
            var length = Skull.ToothLength * (upper ? 1 : 0.75f) * (0.85f + 0.25f * MathF.Sin(i * 0.8f));
            var (x, way) = (side * slice.Width * (upper ? 0.88f : 0.7f), upper ? -1 : 1);
            // The root starts 0.025 beyond the lip line, inside its own jaw, so no gap shows; the
            // tip crosses the line, splaying outwards and leaning back.
            Trim.Spike(upper ? Bones.Head : Bones.Jaw, enamel, length * Skull.Length * 0.36f,
                [Skull.Point(x, -way * 0.025f, slice.Along), Skull.Point(x * 1.08f, way * length, slice.Along - length * 0.25f)],
                sides: 4);
        }
    }
}
