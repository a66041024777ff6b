/*
 * Makes the sky's meshes: sun, planet, stars, clouds and ridges, placed round a camera at the
 * origin. Flat discs go through Glow, which stands them up at the sphere's distance, while clouds
 * and ridges are sheets whose corners Place turns from degrees into points on the sphere. Softness
 * comes from colours that blend between vertices, often down to an alpha of 0.
 */
namespace Sickleclaw.Content.Kit.Lands;

/// <summary>The painted flats of the sky, modelled on a sphere round the camera.</summary>
public static class Backdrops
{
    /// <summary>
    /// Sizes count only in proportion to this: a disc of radius 1.9 at 10 reaches about 11 degrees
    /// from its middle.
    /// </summary>
    const float Radius = 10;

    /// <summary>A disc in a halo, straight ahead along +Z.</summary>
    public static Mesh Sun { get; } = Modeller.Mesh(m =>
    {
        Glow(m, 4.5f, Colour.White.Faded(0), Colour.White.Faded(0.3f));
        Glow(m, 1.1f, Colour.White.Faded(0), Colour.White.Faded(0.9f));
        Glow(m, 0.45f, Colour.White, Colour.White);
    });

    /// <summary>A blue world with green lands and white weather, straight ahead along +Z.</summary>
    public static Mesh Planet { get; } = new(() =>
    {
        const float Size = 1.9f;
        var m = new Modeller();
        // An alpha of 2 keeps the halo strong near the globe: at the globe's edge, 0.8 of the way
        // out, about 0.4 is left.
        Glow(m, Size * 1.25f, new(0.2f, 0.4f, 1, 0), new(0.4f, 0.7f, 1, 2));
        using (m.At((0, 0, Radius), pitch: -90))
        {
            // A flat disc whose rings crowd towards the rim, as a ball's do when seen from the
            // front. That gives the vertex colours more detail where the pattern is squeezed.
            m.Lathe(0, [.. Enumerable.Range(0, 29).Select(ring => (Size * Math.Cos(ring * Math.PI / 56), 0.0))], Paint.Glowing(Colour.White).Smooth, 96);
        }

        var globe = m.Finish();
        foreach (ref var vertex in globe.Vertices.AsSpan())
        {
            // The halo's vertices do not glow, and so keep their own colours.
            if (vertex.Glow == 0) continue;
            var p = vertex.Position.AsVector4().AsVector2() / Size;
            // 1 at the middle and 0 at the rim, as on a ball. The Max keeps rounding at the rim
            // from giving the root of a negative number.
            var facing = MathF.Sqrt(MathF.Max(0, 1 - p.LengthSquared()));
            var place = p / (0.6f + facing);
            // Land, then weather, then night, so that the dark side covers both. Night falls
            // towards +X: the middle scores 0.65 and stays lit, the +X rim scores -0.7 and is
            // darkest.
            vertex.Colour = ((Colour)0x2A78E8).Towards(0x62C060, Scalar.Ease(0.04f, 0.1f, Noise.Rough(place * 3.2f, 5)))
                .Towards(Colour.White, Scalar.Ease(0.25f, 0.45f, Noise.Rough(place * new Vector2(3, 8), 9)))
                .Towards(0x0C1440, 0.9f * Scalar.Ease(0.35f, -0.15f, 0.65f * facing - 0.7f * p.X + 0.3f * p.Y));
        }

        return globe;
    });

    public static Mesh Stars(int count) => Modeller.Mesh(m =>
    {
        for (var i = 0; i < count; i++)
        {
            // Picking the sine of the height, not the height, spreads the stars evenly over the
            // dome instead of crowding them overhead.
            var height = Scalar.Degrees(MathF.Asin(m.Between(0.03, 1)));
            var colour = Colour.FromHue(m.Between(0, 360), 0.15f).Faded(m.Between(0.45, 1) * Scalar.Ease(0, 14, height));
            using (m.At(0, yaw: m.Between(0, 360), pitch: -height)) Glow(m, m.Between(0.012, i % 12 == 0 ? 0.05 : 0.026), colour, colour, 4);
        }
    });

    /// <summary>Flat-bottomed heaps, bright on top and hazy underneath.</summary>
    public static Mesh Clouds(int count, Colour colour, Colour horizon) => Modeller.Mesh(m =>
    {
        for (var i = 0; i < count; i++)
        {
            // The power favours low clouds: a draw of 0.5 gives about 18 degrees, not 24.
            var (yaw, height) = (360f * i / count + m.Between(-8, 8), 7 + 34 * MathF.Pow(m.Between(0, 1), 1.6f));
            var width = m.Between(10, 20) + height * 0.3f;
            var puffs = Enumerable.Range(0, 5)
                .Select(k => (At: 0.14f + 0.18f * k, Size: m.Between(0.8, 1.15) * (0.22f - 0.045f * Math.Abs(k - 2))))
                .ToArray();
            var underside = colour.Towards(horizon, 0.6f).Faded(0.75f);
            m.Sheet(2, 41, (row, column) =>
            {
                var x = column / 40f;
                // Even the largest end puff falls short of x = 0 and 1, so the top is 0 there and
                // both rows meet in a point.
                var top = puffs.Max(puff => MathF.Sqrt(MathF.Max(0, puff.Size * puff.Size - (x - puff.At) * (x - puff.At) * 1.3f)));
                return Place(yaw + x * width, height + top * width * (row == 0 ? -0.08f : 1));
            }, new Paint(underside, colour.Faded(0.95f)).Smooth);
        }
    });

    /// <summary>Three ranges, paler with distance, whose feet are lost in the haze.</summary>
    public static Mesh Ridges(Colour colour, Colour horizon, float height) => Modeller.Mesh(m =>
    {
        const int Columns = 120;
        for (var range = 0; range < 3; range++)
        {
            var (peaks, rise) = (11 + range * 5, height * (1 - 0.27f * range));
            m.Sheet(2, Columns, (row, column) =>
            {
                var turn = (float)column / Columns;
                // Crests are sharp where the noise passes through 0, because of the absolute
                // value.
                var crest = 1 - MathF.Abs(Noise.Smooth(new(turn * peaks, 0), range, peaks)) * 0.9f + 0.05f * Noise.Hash(column, range);
                return Place(360 * turn, row == 0 ? 0 : rise * (0.15f + 0.85f * crest));
            }, new Paint(horizon, horizon.Towards(colour, 0.45f + 0.27f * range)).Smooth, closed: true);
        }
    });

    /// <summary>
    /// A negative pitch looks up, hence the minus sign.
    /// </summary>
    static Vector3 Place(float yaw, float height) => Quaternion.FromAngles(-height, yaw, 0) * Vector3.Forward * Radius;

    static void Glow(Modeller m, float radius, Colour rim, Colour middle, int sides = 28)
    {
        // The disc is modelled lying flat, and the pitch turns its upper side to the camera.
        using (m.At((0, 0, Radius), pitch: -90)) m.Disc(0, radius, new Paint(rim, middle).Smooth, sides);
    }
}
