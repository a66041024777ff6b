using Sickleclaw.Workshop.Bots;

namespace Sickleclaw.Workshop.Commands;

/// <summary>Floods each single-player map from its spawn, to find what cannot be reached and what should not be.</summary>
sealed class Survey : WorkshopCommand
{
    const float EdgeMargin = 3, PortalReach = 3;
    const float Starving = 5;

    public Survey() : base("survey", "Checks that the single-player maps hold the player in, and that all they offer can be reached.") { }

    protected override bool Run(ParseResult line, int seed)
    {
        var (escapes, unreached) = (0, 0);
        foreach (var scene in Stage.SoloScenes)
        {
            using var device = Stage.Open(scene, seed, Quest.Finished);
            Stage.DismissNotices(device);
            var player = device.Scene.First<SoloController>()!;
            var ways = Perils.Avoided(player);
            var (start, agility) = (new Pilot(player, ways, new(seed)).Feet, Agility.Of(player, HungerBand.Of(HungerBand.FullFrom)));

            var ground = ways.Flood(start, agility);
            var inside = device.Scene.First<HeightField>()!.WorldBounds.Grown(-EdgeMargin);
            var escaped = ground.Any(foot => !inside.Contains(foot with { Y = inside.Centre.Y }));
            List<string> missed =
            [
                .. Unreached(player, ground, agility, zone => zone.Name is Names.Dna or Names.Meat or Names.Plants or Names.NestEgg),
                .. scene == "Tutorial" ? [] : HungryWaysOut(player, ways, start),
            ];
            Console.WriteLine($"{scene,-16} footholds={ground.Count} escapes={(escaped ? 1 : 0)} unreached={missed.Count}");
            foreach (var miss in missed) Console.WriteLine($"    {miss}");
            (escapes, unreached) = (escapes + (escaped ? 1 : 0), unreached + missed.Count);
        }
        Console.WriteLine($"escapes={escapes} unreached={unreached}");
        return escapes + unreached == 0;
    }

    /// <summary>The zones that the body touches from no foothold, not even at the top of a jump.</summary>
    static IEnumerable<string> Unreached(SoloController player, HashSet<Vector3> ground, Agility agility, Func<Collider, bool> wanted)
    {
        var tallest = player.character.Length + agility.RiseAfter(agility.Spring / agility.Gravity);
        return player.Scene.All<Collider>().Where(zone => zone is { IsLive: true, IsZone: true } && wanted(zone))
            .Where(zone => zone.WorldBounds is var box && !ground.Any(foot => foot.Y < box.Max.Y && foot.Y + tallest > box.Min.Y
                && (foot - box.Centre).Flat.Length() < box.Size.X / 2 + player.character.Radius))
            .Select(zone => $"{zone.Name} at {zone.Self.Position}");
    }

    /// <summary>However hungry, a raptor that can move at all gets to every portal. Only the Tutorial teaches otherwise.</summary>
    static IEnumerable<string> HungryWaysOut(SoloController player, Wayfinder ways, Vector3 start)
    {
        var ground = ways.Flood(start, Agility.Of(player, HungerBand.Of(Starving)));
        return player.Scene.All<PortalTrigger>().Where(portal => portal.core)
            .Where(portal => !ground.Any(foot => (foot - portal.Self.Position).Flat.Length() < PortalReach))
            .Select(portal => $"{portal.Self.Name}, when starving");
    }
}
