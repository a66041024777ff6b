/*
 * Holds a colour as four floats and converts it to and from packed bytes, hues and the drawing
 * library's type. Arithmetic does not clamp, so channels may pass 1 until they are turned into
 * bytes.
 */
namespace Sickleclaw.Platform.Rendering;

/// <summary>Red, green, blue and opacity, each 0 to 1. A number written as 0xRRGGBB converts to one.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Four bytes, red lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Colour Unpack(uint rgba) =>
        new((rgba & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 24) / 255f);

    /// <summary>From a hue in degrees, a saturation and a brightness.</summary>
    public static Colour FromHue(float hue, float saturation = 1, float value = 1)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            // Hue 120 gives k = 1, 5 and 3 for red, green and blue; at full saturation these yield
            // 0, value and 0, a pure green.
            var k = Scalar.Wrap(offset + hue / 60, 6);
            return value * (1 - saturation * Scalar.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    /// <summary>
    /// The result is opaque, and bits above the lowest 24 are ignored.
    /// </summary>
    public static implicit operator Colour(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static implicit operator SkiaSharp.SKColor(Colour c) =>
        new((byte)Byte(c.R), (byte)Byte(c.G), (byte)Byte(c.B), (byte)Byte(c.A));

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brighter above 1, darker below; as opaque as before.</summary>
    public Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Colour Faded(float alpha) => this with { A = alpha };

    public Colour Towards(Colour other, float fraction)
    {
        // Opacity is mixed too, and a fraction outside 0 to 1 stops at the nearer colour.
        var mix = Vector4.Lerp(Vector, other.Vector, Scalar.Clamp01(fraction));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>
    /// Clamping keeps an overbright channel from spilling into its neighbours when packed; adding a
    /// half rounds, so 0.5 becomes 128.
    /// </summary>
    static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
