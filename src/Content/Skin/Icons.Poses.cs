/*
 * Draws the pose tiles, each a portrait from RaptorFigure on a rounded dark square, with an
 * optional sign on top. The signs of Yes and No are the Accept and Deny buttons at 0.3 of their
 * size, read when the tile is drawn.
 */
using static Sickleclaw.Content.Skin.Palette;

namespace Sickleclaw.Content.Skin;

// The pose menu's tiles.
public static partial class Icons
{
    public static Texture Wave { get; } = Tile(RaptorFigure.Waving, pen => pen.Line("M76 28q5 5 4 12M82 23q8 8 6 19", Amber, 2.6f));

    public static Texture Yes { get; } = Tile(RaptorFigure.Nodding, pen => pen.Place(Accept, 30, 24, 0.3f));

    public static Texture No { get; } = Tile(RaptorFigure.Refusing, pen => pen.Place(Deny, 30, 24, 0.3f));

    public static Texture Laugh { get; } = Tile(RaptorFigure.Laughing, pen => pen.At(38, 22, p => p.Text("HA!", 0, 0, 17, Amber), degrees: -12));

    public static Texture Sentry { get; } = Tile(RaptorFigure.Upright);

    public static Texture Prone { get; } = Tile(RaptorFigure.Crouched, lift: 10);

    public static Texture Guard { get; } = Tile(RaptorFigure.Guarding, pen => pen.Line("M70 32l-2-9M78 32l3-9M85 36l6-5", Amber, 2.8f));

    public static Texture Lay { get; } = Tile(RaptorFigure.Lying, pen => pen.Text("Z", 70, 42, 14, Amber).Text("Z", 80, 28, 20, Amber), lift: 8);

    /// <summary>
    /// Lift raises the figure and its ground shadow together, so they stay in contact: 10 moves the
    /// shadow from 80 to 70 and the figure's centre from 52 to 42.
    /// </summary>
    static Texture Tile(RaptorFigure raptor, Action<Pen>? sign = null, float lift = 0) => Pen.Picture(pen =>
    {
        pen.Slab(5, 5, 90, 90, 20, (Slate.Shaded(1.25f).Faded(0.92f), Night.Faded(0.92f))).Slab(5, 5, 90, 90, 20, Amber.Faded(0.85f), stroke: 2)
            .Oval(46, 80 - lift, 28, 3, Colour.Black.Faded(0.35f)).Place(raptor.Portrait, 51, 52 - lift, 0.86f);
        // Runs last, so the sign lies over the raptor.
        sign?.Invoke(pen);
    });
}
