/*
 * Returns the showiest hats, Trinkets that may add Hinges for moving pieces and Emits for
 * particles to their drawing recipe. Two helpers serve them: Glints makes the glitter shared by
 * several hats, tinted and placed at a given height, and Orbit makes a tilted ring with a planet,
 * which the orrery uses three times. Rings and loops work out angles, heights and sizes from the
 * index, so a changed count can need its constants changed too.
 */
using static Sickleclaw.Content.Looks.Trimmings;

namespace Sickleclaw.Content.Looks;

public static partial class Hats
{
    /// <summary>
    /// White is added to the tints, so there is a colour even when none is passed. The result can
    /// be adjusted using a with expression, as the sovereign's crown does for Rate.
    /// </summary>
    static Emission Glints(double height, params Colour[] tints) =>
        new(Emission.Glitter with { Ring = 1.3f, Box = new(.4f, 1.8f, .4f), Tints = [.. tints, Colour.White] }, 7, (0, height, 0));

    static Trinket[] Grand() =>
    [
        new("Wizard", m =>
        {
            var felt = new Paint(0x2C2488, 0x6A50E0).Smooth;
            m.Brim(1.95, felt, bearing => .16 * float.SinPi(bearing / 60));
            m.Sweep([(0, 1), ((0, 1.1, 0), .64), ((0, 2.2, -.2), .34), ((.3, 2.8, -.7), .17), ((.7, 2.5, -1.1), .03)], felt, 10, 3);
            m.Drum((0, .14, 0), 1.01, .28, Gold, .93);
            m.Around(9, i =>
            {
                // The remainder picks one of three rows, at .7, 1.05 and 1.4. Each step up moves
                // the star in by .125 to follow the narrowing felt, and the pitch leans it to
                // about the same slope.
                using (m.At((0, .7 + i % 3 * .35, .8 - i % 3 * .125), pitch: -18))
                {
                    m.Slab(0, Outline.Star(5, .2, .09), .08, Paint.Glowing(0xFFE870));
                }
            });
            m.Slab((.75, 2.25, -1.12), Outline.Star(5, .36, .16), .12, Paint.Glowing(0xFFE870));
        }) { Emits = [Glints(1.5, 0xB090FF)] },
        new("Plumed helm", m =>
        {
            m.Dome(0, 1.05, 1.25, Steel.Smooth);
            m.Drum((0, -.1, 0), 1.1, .22, Gold);
            m.BothSides(() =>
            {
                using (m.At((1, 0, -.35), yaw: -90))
                {
                    m.Slab(0, [(-.5, 0), (.4, 0), (.3, -.7), (.45, -1.15), (-.3, -.85)], .1, Steel);
                }

                m.Ball((1.08, 0, -.35), (.1, .25, .25), Gold);
            });
            m.Slab((0, .05, 1.08), [(-.7, 0), (.7, 0), (.45, .4), (0, .75), (-.45, .4)], .1, Gold);
            m.Ball((0, .5, 0), (.17, .95, 1.05), Gold, sides: 12);
            // Tilts run from -100 to 44, thirteen blocks. At the root, .9 from the pivot, 12
            // degrees is a step of .19 and a block is .24 wide, so they overlap into one crest;
            // the taper keeps that up as they fan out.
            for (var tilt = -100; tilt <= 45; tilt += 12)
            {
                using (m.At((0, .35, 0), pitch: tilt)) m.Block((0, .9, 0), (.24, 1.05, .24), Scarlet.Mottled(.1), taper: 1.9);
            }
        }) { Gloss = .9f },
        new("Carnival fruit", m =>
        {
            m.Torus((0, .1, 0), .75, .32, new Paint(0x18A8A0, 0x50E8D0).Smooth);
            m.Lathe((0, .3, 0), [(.6, 0), (1.35, .4), (1.25, .45), (0, .4)], Gold);
            m.Lathe((0, .7, -.2), [(.4, 0), (.62, .5), (.58, 1.1), (.25, 1.55)], new Paint(0xD88818, 0xFFD040).Mottled(.2),
                sides: 9);
            using (m.At((0, 2.2, -.2)))
            {
                m.Around(8, i => m.Leaf(0, (0, i % 2 == 0 ? 1.1 : .5, i % 2 == 0 ? .35 : .8), .35, Greenery, arch: .2));
            }

            m.Around(6, i => m.Ball((0, 1, .85), .38, ((Paint)(i % 3 == 0 ? 0xF03030 : i % 3 == 1 ? 0xFF9020 : 0x90D838)).Smooth));
            for (var i = 0; i < 14; i++)
            {
                m.Ball((1.2 + m.Between(-.2, .2), .95 - i * .08, .4 + m.Between(-.2, .2)), .17, 0x8A38C8, sides: 6);
            }

            // Gives -.3, 0 and .3. The limit lies well away from both .3 and .6, so rounding in
            // the repeated addition cannot change the count of three.
            for (var z = -.3; z < .5; z += .3)
            {
                m.Sweep([((-.6, 1.2, 0), .08), ((-1.3, 1.4, z), .2), ((-1.5, 2.1, z * 1.5), .05)], 0xFFE040, 5, 3);
            }
        }) { Gloss = .5f },
        new("Octopus", m =>
        {
            var skin = new Paint(0xB838A8, 0xFF80C8).Smooth;
            m.Ball((0, 1.15, -.15), (1, 1.1, 1.05), skin, sides: 12);
            m.Eyes((.42, .95, .75), .3);
            m.Around(7, _ => m.Ball((0, 1.9, .6), (.15, .1, .15), 0xFFD0E8, sides: 6), jitter: 20);
        }, new Hinge(0, Hinge.Swing(Vector3.Up, 9, .6f), m =>
        {
            // Eight arms are 45 degrees apart; about half a step of yaw leaves a gap in front
            // instead of an arm.
            using var _ = m.At(0, yaw: 22);
            m.Around(8, _ => m.Sweep([((0, .5, .4), .34), ((0, .1, 1.15), .26), ((.1, -.05, 1.75), .18), ((.2, .4, 2), .11),
                ((.2, .6, 1.7), .03)],
                new Paint(0xB838A8, 0xFFC0E0).Smooth, curve: 3));
        })) { Gloss = .7f },
        new("Warlord", m =>
        {
            m.Dome((0, .1, 0), 1, 1.1, Ink.Smooth);
            m.Ball((0, .15, .75), (.85, .08, .7), Scarlet.Smooth);
            for (var tier = 0; tier < 3; tier++)
            {
                var (radius, y) = (1.02f + tier * .2f, .25f - tier * .33f);
                Skirt(radius, y, .3f, Scarlet);
                // The scarlet skirt flares by .7 of its drop, .21, so starting the gold at .22
                // puts the trim just outside the lower edge.
                Skirt(radius + .22f, y - .3f, .06f, Gold);
            }

            m.BothSides(() =>
            {
                m.Slab((0, .45, 1.02), [(0, 0), (.7, .3), (1.25, 1.1), (1.2, 2.3), (.9, 1.2), (.5, .65), (0, .45)], .08, Gold);
                using (m.At((1.15, .25, .45), yaw: 25)) m.Block((0, -.3, 0), (.55, .65, .08), Gold, bevel: .03);
            });
            m.Gem((0, .7, 1.1), .26, 0x20D890);

            // Eleven columns run from bearing 70 to 290 and leave the front open for the face. Row
            // 0 is the lower, wider edge and row 1 the upper one. The inside shows through the
            // opening, hence twoSided.
            void Skirt(float radius, float top, float drop, Paint paint) => m.Sheet(2, 11, (row, i) =>
                Vector3.Heading(70 + i * 22) * (radius + (1 - row) * drop * .7f) + Vector3.Up * (top - (1 - row) * drop), paint,
                    twoSided: true);
        }) { Gloss = .8f },
        new("Pharaoh", m =>
        {
            for (var i = 0; i < 10; i++)
            {
                var (paint, y) = (i % 2 == 0 ? Gold.To : 0x1E40B8, 1.2 - i * .28);
                // The crown closes over the top five stripes; below them there is just the hanging
                // cloth. Min stops the widening at 1.12 from the fourth band on.
                if (i < 5) m.Drum((0, y - .28, -.1), Math.Min(.75 + i * .16, 1.12), .28, paint, Math.Min(.5 + i * .22, 1.12));
                var reach = i < 7 ? .75 + i * .19 : 1.9 - (i - 6) * .22;
                // Lower edge of this stripe, chosen to meet the upper edge of the next: stripe 0
                // goes from .75 to .94, where stripe 1 begins. Stripe 6 turns inwards, from 1.89
                // to 1.67, and stripe 7 starts at 1.68.
                var next = i < 6 ? reach + .19 : reach - .22;
                // From stripe 6 the inner edge moves out to .7, which parts the cloth in the
                // middle.
                m.BothSides(() => m.Slab((0, y, -.55), [(i < 6 ? 0 : .7, 0), (reach, 0), (next, -.28), (i < 6 ? 0 : .7, -.28)],
                    .3, paint));
            }

            m.Sweep([((0, 0, 1.05), .1), ((0, .45, 1.25), .12), ((0, .9, 1.05), .13), ((0, 1.25, 1.15), .14),
                ((0, 1.25, 1.5), .06)], Gold, curve: 2);
            m.Ball((0, .95, 1.05), (.33, .4, .08), Gold);
            m.Gem((0, .9, 1.2), .13, 0xF02838);
        }) { Gloss = .8f, Emits = [Glints(.4, 0xFFE27A)] },
        new("Crystal diadem", m =>
        {
            m.Torus((0, .05, 0), .92, .14, Steel.Smooth);
            m.Around(11, i =>
            {
                // Index 0 gets the tallest spike, 2.25, and 5 and 6, opposite it, the shortest,
                // about .76. The 5.5 is half of eleven, which makes spikes 1 and 10 match at 1.75;
                // a new count needs a new half.
                var height = .75 + 1.5 * Math.Pow(Math.Abs(i - 5.5) / 5.5, 2);
                using var _ = m.At((0, .05, .9), pitch: 14);
                m.Lathe(0, [(.13, 0), (.26, height * .7), (0, height)],
                    new Paint(0x3878F0, 0xD8FFFF) { Glow = .6f, Mottle = .18f }, sides: 5);
                m.Gem((0, .05, .17), .12, 0xE070FF);
            });
        }, new Hinge((0, 1.3, -.1), Hinge.Spin(90), m => m.Gem(0, .36, 0xE070FF, length: 1.7)))
        { Gloss = 1, Emits = [Glints(1, 0x80E8FF)] },
        new("Volcano", m =>
        {
            var lava = new Paint(0xFFD040, 0xFF4010) { Glow = 1 };
            m.Drum((0, -.05, 0), 1.3, .2, 0x48A848, 1.5);
            m.Lathe(0, [(1.4, .15), (.9, .8), (.55, 1.8), (.4, 1.65)], new Paint(0x3A2E38, 0x7A5450).Mottled(.15), sides: 10,
                rough: .08);
            m.Dome((0, 1.68, 0), .5, .22, lava);
            // Odd streams run further: to .2 high and 1.35 out instead of .5 and 1.15. Both ends
            // lie on the slope of the cone, so a stream neither floats nor sinks.
            m.Around(5, i => m.Sweep([((0, 1.8, .48), .15), ((.08, 1.25, .7), .11), ((-.06, .8, .9), .12),
                ((.05, .5 - i % 2 * .3, 1.15 + i % 2 * .2), .07)], lava, 5));
            m.Around(3, _ =>
            {
                m.Rod((.5, .1, 1.2), (.55, .75, 1.4), .06, Leather);
                // The frame moves the centre of the inner Around to the top of the trunk.
                using (m.At((.55, .75, 1.4))) m.Around(5, _ => m.Leaf(0, (0, -.1, .45), .22, Greenery, arch: .12));
            });
        })
        {
            // The fire starts at 1.9, the top of the lava dome (1.68 + .22), and is pulled
            // upwards.
            Emits =
            [
                new(Emission.Fire with { Colours = [0xFFF0A0, 0xFF6A1C, 0x584850], Growth = 1.5f, Size = .06f, Life = .7f, Pull = new(0, 1, 0) },
                    18, (0, 1.9, 0)),
            ],
        },
        new("Winged halo", m =>
        {
            m.Around(7, _ => m.Ball((0, .1, .55), m.Between(.35, .45), Linen.Smooth));
            m.Torus((0, 1.7, 0), .9, .13, Paint.Glowing(0xFFE060).Smooth, sides: 20);
        }, new Hinge((.7, .25, -.2), Hinge.Swing(Vector3.Up, 18, 1.1f, 22), m =>
            m.FeatheredWing(2, new Paint(0xFFD878, 0xFFFFFF) { Glow = .5f }))
        { Paired = true })
        { Emits = [Glints(1.4, 0xFFE27A)] },
        new("Orrery", m =>
        {
            m.Dome((0, -.1, 0), 1, .75, new Paint(0x181858, 0x3838A8).Smooth);
            m.Torus(0, 1, .12, Gold);
            m.Around(8, _ => m.Gem((0, .38, .78), .09, 0xFFFFFF));
            m.Drum((0, .6, 0), .1, .7, Gold);
            m.Ball((0, 1.7, 0), .5, new Paint(0xFF8A1C, 0xFFF078) { Glow = 1 }.Smooth, sides: 10);
        }, Orbit(1, 14, 110, 0x38A0FF), Orbit(1.5, -16, -70, 0xF05838), Orbit(2, 6, 40, 0x68E8B0))
        { Gloss = .8f, Emits = [Glints(1.6, 0x90B8FF)] },
        new("Firebird", m =>
        {
            m.Dome((0, -.1, 0), .98, .7, Gold.Smooth);
            m.Sweep([((0, .4, .3), .42), ((0, 1, .75), .26), ((0, 1.6, .7), .24), ((0, 1.7, 1.05), .2)], Scarlet.Smooth, 8, 3);
            m.Spike((0, 1.7, 1.05), (0, 1.5, 1.6), .16, Gold);
            m.Eyes((.18, 1.8, .95), .09);
            for (var i = -4; i <= 4; i++)
            {
                var length = 3.2 - Math.Abs(i) * .25;
                // Neighbouring feathers differ by .08 in depth, so their surfaces do not coincide
                // where the fan overlaps. The frame ends with each turn of the loop, so the tilts
                // do not add up.
                using var _ = m.At((0, .3, -.35 - Math.Abs(i) % 2 * .08), pitch: -18, roll: i * 21);
                m.Quill(0, length, .72, new Paint(0xC81428, 0xFFB020) { Glow = .7f });
                m.Ball((0, length * .74, 0), (.19, .28, .08), Paint.Glowing(0xFFF8B0));
                m.Gem((0, length * .74, 0), .13, 0x18C8E0);
            }
        })
        {
            Gloss = .6f,
            Emits = [new(Emission.Fire with { Size = .04f, Box = new(4, 1.5f, .5f), Pull = new(0, .8f, 0) }, 16, (0, 2.4, -1))],
        },
        new("Sovereign's crown", m =>
        {
            Colour[] jewels = [0xF01838, 0x2060FF, 0x10D070];
            m.Torus((0, .05, 0), .95, .26, Linen.Smooth, sides: 16, tubeSides: 6);
            m.Around(12, _ => m.Ball((0, .08, 1.18), (.05, .11, .05), Ink, sides: 5));
            m.Ball((0, 1.05, 0), (1.05, .85, 1.05), new Paint(0x780C30, 0xD02050).Smooth, sides: 12);
            m.Drum((0, .2, 0), 1.02, .5, Gold, 1.12);
            m.Around(6, i =>
            {
                m.Gem((0, .48, 1.1), .19, jewels[i % 3]);
                m.Sweep([((0, .7, 1.08), .1), ((0, 1.5, 1.25), .11), ((0, 2.05, .7), .1), ((0, 1.95, 0), .1)], Gold, 5, 3);
                foreach (var at in (Xyz[])[(0, 1.2, 1.36), (0, 1.65, 1.33), (0, 2.05, .98), (0, 2.2, .55)])
                {
                    m.Ball(at, .1, Linen.Smooth, sides: 6);
                }

                // Half the 60 degrees between ribs, so the plates stand in the gaps.
                using (m.At(0, yaw: 30))
                {
                    m.Slab((0, .65, 1.12), [(-.35, 0), (.35, 0), (.1, .25), (.24, .48), (0, .8), (-.24, .48), (-.1, .25)], .08, Gold);
                }
            });
            m.Ball((0, 2.2, 0), .28, Gold.Smooth);
        }, new Hinge((0, 2.95, 0), Hinge.Spin(80), m => m.Gem(0, .36, 0x80F0FF)))
        { Gloss = 1, Emits = [Glints(1.4, 0xFFE27A) with { Rate = 14 }] },
    ];

    /// <summary>
    /// Ring and planet turn together about the sun's centre at 1.7; the ring looks much the same at
    /// any angle, so it is the planet that is seen to move. A negative speed reverses it.
    /// </summary>
    static Hinge Orbit(double radius, float tilt, float degreesPerSecond, Colour planet)
    {
        var (lean, spin) = (Quaternion.About(Vector3.Forward, tilt), Hinge.Spin(degreesPerSecond));
        // The right-hand rotation is applied first: the planet spins in a level plane, and the
        // whole is then leaned over. The other way round, the tilted ring itself would swing
        // about.
        return new((0, 1.7, 0), seconds => lean * spin(seconds), m =>
        {
            m.Torus(0, radius, .035, Gold, sides: 24, tubeSides: 3);
            m.Ball((radius, 0, 0), .12 + radius * .1, Paint.Glowing(planet, .4).Smooth);
        });
    }
}
