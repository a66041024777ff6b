/*
 * Returns the plainer hats as an array of Trinkets, each with a name and a recipe that draws the
 * shape on m. A hat with a moving piece also passes a Hinge, which has its own pivot, motion and
 * recipe, and that recipe measures from the pivot. Around repeats a piece in a ring and BothSides
 * mirrors it. Frames opened with m.At place what is drawn until they are disposed, so the reach of
 * each using decides which pieces are tilted or scaled.
 */
using static Sickleclaw.Content.Looks.Trimmings;

namespace Sickleclaw.Content.Looks;

public static partial class Hats
{
    static Trinket[] Everyday() =>
    [
        new("Paper boat", m =>
        {
            using (m.At(0, scale: (.55, 1, 1.1)))
            {
                m.Lathe(0, [(0, -.1), (1.15, -.1), (1.75, .65), (1.1, .2)], Linen, sides: 4);
                m.Lathe(0, [(1.2, .1), (0, 1.7)], new(0xC4D8F0, 0xFFFFFF), sides: 4);
                // The band follows the hull's slope .02 outside it: at height .2 the hull is 1.39
                // from the middle and the band 1.41. Without that margin the two surfaces would
                // coincide and flicker.
                m.Lathe(0, [(1.41, .2), (1.53, .35)], 0x3A7AD8, sides: 4);
            }
        }),
        new("Sprout", m =>
        {
            m.Drum((0, -.2, 0), .5, .8, new(0xB85630, 0xDC7A48), .7, sides: 9);
            m.Drum((0, .55, 0), .8, .25, 0xE48A58, sides: 9);
            m.Dome((0, .8, 0), .68, .15, 0x4A3020, sides: 9);
        }, new Hinge((0, .85, 0), Hinge.Flap(9, .7f), m =>
        {
            // The stalk is rooted at .85, inside the soil, which domes up from .8 to .95, so no
            // gap opens as it sways.
            m.Sweep([(0, .08), ((.08, .5, 0), .07), ((0, .9, 0), .06)], Greenery, curve: 2);
            m.BothSides(() =>
            {
                using (m.At((0, .85, 0), roll: -58)) m.Quill(0, 1.1, .7, Greenery);
            });
        })),
        new("Party cone", m =>
        {
            // Each drum's top is as wide as the next one's foot: .8 - .13 is .67. Change the .13
            // in both places, or the cone gets steps.
            for (var i = 0; i < 6; i++) m.Drum((0, i * .4, 0), .8 - i * .13, .4, i % 2 == 0 ? 0xF050A8 : 0x50D8F0, .67 - i * .13);
            m.Around(11, _ => m.Lump((0, 0, .78), .22, 0xFFE048));
            m.Lump((0, 2.5, 0), .3, 0xFFE048, fine: true);
        }),
        new("Bobble hat", m =>
        {
            m.Dome((0, .2, 0), 1, 1.15, new Paint(0x1E7A8C, 0x38B0C0).Smooth);
            // Sixteen balls at .92 from the middle stand .36 apart and are .42 wide, so the cuff
            // closes.
            m.Around(16, i => m.Ball((0, .1, .92), (.21, .36, .2), Linen.Shaded(i % 2 == 0 ? 1 : .9).Smooth, sides: 6));
            m.Around(10, _ => m.Gem((0, .75, .86), .12, 0xFFFFFF));
            m.Lump((0, 1.6, 0), .42, new(0xE8602A, 0xFFA050), rough: .15, fine: true);
        }),
        new("Road cone", m =>
        {
            using var _ = m.At(0, yaw: 20, roll: 6);
            m.Block(0, (1.9, .18, 1.9), 0xE8501A, bevel: .05);
            for (var i = 0; i < 5; i++)
            {
                m.Drum((0, .18 + i * .42, 0), .75 - i * .12, .42, i % 2 == 0 ? 0xFF6A1E : Linen, .63 - i * .12);
            }
        }),
        new("Ball cap", m =>
        {
            m.Dome((0, -.05, 0), 1.02, 1.1, new Paint(0x1E48B8, 0x4A80F0).Smooth);
            m.Ball((0, .1, 1.05), (.85, .09, .95), new Paint(0xE8A820, 0xFFD840).Smooth, sides: 12);
            m.Ball((0, 1.06, 0), .13, 0xFFD840);
            using (m.At((0, .55, .86), pitch: -32)) m.Slab(0, Outline.Star(5, .34, .15), .08, Linen);
        }),
        new("Eggshell", m =>
        {
            m.Dome((0, .3, 0), 1.05, 1.45, Ivory.Smooth);
            // Each shard is .56 wide and the twelve are .52 apart, so they overlap in an unbroken
            // ring while their points alternate between long and short.
            m.Around(12, i => m.Slab((0, .32, 1), [(-.28, 0), (0, i % 2 == 0 ? -.5 : -.28), (.28, 0)], .06, Ivory.From));
            m.Around(9, i => m.Ball(i % 2 == 0 ? (0, .72, .93) : (0, 1.28, .7), (.17, .19, .11), 0x3FB8A0, sides: 6), jitter: 10);
        }),
        new("Straw hat", m =>
        {
            // The cosine repeats every 72 degrees and gives five whole waves, from -.3 to -.1; a
            // part of a wave would leave a step where the brim meets itself.
            m.Brim(2, new(0xD8AC54, 0xF4D888), bearing => -.2 + .1 * float.CosPi(bearing / 36));
            m.Dome(0, .95, 1.1, new Paint(0xD8AC54, 0xF8E098).Mottled(.1));
            m.Drum((0, .12, 0), .98, .3, 0x3A9A5A, .92);
            using (m.At((.85, .45, .35), yaw: 65, pitch: 65)) m.Blossom(0, .48, 0xFFFFFF);
            m.Around(20, _ => m.Spike((0, -.02, 1.8), (.1, -.25, 2.25), .04, 0xE8C468, sides: 3), jitter: 8);
        }),
        new("Fez", m =>
        {
            m.Drum((0, -.1, 0), .85, 1.35, Scarlet.Smooth, .66, sides: 14);
            m.Sweep([((0, 1.27, 0), .07), ((.6, 1.32, .2), .04), ((.84, .95, .28), .04)], Gold, curve: 2);
            m.Ball((.85, .92, .28), .11, Gold);
            m.Drum((.88, .25, .28), .19, .62, Gold, .06, sides: 7);
        }),
        new("Ribbon bow", m =>
        {
            var silk = new Paint(0xE8388C, 0xFF8CC4).Smooth;
            m.Ball((0, .55, 0), (.36, .42, .38), silk);
            m.BothSides(() =>
            {
                using (m.At((0, .55, 0), roll: -72, scale: (1, 1, .5)))
                {
                    m.Lathe(0, [(.15, 0), (.55, .7), (.78, 1.3), (.55, 1.6), (0, 1.5)], silk);
                }

                // Drawn after the loop's frame has closed, so the dots are not flattened with it.
                // Their depth of .37 beats the loop's, about .3 at the first dot, so one ball
                // shows on front and back.
                foreach (var dot in (Xyz[])[(.8, .8, 0), (1.15, 1.25, 0), (1.3, .62, 0)])
                {
                    m.Ball(dot, (.13, .13, .37), Linen, sides: 6);
                }

                using (m.At((.1, .4, -.35), pitch: 35))
                {
                    m.Slab(0, [(0, 0), (.3, 0), (.95, -1), (.6, -.9), (.45, -1.25)], .05, silk.From);
                }
            });
        }),
        new("Chef's toque", m =>
        {
            m.Drum((0, -.1, 0), .85, .45, 0xC8D4E8);
            m.Around(12, _ => m.Rod((0, .3, .62), (0, 1.5, .7), .22, Linen));
            m.Around(6, _ => m.Ball((0, 1.75, .65), .6, Linen.Smooth));
            m.Ball((0, 2.05, 0), (.8, .5, .8), Linen.Smooth);
        }),
        new("Miner's helmet", m =>
        {
            var shell = new Paint(0xE8A010, 0xFFDC30).Smooth;
            m.Dome(0, 1.05, 1.1, shell);
            m.Ball((0, .05, .2), (1.22, .1, 1.45), shell, sides: 12);
            m.Ball((0, .3, 0), (.22, .92, 1.1), shell.Shaded(.9), sides: 10);
            m.Rod((0, .62, .7), (0, .62, 1.3), .26, Ink, .4, sides: 10);
            m.Ball((0, .62, 1.3), (.33, .33, .12), Paint.Glowing(0xFFF8C8));
        }) { Gloss = .7f },
        new("Toadstool", m =>
        {
            m.Drum((0, -.15, 0), .75, .6, Ivory, .6);
            m.Lathe(0, [(.5, .3), (1.7, .42)], Ivory.Mottled(.15), sides: 20);
            m.Dome((0, .43, 0), 1.75, 1.2, Scarlet.Smooth, sides: 16);
            m.Around(12, i =>
            {
                // Even spots sit low and odd ones high on the cap, and each is pitched to its own
                // slope: 60 near the rim, 25 towards the top.
                using (m.At(i % 2 == 0 ? (0, .85, 1.6) : (0, 1.42, .92), pitch: i % 2 == 0 ? 60 : 25))
                {
                    m.Ball(0, (.26, .09, .26), Linen.Smooth);
                }
            }, jitter: 8);
        }) { Gloss = .5f },
        new("Ranch hat", m =>
        {
            // The squared sine is 0 in front and behind and 1 at both sides, so the brim dips to
            // -.12 at the ends and curls up to .63 at the sides.
            m.Brim(1.85, Leather, bearing => .75 * Math.Pow(float.SinPi(bearing / 180), 2) - .12);
            m.Drum(0, .9, .8, Leather.Smooth, .76);
            m.BothSides(() => m.Ball((.3, .85, 0), (.44, .48, .74), Leather.To, sides: 10));
            m.Drum((0, .14, 0), .93, .24, Ink, .88);
            m.Slab((0, .42, .92), Outline.Star(6, .3, .16), .07, Gold);
        }),
        new("Rabbit ears", m => m.Dome((0, -.15, 0), .85, .6, Linen.Smooth),
            new Hinge((.35, .25, 0), Hinge.Flap(6, .8f, -12), m =>
            {
                // One ear is modelled, on the positive x side; Paired supplies the other.
                m.Ball((0, 1.2, 0), (.42, 1.35, .2), Linen.Smooth, sides: 10);
                m.Ball((0, 1.2, .11), (.25, 1, .13), new Paint(0xF078A0, 0xFFB8D0).Smooth, sides: 10);
            }) { Paired = true }),
        new("Flower wreath", m =>
        {
            Colour[] petals = [0xFF6AA8, 0xFFFFFF, 0xB07AFF, 0xFFB030];
            m.Torus((0, .1, 0), .9, .16, Greenery);
            m.Around(8, i =>
            {
                using (m.At((0, .32, 1), pitch: 58)) m.Blossom(0, i % 2 == 0 ? .52 : .4, petals[i % 4]);
                using (m.At((.35, .15, .9), pitch: 20, roll: -20)) m.Quill(0, .9, .4, Greenery);
            });
        }),
        new("Propeller cap", m =>
        {
            Colour[] panels = [0xF03838, 0xFFD830, 0x38B858, 0x3878F0];
            // Three columns at 22.5 degrees span 45, one eighth of a turn, so neighbouring panels
            // share an edge. The rows climb a quarter circle, from radius 1 at -.05 to radius 0 at
            // 1.
            m.Around(8, i => m.Sheet(5, 3, (row, column) =>
                Vector3.Heading(column * 22.5f) * float.CosPi(row / 8f) + Vector3.Up * (float.SinPi(row / 8f) * 1.05f - .05f),
                    panels[i % 4]));
            m.Drum((0, -.1, 0), 1.04, .16, Linen, sides: 16);
            m.Drum((0, .95, 0), .07, .55, Steel);
        }, new Hinge((0, 1.5, 0), Hinge.Spin(620), m =>
        {
            m.Ball(0, .15, Gold);
            m.Around(3, i =>
            {
                using (m.At(0, roll: 22)) m.Ball((0, 0, .7), (.24, .04, .65), Colour.FromHue(i * 110, .75f));
            });
        })),
    ];
}
