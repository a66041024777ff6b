/*
 * Sets up a haunted tomb for one area and a flock of hot-air balloons for the whole map, from
 * meshes and colours held in static fields. HauntedTomb hangs its work under the site's View and
 * hands hidden ghosts to a component, while BalloonMeet adds straight to the scene and hands over
 * a template to be spawned. The two share no state, so their order does not matter.
 */
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Worlds.Fixtures;

/// <summary>What differs from one visit to the next.</summary>
static class Curiosities
{
    const int Airships = 9, AirshipSquare = 120;
    const float AirshipHeight = 17;

    /// <summary>
    /// One hidden ghost is made for each colour, so a longer list means more spirits.
    /// </summary>
    static readonly Colour[] Spirits = [0xFFD860, 0xFF8CD8, 0xB8FFE0, 0x8CB8FF, 0xC89CFF];
    static readonly Colour[] Silks = [0xFF5A4A, 0xFFC428, 0x3AB8F0, 0x7AD84A, 0xC87AFF];

    /// <summary>
    /// Ten gores of 36 degrees close the circle. The radius starts at .5 on row 0, is about 2.86 on
    /// row 4, and is forced to 0 on row 6 to shut the crown, while the height climbs from 2 to
    /// nearly 8. The cloth is white so that a material's tint can colour it.
    /// </summary>
    static readonly Mesh Envelope = Modeller.Mesh(m => m.Around(10, gore => m.Sheet(7, 2, (row, side) =>
        Vector3.Heading(36 * side) * (.5f + 2.4f * float.SinPi(MathF.Pow(row / 6f, 1.45f))) * (row == 6 ? 0 : 1) + Vector3.Up * (2 + 6 * float.SinPi(row / 13f)),
        Paint.Glowing(Colour.White.Shaded(gore % 2 == 0 ? 1 : .72f), .35))));

    static readonly Mesh Basket = Modeller.Mesh(m =>
    {
        m.Block(0, (1, .8, 1), new Paint(0x8A6234, 0xD8B060), taper: 1.2, bevel: .08);
        m.Around(4, _ => m.Rod((.5, .8, .5), (.36, 2.1, .36), .025, 0x4A3322, sides: 3));
        m.Spike((0, 1.3, 0), (0, 2.1, 0), .2, Paint.Glowing(0xFFC850));
    });

    public static Mesh Ghost { get; } = Modeller.Mesh(m =>
    {
        m.Lathe(0, [(0, .3), (.62, 0), (.5, .6), (.48, 1.1), (.3, 1.45), (0, 1.55)], new Paint(0x9CB0C8, 0xFFFFFF) { Glow = .9f }.Smooth, rough: .08);
        m.Ball((0, .75, .47), (.1, .15, .05), 0x1A1830, sides: 6);
        m.BothSides(() =>
        {
            m.Ball((.18, 1.1, .44), (.08, .12, .05), 0x1A1830, sides: 6);
            m.Spike((.35, .8, 0), (.95, 1, .2), .2, Paint.Glowing(0xE0E8F8, .9));
        });
    });

    extension(Map map)
    {
        /// <summary>A tomb that moans at whoever comes near. Most nights, one of its spirits walks.</summary>
        public void HauntedTomb(Site site, Xz at)
        {
            var tomb = map.Add(site.View, "Haunting", at);
            tomb.AddZone("Doorstep", radius: 3, (0, 1, -7)).Add(new Triggers { obj = tomb.AddSound(WorldSounds.Haunting, range: 40) });
            // The spirits stand 8 units off this turning object's centre, which carries them round
            // the tomb. They share one starting point, so two shown together would overlap.
            var round = tomb.AddChild("Round").With(new RotateObject { YAmount = 0.5f });
            tomb.Add(new Other
            {
                gameObjects = [.. Spirits.Select(tint =>
                    round.AddChild("Spirit", new(-8, 1.6f, 0)).Hidden().With(new MeshRenderer(Ghost, new Material { Tint = tint })))],
            });
        }

        /// <summary>Hot-air balloons over the middle of the island, which draw a newcomer there.</summary>
        public void BalloonMeet()
        {
            Material[] silks = [.. Silks.Select(silk => new Material { Tint = silk })];
            Template airship = new("Airship", root =>
            {
                // The basket sits 7 units off the turning axis, so the craft circles instead of
                // spinning on the spot.
                var craft = root.AddChild("Drift").With(new RotateObject { YAmount = 0.08f }).AddModel(Basket, (7, 0, 0));
                // The envelope is a child of the basket and follows it. Only the envelope gets the
                // silks, so the basket keeps its own colours.
                craft.AddModel(Envelope).Add(new randomMaterial { materials = silks });
            });
            map.Scene.Add("Balloon Meet").Add(new SpawnMapParts
            {
                partsToUse = [airship],
                numToSpawn = Airships,
                areaToSpawn = AirshipSquare,
                areaHeight = AirshipHeight,
                spawnFloor = true,
            });
        }
    }
}
