/*
 * Builds the hub scene by handing Map.Build a sky, a land and four steps. Shape levels the ground,
 * Gateways lays the portals and paths, Life sets the spawn, boards and incubator, and Landmarks
 * and Dress add the scenery. They share the static points and regions, chiefly Heart, on which the
 * lawn, the ring of gates and the incubator are centred, so moving it shifts ground and props
 * together. Life looks up a portal that Gateways sets, so Gateways has to stay ahead of it in the
 * list.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Maps;

/// <summary>"Hub2": a twilit hollow of shining toadstools and crystals, with the incubator at its heart.</summary>
public static class SecretHub
{
    const double Lawn = 2, SpringLevel = 1.5, PortalCircle = 25;

    static readonly Sky Twilight = new(Zenith: 0x1A1858, Horizon: 0x9A62B8)
    {
        Stars = 420,
        Clouds = 0xC888D0,
        CloudCount = 7,
        Ridges = 0x3A2C78,
        Ambient = 0x8C8CD0,
        Sunlight = 0xC8E0FF,
        SunStrength = 0.8f,
        Sun = (-140, 42),
    };

    static readonly Soil Velvet = new(Flat: 0x2A8A88, FlatPatch: 0x3FB08E, Cliff: 0x4A3C84, CliffBand: 0x6E58A4) { Trodden = 0x9A90C8, Shore = 0x7AC8C0 };
    static readonly Liquid Spring = Liquid.Water with { Shallow = new(0.5f, 1, 0.9f, 0.75f), Deep = new(0.2f, 0.8f, 1, 0.9f) };
    static readonly Rocks Amethyst = new(new Paint(0x3E3474, 0x8A78C0).Capped(0x3AA890));
    static readonly Prop PinkCap = Woodland.GiantMushroom(0xE04AA8, 0xFFC8F4), BlueCap = Woodland.GiantMushroom(0x3A78F0, 0x8CFFF0);
    static readonly Prop Gems = Minerals.Crystals(0x7A3AE0, 0xFFA8F0);

    static readonly Xz Heart = (0, 4), Start = (0, -12), Lobby = (-24, -16), Scores = (24, -16), Pond = (0, -32);
    static readonly (string To, double Yaw)[] Gates = [("Hub", -78), ("NestingGrounds", -42), ("Trex", -14), ("Spino", 22), ("Triceratops", 62)];

    static readonly Region Hollow = Region.Disc((0, 0), 46).Wobbled(4, 14);
    static readonly Region Pool = Region.Band(8, Pond + (-8, 0), Pond + (8, -2)).Wobbled(2, 6);

    public static void Build(Scene scene) => Map.Build(scene, Twilight, Shape(), Gateways, Life, Landmarks, Dress);

    /// <summary>
    /// Later levels override earlier ones, so the order runs from the whole land at 3, through the
    /// lawn at 2, to the pool's bed at 1, which leaves half a unit of water under SpringLevel.
    /// </summary>
    static Land Shape() => new Land(size: 168, cellSize: 1.5, Velvet, seed: 41)
        .Level(Region.Everywhere, Lawn + 1, edge: 1).Rolling(height: 1, wavelength: 14)
        .Level(Region.Disc(Heart, 30) | Region.Band(10, Lobby, Scores), Lawn, edge: 7).Level(Pool, SpringLevel - 0.5, edge: 3)
        .WalledIn(Hollow, height: 14);

    static void Gateways(Map map)
    {
        map.Clearing(Region.Disc(Heart, 7));
        map.KeepOpen(Region.Disc(Heart, 12) | Region.Disc(Start, 7));
        map.Path(2.6, Start + (0, -4), Heart);
        foreach (var (to, yaw) in Gates)
        {
            map.Portal(to, Heart.Toward(yaw, PortalCircle), yaw);
            map.Path(2.2, Heart, Heart.Toward(yaw, PortalCircle));
            // The stones begin 8 from the heart and stop 4.6 short of the portal, at 20.4 of the
            // 25, which keeps them clear of both the incubator and the gate.
            map.Row(Masonry.Flagstone, 8, Heart.Toward(yaw, 8), Heart.Toward(yaw, PortalCircle - 4.6));
        }

        map.Path(2.2, Start, Lobby);
        map.Path(2.2, Start, Scores);
        map.Fruit(Heart + (11, -7));
    }

    static void Life(Map map)
    {
        var stage = map.Spawn(Start, SpringLevel);
        map.Lobby(stage, Lobby);
        map.ScoreBoard(stage, Scores);

        map.Place(Incubator.Machine, Heart, yaw: 0);
        map.Add("Warmth", Heart).Add(new MeshRenderer(Incubator.Beam, new Material { Blending = Blending.Additive, DoubleSided = true }));
        map.Add("Glow", Heart, lift: 2).Add(new Light { Colour = Incubator.Green, Range = 11, Intensity = 1.4f });
        // Find goes by name, so the "Trex" entry in Gates must stay, spelt as it is, for the
        // incubator to get its portal.
        stage.PlaceIncubator(map.Land.At(Heart, Incubator.CradleHeight), trexPortal: map.Scene.Find("Portal Trex"));

        map.Ambience(Ambiences.Night);
        map.Drifting(Air.Fireflies, rate: 18);
    }

    static void Landmarks(Map map)
    {
        map.Place(BlueCap, (-8, 41), scale: 5);
        map.Place(PinkCap, (20, 37), scale: 3.8);
        map.Place(PinkCap, (-32, 24), scale: 3.2);
        // Grown by 4, the sheet runs on beneath the rising bank, so the shoreline falls where the
        // ground passes 1.5 and no gap opens at the pool's edge.
        map.Water(Pool.Grown(4), SpringLevel, Spring);
        // The source lies 60 out, beyond the wall at about 46, so the water comes down over the
        // cliff into the pool.
        map.Waterfall(source: (2, -60), foot: (1, -35), width: 4, SpringLevel);
    }

    static void Dress(Map map)
    {
        var lawn = Hollow.Grown(-1);
        // A limit of 90 degrees rules out no slope, so these rocks can stand on the cliff face
        // itself.
        map.Scatter(Hollow.Rim(-0.5, 1), 32, [Amethyst.Crag, Amethyst.Boulder], scale: 1.3, steepest: 90);
        map.Scatter(Hollow.Rim(-14, -1), 40, [PinkCap, BlueCap, Trees.Leafy(new(0x4A3AA8, 0xB890F0), new Paint(0x2E2450, 0x6A5890))], scale: 1.1);
        map.Scatter(Hollow.Rim(3, 20), 60, [PinkCap, BlueCap, Gems], scale: 2);
        map.Scatter(lawn, 70, [Gems, Plants.Shrub(new(0x1E6078, 0x58D0B8)), Plants.Shrub(new(0x4A3AA8, 0xB890F0)), Amethyst.Stone], scale: 0.8);
        map.Sow(lawn, 0.8, Plants.Grass);
        map.Sow(lawn & Region.Patches(6), 0.3, Plants.Mushrooms(Paint.Glowing(0x7CFFE8)), Plants.Flowers(0xFFA8F0, 0xFFFFFF), Plants.Rosette(new(0x1E6078, 0x6AE0D0)));
    }
}
