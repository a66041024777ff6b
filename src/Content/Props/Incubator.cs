/*
 * Models a machine with a glowing cradle below, a lamp above and three arms joining them. The
 * light between the two is a separate mesh, Beam, because it is drawn differently; its ends at .9
 * and 3.05 must follow the cradle and lamp if those move.
 */
namespace Sickleclaw.Content.Props;

/// <summary>The green glowing machine that hatches the egg.</summary>
public static class Incubator
{
    public const float CradleHeight = 0.85f;

    /// <summary>
    /// Keep this above Beam, whose initialiser reads it: static initialisers run in the order they
    /// are written.
    /// </summary>
    public static readonly Colour Green = 0x5CFF7A;

    static readonly Paint Enamel = new(0xA8B8C0, 0xF0F8F4), Iron = new(0x2E3A48, 0x5A6A7A);

    public static Prop Machine { get; } = new(m =>
    {
        m.Lathe(0, [(1.7, -.2), (1.6, .2), (1.15, .3)], Iron, sides: 12);
        m.Lathe(0, [(1.15, .3), (1.15, .5)], Paint.Glowing(Green), sides: 12);
        m.Lathe(0, [(1.25, .5), (1.3, .75), (1, .92), (.75, .82)], Enamel, sides: 12);
        // Slightly wider than the bowl's inner edge of .75 and just above its .82, so it covers
        // the opening.
        m.Disc((0, .83, 0), .8, new Paint(Green, 0xE8FFD8) { Glow = 1 }.Smooth);
        m.Around(3, _ =>
        {
            m.Sweep([((0, 0, 1.7), .24), ((0, 1.5, 1.95), .18), ((0, 2.9, 1.5), .16), ((0, 3.45, .6), .14)], Enamel, curve: 3);
            m.Ball((0, 1.5, 1.95), .3, Paint.Glowing(Green), sides: 6);
        });

        m.Lathe((0, 3.05, 0), [(0, -.1), (.8, 0)], Paint.Glowing(0xC8FFC8), sides: 12);
        m.Lathe((0, 3.05, 0), [(.8, 0), (1.05, .05), (.85, .5), (.3, .75), (0, .75)], Enamel, sides: 12);
        m.Rod((0, 3.7, 0), (0, 4.4, 0), .05, Iron);
        m.Ball((0, 4.5, 0), .2, Paint.Glowing(Green));
    })
    { Solid = new Solidity.Trunk(1.3, 3.5), Footprint = 3, Shade = 1 };

    /// <summary>The shaft of light between lamp and cradle, to be drawn additively.</summary>
    public static Mesh Beam { get; } =
        Modeller.Mesh(m => m.Lathe(0, [(.95, .9), (.75, 3.05)], new Paint(Green.Faded(.05f), Green.Faded(.4f)) { Glow = 1 }.Smooth, sides: 14));
}
