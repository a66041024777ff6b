using Sickleclaw.Content.Worlds;
using Sickleclaw.Content.Worlds.Scalehaven;
using Sickleclaw.Content.Worlds.Zuzadero;
using Sickleclaw.Services;
using Sickleclaw.Workshop.Bots;

namespace Sickleclaw.Workshop.Commands;

/// <summary>
/// Walks a raptor, with the sticks and the buttons alone, from its spawn to every area and every villager of the shared worlds, and
/// does the errands of Scalehaven's villagers.
/// </summary>
sealed partial class Tour : WorkshopCommand
{
    const float Frame = 1 / 60f;
    const float Patience = 240;
    const float AreaReach = 12, VillagerReach = 2.5f, Sky = 200;

    public Tour() : base("tour", "Walks from the spawn to every area and every villager of both shared worlds.") { }

    protected override bool Run(ParseResult line, int seed)
    {
        var (reached, missed) = (0, 0);
        foreach (var (scene, island) in ((string, Island)[])[("Multiplayer", new ScalehavenIsland()), ("Zuzadero", new ZuzaderoIsland())])
        {
            using var services = new ServiceHost(new() { WebPort = 0, MasterPorts = [], FacilitatorPorts = [] });
            using var device = Open(scene, seed, services);
            Stage.DismissNotices(device);
            device.Run(4);
            var (hub, map) = (device.Scene.First<OptionsNetwork>()!, device.Scene.First<MapController>()!);
            var raptor = hub.Raptor!;
            var pilot = new Pilot(raptor, Perils.Avoided(raptor), new(seed));
            var state = device.Record<staticV>();

            var villagers = device.Scene.All<Collider>().Where(zone => zone.IsZone && zone.Name.StartsWith(NPCs.ZonePrefix, StringComparison.Ordinal));
            List<(string Name, Func<float?> Walk)> goals =
            [
                .. island.Areas.Select(area => (area.Name, (Func<float?>)(() =>
                    Walk(Ground(device, area.Centre.Vector.AtHeight(Sky)), AreaReach, () => map.areas[area.Number].View.Active)))),
                .. villagers.Select(zone => (zone.Name, (Func<float?>)(() =>
                    Walk(Ground(device, zone.Self.Position + Vector3.Up * 3), VillagerReach, () => IsBeside(pilot, zone))))),
            ];
            foreach (var (name, walk) in goals)
            {
                var took = walk();
                Console.WriteLine($"{scene,-12} {name,-22} {(took is { } seconds ? $"reached in {seconds:F0} s" : "NOT REACHED")} at {pilot.Feet}");
                if (took is null) missed++;
                else reached++;
            }

            if (scene == "Multiplayer")
            {
                // As a player who has gathered some DNA to pay the catapult keeper with.
                state.dnaPoints = 210;
                var errands = new Errands(device, pilot, hub, map);
                foreach (var (name, errand) in errands.All)
                {
                    var done = errand();
                    Console.WriteLine($"{scene,-12} {name,-22} {(done ? "done" : "NOT DONE")}");
                    if (done) reached++;
                    else missed++;
                }
            }

            // Walking there is the test; a raptor that goes hungry on the way, or is hurt, is fed and healed, but never moved.
            float? Walk(Vector3 point, float reach, Func<bool> arrived) => TryWalk(device, pilot, map, state, point, reach, arrived);
        }

        Console.WriteLine($"reached={reached} missed={missed}");
        return missed == 0;
    }

    static bool IsBeside(Pilot pilot, Collider zone) => pilot.Feet.DistanceTo(zone.Self.Position) < zone.WorldBounds.Size.X / 2 + VillagerReach;

    /// <summary>A shared world played as a game with no guests, beside services of its own.</summary>
    static Device Open(string scene, int seed, ServiceHost services)
    {
        var device = new GameDevice { Seed = seed, Services = $"http://127.0.0.1:{services.WebPort}", Web = Internet.Carry }.Create();
        device.Record<staticV>().gameProgress = Quest.GatherInDesert;
        device.Scene.Open(scene);
        var map = device.Scene.First<MapController>()!;
        map.Self.Add(new spawner { mapController = map });
        return device;
    }

    static Vector3 Ground(Device device, Vector3 above) => device.Physics.FixtureUnder(above, reach: 2 * Sky)?.Point ?? above;

    static float? TryWalk(Device device, Pilot pilot, MapController map, staticV state, Vector3 point, float reach, Func<bool> arrived)
    {
        var start = device.Clock.Time;
        while (device.Clock.Time - start < Patience)
        {
            if (arrived()) return device.Clock.Time - start;
            state.healthAmount = state.hungerAmount = 100;
            pilot.Approach(point, reach);
            device.Step(Frame);
            if (map.PSN is { living: false }) return null;
        }

        pilot.Halt();
        return null;
    }
}
