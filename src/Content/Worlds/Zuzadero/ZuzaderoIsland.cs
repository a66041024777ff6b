/*
 * Supplies the Island base class with one world: fixed data about its sky, areas, roads, spawn
 * pads and lairs, and two overrides that build the ground and furnish it. The static regions and
 * the mesa list are shared by both: RaiseLand shapes and colours the land from them, and
 * DressWilds sets rocks, trees and plants by the same outlines. Positions are (x, z) pairs, with x
 * growing eastwards and z northwards. Roads, landmarks and single props are placed by hand to
 * match each other, so moving one can mean moving its neighbours.
 */
using Sickleclaw.Content.Props;

namespace Sickleclaw.Content.Worlds.Zuzadero;

/// <summary>The second world: an autumn island of red mesas and curiosities, walled by mountains in the south-east.</summary>
public sealed class ZuzaderoIsland : Island
{
    /// <summary>
    /// Static initialisers run from top to bottom, so Steppe has to stand before the two soils
    /// copied from it. They change only the flat colours, and so share its cliffs and trodden
    /// ground.
    /// </summary>
    static readonly Soil Steppe = new(Flat: 0xA8A844, FlatPatch: 0xD0A850, Cliff: 0xB05A44, CliffBand: 0xD88C5C) { Trodden = 0xC88458 };
    static readonly Soil Dunes = Steppe with { Flat = 0xE0B46C, FlatPatch = 0xEACA88 };
    static readonly Soil Fungal = Steppe with { Flat = 0x3A9488, FlatPatch = 0x58B090 };
    static readonly Rocks RedRock = new(new(0xA84E34, 0xEBA064));
    static readonly Prop Maple = Trees.Leafy(new(0xA0282A, 0xFF7A3A)), Jacaranda = Trees.Leafy(new(0x6A4AB8, 0xC8A0FF));

    // No sea is drawn in the south-east, so there the land runs on into mountains.
    static readonly Region SouthEast = Region.Box((340, -320), 380, 420).Grown(60);
    static readonly Region Coast = Region.Box((0, 0), 640, 640).Grown(84).Wobbled(10, 60) | SouthEast;
    /// <summary>
    /// Starts 10 inside the south-eastern land and cuts away a widened, wobbled box round the
    /// island's middle, so that only the outer part of that corner rises.
    /// </summary>
    static readonly Region Mountains = SouthEast.Grown(-10) - Region.Box((0, 0), 760, 760).Grown(70).Wobbled(10, 36);
    static readonly Xz DesertMiddle = (210, 230), GroveMiddle = (-210, 240);
    static readonly Region Desert = Region.Disc(DesertMiddle, 120).Wobbled(25, 70), Grove = Region.Disc(GroveMiddle, 100).Wobbled(22, 60);
    static readonly Xz[] Mesas = [(-130, 90), (140, 70), (60, 290), (-150, -150), (300, 40), (-60, 340), (70, -250), (-190, -370), (270, 310), (-340, 160), (-370, -170)];

    public override Sky Sky { get; } = new(Zenith: 0x4A7CE0, Horizon: 0xEAD8C8) { Fog = 0.025f, Ridges = 0xB07C8C };

    public override IReadOnlyList<Area> Areas { get; } =
        [new Mines(), new ParaPark(), new YinYang(), new SandCastle(), new SpacedOut(), new BirdCage()];

    /// <summary>
    /// The first road is a closed ring, its last point repeating its first. The others branch from
    /// a point already on an earlier road, such as (44, -34) on the ring, and the last joins the
    /// ring to (240, -120). Move a shared point in every road that names it.
    /// </summary>
    public override IReadOnlyList<Xz[]> Roads { get; } =
    [
        [(0, -52), (44, -34), (62, 10), (44, 54), (0, 72), (-44, 54), (-62, 10), (-44, -34), (0, -52)],
        [(44, -34), (110, -90), (160, -140), (186, -166)],
        [(160, -140), (240, -120), (310, -190), (340, -280), (356, -330)],
        [(0, -52), (-10, -150), (-40, -250), (-50, -334)],
        [(-40, -250), (-130, -270), (-200, -280), (-252, -286)],
        [(-62, 10), (-150, 0), (-230, 4), (-296, 0)],
        [(-230, 4), (-260, -90), (-270, -180), (-280, -252)],
        [(44, 54), (110, 140), (190, 210), (230, 260)],
        [(-44, 54), (-100, 150), (-170, 210), (-210, 240)],
        [(-170, 210), (-60, 250), (60, 230), (190, 210)],
        [(62, 10), (170, 0), (250, -40), (240, -120)],
    ];

    public override IReadOnlyList<Xz> SpawnPads { get; } = [(0, -78), (88, 28), (0, 98), (-88, 30), (-30, -150), (120, -66)];

    public override IReadOnlyList<Lair> Lairs { get; } =
    [
        Lair.Parasaurs((362, -366), count: 6, radius: 20), Lair.Parasaurs((70, -120), count: 2),
        Lair.Gastornis((-322, 10), count: 5), Lair.Gastornis((-84, -56), count: 4), Lair.Gastornis((62, 146), count: 3),
        Lair.Allosaurus((190, -60)), Lair.Allosaurus((280, -230)), Lair.Allosaurus((-86, -214)), Lair.Allosaurus((-190, 40)),
        Lair.Allosaurus((-50, 190)), Lair.Allosaurus((160, 250)), Lair.Allosaurus((-226, -130)),
        Lair.Spinosaurus((50, -350)), Lair.GhostTRex((-216, 250)),
    ];

    public override IReadOnlyList<(string Name, Xz At)> Landmarks { get; } =
        [("Toadstool Wood", GroveMiddle + (0, 40)), ("Red Dunes", DesertMiddle + (-20, 50))];

    protected override Region OtherWaters => ParaPark.Paddock;

    protected override Land RaiseLand()
    {
        // The levels go from the widest region to the narrowest, each laid over the last: deep
        // floor, shallows, then the coast at 4. In the sculpted heights, dividing by 85 spreads
        // the rough noise into broad hills, while 17 gives ripples five times finer.
        var land = new Land(Size, CellSize, Steppe, seed: 200)
            .Level(Region.Everywhere, -10, edge: 1).Level(Coast.Grown(28), Shallows, edge: 40).Level(Coast, 4, edge: 22)
            .Sculpt(Coast.Grown(-70), edge: 60, (p, _) => 10.5f + 6 * Noise.Rough(p / 85, 11) + 1.1f * Noise.Smooth(p / 17, 12))
            .Dunes(height: 4, wavelength: 30, Desert).Cover(Desert, Dunes, 30).Cover(Grove, Fungal, 30)
            .Cliffs(Mountains, height: 34);
        // A wobbled disc of 22 gives each mesa an uneven outline; DressWilds rings the same
        // centres with rocks.
        foreach (var mesa in Mesas) land.Cliffs(Region.Disc(mesa, 22).Wobbled(7, 20), height: 22);
        return land;
    }

    protected override void DressWilds(Map map, Region wilds)
    {
        foreach (var road in Roads) Roadside.Line(map, road, wilds);
        // The ring follows a disc of 24, just outside the mesa's nominal 22, and the limit of 90
        // degrees admits rocks on the cliff faces.
        foreach (var mesa in Mesas) map.Scatter(Region.Disc(mesa, 24).Rim(-4, 6), 12, [RedRock.Crag, RedRock.Boulder], scale: 1.7, steepest: 90);
        map.Place(Drylands.Ziggurat, (244, 282), yaw: 35, lift: -1);
        // The ribs follow the road from (110, 140) to (190, 210), which passes x = 140 at about z
        // = 166 and x = 158 at z = 182.
        map.Row(Drylands.GiantRibs, 8, (140, 168), (158, 184));
        // Both arches stand on bends of roads, (-150, 0) and (-10, -150), and must move with them.
        map.Place(RedRock.Arch, (-150, 0), yaw: 90, scale: 1.3);
        map.Place(RedRock.Arch, (-10, -150), yaw: 10, scale: 1.3);

        // Taking the desert and grove out of the steppe keeps its trees and shrubs from mixing
        // with theirs.
        var (steppe, copses) = (wilds - Desert - Grove, Region.Patches(64, 0.34, seed: 13));
        Prop[] toadstools = [Woodland.GiantMushroom(0xE04AA8, 0xFFC8F4), Woodland.GiantMushroom(0x3A78F0, 0x8CFFF0)];
        map.Scatter(steppe & copses, 1900, [Maple, Maple, Trees.Golden, Trees.Golden, Jacaranda], scale: 1.25);
        map.Scatter(steppe, 900, [Drylands.Acacia, Jacaranda, RedRock.Boulder, RedRock.Boulder, Drylands.TermiteMound], scale: 1.2);
        map.Scatter(steppe & Coast.Rim(-22, 4), 200, [Trees.Palm], scale: 1.2);
        map.Scatter(steppe & Region.Patches(24, 0.4, seed: 15), 3200, [Plants.Shrub(new(0x8A3A28, 0xE8903A)), Plants.Shrub(new(0x6A7A2A, 0xD0C048)), Drylands.Agave, RedRock.Stone]);
        map.Scatter(Desert, 420, [Drylands.Cactus, Drylands.Agave, Drylands.Agave, RedRock.Stone, RedRock.Boulder, Remains.Skull, Trees.Dead], scale: 1.2);
        // The same two toadstools serve twice: as trees at 2.4, then at a third of that size as
        // undergrowth.
        map.Scatter(Grove, 150, toadstools, scale: 2.4);
        map.Scatter(Grove, 380, [.. toadstools, Plants.Shrub(new(0x1E6078, 0x58D0B8))], scale: 0.8);

        // Only the desert is left out here, so grass also grows under the toadstools of the grove.
        map.Sow(wilds - Desert, 0.55, Plants.Grass, Plants.Grass, Plants.TallGrass);
        map.Sow(steppe & Region.Patches(16, 0.25, seed: 16), 0.2, Plants.Poppies, Plants.Daisies);
        map.Sow(Desert, 0.06, Plants.Grass, RedRock.Pebbles, RedRock.Pebbles);
        map.Sow(Grove, 0.1, Plants.Mushrooms(Paint.Glowing(0x7CFFE8)), Plants.Fern);
    }
}
