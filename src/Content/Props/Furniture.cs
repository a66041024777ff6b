/*
 * Models the furniture sold for the hub. All pairs each stored name with a drawing method, or with
 * an extra moving part and particles as for the campfire, and its entries are in the order the
 * shop uses. The methods build solid shapes from y 0 upward and keep no state: poses opened with
 * At apply until their using ends, and BothSides mirrors along x. Renaming an entry would lose the
 * places saved under its name, while reordering the list changes the shop.
 */
using Sickleclaw.Content.Looks;
using static Sickleclaw.Content.Looks.Trimmings;

namespace Sickleclaw.Content.Props;

/// <summary>What the shop sells for the hub. Each stands on its origin and faces +Z.</summary>
public static class Furniture
{
    /// <summary>
    /// PocketBall uses this both to scale its unit sphere and to lift the centre, so the ball
    /// touches the ground at y 0 whatever the value.
    /// </summary>
    public const float BallRadius = 0.65f;

    static readonly Paint Wood = Masonry.Timber;

    /// <summary>In the shop's order, under the names that their places are stored by.</summary>
    public static IReadOnlyList<Trinket> All { get; } =
    [
        new("Fruit", FruitBasket),
        new("Chair", Armchair),
        new("Lamp", Lamp),
        new("Table", Table),
        new("Vending", VendingMachine) { Gloss = .6f },
        new("Meat", Steaks) { Gloss = .5f },
        new("Campfire", Campfire, new Hinge((0, .2, 0), Hinge.Spin(160), Flames))
        {
            // Sparks start higher than the fire, live about twice as long and rise under a weaker
            // pull, so they drift on above the flames.
            Emits =
            [
                new(Emission.Fire with { Size = .4f, Life = .7f, Box = new(.4f, .1f, .4f), Pull = new(0, 3.5f, 0) }, 22,
                    (0, .45, 0)),
                new(Emission.Glitter with { Tints = [0xFFB040], Life = 1.5f, Scatter = .4f, Pull = new(0, 1.4f, 0) }, 6,
                    (0, .7, 0)),
            ],
        },
        new("Pokeball", PocketBall),
        new("Pineapple", FruitHouse) { Gloss = .4f },
    ];

    static void FruitBasket(Modeller m)
    {
        for (var i = 0; i < 5; i++)
        {
            m.Torus((0, .06 + i * .1, 0), .55 + i * .055, .07, Wood.To.Shaded(i % 2 == 0 ? 1.15f : .95f), sides: 14);
        }

        // The floor sits high in the basket, about level with the fourth hoop, whose radius is
        // .715. The fruit fills the top, and the hoops below enclose empty space.
        m.Disc((0, .4, 0), .72, Wood.From);
        m.Sweep([((-.76, .45, 0), .05), ((-.55, 1.15, 0), .05), ((0, 1.42, 0), .05), ((.55, 1.15, 0), .05), ((.76, .45, 0), .05)],
            Wood, curve: 3);
        Paint[] peels = [new(0xD82828, 0xFF6848), new(0xF07818, 0xFFB038), new(0x78B828, 0xD0F060)];
        // With eight apples and three peels, the last takes peel 1 and the first peel 0, so no
        // neighbours in this ring match.
        m.Around(8, i => Apple((0, .58, .5), peels[i % 3]));
        m.Around(4, i => Apple((.1, .82, .24), peels[(i + 1) % 3]));
        for (var i = 0; i < 18; i++)
        {
            // The bunch narrows as it falls: the spread shrinks from 1.2 to .35 of its width,
            // while y drops from .8 to about .32 and z moves out to about .87, over the rim.
            m.Ball((m.Between(-.16, .16) * (1.2 - i * .05), .8 - i * .028, .6 + i * .016), .075, 0x8A38C8, sides: 6);
        }

        m.Around(5, _ => m.Leaf((0, .5, .6), (0, .5, 1.1), .32, Greenery, arch: .12), jitter: 15);

        void Apple(Xyz at, Paint peel)
        {
            m.Ball(at, .2, peel.Smooth);
            // The leaf is rooted .19 above the centre of a ball of radius .2, just under the skin,
            // so it never floats.
            m.Leaf(at + Vector3.Up * .19f, at + new Vector3(.1f, .3f, .1f), .09, Greenery);
        }
    }

    static void Armchair(Modeller m)
    {
        var velvet = new Paint(0x14707A, 0x30B0B0);
        m.Block((0, .2, 0), (1.15, .3, 1.05), velvet, bevel: .06);
        m.Block((0, .48, .08), (.86, .18, .95), velvet.To, bevel: .07);
        using (m.At((0, .4, -.42), pitch: -8))
        {
            // The height falls with the square of i, .68 in the middle and .52 at the ends, which
            // rounds off the top of the backrest.
            for (var i = -2; i <= 2; i++) m.Ball((i * .21, .5, 0), (.2, .68 - i * i * .04, .19), velvet.Smooth, sides: 10);
        }

        using (m.At((.1, .86, -.14), pitch: -20, roll: 14)) m.Box(0, (.46, .44, .17), Gold, bevel: .07);
        m.BothSides(() =>
        {
            m.Block((.52, .3, 0), (.2, .45, 1), velvet);
            m.Rod((.55, .78, -.5), (.55, .78, .54), .16, velvet.Smooth, sides: 10);
            m.Ball((.55, .78, .54), (.08, .08, .03), Gold);
            // Feet are set wider than the tops in both x and z, so the legs splay outward.
            foreach (var z in (double[])[-.4, .4]) m.Rod((.52, 0, z * 1.1), (.46, .22, z), .04, Wood, .08);
        });
    }

    static void Lamp(Modeller m)
    {
        m.Dome(0, .42, .16, Brass.Smooth);
        m.Lathe(0, [(.1, .12), (.04, .3), (.04, .8), (.1, .9), (.04, 1), (.035, 1.8)], Brass.Smooth);
        m.Ball((0, 1.45, 0), .13, Paint.Glowing(0xFFF8D8));
        // The profile leaves the axis at .1 and returns to it at .6, so the shade is closed. Its
        // underside rises from the rim at 1.45 to 1.55, which lets the lower half of the bulb
        // show.
        m.Lathe((0, 1.45, 0), [(0, .1), (.52, 0), (.38, .25), (.27, .6), (0, .6)], new Paint(0xFFF0B0, 0xFFA848) { Glow = .9f },
            sides: 12);
        m.Torus((0, 1.45, 0), .52, .03, Scarlet);
        m.Torus((0, 2.05, 0), .27, .03, Scarlet);
        m.Around(24, _ => m.Gem((0, 1.36, .51), .025, 0xFFC040, length: 3));
        m.Rod((.2, 1.5, 0), (.2, 1.1, 0), .008, Brass, sides: 3);
        m.Ball((.2, 1.08, 0), .035, Gold);
        m.Ball((0, 2.12, 0), .07, Brass);
    }

    static void Table(Modeller m)
    {
        for (var i = 0; i < 5; i++)
        {
            // Planks .24 wide are laid .25 apart, leaving a dark seam of .01 between them. Each
            // draws its own shade.
            m.Box((0, .85, (i - 2) * .25), (1.9, .1, .24), Wood.To.Shaded(m.Between(.88, 1.08)), bevel: .015);
        }

        m.Box((0, .73, 0), (1.6, .14, .95), Wood.From);
        m.BothSides(() =>
        {
            foreach (var z in (double[])[-.45, .45])
            {
                m.Lathe((.76, 0, z), [(.05, 0), (.07, .3), (.12, .5), (.06, .6), (.1, .66), (.1, .8)], Wood, 8);
            }
        });

        // The secret: a map, and the egg that it leads to.
        using (m.At((-.25, .905, .05), yaw: 12))
        {
            // The table's top is at .85 + .05 = .9, so a sheet .01 thick centred at .905 rests on
            // it without sinking in.
            m.Box(0, (.8, .01, .6), Ivory.To);
            m.BothSides(() => m.Rod((.42, .03, -.32), (.42, .03, .32), .04, Ivory));
            // Six dots along a sine wave, from x -.3 to .125, lead toward the cross at .25.
            for (var i = 0; i < 6; i++) m.Disc((-.3 + i * .085, .01, .14 * Math.Sin(i * 1.2)), .02, Leather.From, sides: 5);
            foreach (var yaw in (int[])[45, -45])
            {
                using (m.At((.25, .01, 0), yaw)) m.Box(0, (.18, .01, .035), Scarlet.From);
            }
        }

        m.Drum((.6, .9, -.15), .09, .08, Gold, .12);
        // The lowest point of the egg is 1.12 - .19 = .93, inside the cup that starts at .9.
        m.Ball((.6, 1.12, -.15), (.14, .19, .14), Paint.Glowing(0xB07AFF, .5).Smooth, sides: 10);
    }

    static void VendingMachine(Modeller m)
    {
        m.Block((0, .08, 0), (1.3, 2.1, 1), new(0x2848B0, 0x4888F0), bevel: .07);
        m.Block(0, (1.15, .1, .85), Ink);
        m.Box((.15, 1.2, .5), (.86, 1.16, .04), Steel);
        // Its face lies at z .53, .01 in front of the frame's. Level faces would flicker against
        // each other.
        m.Box((.15, 1.2, .51), (.76, 1.06, .04), new Paint(0x58A8C8, 0xC8F4FF) { Glow = .8f });
        for (var shelf = 0; shelf < 3; shelf++)
        {
            m.Box((.15, .76 + shelf * .33, .54), (.76, .03, .05), Ink);
            // Four coils .18 apart from -.12 to .42, which centres them on the window at x .15.
            // The pitch stands each ring up to face the buyer.
            for (var i = 0; i < 4; i++)
            {
                using (m.At((-.12 + i * .18, .85 + shelf * .33, .535), pitch: 90))
                {
                    m.Torus(0, .06, .01, Steel.From, sides: 8, tubeSides: 3);
                }
            }
        }

        m.Box((0, 1.96, .5), (1.1, .24, .05), Paint.Glowing(0xFFF0C0, .8));
        for (var i = -1; i <= 1; i++) m.Slab((i * .28, 1.96, .53), Outline.Star(5, .1, .045), .02, Scarlet);
        m.Box((-.44, 1.62, .51), (.2, .14, .03), Paint.Glowing(0x58F088));
        // Two columns by three rows, with i / 2 rounding down: the last key, i = 5, lands at x
        // -.39 and y 1.2.
        for (var i = 0; i < 6; i++) m.Box((-.49 + i % 2 * .1, 1.42 - i / 2 * .11, .51), (.07, .07, .04), Linen);
        m.Box((-.44, .92, .51), (.12, .2, .03), Steel);
        m.Box((.15, .38, .5), (.8, .24, .05), Ink, bevel: .02);
        m.BothSides(() =>
        {
            // The body is 1.3 wide, so .65 is its side face. The yaw turns the flat outline to lie
            // against it.
            using var _ = m.At((.65, 1.15, 0), yaw: 90);
            m.Slab(0, [(-.12, -.6), (.12, -.6), (.2, -.5), (.2, .1), (.07, .35), (.08, .6), (-.08, .6), (-.07, .35), (-.2, .1),
                (-.2, -.5)], .02, Gold);
        });
    }

    static void Steaks(Modeller m)
    {
        (double, double)[] cut = [(-.42, -.05), (-.3, -.24), (0, -.2), (.3, -.3), (.48, -.12), (.44, .16), (.15, .3), (-.25, .22)];
        m.Lathe(0, [(.95, 0), (.8, .15), (.78, .5)], Wood.Shaded(.8).Mottled(.12), sides: 11, rough: .05);
        // The bark's profile stops at radius .78 without closing, so this disc forms the cut face
        // on top of the log.
        m.Drum((0, .48, 0), .8, .05, 0xE8C890, sides: 11);
        foreach (var (at, yaw, tilt) in new (Xyz, int, int)[] { ((-.25, .6, .3), 15, 90), ((.3, .6, -.2), 100, 90),
            ((.1, .78, .15), -25, 112) })
        {
            // The pose holds to the end of this pass of the loop and is then undone, so the next
            // steak starts from the block's own axes.
            using var _ = m.At(at, yaw, tilt);
            m.Slab(0, cut, .13, 0xFFE6D2);
            // The same outline, smaller but thicker than the pale slab: .15 against .13. The red
            // therefore shows on both faces and leaves a rim of fat around the edge.
            using (m.At(0, scale: (.88, .84, 1))) m.Slab(0, cut, .15, new(0xC02830, 0xF05050));
            m.Ball((.15, .02, 0), (.09, .08, .09), Ivory.To);
            // At .156 thick it breaks through the red by .003 on either face, just enough to be
            // seen.
            m.Box((-.1, 0, 0), (.36, .025, .156), 0xFFB8B0);
        }

        using (m.At((-.42, .5, -.42), yaw: 30, roll: 20))
        {
            m.Block(0, (.28, .42, .025), Steel);
            m.Drum((.1, .42, 0), .04, .32, Ink);
        }
    }

    static void Campfire(Modeller m)
    {
        m.Dome(0, .7, .14, new Paint(0x382828, 0xFF6018) { Glow = .7f });
        m.Around(10, _ => m.Lump((0, .14, .72), (.24, .19, .2), Masonry.Stone.Grounded), jitter: 4);
        // The logs lean from .52 out at the foot to .07 at the top, so that they meet over the
        // embers.
        m.Around(6, _ => m.Rod((0, .12, .52), (.06, .72, .07), .085, new(0x8A5A34, 0x2A1C1C), .06), jitter: 10);
    }

    /// <summary>
    /// Kept apart from Campfire because All hangs it on a spinning hinge while stones and logs stay
    /// still. The tongues end in points at different heights, from .85 to 1.12.
    /// </summary>
    static void Flames(Modeller m) => m.Around(4, i => m.Sweep(
        [((0, 0, .14), .14), ((.08, .3, .2), .19), ((.1, .6, .05), .1), ((0, .85 + i * .09, .08), 0)],
            new Paint(0xFFE860, 0xFF4818) { Glow = 1 }, 5, 2));

    /// <summary>A patchwork ball with a buttoned pocket on every side.</summary>
    static void PocketBall(Modeller m)
    {
        Colour[] cloths = [0x3868B8, 0xF0B838, 0x38A888];
        // Everything after this is drawn on a sphere of radius 1 about the origin. The pose
        // shrinks, tips and lifts it.
        using var _ = m.At((0, BallRadius, 0), pitch: 15, scale: BallRadius);
        m.Around(6, i =>
        {
            // One patch covers bearings -30 to 30 and runs from pole to pole, 11 rows of 18
            // degrees. Six turns of 60 degrees close the ball.
            m.Sheet(11, 4, (row, column) => OnBall(column * 20 - 30, row * 18 - 90, 1), ((Paint)cloths[i % 3]).Smooth);
            // The lowest row spans 9 degrees to either side and the others 19.5, so the pocket
            // tapers at the bottom. The radius grows from 1.02 to about 1.07 going up, so its
            // mouth stands open, where the hem below is laid.
            m.Sheet(5, 4, (row, column) => OnBall((column - 1.5f) * (row == 0 ? 6 : 13), row * 11 - 27, 1.02f + row * .012f),
                cloths[(i + 1) % 3].Towards(Colour.White, .25f), twoSided: true);
            m.Rod(OnBall(-20, 17, 1.07f), OnBall(20, 17, 1.07f), .04, Linen);
            m.Ball(OnBall(0, 5, 1.06f), (.08, .08, .035), Scarlet);
            // Stitches 8 degrees long with gaps of 6 run up the seam at bearing 30, where two
            // patches meet.
            for (var up = -70; up < 70; up += 14) m.Rod(OnBall(30, up, 1), OnBall(30, up + 8, 1), .016, Linen, sides: 3);
        });

        // Turns a bearing and an elevation in degrees into a point at that radius, with bearing 0
        // at the front. The elevation is negated because a positive pitch tips forward downward.
        static Vector3 OnBall(float bearing, float up, float radius) =>
            Quaternion.FromAngles(-up, bearing, 0) * Vector3.Forward * radius;
    }

    /// <summary>A strawberry cottage.</summary>
    static void FruitHouse(Modeller m)
    {
        (double Radius, double Y)[] berry = [(.9, 0), (1.25, .4), (1.35, .9), (1.25, 1.5), (.98, 2.1), (.6, 2.55), (0, 2.8)];
        m.Lathe(0, berry, new Paint(0xC81830, 0xFF5050).Smooth, sides: 16);
        m.Around(36, i =>
        {
            // Takes the middle four points of the berry's own profile in turn, so the seeds lie on
            // its skin and avoid the base and the tip.
            var (radius, y) = berry[1 + i % 4];
            // Turns are 10 degrees apart and start at the front, so leaving out 0 to 2 and 34 to
            // 35 clears 20 degrees to either side of the door.
            if (i is > 2 and < 34) m.Ball((0, y, radius), (.045, .08, .035), 0xFFE890, sides: 5);
        });
        m.Around(8, i => m.Leaf((0, 2.8, 0), (0, 2.05 + i % 2 * .2, 1.35), .8, Greenery, arch: .38, joints: 4));
        m.Sweep([((0, 2.7, 0), .2), ((.05, 3.15, 0), .12), ((.3, 3.4, 0), .14)], Greenery, curve: 2);
        (double, double)[] arch = [(-.4, 0), (.4, 0), (.4, .8), (.28, 1.08), (0, 1.2), (-.28, 1.08), (-.4, .8)];
        // The door's outline enlarged makes the frame. Its front ends at z 1.1 + .3 = 1.4, and the
        // door centred there stands out by .03.
        using (m.At((0, 0, 1.1), scale: (1.25, 1.1, 1))) m.Slab(0, arch, .6, Ivory);
        m.Slab((0, 0, 1.4), arch, .06, Wood);
        m.Ball((.25, .55, 1.45), .05, Gold);
        m.Block((0, 0, 1.5), (1.1, .1, .4), Masonry.Stone, bevel: .03);
        // Reach is the berry's radius at that height: at y 1.15, between 1.35 and 1.25, it is
        // about 1.31. Tilt follows the wall's slope, so the upper window leans back further.
        // Changing the profile means working these out again.
        foreach (var (yaw, y, reach, tilt) in new[] { (0, 1.75, 1.14, 68), (62, 1.15, 1.31, 82), (-62, 1.15, 1.31, 82),
            (180, 1.15, 1.31, 82) })
        {
            using var turned = m.At(0, yaw);
            // The yaw must come first, so that reach pushes the window out along the turned
            // direction. The two poses are undone in reverse order at the end of each pass.
            using var _ = m.At((0, y, reach), pitch: tilt);
            m.Drum((0, -.1, 0), .26, .14, Paint.Glowing(0xFFD878));
            m.Torus((0, .04, 0), .27, .055, Ivory.To);
            m.Around(4, _ => m.Box((0, .05, .13), (.035, .03, .26), Wood));
        }

        m.BothSides(() => m.Blossom((.85, .12, 1.15), .28, 0xFFFFFF));
    }
}
