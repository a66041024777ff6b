namespace Sickleclaw.Content.Kit.Lands;

/// <summary>A shape on the ground plan, known by each point's distance to its edge: negative inside, positive outside.</summary>
public sealed class Region(Func<Vector2, float> distance, Vector2 min, Vector2 max)
{
    const float Endless = 1e5f;

    public static Region Everywhere { get; } = new(_ => -Endless, new(-Endless), new(Endless));

    public Vector2 Min => min;

    public Vector2 Max => max;

    public Region Outside => new(p => -distance(p), new(-Endless), new(Endless));

    public static Region Disc(Xz centre, double radius) =>
        new Region(p => Vector2.Distance(p, centre), centre, centre).Grown(radius);

    public static Region Box(Xz centre, double width, double depth)
    {
        var half = new Vector2((float)width, (float)depth) / 2;
        return new(p =>
        {
            var beyond = Vector2.Abs(p - centre) - half;
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
        }, centre.Vector - half, centre.Vector + half);
    }

    /// <summary>A band that curves through the stops: a path, a river, a valley.</summary>
    public static Region Band(double width, params Xz[] stops)
    {
        var curve = Spline.Through(stops, stops.Length > 2 ? 4 : 1);
        return new Region(p => DistanceToCurve(curve, p), curve.Aggregate(Vector2.Min), curve.Aggregate(Vector2.Max)).Grown(width / 2);
    }

    /// <summary>Random patches about <paramref name="size"/> across that cover roughly a share of the ground.</summary>
    public static Region Patches(double size, double share = 0.4, int seed = 0) =>
        new(p => (Noise.Rough(p / (float)size, seed) - ((float)share - 0.5f)) * (float)size, new(-Endless), new(Endless));

    public static Region operator |(Region a, Region b) =>
        new(p => MathF.Min(a.DistanceAt(p), b.DistanceAt(p)), Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public static Region operator &(Region a, Region b) =>
        new(p => MathF.Max(a.DistanceAt(p), b.DistanceAt(p)), Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    public static Region operator -(Region a, Region b) => a & b.Outside;

    public float DistanceAt(Vector2 point) => distance(point);

    public bool Contains(Vector2 point) => Vector2.Clamp(point, min, max) == point && distance(point) <= 0;

    /// <summary>1 inside, easing to 0 over <paramref name="edge"/> units outside.</summary>
    public float Cover(Vector2 point, float edge) =>
        Vector2.Clamp(point, min - new Vector2(edge), max + new Vector2(edge)) == point ? Scalar.Ease(edge, 0, distance(point)) : 0;

    public Region Grown(double margin)
    {
        var by = (float)margin;
        return new(p => distance(p) - by, min - new Vector2(by), max + new Vector2(by));
    }

    /// <summary>The strip that lies between two distances from the edge; negative ones are inside.</summary>
    public Region Rim(double from, double to) => Grown(to) - Grown(from);

    /// <summary>With an edge that wanders in and out, as nature's do.</summary>
    public Region Wobbled(double reach, double wavelength = 12, int seed = 0) =>
        new(p => distance(p) + (float)reach * Noise.Rough(p / (float)wavelength, seed),
            min - new Vector2((float)reach), max + new Vector2((float)reach));

    static float DistanceToCurve(Vector2[] curve, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < curve.Length; i++)
        {
            var (stretch, offset) = (curve[i] - curve[i - 1], point - curve[i - 1]);
            var along = Scalar.Clamp01(Vector2.Dot(offset, stretch) / (stretch.LengthSquared() + 1e-6f));
            nearest = MathF.Min(nearest, (offset - stretch * along).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }
}
