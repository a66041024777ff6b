/*
 * Defines castle pieces as static props, each with a drawing routine and collision settings. Tower
 * and Keep share Turret, which derives roof, slits and flag from a radius and a height, while the
 * other pieces are drawn in place. Walls are sized by WallLength so that they can stand end to
 * end.
 */
namespace Sickleclaw.Content.Props;

/// <summary>The parts of a castle.</summary>
public static class Fortress
{
    public const double WallLength = 12;

    static readonly Paint Stone = new Paint(0x8A8C9C, 0xD8D4CC).Mottled(.06), Slates = new(0xA83238, 0xE8604A), Slit = 0x2A2836;

    /// <summary>Along x.</summary>
    public static Prop Wall { get; } = new(m =>
    {
        m.Block((0, -1, 0), (WallLength, 8, 2.4), Stone);
        m.Block((0, 6.6, 0), (WallLength, .6, 3), Stone.To);
        // Six merlons, 1.1 wide and 2 apart. Each end is left with .45, so two walls end to end
        // make the usual gap of .9. A new WallLength needs a new range here.
        for (var x = -5; x <= 5; x += 2) m.Block((x, 7.2, 0), (1.1, 1, 3), Stone.To);
        // Loose stones 2.55 deep in a wall of 2.4 stand out on both faces at once. Heights snap to
        // courses of .75.
        for (var i = 0; i < 9; i++) m.Block((m.Between(-5, 5), m.Dice.Range(0, 7) * .75, 0), (1.3, .6, 2.55), Stone.From.Shaded(m.Between(.95, 1.3)));
    }, variants: 3)
    { Solid = Solidity.Shape, Footprint = 5, Shade = 4 };

    public static Prop Tower { get; } = new(m => Turret(m, 3.8, 12)) { Solid = Solidity.Shape, Footprint = 5, Shade = 6 };

    /// <summary>An arch, six units wide, to be passed along z.</summary>
    public static Prop Gate { get; } = new(m =>
    {
        m.BothSides(() =>
        {
            m.Block((4.6, -1, 0), (3.2, 12, 4.4), Stone, bevel: .2);
            m.Block((4.6, 11, 0), (4, 3, 5.2), Slates, taper: 0);
            // Half of the arch, from the middle at x 0 to the pillar at x 3. BothSides mirrors it
            // into a whole.
            m.Slab((0, 0, 0), [(3, 3.6), (3, 9), (0, 9), (0, 6.4), (1.8, 5.7)], 3, Stone.To);
            foreach (var z in (double[])[-2.3, 2.3]) m.Slab((4.6, 4.5, z), [(-.8, 4), (.8, 4), (.8, .8), (0, 0), (-.8, .8)], .1, Slates);
        });
        for (var x = -2.0; x <= 2; x++) m.Spike((x, 6.4, 0), (x, 4.6, 0), .14, Slit, sides: 4);
    })
    { Solid = Solidity.Shape, Footprint = 6 };

    public static Prop Keep { get; } = new(m =>
    {
        m.Block((0, -1, 0), (15, 16, 12), Stone, bevel: .2);
        // The turn runs the ridge along x, where a depth of 16 overhangs the 15 of the walls by
        // half a unit at each end.
        using (m.At((0, 15, 0), yaw: 90)) m.Slab(0, [(-6.6, 0), (6.6, 0), (0, 6)], 16, Slates);
        m.Slab((0, 0, -6.05), [(-1.6, 0), (1.6, 0), (1.6, 3.4), (0, 4.6), (-1.6, 3.4)], .3, Masonry.Timber);
        // Two rows of three: i = 4 gives x 0 and y 10.5. At 12.2 deep, each block pierces the 12
        // of the keep and lights a window front and back.
        for (var i = 0; i < 6; i++) m.Block((i % 3 * 4 - 4, 6.5 + i / 3 * 4, 0), (1, 2, 12.2), Paint.Glowing(0xFFD27A, .8));
        m.BothSides(() =>
        {
            using (m.At((8, 0, -5))) Turret(m, 2.4, 19);
        });
        using (m.At((0, 0, 6))) Turret(m, 3.2, 26);
    })
    { Solid = Solidity.Shape, Footprint = 12, Shade = 12 };

    public static Prop Barrel { get; } = new(m =>
    {
        m.Lathe(0, [(.42, 0), (.54, .6), (.42, 1.2), (0, 1.2)], Masonry.Timber, sides: 8);
        foreach (var y in (double[])[.25, .85]) m.Lathe((0, y, 0), [(.52, 0), (.52, .1)], 0x4A4A56, sides: 8);
    })
    { Solid = Solidity.Shape, Footprint = .8, Shade = .6 };

    static void Turret(Modeller m, double radius, double height)
    {
        m.Lathe(0, [(radius * 1.15, -1), (radius, 2.5), (radius, height - 2), (radius * 1.2, height - 1), (radius * 1.2, height)], Stone);
        // Starting at radius 0 closes the underside of the eaves, which would otherwise be open
        // from below. The tip lies radius * 2.2 above the walls, the same sum as top.
        m.Lathe((0, height, 0), [(0, 0), (radius * 1.42, 0), (radius * .55, radius), (0, radius * 2.2)], Slates);
        m.Around(5, i => m.Block((0, height - 5 - i % 2 * 3, radius * .93), (.5, 1.5, .3), Slit));
        var top = height + radius * 2.2;
        m.Rod((0, top - .5, 0), (0, top + 2.2, 0), .07, Slit, sides: 3);
        // The blade is drawn upright, and the roll lays it sideways so that it flies from the
        // pole.
        using (m.At((0, top + 1.7, 0), roll: -90)) m.Blade(0, (0, 2.6, 0), 1, Paint.Glowing(0xFFD040, .4).Swaying(.5));
    }
}
