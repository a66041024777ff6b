namespace Sickleclaw.Desktop.World;

/// <summary>The view, light and fog of one picture, packed as Shaders/air.glsl reads them.</summary>
sealed class Air
{
    const int ShadowRows = 11, FirstLamp = 14, MostLamps = 4;
    const float LampStrength = 2.5f;

    // Wind and waves repeat within this, and a float keeps its precision.
    const double TimeLoop = 1000;

    readonly Vector4[] values = new Vector4[FirstLamp + MostLamps * 2];
    readonly List<(float Gap, Light Light)> lamps = [];

    public ReadOnlySpan<Vector4> Values => values;

    public Light? Sun { get; private set; }

    /// <summary>Whether the settings have each skinned vertex go with one bone, the nearer of its two.</summary>
    public bool RigidSkin { get; private set; }

    public void Gather(Scene scene, in View view)
    {
        FindLights(scene, view);
        var (air, rows) = (scene.Atmosphere, view.Volume.Rows);
        RigidSkin = scene.Device.Quality.BonesPerVertex < 2;
        ReadOnlySpan<Vector4> head =
        [
            rows.X, rows.Y, rows.Z, rows.W,
            new(view.Position, (float)(scene.Device.Clock.Now % TimeLoop)),
            new(-Sun?.Self.Forward ?? Vector3.Up, 0),
            (Sun?.Colour.Shaded(Sun.Intensity).Vector ?? default) with { W = RigidSkin ? 1 : 0 },
            air.Ambient.Vector,
            air.Bounce.Vector,
            air.FogColour.Vector with { W = air.FogDensity },
            air.Zenith.Vector,
        ];
        Array.Clear(values);
        head.CopyTo(values);
        for (var i = 0; i < lamps.Count; i++)
        {
            var lamp = lamps[i].Light;
            values[FirstLamp + i * 2] = new(lamp.Self.Position, 1 / lamp.Range);
            values[FirstLamp + i * 2 + 1] = (lamp.Colour * lamp.Colour).Vector * lamp.Intensity * LampStrength;
        }
    }

    /// <param name="texel">The width in the world of one of the shadow map's pixels.</param>
    public void SetShadow(in ClipVolume volume, float texel)
    {
        const int AmbientAndTexel = 7;
        (values[ShadowRows], values[ShadowRows + 1], values[ShadowRows + 2]) = (volume.Rows.X, volume.Rows.Y, volume.Rows.Z);
        values[AmbientAndTexel].W = texel;
    }

    public bool IsLamplit(in Bounds bounds)
    {
        foreach (var (_, lamp) in lamps)
        {
            if (bounds.DistanceTo(lamp.Self.Position) < lamp.Range) return true;
        }

        return false;
    }

    void FindLights(Scene scene, in View view)
    {
        Sun = null;
        lamps.Clear();
        var lights = scene.All<Light>();
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (!light.IsLive) continue;
            if (light.IsSun) Sun ??= light;
            else if (light.Intensity > 0 && view.Volume.Touches(Bounds.Around(light.Self.Position, new(light.Range * 2))))
                lamps.Add((view.Position.DistanceTo(light.Self.Position) - light.Range, light));
        }

        lamps.Sort(static (a, b) => a.Gap.CompareTo(b.Gap));
        if (lamps.Count > MostLamps) lamps.RemoveRange(MostLamps, lamps.Count - MostLamps);
    }
}
