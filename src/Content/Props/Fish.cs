/*
 * Makes the meshes and materials for fish, looked up by a kind number. Scales holds one painted
 * texture per kind, NewMaterials wraps them in fresh materials in the same order, and Of picks one
 * of two shared meshes. Body models a white fish and then lays texture coordinates over it from
 * the side, so the pictures from Banded and Shaded supply the colour.
 */
using Sickleclaw.Content.Skin;

namespace Sickleclaw.Content.Props;

/// <summary>The seven kinds of fish: five clownfish and two tuna. Each is a unit long, faces +Z, and takes its colours from a material.</summary>
public static class Fish
{
    /// <summary>
    /// The position here is the kind, so reordering changes which fish gets which look. Of must
    /// return Tuna for the last two for their shading to land on the slimmer body.
    /// </summary>
    static readonly Texture[] Scales =
    [
        Banded(0xFF7A1C, 0xFFFFFF), Banded(0xE8303A, 0xFFE8C8), Banded(0xFFD028, 0xFFFFFF), Banded(0x34304A, 0xFFFFFF), Banded(0xFF8CC0, 0x8CF0FF),
        Shaded(back: 0x1E3C8C, flank: 0x6AB8E8), Shaded(back: 0x1C5A5A, flank: 0xFFD840),
    ];

    public static Mesh ClownFish { get; } = Body(depth: .24, fins: .13);

    public static Mesh Tuna { get; } = Body(depth: .16, fins: .2);

    public static Mesh Of(int kind) => FishTable.IsHard(kind) ? Tuna : ClownFish;

    /// <summary>By kind.</summary>
    public static Material[] NewMaterials() => [.. Scales.Select(scales => new Material { Texture = scales, Gloss = 0.7f, Glow = 0.3f })];

    static Mesh Body(double depth, double fins) => new(() =>
    {
        var (m, skin) = (new Modeller(), ((Paint)Colour.White).Smooth);
        // Squeezes the round sweep to .55 of its width, giving flat flanks while the height stays
        // at depth.
        using (m.At(0, scale: (.55, 1, 1)))
        {
            m.Sweep([((0, 0, -.32), .04), ((0, 0, -.1), depth * .8), ((0, 0, .2), depth), ((0, 0, .42), depth * .55), ((0, 0, .5), .02)], skin, 8, curve: 2);
        }

        // Slab outlines lie in x and y. This turn runs their x along the fish, with the tail at
        // -.5.
        using (m.At(0, yaw: -90))
        {
            m.Slab(0, [(-.28, 0), (-.5, fins + .05), (-.44, 0), (-.5, -fins - .05)], .025, Colour.White);
            m.Slab(0, [(.26, depth * .8), (.04, depth + fins), (-.2, depth * .4)], .02, Colour.White);
            m.Slab(0, [(.02, -depth * .8), (-.16, -depth - fins * .5), (-.2, -depth * .4)], .02, Colour.White);
        }

        m.BothSides(() =>
        {
            m.Leaf((depth * .5, -.04, .2), (depth * .5 + .13, -.1, .04), .12, Colour.White);
            m.Ball((depth * .36, depth * .22, .37), .035, 0x101018, sides: 6);
        });

        // The scales are painted as seen from the side, head to the right.
        var body = m.Finish();
        // Replaces the coordinates in place, fins and eyes included. The tail at z -.5 gets u 0
        // and the nose gets 1. The back, at y = depth, gets v .5 - 1/3, about .17.
        foreach (ref var vertex in body.Vertices.AsSpan()) vertex.Uv = new(0.5f + vertex.Position.Z, 0.5f - vertex.Position.Y / (float)(3 * depth));
        return body;
    });

    static Texture Banded(Colour body, Colour band) => Pen.Picture(pen =>
    {
        const string Bands = "M76 0Q68 50 76 100M48 0Q56 50 48 100M20 0V100";
        pen.Slab(0, 0, 100, 100, 0, body).Line(Bands, 0x1A1820, 12).Line(Bands, band, 8);
    });

    /// <summary>
    /// Later layers cover earlier ones: the solid back hides the gradient down to 42, so only its
    /// strip from 42 to 58 shows above the pale belly.
    /// </summary>
    static Texture Shaded(Colour back, Colour flank) => Pen.Picture(pen =>
        pen.Slab(0, 0, 100, 100, 0, 0xE8F0F8).Slab(0, 0, 100, 58, 0, (back, flank)).Slab(0, 0, 100, 42, 0, back).Slab(0, 0, 16, 100, 0, flank));
}
