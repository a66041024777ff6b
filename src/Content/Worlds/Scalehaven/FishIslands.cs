/*
 * Sinks a shallow lagoon, raises sandy islets in it and sets out the fishing. Shape, Furnish and
 * Build all draw on Lagoon and Islets, so the land and what stands on it stay in step. Furnish
 * adds fishing spots, fish pens and a coconut palm; Build adds huts, a pier and plants on dry
 * ground.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>Sandy islets in a lagoon that can be waded, where the fishing is best.</summary>
public sealed class FishIslands() : Area(16, "Fish Islands", (340, 372))
{
    static readonly Soil Cay = new(Flat: 0x5CB85A, FlatPatch: 0xD8D090, Cliff: 0xB09A80, CliffBand: 0xD0BC9C);

    public static Region Lagoon { get; } = Region.Disc((352, 384), 70).Wobbled(8, 30);

    public override Xz Viewpoint => At(-34, -26);

    public override Region Grounds => Lagoon.Grown(14);

    /// <summary>
    /// Furnish and Build pick islets by index, 3 for the palm and 1 for fruit, so add new ones at
    /// the end.
    /// </summary>
    Xz[] Islets => [Centre, At(34, 18), At(-14, 38), At(30, -24), At(-42, 10), At(22, 52)];

    public override void Shape(Land land)
    {
        // The lagoon must be levelled before the islets, or it would flatten them again.
        land.Level(Lagoon, Island.Shallows, edge: 30).Cover(Grounds, Cay, 14);
        foreach (var islet in Islets) land.Level(Region.Disc(islet, 6).Wobbled(2.5, 8), 3.5, edge: 8);
    }

    public override void Furnish(Map map, Site site)
    {
        map.FishingSpots(site, Island.SeaLevel, At(-18, 2), At(-2, -20), At(18, 6), At(-24, 24), At(46, -4), At(6, 44));
        map.FishPen(site, At(-8, 20), Island.SeaLevel, kinds: [0, 1, 3, 4]);
        map.FishPen(site, At(28, -2), Island.SeaLevel, kinds: [5, 6, 2]);
        map.CoconutPalm(Islets[3]);
    }

    public override void Build(Map map, Site site)
    {
        map.Place(Shacks.StiltHut, At(3, 4), yaw: 40);
        map.Place(Shacks.FishRack, At(-4, 3), yaw: 30);
        map.Place(Harbour.Rowboat, At(7, -6));
        map.Place(Rocks.Grey.Arch, At(10, 30), yaw: 20);
        // Five lengths, 11 to 35 from the centre along heading 232. Their yaw of 142 is square to
        // that heading.
        for (var i = 0; i < 5; i++) map.Place(Harbour.Pier, Centre.Toward(232, 11 + 6 * i).Vector.AtHeight(Island.SeaLevel + 0.3f), Quaternion.FromYaw(142));
        map.KeepOpen(Region.Disc(Centre, 6));
        map.Fruit(Islets[1]);
        // Only ground half a unit or more above the sea counts, which confines the plants to the
        // islets and shore.
        var dry = Grounds & map.Land.Between(Island.SeaLevel + 0.5, 30);
        map.Scatter(dry & Lagoon, 34, [Trees.Palm, Trees.Palm, Plants.Cycad, Plants.Bush]);
        map.Scatter(dry, 40, [Trees.Palm, Plants.Bush], scale: 1.2);
        map.Sow(dry, 0.4, Plants.Grass, Plants.Grass, Plants.TallGrass);
        map.Sow(dry, 0.03, Harbour.Starfish);
    }
}
