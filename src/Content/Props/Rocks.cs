/*
 * Makes a matching set of rock props from one paint. The constructor's stone is captured by the
 * instance properties' delegates, so each Rocks object owns its own props in its own colour, and
 * two ready-made sets are held in static properties. Crag and Arch share Column, which is static
 * and therefore has the paint passed to it.
 */
namespace Sickleclaw.Content.Props;

/// <summary>A family of rocks in one stone, from pebble to crag.</summary>
public sealed class Rocks(Paint stone)
{
    public static Rocks Mossy { get; } = new(new Paint(0x6F7482, 0xB9BAC0).Capped(new(.47f, .72f, .3f, .8f)));

    public static Rocks Grey { get; } = new(new(0x6F7482, 0xC2C2C6));

    /// <summary>
    /// Clearing Cap drops the moss colour that Mossy puts on its stone. The second pebble is
    /// narrower than the first, .13 against .2, but just as tall.
    /// </summary>
    public Prop Pebbles { get; } = new(m => m.Around(2, i =>
        m.Lathe((0, 0, .2), [(.2 - i * .07, -.05), (.14 - i * .05, .08), (0, .12)], stone with { Cap = default }, sides: 5, rough: .3),
        jitter: 60), variants: 3)
    { FollowsSlope = true };

    /// <summary>Knee-high, and stepped over.</summary>
    public Prop Stone { get; } = new(m => m.Lump((0, .1, 0), (.55, .34, .45), stone), variants: 3) { FollowsSlope = true, Shade = .4 };

    public Prop Boulder { get; } = new(m =>
    {
        m.Lump((0, .6, 0), (1.6, 1.35, 1.4), stone, rough: .16);
        m.Lump((1.3, .15, .5), (.8, .6, .7), stone);
    }, variants: 4)
    { Solid = Solidity.Shape, Footprint = 1.7, Shade = 2, FollowsSlope = true };

    /// <summary>A leaning tower, for the foot of a cliff or for a skyline.</summary>
    public Prop Crag { get; } = new(m =>
    {
        Column(m, stone, (0, 0, 0), 2.4, m.Between(6, 8));
        Column(m, stone, (2.2, 0, .8), 1.6, m.Between(3.4, 4.6));
        Column(m, stone, (-1.4, 0, -1.7), 1.3, m.Between(2, 3));
    }, variants: 3)
    { Solid = Solidity.Shape, Footprint = 2.6, Shade = 4, Lean = 6 };

    /// <summary>Twelve units wide inside and eight high, to be walked through along z.</summary>
    public Prop Arch { get; } = new(m =>
    {
        // Thirteen points run from -.1 to 1.1 of the half circle, one step past each end, so the
        // feet go about 3.9 below the ground.
        m.Sweep([.. Enumerable.Range(-1, 13).Select(i => Span(i / 10.0))], stone with { From = stone.From.Towards(stone.To, .6f) }, sides: 6);
        m.BothSides(() =>
        {
            Column(m, stone, (9.6, 0, 1), 2.6, m.Between(6, 8));
            m.Lump((8, .4, -2.4), (1.8, 1.5, 1.6), stone);
        });

        (Xyz, double) Span(double along)
        {
            var (sin, cos) = double.SinCosPi(along);
            // Pow gives NaN for a negative base with the exponent .8, so the sign is taken off and
            // put back for the buried ends. The exponent lifts the shoulders: at .1 the height is
            // 3.9, not 3.1. Before the random part, the crown is at 10 with radius 1.6, leaving
            // 8.4 below it, and each foot is at 8.6 with radius 2.8, leaving 5.8 on either side.
            return ((8.6 * cos, 10 * Math.Sign(sin) * Math.Pow(Math.Abs(sin), .8), m.Between(-.4, .4)), 2.8 - 1.2 * sin + m.Between(-.3, .3));
        }
    })
    { Solid = Solidity.Shape, Footprint = 12 };

    /// <summary>
    /// A six-sided pillar, rooted 2 below its foot. It keeps its full radius for 30% of its height,
    /// then narrows to half and closes in a low point: radius 2.4 and height 7 give 1.2 at 7 and a
    /// tip at 7.14.
    /// </summary>
    static void Column(Modeller m, Paint stone, Xyz foot, double radius, double height) =>
        m.Lathe(foot, [(radius, -2), (radius, height * .3), (radius * .8, height * .85), (radius * .5, height), (0, height * 1.02)],
            stone, sides: 6, rough: .2);
}
