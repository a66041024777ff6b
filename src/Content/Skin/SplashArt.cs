/*
 * Paints the title pictures once, when the class is first initialised, and keeps them as shared
 * textures. Banner is composed from Dusk, ClawMark and Emblem, and ClawMark uses Blood. As static
 * initialisers run in textual order, each of these must stay above its user.
 */
using static Sickleclaw.Content.Skin.Palette;

namespace Sickleclaw.Content.Skin;

/// <summary>The title picture, in the layers that the splash lays down one by one.</summary>
public static class SplashArt
{
    const string Title = "SICKLECLAW";

    static readonly Ink Blood = new(0xD42A3C, 0x7A1230);

    /// <summary>A jungle at dusk, 320 by 180.</summary>
    public static Texture Dusk { get; } = Pen.Picture(pen =>
    {
        // One unit taller than the picture, like the hills below, so the bottom edge is fully
        // covered.
        pen.Slab(0, 0, 320, 181, 0, ((Colour)0x0A1424, (Colour)0x23505A)).Glow(160, 96, 150, Azure.Faded(0.4f));
        var dice = new Dice(3);
        // Each star draws x, y and radius in that order; an extra draw would shift all later
        // stars.
        for (var star = 0; star < 70; star++) pen.Disc(dice.Range(0f, 320), dice.Range(0f, 90), dice.Range(0.15f, 0.45f), Cream.Faded(0.6f));
        // Painted from far to near, each ridge darker and lower than the one before.
        pen.Fill("M0 122L22 108L40 116L58 86H68L90 118L120 128L190 126L226 110L244 118L276 98L320 120V181H0Z", 0x1A3642)
            .Fill("M0 138Q60 122 130 136T320 130V181H0Z", 0x12272F).Fill("M0 158Q140 142 320 160V181H0Z", Night);
        foreach (var (x, size, mirrored) in new[] { (6, 1.25f, false), (40, 0.7f, false), (314, 1.35f, true), (284, 0.65f, true) })
        {
            pen.At(x, 166, Fern, size, mirrored: mirrored);
        }
    }, 320, 180);

    /// <summary>
    /// The light gash lies 0.8 off beneath the red one and shows as a rim; both turn together.
    /// </summary>
    public static Texture ClawMark { get; } = Pen.Picture(pen => pen.At(35, 50, p =>
        p.At(0.8f, 0.8f, edge => Icons.Gash(edge, (Colour)0xFF8A6A)).At(0, 0, cut => Icons.Gash(cut, Blood)), degrees: 24), 70, 100);

    /// <summary>The leaping raptor over the game's name.</summary>
    public static Texture Emblem { get; } = Pen.Picture(pen => pen
        .Haloed(p => p.Place(RaptorFigure.Leaping.Portrait, 122, 56, 1.45f), blur: 2)
        .Text(Title, 120, 130, 39, Night, stroke: 6).Text(Title, 120, 128.5f, 39, Night, stroke: 5)
        .Text(Title, 120, 128.5f, 39, (Colour.White, (Colour)0xFFD27A)), 240, 160);

    /// <summary>
    /// The corner radius of 13 is half the height of 26, which makes the ends round.
    /// </summary>
    public static Texture KidsEdition { get; } = Pen.Picture(pen => pen
        .Slab(2, 2, 116, 26, 13, (Azure, Azure.Shaded(0.7f))).Text("KIDS EDITION", 60, 15, 15, Colour.White), 120, 30);

    /// <summary>All of it at once, for the lobby's news board.</summary>
    public static Texture Banner { get; } = Pen.Picture(pen => pen.Marked(card => card.Slab(0, 0, 320, 160, 14, Night), art => art
        .Place(Dusk, 160, 80).Place(ClawMark, 132, 58).Place(ClawMark, 160, 60, 1.15f).Place(ClawMark, 188, 66).Place(Emblem, 160, 80)), 320, 160);

    /// <summary>
    /// Grows upwards from the pen's origin, so the caller places the root.
    /// </summary>
    static void Fern(Pen pen)
    {
        foreach (var lean in new[] { -38, -12, 14, 42 })
        {
            pen.At(0, 0, frond =>
            {
                frond.Line("M0 0Q0-30 14-56", Night, 1);
                for (var t = 0.2f; t <= 1; t += 0.065f)
                {
                    // Follows the stem's own quadratic curve: at t = 0.5 the leaflet sits at 3.5,
                    // -29, scaled to 0.75 and turned 14 degrees. Changing the stem means changing
                    // this formula too.
                    frond.At(14 * t * t, -60 * t + 4 * t * t, p => p.Fill("M0 0Q-6-4-12-3Q-6 1 0 1Q6 1 12-3Q6-4 0 0Z", Night), 1.25f - t, 28 * t);
                }
            }, degrees: lean);
        }
    }
}
