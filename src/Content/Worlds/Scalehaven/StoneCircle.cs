/*
 * Builds concentric stone rings on a levelled hilltop and puts a teleporter to the volcano at
 * their centre. Shape flattens a disc of 26 that holds the trilithons at 20, and Build keeps 28
 * open, so scattered plants and stones belong to the slopes.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>A ring of trilithons on a heathery down.</summary>
public sealed class StoneCircle() : Area(8, "Stone Circle", (214, 20))
{
    static readonly Soil Heath = new(Flat: 0x62B070, FlatPatch: 0x9A8CC4, Cliff: 0x8A8494, CliffBand: 0xB4ACA8);

    public override Xz Viewpoint => At(-36, -2);

    public override Region Grounds => Region.Disc(Centre, 58).Wobbled(8, 30);

    public override void Shape(Land land) => land.Level(Region.Disc(Centre, 26), 15, edge: 45).Cover(Grounds, Heath, 20);

    public override void Furnish(Map map, Site site)
    {
        // The other end is named by the title Volcano gives to Area, and Volcano's own teleporter
        // names this area in the same way.
        map.OutwardTeleporter(site, "Volcano", Centre, arrival: At(0, -5));
        map.Gong(At(14, -2), yaw: 90);
    }

    public override void Build(Map map, Site site)
    {
        Cast.PartyPlanner.Stand(map, site, At(0, 7), yaw: 240);
        for (var yaw = 0; yaw < 360; yaw += 30)
        {
            // Twelve places, 30 apart; the one at 150 holds a boulder, which breaks the ring.
            map.Place(yaw == 150 ? Rocks.Mossy.Boulder : Shrines.Trilithon, Centre.Toward(yaw, 20), yaw);
            // The outer ring is turned by half a step, so each menhir stands opposite a gap.
            map.Place(Shrines.Menhir, Centre.Toward(yaw + 15, 33));
            if (yaw % 60 == 0) map.Place(Rocks.Mossy.Stone, Centre.Toward(yaw, 11), scale: 2);
        }

        map.Fruit(At(-26, 12));
        map.KeepOpen(Region.Disc(Centre, 28));
        map.Scatter(Grounds, 90, [Plants.Shrub(new(0x5A48A8, 0xC0A0F8)), Rocks.Mossy.Stone, Rocks.Mossy.Boulder]);
        map.Sow(Grounds, 0.7, Plants.Grass, Plants.Grass, Plants.Bluebells);
        map.Haunt(site, Centre, Air.Pollen with { Size = 0.2f, Tints = [0x9CF0FF] }, reach: 36, rate: 14);
    }
}
