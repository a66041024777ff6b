using Sickleclaw.Content.Props;
using Sickleclaw.Content.Skin;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Maps;

/// <summary>Stone rings that lead to other scenes. The ring always stands; the swirl in it shows once the way is open.</summary>
public static class Portals
{
    const double RingRadius = 2.35;
    const float EyeHeight = 2.15f;

    // The core spans the whole dais and reaches past the frame's feet, so that a raptor that walks into a side stone goes through.
    static readonly Vector3 CoreSize = new(6, 4.2f, 2.4f);

    // The infusion maps are marked by the bite's claw marks without the key beside them: the sign asks for no key.
    static readonly Dictionary<string, Destination> Destinations = new()
    {
        ["Hub"] = new("Hub", Icons.Portal, 0x3D9BFF),
        ["Hub2"] = new("Secret Hub", Icons.Egg, 0x35F0C0),
        ["DNAShop"] = new("DNA Shop", Icons.Buy, 0xFF5CC8),
        ["Desert"] = new("Desert", Icons.Desert, 0xFFB52E),
        ["Forest"] = new("Forest", Icons.Forest, 0x22B85A),
        ["GrassyPlains"] = new("Grassy Plains", Icons.Plains, 0xB8E62E),
        ["Lava"] = new("Lava", Icons.Volcano, 0xFF4A1F),
        ["Storm"] = new("Storm", Icons.Storm, 0x7A5CFF),
        ["Moon"] = new("Moon", Icons.Moon, 0xB8CCE8),
        ["NestingGrounds"] = new("Nesting Grounds", Icons.Egg, 0xFFD98A),
        ["Trex"] = new("T-Rex Infusion", Icons.Slash, 0xE8304A),
        ["Spino"] = new("Spinosaurus Infusion", Icons.Slash, 0x2ED0E8),
        ["Triceratops"] = new("Triceratops Infusion", Icons.Slash, 0xC070FF),
    };

    static readonly Prop Frame = new(m =>
    {
        Masonry.Dais(m, 3);
        for (var i = -5; i <= 5; i++)
        {
            var key = i == 0 ? 1.3 : 1;
            using (m.At((0, EyeHeight, 0), roll: i * 27))
            {
                m.Block((0, RingRadius - .3, 0), (.94, m.Between(.68, .8) * key, .85 * key), Masonry.Weathered, taper: 1.2, bevel: .07);
            }
        }

        m.BothSides(() => m.Block((2.15, 0, 0), (1.3, .75, 1.3), Masonry.Stone.Grounded, taper: .8, bevel: .08));
    })
    { Solid = Solidity.Floor, Footprint = 5, Shade = 3.2 };

    static readonly ParticleStyle Sparks = new() { Ring = 1.9f, Size = 0.16f, Life = 1.6f, Scatter = 0.7f, Swirl = 70, Additive = true, Glow = 1 };

    // It sounds on into the next scene.
    internal static readonly Template Whoosh = new("Portal Sound", root => root.With(
        new SoundSource(WorldSounds.Portal) { AutoPlay = true },
        new WaitDestroyLoadHideParent { dontDestroyLoad = true, destroy = true }));

    static readonly Mesh Runes = Modeller.Mesh(m =>
    {
        for (var i = -4; i <= 4; i++)
        {
            using (m.At(0, roll: i * 27)) m.Slab((0, RingRadius + .08, 0), Outline.Star(2 + Math.Abs(i) % 3, .2, .09), i == 0 ? 1.3 : 1, Paint.Glowing(Colour.White));
        }
    });

    extension(Map map)
    {
        /// <summary>A portal that is entered along <paramref name="yaw"/>, or from the other side. Returns its core.</summary>
        public SceneObject Portal(string to, Xz at, double yaw = 0, double scale = 1)
        {
            var (title, icon, colour) = Destinations[to];
            map.Place(Frame, at, yaw, scale);
            map.KeepBare(Region.Disc(at, 3 * scale));

            var core = map.Add("Portal " + to, at, EyeHeight * scale, yaw).Scaled((float)scale);
            core.Add(new MeshRenderer(Runes, new Material { Tint = colour.Towards(Colour.White, 0.25f) }));
            core.Add(new BoxShape(CoreSize) { IsZone = true });
            core.Add(new PortalTrigger { core = true, hidePortal = true, LevelToLoad = to, portalSound = Whoosh });
            core.AddChild("Swirl").With(
                new MeshRenderer(new(() => Swirl(colour)), new Material { Glow = 1, DoubleSided = true }) { CastsShadow = false },
                new RotateObject { YAmount = 0, ZAmount = -2.2f });
            core.AddChild("Sparks").Turned(yaw: 0, pitch: 90).Add(new ParticleEmitter(Sparks with { Tints = [colour, Colour.White] }) { Rate = 9, DrawDistance = 40 });
            core.Sign(title, icon, height: 3.75f);
            AddRing(core, colour);
            return core;
        }
    }

    /// <summary>The outer zone, in which the portal hums and reaches for the player.</summary>
    static void AddRing(SceneObject core, Colour colour)
    {
        var bolt = core.AddChild("Lightning").Hidden().With(
            new ParticleEmitter(new() { Size = 0.16f, Additive = true, Glow = 1, Fades = false, Colours = [colour.Towards(Colour.White, 0.5f)] }),
            new LightningBolt { zigs = 90, speed = 4, scale = 1.1f });
        core.AddChild("Ring").With(
            new BallShape(4.6f) { IsZone = true },
            new SoundSource(WorldSounds.PortalHum) { Loops = true, Range = 22, Pitch = 0.8f },
            new PortalTrigger { Lightning = bolt });
    }

    /// <summary>A disc across the ring, with pale arms that wind in to a white eye.</summary>
    static Geometry Swirl(Colour colour)
    {
        const int Rings = 9, Spokes = 30, Arms = 5;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i < Rings * Spokes; i++)
        {
            var (outward, spoke) = (i / Spokes / (Rings - 1f), i % Spokes);
            var direction = Vector3.Heading(360f * spoke / Spokes + 170 * MathF.Sqrt(outward)).XZ;
            var arm = 0.5f + 0.5f * float.CosPi(2f * Arms * spoke / Spokes);
            var shade = colour.Shaded(1.05f - 0.6f * outward * outward).Towards(colour.Towards(Colour.White, 0.75f - 0.5f * outward), arm * arm);
            vertices.Add(new(new(direction * outward * (float)RingRadius, 0), Vector3.Forward, shade.Towards(Colour.White, Scalar.Ease(0.3f, 0, outward))));

            var next = i - spoke + (spoke + 1) % Spokes;
            if (i >= Spokes) indices.AddRange(i, next, i - Spokes, next, next - Spokes, i - Spokes);
        }

        return new([.. vertices], [.. indices]);
    }

    sealed record Destination(string Title, Texture Icon, Colour Colour);
}
