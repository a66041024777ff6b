namespace Sickleclaw.Content.Kit.Lands;

/// <summary>A map's sky and light. The fog has the horizon's colour.</summary>
public sealed record Sky(Colour Zenith, Colour Horizon)
{
    public Colour Sunlight { get; init; } = 0xFFF0D0;

    public float SunStrength { get; init; } = 0.95f;

    /// <summary>Where the sun stands: degrees right of north, and above the horizon.</summary>
    public (float Yaw, float Height) Sun { get; init; } = (-125, 48);

    public Colour Ambient { get; init; } = 0x92A2BE;

    public float Fog { get; init; } = 0.009f;

    /// <summary>The colour of the nearest of the distant ridges; clear for none.</summary>
    public Colour Ridges { get; init; } = 0x6F9FB8;

    /// <summary>How far the ridges rise above the horizon, in degrees.</summary>
    public float RidgeHeight { get; init; } = 13;

    public Colour Clouds { get; init; } = 0xFFFFFF;

    public int CloudCount { get; init; } = 18;

    public bool ShowsSun { get; init; } = true;

    public int Stars { get; init; }

    /// <summary>Sets the scene's atmosphere, and returns the object that holds its sun.</summary>
    public SceneObject Raise(Scene scene)
    {
        var air = scene.Atmosphere;
        (air.Zenith, air.FogColour, air.FogDensity, air.Ambient) = (Zenith, Horizon, Fog, Ambient);
        var towardsSun = Quaternion.FromAngles(-Sun.Height, Sun.Yaw, 0);
        if (Stars > 0) air.Backdrop.Add(new(Backdrops.Stars(Stars)));
        if (ShowsSun) air.Backdrop.Add(new(Backdrops.Sun) { Rotation = towardsSun, Tint = Sunlight });
        if (CloudCount > 0) air.Backdrop.Add(new(Backdrops.Clouds(CloudCount, Clouds, Horizon)) { Drift = 0.25f });
        if (Ridges.A > 0) air.Backdrop.Add(new(Backdrops.Ridges(Ridges, Horizon, RidgeHeight)));

        var sun = scene.Add("Sun").With(new Light { Colour = Sunlight, Intensity = SunStrength });
        sun.Face(towardsSun * -Vector3.Forward);
        return sun;
    }
}
