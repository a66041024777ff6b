/*
 * Makes a bog of mud banks and murky water, then sets huts, a pier and mangroves in it. Bog bounds
 * nearly everything here: the levelling, the water surface, the planting and the paint.
 * ScalehavenIsland also reads it as its other waters.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>Green water among mangroves and mud banks, with huts on stilts.</summary>
public sealed class Swamp() : Area(9, "Swamp", (-252, 100))
{
    static readonly Soil Mire = new(Flat: 0x4A7040, FlatPatch: 0x6A7A3A, Cliff: 0x4A4A40, CliffBand: 0x66604C);
    static readonly Liquid Ooze = new(new(0.75f, 0.85f, 0.5f, 0.9f), new(0.4f, 0.58f, 0.28f, 0.85f), new(0.24f, 0.44f, 0.28f, 0.94f)) { Murk = 0.5f };

    /// <summary>
    /// Static, so it can be read without an instance; its centre repeats the one passed to Area and
    /// must move with it.
    /// </summary>
    public static Region Bog { get; } = Region.Disc((-252, 100), 84);

    public override Xz Viewpoint => At(34, -6);

    public override Region Grounds => Bog;

    public override void Shape(Land land) => land
        .Level(Bog.Grown(-22), 3.2, edge: 44)
        .Sculpt(Bog.Grown(-34), edge: 14, (p, _) => (float)Island.Shallows + 2 * Scalar.Ease(0.1f, 0.5f, Noise.Rough(p / 20, 7)))
        .Level(Region.Disc(Centre, 6), 3.4, edge: 6).Cover(Bog.Grown(-10), Mire, 20)
        .Paint((p, height, under) => height < 3.2f && Bog.Contains(p) ? 0x5E5A38 : under);

    public override void Furnish(Map map, Site site)
    {
        map.Nest(At(-3, 3));
        map.FishingSpots(site, Island.SeaLevel, [.. map.Pools(Centre, count: 3)]);
    }

    public override void Build(Map map, Site site)
    {
        map.Surface(Bog, Island.SeaLevel, Ooze);
        foreach (var hut in (Xz[])[At(4, 14), At(-16, -10), At(-24, 22)]) map.Place(Shacks.StiltHut, hut, yaw: 280);
        // Six piers run inward from x = 44, which is 4 from the end of the island's road at (-204,
        // 98).
        for (var i = 0; i < 6; i++) map.Place(Harbour.Pier, At(44 - 6 * i, -2).Vector.AtHeight(Island.SeaLevel + 0.3f), Quaternion.Identity);
        map.Meat(At(2, -3));
        // The second disc surrounds the Spinosaurus lair at (-258, 64).
        map.KeepOpen(Region.Disc(Centre, 9) | Region.Disc(At(-6, -36), 20));
        map.Scatter(Bog, 150, [Woodland.Mangrove, Woodland.Mangrove, Woodland.Mangrove, Trees.Dead, Remains.Log], scale: 1.3);
        map.Float(Woodland.LilyPad, Bog, Island.SeaLevel, count: 420);
        map.Sow(Bog, 0.5, Plants.TallGrass, Plants.TallGrass, Plants.Reeds, Plants.Fern);
        map.Haunt(site, Centre, Air.Fireflies, reach: 90, rate: 70);
    }
}
