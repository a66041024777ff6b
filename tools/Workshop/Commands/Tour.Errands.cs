using Sickleclaw.Workshop.Bots;

namespace Sickleclaw.Workshop.Commands;

sealed partial class Tour
{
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
}
