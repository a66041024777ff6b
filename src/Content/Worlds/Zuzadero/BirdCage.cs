/*
 * Lays out the Bird Cage area: a level floor with a giant cage on it, furnished with bird things
 * and ringed by trees. Shape levels and covers the ground, Furnish sets the prone and sentry
 * spots, and Build paints, places and plants. The cage is modelled with its door towards +Z and
 * turned by 90 degrees to face east, so the spaces kept open and the gap between the birdhouses
 * lie on that side too. In Build the order counts, because the scattering comes after the regions
 * that it is to leave open.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Zuzadero;

/// <summary>A gilded cage as big as a hill, with its door left open to the east.</summary>
public sealed class BirdCage() : Area(22, "Bird Cage", (-332, 0))
{
    const double Radius = 32, Ground = 9;
    const int Bars = 44;

    static readonly Soil Aviary = new(Flat: 0x48A860, FlatPatch: 0x86C858, Cliff: 0xB05A44, CliffBand: 0xD88C5C);
    static readonly Paint Gilt = new(0xC8862A, 0xFFE27A) { Glow = .25f }, Tray = new Paint(0x2E6AA8, 0x5A9AD8).Smooth;
    static readonly Colour Grit = 0xD8BC7C;

    /// <summary>Its doorway is round +Z.</summary>
    static readonly Prop Cage = new(m =>
    {
        m.Around(Bars, i =>
        {
            // Bars 0, 1 and 43 start at the lower hoop, 10 up, instead of in the ground. That
            // leaves a doorway of four steps, from bar 42 round to bar 2, about 18 units wide.
            var foot = i is < 2 or > Bars - 2 ? 10 : -1;
            m.Sweep([((0, foot, Radius), .3), ((0, 17, Radius), .3), ((0, 26, Radius * .82), .28), ((0, 32, Radius * .45), .24), ((0, 34, 1), .2)], Gilt, sides: 4);
        });
        foreach (var y in (double[])[10, 17]) m.Torus((0, y, 0), Radius, .5, Gilt, sides: Bars, tubeSides: 4);

        // The tray that the bars stand in, open under the door.
        m.Around(Bars, i =>
        {
            // The same three places are left out of the tray, so its condition must match the
            // bars'. A piece is as long as a 44th of the circle, 4.57, plus 0.1 so that neighbours
            // overlap.
            if (i is > 1 and < Bars - 1) m.Block((0, -.4, Radius), (2 * Math.PI * Radius / Bars + .1, 1.5, .7), Tray, bevel: .12);
        }, jitter: 0);
        m.Ball((0, 35, 0), 2.4, Gilt.Smooth);
        using (m.At((0, 40, 0), pitch: 90)) m.Torus(0, 3, .45, Gilt);

        // The swing and its bell.
        m.BothSides(() => m.Rod((7, 33, 0), (7, 8, 0), .12, Gilt, sides: 4));
        m.Rod((-8, 8, 0), (8, 8, 0), .6, Masonry.Timber, sides: 8);
        m.Rod((-12, 30, -12), (-12, 12, -12), .1, Gilt, sides: 3);
        m.Lathe((-12, 8.6, -12), [(0, .6), (2.2, 0), (1.4, 1.2), (1.1, 2.8), (0, 3.5)], Gilt.Smooth);
    })
    { Solid = Solidity.Shape };

    static readonly Prop Birdhouse = new(m =>
    {
        var walls = Colour.FromHue(m.Between(0, 360), .55f);
        m.Rod((0, -.5, 0), (0, 5, 0), .3, Masonry.Timber, sides: 5);
        m.Slab((0, 5, 0), [(-1.6, 0), (1.6, 0), (1.6, 2.6), (0, 4), (-1.6, 2.6)], 3, walls);
        m.Slab((0, 7.3, 0), [(-2.2, 0), (0, 1.7), (2.2, 0), (2.2, .4), (0, 2.2), (-2.2, .4)], 3.8, 0xC8463A);
        m.Rod((0, 6.9, -1.55), (0, 6.9, 1.55), .65, 0x2E2630, sides: 10);
        m.Rod((0, 5.7, -2.3), (0, 5.7, 2.3), .1, Masonry.Timber, sides: 4);
    }, variants: 5)
    { Solid = new Solidity.Trunk(.35, 5), Footprint = 3, Shade = 1.8, Lean = 4 };

    static readonly Prop SeedBowl = new(m =>
    {
        m.Lathe(0, [(2.4, -.1), (3.2, 1), (2.9, 1)], new(0x2E86C8, 0x8CD0F8), sides: 12);
        m.Lathe(0, [(2.95, .9), (1.6, 1.3), (0, 1.5)], new Paint(0xD8A040, 0xF8E08A).Mottled(.14), sides: 12, rough: .04);
    })
    { Solid = Solidity.Floor, Footprint = 4, Shade = 3 };

    /// <summary>A sunflower seed the size of a raptor's head, in its striped husk.</summary>
    static readonly Prop Seed = new(m =>
    {
        // The husk is modelled upright and laid down by the pitch; the frame lasts to the end of
        // the builder, so the stripes lie down with it.
        using var lying = m.At((0, .26, 0), pitch: 90, roll: m.Between(-12, 12), scale: (1, .8, .75));
        m.Lathe((0, -.9, 0), [(0, 0), (.38, .3), (.46, 1), (.3, 1.6), (0, 1.8)], new Paint(0x2A2A34, 0x4A4A58).Smooth, sides: 8);
        foreach (var turn in (double[])[0, 60, 120, 180, 240, 300])
        {
            // The stripes follow the husk's outline at nearly its own radius, so about half of
            // each tube stands out of it. At y = 0.1 the husk is 0.46 wide and the stripe's centre
            // is at 0.47.
            using (m.At(0, yaw: turn)) m.Sweep([((0, -.6, .36), .06), ((0, .1, .47), .07), ((0, .6, .33), .05)], 0xF0EADC, sides: 3);
        }
    }, variants: 3)
    { Footprint = .8, Lean = 10 };

    /// <summary>A heap of millet, each grain as big as a fist.</summary>
    static readonly Prop Millet = new(m => m.Around(7, i => m.Ball((0, .14 + i % 3 * .1, .2 + i % 2 * .25), .2, new Paint(0xD8A040, 0xFFE08A), sides: 5), jitter: 40),
        variants: 2)
    { Footprint = .6 };

    /// <summary>A flight feather longer than a raptor, dropped on the floor.</summary>
    static readonly Prop Feather = new(m =>
    {
        using var flat = m.At((0, .12, 0), roll: 8);
        m.Rod((0, 0, -3.4), (0, .05, 3.6), .07, 0xF4ECD8, sides: 4);
        m.Leaf((.05, 0, -2.2), (.2, .1, 3.6), 1.5, new Paint(0x3A5AD8, 0x9AD0FF).Smooth, arch: .2, joints: 4, fold: .05);
    }, variants: 2)
    { Footprint = 1.5 };

    public override Xz Viewpoint => At(62, -8);

    public override Region Grounds => Region.Disc(Centre, 56);

    /// <summary>
    /// The level ground reaches 6 past the bars, so that the cage stands on the flat before the
    /// land starts to slope.
    /// </summary>
    public override void Shape(Land land) => land.Level(Region.Disc(Centre, Radius + 6), Ground, edge: 22).Cover(Grounds, Aviary, 20);

    public override void Furnish(Map map, Site site)
    {
        map.ProneSpot(At(44, -16), yaw: 110);
        map.SentrySpot(At(42, 16));
    }

    public override void Build(Map map, Site site)
    {
        map.Land.Paint(Region.Disc(Centre, Radius - .6), Grit, edge: 0.6);
        map.Place(Cage, Centre, yaw: 90);
        // Keeps the way to the door clear, from the bars out to the east.
        map.KeepOpen(Region.Band(16, At(Radius, 0), At(70, -8)));
        map.Place(SeedBowl, At(-14, 18));
        map.Place(Nests.Empty, At(-20, -12), scale: 3.4);
        // Gives seven houses, at 130, 178, 226, 274, 322, 370 and 418 degrees. The last is at 58,
        // so the gap from 58 to 130 is left for the door at 90.
        for (var yaw = 130; yaw < 420; yaw += 48) map.Place(Birdhouse, Centre.Toward(yaw, Radius - 5));
        map.Fruit(At(20, 14));
        foreach (var (at, yaw) in ((Xz, int)[])[(At(-6, -22), 30), (At(16, -14), 130), (At(-24, 6), 250)]) map.Place(Feather, at, yaw);
        map.Sow(Region.Disc(Centre, Radius - 2), 0.06, Seed, Millet, Millet, new Rocks(new(0x8A6A3A, 0xE8C888)).Pebbles, Plants.Grass, Plants.Grass);
        // Comes after the seeds and feathers, which are meant to lie on the floor, and before the
        // scattering, which would otherwise put trees inside the cage and in front of its door.
        map.KeepOpen(Region.Disc(Centre, Radius - 7) | Region.Band(16, At(20, 0), At(64, 0)));
        map.Scatter(Grounds, 90, [Trees.Blossom, Trees.TreeFern, Plants.Bush, Plants.Bush, Plants.Cycad], scale: 1.15);
        map.Sow(Grounds - Region.Disc(Centre, Radius), 0.6, Plants.Grass, Plants.Grass, Plants.TallGrass, Plants.Daisies);
        map.Sow(Region.Disc(Centre, Radius), 0.12, Plants.Grass);
        map.Haunt(site, Centre, Air.Falling(0x4A6AF0, 0xFFFFFF) with { Size = 0.3f }, reach: 60, rate: 16);
    }
}
