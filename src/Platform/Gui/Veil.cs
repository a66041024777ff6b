namespace Sickleclaw.Platform.Gui;

/// <summary>The flat fills over the whole screen that a draw list begins with, as the shade behind a menu, as one.</summary>
public static class Veil
{
    static readonly Rect WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>
    /// How many of the first stamps are such fills, and the colour that they lay over the picture below together, multiplied by
    /// its alpha: whatever draws the picture may lay it on there, in place of blending each over every pixel.
    /// </summary>
    public static int Leading(IReadOnlyList<Stamp> stamps, out Vector4 veil)
    {
        var count = 0;
        veil = Vector4.Zero;
        while (count < stamps.Count && stamps[count] is { Picture: null, Degrees: 0 } stamp
            && Covers(stamp.Area) && Covers(stamp.Clip))
        {
            // As blending takes a colour: clamped, then laid over what lies below.
            var tint = Vector4.Clamp(stamp.Tint.Shaded(stamp.Tint.A).Vector, Vector4.Zero, Vector4.One);
            if (stamp.Tint.A > 0) veil = tint + veil * (1 - tint.W);
            count++;
        }

        return count;
    }

    static bool Covers(Rect area) =>
        area.X <= WholeScreen.X && area.Y <= WholeScreen.Y && area.MaxX >= WholeScreen.MaxX && area.MaxY >= WholeScreen.MaxY;
}
