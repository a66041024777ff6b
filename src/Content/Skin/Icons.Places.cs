/*
 * Draws a round landscape for each map, on the usual sheet of 100 units. Medallion paints a sky
 * that shades from zenith to horizon, then the view, clipped to that sky, then a cream ring. The
 * views are layered from back to front, so the order of calls in a chain decides what hides what.
 */
using static Sickleclaw.Content.Skin.Palette;

namespace Sickleclaw.Content.Skin;

// A medallion for each map, for notices and the signs of portals.
public static partial class Icons
{
    public static Texture Portal { get; } = Medallion(0x1D3E9E, 0x0F1F5C, pen =>
    {
        pen.Glow(50, 50, 42, Azure);
        // Five curved arms, 72 degrees apart, start at the centre, where the white disc then hides
        // their joint.
        for (var arm = 0; arm < 5; arm++) pen.At(50, 50, p => p.Fill("M0 0C2-20 24-28 36-12C24-20 10-14 0 0Z", 0xD8F6FF), degrees: arm * 72);
        pen.Disc(50, 50, 6, Colour.White);
    });

    public static Texture Desert { get; } = Medallion(0xFF9D54, 0xFFE9A8, pen => pen
        .Disc(68, 34, 10, Cream).Fill("M0 66Q30 52 60 66T100 60V100H0Z", 0xE6A250).Fill("M0 82Q50 62 100 78V100H0Z", 0xC97F38)
        .Line("M43 76V30", 0x2F8552, 10).Line("M30 42V50Q30 57 41 57M56 48V55Q56 63 45 63", 0x2F8552, 7));

    public static Texture Forest { get; } = Medallion(0xBFEFD0, 0x6FC796, pen =>
    {
        const string Fir = "M0-50L13-30H7L19-12H11L23 6H3V16H-3V6H-23L-11-12H-19L-7-30H-13Z";
        // At sets a fir's origin, and the tree reaches from 50 above it to 16 below, before
        // scaling. The two pale firs come before the hill, which covers their feet; the dark one
        // comes after and stands on it.
        pen.At(26, 68, p => p.Fill(Fir, 0x39976A), 0.75f).At(75, 68, p => p.Fill(Fir, 0x39976A), 0.8f)
            .Fill("M0 80Q50 68 100 80V100H0Z", 0x27734C).At(50, 68, p => p.Fill(Fir, 0x14523A));
    });

    public static Texture Plains { get; } = Medallion(0x58B8F5, 0xD2F1FF, pen => pen
        .Line("M28 35H48M35 29H41", Colour.White, 9).Disc(70, 30, 8, 0xFFE066).Fill("M0 64Q60 38 100 60V100H0Z", 0x9BD955)
        .Fill("M0 58Q40 58 100 80V100H0Z", 0x5DB544).Line("M40 82L35 72M42 82V69M44 82L49 73", 0x2F7F35, 3));

    /// <summary>
    /// The glow goes first, so that the cone hides its lower part and it seems to rise from behind
    /// the crater.
    /// </summary>
    public static Texture Volcano { get; } = Medallion(0x4A1830, 0xE2542C, pen => pen
        .Glow(50, 38, 30, Amber).Fill("M4 90Q32 66 40 40H60Q68 66 96 90V100H4Z", 0x2C1B22)
        .Fill("M40 40H60L64 52L58 50L56 68L50 52L44 59L42 50L36 52Z", (Amber, Berry)).Line("M50 32V20M41 33L35 25M59 33L65 25", 0xFFE066, 4));

    public static Texture Storm { get; } = Medallion(0x26314F, 0x4F6A8C, pen => pen
        .Line("M32 60L27 72M70 60L65 72M41 72L38 80", Azure, 3).Line("M30 45H70", 0xC4D0E0, 18).Disc(45, 34, 14, 0xC4D0E0).Disc(61, 37, 10, 0xC4D0E0)
        .Soft("M52 46L42 65H51L47 83L62 59H53L59 46Z", 0xFFDC4A, 1));

    public static Texture Moon { get; } = Medallion(0x0D1030, 0x30296B, pen => pen
        .Line("M22 34h.1M76 26h.1M82 58h.1M28 76h.1M46 15h.1", Colour.White, 3.5f).Disc(51, 51, 24, ((Colour)0xF4F4FA, (Colour)0xB4B8D0))
        .Disc(43, 43, 6, 0xA2A7C4).Disc(60, 58, 7, 0x969CBC).Disc(44, 62, 3, 0x969CBC).Disc(60, 39, 3, 0xA2A7C4));

    /// <summary>
    /// Marked keeps the view inside the disc, so hills may run to the sheet's edges, from 0 to 100,
    /// without showing outside. The ring goes last and covers the disc's edge.
    /// </summary>
    static Texture Medallion(Colour zenith, Colour horizon, Action<Pen> view) => Pen.Picture(pen => pen
        .Disc(50, 52, 46, Night.Faded(0.35f)).Marked(p => p.Disc(50, 50, 43, (zenith, horizon)), view).Ring(50, 50, 43, Cream, 3));
}
