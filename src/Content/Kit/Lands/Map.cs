namespace Sickleclaw.Content.Kit.Lands;

/// <summary>A scene being laid out on a land: what stands where. The same notes always give the same map.</summary>
public sealed class Map
{
    const float PlacingTries = 40;

    // Where no solid prop may be scattered, and where nothing grows underfoot; both 0 to 1.
    readonly Grid taken;
    readonly Grid wear;
    readonly Undergrowth undergrowth;
    Scenery scenery;

    Map(Scene scene, Sky sky, Land land)
    {
        (Scene, Land, Sky, Sun) = (scene, land, sky, sky.Raise(scene));
        taken = new(land.Heights.Cells, land.Heights.CellSize);
        wear = new(land.Heights.Cells, land.Heights.CellSize);
        undergrowth = new(land, wear);
        var root = scene.Add("Scenery");
        scenery = new(root, root);
    }

    public Scene Scene { get; }

    public Land Land { get; }

    public Sky Sky { get; }

    /// <summary>The object that holds the main light.</summary>
    public SceneObject Sun { get; }

    public Dice Dice { get; } = new(1);

    /// <summary>Builds a scene from a shaped land and the passes that furnish it.</summary>
    public static void Build(Scene scene, Sky sky, Land land, params Action<Map>[] passes)
    {
        var map = new Map(scene, sky, land);
        map.LayGround();
        foreach (var pass in passes) pass(map);
        map.scenery.Finish();
        map.undergrowth.Finish(map.scenery.Seen);
    }

    /// <summary>A bare object on the ground, or <paramref name="lift"/> above it.</summary>
    public SceneObject Add(string name, Xz at, double lift = 0, double yaw = 0) => Scene.Add(name, Land.At(at, lift)).Turned((float)yaw);

    /// <summary>Puts the props that <paramref name="dress"/> places under parents of their own, to be shown and hidden.</summary>
    public void Under(SceneObject seen, SceneObject solid, Action dress)
    {
        var outer = scenery;
        scenery = new(seen, solid);
        dress();
        scenery.Finish();
        scenery = outer;
    }

    /// <summary>Keeps scattered props out of a region. Grass still grows there.</summary>
    public void KeepOpen(Region where) => Mark(taken, where, Land.Heights.CellSize);

    /// <summary>Keeps everything out of a region, grass too.</summary>
    public void KeepBare(Region where)
    {
        KeepOpen(where);
        Mark(wear, where, 1);
    }

    /// <summary>Trodden ground.</summary>
    public void Clearing(Region where, Colour? colour = null)
    {
        Land.Paint(where, colour ?? Land.Soil.Trodden, edge: 1.1);
        KeepBare(where);
    }

    public void Path(double width, params Xz[] stops)
    {
        var band = Region.Band(width, stops);
        Clearing(band.Grown(-0.3).Wobbled(0.7, 5));
        KeepOpen(band.Grown(1));
    }

    /// <summary>Stands one prop on the ground, turned at random unless told how.</summary>
    public void Place(Prop prop, Xz at, double? yaw = null, double scale = 1, double lift = 0)
    {
        var tilt = prop.FollowsSlope ? Quaternion.Between(Vector3.Up, Land.NormalAt(at)) : Quaternion.Identity;
        if (yaw is null) tilt *= Quaternion.About(Dice.Direction().Flat + Vector3.Right * 0.01f, Dice.Range(0, (float)prop.Lean));
        Place(prop, Land.At(at, lift), tilt * Quaternion.FromYaw((float?)yaw ?? Dice.Range(0f, 360f)), (float)scale);
    }

    /// <summary>Puts one prop exactly somewhere.</summary>
    public void Place(Prop prop, Vector3 position, Quaternion rotation, float scale = 1)
    {
        var tint = new Colour(1 + Dice.Spread(0.07f), 1, 1 + Dice.Spread(0.05f)).Shaded(Dice.Range(0.92f, 1.04f));
        scenery.Add(new(Dice.Pick(prop.Variants), position, rotation, scale, tint), prop.Solid);
        KeepOpen(Region.Disc(position.XZ, prop.Footprint * scale - Land.Heights.CellSize / 2));
        if (prop.Shade > 0) Land.Darken(position.XZ, (float)prop.Shade * scale, 0.7f);
    }

    /// <summary>Places props at even distances along a curve, each with its x axis along it.</summary>
    public void Row(Prop prop, int count, params Xz[] stops)
    {
        Xz[] points = [.. Spline.Spaced(stops, count).Select(point => (Xz)point)];
        foreach (var (i, at) in points.Index()) Place(prop, at, points[Math.Max(i - 1, 0)].YawTo(points[Math.Min(i + 1, count - 1)]) - 90);
    }

    /// <summary>Scatters props on the free, gentle ground of a region, in sizes that vary round <paramref name="scale"/>.</summary>
    public void Scatter(Region where, int count, Prop[] props, double scale = 1, double steepest = 30)
    {
        var (min, max) = (Vector2.Max(where.Min, Land.Extent.Min), Vector2.Min(where.Max, Land.Extent.Max));
        for (var tries = count * PlacingTries; count > 0 && tries > 0; tries--)
        {
            var at = new Vector2(Dice.Range(min.X, max.X), Dice.Range(min.Y, max.Y));
            if (taken.At(at) > 0.3f || Land.SlopeAt(at) > steepest || !where.Contains(at)) continue;
            Place(Dice.Pick(props), at, scale: scale * Dice.Range(0.78f, 1.3f));
            count--;
        }
    }

    /// <summary>A clump of props round a point.</summary>
    public void Cluster(Xz at, double radius, int count, params Prop[] props) => Scatter(Region.Disc(at, radius), count, props);

    /// <summary>Sows small props underfoot, so many to the square unit.</summary>
    public void Sow(Region where, double density, params Prop[] props) => undergrowth.Sow(where, density, props);

    void LayGround()
    {
        var heights = Land.Heights;
        Scene.Add("Floor", new(-heights.Half, 0, -heights.Half)).Add(new HeightField(Land.SolidHeights(), heights.CellSize));
        var ground = Scene.Add("Ground");
        Material material = new();
        foreach (var chunk in GroundMesh.Chunks(Land)) ground.AddChild("Ground").Add(new MeshRenderer(chunk, material) { CastsShadow = false });
    }

    static void Mark(Grid grid, Region where, float edge) => grid.Change(where, edge, (p, mark) => MathF.Max(mark, where.Cover(p, edge)));
}
