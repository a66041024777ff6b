/*
 * Draws free-standing pictures of things, and the controls that the HUD shows on screen. Many of
 * the free-standing ones are drawn through Haloed, for they have no badge to set them off from the
 * world behind; most controls stand on the badge that the round buttons use. KeyCap and Gash draw
 * with a pen they are given and return it, so they can be part of other pictures. Keyed uses
 * KeyCap to label an icon, and the HUD uses it for caps that stand alone.
 */
using static Sickleclaw.Content.Skin.Palette;

namespace Sickleclaw.Content.Skin;

// Pictures of things, and the HUD's controls.
public static partial class Icons
{
    /// <summary>
    /// Runs from 14 to about 126 across, so it needs the sheet 140 wide that Steak asks for.
    /// </summary>
    const string SteakShape = "M14 44C10 20 40 10 66 12C104 10 130 26 126 52C122 82 92 90 72 82C58 76 56 66 42 66C28 66 16 60 14 44Z";
    const string EggShape = "M50 9C68 9 82 40 82 60C82 80 68 91 50 91C32 91 18 80 18 60C18 40 32 9 50 9Z";

    /// <summary>
    /// The rungs are painted first, so that the two strands cover their ends.
    /// </summary>
    public static Texture Dna { get; } = Pen.Picture(pen => pen.Haloed(p => p
        .Line("M12 9H28M12 35H28M11 45H29M12 55H28M12 81H28M11 91H29", Cream, 3.4f)
        .Line("M8 6C8 26 32 24 32 45S8 66 8 94", 0xFF6FB5, 6.5f).Line("M32 6C32 26 8 24 8 45S32 66 32 94", Azure, 6.5f)), 40, 100);

    /// <summary>
    /// The rim is drawn twice, the darker copy 7 units lower, which gives the slab its thickness.
    /// Scaling works from the origin, not the middle, so the meat is also moved by (5, 3.4): the
    /// point (70, 48) lands at 70 * 0.93 + 5 = 70.1 and 48 * 0.93 + 3.4 = 48, and an even border of
    /// fat is left.
    /// </summary>
    public static Texture Steak { get; } = Pen.Picture(pen => pen.Haloed(p => p
        .At(0, 7, side => side.Soft(SteakShape, 0xC98F72, 4)).Soft(SteakShape, Cream, 4)
        .At(5, 3.4f, meat => meat.Fill(SteakShape, ((Colour)0xF4655A, (Colour)0xC8303A)), scale: 0.93f)
        .Line("M82 42L62 22M82 46L44 42L32 32M92 54L88 72M100 40L112 34", 0xFFB3A0, 3.4f)
        .Disc(91, 45, 12, Cream).Disc(91, 45, 5, 0xDDB08C)), 140, 100);

    /// <summary>
    /// Some spots overrun the shell, such as the one at (18, 57), and Marked cuts them off at its
    /// edge. The halo is applied outside that, to the finished egg.
    /// </summary>
    public static Texture Egg { get; } = Pen.Picture(pen => pen.Haloed(p => p.Marked(
        shell => shell.Fill(EggShape, (Cream, (Colour)0xE2CB9C)),
        spots => spots.Disc(36, 40, 8, 0x6FB98A).Disc(66, 56, 11, 0x5BA67C).Disc(34, 74, 7, 0x5BA67C).Disc(60, 25, 5, 0x6FB98A)
            .Disc(58, 82, 4, 0x4F9670).Disc(18, 57, 5, 0x5BA67C))));

    public static Texture Feather { get; } = Pen.Picture(pen => pen.Haloed(p => p
        .Fill("M86 10C50 12 22 36 25 74C44 76 56 70 64 62L54 59L71 53C76 46 78 42 80 36L70 35L83 27Z", (Amber, Berry))
        .Line("M14 88Q38 50 70 24", Cream, 4)));

    public static Texture Rosette { get; } = Pen.Picture(pen =>
    {
        pen.Fill("M34 52L20 88L34 84L42 96L54 58ZM66 52L80 88L66 84L58 96L46 58Z", Berry);
        // The petals' centres lie 25 units out, on the edge of the disc that is drawn next. It
        // hides their inner halves and leaves a scalloped border out to 33.5.
        for (var petal = 0; petal < 12; petal++) pen.At(50, 38, p => p.Disc(0, -25, 8.5f, Ember), degrees: petal * 30);
        pen.Disc(50, 38, 25, Amber).Soft("M50 23L54 34H65L56 41L59 52L50 45L41 52L44 41L35 34H46Z", Cream, 1);
    });

    public static Texture Highlight { get; } = Pen.Picture(pen => pen.Glow(50, 50, 50, Amber));

    /// <summary>Points left, as the raptor on the map screen does before it is turned.</summary>
    public static Texture MapMarker { get; } = Pen.Picture(pen => pen.Haloed(p => p
        .Soft("M22 50L74 29L63 50L74 71Z", Colour.White, 7).Soft("M22 50L74 29L63 50L74 71Z", Berry, 2)));

    public static Texture Bulb { get; } = Dark(pen => pen
        .Glow(50, 42, 34, Amber.Faded(0.6f)).Fill("M42 61C42 53 33 51 33 40A17 17 0 0 1 67 40C67 51 58 53 58 61Z", ((Colour)0xFFF3A8, Amber))
        .Line("M43 66H57M46 73H54", Cream, 5).Line("M41 39Q42 32 49 31", Colour.White, 3));

    public static Texture Slash { get; } = Dark(pen =>
    {
        // Three claw marks step down to the right, centred on (37, 45), (50, 50) and (63, 55).
        // Gash is 100 units long, so the middle one is 66 and the others 52.
        for (var i = -1; i <= 1; i++) pen.At(50 + i * 13, 50 + i * 5, p => Gash(p, (Cream, Amber)), scale: i == 0 ? 0.66f : 0.52f, degrees: 26);
    });

    /// <summary>
    /// Turned by 160 degrees, the sprawled figure lies almost upside down.
    /// </summary>
    public static Texture Limp { get; } = Dark(pen => pen.At(50, 50, p => p.Place(RaptorFigure.Sprawled.Silhouette, 0, 0, 0.74f), degrees: 160));

    public static Texture MovePad { get; } = Pad(0, 90, 180, 270);

    /// <summary>
    /// Two arcs with arrowheads stand for turning, in place of the four arrows of MovePad.
    /// </summary>
    public static Texture LookPad { get; } = Pen.Picture(pen => Footprint(Badge(pen, Night.Faded(0.7f), Amber))
        .Line("M23 66A31 31 0 0 1 32 25M77 34A31 31 0 0 1 68 75", Amber, 3.5f).Soft("M37 21L34 30L28 22ZM63 79L66 70L72 78Z", Amber, 1));

    public static Texture Leap { get; } = Pen.Picture(pen => pen.Haloed(p => p
        .Line("M8 88Q14 70 28 62", Amber, 4).Line("M22 90Q26 80 34 75", Amber, 4).Place(RaptorFigure.Leaping.Portrait, 50, 42)));

    /// <summary>A picture with the key that does the same thing.</summary>
    public static Texture Keyed(Texture icon, string key) =>
        Pen.Picture(pen => KeyCap(pen.Place(icon, 50, 46, 0.92f), key, 50, 86));

    /// <summary>A key cap 26 units high, centred on a point.</summary>
    public static Pen KeyCap(Pen pen, string key, float x, float y)
    {
        // One letter makes a square cap of 26 by 26; "Space" makes it 66 wide. The caller's sheet
        // must have room: a cap centred on a sheet of 80 fits six letters, at 76.
        var width = 16 + 10f * key.Length;
        // Dark edge, tan side and cream top, in that order. The top is 2.5 shorter than the side,
        // which shows as a strip below it, and the letters sit 1.5 higher to be centred on the
        // top.
        return pen.Slab(x - width / 2, y - 13, width, 26, 7, Night).Slab(x - width / 2 + 1.5f, y - 11.5f, width - 3, 23, 6, 0xB9A987)
            .Slab(x - width / 2 + 1.5f, y - 11.5f, width - 3, 20.5f, 6, Cream).Text(key, x, y - 1.5f, 17, Night);
    }

    /// <summary>One claw mark, 100 units long, upright about the origin.</summary>
    public static Pen Gash(Pen pen, Ink ink) => pen.Fill("M5-50C-11-22-14 14-2 50C-1 30 3 22 2 14L5 10C4-8 7-14 5-22L7-26Z", ink);

    static Texture Pad(params float[] arrows) => Pen.Picture(pen =>
    {
        Footprint(Badge(pen, Night.Faded(0.7f), Amber));
        // The arrow points up at 0 degrees and right at 90. Its tip is 37 from the centre, inside
        // the badge's rim.
        foreach (var degrees in arrows) pen.At(50, 50, p => p.Soft("M0-37L5-31H-5Z", Amber, 1), degrees: degrees);
    });

    /// <summary>
    /// Draws only the foot, so the caller must have painted the badge already. One toe shape serves
    /// three times: upright, and at 0.82 of its size turned 36 degrees to either side. The disc
    /// comes last and covers the place where they join.
    /// </summary>
    static Pen Footprint(Pen pen) => pen.At(50, 62, foot =>
    {
        const string Toe = "M0 5C-9 0-6-16-3-22L0-36L3-22C6-16 9 0 0 5Z";
        foot.Fill(Toe, Cream).At(-1, 2, p => p.Fill(Toe, Cream), 0.82f, -36).At(1, 2, p => p.Fill(Toe, Cream), 0.82f, 36).Disc(0, 3, 7, Cream);
    });
}
