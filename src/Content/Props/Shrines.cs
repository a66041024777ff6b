/*
 * Models standing stones, a pagoda, a gate and a wayside lamp. Each property holds a Prop built
 * once from a delegate. Sarsen is shared by the stones and by the foot of the waymark, while
 * Lacquer and Tiles are shared by the pagoda and the gate, which keeps them looking like one
 * culture. Bases begin below zero, so that uneven ground shows no gap beneath them.
 */
namespace Sickleclaw.Content.Props;

/// <summary>Old holy places, and what marks the roads between them.</summary>
public static class Shrines
{
    static readonly Paint Sarsen = new Paint(0x70768A, 0xC0C0C4).Capped(0x86B850).Mottled(.07);
    static readonly Paint Lacquer = new(0xA82A2E, 0xE8503E), Tiles = new Paint(0x2A4A66, 0x4A7898).Capped(0xF4F9FF);

    /// <summary>Two uprights and a lintel, along x.</summary>
    public static Prop Trilithon { get; } = new(m =>
    {
        m.BothSides(() => m.Block((2.4, -.6, 0), (m.Between(1.9, 2.3), 7.2, 1.6), Sarsen, taper: .8, bevel: .3));
        // The uprights reach 6.6, so the lintel overlaps them by .1. That hides the tilt: two
        // degrees moves it only .08 at x = 2.4.
        using (m.At((0, 6.5, 0), roll: m.Between(-2, 2))) m.Block(0, (7.4, 1.4, 1.7), Sarsen with { From = Sarsen.To }, bevel: .3);
        // The glowing star goes right through one upright. The stone has tapered to about 1.42
        // deep at this height, so at 1.52 the star shows on both faces.
        m.Slab((2.4, 3.4, 0), Outline.Star(m.Dice.Range(3, 5), .5, .2), 1.52, Paint.Glowing(0x7CE8FF));
    }, variants: 4)
    { Solid = Solidity.Shape, Footprint = 4, Shade = 3.4 };

    public static Prop Menhir { get; } = new(m => m.Block((0, -.6, 0), (1.7, m.Between(3, 4.6), 1.1), Sarsen, taper: .6, bevel: .28), variants: 3)
    {
        Solid = Solidity.Shape,
        Footprint = 1.5,
        Shade = 1.3,
        Lean = 9,
    };

    /// <summary>Three snowy roofs on red posts, open underneath.</summary>
    public static Prop Pagoda { get; } = new(m =>
    {
        m.Block((0, -1, 0), (15, 1.25, 15), new Paint(0x8A98B0, 0xD8E4F0), bevel: .1);
        m.Around(4, _ => m.Rod((4.6, .2, 4.6), (4.6, 5.6, 4.6), .42, Lacquer, sides: 8));
        for (var tier = 0; tier < 3; tier++)
        {
            // Each roof is 4.4 above the last and 2.5 smaller: y is 5.4, 9.8, 14.2 and reach 11,
            // 8.5, 6.
            var (y, reach) = (5.4 + tier * 4.4, 11 - tier * 2.5);
            // The lowest tier gets no walls, which keeps the ground floor open between its posts.
            // Higher walls run from inside the roof below to .2 into the roof above.
            if (tier > 0) m.Block((0, y - 2.8, 0), (reach * .8, 3, reach * .8), Lacquer);
            if (tier > 0) m.Block((0, y - 1.7, 0), (reach * .82, .9, reach * .82), Paint.Glowing(0xFFD880, .7));
            // A lathe with four sides makes a square roof, and the yaw turns its flat sides to
            // face along x and z. Reach is therefore measured to the corners: 11 gives about 7.8
            // to the middle of a side.
            using (m.At((0, y, 0), yaw: 45)) m.Lathe(0, [(0, 0), (reach * .9, 0), (reach, .6), (reach * .6, 1.2), (0, tier == 2 ? 3.6 : 2.8)], Tiles, sides: 4);
        }

        m.Spike((0, 17, 0), (0, 21.5, 0), .35, Paint.Glowing(0xFFD040, .5));
    })
    { Solid = Solidity.Floor, Footprint = 11, Shade = 8 };

    /// <summary>To be passed along z.</summary>
    public static Prop ShrineGate { get; } = new(m =>
    {
        m.BothSides(() => m.Rod((3.4, -.5, 0), (3.1, 6, 0), .34, Lacquer, sides: 8));
        m.Box((0, 4.7, 0), (8, .42, .4), Lacquer.To);
        m.Slab((0, 5.9, 0), [(-4.2, 0), (4.2, 0), (5, .95), (3, .6), (-3, .6), (-5, .95)], .9, Tiles);
    })
    { Solid = Solidity.Shape };

    /// <summary>A post with a lamp, which shows a road through fog and night.</summary>
    public static Prop Waymark { get; } = new(m =>
    {
        m.Block((0, -.4, 0), (.26, 4.2, .26), Masonry.Timber);
        m.Box((0, 3.5, .45), (.16, .16, 1.2), Masonry.Timber);
        // The lantern hangs below the arm, near its far end. It widens upwards, to about .43, and
        // stays under the lid's .6.
        m.Block((0, 2.75, .85), (.34, .5, .34), Paint.Glowing(0xFFD27A), taper: 1.25);
        m.Block((0, 3.25, .85), (.6, .2, .6), 0x3E3640, taper: .2);
        m.Lump((0, .05, 0), (.6, .35, .6), Sarsen);
    })
    { Solid = new Solidity.Trunk(.2, 3) };
}
