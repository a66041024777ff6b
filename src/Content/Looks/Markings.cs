using Sickleclaw.Content.Creatures.Modelling;
using Sickleclaw.Content.Kit;

namespace Sickleclaw.Content.Looks;

/// <param name="At">Along and across its part of the skin, in units of about half the body's girth.</param>
/// <param name="Along">0 at the tip of the tail, 1 at the snout.</param>
/// <param name="Down">0 on the spine, 1 under the belly.</param>
public readonly record struct HidePoint(Vector2 At, float Along, float Down, bool OnLimb);

/// <summary>How much of a point of the skin a marking covers, 0 to 1.</summary>
public delegate float Marking(HidePoint point);

/// <summary>The patterns that hides are made of. A density is so many to half the body's girth.</summary>
public static class Markings
{
    /// <summary>Wedges that hang from the spine and thin out down the flank.</summary>
    public static Marking Stripes(float density, float weight = 0.5f, float wobble = 0.25f, float reach = 0.66f) => p =>
    {
        var phase = (p.At.X + p.At.Y * (p.OnLimb ? 0.1f : 0.25f)) * density + (p.OnLimb ? 0 : wobble * Noise.Smooth(p.At * new Vector2(2.5f, 5)));

        // On a limb they reach forward from its back edge, and give out at the ankle.
        var taper = p.OnLimb ? (1.4f * p.At.Y - 0.25f) * Scalar.Ease(1.9f, 1.2f, p.At.X) : 1 - MathF.Pow(p.Down / reach, 2);
        return Inside(Fold(phase), weight * taper - 0.03f * density, 0.028f * density) * OffFace(p);
    };

    /// <summary>Rings right round the body.</summary>
    public static Marking Bands(float density, float weight = 0.5f, float offset = 0) =>
        p => Inside(Fold(p.At.X * density + offset), weight, 0.025f * density);

    /// <summary>Arrowheads that point to the snout.</summary>
    public static Marking Chevrons(float density, float weight = 0.4f) =>
        p => Inside(Fold((p.At.X + p.At.Y * 1.3f) * density), weight, 0.04f * density) * OffFace(p);

    /// <summary>A chain of diamonds down the back.</summary>
    public static Marking Diamonds(float density, float size) =>
        p => p.OnLimb ? 0 : Inside(p.Down + 0.36f * Fold(p.At.X * density), size, 0.015f);

    /// <summary>A line from snout to tail, which may wander.</summary>
    public static Marking Line(float down, float width, float wave = 0) =>
        p => p.OnLimb ? 0 : Inside(MathF.Abs(p.Down - down - wave * (Fold(p.At.X * 2.4f) - 0.5f)), width, 0.012f);

    public static Marking Spots(float density, float size, int seed = 0) =>
        p => Inside(Cells(p.At * density, seed).Nearest, size, 0.012f * density) * OffFace(p);

    /// <summary>The seams between cells, as on a giraffe or in cooling lava.</summary>
    public static Marking Cracks(float density, float width, float softness = 0.05f) => p =>
    {
        var (nearest, next) = Cells(p.At * density, 0);
        return Inside(next - nearest, width, softness);
    };

    public static Marking Patches(float density, float cover, int seed = 0, float softness = 0.03f) =>
        p => Inside(Noise.Rough(p.At * density, seed), cover - 0.5f, softness);

    /// <summary>Winding lines, like those of a map's contours.</summary>
    public static Marking Veins(float density, float width, int seed = 0) =>
        p => Inside(MathF.Abs(Noise.Rough(p.At * density, seed)), width, 0.03f);

    public static Marking Checks(float density) =>
        p => 1 - Inside(float.SinPi(p.At.X * density) * float.SinPi((p.At.Y + 0.5f / density) * density), 0, 0.06f);

    /// <summary>The joins between panels.</summary>
    public static Marking Seams(float density, float width) => p =>
    {
        var row = p.At.Y * density * 1.2f + 0.5f;
        return Inside(MathF.Min(Fold(p.At.X * density + MathF.Floor(row) * 0.37f), Fold(row)), width, 0.03f);
    };

    /// <summary>The rims of overlapping scales.</summary>
    public static Marking Scales(float density) => p =>
    {
        var column = p.At.X * density * 1.4f;
        var across = Fold(p.At.Y * density + MathF.Floor(column) * 0.5f);
        return Scalar.Ease(0.7f, 0, Scalar.Wrap(column, 1) - 0.45f * across * across) * OffFace(p);
    };

    /// <summary>Tongues of flame that stream back from the head as far as <paramref name="along"/>.</summary>
    public static Marking Flames(float along) =>
        p => Inside(along - p.Along + 0.22f * (Fold(p.At.Y * 4 + 0.25f * MathF.Sin(p.At.X * 7)) - 0.5f), 0, 0.008f);

    /// <summary>Comes in gradually between two places along the body.</summary>
    public static Marking Fade(float from, float to) => p => Scalar.Ease(from, to, p.Along);

    /// <summary>A dark streak through the eye.</summary>
    public static Marking EyeStreak { get; } =
        p => Inside(MathF.Abs(p.Down - 0.31f), 0.1f * Creatures.Motion.Curve.Pulse(p.Along, 0.78, 0.885, 0.97) - 0.015f, 0.02f);

    extension(Marking marking)
    {
        public Marking Faint(float strength) => p => marking(p) * strength;

        public Marking Within(Marking other) => p => marking(p) * other(p);
    }

    static float OffFace(HidePoint p) => Scalar.Ease(HideChart.Head + 0.04f, HideChart.Head + 0.01f, p.Along);

    /// <summary>0 at whole numbers, rising to 1 halfway between them.</summary>
    static float Fold(float value) => 2 * MathF.Abs(value - MathF.Round(value));

    static float Inside(float distance, float edge, float softness) => Scalar.Ease(edge + softness, edge - softness, distance);

    /// <summary>The distances to the two nearest of a scatter of points, one to a unit square.</summary>
    static (float Nearest, float Next) Cells(Vector2 at, int seed)
    {
        var (nearest, next) = (9f, 9f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)at.X + i % 3 - 1, (int)at.Y + i / 3 - 1);
            var distance = Vector2.Distance(at,
                new(x + 0.5f + 0.3f * Noise.Hash(x, y, seed), y + 0.5f + 0.3f * Noise.Hash(x, y, seed + 9)));
            (nearest, next) = (MathF.Min(nearest, distance), MathF.Min(next, MathF.Max(nearest, distance)));
        }

        return (nearest, next);
    }
}
