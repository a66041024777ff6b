/*
 * Models city wreckage: tower blocks, cars, street lamps, rubble, road paint and a drain. Each
 * property holds a Prop built once from a delegate. Where variants are asked for, draws from the
 * Modeller's dice choose sizes and colours, so one property can give buildings of different
 * heights. Storey ties the parts of Block together: floors, piers, the broken parapet and the
 * creepers are all placed by it.
 */
namespace Sickleclaw.Content.Props;

/// <summary>What is left of the people's city.</summary>
public static class Ruins
{
    const double Storey = 3.6;

    static readonly Colour[] Renders = [0xC8C0B4, 0xB8785C, 0x8FA4B4, 0xD4B888], Lacquers = [0xC84A3A, 0x3A88B8, 0xE8C040];
    static readonly Paint Glass = new(0x22303E, 0x4A7088), Creeper = new(0x2F7A40, 0x7CC44C), Iron = 0x3E4250;

    /// <summary>Twelve units square, with its top storeys fallen in and creepers down its sides.</summary>
    public static Prop Block { get; } = new(m =>
    {
        var (storeys, render) = (m.Dice.Range(2, 6), m.Dice.Pick(Renders));
        var concrete = new Paint(render.Shaded(.82f), render).Capped(0x6AAE48);
        for (var floor = 0; floor < storeys; floor++)
        {
            var y = floor * Storey;
            // The ground floor starts 1 lower and is 1 taller, so it is sunk into uneven ground
            // while its top stays at 3.6. The glass is .3 inside the concrete bands on each side.
            m.Block((0, y - (floor == 0 ? 1 : 0), 0), (11.4, Storey + (floor == 0 ? 1 : 0), 11.4), Glass);
            m.Block((0, y + Storey - 1.3, 0), (12, 1.3, 12), concrete);
        }

        m.Around(4, _ =>
        {
            // Three piers a side, at -5.5, -1.84 and 1.82. The fourth corner is left out because
            // the next side's first pier fills it. Each pier ends up to 4 above the roof line,
            // which gives the broken skyline.
            for (var x = -5.5; x < 5; x += 3.66) m.Block((x, -1, 5.6), (1.1, storeys * Storey + 1 + m.Between(0, 4), 1.1), concrete);
            m.Slab((0, storeys * Storey, 5.7), [(-5.5, 0), (m.Between(-1, 3), 0), (-2, m.Between(1, 2)), (-3, 1.2), (-5.5, 3.2)], .5, concrete);
            var (x0, top) = (m.Between(-4, 4), storeys * Storey * m.Between(.5, 1));
            // Three clumps hang down the wall, each 2.2 lower, .5 further along and narrower than
            // the last.
            for (var i = 0; i < 3; i++) m.Lump((x0 + i * .5, top - i * 2.2, 6), (2 - i * .5, 1.8, .6), Creeper.Foliage(0));
        });
    }, variants: 7)
    { Solid = Solidity.Shape, Footprint = 9, Shade = 9, Lean = 4 };

    /// <summary>Along x.</summary>
    public static Prop Car { get; } = new(m =>
    {
        var lacquer = new Paint(0x8A5236, m.Dice.Pick(Lacquers)).Mottled(.08);
        m.Block((0, .25, 0), (4, .8, 1.8), lacquer, bevel: .18);
        m.Block((-.2, 1.05, 0), (2.4, .62, 1.62), Glass, taper: .8);
        m.Block((-.2, 1.65, 0), (2, .1, 1.36), lacquer.To);
        // One cylinder runs the car's full width and shows .05 beyond each flank, so it serves as
        // two wheels. The mirrored copy makes the other pair.
        m.BothSides(() => m.Rod((1.25, .3, -.95), (1.25, .3, .95), .4, 0x26262E, sides: 8));
    }, variants: 4)
    { Solid = Solidity.Floor, Footprint = 2.5, Shade = 2, FollowsSlope = true };

    public static Prop StreetLamp { get; } = new(m =>
    {
        m.Sweep([((0, -.3, 0), .16), ((0, 5, 0), .09), ((0, 6, .6), .08), ((0, 6, 1.6), .07)], Iron, sides: 4);
        m.Box((0, 5.85, 1.7), (.4, .2, .8), Paint.Glowing(0xFFE8A8, .8));
    })
    { Solid = new Solidity.Trunk(.2, 4), Lean = 12 };

    public static Prop Rubble { get; } = new(m => m.Around(4, _ =>
    {
        using (m.At((0, .1, m.Between(.3, 1.2)), pitch: m.Between(-30, 30), roll: m.Between(-20, 20))) m.Box(0, (m.Between(.6, 1.6), .4, 1), Renders[0]);
    }, jitter: 40), variants: 3)
    { FollowsSlope = true, Footprint = 1.4, Shade = 1 };

    public static Prop RoadStripe { get; } = new(m => m.Box(0, (2.4, .08, .3), 0xF0E0A0)) { FollowsSlope = true };

    /// <summary>A drain's mouth, tall enough for a horned dinosaur; it opens towards -Z.</summary>
    public static Prop Culvert { get; } = new(m =>
    {
        // The pitch lays the lathe's axis along z, so heights in the profiles become depth, with
        // -4 at the mouth. The bore has radius 3.6 about a centre 2.4 up, which puts its floor 1.2
        // below ground and its roof at 6.
        using (m.At((0, 2.4, 0), pitch: 90))
        {
            m.Lathe(0, [(3.6, -4), (4.4, -4), (4.4, -3), (4.1, -3), (4.1, 5), (0, 5)], new Paint(0xA8A49C, 0x8A8884).Capped(0x6AAE48), sides: 12);
            // The lining is listed from back to mouth, the reverse of the shell above, because it
            // is seen from inside. It ends at 4, and the shell's closed end lies behind it at 5.
            m.Lathe(0, [(0, 4), (3.6, 4), (3.6, -4)], new(0x101818, 0x5A6A60), sides: 12);
        }
    })
    { Solid = Solidity.Floor, Footprint = 6, Shade = 5 };
}
