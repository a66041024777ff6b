/*
 * Models an abandoned Moon base, from rocket to beacon. Each static property holds one Prop, made
 * once when the class is initialised, from a delegate that draws on a Modeller. All but the beacon
 * add an initialiser with collision, footprint and shade figures. The four paints are the only
 * state the delegates share, so a change to Hull or Steel shows in several props at once. Lathe
 * profiles are pairs of radius and height.
 */
namespace Sickleclaw.Content.Props;

/// <summary>The machines that somebody left on the Moon.</summary>
public static class Outpost
{
    static readonly Paint Hull = new(0xB8C0D0, 0xF4F6FA), Steel = new(0x3A4258, 0x6A7490), Warning = 0xFF7A2A;
    static readonly Paint Lamp = Paint.Glowing(0x5CF0FF);

    public static Prop Rocket { get; } = new(m =>
    {
        m.Lathe(0, [(1.9, 2), (1.2, 3.6)], Steel);
        m.Lathe(0, [(0, 3.5), (2, 3.5), (2.9, 8), (3, 13), (2.3, 18)], Hull.Smooth, sides: 14);
        m.Lathe(0, [(2.3, 18), (1.3, 21.5), (0, 24)], Warning.Smooth, sides: 14);
        m.Torus((0, 9, 0), 2.9, .22, Warning, sides: 14);
        m.Around(4, _ =>
        {
            // The 45 degree yaw sets the fins between the portholes. The fin's inner corners lie
            // inside the hull, at 2 where its radius is 2.1 and at 2.8 where it is 2.92, so no gap
            // opens.
            using (m.At(0, yaw: 45)) m.Slab(0, [(2, 4), (4.6, 2.4), (5, -.5), (5.8, -.5), (5.8, 4.4), (2.8, 9)], .45, Warning);
            m.Ball((0, 14.5, 2.62), (.8, .8, .3), Lamp);
        });
    })
    { Solid = Solidity.Shape, Footprint = 6, Shade = 5 };

    public static Prop Dish { get; } = new(m =>
    {
        m.Block((0, -.5, 0), (3, 5, 3), Hull, taper: .35, bevel: .15);
        using (m.At((0, 4.8, 0), pitch: 42))
        {
            m.Lathe(0, [(0, -.3), (2.4, .3), (4, 1.5), (3.8, 1.55), (2.2, .55), (0, .1)], Hull, sides: 12);
            // The struts and the red ball are drawn in the dish's tilted frame. They start on its
            // inner face, about 1.18 high at radius 3.2, and meet at the ball.
            m.Around(3, _ => m.Rod((0, 1.2, 3.2), (0, 3.8, 0), .06, Steel, sides: 3));
            m.Ball((0, 3.8, 0), .35, Paint.Glowing(0xFF4A4A), sides: 6);
        }
    })
    { Solid = Solidity.Shape, Footprint = 4, Shade = 3 };

    public static Prop Dome { get; } = new(m =>
    {
        m.Lathe(0, [(6.2, -1), (6.2, 1.2)], Steel, sides: 12);
        m.Lathe(0, [(6.2, 1.2), (6, 1.7)], Lamp, sides: 12);
        m.Lathe(0, [(6, 1.7), (5.2, 4), (3, 5.8), (0, 6.4)], Hull.Mottled(.08), sides: 12);
        m.Block((0, -.5, -6), (3.4, 3.8, 3), Hull, bevel: .5);
        m.Block((0, 0, -7.5), (1.8, 2.6, .2), Warning, bevel: .08);
    })
    { Solid = Solidity.Shape, Footprint = 8, Shade = 7 };

    /// <summary>Wide enough to hide behind.</summary>
    public static Prop Pylon { get; } = new(m =>
    {
        m.Block((0, -.5, 0), (3.2, 1.4, 2.2), Steel, taper: .85, bevel: .15);
        m.Block((0, .9, 0), (2.5, 5, 1.4), Hull, taper: .6, bevel: .15);
        // At 1.5 deep against the hull's 1.4, the strip stands just proud on both faces. It stops
        // at 5.2, below the hull's top at 5.9, and so needs a gentler taper to stay proud.
        m.Block((0, 1.4, 0), (.35, 3.8, 1.5), Lamp, taper: .68);
        m.Block((0, 5.9, 0), (1.2, .5, .7), Warning, taper: .6);
    })
    { Solid = Solidity.Shape, Footprint = 2.5, Shade = 2 };

    public static Prop Crate { get; } = new(m =>
    {
        m.Block((0, -.1, 0), 1.3, Hull, bevel: .12);
        m.Block((0, .4, 0), (1.36, .26, 1.36), Warning, bevel: .1);
    })
    { Solid = Solidity.Shape, Footprint = 1.1, Shade = 1, FollowsSlope = true };

    public static Prop Beacon { get; } = new(m =>
    {
        m.Rod((0, -.2, 0), (0, .7, 0), .14, Steel, endRadius: .07, sides: 4);
        m.Lump((0, .82, 0), .18, Lamp, rough: 0);
    });
}
