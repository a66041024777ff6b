/*
 * Models eggshell armour, a tail rod and a pair of sandals, and hangs them on a raptor. Each
 * static Trinket holds the recipe that draws its shape. Fit adds them to the back, the tail and
 * the first two feet, with one sandal recipe serving both, and keeps the resulting scene objects
 * in the record so that they can be shown later.
 */
using Sickleclaw.Content.Creatures;
using static Sickleclaw.Content.Looks.Trimmings;

namespace Sickleclaw.Content.Looks;

/// <summary>The three things that are made of eggs, fitted to one raptor and hidden.</summary>
public sealed record EggGear(SceneObject Armour, SceneObject TailRod, SceneObject LeftSandal, SceneObject RightSandal)
{
    static readonly Paint Shell = new Paint(0xF0DFB4, 0xFFFBEC) { Glow = .15f }.Smooth;
    static readonly Paint Speckle = 0x3FB8A0;

    // One great shell round the trunk, broken open at both ends.
    static readonly Trinket Cuirass = new("Egg armour", m =>
    {
        // The sheet is built round the up axis, and this pitch lays that axis along the trunk.
        using var _ = m.At((0, -.2, -.02), pitch: 90, scale: (.94, 1, 1));
        (float Radius, float Along)[] rings = [(.2f, -.33f), (.262f, -.2f), (.285f, -.04f), (.265f, .12f), (.215f, .25f)];
        m.Sheet(rings.Length, 20, (row, i) =>
        {
            // Odd columns of the first and last rings become teeth. Sign points each away from the
            // middle, so column 1 of row 4 moves from radius .215 at .25 to .175 at .32.
            var tooth = i % 2 == 0 || row is > 0 and < 4 ? 0 : Math.Sign(rings[row].Along);
            return Vector3.Heading(i * 18) * (rings[row].Radius - .04f * Math.Abs(tooth))
                + Vector3.Up * (rings[row].Along + .07f * tooth);
        }, Shell, closed: true, twoSided: true);
        m.Around(15, i => m.Ball((0, rings[1 + i % 3].Along, rings[1 + i % 3].Radius - .008), (.04, .045, .018), Speckle,
            sides: 6), jitter: 6);
    })
    { Gloss = .6f };

    static readonly Trinket Rod = new("Egg tail rod", m =>
    {
        using var _ = m.At((0, 0, .12), pitch: -15);
        m.Ball((0, .03, 0), (.06, .08, .06), Shell);
        m.Drum(0, .012, .42, Steel, sides: 6);
        for (var i = 0; i < 3; i++) m.Torus((0, .16 + i * .06, 0), .06 - i * .013, .011, 0xE8803A);
        m.Ball((0, .46, 0), (.06, .08, .06), Shell);
        m.Around(4, i => m.Ball((0, .45 + i % 2 * .03, .05), .018, Speckle, sides: 5));
        m.Slab((0, .53, 0), [(-.01, 0), (.05, .1), (.015, .1), (.04, .19), (-.045, .065), (-.005, .065)], .015,
            Paint.Glowing(0xFFE040));
    })
    { Gloss = .7f };

    static readonly Trinket Sandal = new("Egg sandal", m =>
    {
        using var _ = m.At((0, 0, .06), scale: (1, 1, 1.6));
        // Row 0 has no radius, so its points meet in the middle of the sole; row 2 rises to .03
        // and .06 in turn for a jagged rim.
        m.Sheet(3, 14, (row, i) => Vector3.Heading(i * 360f / 14) * (row == 0 ? 0 : .075f + .012f * row)
            + Vector3.Up * (row < 2 ? .006f : .03f + i % 2 * .03f), Shell with { Glow = .6f }, closed: true, twoSided: true);
        m.Sweep([((-.09, .03, 0), .014), ((-.04, .085, -.005), .014), ((.04, .085, -.005), .014), ((.09, .03, 0), .014)], Speckle,
            curve: 2);
    });

    /// <summary>
    /// Needs at least two feet; the order of arguments makes Feet[0] the left one.
    /// </summary>
    public static EggGear Fit(Creature raptor) =>
        new(Cuirass.AddHidden(raptor.Back), Rod.AddHidden(raptor.Tail), Sandal.AddHidden(raptor.Feet[0]),
            Sandal.AddHidden(raptor.Feet[1]));
}
