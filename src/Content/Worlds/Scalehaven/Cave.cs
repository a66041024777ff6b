/*
 * Models a hollow dome and furnishes it as a cave on level ground. Shell makes both skins of the
 * dome, leaving a gap round +Z that Build turns to MouthYaw. Arches, the viewpoint and the open
 * way in are placed by the same yaw, so changing it turns the whole entrance. Furnish sets the
 * nest and the playable crystals; Build adds the dome, the props inside and out, and the light.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>A hollow hill full of singing crystals. Its mouth faces north-east.</summary>
public sealed class Cave() : Area(11, "Cave", (-320, -322))
{
    const double Floor = 7, Radius = 34;
    const int Segments = 20;
    const float MouthYaw = 45;

    static readonly Soil Bedrock = new(Flat: 0x4E5478, FlatPatch: 0x62648C, Cliff: 0x5A5C7C, CliffBand: 0x7C7C98);
    static readonly Prop Blue = Minerals.Crystals(0x2A6AE0, 0xA8F4FF), Violet = Minerals.Crystals(0x7A3AE0, 0xF0B8FF);
    static readonly Paint Inside = new Paint(0x4A4C80, 0x2A2850) { Glow = .3f, Mottle = .16f };

    static readonly Prop Dome = new(m =>
    {
        Shell(m, Radius + 7, 25, inward: false, new Paint(0x6A6C84, 0xA4A4B4).Capped(0x62A84C).Mottled(.08));
        Shell(m, Radius, 19, inward: true, Inside);
        // The roof follows the inner shell's ellipse: at reach 26 it is 19 * sqrt(1 - 676 / 1156),
        // about 12.2. Each spike starts 1.5 above that, so its root stays buried where the uneven
        // shell strays from the curve.
        m.Around(26, _ =>
        {
            var reach = m.Between(4, 26);
            var roof = 19 * Math.Sqrt(1 - reach * reach / (Radius * Radius));
            m.Spike((0, roof + 1.5, reach), (0, roof - m.Between(3, 6.5), reach), m.Between(.8, 1.5), Inside with { To = 0x7CB8E8 });
        });
    })
    { Solid = Solidity.Shape };

    static readonly Prop Stalagmite = new(m => m.Lathe(0, [(1.1, -.3), (.55, 1.4), (0, m.Between(3, 5))], Inside with { To = 0x8CA8E0 }, 6, .2), variants: 3)
    {
        Solid = Solidity.Shape,
        Footprint = 1.4,
    };

    public override Xz Viewpoint => Centre.Toward(MouthYaw, 27);

    public override Region Grounds => Region.Disc(Centre, Radius + 16);

    public override void Shape(Land land) => land.Level(Grounds, Floor, edge: 20).Cover(Region.Disc(Centre, Radius + 4), Bedrock, 10);

    public override void Furnish(Map map, Site site)
    {
        map.Nest(At(6, -20));
        foreach (var yaw in (int[])[135, 225, 315]) map.IceCrystals(Centre.Toward(yaw, 8.5), yaw);
    }

    public override void Build(Map map, Site site)
    {
        Cast.Songwriter.Stand(map, site, At(0, 0), MouthYaw);
        map.Place(Dome, Centre, MouthYaw);
        // The two arches stand at 39 and 33 from the centre, near the outer skin at 41 and the
        // inner one at 34, and frame the gap at both ends.
        map.Place(Rocks.Mossy.Arch, Centre.Toward(MouthYaw, Radius + 5), MouthYaw, scale: 1.25);
        map.Place(Rocks.Grey.Arch, Centre.Toward(MouthYaw, Radius - 1), MouthYaw, scale: 1.15);
        map.Place(Blue, At(-14, -14), scale: 4.5);
        map.Meat(At(16, -8));
        // Reserves the floor round the singer and a path through the mouth to beyond the dome,
        // before anything is scattered.
        map.KeepOpen(Region.Disc(Centre, 14) | Region.Band(10, Centre, Centre.Toward(MouthYaw, 52)));
        var inside = Region.Disc(Centre, Radius - 4);
        map.Scatter(inside, 60, [Blue, Blue, Violet, Stalagmite], scale: 1.4);
        // The inside region has radius 30, so growing it by 11 gives 41, the outer shell's radius.
        // Crags and trees therefore start outside the dome.
        map.Scatter(Grounds - inside.Grown(11), 34, [Rocks.Mossy.Crag, Rocks.Mossy.Boulder, Trees.Conifer], scale: 1.3);
        map.Sow(inside, 0.12, Rocks.Grey.Pebbles, Plants.Mushrooms(Paint.Glowing(0x7CE8FF)));
        map.Haunt(site, Centre, Air.Pollen with { Size = 0.16f, Tints = [0x9CF0FF] }, reach: 44, rate: 20);
        site.View.AddChild("Glow", map.Land.At(At(-8, -8), 5)).Add(new Light { Colour = 0x6AC8FF, Range = 30 });
    }

    /// <summary>An uneven dome, with a gap in its lowest rings round +Z.</summary>
    static void Shell(Modeller m, double radius, double height, bool inward, Paint paint)
    {
        const int Rings = 7, MouthRings = 2;
        // Running the segments backwards reverses the winding of the faces, so the inner shell is
        // seen from within.
        var sense = inward ? -1 : 1;
        // The lower sheet uses segments 1 to 19 and leaves out 0, which opens a gap of 36 degrees.
        // The upper sheet closes the ring and starts on the same ring 2, so the two meet.
        m.Sheet(MouthRings + 1, Segments - 1, (ring, segment) => Point(ring, sense * (segment + 1)), paint with { To = paint.From });
        m.Sheet(Rings - MouthRings, Segments, (ring, segment) => Point(ring + MouthRings, sense * segment), paint, closed: true);

        Vector3 Point(int ring, int segment)
        {
            // Ring 0 is the base and ring 6 the crown, a quarter turn up. Ring 2 is at 30 degrees,
            // so the mouth is half the dome's height, less the 1 by which the shell is sunk.
            var (sin, cos) = float.SinCosPi(ring / (Rings - 1f) / 2);
            // The crown gets no noise, so its points all meet. Wrapping the segment brings -5 to
            // 15, giving backward segments an index from 0 to 19.
            var unevenness = ring == Rings - 1 ? 1 : 1 + 0.06f * Noise.Hash(ring, (segment + Segments) % Segments);
            return (Vector3.Heading(360f * segment / Segments) * cos * (float)radius + Vector3.Up * (sin * (float)height - 1)) * unevenness;
        }
    }
}
