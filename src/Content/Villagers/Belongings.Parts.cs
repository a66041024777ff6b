using static Sickleclaw.Content.Looks.Trimmings;

namespace Sickleclaw.Content.Villagers;

// The things that several villagers own.
static partial class Belongings
{
    static void Table(Modeller m, double width, double height)
    {
        m.Box((0, height - .04, 0), (width, .08, .6), Wood, bevel: .02);
        m.BothSides(() => m.Block((width / 2 - .12, -.1, 0), (.08, height + .02, .48), Wood));
    }

    static void Lectern(Modeller m, Xyz foot, double height) =>
        m.Lathe(foot, [(.32, 0), (.08, .14), (.06, height - .15), (.2, height), (0, height)], Wood, sides: 6);

    static void OpenBook(Modeller m, Colour cover) => m.BothSides(() =>
    {
        using var _ = m.At(0, roll: 10);
        m.Box((.2, 0, 0), (.42, .03, .54), cover);
        m.Box((.19, .035, 0), (.37, .05, .48), Linen);
        for (var z = -.16; z < .2; z += .08) m.Box((.2, .061, z), (.26, .004, .02), Ink);
    });

    static void Books(Modeller m, Xyz foot, int count)
    {
        for (var i = 0; i < count; i++)
        {
            using var _ = m.At(foot.Vector + Vector3.Up * .12f * i, yaw: m.Between(-25, 25));
            m.Block(0, (.5, .115, .38), Bright[i % Bright.Length].Shaded(.7f));
            m.Block((.02, .02, 0), (.48, .075, .39), Ivory);
        }
    }

    static void Candle(Modeller m, Xyz foot, Colour flame)
    {
        using var _ = m.At(foot);
        m.Drum(0, .04, .26, Ivory, sides: 6);
        m.Gem((0, .33, 0), .04, flame, length: 2);
    }

    static void Gift(Modeller m, Xyz foot, double size, int colour)
    {
        using var _ = m.At(foot, yaw: m.Between(-30, 30), scale: size);
        m.Block(0, 1, Bright[colour]);
        m.Block(0, (1.03, 1.02, .18), Linen);
        m.Block(0, (.18, 1.02, 1.03), Linen);
        m.BothSides(() => m.Ball((.16, 1.1, 0), (.17, .11, .08), Linen));
    }

    /// <summary>Hanging by its mouth.</summary>
    static void Fish(Modeller m, Colour colour)
    {
        m.Ball((0, -.22, 0), (.1, .23, .05), new Paint(colour, Colour.White).Smooth);
        m.Slab((0, -.4, 0), [(0, 0), (-.12, -.18), (0, -.12), (.12, -.18)], .02, colour);
    }
}
