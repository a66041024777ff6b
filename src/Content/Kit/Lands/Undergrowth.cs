/*
 * Covers the land with square patches of small props. Sow only records what grows where; Finish
 * then adds a renderer for each patch that a sowing may touch, and Grow later scatters and merges
 * that patch's copies. Finish picks patches from the sowings it finds, so sowing has to come
 * before it, as Map.Build arranges.
 */
namespace Sickleclaw.Content.Kit.Lands;

/// <summary>Grass, flowers and pebbles. There are too many to place beforehand, so each patch grows when it is first seen.</summary>
sealed class Undergrowth(Land land, Grid wear)
{
    const float PatchSize = 16;
    const float Reach = 30;
    const float SteepestSlope = 32;

    readonly List<(Region Where, double Density, Prop[] Props)> sowings = [];

    public void Sow(Region where, double density, Prop[] props) => sowings.Add((where, density, props));

    public void Finish(SceneObject parent)
    {
        Material material = new();
        var half = land.Heights.Half;
        for (var x = -half; x < half; x += PatchSize)
        {
            for (var z = -half; z < half; z += PatchSize)
            {
                var corner = new Vector2(x, z);
                if (!sowings.Any(sowing => Touches(sowing.Where, corner))) continue;
                var sown = sowings.Where(sowing => Touches(sowing.Where, corner)).SelectMany(sowing => sowing.Props);
                var mesh = new Mesh(() => Grow(corner), BoundsOf(corner)) { Sources = [.. sown.SelectMany(prop => prop.Variants).Distinct()] };
                parent.AddChild("Undergrowth").Add(new MeshRenderer(mesh, material) { DrawDistance = Reach, CastsShadow = false });
            }
        }
    }

    /// <summary>
    /// Compares bounding boxes alone, so a patch that passes may still lie outside the shape; Grow
    /// tests each point.
    /// </summary>
    static bool Touches(Region region, Vector2 corner) =>
        Vector2.LessThanOrEqualAll(region.Min, corner + new Vector2(PatchSize)) && Vector2.LessThanOrEqualAll(corner, region.Max);

    Bounds BoundsOf(Vector2 corner)
    {
        var bounds = Bounds.Empty;
        // Samples the ground at 3 by 3 points, 8 units apart: i = 5 gives the offset (16, 8).
        for (var i = 0; i < 9; i++) bounds = bounds.Including(land.At(corner + new Vector2(i % 3, i / 3) * PatchSize / 2));
        return bounds.Grown(1.5f);
    }

    Geometry Grow(Vector2 corner)
    {
        // The seed comes from the corner alone, so a patch grows the same way each time.
        var dice = new Dice((int)corner.X * 7919 + (int)corner.Y);
        List<Placement> copies = [];
        foreach (var (where, density, props) in sowings.Where(sowing => Touches(sowing.Where, corner)))
        {
            // The random fraction keeps thin sowings right on average: a density of 0.01 gives
            // 2.56, so 2 or 3 tries. Rejected points are not retried, so a partly covered patch
            // gets fewer props.
            for (var left = (int)(density * PatchSize * PatchSize + dice.Range(0f, 1f)); left > 0; left--)
            {
                var point = corner + new Vector2(dice.Range(0, PatchSize), dice.Range(0, PatchSize));
                // Wear of 0.625 or more brings the chance to 1, which leaves the ground bare.
                if (dice.Chance(wear.At(point) * 1.6f) || land.SlopeAt(point) > SteepestSlope || !where.Contains(point)) continue;

                var prop = dice.Pick(props);
                var tint = prop.TakesGroundColour ? land.ColourAt(point).Shaded(1.3f) : Colour.White.Shaded(1 - land.Shade.At(point) / 2);
                var rotation = Quaternion.Between(Vector3.Up, land.NormalAt(point)) * Quaternion.FromYaw(dice.Range(0f, 360f));
                copies.Add(new(dice.Pick(prop.Variants), land.At(point), rotation, dice.Range(0.75f, 1.25f), tint));
            }
        }

        return Placement.Merge(copies);
    }
}
