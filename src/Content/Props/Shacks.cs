/*
 * Models a shanty town: huts, fences, a market stall, a water tower, flags and drying fish. Shack
 * stacks one or two calls of Room, and both palisades call Sheets with different height limits, so
 * those helpers carry most of the random variety. Boards is the shared palette, drawn from by dice
 * or by index; code that indexes it with a remainder follows its length if colours are added.
 * Poles and frames take their timber paint from Masonry.
 */
namespace Sickleclaw.Content.Props;

/// <summary>What is knocked together from planks, tin and thatch. Doors face -Z.</summary>
public static class Shacks
{
    static readonly Colour[] Boards = [0x3FA8A8, 0xE87A5A, 0xF0C050, 0x8A78C8, 0x78B858, 0xC89868];
    static readonly Paint Thatch = new Paint(0xB08A40, 0xF0D480).Mottled(.1), Dark = 0x2E2630;

    public static Prop Shack { get; } = new(m =>
    {
        Room(m, 5.4, 3.2);
        // Half the draws stop here with a single storey. The others set a smaller, twisted room on
        // top, whose walls start .5 below its frame, at 3, and so sink into the roof beneath.
        if (!m.Dice.Chance(.5f)) return;
        using (m.At((.4, 3.5, .4), yaw: m.Between(-14, 14))) Room(m, 3.8, 2.7);
    }, variants: 7)
    { Solid = Solidity.Shape, Footprint = 5, Shade = 4.5 };

    /// <summary>Five units of wall along x, too tall to jump.</summary>
    public static Prop Palisade { get; } = new(m => Sheets(m, 5, 6.4), variants: 4) { Solid = Solidity.Shape, Footprint = 2.5, Shade = 1.5 };

    /// <summary>The same, fallen low enough for a raptor in water to jump.</summary>
    public static Prop BrokenPalisade { get; } = new(m => Sheets(m, .9, 1.1)) { Solid = Solidity.Shape };

    public static Prop StiltHut { get; } = new(m =>
    {
        m.Around(4, _ => m.Rod((2.4, -2, 2.4), (2.2, 3, 2.2), .2, Masonry.Timber, sides: 5));
        m.Block((0, 3, 0), (6.4, .25, 6.4), Masonry.Timber);
        m.Lathe((0, 3.2, 0), [(2.4, 0), (2.4, 2.6)], Masonry.Timber.Mottled(.14), sides: 10);
        m.Block((0, 3.3, -2.3), (1.2, 2, .3), Paint.Glowing(0xFFC860, .8));
        // The profile first runs out along the underside to the eaves at 3.9, then up to the peak.
        // The thatch overhangs the wall's 2.4 and hides its top edge at 5.8.
        m.Lathe((0, 5.6, 0), [(0, .3), (3.9, 0), (1.6, 1.8), (0, 3.6)], Thatch, sides: 10, rough: .06);
    })
    { Solid = Solidity.Shape, Footprint = 5, Shade = 3 };

    /// <summary>A counter under a striped awning.</summary>
    public static Prop Stall { get; } = new(m =>
    {
        var stripe = m.Dice.Pick(Boards);
        m.Block((0, -.2, 0), (5, 1.2, 1.3), Masonry.Timber, bevel: .06);
        m.BothSides(() => m.Rod((2.4, -.2, .5), (2.4, 3.6, .5), .09, Masonry.Timber, sides: 4));
        using (m.At((0, 3.4, -.4), pitch: -14))
        {
            // Seven strips of .8 sit edge to edge, centred from -2.4 to 2.4. An odd number puts
            // the coloured stripe at both ends.
            for (var i = 0; i < 7; i++) m.Box((i * .8 - 2.4, 0, 0), (.8, .1, 3.2), Paint.Glowing(i % 2 == 0 ? stripe : 0xFFF6E4, .25));
        }

        for (var x = -1.8; x < 2; x += .6) m.Lump((x, 1.15, m.Between(-.3, .3)), .22, m.Dice.Pick(Boards));
    }, variants: 3)
    { Solid = Solidity.Shape, Footprint = 3.5, Shade = 2.5 };

    /// <summary>A patched tank on stilts under a windmill of odd boards: the tallest thing in town.</summary>
    public static Prop WaterTower { get; } = new(m =>
    {
        m.Around(4, _ =>
        {
            m.Rod((2.3, -1, 2.3), (1.7, 9.2, 1.7), .2, Masonry.Timber, sides: 5);
            // The brace crosses from one leg to the next. Its ends follow the legs' inward lean,
            // which has brought them from 2.3 to 1.8 at height 7.5.
            m.Rod((2.2, 1, 2.2), (-1.8, 7.5, 1.8), .09, Masonry.Timber.To, sides: 4);
        }, jitter: 4);
        m.Block((0, 9, 0), (5.2, .3, 5.2), Masonry.Timber);
        // Four hoops of .9 stack from 9.3 to 12.9, where the roof begins. The index runs 1, 4, 7,
        // 10, which the remainder over six colours turns into 1, 4, 1, 4.
        for (var band = 0; band < 4; band++) m.Lathe((0, 9.3 + band * .9, 0), [(2.25, 0), (2.25, .9)], Boards[(band * 3 + 1) % Boards.Length], sides: 9);
        m.Lathe((0, 12.9, 0), [(2.8, 0), (.2, 1.7)], 0x9AA8B4, sides: 9);
        m.Rod((0, 14, 0), (0, 16.3, 0), .12, 0x5A6474, sides: 4);
        // Tips the ring of sails upright, so Around turns about a level axis, and holds it .5 in
        // front of the mast.
        using (m.At((0, 16, -.5), pitch: 90))
        {
            // Six sails and six boards, so each colour appears once.
            m.Around(6, i => m.Box((0, 0, 1.8), (.8, .08, 2.8), Boards[i % Boards.Length]));
            m.Lathe((0, -.1, 0), [(.35, 0), (.3, .4), (0, .5)], Dark, sides: 6);
        }

        m.Slab((0, 15.6, 1.6), [(0, 0), (0, .9), (2, .6), (2, .3)], .08, Boards[1]);
        m.Slab((1.6, 8.8, -2.6), [(0, 0), (.4, .4), (.4, 1.4), (0, 1.8)], .08, Paint.Glowing(0xFFD880, .6));
    })
    { Solid = Solidity.Shape, Footprint = 3.2, Shade = 3.6 };

    /// <summary>Two poles with a sagging string of flags between them, along x.</summary>
    public static Prop Bunting { get; } = new(m =>
    {
        const double Span = 5;
        m.BothSides(() => m.Rod((Span, -.3, 0), (Span, 4.6, 0), .09, Masonry.Timber, sides: 4));
        // A parabola through the pole heads: 4.4 at x = 5 and -5, and 3.1 in the middle.
        double Sag(double x) => 4.4 - 1.3 * (1 - x * x / (Span * Span));
        for (var x = -Span; x < Span - .1; x += .8)
        {
            m.Rod((x, Sag(x), 0), (x + .8, Sag(x + .8), 0), .025, Dark, sides: 3);
            // Recovers the step number from x. Rounding matters because x gathers error as .8 is
            // added, and a bare cast could turn 2.999 into 2 and repeat a colour.
            var flag = Boards[(int)Math.Round((x + Span) / .8) % Boards.Length];
            m.Slab((x + .4, Sag(x + .4) - .02, 0), [(-.26, 0), (.26, 0), (0, -.55)], .03, Paint.Glowing(flag, .2));
        }
    }, variants: 2)
    { Footprint = .5 };

    /// <summary>Poles of fish, drying.</summary>
    public static Prop FishRack { get; } = new(m =>
    {
        m.BothSides(() => m.Rod((1.6, -.3, 0), (1.5, 2.4, 0), .08, Masonry.Timber, sides: 4));
        m.Rod((-1.8, 2.2, 0), (1.8, 2.2, 0), .05, Masonry.Timber, sides: 4);
        // Five fish, from -1.1 to 1.1. The bound of 1.2 leaves room for rounding error in x, which
        // could otherwise drop the last one. Each hangs by its tail, whose end is at 2.18, just
        // under the bar.
        for (var x = -1.1; x < 1.2; x += .55)
        {
            m.Slab((x, 1.1, 0), [(0, 0), (.19, .35), (.05, .85), (.18, 1.08), (-.18, 1.08), (-.05, .85), (-.19, .35)], .08, new Paint(0x4A90C0, 0xD8ECF4));
        }
    })
    { Footprint = 2 };

    /// <summary>
    /// Builds one storey in the current frame, with the door and window at -Z, so a caller can
    /// raise or turn a whole room by wrapping the call in At. Width is both the length and the
    /// depth. One board colour is drawn for the room, and only its shade varies from plank to
    /// plank.
    /// </summary>
    static void Room(Modeller m, double width, double height)
    {
        var boards = m.Dice.Pick(Boards);
        m.Around(4, _ =>
        {
            // Five planks a side, centred by i - 2: for width 5.4 each is 1.08 wide, at -2.16 to
            // 2.16. They begin .5 below the frame and are lengthened to match, so the top stays at
            // height.
            for (var i = 0; i < 5; i++) m.Block(((i - 2) * width / 5, -.5, width / 2), (width / 5, height + .5, m.Between(.1, .25)), boards.Shaded(m.Between(.75, 1.1)));
        });
        // The door is centred on the wall plane and, at .35 deep, is thicker than the thickest
        // plank at .25, so it shows through whichever thickness was drawn. The window relies on
        // the same depth.
        m.Block((-width * .2, 0, -width / 2), (1.1, height * .7, .35), Dark);
        m.Block((width * .22, height * .4, -width / 2), (1, .9, .35), Paint.Glowing(0xFFD880, .7));
        using (m.At((0, height + .1, 0), pitch: -6))
        {
            // Four roof sheets span the width plus 1. Every other sheet is raised .06, so that
            // neighbours don't lie in one plane, and only the outer two are rust red.
            for (var i = 0; i < 4; i++) m.Box(((i - 1.5) * (width + 1) / 4, i % 2 * .06, 0), ((width + 1) / 4, .5, width + m.Between(.8, 1.6)), i % 3 == 0 ? 0xB0603A : 0x9AA8B4);
        }
    }

    /// <summary>
    /// Five upright sheets in a row. The two limits are heights above the ground, since each sheet
    /// also has 3 units below it.
    /// </summary>
    static void Sheets(Modeller m, double lowest, double highest)
    {
        for (var x = -2; x <= 2; x++)
        {
            var sheet = m.Dice.Chance(.35f) ? m.Dice.Pick(Boards).Shaded(.85f) : Masonry.Timber.To.Shaded(m.Between(.7, 1.1));
            // Sheets are 1.1 wide at a spacing of 1.04, so they overlap by .06 and leave no slit.
            m.Block((x * 1.04, -3, 0), (1.1, 3 + m.Between(lowest, highest), m.Between(.3, .5)), new Paint(sheet.Shaded(.6f), sheet));
        }
    }
}
