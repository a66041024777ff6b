using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>The island's meeting place: a shallow lake with a rock in it, among acacias.</summary>
public sealed class WaterHole() : Area(7, "Water Hole", (0, 0))
{
    static readonly Soil Savanna = new(Flat: 0x88B044, FlatPatch: 0xC0B852, Cliff: 0x9A8468, CliffBand: 0xC4AE88);
    static readonly Rocks Granite = new(new(0x8A7A6C, 0xDCCAB0));

    public override Xz Viewpoint => At(6, -50);

    public override Region Grounds => Region.Disc(Centre, 100).Wobbled(12, 40);

    Region Lake => Region.Disc(Centre, 27).Wobbled(7, 22);

    public override void Shape(Land land) => land
        .Level(Region.Disc(Centre, 62), 4.2, edge: 55).Level(Lake, Island.Shallows, edge: 16).Level(Region.Disc(Centre, 7), 3.6, edge: 7)
        .Cover(Grounds, Savanna, 30);

    public override void Furnish(Map map, Site site)
    {
        map.Nest(At(1, -5));
        map.ProneSpot(At(-44, -18), yaw: 250);
        map.SentrySpot(At(47, -10));
        map.FishingSpots(site, Island.SeaLevel, At(4, -20), At(-18, 9), At(17, 12));
        map.FishPen(site, At(-15, -14), Island.SeaLevel, kinds: [0, 2]);
    }

    public override void Build(Map map, Site site)
    {
        Cast.Cook.Stand(map, site, At(22, -48), yaw: 215);
        Cast.Orrin.Stand(map, site, At(-9, -52), yaw: 160);
        map.Place(Drylands.Baobab, At(0, 2));
        map.Place(Shacks.Stall, At(26, -43), yaw: 150);
        map.Place(Harbour.Parasol, At(32, -36));
        map.Place(Harbour.Parasol, At(16, -44));
        map.Fruit(At(-20, -46));
        map.Meat(At(48, 16));
        map.Fruit(At(-30, 40));
        map.KeepOpen(Region.Disc(Centre, 56));
        map.Scatter(Grounds, 70, [Drylands.Acacia, Drylands.Acacia, Drylands.Acacia, Drylands.TermiteMound, Granite.Boulder], scale: 1.2);
        for (var yaw = 10; yaw < 360; yaw += 37) map.Place(yaw % 3 == 0 ? Granite.Boulder : Trees.Palm, Centre.Toward(yaw, 40), scale: 1.2);
        map.Scatter(Grounds, 120, [Plants.Bush, Granite.Stone]);
        map.Sow(Grounds & map.Land.Between(3, 60), 0.8, Plants.Grass, Plants.Grass, Plants.TallGrass);
        map.Sow(Lake.Rim(5, 11) & Region.Patches(6), 0.6, Plants.Reeds);
    }
}
