/*
 * Builds a walled shanty town that stands partly on dry ground and partly over water. Shape makes
 * a shelf just under sea level, a dry platform and a deep trench beyond; Build then reads those
 * heights from map.Land to foot the side walls, so the land must be shaped first. Half sets the
 * walls and, with Breach, the way in, while the shacks curve round (0, 4) and the kept-open
 * corridor leads from the gap to Centre.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>Painted shacks behind a wall that runs out into deep water. The one way in is a jump, where the east wall meets the sea.</summary>
public sealed class ShantyTown() : Area(6, "Shanty Town", (195, -378))
{
    const double Half = 35;
    /// <summary>
    /// Index of the east wall section left low. WayIn repeats the wall loop's sum, 35 - 5 * 13 =
    /// -30, so a change to the spacing of 5 must be made in both.
    /// </summary>
    const int Breach = 13;

    static readonly Soil Dirt = new(Flat: 0xC4A070, FlatPatch: 0xA8A860, Cliff: 0x8A7460, CliffBand: 0xA89078);

    /// <summary>The low place in the wall.</summary>
    public Xz WayIn => At(Half, Half - 5 * Breach);

    public override Xz Viewpoint => At(22, -22);

    public override Region Grounds => Region.Box(At(0, -10), 2 * Half + 12, 2 * Half + 32);

    /// <summary>
    /// Grounds first sinks to 0.25 below the sea. The platform at 4 then covers z from -20 up, and
    /// the trench at -6 takes over from about -44 down, leaving a shallow strip between where WayIn
    /// lies.
    /// </summary>
    public override void Shape(Land land) => land
        .Level(Grounds, Island.SeaLevel - 0.25, edge: 14).Level(Region.Box(At(0, 14), 2 * Half + 24, 68), 4, edge: 12).Hill(At(0, 34), 22, 2.4)
        .Level(Region.Box(At(0, -70), 130, 52), -6, edge: 6).Cover(Grounds, Dirt, 10);

    public override void Furnish(Map map, Site site)
    {
        map.Nest(At(0, 16));
        map.Gong(At(13, 0), yaw: 90);
        map.FishingSpots(site, Island.SeaLevel, At(8, -33), At(20, -35));
    }

    public override void Build(Map map, Site site)
    {
        Cast.EggSmith.Stand(map, site, At(-6.5, 5.5), yaw: 150);
        map.Row(Shacks.Palisade, 15, At(-Half, Half + 2.5), At(Half, Half + 2.5));
        for (var i = 0; i < 19; i++)
        {
            foreach (var side in (int[])[-1, 1])
            {
                // Runs both side walls from z = 35 to z = -55, well out over the trench.
                var foot = map.Land.At(At(side * Half, Half - 5 * i));
                // The foot is held at 1 or higher, otherwise the sections over the trench would
                // sink to its bed at -6.
                map.Place(side == 1 && i == Breach ? Shacks.BrokenPalisade : Shacks.Palisade, foot with { Y = MathF.Max(foot.Y, 1) }, Quaternion.FromYaw(90));
            }
        }

        // The corridor starts 8 outside the gap and passes 10 inside it before turning to Centre.
        map.KeepOpen(Region.Disc(Centre, 11) | Region.Band(8, WayIn + (8, 0), WayIn + (-10, 0), Centre));
        // Ten shacks from yaw -130 to 104, leaving 126 degrees of the ring empty. The remainder of
        // yaw by 4 is -2, 0 or 2, which staggers them at 19, 22 or 25 from (0, 4).
        for (var yaw = -130; yaw < 130; yaw += 26) map.Place(Shacks.Shack, At(0, 4).Toward(yaw, 22 + yaw % 4 * 1.5), yaw + map.Dice.Spread(12));
        map.Place(Shacks.Stall, At(-9, 10), yaw: -30);
        map.Place(Shacks.Stall, At(9, 11), yaw: 30);
        map.Place(Shacks.WaterTower, At(24, -8), yaw: 200);
        foreach (var (x, z, yaw) in ((double, double, double)[])[(0, 7, 0), (-13, 0, 60), (13, 9, -60), (-4, 19, 10)]) map.Place(Shacks.Bunting, At(x, z), yaw);
        map.Place(Shacks.StiltHut, At(-18, -32));
        map.Place(Shacks.StiltHut, At(-4, -40), scale: 0.85);
        var deck = Island.SeaLevel + 0.6f;
        foreach (var (x, z, yaw) in ((double, double, double)[])[(-18, -17, 90), (-18, -23, 90), (-13, -34, 0), (-7.5, -36, 30)])
        {
            // Piers take a fixed height above the sea, not the height of the ground below.
            map.Place(Harbour.Pier, At(x, z).Vector.AtHeight(deck), Quaternion.FromYaw((float)yaw));
        }

        map.Place(Harbour.Rowboat, At(-4, -24));
        map.Place(Harbour.Rowboat, At(-26, -18), yaw: 110);
        foreach (var (x, z) in ((double, double)[])[(-17, -2), (17, -2), (-26, 14), (26, 16)]) map.Place(Shrines.Waymark, At(x, z), At(x, z).YawTo(At(0, 4)));
        map.Meat(At(-8, -8));
        map.Scatter(Region.Box(At(0, 8), 64, 52), 34, [Fortress.Barrel, Shacks.FishRack, Trees.Palm, Outpost.Crate, Plants.Bush]);
        map.Scatter(Region.Box(At(0, 8), 64, 52), 24, [Fortress.Barrel, Fortress.Barrel, Outpost.Crate, Harbour.Bollard, Plants.Cycad]);
        map.Scatter(Grounds - Region.Box(At(0, 8), 60, 48), 14, [Trees.Palm, Trees.Palm, Rocks.Grey.Boulder]);
        // The height limits admit the platform at 4 and shut out the trench.
        map.Sow(Grounds & map.Land.Between(2.6, 60), 0.25, Plants.Grass, Plants.Grass, Rocks.Grey.Pebbles, Remains.Bones);
        map.Sow(Grounds & map.Land.Between(2.6, 60) & Region.Patches(8, 0.3, seed: 8), 0.12, Plants.Poppies, Plants.Daisies, Plants.Toadstools);
    }
}
