/*
 * Draws feather textures in code and pairs them with dyes to make materials. Each entry of Styles
 * hands Style an outline (Vane) and a brightness (Pattern), which Style samples for each pixel of
 * the card. NewMaterial then looks up a dye and a style by index and lets the tint colour the
 * greys. The textures are made once, with the class, and shared by the materials.
 */
namespace Sickleclaw.Content.Looks;

/// <summary>Feather dyes and styles by number. A style is an outline and a pattern in greys, which the dye tints.</summary>
public static class Feathers
{
    const int Width = 48, Height = 96;
    const float Dark = 0.2f, Mid = 0.62f;

    /// <summary>Half the feather's width at a point from its quill (0) to its tip (1); 1 fills the card.</summary>
    delegate float Vane(float along);

    /// <summary>Brightness at a point; across runs from 0 on the shaft to 1 at the edge of the card.</summary>
    delegate float Pattern(float across, float along);

    public static IReadOnlyList<Colour> Colours { get; } =
    [
        0x1FC8C0, 0xF0302A, 0xFF8A1C, 0xFFE030, 0xA6F03A, 0x1E9E44, 0x8FD8FF,
        0x2A55F0, 0x8A3CE8, 0xF02CB4, 0xFFB0CC, 0xFFFFFF, 0x9A6238, 0x484654,
    ];

    public static IReadOnlyList<Texture> Styles { get; } =
    [
        Style(Leaf, (_, along) => Scalar.Lerp(0.5f, 1, along * 1.4f)),
        Style(Leaf, (_, along) => along > 0.66f ? Dark : 1),
        Style(Paddle, (_, along) => Every(along, 4) ? Dark : 1),
        Style(Leaf, (across, along) => Every(along - across * 0.22f, 3.2f) ? 1 : 0.35f),
        Style(Spoon, (across, along) => Distance(across, along - 0.76f) switch { < 0.32f => Dark, < 0.62f => 1, _ => Mid }),
        Style(Needle, (_, _) => 1),
        Style(Paddle, (across, along) => Distance(across - 0.42f, Scalar.Wrap(along, 0.25f) - 0.125f) < 0.3f ? 1 : 0.35f),
        Style(along => Leaf(along) * (0.35f + 0.75f * Scalar.Wrap(-along * 5, 1)), (across, _) => 1 - 0.4f * across),
        Style(Paddle, (across, along) => across > Paddle(along) - 0.36f || along > 0.9f ? 1 : Dark),
        Style(along => MathF.Min(along + 0.15f, 1),
            (across, along) => along > 0.66f + across * 0.4f ? float.NaN : 0.45f + along * 0.6f),
        Style(along => along > 0.62f ? (1 - along) / 0.38f : 0.18f, (_, along) => along > 0.62f ? 1 : Dark),
        Style(along => 0.25f + 0.75f * along, (across, along) => Every(across / (0.25f + 0.75f * along) + 0.15f, 1.5f) ? 1 : 0.4f),
        Style(along => Paddle(along) * (0.2f + 0.8f * MathF.Abs(float.SinPi(along * 3))),
            (_, along) => 0.4f + 0.3f * MathF.Floor(along * 3)),
        Style(along => Leaf(along) * (0.8f + 0.25f * MathF.Sin(along * 24)),
            (across, along) => along + across * 0.3f > 0.68f ? 1 : Dark),
    ];

    public static Material NewMaterial(int colour, int style = 0) =>
        new() { Name = "Feathers", Tint = Colours[colour], Texture = Styles[style], Blending = Blending.Cutout, DoubleSided = true };

    /// <summary>A scene's table of dyes.</summary>
    public static Material[] NewMaterials() => [.. Enumerable.Range(0, Colours.Count).Select(colour => NewMaterial(colour))];

    static float Leaf(float along) => MathF.Pow(float.SinPi(MathF.Pow(0.06f + 0.94f * along, 1.25f)), 0.7f);

    /// <summary>
    /// Widens from .4 to full at along .46, then rounds off from .72. Fraction has to stay within 1
    /// of zero, or the root has no answer.
    /// </summary>
    static float Paddle(float along) =>
        MathF.Min(0.4f + along * 1.3f, MathF.Sqrt(1 - MathF.Pow(Scalar.Fraction(0.72f, 1, along), 2)));

    /// <summary>
    /// A thin stem and a disc from .48 to 1; the inner Max keeps the root real outside the disc. At
    /// .7 the disc is already .99 wide, so the stem ends unseen.
    /// </summary>
    static float Spoon(float along) =>
        MathF.Max(along < 0.7f ? 0.28f : 0, MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow((along - 0.74f) / 0.26f, 2))));

    static float Needle(float along) => 0.62f * (1 - along);

    static bool Every(float value, float times) => Scalar.Wrap(value * times, 1) < 0.5f;

    /// <summary>
    /// Along 1 spans the whole card and across 1 half its width, so without the stretch a round
    /// spot would come out as a tall oval.
    /// </summary>
    static float Distance(float across, float along) => new Vector2(across, along * 4.4f).Length();

    /// <summary>Where the pattern is not a number, the vane is cut away.</summary>
    static Texture Style(Vane vane, Pattern pattern) => Texture.Shaded(Width, Height, (u, v) =>
    {
        var (across, along) = (MathF.Abs(2 * u - 1), 1 - v);
        var brightness = pattern(across, along);
        if (float.IsNaN(brightness)) return Colour.Clear;
        var barbs = 0.95f + 0.05f * MathF.Sin((along - across * 0.2f) * 70);
        // Opacity is one half on the outline and goes from 0 to 1 between .05 outside and .05
        // inside it, about a pixel each way.
        return Colour.White.Shaded(brightness * (across < 0.07f ? 0.72f : barbs)).Faded(0.5f + (vane(along) - across) * 10);
    });
}
