/*
 * Makes a flooded marsh in which FloodLevel divides wading ground from dry. Shape sets the floor
 * just under water and lifts the start, the exit, the struck tree and the hummocks out of it.
 * Route furnishes the hummocks and keeps the lanes open, Life starts the player, two predators and
 * the rain, and Landmarks and Dress fill in the rest, testing the finished land's height to tell
 * wet from dry. Both of these last steps draw from map.Dice.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>The nesting marsh in flood. Hummocks with wrecked nests rise from the water, and things with sails wade between them.</summary>
public static class Storm
{
    const double FloodLevel = 1.5;

    static readonly Sky Tempest = new(Zenith: 0x28304A, Horizon: 0x7C93A4)
    {
        Ridges = 0x36485C,
        Clouds = 0x4E5A74,
        CloudCount = 44,
        Fog = 0.011f,
        Ambient = 0xA8BCD4,
        Sunlight = 0xB8CCE0,
        SunStrength = 0.9f,
        ShowsSun = false,
    };

    static readonly Soil Sodden = new(Flat: 0x3F7A5C, FlatPatch: 0x62905A, Cliff: 0x46526A, CliffBand: 0x6A768A) { Trodden = 0x7A6A54, Shore = 0x6A6650 };
    static readonly Liquid Floodwater = new(new(0.85f, 0.93f, 0.95f, 0.85f), new(0.36f, 0.6f, 0.62f, 0.72f), new(0.2f, 0.42f, 0.54f, 0.9f)) { Murk = 0.5f };
    // The struck tree still smoulders, the one warm light in the marsh.
    static readonly ParticleStyle Smoulder = new() { Colours = [0xFFB050, 0x5A5A66, 0x3A3E4C], Glow = 1, Size = 2.4f, Growth = 1.8f, Life = 6, Velocity = new(0.8f, 2.6f, 0) };

    static readonly Rocks Slate = new(new Paint(0x3E485C, 0x8A96A8).Capped(new(.3f, .52f, .4f, .7f)));

    static readonly Xz Start = (0, -62), StruckTree = (-12, -4), Exit = (4, 66), WestWater = (-38, 22), EastWater = (32, 14);
    /// <summary>
    /// Order matters here: Route picks each hummock's second nest and its meat by index.
    /// </summary>
    static readonly Xz[] Hummocks = [(14, -38), (-26, -36), (44, -24), (6, 28), (-26, 52), (42, 48), (-54, -10)];

    static readonly Region Marsh = Region.Disc((0, 2), 74).Wobbled(7, 20);

    public static void Build(Scene scene) => Map.Build(scene, Tempest, Shape(), Route, Life, Landmarks, Dress);

    static Land Shape()
    {
        // The floor at 1.08 is 0.42 under water, and rolling by 0.16 is too little to bring it to
        // the surface. The raised places follow the rolling, so their heights are set against the
        // final floor.
        var land = new Land(size: 216, cellSize: 1.5, Sodden, seed: 21)
            .Level(Region.Everywhere, FloodLevel - 0.42, edge: 1).Rolling(height: 0.16, wavelength: 12)
            .Level(Marsh.Grown(-3).Outside, 2.4, edge: 8)
            .Level(Region.Disc(Start, 8).Wobbled(2), 4, edge: 12).Level(Region.Disc(Exit, 8).Wobbled(2), 3.4, edge: 10)
            .Level(Region.Disc(StruckTree, 7).Wobbled(2), 3.6, edge: 8);
        foreach (var hummock in Hummocks) land.Level(Region.Disc(hummock, 4.5).Wobbled(2, 7), 2.5, edge: 6);
        return land.WalledIn(Marsh, height: 13);
    }

    static void Route(Map map)
    {
        // The discs of 20 leave the predators' waters clear, and the band keeps a lane from start
        // to exit.
        map.KeepOpen(Region.Disc(Start, 6) | Region.Disc(WestWater, 20) | Region.Disc(EastWater, 20) | Region.Band(7, Start, (4, -20), (2, 10), Exit));
        // Even hummocks get two wrecked nests and odd ones a wrecked and an abandoned one.
        // Hummocks 0, 3 and 6 also get meat.
        foreach (var (i, hummock) in Hummocks.Index())
        {
            map.Place(Nests.Wrecked, hummock + (-2, 1));
            map.Place(i % 2 == 0 ? Nests.Wrecked : Nests.Abandoned, hummock + (2.5, -2));
            map.DnaTrail(2, hummock + (-2, 1), hummock + (2.5, -2));
            if (i % 3 == 0) map.Meat(hummock + (2, 3.5));
        }

        map.Path(2.6, Start, Start + (1, 18));
        map.Place(Nests.Wrecked, Start + (4, 7));
        map.Fruit(Start + (-5, 6));
        map.Fruit(Exit + (-7, -4));
        map.DnaRing(StruckTree, radius: 5, count: 5);
        map.Portal("Hub", Exit);
    }

    static void Life(Map map)
    {
        var fauna = new Fauna(map.Spawn(Start, FloodLevel));
        foreach (var water in (Xz[])[WestWater, EastWater])
        {
            map.Beat(fauna, water + (-4, -13), water + (4, 13));
            fauna.Predator(Breed.Spinosaurus, map.Land.At(water));
        }

        map.Ambience(Ambiences.Storm);
        map.Drifting(Air.Rain, rate: 700);
        map.Raindrops(FloodLevel);
    }

    static void Landmarks(Map map)
    {
        map.Water(Marsh, FloodLevel, Floodwater);
        map.Place(Trees.Bare(new(0x221E2A, 0x5A5468)), StruckTree, yaw: 30, scale: 4.6);
        map.Add("Smoke", StruckTree + (1, 1), lift: 1).Add(new ParticleEmitter(Smoulder) { Rate = 3, Burst = 4 });
        map.Land.Paint(Region.Disc(StruckTree, 5).Wobbled(1, 3), 0x2E2A30, edge: 2);
        // Taking out the inner disc leaves a ring from 1.2 to 3.5, so the embers lie around the
        // trunk and not inside it, within the scorched ground.
        map.Sow(Region.Disc(StruckTree, 3.5) - Region.Disc(StruckTree, 1.2), 0.5, Minerals.Embers);
        map.Waterfall(source: (-34, 86), foot: (-26, 62), width: 6, FloodLevel);
        map.Waterfall(source: (90, 14), foot: (64, 10), width: 7, FloodLevel);
        map.Place(Slate.Arch, (-44, -30), yaw: 50);
        // These are 46 tries, not 46 trees, as a spot that fails a test is dropped and not drawn
        // again. Dress takes its reed beds from the same dice, so a change in the number of draws
        // here can move them.
        for (var i = 0; i < 46; i++)
        {
            var at = map.Dice.InDisc(66);
            // Skips dry ground, the middle around the struck tree, and a lane 18 wide along the
            // way north. A spot at (5, -40) falls to the last test, though it is 40 out.
            if (map.Land.HeightAt(at) > FloodLevel || at.Length() < 20 || MathF.Abs(at.X) < 9) continue;
            if (Vector2.Distance(at, WestWater) > 19 && Vector2.Distance(at, EastWater) > 19) map.Place(i % 3 == 0 ? Remains.Log : Trees.Dead, at, scale: 1.3);
        }
    }

    static void Dress(Map map)
    {
        // From 1.6 up to 6, this takes in the hummocks, the start, the exit and the strip along
        // the wall, but not the flooded floor.
        var dry = Marsh & map.Land.Between(FloodLevel + 0.1, 6);
        var fir = Trees.Fir(new(0x16423E, 0x3F7A62));
        map.Scatter(Marsh.Rim(-1, 1), 50, [Slate.Crag, Slate.Boulder], scale: 1.4, steepest: 90);
        map.Scatter(Marsh.Rim(5, 24), 110, [fir], scale: 1.25);
        map.Scatter(dry, 50, [Trees.Palm, Trees.Dead, fir, Slate.Boulder]);
        map.Scatter(dry, 60, [Plants.Shrub(new(0x1E5546, 0x4F9468)), Slate.Stone]);
        // The extra 0.02 lifts the pads out of the water's own plane, where the two surfaces would
        // flicker.
        map.Float(Woodland.LilyPad, Marsh, (float)FloodLevel + 0.02f, count: 420);
        // Reeds stand taller than the camera's height, so they keep off the paths and the spawn like any other prop.
        for (var bed = 0; bed < 46; bed++) map.Scatter(Region.Disc(map.Dice.InDisc(70), 2), 7, [Plants.Reeds], scale: 1.1);
        map.Sow(dry, 1, Plants.Grass, Plants.TallGrass);
        // Minus binds tighter than &, so the disc is cut from the patches first; the ground left
        // is the same either way.
        map.Sow(dry & Region.Patches(6) - Region.Disc(Start, 10), 0.6, Plants.Reeds, Plants.Reeds, Plants.Fern);
    }
}
