/*
 * Lays out the beach as an Area. Shape raises a hill and covers the ground with sand, Furnish adds
 * the nest and the coconut palms, and Build sets the fixed props before scattering the rest.
 * Positions are offsets from the area's centre, given through At.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>White sand, parasols and coconut palms, under a lighthouse.</summary>
public sealed class Beach() : Area(10, "Beach", (392, -262))
{
    static readonly Soil Sand = new(Flat: 0xDCC080, FlatPatch: 0xE6D29A, Cliff: 0xB09A80, CliffBand: 0xD0BC9C);

    public override Xz Viewpoint => At(-10, -34);

    public override Region Grounds => Region.Band(84, At(0, -50), At(0, 50)).Wobbled(8, 30);

    /// <summary>
    /// The flat pad on the hill is where Build stands the lighthouse, so the two positions must
    /// change together.
    /// </summary>
    public override void Shape(Land land) => land.Hill(At(14, 34), radius: 18, height: 4).Pad(At(14, 34), 5).Cover(Grounds, Sand, 16);

    public override void Furnish(Map map, Site site)
    {
        map.Nest(At(-8, 28));
        foreach (var palm in (Xz[])[At(-2, -26), At(-18, -26), At(-10, -36), At(0, -8), At(-2, 6), At(-24, -14), At(-2, -44)]) map.CoconutPalm(palm);
    }

    public override void Build(Map map, Site site)
    {
        Cast.Nutritionist.Stand(map, site, At(-10, -17), yaw: 120);
        // Read from the land's heights, so it needs the shaped land. It keeps loose props out of
        // the surf.
        var dry = Grounds & map.Land.Between(Island.SeaLevel + 0.4, 30);
        map.Place(Harbour.Lighthouse, At(14, 34), yaw: 40);
        map.Place(Shacks.StiltHut, At(-14, 14), yaw: 300);
        map.Place(Shacks.Stall, At(-12, -10), yaw: 270);
        map.Fruit(At(-18, -2));
        // Reserved before the scattering below, which has to leave this strip free.
        map.KeepOpen(Region.Box(At(-6, -8), 16, 70));
        map.Scatter(dry & Region.Box(At(12, -14), 20, 70), 13, [Harbour.Parasol, Harbour.Parasol, Harbour.Parasol, Harbour.Rowboat]);
        map.Scatter(dry & Region.Patches(22), 50, [Trees.Palm], scale: 1.15);
        map.Scatter(dry, 40, [Rocks.Grey.Stone, Drylands.Agave, Drylands.Agave, Remains.Log]);
        map.Sow(dry, 0.03, Harbour.Starfish, Rocks.Grey.Pebbles);
        map.Sow(dry & Region.Patches(8, 0.25), 0.4, Plants.TallGrass);
    }
}
