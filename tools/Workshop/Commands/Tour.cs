using System.Diagnostics;
using Sickleclaw.Content.Villagers;
using Sickleclaw.Content.Worlds;
using Sickleclaw.Content.Worlds.Scalehaven;
using Sickleclaw.Content.Worlds.Zuzadero;
using Sickleclaw.Game.Online;
using Sickleclaw.Services;
using Sickleclaw.Workshop.Bots;

namespace Sickleclaw.Workshop.Commands;

/// <summary>
/// Plays the quest to its end, then starts the game again on the profile that it left, goes online through the hub's lobby, and
/// hosts each shared world in turn: there it walks to every area and every villager, and does the errands of Scalehaven's
/// villagers. It works the controls alone, and a goal counts only when the game shows that it is reached.
/// </summary>
sealed partial class Tour : WorkshopCommand
{
    const float Frame = 1 / 60f;
    const float AreaReach = 12, Sky = 200;
    const int MostErrands = 400;
    const string PlayerName = "wanderer";

    public Tour() : base("tour", "Plays the quest, then walks to every area and every villager of both shared worlds, hosted from the lobby.") { }

    protected override bool Run(ParseResult line, int seed)
    {
        var (folder, log, dice, realTime) = (Directory.CreateTempSubdirectory("sickleclaw-tour"), new Log(Console.Error), new Dice(seed), Stopwatch.StartNew());
        using var services = new ServiceHost(new() { WebPort = 0, MasterPorts = [0, 0], FacilitatorPorts = [] });
        var settings = new GameSettings
        {
            Services = $"http://127.0.0.1:{services.WebPort}",
            GamePort = 0,
            MasterPort = services.MasterPorts[0],
            SecondMasterPort = services.MasterPorts[1],
        };
        var (reached, missed, faints, meals, stuck, played) = (0, 0, 0, 0, 0, 0f);
        try
        {
            var left = PlayQuest(folder.FullName, seed, log);
            using var device = new GameDevice { ProfileFolder = folder.FullName, Settings = settings, Web = Internet.Carry, Seed = seed, Log = log }.Create();
            device.Scene.Open(SceneRegistry.First);
            var lobby = new Lobby(device, dice, () => device.Step(Frame));
            lobby.Arrive();
            var state = device.Record<staticV>();
            Console.WriteLine($"started again in {device.Scene.Name}, at step {state.gameProgress} with DNA {state.dnaPoints}");
            if (state.gameProgress != left) throw new BotStuckException($"The quest left step {left}, but the game came back at {state.gameProgress}.");

            foreach (var (map, island) in ((string, Island)[])[(NetworkLevelLoad.MainMap, new ScalehavenIsland()), (NetworkLevelLoad.SecondMap, new ZuzaderoIsland())])
            {
                var firstVisit = map == NetworkLevelLoad.MainMap;
                lobby.Host(map, PlayerName);
                Console.WriteLine($"{map,-11} hosted from the lobby, through: {string.Join(", ", lobby.Passed)}; named {state.name}");

                // The terms are read once in each run of the game, and the game keeps the name that was typed.
                if (firstVisit && !lobby.Passed.Contains("terms")) throw new BotStuckException("The lobby showed no terms in a game just started.");
                if (state.name != PlayerName) throw new BotStuckException($"The lobby did not take the name {PlayerName}.");
                Stage.DismissNotices(device);
                var tourist = new Tourist(device, dice);
                foreach (var (name, done) in Goals(device, tourist, island))
                {
                    var took = done();
                    Console.WriteLine($"{map,-11} {name,-22} {(took is { } seconds ? $"reached in {seconds:F0} s" : "NOT REACHED")} at {tourist.Pilot.Feet}");
                    if (took is null) missed++;
                    else reached++;
                }

                if (map == NetworkLevelLoad.MainMap)
                {
                    foreach (var (name, errand) in new Errands(device, tourist).All)
                    {
                        var done = errand();
                        Console.WriteLine($"{map,-11} {name,-22} {(done ? "done" : "NOT DONE")}");
                        if (done) reached++;
                        else missed++;
                    }
                }

                (faints, meals) = (faints + tourist.Faints, meals + tourist.Meals);
                lobby.GoHome();
            }

            played = device.Clock.Time;
        }
        catch (BotStuckException fault)
        {
            Console.Error.WriteLine(fault.Message);
            stuck++;
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        var errors = log.Errors + stuck;
        Console.WriteLine($"reached={reached} missed={missed} faints={faints} meals={meals} errors={errors} played_s={played:F0} real_s={realTime.Elapsed.TotalSeconds:F0}");
        return missed == 0 && errors == 0;
    }

    /// <summary>Leaves the profile that the quest's own bot leaves at its end, and tells the step that it got to.</summary>
    static float PlayQuest(string folder, int seed, Log log)
    {
        using var device = new GameDevice { ProfileFolder = folder, Seed = seed, Log = log }.Create();
        device.Scene.Open(SceneRegistry.First);
        var bot = new Adventurer(new(seed));
        for (var errands = 0; device.Record<staticV>().gameProgress < Quest.Finished; errands++)
        {
            if (errands == MostErrands) throw new BotStuckException("The quest goes round in circles.");
            bot.Proceed(device, () => device.Step(Frame));
        }

        Console.WriteLine($"quest played in {device.Clock.Time:F0} s, with DNA {device.Record<staticV>().dnaPoints}, "
            + $"fainting {bot.UnplannedFaints} times unplanned and {bot.PlannedFaints} on purpose");
        return device.Record<staticV>().gameProgress;
    }

    /// <summary>Each area, reached when the game wakes it for the raptor; and each villager, when it is talking to the raptor.</summary>
    static IEnumerable<(string Name, Func<float?> Done)> Goals(Device device, Tourist tourist, Island island)
    {
        var map = tourist.Map;
        foreach (var area in island.Areas)
        {
            var view = map.areas[area.Number].View;
            yield return (area.Name, () => tourist.Walk(tourist.Ground(area.Centre.Vector.AtHeight(Sky)), AreaReach, () => view.Active));
        }

        // Every villager who lives on the island, as well as any other that the scene has: one that is missing is a goal missed.
        var zones = device.Scene.All<Collider>()
            .Where(zone => zone.IsZone && zone.Name.StartsWith(NPCs.ZonePrefix, StringComparison.Ordinal));
        var cast = island is ScalehavenIsland ? Cast.All.Select(villager => villager.Key) : [];
        var errands = new Errands(device, tourist);
        foreach (var key in zones.Select(zone => zone.Name[NPCs.ZonePrefix.Length..]).Union(cast).ToList())
            yield return (NPCs.ZonePrefix + key, () => Greet(tourist, errands, key));
    }

    /// <summary>Opens a villager's dialogue and closes it again.</summary>
    static float? Greet(Tourist tourist, Errands errands, string key)
    {
        var start = tourist.Now;
        if (!errands.Has(key) || !errands.Talk(key)) return null;
        tourist.Press(Button.Back);
        return tourist.Await(() => !tourist.Hub.showNPC) ? tourist.Now - start : null;
    }
}
