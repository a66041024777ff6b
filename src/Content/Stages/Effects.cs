/*
 * Makes particle effects from a shared set of styles, in two ways. The templates are one-off
 * effects: each hands its new root to Burst, which puts the emitters on it together with the
 * script that ends it. The methods that take a body or a wader hang a child under it and return
 * that child, so the caller can keep it and switch it on and off. Crumble adds its emitter
 * straight to the object it is given and sets no end. Several styles are copies of another made by
 * "with", and static fields are set from top to bottom, so a style must stay below the one it
 * copies.
 */
namespace Sickleclaw.Content.Stages;

/// <summary>What flies when creatures fight, wade or burn.</summary>
public static class Effects
{
    /// <summary>
    /// Longer than the Life of each style that relies on it: 0.4 for Puff, 0.6 for Drops and Spark,
    /// 0.9 for Dust. A longer-lived style needs a longer time, as in Confetti, or its last
    /// particles go with the root.
    /// </summary>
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

    /// <summary>
    /// Also the base of Spark and Spray. Both keep its Shape, Glow and Pull, and Spark its Life and
    /// Velocity too, so a change to those here alters more than blood.
    /// </summary>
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

    /// <summary>
    /// Splash adapts this to the wader, multiplying Size by the square root of its own size but
    /// Rate by the whole of it. At size 3 the drops grow from 0.13 to about 0.23, while the rate
    /// goes from 110 to 330.
    /// </summary>
    static readonly ParticleStyle Spray = Drops with
    {
        Colours = [0xFFFFFF, 0xBDEBFF],
        Size = 0.13f,
        Life = 0.5f,
        Box = new(0.5f, 0.1f, 0.5f),
        Velocity = new(0, 3.2f, 0.6f),
        Scatter = 1.8f,
    };

    /// <summary>
    /// Shared by Burning and Smouldering, which differ only in rate, in the opening burst and in
    /// how they are kept out of sight.
    /// </summary>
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

    static readonly ParticleStyle Dust = Puff with { Colours = [0xFFFFFF, 0xD8D0C4], Size = 0.7f, Life = 0.9f, Box = new(1, 0.5f, 2), Scatter = 3.5f };

    static readonly ParticleStyle Paper = new()
    {
        Shape = ParticleShapes.Star,
        Glow = 1,
        Tints = [0xFF4A6A, 0xFFD23C, 0x4AE08A, 0x4AB4FF, 0xD07AFF],
        Size = 0.2f,
        Life = 1,
        Velocity = new(0, 7, 0),
        Scatter = 5,
        Pull = new(0, -6, 0),
        Drag = 2,
        Spin = 400,
    };

    static readonly ParticleStyle Flakes = new()
    {
        Shape = ParticleShapes.Dot,
        Glow = 0.8f,
        Size = 0.1f,
        Life = 1.8f,
        Box = new(24, 8, 24),
        Scatter = 2,
        Pull = new(9, -5, 3),
        Drag = 1,
    };

    /// <summary>
    /// Keeps the Box and Life of Flakes, so both fill the same space. Each gust is 40 times the
    /// size of a flake, 4 against 0.1, so Snow asks for far fewer of them.
    /// </summary>
    static readonly ParticleStyle Gusts = Flakes with { Shape = ParticleShapes.Soft, Colours = [new(1, 1, 1, 0.35f)], Size = 4, Pull = new(16, -1, 5) };

    /// <summary>The cloud that a fainted raptor goes in.</summary>
    public static Template Vanishing { get; } = new("Vanishing", root => Burst(root, (Dust, 16)));

    public static Template Confetti { get; } = new("Confetti", root =>
    {
        Burst(root, (Paper, 60));
        root.Add(new SoundSource(Sounds.UiSounds.Fanfare) { Range = 40, AutoPlay = true });
        // Gets the script that Burst has just added, so Burst must come first. The 2 replaces
        // BurstLife, since Paper alone lives for 1.
        root.Get<WaitDestroyLoadHideParent>().destroyTime = 2;
    });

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

    /// <summary>The same flames, in place but unlit.</summary>
    public static SceneObject Smouldering(SceneObject body) =>
        body.AddChild("Fire").With(new ParticleEmitter(Flames) { Rate = 30, Emitting = false });

    /// <summary>A blizzard's flakes and gusts round a body, off.</summary>
    public static (SceneObject Flakes, SceneObject Gusts) Snow(SceneObject body)
    {
        // Both children are called "Snow", so only their places in this pair tell them apart.
        return (Fall(Flakes, 420), Fall(Gusts, 14));

        SceneObject Fall(ParticleStyle style, float rate) =>
            body.AddChild("Snow", Vector3.Up * 4).With(new ParticleEmitter(style) { Rate = rate, Emitting = false });
    }

    /// <summary>Dust the size of a great carcass.</summary>
    public static void Crumble(SceneObject root, float size) =>
        root.Add(new ParticleEmitter(Dust with { Size = size, Box = Dust.Box * size * 1.5f }) { Burst = 22 });

    /// <summary>
    /// Puts every emitter on the root itself and not on children, so one script ends them all.
    /// </summary>
    static void Burst(SceneObject root, params (ParticleStyle Style, int Count)[] bursts)
    {
        foreach (var (style, count) in bursts) root.Add(new ParticleEmitter(style) { Burst = count });
        root.Add(new WaitDestroyLoadHideParent { destroy = true, destroyTime = BurstLife });
    }
}
