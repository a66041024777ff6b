/*
 * Lays out a fenced laboratory on level ground. Hall is the anchor: Furnish hangs the doors, desk
 * and nest on it, and Build places the building, its vats and the floodlights' aim by it. Build
 * raises the fence first, then the yard's fixed props, and scatters plants last. Half sets the
 * fence, the ground and the reserved yard together.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>A laboratory inside an electric fence. The gate is in the south; something has torn out the north-east corner.</summary>
public sealed class Compound() : Area(14, "Compound", (50, 318))
{
    const int Half = 40;

    static readonly Soil Lawn = new(Flat: 0x3F9858, FlatPatch: 0x62B058, Cliff: 0x8A8494, CliffBand: 0xB4ACA8);

    /// <summary>The middle of the hall.</summary>
    public Xz Hall => At(0, 8);

    public override Xz Viewpoint => At(-8, -34);

    public override Region Grounds => Region.Box(Centre, 2 * Half + 24, 2 * Half + 24);

    public override void Shape(Land land) => land.Level(Region.Box(Centre, 2 * Half + 8, 2 * Half + 8), 9, edge: 26).Cover(Grounds, Lawn, 16);

    public override void Furnish(Map map, Site site)
    {
        // Half the hall's depth to the south of its middle, which puts the doors in the front
        // wall.
        map.LabDoors(Hall + (0, -Laboratory.HallDepth / 2));
        map.SecurityDesk(Hall + (0, 9));
        map.Nest(Hall + (6, 2), lift: 0.1);
        map.LiveWire(site, At(26, Half - 2));
    }

    public override void Build(Map map, Site site)
    {
        for (var side = 0; side < 360; side += 90)
        {
            // At 45 degrees, 1.25 * 40 = 50 comes to about 35 on each axis, so the towers stand
            // inside the fence's corners.
            map.Place(Laboratory.Watchtower, Centre.Toward(side + 45, Half * 1.25), yaw: 0);
            // Ten panels at 8 apart, centred from -36 to 36, fill a side from -40 to 40.
            for (var along = 4 - Half; along < Half; along += 8)
            {
                // In the south the panels at -4 and 4 are left out for the gateway. In the north
                // those at 20, 28 and 36 go, which opens the fence up to the north-east corner, by
                // the live wire.
                var isGap = (side == 180 && Math.Abs(along) < 8) || (side == 0 && along > 16);
                if (!isGap) map.Place(Laboratory.Fence, Centre.Toward(side, Half).Toward(side + 90, along), side);
            }
        }

        map.Clearing(Region.Box(At(0, -20), 9, 44) | Region.Box(Hall, 36, 28) | Region.Disc(At(22, -20), 8), 0xA0A8B0);
        map.Place(Laboratory.Hall, Hall, yaw: 0);
        foreach (var x in (int[])[-12, 12]) map.Row(Laboratory.Vat, 4, Hall + (x, -7), Hall + (x, 7));
        map.Place(Laboratory.Gateway, At(0, -Half), yaw: 0);
        map.Place(Laboratory.Mast, At(-27, 29), yaw: 15);
        map.Place(Outpost.Dish, At(-27, 16), yaw: 200);
        map.Place(Laboratory.Tank, At(-29, -1));
        map.Place(Laboratory.Tank, At(-30, -11), scale: 0.85);
        map.Place(Laboratory.Helipad, At(22, -20), yaw: 0);
        map.Row(Laboratory.Generator, 3, At(20, -3), At(30, -3));
        map.Place(Ruins.Car, At(-10, -16), yaw: 70);
        map.Place(Harbour.Container, At(27, 8), yaw: 80);
        foreach (var (x, z) in ((int, int)[])[(-14, -35), (14, -35), (-34, -22), (34, 6), (-20, 34), (8, 34)]) map.Place(Laboratory.Floodlight, At(x, z), At(x, z).YawTo(Hall));
        map.Cluster(At(-18, -26), radius: 5, count: 5, Outpost.Crate);
        // Scattered before the yard is kept open below, as this box reaches into it: the yard
        // extends 33 from the centre, and the box starts at 21 east and 30 north.
        map.Scatter(Region.Box(At(30, 36), 18, 12), 6, [Ruins.Rubble, Plants.Bush, Trees.TreeFern]);
        map.Meat(At(8, -28));
        map.KeepOpen(Region.Box(Centre, 2 * Half - 14, 2 * Half - 14));
        map.Scatter(Grounds, 110, [Trees.Palm, Trees.TreeFern, Plants.Cycad, Plants.Bush], scale: 1.2);
        map.Sow(Grounds, 0.55, Plants.Grass, Plants.Grass, Plants.Grass, Plants.Fern);
    }
}
