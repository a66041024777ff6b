namespace Sickleclaw.Content.Props;

/// <summary>Crystals, and what volcanoes leave.</summary>
public static class Minerals
{
    /// <summary>Six-sided columns, stepped like organ pipes.</summary>
    public static Prop Basalt { get; } = new(m => m.Around(6, i =>
        m.Rod((0, -2, i == 0 ? 0 : 1.35), (0, i == 0 ? 5 : m.Between(1.2, 4.4), i == 0 ? 0 : 1.35), .8, new Paint(0x2A2230, 0x625468).Mottled(.1))),
        variants: 3)
    { Solid = Solidity.Shape, Footprint = 2.2, Shade = 2.6, Lean = 5 };

    /// <summary>A small cone with fire in its mouth.</summary>
    public static Prop Vent { get; } = new(m =>
    {
        m.Lathe(0, [(1.5, -.3), (.8, .6), (.55, 1.2), (.4, 1.1)], new(0x2E2630, 0x7A4438), sides: 7, rough: .14);
        m.Disc((0, 1.1, 0), .5, new Paint(0xFF5A1A, 0xFFE070) { Glow = 1 }, sides: 7);
    }, variants: 2)
    { Solid = Solidity.Shape, Footprint = 1.5, FollowsSlope = true };

    /// <summary>Hairline cracks in flat ground, with fire far down in them.</summary>
    public static Prop Cracks { get; } = new(m => m.Around(3, _ =>
    {
        var (bend, tip) = (new Vector3(m.Between(-.4, .4), .02f, m.Between(.6, 1)), new Vector3(m.Between(-.7, .7), .01f, m.Between(1.6, 2.4)));
        m.Sweep([(0, .07), (bend, .055), (tip, 0)], new Paint(0xE8401A, 0xFFB040) { Glow = 1 }, sides: 3);
    }, jitter: 45), variants: 4)
    { FollowsSlope = true };

    public static Prop Embers { get; } = new Rocks(new Paint(0xC8321A, 0xFFB040) { Glow = 1 }).Pebbles;

    /// <summary>A cluster about two units tall that shines from within.</summary>
    public static Prop Crystals(Colour deep, Colour bright) => new(m => m.Around(5, i =>
    {
        var height = i == 0 ? 2.3 : m.Between(.8, 1.6);
        using (m.At((0, -.2, i == 0 ? 0 : .28), pitch: i == 0 ? 4 : m.Between(18, 40)))
        {
            m.Lathe(0, [(height * .1, 0), (height * .16, height * .75), (0, height)], new Paint(deep, bright) { Glow = .6f, Mottle = .14f }, sides: 5);
        }
    }, jitter: 20), variants: 3)
    { Solid = new Solidity.Trunk(.5, 2), Footprint = 1.1, Lean = 12 };
}
