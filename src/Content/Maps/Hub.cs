/*
 * Builds the home map round a plaza, with portals on one side and the den, lobby and scores on the
 * other. Shape makes the land before Map.Build is called, and five passes fill it: Gateways and
 * Stations take the place of the single Route of other maps. Life makes the stage that the lobby,
 * the score board, the dyer and the animals depend on. The named points tie the passes together,
 * and the radii round the plaza and the den are nested, so changing one may call for changing its
 * neighbours.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>Home: a garden in a ring of pale cliffs, where eight portals stand round a plaza under a great blossoming tree.</summary>
public static class Hub
{
    /// <summary>
    /// The lake lies 0.7 below the lawn, and its bed is cut to 1.3 - 0.55 = 0.75.
    /// </summary>
    const double Lawn = 2, LakeLevel = 1.3, PortalCircle = 22;

    static readonly Sky Spring = new(Zenith: 0x4A86E8, Horizon: 0xE2E6FA) { Ridges = 0x8F94D0, Sun = (140, 46) };
    static readonly Soil Garden = new(Flat: 0x4FB060, FlatPatch: 0x82CC62, Cliff: 0xA9A2BC, CliffBand: 0xD5CFDA) { Trodden = 0xE6D2A8 };
    static readonly Rocks Chalk = new(new Paint(0x8F88A8, 0xE4DEE6).Capped(0x74C45E));

    /// <summary>
    /// The order sets where each portal stands, from -84 degrees for the first to 84 for the last.
    /// Gateways centres the arc for eight names, so another count needs a new middle index.
    /// </summary>
    static readonly string[] Destinations = ["Storm", "GrassyPlains", "Forest", "DNAShop", "Desert", "Lava", "Moon", "Hub2"];

    static readonly Xz Plaza = (0, 0), Start = (0, -4), Knoll = (0, 44), Lake = (38, 22), Den = (0, -30);
    static readonly Xz Lobby = (-25, -20), Scores = (25, -20), Dye = (-38, 8);
    static readonly Xz[] Loiterers = [(-15, -4), (14, -6), (29, 10), (-7, 34)];

    static readonly Region Grounds = (Region.Disc((0, 4), 52) | Region.Disc(Knoll, 24) | Region.Disc(Lake, 18)).Wobbled(5, 18);
    static readonly Region Shallows = Region.Band(11, Lake + (4, 8), Lake + (1, -3), Lake + (3, -16)).Wobbled(2.5, 8);

    static readonly Prop GreatTree = new(m =>
    {
        Paint bark = new(0x5E4038, 0x9A7058), blossom = new(0xD8609A, 0xFFD6E6);
        // Starts a unit below the ground, so that no gap shows on the knoll's slope.
        m.Sweep([((0, -1, 0), 3.2), ((0, 2, 0), 2), ((.6, 7, 0), 1.6), ((-.3, 12, 0), 1.5), ((0, 19, 0), .6)], bark, sides: 9, curve: 2);
        m.Around(7, i =>
        {
            // A root, which leaves the trunk at 1.5 and dives below the ground at its far end.
            m.Sweep([((0, 1.5, 1), .9), ((0, .2, 2.7), .6), ((.4, -.8, 4.8), .25)], bark.From, sides: 5, curve: 2);
            var bough = new Vector3(0, m.Between(13, 16.5), m.Between(9, 11.5));
            // Boughs leave the trunk at 7, 8.6 or 10.2 in turn, so neighbours don't sprout at one
            // height. The middle point has 82% of the tip's height at half its distance, which
            // bends the bough, and the tip also places the blossom.
            m.Sweep([((0, 7 + i % 3 * 1.6, 0), .95), (bough * new Vector3(1, .82f, .5f), .6), (bough, .3)], bark.To, sides: 5, curve: 2);
            m.Lump(bough + Vector3.Up, (5.2, 3, 5.2), blossom.Foliage(.25), rough: .12, fine: true);
            // Adds a higher clump at every even index, which makes four of them, to fill the space
            // between the boughs and the crown.
            if (i % 2 == 0) m.Lump((2, 19.5, 5.5), (5.4, 3.4, 5.4), blossom.Foliage(.3), rough: .12, fine: true);
        }, jitter: 10);
        m.Lump((0, 22.5, 0), (6, 3.6, 6), blossom.Foliage(.3), rough: .12, fine: true);
    })
    { Solid = new Solidity.Trunk(3.3, 12), Footprint = 7, Shade = 12 };

    /// <summary>Rings of paving round a mosaic of three claw marks.</summary>
    static readonly Prop Mosaic = new(m =>
    {
        // The rings have radii of 4.6, 5.95 and 7.3, with 20, 26 and 32 stones. Stones are 1.2
        // deep and rings 1.35 apart, which leaves a joint of .15.
        for (var ring = 0; ring < 3; ring++)
        {
            var (radius, count) = (4.6 + ring * 1.35, 20 + ring * 6);
            // Half the width of a stone at its inner and outer edge: half its share of the circle,
            // less .06 for the joint. In the first ring that is π × 4 / 20 - .06 = .57 and π × 5.2
            // / 20 - .06 = .76.
            var (inner, outer) = (Math.PI * (radius - .6) / count - .06, Math.PI * (radius + .6) / count - .06);
            m.Around(count, _ =>
            {
                // A slab is drawn upright, so the pitch lays it flat, with the wider edge
                // outwards.
                using (m.At((0, 0, radius), pitch: 90))
                {
                    m.Slab(0, [(-inner, -.6), (inner, -.6), (outer, .6), (-outer, .6)], .1, Masonry.Stone.To.Shaded(m.Between(.88, 1.04)));
                }
            });
        }

        m.Lathe(0, [(3.9, -.05), (3.85, .05), (3.5, .05)], 0xE8A93C, sides: 24);
        m.Disc((0, .05, 0), 3.5, new Paint(0x3F8FA8, 0x5CC0C8).Smooth, sides: 24);
        // The outer two marks are .8 of the middle one's size and sit .2 further back.
        for (var x = -1; x <= 1; x++)
        {
            using (m.At((x * 1.25, .05, -Math.Abs(x) * .2), yaw: 14, pitch: 90, scale: 1 - Math.Abs(x) * .2))
            {
                m.Slab(0, [(-.25, -2.6), (.3, -1), (.45, .6), (.05, 2.6), (-.2, .8), (-.28, -.9)], .03, 0xFFF2D4);
            }
        }
    });

    /// <summary>What feet stand on there: one smooth sheet, level with the top of the stones.</summary>
    static readonly Mesh Paving = Modeller.Mesh(m => m.Disc((0, .06, 0), 7.9, Colour.White, sides: 24));

    public static void Build(Scene scene) => Map.Build(scene, Spring, Shape(), Gateways, Stations, Life, Landmarks, Dress);

    /// <summary>
    /// Rolls the ground before levelling the plaza, so the flat part stays flat. Its radius of 27
    /// takes in the portals at 22, and the band gives the lobby, den and scores the same height.
    /// </summary>
    static Land Shape() => new Land(size: 192, cellSize: 1.5, Garden, seed: 11)
        .Level(Region.Everywhere, Lawn + 0.6, edge: 1).Rolling(height: 1, wavelength: 18)
        .Hill(Knoll, radius: 22, height: 4)
        .Level(Region.Disc(Plaza, 27) | Region.Band(16, Lobby, Den, Scores) | Region.Disc(Dye, 5), Lawn, edge: 8)
        .Level(Shallows, LakeLevel - 0.55, edge: 4)
        .WalledIn(Grounds, height: 13);

    static void Gateways(Map map)
    {
        map.Clearing(Region.Disc(Plaza, 8.5));
        map.Place(Mosaic, Plaza, yaw: 0);
        // One flat collider serves for the whole mosaic, so feet don't catch on the joints. Its
        // radius of 7.9 is the outer edge of the last ring, 7.3 + .6.
        map.Add(Names.Floor, Plaza).Add(new MeshShape(Paving));
        map.KeepOpen(Region.Disc(Plaza, PortalCircle + 3));
        foreach (var (i, destination) in Destinations.Index())
        {
            // 3.5 is the middle of the indices 0 to 7, so the arc is even about yaw 0 and leaves
            // the side towards the den open.
            var yaw = (i - 3.5) * 24;
            map.Portal(destination, Plaza.Toward(yaw, PortalCircle), yaw);
            map.Path(2, Plaza, Plaza.Toward(yaw, PortalCircle));
            // Starts beyond the cleared 8.5 and ends at 17.4, short of the portal.
            map.Row(Masonry.Flagstone, 6, Plaza.Toward(yaw, 9.5), Plaza.Toward(yaw, PortalCircle - 4.6));
            // Half a step back from each portal is the middle of a gap. The first has no neighbour
            // on that side, so seven gaps get four cycads and three lanterns.
            if (i > 0) map.Place(i % 2 == 0 ? Masonry.Lantern : Plants.Cycad, Plaza.Toward(yaw - 12, PortalCircle + 0.5));
        }
    }

    static void Stations(Map map)
    {
        map.Path(2.6, Plaza, (-12, -13), Lobby);
        map.Path(2.6, Plaza, (12, -13), Scores);
        // Comes in through (-33, -2), the same point that Life passes to the dyer as its approach.
        // Change both together, or the stall will not open towards its path.
        map.Path(2.6, (-6, -4), (-22, -7), (-33, -2), Dye);
        map.Path(2.6, Plaza, (0, -16), Den);
        map.Clearing(Region.Disc(Den, 8).Wobbled(1.5, 5));
        // Reaches past the furniture, whose farthest home is 8.5 from the den's middle, and leaves
        // room to push things about.
        map.KeepOpen(Region.Disc(Den, 13));
        map.Furnish(Den);
    }

    static void Life(Map map)
    {
        // Has to come first, as the stations and the fauna below take the stage.
        var stage = map.Spawn(Start, LakeLevel);
        map.Lobby(stage, Lobby, announced: true);
        map.ScoreBoard(stage, Scores);
        map.FeatherDyer(stage.Options, Dye, approach: (-33, -2));

        var fauna = new Fauna(stage);
        foreach (var at in Loiterers)
        {
            // Faces the plaza, with a random turn so that the animals don't all stare at one
            // point.
            fauna.Bystander(map.Land.At(at), at.YawTo(Plaza) + map.Dice.Spread(40));
            map.KeepOpen(Region.Disc(at, 3));
        }

        map.Ambience(Ambiences.Meadow);
        map.Drifting(Air.Falling(0xFFC8DC, 0xF898C0), rate: 14);
    }

    static void Landmarks(Map map)
    {
        map.Place(GreatTree, Knoll, yaw: 0);
        // Fallen petals, over the same radius of 12 as the tree's shade.
        map.Land.Paint(Region.Disc(Knoll, 12) & Region.Patches(3, 0.5), ((Colour)0xF6BDD4).Faded(0.7f));
        map.Water(Shallows.Grown(5), LakeLevel);
        // The foot at (44, 33) lies under 4 from the first point of the shallows, so the water
        // lands in the lake.
        map.Waterfall(source: Lake + (20, 28), foot: Lake + (6, 11), width: 6, LakeLevel);
        // The fence bends behind the den at 11 to 12.5 from its middle, outside the furniture and
        // within the ground kept open.
        map.Row(Masonry.Fence, 9, Den + (-11, -6), Den + (0, -11), Den + (11, -6));
        map.Cluster((-30, 30), radius: 7, count: 5, Masonry.Pillar);
    }

    static void Dress(Map map)
    {
        var lawn = Grounds.Grown(-1);
        map.Scatter(Grounds.Rim(-0.5, 1), 40, [Chalk.Crag, Chalk.Crag, Chalk.Boulder], scale: 1.2, steepest: 90);
        // Negative distances lie inside the edge, so these trees line the garden, while the
        // conifers below stand out on the cliffs.
        map.Scatter(Grounds.Rim(-16, -2) & Region.Patches(16, 0.6), 62, [Trees.Blossom, Trees.Broadleaf, Trees.Broadleaf, Trees.TreeFern]);
        map.Scatter(Grounds.Rim(11, 26) & Region.Patches(20, 0.6), 90, [Trees.Conifer, Trees.Conifer, Trees.Blossom], scale: 1.2);
        map.Scatter(Grounds.Rim(-22, 7), 130, [Plants.Bush, Plants.Bush, Plants.Cycad, Chalk.Stone]);

        map.Sow(lawn, 0.7, Plants.Grass);
        map.Sow(lawn & Region.Patches(6, 0.33), 0.45, Plants.Daisies, Plants.Bluebells, Plants.Bluebells);
        map.Sow(Grounds.Rim(-14, 0), 0.14, Plants.Fern, Plants.TallGrass, Plants.TallGrass);
        map.Sow(Shallows.Rim(1, 4) & Region.Patches(5), 0.9, Plants.Reeds);
    }
}
