using Sickleclaw.Content.Creatures;

namespace Sickleclaw.Content.Looks;

/// <summary>The balloon that is won in multiplayer: one shape on a string, and the patterns that it comes in.</summary>
public static class Balloons
{
    const float StringLength = 0.95f, Radius = 0.24f, Height = 0.58f;

    // Under each print its bottom row goes on, and then a white strip for the string to lie on, out of reach of the print's
    // smaller copies for as long as the balloon is more than a few pixels high.
    const int Pixels = 128, Edge = 16, Strip = 16, Rows = Pixels + Edge + Strip;
    static readonly Vector2 OnStrip = new(0.5f, 1 - Strip / 2f / Rows);

    /// <summary>The colour at a point of the balloon's face; both run from -1 to 1, y upwards.</summary>
    delegate Colour Print(float x, float y);

    static readonly Texture[] Prints = [.. new Print[]
    {
        (_, _) => 0xFFFFFF,
        (_, _) => 0xF02838,
        (x, y) => Dots(x, y, 2.2f) < .3f ? 0xFFFFFF : 0x2868F0,
        (_, y) => Every(y, 2) ? 0xFFD820 : 0x28242C,
        (x, y) => Every(x + y, 1.5f) ? 0xFFFFFF : 0xF03858,
        (_, y) => Colour.FromHue(MathF.Floor((1 - y) * 3.5f) * 46, .8f),
        (x, y) => Every(x, 1.5f) == Every(y, 1.5f) ? 0xFFFFFF : 0x28242C,
        (x, y) => Every(x / MathF.Sqrt(1.1f - y * y) + .04f * MathF.Sin(y * 20), 2) ? 0x186838 : 0x78D060,
        (x, y) => Reach(x, y + .15f - .75f * MathF.Abs(x)) < .52f ? 0xE81848 : 0xFFB8D8,
        (x, y) => InStar(x, y - .1f) ? 0xFFE040 : 0x5828B8,
        (x, y) => Reach(MathF.Abs(x) - .3f, y - .38f) < .12f || (y < 0 && MathF.Abs(Reach(x, y - .1f) - .52f) < .06f)
            ? 0x382818 : 0xFFD820,
        (x, y) => Reach(x * 5, y - .1f) < .5f ? 0x181418 : Reach(x, y - .1f) < .58f ? 0xFFA818 : 0xF8F4E8,
        (x, y) => Noise.Smooth(new Vector2(x, y) * 2.4f) > .12f ? 0x58C050 : 0x2078E0,
        (x, y) => y < .5f * MathF.Abs(MathF.Sin(x * 6)) - .1f ? ((Colour)0xFFE040).Towards(0xF03818, y + .7f) : 0x281828,
        (x, y) => Every(Reach(x, y) + Bearing(x, y) / 2.5f, 2.5f) ? 0x18C8C0 : 0xF8FFF8,
        (x, y) => Every(y + MathF.Abs(Scalar.Wrap(x, .5f) - .25f), 1.6f) ? 0xFF8018 : 0x703818,
        (x, y) => Dots(x, y, 2.6f) switch { < .17f => 0xC87828, < .33f => 0x382418, _ => 0xF0C060 },
        (x, y) => Reach(x, y - .1f) < .55f && Reach(x - .25f, y - .25f) > .45f || Dots(x, y, 3) < .09f ? 0xFFF4B8 : 0x182058,
        (x, y) => Reach(x, y) < .22f ? 0xFFC820 : Reach(x, y) < .3f + .42f * MathF.Abs(float.CosPi(Bearing(x, y) * 8))
            ? 0xFFFFFF : 0x68C8F8,
        (x, y) => Every(x + y * .7f, 1.4f) == Every(x - y * .7f, 1.4f) ? 0xE030B8 : 0x98F040,
        (x, y) => InClawMarks(x - y * .3f, y) ? 0x701018 : 0xFFC030,
    }.Select(print => Texture.Shaded(Pixels, Rows, (u, v) =>
        v * Rows >= Pixels + Edge ? Colour.White : print(2 * u - 1, 1 - 2 * MathF.Min(v * Rows, Pixels - 0.5f) / Pixels)))];

    // Beyond this distance from the eye the balloon is drawn with half its sides: there it is under forty pixels high.
    const float SmallFrom = 10;

    static readonly Action<Modeller> Shape = m => m.Lathe(0,
        [(0, -.03), (.03, -.03), (.012, 0), (.09, .06), (.18, .17), (.23, .28), (Radius, .37), (.215, .46), (.15, .535),
            (.07, .572), (0, Height)],
        Paint.Glowing(Colour.White, .4).Smooth, sides: 16);

    static readonly Mesh Twine = Modeller.Mesh(m =>
        m.Sweep([(0, .005), ((.02, .3, .02), .005), ((-.02, .65, 0), .005), ((0, StringLength, 0), .005)], Trimmings.Linen,
            sides: 3, curve: 2));

    // Seen small, the balloon is one draw, its string with it on the print's white strip; while the string of its own is drawn
    // until the balloon is surely small, however it leans.
    static readonly Mesh Body = Printed(Modeller.Mesh(Shape)), SmallBody = new(() => WithString(Printed(Modeller.Mesh(Shape, coarse: true))));
    static readonly Mesh NoTwine = new(() => new([], []), Twine.Bounds);

    /// <summary>A scene's table of balloons, by number; entry 0 is never won.</summary>
    public static Material[] NewMaterials() =>
        [.. Prints.Select(print => new Material { Name = "Balloon", Texture = print, Gloss = .8f })];

    /// <summary>Ties a balloon to a raptor's back.</summary>
    /// <returns>The whole of it, hidden; and its body, whose renderer takes the material.</returns>
    public static (SceneObject Balloon, SceneObject Body) Fit(Creature raptor)
    {
        var balloon = raptor.Back.AddChild("Balloon").Hidden()
            .With(new MeshRenderer(Twine) { Coarser = [new(NoTwine, SmallFrom + StringLength)] }, new Tethered());
        return (balloon, balloon.AddChild("Body", Vector3.Up * StringLength).With(new MeshRenderer(Body) { Coarser = [new(SmallBody, SmallFrom)] }));
    }

    static Mesh Printed(Mesh plain) => new(() => plain.Geometry.WithUv(p =>
        new(.5f + p.X / (2.05f * Radius), MathF.Min(1, Scalar.Fraction(Height, .06f, p.Y)) * Pixels / Rows)));

    /// <summary>The balloon with its string under it, as the string hangs from the balloon's object.</summary>
    static Geometry WithString(Mesh balloon)
    {
        var (body, twine) = (balloon.Geometry, Twine.Geometry);
        var hanging = Array.ConvertAll(twine.Vertices, vertex => vertex with { Position = vertex.Position - Vector3.Up * StringLength, Uv = OnStrip });
        return new([.. body.Vertices, .. hanging], [.. body.Indices, .. twine.Indices.Select(index => index + body.Vertices.Length)]);
    }

    static bool Every(float value, float times) => Scalar.Wrap(value * times, 1) < .5f;

    static float Reach(float x, float y) => new Vector2(x, y).Length();

    static bool InClawMarks(float x, float y) =>
        MathF.Abs(x) < .6f && MathF.Abs(Scalar.Wrap(x + .2f, .4f) - .2f) < .13f * (1 - y * y * 2.2f);

    static bool InStar(float x, float y) =>
        Reach(x, y) * MathF.Cos(2.13f * MathF.Abs(Scalar.Wrap(Bearing(x, y) * 5, 1) - .5f) + .05f) < .27f;

    /// <summary>In turns, clockwise from the top.</summary>
    static float Bearing(float x, float y) => float.Atan2Pi(x, y) / 2;

    /// <summary>How far the nearest point of a staggered grid is, in cells.</summary>
    static float Dots(float x, float y, float cells) =>
        Reach(Scalar.Wrap(x * cells + MathF.Floor(y * cells) / 2, 1) - .5f, Scalar.Wrap(y * cells, 1) - .5f);

    /// <summary>Floats upwards however its wearer bends, and is left behind by a run.</summary>
    sealed class Tethered : Component
    {
        const float CatchingUp = 7, LongestTrail = 1.1f;

        // To one side, so that it hides neither the name tag nor the way ahead.
        static readonly Vector3 Resting = new(.42f, 1, -.25f);

        Vector3 trailing;

        protected override void Activated() => trailing = Self.Position;

        protected override void AfterFrame()
        {
            var lag = trailing.Towards(Self.Position, CatchingUp * Device.Clock.Delta) - Self.Position;
            lag = lag.Unit * MathF.Min(lag.Length(), LongestTrail);
            trailing = Self.Position + lag;
            var facing = Quaternion.FromYaw(Self.Root.Forward.Yaw);
            var breeze = Vector3.Heading(Device.Clock.Time * 50) * .07f;
            Self.Rotation = Quaternion.Between(Vector3.Up, facing * Resting + lag.Flat + breeze) * facing;
        }
    }
}
