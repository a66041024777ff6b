/*
 * Lays out a lagoon map in which LagoonLevel decides what is land and what is water. Shape raises
 * isles and stacks from a drowned floor, Route adds the water, the arch and the way out, Life
 * places the player and the creatures, and Dress plants by height above the water. The named
 * points are shared by all four, so an isle, its clearing and its raptors follow when one is
 * moved.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>"Spino": a turquoise delta of white sandbars and mangroves, under jungle-topped stacks.</summary>
public static class SpinoDelta
{
    const double LagoonLevel = 1.6;

    static readonly Sky Tropic = new(Zenith: 0x1E9AE8, Horizon: 0xC8F4EE) { Ridges = 0x3AA89A, RidgeHeight = 16, Sun = (-140, 58), Ambient = 0x94B0BC };
    static readonly Soil Jungle = new(Flat: 0x2C9450, FlatPatch: 0x5CB448, Cliff: 0x6E8480, CliffBand: 0xA4B4A4) { Trodden = 0xDCC898, Shore = 0xE4D4A4 };
    static readonly Liquid Lagoon = Liquid.Water with { Shallow = new(0.3f, 0.86f, 0.78f, 0.55f), Deep = new(0.05f, 0.64f, 0.76f, 0.82f), Murk = 1 };
    static readonly Rocks Karst = new(new Paint(0x5E7874, 0xC0CCB8).Capped(0x3FB050));

    static readonly Xz Start = (0, -66), Sandbar = (26, -18), Rookery = (-36, 14), Deeps = (24, 32), Exit = (0, 70);
    static readonly Xz[] Stacks = [(-16, -16), (54, 10), (-14, 44), (-50, -34)];

    static readonly Region Delta = Region.Disc((0, 2), 80).Wobbled(7, 22);
    static readonly Region Isles =
        (Region.Disc(Start, 15) | Region.Band(18, Sandbar, Sandbar + (14, -12)) | Region.Disc(Rookery, 16) | Region.Disc(Exit, 13) | Delta.Grown(-7).Outside)
        .Wobbled(4, 12);

    public static void Build(Scene scene) => Map.Build(scene, Tropic, Shape(), Route, Life, Dress);

    static Land Shape()
    {
        // The floor at 0.75 lies 0.85 under water and the isles at 2.5 stand 0.9 above it. The
        // whole land is levelled first, since doing it later would wipe out the isles.
        var land = new Land(size: 228, cellSize: 1.5, Jungle, seed: 72)
            .Level(Region.Everywhere, 0.75, edge: 1).Level(Isles, 2.5, edge: 12).Rolling(height: 0.3, wavelength: 14).Pad(Exit, 8).Pad(Start, 6);
        // Each stack first gets a footing at 2.3, just above the water and wider than the cliff,
        // and then rises from it to 26.
        foreach (var stack in Stacks) land.Level(Region.Disc(stack, 8), 2.3, edge: 6).Cliffs(Region.Disc(stack, 7).Wobbled(1.5, 5), 26);
        return land.WalledIn(Delta, height: 15);
    }

    static void Route(Map map)
    {
        map.Water(Delta, LagoonLevel, Lagoon);
        map.Waterfall(source: (34, 94), foot: (28, 62), width: 9, LagoonLevel);
        map.Path(5, Start, Start + (2, 16));
        map.KeepOpen(Region.Disc(Start, 12) | Region.Disc(Sandbar, 9) | Region.Disc(Rookery, 12) | Region.Band(14, Exit + (0, -16), Exit));
        map.Place(Karst.Arch, (8, 6), yaw: 10, scale: 1.7);
        map.Place(Nests.Empty, Rookery + (-6, 6), scale: 1.3);
        map.Portal("Hub2", Exit, scale: 1.9);
    }

    static void Life(Map map)
    {
        var fauna = new Fauna(map.SpawnAs(PlayerScriptInfusion.Spino, Start));
        foreach (var shore in (Xz[])[Sandbar, Rookery])
        {
            map.Beat(fauna, shore + (-7, 4), shore + (7, -4));
            fauna.Raptor(map.Land.At(shore + (0, 3)), playersLook: true);
            fauna.Raptor(map.Land.At(shore + (0, -3)), yaw: 180, playersLook: true);
            map.Meat(shore + (4, 7));
        }

        map.Beat(fauna, Deeps + (-4, -12), Deeps + (8, 12));
        fauna.Predator(Breed.Spinosaurus, map.Land.At(Deeps));
        map.DnaTrail(7, (2, -48), (8, -20), (8, 6), (2, 30), (0, 54));
        map.Ambience(Ambiences.Shore);
    }

    static void Dress(Map map)
    {
        // The bands are 2.1 to 40 and 1.7 to 2.2. They overlap by 0.1 so that no bare ring is left
        // between mangroves and jungle, and 40 takes in the tops of the stacks.
        var (green, shore) = (map.Land.Between(LagoonLevel + 0.5, 40), map.Land.Between(LagoonLevel + 0.1, LagoonLevel + 0.6));
        map.Scatter(Delta.Rim(-0.5, 1), 40, [Karst.Crag], scale: 1.6, steepest: 90);
        map.Scatter(shore, 44, [Woodland.Mangrove], scale: 1.4);
        // Growing the delta by 22 carries the trees past the wall, so the jungle goes on along its
        // top.
        map.Scatter(green & Delta.Grown(22), 170, [Trees.Palm, Trees.Palm, Trees.TreeFern, Trees.Leafy(new(0x14684A, 0x5CC45A))], scale: 1.5);
        // A radius of 4 on a top of about 7 keeps the palms back from the wobbling brink.
        foreach (var stack in Stacks) map.Scatter(Region.Disc(stack, 4), 3, [Trees.Palm, Plants.Bush], scale: 1.3, steepest: 50);
        map.Scatter(green & Delta, 70, [Plants.Bush, Plants.Cycad], scale: 1.3);
        map.Float(Woodland.LilyPad, Delta, (float)LagoonLevel, count: 300);
        map.Sow(green & Delta, 0.7, Plants.Grass, Plants.TallGrass, Plants.TallGrass);
        map.Sow(green & Delta & Region.Patches(6), 0.25, Plants.Fern, Plants.Flowers(0xFF5A8A, 0xFFE27A));
    }
}
