/*
 * Holds the stone and timber paints, which props elsewhere borrow too, and the masonry and fencing
 * made from them. Dais is a method apart from Pad so that other models can lay a floor of their
 * own radius.
 */
namespace Sickleclaw.Content.Props;

/// <summary>The stonework of whoever built the portals.</summary>
public static class Masonry
{
    public static readonly Paint Stone = new Paint(0x9C978F, 0xE2DAC8).Mottled(.06);
    /// <summary>
    /// Made from Stone, so it must stay below it: static initialisers run in the order they are
    /// written.
    /// </summary>
    public static readonly Paint Weathered = Stone.Capped(new(.5f, .74f, .32f, .7f));
    public static readonly Paint Timber = new Paint(0x7A5233, 0xB58450).Mottled(.07);

    /// <summary>A plain round floor, three units in radius and low enough to walk onto.</summary>
    public static Prop Pad { get; } = new(m => Dais(m, 3)) { Solid = Solidity.Floor, Footprint = 4, Shade = 3.2 };

    public static Prop Flagstone { get; } = new(m =>
        m.Lathe(0, [(.62, -.1), (.55, .045), (0, .055)], Stone, sides: 6, rough: .2), variants: 4)
    { FollowsSlope = true, Footprint = 0 };

    public static Prop Pillar { get; } = new(m =>
    {
        var drums = m.Dice.Range(2, 4);
        m.Block((0, -.3, 0), (1.5, .75, 1.5), Weathered, bevel: .08);
        // Drums are 1.01 tall but set 1.05 apart, so a joint of .04 shows between them. The first
        // rests on the base, whose top is at .45, and each top strays up to .04 sideways.
        for (var i = 0; i < drums; i++) m.Rod((0, .45 + i * 1.05, 0), (m.Between(-.04, .04), 1.46 + i * 1.05, 0), .52, Weathered, sides: 8);
        // A fourth drum ends at 4.61, so the capital at 4.6 closes over it.
        if (drums == 4) m.Block((0, 4.6, 0), (1.2, .45, 1.2), Weathered, taper: 1.25, bevel: .06);
    }, variants: 4)
    { Solid = Solidity.Shape, Footprint = 1.2, Shade = 1.2, Lean = 4 };

    /// <summary>Three units of rail fence, along x.</summary>
    public static Prop Fence { get; } = new(m =>
    {
        // One post per length, at the -x end. The rails run on to 1.6, far enough to meet the next
        // length's post at 1.5.
        m.Block((-1.5, -.3, 0), (.2, 1.5, .2), Timber, taper: .8);
        m.Rod((-1.6, .95, 0), (1.6, m.Between(.85, 1), 0), .07, Timber.To, sides: 4);
        m.Rod((-1.6, .5, 0), (1.6, m.Between(.4, .55), 0), .07, Timber.To, sides: 4);
    }, variants: 3)
    { Solid = Solidity.Shape, FollowsSlope = true };

    public static Prop Lantern { get; } = new(m =>
    {
        m.Block((0, -.2, 0), (.55, 1.3, .55), Stone, taper: .6);
        m.Block((0, 1.1, 0), (.6, .12, .6), Stone);
        m.Block((0, 1.22, 0), (.36, .38, .36), Paint.Glowing(0xFFD27A));
        // Each block begins where the last one ends: 1.1, 1.22, then 1.6. Change a height and
        // those above must move.
        m.Block((0, 1.6, 0), (.8, .36, .8), Weathered, taper: .1);
    })
    { Solid = new Solidity.Trunk(.3, 1.9), Shade = .6 };

    /// <summary>Paving slabs round a plain middle.</summary>
    public static void Dais(Modeller m, double radius)
    {
        m.Lathe(0, [(radius + .5, -.4), (radius, .16), (radius * .72, .16)], Stone.Shaded(.9).Mottled(.1), sides: 14);
        // Starts at the radius and height where the outer ring stops, so no gap opens. For a
        // radius of 3 that is 2.16 out and .16 up.
        m.Lathe(0, [(radius * .72, .16), (radius * .68, .18), (0, .2)], Stone.To, sides: 14);
    }
}
