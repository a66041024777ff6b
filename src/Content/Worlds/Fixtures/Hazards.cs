/*
 * Places things that hurt: fire vents, a live wire, an ore stamp and the thorns of cacti. Each
 * pairs scenery with a zone whose name or tag, taken from Names, marks the damage. Vents and wires
 * keep their working part under the site's View, while the stamp belongs to the map itself.
 * SharpenCacti differs in that it works on objects already in the scene, so it has to run after
 * the cacti are placed, as Island.Build does.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Worlds.Fixtures;

/// <summary>What hurts a raptor that walks into it. In the shared worlds only zones do.</summary>
static class Hazards
{
    /// <summary>
    /// The zone has to stand out beyond the solid trunk, which would otherwise stop a raptor before
    /// it touched the zone.
    /// </summary>
    const float ThornReach = 0.3f;

    static readonly Paint Iron = new(0x343A4A, 0x6A7284);

    static readonly Prop Fissure = new(m =>
    {
        m.Around(7, _ => m.Lump((0, .05, 1.15), (.5, .3, .4), new(0x1E1820, 0x5A4048)), jitter: 12);
        m.Disc((0, .1, 0), 1.1, new Paint(0xE8401A, 0xFFE070) { Glow = 1 }, sides: 9);
    })
    { Footprint = 2.5, FollowsSlope = true };

    static readonly Prop FallenCable = new(m =>
    {
        m.Rod((-3.5, .2, .6), (-.8, .5, 0), .4, Iron, endRadius: .25, sides: 4);
        m.Around(3, _ => m.Sweep([((0, .4, 0), .05), ((.5, .7, .6), .05), ((-.2, .1, 1.3), .05)], Paint.Glowing(0xA8E8FF), sides: 3, curve: 3), 30);
    })
    { Footprint = 3 };

    static readonly ParticleStyle Arcs = new()
    {
        Additive = true,
        Colours = [0xFFFFFF, 0x4AA8FF],
        Box = new(1.6f, 0.4f, 1.6f),
        Size = 0.08f,
        Life = 0.35f,
        Velocity = new(0, 3, 0),
        Scatter = 5,
        Pull = new(0, -14, 0),
        Streak = 0.06f,
    };

    static readonly Prop StampFrame = new(m =>
    {
        m.BothSides(() => m.Block((1.7, -.3, 0), (.5, 7, .6), Masonry.Timber));
        m.Box((0, 6.5, 0), (4.4, .6, .8), Masonry.Timber.To);
        // The footing's top is at .12, just under the hammer's resting height of .15, so the two
        // faces do not coincide.
        m.Lathe(0, [(1.6, -.1), (1.3, .12), (0, .12)], Iron, sides: 8);
    })
    { Solid = Solidity.Floor, Footprint = 3, Shade = 2 };

    /// <summary>
    /// One stroke lasts 2.6 seconds. The hammer rests for the first 15%, rises 3.6 units by 75%,
    /// hangs until 92% and falls in the last 8%, about a fifth of a second. Both terms are 1 at the
    /// end and cancel, so the loop closes at the resting height.
    /// </summary>
    static readonly Mechanism Stamp = new Mechanism(new Mechanism.Part("Hammer", (0, .15, 0), m =>
    {
        m.Block(0, (2.2, 1.2, 1.8), Iron, taper: .8, bevel: .12);
        m.Block((0, .4, 0), (2.15, .3, 1.8), 0xFFC428);
        m.Rod((0, 1, 0), (0, 7, 0), .2, Iron.To);
    })).Moves("pound", 2.6f, Ending.Loop, (t, pose) => pose[0].Position += Vector3.Up * 3.6f * (Scalar.Ease(0.15f, 0.75f, t) - Scalar.Fraction(0.92f, 1, t)));

    public static ParticleStyle Flames { get; } = new()
    {
        Shape = ParticleShapes.Puff,
        Glow = 1,
        Colours = [0xFFF0A0, 0xFF9A24, 0xD8341A, 0x30282A],
        Box = new(1, 0.2f, 1),
        Size = 0.9f,
        Growth = 0.6f,
        Velocity = new(0, 2, 0),
        Pull = new(0, 2.5f, 0),
        Spin = 90,
    };

    extension(Map map)
    {
        /// <summary>Puts a zone round each cactus that has been placed, whose bare trunk would hurt only a lone player.</summary>
        public void SharpenCacti()
        {
            // The array is a snapshot, needed because the loop adds objects to the scene it is
            // searching.
            foreach (var cactus in map.Scene.Objects.Where(thing => thing.Name == Names.DamageLight).ToArray())
            {
                var trunk = cactus.Get<CapsuleShape>();
                // The solid trunk gives up the damage name, and the new child zone carries it as a
                // tag. A second call therefore finds no cactus to treat twice.
                cactus.Name = "Trunk";
                cactus.AddChild("Cactus").Tagged(Names.DamageLight)
                    .Add(new CapsuleShape(trunk.Radius + ThornReach, trunk.Length) { Centre = trunk.Centre, IsZone = true });
            }
        }

        public void FireVents(Site site, params Xz[] places)
        {
            foreach (var at in places)
            {
                map.Place(Fissure, at);
                var fire = map.Add(site.View, "Fire", at).With(new SoundSource(WorldSounds.Fire) { Loops = true, AutoPlay = true, Range = 16 });
                fire.AddEmitter(Flames, rate: 30);
                fire.AddZone(Names.LavaFire, radius: 1, (0, .8, 0)).Tagged(Names.DamageLight);
            }
        }

        public void LiveWire(Site site, Xz at)
        {
            map.Place(FallenCable, at);
            map.KeepBare(Region.Disc(at, 2));
            map.Add(site.View, "Live Wire", at).AddZone(Names.DamageSmall, radius: 1.4f, (0, .4, 0)).AddEmitter(Arcs, rate: 70);
        }

        public void OreStamp(Xz at, double yaw)
        {
            map.Place(StampFrame, at, yaw);
            var stamp = Stamp.Build(map.Add("Ore Stamp", at, yaw: yaw));
            stamp.AutoPlay = true;
            // As a child of the hammer the zone rides up and down with it. A box is centred on its
            // object, so lifting it by half its height of 1.2 makes it start at the hammer's
            // underside. It is a little narrower than the iron.
            stamp.Rig["Hammer"].AddChild(Names.DamageHeavy, Vector3.Up * 0.6f).Add(new BoxShape(2, 1.2f, 1.7f) { IsZone = true });
        }
    }
}
