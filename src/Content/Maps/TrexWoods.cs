/*
 * Builds a woodland hunt along one main way, from Start over the Henge and through the creek to
 * Exit, with side paths to Lair and Hollow. Shape forms the hill and creek, Route cuts the paths
 * and clearings, Life puts the target raptor in Lair and grazers in Hollow, and Dress fills what
 * is left with trees. The way's points are written out in both the path and the clearing around
 * it, so a change to one needs the same change to the other.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>"Trex": autumn woods at a tyrant's scale, where the player hunts its own raptor through three clearings.</summary>
public static class TrexWoods
{
    const double CreekLevel = 1.2;

    static readonly Sky Autumn = new(Zenith: 0x5A9AD0, Horizon: 0xF6DDB8) { Ridges = 0xA8788A, Sun = (120, 36), Sunlight = 0xFFE2B0, Ambient = 0xA89CA8 };
    static readonly Soil LeafMould = new(Flat: 0xB89A3E, FlatPatch: 0xD07E38, Cliff: 0x6E6270, CliffBand: 0x9A8C90) { Trodden = 0x9A6A44, Shore = 0xB8A488 };
    static readonly Prop Maple = Trees.Leafy(new(0xA0282A, 0xFF7A3A)), Birch = Trees.Leafy(new(0xD09020, 0xFFE868), new Paint(0x9A948C, 0xF4F0E4));
    static readonly Rocks Gritstone = new(new Paint(0x625A68, 0xB4A8A8).Capped(0xD8903C));

    static readonly Xz Start = (0, -66), Henge = (-6, -14), Lair = (30, 34), Hollow = (-40, 30), Exit = (-4, 70);

    /// <summary>
    /// The two discs have centres 52 apart and overlap widely, which makes one long wood with room
    /// for Start and Exit at its ends.
    /// </summary>
    static readonly Region Woods = (Region.Disc((0, -26), 54) | Region.Disc((-2, 26), 64)).Wobbled(6, 20);
    static readonly Region Creek = Region.Band(5, (-60, 2), (-28, 8), (0, 10), (28, 2), (58, -8)).Wobbled(1.5, 8);

    public static void Build(Scene scene) => Map.Build(scene, Autumn, Shape(), Route, Life, Dress);

    /// <summary>
    /// The creek is levelled after the rolling and the hill, so it cuts through both, with its bed
    /// at 0.7, half a unit under water. The pad flattens the hilltop for the Henge.
    /// </summary>
    static Land Shape() => new Land(size: 228, cellSize: 1.5, LeafMould, seed: 61)
        .Level(Region.Everywhere, 3.2, edge: 1).Rolling(height: 1.5, wavelength: 28).Hill(Henge, radius: 24, height: 2).Pad(Henge, 12)
        .Level(Creek, CreekLevel - 0.5, edge: 9).Pad(Exit, 8).Pad(Start, 6).WalledIn(Woods, height: 15);

    static void Route(Map map)
    {
        map.Path(5, Start, (4, -44), Henge, (0, 10), (4, 34), Exit);
        map.Path(4, (2, 20), Lair);
        map.Path(4, (2, 24), Hollow);
        map.KeepOpen(Region.Disc(Start, 14) | Region.Disc(Henge, 14) | Region.Disc(Lair, 20) | Region.Disc(Hollow, 15));

        // The camera rides at the height of the crowns, so the ways need room for it.
        map.KeepOpen(Region.Band(18, Start, (4, -44), Henge, (0, 10), (4, 34), Exit) | Region.Band(14, Hollow, (2, 22), Lair));
        // Runs for 40, 130, 220 and 310 degrees, setting a crag and a pillar 22 degrees apart each
        // time. At 15 out they stand just beyond the cleared 14, with gaps between the pairs for
        // the path.
        for (var yaw = 40; yaw < 360; yaw += 90)
        {
            map.Place(Gritstone.Crag, Henge.Toward(yaw + 10, 15), scale: 1.5);
            map.Place(Masonry.Pillar, Henge.Toward(yaw - 12, 15), scale: 1.5);
        }

        map.Place(Maple, Henge + (-22, 4), scale: 3);
        map.Place(Nests.Empty, Lair + (12, 8), scale: 1.4);
        map.Place(Remains.Skeleton, Hollow + (-8, 8), yaw: 50, scale: 1.2);
        map.Water(Creek.Grown(6), CreekLevel);
        map.Portal("Hub2", Exit, scale: 1.9);
    }

    static void Life(Map map)
    {
        var fauna = new Fauna(map.SpawnAs(PlayerScriptInfusion.Trex, Start));
        map.Beat(fauna, Lair + (-9, -7), Lair + (9, 5));
        // The with expression makes a changed copy, so the seven bites belong to this raptor and
        // Breed.Raptor keeps its own number.
        fauna.Raptor(map.Land.At(Lair), infusionTarget: true, breed: Breed.Raptor with { Bites = 7 });
        map.Pasture(fauna, Hollow, radius: 11);
        // Three grazers, a third of a turn apart and 5 out, start well within the pasture's 11.
        foreach (var yaw in (int[])[0, 120, 240]) fauna.Grazer(Breed.Grazer, map.Land.At(Hollow.Toward(yaw, 5)), yaw);
        map.DnaTrail(6, (3, -50), Henge, (0, 10), (2, 20), Lair + (-14, -7));
        map.Meat(Henge + (6, 3));
        map.Ambience(Ambiences.Forest);
        map.Drifting(Air.Falling(0xFF7A3A, 0xFFD054, 0xC8402A), rate: 20);
    }

    static void Dress(Map map)
    {
        var floor = Woods.Grown(-1);
        map.Scatter(Woods.Rim(-0.5, 1), 40, [Gritstone.Crag, Gritstone.Boulder], scale: 1.5, steepest: 90);
        map.Scatter(floor & Region.Patches(22, 0.55), 80, [Maple, Birch, Trees.Golden], scale: 1.7);
        // From 5 to 22 outside the edge, these trees stand beyond the wall and carry the wood on
        // past it.
        map.Scatter(Woods.Rim(5, 22), 100, [Maple, Trees.Golden, Trees.Conifer], scale: 1.5);
        map.Scatter(floor, 120, [Plants.Shrub(new(0x8A3A28, 0xE8903A)), Plants.Shrub(new(0x6A7A2A, 0xD0C048)), Gritstone.Stone], scale: 1.2);
        map.Sow(floor, 0.6, Plants.Grass, Plants.TallGrass);
        map.Sow(floor & Region.Patches(8), 0.18, Plants.Rosette(new(0x9A4A22, 0xF0A848)), Plants.Toadstools);
    }
}
