/*
 * Builds a flat quay beside a deep basin and dresses it as a harbour. Shape makes both levels,
 * Furnish runs the crane along the quay's edge, and Build moors the ship, lays the pier and stacks
 * the containers before scattering cargo. Things over the water are given explicit heights, since
 * the land there is far below.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>A concrete quay on the west coast, with a freighter alongside.</summary>
public sealed class Docks() : Area(5, "Docks", (-392, -110))
{
    public const double QuayLevel = 4.5;

    static readonly Soil Concrete = new(Flat: 0xA4A8B0, FlatPatch: 0xB8B8B8, Cliff: 0x6A7080, CliffBand: 0x868C98);

    public override Xz Viewpoint => At(-14, -46);

    public override Region Grounds => Region.Box(Centre, 56, 120);

    /// <summary>
    /// The basin is dug second, so that it cuts into the wide slope left by the quay's edge.
    /// </summary>
    public override void Shape(Land land) =>
        land.Level(Grounds, QuayLevel, edge: 22).Level(Region.Box(At(-60, 0), 62, 116), -6, edge: 2).Cover(Grounds, Concrete, 5);

    public override void Furnish(Map map, Site site) => map.CraneRow(site, first: At(-21, -22), last: At(-21, 44));

    public override void Build(Map map, Site site)
    {
        Cast.Fisher.Stand(map, site, At(-20, -33), yaw: 215);
        // Floats at sea level rather than resting on the basin's floor at -6.
        map.Place(Harbour.Ship, At(-37, 8).Vector.AtHeight(Island.SeaLevel), Quaternion.Identity);
        map.Row(Harbour.Bollard, 12, At(-25, -55), At(-25, 55));
        for (var i = 0; i < 6; i++) map.Place(Harbour.Pier, At(-28 - 6 * i, -40).Vector.AtHeight((float)QuayLevel + 0.1f), Quaternion.Identity);
        map.Place(Harbour.Warehouse, At(14, 22), yaw: 90);
        map.Place(Harbour.Warehouse, At(14, 44), yaw: 90);
        for (var i = 0; i < 12; i++)
        {
            // Two columns, at -4 and 6, by six rows 7.5 apart; i / 2 is a whole number.
            var at = At(i % 2 * 10 - 4, -14 - i / 2 * 7.5);
            // Leaves out 3 and 8 for gaps. Of 0, 3, 6 and 9, which would carry a second container,
            // only 0, 6 and 9 remain.
            if (i % 5 == 3) continue;
            map.Place(Harbour.Container, at, map.Dice.Spread(7));
            if (i % 3 == 0) map.Place(Harbour.Container, at, map.Dice.Spread(9), lift: 2.44);
        }

        map.KeepOpen(Region.Box(At(-18, 0), 18, 120));
        map.Meat(At(-2, 5));
        map.Scatter(Grounds, 30, [Fortress.Barrel, Outpost.Crate]);
        map.Sow(Grounds & Region.Patches(6, 0.2), 0.3, Plants.Fern, Rocks.Grey.Pebbles);
    }
}
