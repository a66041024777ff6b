using System.Diagnostics;
using Sickleclaw.Game.Online;
using Sickleclaw.Services;
using Sickleclaw.Workshop.Bots;

namespace Sickleclaw.Workshop.Benching;

/// <summary>
/// Takes a device into a shared world as the game's host gets there: from the hub, through the lobby's terms, name and host
/// screen, against services of its own on loopback; and times the map's load as the host waits for it.
/// </summary>
sealed class Hosting : IDisposable
{
    const float Frame = 1 / 60f;
    const string PlayerName = "bencher";

    readonly ServiceHost services = new(new() { WebPort = 0, MasterPorts = [0, 0], FacilitatorPorts = [] });
    readonly GameSettings settings;

    public Hosting() => settings = new()
    {
        Services = $"http://127.0.0.1:{services.WebPort}",
        GamePort = 0,
        MasterPort = services.MasterPorts[0],
        SecondMasterPort = services.MasterPorts[1],
    };

    public static bool IsShared(string scene) => scene is NetworkLevelLoad.MainScene or NetworkLevelLoad.SecondMap;

    /// <summary>
    /// A device whose profile is at the quest step, hosting the scene's map, with its raptor on its feet there. Every frame is drawn
    /// on the way, as the game draws it; the load is from the start of the frame that opens the map until its first picture is up.
    /// </summary>
    /// <exception cref="BotStuckException">The lobby never got the map hosted.</exception>
    public Device Arrive(string scene, int seed, float? progress, Action<Device> draw, out double loadSeconds)
    {
        var device = new GameDevice { Settings = settings, Web = Internet.Carry, Seed = seed }.Create();
        try
        {
            var state = device.Record<staticV>();
            state.gameProgress = progress ?? Quest.GatherInDesert;

            // The hub that a profile so far on comes home to, as the game's own way back from a shared world goes.
            device.Scene.Open(state.gameProgress > Quest.DefeatMecha ? "Hub2" : "Hub");
            var (began, opened, took) = (0L, -1, (double?)null);
            var lobby = new Lobby(device, new(seed), () =>
            {
                var start = Stopwatch.GetTimestamp();
                var loads = device.Scene.Loads;
                device.Step(Frame);

                // The map opens as the frame ends, and the next frame's picture is its first.
                if (device.Scene.Loads != loads && device.Scene.Name == scene) (began, opened) = (start, device.Scene.Loads);
                else
                {
                    draw(device);
                    if (took is null && opened == device.Scene.Loads) took = Stopwatch.GetElapsedTime(began).TotalSeconds;
                }
            });
            lobby.Arrive();
            lobby.Host(scene == NetworkLevelLoad.SecondMap ? NetworkLevelLoad.SecondMap : NetworkLevelLoad.MainMap, PlayerName);
            loadSeconds = took ?? throw new BotStuckException($"The lobby hosted a game, but {scene} was never loaded.");
            return device;
        }
        catch
        {
            device.Dispose();
            throw;
        }
    }

    public void Dispose() => services.Dispose();
}
