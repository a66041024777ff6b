/*
 * Models bones, a skull, a full skeleton and dead wood. Bone and BigSkull are the shared pieces:
 * Bones and Skeleton call the first, while Skull and Skeleton call the second, so a change to
 * either shows in both. Ivory is public and colours the bones, usually through its To colour
 * alone. SkeletonHeight is a constant, so it can be used above its declaration without any concern
 * for the order of static initialisation.
 */
namespace Sickleclaw.Content.Props;

/// <summary>What the dead leave behind: bones, logs and stumps.</summary>
public static class Remains
{
    public static readonly Paint Ivory = new(0xCDBB98, 0xFFF6E0);

    public static Prop Bones { get; } = new(m =>
    {
        Bone(m, (-.4, .06, 0), (.4, .08, .1), .05);
        Bone(m, (-.1, .05, .5), (.25, .14, -.1), .04);
    })
    { FollowsSlope = true };

    public static Prop Skull { get; } = new(BigSkull) { Solid = Solidity.Shape, Footprint = 1.6, Shade = 1.4, FollowsSlope = true };

    /// <summary>A whole beast along x, 16 units from snout to tail, whose ribs stand <see cref="SkeletonHeight"/> high.</summary>
    public static Prop Skeleton { get; } = new(m =>
    {
        // Eighteen vertebrae stand from x = -8.8 to 4.8. Each spans .72 of the .8 step, which
        // leaves a small gap between neighbours, and is pinched to 68% of its girth in the middle.
        for (var x = -8.8; x <= 5; x += .8)
        {
            var (back, girth) = (Back(x), .34 - Math.Abs(x) * .02);
            m.Sweep([((x - .36, Back(x - .36), 0), girth), ((x, back, 0), girth * .68), ((x + .36, Back(x + .36), 0), girth)], Ivory.To, 6);
            m.Spike((x, back, 0), (x - .2, back + girth * 1.7, 0), girth * .55, Ivory.To, sides: 4);
            // Ribs grow only on the ten vertebrae from -4 to 3.2. The tail and the neck go
            // without.
            if (x is < -4.2 or > 3.4) continue;
            foreach (var side in (int[])[-1, 1])
            {
                // The cage is widest near x = -.4: the reach is 1.44 at x = 0 and 1.0 at both
                // ends, -4 and 3.2. The sign of side mirrors the rib across the spine.
                var reach = side * (1.5 - Math.Abs(x + .4) * .14);
                m.Sweep([((x, back, 0), .13), ((x - .15, back * .85, reach * .7), .17), ((x - .5, .35, reach), .13), ((x - .7, -.15, reach * .85), .05)],
                    new(Ivory.To, Ivory.From), sides: 5, curve: 2);
            }
        }

        using (m.At((5.6, 0, -.5), yaw: 150, scale: 1.35)) BigSkull(m);
        Bone(m, (-5, .7, -.3), (-5.8, .15, -2), .16);

        // Height of the spine's centre line. The fourth power keeps it nearly flat in the middle
        // and lets it fall away towards both ends: 1.15 at x = 0, .98 at 4.8 and .37 at the tail's
        // end, -8.8.
        static double Back(double x) => .3 + (SkeletonHeight - .5) * Math.Exp(-Math.Pow(x / 7, 4));
    });

    public static Prop Log { get; } = new(m =>
    {
        m.Sweep([((-2, .3, 0), .48), ((0, .34, .1), .44), ((2, .28, 0), .38)], Trees.Bark.Capped(new(.42f, .68f, .28f, .8f)), sides: 7);
        // Pale cut faces. They reach .04 past the log's ends at x = 2 and -2, and being narrower
        // than the bark they leave a ring of it showing.
        m.BothSides(() => m.Rod((1.95, .29, 0), (2.04, .29, 0), .31, 0xDDB87A, sides: 7));
        m.Rod((.6, .5, 0), (1, 1.15, .4), .14, Trees.Bark, endRadius: .08, sides: 4);
    })
    { Solid = Solidity.Shape, Footprint = 2, Shade = 1.2, FollowsSlope = true };

    public static Prop Stump { get; } = new(m =>
    {
        m.Lathe(0, [(.8, -.2), (.52, .2), (.46, .7)], Trees.Bark, sides: 7, rough: .08);
        // Closes the open top of the bark, .02 below its rim.
        m.Disc((0, .68, 0), .46, new Paint(0xC79A5C, 0xF0D49A), sides: 7);
    })
    { Solid = Solidity.Shape, Footprint = .8, Shade = .8 };

    public const double SkeletonHeight = 1.35;

    public static void Bone(Modeller m, Xyz from, Xyz to, double radius)
    {
        m.Rod(from, to, radius, Ivory.To, sides: 4);
        // A level direction square to the bone, along which two knobs sit at each end. The bone
        // must not be vertical, since its cross product with Up would then be zero and give no
        // direction.
        var across = Vector3.Cross(to.Vector - from, Vector3.Up).Unit * (float)radius;
        foreach (var end in (Vector3[])[from, to])
        {
            m.Ball(end + across, radius * 1.5, Ivory, sides: 4);
            m.Ball(end - across, radius * 1.5, Ivory, sides: 4);
        }
    }

    /// <summary>Looks along +Z.</summary>
    static void BigSkull(Modeller m)
    {
        using (m.At((0, .62, 0), pitch: 9, scale: (.8, 1, 1)))
        {
            m.Sweep([((0, 0, -.7), .45), ((0, .08, -.2), .72), ((0, 0, .6), .56), ((0, -.04, 1.5), .4), ((0, -.1, 1.8), .22)], Ivory.To, sides: 7);
            m.BothSides(() =>
            {
                m.Ball((.52, .26, .02), (.2, .24, .27), 0x3A2E2A, sides: 6);
                m.Ball((.36, .08, .85), (.16, .15, .26), 0x3A2E2A, sides: 5);
                m.Spike((.36, .55, -.1), (.5, .95, -.4), .17, Ivory);
                // Six teeth a side, from z = .4 to 1.65. Their x falls from .43 to .2 to follow
                // the narrowing muzzle.
                for (var z = .4; z < 1.7; z += .25) m.Spike((.5 - z * .18, -.2, z), (.52 - z * .18, -.62, z), .075, Colour.White, sides: 4);
            });
        }
    }
}
