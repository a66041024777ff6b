namespace Sickleclaw.Game.World;

// While the frame rate stays low, the picture is made cheaper a tier at a time. Only the player puts it back up.
public sealed partial class MapController
{
    const float LowFrameRate = 22;
    const int Ultra = 0, Medium = 2, VeryLow = 4;

    // By graphicsStatus.
    static readonly (string Name, float FarClip, float Detail, float ShadowDistance, int Particles, int Culling)[] Tiers =
    [
        ("Ultra", 100, 1, 30, 32, 100),
        ("High", 80, 0.8f, 30, 16, 80),
        ("Medium", 65, 0.6f, 20, 8, 70),
        ("Low", 55, 0.5f, 10, 8, 60),
        ("Very low", 40, 0.4f, 10, 4, 50),
    ];

    /// <summary>Raptors and enemies further off than this are hidden.</summary>
    public int objectDistance = 100;

    /// <summary>The tier's view distance, which thick fog halves.</summary>
    public float tempCamDistance;

    /// <summary>The first check, which would measure the loading of the scene, has been let pass.</summary>
    bool checkG;

    Camera Camera => cameraObj.Get<Camera>();

    public void veryHigh() => ApplyTier(Ultra);

    void checkGraphics()
    {
        var (tier, armed) = (staticV.graphicsStatus, checkG);
        checkG = true;
        if (!armed || tier is < Ultra or >= VeryLow || !PSN.Exists || PSN.fps >= LowFrameRate) return;
        networkAT($"Graphics switched: {Tiers[tier].Name} -> {Tiers[tier + 1].Name}");
        ApplyTier(tier + 1);
    }

    void ApplyTier(int tier)
    {
        var quality = Device.Quality;
        (_, tempCamDistance, quality.DetailScale, quality.ShadowDistance, quality.ParticleBudget, objectDistance) = Tiers[tier];
        (quality.BonesPerVertex, quality.ShadowCascades) = tier < Medium ? (2, 2) : (1, 0);
        (Camera.FarClip, staticV.graphicsStatus) = (tempCamDistance, tier);
        if (tier < VeryLow) staticV.shadows = 0;
        if (tier < Medium) return;

        lightObj.Get<Light>().CastsShadows = false;
        if (staticV.bloom != 0) return;
        staticV.bloom = HubScript.BloomOff;
        optionsNetwork.bloom();
    }
}
