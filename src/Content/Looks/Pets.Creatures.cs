/*
 * Builds pets from simple solids, each a Trinket made of a name, a callback that models the still
 * body, hinges for the moving parts and, for all but the pterosaur, particle emitters. A hinge's
 * callback models its part round the hinge, so its coordinates start there and not at the body's
 * centre. Hinge runs that callback several times, for fine, coarse and mirrored meshes, so it must
 * give the same shape at each run. A Moving component then turns the finished mesh by the clock.
 * The butterfly and the fairy share ButterflyWing and FairyDust.
 */
using static Sickleclaw.Content.Looks.Trimmings;

namespace Sickleclaw.Content.Looks;

public static partial class Pets
{
    /// <summary>
    /// The wings beat 1.4 times a second between 8 - 30 = -22 and 8 + 30 = 38 degrees. Paired adds
    /// the other wing with its turn mirrored, so that both rise together.
    /// </summary>
    static Trinket Pterosaur()
    {
        var hide = new Paint(0x3878A8, 0x68B8D8).Smooth;
        return new("Pterosaur", m =>
        {
            m.Sweep([((0, 0, -.9), 0), ((0, 0, -.4), .12), (0, .22), ((0, .1, .35), .12), ((0, .32, .55), .1)], hide, 8, 3);
            m.Ball((0, .38, .62), (.16, .17, .22), hide);
            m.Spike((0, .39, .74), (0, .34, 1.4), .11, Gold);
            m.Spike((0, .29, .72), (0, .14, 1.25), .07, Gold);
            // The outline is drawn in x and y, so a quarter turn stands the crest in the plane
            // that runs along the head.
            using (m.At((0, .45, .6), yaw: -90)) m.Slab(0, [(.15, .05), (-.15, .35), (-.62, .48), (-.15, -.08)], .05, Scarlet);
            m.Eyes((.12, .44, .7), .07);
            m.BothSides(() => m.Sweep([((.1, -.08, -.25), .06), ((.16, -.22, -.45), .035), ((.16, -.2, -.72), .045)], Gold));
        }, new Hinge((.14, .08, .1), Hinge.Flap(30, 1.4f, 8), m =>
        {
            // Holds until the callback returns, and so tilts membrane and bone alike. The quarter
            // turn below ends with its own block and lays only the membrane flat.
            using var _ = m.At(0, pitch: -18);
            var membrane = new Paint(0xF07838, 0xFFD098) { Glow = .4f };
            using (m.At(0, pitch: 90))
            {
                m.Slab(0, [(0, .1), (.6, .32), (1.55, -.15), (.95, -.24), (.5, -.4), (0, -.62)], .02, membrane);
            }

            // The bone follows the membrane's front edge: laid flat, the outline's (.6, .32) and
            // (1.55, -.15) become (.6, 0, .32) and (1.55, 0, -.15), so change them together.
            m.Sweep([((0, 0, .1), .07), ((.6, 0, .32), .05), ((1.55, 0, -.15), .01)], hide);
        })
        { Paired = true });
    }

    static Trinket Dragon()
    {
        var scales = new Paint(0xA81830, 0xF04838).Smooth;
        return new("Dragon", m =>
        {
            m.Sweep([((0, -.35, -.35), .17), ((0, -.2, -.05), .35), ((0, .15, .2), .27), ((0, .5, .18), .15),
                ((0, .8, .25), .14)], scales, 10, 3);
            for (var i = 0; i < 6; i++)
            {
                // The belly plates climb from y -.3 to .45 and narrow from .24 to .115, while the
                // sine carries them forward to z .3 at the third and back to about .165 at the
                // last.
                m.Ball((0, -.3 + i * .15, .2 + .1 * Math.Sin(i * .7)), (.24 - i * .025, .11, .19 - i * .012), Gold.Smooth);
            }

            m.Ball((0, .88, .32), (.23, .2, .26), scales, sides: 10);
            m.Ball((0, .83, .58), (.15, .11, .24), scales);
            m.Eyes((.14, .96, .47), .08);
            for (var i = 0; i < 5; i++)
            {
                // The squares of i set the lower spikes back by growing steps, along the curve of
                // the spine: the base goes from z .12 to .12 - 16 * .022 = -.232.
                m.Spike((0, .8 - i * .22, .12 - i * i * .022), (0, .92 - i * .2, -.14 - i * i * .026), .08, Gold, sides: 4);
            }

            m.BothSides(() =>
            {
                m.Sweep([((.12, 1, .25), .06), ((.2, 1.18, .08), .045), ((.2, 1.38, .02), 0)], Ivory, curve: 2);
                m.Ball((.28, -.32, 0), (.15, .22, .21), scales);
                m.Sweep([((.3, -.42, 0), .09), ((.3, -.62, -.08), .06), ((.3, -.7, .14), .05)], scales);
                m.Sweep([((.2, .15, .28), .07), ((.3, 0, .42), .05), ((.22, .08, .58), .04)], scales);
            });
        }, new Hinge((.15, .3, 0), Hinge.Flap(30, 1.7f, 25), m =>
        {
            using (m.At(0, pitch: -35)) m.WebbedWing(1.35, new Paint(0xF08028, 0xFFC858) { Glow = .25f }, scales);
        })
        { Paired = true }, new Hinge((0, -.33, -.3), Hinge.Swing(Vector3.Up, 22, .7f), m =>
        {
            // The tail starts at its hinge, which lies inside the lower end of the body and so
            // hides the joint. The gem is modelled here too, so that it swings with the tip.
            m.Sweep([(0, .18), ((0, -.15, -.4), .11), ((0, 0, -.8), .06), ((0, .25, -.95), .03)], scales, curve: 3);
            m.Gem((0, .35, -.97), .11, 0xFFB020, length: 1.8);
        }))
        {
            // The snout ends at z .58 + .24 = .82, so the flames start just in front of it, at
            // .85.
            Gloss = .5f,
            Emits = [new(Emission.Fire with { Size = .045f, Velocity = new(0, .1f, .5f), Life = .3f }, 10, (0, .82, .85))],
        };
    }

    /// <summary>
    /// The bolt's hinge is not Paired, so it hangs on the +X side alone.
    /// </summary>
    static Trinket Cloud() => new("Cloud", m =>
    {
        var vapour = new Paint(0x90A8E0, 0xFFFFFF) { Glow = .5f }.Smooth;
        m.Ball((0, .5, 0), (.62, .58, .56), vapour, sides: 12);
        m.BothSides(() =>
        {
            m.Ball((.58, .36, 0), .42, vapour, sides: 10);
            m.Ball((.95, .24, 0), .27, vapour);
            m.Ball((.3, .34, -.4), .38, vapour);
            m.Ball((.37, .33, .42), (.09, .06, .04), 0xFF98B0);
        });
        // Eyes and mouth must stay close to the surface of the main ball, whose front is at z .56,
        // or the cloud swallows them.
        m.Eyes((.2, .52, .49), .11);
        m.Sweep([((-.1, .33, .53), .02), ((0, .27, .53), .02), ((.1, .33, .53), .02)], Ink, curve: 2);
    }, new Hinge((.45, .05, 0), Hinge.Flap(12, 1.2f), m =>
        m.Slab(0, [(-.1, 0), (.16, 0), (.04, -.22), (.2, -.22), (-.12, -.68), (-.04, -.36), (-.2, -.36)], .06,
            Paint.Glowing(0xFFE040))))
    {
        // The box has no height, so the drops start from a flat sheet; velocity and pull both
        // point down.
        Gloss = 0,
        Emits = [new(new() { Shape = ParticleShapes.Dot, Glow = .7f, Colours = [0x70B8FF], Size = .028f, Streak = .04f,
            Life = .6f, Box = new(1.6f, 0, .7f), Velocity = new(0, -1, 0), Pull = new(0, -5, 0) }, 60)],
    };

    static Trinket Butterfly() => new("Butterfly", m =>
    {
        // Tilts the body only, since a hinge is modelled in its own frame. The wings' movement
        // therefore repeats the -48, and the two must change together.
        using var _ = m.At(0, pitch: -48);
        m.Sweep([((0, 0, -.6), .02), ((0, 0, -.3), .1), ((0, 0, -.05), .07), ((0, 0, .15), .12), ((0, 0, .3), .06)], Ink.Smooth,
            curve: 2);
        m.Ball((0, .03, .38), .13, Ink.Smooth);
        m.Eyes((.07, .07, .46), .055);
        m.BothSides(() =>
        {
            m.Sweep([((.04, .12, .4), .015), ((.12, .36, .55), .015), ((.25, .42, .72), .015)], Ink, 4, 2);
            m.Ball((.25, .42, .72), .045, Paint.Glowing(0xFFE060));
        });
    }, new Hinge(0, seconds => Quaternion.FromAngles(-48, 0, 28 + 34 * float.SinPi(5.4f * seconds)), m =>
    {
        // The wing is built upright, and a quarter turn lays it flat. The movement then rolls it
        // between 28 - 34 = -6 and 28 + 34 = 62 degrees, 2.7 times a second.
        using (m.At(0, pitch: 90)) ButterflyWing(m, new Paint(0xF048C8, 0x38D8FF) { Glow = .6f });
    })
    { Paired = true })
    {
        // Wide enough to fall on the raptor as well.
        Emits = [new(FairyDust, 14), new(FairyDust with { Box = new(7, 2, 6) }, 22, (1.6, -1, 0))],
    };

    static Trinket Fairy() => new("Fairy", m =>
    {
        var (skin, hair) = (Paint.Glowing(0xFFD0A8, .35).Smooth, new Paint(0xC8B0FF, 0xFFFFFF) { Glow = .35f }.Smooth);
        m.Ball((0, .62, .02), .26, skin, sides: 10);
        // Larger than the head but set back: the hair ends at z .22 and the face at .28, which
        // leaves the face showing.
        m.Ball((0, .7, -.06), (.3, .27, .28), hair, sides: 10);
        m.Sweep([((0, .92, -.15), .08), ((0, 1.05, -.35), .16), ((0, .75, -.55), .12), ((0, .4, -.5), 0)], hair, curve: 3);
        m.Eyes((.1, .62, .23), .07);
        using (m.At((0, .9, 0))) m.Around(7, _ => m.Gem((0, .04, .17), .045, 0xFFD040, length: 2.2));
        m.BothSides(() =>
        {
            m.Spike((.22, .6, 0), (.44, .74, -.05), .06, skin);
            m.Sweep([((.08, -.25, 0), .06), ((.1, -.58, .06), .045), ((.08, -.85, -.12), .03)], skin, curve: 2);
            m.Ball((.08, -.88, -.11), (.05, .08, .05), Gold);
            m.Sweep([((.12, .3, 0), .045), ((.3, .15, .08), .035), ((.42, .22, .24), .04)], skin);
        });
        m.Torus((0, .06, 0), .12, .035, Gold);
        m.Rod((.42, .12, .22), (.52, .66, .34), .016, Gold);
        m.Slab((.53, .74, .35), Outline.Star(5, .15, .07), .04, Paint.Glowing(0xFFF080));
    }, new Hinge(0, Hinge.Swing(Vector3.Up, 12, .6f), m =>
    {
        // White leaves the colour to the raptor's hide. Hinge stretches the hide over the bounds
        // of this whole mesh, so lengthening a leaf also shifts the pattern on the bodice.
        m.Lathe(0, [(0, -.3), (.42, -.36), (.3, -.12), (.11, .06), (.16, .26), (.06, .38)], Colour.White, sides: 10);
        m.Around(8, _ => m.Leaf((0, .02, .1), (0, -.45, .52), .3, Colour.White, arch: .1));
    })
    { WearsSkin = true }, new Hinge((0, .25, -.14), Hinge.Swing(Vector3.Up, 22, 4, 28), m =>
        ButterflyWing(m, new Paint(0xFFD8F8, 0xC0F8FF) { Glow = .8f }, rim: Gold.To, size: .85))
    { Paired = true })
    { Emits = [new(FairyDust with { Tints = [0xFFE27A, 0xFFFFFF] }, 20, (0, -.3, 0))] };

    /// <summary>
    /// Each read makes a new copy of the glitter style, which callers adapt again with their own
    /// box or tints.
    /// </summary>
    static ParticleStyle FairyDust =>
        Emission.Glitter with
        {
            Tints = [0xFF80E0, 0x80E8FF, 0xFFF080],
            Size = .1f,
            Life = 1.2f,
            Box = new(1, 1, 1),
            Pull = new(0, -.4f, 0)
        };

    /// <summary>A right wing, upright along x.</summary>
    internal static void ButterflyWing(Modeller m, Paint paint, Colour? rim = null, double size = 1)
    {
        (double, double)[] fore = [(0, 0), (.2, .45), (.6, .8), (1, .85), (1.08, .6), (.85, .15), (.45, 0)];
        (double, double)[] hind = [(0, 0), (.5, -.02), (.8, -.25), (.72, -.55), (.62, -.9), (.48, -.62), (.2, -.45)];
        using var _ = m.At(0, scale: size);
        foreach (var lobe in new[] { fore, hind })
        {
            // The rim is the full outline in a thin sheet; the paint over it is smaller but twice
            // as thick, so the rim shows only as a border.
            m.Slab(0, lobe, .015, rim ?? 0x281858);
            // Scaling shrinks towards the wing's root, so the shift moves the paint back to the
            // middle of the lobe. The third point gives the direction: up by .056 on the fore
            // wing, down by .0175 on the hind one.
            using (m.At((.06, lobe[2].Item2 * .07, 0), scale: (.82, .82, 1))) m.Slab(0, lobe, .03, paint);
        }

        foreach (var spot in (Xyz[])[(.75, .55, 0), (.5, .3, 0), (.48, -.28, 0)])
        {
            // Centred on the plane of the wing, so that one ball shows on both faces.
            m.Ball(spot, (.09, .09, .03), Paint.Glowing(0xFFF8C0));
        }
    }
}
