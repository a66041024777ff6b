/*
 * Builds the meteor and the lightning bolt as templates, with the explosion that a meteor hands to
 * its Collisions. Building a bolt also flashes the scene's sky, and the bolt is set to go half a
 * second later; a meteor is a body without gravity that trails flames. Their looks are static
 * meshes, textures and particle styles, shared between strikes. Foresee lists those looks, and is
 * of use only when it is called before the first strike.
 */
using Sickleclaw.Content.Skin;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Skies;

/// <summary>What falls out of the sky. Both fly along +Z.</summary>
static class Strikes
{
    const float MeteorRadius = 1, MeteorMass = 4;
    const float BoltLife = 0.5f, BoltReach = 1.5f, DropToGround = 7.6f;
    const int FlashFrames = 4;

    static readonly Mesh Rock = Modeller.Mesh(m =>
    {
        m.Lump(0, MeteorRadius, new Paint(0x2A1C20, 0x5A3A34).Mottled(.15), rough: .22, fine: true);
        // A smoother lump just inside the first: where the rough crust dips below 0.96 of the
        // radius, the glow shows through.
        m.Lump(0, MeteorRadius * .96, new Paint(0xFF5A1A, 0xFFE070) { Glow = 1 }, rough: .1, fine: true);
    });

    /// <summary>
    /// Fireball copies Tail and Smoke copies Fireball, so a change here passes down to whatever
    /// they do not set themselves, such as Box. Static fields are filled in the order written, so
    /// these three must stay in this order.
    /// </summary>
    static readonly ParticleStyle Tail = Hazards.Flames with { Box = new(1, 1, 2), Size = 2.6f, Growth = 0.5f, Life = 0.55f, Velocity = default, Scatter = 1.5f };
    static readonly ParticleStyle Fireball = Tail with { Size = 2, Growth = 2.2f, Life = 0.8f, Velocity = new(0, 5, 0), Scatter = 12, Drag = 4 };
    static readonly ParticleStyle Smoke = Fireball with { Glow = 0, Colours = [new(0.25f, 0.2f, 0.2f, 0.6f)], Life = 2.4f, Scatter = 5 };

    static readonly ParticleStyle Cinders = new()
    {
        Additive = true,
        Colours = [0xFFF0A0, 0xFF5A1A],
        Size = 0.22f,
        Life = 1.4f,
        Velocity = new(0, 9, 0),
        Scatter = 13,
        Pull = new(0, -14, 0),
        Streak = 0.05f,
    };

    static readonly ParticleStyle ShockWave = new() { Shape = ParticleShapes.Ring, Additive = true, Flat = true, Size = 1, Growth = 16, Life = 0.5f };

    // Four stars, one under another, of which the card shows one at a time.
    static readonly Texture FlashStrip = new(100, 100 * FlashFrames, canvas =>
    {
        // Frame n is centred at y = 50 + 100n. Each star is 0.12 smaller than the last and turned
        // 22 degrees further, so the fourth is drawn at scale 0.64 and 66 degrees.
        for (var frame = 0; frame < FlashFrames; frame++)
        {
            new Pen(canvas).At(50, 50 + 100 * frame, star => star.Glow(0, 0, 48, 0xFFB040)
                .Fill("M0 -48L7 -7L48 0L7 7L0 48L-7 7L-48 0L-7 -7Z", 0xFFF8E0), scale: 1 - 0.12f * frame, degrees: 22 * frame);
        }
    })
    { Repeats = true };

    static readonly Mesh FlashCard = new(() =>
    {
        var m = new Modeller();
        m.Card(0, 11, 11);
        var card = m.Finish();
        // Cuts the card's share of the strip to a quarter of its height, which is one star. The
        // loop goes by ref so that the change lands in the mesh's own array.
        foreach (ref var vertex in card.Vertices.AsSpan()) vertex.Uv.Y /= FlashFrames;
        return card;
    });

    static readonly Prop Bolts = new(m =>
    {
        // Starts one unit past the ground, at z = 8.6, and works back along -Z, the way the bolt
        // came. Forty joints of 0.5 to 1.2 make it 20 to 48 long. The first joint wanders less, so
        // that the bolt stays near its foot where it lands.
        var at = new Vector3(0, 0, DropToGround + 1);
        for (var joint = 0; joint < 40; joint++)
        {
            var wander = joint == 0 ? .2 : .6;
            var next = at + new Vector3(m.Between(-wander, wander), m.Between(-wander, wander), -m.Between(.5, 1.2));
            m.Rod(at, next, .06, Paint.Glowing(Colour.White), sides: 4);
            m.Rod(at, next, .17, Paint.Glowing(new(.3f, .35f, 1, .4f)), sides: 4);
            var fork = next + new Vector3(m.Between(-1.2, 1.2), m.Between(-1.2, 1.2), .5f);
            // Every third joint throws a side branch that runs forward, towards the ground, and
            // tapers to a point.
            if (joint % 3 == 2) m.Sweep([(next, .035), (fork, .025), (fork + new Vector3(m.Between(-1, 1), 0, 1), 0)], Paint.Glowing(0xC8D0FF), sides: 3);
            at = next;
        }
    }, variants: 4);

    static readonly Template Explosion = new("Explosion", root =>
    {
        // The explosion is destroyed after 3.2 seconds, later than its longest-lived particles,
        // the smoke at 2.4.
        root.With(
            new ParticleEmitter(Smoke) { Burst = 12 },
            new ParticleEmitter(Fireball) { Burst = 26 },
            new ParticleEmitter(Cinders) { Burst = 60 },
            new SoundSource(WeatherSounds.Meteor) { AutoPlay = true, Range = 120 },
            new WaitDestroyLoadHideParent { destroy = true, destroyTime = 3.2f });
        root.AddChild("Wave", Vector3.Up * 0.4f).Add(new ParticleEmitter(ShockWave with { Tints = [0xFFB060] }) { Burst = 1 });
        // The card and Collisions get the same material, so whatever Collisions does to it shows
        // on the card.
        var blaze = new Material { Texture = FlashStrip, Blending = Blending.Additive, Glow = 1, DoubleSided = true };
        root.AddChild("Flash", Vector3.Up * 1.5f).With(
            new MeshRenderer(FlashCard, blaze) { CastsShadow = false },
            new FacePlayersCamera(),
            new Light { Colour = 0xFF9A40, Range = 22, Intensity = 1.5f },
            new Collisions { @event = Collisions.Flash, mat = blaze });
    });

    /// <summary>Tells the window what a strike will draw, for it to have ready before the first one falls.</summary>
    public static void Foresee(Foreseen foreseen)
    {
        // A mesh, particle shape or texture that is added to a strike has to be added here too, or
        // it will not be ready when the first one falls.
        foreach (var mesh in (Mesh[])[Rock, FlashCard, .. Bolts.Variants]) foreseen.Add(mesh);
        foreach (var style in (ParticleStyle[])[Tail, Fireball, Smoke, Cinders, ShockWave]) foreseen.Add(style.Shape);
        foreseen.Add(FlashStrip);
    }

    public static Template Meteor { get; } = new("Meteor", root => root.With(
        new MeshRenderer(Rock),
        new ParticleEmitter(Tail) { Rate = 190 },
        new Light { Colour = 0xFF7A30, Range = 16 },
        new DynamicBody { Mass = MeteorMass, Falls = false, Bounce = 0.1f },
        new Collisions { explosion = Explosion, collider1 = root.Add(new BallShape(MeteorRadius) { Enabled = false }) }));

    public static Template Lightning { get; } = new("Lightning", root =>
    {
        root.With(
            new MeshRenderer(root.Scene.Device.Random.Pick(Bolts.Variants), new Material { Blending = Blending.Additive, Fogged = false }) { CastsShadow = false },
            new WaitDestroyLoadHideParent { destroy = true, destroyTime = BoltLife });
        var foot = root.AddZone(Names.Lightning, BoltReach, (0, 0, DropToGround));
        foot.Rotation = Quaternion.Identity;
        foot.With(
            new Light { Colour = 0x404C90, Range = 16 },
            new LightFlickerZel(),
            new ParticleEmitter(Cinders with { Colours = [0xFFFFFF, 0x6A8CFF], Size = 0.1f, Life = BoltLife }) { Burst = 40 },
            new ParticleEmitter(ShockWave with { Tints = [0x4050A0], Growth = 6 }) { Burst = 1 });
        // Runs as the bolt is built. A scene that has no living sky goes without the flash.
        root.Scene.First<LivingSky>()?.Flash();
    });
}
