/*
 * Lays out the island's central lake, with a baobab on an islet, a jetty, and savanna round the
 * shore. Lake is the single wobbled outline that the dug basin, painted bank, reeds and grass
 * limits are measured from, so they follow its bends together. Build goes from fixed props outward
 * to groves, then keeps the middle open before scattering over Grounds. Items on the water are set
 * from Island.SeaLevel, not from the bed.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>The island's meeting place: a shallow lake with a baobab on a rocky islet, among acacias and golden grass.</summary>
public sealed class WaterHole() : Area(7, "Water Hole", (0, 0))
{
    static readonly Soil Savanna = new(Flat: 0x9CAE46, FlatPatch: 0xD2B658, Cliff: 0x9A8468, CliffBand: 0xC4AE88);
    static readonly Rocks Granite = new(new(0x8A7A6C, 0xDCCAB0));

    public override Xz Viewpoint => At(6, -50);

    public override Region Grounds => Region.Disc(Centre, 100).Wobbled(12, 40);

    Region Lake => Region.Disc(Centre, 32).Wobbled(6, 22);

    /// <summary>
    /// Works from the outside in: plain at 4.2, lake bed at Shallows, then the islet at 3.6.
    /// Levelling the lake after the islet would drown it.
    /// </summary>
    public override void Shape(Land land) => land
        .Level(Region.Disc(Centre, 62), 4.2, edge: 55).Level(Lake, Island.Shallows, edge: 12).Level(Region.Disc(Centre, 7), 3.6, edge: 7)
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
        foreach (var (yaw, scale) in ((int, double)[])[(40, 0.8), (75, 1.2), (150, 0.7), (230, 0.9), (300, 1.4)])
        {
            // Yaws divisible by three, 75, 150 and 300, get boulders, and 40 and 230 get crags. At
            // 8 from Centre they edge the islet, whose flat top ends at 7.
            map.Place(yaw % 3 == 0 ? Granite.Boulder : Granite.Crag, Centre.Toward(yaw, 8), scale: scale);
        }

        map.Land.Paint(Lake.Rim(-3, 6), 0x9E8458, edge: 3);
        map.KeepOpen(Lake.Rim(-1, 4));
        var deck = Island.SeaLevel + 0.55f;
        // Three piers, 5.8 apart, reach from z = -38 on the bank to z = -26.4 over the water.
        for (var i = 0; i < 3; i++) map.Place(Harbour.Pier, At(-8, -38 + i * 5.8).Vector.AtHeight(deck), Quaternion.FromYaw(90));
        foreach (var (x, z) in ((double, double)[])[(-12, -22), (-24, -4), (-20, 18), (-6, 24), (14, 24), (22, -4), (18, -16), (12, 16)])
        {
            // Four pads are strewn round each of the eight spots, lifted 0.03 so they don't lie
            // level with the water's surface.
            for (var n = 0; n < 4; n++) map.Place(Woodland.LilyPad, (At(x, z).Vector + map.Dice.InDisc(2.5f)).AtHeight(Island.SeaLevel + 0.03f), Quaternion.FromYaw(map.Dice.Range(0f, 360f)));
        }
        map.Place(Shacks.Stall, At(26, -43), yaw: 150);
        map.Place(Harbour.Parasol, At(32, -36));
        map.Place(Harbour.Parasol, At(16, -44));
        map.Fruit(At(-20, -46));
        map.Meat(At(48, 16));
        map.Fruit(At(-30, 40));
        foreach (var grove in (Xz[])[At(-50, 22), At(44, 38), At(54, -22), At(-34, -56)])
        {
            map.Cluster(grove, radius: 8, count: 3, Drylands.Acacia, Drylands.Acacia, Drylands.TermiteMound, Granite.Boulder);
        }

        // The groves go in before this disc is kept open: the one at (-50, 22) is 54.6 from
        // Centre, inside the 56.
        map.KeepOpen(Region.Disc(Centre, 56));
        map.Scatter(Grounds, 70, [Drylands.Acacia, Drylands.Acacia, Drylands.Acacia, Drylands.TermiteMound, Granite.Boulder], scale: 1.2);
        // Ten places from yaw 10 to 343, with boulders at 84, 195 and 306 and palms at the rest.
        // They are placed by hand at 40, within the disc kept open above.
        for (var yaw = 10; yaw < 360; yaw += 37) map.Place(yaw % 3 == 0 ? Granite.Boulder : Trees.Palm, Centre.Toward(yaw, 40), scale: 1.2);
        map.Scatter(Grounds, 120, [Plants.Bush, Granite.Stone]);
        // Grass needs ground of at least 3 and stops 6 outside the lake, where the painted bank
        // ends; this also leaves the islet bare.
        map.Sow((Grounds & map.Land.Between(3, 60)) - Lake.Grown(6), 0.6, Plants.Grass, Plants.Grass, Plants.TallGrass);
        map.Sow(Grounds & Region.Patches(12, 0.3, seed: 7), 0.05, Plants.Daisies, Plants.Poppies, Drylands.Agave);
        map.Sow(Lake.Rim(0, 6) & Region.Patches(6), 0.5, Plants.Reeds);
        map.Sow(Lake.Rim(1, 6), 0.04, Granite.Pebbles, Remains.Bones);
    }
}
