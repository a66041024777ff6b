/*
 * Returns the more elaborate hats as Trinkets that pair a name with a drawing recipe and, for the
 * mortarboard and the nest, a Hinge for the moving piece. Shapes are placed by hand, so their
 * numbers are tied to one another: a part that rests on, hangs from or wraps another repeats its
 * height or radius, and has to be moved with it.
 */
using static Sickleclaw.Content.Looks.Trimmings;

namespace Sickleclaw.Content.Looks;

public static partial class Hats
{
    static Trinket[] Fancy() =>
    [
        new("Top hat", m =>
        {
            m.Brim(1.45, Ink, bearing => .28 * Math.Pow(float.SinPi(bearing / 180), 2));
            m.Drum(0, .8, 2.1, Ink.Smooth, .98, sides: 16);
            m.Drum((0, .14, 0), .85, .42, new(0x7A28B8, 0xB060F0), .89, sides: 16);
            m.Box((0, .36, .87), (.42, .46, .08), Gold, bevel: .03);
            using (m.At((.86, .5, 0), yaw: 90, roll: -18)) m.Block(0, (.5, .75, .04), Linen);
            m.Gem((.88, .95, -.12), .1, 0xE82838);
        }) { Gloss = .6f },
        new("Mortarboard", m =>
        {
            m.Drum((0, -.15, 0), .92, .75, new(0x1C2458, 0x2E3C88), .85);
            // Turned by 45 degrees, the board has a corner in front, and the tassel's diagonal
            // crosses the middle of a side. That lies 1.25 out, or .88 on each axis, so the cord's
            // end at .9 and the hinge at .92 just clear the edge and let the tassel hang.
            using (m.At((0, .6, 0), yaw: 45)) m.Block(0, (2.5, .12, 2.5), new(0x1C2458, 0x34449A));
            m.Ball((0, .75, 0), .13, Gold);
            m.Rod((0, .75, 0), (.9, .75, .9), .045, Gold);
        }, new Hinge((.92, .75, .92), Hinge.Flap(12, .9f), m =>
        {
            m.Rod(0, (0, -.45, 0), .045, Gold);
            m.Drum((0, -1.05, 0), .17, .62, Gold, .08, sides: 7);
        })),
        new("Headphones", m => m.BothSides(() =>
        {
            m.Sweep([((0, .55, -.3), .17), ((.7, .35, -.35), .16), ((1.15, -.3, -.45), .1)], Ink.Smooth, curve: 3);
            m.Ball((0, .7, -.3), (.4, .1, .2), Paint.Glowing(0x50F0C8));
            // What follows is drawn in the frame of the cup, whose up now points outwards from the
            // head, so the band has to stay above this line.
            using var _ = m.At((.8, -.6, -.5), roll: -90);
            m.Torus(0, .46, .2, Ink.Smooth);
            m.Dome((0, .12, 0), .62, .42, new Paint(0xD8287A, 0xFF60A8).Smooth);
            m.Torus((0, .44, 0), .32, .06, Paint.Glowing(0x50F0C8));
        })) { Gloss = .7f },
        new("Sombrero", m =>
        {
            m.Brim(2.4, new(0xF0C050, 0xE8A838), _ => .5);
            m.Lathe(0, [(.95, 0), (.7, .9), (.5, 1.6), (.3, 1.85), (0, 1.92)], new Paint(0xE8A838, 0xFFDC78).Smooth, sides: 12);
            m.Torus((0, .62, 0), 2.4, .1, Scarlet, sides: 24);
            m.Torus((0, .32, 0), 1.75, .07, 0x28A858, sides: 24);
            m.Around(10, i => m.Gem((0, .45, .84), .2, i % 2 == 0 ? 0xE82838 : 0x28A858));
            // Steps of 103 degrees put neighbours far apart in hue, and no two of the fourteen
            // come out the same.
            m.Around(14, i => m.Ball((0, .32, 2.45), .14, Colour.FromHue(i * 103, .8f), sides: 5));
        }),
        new("Bath duck", m =>
        {
            var rubber = new Paint(0xF8B818, 0xFFEA48).Smooth;
            m.Around(9, _ => m.Ball((0, .05, .85), m.Between(.25, .38), new Paint(0xA8DCF8, 0xFFFFFF).Smooth), jitter: 10);
            m.Ball((0, .65, -.05), (.85, .65, 1.1), rubber, sides: 10);
            m.Spike((0, .75, -.7), (0, 1.4, -1.4), .45, rubber, sides: 8);
            m.Ball((0, 1.6, .5), .6, rubber, sides: 10);
            m.Ball((0, 1.48, 1.12), (.36, .13, .36), new Paint(0xF05A18, 0xFF8A30).Smooth);
            m.BothSides(() => m.Ball((.78, .75, -.15), (.18, .36, .6), rubber.Shaded(.93)));
            m.Eyes((.28, 1.78, .95), .15);
        }) { Gloss = .8f },
        new("Horned helm", m =>
        {
            m.Dome(0, 1, 1.15, Steel.Smooth);
            m.Drum((0, -.12, 0), 1.07, .36, Brass);
            m.Around(12, _ => m.Ball((0, .06, 1.07), .08, Steel.To, sides: 5));
            m.Ball((0, .2, 0), (.16, 1.04, 1.06), Brass, sides: 12);
            m.BothSides(() =>
            {
                // The last radius of 0 closes the horn to a point.
                m.Sweep([((.75, .55, 0), .34), ((1.5, .75, 0), .3), ((1.85, 1.45, .15), .19), ((1.6, 2.2, .35), 0)], Ivory.Smooth,
                    8, 3);
                m.Rod((.8, .55, 0), (1.05, .6, 0), .4, Brass, sides: 8);
            });
        }) { Gloss = .7f },
        new("Buccaneer", m =>
        {
            // Height of the brim's edge: .3 at bearings 0, 120 and 240, and 1.15 halfway between,
            // which gives three corners and three raised sides.
            double Cocked(float bearing) => .3 + .85 * Math.Pow(float.SinPi(bearing / 120), 2);
            m.Dome(0, .95, 1.05, Ink.Smooth);
            m.Sheet(2, 24, (row, i) => row == 0 ? Edge(i) : Vector3.Heading(i * 15) * .85f, Ink.Smooth, closed: true,
                twoSided: true);
            // Twenty-five points for 24 steps: the last is at 360 degrees and repeats the first,
            // which closes the braid. The sheet above takes 24 because closed joins its ends.
            m.Sweep([.. Enumerable.Range(0, 25).Select(i => ((Xyz)Edge(i), .08))], Gold, sides: 4);
            m.Sweep([((.5, .9, .3), .08), ((.8, 1.75, -.3), .32), ((.9, 1.8, -1.2), .3), ((.9, 1.2, -1.9), 0)], Scarlet.Smooth,
                curve: 3);
            m.BothSides(() =>
            {
                // Bearing 60 is the middle of a raised side. The inner BothSides crosses two rods
                // within this frame, and the outer one repeats them on the other side of the hat.
                using var _ = m.At((0, .6, 0), yaw: 60);
                m.BothSides(() => m.Rod((-.3, -.25, 1.02), (.3, .25, 1.2), .06, Ivory.To));
            });

            // The higher the edge, the further in it is drawn: 2 from the middle at a corner, 1.15
            // at a raised side, so the brim folds up rather than stretching.
            Vector3 Edge(int i) => Vector3.Heading(i * 15) * (float)(2.3 - Cocked(i * 15)) + Vector3.Up * (float)Cocked(i * 15);
        }),
        new("Jester", m =>
        {
            Colour[] horns = [0x28B878, 0x8A38D8, 0xE83858];
            m.Drum((0, -.12, 0), 1, .4, Gold);
            m.Around(9, i => m.Gem((0, .08, 1), .13, horns[i % 3]));
            // With three horns 120 degrees apart, this turn puts them at 60, 180 and 300, which
            // keeps the face clear.
            using var _ = m.At(0, yaw: 60);
            m.Around(3, i =>
            {
                m.Sweep([((0, .2, .3), .62), ((0, 1.2, .7), .48), ((0, 1.7, 1.45), .26), ((0, 1.2, 2), .06)],
                    ((Paint)horns[i]).Smooth, 8, 3);
                m.Ball((0, 1, 2.05), .24, Gold.Smooth);
            });
        }),
        new("Birthday cake", m =>
        {
            m.Drum((0, -.02, 0), 1.4, .08, Steel, sides: 16);
            // The icing ends .74 above the foot of its tier, so the first tier tops out at .8,
            // where the second stands.
            foreach (var (radius, y, sponge) in new[] { (1.15, .06, 0x7A4428), (.75, .8, 0xFF8CB8) })
            {
                m.Drum((0, y, 0), radius, .65, sponge, sides: 16);
                m.Drum((0, y + .6, 0), radius + .03, .14, Linen, sides: 16);
                m.Around(12, i => m.Ball((0, y + .55, radius - .04), (.19, i % 2 == 0 ? .3 : .17, .12), Linen.Smooth, sides: 6));
            }

            m.Around(8, _ => m.Ball((0, .9, .97), .14, Scarlet.Smooth, sides: 6));
            m.Around(3, i =>
            {
                m.Drum((0, 1.5, .4), .08, .65, Colour.FromHue(170 + i * 70, .6f), sides: 6);
                m.Gem((0, 2.36, .4), .13, 0xFFB020, length: 1.9);
            });
        }),
        new("Bird's nest", m =>
        {
            m.Dome(0, 1, .35, Leather.From);
            m.Torus((0, .3, 0), .95, .36, Leather.Mottled(.2));
            // The two ends draw separate random heights, so each twig slants its own way.
            m.Around(22, _ => m.Rod((-.7, m.Between(0, .7), 1.15), (.7, m.Between(0, .7), 1.25), .05, 0xD8B068, sides: 3),
                jitter: 8);
            m.BothSides(() => m.Ball((.42, .65, -.4), (.28, .38, .28), new Paint(0x68C8D8, 0xC8F4F8).Smooth));
        }, new Hinge((0, .4, .25), Hinge.Swing(Vector3.Up, 40, .4f), m =>
        {
            var down = new Paint(0x2870E8, 0x68B8FF).Smooth;
            m.Ball((0, .35, 0), .5, down);
            m.Ball((0, .95, .1), .42, down);
            m.Spike((0, .9, .45), (0, .92, .85), .14, 0xFFA820);
            m.Eyes((.2, 1.08, .4), .12);
            m.BothSides(() => m.Leaf((.4, .5, 0), (1, .85, -.1), .45, down));
            m.Spike((0, 1.3, .1), (0, 1.7, -.1), .1, down);
        })),
        new("Antlers", m =>
        {
            m.Lump((0, .05, 0), (.85, .35, .8), Greenery, rough: .1, fine: true);
            m.Around(5, _ => m.Ball((0, .32, .55), .13, Scarlet, sides: 6));
            m.BothSides(() =>
            {
                var horn = new Paint(0x8A5E3A, 0xFFF0D0).Smooth;
                m.Sweep([((.35, 0, 0), .2), ((.9, .9, -.2), .16), ((1.6, 1.7, -.5), .13), ((1.6, 2.9, -.4), 0)], horn, curve: 3);
                // Each tine starts close to the line of the main beam and is thinner than it, so
                // its root is hidden; if the beam moves, these starts have to follow.
                m.Sweep([((.6, .5, -.1), .13), ((.75, .8, .5), .1), ((.7, 1.35, .8), 0)], horn, curve: 2);
                m.Sweep([((1.05, 1.1, -.25), .13), ((.8, 1.7, -.1), .1), ((.6, 2.3, 0), 0)], horn, curve: 2);
                m.Sweep([((1.5, 1.55, -.45), .12), ((2.15, 1.8, -.4), .09), ((2.45, 2.4, -.3), 0)], horn, curve: 2);
            });
        }),
    ];
}
