/*
 * Raises a cone with a lava crater and winds a walkable track up to its rim. Cone gives the bare
 * slope, which Shape merges into the land; Shape then cuts ramps between the points of Track and
 * levels the summit over their upper end. Build paints and keeps clear that same Track, so the
 * visible path stays on the ramps. Summit, Rim and RimRadius fix where the lava, vents, nest and
 * teleporter sit.
 */
using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds.Scalehaven;

/// <summary>The summit: a crater of lava inside a rim that can be walked round. A track winds up to it.</summary>
public sealed class Volcano() : Area(12, "Volcano", Summit)
{
    public const double Rim = 116, RimRadius = 24;

    const double LavaLevel = 109, FootRadius = 128;
    const int TrackStretches = 26;

    static readonly Soil Ash = new(Flat: 0x5E566A, FlatPatch: 0x80727E, Cliff: 0x4A3E54, CliffBand: 0x745660);

    public static Xz Summit => (-270, 330);

    /// <summary>From the foot to the rim.</summary>
    public static Xz[] Track { get; } =
        [.. Enumerable.Range(0, TrackStretches + 1).Select(i => Summit.Toward(122 + 330 * Math.Pow((double)i / TrackStretches, 1.5), double.Lerp(FootRadius + 6, RimRadius, (double)i / TrackStretches)))];

    public override Xz Viewpoint => At(15, -15);

    public override Region Grounds => Region.Disc(Summit, FootRadius + 10);

    public override void Shape(Land land)
    {
        // Taking the higher of the two keeps existing ground wherever the cone drops below it.
        land.Sculpt(Grounds, edge: 1, (p, height) => MathF.Max(height, Cone(p) + 2.5f * Noise.Rough(p / 14, 3) - 1)).Cover(Grounds, Ash, 30);
        foreach (var (from, to) in Track.Zip(Track.Skip(1))) land.Ramp(OnTrack(from), OnTrack(to), width: 7, edge: 4);
        // The rim is levelled before the crater, which would otherwise be filled in. The floor at
        // 107 leaves the lava 2 deep.
        land.Level(Region.Disc(Summit, RimRadius + 4), Rim, edge: 5).Level(Region.Disc(Summit, 10).Wobbled(2, 8), LavaLevel - 2, edge: 11);

        // Cone falls to about 2.8 at the track's first point, so the ground height there serves as
        // the floor for each ramp end.
        Vector3 OnTrack(Xz point) => point.Vector.AtHeight(MathF.Max(Cone(point), land.HeightAt(Track[0])));
    }

    public override void Furnish(Map map, Site site)
    {
        map.HomewardTeleporter(site, "Stone Circle", Summit.Toward(190, RimRadius + 1), arrival: Summit.Toward(172, RimRadius));
        map.Nest(Summit.Toward(290, RimRadius + 1));
        map.SentrySpot(Summit.Toward(140, RimRadius + 1));
        map.FireVents(site, Summit.Toward(235, RimRadius - 1), Summit.Toward(255, RimRadius + 2), Summit.Toward(330, RimRadius));
    }

    public override void Build(Map map, Site site)
    {
        var rim = Region.Disc(Summit, RimRadius);
        map.Clearing(Region.Band(4, Track) | rim.Rim(-1.5, 1.5), 0x9A8480);
        map.KeepOpen(Region.Band(8, Track));
        map.Flood("DeathLava", Region.Disc(Summit, 17), (float)LavaLevel, Liquid.Lava);
        map.Land.Paint(Region.Disc(Summit, 15), 0xC8482A, edge: 5);
        map.Scatter(rim.Rim(3.5, 7), 16, [Minerals.Basalt, Minerals.Vent], steepest: 60);
        map.Scatter(Grounds, 330, [Minerals.Basalt, Minerals.Vent, new Rocks(new(0x2A2230, 0x6E5C6A)).Boulder], scale: 1.4, steepest: 55);
        // These are indices into Track, so TrackStretches can't go below 24.
        foreach (var stop in (int[])[8, 17, 24]) map.Meat(Track[stop]);
        map.Sow(Grounds, 0.08, Minerals.Embers, Rocks.Grey.Pebbles);
        map.Haunt(site, Summit, Air.Embers with { Size = 0.3f, Velocity = new(0.6f, 4, 0) }, reach: 36, rate: 50);
        site.View.AddChild("Glow", Summit.Vector.AtHeight((float)Rim)).Add(new Light { Colour = 0xFF7A30, Range = 38, Intensity = 1.5f });
    }

    /// <summary>
    /// Gives 116 anywhere within RimRadius, then falls in a straight line to 9 at FootRadius: at
    /// distance 76 it is 62.5. Farther out it keeps falling, and callers guard against that.
    /// </summary>
    static float Cone(Vector2 p) =>
        float.Lerp((float)Rim, 9, (MathF.Max(Vector2.Distance(p, Summit), (float)RimRadius) - (float)RimRadius) / (float)(FootRadius - RimRadius));
}
