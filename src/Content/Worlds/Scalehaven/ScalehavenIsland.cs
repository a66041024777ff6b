/*
 * Defines the main island: its sky, areas, roads, spawn points and lairs as fixed lists in world
 * coordinates, and the ground and wild growth between them. RaiseLand builds the bare land from
 * the seabed up, and DressWilds later plants the region it is handed. Both read Coast and Knolls,
 * so the palms follow the shore and the crags stand on the hills that were raised for them. The
 * lists also depend on positions held by the area classes, so moving an area means checking the
 * roads and lairs near it.
 */
using Sickleclaw.Content.Props;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>The main world, the scene "Multiplayer": sixteen areas round a water hole.</summary>
public sealed class ScalehavenIsland : Island
{
    static readonly Soil Pasture = new(Flat: 0x5AA848, FlatPatch: 0x8EC452, Cliff: 0x8A8494, CliffBand: 0xB4ACA8);
    /// <summary>
    /// A square reaching 330 from the middle, grown by 72 to about 402 before the wobble.
    /// </summary>
    static readonly Region Coast = Region.Box((0, 0), 660, 660).Grown(72).Wobbled(9, 60);
    static readonly Xz[] Knolls = [(-110, 150), (120, 150), (70, -130), (-120, -130), (-370, 170), (170, 240), (290, -150), (40, -370), (-200, -370), (-30, 190)];

    public override Sky Sky { get; } = new(Zenith: 0x3E8EE6, Horizon: 0xC4E2EE) { Fog = 0.025f };

    /// <summary>
    /// An area's place in this list, counted from one, matches the number it passes to Area, as
    /// with StoneCircle, eighth with 8, and FrozenShrine, fifteenth with 15.
    /// </summary>
    public override IReadOnlyList<Area> Areas { get; } =
    [
        new Castle(), new Graveyard(), new Woods(), new CityRuins(), new Docks(), new ShantyTown(), new WaterHole(), new StoneCircle(),
        new Swamp(), new Beach(), new Cave(), new Volcano(), new LowerVolcano(), new Compound(), new FrozenShrine(), new FishIslands(),
    ];

    /// <summary>
    /// Roads meet by repeating a point exactly: (-70, -270) is in three of them, so a junction must
    /// be moved in each road that uses it.
    /// </summary>
    public override IReadOnlyList<Xz[]> Roads { get; } =
    [
        [(0, -62), (44, -44), (62, 0), (44, 44), (0, 62), (-44, 44), (-62, 0), (-44, -44), (0, -62)],
        [(62, 0), (120, 14), (180, 20)],
        [(248, 14), (290, -30), (316, -58), (340, -60)],
        [(44, -44), (110, -90), (170, -130), (190, -160)],
        [(240, -205), (300, -220), (350, -250), (384, -258)],
        [(190, -250), (196, -300), (240, -332), (246, -398)],
        [(316, -58), (322, -120), (344, -190), (350, -250)],
        [(0, -62), (-14, -130), (-50, -210), (-70, -270)],
        [(-70, -270), (0, -280), (80, -240), (140, -205)],
        [(-70, -270), (-150, -290), (-220, -280), (-290, -292)],
        [(-44, -44), (-110, -64), (-160, -82), (-196, -85)],
        [(-254, -85), (-310, -96), (-372, -110)],
        [(-310, -96), (-304, -180), (-270, -250), (-290, -292)],
        [(-62, 0), (-120, 40), (-170, 84), (-204, 98)],
        [(-120, 40), (-150, 130), (-140, 210), (-152, 256)],
        [(0, 62), (20, 140), (44, 220), (50, 280)],
        [(44, 220), (-40, 240), (-110, 252), (-152, 256)],
        [(44, 44), (120, 84), (220, 130), (296, 160)],
        [(220, 130), (230, 230), (262, 300), (284, 330)],
        [(44, 220), (130, 210), (230, 230)],
    ];

    public override IReadOnlyList<Xz> SpawnPads { get; } = [(0, -84), (86, 8), (8, 88), (-86, 14), (150, 40), (-28, -160), (26, 160)];

    public override IReadOnlyList<Lair> Lairs { get; } =
    [
        // Grazers round the water hole, birds on the heaths, and hunters off the roads that lead further out.
        Lair.Parasaurs((76, 78), count: 3), Lair.Parasaurs((-76, -84), count: 3), Lair.Parasaurs((72, 180), count: 2),
        Lair.Gastornis((140, -30), count: 4), Lair.Gastornis((-74, 96), count: 4), Lair.Gastornis((310, -290), count: 3),
        Lair.Allosaurus((44, -196)), Lair.Allosaurus((-126, -329)), Lair.Allosaurus((-104, -216)), Lair.Allosaurus((122, -140)),
        Lair.Allosaurus((166, 150)), Lair.Allosaurus((116, 366)), Lair.Allosaurus((-76, 206)), Lair.Allosaurus((-330, -220)),
        Lair.Spinosaurus((-258, 64)), Lair.GhostTRex((-222, -168)),
    ];

    protected override Region OtherWaters => Swamp.Bog;

    /// <summary>
    /// Adds a margin of 50 round the lagoon to whatever the base class already counts as inland.
    /// </summary>
    protected override bool IsInland(Vector2 point) => base.IsInland(point) || FishIslands.Lagoon.Grown(50).Contains(point);

    protected override Land RaiseLand()
    {
        var inland = Coast.Grown(-70);
        // Each step covers part of the one before: seabed at -10, shallows to 28 beyond the coast,
        // shore at 4, then rolling ground starting 70 inside the coast. The sculpted height
        // ignores what lay there, so this order matters.
        var land = new Land(Size, CellSize, Pasture, seed: 100)
            .Level(Region.Everywhere, -10, edge: 1).Level(Coast.Grown(28), Shallows, edge: 40).Level(Coast, 4, edge: 22)
            .Sculpt(inland, edge: 60, (p, _) => 9.5f + 5 * Noise.Rough(p / 75, 1) + 1.1f * Noise.Smooth(p / 17, 2));
        // The results are dropped because Land is changed in place.
        foreach (var knoll in Knolls) land.Hill(knoll, radius: 44, height: 8).Cliffs(Region.Disc(knoll, 12).Wobbled(4, 12), height: 9);
        return land;
    }

    protected override void DressWilds(Map map, Region wilds)
    {
        foreach (var road in Roads) Roadside.Line(map, road, wilds);
        foreach (var knoll in Knolls) map.Scatter(Region.Disc(knoll, 16), 7, [Rocks.Mossy.Crag, Rocks.Mossy.Boulder], scale: 1.5, steepest: 90);

        // Within the copses, the conifers region decides the kind of tree: broadleaves are
        // scattered outside it and conifers inside it, so these two passes don't mix. The patches
        // take different seeds to keep their patterns from coinciding.
        var (copses, conifers) = (Region.Patches(70, 0.36, seed: 3), Region.Patches(190, 0.45, seed: 4));
        map.Scatter((wilds & copses) - conifers, 1300, [Trees.Broadleaf, Trees.Broadleaf, Trees.Broadleaf, Trees.TreeFern, Trees.Golden], scale: 1.25);
        map.Scatter(wilds & copses & conifers, 1100, [Trees.Conifer], scale: 1.3);
        map.Scatter(wilds, 900, [Trees.Broadleaf, Trees.Conifer, Trees.Blossom, Rocks.Mossy.Boulder, Rocks.Mossy.Boulder, Remains.Log], scale: 1.15);
        map.Scatter(wilds & Coast.Rim(-22, 4), 260, [Trees.Palm], scale: 1.2);
        map.Scatter(wilds & Region.Patches(24, 0.4, seed: 5), 3600, [Plants.Bush, Plants.Bush, Plants.Cycad, Rocks.Mossy.Stone], scale: 1.15);

        map.Sow(wilds, 0.5, Plants.Grass, Plants.Grass, Plants.Grass, Plants.TallGrass);
        map.Sow(wilds & copses, 0.07, Plants.Fern, Plants.Fern, Plants.Toadstools);
        map.Sow(wilds & Region.Patches(16, 0.25, seed: 6), 0.22, Plants.Daisies, Plants.Poppies, Plants.Bluebells);
    }
}
