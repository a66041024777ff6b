namespace Sickleclaw.Platform.Rendering;

/// <summary>White shapes for particles to tint.</summary>
public static class ParticleShapes
{
    const int Size = 64;

    /// <summary>Fades evenly from the middle: light, mist.</summary>
    public static readonly Texture Soft = Shape(p => MathF.Pow(Scalar.Ease(1, 0, p.Length()), 1.4f));

    /// <summary>A crisp disc: drops, snow, crumbs.</summary>
    public static readonly Texture Dot = Shape(p => Scalar.Ease(0.95f, 0.8f, p.Length()));

    /// <summary>A lobed cloud: dust, smoke.</summary>
    public static readonly Texture Puff = Shape(p =>
        Scalar.Ease(0.95f, 0.7f, p.Length() / (0.84f + 0.16f * MathF.Abs(MathF.Sin(2.5f * MathF.Atan2(p.Y, p.X))))));

    /// <summary>A four-pointed twinkle.</summary>
    public static readonly Texture Star = Shape(p => Scalar.Ease(1.05f, 0.7f, MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y))));

    /// <summary>Bubbles, ripples.</summary>
    public static readonly Texture Ring =
        Shape(p => Scalar.Ease(0.95f, 0.85f, p.Length()) * (0.12f + 0.88f * Scalar.Ease(0.6f, 0.82f, p.Length())));

    /// <summary>Leaves, petals, feathers.</summary>
    public static readonly Texture Leaf = Shape(p => Scalar.Ease(0, 0.08f, 0.45f * (1 - p.Y * p.Y) - MathF.Abs(p.X) - 0.03f));

    /// <summary>Even along its length and soft at its sides.</summary>
    public static readonly Texture Band = Shape(p => Scalar.Ease(1, 0.2f, MathF.Abs(p.X)));

    static Texture Shape(Func<Vector2, float> alpha) =>
        Texture.Shaded(Size, Size, (x, y) => Colour.White.Faded(alpha(new(x * 2 - 1, y * 2 - 1))));
}
