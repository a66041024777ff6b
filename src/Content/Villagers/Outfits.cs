/*
 * Models the clothes that Cast gives to particular villagers, as trinkets made of simple solids.
 * The three hats are built round a head of radius one, while Tank is built to the much smaller
 * measure of a raptor's back; Villager.Clothe scales both to the wearer. Parts that move, the
 * stars and the turret, go in a Hinge with a model of its own, whose coordinates start from the
 * hinge's point.
 */
using Sickleclaw.Content.Looks;
using static Sickleclaw.Content.Looks.Trimmings;

namespace Sickleclaw.Content.Villagers;

/// <summary>What villagers wear that no shop sells.</summary>
static class Outfits
{
    static readonly Paint Olive = new(0x4A5A2E, 0x8A9A52);

    public static Trinket Toque { get; } = new("Toque", m =>
    {
        m.Drum((0, -.1, 0), .8, 1.3, Linen, .88);
        // The balls overlap their neighbours and sink below the band's top at 1.2, so no gap
        // shows; the wide ball after them closes the middle.
        m.Around(7, _ => m.Ball((0, 1.5, .6), .55, Linen.Smooth));
        m.Ball((0, 1.7, 0), (.8, .5, .8), Linen.Smooth);
    });

    public static Trinket HardHat { get; } = new("Hard hat", m =>
    {
        var shell = new Paint(0xE8641A, 0xFF9A30).Smooth;
        m.Dome(0, .8, .8, shell);
        // A ball flattened to make the brim, set forward so that it reaches 1.23 in front and only
        // .87 behind.
        m.Ball((0, .04, .18), (.92, .06, 1.05), shell, sides: 12);
        m.Rod((0, .42, .55), (0, .46, .85), .2, Steel, sides: 8);
        m.Ball((0, .46, .85), (.17, .17, .06), Paint.Glowing(0xFFF6B0));
    });

    /// <summary>With the stars that its wearer still sees.</summary>
    public static Trinket Bandage { get; } = new("Bandage", m =>
    {
        m.Dome((0, -.15, 0), 1.05, .8, Linen.Smooth);
        // The tilt lasts for this statement alone, which leaves the cross below upright.
        using (m.At((0, .1, 0), roll: 12)) m.Torus(0, 1, .2, Linen);
        m.Box((0, .42, .8), (.55, .16, .2), Scarlet);
        m.Box((0, .42, .8), (.16, .55, .2), Scarlet);
    }, new Hinge((0, 1.4, 0), Hinge.Spin(140), m => m.Around(4, _ =>
        m.Slab((0, 0, 1.5), Outline.Star(5, .5, .22), .1, Paint.Glowing(0xFFE040)))));

    /// <summary>Tracks on its flanks, and a turret with a flower in the barrel.</summary>
    public static Trinket Tank { get; } = new("Tank", m =>
    {
        m.Block((0, -.06, -.03), (.33, .09, .36), Olive, taper: .8, bevel: .012);
        m.BothSides(() =>
        {
            m.Box((.185, -.15, -.03), (.05, .11, .38), Ink, bevel: .022);
            m.Box((.175, -.08, -.03), (.09, .014, .4), Olive);
            // The steps give z = -.16, -.073, .014 and .101, four wheels on each side.
            for (var z = -.16; z < .12; z += .087) m.Rod((.19, -.15, z), (.218, -.15, z), .036, Steel, sides: 8);
        });
    }, new Hinge((0, .03, -.05), Hinge.Swing(Vector3.UnitY, 50, .07f), m =>
    {
        m.Drum(0, .115, .085, Olive, .095, sides: 9);
        m.Dome((0, .085, -.02), .05, .025, Olive);
        // It holds to the end of the function, so the barrel, muzzle and flower all lie along the
        // tilted axis. Barrel and muzzle both end at .29, and the flower sits just beyond at .31.
        using var _ = m.At((0, .05, .08), pitch: 58);
        m.Drum(0, .02, .27, Olive, sides: 7);
        m.Drum((0, .25, 0), .029, .04, Ink, sides: 7);
        m.Blossom((0, .31, 0), .06, 0xFF7AB8);
    }));
}
