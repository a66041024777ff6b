/*
 * Makes a bowl-shaped crater with a tilted saucer resting in it and strange growths around. Shape
 * cuts the bowl in two steps, Furnish puts a teleporter and ice crystals on its floor, and Build
 * adds the saucer, the outpost pieces and the scattered props. The glowing Beam paint is shared by
 * the saucer's lights and the mushrooms, so a change to it recolours both.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Zuzadero;

/// <summary>The crater that a flying saucer made, and the things that have grown in it since.</summary>
public sealed class SpacedOut() : Area(21, "Spaced Out", (-286, -288))
{
    static readonly Soil Stardust = new(Flat: 0x5A4C9C, FlatPatch: 0x8468B8, Cliff: 0x3E3670, CliffBand: 0x62549C);
    static readonly Paint Alloy = new Paint(0x6A7898, 0xE0E8F4).Smooth, Beam = Paint.Glowing(0x8CFF6A);

    static readonly Prop Saucer = new(m =>
    {
        // The hull is 12.4 in radius, and 12.4 * sin 17 is about 3.6, so lifting it by 3.6 brings
        // the low edge of the rim down to the ground.
        using (m.At((0, 3.6, 0), pitch: 17, roll: 6))
        {
            m.Lathe(0, [(0, -2.6), (5, -2.2), (12, -.3), (12.4, 0), (12, .3), (5, 2), (0, 2.2)], Alloy, sides: 20);
            m.Lathe((0, 1.9, 0), [(4.6, 0), (4, 2), (2.3, 3.5), (0, 4)], new Paint(0x2AB8A8, 0xC8FFF0) { Glow = .6f }.Smooth, sides: 14);
            // An even number of lamps lets the two colours alternate all the way round with no
            // matching pair where the ring closes.
            m.Around(14, i => m.Ball((0, .5, 10.4), (.7, .5, .7), i % 2 == 0 ? Beam : Paint.Glowing(0xFF6AD8), sides: 6));
            m.Torus((0, -2.2, 0), 5, .4, Beam, sides: 16);
        }
    })
    { Solid = Solidity.Floor, Footprint = 13, Shade = 12 };

    static readonly Prop EyeStalk = new(m => m.Around(3, i =>
    {
        // The three stalks stand 1.6, 2.5 and 3.4 high, so the eyes don't crowd each other.
        var eye = new Vector3(0, 1.6f + i * .9f, m.Between(.5, 1));
        m.Sweep([((0, -.2, .1), .2), ((.2, eye.Y / 2, .2), .12), (eye, .08)], new Paint(0x2A8A6A, 0x9AF070).Foliage(.2), sides: 4, curve: 2);
        m.Ball(eye, .36, Paint.Glowing(0xF4FFE8, .6).Smooth, sides: 6);
        // Pushed .26 forward, the pupil reaches .42 from the eye's centre and shows .06 beyond the
        // ball of .36.
        m.Ball(eye + Vector3.Forward * .26f, .16, 0x40206A, sides: 5);
    }, jitter: 30), variants: 3)
    { Footprint = 1.2 };

    /// <summary>A little ringed world that hangs over the ground.</summary>
    static readonly Prop Planetoid = new(m =>
    {
        // One hue is drawn for both colours of the ball, which keeps them 50 degrees apart in
        // every variant.
        var hue = m.Between(0, 360);
        using (m.At((0, m.Between(8, 13), 0), roll: 24))
        {
            m.Ball(0, 1.8, new Paint(Colour.FromHue(hue, .8f, .8f), Colour.FromHue(hue + 50, .4f)) { Glow = .5f }.Smooth, sides: 12);
            using (m.At(0, scale: (1, .2, 1))) m.Torus(0, 3, .45, Paint.Glowing(0xFFF0C0, .6), sides: 18, tubeSides: 4);
        }
    }, variants: 5)
    { Footprint = 5, Shade = 2 };

    public override Xz Viewpoint => At(28, 8);

    public override Region Grounds => Region.Disc(Centre, 58).Wobbled(8, 22);

    /// <summary>
    /// The order matters: the wide shelf at 13 comes first and the floor at 7 is cut into it. The
    /// other way round, the shelf would fill the bowl.
    /// </summary>
    public override void Shape(Land land) =>
        land.Level(Region.Disc(Centre, 38), 13, edge: 26).Level(Region.Disc(Centre, 20), 7, edge: 16).Cover(Grounds, Stardust, 18);

    public override void Furnish(Map map, Site site)
    {
        map.OutwardTeleporter(site, "Mines", At(13, -9), arrival: At(16, -3));
        map.IceCrystals(At(-2, 17), yaw: 0);
    }

    public override void Build(Map map, Site site)
    {
        map.Place(Saucer, At(-4, -2), yaw: 250);
        map.Place(Outpost.Dish, At(30, -26), yaw: 300);
        map.Place(Outpost.Rocket, At(-32, -26), yaw: 0);
        map.Meat(At(14, 14));
        map.Scatter(Region.Disc(Centre, 40), 8, [Planetoid]);
        // Besides the bowl, this keeps a lane 10 wide that starts at the viewpoint and runs 12
        // further out, directly away from the centre.
        map.KeepOpen(Region.Disc(Centre, 22) | Region.Band(10, Viewpoint, Viewpoint.Toward(Centre.YawTo(Viewpoint), 12)));
        map.Scatter(Grounds, 120, [EyeStalk, EyeStalk, Minerals.Crystals(0x2AB84A, 0xD8FF8A), new Rocks(new(0x3E3474, 0x9A88D0)).Boulder], scale: 1.2);
        map.Sow(Grounds, 0.2, Plants.Grass, Plants.Grass, Plants.Mushrooms(Beam));
        // The with expression copies the fireflies before changing them, so other users of
        // Air.Fireflies are unaffected.
        map.Haunt(site, Centre, Air.Fireflies with { Shape = ParticleShapes.Star, Size = 0.35f }, reach: 64, rate: 30);
    }
}
