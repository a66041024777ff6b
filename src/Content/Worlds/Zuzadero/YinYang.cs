/*
 * Lays out a round sunken garden split by an S curve into a pale and a dark half. Shape levels the
 * floor inside a higher bank, Furnish hangs a gong at the centre, and Build paints the halves,
 * plants them and rings them with gates, lanterns and stones. Build derives one region, darkHalf,
 * and uses it for the paint, the pebbles and the choice of crags, so these follow the same curve.
 * Most distances are measured from Radius.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Zuzadero;

/// <summary>A raked garden in two halves that chase each other, one pale and one dark, each with a tree of the other's colour.</summary>
public sealed class YinYang() : Area(19, "Yin Yang", (0, 10))
{
    const float Radius = 36;
    const double Ground = 9;

    static readonly Colour Pale = 0xECE8E0, Dark = 0x343248;
    static readonly Paint PaleStone = new(0xB8B4B8, 0xFFFFFF), DarkStone = new(0x1E1C2C, 0x56546C);
    static readonly Soil Moss = new(Flat: 0x3E7A4E, FlatPatch: 0x5E9456, Cliff: 0x6E6A7A, CliffBand: 0x9A94A0);
    static readonly Prop Pine = Trees.Fir(new(0x1E3436, 0x4E6E5E)), PaleBlossom = Trees.Leafy(new(0xD8C0CC, 0xFFF6FA));

    /// <summary>The garden's sign, cut in two stones and set on edge in a ring of bronze; it faces along z.</summary>
    static readonly Prop Emblem = new(m =>
    {
        const double R = 6.5, Middle = 9.5;
        m.Block((0, -.5, 0), (10, 2.4, 3.2), DarkStone, taper: .8, bevel: .3);
        m.Block((0, 1.8, 0), (4, 1.4, 2.2), PaleStone, taper: .8, bevel: .2);
        m.Slab((0, Middle, 0), Half(1), 1.2, PaleStone.Smooth);
        m.Slab((0, Middle, 0), Half(-1), 1.2, DarkStone.Smooth);
        foreach (var (y, paint) in ((double, Paint)[])[(R / 2, DarkStone), (-R / 2, PaleStone)])
        {
            m.Rod((0, Middle + y, -.7), (0, Middle + y, .7), R / 7, paint.Smooth, sides: 12);
        }

        // The torus lies flat by default, so it is pitched upright here to frame the stones. Its
        // lowest point is 9.5 - 6.85 - .45 = 2.2, which seats it in the upper plinth block.
        using (m.At((0, Middle, 0), pitch: 90)) m.Torus(0, R + .35, .45, new Paint(0x8A5A2A, 0xE8B860).Smooth, sides: 28, tubeSides: 5);

        // The pale half runs down the left of the rim and back up the S between the two small circles.
        static (double X, double Y)[] Half(int side)
        {
            const int Steps = 16;
            // The three arcs join end to end. The rim includes both its ends, lower leaves out
            // both of its own, and upper leaves out its last, so 17 + 15 + 16 = 48 points go round
            // with none repeated.
            var rim = Enumerable.Range(0, Steps + 1).Select(i => Polar(0, 0, R, 90 + 180.0 * i / Steps));
            var lower = Enumerable.Range(1, Steps - 1).Select(i => Polar(0, -R / 2, R / 2, 270 + 180.0 * i / Steps));
            var upper = Enumerable.Range(0, Steps).Select(i => Polar(0, R / 2, R / 2, 270 - 180.0 * i / Steps));
            // For side -1 both coordinates change sign. That is a half turn and not a mirror
            // image, so the second stone fits the first and its points run round in the same
            // direction.
            return [.. rim.Concat(lower).Concat(upper).Select(p => (p.X * side, p.Y * side))];
        }

        static (double X, double Y) Polar(double x, double y, double radius, double degrees) =>
            (x + radius * Math.Cos(degrees * Math.PI / 180), y + radius * Math.Sin(degrees * Math.PI / 180));
    })
    { Solid = Solidity.Shape, Footprint = 6, Shade = 6 };

    // From the west road, where the emblem stands framed in the gate.
    public override Xz Viewpoint => At(-62, 0);

    public override Region Grounds => Region.Disc(Centre, 52);

    /// <summary>
    /// The bank at 12 is levelled first and the floor at 9 is sunk into it. In reverse, the bank
    /// would cover the garden.
    /// </summary>
    public override void Shape(Land land) => land
        .Level(Region.Disc(Centre, Radius + 9), Ground + 3, edge: 30).Level(Region.Disc(Centre, Radius), Ground, edge: 8).Cover(Grounds, Moss, 14);

    public override void Furnish(Map map, Site site) => map.Gong(Centre, yaw: 90);

    public override void Build(Map map, Site site)
    {
        var (north, south, whole) = (At(0, Radius / 2), At(0, -Radius / 2), Region.Disc(Centre, Radius));
        // Takes the east half, adds the southern disc and removes the northern one. A point at
        // (-5, -18) is west but dark, and one at (5, 18) is east but pale. The discs have half the
        // garden's radius, so they touch at the centre and their edges form the S.
        var darkHalf = ((whole & Region.Box(At(Radius, 0), 2 * Radius, 2 * Radius)) | Region.Disc(south, Radius / 2)) - Region.Disc(north, Radius / 2);
        map.Clearing(whole, Pale);
        // Pale already covers the whole circle, so only the dark is painted over it. The discs of
        // 6 leave a pale spot in the dark half and put a dark one in the pale half.
        map.Land.Paint((darkHalf - Region.Disc(south, 6)) | Region.Disc(north, 6), Dark, edge: 0.5);
        map.Place(Trees.Leafy(DarkStone, DarkStone), north, scale: 2.2);
        map.Place(Trees.Leafy(PaleStone, PaleStone), south, scale: 2.2);
        map.Place(Emblem, At(-Radius + 4, 0), yaw: 90);
        map.Sow(darkHalf - Region.Disc(south, 8), 0.05, new Rocks(PaleStone).Pebbles);
        map.Sow(whole - darkHalf - Region.Disc(north, 8), 0.05, new Rocks(DarkStone).Pebbles);
        foreach (var (middle, moss) in ((Xz, Paint)[])[(north, PaleStone), (south, DarkStone)])
        {
            // The planting is a ring from 2 to 6.5, which leaves room for the trunk and just
            // overlaps the edge of the painted spot.
            map.Sow(Region.Disc(middle, 6.5) - Region.Disc(middle, 2), 0.5, Plants.Shrub(moss), Plants.Grass, Plants.Fern);
        }

        // The order counts: index 0 is dark and 1 is pale, and the loop below picks by number.
        Rocks[] stones = [new(DarkStone), new(PaleStone)];
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            var rim = Centre.Toward(yaw, Radius + 8);
            // Of the 24 steps, 4 are gates, 8 are lanterns at the other multiples of 30, and 12
            // are boulders. The division by 180 gives dark boulders for the first half turn and
            // pale ones for the second.
            if (yaw % 90 == 0) map.Place(Shrines.ShrineGate, rim, yaw);
            else map.Place(yaw % 2 == 0 ? Masonry.Lantern : stones[yaw / 180].Boulder, rim);
            // Six crags stand at 15, 75, 135 and so on, each in the shade opposite to the ground
            // it stands on.
            if (yaw % 60 == 15) map.Place(stones[darkHalf.Contains(Centre.Toward(yaw, 27)) ? 1 : 0].Crag, Centre.Toward(yaw, 27), scale: 0.5);
            if (yaw % 90 == 0) map.Path(3, Centre.Toward(yaw, Radius + 2), Centre.Toward(yaw, 60));
        }

        map.Fruit(At(-30, -38));
        map.Meat(At(32, 38));
        // Runs from just outside the garden out past the viewpoint at -62, so that nothing grows
        // between the visitor and the western gate.
        map.KeepOpen(Region.Band(14, At(-Radius - 6, 0), At(-80, 0)));
        // The garden grown by 10 reaches 46 and the grounds end at 52, so the trees form a narrow
        // belt outside the ring of gates.
        map.Scatter(Grounds - whole.Grown(10), 44, [Pine, Pine, PaleBlossom], scale: 1.2);
        map.Sow(Grounds, 0.6, Plants.Grass, Plants.Grass, Plants.Daisies);
        map.Haunt(site, Centre, Air.Falling(0xFFFFFF, 0x343248), reach: 70, rate: 50);
    }
}
