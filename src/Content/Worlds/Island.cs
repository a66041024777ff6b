using Sickleclaw.Content.Maps;
using Sickleclaw.Content.Worlds.Fixtures;

namespace Sickleclaw.Content.Worlds;

/// <summary>A shared world: an island of areas joined by roads. All of its water stands at the sea's level.</summary>
public abstract class Island
{
    public const float SeaLevel = 2;

    /// <summary>The height of a bed that can be waded. Much deeper drowns.</summary>
    public const double Shallows = SeaLevel - 0.6;

    protected const double Size = 1000, CellSize = 2.5;

    const float DrowningDepth = 1.8f;
    const float OpenSeaBeyond = 380;
    const double RoadWidth = 5;

    public abstract Sky Sky { get; }

    public abstract IReadOnlyList<Area> Areas { get; }

    public abstract IReadOnlyList<Xz[]> Roads { get; }

    /// <summary>Level pads, clear for ten units round.</summary>
    public abstract IReadOnlyList<Xz> SpawnPads { get; }

    /// <summary>Well away from the spawn pads and the NPCs.</summary>
    public abstract IReadOnlyList<Lair> Lairs { get; }

    /// <summary>Stretches of the wilds that the map screen names, though no area lies there.</summary>
    public virtual IReadOnlyList<(string Name, Xz At)> Landmarks => [];

    /// <summary>Where water of another colour, or ice, takes the place of the sea's.</summary>
    protected virtual Region OtherWaters => Region.Disc((0, 0), 0);

    /// <summary>Whether the water there is drawn all the time, and not only while a player is near the coast.</summary>
    protected virtual bool IsInland(Vector2 point) => Vector2.LessThanAll(Vector2.Abs(point), new(OpenSeaBeyond));

    protected abstract Land RaiseLand();

    /// <summary>Dresses the land between the areas.</summary>
    protected abstract void DressWilds(Map map, Region wilds);

    public Land Shape()
    {
        var land = RaiseLand();
        foreach (var area in Areas) area.Shape(land);
        foreach (var pad in SpawnPads) land.Pad(pad, radius: 16, edge: 14);
        return land.Paint((_, height, under) => under.Towards(land.Soil.Shore, Scalar.Ease(SeaLevel + 1, SeaLevel + 0.4f, height)));
    }

    // The sky starts bare: its sun, clouds and ridges move with the hour, and are the stage's.
    public void Build(Scene scene) => Map.Build(scene, Sky with { ShowsSun = false, CloudCount = 0, Ridges = Colour.Clear }, Shape(), map =>
    {
        var controller = WorldStage.Build(map, this);
        foreach (var road in Roads) map.Path(RoadWidth, road);
        foreach (var pad in SpawnPads) map.KeepOpen(Region.Disc(pad, 17));
        foreach (var lair in Lairs) lair.Populate(map, new(controller));
        foreach (var area in Areas)
        {
            var site = controller.areas[area.Number] = new(scene.Add(area.Name).Hidden(), scene.Add(area.Name + " Host").Hidden());
            area.Furnish(map, site);
            area.Build(map, site);
        }

        controller.waterArray = FillSea(map);
        DressWilds(map, Areas.Aggregate(map.Land.Between(SeaLevel + 1.2, 60), (wilds, area) => wilds - area.Grounds));
        map.SharpenCacti();
        map.BalloonMeet();
        WorldStage.FillEmptySlots(controller.optionsNetwork);
    });

    /// <summary>Draws the water, and returns the eight planes that the open sea is shared among, anticlockwise from the south-west.</summary>
    SceneObject[] FillSea(Map map)
    {
        var (scene, material) = (map.Scene, Liquid.Water.NewMaterial());
        var inland = scene.Add("Lakes").With(new animateMyLiquid { mat5 = material });
        var planes = Enumerable.Range(0, 8).Select(_ => scene.Add("Sea")).ToArray();
        foreach (var chunk in (Liquid.Water with { Murk = DrowningDepth }).Surface(map.Land, Region.Box((0, 0), 1280, 1280) - OtherWaters, SeaLevel))
        {
            var middle = chunk.Bounds.Centre;
            var parent = IsInland(middle.XZ) ? inland : planes[(int)(Scalar.Wrap(225 - middle.Yaw, 360) / 45)];
            parent.AddChild("Surface").Add(new MeshRenderer(chunk, material) { CastsShadow = false });
        }

        map.KeepBare(map.Land.Between(double.MinValue, SeaLevel + 0.1));
        Below("WaterTrigger", SeaLevel);
        Below("DeathWater", SeaLevel - DrowningDepth);
        return planes;

        void Below(string name, float level) => scene.Add(name, new(0, level - 20, 0)).Add(new BoxShape(2000, 40, 2000) { IsZone = true });
    }
}
