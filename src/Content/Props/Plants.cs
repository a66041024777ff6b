/*
 * Models the small ground cover, from grass and flowers to reeds and a cycad. The static
 * properties are built once, most of them by calling one of the public factory methods with sizes
 * or paints. Other code can call the same factories for new colours, but each call makes a new
 * Prop, so the result should be kept and reused. Leafy rosettes borrow Fronds from Trees, and the
 * bush takes its paint from there too. Random draws inside the delegates shape the variants.
 */
namespace Sickleclaw.Content.Props;

/// <summary>What grows below the knee of a large dinosaur. None of it is solid.</summary>
public static class Plants
{
    static readonly Paint Stem = new(0x3E8A3C, 0x6DB84A);

    public static Prop Grass { get; } = Tuft(height: .42, blades: 5);

    public static Prop TallGrass { get; } = Tuft(height: .85, blades: 7);

    public static Prop Fern { get; } = Rosette(new(0x25753F, 0x7FCB55));

    public static Prop Bush { get; } = Shrub(Trees.Greenery);

    public static Prop Daisies { get; } = Flowers(0xFFFFFF, 0xFFC933);

    public static Prop Poppies { get; } = Flowers(0xFF5A4A, 0x4A2A30);

    public static Prop Bluebells { get; } = Flowers(0x8C8CFF, 0xFFF2B0);

    public static Prop Toadstools { get; } = Mushrooms(0xE8483A);

    public static Prop Reeds { get; } = new(m => m.Around(5, i =>
    {
        var tip = new Vector3(0, m.Between(1, 1.6), m.Between(.2, .45));
        m.Leaf((0, -.1, .12), tip, .09, new Paint(0x4C8A3A, 0xB5CF62).Swaying(.12), joints: 1, fold: 0);
        // Only stems 0, 2 and 4 of the five carry a seed head, which covers the line from 72% to
        // 92% of the way to the tip.
        if (i % 2 == 0) m.Rod(tip * .72f, tip * .92f, .04, 0x6E4526, sides: 3);
    }, jitter: 30), variants: 2);

    public static Prop Cycad { get; } = new(m =>
    {
        m.Lathe(0, [(.3, -.2), (.42, .3), (.3, .7), (0, .85)], new Paint(0x5C4026, 0xA67C3D).Mottled(.14), sides: 6);
        using (m.At((0, .72, 0)))
        {
            // A negative droop lifts the tips above the frame's origin, so this crown opens
            // upwards.
            Trees.Fronds(m, 7, 1.5, .5, new(0x1F7A55, 0x6CC870), droop: -.25, joints: 2);
            m.Ball((0, .2, 0), (.14, .26, .14), new Paint(0xE07A2A, 0xFFC24A), sides: 5);
        }
    }, variants: 2)
    { Footprint = 1, Shade = 1, Lean = 6 };

    public static Prop Tuft(double height, int blades) => new(m => m.Around(blades, _ =>
    {
        // Each blade draws its own height: for Grass, at .42, that is .25 to .5. Everything below
        // scales with it.
        var (root, tall) = (m.Between(.03, .22), height * m.Between(.6, 1.2));
        // The tip leans outwards by 35% of the blade's height, so the tuft spreads. Width follows
        // the nominal height, about .08 for Grass, and sway the drawn one. The paint is nearly
        // white because the prop takes its colour from the ground.
        m.Blade((0, -.04, root), (m.Between(-.06, .06), tall, root + tall * .35), .05 + height * .08,
            new Paint(new(.68f, .72f, .68f), Colour.White).Swaying(tall * .2));
    }, jitter: 35), variants: 3)
    { TakesGroundColour = true, FollowsSlope = true };

    public static Prop Rosette(Paint leaves) => new(m => Trees.Fronds(m, 6, 1, .38, leaves, droop: -.3, joints: 2), variants: 2)
    {
        FollowsSlope = true,
        Footprint = .6,
    };

    public static Prop Shrub(Paint leaves) => new(m =>
    {
        m.Lump((0, .45, 0), (.95, .8, .95), leaves.Foliage(.04), rough: .14);
        m.Around(2, _ => m.Lump((0, .25, .75), (.65, .52, .65), leaves.Foliage(.03), rough: .14), jitter: 45);
    }, variants: 3)
    { Footprint = 1.1, Shade = 1.3, FollowsSlope = true };

    public static Prop Flowers(Colour petals, Colour heart) => new(m => m.Around(3, _ =>
    {
        var head = new Vector3(0, m.Between(.22, .42), m.Between(.15, .4));
        m.Blade(head with { Y = 0 }, head, .04, Stem);
        using (m.At(head, pitch: 20))
        {
            // Row 0 is a ring of radius .11, raised .03, with a point every 72 degrees. Row 1
            // collapses to the centre at height 0, which makes a shallow cup of five petals.
            m.Sheet(2, 5, (row, side) => Vector3.Heading(72 * side) * (row == 0 ? .11f : 0) + Vector3.Up * (row == 0 ? .03f : 0),
                new Paint(petals, petals.Towards(heart, .85f)) { Glow = .25f }.Smooth, closed: true, twoSided: true);
        }
    }, jitter: 40), variants: 2);

    public static Prop Mushrooms(Paint cap) => new(m => m.Around(2, i =>
    {
        // The first mushroom is full size and the second .65 of it. A third would shrink to .3,
        // and a fourth would turn negative.
        using (m.At((0, 0, .16), pitch: 10, scale: 1 - i * .35))
        {
            m.Lathe(0, [(.06, -.05), (.045, .26)], 0xF4E8D0, sides: 4);
            m.Lathe(0, [(0, .24), (.2, .22), (.13, .34), (0, .38)], cap, sides: 6);
        }
    }), variants: 2);
}
