using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Maps;

/// <summary>Ponds, rivers, falls and lava.</summary>
public static class Waters
{
    const float ZoneDepth = 20;

    static readonly Texture Streaks = Texture.Shaded(64, 64, (u, v) =>
        new Colour(0.55f, 0.86f, 0.98f).Towards(Colour.White, Scalar.Ease(-0.1f, 0.4f, Noise.Smooth(new(u * 14, v * 2), 3, period: (14, 2)))), repeats: true);

    extension(Map map)
    {
        /// <summary>Fills the hollows of a region to a level, for wading. One body of water needs one call, however it winds.</summary>
        public void Water(Region where, double level, Liquid? look = null)
        {
            var (soil, surface) = (map.Land.Soil, (float)level);
            map.Land.Paint((p, height, under) =>
                under.Towards(soil.Shore, Scalar.Ease(surface + 0.4f, surface + 0.1f, height) * where.Cover(p, 3)));
            map.Flood(look is { IsMolten: true } ? "DeathLava" : "WaterTrigger", where, surface, look ?? Liquid.Water);
        }

        /// <summary>Draws a liquid in the hollows of a region, with a zone of that name under its surface.</summary>
        public SceneObject Flood(string zoneName, Region where, float level, Liquid look)
        {
            map.Surface(where, level, look);
            map.KeepBare(where & map.Land.Between(double.MinValue, level + 0.1));

            var (min, max) = (Vector2.Max(where.Min, map.Land.Extent.Min), Vector2.Min(where.Max, map.Land.Extent.Max));
            return map.Scene.Add(zoneName, ((min + max) / 2).AtHeight(level - ZoneDepth / 2))
                .With(new BoxShape((max - min).AtHeight(ZoneDepth)) { IsZone = true });
        }

        /// <summary>Only draws it.</summary>
        public void Surface(Region where, float level, Liquid look)
        {
            var material = look.NewMaterial();
            var surface = map.Scene.Add("Surface").With(new animateMyLiquid { mat5 = material });
            foreach (var chunk in look.Surface(map.Land, where, level))
                surface.AddChild("Surface").Add(new MeshRenderer(chunk, material) { CastsShadow = false });
        }

        /// <summary>Floats props in drifts on the water of a region, trying so many places.</summary>
        public void Float(Prop prop, Region where, float level, int count)
        {
            for (var i = 0; i < count; i++)
            {
                var at = new Vector2(map.Dice.Range(where.Min.X, where.Max.X), map.Dice.Range(where.Min.Y, where.Max.Y));
                if (map.Land.HeightAt(at) < level - 0.4f && Noise.Rough(at / 14) > 0)
                    map.Place(prop, at.AtHeight(level + 0.06f), Quaternion.FromYaw(i * 47), map.Dice.Range(1f, 2f));
            }
        }

        /// <summary>A stream that pours over the ground from <paramref name="source"/> down to a pool's level at <paramref name="foot"/>.</summary>
        public void Waterfall(Xz source, Xz foot, double width, double level, Liquid? look = null)
        {
            var material = look is { IsMolten: true }
                ? new Material { Texture = look.NewMaterial().Texture, Tint = look.Shallow, Blending = Blending.Alpha, Glow = 1, DoubleSided = true }
                : new Material { Texture = Streaks, Blending = Blending.Alpha, Glow = 0.35f, DoubleSided = true };
            var sheet = new Mesh(() => Cascade(map.Land, source, foot, (float)width, (float)level));
            var isMolten = look is { IsMolten: true };
            map.Scene.Add("Waterfall").With(
                new MeshRenderer(sheet, material) { CastsShadow = false },
                new animateMyLiquid { mat4 = material, speed = isMolten ? 10 : 90 });
            if (!isMolten) map.Scene.Add("Roar", foot.Vector.AtHeight((float)level)).Add(new SoundSource(Ambiences.Stream) { Loops = true, AutoPlay = true, Range = 35 });
            map.KeepBare(Region.Band(width + 3, source, foot));
        }
    }

    static Geometry Cascade(Land land, Vector2 source, Vector2 foot, float width, float level)
    {
        const int Rows = 28, Columns = 5;
        var across = Vector3.Cross(Vector3.Up, (foot - source).AtHeight(0)).Unit.XZ * width;
        List<Vertex> vertices = [];
        List<int> indices = [];
        var (travelled, last) = (0f, land.At(source));
        for (var row = 0; row < Rows; row++)
        {
            // Each row rests on the ground a little upstream of it, so that the water leaps clear of the cliff.
            var middle = Vector2.Lerp(source, foot, row / (Rows - 1f));
            var upstream = middle + (source - foot).Unit * 1.2f;
            var height = MathF.Max(level, 0.25f + new[] { -0.5f, 0, 0.5f }.Max(side => land.HeightAt(upstream + across * side)));
            (travelled, last) = (travelled + last.DistanceTo(middle.AtHeight(height)), middle.AtHeight(height));
            for (var column = 0; column < Columns; column++)
            {
                var (u, i) = (column / (Columns - 1f), vertices.Count);
                var alpha = column is 0 or Columns - 1 || row == Rows - 1 ? 0.25f : 0.92f;
                vertices.Add(new((middle + across * (u - 0.5f)).AtHeight(height), Vector3.Up, Colour.White.Faded(alpha), new(u, travelled / 9)));
                if (row > 0 && column > 0) indices.AddRange(i, i - 1, i - Columns, i - 1, i - Columns - 1, i - Columns);
            }
        }

        return new([.. vertices], [.. indices]);
    }
}
