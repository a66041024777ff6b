/*
 * Supplies the drawing routines that GuiSkin hangs on its boxes, buttons, fields, scrollbars and
 * keys. Each takes a canvas and an area, wraps the canvas in a new Pen and paints rounded slabs
 * sized from that area, so one routine fits a box of any usual size.
 */
using SkiaSharp;
using static Sickleclaw.Content.Skin.Palette;

namespace Sickleclaw.Content.Skin;

/// <summary>The backgrounds of boxes and buttons: one family of rounded dark glass.</summary>
static class Panels
{
    const float Corner = 22;

    public static readonly Backdrop Plain = (canvas, area) => new Pen(canvas).Slab(Inset(area, 2), Corner, Night.Faded(0.82f));

    public static readonly Backdrop Framed = Glass(Amber, rimWidth: 2.5f);

    public static readonly Backdrop Quiet = Glass(Cream.Faded(0.18f), rimWidth: 1.5f);

    /// <summary>Stands a little off the screen's edges, which its rectangle touches.</summary>
    public static readonly Backdrop Side = (canvas, area) => Glass(Amber.Faded(0.7f), rimWidth: 2)(canvas, Inset(area, 6));

    /// <summary>Starts late, since the first column of rows touches the screen's edge.</summary>
    public static readonly Backdrop Row = (canvas, area) => Quiet(canvas, area with { Left = area.Left + 10 });

    public static readonly Backdrop Field = (canvas, area) =>
        new Pen(canvas).Slab(Inset(area, 3), 16, Night.Faded(0.92f)).Slab(Inset(area, 3), 16, Amber, stroke: 2);

    public static readonly Backdrop Hover = (canvas, area) => new Pen(canvas).Slab(Inset(area, 1), Radius(area), Cream.Faded(0.13f));

    public static readonly Backdrop Track = (canvas, area) => new Pen(canvas).Slab(Inset(area, 9), 5, Cream.Faded(0.14f));

    public static readonly Backdrop Thumb = (canvas, area) => new Pen(canvas).Slab(Inset(area, 6), 8, (Amber, Ember));

    /// <summary>
    /// The cream top stops 4 units above the bottom and the tan side 1.5, so a strip of 2.5 shows
    /// as the key's front.
    /// </summary>
    public static readonly Backdrop Key = (canvas, area) => new Pen(canvas)
        .Slab(area, 7, Night.Faded(0.9f))
        .Slab(Inset(area, 1.5f), 6, 0xB9A987)
        .Slab(Inset(area, 1.5f) with { Bottom = area.Bottom - 4 }, 6, Cream);

    /// <summary>
    /// The inset of 2 leaves room for the outer half of the rim's stroke, which is 1.25 at a width
    /// of 2.5. The rim's lower alpha is a share of its own, so a faint rim stays faint.
    /// </summary>
    static Backdrop Glass(Colour rim, float rimWidth) => (canvas, area) => new Pen(canvas)
        .Slab(Inset(area, 2), Radius(area), (Slate.Faded(0.93f), Night.Faded(0.93f)))
        .Slab(Inset(area, 2), Radius(area), (rim, rim.Faded(rim.A * 0.55f)), rimWidth);

    /// <summary>
    /// Keeps low boxes from turning into pills: a height of 40 gives 14.4, and from about 61
    /// upwards the radius stays at 22.
    /// </summary>
    static float Radius(SKRect area) => MathF.Min(Corner, area.Height * 0.36f);

    static SKRect Inset(SKRect area, float margin) => SKRect.Inflate(area, -margin, -margin);
}
