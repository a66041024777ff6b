namespace Sickleclaw.Content.Maps;

/// <summary>What fills a map's air: its sound, and whatever drifts or falls round the player.</summary>
public static class Air
{
    static readonly ParticleStyle Mote = new() { Box = new(36, 9, 36), Life = 5, Size = 0.09f, Scatter = 0.35f, Glow = 1 };

    public static ParticleStyle Pollen { get; } = Mote with { Tints = [0xFFF6C0], Additive = true };

    public static ParticleStyle Fireflies { get; } = Mote with { Tints = [0xC8FF7A, 0x7CFFE8], Additive = true, Size = 0.17f, Scatter = 0.6f };

    public static ParticleStyle Embers { get; } = Mote with { Colours = [0xFFE070, 0xFF5A1A], Additive = true, Size = 0.15f, Velocity = new(0.6f, 1.1f, 0) };

    public static ParticleStyle Sand { get; } = Mote with { Tints = [0xFFF0C8], Velocity = new(7, 0, 2), Streak = 0.06f, Size = 0.04f, Life = 2.5f };

    public static ParticleStyle Snow { get; } = Mote with { Velocity = new(0.5f, -0.9f, 0), Size = 0.12f };

    public static ParticleStyle Rain { get; } = Mote with
    {
        Box = new(30, 14, 30),
        Velocity = new(4, -20, 0),
        Life = 0.45f,
        Size = 0.035f,
        Streak = 0.035f,
        Colours = [new(0.8f, 0.9f, 1, 0.6f)],
    };

    static readonly ParticleStyle Ripple = new()
    {
        Shape = ParticleShapes.Ring,
        Flat = true,
        Box = new(22, 0, 22),
        Life = 0.6f,
        Size = 0.12f,
        Growth = 6,
        Colours = [new(0.9f, 0.96f, 1, 0.7f)],
    };

    /// <summary>Petals or leaves.</summary>
    public static ParticleStyle Falling(params Colour[] tints) =>
        Mote with { Shape = ParticleShapes.Leaf, Tints = tints, Size = 0.16f, Spin = 160, Glow = 0.5f, Velocity = new(0.7f, -0.6f, -0.3f) };

    extension(Map map)
    {
        public void Ambience(SoundClip sound) =>
            map.Scene.Add("Ambience").Add(new SoundSource(sound) { Loops = true, AutoPlay = true, Volume = 0.6f });

        /// <summary>Fills the air over a square of an area, while the player is in the area.</summary>
        public void Haunt(Site site, Xz at, ParticleStyle style, float reach, float rate) =>
            site.View.AddChild("Drift", map.Land.At(at, 4)).Add(new ParticleEmitter(style with { Box = new(reach, 9, reach) }) { Rate = rate });

        /// <summary>Rings that rain makes on water at a level, round the player.</summary>
        public void Raindrops(double level) =>
            map.Scene.Add("Raindrops").With(new Beneath(map.Scene.Find(Names.Player)!, (float)level + 0.06f), new ParticleEmitter(Ripple) { Rate = 260 });

        /// <summary>Keeps particles in the air round the player, so many new ones a second.</summary>
        public void Drifting(ParticleStyle style, float rate) =>
            map.Scene.Add("Air").With(new FollowTransformZel { targetTransform = map.Scene.Find(Names.Player) })
                .AddChild("Drift", Vector3.Up * 3).Add(new ParticleEmitter(style) { Rate = rate, Burst = (int)(rate * style.Life / 2) });
    }

    /// <summary>Stays at one height, under or over something that moves.</summary>
    sealed class Beneath(SceneObject leader, float height) : Script
    {
        protected override void AfterFrame() => Self.Position = leader.Position with { Y = height };
    }
}
