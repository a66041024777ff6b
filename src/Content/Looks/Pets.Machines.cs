/*
 * Builds the mechanical pets, whose parts are mostly copies: Around repeats a piece about the
 * upright axis of the current frame, and BothSides mirrors it across x. A frame opened with m.At
 * lasts until its using scope ends, so parts that must tilt together are modelled inside one.
 * Rotors, hands, cogs and rings sit in hinges that spin steadily, and Hinge.Spin wraps the angle
 * at 360 degrees. Emitters are placed by hand to match the solids, and have to be moved with them.
 */
using static Sickleclaw.Content.Looks.Trimmings;

namespace Sickleclaw.Content.Looks;

public static partial class Pets
{
    /// <summary>
    /// The lamps turn in a hinge of their own, once in 360 / 140 = 2.6 seconds, while the hull
    /// stands still. Their hues step by 72 degrees, so five colours go round twice and opposite
    /// lamps match.
    /// </summary>
    static Trinket Saucer() => new("Saucer", m =>
    {
        m.Lathe(0, [(0, -.3), (.45, -.3), (1, -.03), (1, .03), (.5, .22), (0, .22)], Steel, sides: 16);
        m.Torus((0, .22, 0), .48, .06, 0x8A48D8);
        m.Ball((0, -.3, 0), (.35, .1, .35), Paint.Glowing(0x80FFB0));
        m.Ball((0, .5, 0), (.36, .32, .32), Greenery.Smooth, sides: 10);
        m.Eyes((.15, .55, .25), .11);
        m.BothSides(() =>
        {
            m.Rod((.12, .75, 0), (.26, 1.02, 0), .025, Greenery);
            m.Ball((.26, 1.04, 0), .07, Paint.Glowing(0xFFE860));
        });
    }, new Hinge(0, Hinge.Spin(140), m =>
        m.Around(10, i => m.Ball((0, .07, .86), .09, Paint.Glowing(Colour.FromHue(i * 72, .7f)), sides: 6))))
    {
        // The rings start at y -.4, the lowest point of the glowing ball under the hull.
        Gloss = .8f,
        Emits = [new(new() { Shape = ParticleShapes.Ring, Flat = true, Glow = 1, Colours = [0x80FFB0], Growth = 2.2f, Size = .2f,
            Variety = 0, Pull = new(0, -1, 0) }, 3, (0, -.4, 0))],
    };

    static Trinket Satellite() => new("Satellite", m =>
    {
        m.Rod((0, 0, -.45), (0, 0, .35), .32, Gold.Mottled(.2), sides: 8);
        // The first radius belongs to the first point, so this flares backwards from .14 at the
        // body to .24 at the open end.
        m.Rod((0, 0, -.62), (0, 0, -.45), .24, Ink, .14, sides: 8);
        m.Rod((0, .3, -.2), (0, .85, -.3), .02, Steel);
        m.Ball((0, .87, -.3), .06, Paint.Glowing(0xFF4040));
        // Turns up into forward for the rest of the callback, so the dish opens to the front and
        // its struts are spaced round the dish's axis.
        using var _ = m.At((0, 0, .35), pitch: 90);
        m.Lathe(0, [(.1, 0), (.38, .12), (.52, .32), (.36, .17), (0, .08)], Linen, sides: 12);
        m.Around(3, _ => m.Rod((0, .3, .48), (0, .6, 0), .015, Ink, sides: 3));
        m.Ball((0, .6, 0), .07, Paint.Glowing(0x60E0FF));
    }, new Hinge(0, Hinge.Swing(Vector3.Right, 25, .12f, 35), m => m.BothSides(() =>
    {
        // BothSides within one hinge, in place of Paired, makes the two panels a single mesh. It
        // rocks about x between 10 and 60 degrees.
        m.Rod(0, (.6, 0, 0), .035, Steel);
        m.Box((1, 0, 0), (1, .03, .66), Steel);
        for (var i = 0; i < 6; i++)
        {
            // The integer division must come first: it picks one of three columns, and the
            // remainder one of two rows. For i = 5 that gives x .68 + 2 * .32 = 1.32 and z .16.
            // Steps of .32 leave gaps of .04 between cells.
            m.Box((.68 + i / 2 * .32, 0, i % 2 * .32 - .16), (.28, .05, .28), Paint.Glowing(0x2858D8, .3).Mottled(.15));
        }
    })))
    { Gloss = .8f };

    static Trinket Helicopter() => new("Helicopter", m =>
    {
        m.Ball(0, (.42, .42, .62), Scarlet.Smooth, sides: 12);
        // Dome and rim share this tilted frame and the radius .375, which keeps the rim on the
        // canopy's edge.
        using (m.At((0, .06, .3), pitch: 72))
        {
            m.Dome(0, .375, .38, new Paint(0x2888C8, 0xB8F0FF).Smooth);
            m.Torus(0, .375, .03, Linen);
        }

        m.Rod((0, .08, -.4), (0, .2, -1.3), .16, Linen, .06);
        m.Box((0, .48, -.08), (.26, .18, .46), Linen, bevel: .05);
        m.Drum((0, .5, 0), .04, .22, Ink);
        using (m.At((0, .2, -1.25), yaw: -90)) m.Slab(0, [(.15, 0), (-.1, .4), (-.24, .4), (-.12, -.2)], .04, Scarlet);
        m.BothSides(() =>
        {
            m.Rod((.3, .06, -.1), (.43, .06, -.11), .13, 0x88D0F0, sides: 10);
            m.Sweep([((.36, -.56, -.45), .035), ((.36, -.56, .4), .035), ((.36, -.45, .6), .035)], Ink);
            // Each strut ends at x .36, y -.56, on the line of the skid above.
            foreach (var z in (double[])[-.2, .22]) m.Rod((.2, -.3, z), (.36, -.56, z), .03, Steel);
        });
    }, new Hinge((0, .72, 0), Hinge.Spin(1100), m => m.Around(4, _ =>
    {
        // The blade reaches from the hub to z .96, where the yellow tip takes over and runs to
        // 1.03 + .07 = 1.1.
        m.Box((0, 0, .48), (.13, .02, .96), Ink);
        m.Box((0, 0, 1.03), (.13, .02, .14), 0xFFD830);
    })), new Hinge((.09, .25, -1.3), Hinge.Spin(1500, Vector3.Right), m => m.Box(0, (.02, .56, .07), 0xFFD830)))
    { Gloss = .7f };

    static Trinket TimeMachine() => new("Time machine", m =>
    {
        var glass = new Paint(0x28B8E8, 0xC8F8FF) { Glow = .7f }.Smooth;
        m.Lathe(0, [(.36, -.55), (.34, -.3), (.06, 0)], Paint.Glowing(0xFFD060, .8).Smooth);
        // Meets the lower bulb at y 0 with the same radius, .06, to form the neck of the
        // hourglass.
        m.Lathe(0, [(.06, 0), (.34, .3), (.36, .55)], glass);
        m.Drum((0, -.68, 0), .55, .13, Brass);
        m.Drum((0, -.9, 0), .15, .22, Ink, .4);
        m.Dome((0, .55, 0), .55, .2, Brass);
        // The corner (.33, .33) lies .47 from the axis, outside the glass at .36 and inside the
        // plates at .55.
        m.Around(4, _ => m.Rod((.33, -.55, .33), (.33, .55, .33), .04, Gold));
        using var _ = m.At((0, 1, 0), pitch: 90);
        m.Drum((0, -.08, 0), .36, .16, Gold);
        m.Drum((0, -.09, 0), .29, .18, Linen);
        // The clock reads from front and back because each layer is deeper than the last: case
        // .16, face .18, marks .2, hands .22. The hands turn at 300 and 25 degrees a second, the
        // 12 to 1 of a real clock.
        m.Around(12, _ => m.Box((0, 0, .24), (.025, .2, .06), Ink));
    },
    new Hinge((0, 1, 0), Hinge.Spin(300, Vector3.Forward), m => m.Block(0, (.035, .24, .22), Scarlet)),
    new Hinge((0, 1, 0), Hinge.Spin(25, Vector3.Forward), m => m.Block(0, (.05, .16, .21), Ink)),
    new Hinge((.68, .55, 0), Hinge.Spin(90, Vector3.Forward), m => m.Cog(0, .26, Brass)) { Paired = true },
    new Hinge(0, Hinge.Spin(130), m =>
    {
        // The tilt is inside the spinning hinge, so the slant itself travels round and the ring
        // seems to wobble.
        using var _ = m.At(0, roll: 22);
        m.Torus(0, .9, .035, Paint.Glowing(0xB878FF), sides: 20, tubeSides: 4);
        m.Around(3, _ => m.Gem((0, 0, .9), .1, 0x60E8FF));
    }))
    { Gloss = .8f, Emits = [new(Emission.Glitter with { Ring = .9f, Swirl = 200, Tints = [0xB878FF, 0x60E8FF] }, 10)] };

    static Trinket RocketTortoise() => new("Rocket tortoise", m =>
    {
        var skin = new Paint(0x78B848, 0xC0E878).Smooth;
        m.Ball((0, -.4, 0), (.52, .07, 1.15), new Paint(0xE82878, 0xFF68A8).Smooth, sides: 12);
        m.Dome((0, -.1, -.1), .58, .6, new Paint(0x186858, 0x30A078), sides: 8);
        m.Torus((0, -.1, -.1), .56, .07, Gold, sides: 8);
        // Centred on z -.1 like the dome, so that the six lumps are spaced evenly round the shell.
        using (m.At((0, 0, -.1))) m.Around(6, _ => m.Lump((0, .2, .38), .15, 0x88D878, rough: 0));
        m.Sweep([((0, -.05, .3), .15), ((0, .1, .6), .13), ((0, .35, .7), .13)], skin, curve: 2);
        m.Ball((0, .45, .78), (.25, .22, .3), skin, sides: 10);
        m.Torus((0, .18, .64), .15, .07, Scarlet);
        m.BothSides(() =>
        {
            foreach (var z in (double[])[-.42, .25]) m.Rod((.32, -.05, z), (.34, -.38, z + .06), .13, skin);
            m.Box((.13, .52, 1.02), (.23, .15, .08), Ink, bevel: .03);
            m.Rod((.24, .56, 1), (.25, .54, .7), .02, Gold);
            m.Sweep([((.62, -.35, -.95), .12), ((.62, -.35, -.7), .17), ((.62, -.35, -.2), .17), ((.62, -.35, .2), 0)],
                Steel.Smooth, 8, 2);
            // Starts at the booster's rear end, z -.95, and must move with it.
            m.Spike((.62, -.35, -.95), (.62, -.35, -1.45), .11, new Paint(0xFFF0A0, 0xFF6A1C) { Glow = 1 });
            m.Slab((.75, -.35, -.75), [(0, -.08), (.28, .12), (0, .08)], .25, Scarlet);
        });
    }, new Hinge((0, .22, .55), Hinge.Swing(Vector3.Up, 14, 3), m =>
        m.Leaf(0, (.15, .55, -1.1), .28, Scarlet, arch: .2, joints: 4)))
    { Gloss = .6f, Emits = [new(Exhaust, 35, (.62, -.35, -1.2)), new(Exhaust, 35, (-.62, -.35, -1.2))] };

    /// <summary>
    /// Blows backwards, along -Z. BothSides mirrors only the solids, so the tortoise lists one
    /// emitter for each booster, at x .62 and -.62, inside the modelled flames.
    /// </summary>
    static ParticleStyle Exhaust => Emission.Fire with { Velocity = new(0, 0, -1.2f), Life = .35f };
}
