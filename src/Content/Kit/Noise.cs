namespace Sickleclaw.Content.Kit;

/// <summary>Repeatable randomness for content: the same place and seed always give the same value, -1 to 1.</summary>
public static class Noise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        var h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        h = (h ^ h >> 13) * 1274126177;
        return ((h ^ h >> 16) & 0xFFFF) / 32767.5f - 1;
    }

    public static float Hash(Vector3 p, int seed = 0) =>
        Hash((int)MathF.Round(p.X * 512), (int)MathF.Round(p.Y * 512), (int)MathF.Round(p.Z * 512) + seed * 7919);

    /// <summary>Smooth, with features about one unit across. Given a period, it tiles.</summary>
    public static float Smooth(Vector2 p, int seed = 0, int period = int.MaxValue) => Smooth(p, seed, (period, period));

    public static float Smooth(Vector2 p, int seed, (int X, int Y) period)
    {
        var (x, y) = ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y));
        var (u, v) = (Scalar.Ease(0, 1, p.X - x), Scalar.Ease(0, 1, p.Y - y));
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), u), float.Lerp(Corner(0, 1), Corner(1, 1), u), v);

        float Corner(int dx, int dy) => Hash((x + dx) % period.X, (y + dy) % period.Y, seed);
    }

    /// <summary>Smooth noise with finer noise on top.</summary>
    public static float Rough(Vector2 p, int seed = 0) =>
        0.62f * Smooth(p, seed) + 0.26f * Smooth(new Vector2(p.X + p.Y, p.X - p.Y) * 1.5f, seed + 1) + 0.12f * Smooth(p * 4.3f, seed + 2);
}
