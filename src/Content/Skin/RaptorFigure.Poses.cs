/*
 * Holds the ready-made poses as static values, built once and then only read. Each places the
 * joints with x growing towards the snout and y growing downwards, so the lowest feet rest at y
 * 81. A pose made with new() takes what it leaves out from the record's own defaults, while one
 * made from another pose copies it and changes the named parts. Static initialisers run in textual
 * order, so Standing and Upright must stay above the poses that copy them.
 */
namespace Sickleclaw.Content.Skin;

public sealed partial record RaptorFigure
{
    public static RaptorFigure Standing { get; } = new();

    public static RaptorFigure Upright { get; } = new()
    {
        TailTip = (8, 66),
        Tail = (26, 63),
        Hip = (43, 53),
        Chest = (53, 42),
        Neck = (58, 30),
        Head = (61, 19),
        NearLeg = new((52, 64), (44, 72), (47, 81)),
        FarLeg = new((46, 65), (36, 72), (37, 81)),
    };

    public static RaptorFigure Crouched { get; } = new()
    {
        TailTip = (6, 46),
        Tail = (21, 54),
        Hip = (39, 60),
        Chest = (54, 65),
        Neck = (65, 65),
        Head = (74, 62),
        Reach = -10,
        NearLeg = new((48, 71), (36, 75), (43, 81)),
        FarLeg = new((42, 72), (28, 75), (32, 81)),
    };

    /// <summary>
    /// The trunk and tail stay as in Standing. The opposite tilts turn the far toes down by 40
    /// degrees and the near toes up by 20.
    /// </summary>
    public static RaptorFigure Sprawled { get; } = Standing with
    {
        Head = (75, 38),
        Nod = 12,
        Gape = 22,
        Reach = -30,
        FarLeg = new((38, 62), (26, 66), (22, 76), 40),
        NearLeg = new((53, 59), (52, 72), (61, 77), -20),
    };

    public static RaptorFigure Leaping { get; } = new()
    {
        TailTip = (6, 44),
        Tail = (22, 53),
        Hip = (41, 52),
        Chest = (56, 46),
        Neck = (65, 38),
        Head = (72, 29),
        Nod = -4,
        Gape = 30,
        Reach = -28,
        NearLeg = new((54, 61), (51, 73), (62, 75), -28),
        FarLeg = new((39, 66), (26, 68), (20, 78), 62),
    };

    public static RaptorFigure Waving { get; } = Upright with { Reach = -78, Gape = 16, Head = (56, 19), Neck = (55, 30), Nod = -8 };

    public static RaptorFigure Nodding { get; } = Standing with { Head = (75, 38), Nod = 32 };

    public static RaptorFigure Refusing { get; } = Standing with { Head = (66, 31), Neck = (65, 42), Nod = -16 };

    /// <summary>
    /// The jaw turns inside the already turned head, so it ends at -48 + 36 = -12 degrees, still
    /// above level.
    /// </summary>
    public static RaptorFigure Laughing { get; } = Standing with { Head = (68, 31), Nod = -48, Gape = 36, TailTip = (8, 30) };

    /// <summary>
    /// Hip and legs stay as in Standing, so lowering the chest from 50 to 55 tips the body forward.
    /// </summary>
    public static RaptorFigure Guarding { get; } = Standing with
    {
        TailTip = (9, 24),
        Tail = (22, 41),
        Chest = (56, 55),
        Neck = (67, 55),
        Head = (75, 50),
        Nod = -10,
        Gape = 38,
        Reach = 10,
    };

    public static RaptorFigure Lying { get; } = new()
    {
        TailTip = (6, 77),
        Tail = (22, 77),
        Hip = (40, 72),
        Chest = (54, 73),
        Neck = (65, 73),
        Head = (74, 75),
        Nod = 5,
        Reach = -50,
        NearLeg = new((49, 78), (37, 80), (46, 81)),
        FarLeg = new((46, 78), (35, 80), (42, 81)),
    };
}
