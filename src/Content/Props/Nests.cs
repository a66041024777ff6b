/*
 * Models raptors' nests in three states from shared pieces: Bowl lays the straw ring and twigs,
 * Egg a whole egg, and Shard a broken shell. Egg is public and takes its paint from the caller, so
 * other models can use it in their own colours.
 */
namespace Sickleclaw.Content.Props;

/// <summary>Raptors' nests, whole and wrecked.</summary>
public static class Nests
{
    static readonly Paint Straw = new Paint(0x8A6234, 0xE0BC6A).Mottled(.12);
    static readonly Paint Shell = new(0xD8CCB0, 0xFFF8E8);

    public static Prop Empty { get; } = new(m => Bowl(m, twigs: 12), variants: 2) { Footprint = 1.8, Shade = 1.4, FollowsSlope = true };

    /// <summary>Its eggs are broken, or have gone cold and grey.</summary>
    public static Prop Abandoned { get; } = new(m =>
    {
        Bowl(m, twigs: 12);
        m.Around(3, i =>
        {
            using (m.At((0, .14, .42), pitch: m.Between(5, 40)))
            {
                // The first of the three places gets the whole grey egg and the other two get
                // broken shells.
                if (i == 0) Egg(m, new(0x77727A, 0xB5B0B4));
                else Shard(m);
            }
        }, jitter: 20);
    }, variants: 3)
    { Footprint = 1.8, Shade = 1.4, FollowsSlope = true };

    public static Prop Wrecked { get; } = new(m =>
    {
        // Scale and roll apply to the bowl alone; the loose twigs and shells below are strewn on
        // level ground.
        using (m.At(0, roll: 9, scale: (1.1, .7, .9))) Bowl(m, twigs: 5);
        // The two ends draw their distances separately, so each twig lies askew.
        m.Around(9, _ => m.Rod((-.5, .04, m.Between(1.4, 2.6)), (.5, .12, m.Between(1.4, 2.6)), .045, Straw, sides: 3), jitter: 20);
        m.Around(4, _ =>
        {
            using (m.At((0, .16, m.Between(.2, 1.9)), pitch: m.Between(30, 110))) Shard(m);
        }, jitter: 40);
    }, variants: 3)
    { Footprint = 2.4, Shade = 1.2, FollowsSlope = true };

    /// <summary>Half a unit tall, standing on its blunt end.</summary>
    public static void Egg(Modeller m, Paint shell) =>
        m.Lathe(0, [(0, 0), (.13, .04), (.2, .16), (.19, .3), (.11, .46), (0, .52)], shell.Smooth, sides: 10);

    static void Bowl(Modeller m, int twigs)
    {
        // The profile goes up the outside to a rim at .38, then down inside to a hollow at .1.
        m.Lathe(0, [(1.35, -.1), (1.25, .3), (.95, .38), (.7, .14), (0, .1)], Straw, sides: 9, rough: .08);
        // Twigs lie across the radius, along the rim, rather than pointing outwards.
        m.Around(twigs, _ => m.Rod((-.7, m.Between(.15, .45), 1.15), (.7, m.Between(.15, .5), m.Between(1, 1.35)), .045, Straw, sides: 3), 12);
    }

    /// <summary>
    /// Row 0 gathers at a single point, row 1 widens to .17, and row 2 is the broken edge at .2,
    /// where odd sides rise to .3 and even ones stay at .2. It is two-sided because the open shell
    /// shows its inside.
    /// </summary>
    static void Shard(Modeller m) => m.Sheet(3, 8, (row, side) =>
        Vector3.Heading(45 * side) * (row == 0 ? 0 : row == 1 ? .17f : .2f) + Vector3.Up * (row * .1f + (row == 2 ? side % 2 * .1f : 0)),
        Shell, closed: true, twoSided: true);
}
