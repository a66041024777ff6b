namespace Sickleclaw.Content.Creatures.Modelling;

/// <summary>
/// How every animal's skin is laid out on its texture, so that any hide fits any species. The body runs along the top, tail on
/// the left, from its back down to its belly; both flanks share it. The limbs run along the bottom, from the hip to the toes.
/// </summary>
public static class HideChart
{
    /// <summary>How far along the body its landmarks are, from 0 at the tip of the tail to 1 at the snout.</summary>
    public const float Hips = 0.5f, Chest = 0.66f, Head = 0.84f;

    /// <summary>The share of the texture's height that the body takes, and of its width that the limbs take.</summary>
    public const float BodyHeight = 0.66f, LimbWidth = 0.36f;

    // Keeps each part's edge from picking up its neighbour's colour in the smaller copies of the texture.
    const float Margin = 0.04f;

    // Where the plain patch starts: well clear of the toes' end of the limbs and of the belly, in the smaller copies too.
    static readonly Vector2 PlainFrom = new(0.5f, 0.75f);

    /// <summary>
    /// The middle of a patch beside the limbs that no part of the body lies on, and which every hide leaves white: whatever keeps
    /// its own colours, drawn with the hide, lies there.
    /// </summary>
    public static Vector2 Plain => new(0.75f, 0.875f);

    public static bool IsPlain(float u, float v) => u > PlainFrom.X && v > PlainFrom.Y;

    public static Vector2 Body(float along, float down) => new(along, down * (BodyHeight - Margin));

    public static Vector2 Limb(float along, float round) => new(along * LimbWidth, Scalar.Lerp(BodyHeight + Margin, 1, round));

    /// <summary>The reverse of <see cref="Body"/> and <see cref="Limb"/>.</summary>
    public static (bool OnLimb, float Along, float Across) Locate(float u, float v) =>
        v < BodyHeight
            ? (false, u, Scalar.Fraction(0, BodyHeight - Margin, v))
            : (true, Scalar.Fraction(0, LimbWidth, u), Scalar.Fraction(BodyHeight + Margin, 1, v));
}
