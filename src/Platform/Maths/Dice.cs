namespace Sickleclaw.Platform.Maths;

/// <summary>A seeded random source. Ranges include both ends.</summary>
public sealed class Dice(int seed)
{
    readonly Random source = new(seed);

    public int Range(int min, int max) => max <= min ? min : (int)source.NextInt64(min, max + 1L);

    public float Range(float min, float max) => min + (max - min) * (source.Next(0, (1 << 24) + 1) / (float)(1 << 24));

    /// <summary>0 up to, but not including, <paramref name="count"/>; 0 when the count is 0.</summary>
    public int Index(int count) => Range(0, count - 1);

    /// <summary>A number within <paramref name="reach"/> of zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public bool Chance(float probability) => source.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Index(choices.Count)];

    public Vector2 InDisc(float radius) => Vector3.Heading(Range(0f, 360f)).XZ * (radius * MathF.Sqrt(source.NextSingle()));

    public Vector3 Direction()
    {
        var y = Spread(1);
        return (Vector3.Heading(Range(0f, 360f)) * MathF.Sqrt(1 - y * y)) with { Y = y };
    }
}
