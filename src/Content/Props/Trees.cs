/*
 * Models trees, with three factories, Leafy, Fir and Bare, and two helpers that draw into a
 * Modeller. The static properties are built once; calling a factory makes a new Prop each time.
 * Fronds makes the crowns of PalmTree and TreeFern, and Plants uses it too: it draws each leaf's
 * length and drop at random, and a positive droop lowers the tips while a negative one raises
 * them. PalmTree is separate from Palm, so other models can place a palm of a chosen height and
 * bend.
 */
namespace Sickleclaw.Content.Props;

/// <summary>Trees. The trunks are bare to above the camera's height, so that a crown never fills the view.</summary>
public static class Trees
{
    public static readonly Paint Bark = new(0x5A3D2B, 0x94693F);
    /// <summary>
    /// Must stay above Broadleaf. Static initialisers run in the order they are written, and Leafy
    /// is handed this paint's value as Broadleaf is built.
    /// </summary>
    public static readonly Paint Greenery = new(0x2C7A45, 0x9AD24E);

    public static Prop Broadleaf { get; } = Leafy(Greenery);

    public static Prop Golden { get; } = Leafy(new(0xC2672A, 0xFFD054));

    public static Prop Blossom { get; } = Leafy(new(0xC9588E, 0xFFCFE0));

    public static Prop Conifer { get; } = Fir(new(0x1C5A48, 0x5AA85A));

    public static Prop Palm { get; } = new(m => PalmTree(m, m.Between(5.5, 7.5), m.Between(0.6, 1.8)), variants: 3)
    {
        Solid = new Solidity.Trunk(0.3, 4),
        Footprint = 1.6,
        Shade = 1.6,
    };

    public static Prop TreeFern { get; } = new(m =>
    {
        var top = new Vector3(m.Between(-.3, .3), m.Between(3, 4), 0);
        m.Sweep([((0, -.4, 0), .36), ((0, 1, 0), .2), (top, .24)], new(0x4A3322, 0x7A5533), sides: 5);
        using (m.At(top)) Fronds(m, 9, 2.5, .9, new Paint(0x2F8548, 0x8ED45A), droop: .5);
    }, variants: 2)
    { Solid = new Solidity.Trunk(0.25, 3), Footprint = 1.3, Shade = 1.5, Lean = 5 };

    public static Prop Dead { get; } = Bare(new(0x4A3F3A, 0x9A8B7C));

    /// <summary>A forked trunk under a heap of leaves.</summary>
    public static Prop Leafy(Paint leaves, Paint? bark = null) => new(m =>
    {
        // The fork is the anchor for the rest of the tree: the trunk ends at it, and the boughs
        // and crowns are placed relative to it.
        var fork = new Vector3(m.Between(-.3, .3), m.Between(3, 3.6), 0);
        m.Sweep([((0, -.5, 0), .72), ((0, .5, 0), .38), (fork, .28)], bark ?? Bark, sides: 6);
        m.Around(3, _ =>
        {
            var crown = fork + new Vector3(0, m.Between(1.1, 2), m.Between(1.4, 1.9));
            // Boughs start .3 below the fork, inside the trunk, so the joint is hidden.
            m.Rod(fork - Vector3.Up * .3f, crown, .2, (bark ?? Bark).To, endRadius: .1, sides: 4);
            // The side crowns reach only 80% of the way to the bright leaf colour, which leaves
            // the top one the lightest.
            m.Lump(crown, (1.9, 1.35, 1.9), (leaves with { To = leaves.From.Towards(leaves.To, .8f) }).Foliage(.1), rough: .14);
        }, jitter: 22);
        m.Lump(fork + Vector3.Up * 3, (2.3, 1.7, 2.3), leaves.Foliage(.16), rough: .1, fine: true);
    }, variants: 3)
    { Solid = new Solidity.Trunk(0.42, 4), Footprint = 2.3, Shade = 3, Lean = 4 };

    public static Prop Fir(Paint needles, Paint? bark = null) => new(m =>
    {
        m.Rod((0, -.5, 0), (0, 3.2, 0), .42, bark ?? Bark, endRadius: .24, sides: 5);
        for (var tier = 0; tier < 4; tier++)
        {
            // Skirts shrink from radius 2.5 to 1 as they climb from 2.6 to 7.25. They are 2.9 tall
            // but only 1.55 apart, so each covers the tip of the one below; the shade also
            // lightens, from .88 to 1.09.
            var (radius, foot) = (2.5 - tier * .5, 2.6 + tier * 1.55);
            using (m.At((0, foot, 0), yaw: m.Between(0, 90), roll: m.Between(-4, 4)))
            {
                // The profile starts on the axis at .4 and drops to the rim, which hollows the
                // underside.
                m.Lathe(0, [(0, .4), (radius, 0), (0, 2.9)], needles.Shaded(.88 + tier * .07).Foliage(.04 * tier), sides: 7, rough: .14);
            }
        }
    }, variants: 3)
    { Solid = new Solidity.Trunk(0.36, 4), Footprint = 1.9, Shade = 2.5, Lean = 3 };

    public static Prop Bare(Paint wood) => new(m =>
    {
        m.Sweep([((0, -.5, 0), .55), ((.1, 1, 0), .3), ((-.2, 3, .1), .22), ((.3, 5.4, 0), 0)], wood, sides: 5);
        m.Around(4, i =>
        {
            // Branches leave the trunk at 2, 2.6, 3.2 and 3.8, a step higher with each turn, so
            // they climb it in a spiral.
            var y = 2 + i * .6;
            m.Sweep([((0, y, 0), .14), ((.2, y + .5, 1.1), .09), ((-.1, y + m.Between(1.2, 2), 1.6), 0)], wood.To, sides: 4);
        }, jitter: 30);
    }, variants: 3)
    { Solid = new Solidity.Trunk(0.32, 4), Footprint = 1.4, Shade = 1, Lean = 7 };

    /// <summary>Models a palm whose crown is at (<paramref name="bend"/>, <paramref name="height"/>, 0).</summary>
    public static void PalmTree(Modeller m, double height, double bend)
    {
        m.Sweep([((0, -.4, 0), .42), ((bend * .15, height * .4, 0), .25), ((bend, height, 0), .19)],
            new Paint(0x8A6238, 0xC9A468).Mottled(.1), sides: 5, curve: 3);
        // Moves the origin to the trunk's end. The Sweep's last point and this frame must stay
        // equal, or the crown comes away from the trunk.
        using (m.At((bend, height, 0)))
        {
            m.Lump(0, .38, 0x6B7A33);
            Fronds(m, 7, 3.4, 1.15, new(0x2F8F45, 0x9FD84A), droop: 1.2);
            // A smaller ring with a negative droop stands up in the middle, filling the gap above
            // the seven hanging fronds.
            Fronds(m, 4, 2.2, .9, new(0x4AA545, 0xBCE65C), droop: -.8);
        }
    }

    /// <summary>A ring of arching leaves.</summary>
    public static void Fronds(Modeller m, int count, double length, double width, Paint paint, double droop, int joints = 3) =>
        m.Around(count, _ =>
            m.Leaf(0, (0, -droop * m.Between(.6, 1.3), length * m.Between(.85, 1.1)), width, paint.Foliage(length * .07), length * .26, joints, .55),
            jitter: 14);
}
