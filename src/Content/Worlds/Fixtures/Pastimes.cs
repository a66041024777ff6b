/*
 * Places five kinds of activity spot, each a piece of scenery with a named zone over it. The
 * public methods choose the look, the zone's name and its reach, and Spot does the work for all of
 * them: it places the prop, keeps the ground bare and returns the zone. What happens inside a zone
 * hangs on its name from Names, so the look can be changed freely but the name cannot. No site is
 * involved, so the spots belong to the map and not to an area's View.
 */
using Sickleclaw.Content.Props;

namespace Sickleclaw.Content.Worlds.Fixtures;

/// <summary>Small places at which a raptor does something: takes an egg, plays a note, lies in wait, keeps watch.</summary>
static class Pastimes
{
    /// <summary>
    /// The reach used by spots that give none of their own.
    /// </summary>
    const float Reach = 2.4f;

    static readonly Paint Bronze = new(0xA8641E, 0xFFD060) { Glow = .25f }, Lacquer = new(0x8A2028, 0xD8443A);

    static readonly Prop Clutch = new(m =>
    {
        // Starts from the geometry of the empty nest, then sets three eggs in it, 120 degrees
        // apart.
        m.Add(Nests.Empty.Mesh.Geometry);
        m.Around(3, _ =>
        {
            using (m.At((0, .1, .36), pitch: 14, scale: 1.35)) Nests.Egg(m, new Paint(0xF0DFB4, 0xFFFBEC) { Glow = .3f });
        });
    })
    { Footprint = 3, Shade = 1.4, FollowsSlope = true };

    // A row that falls in height, as the notes do.
    static readonly Prop Chimes = new(m =>
    {
        m.Lump(0, (1.3, .35, .7), new(0x8CB0E0, 0xE8F6FF));
        for (var i = -2; i <= 2; i++)
        {
            // Heights run from 1.26 at i = -2 to 2.94 at i = 2, in steps of .42.
            var height = 2.1 + i * .42;
            // The using declaration ends with each turn of the loop, which undoes the lean before
            // the next crystal is placed.
            using var lean = m.At((i * .42, 0, 0), roll: i * -5);
            m.Lathe(0, [(.16, 0), (.24, height * .8), (0, height)], new Paint(0x7CD8F8, 0xFFFFFF) { Glow = .9f, Mottle = .1f }, sides: 5);
        }
    })
    { Solid = new Solidity.Trunk(.7, 2), Footprint = 3 };

    static readonly ParticleStyle Glints = new() { Shape = ParticleShapes.Star, Additive = true, Box = new(2.2f, 2.2f, 1), Size = 0.4f, Life = 0.9f };

    static readonly Prop GongStand = new(m =>
    {
        m.BothSides(() =>
        {
            m.Block((1.25, -.2, 0), (.24, 2.9, .24), Lacquer);
            m.Block((1.25, -.2, 0), (.5, .45, .9), Masonry.Stone, bevel: .05);
            m.Rod((.5, 2.6, 0), (.35, 2, 0), .025, 0xE8D49C, sides: 3);
        });
        m.Slab((0, 2.55, 0), [(-1.6, 0), (1.6, 0), (1.9, .45), (1.2, .26), (-1.2, .26), (-1.9, .45)], .34, Lacquer);
        // A lathe turns its profile round the upright axis, so the pitch of 90 degrees stands the
        // disc on edge to face along Z.
        using (m.At((0, 1.2, 0), pitch: 90)) m.Lathe(0, [(0, -.16), (.26, -.06), (.82, -.04), (.92, 0), (.82, .04), (.26, .06), (0, .16)], Bronze, sides: 14);
    })
    { Solid = Solidity.Shape, Footprint = 3, Shade = 1.2 };

    /// <summary>A bed of flattened straw in a horseshoe of reeds, open towards -Z.</summary>
    static readonly Prop Covert = new(m =>
    {
        m.Lathe(0, [(1.9, -.1), (1.6, .07), (0, .08)], new Paint(0xA89048, 0xD8C470).Mottled(.1), sides: 11, rough: .1);
        m.Around(60, i =>
        {
            // Of 60 places, 6 degrees apart, numbers 23 to 37 are left out. Place 30 is at 180
            // degrees, so the gap is centred on -Z and 45 reeds remain.
            if (Math.Abs(i - 30) < 8) return;
            var reach = m.Between(1.7, 2.4);
            m.Blade((0, -.1, reach), (m.Between(-.3, .3), m.Between(1, 1.7), reach + .25), .22, new Paint(0x5A7A2A, 0xE0D070).Foliage(.15));
        }, jitter: 3);
    })
    { Footprint = 3, FollowsSlope = true };

    /// <summary>A flat rock that can be stepped onto, under a pennant.</summary>
    static readonly Prop Lookout = new(m =>
    {
        m.Lathe(0, [(3.2, -.5), (1.7, .5), (0, .55)], Masonry.Weathered, sides: 7, rough: .08);
        m.Rod((1.5, 0, .6), (1.5, 4, .6), .07, Masonry.Timber, sides: 4);
        using (m.At((1.5, 3.5, .6), roll: -90)) m.Blade(0, (0, 1.7, 0), .9, Paint.Glowing(0x3A9AF0, .4).Swaying(.35));
    })
    { Solid = Solidity.Floor, Footprint = 4, Shade = 2.4 };

    extension(Map map)
    {
        public void Nest(Xz at, double lift = 0) => map.Spot(Clutch, Names.Nest, at, yaw: 0, lift: lift);

        // Spot returns the zone, .7 above the ground, so the glints are centred 1.7 up.
        public void IceCrystals(Xz at, double yaw) => map.Spot(Chimes, Names.IceCrystals, at, yaw).AddEmitter(Glints, rate: 5, (0, 1, 0));

        public void Gong(Xz at, double yaw) => map.Spot(GongStand, Names.SoundTrigger, at, yaw);

        // The shorter reach stays inside the reeds, which begin at 1.7, so a raptor has to be on
        // the straw itself.
        public void ProneSpot(Xz at, double yaw) => map.Spot(Covert, Names.ProneZone, at, yaw, reach: 1.4f);

        public void SentrySpot(Xz at) => map.Spot(Lookout, Names.SentryZone, at, yaw: 0, reach: 1.4f);

        // The lift goes to both the prop and the zone, which keeps them together when a spot
        // stands on something.
        SceneObject Spot(Prop look, string zone, Xz at, double yaw, float reach = Reach, double lift = 0)
        {
            map.Place(look, at, yaw, lift: lift);
            map.KeepBare(Region.Disc(at, 1.5));
            return map.Add("Spot", at, lift, yaw).AddZone(zone, reach, (0, .7, 0));
        }
    }
}
