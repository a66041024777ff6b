namespace Sickleclaw.Content.Looks;

/// <summary>The materials and small shapes that trinkets share.</summary>
public static class Trimmings
{
    public static readonly Paint Gold = new Paint(0xE09A22, 0xFFE070) { Glow = .3f };
    public static readonly Paint Brass = new(0xA8702A, 0xE8B858);
    public static readonly Paint Steel = new(0x7C889C, 0xDCE6F2);
    public static readonly Paint Linen = new Paint(0xDCDCE6, 0xFFFFFF) { Glow = .25f };
    public static readonly Paint Ivory = new(0xD8C49A, 0xFFF8E4);
    public static readonly Paint Ink = new(0x1E1C28, 0x3C3A4E);
    public static readonly Paint Leather = new(0x6A3E22, 0xA86A38);
    public static readonly Paint Greenery = new Paint(0x2A8A3A, 0x8AD84A) { Glow = .2f };
    public static readonly Paint Scarlet = new(0xB81E2E, 0xF04848);

    extension(Geometry geometry)
    {
        /// <summary>A copy whose texture coordinates are worked out from each vertex's position.</summary>
        public Geometry WithUv(Func<Vector3, Vector2> map) =>
            geometry with { Vertices = Array.ConvertAll(geometry.Vertices, vertex => vertex with { Uv = map(vertex.Position) }) };
    }

    extension(Modeller m)
    {
        /// <summary>Half an ellipsoid, closed underneath.</summary>
        public void Dome(Xyz foot, double radius, double height, Paint paint, int sides = 12)
        {
            var arc = Enumerable.Range(0, 5).Select(i => double.SinCosPi(i / 8.0))
                .Select(p => (radius * p.CosPi, height * p.SinPi));
            m.Lathe(foot, [.. arc], paint, sides);
            m.Lathe(foot, [(0, 0), (radius, 0)], paint.From.Shaded(.7f), sides);
        }

        /// <summary>An upright cylinder.</summary>
        public void Drum(Xyz foot, double radius, double height, Paint paint, double? topRadius = null, int sides = 12) =>
            m.Rod(foot, foot + Vector3.Up * (float)height, radius, paint, topRadius, sides);

        /// <summary>A hat's brim, whose edge rises by <paramref name="curl"/> at each bearing, in degrees from the front.</summary>
        public void Brim(double radius, Paint paint, Func<float, double>? curl = null, double height = .12) =>
            m.Sheet(4, 24, (row, column) =>
            {
                var (outward, bearing) = (1 - row / 3f, column * 15f);
                var rise = height + (curl?.Invoke(bearing) ?? 0) * outward * outward;
                return Vector3.Heading(bearing) * float.Lerp(.7f, (float)radius, outward) + Vector3.Up * (float)rise;
            }, paint.Smooth, closed: true, twoSided: true);

        /// <summary>A cut stone that shines a little by itself.</summary>
        public void Gem(Xyz centre, double radius, Colour colour, double length = 1.3) =>
            m.Lathe(centre, [(0, -radius * length), (radius, 0), (0, radius * length)],
                new Paint(colour, colour.Towards(Colour.White, .4f)) { Glow = .6f, Mottle = .2f }, sides: 6);

        /// <summary>A flower that faces up.</summary>
        public void Blossom(Xyz centre, double radius, Colour petals)
        {
            using var _ = m.At(centre, scale: radius);
            m.Around(5, _ => m.Ball((0, .05, .58), (.36, .14, .46), Paint.Glowing(petals, .25).Smooth, sides: 6));
            m.Ball((0, .14, 0), (.28, .2, .28), Gold.Smooth, sides: 6);
        }

        /// <summary>A pair of friendly eyes that look forward; <paramref name="right"/> is where the right one is.</summary>
        public void Eyes(Xyz right, double radius) => m.BothSides(() =>
        {
            using var _ = m.At(right, yaw: 22, scale: radius);
            m.Ball(0, (1, 1.1, .8), Paint.Glowing(Colour.White, .5).Smooth);
            m.Ball((0, 0, .45), (.62, .72, .45), Ink.From);
            m.Ball((.18, .3, .82), .18, Paint.Glowing(Colour.White), sides: 5);
        });

        /// <summary>A feather that stands upright with its face to the front.</summary>
        public void Quill(Xyz root, double length, double width, Paint paint) => m.Slab(root,
            [.. QuillOutline.Select(p => (p.X * width, p.Y * length))], width * .12, paint);

        /// <summary>A right wing of overlapping feathers, spread upright along x.</summary>
        public void FeatheredWing(double span, Paint paint, int feathers = 6)
        {
            for (var i = 0; i < feathers; i++)
            {
                var down = i / (feathers - 1.0);
                using var _ = m.At((0, 0, -down * span * .06), roll: -35 - 75 * down);
                m.Quill(0, span * (1 - .45 * down), span * .26, paint);
                m.Quill((0, 0, span * .03), span * (.55 - .2 * down), span * .22, paint.Shaded(1.08));
            }
        }

        /// <summary>A right wing of skin stretched over fingers, spread level along x.</summary>
        public void WebbedWing(double span, Paint skin, Paint bones)
        {
            using var _ = m.At(0, pitch: 90, scale: span);
            m.Slab(0, [(0, .05), (.42, .3), (1, .12), (.76, -.04), (.8, -.32), (.54, -.24), (.42, -.5), (.24, -.3), (0, -.36)],
                .012, skin);
            m.Rod((0, .05, 0), (.42, .3, 0), .045, bones, .03);
            m.Spike((.42, .3, 0), (.46, .44, 0), .03, Ivory);
            foreach (var tip in (Xyz[])[(1, .12, 0), (.8, -.32, 0), (.42, -.5, 0)])
            {
                m.Rod((.42, .3, 0), tip, .026, bones, .01, sides: 4);
            }
        }

        /// <summary>A toothed wheel that faces the front.</summary>
        public void Cog(Xyz centre, double radius, Paint paint, int teeth = 9)
        {
            var outline = Enumerable.Range(0, teeth * 4)
                .Select(i => (Turn: double.SinCosPi(i / (2.0 * teeth)), Reach: radius * (i % 4 < 2 ? 1 : .76)));
            m.Slab(centre, [.. outline.Select(p => (p.Turn.SinPi * p.Reach, p.Turn.CosPi * p.Reach))], radius * .2, paint);
            m.Ball(centre, radius * .25, Ink, sides: 6);
        }
    }

    static readonly (double X, double Y)[] QuillOutline = [(0, 0), (.36, .3), (.5, .62), (.32, .88), (0, 1), (-.32, .88),
        (-.5, .62), (-.36, .3)];
}
