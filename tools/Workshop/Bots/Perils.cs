namespace Sickleclaw.Workshop.Bots;

/// <summary>Where a single player must not tread.</summary>
static class Perils
{
    const float LavaMargin = 0.12f, PortalMargin = 0.8f;

    /// <summary>Plans round lava, and round the portals, which would whisk a passer-by away.</summary>
    public static Wayfinder Avoided(PlayerController player)
    {
        var zones = player.Scene.All<Collider>().Where(zone => zone.IsLive);
        Bounds[] perils =
        [
            .. zones.Where(zone => zone.Name == Names.Lava).Select(zone => zone.WorldBounds.Grown(LavaMargin)),
            .. zones.Where(zone => zone.Self.Find<PortalTrigger>() is { core: true }).Select(zone => zone.WorldBounds.Grown(PortalMargin)),
        ];
        return new(player.Device.Physics, player.character.Radius, foot => Array.Exists(perils, peril => peril.Contains(foot)));
    }
}
