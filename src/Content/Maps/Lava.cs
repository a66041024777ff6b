/*
 * Builds the lava map from fixed points and regions shared by its steps, so that the rivers, the
 * jumps over them, the pickups and the scenery stay in line. Build makes the land with Shape, then
 * hands it to Map.Build with four more steps: Route lays the way and its rewards, Life spawns the
 * player and the animals, Landmarks pours the lava and sets the large pieces, and Dress strews the
 * small scenery. Route and Life also mark the room that is to stay open, so they are listed ahead
 * of Dress.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>Black terraces under a volcano, cut by three rivers of lava. Beyond the last lies the predators' ash field.</summary>
public static class Lava
{
    /// <summary>
    /// Lava stands 0.5 below the terraces and 1.0 above the beds, which Shape cuts at 0.9. Even
    /// with the full 0.45 of rolling taken off, a terrace keeps 1.95 and stays dry, so don't move
    /// either level alone.
    /// </summary>
    const double Terrace = 2.4, LavaLevel = 1.9;

    static readonly Sky Smoulder = new(Zenith: 0x3A1E48, Horizon: 0xE8683A)
    {
        Ridges = 0x4A2238,
        RidgeHeight = 17,
        Clouds = 0x6A3A4A,
        Ambient = 0xB4A0B8,
        Sunlight = 0xFFD4B0,
        Sun = (-120, 36),
        Fog = 0.01f,
    };

    static readonly Soil Ash = new(Flat: 0x3E3446, FlatPatch: 0x5C4C5A, Cliff: 0x2E2434, CliffBand: 0x5A3A44) { Trodden = 0x8A6A62, Shore = 0xFF6A22 };
    static readonly ParticleStyle Plume = new() { Colours = [0xFF8A3A, 0x4A3440, 0x2E2430], Glow = 1, Size = 9, Growth = 3, Life = 9, Velocity = new(1.5f, 3.5f, 0) };

    static readonly Rocks Cinder = new(new(0x2A2230, 0x6E5C6A));

    /// <summary>
    /// Static fields are set in textual order, so these points must stay above the regions that are
    /// built from them.
    /// </summary>
    static readonly Xz Start = (0, -74), Volcano = (-52, 4), Isle = (42, -31), AshField = (6, 44), Exit = (6, 78);

    static readonly Region Field = (Region.Band(46, (0, -64), (6, -30), (4, 0)) | Region.Disc(AshField, 42) | Region.Disc(Isle, 22)).Wobbled(4, 16);

    // A starving raptor clears about five units, and the sloping banks add nearly two to these widths.
    static readonly Region Rivers =
        Region.Band(2, (-36, -50), (-14, -56), (0, -54), (18, -52), (40, -60))
        | Region.Band(2, (-36, -20), (-12, -28), (6, -28), (26, -29))
        | Region.Band(2.1, (-36, 4), (-14, -2), (4, -1), (22, 2), (44, -6))
        | Region.Disc(Isle, 13).Rim(0, 2);

    // Low basalt steps between the rivers, away from the crossings.
    static readonly Region Shelves = (Region.Disc((30, -40), 6) | Region.Disc((-30, -38), 4.5) | Region.Disc((28, -15), 5) | Region.Disc((-30, -10), 4)).Wobbled(1.5, 5);

    static readonly Region Pools = (Region.Disc((-18, -40), 4) | Region.Disc((-16, -14), 5) | Region.Disc((-16, -72), 3)).Wobbled(1.5, 5);

    public static void Build(Scene scene) => Map.Build(scene, Smoulder, Shape(), Route, Life, Landmarks, Dress);

    /// <summary>
    /// Order matters: the beds are cut after the rolling, so that they come out flat, and the
    /// volcano is sculpted after the walls. Taking the larger of the two heights lets the cone only
    /// add to the land, never dig into a wall.
    /// </summary>
    static Land Shape() => new Land(size: 228, cellSize: 1.2, Ash, seed: 9)
        .Level(Region.Everywhere, Terrace, edge: 1).Rolling(height: 0.45, wavelength: 14).Pad(Exit, 5)
        .Level(Rivers | Pools, 0.9, edge: 1.4)
        .Raise(Shelves, 1.6, edge: 1.5)
        .WalledIn(Field, height: 10)
        .Sculpt(Region.Disc(Volcano, 26), edge: 8, (p, height) => MathF.Max(height, Cone(p)));

    /// <summary>
    /// Height falls 1.55 for each unit from the middle, and the noise makes the slope uneven.
    /// Inside 7 the slope stops at 50 - 10.85 = 39.15, and the last term sinks the floor by up to
    /// 4, to 35.15. The crater's lava at 37.5 lies between the two.
    /// </summary>
    static float Cone(Vector2 p)
    {
        var distance = Vector2.Distance(p, Volcano) + 1.6f * Noise.Smooth(p / 5);
        return 50 - 1.55f * MathF.Max(distance, 7) - 4 * Scalar.Ease(7, 4, distance);
    }

    static void Route(Map map)
    {
        // The path stops at the near side of the ash field and starts again at z = 62, so the open
        // ground between has none.
        map.Path(3, Start, (0, -54), (4, -40), (6, -28), (5, -14), (4, 0), (6, 20));
        map.Path(3, (6, 62), Exit);
        // Each crossing is also a stop of a river band above, so move both together. Two helixes
        // lead up to the bank, one hangs over the lava and two wait beyond, which draws the line
        // of the jump. The meat lies on the near side, before the leap.
        foreach (var crossing in (Xz[])[(0, -54), (6, -28), (4, -1)])
        {
            map.Dna(crossing, lift: 2.6);
            map.DnaTrail(2, crossing + (0, -9), crossing + (0, -5));
            map.DnaTrail(2, crossing + (0.5, 7), crossing + (1, 11));
            map.Meat(crossing + (6, -11));
            map.KeepOpen(Region.Box(crossing, 10, 30));
        }

        map.DnaRing(Isle, radius: 6, count: 10);
        map.Meat(Isle);
        map.DnaRing(AshField, radius: 16, count: 10);
        map.DnaTrail(4, (-10, -34), (-11, -46));
        map.Meat(Exit + (8, -8));
        map.Portal("Hub", Exit);
        map.KeepOpen(Region.Disc(AshField, 28) | Region.Disc(Isle, 10) | Region.Disc(Start, 7));
    }

    static void Life(Map map)
    {
        var stage = map.Spawn(Start);
        // Two groups keep the way points apart: the grazers stroll between the pasture's points,
        // while the hunters, tied to MapPart2, get only those of their beats.
        var (always, later) = (new Fauna(stage), new Fauna(stage, stage.MapPart2));
        map.Pasture(always, AshField, radius: 20);
        foreach (var side in (int[])[-1, 1])
        {
            var prey = always.Defender(Breed.Ankylosaurus, map.Land.At(AshField + (side * 9, 4)), yaw: side * 90);
            // Both hunters share one set of four points. A beat is 26 long and the two lie 34
            // apart, so the nearest other point is the far end of a hunter's own beat, and each
            // keeps to its side. Bring the beats closer than 26 and they would mix.
            map.Beat(later, AshField + (side * 17, -12), AshField + (side * 17, 14));
            later.Predator(Breed.YoungPredator, map.Land.At(AshField + (side * 17, -8)), prey: prey);
        }

        map.Ambience(Ambiences.Lava);
        map.Drifting(Air.Embers, rate: 24);
    }

    static void Landmarks(Map map)
    {
        // The sheet reaches 2 past the beds, more than the 1.4 of sloping bank, so that its edge
        // is buried in the land.
        map.Water((Rivers | Pools).Grown(2), LavaLevel, Liquid.Lava);
        map.Land.Paint((Rivers | Pools).Grown(0.5), ((Colour)0xB8402A).Faded(0.7f), edge: 3);
        map.Flood("Crater", Region.Disc(Volcano, 7), level: 37.5f, Liquid.Lava);
        // Both falls start near the crater's rim and end on a river: at x = -20 the second river
        // runs at about z = -25, and at x = -18 the third at about z = -1.
        map.Waterfall(source: Volcano + (5, -4), foot: (-20, -25), width: 2.6, LavaLevel, Liquid.Lava);
        map.Waterfall(source: Volcano + (7, 0), foot: (-18, -1), width: 3.2, LavaLevel, Liquid.Lava);
        map.Place(Remains.Skeleton, AshField + (-26, 12), yaw: 70);
        map.Row(Drylands.GiantRibs, 3, (5, 11), (6, 18));
        map.Place(Remains.Skull, AshField + (27, 15), yaw: 235, scale: 4);
        map.Place(Cinder.Arch, Exit + (0, 1), yaw: 0, scale: 0.9);
        map.Add("Smoke", Volcano).Add(new ParticleEmitter(Plume) { Rate = 2, Burst = 6 });
        map.Land.Paint(Region.Disc(AshField, 34) & Region.Patches(11, 0.4, seed: 3), 0x3A3040, edge: 2);
        map.Land.Paint(Region.Disc(AshField, 34) & Region.Patches(7, 0.22, seed: 5), 0xA8989C, edge: 2);
    }

    static void Dress(Map map)
    {
        var ash = Field.Grown(-1);
        // These rocks straddle the foot of the walls, so they need steepest at 90 to stand on
        // sheer ground.
        map.Scatter(Field.Rim(-1.5, 1), 70, [Minerals.Basalt, Minerals.Basalt, Cinder.Crag], scale: 1.3, steepest: 90);
        map.Scatter(Field.Rim(5, 22), 40, [Minerals.Basalt, Cinder.Crag], scale: 1.7);
        map.Scatter(ash, 60, [Minerals.Vent, Trees.Bare(new(0x1E1820, 0x4A3A40)), Cinder.Boulder, Minerals.Crystals(0xC8281A, 0xFFB04A)]);
        map.Scatter(ash, 70, [Cinder.Stone]);
        map.Sow(ash, 0.16, Cinder.Pebbles, Cinder.Pebbles, Cinder.Pebbles, Minerals.Embers);
        map.Sow(ash & Region.Patches(8, 0.3), 0.4, Plants.Grass);
        // The same patch size, share and seed as the dark paint in Landmarks, so that the cracks
        // fall on the dark ash. Change both together.
        map.Sow(ash & Region.Patches(11, 0.4, seed: 3), 0.09, Minerals.Cracks);
        map.Sow(Region.Disc(AshField, 36), 0.02, Remains.Bones);
    }
}
