/*
 * Builds the desert map from a few fixed points and regions that its steps share. Shape runs
 * first, since its result is an argument to Map.Build, which also receives four passes as
 * delegates. Route lays paths, pickups and the portal and reserves open ground, Life sets up the
 * stage and the grazers, and Landmarks and Dress add props, water and plants. A point such as
 * Oasis feeds terrain, pickups and planting alike, so moving it moves them together, while literal
 * coordinates must be moved by hand.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>Dunes in a bowl of red mesas. The way leads past an oasis and through a giant's ribs to a ziggurat.</summary>
public static class Desert
{
    const double OasisLevel = 1;

    static readonly Sky Noon = new(Zenith: 0x2F9AE0, Horizon: 0xFBE6BE) { Ridges = 0xD9906A, CloudCount = 6, Ambient = 0xA69CA8, Sun = (-110, 52) };
    static readonly Soil Sand = new(Flat: 0xEBBE72, FlatPatch: 0xF5D68E, Cliff: 0xBA5A3A, CliffBand: 0xE0905A) { Trodden = 0xD29A5A, Shore = 0xC9B070 };
    static readonly Rocks RedRock = new(new(0xA84E34, 0xEBA064));

    static readonly Xz Start = (0, -58), Oasis = (26, -26), Ribs = (-2, 2), Temple = (-22, 34), Lookout = (-44, -28), Pasture = (34, 22), Exit = (14, 62);

    /// <summary>
    /// Static initialisers run from top to bottom, so Nook has to stand before Basin, and Oasis
    /// before Pool. The band starts at x = 52, inside the bowl's unwobbled edge, and ends in the
    /// disc at (74, 14), where Route puts a ring of DNA by literal coordinates.
    /// </summary>
    static readonly Region Nook = Region.Band(9, (52, -8), (68, -4), (74, 10)) | Region.Disc((74, 14), 8);
    static readonly Region Basin = (Region.Disc((0, -16), 58) | Region.Disc((4, 26), 52)).Wobbled(7, 22) | Nook;
    static readonly Region Pool = Region.Disc(Oasis, 7).Wobbled(2.5, 7);

    public static void Build(Scene scene) => Map.Build(scene, Noon, Shape(), Route, Life, Landmarks, Dress);

    /// <summary>
    /// Goes from broad ground to local detail. At the oasis the bank is levelled to 1.6 and then
    /// the bed to 1 - 0.55 = 0.45, which leaves the bank 0.6 above the water. The ramp ends at the
    /// lookout's height of 10, about 5 from its centre and so inside its radius of 7.
    /// </summary>
    static Land Shape() => new Land(size: 216, cellSize: 1.5, Sand, seed: 4)
        .Level(Region.Everywhere, 1.8, edge: 1).Dunes(height: 3, wavelength: 24).Rolling(height: 0.6, wavelength: 30)
        .Level(Region.Disc(Oasis, 14), 1.6, edge: 10).Level(Pool, OasisLevel - 0.55, edge: 4)
        .Level(Region.Band(10, Ribs + (6, -12), Ribs + (-4, 10)) | Region.Disc(Temple, 20), 2.4, edge: 9)
        .Level(Region.Disc(Lookout, 7).Wobbled(1.5, 6), 10, edge: 3).Ramp((-22, 3, -48), (-41, 10, -32), width: 5)
        .Level(Region.Disc(Start, 4), 5, edge: 12).Pad(Exit, 5).Level(Region.Disc(Pasture, 13), 2.8, edge: 9)
        .WalledIn(Basin, height: 15);

    static void Route(Map map)
    {
        map.Path(3, Start, (6, -44), (14, -30), (6, -14), Ribs, (-2, 14), (6, 32), (8, 48), Exit);
        map.DnaTrail(4, (2, -51), (7, -43), (13, -33));
        map.DnaTrail(4, Ribs + (5, -11), Ribs + (-2, 8));
        map.DnaTrail(3, (4, 28), (9, 50));
        map.DnaRing(Lookout, radius: 3.5, count: 5);
        map.DnaRing((74, 14), radius: 3, count: 4);
        map.Dna(Oasis);
        map.Fruit(Oasis + (-11, 2));
        map.Fruit(Oasis + (4, 13));
        map.Meat(Ribs + (-9, 6));
        map.Meat((16, 45));
        map.Portal("Hub", Exit, yaw: 20);
        // The pasture's 16 leaves a margin round the herd's radius of 12, and the band follows the
        // ramp up to the lookout.
        map.KeepOpen(Region.Disc(Pasture, 16) | Region.Band(7, (-22, -48), Lookout) | Nook.Grown(1.5));
    }

    static void Life(Map map)
    {
        var stage = map.Spawn(Start, OasisLevel);
        var later = new Fauna(stage, stage.MapPart2);
        map.Pasture(later, Pasture, radius: 12);
        foreach (var yaw in (int[])[0, 90, 180, 270]) later.Grazer(Breed.Grazer, map.Land.At(Pasture.Toward(yaw, 6)), yaw);
        map.Ambience(Ambiences.Desert);
        map.Drifting(Air.Sand, rate: 22);
    }

    static void Landmarks(Map map)
    {
        map.Place(Drylands.Ziggurat, Temple, yaw: -20);
        map.Row(Drylands.GiantRibs, 6, Ribs + (4, -9), Ribs + (-1, 7));
        map.Place(Remains.Skull, Ribs + (-7, -17), yaw: 200, scale: 3.4);
        map.Place(RedRock.Arch, (56, -7), yaw: 75, scale: 0.8);
        // The stops follow the last stretch of the path, with an obelisk on either side: (5, 30)
        // gives (0, 31) and (10, 29).
        foreach (var stop in (Xz[])[(5, 30), (7, 40), (9, 50)])
        {
            map.Place(Drylands.Obelisk, stop + (-5, 1), yaw: 12);
            map.Place(Drylands.Obelisk, stop + (5, -1), yaw: 12);
        }
        // The sheet reaches 5 past the pool, into a bank that rises above it, so the ground hides
        // its edge.
        map.Water(Pool.Grown(5), OasisLevel);
        map.Land.Paint(Pool.Rim(3.5, 7).Wobbled(2, 5), 0x8FBF4E, edge: 3);
        map.Scatter(Pool.Rim(3, 9), 13, [Trees.Palm]);
    }

    static void Dress(Map map)
    {
        // The 9 matches the outer edge of the palm and bush rim, which keeps cacti out of the
        // green belt.
        var sand = Basin.Grown(-2) - Pool.Grown(9);
        map.Scatter(Basin.Rim(-1, 1), 44, [RedRock.Crag, RedRock.Boulder], scale: 1.4, steepest: 90);
        map.Scatter(Basin.Rim(12, 24), 16, [RedRock.Crag], scale: 2.2);
        map.Scatter(sand & Region.Patches(20, 0.4), 60, [Drylands.Cactus]);
        map.Scatter(sand & Region.Patches(14, 0.25, seed: 2), 26, [RedRock.Boulder, RedRock.Boulder, Trees.Dead, Remains.Skull]);
        map.Scatter(sand, 90, [RedRock.Stone, Drylands.Agave]);
        map.Scatter(Pool.Rim(3, 9), 12, [Plants.Bush, Plants.Cycad]);

        map.Sow(sand & Region.Patches(9, 0.3), 0.3, Plants.Grass, Plants.Grass, RedRock.Pebbles);
        map.Sow(sand, 0.006, Remains.Bones);
        map.Sow(Pool.Rim(2, 8), 1, Plants.Grass, Plants.Grass, Plants.TallGrass, Plants.Reeds);
    }
}
