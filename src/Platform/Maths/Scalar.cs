namespace Sickleclaw.Platform.Maths;

/// <summary>Arithmetic on single numbers. Every interpolation clamps its fraction.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far <paramref name="value"/> lies from <paramref name="from"/> to <paramref name="to"/>, 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Fraction"/>, eased at both ends.</summary>
    public static float Ease(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>Wraps into 0 up to <paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn between two angles, -180 to 180 degrees.</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Radians(float degrees) => degrees * (MathF.PI / 180);

    public static float Degrees(float radians) => radians * (180 / MathF.PI);

    /// <summary>Critically damped approach to a goal. The caller keeps <paramref name="velocity"/> between calls.</summary>
    public static float Damp(float value, float goal, ref float velocity, float smoothTime, float delta)
    {
        var omega = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-omega * delta);
        var offset = value - goal;
        var drive = (velocity + omega * offset) * delta;
        velocity = (velocity - omega * drive) * decay;
        return goal + (offset + drive) * decay;
    }
}
