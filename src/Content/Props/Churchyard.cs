/*
 * Defines graveyard props as static properties, each a drawing routine for a modeller plus
 * settings for collision, footprint and shade. The routines stack blocks, slabs and lathed shapes
 * upward from the ground at y 0, often starting a little below it so that no gap shows on uneven
 * land. Where variants are asked for, random sizes and choices drawn inside the routine set them
 * apart. The shared paints and the Lancet outline are declared above the props, so they are ready
 * however early a routine runs.
 */
namespace Sickleclaw.Content.Props;

/// <summary>What stands in a graveyard.</summary>
public static class Churchyard
{
    static readonly Paint Stone = new Paint(0x5E6478, 0xB4B8C8).Capped(new(.4f, .56f, .42f, .6f)), Iron = 0x2A2838;
    static readonly Paint Moonlit = new Paint(0x6A7090, 0xC8CCDC).Capped(new(.4f, .56f, .42f, .6f)) with { Glow = .3f };
    static readonly Paint Slate = new(0x2E2A48, 0x5A5684), Ghostlight = Paint.Glowing(0x8CFFC0, .85), Candle = Paint.Glowing(0xFFC46A);
    /// <summary>
    /// A pointed window one unit wide and 2.3 high, with its sill at y 0, so the y at which it is
    /// placed is the height of the sill.
    /// </summary>
    static readonly (double X, double Y)[] Lancet = [(-.5, 0), (.5, 0), (.5, 1.6), (0, 2.3), (-.5, 1.6)];

    public static Prop Headstone { get; } = new(m =>
    {
        // Drawn once and kept, because the cut corners and the top of the slab must agree on it.
        // The slab starts at -.2, so it shows .2 less than this.
        var height = m.Between(1.2, 1.7);
        if (m.Dice.Chance(.3f)) m.Block(0, (.7, height + 1, .7), Stone, taper: .35);
        else m.Slab((0, -.2, 0), [(-.55, 0), (.55, 0), (.55, height - .3), (.3, height), (-.3, height), (-.55, height - .3)], .26, Stone);
        m.Lump((0, -.05, -1.2), (.6, .26, 1.1), new Paint(0x4A3E44, 0x6A5A54));
    }, variants: 6)
    { Solid = new Solidity.Trunk(.4, 1.4), Footprint = 1.4, Shade = .8, Lean = 11 };

    /// <summary>Its door faces -Z.</summary>
    public static Prop Crypt { get; } = new(m =>
    {
        // The top of this base lies at .3, where the walls, door and columns begin. The walls add
        // 5.4, which puts the roof at 5.7.
        m.Block((0, -.7, 0), (10, 1, 12), Stone, bevel: .1);
        m.Block((0, .3, 1.5), (7.4, 5.4, 7), Stone);
        // Wider and deeper than the walls on purpose: 11 deep about z 0, it reaches to z -5.5 and
        // so covers the columns at -4.5.
        m.Slab((0, 5.7, 0), [(-4.8, 0), (4.8, 0), (0, 2.8)], 11, new Paint(0x3E3A58, 0x6A6490));
        // The front wall ends at z 1.5 - 3.5 = -2, so a door centred at -2.05 stands proud of it.
        m.Slab((0, .3, -2.05), [(-1.2, 0), (1.2, 0), (1.2, 3), (0, 4), (-1.2, 3)], .2, Paint.Glowing(0x6AFFB0, .8));
        m.BothSides(() => m.Rod((3.3, .3, -4.5), (3.3, 5.7, -4.5), .45, Stone, sides: 8));
    })
    { Solid = Solidity.Floor, Footprint = 8, Shade = 7 };

    /// <summary>Four units of railing, along x.</summary>
    public static Prop Railing { get; } = new(m =>
    {
        // Only the left end has a post. In a row of railings the next one closes the gap, and the
        // last needs something to end against.
        m.Block((-2, -.4, 0), (.5, 2.7, .5), Stone);
        m.Box((0, 1.4, 0), (4, .08, .08), Iron);
        // Seven bars, from x -1.4 to 1.96. The last falls inside the post of a railing set four
        // units further on.
        for (var x = -1.4; x < 2; x += .56) m.Spike((x, -.3, 0), (x, 2.1, 0), .07, Iron, sides: 3);
    })
    { FollowsSlope = true, Solid = Solidity.Shape };

    /// <summary>A winged claw on a plinth, for those who lost the race.</summary>
    public static Prop Memorial { get; } = new(m =>
    {
        m.Block((0, -.3, 0), (3, .8, 3), Stone, bevel: .1);
        m.Block((0, .5, 0), (1.7, 2.4, 1.7), Stone, taper: .85, bevel: .1);
        m.Sweep([((0, 2.8, 0), .4), ((0, 4, .2), .34), ((0, 4.9, -.3), .2), ((0, 5, -1.2), 0)], Remains.Ivory, curve: 3);
        m.BothSides(() => m.Slab((.3, 3.2, .2), [(0, 0), (1, .1), (.8, .5), (1.5, .7), (1.2, 1.1), (1.9, 1.7), (.4, 1.1)], .14, Remains.Ivory));
    })
    { Solid = Solidity.Shape, Footprint = 2.5, Shade = 2 };

    /// <summary>A tall old bell tower whose windows shine green through the fog. Its door faces -Z.</summary>
    public static Prop Belfry { get; } = new(m =>
    {
        m.Block((0, -.8, 0), (6.4, 1.4, 6.4), Moonlit, bevel: .15);
        m.Block((0, .6, 0), (5.2, 11.4, 5.2), Moonlit, taper: .9);
        // Each quarter turn redraws one corner buttress, one side's windows and one belfry post.
        // Only the first turn gets the candlelit window, with its sill raised from 1.6 to 5.5.
        m.Around(4, i =>
        {
            m.Block((2.45, .6, 2.45), (1, 10.8, 1), Moonlit.Shaded(.85), taper: .8);
            m.Slab((0, i == 0 ? 5.5 : 1.6, 2.5), Lancet, .3, i == 0 ? Candle : Ghostlight);
            m.Slab((0, 8.4, 2.4), Lancet, .3, Ghostlight);
            m.Rod((2.1, 12, 2.1), (2.1, 15.4, 2.1), .38, Moonlit, sides: 6);
        });
        m.Slab((0, .6, -2.52), [(-.9, 0), (.9, 0), (.9, 2.4), (0, 3.3), (-.9, 2.4)], .2, 0x2A2034);
        m.Block((0, 11.9, 0), (5.6, .5, 5.6), Moonlit, bevel: .1);
        // The profile runs from the crown down to the mouth. It spans y 13.2 to 15.2, so the bell
        // hangs just under the slab at 15.3.
        m.Lathe((0, 13.2, 0), [(.3, 2), (1.15, 1.6), (1.3, .3), (0, 0)], new Paint(0x6A5A3A, 0xC8A85A) { Glow = .2f }, sides: 8);
        m.Block((0, 15.3, 0), (5.8, .6, 5.8), Moonlit, bevel: .1);
        // Four sides make the lathe a pyramid, and the turn of 45 degrees lines its flats up with
        // the walls. A radius of 4.1 gives sides of about 5.8, the width of the slab below.
        using (m.At((0, 15.9, 0), yaw: 45)) m.Lathe(0, [(4.1, 0), (1.2, 5.6), (0, 8.4)], Slate, sides: 4);
        m.Rod((0, 24, 0), (0, 25.6, 0), .1, Iron, sides: 4);
        m.Rod((-.5, 25, 0), (.5, 25, 0), .1, Iron, sides: 4);
        m.Around(5, _ => m.Lump((3.6, -.1, m.Between(-2, 2)), (m.Between(.4, .8), .4, .5), Moonlit, rough: .3), jitter: 30);
    })
    { Solid = Solidity.Shape, Footprint = 4.5, Shade = 5 };

    /// <summary>An iron post with a lantern on its crook, to find the way between the graves.</summary>
    public static Prop Lamp { get; } = new(m =>
    {
        m.Rod((0, -.3, 0), (0, 3.4, 0), .09, Iron, sides: 5);
        m.Sweep([((0, 3.2, 0), .07), ((0, 3.7, .3), .06), ((0, 3.5, .7), .05)], Iron, sides: 4, curve: 2);
        // A taper above 1 widens the glass upward, to about .43 at the top, still under the .5 of
        // the cap.
        m.Block((0, 2.7, .7), (.36, .5, .36), Ghostlight, taper: 1.2);
        m.Block((0, 3.2, .7), (.5, .18, .5), Iron, taper: .3);
        m.Lump((0, -.05, 0), (.45, .25, .45), Stone);
    })
    { Solid = new Solidity.Trunk(.2, 3) };

    /// <summary>A leaning wooden cross over a grave.</summary>
    public static Prop Cross { get; } = new(m =>
    {
        var wood = new Paint(0x4A3A36, 0x8A7462);
        // The post rises 1.6 to 2 above the ground, so even the shortest one clears the crossbar,
        // whose top is at 1.41.
        m.Block((0, -.4, 0), (.24, m.Between(2, 2.4), .2), wood);
        m.Box((0, 1.3, 0), (1.1, .22, .2), wood);
        m.Lump((0, -.05, -1.1), (.55, .24, 1), new Paint(0x4A3E44, 0x6A5A54));
        if (m.Dice.Chance(.5f)) m.Lathe((.3, -.02, -.3), [(.09, 0), (.09, .3), (0, .32)], Candle, sides: 5);
    }, variants: 3)
    { Solid = new Solidity.Trunk(.25, 1.4), Footprint = 1.3, Shade = .6, Lean = 16 };

    public static Prop Pumpkin { get; } = new(m =>
    {
        m.Around(6, _ => m.Ball((0, .32, .18), (.26, .34, .3), new Paint(0xD85A14, 0xFFA030) { Glow = .35f }, sides: 5));
        m.Rod((0, .55, 0), (.06, .82, 0), .06, 0x4A6A2A, sides: 4);
    })
    { FollowsSlope = true };
}
