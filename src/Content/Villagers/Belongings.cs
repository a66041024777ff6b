using Sickleclaw.Content.Looks;
using static Sickleclaw.Content.Looks.Trimmings;

namespace Sickleclaw.Content.Villagers;

/// <summary>The tools of each villager's trade. The origin is on the ground under its chin; visitors come from +Z.</summary>
static partial class Belongings
{
    static readonly Paint Wood = new(0x6E4626, 0xB07C48);
    static readonly Colour[] Bright = [0xF04848, 0xFFD23F, 0x3FA8F0, 0x58C15A, 0xB45CFF, 0xFF8A30];

    static readonly ParticleStyle Wisps =
        new() { Tints = [0xA8F0E8], Glow = 1, Size = .3f, Life = 1.6f, Box = new(.6f, .3f, 1.6f), Velocity = new(0, .5f, 0) };

    static readonly ParticleStyle Steam =
        new() { Shape = ParticleShapes.Puff, Size = .22f, Growth = 2, Life = 1.2f, Scatter = .1f, Velocity = new(0, .5f, .2f) };

    static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShapes.Leaf,
        Tints = Bright,
        Size = .12f,
        Life = 3,
        Spin = 200,
        Box = new(3, 0, 3),
        Velocity = new(0, -.8f, 0),
    };

    // Behind the desk, and thin enough that a camera goes between them.
    static readonly Xyz[] BannerPosts = [(-2.2, 0, -1.6), (-1.5, 0, -2.3), (1.5, 0, -2.3), (2.2, 0, -1.6)];

    public static Trinket Registry { get; } = new("Registry", m =>
    {
        Desk(m);
        foreach (var (post, i) in BannerPosts.Select((post, i) => (post, i)))
        {
            using var _ = m.At(post);
            m.Rod(0, (0, 2.7, 0), .035, Wood);
            m.Rod((-.3, 2.55, 0), (.3, 2.55, 0), .025, Gold);
            m.Slab((0, 2.55, .04), [(-.26, 0), (-.26, -1.1), (0, -.9), (.26, -1.1), (.26, 0)], .02, Paint.Glowing(Bright[i], .3));
            m.Slab((0, 2.15, .06), Outline.Star(3 + i, .17, .08), .02, Linen);
        }
    })
    {
        Bulk = Modeller.Mesh(Desk),
        Posts = [.. BannerPosts.Select(post => new Post(post, .3f, 2.7f))],
    };

    static void Desk(Modeller m)
    {
        Lectern(m, (0, 0, .3), 1);
        using (m.At((0, 1.06, .3), pitch: -22)) OpenBook(m, 0x8A2030);
        Books(m, (.85, 0, .2), 5);
    }

    public static Trinket Salad { get; } = new("Salad", m =>
    {
        m.Lathe((0, 0, .1), [(.4, 0), (.7, .3), (.62, .3), (0, .15)], Steel);
        for (var i = 0; i < 7; i++) m.Lump((m.Between(-.35, .35), .33, m.Between(-.25, .45)), .2, i % 3 == 0 ? Scarlet : Greenery);
        using var _ = m.At((1.5, 0, -.2), yaw: 20);
        m.Block(0, (.8, .45, .55), Wood, bevel: .03);
        for (var x = -.28; x < .3; x += .14)
        {
            m.Spike((x, .7, 0), (x, .3, .05), .06, 0xFF8A1C);
            m.Leaf((x, .7, 0), (x * 1.4, 1, m.Between(-.15, .15)), .1, Greenery);
        }
    });

    public static Trinket Grimoires { get; } = new("Grimoires", m =>
    {
        m.Lathe((0, 0, .2), [(.45, 0), (.2, .25), (.15, .8), (.35, .95), (0, .95)], new Paint(0x3A3850, 0x74708C), sides: 7);
        m.Ball((0, 1.22, .2), .3, Paint.Glowing(0x8CFFC0).Smooth, sides: 10);
        Books(m, (-1, 0, -.2), 7);
        for (var yaw = -100; yaw <= 100; yaw += 40) Candle(m, ((Xz)(0, .2)).Toward(yaw, .85).Vector.AtHeight(0), 0x8CFFC0);
    }, new Hinge((0, 1.5, .2), Hinge.Spin(25), m => m.Around(3, i =>
    {
        using (m.At((0, .12 * i, 1), pitch: 35, scale: .7)) OpenBook(m, Bright[i + 2]);
    })))
    { Emits = [new(Emission.Glitter with { Tints = [0x8CFFC0], Size = .16f, Scatter = .5f, Life = 1.5f }, 8, (0, 1.3, .2))] };

    public static Trinket MusicStand { get; } = new("Music stand", m =>
    {
        Lectern(m, (0, 0, .5), 1.1);
        using (m.At((0, 1.15, .5), pitch: -22)) OpenBook(m, 0x2A2850);
        for (var i = 0; i < 7; i++) m.Lump((m.Between(-1.3, 1.3), .08, m.Between(-.3, 1)), .1, Linen, rough: .4);
        m.Drum((1.2, 0, -.3), .38, .55, Scarlet);
        m.Drum((1.2, .55, -.3), .4, .05, Ivory);
    }, new Hinge((0, 2.2, -.5), Hinge.Spin(40), m => m.Around(5, i =>
    {
        var ink = Paint.Glowing(Bright[i]);
        using var _ = m.At((0, .25 * (i % 3), 1.15), roll: 12 - 6 * i);
        m.Ball(0, (.1, .075, .04), ink);
        m.Slab((.07, 0, 0), [(0, 0), (.03, 0), (.03, .28), (.16, .18), (.15, .3), (0, .4)], .03, ink);
    })));

    public static Trinket Cellar { get; } = new("Cellar", m =>
    {
        using (m.At((-1.3, 0, -1.3), yaw: -20, pitch: -8))
        {
            m.Slab(0, [(-.28, 0), (.28, 0), (.5, 1.5), (.26, 2.1), (-.26, 2.1), (-.5, 1.5)], .35, Ink);
            m.Slab((0, .12, .17), [(-.2, 0), (.2, 0), (.39, 1.36), (.2, 1.86), (-.2, 1.86), (-.39, 1.36)],
                .05, Scarlet with { Glow = .4f });
        }

        using var _ = m.At((1, 0, 0), yaw: 25);
        Table(m, 1.1, .6);
        for (var i = 0; i < 3; i++)
        {
            m.Ball((i * .27 - .38, .72, 0), .12, Paint.Glowing(i < 2 ? 0xE01830 : 0xB8C8DC, .8).Smooth);
            m.Drum((i * .27 - .38, .82, 0), .04, .16, Steel, sides: 6);
        }

        Candle(m, (.42, .6, 0), 0xFFC860);
    });

    public static Trinket Newsstand { get; } = new("Newsstand", m =>
    {
        for (var i = 0; i < 15; i++)
        {
            using (m.At((-.75 - i / 9 * .65, i % 9 * .075, i / 9 * -.3), yaw: m.Between(-14, 14)))
                m.Block(0, (.55, .065, .42), Linen.Shaded(1 - i % 2 * .15));
        }

        using var _ = m.At((1.1, 0, .2), yaw: -20, pitch: -12);
        m.Block(0, (.95, 1.35, .06), Wood);
        m.Box((0, .72, .04), (.8, 1.1, .02), Linen);
        m.Box((0, 1.13, .055), (.68, .16, .01), Scarlet);
        m.Box((-.18, .82, .055), (.32, .3, .01), 0x4A80C0);
        for (var line = 0; line < 7; line++)
            m.Box((line < 3 ? .18 : 0, .94 - line * .11, .055), (line < 3 ? .3 : .68, .04, .01), Ink);
    });

    public static Trinket PrizeWheel { get; } = new("Prize wheel", m =>
    {
        m.Block((-1.5, 0, -.5), (.5, 1.4, .2), Wood, taper: .3);
        m.Spike((-1.5, 2.4, -.3), (-1.5, 2.08, -.3), .1, Gold);
        Gift(m, (1, 0, 0), .5, 0);
        Gift(m, (1.05, .5, 0), .32, 2);
        for (var i = 0; i < 14; i++) m.Drum((.4 + i % 3 * .17, i / 3 * .04, .5 + i % 3 % 2 * .15), .08, .035, Gold, sides: 8);
    }, new Hinge((-1.5, 1.4, -.35), Hinge.Spin(60, Vector3.UnitZ), m =>
    {
        m.Ball(0, .1, Gold);
        for (var i = 0; i < 12; i++)
        {
            using (m.At(0, roll: 30 * i)) m.Slab(0, [(0, 0), (.2, .746), (-.2, .746)], .06, Paint.Glowing(Bright[i % 6], .3));
        }
    }))
    { Emits = [new(Emission.Glitter with { Size = .16f, Box = new(1, .6f, .6f) }, 5, (.8, .6, .2))] };

    public static Trinket StartingLine { get; } = new("Starting line", m =>
    {
        m.Rod((1.2, 0, -.4), (1.2, 2.3, -.4), .035, Steel);
        for (var i = 0; i < 20; i++) m.Box((1.32 + i % 5 * .18, 2.15 - i / 5 * .18, -.4), (.18, .18, .02), i % 2 == 0 ? Linen : Ink);
        m.Block((-1, 0, 0), (.5, .35, .5), Ink, bevel: .03);
        m.Lathe((-1, .35, 0), [(.16, 0), (.04, .08), (.04, .2), (.2, .35), (.24, .6), (0, .45)], Gold);
    })
    { Emits = [new(Wisps, 6, (0, .3, -1.2))] };

    public static Trinket CoconutShy { get; } = new("Coconut shy", m =>
    {
        // All standing in a row: but for one, they are still to be found.
        for (var i = 0; i < 5; i++)
        {
            m.Drum((i * .5 - 1, 0, .2), .035, .8, i % 2 == 0 ? Scarlet : Linen, sides: 6);
            m.Lathe((i * .5 - 1, .8, .2), [(.03, 0), (.15, .12), (0, .08)], Gold, sides: 8);
        }

        m.Lump((0, 1.08, .2), .21, Leather, rough: .06, fine: true);
        m.Eyes((.07, 1.12, .37), .045);
    });

    public static Trinket EmptyCatBasket { get; } = new("Empty cat basket", m =>
    {
        using (m.At((1.1, 0, .1), yaw: -20))
        {
            m.Lathe(0, [(.4, 0), (.52, .28), (.44, .28), (.38, .1)], new Paint(0xB08A48, 0xE8C880).Mottled(.15));
            m.Dome((0, .05, 0), .4, .12, Scarlet);
            m.Lump((-.6, .12, .4), .12, 0x3FA8F0, fine: true);
            m.Rod((.2, 0, -.7), (.2, 1.5, -.7), .04, Wood);
            m.Box((.2, 1.4, -.65), (.75, .85, .04), Ivory);
            m.Slab((.2, 1.35, -.62), [(-.14, -.2), (.14, -.2), (.26, -.04), (.23, .34),
                (.09, .17), (-.09, .17), (-.23, .34), (-.26, -.04)], .02, Ink);
            using (m.At((.2, 1.37, -.6))) m.BothSides(() => m.Ball((.1, 0, 0), (.05, .035, .01), Paint.Glowing(0xFFE040)));
        }

        for (var i = 0; i < 4; i++)
            m.Lump(i < 3 ? (-1.3 + i % 2 * .42, .2, i / 2 * .36 - .3) : (-1.15, .52, -.18), .23, Steel, rough: .05, fine: true);
    });

    public static Trinket Workbench { get; } = new("Workbench", m =>
    {
        m.Block((1.7, 0, -.2), (.9, .5, .4), Wood, bevel: .03);
        m.Rod((1.7, .5, -.3), (1.7, 1.5, -.3), .05, Steel);
        using var _ = m.At((-1.5, 0, 0), yaw: 25);
        Table(m, 1.3, .55);
        m.Block((.35, .55, 0), (.45, .22, .25), Scarlet, bevel: .03);
        m.Box((-.2, .95, -.2), (.9, .75, .03), Paint.Glowing(0x2A62C8, .3));
        m.Sweep([((-.52, .72, -.18), .015), ((.1, .72, -.18), .015), ((-.1, .98, -.18), .015), ((-.3, .72, -.18), .015)],
            Linen, sides: 4);
        m.Rod((-.5, .84, -.18), (.12, 1.18, -.18), .018, Linen, sides: 4);
    },
    new Hinge((1.7, .9, -.2), Hinge.Spin(40, Vector3.UnitZ), m => m.Cog(0, .4, Brass, teeth: 12)),
    new Hinge((1.7, 1.5, -.2), Hinge.Spin(-60, Vector3.UnitZ), m => m.Cog(0, .27, Steel, teeth: 8)));

    public static Trinket Stove { get; } = new("Stove", m =>
    {
        m.Around(9, _ => m.Lump((0, .08, .55), .15, Steel.Shaded(.7)));
        m.Lathe((0, .25, 0), [(0, 0), (.35, .05), (.52, .35), (.44, .62), (.52, .68), (.42, .68)], Ink with { To = 0x5A5A70 });
        m.Disc((0, .88, 0), .45, Paint.Glowing(0xF0A030, .5));
        m.Rod((.1, .8, 0), (.4, 1.4, -.35), .03, Wood);
        using var _ = m.At((-1.4, 0, -.1), yaw: 20);
        Table(m, 1.1, .7);
        m.BothSides(() =>
        {
            m.Drum((.27, .7, 0), .22, .03, Steel);
            m.Disc((.27, .74, 0), .16, Linen, rough: .2);
            m.Dome((.27, .74, 0), .07, .05, Gold);
        });
    })
    {
        Emits =
        [
            new(Emission.Fire with { Size = .3f, Box = new(.6f, 0, .6f), Velocity = Vector3.Up * .5f }, 22, (0, .15, 0)),
            new(Steam, 3, (0, .95, 0)),
        ],
    };

    public static Trinket EggDisplay { get; } = new("Egg display", m =>
    {
        for (var i = 0; i < 4; i++)
        {
            using var _ = m.At(((i < 2 ? -1.6 : 1) + i % 2 * .6, 0, i is 1 or 2 ? 0 : -.4));
            var height = i is 1 or 2 ? .45 : .8;
            m.Lathe(0, [(.22, 0), (.07, .1), (.07, height - .12), (.2, height), (0, height)], Brass, sides: 8);
            m.Ball((0, height + .22, 0), (.2, .27, .2), Ivory.Smooth, sides: 10);
            m.Torus((0, height + .22, 0), .195, .03, Bright[i]);
        }
    });

    public static Trinket Tackle { get; } = new("Tackle", m =>
    {
        m.Sweep([((.9, 0, -1), .04), ((.9, 1.6, -.2), .028), ((.9, 2.4, 1), .012)], Wood, curve: 3);
        m.Rod((.82, .55, -.75), (.98, .55, -.75), .1, Steel, sides: 8);
        m.Lathe((-.9, 0, -.3), [(.25, 0), (.35, .5), (.31, .5), (0, .4)], Steel);
        for (var i = 0; i < 3; i++)
        {
            using (m.At((-.9, .3, -.3), yaw: 120 * i, roll: 160)) Fish(m, Bright[i + 1]);
        }
    }, new Hinge((.9, 2.4, 1), Hinge.Flap(7, .45f), m =>
    {
        m.Rod(0, (0, -.9, 0), .007, Linen, sides: 3);
        m.Ball((0, -.5, 0), .06, Scarlet);
        using (m.At((0, -.9, 0), scale: 1.3)) Fish(m, 0x3FA8F0);
    }));

    public static Trinket PartySupplies { get; } = new("Party supplies", m =>
    {
        Gift(m, (-1.2, 0, 0), .55, 4);
        Gift(m, (-.7, 0, .4), .3, 1);
        using var _ = m.At((1.2, 0, 0));
        Table(m, .9, .55);
        m.Drum((0, .55, 0), .3, .2, 0xFFA6CB);
        m.Drum((0, .75, 0), .2, .17, Linen);
        Candle(m, (0, .85, 0), 0xFFC860);
    }, new Hinge((-1.2, .55, 0), Hinge.Flap(5, .3f), m => m.Around(5, i =>
    {
        m.Rod(0, (0, 1.3 + i % 2 * .4, .38), .007, Linen, sides: 3);
        m.Ball((0, 1.55 + i % 2 * .4, .4), (.24, .29, .24), Paint.Glowing(Bright[i], .3).Smooth, sides: 10);
    })))
    { Emits = [new(Confetti, 12, (0, 3, -.6))] };
}
