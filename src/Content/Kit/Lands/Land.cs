namespace Sickleclaw.Content.Kit.Lands;

/// <summary>A square of ground, centred on the origin. Shape it first; paint and dress it afterwards.</summary>
public sealed class Land(double size, double cellSize, Soil soil, int seed)
{
    // Higher than any jump or fling.
    const float BarrierHeight = 60;

    static readonly Colour Snow = 0xF4F9FF;

    readonly List<Func<Vector2, float, Colour, Colour>> strokes = [];
    readonly List<(Region Where, Soil Soil, float Edge)> soils = [];
    float snowLine = 1e6f;
    Grid? barrier;

    public Grid Heights { get; } = new((int)(size / cellSize), (float)cellSize);

    /// <summary>How much of the sky's light the things that stand here take away, 0 to 1.</summary>
    internal Grid Shade { get; } = new((int)(size / cellSize), (float)cellSize);

    public Soil Soil => soil;

    public Region Extent => Region.Box((0, 0), size, size);

    /// <summary>How deep, on the ground plan, one step of a cliff is.</summary>
    float CliffFace => MathF.Max(3, Heights.CellSize * 1.5f);

    public float HeightAt(Xz point) => Heights.At(point);

    /// <summary>The point on the ground, or <paramref name="lift"/> above it.</summary>
    public Vector3 At(Xz point, double lift = 0) => new(point.X, HeightAt(point) + (float)lift, point.Z);

    public Vector3 NormalAt(Xz point)
    {
        var step = Heights.CellSize / 2;
        return new Vector3(
            HeightAt(point + (-step, 0)) - HeightAt(point + (step, 0)),
            2 * step,
            HeightAt(point + (0, -step)) - HeightAt(point + (0, step))).Unit;
    }

    /// <summary>In degrees.</summary>
    public float SlopeAt(Xz point) => NormalAt(point).AngleTo(Vector3.Up);

    /// <summary>Where the ground lies between two heights.</summary>
    public Region Between(double low, double high) =>
        new(p => MathF.Max((float)low - HeightAt(p), HeightAt(p) - (float)high), Extent.Min, Extent.Max);

    /// <summary>Gives each point of a region the height that <paramref name="shape"/> makes of it, blending out over an edge.</summary>
    public Land Sculpt(Region where, double edge, Func<Vector2, float, float> shape)
    {
        Heights.Change(where, (float)edge, (p, height) =>
            where.Cover(p, (float)edge) is > 0 and var cover ? float.Lerp(height, shape(p, height), cover) : height);
        return this;
    }

    public Land Raise(Region where, double by, double edge) => Sculpt(where, edge, (_, height) => height + (float)by);

    public Land Level(Region where, double height, double edge) => Sculpt(where, edge, (_, _) => (float)height);

    /// <summary>Levels a pad at the height that its middle has now.</summary>
    public Land Pad(Xz centre, double radius, double edge = 5) => Level(Region.Disc(centre, radius), HeightAt(centre), edge);

    public Land Hill(Xz centre, double radius, double height) => Raise(Region.Disc(centre, 0), height, radius);

    public Land Rolling(double height, double wavelength, Region? where = null) =>
        Sculpt(where ?? Region.Everywhere, wavelength / 2, (p, h) => h + (float)height * Noise.Rough(p / (float)wavelength, seed));

    /// <summary>Sharp-crested ridges of sand, across a wind from the west.</summary>
    public Land Dunes(double height, double wavelength, Region? where = null) =>
        Sculpt(where ?? Region.Everywhere, wavelength / 2, (p, h) =>
        {
            var phase = (p.X + 0.4f * p.Y) / (float)wavelength + 0.9f * Noise.Smooth(p / (float)wavelength / 1.5f, seed + 3);
            return h + (float)height * (1 - MathF.Abs(float.SinPi(phase))) * (0.7f + 0.3f * Noise.Smooth(p / 40, seed + 4));
        });

    /// <summary>An even incline from one point to another, each given with its height.</summary>
    public Land Ramp(Xyz from, Xyz to, double width, double edge = 3)
    {
        var (start, run) = (from.Vector.XZ, to.Vector.XZ - from.Vector.XZ);
        return Sculpt(Region.Band(width, start, start + run), edge, (p, _) =>
            Scalar.Lerp(from.Vector.Y, to.Vector.Y, Vector2.Dot(p - start, run) / run.LengthSquared()));
    }

    /// <summary>Raises a region as crags, in two steep steps with a terrace between.</summary>
    public Land Cliffs(Region where, double height)
    {
        Heights.Change(where, 0, (p, ground) =>
        {
            var depth = -where.DistanceAt(p);
            if (depth <= 0) return ground;
            var setBack = SetBack(p);
            var steps = 0.55f * Scalar.Ease(0, CliffFace, depth) + 0.45f * Scalar.Ease(setBack, setBack + CliffFace, depth);
            return ground + (float)height * steps * (1 + 0.3f * Noise.Smooth(p / 23, seed + 6));
        });
        return this;
    }

    /// <summary>Closes the open ground in with cliffs. A good climber may reach their terrace, but nobody tops the second step.</summary>
    public Land WalledIn(Region open, double height = 13)
    {
        // The open ground's edge is costly to find, and both the cliffs and the barrier ask for it at every corner.
        var distances = new Grid(Heights.Cells, Heights.CellSize);
        distances.Change(Extent, 0, (p, _) => open.DistanceAt(p));
        var measured = new Region(distances.Nearest, open.Min, open.Max);

        barrier = new(Heights.Cells, Heights.CellSize);
        barrier.Change(Extent, 0, (p, _) => measured.DistanceAt(p) > SetBack(p) + CliffFace ? BarrierHeight : 0);
        return Cliffs(measured.Outside, height);
    }

    /// <summary>The ground that things collide with: as it is drawn, but that the top of its walls goes on up unseen.</summary>
    internal float[,] SolidHeights()
    {
        if (barrier is null) return Heights.Values;
        var solid = new Grid(Heights.Cells, Heights.CellSize);
        solid.Change(Extent, 0, (p, _) => Heights.At(p) + barrier.At(p));
        return solid.Values;
    }

    /// <summary>Makes a region of another soil, cliffs and all.</summary>
    public Land Cover(Region where, Soil other, double edge = 12)
    {
        soils.Add((where, other, (float)edge));
        return this;
    }

    /// <summary>Paints the flat ground of a region. A colour's alpha thins it.</summary>
    public Land Paint(Region where, Colour colour, double edge = 2) =>
        Paint((p, _, under) => under.Towards(colour.Faded(1), colour.A * where.Cover(p, (float)edge)));

    /// <summary>Paints the flat ground by a rule of place, height and the colour so far.</summary>
    public Land Paint(Func<Vector2, float, Colour, Colour> stroke)
    {
        strokes.Add(stroke);
        return this;
    }

    /// <summary>Whitens the ground above a height, and the cliffs some way above that.</summary>
    public Land SnowAbove(float height)
    {
        snowLine = height;
        return Paint((p, y, under) => under.Towards(Snow, Scalar.Ease(height - 1, height + 1, y + 2 * Noise.Smooth(p / 7))));
    }

    /// <summary>Darkens the ground round the foot of something.</summary>
    public void Darken(Xz centre, float radius, float strength)
    {
        var reach = radius + Shade.CellSize;
        Shade.Change(Region.Disc(centre, 0), reach, (p, shade) =>
            MathF.Max(shade, strength * Scalar.Ease(reach, radius * 0.3f, Vector2.Distance(p, centre))));
    }

    /// <summary>The colour of flat ground at a point, shade included.</summary>
    public Colour ColourAt(Xz point)
    {
        var drift = Scalar.Ease(-0.35f, 0.45f, Noise.Rough(point.Vector / 14, seed + 7));
        var colour = Blended(point, s => s.Flat.Towards(s.FlatPatch, drift));
        var height = HeightAt(point);
        foreach (var stroke in strokes) colour = stroke(point, height, colour);
        return Shadowed(colour, Shade.At(point));
    }

    /// <summary>The colour of a cliff's face at a point.</summary>
    public Colour CliffAt(Vector3 point)
    {
        var band = Scalar.Ease(-0.3f, 0.3f, MathF.Sin(point.Y * 0.9f + 2 * Noise.Smooth(point.XZ / 17, seed + 8)));
        var snow = Scalar.Ease(14, 18, point.Y - snowLine + 6 * Noise.Smooth(point.XZ / 4));
        return Shadowed(Blended(point.XZ, s => s.Cliff.Towards(s.CliffBand, band)).Towards(Snow, snow), Shade.At(point.XZ) * 0.6f);
    }

    /// <summary>How far behind a cliff's foot its second step begins.</summary>
    float SetBack(Vector2 point) => CliffFace * (2.2f + Noise.Smooth(point / 9, seed + 5));

    // Shade is cool, not merely dark.
    static Colour Shadowed(Colour colour, float shade) => colour.Towards(colour * new Colour(0.45f, 0.56f, 0.68f), shade);

    Colour Blended(Vector2 point, Func<Soil, Colour> pick)
    {
        var colour = pick(soil);
        foreach (var (where, other, edge) in soils)
        {
            if (where.Cover(point, edge) is > 0 and var cover) colour = colour.Towards(pick(other), cover);
        }

        return colour;
    }
}
