using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Worlds;

/// <summary>Where some of a shared world's dinosaurs live. They find no paths, so each lair is kept open round them.</summary>
public sealed class Lair(Xz centre, double radius, Action<Wildlife, Land> populate)
{
    public static Lair Allosaurus(Xz at) => new(at, 15, (wildlife, land) => wildlife.Allosaurus(land.At(at), YawAt(at)));

    public static Lair Spinosaurus(Xz at) => new(at, 22, (wildlife, land) => wildlife.Spinosaurus(land.At(at), YawAt(at)));

    public static Lair GhostTRex(Xz at) => new(at, 24, (wildlife, land) => wildlife.GhostTRex(land.At(at), YawAt(at)));

    public static Lair Gastornis(Xz at, int count) => new(at, 13, (wildlife, land) => wildlife.Herd(land.At(at), Ring(land, at, 3.4, count)));

    /// <summary>Each grazer starts near a feeding place of its own, and there are two more to flee to.</summary>
    public static Lair Parasaurs(Xz at, int count, double radius = 18) =>
        new(at, radius + 5, (wildlife, land) => wildlife.Grazers(Ring(land, at, radius * 0.45, count), Ring(land, at, radius, count + 2)));

    public void Populate(Map map, Wildlife wildlife)
    {
        map.KeepOpen(Region.Disc(centre, radius));
        populate(wildlife, map.Land);
    }

    // Any way will do, so long as every device chooses the same.
    static float YawAt(Xz at) => at.Vector.AtHeight(0).Yaw + 180;

    static IEnumerable<Vector3> Ring(Land land, Xz centre, double radius, int count) =>
        Enumerable.Range(0, count).Select(i => land.At(centre.Toward(YawAt(centre) + 360.0 * i / count, radius)));
}
