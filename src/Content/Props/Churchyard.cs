namespace Sickleclaw.Content.Props;

/// <summary>What stands in a graveyard.</summary>
public static class Churchyard
{
    static readonly Paint Stone = new Paint(0x5E6478, 0xB4B8C8).Capped(new(.4f, .56f, .42f, .6f)), Iron = 0x2A2838;

    public static Prop Headstone { get; } = new(m =>
    {
        var height = m.Between(1.2, 1.7);
        if (m.Dice.Chance(.3f)) m.Block(0, (.7, height + 1, .7), Stone, taper: .35);
        else m.Slab((0, -.2, 0), [(-.55, 0), (.55, 0), (.55, height - .3), (.3, height), (-.3, height), (-.55, height - .3)], .26, Stone);
        m.Lump((0, -.05, -1.2), (.6, .26, 1.1), new Paint(0x4A3E44, 0x6A5A54));
    }, variants: 6)
    { Solid = new Solidity.Trunk(.4, 1.4), Footprint = 1.4, Shade = .8, Lean = 11 };

    /// <summary>Its door faces -Z.</summary>
    public static Prop Crypt { get; } = new(m =>
    {
        m.Block((0, -.7, 0), (10, 1, 12), Stone, bevel: .1);
        m.Block((0, .3, 1.5), (7.4, 5.4, 7), Stone);
        m.Slab((0, 5.7, 0), [(-4.8, 0), (4.8, 0), (0, 2.8)], 11, new Paint(0x3E3A58, 0x6A6490));
        m.Slab((0, .3, -2.05), [(-1.2, 0), (1.2, 0), (1.2, 3), (0, 4), (-1.2, 3)], .2, Paint.Glowing(0x6AFFB0, .8));
        m.BothSides(() => m.Rod((3.3, .3, -4.5), (3.3, 5.7, -4.5), .45, Stone, sides: 8));
    })
    { Solid = Solidity.Floor, Footprint = 8, Shade = 7 };

    /// <summary>Four units of railing, along x.</summary>
    public static Prop Railing { get; } = new(m =>
    {
        m.Block((-2, -.4, 0), (.5, 2.7, .5), Stone);
        m.Box((0, 1.4, 0), (4, .08, .08), Iron);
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

    public static Prop Pumpkin { get; } = new(m =>
    {
        m.Around(6, _ => m.Ball((0, .32, .18), (.26, .34, .3), new Paint(0xD85A14, 0xFFA030) { Glow = .35f }, sides: 5));
        m.Rod((0, .55, 0), (.06, .82, 0), .06, 0x4A6A2A, sides: 4);
    })
    { FollowsSlope = true };
}
