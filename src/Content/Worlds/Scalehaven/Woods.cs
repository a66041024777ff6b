/*
 * Grows a dense forest round two flat clearings: one at Centre for the great redwood, its
 * toadstool ring and the nest, and one at (40, -22) for the hollow log and the character beside
 * it. Shape makes the pads, and Build fills them by hand, keeps them open and then scatters the
 * trees over Grounds. The offset (40, -22) recurs in both methods and must be changed throughout.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>The forest: redwoods round an elder tree and a ring of toadstools.</summary>
public sealed class Woods() : Area(3, "Forest", (-70, -295))
{
    static readonly Soil Moss = new(Flat: 0x3A8248, FlatPatch: 0x6FA645, Cliff: 0x5A6A66, CliffBand: 0x84907E);
    static readonly Prop Toadstool = Woodland.GiantMushroom(0xE0483A, 0xFFF0D0);

    public override Xz Viewpoint => At(6, 34);

    public override Region Grounds => Region.Band(150, At(-40, 0), At(40, 0)).Wobbled(14, 40);

    public override void Shape(Land land) => land.Pad(Centre, 22, edge: 20).Pad(At(40, -22), 12, edge: 10).Cover(Grounds, Moss, 24);

    public override void Furnish(Map map, Site site)
    {
        map.Nest(At(-11, 0));
        map.ProneSpot(At(20, -26), yaw: 150);
    }

    public override void Build(Map map, Site site)
    {
        // Stands 4 from the log's position and faces directly away from it.
        Cast.BloodCollector.Stand(map, site, At(40, -22).Toward(300, 4), yaw: 300);
        map.Place(Woodland.Redwood, At(0, -8), scale: 3.4);
        // Eight toadstools, 45 apart, circle (0, -4), so the farthest is 23 from Centre and within
        // the 24 kept open below.
        for (var yaw = 22; yaw < 360; yaw += 45) map.Place(Toadstool, At(0, -4).Toward(yaw, 19), scale: 1 + yaw % 3 * 0.25);
        map.Place(Woodland.HollowLog, At(40, -22), yaw: 30);
        map.Fruit(At(10, 18));
        map.Meat(At(-24, 16));
        // The third disc surrounds the Allosaurus lair that ScalehavenIsland puts at (-126, -329).
        map.KeepOpen(Region.Disc(Centre, 24) | Region.Disc(At(40, -22), 12) | Region.Disc(At(-56, -34), 22));
        map.Scatter(Grounds, 230, [Woodland.Redwood], scale: 1.1);
        map.Scatter(Grounds, 170, [Trees.TreeFern, Trees.TreeFern, Toadstool, Remains.Log, Remains.Stump, Rocks.Mossy.Boulder]);
        map.Scatter(Grounds, 240, [Plants.Bush]);
        map.Sow(Grounds, 0.3, Plants.Grass);
        map.Sow(Grounds & Region.Patches(10, 0.5), 0.22, Plants.Fern, Plants.Fern, Plants.Bluebells);
        map.Haunt(site, Centre, Air.Fireflies, reach: 70, rate: 40);
    }
}
