namespace Sickleclaw.Content.Creatures.Motion;

/// <summary>The shapes that movements are drawn with.</summary>
public static class Curve
{
    public static float Wave(float cycles) => float.SinPi(2 * cycles);

    /// <summary>Eases from key to key, and holds the first and the last.</summary>
    public static float Keys(float t, params ReadOnlySpan<(double At, double Value)> keys)
    {
        var value = keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            value += (keys[i].Value - keys[i - 1].Value) * Scalar.Ease((float)keys[i - 1].At, (float)keys[i].At, t);
        }

        return (float)value;
    }

    /// <summary>0, up to 1 at the peak, and back to 0.</summary>
    public static float Pulse(float t, double from, double peak, double to) => Keys(t, (from, 0), (peak, 1), (to, 0));

    /// <summary>1 in the middle of a clip, easing from and to 0 at its ends.</summary>
    public static float Held(float t, double edge = 0.15) => Keys(t, (0, 0), (edge, 1), (1 - edge, 1), (1, 0));
}
