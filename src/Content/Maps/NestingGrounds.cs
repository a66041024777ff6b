/*
 * Builds a climb in three levels, from the low ground over a terrace to a summit where the egg
 * lies. Shape stacks the levels and joins them with ramps, and the path and DNA in Route follow
 * those ramps, so their points must move together. Life puts the egg into the nest that Route
 * places, and sets sitting animals at some of the colonies that Landmarks fills with nests. The
 * pond's level is shared by the land, the water and the player's stage.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>Rose-coloured terraces at sunset, crowded with cold nests. The one living egg lies on the highest.</summary>
public static class NestingGrounds
{
    /// <summary>
    /// The low ground really lies at Low + 0.5 = 2.5, and the first ramp starts from that height.
    /// The pond's bed is cut at 0.8, which leaves 0.5 of water.
    /// </summary>
    const double Low = 2, Middle = 7, High = 13, PondLevel = 1.3;

    static readonly Sky Sunset = new(Zenith: 0x6A68C8, Horizon: 0xFFC49A)
    {
        Ridges = 0xB0709A,
        Clouds = 0xFFE0D0,
        Sun = (-62, 20),
        Sunlight = 0xFFCC98,
        SunStrength = 1.1f,
        Ambient = 0xB8A0BC,
        Fog = 0.007f,
    };

    static readonly Soil Heath = new(Flat: 0xB0B060, FlatPatch: 0xE0C088, Cliff: 0xC87A78, CliffBand: 0xF0B8A0) { Trodden = 0xF4DCB8 };
    static readonly Rocks Rosestone = new(new(0xB06A70, 0xF8CCB0));

    // Deeper than the canyon walls, so that it stands out against the evening haze from the foot of the terraces.
    static readonly Rocks Bloodstone = new(new(0x7A3050, 0xE07A78));

    // Rises high enough to be seen from the foot of the terraces.
    static readonly ParticleStyle Shimmer = new() { Shape = ParticleShapes.Star, Tints = [0xFFF0A0], Additive = true, Glow = 1, Size = 0.55f, Life = 5, Ring = 0.8f, Velocity = new(0, 2.4f, 0) };

    static readonly Xz Start = (0, -58), Terrace = (0, 6), Summit = (-4, 12), Pond = (-30, -24), Exit = (44, 22);
    /// <summary>
    /// Order counts: Life gives the first three an animal, and Route rings numbers 3 and 6 with
    /// DNA. Add new colonies at the end.
    /// </summary>
    static readonly Xz[] Colonies = [(10, -44), (-14, -36), (30, -22), (-44, 8), (16, 0), (-18, -2), (-4, 48)];

    static readonly Region Canyon = (Region.Disc((0, -18), 52) | Region.Disc((2, 20), 54)).Wobbled(5, 18);
    static readonly Region Pool = Region.Disc(Pond, 7).Wobbled(2.5, 7);

    public static void Build(Scene scene) => Map.Build(scene, Sunset, Shape(), Route, Life, Landmarks, Dress);

    /// <summary>
    /// Each level is cut into the one before, and each ramp comes after the levels it joins, or
    /// they would flatten it. The middle number of a ramp's point is its height: the first climbs
    /// 4.5 over about 22 units, the second 6 over 12. Both heads lie just inside the disc they lead
    /// to, so that no step is left at the top.
    /// </summary>
    static Land Shape() => new Land(size: 204, cellSize: 1.5, Heath, seed: 52)
        .Level(Region.Everywhere, Low + 0.5, edge: 1).Rolling(height: 0.8, wavelength: 18).Level(Pool, PondLevel - 0.5, edge: 6)
        .Level(Region.Disc(Terrace, 25).Wobbled(2, 10), Middle, edge: 2.5).Ramp((2, Low + 0.5, -38), (6, Middle, -16), width: 6)
        .Level(Region.Disc(Summit, 10.5).Wobbled(1, 6), High, edge: 2.5).Ramp((18, Middle, 12), (6, High, 13), width: 5, edge: 2)
        .Pad(Exit, 5).Pad(Start, 4).WalledIn(Canyon, height: 14);

    static void Route(Map map)
    {
        map.Path(3, Start, (0, -48), (2, -38), (6, -16), (18, -8), (22, 4), (18, 12), (2, 13));
        // Branches off the main path near the start and keeps to the low ground, so the exit can
        // be reached without the climb.
        map.Path(2.4, (1, -44), (20, -32), (38, 2), Exit);
        // Ends halfway up the second ramp, and so points to the summit without reaching it.
        map.DnaTrail(7, (0, -50), (2, -38), (6, -16), (18, -8), (22, 4), (12, 12.5));
        map.DnaRing(Colonies[3], radius: 2, count: 4);
        map.DnaRing(Colonies[6], radius: 2, count: 4);
        map.Fruit((-5, -44));
        map.Meat((6, -8));
        map.Fruit(Exit + (-5, -10));
        map.Portal("Hub2", Exit, yaw: 20);
        map.Place(Nests.Empty, Summit, scale: 1.2);
        map.KeepBare(Region.Disc(Summit, 2));
        map.KeepOpen(Region.Disc(Summit, 6));
    }

    static void Life(Map map)
    {
        // The same level as the water laid in Landmarks; if they differed, the baby would swim
        // above or below the surface.
        var stage = map.Spawn(Start, PondLevel);
        // At 2.4 a second for 5 seconds the stars climb about 12 units above the egg.
        stage.PlaceNestEgg(map.Land.At(Summit, 0.15)).AddChild("Shimmer").Add(new ParticleEmitter(Shimmer) { Rate = 14 });

        var fauna = new Fauna(stage);
        foreach (var colony in Colonies[..3])
        {
            // Faces the start, and so the player who arrives. The small clearing keeps the
            // colony's scattered nests off the animal.
            fauna.Bystander(map.Land.At(colony), colony.YawTo(Start));
            map.KeepOpen(Region.Disc(colony, 1.5));
        }

        map.Ambience(Ambiences.Shore);
        map.Drifting(Air.Pollen, rate: 14);
    }

    static void Landmarks(Map map)
    {
        map.Place(Bloodstone.Arch, Summit + (-1, 5), yaw: 0, scale: 0.8);
        // Grown by 6, the width of the bank in Shape, so that the sheet ends under ground that has
        // risen back above it.
        map.Water(Pool.Grown(6), PondLevel);
        foreach (var colony in Colonies) map.Scatter(Region.Disc(colony, 8), 5, [Nests.Abandoned, Nests.Abandoned, Nests.Empty]);
    }

    static void Dress(Map map)
    {
        var heath = Canyon.Grown(-1);
        map.Scatter(Canyon.Rim(-0.5, 1), 44, [Rosestone.Crag, Rosestone.Boulder], scale: 1.4, steepest: 90);
        map.Scatter(Region.Disc(Terrace, 25).Rim(1, 3), 16, [Rosestone.Boulder], scale: 1.3, steepest: 90);
        // Trees also stand in a belt 5 to 20 outside the canyon's edge, so that the walls don't
        // end in bare ground.
        map.Scatter((heath | Canyon.Rim(5, 20)) & Region.Patches(18), 100, [Trees.Palm, Trees.TreeFern, Trees.TreeFern, Plants.Cycad]);
        map.Scatter(heath, 110, [Plants.Shrub(new(0x8A4A8A, 0xE8A0C8)), Plants.Cycad, Rosestone.Stone]);
        map.Sow(heath, 0.6, Plants.Grass, Plants.Grass, Plants.TallGrass);
        map.Sow(heath & Region.Patches(7, 0.3), 0.35, Plants.Flowers(0xE878D0, 0xFFF2B0), Plants.Fern, Rosestone.Pebbles);
        map.Sow(Pool.Rim(1, 5), 0.6, Plants.Reeds);
    }
}
