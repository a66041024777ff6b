/*
 * Builds a valley level from fixed points and regions. Build hands Map.Build a sky, the land from
 * Shape and the callbacks Lessons, Life, Landmarks and Dress, which add triggers and food, the
 * spawn point, water and large props, then plants and stones. They share the static points,
 * regions and water level, so moving Pool or Exit shifts ground, props and zones together. Static
 * fields initialise from top to bottom, so the points must stay above the Trail, Valley and Pond
 * computed from them.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>A green valley that winds north between ochre cliffs, with one lesson to each bend.</summary>
public static class Tutorial
{
    /// <summary>
    /// Shared by the pond bed, the water surface, the foot of the waterfall and the spawn call, so
    /// that they agree. The bed is cut 0.5 below it, at 0.7.
    /// </summary>
    const double PoolLevel = 1.2;

    static readonly Sky Morning = new(Zenith: 0x3E8EE6, Horizon: 0xCDEBF2);
    static readonly Soil Turf = new(Flat: 0x62AE45, FlatPatch: 0x93C94E, Cliff: 0xC08A56, CliffBand: 0xDDB07A);
    static readonly Rocks Sandstone = new(new Paint(0xA5744A, 0xE6BF8A).Capped(0x86C24C));

    static readonly Xz Start = (0, -74), Pool = (-9, -36), Larder = (22, -14), Neck = (14, 10), Glade = (-8, 40), Exit = (-2, 76);

    /// <summary>
    /// Only the last point is tied to a named place. If Neck or Glade moves, the bends near it must
    /// be moved by hand.
    /// </summary>
    static readonly Xz[] Trail = [(0, -80), (0, -66), (6, -56), (5, -44), (14, -30), (17, -14), (14, 2), (14, 16), (4, 28), (-3, 42), (-6, 58), Exit];

    /// <summary>
    /// The last band joins after Wobbled, so the narrow passage at Neck keeps its plain outline, 15
    /// wide against 24 and 22 elsewhere.
    /// </summary>
    static readonly Region Valley =
        (Region.Band(24, (0, -78), (2, -58), (4, -40), (17, -22), (16, -8)) | Region.Disc(Pool, 14) | Region.Disc(Larder, 14)
            | Region.Band(22, (8, 27), (-4, 42), (-6, 58), Exit) | Region.Disc(Glade, 19) | Region.Disc(Exit, 15)).Wobbled(2.5)
        | Region.Band(15, (15, -6), Neck, (12, 22));

    static readonly Region Pond = Region.Disc(Pool + (-3, 3), 9).Wobbled(2.5, 7);

    public static void Build(Scene scene) => Map.Build(scene, Morning, Shape(), Lessons, Life, Landmarks, Dress);

    /// <summary>
    /// The ground steps down from 2.6 to a basin at 1.8 and a bed at 0.7. With water at 1.2, the
    /// bed floods and the basin stays dry.
    /// </summary>
    static Land Shape() => new Land(size: 228, cellSize: 1.5, Turf, seed: 3)
        .Level(Region.Everywhere, 2.6, edge: 1).Rolling(height: 1.1, wavelength: 22)
        .Level(Region.Disc(Pool, 13), 1.8, edge: 6).Level(Pond, PoolLevel - 0.5, edge: 4)
        .Level(Region.Disc(Neck, 12), 2.5, edge: 8)
        .Hill(Exit, radius: 26, height: 2.5).Pad(Exit, 5).Pad(Start, 4)
        .WalledIn(Valley, height: 11);

    static void Lessons(Map map)
    {
        map.Path(3.4, Trail);
        Lesson(map, 0, Start, width: 6);
        map.Place(Rocks.Mossy.Boulder, (-1, -59), yaw: 20, scale: 1.4);
        map.Place(Rocks.Mossy.Boulder, (-5, -57), yaw: 140);
        map.Place(Rocks.Mossy.Boulder, (10.5, -46), yaw: 200, scale: 1.3);

        Lesson(map, 2, (15, -27), width: 70);
        map.Fruit((11, -20));
        map.Meat((22, -16));
        map.Fruit((29, -19));
        map.Meat((18, -4));

        Lesson(map, 4, Neck + (0, -9), width: 40);
        map.Place(Remains.Skeleton, Neck, yaw: 0);
        // The box is centred on its object, so lifting it by half its height less 0.1 sinks its
        // lower face 0.1 below the ground.
        map.Add("Skeleton", Neck, lift: Remains.SkeletonHeight / 2 - 0.1).Add(new BoxShape(20, (float)Remains.SkeletonHeight, 1.3f));
        map.KeepOpen(Region.Box(Neck, 14, 22));

        Lesson(map, 6, (4, 27), width: 70);
        map.KeepOpen(Region.Disc(Glade, 7));
        map.Fruit(Glade + (-9, 4));

        Lesson(map, 8, (-5, 62), width: 60);
        map.Portal("Hub", Exit, yaw: 10);
    }

    /// <summary>A thin zone right across the valley.</summary>
    static void Lesson(Map map, int number, Xz at, float width) =>
        map.Add($"TriggerTutorial{number}", at).Add(new BoxShape(width, 30, 0.5f) { IsZone = true });

    static void Life(Map map)
    {
        new Fauna(map.Spawn(Start, PoolLevel)).Calf(map.Land.At(Glade), yaw: 130);
        map.Ambience(Ambiences.Meadow);
        map.Drifting(Air.Pollen, rate: 10);
    }

    static void Landmarks(Map map)
    {
        // Water fills only hollows, so the five extra units let the surface run to the bank
        // instead of stopping at the pond's outline.
        map.Water(Pond.Grown(5), PoolLevel);
        map.Waterfall(source: Pool + (-13, 27), foot: Pool + (-5, 9), width: 5, PoolLevel);
        map.Place(Sandstone.Arch, (12, -33), yaw: 25, scale: 1.25);
        map.Place(Trees.Golden, Glade + (-7, 9), scale: 1.7);
        map.Place(Remains.Log, Glade + (12, 6), yaw: 60);
        map.Place(Remains.Stump, (-7, -68));
        foreach (var side in (int[])[-1, 1])
        {
            map.Place(Masonry.Pillar, Exit + (side * 6, -5));
            // The lanterns centre on the path, not on Exit: halfway along the last stretch, at z
            // 67, the trail passes x -4, which is Exit's x less 2.
            map.Place(Masonry.Lantern, Exit + (side * 3.2 - 2, -9));
        }
    }

    static void Dress(Map map)
    {
        // Distances count outward from the valley's edge, so negative ones lie inside: foot hugs
        // the cliffs from within, and top starts 11 units beyond them.
        var (floor, foot, top) = (Valley.Grown(-1), Valley.Rim(-4, -1), Valley.Rim(11, 30));
        map.Scatter(Valley.Rim(-0.5, 1), 46, [Sandstone.Crag, Sandstone.Boulder], steepest: 90);
        map.Scatter(Pond.Rim(3, 7) & floor, 5, [Trees.Palm]);
        map.Scatter(foot, 44, [Trees.Broadleaf, Trees.Broadleaf, Trees.TreeFern, Trees.Palm]);
        map.Scatter(top & Region.Patches(22, 0.55), 120, [Trees.Conifer, Trees.Conifer, Trees.Broadleaf], scale: 1.15);
        map.Scatter(Valley.Rim(-7, -0.5) | Valley.Rim(3, 7), 150, [Plants.Bush, Plants.Bush, Plants.Cycad]);
        map.Scatter(floor, 50, [Rocks.Mossy.Stone]);

        map.Sow(floor, 0.9, Plants.Grass);
        map.Sow(floor & Region.Patches(8, 0.3), 0.5, Plants.TallGrass);
        map.Sow(Valley.Rim(-6, 0), 0.16, Plants.Fern, Plants.Fern, Plants.Fern, Plants.Toadstools);
        // Its own seed and patch size keep the flowers from growing in the same patches as the
        // tall grass.
        map.Sow(floor & Region.Patches(7, 0.25, seed: 5), 0.4, Plants.Daisies, Plants.Poppies);
        map.Sow(Pond.Rim(1, 4) & Region.Patches(5), 0.9, Plants.Reeds);
        map.Sow(Region.Disc(Neck, 9) | Region.Disc(Larder, 6), 0.05, Remains.Bones, Sandstone.Pebbles);
    }
}
