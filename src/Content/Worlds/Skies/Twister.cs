/*
 * Builds the tornado and fades its funnel in and out. Build makes one hidden root that carries the
 * dust, the wind zones and the flying debris, and gives them to the Tornado component as one
 * array. The funnel and the debris are drawn with two materials made for that tornado, and Twister
 * tints both each frame. Its cue is the first dust emitter: while that emits, the tint's opacity
 * climbs to full, and once it stops the opacity sinks back to nothing.
 */
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Skies;

/// <summary>The tornado's funnel. It thickens while the dust is blowing, and thins away once that stops.</summary>
sealed class Twister(Material air, Material wood, ParticleEmitter dust) : Component
{
    const float Height = 30, FadeTime = 2.5f, Scroll = 0.9f;
    const int Rings = 12, Sides = 12;

    static readonly Texture Streaks = Texture.Shaded(128, 128, (u, v) =>
    {
        // The noise repeats after 3 by 9 cells, which is just what u and v span from 0 to 1, so
        // the texture tiles without a seam both ways. Adding u to v slants the streaks; a whole
        // turn of u adds 9, one full period.
        var band = Noise.Smooth(new(u * 3, (v + u) * 9), 5, period: (3, 9));
        return ((Colour)0x585048).Towards(0xD8D0B8, Scalar.Ease(-0.4f, 0.5f, band)).Faded(0.5f + 0.45f * MathF.Abs(band));
    }, repeats: true);

    static readonly Mesh Funnel = new(() =>
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (var i = 0; i < Rings * (Sides + 1); i++)
        {
            // Each ring has 13 vertices for 12 sides: the last stands where the first does, but
            // with u = 2 instead of 0, so that the texture closes round the funnel.
            var (ring, side) = Math.DivRem(i, Sides + 1);
            var (up, outward) = (ring / (Rings - 1f), Vector3.Heading(360f * side / Sides));
            // The foot is at -1, sunk into the ground, and the top at 29; halfway up the rings the
            // height is only 10.25, so rings crowd near the ground where the funnel is thin. The
            // sideways sway is nil at the foot and grows with height.
            var spine = new Vector3(1.6f * float.SinPi(2 * up) * up, Height * up * up * 0.5f + Height * up * 0.5f - 1, 0);
            var shade = Colour.White.Faded(Scalar.Ease(1, 0.75f, up) * Scalar.Lerp(0.55f, 1, up * 5));
            vertices.Add(new(spine + outward * (0.6f + 3 * up + 9 * up * up * up), outward, shade, new(2f * side / Sides, up * 2)));
            // Two triangles join this vertex to the one before it and to the ring below, 13
            // indices back. The first ring and the first column have nothing behind them to join.
            if (ring > 0 && side > 0) indices.AddRange(i, i - 1, i - Sides - 1, i - 1, i - Sides - 2, i - Sides - 1);
        }

        return new([.. vertices], [.. indices]);
    });

    static readonly ParticleStyle Dust = new()
    {
        Shape = ParticleShapes.Puff,
        Colours = [new(0.66f, 0.6f, 0.48f, 0.4f)],
        Ring = 1.8f,
        Size = 1.1f,
        Growth = 2.2f,
        Life = 1.3f,
        Velocity = new(0, 1.2f, 0),
        Scatter = 2,
        Swirl = 320,
        Spin = 200,
        Local = true,
    };

    static readonly ParticleStyle Leaves = Dust with
    {
        Shape = ParticleShapes.Leaf,
        Colours = [Colour.White],
        Tints = [0x4A9A40, 0xC8A040, 0x6A4A2A],
        Ring = 3,
        Size = 0.35f,
        Growth = 1,
        Life = 3,
        Velocity = new(0, 5, 0),
    };

    static readonly Mesh Debris = Modeller.Mesh(m =>
    {
        m.Rod((-.8, -.2, 0), (.8, .2, 0), .2, Props.Trees.Bark, endRadius: .14);
        m.Spike(0, (.3, .6, .2), .09, Props.Trees.Bark);
    });

    /// <summary>Builds the tornado, hidden. Its eye is calm: the debris that hurts flies round a raptor that lies still.</summary>
    public static Tornado Build(MapController controller)
    {
        var root = controller.Scene.Add("Whirlwind").Hidden();
        SceneObject[] emitters =
        [
            root.AddEmitter(Dust, rate: 26, (0, -.5, 0)),
            root.AddEmitter(Leaves, rate: 40),
            root.AddEmitter(Dust with { Ring = 4, Size = 2.6f, Life = 2 }, rate: 10, (0, 12, 0)),
            root.AddEmitter(Dust with { Ring = 10, Size = 7, Life = 3, Swirl = 90, Colours = [new(0.3f, 0.32f, 0.3f, 0.7f)] }, rate: 9, (0, Height - 7, 0)),
            root.AddEmitter(Leaves with { Ring = 7, Velocity = new(0, 2, 0), Swirl = 150 }, rate: 24),
        ];
        // The wind zones widen with height, as the funnel does: radius 1.5 at 0.5 up, 2.2 at 4 and
        // 3.2 at 9.
        SceneObject[] winds = [.. ((float[])[0.5f, 4, 9]).Select(height => root.AddZone("Tornado", 1.4f + height * 0.2f, (0, height, 0)))];
        SceneObject[] debris = [.. ((Vector3[])[new(2.3f, 0.3f, 0), new(-1.7f, 3, 2.8f), new(-2.2f, 7, -3.6f)]).Select(place =>
            root.AddZone("ColliderTornado", radius: 0.7f, place).Tagged(Names.DamageLight))];

        var air = new Material { Texture = Streaks, Blending = Blending.Alpha, DoubleSided = true, Glow = 0.25f };
        var wood = new Material { Blending = Blending.Alpha };
        foreach (var log in debris) log.With(new MeshRenderer(Debris, wood), new RotateObject { XAmount = 7, ZAmount = 4 });
        root.AddChild("Funnel").With(
            new MeshRenderer(Funnel, air) { CastsShadow = false },
            new CrumpleMesh { scale = 0.7f, speed = 1.2f },
            new Twister(air, wood, emitters[0].Get<ParticleEmitter>()));
        return root.Add(new Tornado { mapController = controller, gameObjects = [.. emitters, .. winds, .. debris] });
    }

    protected override void Activated() => wood.Tint = air.Tint = Colour.White.Faded(0);

    protected override void Frame()
    {
        // The tint's own opacity is the state of the fade, so a change of mind halfway carries on
        // from there. A full fade takes 2.5 seconds, and the debris follows the funnel.
        wood.Tint = air.Tint = Colour.White.Faded(Scalar.MoveTowards(air.Tint.A, dust.Emitting ? 1 : 0, Device.Clock.Delta / FadeTime));
        // Wrapping at 1 shows no jump because the texture repeats, and keeps the offset small.
        air.TextureOffset = new(Scalar.Wrap(air.TextureOffset.X - Scroll * Device.Clock.Delta, 1), 0);
    }
}
