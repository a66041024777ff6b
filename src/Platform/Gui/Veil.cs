namespace Sickleclaw.Platform.Gui;

/// <summary>
/// The flat fills over the whole screen in a draw list, as the shade behind a menu, taken as one veil over the world's picture:
/// whatever draws the picture may lay it on there, and on each stamp that the fills lie over, in place of blending each fill over
/// every pixel.
/// </summary>
public static class Veil
{
    static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>Whether the stamp is a flat fill over the whole screen, unturned and unclipped.</summary>
    public static bool Covers(in Stamp stamp) =>
        stamp is { Picture: null, Degrees: 0 } && Covers(stamp.Area) && Covers(stamp.Clip);

    /// <summary>
    /// The veil that the fills lay over the world's picture, its colour multiplied by its alpha; and in <paramref name="over"/>,
    /// the veil that the fills after each stamp lay over it, none after the last fill.
    /// </summary>
    public static Vector4 Fold(IReadOnlyList<Stamp> stamps, Span<Vector4> over)
    {
        var veil = Vector4.Zero;
        for (var i = stamps.Count - 1; i >= 0; i--)
        {
            over[i] = veil;
            if (Covers(stamps[i])) veil += Premultiplied(stamps[i].Tint) * (1 - veil.W);
        }

        return veil;
    }

    /// <summary>
    /// What a stamp drawn with <paramref name="tint"/>, its colour multiplied by its alpha, takes on under a veil: a pixel of its
    /// picture, <c>p</c>, becomes <c>p * Times + p.alpha * Plus</c>.
    /// </summary>
    public static (Vector4 Times, Vector4 Plus) Lay(Vector4 tint, Vector4 veil)
    {
        var (colour, shade) = (new Vector3(tint.X, tint.Y, tint.Z), new Vector3(veil.X, veil.Y, veil.Z));
        return (new(colour * (1 - veil.W), tint.W), new(shade * tint.W, 0));
    }

    // As blending takes a colour: clamped.
    static Vector4 Premultiplied(Colour tint) => Vector4.Clamp(tint.Shaded(tint.A).Vector, Vector4.Zero, Vector4.One);

    static bool Covers(Rect area) =>
        area.X <= WholeScreen.X && area.Y <= WholeScreen.Y && area.MaxX >= WholeScreen.MaxX && area.MaxY >= WholeScreen.MaxY;
}
