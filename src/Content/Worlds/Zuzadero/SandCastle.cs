/*
 * Builds a walled sandcastle on a dune beach out of procedural props, then dresses the sand around
 * it with toys, huts and plants. The static props are recipes drawn in their own local space, and
 * Build sets them out by compass side, with side 0 the gated one. The walls, corner turrets,
 * gatehouse and bunting share the distance Half, so they meet only while their offsets agree with
 * it. Shape flattens the ground that the castle stands on, and Build later picks its planting
 * ground by the height of that land.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Zuzadero;

/// <summary>A giant child's castle on the south beach, with its bucket and spade left beside it. The gate faces north.</summary>
public sealed class SandCastle() : Area(20, "Sand Castle", (-50, -372))
{
    /// <summary>
    /// Half is the distance from the centre to each wall line, which puts the corner turrets at 17
    /// both ways. The rampart offsets in Build and the size of the gatehouse are plain numbers
    /// fitted to it, so a new Half needs new offsets too.
    /// </summary>
    const double Ground = 4.4, Half = 17;

    static readonly Soil Strand = new(Flat: 0xE2BE78, FlatPatch: 0xF2DCA6, Cliff: 0xC49A5C, CliffBand: 0xD8B478);
    static readonly Paint Sand = new Paint(0xC0904E, 0xF6DC9C).Mottled(.09);
    static readonly Colour Hollow = 0x6A4A2C;

    /// <summary>A shell's outline, a unit wide, hinge down.</summary>
    static readonly (double X, double Y)[] Fan = [(-.12, -.35), (.12, -.35), .. Enumerable.Range(0, 9).Select(i => (.5 * Math.Cos(Math.PI * i / 8), -.1 + .5 * Math.Sin(Math.PI * i / 8)))];

    /// <summary>A doorway's shape, a unit wide: square below and pointed above.</summary>
    static readonly (double X, double Y)[] Doorway = [(-.5, 0), (.5, 0), (.5, 1), (0, 1.5), (-.5, 1)];

    /// <summary>
    /// Profiles are pairs of radius and height, and start at -.5 so that the foot is buried where
    /// the ground dips.
    /// </summary>
    static readonly Prop Turret = new(m =>
    {
        m.Lathe(0, [(4.6, -.5), (4.5, 1.2), (4.1, 1.4), (3.3, 8), (0, 8)], Sand, sides: 12);
        m.Around(6, i =>
        {
            m.Block((0, 7.9, 2.6), (1.5, 1.3, 1.2), Sand.To, taper: .8, bevel: .15);
            // Stars alternate between heights 3 and 5, and the inset follows the leaning wall: its
            // radius is about 3.9 at height 3 and 3.66 at height 5, against a z of 3.9 and 3.65.
            m.Slab((0, 3 + i % 2 * 2, 3.9 - i % 2 * .25), Outline.Star(5, .8, .36), .3, i % 3 == 0 ? 0xFF7A5A : 0xF8B8D8);
            // Only even turns get a window, since on odd turns the star already sits at that
            // height.
            if (i % 2 == 0) using (m.At((0, 5.2, 3.52), scale: (.9, 1, 1))) m.Slab(0, Doorway, .14, Hollow);
        });
        m.Lathe(0, [(5.3, -.5), (5.1, .5), (4.5, 1.1), (0, 1.1)], Sand.To, sides: 12, rough: .08);
        m.Rod((0, 8, 0), (0, 13, 0), .1, 0xF4F0E4, sides: 4);
        using (m.At((0, 12.2, 0), roll: -90)) m.Blade(0, (0, 3, 0), 1.5, Paint.Glowing(m.Dice.Chance(.5f) ? 0xF04A5A : 0x3A9AF0, .4).Swaying(.5));
    }, variants: 3)
    { Solid = Solidity.Shape, Footprint = 5, Shade = 5 };

    /// <summary>Twelve units along x.</summary>
    static readonly Prop Rampart = new(m =>
    {
        // The blocks run to 13 and more, past the nominal twelve, so that neighbours placed 9
        // apart overlap and leave no gap.
        m.Block((0, -.5, 0), (13.4, 1.4, 4.8), Sand.To, taper: .8, bevel: .3);
        m.Block((0, -.5, 0), (13, 4.5, 3.6), Sand, taper: .86, bevel: .35);
        m.Box((0, 3.9, 0), (12.6, .25, 3.3), Sand.To, bevel: .1);
        for (var x = -4.5; x < 5; x += 3) m.Block((x, 3.9, 0), (1.7, 1.1, 2.4), Sand.To, taper: .8, bevel: .2);
        foreach (var side in (double[])[-1, 1])
        {
            for (var x = -4.5; x < 5; x += 3)
            {
                // Four spots on each face are tried. About 45 in 100 stay bare, and the rest split
                // evenly between stars and shells.
                if (m.Dice.Chance(.45f)) continue;
                // The turn of 180 makes ornaments on the -z face look outward too. The frame lasts
                // to the end of this pass of the loop, so the slab below is drawn inside it.
                using var face = m.At((x + m.Between(-.6, .6), m.Between(1.6, 2.6), side * 1.68), yaw: side < 0 ? 180 : 0);
                if (m.Dice.Chance(.5f)) m.Slab(0, Outline.Star(5, .45, .2), .2, m.Dice.Chance(.5f) ? 0xFF7A5A : 0xF8B8D8);
                else m.Slab(0, Fan, .16, new Paint(0xF2A890, 0xFFEEDC));
            }
        }
    })
    { Solid = Solidity.Shape, Footprint = 4, Shade = 4 };

    /// <summary>Two round towers and an arch over the gap between them, passed along z.</summary>
    static readonly Prop Gatehouse = new(m =>
    {
        m.BothSides(() =>
        {
            using (m.At((6.4, 0, 0)))
            {
                m.Lathe(0, [(3.2, -.5), (3, .8), (2.5, 1.1), (2.1, 9.5), (0, 9.5)], Sand, sides: 10);
                m.Around(5, _ => m.Block((0, 9.4, 1.6), (1, .9, .8), Sand.To, taper: .8, bevel: .1));
                using (m.At((0, 6.4, 2.2), scale: (.7, .8, 1))) m.Slab(0, Doorway, .14, Hollow);
            }
        });
        (double X, double Y)[] arch =
        [
            (-4.6, 9), (4.6, 9), (4.6, 5.2),
            .. Enumerable.Range(0, 9).Select(i => (3.6 * Math.Cos(Math.PI * i / 8), 5.2 + 2.2 * Math.Sin(Math.PI * i / 8))),
            (-4.6, 5.2),
        ];
        // The outline goes over the top, then back along a half ellipse from (3.6, 5.2) through
        // (0, 7.4) to (-3.6, 5.2), which leaves an opening 7.2 wide. Its ends at 4.6 are sunk in
        // the towers, whose inner sides stand at about 4.1 to 4.3 there. Starting at -1.4 with a
        // depth of 2.8 centres it on the wall.
        m.Slab((0, 0, -1.4), arch, 2.8, Sand);
        for (var x = -3.6; x < 4; x += 2.4) m.Block((x, 8.9, 0), (1.2, 1, 2.2), Sand.To, taper: .8, bevel: .15);
        m.Slab((0, 8.1, 1.5), Outline.Star(5, .7, .3), .3, 0xFF7A5A);
        m.Rod((0, 9.8, 0), (0, 14, 0), .09, 0xF4F0E4, sides: 4);
        using (m.At((0, 13.3, 0), roll: -90)) m.Blade(0, (0, 2.4, 0), 1.2, Paint.Glowing(0xFFD038, .4).Swaying(.5));
    })
    { Solid = Solidity.Shape, Footprint = 4, Shade = 3 };

    /// <summary>Pennants strung from one flagpole to the next along one side of the castle, its x axis along the wall.</summary>
    static readonly Prop Bunting = new(m => Pennants(m, (-Half, 10.5), (Half, 10.5)));

    /// <summary>The north side's, from each corner to the pole over the gate.</summary>
    static readonly Prop GateBunting = new(m => m.BothSides(() => Pennants(m, (.2, 12.3), (Half, 10.5))));

    /// <summary>
    /// Hangs a cord and its flags between two points, with from to the left of to. The number of
    /// flags is the span over 1.3, rounded down: 34 gives 26, and a span under 1.3 draws nothing.
    /// </summary>
    static void Pennants(Modeller m, (double X, double Y) from, (double X, double Y) to)
    {
        Colour[] colours = [0xF04A5A, 0xFFD038, 0x2E9AF0, 0xFFF4E4, 0x3AB89A];
        var count = (int)((to.X - from.X) / 1.3);
        var sag = (to.X - from.X) * .045;
        // A straight line less a parabola that is zero at both ends and equals sag at t = .5. For
        // the span of 34, sag is 1.53, so a cord tied at 10.5 hangs to 8.97 in the middle.
        Xyz At(double t) => (double.Lerp(from.X, to.X, t), double.Lerp(from.Y, to.Y, t) - sag * 4 * t * (1 - t), 0);
        for (var i = 0; i < count; i++)
        {
            // Each piece starts where the last one ended, so the cord is unbroken. The cast keeps
            // the division from being done in whole numbers.
            var (a, b) = (At((double)i / count), At((i + 1.0) / count));
            m.Rod(a, b, .04, 0xF4F0E4, sides: 3);
            using (m.At(At((i + .5) / count))) m.Slab((0, 0, -.02), [(-.36, .02), (.36, .02), (0, -.8)], .04, Paint.Glowing(colours[i % colours.Length], .25).Swaying(.25));
        }
    }

    /// <summary>A bucket left standing, its handle fallen aside, and a spade stuck in the sand beside it.</summary>
    static readonly Prop BucketAndSpade = new(m =>
    {
        var red = new Paint(0xC8283A, 0xFF6A5C).Smooth;
        // The profile climbs the outside, turns over the rim and comes back down the inside, which
        // makes the bucket hollow rather than a solid plug.
        m.Lathe((0, -.4, 0), [(0, 0), (2.9, 0), (3.7, 6.6), (4.05, 6.6), (4.05, 7.1), (3.45, 7.1), (2.65, .3), (0, .3)], red, sides: 18);
        // The hoop's radius of 3.64 matches the wall at that height: 6 up the profile, the outside
        // measures about 3.63.
        m.Torus((0, 5.6, 0), 3.64, .26, 0xFFD038, sides: 18);
        m.BothSides(() => m.Ball((3.9, 6.2, 0), .45, 0xFFD038, sides: 6));
        // The handle runs from one knob to the other. At its middle it rises only 1.6 but reaches
        // 3.3 back, so it seems to have dropped against the rim.
        m.Sweep([.. Enumerable.Range(0, 9).Select(i =>
        {
            var angle = Math.PI * i / 8;
            return ((Xyz)(3.9 * Math.Cos(angle), 6.2 + 1.6 * Math.Sin(angle), -3.3 * Math.Sin(angle)), .17);
        })], 0xFFD038, sides: 5, curve: 2);

        using (m.At((9, 0, 3), yaw: 30, roll: -12))
        {
            // The blade's point is at -1.4, below the ground, which makes the spade look stuck in.
            m.Slab(0, [(-2, 3.4), (-2, .4), (0, -1.4), (2, .4), (2, 3.4)], .35, 0x2E9AF0);
            m.Rod((0, 3, 0), (0, 10, 0), .36, 0xFFD038, sides: 8);
            using (m.At((0, 11, 0), pitch: 90)) m.Torus(0, 1.1, .3, 0xFFD038);
        }
    })
    { Solid = Solidity.Floor, Footprint = 6, Shade = 4 };

    /// <summary>A striped towel spread on the sand, three units along x.</summary>
    static readonly Prop Towel = new(m =>
    {
        Colour[][] stripes = [[0xF04A5A, 0xFFF4E4], [0x2E9AF0, 0xFFD038], [0x3AB89A, 0xFFF4E4]];
        var (colours, bends) = (stripes[m.Dice.Index(stripes.Length)], m.Between(-.06, .06));
        // Six strips of .5 span -1.5 to 1.5. The remainder by three steps their height and then
        // starts again, so the cloth lies in two ripples.
        for (var i = 0; i < 6; i++) m.Box((-1.25 + i * .5, .03 + bends * (i % 3), 0), (.5, .05, 1.8), ((Paint)colours[i % 2]).Smooth);
    }, variants: 3)
    { FollowsSlope = true, Footprint = 1.6 };

    /// <summary>Striped cloth on five poles in a shallow curve, open to +z.</summary>
    static readonly Prop Windbreak = new(m =>
    {
        Colour[] cloth = [0xF04A5A, 0xFFF4E4, 0x2E9AF0, 0xFFF4E4];
        for (var i = 0; i < 5; i++)
        {
            var (x, z) = (-4 + i * 2.0, -.25 * (i - 2) * (i - 2));
            m.Rod((x, -.3, z), (x, 2.4, z), .07, Masonry.Timber, sides: 4);
            // Five poles carry four cloths. The last pole has no next one to reach, and cloth[4]
            // would be out of range.
            if (i == 4) break;
            var (nx, nz) = (x + 2, -.25 * (i - 1) * (i - 1));
            // Each cloth is centred between two poles and turned to the slope from one to the
            // next: the first goes from z -1 to -.25 over 2, a turn of about -20.6 degrees.
            using (m.At(((x + nx) / 2, 1.2, (z + nz) / 2), yaw: Math.Atan2(nz - z, 2) * -180 / Math.PI)) m.Box(0, (2, 1.7, .04), ((Paint)cloth[i]).Smooth);
        }
    })
    { Solid = Solidity.Shape, Footprint = 3, Shade = 2 };

    /// <summary>A bathing hut in upright stripes under a white roof, its door to +z.</summary>
    static readonly Prop BeachHut = new(m =>
    {
        Colour[] colours = [0xF04A5A, 0x2E9AF0, 0xFFD038, 0x3AB89A];
        var colour = colours[m.Dice.Index(colours.Length)];
        m.Block((0, -.4, 0), (2.8, .6, 3.2), Masonry.Timber);
        for (var i = 0; i < 5; i++) m.Box((-1.04 + i * .52, 1.8, 0), (.52, 2.8, 2.6), i % 2 == 0 ? colour : 0xFFF4E4);
        m.Slab((0, 3.2, -1.4), [(-1.6, 0), (1.6, 0), (0, 1.2)], 2.8, 0xFFF4E4);
        // The door lies at 1.31, just proud of the front wall at 1.3, so the two surfaces don't
        // coincide.
        m.Slab((0, .3, 1.31), [(-.5, 0), (.5, 0), (.5, 2), (-.5, 2)], .04, new Paint(colour.Shaded(.6f), colour.Shaded(.7f)));
    }, variants: 4)
    { Solid = Solidity.Shape, Footprint = 2.2, Shade = 2.4 };

    /// <summary>
    /// Six gores of 60 degrees close the ball, each a sheet of nine rows from pole to pole. With
    /// radius 2.6 and centre 2.4 it sinks .2 into the sand. Odd gores take hues 0, 120 and 240, and
    /// white comes between.
    /// </summary>
    static readonly Prop BeachBall = new(m => m.Around(6, i => m.Sheet(9, 3, (row, side) =>
        Vector3.Heading(30 * side) * 2.6f * float.SinPi(row / 8f) + Vector3.Up * (2.4f - 2.6f * float.CosPi(row / 8f)),
        ((Paint)(i % 2 == 0 ? Colour.White : Colour.FromHue(i * 60 - 60, .8f))).Smooth)))
    { Solid = Solidity.Shape, Footprint = 3, Shade = 2.6, Lean = 25 };

    /// <summary>A castle turned out of a bucket, and left to slump a little.</summary>
    static readonly Prop SandPie = new(m =>
    {
        var height = m.Between(1.2, 2.2);
        m.Lathe(0, [(1.7, -.4), (1.6, .2), (1.25, height), (0, height + .1)], Sand, sides: 9, rough: .06);
        m.Around(5, _ => m.Block((0, height - .1, 1), (.5, .5, .4), Sand.To, taper: .8), jitter: 20);
    }, variants: 4)
    { Solid = new Solidity.Trunk(1.4, 2), Footprint = 2, Shade = 2, Lean = 6 };

    static readonly Prop Shell = new(m =>
    {
        Colour[] colours = [0xF49A84, 0xFFE6C4, 0xF2AACA];
        var colour = colours[m.Dice.Index(colours.Length)];
        m.Lathe(0, [(.24, -.02), (.21, .06), (.13, .12), (0, .14)], new Paint(colour.Shaded(.75f), colour), sides: 7);
    }, variants: 3)
    { Footprint = .4, Lean = 8 };

    public override Xz Viewpoint => At(14, 48);

    public override Region Grounds => Region.Band(100, At(-24, -4), At(24, -4)).Wobbled(8, 30);

    /// <summary>
    /// The flat disc of 32 has to hold the corner turrets, which stand 24 from the centre and are
    /// about 5 in radius. Dunes start only beyond 40, so none rise under the walls.
    /// </summary>
    public override void Shape(Land land) => land.Level(Region.Disc(Centre, 32), Ground, edge: 20)
        .Dunes(height: 1.5, wavelength: 10, Grounds - Region.Disc(Centre, 40)).Cover(Grounds, Strand, 20);

    public override void Furnish(Map map, Site site)
    {
        map.SentrySpot(At(-9, 9));
        foreach (var palm in (Xz[])[At(-30, 12), At(34, 6)]) map.CoconutPalm(palm);
    }

    public override void Build(Map map, Site site)
    {
        for (var side = 0; side < 360; side += 90)
        {
            var middle = Centre.Toward(side, Half);
            // Each side adds the turret at one end only, so the four passes fill four corners
            // without doubling any.
            map.Place(Turret, middle.Toward(side + 90, Half));
            // The north side leaves out its middle piece, and its two ramparts stop 4.5 short of
            // the centre, where the gatehouse towers cover their ends. On other sides the middle
            // piece is scaled by 1.1, so its faces don't lie in the same planes as those it
            // overlaps.
            foreach (var along in (int[])(side == 0 ? [-11, 11] : [-9, 0, 9])) map.Place(Rampart, middle.Toward(side + 90, along), side, along == 0 ? 1.1 : 1);
        }

        map.Place(Gatehouse, Centre.Toward(0, Half), yaw: 0);
        for (var side = 0; side < 360; side += 90) map.Place(side == 0 ? GateBunting : Bunting, Centre.Toward(side, Half), side);

        map.Place(Turret, At(0, -4), scale: 1.6);
        // The lower turret's top is at 8 * 1.6 = 12.8. A lift of 12.6 puts this one's foot at
        // 12.1, so the joint is buried.
        map.Place(Turret, At(0, -4), lift: 12.6);
        map.Place(BucketAndSpade, At(26, 24), yaw: 200);
        map.Place(BeachBall, At(-22, 28));
        map.Place(Towel, At(-6, 28), yaw: 80);
        map.Place(Towel, At(-10, 27.5), yaw: 100);
        map.Place(Windbreak, At(-8.5, 32), yaw: 180);
        map.Place(Towel, At(30, -30), yaw: 20);
        map.Place(Windbreak, At(-34, -30), yaw: 60);
        for (var i = 0; i < 4; i++) map.Place(BeachHut, At(-42, -16 + i * 4.2), yaw: 90);
        map.Place(Harbour.Rowboat, At(22, -31), yaw: 35);
        foreach (var (pie, count) in ((Xz, int)[])[(At(-11, -12), 2), (At(11, -13), 2), (At(-30, -14), 4), (At(30, -20), 3), (At(-16, 36), 3)])
        {
            // The first pie stands on the spot itself, and each later one is 2.6 further out and
            // 137 degrees round, which spreads them in a loose spiral instead of a row.
            for (var i = 0; i < count; i++) map.Place(SandPie, pie.Toward(i * 137, 2.6 * i), yaw: i * 53);
        }

        map.Sow(Region.Disc(Centre, 44), 0.035, Shell, Shell, Harbour.Starfish);
        map.Fruit(At(9, 9));
        // Covers x from -22 to 22 and y from -22 to 38 about the centre: the whole castle and the
        // approach to its gate.
        map.KeepOpen(Region.Box(At(0, 8), 44, 60));

        // Heights are read from the land, so this relies on Shape having run. The lower bound
        // keeps the planting clear of the waterline.
        var dry = Grounds & map.Land.Between(Island.SeaLevel + 0.4, 30);
        map.Scatter(dry, 50, [Trees.Palm, Trees.Palm, Harbour.Parasol, Drylands.Agave], scale: 1.2);
        map.Scatter(dry, 24, [Harbour.Starfish], scale: 2.8);
        map.Sow(dry, 0.05, Harbour.Starfish, Shell, Plants.TallGrass, Plants.TallGrass);
    }
}
