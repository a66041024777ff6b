namespace Sickleclaw.Content.Stages;

/// <summary>What flies when creatures fight, wade or burn.</summary>
public static class Effects
{
    const float BurstLife = 1.2f;

    static readonly ParticleStyle Puff = new()
    {
        Shape = ParticleShapes.Puff,
        Glow = 0.4f,
        Colours = [0xF0484A, 0xC01E38],
        Size = 0.3f,
        Growth = 2,
        Life = 0.4f,
        Scatter = 2.4f,
        Drag = 5,
        Spin = 120,
    };

    static readonly ParticleStyle Drops = new()
    {
        Shape = ParticleShapes.Dot,
        Glow = 0.4f,
        Colours = [0xD8243A],
        Size = 0.09f,
        Life = 0.6f,
        Velocity = new(0, 2.4f, 0),
        Scatter = 3,
        Pull = new(0, -12, 0),
    };

    static readonly ParticleStyle Spark = Drops with { Additive = true, Colours = [0xFFF4C0, 0xFF8A1C], Size = 0.06f, Scatter = 7, Streak = 0.04f };

    static readonly ParticleStyle Spray = Drops with
    {
        Colours = [0xFFFFFF, 0xBDEBFF],
        Size = 0.13f,
        Life = 0.5f,
        Box = new(0.5f, 0.1f, 0.5f),
        Velocity = new(0, 3.2f, 0.6f),
        Scatter = 1.8f,
    };

    static readonly ParticleStyle Flames = new()
    {
        Shape = ParticleShapes.Puff,
        Glow = 1,
        Colours = [0xFFF0A0, 0xFF7A1C, 0xC8281A, 0x30282A],
        Size = 0.5f,
        Growth = 1.6f,
        Life = 0.9f,
        Box = new(0.6f, 0.3f, 1.6f),
        Scatter = 0.5f,
        Pull = new(0, 5, 0),
        Spin = 90,
    };

    public static Template Blood { get; } = new("Blood", root => Burst(root, (Puff, 7), (Drops, 12)));

    /// <summary>What a machine bleeds.</summary>
    public static Template Sparks { get; } = new("Sparks", root => Burst(root, (Spark, 24)));

    /// <summary>Spray round the feet, off until a controller turns it on.</summary>
    public static SceneObject Splash(SceneObject wader, Vector3 at, float size = 1) =>
        wader.AddChild("Splash", at).Scaled(size)
            .With(new ParticleEmitter(Spray with { Size = Spray.Size * MathF.Sqrt(size) }) { Rate = 110 * size, Emitting = false });

    /// <summary>Flames over a body, hidden.</summary>
    public static SceneObject Burning(SceneObject body) =>
        body.AddChild("Burning").Hidden().With(new ParticleEmitter(Flames) { Rate = 36, Burst = 14 });

    static void Burst(SceneObject root, params (ParticleStyle Style, int Count)[] bursts)
    {
        foreach (var (style, count) in bursts) root.Add(new ParticleEmitter(style) { Burst = count });
        root.Add(new WaitDestroyLoadHideParent { destroy = true, destroyTime = BurstLife });
    }
}
