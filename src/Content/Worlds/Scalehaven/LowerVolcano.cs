/*
 * Lays out a burnt clearing round a lava pool. Pool is the one outline behind the basin that Shape
 * digs and the lava and scorched paint that Build adds, so moving or resizing it moves all three.
 * Heights hang on Ground in the same way.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>The burnt land at the volcano's foot: basalt, vents, cacti and a pool of lava.</summary>
public sealed class LowerVolcano() : Area(13, "Lower Volcano", (-140, 282))
{
    const double Ground = 9;

    static readonly Soil Scoria = new(Flat: 0x8A5A50, FlatPatch: 0x6A5460, Cliff: 0x4A3E54, CliffBand: 0x745660);

    public override Xz Viewpoint => At(10, -26);

    public override Region Grounds => Region.Disc(At(10, 0), 50).Wobbled(8, 24);

    Region Pool => Region.Disc(At(4, 12), 7).Wobbled(2, 7);

    /// <summary>
    /// The basin is sunk after the ground is levelled, giving a floor at 7.4 under ground at 9.
    /// </summary>
    public override void Shape(Land land) =>
        land.Level(Region.Disc(At(12, 0), 22), Ground, edge: 12).Level(Pool, Ground - 1.6, edge: 3).Cover(Grounds, Scoria, 24);

    public override void Furnish(Map map, Site site)
    {
        map.VolcanoCatapult(site, At(14, -6));
        map.FireVents(site, At(18, 8), At(-6, -4), At(22, 22), At(34, 2));
    }

    public override void Build(Map map, Site site)
    {
        Cast.Engineer.Stand(map, site, At(23, -20), yaw: 210);
        // The lava stands at 8.4, one unit above the basin floor and 0.6 below the ground. It
        // spreads 2.5 past Pool, into the sloping edge of 3, to meet the bank.
        map.Flood("DeathLava", Pool.Grown(2.5), (float)Ground - 0.6f, Liquid.Lava);
        map.Land.Paint(Pool.Grown(1), 0xC8482A, edge: 4);
        // The fall ends inside Pool and takes the same level as the flood, so change the two
        // together.
        map.Waterfall(source: At(-48, 34), foot: At(0, 14), width: 3.5, Ground - 0.6, Liquid.Lava);
        map.Place(Remains.Skeleton, At(28, 14), yaw: 60, scale: 1.3);
        map.Meat(At(4, -18));
        map.KeepOpen(Region.Disc(At(16, -10), 13));
        map.Scatter(Grounds, 80, [Minerals.Basalt, Minerals.Vent, Drylands.Cactus, Trees.Bare(new(0x1E1820, 0x4A3A40)), Minerals.Crystals(0xC8281A, 0xFFB04A)], scale: 1.2);
        map.Sow(Grounds, 0.2, Plants.Grass, Minerals.Embers, Rocks.Grey.Pebbles);
        map.Haunt(site, Centre, Air.Embers, reach: 60, rate: 40);
    }
}
