/*
 * Lays a street grid over level ground and fills the plots between with ruined blocks. Shape
 * flattens and covers the Grounds, Furnish adds a live wire and a sentry, and Build makes the
 * streets first, then the plots, then the loose rubble and plants. Street sets the spacing of both
 * roads and blocks.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>A grid of cracked streets between overgrown blocks.</summary>
public sealed class CityRuins() : Area(4, "City Ruins", (190, -205))
{
    const int Street = 38;

    static readonly Soil Weeds = new(Flat: 0x8A9484, FlatPatch: 0x74A458, Cliff: 0x8A8890, CliffBand: 0xA8A4A4);

    public override Xz Viewpoint => At(2, 50);

    public override Region Grounds => Region.Box(Centre, 124, 124);

    public override void Shape(Land land) => land.Level(Grounds, 8, edge: 30).Cover(Grounds, Weeds, 16);

    public override void Furnish(Map map, Site site)
    {
        map.LiveWire(site, At(-14, -2));
        map.SentrySpot(At(1, -1));
    }

    public override void Build(Map map, Site site)
    {
        Cast.Tobin.Stand(map, site, At(17.5, -13), yaw: 0);
        Cast.Reporter.Stand(map, site, At(-3.5, 32), yaw: 40);
        // Lines at -38, 0 and 38, each laid once along either axis.
        for (var line = -Street; line <= Street; line += Street)
        {
            map.Clearing(Region.Box(At(line, 0), 8, 116) | Region.Box(At(0, line), 116, 8), 0x565A68);
            map.Row(Ruins.RoadStripe, 18, At(line, -56), At(line, 56));
            map.Row(Ruins.RoadStripe, 18, At(-56, line), At(56, line));
            for (var along = -48; along < 60; along += 19)
            {
                map.Place(Ruins.StreetLamp, At(line + 5, along), yaw: 270);
                if (map.Dice.Chance(0.4f)) map.Place(Ruins.Car, At(along, line + 2.6), map.Dice.Spread(25));
            }
        }

        for (var plot = 0; plot < 16; plot++)
        {
            // Four columns by four rows, with plot / 4 as a whole number. The centres fall at
            // 17.48 and 52.44 either side of the middle, between the streets.
            var at = At((plot % 4 - 1.5) * Street * 0.92, (plot / 4 - 1.5) * Street * 0.92);
            // Plot 6 is column 2, row 1, at (17.48, -17.48), beside Tobin and the ground kept open
            // below. The other three plots round the middle crossing, 5, 9 and 10, get the larger
            // blocks.
            if (plot == 6) map.Place(Ruins.Culvert, at, yaw: 180);
            else map.Place(Ruins.Block, map.Land.At(at), Quaternion.FromAngles(map.Dice.Spread(4), 0, map.Dice.Spread(4)), plot is 5 or 9 or 10 ? 1.5f : 1.1f);
        }

        map.KeepOpen(Region.Disc(At(17, -8), 7));
        map.Meat(At(-6, 6));
        map.Fruit(At(30, 30));
        map.Scatter(Grounds, 190, [Ruins.Rubble, Ruins.Rubble, Plants.Bush, Plants.Bush, Trees.Broadleaf]);
        map.Sow(Grounds & Region.Patches(7, 0.55), 0.7, Plants.Grass, Plants.TallGrass, Plants.Fern);
    }
}
