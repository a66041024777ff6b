/*
 * Lists the multiplayer prizes as recipes: a name, an action that draws the still parts with a
 * Modeller, and hinges that draw the moving ones. A Trinket runs its recipe again for its coarse
 * and tiny meshes, so a recipe must draw the same thing each time. The origin lies on top of the
 * back with +Z towards the head, and Girth and Drape both take their curve from Rib to follow the
 * body there. Fit hangs the whole list on one raptor, where each prize is built when it is first
 * shown. Its extra first entry makes a prize's number its index.
 */
using Sickleclaw.Content.Creatures;
using static Sickleclaw.Content.Looks.Trimmings;

namespace Sickleclaw.Content.Looks;

/// <summary>The special items that are won in multiplayer. Each is modelled on the middle of a raptor's back, in its own size.</summary>
public static class Prizes
{
    // Coarse nearer than a hat, as a pet is: as big as a pet, a prize is some ten to fifteen metres off there, a crowd's middle
    // distance, and its round parts still show round at some sixty pixels across.
    const float SmallSizes = 10;

    /// <summary>Special item number 1 is entry 0.</summary>
    public static IReadOnlyList<Trinket> All { get; } =
    [
        new("Swan wings", m => Girth(m, Gold), new Hinge((.07, -.02, .1), Hinge.Swing(Vector3.Up, 14, .7f, 42), m =>
            m.FeatheredWing(.8, new Paint(0xB8D0F8, 0xFFFFFF) { Glow = .7f }, feathers: 8)) { Paired = true }),
        new("Bat wings", m => Girth(m, Ink), new Hinge((.08, 0, .1), Hinge.Flap(14, .9f, 32), m =>
            m.WebbedWing(.85, new Paint(0x58288A, 0xB058D8) { Glow = .35f }, Ink)) { Paired = true }),
        new("Butterfly wings", m => Girth(m, Greenery), new Hinge((.03, 0, 0), Hinge.Flap(18, 1.2f, 42), m =>
        {
            using (m.At(0, pitch: 90)) Pets.ButterflyWing(m, new Paint(0xF85818, 0xFFD838) { Glow = .4f }, size: .6);
        }) { Paired = true }),
        new("Jet pack", m =>
        {
            Girth(m, Ink);
            m.Box((0, .03, 0), (.2, .08, .26), Ink, bevel: .02);
            // BothSides covers only what is drawn inside it. The flames are not part of the model,
            // so Emits names a Jet for each side, at the same .14 to either side as these tanks.
            m.BothSides(() =>
            {
                m.Sweep([((.14, .08, -.22), .06), ((.14, .08, -.12), .09), ((.14, .08, .14), .09)], Steel.Smooth, sides: 10);
                m.Spike((.14, .08, .14), (.14, .08, .32), .09, Scarlet.Smooth, sides: 10);
                // The nozzle flares to the rear: its radius is .08 at z -.3 and .05 at z -.2,
                // where it runs into the tank. Jet starts its flame at z -.33, just behind this
                // mouth, so the two must be moved together.
                m.Rod((.14, .08, -.3), (.14, .08, -.2), .08, Ink, .05, sides: 10);
                m.Ball((.14, .08, -.3), .06, Paint.Glowing(0xFFD060));
                m.Slab((.21, .08, -.1), [(0, -.02), (.16, .05), (0, .03)], .16, Scarlet);
            });
        }) { Gloss = .8f, Emits = [Jet(.14), Jet(-.14)] },
        new("Explorer's pack", m =>
        {
            Girth(m, Leather);
            m.Block((0, -.03, 0), (.3, .22, .34), new(0x4A6A38, 0x7A9A52), bevel: .04);
            m.Rod((-.24, .25, 0), (.24, .25, 0), .08, Scarlet.Smooth, sides: 10);
            m.BothSides(() =>
            {
                // The strap's radius of .086 is a little more than the bedroll's .08, which leaves
                // it .006 proud; at the same radius the two surfaces would fight.
                m.Rod((.1, .25, 0), (.13, .25, 0), .086, Leather, sides: 10);
                m.Box((.21, -.1, 0), (.1, .2, .24), Leather, bevel: .025);
                m.Ball((.265, -.06, 0), .02, Gold);
            });
            m.Drum((0, .02, -.22), .045, .1, Paint.Glowing(0xFFD27A));
            m.Dome((0, .12, -.22), .055, .04, Brass);
        }),
        new("Spiked shell", m =>
        {
            // This frame lasts to the end of the recipe and stretches everything below it by 1.3
            // along the back, so the shell is .29 to the side but about .38 fore and aft.
            using var _ = m.At((0, -.11, -.06), scale: (1, 1, 1.3));
            m.Dome(0, .29, .27, new Paint(0x28486A, 0x4888A8).Mottled(.15), sides: 9);
            m.Torus(0, .29, .03, Brass, sides: 9);
            // Dome, rim and spikes all go by nine, so that each spike sits alike on the shell's
            // facets. Its foot, .26 out at a height of .06, is just under the surface, which is
            // about .28 out there, so no gap shows.
            m.Around(9, _ => m.Spike((0, .06, .26), (0, .12, .38), .04, Steel));
            m.Around(4, _ => m.Gem((0, .22, .15), .045, 0x60F0D8));
        }) { Gloss = .6f },
        new("Saddle", m =>
        {
            Girth(m, Leather);
            Drape(m, -.24, .2, .012, Scarlet);
            // The gold cloth shows as a border round the scarlet one. It reaches .03 further at
            // each end, and its smaller lift of .006 keeps it underneath while Drape spreads it
            // wider: 4 steps of 20.5 degrees, or 82 to each side, against 4 of 19, or 76.
            Drape(m, -.27, .23, .006, Gold);
            m.Ball((0, .02, -.02), (.13, .06, .19), Leather.Smooth);
            m.Ball((0, .08, -.17), (.12, .1, .04), Leather.Smooth);
            m.Sweep([((0, .03, .13), .05), ((0, .13, .16), .022), ((0, .16, .17), .04)], Leather.Smooth);
            m.BothSides(() =>
            {
                m.Rod((.13, -.02, .03), (.24, -.24, .03), .014, Leather.From);
                // The ring's top is at -.28 + .045 = -.235, just above the strap's lower end at
                // -.24, so the stirrup hangs from it.
                using (m.At((.245, -.28, .03), pitch: 90)) m.Torus(0, .045, .01, Gold);
            });
        }),
        new("Hero's cape", m =>
        {
            using (m.At((0, -.04, .35), pitch: 32)) m.Torus(0, .125, .028, Gold.Smooth);
        }, new Hinge((0, .05, .27), Hinge.Swing(Vector3.Right, 3, 1.3f, 3), m => m.Sheet(7, 9, (row, column) =>
        {
            // Seven rows run from 0 at the neck to 1 at the hem, and nine columns from -1 to 1
            // across. The float divisors matter, as whole numbers would drop the fractions.
            var (back, across) = (row / 6f, column / 4f - 1);
            // The half width grows from .11 to .41, fastest near the neck because of the root. Odd
            // columns rise towards the hem to make pleats, and the edges droop by the square of
            // their distance. At row 6, column 1, across is -.75, which gives x -.31, y .035 -
            // .1125 = -.08 and z -.85.
            return new(across * (.11f + .3f * MathF.Sqrt(back)), .035f * back * (column % 2) - .2f * across * across, -.85f * back);
        }, new Paint(0x2848C8, 0x6A38D8).Swaying(.06).Smooth, twoSided: true))),
        new("Sword and shield", m =>
        {
            Girth(m, Leather);
            // The block ends the sword's tilt before the shield is placed; otherwise the shield
            // would be turned with the sword.
            using (m.At((0, .03, 0), yaw: 25, pitch: 72))
            {
                m.Slab(0, [(-.04, .25), (-.04, -.4), (0, -.5), (.04, -.4), (.04, .25)], .018, Steel);
                m.Box((0, .25, 0), (.24, .035, .04), Gold, bevel: .01);
                m.Drum((0, .26, 0), .02, .14, Leather);
                m.Gem((0, .42, 0), .035, 0xF02838);
            }

            using var _ = m.At((0, .09, -.05), pitch: -22);
            m.Dome(0, .21, .05, new(0x1E48B8, 0x4A80F0));
            m.Torus(0, .21, .018, Gold);
            using (m.At((0, .045, 0), pitch: 90)) m.Slab(0, Outline.Star(8, .13, .06), .03, Gold);
        }) { Gloss = .8f },
        new("Guitar", m =>
        {
            Girth(m, Scarlet);
            // The strap above is drawn before this tilt because it has to stay round the ribs; all
            // that follows is laid out flat along z and leans as one guitar.
            using var _ = m.At((0, .04, -.12), yaw: 28, pitch: -32);
            m.Drum((0, 0, -.05), .17, .07, new(0x8A3818, 0xF0A040), sides: 14);
            m.Drum((0, 0, .14), .125, .07, new(0x8A3818, 0xF0A040), sides: 14);
            // Lies .003 above the body's top at .07, so that the two faces do not flicker through
            // each other.
            m.Disc((0, .073, .08), .05, Ink);
            m.Box((0, .075, -.08), (.12, .015, .025), Ink);
            m.Box((0, .06, .42), (.055, .035, .42), Leather.From);
            m.Box((0, .06, .67), (.085, .03, .11), Ink);
            for (var i = -1; i <= 1; i++)
            {
                // The strings drop from .085 at the bridge to .082 at the head. With their radius
                // of .003 they just clear the neck, whose top is at .0775.
                m.Rod((i * .016, .085, -.08), (i * .016, .082, .64), .003, Linen, sides: 3);
                m.Rod((-.07, .06, .67 + i * .035), (.07, .06, .67 + i * .035), .009, Gold);
            }
        }) { Gloss = .6f },
        new("War banner", m =>
        {
            Girth(m, Leather);
            m.Drum((0, -.02, 0), .05, .08, Brass);
            m.Drum(0, .013, .9, Leather, sides: 6);
            m.Gem((0, .95, 0), .035, 0xFFC830, length: 2);
        }, new Hinge((0, .86, 0), Hinge.Swing(Vector3.Up, 20, .8f, 70), m =>
        {
            m.Slab(0, [(0, 0), (.55, 0), (.42, -.17), (.55, -.34), (0, -.34)], .008, Scarlet);
            for (var i = 0; i < 3; i++)
            {
                // Three slashes, .08 apart. They are .014 thick against the cloth's .008, so the
                // gold stands out from it.
                m.Slab((.12 + i * .08, -.17, 0), [(-.04, -.12), (.025, 0), (.04, .12), (-.015, .02)], .014, Gold);
            }
        })),
        new("Crystal ridge", m =>
        {
            for (var i = 0; i < 15; i++)
            {
                // Each third crystal, from i = 1, is tall and upright, and its neighbours are
                // short and lean 34 degrees to either side. The sine swells the ridge in the
                // middle: i = 0 is .09 high, i = 7 is .42 and i = 14 is .11. Its angle must stay
                // below pi, which holds up to i = 17; beyond that, heights turn negative.
                var height = (i % 3 == 1 ? .42 : .22) * Math.Sin(.4 + i * .16);
                using var _ = m.At((0, -.04, .16 - i * .035), pitch: -i * 2.5, roll: (i % 3 - 1) * 34);
                m.Lathe(0, [(.03, 0), (.055, height * .72), (0, height)],
                    new Paint(0x7828D8, 0xFFB8FF) { Glow = .6f, Mottle = .18f }, sides: 5);
            }
        }) { Gloss = 1, Emits = [new(Emission.Glitter with { Box = new(.4f, .4f, .6f) }, 7, (0, .2, -.1))] },
        new("Wind-up key", m =>
        {
            m.Dome((0, -.03, 0), .1, .06, Steel);
            m.Drum(0, .025, .22, Brass);
        }, new Hinge((0, .3, 0), Hinge.Spin(120), m => m.BothSides(() =>
        {
            // The ring reaches .1 + .035 from its centre at .13, just past the middle, so the two
            // halves of the key's grip touch.
            using (m.At((.13, 0, 0), pitch: 90)) m.Torus(0, .1, .035, Gold.Smooth, sides: 14);
            m.Ball((0, -.05, 0), .05, Gold.Smooth);
        }))) { Gloss = .9f },
        new("Treasure chest", m =>
        {
            Girth(m, Leather);
            m.Block((0, -.02, 0), (.36, .18, .26), Leather, bevel: .012);
            m.Lump((0, .16, 0), (.16, .07, .11), Gold.Mottled(.2), fine: true);
            m.Gem((-.07, .24, -.03), .035, 0xF02838);
            m.Gem((.08, .23, -.05), .03, 0x20D890);
            m.Box((0, .11, -.135), (.06, .07, .015), Gold);
            // The bands are slightly larger than the chest, .275 deep against .26 and .19 high
            // against .18, so they stand proud of it on each face.
            m.BothSides(() => m.Block((.13, -.025, 0), (.035, .19, .275), Gold));
            // The frame's origin is the chest's top edge nearest the head. The lid is drawn from
            // there backwards, centred on z -.13, so the pitch swings it open about that edge.
            using var _ = m.At((0, .16, .13), pitch: 65);
            m.Block((0, 0, -.13), (.36, .08, .26), Leather, taper: .85, bevel: .012);
            m.BothSides(() => m.Block((.13, -.005, -.13), (.035, .09, .275), Gold, taper: .85));
        }) { Gloss = .6f, Emits = [new(Emission.Glitter with { Box = new(.3f, .2f, .2f) }, 6, (0, .28, 0))] },
        new("Swim ring", m =>
        {
            using (m.At((0, -.2, .08), pitch: 90, scale: (.95, 1, 1.08)))
            {
                m.Torus(0, .26, .08, new Paint(0xF868A0, 0xFFA0C8).Smooth, sides: 18, tubeSides: 8);
                // Bands round the tube: their radius of .088 shows over its .08, and they are only
                // .04 to either side along the ring.
                m.Around(8, _ => m.Ball((0, 0, .26), (.04, .088, .088), Linen.Smooth));
            }
        }) { Gloss = .9f },
        new("Parasol", m =>
        {
            Girth(m, Linen);
            m.Rod(0, (0, .82, -.1), .012, Ivory);
        }, new Hinge((0, .62, -.08), Hinge.Spin(35), m => m.Around(10, i =>
        {
            // One panel of ten, 36 degrees wide, from the rim at row 0, .48 out, to the peak at
            // row 3, .17 up. The colours alternate by panel, so the count must stay even, or two
            // alike would meet.
            m.Sheet(4, 2, (row, column) =>
                Vector3.Heading(column * 36) * .48f * (1 - row / 3f) + Vector3.Up * .17f * float.SinPi(row / 6f),
                i % 2 == 0 ? 0x28C0B8 : 0xFFF4DC, twoSided: true);
            m.Ball((0, -.03, .48), .022, Gold, sides: 5);
        }))),
    ];

    /// <summary>Every special item on a raptor's back, hidden, by number; entry 0 is an empty object.</summary>
    public static SceneObject[] Fit(Creature raptor) =>
        [raptor.Back.AddChild("No prize").Hidden(), .. All.Select(prize => prize.AddHidden(raptor.Back, SmallSizes))];

    /// <summary>
    /// The copy made by "with" leaves the shared Fire style as it is. At 1.2 a second for .35
    /// seconds, a flame trails some .4 behind the nozzle.
    /// </summary>
    static Emission Jet(double x) => new(Emission.Fire with { Velocity = new(0, .3f, -1.2f), Life = .35f }, 30, (x, .08, -.33));

    /// <summary>A strap round the ribs.</summary>
    static void Girth(Modeller m, Paint paint) =>
        m.Sheet(2, 16, (row, i) => Rib(i * 22.5f, .008, .01 + row * .06), paint, true, twoSided: true);

    /// <summary>A cloth over the back, between two places along it.</summary>
    static void Drape(Modeller m, double rear, double front, double lift, Paint paint) => m.Sheet(2, 9, (row, i) =>
        Rib((i - 4) * (22 - (float)lift * 250), lift + .012, row == 0 ? rear : front), paint.Smooth, twoSided: true);

    static Vector3 Rib(float fromTop, double lift, double z)
    {
        // Heading's X serves as the sideways part and its Z as the upward one, so 0 degrees is the
        // spine. The ribs are an ellipse .175 by .214 centred .212 below the origin: with no lift,
        // 0 gives y .002, 90 gives the full width at y -.212, and 180 gives y -.426. Lift is added
        // to both radii, which keeps straps and cloths clear of the hide.
        var round = Vector3.Heading(fromTop);
        return (Xyz)(round.X * (.175 + lift), round.Z * (.214 + lift) - .212, z);
    }
}
