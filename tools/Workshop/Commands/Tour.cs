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
sealed class Tour : WorkshopCommand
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

    /// <summary>What the villagers ask, done by walking and the action and accept buttons.</summary>
    sealed class Errands(Device device, Pilot pilot, OptionsNetwork hub, MapController map)
    {
        const float ThrowDistance = 25, RegrowTime = 25;

        staticV State => device.Record<staticV>();

        public (string, Func<bool>)[] All =>
        [
            ("the song", () => Quest(Npc.Songwriter, reward: 4, times: 10, step => Use(Zones(Names.IceCrystals)[step % Zones(Names.IceCrystals).Length]))),
            ("the race", () => Quest(Npc.Racer, reward: 6, times: 12, step => Enter(Zones($"RacerTrigger{step % 4 + 1}")[0]))),
            ("the coconuts", () => Quest(Npc.Nutritionist, reward: 4, times: 10, Shake)),
            ("a catapult ride", Ride),
            ("a cafe meal", Meal),
            ("a pack join", Join),

            // Last, as the fish stays in its mouth until the next action eats it.
            ("a catch", Catch),
        ];

        bool Quest(string key, int reward, int times, Func<int, bool> deed)
        {
            for (var step = 0; step < times; step++)
            {
                if (!deed(step)) return false;
            }

            var before = State.packPoints;
            if (!Talk(key)) return false;
            for (var presses = 0; hub.showNPC && presses < 20; presses++) Press(Button.Accept);
            return State.packPoints == before + reward;
        }

        // A tree that was shaken lately only rustles, so it tries the next, and waits for the first to regrow when all are bare.
        bool Shake(int step)
        {
            var (trees, before) = (Zones(Names.Coconut), hub.npcs.coconuts);
            for (var tries = 0; tries < 2 * trees.Length; tries++)
            {
                if (tries == trees.Length) Rest(RegrowTime);
                if (!Use(trees[(step + tries) % trees.Length])) return false;
                if (hub.npcs.coconuts > before) return true;
            }

            return false;
        }

        bool Ride()
        {
            if (!Talk(Npc.Catapult)) return false;
            for (var presses = 0; hub.showNPC && presses < 20; presses++) Press(Button.Accept);
            if (!Enter(Zones(Names.CastleCatapult)[0])) return false;
            var launch = pilot.Feet;
            Press(Button.Back);
            Rest(2);
            return pilot.Feet.DistanceTo(launch) > ThrowDistance;
        }

        bool Meal()
        {
            if (!Use(Zones("Nest")[0]) || map.PSN is not { holdingEgg: 1 } raptor || !Talk(Npc.Cafe)) return false;
            for (var presses = 0; hub.showNPC && presses < 20; presses++) Press(Button.Accept);
            return raptor.holdingEgg == 0;
        }

        // It wades into each spot in turn, and bites when the fish shows itself.
        bool Catch()
        {
            var catches = State.fishTotal;
            foreach (var spot in device.Scene.All<FishingSpot>())
            {
                if (!Enter(spot.Self.Get<Collider>())) continue;
                for (var until = device.Clock.Time + 40; device.Clock.Time < until && spot.fishStatus != FishingSpot.Spent;)
                {
                    if (spot.fishStatus == FishingSpot.Up) device.Input.Tap(Button.Attack);
                    Rest(Frame);
                    if (State.fishTotal > catches) return true;
                }
            }

            return false;
        }

        bool Join()
        {
            const string Pack = "Moon Howlers";
            if (!Talk(Npc.PackKeeper)) return false;
            var choice = $"- {Pack} -\n0 PP";
            Press(Button.Accept);
            if (!Await(() => device.Gui.Shows(choice))) return false;
            device.Gui.Click(choice);
            Rest(0.35f);
            Press(Button.Accept);
            Await(() => !hub.showNPC);

            return State.pack == Pack;
        }

        // The services answer on other threads.
        bool Await(Func<bool> done)
        {
            for (var until = device.Clock.Time + 20; device.Clock.Time < until && !done();)
            {
                device.Web.Settle();
                Rest(Frame);
            }

            return done();
        }

        bool Talk(string key) => Use(Zones(NPCs.ZonePrefix + key)[0]) && hub.showNPC && hub.npcs.npc == key;

        bool Use(Collider zone)
        {
            if (!Enter(zone)) return false;
            pilot.Halt();
            Press(Button.Back);
            Rest(2);
            return true;
        }

        bool Enter(Collider zone)
        {
            var box = zone.WorldBounds;
            var ground = Ground(device, box.Centre + Vector3.Up * 3);
            var inside = MathF.Min(box.Size.X, box.Size.Z) / 3;
            return TryWalk(device, pilot, map, State, ground, inside / 2, () => (pilot.Feet - ground).Flat.Length() < inside) is not null;
        }

        Collider[] Zones(string name) => [.. device.Scene.All<Collider>().Where(zone => zone.IsZone && zone.Name == name)];

        void Press(Button button)
        {
            device.Input.Tap(button);
            Rest(0.35f);
        }

        void Rest(float seconds)
        {
            for (var until = device.Clock.Time + seconds; device.Clock.Time < until;)
            {
                State.healthAmount = State.hungerAmount = 100;
                pilot.Halt();
                device.Step(Frame);
            }
        }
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
