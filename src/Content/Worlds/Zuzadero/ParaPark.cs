/*
 * Lays out Para Park: a round fenced lawn with a gate, a forecourt outside it, and a pond under a
 * crag. Shape makes the ground, and Build works on it in four steps: the painted lawn and
 * forecourt, the fence, the water, and the planting last. Nearly everything is placed by a heading
 * and a distance from the centre, with GateYaw and FenceRadius as the base, so moving the gate
 * carries its path, lamps and benches along. The pond and crag have offsets of their own and do
 * not turn with it. One outline of a grazer is reused on the gate, lookout, kiosk and signboard.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Zuzadero;

/// <summary>
/// The crested grazers' park under the mountains: a striped lawn inside white rails, entered by a timber gate under the park's
/// emblem, with a pond fed by a fall off a red rock and a hedge cut in the shape of its keepers.
/// </summary>
public sealed class ParaPark() : Area(18, "Para Park", (372, -376))
{
    /// <summary>
    /// The heights in this area are given from Lawn: the pond's bed is 1.1 below it and the water
    /// 0.6 below, which leaves the water half a unit deep.
    /// </summary>
    const double Lawn = 9, FenceRadius = 48, StripeWidth = 7;
    const int GateYaw = 340;

    static readonly Soil Turf = new(Flat: 0x3E9E4C, FlatPatch: 0x62B84E, Cliff: 0xB05A44, CliffBand: 0xD88C5C) { Trodden = 0xDCC08A };
    static readonly Colour Mown = 0x9AD868, Rough = 0x2A7A3A, Bed = 0x5A3C2A;

    // The park's own colours, which are its grazers': a deep green hide, a cream belly and a crest from orange to red.
    static readonly Paint Hide = new(0x1E4A3A, 0x2E6A4C), Cream = new(0xEAD9AE, 0xFFF6DC), Crest = new(0xF2A03A, 0xD9281F);
    static readonly Paint Railing = new Paint(0xD8D2C4, 0xFFFCF0).Mottled(.03), Iron = new(0x1E3A30, 0x3A5A48);
    static readonly Paint Hedge = new Paint(0x1C6034, 0x5AAE48).Mottled(.12), Shingles = new Paint(0xA8341E, 0xE8703A).Mottled(.08);
    static readonly Rocks RedRock = new(new Paint(0x9A4A34, 0xE09868).Capped(new(.42f, .66f, .28f, .6f)));

    /// <summary>A grazer walking towards +X on four toes' worth of ground, its crest swept back: the park's sign.</summary>
    static readonly (double X, double Y)[] Silhouette =
    [
        (-1, .56), (-.7, .62), (-.4, .68), (-.15, .74), (.1, .73), (.3, .66), (.42, .72), (.5, .84), (.54, .92), (.4, 1), (.28, 1.08),
        (.32, 1.13), (.46, 1.08), (.6, 1.01), (.7, .97), (.8, .9), (.87, .86), (.82, .83), (.7, .83), (.6, .8), (.56, .72), (.52, .62),
        (.5, .55), (.54, .43), (.49, .42), (.45, .53), (.3, .48), (.1, .45), (.05, .4), (.1, .18), (.12, .04), (.2, 0), (.02, 0),
        (0, .18), (-.08, .38), (-.12, .3), (-.22, .1), (-.2, 0), (-.34, 0), (-.32, .14), (-.3, .36), (-.36, .5), (-.7, .54),
    ];

    /// <summary>Two log towers under red roofs and a beam that carries the emblem; passed along z.</summary>
    static readonly Prop Gate = new(m =>
    {
        // Models one tower at x = 6.6 and mirrors it across to the other side of the way.
        m.BothSides(() =>
        {
            using (m.At((6.6, 0, 0)))
            {
                m.Around(4, _ => m.Rod((.55, -.5, .55), (.45, 10.4, .45), .42, Masonry.Timber, sides: 6));
                m.Block((0, 10.2, 0), (2.6, .5, 2.6), Masonry.Timber.To);
                m.Lathe((0, 10.6, 0), [(2.1, 0), (1.9, .3), (0, 2.4)], Shingles, sides: 4);
                m.Spike((0, 12.8, 0), (0, 14.6, 0), .45, new Paint(0xFF6A1A, 0xFFE070) { Glow = 1, Sway = .3f });
                foreach (var side in (double[])[-1, 1])
                {
                    // The banner's outer face is 1.05 from the middle of the tower. The cream
                    // diamond, centred at 1.06 and 0.04 thick, reaches 1.08 and so stands clear of
                    // the cloth.
                    m.Slab((0, 9.4, side * 1.02), [(-.75, 0), (.75, 0), (.75, -3.6), (0, -2.9), (-.75, -3.6)], .06, new Paint(0xD9281F, 0xF2A03A) { Glow = .2f });
                    m.Slab((0, 7.6, side * 1.06), [(-.3, 0), (0, .3), (.3, 0), (0, -.3)], .04, Cream);
                }
            }
        });
        m.Rod((-7.8, 8.9, 0), (7.8, 8.9, 0), .55, Masonry.Timber, sides: 8);
        m.Rod((-6.2, 7.4, 0), (6.2, 7.4, 0), .32, Masonry.Timber, sides: 6);
        m.BothSides(() => m.Rod((1.6, 7.4, 0), (2.6, 8.9, 0), .2, Masonry.Timber.To, sides: 4));
        // The emblem's ring reaches down to about 9.03 and the beam's top is at 9.45, so the sign
        // sits in the beam instead of hovering over it.
        using (m.At((0, 12.2, 0)))
        {
            m.Slab(0, Round(2.7, 20), .5, Cream);
            using (m.At(0, pitch: 90)) m.Torus(0, 2.85, .32, Crest.Smooth, sides: 20, tubeSides: 4);
            // At 2.4 times its size the grazer is 4.5 long and 2.7 high, and fits the disc of
            // radius 2.7 once it is shifted down by 1.4. It is thicker than the disc, 0.76 against
            // 0.5, so it stands out on both faces and the sign can be read from either side.
            using (m.At((.2, -1.4, 0), scale: (2.4, 2.4, 1))) m.Slab(0, Silhouette, .76, Hide);
        }
    })
    { Solid = Solidity.Shape, Footprint = 3 };

    /// <summary>Two white rails between posts, 4.5 units along x, low enough to be jumped.</summary>
    static readonly Prop Rail = new(m =>
    {
        // A piece has a post at its -X end and none at the other, where the next piece's post
        // closes it. The rails are 4.6 long for a spacing of 4.5, so they overlap there.
        m.Block((-2.25, -.4, 0), (.34, 2.2, .34), Railing, bevel: .04);
        m.Block((-2.25, 1.8, 0), (.42, .3, .42), Iron, taper: .3);
        foreach (var y in (double[])[.7, 1.4]) m.Box((0, y + m.Between(-.03, .03), 0), (4.6, .22, .1), Railing);
    }, variants: 3)
    { Solid = Solidity.Shape, FollowsSlope = true };

    /// <summary>The park's keeper in clipped box, its crest in orange flowers, on a plinth; it faces +X.</summary>
    static readonly Prop Topiary = new(m =>
    {
        m.Block((0, -.5, 0), (8.4, 1.2, 3.4), Masonry.Stone, bevel: .2);
        m.Block((0, .5, 0), (7.8, .2, 2.8), Masonry.Stone.To);
        // Hind legs, feet and forelegs are made once for each side. They reach up into the body,
        // which hides the joins.
        foreach (var side in (double[])[-1, 1])
        {
            m.Lump((-.9, 1.9, .75 * side), (.95, 1.5, .55), Hedge, rough: .1);
            m.Lump((-.8, .95, .8 * side), (.75, .4, .45), Hedge, rough: .1);
            m.Lump((2.1, 2.5, .6 * side), (.3, .6, .25), Hedge, rough: .1);
        }
        m.Lump((0, 3.4, 0), (2.8, 1.55, 1.35), Hedge, rough: .08, fine: true);
        // The tail and the neck both start inside the body, whose half-length is 2.8, so no open
        // end shows.
        m.Sweep([((-2.2, 3.7, 0), 1.05), ((-4, 3.5, 0), .7), ((-5.6, 3.1, 0), .38), ((-6.8, 2.7, 0), .1)], Hedge, sides: 7, curve: 3);
        m.Sweep([((2, 3.8, 0), .85), ((2.7, 4.8, 0), .6), ((3.1, 5.7, 0), .5)], Hedge, sides: 7, curve: 2);
        m.Lump((3.6, 6, 0), (1, .55, .5), Hedge, rough: .1);
        m.Lump((4.4, 5.8, 0), (.5, .3, .36), Hedge, rough: .1);
        m.Sweep([((3.4, 6.3, 0), .3), ((2.6, 7.1, 0), .34), ((1.6, 7.4, 0), .3), ((.9, 7.2, 0), .12)], Crest, sides: 6, curve: 3);
    })
    { Solid = Solidity.Shape, Footprint = 5, Shade = 4.5 };

    static readonly Prop Lamp = new(m =>
    {
        m.Lathe((0, -.3, 0), [(.3, 0), (.26, .4), (.12, .55), (0, .55)], Iron, sides: 6);
        m.Rod((0, 0, 0), (0, 3.5, 0), .08, Iron, sides: 5);
        m.Ball((0, 3.85, 0), .34, Paint.Glowing(0xFFE4A0), sides: 8);
        m.Lathe((0, 4.1, 0), [(.3, 0), (0, .3)], Iron, sides: 6);
    })
    { Solid = new Solidity.Trunk(.15, 3.5), Footprint = .6 };

    static readonly Prop Bench = new(m =>
    {
        m.BothSides(() => m.Block((1, -.2, 0), (.12, .7, .7), Iron));
        m.Box((0, .55, 0), (2.6, .1, .7), Masonry.Timber);
        m.Box((0, 1, -.34), (2.6, .4, .08), Masonry.Timber.To);
    })
    { Solid = Solidity.Shape, Footprint = 1.4 };

    /// <summary>A long rack of fronds over a trough, where the keepers feed the herd; it runs along x.</summary>
    static readonly Prop Manger = new(m =>
    {
        // A single paint, so that the fronds in the rack match those hanging out over the trough.
        var fodder = new Paint(0x3E7A2A, 0xB8D060).Foliage(.1);
        m.BothSides(() =>
        {
            m.Rod((2.6, -.3, -.9), (2.6, 2.6, 0), .14, Masonry.Timber, sides: 5);
            m.Rod((2.6, -.3, .9), (2.6, 2.6, 0), .14, Masonry.Timber, sides: 5);
        });
        m.Rod((-2.9, 2.55, 0), (2.9, 2.55, 0), .12, Masonry.Timber.To, sides: 5);
        m.Block((0, -.2, 0), (4.8, .7, 1.5), Masonry.Timber, taper: 1.15, bevel: .05);
        // Eight pairs of slats, from -2.1 to 2.1, lean outwards from 0.15 at the trough to 0.85 at
        // the top, so the rack is a V. A lump of fodder goes in 0.3 further along, halfway to the
        // next pair.
        for (var x = -2.1; x < 2.2; x += .6)
        {
            foreach (var side in (double[])[-1, 1]) m.Rod((x, .5, .15 * side), (x, 2.3, .85 * side), .05, Masonry.Timber.To, sides: 3);
            m.Lump((x + .3, 1.6, 0), (.45, .75, .5), fodder, rough: .35);
        }

        foreach (var x in (double[])[-1.6, .4, 1.9]) m.Leaf((x, .6, .7), (x + .3, .1, 1.6), .5, fodder, arch: .3);
    })
    { Solid = Solidity.Shape, Footprint = 2.8, Shade = 2.4 };

    /// <summary>The keepers' lookout over the rails: a hut on log legs under a red roof.</summary>
    static readonly Prop Lookout = new(m =>
    {
        // One corner is modelled and repeated by quarter turns: a leg, the brace to the next leg,
        // a roof post and one side of the railing.
        m.Around(4, _ =>
        {
            m.Rod((2, -.5, 2), (1.6, 8.2, 1.6), .26, Masonry.Timber, sides: 5);
            m.Rod((1.95, .8, 1.95), (-1.7, 6.2, 1.7), .1, Masonry.Timber.To, sides: 3);
            m.Rod((1.6, 8.2, 1.6), (1.6, 10.4, 1.6), .12, Masonry.Timber, sides: 4);
            m.Box((0, 9, 1.8), (3.6, .14, .12), Masonry.Timber.To);
        });
        m.Block((0, 8, 0), (4.4, .4, 4.4), Masonry.Timber, bevel: .05);
        m.Lathe((0, 10.3, 0), [(3.7, 0), (3.3, .4), (0, 2.6)], Shingles, sides: 4);
        // The sign and the ladder below are on the +Z side alone, so the hut's yaw decides which
        // way they look.
        m.Slab((0, 6.6, 2.3), Round(.9, 14), .16, Cream);
        using (m.At((.05, 6.05, 2.3), scale: (.9, .9, 1))) m.Slab(0, Silhouette, .26, Hide);
        foreach (var y in (double[])[1, 2.4, 3.8, 5.2, 6.6]) m.Rod((-.5, y, 2.1), (.5, y, 2.1), .06, Masonry.Timber.To, sides: 3);
    })
    { Solid = Solidity.Shape, Footprint = 3, Shade = 2.5 };

    /// <summary>The keepers' kiosk of fruit for the visitors, under an awning in the park's colours; it faces +Z.</summary>
    static readonly Prop Kiosk = new(m =>
    {
        m.Block((0, -.3, 0), (4.6, 1.4, 1.4), Masonry.Timber, bevel: .06);
        m.Block((0, 1.1, .1), (4.8, .12, 1.7), Cream);
        m.BothSides(() => m.Rod((2.2, -.3, -.6), (2.2, 3.4, -.6), .1, Masonry.Timber, sides: 4));
        using (m.At((0, 3.3, .1), pitch: -16))
        {
            // Six strips of 0.8, centred from -2 to 2, make an awning 4.8 wide, the same as the
            // counter. Even strips are in the crest's colours and odd ones cream.
            for (var i = 0; i < 6; i++) m.Box((i * .8 - 2, 0, 0), (.8, .1, 2.6), i % 2 == 0 ? Crest.Shaded(1.1) with { Glow = .2f } : Cream with { Glow = .2f });
        }

        for (var x = -1.8; x < 1.9; x += .55) m.Lump((x, 1.4, m.Between(-.2, .4)), .24, m.Dice.Chance(.5f) ? 0xF2A03A : 0x8AD050);
        m.Rod((0, 3, -.7), (0, 4, -.7), .06, Masonry.Timber, sides: 4);
        m.Slab((0, 4.5, -.7), Round(.75, 12), .12, Cream);
        using (m.At((.05, 4.05, -.7), scale: (.7, .7, 1))) m.Slab(0, Silhouette, .2, Hide);
    })
    { Solid = Solidity.Shape, Footprint = 3.2, Shade = 2.5 };

    /// <summary>A board on two posts that shows the way in; it faces +Z.</summary>
    static readonly Prop Signboard = new(m =>
    {
        m.BothSides(() => m.Rod((1.3, -.3, 0), (1.3, 3.2, 0), .12, Masonry.Timber, sides: 5));
        m.Slab((0, 1.6, 0), [(-1.7, 0), (1.7, 0), (1.7, 1.3), (0, 1.6), (-1.7, 1.3)], .16, Masonry.Timber.To);
        // The layers are stacked towards +Z: the board ends at 0.08, the cream panel at 0.12 and
        // the grazer and arrow at 0.16. Each begins where the one under it ends, so no two faces
        // lie in the same plane.
        m.Slab((0, 1.75, .1), [(-1.5, 0), (1.5, 0), (1.5, 1.05), (0, 1.32), (-1.5, 1.05)], .04, Cream);
        using (m.At((.1, 1.82, .14), scale: (1, 1, 1))) m.Slab(0, Silhouette, .04, Hide);
        m.Slab((-.9, 2.55, .14), [(0, 0), (.5, .18), (0, .36)], .04, Crest);
    })
    { Solid = Solidity.Shape, Footprint = 1.6 };

    static readonly ParticleStyle Spray = new()
    {
        Box = new(3, .4f, 2),
        Life = 1.8f,
        Size = .7f,
        Growth = 2.2f,
        Velocity = new(0, 1.1f, 0),
        Scatter = .5f,
        Colours = [new(1, 1, 1, .45f)],
        Glow = .4f,
    };

    /// <summary>
    /// Static, so that it can be used without the area at hand. It therefore repeats the centre
    /// given to Area above, and the two must be changed together.
    /// </summary>
    public static Region Paddock { get; } = Region.Disc((372, -376), FenceRadius);

    /// <summary>
    /// Stands 34 outside the fence and three degrees to the side of the gate.
    /// </summary>
    public override Xz Viewpoint => Centre.Toward(GateYaw + 3, FenceRadius + 34);

    public override Region Grounds => Paddock.Grown(18);

    Region Pond => Region.Disc(At(14, -16), 9).Wobbled(3, 9);

    /// <summary>The red rock at the back of the park, which the pond's fall comes off.</summary>
    Region Crag => Region.Band(15, At(6, -46), At(24, -38), At(42, -26)).Wobbled(2.5, 10);

    Xz GateAt => Centre.Toward(GateYaw, FenceRadius);

    /// <summary>
    /// The lawn is levelled first and then rolled, but not near the pond: a dip of up to 0.9 could
    /// fall below the water, which is 0.6 under the lawn. The pond is sunk and the crag raised on
    /// that finished ground, and the soil goes on over it all.
    /// </summary>
    public override void Shape(Land land) => land
        .Level(Paddock.Grown(4), Lawn, edge: 16).Rolling(height: 0.9, wavelength: 26, Paddock.Grown(-14) - Pond.Grown(18))
        .Level(Pond, Lawn - 1.1, edge: 5).Cliffs(Crag, height: 12).Cover(Grounds, Turf, 20);

    public override void Furnish(Map map, Site site)
    {
        map.ProneSpot(At(-26, 4), yaw: 280);
        map.FishingSpots(site, Lawn - 0.6, At(14, -16));
    }

    public override void Build(Map map, Site site)
    {
        Lay(map);
        Enclose(map);
        Water(map, site);
        Plant(map, site);
    }

    /// <summary>Stripes mown across the lawn from the gate, a bed of flowers inside the rails, and the gravel path in.</summary>
    void Lay(Map map)
    {
        // Across points at a right angle to the way in, so the stripes run in the gate's
        // direction.
        var (lawn, across, middle) = (Paddock.Grown(-2), Vector3.Heading(GateYaw + 90).XZ, Centre.Vector);
        map.Land.Paint((p, _, under) =>
        {
            // The sine changes sign every 7 units, which makes the stripes that wide. Multiplied
            // by 2.5 and clamped, it is flat over most of a stripe and changes softly within about
            // 0.9 of the edge. At 3.5 from the middle line it is 1, so the grass goes 55% towards
            // Mown; at 10.5 it is -1, and goes 35% towards Rough. The cover fades the stripes out
            // at the lawn's rim.
            var stripe = Math.Clamp(2.5f * MathF.Sin(Vector2.Dot(p - middle, across) * MathF.PI / (float)StripeWidth), -1, 1) * lawn.Cover(p, 3f);
            return stripe > 0 ? under.Towards(Mown, .55f * stripe) : under.Towards(Rough, -.35f * stripe);
        });

        // A ring from 2 to 5 inside the rails, broken for 12 units round the gate so that the path
        // can come through. It is painted after the stripes and so lies over them.
        var bed = Paddock.Rim(-5, -2) - Region.Disc(GateAt, 12);
        map.Land.Paint(bed, Bed, edge: 0.8);
        map.KeepOpen(bed);
        map.Sow(bed, 0.6, Plants.Poppies, Plants.Daisies, Plants.Flowers(0xFF9A2A, 0xFFE070), Plants.Bluebells, Plants.Fern);

        // The herd's ground is kept free of anything solid: the visitors' things stand in the forecourt before the gate.
        var forecourt = Centre.Toward(GateYaw, FenceRadius + 12);
        map.Clearing(Region.Disc(forecourt, 8).Wobbled(1, 6));
        // Keeps a broad way open from the gate to beyond the forecourt, ahead of the scattering in
        // Plant.
        map.KeepOpen(Region.Band(22, GateAt, Centre.Toward(GateYaw, FenceRadius + 42)));
        map.Path(4, Centre.Toward(GateYaw, FenceRadius + 20), GateAt, Centre.Toward(GateYaw, 26));
        foreach (var side in (int[])[-1, 1])
        {
            // The path is 4 wide, so a lamp at 3.4 from its middle stands 1.4 off its edge.
            map.Place(Lamp, Centre.Toward(GateYaw, FenceRadius - 5).Toward(GateYaw + 90 * side, 3.4));
            foreach (var turn in (int[])[40, 140]) map.Place(Lamp, forecourt.Toward(GateYaw + turn * side, 8.4));
            // A bench has its back at -Z. Turned against the side it stands on, it faces the
            // middle of the forecourt.
            map.Place(Bench, forecourt.Toward(GateYaw + 90 * side, 7), GateYaw - 90 * side);
        }

        map.Place(Signboard, forecourt.Toward(GateYaw - 30, 11), GateYaw + 10);
        // The added 180 turns the counter, which faces +Z, back towards the forecourt.
        map.Place(Kiosk, forecourt.Toward(GateYaw + 128, 11), GateYaw + 128 + 180);
        // A yaw of GateYaw - 200 is the hut's own heading turned by 180, so its sign and ladder
        // face the park.
        map.Place(Lookout, Centre.Toward(GateYaw - 20, FenceRadius + 5), GateYaw - 200);
        map.Clearing(Region.Disc(At(2, -27), 3.4));
        map.Place(Bench, At(2, -27), yaw: 60);
    }

    void Enclose(Map map)
    {
        map.Place(Gate, GateAt, GateYaw);
        // At radius 48 a step of 5.4 degrees is 4.52 units, one length of rail. The posts run from
        // 11 to 351.2 degrees round from the gate, so the rails end at its towers, which stand
        // about 7.9 degrees to either side.
        for (var turn = 11.0; turn < 352; turn += 5.4)
        {
            var post = Centre.Toward(GateYaw + turn, FenceRadius);
            // Where the rails meet the rock, boulders close the gap.
            var rise = map.Land.HeightAt(post) - Lawn;
            // Ground less than 1.2 above the lawn gets a rail, and up to 6 a boulder. Higher than
            // that nothing is placed, as the crag itself bars the way.
            if (rise < 1.2) map.Place(Rail, post, GateYaw + turn);
            else if (rise < 6) map.Place(RedRock.Boulder, post, scale: 1.7);
        }

        // The racks run along x, so giving each its own heading as yaw sets it parallel to the
        // rails behind it.
        map.Place(Manger, Centre.Toward(250, FenceRadius - 7), 250);
        map.Place(Manger, Centre.Toward(282, FenceRadius - 7), 282);
        map.Place(Topiary, At(-27, -20), yaw: 12);
    }

    void Water(Map map, Site site)
    {
        // The water spreads 5 beyond the pond's floor, the same distance over which Shape lets the
        // bank rise. Its height is repeated for the lily pads, the fall and the fishing spots, so
        // they must change together.
        map.Water(Pond.Grown(5), Lawn - 0.6);
        map.Float(Woodland.LilyPad, Pond, (float)Lawn - 0.6f, count: 30);
        map.Waterfall(source: At(22, -40), foot: At(16, -22), width: 3.2, Lawn - 0.6);
        // The fall's foot is about 6 from the pond's middle, inside the water. The spray starts
        // 0.2 above the surface.
        site.View.AddChild("Spray", map.Land.At(At(16, -22)) with { Y = (float)Lawn - 0.4f }).Add(new ParticleEmitter(Spray) { Rate = 9 });
        // The water keeps its bank bare, so the stones and reeds stand just beyond it.
        var bank = Pond.Grown(5).Rim(0.3, 2.2);
        map.Scatter(bank, 30, [Rocks.Mossy.Stone, Rocks.Mossy.Stone, Rocks.Mossy.Boulder], scale: 1.3, steepest: 40);
        map.Sow(bank, 0.5, Plants.Reeds, Plants.Reeds, Plants.Fern);
        // Boulders hide the foot of the crag, on slopes of up to 60; the trees below keep well
        // inside its edge.
        map.Scatter(Crag.Rim(-1, 4), 14, [RedRock.Boulder, RedRock.Stone, Rocks.Mossy.Boulder], scale: 1.2, steepest: 60);
        map.Scatter(Crag.Grown(-5), 10, [Trees.TreeFern, Trees.Palm, Plants.Cycad], scale: 1.2);
    }

    void Plant(Map map, Site site)
    {
        map.Fruit(At(-16, 26));
        // Has to come after Water, whose stones and reeds stand in this same middle ground, and
        // before the scattering below, which is to stay out of it.
        map.KeepOpen(Paddock.Grown(-12));
        Prop[] jungle = [Trees.Palm, Trees.Palm, Trees.TreeFern, Trees.TreeFern, Plants.Cycad, Plants.Cycad];
        map.Scatter(Grounds - Paddock.Grown(3), 140, jungle, scale: 1.3);
        // A few trees go in the outer 12 units of the lawn, the ring that was not kept open.
        map.Scatter(Paddock - Paddock.Grown(-12), 14, [Trees.Palm, Trees.TreeFern, Plants.Cycad], scale: 1.35);
        map.Sow(Grounds - Paddock, 0.6, Plants.Grass, Plants.Grass, Plants.TallGrass);
        map.Sow(Paddock, 0.4, Plants.Grass, Plants.Grass, Plants.Grass, Plants.Daisies);
        // The minus binds tighter than the &, so this is the ground outside the rails, and of that
        // the parts within the patches.
        map.Sow(Grounds - Paddock & Region.Patches(8), 0.3, Plants.Fern, Plants.Fern, Plants.Daisies);
        map.Haunt(site, Centre, Air.Pollen with { Size = 0.16f, Tints = [0xFFE070, 0xFFB050] }, reach: 70, rate: 24);
    }

    /// <summary>
    /// A regular polygon for the round signs, starting on +X and going anticlockwise with y up. The
    /// first point is not repeated at the end, and neither is Silhouette's: a slab's outline closes
    /// itself.
    /// </summary>
    static (double X, double Y)[] Round(double radius, int points) =>
        [.. Enumerable.Range(0, points).Select(i => (radius * Math.Cos(i * 2 * Math.PI / points), radius * Math.Sin(i * 2 * Math.PI / points)))];
}
