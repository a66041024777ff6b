/*
 * Raises a level mound and builds a walled square on it. Shape flattens the ground under both the
 * walls and the catapult, Furnish adds the catapult, nest and sentry, and Build goes round the
 * four sides before filling the yard. Both share Catapult and the constants below, so walls and
 * ground move together.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>A square of red-roofed towers on a mound by the eastern sea. The gate is in its west wall.</summary>
public sealed class Castle() : Area(1, "Castle", (366, -60))
{
    /// <summary>
    /// Mound is the ground's height; Half is the distance from the centre to each wall.
    /// </summary>
    const double Mound = 11, Half = 24;

    public override Xz Viewpoint => At(-58, -14);

    public override Region Grounds => Region.Disc(Centre, 44);

    Xz Catapult => At(-33, -18);

    public override void Shape(Land land) => land.Level(Region.Box(Centre, 60, 60) | Region.Disc(Catapult + (-5, 0), 9), Mound, edge: 18);

    public override void Furnish(Map map, Site site)
    {
        map.CastleCatapult(site, Catapult);
        map.Nest(At(-14, -16));
        map.SentrySpot(At(-15, -6));
    }

    public override void Build(Map map, Site site)
    {
        Cast.CatapultKeeper.Stand(map, site, At(-33, -6), yaw: 290);
        Cast.RewardRaptor.Stand(map, site, At(-12, 13), yaw: 200);
        for (var side = 0; side < 360; side += 90)
        {
            // Side is a compass yaw, so 270 is the west and gets the gate. Going Half further
            // along the side reaches a corner, giving one tower for each.
            var middle = Centre.Toward(side, Half);
            map.Place(Fortress.Tower, middle.Toward(side + 90, Half), yaw: 0);
            map.Place(side == 270 ? Fortress.Gate : Fortress.Wall, middle, side);
            // Pieces at 1 and 1.5 lengths overlap by half a wall. Scales of 0.99 and 0.985 keep
            // their faces from lying in the same plane and flickering.
            foreach (var along in (double[])[-1.5, -1, 1, 1.5]) map.Place(Fortress.Wall, middle.Toward(side + 90, along * Fortress.WallLength), side, 1 - Math.Abs(along) / 100);
        }

        map.Place(Fortress.Keep, At(11, 0), yaw: 90);
        map.Clearing(Region.Band(6, At(-30, 0), At(2, 0)) | Region.Disc(At(-8, 0), 9), 0xB8B0A4);
        map.Place(Shacks.Stall, At(-12, 18), yaw: 0);
        map.Cluster(At(-19, 16), radius: 3, count: 4, Fortress.Barrel);
        map.Cluster(At(4, -18), radius: 3, count: 3, Fortress.Barrel);
        map.Meat(At(-4, 16));
        map.KeepOpen(Region.Box(Centre, 2 * Half, 2 * Half) | Region.Disc(At(-38, -16), 10));
        map.Scatter(Grounds, 46, [Plants.Bush, Plants.Bush, Trees.Conifer]);
        map.Sow(Grounds, 0.5, Plants.Grass, Plants.Grass, Plants.Grass, Plants.Poppies);
    }
}
