using Sickleclaw.Game.Online;
using Sickleclaw.Workshop.Commands;
using Sickleclaw.Workshop.Crowds;

namespace Sickleclaw.Workshop.Benching;

/// <summary>
/// A shared world's heaviest place with a full game round it: a host that came in through the lobby, and bot guests over real UDP
/// on loopback that mill about in front of its camera. The host's frames are timed; the guests play between them.
/// </summary>
static class CrowdInView
{
    const int Players = 32;
    const double JoinPatience = 120, GatherPatience = 90;
    const float MeetingAhead = 9, Scatter = 8, Drop = 6;
    const float Frame = 1 / 60f;

    /// <summary>The crowd alone, then in snow, then in rain, each as the host calls it.</summary>
    public static void Measure(Studio studio, string scene, Hotspot spot, int seed, int drawn, Log log, Action<string, Costs, string> report)
    {
        using var crowd = new Gathering(Players, 0, new(0, 0, new(seed)), seed, log);
        var (host, guests) = (((HostHere)crowd.Host).Reveller, crowd.Guests);
        host.Host(scene == NetworkLevelLoad.SecondMap ? NetworkLevelLoad.SecondMap : NetworkLevelLoad.MainMap, Players);
        foreach (var guest in guests) guest.Visit();
        var joined = crowd.Until(() => crowd.Present == Players, JoinPatience);
        crowd.Until(() => host.Raptor is not null, JoinPatience);
        if (host.Raptor is not { } raptor) return;

        host.IsResting = true;
        Hotspot.Stand(raptor, spot.Feet, spot.Yaw);
        var meeting = spot.Feet + Vector3.Heading(spot.Yaw) * MeetingAhead;

        // Walking there from the spawn could take a guest minutes, or for ever: it is set down close by, and walks from there.
        var dice = new Dice(seed);
        foreach (var guest in guests)
        {
            guest.Meeting = meeting;
            if (guest.Raptor is { } theirs) theirs.Self.Position = meeting + dice.InDisc(Scatter).AtHeight(Drop);
        }

        crowd.Until(() => InView(host.Device) >= Players - 1, GatherPatience);
        Report("crowd");
        foreach (var (weather, place) in (ReadOnlySpan<(string, string)>)[(Weather.Blizzard, "snow"), (Weather.Lightning, "rain")])
        {
            SharedSky.Revive(host.Device, raptor, Run);
            if (SharedSky.Call(host.Device, weather, Run)) Report(place);
        }

        void Report(string place)
        {
            SharedSky.Revive(host.Device, raptor, Run);
            var costs = Bench.Measure(studio, host.Device, 0, drawn, between: () => crowd.Step(() => { }));
            var seen = $"joined={crowd.Present} in_view={InView(host.Device)} living={(raptor.living ? 1 : 0)}";
            report(place, costs, seen + (joined ? "" : " NOT-ALL-JOINED"));
        }

        // The host plays alongside its guests.
        void Run(float seconds)
        {
            for (var frames = (int)(seconds / Frame); frames > 0; frames--) crowd.Step(() => host.Device.Step(Frame));
        }
    }

    static int InView(Device device) => device.Scene.All<PlayerScriptNetwork>()
        .Count(raptor => !raptor.IsMine && raptor.raptorMesh.Get<MeshRenderer>().IsVisible);
}
