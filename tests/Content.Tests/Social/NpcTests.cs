/*
 * Plays through the villagers' dialogues in the main scene and checks what each takes, gives and
 * saves. Each test first sets player through Enter or company.Enter, since all the helpers act on
 * that field. Greet opens a dialogue, Accept and AcceptToTheEnd page through it, and all three
 * measure the text they reach. Quest wraps the same calls around a repeated deed. Restarted closes
 * the company and reads the saved profile through a second device, so it has to be a test's last
 * step.
 */
using Sickleclaw.Content.Villagers;
using Sickleclaw.Game.Online;
using Sickleclaw.Services;

namespace Sickleclaw.Content.Tests.Social;

/// <summary>Talks to the real villagers of Scalehaven. Every page that it comes upon must fit its panel at full size.</summary>
public sealed class NpcTests : IDisposable
{
    /// <summary>
    /// Fourteen letters that are wide in a proportional font, so that text which prints the name is
    /// measured with a long one.
    /// </summary>
    const string WidestName = "wmwmwmwmwmwmwm";

    readonly Company company = new(NetworkLevelLoad.MainScene);
    /// <summary>
    /// Outlives the company within a test, so that Restarted can open a second device on what the
    /// first one saved.
    /// </summary>
    readonly DirectoryInfo profile = Directory.CreateTempSubdirectory();
    /// <summary>
    /// Null until a test enters, so Npcs, Purse and the helpers fail before that.
    /// </summary>
    Member player = null!;

    NPCs Npcs => player.Hub.npcs;

    (int Dna, int PackPoints) Purse => (player.State.dnaPoints, player.State.packPoints);

    public void Dispose()
    {
        // The company goes before the folder its player saves in. After Restarted this is its
        // second Dispose, which it must bear.
        company.Dispose();
        profile.Delete(recursive: true);
    }

    [Fact]
    public void EveryVillagerTalksAndEveryStoryEndsInItsPrize()
    {
        Enter();
        foreach (var villager in Cast.All)
        {
            Greet(villager.Key);
            player.Escape();
            Assert.Equal((false, Priority.FreePlay), (player.Hub.showNPC, player.State.priority));

            // Leaving any other zone would end the talk. The sea's two lie under the whole island.
            var own = player.Zones(NPCs.ZonePrefix + villager.Key).Single().Get<Collider>();
            // The width limit of 500 is what leaves out the sea's zones. The names of the zones
            // that meet are selected only to be shown on failure.
            Assert.Empty(player.Device.Scene.All<Collider>()
                .Where(zone => zone is { IsZone: true, IsLive: true, WorldBounds.Size.X: < 500 } && zone != own)
                .Where(zone => zone.WorldBounds.Overlaps(own.WorldBounds)).Select(zone => $"{own.Name} meets {zone.Name}"));
        }

        (string Key, int Pages, int Dna, int PackPoints)[] stories =
        [
            (Npc.Tank, 3, -10, 2), (Npc.Legend, 8, -3, 0), (Npc.News, 3, 1, 0), (Npc.Fishing, 3, 0, 0),
            (Npc.Catapult, 1, -1, 0), (Npc.Engineer, 1, 0, 0),
        ];
        // Purse is read after the greeting, so the difference is what the pages themselves cost
        // and gave.
        foreach (var (key, pages, dna, packPoints) in stories)
        {
            Greet(key);
            var before = Purse;
            // A story takes one press more than its pages: Tank's 3 need 4 and Legend's 8 need 9.
            // The key stands on both sides so that a failure names the villager.
            Assert.Equal((key, pages + 1), (key, AcceptToTheEnd()));
            Assert.Equal((before.Dna + dna, before.PackPoints + packPoints), Purse);
        }

        Assert.True(Npcs.catapultPermission);
        // One short of the 10 that Tank's story took above, so accepting must leave the 9
        // untouched and the dialogue on its first screen.
        player.State.dnaPoints = 9;
        Greet(Npc.Tank);
        Accept();
        Assert.Equal((9, NPCs.FirstScreen), (Purse.Dna, Npcs.npcStatus));
    }

    [Fact]
    public void EveryQuestCanBeDone()
    {
        Enter();
        Quest(Npc.Songwriter, packPoints: 4, times: 10, _ => Use(player.Zones(Names.IceCrystals).First()));
        // Twelve steps go three times round triggers 1 to 4 in order: step 3 enters trigger 4 and
        // step 4 is back at 1.
        Quest(Npc.Racer, packPoints: 6, times: 12, step => player.StandIn(player.Zones($"RacerTrigger{step % 4 + 1}").First()));
        Quest(Npc.Nutritionist, packPoints: 4, times: 10, step =>
        {
            var trees = player.Zones(Names.Coconut).ToArray();
            // After each full round the trees get 35 seconds before they are used again. With four
            // trees that would be before steps 4 and 8.
            if (step > 0 && step % trees.Length == 0) Rest(35);
            Use(trees[step % trees.Length]);
        });
        Quest(Npc.BloodCollector, packPoints: 4, times: 10, _ =>
        {
            // Chosen anew for each deed, so prey that an earlier step killed is not struck again.
            var prey = player.Device.Scene.All<EnemyAIAllosaurus>().First(enemy => enemy.living);
            player.Raptor.Self.Position = prey.Self.Position + new Vector3(0, 1, 12);
            player.Hub.mapController.mapSetup();
            prey.ApplyDamage(1, prey.Self.Position);
            Rest(1);
        });
        // The balloon is read from the saved profile, and 0 would fail.
        Assert.InRange(Restarted().balloon, 1, staticV.BalloonCount);
    }

    [Fact]
    public void EveryNestMakesItsOwnMealAndEggsMakeAllThreeAccessories()
    {
        Enter();
        var (meals, nests) = (new HashSet<string>(), player.Zones("Nest").ToArray());
        foreach (var nest in nests)
        {
            Use(nest);
            Greet(Npc.Cafe);
            Accept();
            Accept();
            // The meal is read before the last press, which closes the dialogue and must leave no
            // egg in hand.
            meals.Add(Npcs.npcText);
            Assert.Equal((1, 0), (AcceptToTheEnd(), player.Raptor.holdingEgg));
        }

        // The set drops repeated texts, so the nests must yield ten different good meals. Pages
        // about a bad egg are not counted.
        Assert.Equal(10, meals.Count(meal => !meal.Contains("bad egg")));
        for (var bought = 0; bought < 3; bought++)
        {
            Use(nests[0]);
            Greet(Npc.Eggcessories);
            for (var page = 0; page < 3; page++) Accept();
            player.Click("buy");
        }

        Assert.True(player.Raptor.gameObjects[RaptorSlot.EggBody]!.Active);
        var kept = Restarted();
        Assert.Equal((20, 18, 16), (kept.eggFeet, kept.eggTail, kept.eggBody));
    }

    [Fact]
    public void AGuestCanWinEveryPrizeAndNoneBans()
    {
        // The host enters first, which makes the player under test a guest.
        company.Enter("host");
        Enter();
        Greet(Npc.Rewards);
        Accept();
        Assert.True(player.Raptor.spawnProtection && !player.Device.Gui.Shows("arrowR"));
        Rest(3);
        Assert.Equal(2, AcceptToTheEnd());
        Assert.InRange(Npcs.randR, 2, 17);

        (player.State.dnaPoints, player.State.packPoints) = (player.State.dnaMax - 5, player.State.ppMax - 5);
        // The purse starts 5 short of both limits, so that prizes run into them during the 600
        // draws. Restarted then asserts that the saved profile is not banned.
        var specials = new HashSet<int>();
        for (var draws = 0; draws < 600; draws++)
        {
            Npcs.setReward();
            // A special counts only if its object on the raptor is active too, so one that is
            // given but not shown is missing from the set below.
            if (player.State.special > 0 && player.Raptor.special[player.State.special]!.Active) specials.Add(player.State.special);
        }

        Assert.Equal(Enumerable.Range(1, staticV.SpecialCount), specials.Order());
        player.State.special = staticV.SpecialCount;
        player.Hub.save.SaveGroup(Save.All);
        Assert.Equal(staticV.SpecialCount, Restarted().special);
    }

    [Fact]
    public void ThePackKeeperListsJoinsAndUpdatesAtTheRealServices()
    {
        // Web port 0 lets the system pick a free one, which is read back for the player's address.
        using var services = new ServiceHost(new() { WebPort = 0, MasterPorts = [], FacilitatorPorts = [] });
        player = company.Enter("fern", new() { Services = $"http://127.0.0.1:{services.WebPort}", Web = Internet.Carry });
        player.State.dnaPoints = 200;
        Greet(Npc.PackKeeper);
        Accept();
        // The purse of 200 is too small for this pack, which asks for 1000. The next one takes all
        // 200.
        player.Click("- Ashfangs -\n0 PP");
        Assert.Contains("You need '1000'", player.Screen);
        player.Click("- Moon Howlers -\n0 PP");
        Accept();
        company.Until(() => !player.Hub.showNPC);
        Assert.Equal(("Moon Howlers", 0), (player.State.pack, player.State.dnaPoints));
        Assert.Contains("Moon Howlers", player.Raptor.textName.Text);

        player.State.packPoints = 45;
        Greet(Npc.PackKeeper);
        Accept();
        // The list still shows 30 while the player holds 45. The accept brings it up to date, and
        // Until waits for the service's answer to be drawn.
        Assert.Contains("- Moon Howlers -\n30 PP", player.Screen);
        Accept();
        company.Until(() => player.Device.Gui.Shows("- Moon Howlers -\n45 PP"));
    }

    void Enter() => player = company.Enter(WidestName, new() { ProfileFolder = profile.FullName });

    /// <summary>
    /// Health and hunger are refilled before each second, so that a long wait cannot make the
    /// raptor faint.
    /// </summary>
    void Rest(int seconds)
    {
        for (var i = 0; i < seconds; i++)
        {
            player.State.healthAmount = player.State.hungerAmount = 90;
            company.Run(1);
        }
    }

    void Use(SceneObject zone)
    {
        // The press acts on the zone the raptor stands in, so standing there comes first.
        player.StandIn(zone);
        player.Press(Button.Back);
        Rest(2);
    }

    void Greet(string key)
    {
        Rest(1);
        Use(player.Zones(NPCs.ZonePrefix + key).Single());
        // Fails here if the wrong dialogue or none has opened, before later presses go astray.
        Assert.Equal((key, true), (Npcs.npc, player.Hub.showNPC));
        AssertFits();
    }

    void Accept()
    {
        player.Press(Button.Accept);
        AssertFits();
    }

    /// <summary>
    /// Returns 0 if no dialogue is open. The cap of 20 turns one that never closes into a wrong
    /// count instead of an endless loop.
    /// </summary>
    int AcceptToTheEnd()
    {
        var presses = 0;
        for (; player.Hub.showNPC && presses < 20; presses++) Accept();
        return presses;
    }

    void AssertFits()
    {
        // The height depends on the skin's "dialogue" style, so the hub's skin is set before
        // measuring. A brace in the text fails as well, as a placeholder left unfilled would show
        // one.
        player.Device.Gui.Styles = player.Hub.customSkin;
        var height = player.Device.Gui.HeightOf(Npcs.npcText, "dialogue", NPCs.TextArea.Width);
        Assert.True(height <= NPCs.TextArea.Height && !Npcs.npcText.Contains('{'), $"{height} high: {Npcs.npcText}");
    }

    /// <summary>
    /// Checks the threshold from both sides. For 10 times, nine deeds must not bring up the accept
    /// button, and the tenth must let exactly three presses end the talk and pay the points.
    /// </summary>
    void Quest(string key, int packPoints, int times, Action<int> deed)
    {
        for (var step = 0; step < times - 1; step++) deed(step);
        Greet(key);
        Accept();
        Assert.False(player.Device.Gui.Shows("accept"), $"{key} is content too soon.");
        player.Escape();

        deed(times - 1);
        Greet(key);
        // Read after the last deed, so that points earned by the deed itself do not count as the
        // prize.
        var before = Purse.PackPoints;
        Assert.True(AcceptToTheEnd() == 3, Npcs.npcText);
        Assert.Equal(before + packPoints, Purse.PackPoints);
    }

    /// <summary>The profile as the next start finds it, which must not be banned.</summary>
    staticV Restarted()
    {
        // Closed before another device opens the same folder. The player cannot be driven after
        // this.
        company.Dispose();
        using var device = new GameDevice { ProfileFolder = profile.FullName }.Create();
        device.Scene.Open(SceneRegistry.First);
        device.Step(0);
        Assert.False(device.Record<staticV>().IsBannedOrMuted);
        return device.Record<staticV>();
    }
}
