using Sickleclaw.Workshop.Bots;

namespace Sickleclaw.Workshop.Commands;

sealed partial class Tour
{
    /// <summary>What the villagers ask, done by walking and the action and accept buttons. Each is judged by the game's own tally.</summary>
    sealed class Errands(Device device, Tourist tourist)
    {
        const float RegrowTime = 25, ThrowWindow = 2, LongestFlight = 20, FishPatience = 40;
        const float Loiter = 3, StepOut = 4;
        const int MostDeeds = 60, MostPresses = 20, ZoneTries = 3;

        NPCs Npcs => tourist.Hub.npcs;

        PlayerScriptNetwork Raptor => tourist.Raptor;

        staticV State => device.Record<staticV>();

        public (string, Func<bool>)[] All =>
        [
            ("the song", () => Quest(Npc.Songwriter, reward: 4, NPCs.TaskSize, () => Npcs.songwriter, Sing)),
            ("the race", () => Quest(Npc.Racer, reward: 6, NPCs.RaceLength, () => Npcs.racelaps, _ => Lap())),
            ("the coconuts", () => Quest(Npc.Nutritionist, reward: 4, NPCs.TaskSize, () => Npcs.coconuts, Shake)),
            ("a catapult ride", Ride),
            ("a cafe meal", Meal),
            ("a pack join", Join),

            // Last, as the fish stays in its mouth until the next action eats it.
            ("a catch", Catch),
        ];

        public bool Has(string key) => Zones(NPCs.ZonePrefix + key).Length > 0;

        /// <summary>Opens a villager's dialogue, by walking up until the game offers it and pressing the action.</summary>
        public bool Talk(string key)
        {
            var (zone, offered) = (Zones(NPCs.ZonePrefix + key)[0], Offers(Offer.Npc));
            return Use(zone, () => offered() && Npcs.npc == key, () => tourist.Hub.showNPC && Npcs.npc == key);
        }

        /// <summary>Deeds until the villager's counter is full, then the thanks, which the reward must come with.</summary>
        bool Quest(string key, int reward, int goal, Func<int> tally, Func<int, bool> deed)
        {
            for (var step = 0; tally() < goal; step++)
            {
                if (step == MostDeeds || !deed(step)) return false;
            }

            var before = State.packPoints;
            if (!Talk(key)) return false;
            Accept();
            return State.packPoints == before + reward;
        }

        bool Sing(int step)
        {
            var (crystals, before) = (Zones(Names.IceCrystals), Npcs.songwriter);
            return Use(crystals[step % crystals.Length], Offers(Offer.Prop), () => Npcs.songwriter > before);
        }

        // The game counts a gate only when it is the next one of the lap.
        bool Lap()
        {
            var (laps, gates) = (Npcs.racelaps, Raptor.racelapsTemp);
            var gate = Zones($"RacerTrigger{gates + 1}")[0];
            return Reach(gate, () => Raptor.racelapsTemp != gates || Npcs.racelaps != laps);
        }

        // A tree that was shaken lately only rustles, so it tries the next, and waits for the first to regrow when all are bare.
        bool Shake(int step)
        {
            var (trees, before) = (Zones(Names.Coconut), Npcs.coconuts);
            for (var tries = 0; tries < 2 * trees.Length; tries++)
            {
                if (tries == trees.Length) tourist.Rest(RegrowTime);
                if (Use(trees[(step + tries) % trees.Length], Offers(Offer.Prop), () => Npcs.coconuts > before)) return true;
            }

            return false;
        }

        // Counted when the game throws the raptor: upwards faster than any jump can take it, and down again.
        bool Ride()
        {
            if (!Talk(Npc.Catapult)) return false;
            Accept();
            var catapult = Zones(Names.CastleCatapult)[0];
            if (!Npcs.catapultPermission || !Reach(catapult, () => Raptor.actionEvent == Offer.Catapult && Raptor.canAction)) return false;
            device.Input.Tap(Button.Back);
            var rising = 0f;
            for (var until = tourist.Now + ThrowWindow; tourist.Now < until;)
            {
                tourist.Rest(Frame);
                rising = MathF.Max(rising, Raptor.velocity.Y);
            }

            var landed = tourist.Await(() => Raptor.character.IsGrounded, LongestFlight);
            return landed && rising > HungerBand.Of(Raptor.hungerAmountMax).JumpSpeed;
        }

        bool Meal()
        {
            if (!Use(Zones("Nest")[0], Offers(Offer.Nest), () => Raptor.holdingEgg == 1) || !Talk(Npc.Cafe)) return false;
            Accept();
            return Raptor.holdingEgg == 0;
        }

        // It wades into each spot in turn, and bites when the fish shows itself.
        bool Catch()
        {
            var catches = State.fishTotal;
            foreach (var spot in device.Scene.All<FishingSpot>())
            {
                if (!Reach(spot.Self.Get<Collider>(), () => spot.fishStatus != FishingSpot.Waiting)) continue;
                for (var until = tourist.Now + FishPatience; tourist.Now < until && spot.fishStatus != FishingSpot.Spent;)
                {
                    if (spot.fishStatus == FishingSpot.Up) device.Input.Tap(Button.Attack);
                    tourist.Rest(Frame);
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
            tourist.Press(Button.Accept);
            if (!tourist.Await(() => device.Gui.Shows(choice))) return false;
            device.Gui.Click(choice);
            tourist.Rest(0.35f);
            tourist.Press(Button.Accept);
            tourist.Await(() => !tourist.Hub.showNPC);

            return State.pack == Pack;
        }

        void Accept()
        {
            for (var presses = 0; tourist.Hub.showNPC && presses < MostPresses; presses++) tourist.Press(Button.Accept);
        }

        Func<bool> Offers(int offer) => () => Raptor.actionEvent == offer && Raptor.canAction;

        /// <summary>Walks into a zone until the game offers what is there, presses the action, and waits for the game to show it done.</summary>
        bool Use(Collider zone, Func<bool> offered, Func<bool> done)
        {
            if (!Reach(zone, () => offered() && Raptor.tempObject == zone.Self)) return false;
            tourist.Press(Button.Back);
            return tourist.Await(done, seconds: 3);
        }

        // A zone tells of the raptor only as it comes in, so one that it is standing in already has to be left and entered again.
        bool Reach(Collider zone, Func<bool> arrived)
        {
            var box = zone.WorldBounds;
            var (inside, middle) = (MathF.Min(box.Size.X, box.Size.Z) / 6, tourist.Ground(box.Centre + Vector3.Up * 3));
            for (var tries = 0; tries < ZoneTries; tries++)
            {
                if (tourist.Walk(middle, inside, arrived, loiter: Loiter) is not null) return true;
                var away = (tourist.Pilot.Feet - middle).Flat is { } off && off.Length() > 0.1f ? off.Unit : Vector3.Heading(90 * tries);
                var outside = tourist.Ground(middle + away * (MathF.Max(box.Size.X, box.Size.Z) / 2 + StepOut) + Vector3.Up * 3);
                tourist.Walk(outside, 1, () => !box.Grown(1).Contains(tourist.Pilot.Feet with { Y = box.Centre.Y }), patience: 30);
            }

            return false;
        }

        Collider[] Zones(string name) => [.. device.Scene.All<Collider>().Where(zone => zone.IsZone && zone.Name == name)];
    }
}
