namespace Sickleclaw.Desktop.World;

/// <summary>The view, light and fog of one picture, packed as Shaders/air.glsl reads them.</summary>
sealed class Air
{
    const int ShadowRows = 11, FirstLamp = 14, MostLamps = 4;
    const float LampStrength = 2.5f;

    // Wind and waves repeat within this, and a float keeps its precision.
    const double TimeLoop = 1000;

    readonly Vector4[] values = new Vector4[FirstLamp + MostLamps * 2];
    // The nearest lamps in view, by how far the eye is from their reach, nearest first: kept in place rather than sorted, as a list
    // of them first grows, and is first sorted, in the frame where a strike lights up the rain, and its code was compiled then.
    readonly (float Gap, Light Light)[] lamps = new (float, Light)[MostLamps];
    int lampCount;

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
        for (var i = 0; i < lampCount; i++)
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
        for (var i = 0; i < lampCount; i++)
        {
            if (bounds.DistanceTo(lamps[i].Light.Self.Position) < lamps[i].Light.Range) return true;
        }

        return false;
    }

    void FindLights(Scene scene, in View view)
    {
        Sun = null;
        Array.Clear(lamps);
        lampCount = 0;
        var lights = scene.All<Light>();
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (!light.IsLive) continue;
            if (light.IsSun) Sun ??= light;
            else if (light.Intensity > 0 && view.Volume.Touches(Bounds.Around(light.Self.Position, new(light.Range * 2))))
                Consider(view.Position.DistanceTo(light.Self.Position) - light.Range, light);
        }
    }

    void Consider(float gap, Light light)
    {
        if (lampCount == MostLamps && gap >= lamps[^1].Gap) return;
        var at = Math.Min(lampCount, MostLamps - 1);
        for (; at > 0 && lamps[at - 1].Gap > gap; at--) lamps[at] = lamps[at - 1];
        lamps[at] = (gap, light);
        lampCount = Math.Min(lampCount + 1, MostLamps);
    }
}
