/*
 * Models the buildings and equipment of a fenced compound. The lambdas build on shared paints,
 * with BothSides mirroring a part across x and Around repeating it about the y axis. Hall is laid
 * out from the public door and depth constants, so its walls, lintel and signs move with them.
 * Round supplies the discs behind the claw emblems and the generator's grilles. Parts set against
 * a surface stand a few hundredths proud of it, so that the two faces don't coincide.
 */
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
        // A copy made by with, so the shared Panel keeps its own glow for the other props.
        var lit = Panel with { Glow = .25f };
        // One unit thick from -.9, which puts the floor's surface at .1.
        m.Block((0, -.9, 0), (30, 1, HallDepth), Paint.Glowing(0x8A9CA8, .25));
        m.Block((0, 0, HallDepth / 2), (30, 8, .8), lit);
        // The lintel fills what the door leaves of the 8-unit wall: from 5 up, 3 tall.
        m.Block((0, DoorHeight, -HallDepth / 2), (DoorWidth, 8 - DoorHeight, .8), Teal);
        m.Block((0, 8, 0), (31.5, .9, HallDepth + 1.5), Teal with { Glow = .25f }, bevel: .2);
        m.Lathe((6, 8.9, 0), [(5, 0), (4.2, 2.4), (2.2, 3.9), (0, 4.3)], new Paint(0x3A98B8, 0xB8F0FF) { Glow = .4f }, sides: 10);
        m.Block((0, 8.6, -HallDepth / 2 + .4), (11, 3, .6), Steel, bevel: .1);
        m.Slab((0, 10.1, -HallDepth / 2), Round(1.15), .2, Paint.Glowing(0xFFC428, .7));
        // Three claw marks, starting at x = -.6, -.2 and .2. The extra -.12 in z brings them in
        // front of the disc, whose face is only .1 forward of its centre.
        for (var i = -1; i <= 1; i++) m.Slab((i * .4 - .2, 9.4, -HallDepth / 2 - .12), [(0, 0), (.16, .06), (.38, .75), (.06, 1.3), (.2, .55)], .1, 0x1A1E2A);
        m.BothSides(() => m.Block((3.5, 9.4, -HallDepth / 2 - .05), (3.2, .7, .3), Paint.Glowing(0x8CE8FF, .6)));
        foreach (var (x, z) in ((double, double)[])[(-9, 4), (-4, -4), (11, -5)])
        {
            m.Block((x, 8.9, z), (3.4, 1.5, 2.6), Steel, bevel: .1);
            // The housing's top is at 8.9 + 1.5 = 10.4, so the fan lies .02 above it.
            m.Disc((x, 10.42, z), .9, 0x22283A);
        }

        m.BothSides(() =>
        {
            m.Block((15, 0, 0), (.8, 8, HallDepth), lit);
            // Half the front wall, from the door's edge to the corner. With a door of 6 it is 12
            // wide and centred on 9, so it spans 3 to 15, and its mirror image leaves the opening
            // between.
            m.Block((7.5 + DoorWidth / 4, 0, -HallDepth / 2), (15 - DoorWidth / 2, 8, .8), lit);
            m.Block((9.4, 3.6, -HallDepth / 2), (8, 1.8, .9), Paint.Glowing(0x8CE8FF, .7));
            // The post's inner face is at DoorWidth / 2, so the frame covers wall and doesn't
            // narrow the doorway.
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
        // The spine lies about .95 from the axis and is up to .26 thick, so the body breaks
        // through the glass at radius 1 and can be seen.
        m.Around(2, _ => m.Sweep([((.3, 2.7, .92), .2), ((-.25, 2.3, .92), .26), ((0, 1.6, .95), .2), ((.45, 1.5, .9), .03)], 0x1A6A48, curve: 2));
    })
    { Solid = new Solidity.Trunk(1.2, 4), Footprint = 1.6 };

    /// <summary>Eight units of electric fence, along x.</summary>
    public static Prop Fence { get; } = new(m =>
    {
        m.Block((0, -.6, 0), (8, 1.6, .7), Panel.Shaded(.8));
        // The only post is at the -x end; the next length, eight units on, supplies the other. The
        // last length in a row therefore ends without one.
        m.Block((-4, -.6, 0), (.8, 7.6, .8), Steel, taper: .6);
        m.Lump((-4, 7.2, 0), .3, Paint.Glowing(0xFF7A2A), rough: 0);
        // Six wires, from 1.8 to 6.3, between the wall's top at 1 and the post's at 7.
        for (var y = 1.8; y < 7; y += .9) m.Box((0, y, 0), (8, .07, .07), Paint.Glowing(0xA8C8D8, .4));
        m.Slab((0, 2.6, 0), [(-.7, 0), (.7, 0), (0, 1.2)], .14, Hazard);
    })
    { Solid = Solidity.Shape, Footprint = 3 };

    /// <summary>A lattice mast with a dish halfway up and a red lamp on top, seen from far across the island.</summary>
    public static Prop Mast { get; } = new(m =>
    {
        const double Height = 30;
        m.Block((0, -.6, 0), (4.4, 1.2, 4.4), Panel.Shaded(.85), bevel: .15);
        m.Around(3, _ =>
        {
            m.Rod((1.7, 0, 0), (.35, Height, 0), .16, Steel, sides: 4);
            // Each brace climbs 3.4 while crossing to a neighbouring leg, where the next copy's
            // brace carries on. The last starts at 25.8 and ends at 29.2; stopping at Height - 4
            // keeps the ends below the top.
            for (var y = 2.0; y < Height - 4; y += 3.4) m.Rod(Leg(y, 0), Leg(y + 3.4, 120), .06, Hazard, sides: 3);
        });
        // Platforms at 8, 17 and 26, each reaching .5 past the legs. At 8 the legs are 1.34 out,
        // giving a radius of 1.84. X serves as that distance because the leg at yaw 0 points along
        // +X.
        for (var y = 8; y < Height; y += 9) m.Lathe((0, y, 0), [(Leg(y, 0).X + .5, 0), (Leg(y, 0).X + .5, .4)], Teal, sides: 6);
        using (m.At((0, 17, .9), pitch: 70)) m.Lathe(0, [(0, -.2), (1.6, .2), (2.4, 1), (2.2, 1.05), (1.4, .4), (0, .05)], Panel, sides: 10);
        m.Rod((0, Height, 0), (0, Height + 3, 0), .08, Steel, sides: 4);
        m.Ball((0, Height + .2, 0), .6, Paint.Glowing(0xFF3A2A), sides: 6);
        m.Ball((0, Height + 3.1, 0), .3, Paint.Glowing(0xFF3A2A), sides: 5);

        // A point on a leg at height y. The distance shrinks evenly from 1.7 at the ground to .35
        // at Height, which must match the ends of the leg rods above or the braces will miss them.
        // The added 90 turns yaw 0 onto +X, where the first leg stands.
        static Vector3 Leg(double y, double yaw) => Vector3.Heading((float)yaw + 90) * (float)(1.7 - 1.35 * y / Height) + Vector3.Up * (float)y;
    })
    { Solid = new Solidity.Trunk(1.6, 6), Footprint = 3, Shade = 3 };

    /// <summary>A white tank banded in teal, with a ladder up its side.</summary>
    public static Prop Tank { get; } = new(m =>
    {
        // Rolled once and kept, since the roof, band, ladder and lamp all have to agree on it.
        var height = m.Between(6, 8);
        m.Lathe(0, [(3, -.5), (3, height), (2.2, height + 1.2), (0, height + 1.5)], Panel.Smooth, sides: 12);
        m.Lathe((0, height * .62, 0), [(3.08, 0), (3.08, .9)], Teal, sides: 12);
        m.Lathe((0, .3, 0), [(3.1, 0), (3.1, .6)], Hazard, sides: 12);
        m.BothSides(() => m.Rod((.4, 0, 3.15), (.4, height + .4, 3.15), .05, Steel, sides: 3));
        // Rungs every .7 while below the tank's height: a height of 6 gets eight, up to 5.5. They
        // span the rails at x = -.4 and .4.
        for (var y = .6; y < height; y += .7) m.Rod((-.4, y, 3.15), (.4, y, 3.15), .04, Steel, sides: 3);
        m.Ball((0, height + 1.5, 0), .25, Paint.Glowing(0xFF7A2A), sides: 5);
    }, variants: 2)
    { Solid = new Solidity.Trunk(3, 8), Footprint = 3.8, Shade = 4 };

    /// <summary>A humming box with fan grilles and a lit panel.</summary>
    public static Prop Generator { get; } = new(m =>
    {
        m.Block((0, -.3, 0), (4, 2.6, 2.2), Steel, bevel: .12);
        m.Block((0, 2.3, 0), (4.2, .25, 2.4), Teal);
        m.BothSides(() => m.Slab((1, 1.4, 1.1), Round(.75), .1, 0x22283A));
        // The bar's front is at 1.18 and the grille's at 1.15, so it shows across the disc.
        m.BothSides(() => m.Box((1, 1.4, 1.15), (1.3, .1, .06), Panel));
        m.Block((-.3, .4, -1.12), (1.8, 1, .08), Paint.Glowing(0x6AFFB0, .8));
        m.Block((0, -.3, -1.14), (4.02, .4, .04), Hazard);
    })
    { Solid = Solidity.Shape, Footprint = 2.4, Shade = 2 };

    /// <summary>A floodlight on a pole, turned down onto the yard.</summary>
    public static Prop Floodlight { get; } = new(m =>
    {
        m.Block((0, -.3, 0), (.7, .6, .7), Panel.Shaded(.85));
        m.Rod((0, 0, 0), (0, 7, 0), .14, Steel, sides: 5);
        // A Block stands on its base, so -.5 centres the housing on the point it tilts about.
        using (m.At((0, 7, .3), pitch: 30)) m.Block((0, -.5, 0), (1.6, 1, .5), Steel, bevel: .08);
        // Shares the housing's pitch and must be changed with it, or the lens will no longer lie
        // flat on the front.
        using (m.At((0, 7, .58), pitch: 30)) m.Box(0, (1.3, .7, .1), Paint.Glowing(0xFFF4D0));
    })
    { Solid = new Solidity.Trunk(.2, 6), Shade = .6 };

    /// <summary>A painted landing pad, flush with the ground.</summary>
    public static Prop Helipad { get; } = new(m =>
    {
        m.Lathe(0, [(6.4, -.3), (6.2, .12), (0, .12)], Panel.Shaded(.7), sides: 16);
        m.Lathe((0, .12, 0), [(5.6, 0), (5.6, .03), (5, .03), (5, 0)], Hazard, sides: 16);
        m.BothSides(() => m.Box((1.4, .16, 0), (.7, .06, 4.4), Colour.White));
        // Together with the two long bars this makes an H; it is 2.2 wide to run slightly into
        // both, whose inner edges are at 1.05.
        m.Box((0, .16, 0), (2.2, .06, .7), Colour.White);
        m.Around(8, _ => m.Ball((0, .15, 6.3), .16, Paint.Glowing(0x6AFFB0), sides: 4));
    })
    { Solid = Solidity.Floor, Footprint = 6 };

    /// <summary>The gateway, to be passed along z: two pillars and a beam with the emblem of a raptor's claw.</summary>
    public static Prop Gateway { get; } = new(m =>
    {
        m.BothSides(() =>
        {
            m.Block((6.6, -.8, 0), (2.4, 12.4, 2.4), Panel, taper: .85, bevel: .2);
            m.Block((6.6, 11.2, 0), (2.8, .7, 2.8), Teal, bevel: .1);
            m.Block((6.6, 1, 1.22), (1.6, .5, .06), Hazard);
            m.Lump((6.6, 12.2, 0), .4, Paint.Glowing(0xFF7A2A), rough: 0);
        });
        // The pillars' inner faces are 5.4 from the middle at the foot, so a beam reaching 6 each
        // way is sunk into both.
        m.Block((0, 8.6, 0), (12, 2.2, 1.4), Steel, bevel: .15);
        m.Block((0, 10.5, 0), (4.6, 4.6, 1.5), Steel, taper: .6, bevel: .2);
        // The block behind is 1.5 deep with its front at -.75, so the emblem's centre at -.8 lets
        // the disc stand clear of it.
        using (m.At((0, 11.2, -.8)))
        {
            m.Slab(0, Round(1.9), .2, Paint.Glowing(0xFFC428, .7));
            for (var i = -1; i <= 1; i++) m.Slab((i * .6 - .3, -1.1, -.12), [(0, 0), (.26, .1), (.6, 1.2), (.1, 2.1), (.32, .9)], .12, 0x1A1E2A);
        }
    })
    { Solid = Solidity.Shape, Footprint = 2 };

    public static Prop Watchtower { get; } = new(m =>
    {
        m.Around(4, _ =>
        {
            m.Rod((2.4, -.5, 2.4), (1.6, 10, 1.6), .2, Steel, sides: 4);
            // Runs from one leg at height 1 to the neighbouring leg at 6; the four turns brace all
            // four sides.
            m.Rod((2.3, 1, 2.3), (-1.9, 6, 1.9), .1, Steel, sides: 3);
        });
        m.Block((0, 10, 0), (4.6, 1.3, 4.6), Panel);
        m.Block((0, 11.3, 0), (4.2, 1.3, 4.2), Paint.Glowing(0x8CE8FF, .7));
        m.Block((0, 12.6, 0), (5.6, 1.2, 5.6), Teal, taper: .3);
    })
    { Solid = Solidity.Shape, Footprint = 3.5, Shade = 2 };

    /// <summary>
    /// Twelve points 30 degrees apart, anticlockwise from (radius, 0) like the outlines written by
    /// hand here. The first point isn't repeated at the end, as a slab closes its own outline.
    /// </summary>
    static (double X, double Y)[] Round(double radius) => [.. Enumerable.Range(0, 12).Select(i => (radius * Math.Cos(i * Math.PI / 6), radius * Math.Sin(i * Math.PI / 6)))];
}
