/*
 * Sets a meadow around a tarn, with one sculpted peak that breaks through the surrounding wall.
 * Shape does the levelling, the peak, the flower tints and the snow; Route adds the path, the
 * water and the exit; Life stocks three pastures; and Dress plants below the snow. Heather,
 * Buttercups and SnowLine serve both Shape and Dress, which keeps the planting in step with the
 * painted ground.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Maps;

/// <summary>"Triceratops": a high meadow in flower, round a tarn, under snowy peaks.</summary>
public static class TriceratopsMeadow
{
    const double TarnLevel = 1.3;
    const float SnowLine = 11;

    static readonly Sky Alpine = new(Zenith: 0x2A6ADC, Horizon: 0xDCEEFF) { Ridges = 0x8AA4DC, RidgeHeight = 21, Fog = 0.007f, Ambient = 0x98A8C8 };
    static readonly Soil Meadow = new(Flat: 0x58B868, FlatPatch: 0x98D470, Cliff: 0x6E7C9C, CliffBand: 0x9CA8C0) { Trodden = 0xC8BCA0, Shore = 0xC0C4C8 };
    static readonly Rocks Frosted = new(new Paint(0x66728F, 0xB0BAD0).Capped(0xFFFFFF));
    static readonly Prop SnowyFir = Trees.Fir(new Paint(0x1C5A52, 0xE8F6FF));

    static readonly Xz Start = (0, -62), Tarn = (-6, 4), Peak = (-44, 40), Exit = (14, 64);
    static readonly Xz LowPasture = (28, -28), HighPasture = (32, 26), WestPasture = (-38, -22);

    static readonly Region Vale = Region.Disc((2, 0), 74).Wobbled(7, 22);
    static readonly Region Pool = Region.Disc(Tarn, 12).Wobbled(4, 11);
    /// <summary>
    /// Dress sows flowers in the same patches that Shape tints. The two seeds differ so that the
    /// patches do not share a pattern.
    /// </summary>
    static readonly Region Heather = Region.Patches(16, 0.32, seed: 8), Buttercups = Region.Patches(13, 0.25, seed: 9);

    public static void Build(Scene scene) => Map.Build(scene, Alpine, Shape(), Route, Life, Dress);

    /// <summary>
    /// The peak is sculpted after the wall so that it can rise through it. Leaving out the noise,
    /// it is 46 high at its centre, 22 at a distance of 15 and 1.2 at the rim of 28. That is below
    /// the meadow's 3.6, so Max keeps the old ground there and the slope meets it without a step.
    /// </summary>
    static Land Shape() => new Land(size: 228, cellSize: 1.5, Meadow, seed: 83)
        .Level(Region.Everywhere, 3.6, edge: 1).Rolling(height: 1.8, wavelength: 26).Hill(Start, radius: 26, height: 3)
        .Level(Pool, TarnLevel - 0.7, edge: 12).Pad(Exit, 8).Pad(Start, 6).WalledIn(Vale, height: 17)
        .Sculpt(Region.Disc(Peak, 28), edge: 4, (p, height) => MathF.Max(height, 46 - 1.6f * Vector2.Distance(p, Peak) + 5 * Noise.Rough(p / 9)))
        .Paint(Heather, ((Colour)0xA888E0).Faded(0.6f), edge: 3).Paint(Buttercups, ((Colour)0xF0E060).Faded(0.5f), edge: 3)
        .SnowAbove(SnowLine);

    static void Route(Map map)
    {
        map.Path(4, Start, (4, -40), (16, -14), (18, 10), (10, 38), Exit);
        map.Water(Pool.Grown(9), TarnLevel);
        // The source is about 16 from the peak's centre, where the slope is some 20 high, and the
        // foot is 12 from the tarn's, right at its edge.
        map.Waterfall(source: Peak + (12, -11), foot: Tarn + (-9, 8), width: 3.5, TarnLevel);
        // Each pasture is cleared to 17, wider than its own 12 or 13, so that trees do not crowd
        // the herds.
        map.KeepOpen(Region.Disc(Start, 13) | Region.Disc(LowPasture, 17) | Region.Disc(HighPasture, 17) | Region.Disc(WestPasture, 17));
        map.Portal("Hub2", Exit, yaw: 10, scale: 1.9);
    }

    static void Life(Map map)
    {
        var fauna = new Fauna(map.SpawnAs(PlayerScriptInfusion.Triceratops, Start));
        map.Pasture(fauna, LowPasture, radius: 12);
        map.Pasture(fauna, WestPasture, radius: 12);
        map.Pasture(fauna, HighPasture, radius: 13, tall: true);
        fauna.Defender(Breed.Triceratops, map.Land.At(LowPasture + (-4, 2)), yaw: 220);
        fauna.Defender(Breed.Ankylosaurus, map.Land.At(LowPasture + (6, -3)), yaw: 80);
        fauna.Grazer(Breed.LongNeck, map.Land.At(HighPasture), yaw: 200);
        foreach (var yaw in (int[])[0, 120, 240]) fauna.Grazer(Breed.Grazer, map.Land.At(WestPasture.Toward(yaw, 5)), yaw);
        map.DnaTrail(7, (2, -48), (16, -14), (18, 10), (10, 38), (12, 52));
        map.Fruit((10, -34));
        map.Fruit((6, 40));
        map.Ambience(Ambiences.Meadow);
        map.Drifting(Air.Snow, rate: 14);
    }

    static void Dress(Map map)
    {
        // Planting stops at 9, two below the snow line, which leaves a bare belt before the white
        // begins.
        var meadow = Vale & map.Land.Between(0, SnowLine - 2);
        map.Scatter(Vale.Rim(-0.5, 1), 44, [Frosted.Crag, Frosted.Boulder], scale: 1.6, steepest: 90);
        map.Scatter(Vale.Rim(-18, -1) & Region.Patches(20, 0.55), 90, [Trees.Conifer, SnowyFir], scale: 1.4);
        map.Scatter(Vale.Rim(4, 22), 90, [SnowyFir], scale: 1.4);
        map.Scatter(meadow, 100, [Plants.Shrub(new(0x5A48A8, 0xC0A0F8)), Plants.Bush, Rocks.Grey.Stone, Rocks.Grey.Stone], scale: 1.1);
        map.Sow(meadow, 0.7, Plants.Grass, Plants.Grass, Plants.TallGrass);
        map.Sow(meadow & Heather, 0.6, Plants.Bluebells);
        map.Sow(meadow & Buttercups, 0.6, Plants.Flowers(0xFFE040, 0xFF9A20), Plants.Daisies);
    }
}
