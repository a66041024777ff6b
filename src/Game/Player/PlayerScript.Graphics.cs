namespace Sickleclaw.Game.Player;

// While the frame rate stays low, the picture is made cheaper a tier at a time. It never goes back up.
public sealed partial class PlayerScript
{
    const float LowFrameRate = 22;
    const int TicksBetweenChecks = 16;
    const int Medium = 2, Low = 3;

    // By graphicsStatus. The first is the scene's own settings, and is never applied.
    static readonly (string Name, float FarClip, float ShadowDistance, int Particles)[] Tiers =
        [("Ultra", 0, 0, 0), ("High", 1000, 30, 16), ("Medium", 100, 20, 8), ("Low", 80, 10, 8), ("Very low", 60, 10, 4)];

    int checkGstatus;

    /// <summary>The first check, which would measure the loading of the scene, has been let pass.</summary>
    bool checkG;

    void WatchFrameRate()
    {
        if (++checkGstatus < TicksBetweenChecks || !InFreePlay || options.showOptions) return;
        checkGstatus = 0;
        checkGraphics();
    }

    void checkGraphics()
    {
        var (tier, armed) = (staticV.graphicsStatus, checkG);
        checkG = true;
        if (!armed || tier + 1 >= Tiers.Length || fps >= LowFrameRate) return;
        Announce($"Graphics switched: {Tiers[tier].Name} -> {Tiers[tier + 1].Name}");
        ApplyTier(tier + 1);
    }

    void ApplyTier(int tier)
    {
        if (tier == 0) return;
        var quality = Device.Quality;
        staticV.graphicsStatus = tier;
        (_, options.cam.Get<Camera>().FarClip, quality.ShadowDistance, quality.ParticleBudget) = Tiers[tier];
        if (tier < Medium) return;

        (quality.BonesPerVertex, quality.ShadowCascades) = (1, 0);
        if (staticV.bloom == 0)
        {
            staticV.bloom = HubScript.BloomOff;
            options.bloom();
        }

        if (tier >= Low) options.lightObj?.Get<Light>().CastsShadows = false;
        if (tier == Low) staticV.shadows = 0;
    }
}
