namespace Sickleclaw.Content.Creatures.Modelling;

/// <summary>A cross-section of a loft: half its width, and how far it reaches over and under its centre.</summary>
public readonly record struct Ring(Vector3 Centre, float Width, float Top, float Bottom)
{
    public Ring(Vector3 centre, float radius) : this(centre, radius, radius, radius) { }

    /// <summary>The way the ring faces; unset, it follows the path.</summary>
    public Vector3 Facing { get; init; }

    /// <summary>0 is an ellipse; towards 1 it grows corners.</summary>
    public float Boxiness { get; init; }

    /// <summary>How much narrower the top is than the bottom.</summary>
    public float Ridge { get; init; }

    /// <summary>Where the ring is along its chain of bones: 1.25 is a quarter of the way from the second bone to the third.</summary>
    public float Link { get; init; }

    /// <summary>Where the ring is along its part of the hide.</summary>
    public float Along { get; init; }
}

/// <summary>
/// A smooth tube through rings. A place on it is a station (a ring's index, or between two) and a turn from the top.
/// </summary>
public sealed class Loft
{
    readonly Ring[] rings;
    readonly Vector3 across;

    /// <param name="across">The direction of the rings' width; unset, the model's X, or Y for a path that runs along X.</param>
    public Loft(IEnumerable<Ring> path, Vector3 across = default)
    {
        rings = [.. path];
        var sideways = MathF.Abs((rings[^1].Centre - rings[0].Centre).Unit.X) > 0.8f;
        this.across = across != default ? across : sideways ? Vector3.Up : Vector3.Right;
        for (var i = 0; i < rings.Length; i++)
        {
            var bisector = (rings[i].Centre - Clamped(i - 1).Centre).Unit + (Clamped(i + 1).Centre - rings[i].Centre).Unit;
            if (rings[i].Facing == default) rings[i] = rings[i] with { Facing = bisector.Unit };
        }
    }

    public int LastStation => rings.Length - 1;

    public Ring At(float station)
    {
        var i = Math.Clamp((int)station, 0, rings.Length - 2);
        var t = Scalar.Clamp01(station - i);
        var (a, b) = (rings[i], rings[i + 1]);
        var size = Vector3.Max(Vector3.Zero, Spline(i, t, static ring => new(ring.Width, ring.Top, ring.Bottom)));
        return new(Spline(i, t, static ring => ring.Centre), size.X, size.Y, size.Z)
        {
            Facing = a.Facing.Towards(b.Facing, t).Unit,
            Boxiness = Scalar.Lerp(a.Boxiness, b.Boxiness, t),
            Ridge = Scalar.Lerp(a.Ridge, b.Ridge, t),
            Link = Scalar.Lerp(a.Link, b.Link, t),
            Along = Scalar.Lerp(a.Along, b.Along, t),
        };
    }

    /// <param name="turn">0 on top, 0.5 on the right, 1 underneath; negative on the left.</param>
    public Vector3 Point(in Ring ring, float turn)
    {
        var up = Vector3.Cross(ring.Facing, across).Unit;
        var (x, y) = float.SinCosPi(turn);
        var power = 2 + 2 * ring.Boxiness;
        var bulge = MathF.Pow(MathF.Pow(MathF.Abs(x), power) + MathF.Pow(MathF.Abs(y), power), -1 / power);
        var width = ring.Width * (1 - ring.Ridge * MathF.Max(0, y * bulge));
        return ring.Centre + (Vector3.Cross(up, ring.Facing) * x * width + up * y * (y > 0 ? ring.Top : ring.Bottom)) * bulge;
    }

    Ring Clamped(int i) => rings[Math.Clamp(i, 0, rings.Length - 1)];

    /// <summary>A cubic whose slopes allow for the rings' uneven spacing, so that a short span does not overshoot.</summary>
    Vector3 Spline(int i, float t, Func<Ring, Vector3> value)
    {
        var (from, to) = (value(rings[i]), value(rings[i + 1]));
        var (before, span, after) = (Gap(i - 1), Gap(i), Gap(i + 1));
        var leaving = (to - value(Clamped(i - 1))) * (span / (before + span));
        var arriving = (value(Clamped(i + 2)) - from) * (span / (span + after));
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t);

        float Gap(int k) => Clamped(k).Centre.DistanceTo(Clamped(k + 1).Centre) + 1e-6f;
    }
}
