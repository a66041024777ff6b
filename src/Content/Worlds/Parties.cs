/*
 * Builds five decorations and hides them in the hub's table until they are wanted. Creating a
 * Theme models its bunting and centrepiece as one mesh; Prepare then gives each theme an object
 * with firework sound, lamp and falling particles, and stores it at its index past
 * HubSlot.FirstParty. The first theme also gets separate cakes and balloons from LayTable, which
 * extrasNetwork components drive. Static fields are set from top to bottom, so the palettes must
 * stay above Cakes and Themes, which read them while being set.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds;

/// <summary>The five decorations that a host can put up. Each is set down at the height of the host's raptor, and stops nobody.</summary>
static class Parties
{
    // Poles run on below the ground, for a party on a slope.
    const float Ground = -0.62f, Buried = -3;
    /// <summary>
    /// Bunting and LayTable both read these, which keeps the balloons at the poles when the ring is
    /// resized.
    /// </summary>
    const float RingRadius = 7, PoleHeight = 4.2f;
    const int Poles = 6;

    static readonly Colour[] Rainbow = [0xFF4A5A, 0xFFB52E, 0xFFE84A, 0x4AD86A, 0x3AB0FF, 0xB87AFF];
    static readonly Colour[] Pastels = [0xFFB0C8, 0xFFF0A0, 0xA8F0C0, 0xA8D8FF, 0xD8B8FF];
    static readonly Colour[] Festive = [0xE8303A, 0xFFE070, 0x3AC860], Spooky = [0xFF8A1C, 0x8A4AD8, 0x2A2436], Rosy = [0xFF3A6A, 0xFFB0C8, 0xFFFFFF];

    /// <summary>
    /// A closed curve in 24 steps of 15 degrees, without its first point repeated at the end. It
    /// starts in the notch at (0, 0.3125), since (13 - 5 - 2 - 1) / 16 = 5 / 16, and reaches its
    /// lowest point, y = -17 / 16, at index 12.
    /// </summary>
    static readonly (double X, double Y)[] Heart = [.. Enumerable.Range(0, 24).Select(i => i * Math.Tau / 24)
        .Select(t => (Math.Pow(Math.Sin(t), 3), (13 * Math.Cos(t) - 5 * Math.Cos(2 * t) - 2 * Math.Cos(3 * t) - Math.Cos(4 * t)) / 16))];

    static readonly Mesh Balloon = Modeller.Mesh(m => m.Ball((0, 1.2, 0), (.5, .62, .5), ((Paint)Colour.White).Smooth, sides: 10));

    static readonly Mesh[] Cakes = [.. Pastels[..3].Select(icing => Modeller.Mesh(m => Cake(m, icing)))];

    // In the order of the party types.
    static readonly Theme[] Themes =
    [
        new("Party", Rainbow, Air.Falling(Rainbow), Presents),
        new("Christmas", Festive, Air.Snow, Christmas),
        new("Halloween", Spooky, Air.Falling(Spooky), Halloween),
        new("Valentines", Rosy, Air.Falling(Rosy), Valentines),
        new("Easter", Pastels, Air.Falling(Pastels), Easter),
    ];

    /// <summary>Builds them, hidden, into the hub's table.</summary>
    public static void Prepare(MapController controller)
    {
        // The index is the slot's offset, so moving a theme in the table moves its slot too.
        foreach (var (i, theme) in Themes.Index())
        {
            var root = controller.optionsNetwork.gameObjects[HubSlot.FirstParty + i] = controller.Scene.Add(theme.Name).Hidden();
            // The mesh hangs 0.62 under the root, and what follows hangs from the mesh, so the
            // heights below count from the ground.
            var floor = root.AddModel(theme.Mesh, (0, Ground, 0)).With(new SoundSource(WorldSounds.Firework) { AutoPlay = true, Range = 70 });
            floor.AddChild("Lamp", Vector3.Up * 4).Add(new Light { Colour = theme.Colours[0].Towards(0xFFE0B0, 0.6f), Range = 14, Intensity = 0.4f });
            // A box 14 wide spans the ring of poles, which is twice RingRadius across.
            floor.AddEmitter(theme.Air with { Box = new(14, 3, 14) }, rate: 45, (0, 4.5, 0));
            // The gifts of this theme lie 2.5 to 3.2 from the middle, which leaves room for a cake
            // stand of radius 1.6.
            if (i == 0) LayTable(floor, controller);
        }
    }

    static void LayTable(SceneObject floor, MapController controller)
    {
        // The three cakes stand on the same spot and go to one component together, as its
        // variants.
        floor.AddChild("Cake").Add(new extrasNetwork { @event = extrasNetwork.Variant, objectArray = [.. Cakes.Select(cake => floor.AddModel(cake))] });
        for (var pole = 0; pole < Poles; pole++)
        {
            // Fixed 0.6 below the pole's top, at 3.6. The ball is modelled 1.2 above its own
            // origin, so it floats round 4.8, clear of the pole.
            var balloon = floor.AddModel(Balloon, Vector3.Heading(360f * pole / Poles) * RingRadius + Vector3.Up * (PoleHeight - 0.6f));
            balloon.Add(new extrasNetwork { @event = extrasNetwork.Balloon, objectArray = [balloon], mapController = controller });
        }
    }

    /// <summary>
    /// Models one pole and the string to the next, and repeats the pair round the ring so that the
    /// last string meets the first pole.
    /// </summary>
    static void Bunting(Modeller m, Colour[] colours) => m.Around(Poles, pole =>
    {
        const int Flags = 9;
        m.Rod((0, Buried, RingRadius), (0, PoleHeight, RingRadius), .08, 0xF4F0E4, sides: 5);
        m.Sweep([.. Enumerable.Range(0, Flags + 1).Select(i => ((Xyz)Line(i), .02))], 0xF4F0E4, sides: 3);
        // Runs from 1 to 8, as 0 and 9 are the pole tops and carry no flag.
        for (var i = 1; i < Flags; i++)
        {
            // Half the angle between poles, 30 degrees, squares the flag to its string. Adding the
            // pole's number starts each string one colour further on.
            using (m.At(Line(i), yaw: 180.0 / Poles)) m.Blade(0, (0, -.75, 0), .6, Paint.Glowing(colours[(i + pole) % colours.Length], .6).Swaying(.12));
        }

        // A straight line between two pole tops, lowered by a half sine: no sag at 0 or 9, and 0.8
        // in the middle, where the string hangs at 3.4.
        static Vector3 Line(float i) =>
            Vector3.Lerp(Vector3.Forward, Vector3.Heading(360f / Poles), i / Flags) * RingRadius + Vector3.Up * (PoleHeight - .8f * float.SinPi(i / Flags));
    });

    static void Cake(Modeller m, Colour icing)
    {
        // Profile points are radius, then height. The stand's foot runs down to Buried, as the
        // poles do.
        m.Lathe(0, [(.8, Buried), (.3, .6), (1.6, .7), (1.6, .8), (0, .8)], 0xF4F0E4, sides: 14);
        for (var tier = 0; tier < 3; tier++)
        {
            // Radii of 1.3, 0.94 and 0.58 on feet at 0.8, 1.4 and 2. The top tier ends at 2.6,
            // where the candle starts, so a change of tier height must move the candle too.
            var (radius, foot) = (1.3 - tier * .36, .8 + tier * .6);
            m.Rod((0, foot, 0), (0, foot + .6, 0), radius, Paint.Glowing(icing, .2), sides: 14);
            m.Torus((0, foot + .58, 0), radius, .08, 0xFFFFFF, sides: 14);
            m.Around(9 - 2 * tier, _ => m.Ball((0, foot + .7, radius - .16), .09, 0xE8303A, sides: 5));
        }

        m.Rod((0, 2.6, 0), (0, 3.2, 0), .06, 0x3AB0FF);
        m.Spike((0, 3.2, 0), (0, 3.55, 0), .1, Paint.Glowing(0xFFD040).Swaying(.05));
    }

    /// <summary>
    /// Serves the Party and Christmas themes. The ribbons are 1.02 to 1.04 across on a block of 1,
    /// so they stand proud of its faces.
    /// </summary>
    static void Presents(Modeller m) => m.Around(7, i =>
    {
        var size = m.Between(.55, .95);
        using var gift = m.At((0, -.1, m.Between(2.5, 3.2)), yaw: m.Between(0, 90), scale: size);
        m.Block(0, 1, Paint.Glowing(Rainbow[i % Rainbow.Length], .2), bevel: .04);
        m.Around(2, _ => m.Ball((.2, 1.1, 0), (.22, .13, .1), 0xFFF8E0, sides: 6));
        m.Block(0, (1.04, 1.02, .2), 0xFFF8E0);
        m.Block(0, (.2, 1.02, 1.04), 0xFFF8E0);
    }, jitter: 14);

    static void Christmas(Modeller m)
    {
        m.Rod((0, Buried, 0), (0, 1.6, 0), .35, Trees.Bark);
        for (var tier = 0; tier < 4; tier++)
        {
            // Feet rise by 1.1 while each cone is 2.1 tall, so a tier hides the bare top of the
            // one below. The last ends at 6.5, just under the star.
            var (radius, foot) = (2.3 - tier * .48, 1.1 + tier * 1.1);
            m.Lathe((0, foot, 0), [(0, .2), (radius, 0), (0, 2.1)], new Paint(0x17663E, 0xC8F0D8).Foliage(.02), sides: 9, rough: .08);
            m.Around(9 - tier, i => m.Ball((0, foot + .12, radius * .96), .17, Paint.Glowing(Rainbow[(i + tier) % Rainbow.Length]), sides: 6), 12);
        }

        m.Slab((0, 6.8, 0), Outline.Star(5, .65, .28), .18, Paint.Glowing(0xFFE070));
        Presents(m);
        // This frame lasts to the end of the method, so whatever belongs to the tree must be
        // modelled before it.
        using var snowman = m.At((-4.6, 0, 0), yaw: 180);
        foreach (var (y, radius) in ((double, double)[])[(.5, .8), (1.5, .56), (2.25, .4)]) m.Ball((0, y, 0), radius, Paint.Glowing(0xF4F8FF, .25).Smooth, 10);
        m.Spike((0, 2.25, .35), (0, 2.2, .85), .08, 0xFF8A1C);
        m.Torus((0, 1.95, 0), .36, .11, Festive[0]);
        m.Lathe((0, 2.55, 0), [(.46, 0), (.28, .05), (.3, .5), (0, .5)], 0x2A2436);
        m.BothSides(() => m.Ball((.14, 2.38, .35), .05, 0x1A1820, sides: 4));
    }

    static void Halloween(Modeller m)
    {
        m.Lathe(0, [(.7, -.3), (1.3, .5), (1.2, 1.2), (1, 1.4), (1.2, 1.55), (1, 1.55)], new Paint(0x16141E, 0x46425A).Smooth, sides: 12);
        m.Disc((0, 1.45, 0), 1.05, Paint.Glowing(0x7CFF4A));
        // Five bubbles climb in a spiral from 1.5 to 2.38 while shrinking from 0.2 to 0.1.
        m.Around(5, i => m.Ball((0, 1.5 + i * .22, .5), .2 - i * .025, Paint.Glowing(0xB8FF8A).Swaying(.1), sides: 6));
        m.Around(7, i =>
        {
            // Odd pumpkins are turned half round, so neighbours face opposite ways.
            using (m.At((0, -.05, 4), yaw: i % 2 * 180, scale: m.Between(1.1, 1.9))) m.Add(Churchyard.Pumpkin.Mesh.Geometry);
        }, jitter: 10);
        m.Around(3, _ =>
        {
            using (m.At((2, 2.4, 4.6), yaw: 200)) m.Add(Curiosities.Ghost.Geometry);
        });
    }

    static void Valentines(Modeller m)
    {
        // The first point is appended to close the tube. Scaling and raising by 2.4 brings the
        // heart's tip to -0.15, just into the ground.
        m.Sweep([.. Heart.Append(Heart[0]).Select(p => ((Xyz)(p.X * 2.4, p.Y * 2.4 + 2.4, 0), .2))], Paint.Glowing(0xFF3A6A, .5), curve: 2);
        foreach (var (x, y) in Heart) m.Lump((x * 2.4, y * 2.4 + 2.4, 0), .34, Paint.Glowing(m.Dice.Pick(Rosy), .5));
        m.Around(9, i =>
        {
            var height = m.Between(1.8, 3);
            m.Rod((0, Buried, 4.4), (0, height, 4.4), .015, 0xFFFFFF, sides: 3);
            using (m.At((0, height + .4, 4.4), yaw: m.Between(-50, 50), scale: .5)) m.Slab(0, Heart, .5, Paint.Glowing(Rosy[i % 2], .6));
        });
    }

    static void Easter(Modeller m)
    {
        using (m.At(0, scale: 1.7)) m.Add(Nests.Empty.Mesh.Geometry);
        PaintedEgg(m, 3.4);
        m.Around(10, _ =>
        {
            using (m.At((0, -.05, m.Between(3, 5.4)), roll: m.Between(-18, 18))) PaintedEgg(m, m.Between(.7, 1.2));
        }, jitter: 12);
        m.BothSides(() =>
        {
            // The ears are rooted at 3.2, near the top of the 3.4 egg, so they must follow any
            // change in its height.
            using var ear = m.At((.4, 3.2, 0), roll: -16);
            m.Ball((0, .9, 0), (.32, 1.1, .14), Paint.Glowing(0xFFFFFF, .2).Smooth);
            m.Ball((0, .9, 0), (.17, .8, .17), Paint.Glowing(Pastels[0], .2).Smooth);
        });
    }

    /// <summary>
    /// The profile is one unit tall, so the scale is the egg's height.
    /// </summary>
    static void PaintedEgg(Modeller m, double height)
    {
        (double Radius, double Y)[] profile = [(0, 0), (.24, .07), (.36, .24), (.38, .42), (.34, .6), (.26, .78), (.14, .94), (0, 1)];
        var shell = m.Dice.Index(Pastels.Length);
        using var egg = m.At(0, scale: height);
        for (var band = 0; band < profile.Length - 1; band++)
        {
            // Neighbouring bands share a profile point, so no gap opens. Even bands take the shell
            // colour and bands 1, 3 and 5 the next three: with shell 4 of 5 colours, these are 0,
            // 1 and 2. An offset of 1 to 3 cannot come back to the shell's own colour.
            m.Lathe(0, profile[band..(band + 2)], Paint.Glowing(Pastels[(shell + band % 2 * (band / 2 + 1)) % Pastels.Length], .2).Smooth, sides: 12);
        }
    }

    sealed record Theme(string Name, Colour[] Colours, ParticleStyle Air, Action<Modeller> Centrepiece)
    {
        /// <summary>
        /// Set once as the theme is created, so later reads share one mesh.
        /// </summary>
        public Mesh Mesh { get; } = Modeller.Mesh(m =>
        {
            Bunting(m, Colours);
            Centrepiece(m);
        });
    }
}
