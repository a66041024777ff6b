/*
 * Builds a round graveyard in rings about Centre: graves within 26, railings at 30 and a race
 * track at 39. Furnish sets up the race and the tomb, while Build lays the visible track, the
 * railings, the crypt and a grid of graves that leaves room for the path, crypt and tower.
 * TrackRadius ties the race to its painted ring, and the tomb, its pad and the crypt share the
 * offset (0, 12).
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>Railed-in graves under dead trees and an old bell tower, with a race track round the outside. Gates open east and west.</summary>
public sealed class Graveyard() : Area(2, "Graveyard", (-225, -85))
{
    public const double TrackRadius = 39;

    const double RailRadius = 30;

    Xz Tower => At(-12, -14);

    static readonly Soil Blighted = new(Flat: 0x4E6A62, FlatPatch: 0x6A6A84, Cliff: 0x4A4860, CliffBand: 0x66647C);

    public override Xz Viewpoint => At(24, -1);

    public override Region Grounds => Region.Disc(Centre, 68).Wobbled(8, 30);

    public override void Shape(Land land) => land.Level(Region.Disc(Centre, 44), 9, edge: 25).Hill(Centre, 30, 2).Pad(At(0, 12), 8).Cover(Grounds, Blighted, 24);

    public override void Furnish(Map map, Site site)
    {
        map.Race(Centre, TrackRadius, start: 108);
        map.HauntedTomb(site, At(0, 12));
    }

    public override void Build(Map map, Site site)
    {
        Cast.Racer.Stand(map, site, At(46, 5), yaw: 140);
        Cast.Necrosaurus.Stand(map, site, At(7, 5), yaw: 150);
        map.Clearing(Region.Disc(Centre, TrackRadius).Rim(-1.6, 1.6) | Region.Band(3, At(-32, 0), At(32, 0)), 0x8A8494);
        // Keeps open a ring from 34 to 44, wider than the painted track of 37.4 to 40.6 but still
        // outside the railings.
        map.KeepOpen(Region.Disc(Centre, TrackRadius).Rim(-5, 5));
        for (var yaw = 0.0; yaw < 360; yaw += 7.5)
        {
            // Leaves out yaws 82.5, 90 and 97.5, and the same three half a turn on, which makes
            // the two gates. Of 48 steps, 42 get a railing.
            if (Math.Abs(yaw % 180 - 90) > 8) map.Place(Churchyard.Railing, Centre.Toward(yaw, RailRadius), yaw);
        }

        map.Place(Churchyard.Crypt, At(0, 12), yaw: 0);
        map.Place(Churchyard.Belfry, Tower, yaw: 20);
        map.Place(Churchyard.Memorial, At(45, 10), yaw: 90);
        map.Place(Trees.Dead, At(14, 16), scale: 3);
        map.Place(Trees.Dead, At(-18, 14), scale: 2.4);
        // Even x puts a lamp on the positive side of the path and odd x on the other, each turned
        // to face the opposite way. The test holds for -31 too, whose remainder is -1 and so not
        // zero.
        foreach (var x in (int[])[-31, -20, -8, 8, 20, 31]) map.Place(Churchyard.Lamp, At(x, x % 2 == 0 ? 2.6 : -2.6), yaw: x % 2 == 0 ? 180 : 0);
        for (var i = 0; i < 81; i++)
        {
            // Reads i as a cell of a nine by nine grid, 5.5 apart, running from -22 to 22. The
            // whole-number division i / 9 picks the row, so i = 40 lands exactly on Centre.
            var grave = At(i % 9 * 5.5 - 22, i / 9 * 5.5 - 22);
            var fromMiddle = grave.Vector - Centre.Vector;
            // Y here is the offset along z. These tests drop corners too near the railings, the
            // middle row on the path, and graves that would crowd the crypt.
            if (fromMiddle.Length() > RailRadius - 4 || MathF.Abs(fromMiddle.Y) < 3 || Vector2.Distance(fromMiddle, new(0, 11)) < 10) continue;
            if (Vector2.Distance(grave.Vector, Tower.Vector) < 6) continue;
            map.Place(i % 4 == 1 ? Churchyard.Cross : Churchyard.Headstone, grave.Vector + map.Dice.InDisc(1), map.Dice.Spread(14));
        }

        map.Meat(At(14, -4));
        map.Scatter(Grounds, 70, [Trees.Dead, Trees.Dead, Churchyard.Headstone, Churchyard.Cross], scale: 1.3);
        map.Scatter(Grounds, 70, [Churchyard.Pumpkin, Plants.Shrub(new(0x34304E, 0x6A6490)), Rocks.Grey.Stone]);
        map.Sow(Grounds, 0.45, Plants.Grass, Plants.TallGrass);
        map.Sow(Grounds, 0.03, Remains.Bones, Plants.Mushrooms(Paint.Glowing(0x8CFFC0)));
        map.Haunt(site, Centre, Air.Fireflies with { Size = 0.35f }, reach: 60, rate: 14);
    }
}
