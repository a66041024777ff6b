/*
 * Lays out the Mines area: a pit ten units deep in level ground, with a headframe in it and three
 * tunnels in its walls. Shape digs the pit and cuts the ramp, and Build then lays rails down that
 * ramp and out to each tunnel, so the coordinates of the two must move together. Tunnels, branch
 * rails, carts and waymarks are all placed from one list of headings. Ore and boulders are
 * scattered last, round a middle that is kept open.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Zuzadero;

/// <summary>An open pit with a headframe, rails and carts, and gold in its walls. A ramp leads down from the north-west.</summary>
public sealed class Mines() : Area(17, "Mines", (220, -200))
{
    const double Surface = 15, PitFloor = 5;

    static readonly Soil Spoil = new(Flat: 0x9A7C64, FlatPatch: 0x84706A, Cliff: 0x7A5848, CliffBand: 0xB08660);
    static readonly Paint Iron = new(0x343A4A, 0x6A7284), Gold = new(0xD8922A, 0xFFE27A) { Glow = .5f };
    static readonly Prop Ore = Minerals.Crystals(0xC8801A, 0xFFE878);

    static readonly Prop Rails = new(m =>
    {
        // Sleepers at -1, 0 and 1 carry rails 3.1 long, so a piece runs along x and is a little
        // longer than three units.
        for (var x = -1.0; x < 1.5; x++) m.Box((x, .05, 0), (.36, .16, 2), Masonry.Timber);
        foreach (var z in (double[])[-.6, .6]) m.Box((0, .18, z), (3.1, .12, .1), Iron.To);
    })
    { FollowsSlope = true, Footprint = 2 };

    static readonly Prop Cart = new(m =>
    {
        m.Block((0, .5, 0), (1.9, 1, 1.2), new Paint(0x6A4034, 0xA8644A), taper: 1.25, bevel: .06);
        // A single rod serves as a pair of wheels: it is 1.4 long and the cart 1.2 wide at the
        // base, so its ends show on both sides.
        m.BothSides(() => m.Rod((.6, .5, -.7), (.6, .5, .7), .3, Iron, sides: 8));
        for (var x = -.7; x < 1; x += .45) m.Lump((x, 1.55, m.Between(-.25, .25)), .42, Gold);
    })
    { Solid = Solidity.Shape, Footprint = 1.6, FollowsSlope = true };

    static readonly Prop Headframe = new(m =>
    {
        m.Around(4, _ =>
        {
            m.Rod((4, -.5, 4), (1.6, 16, 1.6), .36, Masonry.Timber, sides: 4);
            for (var y = 4.5; y < 16; y += 3.8)
            {
                // The legs lean in by 2.4 over a height of 16.5, about 0.146 a unit, so this gives
                // the legs' distance from the middle at the height of each beam. Change the legs
                // and this number must follow.
                var (low, high) = (4 - y * .146, 4 - (y + 3.8) * .146);
                m.Rod((low, y, low), (-low, y, low), .2, Masonry.Timber.To, sides: 4);
                // Beams come at 4.5, 8.3, 12.1 and 15.9. The topmost gets no brace, which would
                // end at 19.7, above the legs.
                if (y < 12.5) m.Rod((low, y, low), (-high, y + 3.8, high), .14, Masonry.Timber, sides: 4);
            }
        });
        using (m.At((0, 17.5, 0), pitch: 90))
        {
            m.Torus(0, 3, .26, 0xC8402E, sides: 14);
            m.Around(8, _ => m.Rod(0, (0, 0, 3), .1, Iron, sides: 3));
        }

        m.Rod((3, 17.5, 0), (1, 3, 0), .06, Iron, sides: 3);
        m.Lathe((1, 1.6, 0), [(0, 0), (.8, 0), (1.05, 1.4), (0, 1.2)], Iron, sides: 8);
    })
    { Solid = Solidity.Shape, Footprint = 6, Shade = 4 };

    /// <summary>A timbered tunnel mouth that opens towards -Z.</summary>
    static readonly Prop Adit = new(m =>
    {
        m.Lump((0, 2, 4.5), (7, 7, 4.6), new(0x6A4C40, 0xA88060), rough: .08, fine: true);
        m.Block((0, -.3, 1), (4, 4.8, 3), 0x141018);
        m.BothSides(() => m.Block((2.2, -.3, -.4), (.6, 5, .7), Masonry.Timber));
        m.Box((0, 4.8, -.4), (6, .7, .9), Masonry.Timber.To);
        m.Lump((0, 4, -.9), .3, Paint.Glowing(0xFFD27A), rough: 0);
    })
    { Solid = Solidity.Shape, Footprint = 6 };

    public override Xz Viewpoint => At(-16, 22);

    public override Region Grounds => Region.Disc(Centre, 62);

    Region Pit => Region.Disc(Centre, 34).Wobbled(3, 16);

    /// <summary>
    /// The order matters: the pit is sunk into the finished plateau, and the ramp is cut last,
    /// through the pit's wall. It drops from 15 to 5 over about 31 units, a slope of some 18
    /// degrees.
    /// </summary>
    public override void Shape(Land land) => land
        .Level(Region.Disc(Centre, 48), Surface, edge: 30).Level(Pit, PitFloor, edge: 5)
        .Ramp(At(-36, 36).Vector.AtHeight((float)Surface), At(-14, 14).Vector.AtHeight((float)PitFloor), width: 9).Cover(Grounds, Spoil, 20);

    public override void Furnish(Map map, Site site)
    {
        map.OreStamp(At(10, 14), yaw: 20);
        map.FireVents(site, At(-4, -16));
        map.HomewardTeleporter(site, "Spaced Out", At(-40, 18), arrival: At(-42, 11));
    }

    public override void Build(Map map, Site site)
    {
        map.Place(Headframe, At(4, -2), yaw: 30);
        map.Row(Rails, 14, At(-34, 34), At(-5, 5));
        foreach (var yaw in (int[])[70, 150, 230])
        {
            // The tunnels open towards -Z, so turning one to its own heading points its mouth back
            // at the middle of the pit.
            map.Place(Adit, Centre.Toward(yaw, 31), yaw);
            map.Row(Rails, 8, Centre.Toward(yaw, 9), Centre.Toward(yaw, 30));
            // Whole-number division staggers the carts: 16, 20 and 23 units out for headings 70,
            // 150 and 230. The extra 90 degrees lays the cart's long side along the rails.
            map.Place(Cart, Centre.Toward(yaw, 14 + yaw / 25), yaw + 90);
            map.Place(Shrines.Waymark, Centre.Toward(yaw + 12, 25));
        }

        map.Place(Shacks.Shack, At(-22, 44), yaw: 10);
        map.Meat(At(-10, -4));
        map.KeepOpen(Region.Disc(Centre, 22));
        // The band straddles the pit's edge, where the wall is, so slopes of up to 70 are allowed
        // here.
        map.Scatter(Pit.Rim(-6, 2), 44, [Ore, Ore, Rocks.Grey.Boulder, Fortress.Barrel], scale: 1.2, steepest: 70);
        map.Scatter(Grounds, 80, [Rocks.Grey.Stone, Rocks.Grey.Boulder, Trees.Dead, Remains.Stump]);
        map.Sow(Grounds, 0.16, Rocks.Grey.Pebbles, Rocks.Grey.Pebbles, Plants.Grass, new Rocks(Gold).Pebbles);
    }
}
