/*
 * Models food: a ham with ribs beside it, and a fruiting bush. Parts are built upright and then
 * tilted into place as a group, and Apple draws both the hanging and the fallen fruit so that they
 * match.
 */
namespace Sickleclaw.Content.Props;

/// <summary>Things to eat, big and bright enough to be seen from across a map.</summary>
public static class Larder
{
    /// <summary>A great ham on the bone, and a rack of ribs.</summary>
    public static Prop Meat { get; } = new(m =>
    {
        // The ham is modelled upright, with the bone along y, and this roll lays it almost flat.
        // Everything in the block turns with it.
        using (m.At((0, .4, 0), roll: -74))
        {
            m.Lathe(0, [(.44, -.55), (.5, -.25), (.42, .15), (.2, .55), (.1, .7)], new Paint(0xA8382E, 0xC9693F).Smooth, sides: 10);
            // Turned over at the ham's lower end, so that up points out of the cut face. The meat
            // lies .01 above the fat, and the bone pokes out .05.
            using (m.At((0, -.55, 0), roll: 180))
            {
                m.Disc(0, .44, 0xFFE6D2, sides: 10);
                m.Disc((0, .01, 0), .37, new Paint(0xE8483F, 0xFF7A6A).Smooth, sides: 10);
                m.Rod(0, (0, .05, 0), .09, Remains.Ivory.To);
            }

            m.Rod((0, .6, 0), (0, 1.05, 0), .075, Remains.Ivory.To);
            foreach (var z in (double[])[-.08, .08]) m.Ball((0, 1.08, z), .115, Remains.Ivory.Smooth, sides: 6);
        }

        using (m.At((-.1, 0, .95), yaw: 20))
        {
            m.Box((0, .13, 0), (.95, .24, .55), new(0xA8382E, 0xE8584A), bevel: .07);
            // Four ribs, at x = -.33, -.11, .11 and .33, arching over the meat and out past its +z
            // edge.
            for (var x = -.33; x < .4; x += .22) m.Sweep([((x, .1, -.35), .04), ((x, .28, 0), .04), ((x, .3, .5), .025)], Remains.Ivory, 4);
        }
    })
    { Shade = 1, Footprint = 2, FollowsSlope = true };

    /// <summary>A low bush bowed down with fruit, and its windfalls.</summary>
    public static Prop Fruit { get; } = new(m =>
    {
        m.Lump((0, .5, 0), (.85, .7, .85), new Paint(0x1F6B44, 0x56B04C).Foliage(.03), rough: .08, fine: true);
        Trees.Fronds(m, 6, 1.25, .55, new(0x1F6B44, 0x56B04C), droop: -.1, joints: 2);
        // Even fruits hang low and wide, odd ones high and close in, which puts four below and
        // three above.
        m.Around(7, i => Apple(m, (0, i % 2 == 0 ? .62 : 1, i % 2 == 0 ? .85 : .58), .18), jitter: 12);
        // At .15 up with a radius of .18, the windfalls are sunk slightly into the ground.
        m.Around(3, _ => Apple(m, (0, .15, m.Between(1.2, 1.5)), .18), jitter: 40);
    }, variants: 2)
    { Shade = 1.2, Footprint = 2, FollowsSlope = true };

    static void Apple(Modeller m, Xyz centre, double radius) =>
        m.Ball(centre, radius, new Paint(0xF0402E, 0xFFB030) { Glow = .25f }.Smooth, sides: 6);
}
