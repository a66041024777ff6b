using Sickleclaw.Workshop.Bots;

namespace Sickleclaw.Workshop.Commands;

/// <summary>Floods each single-player map from its spawn, to find what cannot be reached and what should not be.</summary>
sealed class Survey : WorkshopCommand
{
    const float EdgeMargin = 3;
    const float Starving = 5;

    public Survey() : base("survey", "Checks that the single-player maps hold the player in, and that all they offer can be reached.") { }

    protected override bool Run(ParseResult line, int seed)
    {
        var (escapes, unreached) = (0, 0);
        foreach (var scene in Stage.Scenes())
        {
            using var device = Stage.Open(scene, seed, Quest.Finished);
            if (Stage.SoloPlayer(device) is not { } player) continue;
            Stage.DismissNotices(device);
            var ways = Perils.Avoided(player);
            var (start, agility) = (new Pilot(player, ways, new(seed)).Feet, Agility.Of(player, HungerBand.Of(HungerBand.FullFrom)));


            var inside = device.Scene.First<HeightField>()!.WorldBounds.Grown(-EdgeMargin);
            var escaped = ways.Flood(start, agility).Any(foot => !inside.Contains(foot with { Y = inside.Centre.Y }));

            // Nothing may ask for a feat of climbing, nor strand the hungry. Only the Tutorial makes its player eat before a jump.
            var ground = ways.Flood(start, scene == "Tutorial" ? agility : Agility.Of(player, HungerBand.Of(Starving)));
            var missed = Unreached(player, ground, agility).ToList();
            Console.WriteLine($"{scene,-16} footholds={ground.Count} escapes={(escaped ? 1 : 0)} unreached={missed.Count}");
            foreach (var miss in missed) Console.WriteLine($"    {miss}");
            (escapes, unreached) = (escapes + (escaped ? 1 : 0), unreached + missed.Count);
        }
        Console.WriteLine($"escapes={escapes} unreached={unreached}");
        return escapes + unreached == 0;
    }

    /// <summary>The zones that the body touches from no foothold, not even at the top of a jump.</summary>
    static IEnumerable<string> Unreached(SoloController player, HashSet<Vector3> ground, Agility agility)
    {
        var (body, toApex) = (player.character, agility.Spring / agility.Gravity);
        return player.Scene.All<Collider>().Where(zone => zone is { IsLive: true, IsZone: true } && IsWanted(zone))
            .Where(zone => zone.WorldBounds is var box && !ground.Any(foot => Touches(foot, box)))
            .Select(zone => $"{zone.Name} at {zone.Self.Position}");

        bool Touches(Vector3 foot, Bounds box) =>
            (foot - box.Centre).Flat.Length() < box.Size.X / 2 + body.Radius + agility.Speed * toApex / 2
            && foot.Y < box.Max.Y && foot.Y + body.Length + agility.RiseAfter(toApex) > box.Min.Y
            && player.Device.Physics.IsClear(foot + Vector3.Up * body.Length, box.Centre, radius: 0.05f);
    }

    static bool IsWanted(Collider zone) =>
        zone.Name is Names.Dna or Names.Meat or Names.Plants or Names.NestEgg || zone.Self.Find<PortalTrigger>() is { core: true };
}
