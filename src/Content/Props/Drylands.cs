/*
 * Defines desert and savanna props, from cactus to ziggurat, as static properties that each pair a
 * drawing routine with collision and spacing settings. Parts are mostly drawn once, facing +Z, and
 * repeated round the vertical axis by Around, whose index and random draws make the copies differ.
 * Trunks and bases begin below y 0 to stay rooted on slopes. The cactus also gives its trunk
 * collider the name "DamageLight".
 */
namespace Sickleclaw.Content.Props;

/// <summary>What stands in deserts and on dry plains.</summary>
public static class Drylands
{
    static readonly Paint Succulent = new Paint(0x2F7D55, 0x7CC468).Mottled(.09);

    /// <summary>It pricks whoever walks into it.</summary>
    public static Prop Cactus { get; } = new(m =>
    {
        var height = m.Between(2.8, 3.8);
        m.Sweep([((0, -.3, 0), .3), ((0, 1.2, 0), .4), ((0, height - .25, 0), .36), ((0, height, 0), .14)], Succulent, sides: 8);
        m.Around(2, i =>
        {
            // The two arms leave the stem at 1.1 and 1.7, so that they do not mirror each other.
            var elbow = 1.1 + i * .6;
            m.Sweep([((0, elbow, .2), .2), ((0, elbow + .1, .8), .24), ((0, elbow + .5, .98), .24), ((0, elbow + 1.15, .98), .21), ((0, elbow + 1.3, .98), .08)], Succulent);
        }, jitter: 25);
        // Since 5 and 8 share no factor, i * 5 % 8 takes each value from 0 to 7 once, which
        // scatters the spines instead of winding them in a spiral. The second, for example, sits
        // at .5 + 5 * .3 = 2 and the third at 1.1.
        m.Around(8, i => m.Spike((0, .5 + i * 5 % 8 * .3, .33), (0, .58 + i * 5 % 8 * .3, .6), .025, 0xFFF2C8, sides: 3));
        m.Lathe((0, height - .04, 0), [(.04, 0), (.2, .16), (0, .08)], Paint.Glowing(0xFF6A9A, .3), sides: 5);
    }, variants: 3)
    { Solid = new Solidity.Trunk(.45, 3, "DamageLight"), Footprint = 1.5, Shade = .7, Lean = 5 };

    public static Prop Agave { get; } = new(m =>
    {
        m.Around(6, _ => m.Leaf(0, (0, .4, .75), .22, new(0x3F8A7A, 0xA8D8A8), joints: 1));
        m.Around(3, _ => m.Leaf(0, (0, .85, .3), .2, new(0x3F8A7A, 0xC8E8B8), joints: 1), jitter: 20);
    }, variants: 2)
    { FollowsSlope = true };

    /// <summary>A flat crown on a leaning fork.</summary>
    public static Prop Acacia { get; } = new(m =>
    {
        Paint bark = new(0x5E4632, 0x8F7048), leaves = new(0x4F7F2F, 0xB5CC4A);
        m.Sweep([((0, -.4, 0), .5), ((.1, .8, 0), .3), ((-.2, 2.6, 0), .25)], bark, sides: 5);
        m.Around(3, i =>
        {
            // Crowns step up by .65 from one limb to the next, at 5, 5.65 and 6.3. The limb below
            // reuses this point, so it ends inside its own foliage.
            var crown = new Vector3(0, 5 + i * .65f, m.Between(1.6, 2.6));
            m.Sweep([((-.1, 2.4, 0), .2), ((0, 3.7, crown.Z * .7), .13), (crown, .08)], bark.To, sides: 4);
            m.Lump(crown, (2.7, .62, 2.7), leaves.Foliage(.1), rough: .14);
        }, jitter: 25);
    }, variants: 3)
    { Solid = new Solidity.Trunk(.35, 3), Footprint = 3, Shade = 3.4 };

    /// <summary>A tree like a bottle, twenty units tall.</summary>
    public static Prop Baobab { get; } = new(m =>
    {
        Paint bark = new(0x8A6A58, 0xCBA88A);
        // Pairs of radius and height. The first lies a unit underground, and the last has radius 0
        // to close the top.
        m.Lathe(0, [(3.4, -1), (2.8, 1), (3, 5), (2.4, 10), (1.7, 13), (0, 14)], bark, sides: 9, rough: .07);
        m.Around(6, i =>
        {
            var crown = new Vector3(0, m.Between(16, 19.5), m.Between(5, 7.5));
            // The limb starts inside the trunk, which is about 2.05 in radius at y 11.5, so the
            // joint stays hidden.
            m.Sweep([((0, 11.5, 1), .95), ((0, 14.5, crown.Z * .6), .55), (crown, .2)], bark.To, sides: 5);
            m.Lump(crown, (3.6, 1.3, 3.6), new Paint(0x4F8A35, 0xB0D050).Foliage(.15), rough: .12, fine: true);
        }, jitter: 14);
    })
    { Solid = new Solidity.Trunk(3, 12), Footprint = 5, Shade = 8 };

    /// <summary>
    /// Three cones, each further out and shorter than the last: they peak at 2.7, 2 and 1.3, and
    /// the first stands at the centre.
    /// </summary>
    public static Prop TermiteMound { get; } = new(m => m.Around(3, i =>
        m.Lathe((0, 0, i * .35), [(.8, -.3), (.45, 1 - i * .2), (.28, 2.2 - i * .6), (0, 2.7 - i * .7)], new(0xA5603A, 0xDE9A5C), 6, rough: .2)),
        variants: 2)
    { Solid = Solidity.Shape, Footprint = 1.2, Shade = 1 };

    /// <summary>A pair of ribs from a beast beyond all measure, to be walked under along x.</summary>
    public static Prop GiantRibs { get; } = new(m =>
    {
        m.Sweep([((-1.7, 9, 0), .9), ((0, 9, 0), .6), ((1.7, 9, 0), .9)], Remains.Ivory.To, sides: 6);
        m.Spike((0, 9.2, 0), (-.5, 11.6, 0), .55, Remains.Ivory.To, sides: 4);
        // BothSides mirrors along x, but these ribs face each other across z, so the sign is
        // applied by hand. Their tips end at y -1.5, underground.
        foreach (var side in (int[])[-1, 1])
        {
            m.Sweep([((0, 9, 0), .4), ((0, 8.2, side * 3.6), .52), ((.4, 4.4, side * 6), .46), ((1, -1.5, side * 5), .22)],
                new(Remains.Ivory.To, Remains.Ivory.From), sides: 5, curve: 3);
        }
    })
    { Solid = Solidity.Shape, Shade = 3 };

    /// <summary>Five steps of sandstone under a golden cap, 30 units square.</summary>
    public static Prop Ziggurat { get; } = new(m =>
    {
        var stone = new Paint(0xC98F55, 0xF5D496).Mottled(.05);
        for (var tier = 0; tier < 5; tier++)
        {
            // Sides shrink from 30 to 8.4. A tier is 4 high: a block of 3.5 and a band of .5, so
            // the next starts exactly where this one ends.
            var side = 30 - tier * 5.4;
            m.Block((0, tier * 4 - 1.5, 0), (side, 3.5, side), stone, taper: .92);
            // The block narrows to .92 of its side at the top, so the band is measured from there
            // and overhangs by .25 all round.
            m.Block((0, tier * 4 + 2, 0), (side * .92 + .5, .5, side * .92 + .5), tier % 2 == 0 ? 0x3FA8A8 : stone.To);
        }

        m.Around(4, _ =>
        {
            for (var tier = 0; tier < 4; tier++)
            {
                // Half of the tier's side, falling by 2.7 as the side falls by 5.4. The factor .95
                // below sets the openings into the sloping face.
                var half = 15 - tier * 2.7;
                // On the lowest tier this runs from x -12.5 to 12.5, eleven openings to a face.
                // Around repeats the row on the other faces, and the top tier gets none.
                for (var x = 2.5 - half; x < half - 2; x += 2.5) m.Block((x, tier * 4 + .3, half * .95), (.8, 1.2, .4), 0x7A4A30, taper: .7);
            }
        });
        // A taper of 0 brings the block to a point. It stands at 18.5, the top of the fifth band:
        // 4 * 4 + 2 + .5.
        m.Block((0, 18.5, 0), (6, 5, 6), Paint.Glowing(0xFFD24A, .45), taper: 0);
        m.Block((0, -1, -15), (8, 7.5, 4), stone, taper: .85, bevel: .2);
        m.Block((0, -1, -16.6), (3.4, 5.4, 1), 0x3A2620, taper: .8);
    })
    { Solid = Solidity.Shape, Footprint = 21, Shade = 19 };

    /// <summary>In the ziggurat's stone and colours.</summary>
    public static Prop Obelisk { get; } = new(m =>
    {
        var (stone, height) = (new Paint(0xC98F55, 0xF5D496).Mottled(.05), m.Between(4, 5.5));
        m.Block((0, -1.5, 0), (1.8, 2.1, 1.8), stone, taper: .9, bevel: .08);
        m.Block((0, .6, 0), (1.3, .35, 1.3), 0x3FA8A8);
        m.Block((0, .9, 0), (1.1, height, 1.1), stone, taper: .64);
        // The shaft's top is 1.1 * .64, about .7 wide, so the golden point fits it without a step.
        m.Block((0, .9 + height, 0), (.7, .8, .7), Paint.Glowing(0xFFD24A, .45), taper: 0);
    }, variants: 3)
    { Solid = Solidity.Shape, Footprint = 1.4, Shade = 1.6 };
}
