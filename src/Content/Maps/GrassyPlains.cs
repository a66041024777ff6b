/*
 * Builds the plains map, where two herds, a water hole and a hunting ground lie beside one long
 * path. Shape makes the land first, and Map.Build then receives it with the four passes that fill
 * it. Route reserves ground for the animals that Life puts there, so the two must agree on the
 * named points and on their radii. Landmarks and Dress add the water, rocks and plants.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>Golden grass under a wide afternoon sky: a baobab, a water hole, and room for herds and for what hunts them.</summary>
public static class GrassyPlains
{
    /// <summary>
    /// The bed lies at 0.5 and the bank at 1.6, on either side of this level.
    /// </summary>
    const double HoleLevel = 1;

    static readonly Sky Afternoon = new(Zenith: 0x4C9BE0, Horizon: 0xF8EDC8) { Ridges = 0x8A9CC0, RidgeHeight = 16, CloudCount = 26, Sun = (-100, 34), Sunlight = 0xFFE6B0, SunStrength = 1.1f, Ambient = 0xA0A4B4 };
    static readonly Soil Savanna = new(Flat: 0x8CAC40, FlatPatch: 0xC4B450, Cliff: 0x9A8468, CliffBand: 0xC4AE88) { Trodden = 0xCE8E54, Shore = 0xB08A5A };
    static readonly Rocks Granite = new(new(0x8A7A6C, 0xDCCAB0));

    static readonly Xz Start = (0, -70), Baobab = (-10, -16), WaterHole = (24, 4), Kopje = (-46, 22), Exit = (0, 76);
    static readonly Xz NearHerd = (26, -38), FarHerd = (-42, -32), HuntingGround = (22, 46);

    /// <summary>
    /// Growing the box by 34 on every side gives 144 by 168 on land 240 across. Before the wobble,
    /// z runs from -82 to 86, so the start at -70 and the exit at 76 lie inside by 12 and 10.
    /// </summary>
    static readonly Region Plain = Region.Box((0, 2), 76, 100).Grown(34).Wobbled(8, 26);
    static readonly Region Pool = Region.Band(13, WaterHole, WaterHole + (14, 4)).Wobbled(3, 9);

    public static void Build(Scene scene) => Map.Build(scene, Afternoon, Shape(), Route, Life, Landmarks, Dress);

    /// <summary>
    /// The hole's bank is levelled before its bed, which would otherwise be filled in. The kopje is
    /// a flat top at 11, and the ramp is the way up: it climbs from 3.6 to the same 11 and ends 5
    /// from the centre, within the top's radius of 8.
    /// </summary>
    static Land Shape() => new Land(size: 240, cellSize: 1.5, Savanna, seed: 15)
        .Level(Region.Everywhere, 3.4, edge: 1).Rolling(height: 1.9, wavelength: 34)
        .Hill(Start, radius: 26, height: 3).Hill(Baobab, radius: 18, height: 2)
        .Level(Pool.Grown(5), 1.6, edge: 12).Level(Pool, HoleLevel - 0.5, edge: 4)
        .Level(Region.Disc(Kopje, 8).Wobbled(2, 6), 11, edge: 3).Ramp((-22, 3.6, 36), (-42, 11, 25), width: 5).Pad(Exit, 5).Pad(Start, 4)
        .WalledIn(Plain, height: 9);

    static void Route(Map map)
    {
        map.Path(3, Start, (-3, -52), (0, -30), (4, -10), (0, 14), (-6, 38), (-4, 60), Exit);
        map.DnaTrail(8, (-2, -58), (0, -30), (4, -10), (0, 14), (-6, 38), (-4, 60));
        map.DnaRing(Kopje, radius: 4, count: 6);
        map.DnaTrail(4, WaterHole, WaterHole + (15, 4));
        // Lies about 7 from the skeleton that Landmarks places at (54, -56), which marks this far
        // corner.
        map.DnaRing((58, -62), radius: 3, count: 4);
        map.Fruit((3, -54));
        map.Fruit(Baobab + (8, 2));
        map.Meat((-10, 26));
        map.Meat((2, 62));
        map.Portal("Hub", Exit);
        // The herds' 19 leaves a margin of 5 round their pastures of 14. The band follows the
        // ramp, so the rocks round the kopje don't close it.
        map.KeepOpen(Region.Disc(NearHerd, 19) | Region.Disc(FarHerd, 19) | Region.Disc(HuntingGround, 24) | Region.Band(7, (-22, 36), Kopje));
    }

    static void Life(Map map)
    {
        var stage = map.Spawn(Start, HoleLevel);
        // Both share one stage, but the second is tied to its MapPart2. The herds go to the first
        // and the predator to the second.
        var (always, later) = (new Fauna(stage), new Fauna(stage, stage.MapPart2));
        // Offsets keep both defenders well inside the pasture, and their yaws of 250 and 70 face
        // opposite ways.
        foreach (var herd in (Xz[])[NearHerd, FarHerd])
        {
            map.Pasture(always, herd, radius: 14);
            always.Defender(Breed.Triceratops, map.Land.At(herd + (-5, 3)), yaw: 250);
            always.Defender(Breed.Ankylosaurus, map.Land.At(herd + (6, -4)), yaw: 70);
        }

        // The two points lie on either side of the predator's own spot: (10, 36) and (36, 56)
        // round (22, 46).
        map.Beat(later, HuntingGround + (-12, -10), HuntingGround + (14, 10));
        later.Predator(Breed.TRex, map.Land.At(HuntingGround), yaw: 50);
        map.Ambience(Ambiences.Meadow);
        map.Drifting(Air.Pollen, rate: 16);
    }

    static void Landmarks(Map map)
    {
        map.Place(Drylands.Baobab, Baobab, scale: 1.15);
        map.Water(Pool.Grown(5), HoleLevel);
        map.Land.Paint(Pool.Rim(4, 9), 0x6FB048, edge: 6);
        // The rim spans 10 to 13 from the centre, round the foot of a top 8 wide with an edge of
        // 3. Slopes there are steep, hence the limit of 90.
        map.Scatter(Region.Disc(Kopje, 11).Rim(-1, 2), 9, [Granite.Crag, Granite.Boulder], scale: 1.4, steepest: 90);
        map.Place(Remains.Skeleton, (54, -56), yaw: 40);
    }

    static void Dress(Map map)
    {
        var grass = Plain.Grown(-1);
        map.Scatter(Plain.Rim(-1, 1), 50, [Granite.Boulder, Granite.Boulder, Granite.Crag], scale: 1.5, steepest: 90);
        map.Scatter(grass & Region.Patches(26, 0.45), 44, [Drylands.Acacia], scale: 1.15);
        // Positive distances lie outside the plain, so these trees stand up on the surrounding
        // wall and beyond.
        map.Scatter(Plain.Rim(4, 22), 70, [Drylands.Acacia], scale: 1.3);
        map.Scatter(grass, 26, [Drylands.TermiteMound, Granite.Boulder]);
        map.Scatter(grass & Region.Patches(12, 0.3, seed: 4), 90, [Plants.Shrub(new(0x5A7F30, 0xB8C850)), Granite.Stone]);

        map.Sow(grass, 1, Plants.Grass);
        map.Sow(grass & Region.Patches(11, 0.5, seed: 1), 1, Plants.TallGrass);
        map.Sow(grass & Region.Patches(8, 0.2, seed: 6), 0.5, Plants.Poppies);
        // The patches break the reeds into clumps and leave open shore between them.
        map.Sow(Pool.Rim(1, 4) & Region.Patches(5), 0.9, Plants.Reeds);
    }
}
