/*
 * Builds the forest map round one list of trail points and one brook. Shape makes the land before
 * Map.Build is called, and Route, Life, Landmarks and Dress go along as delegates that fill the
 * same map. They agree through the shared points, regions and water level: the trail passes
 * through the log, crosses the brook and goes by the glade that Life stocks with grazers.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>Redwoods in a golden haze. The trail runs through a hollow log, fords a brook and skirts the grazers' glade.</summary>
public static class Forest
{
    /// <summary>
    /// Shared by the bed, the water, the waterfall and the spawn. The bed is cut to 1.1 - 0.45 =
    /// 0.65 and the banks to 1.7, so the trail's ford near (8, 0) is about 0.45 deep.
    /// </summary>
    const double BrookLevel = 1.1;

    static readonly Sky Hazy = new(Zenith: 0x6AB8C8, Horizon: 0xD5E8A8) { Fog = 0.019f, Ridges = 0x5A9A78, Ambient = 0x84A49C, Sunlight = 0xFFEAB0 };
    static readonly Soil Moss = new(Flat: 0x3A8248, FlatPatch: 0x6FA645, Cliff: 0x5A6A66, CliffBand: 0x84907E) { Trodden = 0xA8744A, Shore = 0x9A9468 };
    static readonly Prop AmberCap = Woodland.GiantMushroom(0xF07A2A, 0xFFE9A8);

    static readonly Xz Start = (0, -66), Log = (0, -42), Elder = (-20, -14), Glade = (28, 28), FairyRing = (-46, 22), Hilltop = (44, -36), Exit = (-8, 68);

    /// <summary>
    /// Has to stay below the points it reads, as static fields are set in textual order.
    /// </summary>
    static readonly Xz[] Trail = [Start, (0, -55), Log, (0, -29), (4, -14), (8, 2), (4, 20), (-4, 38), (-10, 54), Exit];

    static readonly Region Woods = (Region.Disc((4, -22), 56) | Region.Disc((-2, 26), 58)).Wobbled(7, 20);
    static readonly Region Brook = Region.Band(4, (-62, -6), (-36, 4), (-14, 6), (8, 0), (32, -6), (58, 2)).Wobbled(1.2, 6);

    public static void Build(Scene scene) => Map.Build(scene, Hazy, Shape(), Route, Life, Landmarks, Dress);

    /// <summary>
    /// Flattens the ground from the start to 12 past the log, so that the trunk lies level. The
    /// wide bank of the brook comes before its bed; the other way round, the bank would fill the
    /// bed in again.
    /// </summary>
    static Land Shape() => new Land(size: 216, cellSize: 1.5, Moss, seed: 7)
        .Level(Region.Everywhere, 3.4, edge: 1).Rolling(height: 1.7, wavelength: 22).Hill(Hilltop, radius: 22, height: 6)
        .Level(Region.Band(8, Start, Log + (0, 12)) | Region.Disc(Glade, 18), 3, edge: 8)
        .Level(Brook.Grown(3), 1.7, edge: 9).Level(Brook, BrookLevel - 0.45, edge: 3).Pad(Exit, 5).Pad(FairyRing, 6)
        .WalledIn(Woods, height: 12);

    static void Route(Map map)
    {
        map.Path(3, Trail);
        map.Path(1.6, (2, -22), (22, -28), Hilltop);
        map.Path(1.6, (2, 26), (-22, 28), FairyRing);
        // Leaves out the first and last points, so the trail of DNA runs from (0, -55) to (-10,
        // 54), clear of the spawn and the portal.
        map.DnaTrail(14, Trail[1..^1]);
        map.DnaTrail(4, (14, -26), (24, -29), (36, -33));
        map.DnaRing(Hilltop, radius: 3, count: 4);
        map.DnaRing(FairyRing, radius: 3, count: 6);
        map.DnaRing(Elder, radius: 8.5, count: 6);
        map.Fruit((6, -25));
        map.Meat((11, 12));
        map.Fruit((-3, 48));
        map.Meat(FairyRing + (11, -4));
        map.Portal("Hub", Exit, yaw: 5);
        // Wider than the pasture's radius of 15, which leaves a free margin round the grazers.
        map.KeepOpen(Region.Disc(Glade, 20) | Region.Disc(Start, 8));
    }

    static void Life(Map map)
    {
        var stage = map.Spawn(Start, BrookLevel);
        var later = new Fauna(stage, stage.MapPart2);
        map.Pasture(later, Glade, radius: 15, tall: true);
        foreach (var yaw in (int[])[30, 150, 270]) later.Grazer(Breed.LongNeck, map.Land.At(Glade.Toward(yaw, 7)), yaw);
        map.Ambience(Ambiences.Forest);
        map.Drifting(Air.Fireflies, rate: 10);
    }

    static void Landmarks(Map map)
    {
        map.Place(Woodland.HollowLog, Log, yaw: 90);
        // The trail runs along z here, so the long side of the box keeps both mouths of the log
        // clear.
        map.KeepOpen(Region.Box(Log, 10, 22));
        map.Place(Woodland.Redwood, Elder, scale: 3.2);
        map.Water(Brook.Grown(4), BrookLevel);
        // The foot lies nearly on the brook's middle line, between its points (32, -6) and (58,
        // 2). Moving the brook means moving this too.
        map.Waterfall(source: (72, 8), foot: (50, 0), width: 4, BrookLevel);
        map.Land.Paint(Region.Disc(Glade, 16), 0x9CC650, edge: 8);
        // Places eight caps, at 20, 65 and so on to 335. Each step of 45 adds 1 to yaw % 4, so the
        // scales run 0.8, 0.95, 1.1, 1.25 and then repeat.
        for (var yaw = 20; yaw < 360; yaw += 45) map.Place(AmberCap, FairyRing.Toward(yaw, 7), scale: 0.8 + yaw % 4 * 0.15);
    }

    static void Dress(Map map)
    {
        var floor = Woods.Grown(-1);
        map.Scatter(Woods.Rim(-0.5, 1), 30, [Rocks.Mossy.Crag, Rocks.Mossy.Boulder], scale: 1.2, steepest: 90);
        map.Scatter(floor, 105, [Woodland.Redwood]);
        map.Scatter(Woods.Rim(4, 24), 90, [Woodland.Redwood, Trees.Conifer]);
        map.Scatter(floor & Region.Patches(14), 75, [Trees.TreeFern, Trees.TreeFern, Trees.Conifer, AmberCap, Remains.Log, Remains.Stump, Rocks.Mossy.Boulder]);
        map.Scatter(floor, 130, [Plants.Bush, Rocks.Mossy.Stone]);

        map.Sow(floor, 0.4, Plants.Grass);
        // Keeps ferns out of the middle of the glade, which still gets the plain grass sown above.
        map.Sow(floor & Region.Patches(9, 0.5) - Region.Disc(Glade, 14), 0.26, Plants.Fern);
        map.Sow(floor & Region.Patches(6, 0.22, seed: 3), 0.3, Plants.Toadstools, Plants.Bluebells, Plants.Bluebells);
        map.Sow(Brook.Rim(1, 3), 0.4, Plants.Reeds, Rocks.Grey.Pebbles);
    }
}
