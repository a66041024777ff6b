namespace Sickleclaw.Content.Props;

/// <summary>The compound in which the hybrids were made.</summary>
public static class Laboratory
{
    /// <summary>The hall's doorway, in the middle of its -Z wall.</summary>
    public const double DoorWidth = 6, DoorHeight = 5, HallDepth = 22;

    static readonly Paint Panel = new(0xB4C0C8, 0xF0F4F4), Steel = new(0x3A4454, 0x66748A), Hazard = 0xFFC428, Teal = 0x2AA8A0;

    /// <summary>A hall that can be walked into, 30 units wide.</summary>
    public static Prop Hall { get; } = new(m =>
    {
        var lit = Panel with { Glow = .25f };
        m.Block((0, -.9, 0), (30, 1, HallDepth), Paint.Glowing(0x8A9CA8, .25));
        m.Block((0, 0, HallDepth / 2), (30, 8, .8), lit);
        m.Block((0, DoorHeight, -HallDepth / 2), (DoorWidth, 8 - DoorHeight, .8), Teal);
        m.Block((0, 8, 0), (31.5, .9, HallDepth + 1.5), Teal with { Glow = .25f }, bevel: .2);
        m.Lathe((6, 8.9, 0), [(5, 0), (4.2, 2.4), (2.2, 3.9), (0, 4.3)], new Paint(0x3A98B8, 0xB8F0FF) { Glow = .4f }, sides: 10);
        m.BothSides(() =>
        {
            m.Block((15, 0, 0), (.8, 8, HallDepth), lit);
            m.Block((7.5 + DoorWidth / 4, 0, -HallDepth / 2), (15 - DoorWidth / 2, 8, .8), lit);
            m.Block((9.4, 3.6, -HallDepth / 2), (8, 1.8, .9), Paint.Glowing(0x8CE8FF, .7));
            m.Block((DoorWidth / 2 + .3, 0, -HallDepth / 2), (.6, DoorHeight, 1.1), Hazard);
            m.Box((7, 7.9, 0), (.8, .2, 16), Paint.Glowing(Colour.White));
        });
    })
    { Solid = Solidity.Floor, Footprint = 19 };

    /// <summary>A glass vat with something curled up in it.</summary>
    public static Prop Vat { get; } = new(m =>
    {
        m.Lathe(0, [(1.3, 0), (1.2, .7), (0, .7)], Steel);
        m.Lathe(0, [(1, .7), (1, 3.2)], new Paint(0x2AC868, 0xB0FFB0) { Glow = .9f }.Smooth);
        m.Lathe(0, [(0, 3.2), (1.2, 3.2), (1, 3.8), (0, 4)], Steel);
        m.Around(2, _ => m.Sweep([((.3, 2.7, .92), .2), ((-.25, 2.3, .92), .26), ((0, 1.6, .95), .2), ((.45, 1.5, .9), .03)], 0x1A6A48, curve: 2));
    })
    { Solid = new Solidity.Trunk(1.2, 4), Footprint = 1.6 };

    /// <summary>Eight units of electric fence, along x.</summary>
    public static Prop Fence { get; } = new(m =>
    {
        m.Block((0, -.6, 0), (8, 1.6, .7), Panel.Shaded(.8));
        m.Block((-4, -.6, 0), (.8, 7.6, .8), Steel, taper: .6);
        m.Lump((-4, 7.2, 0), .3, Paint.Glowing(0xFF7A2A), rough: 0);
        for (var y = 1.8; y < 7; y += .9) m.Box((0, y, 0), (8, .07, .07), Paint.Glowing(0xA8C8D8, .4));
        m.Slab((0, 2.6, 0), [(-.7, 0), (.7, 0), (0, 1.2)], .14, Hazard);
    })
    { Solid = Solidity.Shape, Footprint = 3 };

    public static Prop Watchtower { get; } = new(m =>
    {
        m.Around(4, _ =>
        {
            m.Rod((2.4, -.5, 2.4), (1.6, 10, 1.6), .2, Steel, sides: 4);
            m.Rod((2.3, 1, 2.3), (-1.9, 6, 1.9), .1, Steel, sides: 3);
        });
        m.Block((0, 10, 0), (4.6, 1.3, 4.6), Panel);
        m.Block((0, 11.3, 0), (4.2, 1.3, 4.2), Paint.Glowing(0x8CE8FF, .7));
        m.Block((0, 12.6, 0), (5.6, 1.2, 5.6), Teal, taper: .3);
    })
    { Solid = Solidity.Shape, Footprint = 3.5, Shade = 2 };
}
