/*
 * Models the props of a harbour and beach. The properties hand a Prop a lambda that assembles
 * shapes through a Modeller, and may add settings for collision, footprint and shade. Y is up; a
 * Block is placed by the middle of its base, a Box by its centre, and a Lathe spins (radius,
 * height) pairs round y. The lambdas share the colours declared first and borrow timber from
 * Masonry.
 */
namespace Sickleclaw.Content.Props;

/// <summary>Docks, boats, and the things of a beach.</summary>
public static class Harbour
{
    /// <summary>
    /// Order and count matter: Ship indexes this modulo 4, and Lighthouse takes entry 0 for its
    /// bands and roof.
    /// </summary>
    static readonly Colour[] Liveries = [0xD8503A, 0x2E86C8, 0xF0B030, 0x3FA878];
    static readonly Paint Iron = new(0x343A4A, 0x5A6274), White = new(0xD0D4DC, 0xFFFFFF);

    /// <summary>Six units of boardwalk along x, four wide, with its deck at the origin.</summary>
    public static Prop Pier { get; } = new(m =>
    {
        // Six planks centred from -2.5 to 2.5, each .96 wide to leave gaps of .04. Being .2 thick
        // and centred at -.1, they have their tops at 0.
        for (var x = -2.5; x < 3; x++) m.Box((x, -.1, 0), (.96, .2, 4), Masonry.Timber.To.Shaded(m.Between(.85, 1.1)));
        // Piles stand at the -x end only, so piers laid end to end every six units don't double
        // them.
        foreach (var z in (double[])[-2, 2]) m.Rod((-2.5, -8, z), (-2.5, .7, z), .22, Masonry.Timber, sides: 5);
    }, variants: 3)
    { Solid = Solidity.Floor, Footprint = 3 };

    /// <summary>Along x.</summary>
    public static Prop Container { get; } = new(m =>
    {
        var livery = m.Dice.Pick(Liveries);
        m.Block(0, (7, 2.4, 2.8), new Paint(livery.Shaded(.7f), livery));
        // Nine ribs, from -3.3 to 3.26. They are .04 taller and .16 deeper than the body, so they
        // show on its roof and long sides.
        for (var x = -3.3; x < 3.5; x += .82) m.Block((x, 0, 0), (.3, 2.44, 2.96), livery.Shaded(.85f));
    }, variants: 6)
    { Solid = Solidity.Floor, Footprint = 4, Shade = 3 };

    /// <summary>Its doors face -Z.</summary>
    public static Prop Warehouse { get; } = new(m =>
    {
        m.Slab((0, -1, 0), [(-8, 0), (8, 0), (8, 7.5), (0, 10.5), (-8, 7.5)], 20, new Paint(0x8A3E32, 0xC4684A));
        m.BothSides(() =>
        {
            // The gable climbs 3 units over 8, about 20.5 degrees. The slope is some 8.5 long, so
            // a sheet of 9.4 covers the ridge and overhangs the eaves.
            using (m.At((4.3, 8.15, 0), roll: -20.5)) m.Box(0, (9.4, .35, 21), 0x6A8494);
            m.Block((1.6, 0, -10.05), (3, 5, .2), 0x3E6A78);
            for (var z = -7; z < 8; z += 4) m.Block((8, 3.4, z), (.2, 1.8, 2.2), Paint.Glowing(0xC8E8F0, .4));
        });
    })
    { Solid = Solidity.Shape, Footprint = 13, Shade = 12 };

    /// <summary>A rusting freighter, 48 units long on z, with its waterline at the origin.</summary>
    public static Prop Ship { get; } = new(m =>
    {
        // Stretching z by four turns a round lathe of radius 6 into a hull 12 wide and 48 long.
        using (m.At(0, scale: (1, 1, 4)))
        {
            m.Lathe(0, [(3.5, -3), (5.2, .8)], 0xA83A30, sides: 12);
            // The profile climbs the outside to 5.4, then drops inside to 4.6 and runs to the
            // centre as the deck. Cabins, cargo and foremast all start from that 4.6.
            m.Lathe(0, [(5.2, .8), (6, 5.4), (5.7, 5.4), (5.7, 4.6), (0, 4.6)], new Paint(0x24344E, 0x56708C).Mottled(.07), sides: 12);
        }

        for (var deck = 0; deck < 3; deck++)
        {
            m.Block((0, 4.6 + deck * 2.6, -12), (7.6 - deck, 2.6, 8 - deck * 1.4), White, bevel: .15);
            m.Block((0, 5.9 + deck * 2.6, -12), (7.7 - deck, .7, 8.1 - deck * 1.4), 0x2A4A66);
        }

        m.Rod((0, 12, -13), (0, 16.5, -13.6), 1.2, new(0xF0B030, 0xD8503A), sides: 8);
        // Integer division stacks seven boxes, four on the deck and three above. For i = 5: x is
        // 1.6, y is 7.1, z is -1, and the livery is 15 % 4 = 3.
        for (var i = 0; i < 7; i++) m.Block((i % 2 * 3.2 - 1.6, 4.6 + i / 4 * 2.5, i / 2 % 2 * 7.4 - 1), (3, 2.4, 7), Liveries[i * 3 % 4]);
        m.Rod((0, 4.6, 15), (0, 14, 15), .2, White, sides: 4);
    })
    { Solid = Solidity.Shape };

    public static Prop Rowboat { get; } = new(m =>
    {
        using (m.At(0, roll: 10, scale: (1, 1, 2.3)))
        {
            m.Lathe(0, [(0, -.1), (.7, 0), (1, .7)], new Paint(White.To, m.Dice.Pick(Liveries)), sides: 8);
            m.Lathe(0, [(1, .7), (.9, .7), (.6, .15), (0, .1)], Masonry.Timber.To, sides: 8);
            m.Box((0, .5, 0), (1.7, .08, .2), Masonry.Timber);
        }
    }, variants: 3)
    { Solid = Solidity.Floor, Footprint = 2.5, Shade = 1.5, FollowsSlope = true };

    public static Prop Bollard { get; } = new(m => m.Lathe(0, [(.36, -.1), (.26, .6), (.44, .75), (0, .9)], Iron, sides: 6));

    public static Prop Lighthouse { get; } = new(m =>
    {
        // Each band's top radius is the next one's bottom: band 0 ends at 3.66, where band 1
        // begins. Band 4 ends at height 19 and radius 2.3, which is where the gallery starts.
        for (var band = 0; band < 5; band++) m.Lathe((0, band * 4 - 1, 0), [(4 - band * .34, 0), (3.66 - band * .34, 4)], band % 2 == 0 ? White.To : Liveries[0], 12);
        m.Lathe((0, 19, 0), [(2.3, 0), (3.4, .6), (3.4, 1.2), (0, 1.2)], Iron, sides: 12);
        m.Lathe((0, 20.2, 0), [(1.8, 0), (1.8, 2.6)], Paint.Glowing(0xFFF0A0), sides: 8);
        m.Lathe((0, 22.8, 0), [(0, 0), (2.6, 0), (0, 2.4)], Liveries[0], sides: 8);
        m.Block((0, 0, -3.7), (1.5, 2.6, .6), Iron);
    })
    { Solid = Solidity.Shape, Footprint = 5, Shade = 5 };

    /// <summary>With a towel in its shade.</summary>
    public static Prop Parasol { get; } = new(m =>
    {
        var livery = m.Dice.Pick(Liveries);
        m.Box((1, .03, .2), (1.1, .05, 2.2), m.Dice.Pick(Liveries).Shaded(1.15f));
        using (m.At(0, roll: -9))
        {
            m.Rod((0, -.3, 0), (0, 3.3, 0), .05, White, sides: 4);
            // One triangular panel: in row 1 both sides meet at the pole's tip, and in row 0 they
            // lie 45 degrees apart on the rim. Eight of them close the canopy.
            m.Around(8, i => m.Sheet(2, 2, (row, side) => row == 1 ? new(0, 3.3f, 0) : Vector3.Heading(45 * side) * 2 + Vector3.Up * 2.6f,
                Paint.Glowing(i % 2 == 0 ? livery : Colour.White, .3), twoSided: true));
        }
    }, variants: 5)
    { Footprint = 2.4, Shade = 1.6 };

    public static Prop Starfish { get; } = new(m =>
    {
        // A slab's outline stands upright in x and y, so the pitch lays the star flat.
        using (m.At((0, .03, 0), pitch: 90)) m.Slab(0, Outline.Star(5, .26, .1), .07, m.Dice.Chance(.5f) ? 0xFF7A5A : 0xF0A8D0);
    }, variants: 3)
    { FollowsSlope = true };
}
