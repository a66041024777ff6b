/*
 * Models big forest and swamp plants: a redwood, a hollow log, a mangrove, lily pads and giant
 * toadstools. All are properties built once, except GiantMushroom, a factory that takes its
 * colours and makes a new Prop for each call. RedBark is shared by the redwood and the log, so the
 * two match. Several models hide their joints by overlapping parts, and moving one part means
 * moving its neighbour.
 */
namespace Sickleclaw.Content.Props;

/// <summary>What stands in old forests and in swamps.</summary>
public static class Woodland
{
    static readonly Paint RedBark = new Paint(0x5A2E22, 0xB0623A).Mottled(.09);

    public static Prop Redwood { get; } = new(m =>
    {
        m.Lathe(0, [(2, -.8), (1.25, .8), (1, 4), (.75, 13), (0, 22)], RedBark, sides: 7, rough: .12);
        for (var tier = 0; tier < 4; tier++)
        {
            // Skirts are 5.4 tall and 3.2 apart, so they overlap by 2.2. The last starts at 20.1
            // and encloses the trunk's tip at 22.
            using (m.At((0, 10.5 + tier * 3.2, 0), yaw: m.Between(0, 90), roll: m.Between(-5, 5)))
            {
                m.Lathe(0, [(0, 1), (5 - tier, 0), (0, 5.4)], new Paint(0x17543F, 0x5FAA4E).Foliage(.1), sides: 7, rough: .2);
            }
        }
    }, variants: 3)
    { Solid = new Solidity.Trunk(1.25, 12), Footprint = 3.2, Shade = 4.6, Lean = 2 };

    /// <summary>A fallen trunk that can be run through along x: 20 units long, 6 wide inside.</summary>
    public static Prop HollowLog { get; } = new(m =>
    {
        // Rolls the lathe's axis from y to x, so heights of -10 to 10 become the log's length. The
        // centre is 2 up and the bore a little over 3 in radius, which puts the floor about 1
        // below the ground.
        using (m.At((0, 2, 0), roll: 90))
        {
            m.Lathe(0, [(3.3, -10), (4.2, -10), (3.9, -4), (4, 3), (3.8, 10), (3.1, 10)], RedBark.Capped(0x5FA843), sides: 11, rough: .05);
            // The lining runs from 10 to -10, opposite to the bark above, because it is seen from
            // within. Its radius overlaps the bark's end rings, so no slit shows at the rim.
            m.Lathe(0, [(3.2, 10), (3.1, 0), (3.4, -10)], new Paint(0xC79552, 0xA87438) { Glow = .2f }, sides: 11);
        }

        // Four mushrooms, at x = -7, -2, 3 and 8. Their stalks start at 5.7, just inside the top
        // of the bark.
        for (var x = -7; x < 9; x += 5) m.Lathe((x, 5.7, m.Between(-1, 1)), [(.15, 0), (.15, .6), (.8, .55), (0, 1.05)], new(0xF4E8D0, 0xFF8A3A), 7);
    })
    { Solid = Solidity.Floor, Shade = 5 };

    /// <summary>A trunk on stilts of root, under a low, wide crown.</summary>
    public static Prop Mangrove { get; } = new(m =>
    {
        Paint bark = new(0x4A3A30, 0x8A7458);
        // Roots rise from below the ground, arch inwards and meet on the axis at 2.2. The trunk
        // starts lower, at 1.9, and so covers the join.
        m.Around(5, _ => m.Sweep([((0, -.8, m.Between(1.4, 2)), .1), ((0, 1.1, 1.1), .14), ((0, 2.2, 0), .2)], bark, sides: 4), jitter: 16);
        m.Rod((0, 1.9, 0), (0, 5.6, 0), .36, bark.To, endRadius: .22, sides: 5);
        // Clump 0 sits on the axis and the other three stand 2 out from it. Odd ones are 1 higher,
        // which breaks up the crown's outline.
        m.Around(4, i => m.Lump((0, 5.8 + i % 2, i == 0 ? 0 : 2), (2.4, 1.2, 2.4), new Paint(0x14684A, 0x5CC45A).Foliage(.12), rough: .14));
        m.Around(5, _ => m.Blade((0, 5.4, 2.9), (0, m.Between(2.8, 3.8), 2.9), .3, new Paint(0x3F9A4A, 0x9ADC6A).Swaying(.2)), jitter: 30);
    }, variants: 3)
    { Solid = new Solidity.Trunk(.7, 5), Footprint = 2.6, Shade = 3, Lean = 4 };

    public static Prop LilyPad { get; } = new(m =>
    {
        m.Disc(0, .6, new Paint(0x3F9A4A, 0x7FD062), sides: 7);
        // About half the variants get a flower, so a patch of pads isn't uniform.
        if (m.Dice.Chance(.5f)) m.Around(5, _ => m.Leaf(0, (0, .26, .24), .2, new Paint(0xFFE27A, 0xFF9AC8) { Glow = .3f }, joints: 1));
    }, variants: 3);

    /// <summary>A toadstool taller than a raptor, whose gills shine.</summary>
    public static Prop GiantMushroom(Colour cap, Colour gills) => new(m =>
    {
        var top = new Vector3(m.Between(-.4, .4), m.Between(3, 3.8), 0);
        m.Sweep([((0, -.3, 0), .5), ((0, 1, 0), .3), (top, .24)], new(0xB8A8B0, 0xFFF4E0), curve: 2);
        using (m.At(top, roll: m.Between(-10, 10)))
        {
            m.Lathe(0, [(0, .1), (1.7, -.15)], Paint.Glowing(gills), sides: 9);
            // Starts at the gills' outer edge, radius 1.7 and height -.15. The two profiles must
            // share that point, or a gap opens at the rim.
            m.Lathe(0, [(1.7, -.15), (1.55, .35), (.9, .85), (0, 1)], new Paint(cap.Shaded(.8f), cap) { Glow = .25f }, sides: 9);
            // Spots 0, 2 and 4 lie low on the cap at radius 1.25, and 1 and 3 higher at .65. Their
            // centres are just under the cap's surface, about .58 and .89 high there, so only
            // their tops show.
            m.Around(5, i => m.Lump((0, i % 2 == 0 ? .52 : .86, i % 2 == 0 ? 1.25 : .65), (.24, .1, .24), Paint.Glowing(gills, .7), rough: 0), 15);
        }
    }, variants: 3)
    { Solid = new Solidity.Trunk(.35, 3), Footprint = 1.6, Shade = 1.2, Lean = 8 };
}
