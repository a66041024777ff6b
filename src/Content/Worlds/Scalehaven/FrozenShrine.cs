/*
 * Lays out a snowbound shrine: Shape levels a shelf with a lake sunk in it and a mound raised on
 * it, and Build sets the pagoda on that mound, leads a gated path in from the west and turns the
 * lake into an ice zone. The methods agree only through shared offsets from At, so Lake and the
 * mound's (6, 2) must stay the same in both.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>A red pagoda in the snow, across a frozen lake.</summary>
public sealed class FrozenShrine() : Area(15, "Frozen Shrine", (334, 166))
{
    public const double IceLevel = 10;

    static readonly Soil Snow = new(Flat: 0xD4E0F0, FlatPatch: 0xE8F0FA, Cliff: 0x7C8CB0, CliffBand: 0xA8B8D4);
    static readonly Prop SnowyFir = Trees.Fir(new Paint(0x1C5A52, 0xE8F6FF)), Icicles = Minerals.Crystals(0x6AB0F0, 0xF0FCFF);

    public Xz Lake => At(-6, -30);

    public override Xz Viewpoint => At(-38, -8);

    public override Region Grounds => Region.Disc(Centre, 72).Wobbled(10, 30);

    /// <summary>
    /// The shelf comes first at 10.6, then the lake is cut to 10 and the mound lifted to 12.4;
    /// levelling the shelf last would wipe out both.
    /// </summary>
    public override void Shape(Land land) => land
        .Level(Region.Disc(Centre, 44), IceLevel + 0.6, edge: 30).Level(Region.Disc(Lake, 17), IceLevel, edge: 4)
        .Level(Region.Disc(At(6, 2), 11), IceLevel + 2.4, edge: 10).Cover(Grounds, Snow, 20);

    public override void Furnish(Map map, Site site)
    {
        map.Nest(At(-8, 20));
        map.Gong(At(-24, 7), yaw: 0);
    }

    public override void Build(Map map, Site site)
    {
        map.Place(Shrines.Pagoda, At(6, 2), yaw: 0);
        map.Path(3, At(-38, -6), At(-20, -1), At(-2, 2));
        map.Land.Paint(Region.Band(5, At(-38, -6), At(-20, -1), At(-2, 2)), 0xA8B4CC);
        // The gates follow the path's slope: x = -28 gives z = -3.0 and x = -12 gives 0.2.
        // Dividing by 5.0 keeps the fraction that whole-number division would drop.
        foreach (var x in (int[])[-28, -20, -12]) map.Place(Shrines.ShrineGate, At(x, x / 5.0 + 2.6), yaw: 78);
        foreach (var z in (int[])[-4, 8]) map.Place(Masonry.Lantern, At(-5, z));
        map.Clearing(Region.Disc(Lake, 16), 0x8CD0F4);
        map.Add("Ice", Lake).Add(new BallShape(16.5f) { IsZone = true });
        map.Meat(At(-16, 12));
        map.KeepOpen(Region.Disc(At(10, 36), 16));
        map.Scatter(Grounds, 190, [SnowyFir, SnowyFir, SnowyFir, Icicles, new Rocks(new Paint(0x66728F, 0xB0BAD0).Capped(0xFFFFFF)).Boulder], scale: 1.2);
        map.Sow(Grounds & Region.Patches(6, 0.25), 0.3, Plants.Grass, Rocks.Grey.Pebbles);
        map.Haunt(site, Centre, Air.Snow, reach: 90, rate: 220);
    }
}
