/*
 * Draws the round buttons as vector pictures on sheets 100 units square, centred on (50, 50).
 * Dark, Warm and Tinted each lay down a badge in their own colours and then hand the same pen to a
 * callback that draws the sign over it. Calls paint in order, so what comes later in a chain
 * covers what came before. The helpers and finished pictures are shared with the class's other
 * icons: the controls stand on the same badge, and two pose tiles shrink Accept and Deny into a
 * corner.
 */
using static Sickleclaw.Content.Skin.Palette;

namespace Sickleclaw.Content.Skin;

/// <summary>The game's vector icons. These are the round buttons: a bold sign on a badge.</summary>
public static partial class Icons
{
    /// <summary>
    /// Shared by Chat and Social, whose signs are placed to fit inside the body, from 26 to 74
    /// across and 30 to 63 down. The tail reaches 74.
    /// </summary>
    const string Bubble = "M36 30H64Q74 30 74 40V53Q74 63 64 63H50L37 74V63Q26 63 26 53V40Q26 30 36 30Z";
    /// <summary>
    /// Two open strokes for Line. They enclose no area, so Fill would draw nothing.
    /// </summary>
    const string Saltire = "M35 35L65 65M65 35L35 65";

    public static Texture Settings { get; } = Dark(pen =>
    {
        // Eight teeth, 45 degrees apart, reach from 14 to 28 units off the centre. The ring covers
        // 9 to 21, so it buries their roots and leaves a hole of radius 9.
        for (var tooth = 0; tooth < 8; tooth++) pen.At(50, 50, p => p.Slab(-5.5f, -28, 11, 14, 3, Cream), degrees: tooth * 45);
        pen.Ring(50, 50, 15, Cream, 12);
    });

    public static Texture Cross { get; } = Dark(pen => pen.Line(Saltire, Cream, 10));

    public static Texture Help { get; } = Dark(pen => pen.Line("M38 39C38 24 62 24 62 39C62 48 50 47 50 56", Cream, 9).Disc(50, 70, 5.5f, Cream));

    /// <summary>
    /// A stroke only .1 long still gets round caps, so each shows as a dot as wide as the line,
    /// here 7.5 units.
    /// </summary>
    public static Texture Chat { get; } = Dark(pen => pen.Fill(Bubble, Cream).Line("M38 47h.1M50 47h.1M62 47h.1", Slate, 7.5f));

    public static Texture Map { get; } = Dark(pen => pen
        .Soft("M26 34L42 28L58 34L74 28V66L58 72L42 66L26 72Z", Cream, 1.5f).Fill("M42 27L58 33V73L42 67Z", 0xD9C7A0)
        .Line("M32 61Q42 46 50 54T62 47", Slate, 2.5f).Line("M62 37l7 7m0-7l-7 7", Berry, 3.5f));

    /// <summary>Bare, for a sample of the chat colour to stand on.</summary>
    public static Texture Swatch { get; } = Pen.Picture(pen =>
    {
        // The plain dark rim needs no accent, since the coloured arcs are drawn over it.
        Badge(pen, (Slate, Night), Night);
        // Hue and angle are the same number: hue 0 is at the top and 90 at the right. Each arc
        // spans about 24 degrees and its round caps add about 3 at either end, so twelve arcs at
        // steps of 30 just close the circle.
        for (var hue = 0; hue < 360; hue += 30) pen.At(50, 50, p => p.Line("M-9-42Q0-44 9-42", Colour.FromHue(hue, 0.7f), 5), degrees: hue);
    });

    public static Texture Home { get; } = Dark(pen => pen
        .Soft("M34 50L50 36L66 50V69H56V56H44V69H34Z", Cream, 2).Line("M26 48L50 27L74 48", Amber, 6));

    public static Texture Restart { get; } = Warm(pen => pen.Line("M68 60A20 20 0 1 1 62 35", Night, 9).Soft("M72 27V45H54Z", Night, 2));

    /// <summary>
    /// Also drawn at half size by Ready, so a change here shows there too.
    /// </summary>
    public static Texture Next { get; } = Warm(pen => pen.Line("M43 30L63 50L43 70", Night, 11));

    public static Texture Previous { get; } = Warm(pen => pen.Line("M57 30L37 50L57 70", Night, 11));

    /// <summary>A small mark in the corner of a button that is ready.</summary>
    public static Texture Ready { get; } = Pen.Picture(pen => pen.Place(Next, 24, 22, 0.5f));

    public static Texture Accept { get; } = Tinted(Leaf, pen => pen.Line("M30 52L44 66L70 36", Colour.White, 11));

    public static Texture Deny { get; } = Tinted(Berry, pen => pen.Line(Saltire, Colour.White, 11));

    public static Texture Halfway { get; } = Tinted(Amber, pen => pen.Line("M31 50H69", Colour.White, 12));

    public static Texture Buy { get; } = Tinted(Leaf, pen => pen
        .Line("M23 31H31L39 60H67", Colour.White, 5).Soft("M35 38H74L68 52H39Z", Colour.White, 2).Line("M42 70h.1M64 70h.1", Colour.White, 10));

    public static Texture Filter { get; } = Dark(pen => pen.Soft("M29 33H71L54 53V71L46 66V53Z", Cream));

    public static Texture Host { get; } = Warm(pen => pen.Line("M37 74V28", Night, 6).Soft("M39 30Q48 25 56 31T72 32V51Q64 56 56 50T39 49Z", Night, 1));

    public static Texture FanArt { get; } = Dark(pen => pen
        .Fill("M50 24C82 24 84 58 66 58C54 58 62 76 48 76C14 74 16 24 50 24Z", Cream)
        .Disc(36, 56, 5, Azure).Disc(38, 41, 5, Leaf).Disc(52, 35, 5, Berry).Disc(65, 44, 5, Amber));

    /// <summary>
    /// The ring comes last, to cover the ends of the lines and the tips of the oval that meet it.
    /// </summary>
    public static Texture Website { get; } = Dark(pen => pen
        .Oval(50, 50, 11, 25, Azure, 3.5f).Line("M27 41H73M27 59H73", Azure, 3.5f).Ring(50, 50, 25, Cream, 5));

    public static Texture Videos { get; } = Dark(pen => pen
        .Slab(25, 44, 36, 26, 5, Cream).Soft("M64 57L75 49V66Z", Cream, 2).Ring(34, 33, 6, Amber, 5).Ring(52, 33, 6, Amber, 5));

    public static Texture Social { get; } = Dark(pen => pen
        .Fill(Bubble, Cream).Fill("M50 58C30 45 42 32 50 41C58 32 70 45 50 58Z", Berry));

    public static Texture Kids { get; } = Tinted(Azure, pen => pen
        .Disc(41, 31, 8, Colour.White).Fill("M28 72V54A13 13 0 0 1 54 54V72Z", Colour.White)
        .Disc(65, 47, 6, Colour.White).Fill("M57 72V63A8 8 0 0 1 73 63V72Z", Colour.White));

    /// <summary>The face of the left arrow key; the other three are it, turned.</summary>
    public static Texture ArrowKey(float degrees) =>
        Pen.Picture(pen => pen.At(50, 45, p => p.Line("M20 0H-18M-3-16L-19 0L-3 16", Night, 10), degrees: degrees));

    /// <summary>
    /// The badge is an argument of sign, so it is painted before the sign is. The same holds for
    /// Warm and Tinted.
    /// </summary>
    static Texture Dark(Action<Pen> sign) => Pen.Picture(pen => sign(Badge(pen, (Slate.Faded(0.92f), Night.Faded(0.92f)), Amber)));

    static Texture Warm(Action<Pen> sign) => Pen.Picture(pen => sign(Badge(pen, ((Colour)0xFFCB5C, Ember), 0xFFE2A6)));

    /// <summary>
    /// Derives the lower shade and the rim from one colour, so a new tint needs no other values.
    /// </summary>
    static Texture Tinted(Colour colour, Action<Pen> sign) =>
        Pen.Picture(pen => sign(Badge(pen, (colour, colour.Shaded(0.72f)), colour.Towards(Colour.White, 0.55f))));

    /// <summary>
    /// The shadow lies 2 units lower and is 2.5 larger, which takes it to 97.5 of the sheet's 100.
    /// The rim straddles the face's edge from 41.7 to 44.3, so a sign has to stay within about 41
    /// of the centre to clear it. Returns the pen, ready for the sign.
    /// </summary>
    static Pen Badge(Pen pen, Ink face, Colour rim) =>
        pen.Disc(50, 52, 45.5f, Night.Faded(0.35f)).Disc(50, 50, 43, face).Ring(50, 50, 43, (rim, rim.Shaded(0.8f)), 2.6f);
}
