/*
 * Lays out a round arena on the line from the start to the exit, with most of its ring work done
 * by stepping a yaw round the centre. Build makes the land with Shape and gives Map.Build the
 * steps for the route, the animals, the landmarks and the loose rocks. The pockmarks are one
 * shared list: Shape digs them, and Route paints them and puts DNA in them.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>A crater under the blue planet, laid out as an arena, with pylons to shelter behind from the robot's guns.</summary>
public static class Moon
{
    /// <summary>
    /// The beacons, the cleared rim and the ends of both paths follow this radius. The pylons at 31
    /// and the meat at 36 are set by hand, and must stay inside it.
    /// </summary>
    const double ArenaRadius = 40;

    static readonly Sky Space = new(Zenith: 0x05061A, Horizon: 0x232A5A)
    {
        Stars = 900,
        CloudCount = 0,
        Ridges = 0x5A6290,
        RidgeHeight = 9,
        Fog = 0.005f,
        Ambient = 0x727CB0,
        Sunlight = 0xF4F4FF,
        Sun = (-115, 38),
    };

    static readonly Soil Dust = new(Flat: 0xA4A8BC, FlatPatch: 0xC8CAD6, Cliff: 0x6A6E8C, CliffBand: 0x9094AC) { Trodden = 0x7C82A0 };
    static readonly Rocks MoonRock = new(new(0x62668A, 0xC8CCDC));
    static readonly Prop Shards = Minerals.Crystals(0x5A3AE0, 0x8CF0FF);

    /// <summary>
    /// The long side runs along x, so a light placed with its own yaw lies along a ring, and one
    /// turned by 90 more lies along a spoke.
    /// </summary>
    static readonly Prop DeckLight = new(m =>
    {
        m.Block((0, -.1, 0), (2.2, .14, .6), 0x3A3E5E);
        m.Block((0, 0, 0), (1.9, .07, .3), Paint.Glowing(0xFF9A3A));
    })
    { FollowsSlope = true };

    static readonly Xz Start = (0, -66), Arena = (0, 0), Exit = (0, 58);
    static readonly Xz[] Pockmarks = [(-14, -58), (22, -20), (-24, 14), (14, 18), (-10, -26), (-52, -8)];

    /// <summary>
    /// Four overlapping discs make one floor. The arena's disc leaves 10 units outside the beacons,
    /// and the last disc takes in the pockmark at (-52, -8), which the arena's would miss.
    /// </summary>
    static readonly Region Floor = (Region.Disc(Arena, 50) | Region.Disc(Start + (0, 6), 24) | Region.Disc(Exit, 16) | Region.Disc((-50, -8), 16)).Wobbled(3, 14);

    public static void Build(Scene scene) => Map.Build(scene, Space, Shape(), Route, Life, Landmarks, Dress);

    static Land Shape()
    {
        var land = new Land(size: 216, cellSize: 1.5, Dust, seed: 30).Level(Region.Everywhere, 3, edge: 1).Rolling(height: 0.7, wavelength: 18);
        // A wide, low mound and then a narrow pit in it: 0.7 up and 1.5 down leave the middle
        // about 0.8 below the ground around, inside a raised lip.
        foreach (var pock in Pockmarks) land.Raise(Region.Disc(pock, 5), 0.7, edge: 3).Raise(Region.Disc(pock, 1.5), -1.5, edge: 3.5);

        // A fed raptor jumps nearly eight units here.
        return land.Level(Region.Disc(Start, 5), 5, edge: 16).Pad(Exit, 5).WalledIn(Floor, height: 17);
    }

    static void Route(Map map)
    {
        map.Path(4, Start, (0, -ArenaRadius));
        map.Path(4, (0, ArenaRadius), Exit);
        map.Clearing(Region.Disc(Arena, ArenaRadius).Rim(-1, 1) | Region.Disc(Arena, 9).Rim(-0.7, 0.7));
        map.KeepOpen(Region.Disc(Arena, ArenaRadius));
        map.Land.Paint(Region.Patches(22, 0.35, seed: 2), ((Colour)0x767CA8).Faded(0.7f), edge: 5);
        // The dark middle must be painted after the pale disc, or it would be covered.
        foreach (var pock in Pockmarks) map.Land.Paint(Region.Disc(pock, 5.5), 0xE4E6F0).Paint(Region.Disc(pock, 3), 0x5A5E88);
        for (var yaw = 0; yaw < 360; yaw += 20) map.Place(DeckLight, Arena.Toward(yaw, 9), yaw);
        // Six spokes, each with lights at 13, 17, 21 and 25; the pylons placed below stand at the
        // ends of the same spokes.
        for (var yaw = 30; yaw < 360; yaw += 60)
        {
            for (var along = 13; along < 29; along += 4) map.Place(DeckLight, Arena.Toward(yaw, along), yaw + 90);
        }

        // Starting at 5 leaves no beacon at 0 or 180, where the paths come in. The beacons at 355
        // and 5 stand about 7 apart, which leaves a gate for a path of 4.
        for (var yaw = 5; yaw < 360; yaw += 10) map.Place(Outpost.Beacon, Arena.Toward(yaw, ArenaRadius));
        for (var yaw = 30; yaw < 360; yaw += 60)
        {
            map.Place(Outpost.Pylon, Arena.Toward(yaw, 31), yaw);
            // Five units behind the pylon as seen from the middle, so that eating can be done in
            // its cover.
            map.Meat(Arena.Toward(yaw, 36));
        }

        map.Meat(Start + (6, 8));
        // A ring of two puts one helix at yaw 0 and one at 180, 3 units apart across the pit.
        foreach (var pock in Pockmarks) map.DnaRing(pock, radius: 1.5, count: 2);
        map.Dna((0, -50), lift: 5);
        map.Portal("Hub", Exit);
    }

    static void Life(Map map)
    {
        var fauna = new Fauna(map.Spawn(Start));
        map.Beat(fauna, Arena + (-15, 4), Arena + (15, -4));
        fauna.Mecha(map.Land.At(Arena), yaw: 180);
        map.Ambience(Ambiences.Moon);
    }

    static void Landmarks(Map map)
    {
        // Index 1 puts the planet second in the list, so the sky's first backdrop must already be
        // there.
        map.Scene.Atmosphere.Backdrop.Insert(1, new(Backdrops.Planet) { Rotation = Quaternion.FromAngles(-15, 24, 15) });
        // The rocket, the domes and the dish stay outside the arena; the dish is the nearest,
        // about 45 from the middle.
        map.Place(Outpost.Rocket, (-22, -44), yaw: 20);
        map.Place(Outpost.Dome, (42, 22), yaw: 60);
        map.Place(Outpost.Dome, (17, -54), yaw: 80, scale: 0.7);
        map.Place(Outpost.Dish, (-34, 30), yaw: 140, scale: 1.4);
        map.Cluster((10, -60), radius: 4, count: 4, Outpost.Crate);
        map.Cluster((38, 12), radius: 5, count: 4, Outpost.Crate);
    }

    static void Dress(Map map)
    {
        var dust = Floor.Grown(-1);
        map.Scatter(Floor.Rim(-1, 1), 44, [MoonRock.Crag, MoonRock.Boulder], scale: 1.4, steepest: 90);
        map.Scatter(Floor.Rim(-8, 0), 46, [Shards], scale: 1.5, steepest: 50);
        map.Scatter(dust, 50, [MoonRock.Stone, MoonRock.Stone, MoonRock.Boulder]);
        map.Sow(dust, 0.14, MoonRock.Pebbles);
        map.Sow(dust, 0.012, MoonRock.Stone);
    }
}
