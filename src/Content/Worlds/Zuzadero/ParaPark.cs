using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Zuzadero;

/// <summary>A fenced green paddock under the mountains, with a pond and a grand gate, where the crested grazers live.</summary>
public sealed class ParaPark() : Area(18, "Para Park", (372, -376))
{
    const double Lawn = 9, FenceRadius = 48;
    const int GateYaw = 340;

    static readonly Soil Turf = new(Flat: 0x46A858, FlatPatch: 0x7CC858, Cliff: 0xB05A44, CliffBand: 0xD88C5C);

    /// <summary>Under a carving of a crested head; passed along z.</summary>
    static readonly Prop Gate = new(m =>
    {
        m.BothSides(() =>
        {
            m.Block((6, -.5, 0), (2.4, 9, 2.4), Masonry.Weathered, taper: .75, bevel: .2);
            m.Lathe((6, 8.5, 0), [(.5, 0), (1.1, .7), (0, .6)], 0x3E3640, sides: 6);
            m.Spike((6, 9, 0), (6, 11, 0), .7, new Paint(0xFF6A1A, 0xFFE070) { Glow = 1, Sway = .3f });
        });
        m.Slab((0, 6.6, 0), [(-5.4, 0), (-2.5, .8), (2.5, .8), (5.4, 0), (5.4, 1.4), (2.5, 2.4), (-2.5, 2.4), (-5.4, 1.4)], .6, Masonry.Timber);
        m.Slab((0, 8.6, 0), [(-.9, 0), (.5, 0), (.6, 1.2), (2.4, .9), (2.6, 1.6), (1, 2.6), (-.2, 2.6), (-.9, 1.6)], .8, new Paint(0x3F9A4A, 0x9AD858));
        m.Sweep([((1.2, 10.9, 0), .3), ((-.6, 11.9, 0), .38), ((-2.8, 11.8, 0), .3)], 0xFF7A2A, curve: 3);
    })
    { Solid = Solidity.Shape };

    public static Region Paddock { get; } = Region.Disc((372, -376), FenceRadius);

    public override Xz Viewpoint => Centre.Toward(GateYaw + 6, FenceRadius + 20);

    public override Region Grounds => Paddock.Grown(18);

    Region Pond => Region.Disc(At(14, -16), 9).Wobbled(3, 9);

    public override void Shape(Land land) =>
        land.Level(Paddock.Grown(4), Lawn, edge: 16).Level(Pond, Lawn - 1.1, edge: 5).Cover(Grounds, Turf, 20);

    public override void Furnish(Map map, Site site)
    {
        map.ProneSpot(At(-26, 4), yaw: 280);
        map.FishingSpots(site, Lawn - 0.6, At(14, -16));
    }

    public override void Build(Map map, Site site)
    {
        map.Place(Gate, Centre.Toward(GateYaw, FenceRadius), GateYaw);
        for (var turn = 11.0; turn < 352; turn += 5.3) map.Place(Masonry.Fence, Centre.Toward(GateYaw + turn, FenceRadius), GateYaw + turn, scale: 1.5);
        map.Path(4, Centre.Toward(GateYaw, FenceRadius + 2), Centre.Toward(GateYaw, 22));
        map.Water(Pond.Grown(5), Lawn - 0.6);
        map.Float(Woodland.LilyPad, Pond, (float)Lawn - 0.6f, count: 30);
        map.Place(Shacks.Stall, Centre.Toward(GateYaw + 16, FenceRadius + 7), GateYaw + 180);
        map.Place(Laboratory.Watchtower, Centre.Toward(GateYaw - 24, FenceRadius + 5), yaw: 0);
        map.Place(Trees.Blossom, At(26, -26), scale: 2.6);
        map.Fruit(At(-16, 26));
        map.KeepOpen(Paddock.Grown(-12));
        map.Scatter(Grounds, 130, [Trees.Palm, Trees.TreeFern, Trees.Blossom, Plants.Cycad, Plants.Bush, Plants.Bush], scale: 1.25);
        map.Sow(Grounds, 0.6, Plants.Grass, Plants.Grass, Plants.TallGrass);
        map.Sow(Grounds & Region.Patches(8), 0.3, Plants.Daisies, Plants.Poppies, Plants.Fern);
    }
}
