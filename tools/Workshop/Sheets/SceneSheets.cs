/*
 * Photographs the scenes at arrival, and the solo maps at points along a computed walk. Route asks
 * the bots' pathfinding for a way from the spawn to the exit, then places the player on it instead
 * of playing the map through. Both methods open a fresh device for each scene, so nothing carries
 * over between maps.
 */
using Sickleclaw.Workshop.Bots;

namespace Sickleclaw.Workshop.Sheets;

/// <summary>Every scene as the player arrives in it, and each single-player map along the way through it.</summary>
static class SceneSheets
{
    const int MapsOnASheet = 5;

    // Shares of the way from the spawn to the exit.
    static readonly float[] Stops = [0.08f, 0.35f, 0.6f, 0.88f];

    /// <summary>
    /// Each map fills one row, the stops and then the view aside. Twelve maps would make routes-1
    /// and routes-2 with five rows and routes-3 with two.
    /// </summary>
    public static IEnumerable<Sheet> All =>
    [
        new("scenes", 4, 480, 270, Arrivals),
        .. Stage.SoloScenes().Chunk(MapsOnASheet).Index().Select(group =>
            new Sheet($"routes-{group.Index + 1}", Stops.Length + 1, 400, 225, sheet => Array.ForEach(group.Item, map => Route(sheet, map)))),
    ];

    static void Route(ContactSheet sheet, string map)
    {
        using var device = Stage.Open(map, progress: Quest.Finished);
        Stage.DismissNotices(device);
        var player = device.Scene.First<SoloController>()!;
        var (ways, agility) = (Perils.Avoided(player), Agility.Of(player, HungerBand.Of(HungerBand.FullFrom)));
        var feet = new Pilot(player, ways, new(0)).Feet;
        // The route is made of foot positions, so lift is added back whenever the player is placed
        // on it.
        var (lift, exit) = (player.Self.Position - feet, device.Scene.All<PortalTrigger>().Last(portal => portal.core).Self);
        var route = ways.Route(feet, exit.Position, reach: 7, agility);
        // The index is rounded down: with 11 points, a share of 0.88 gives point 8.
        foreach (var share in Stops) Show($"{map} {share:P0}", route[(int)(share * (route.Count - 1))].Foot, exit.Position);

        // Without an enemy the view turns to the station, and without that to the exit.
        var sight = (device.Scene.AllTagged("Enemy").LastOrDefault() ?? device.Scene.Find("Station") ?? exit).Position;
        Show($"{map} aside", ways.Route(feet, sight, reach: 10, agility)[^1].Foot, sight);

        void Show(string label, Vector3 foot, Vector3 facing)
        {
            Stage.Visit(device, foot + lift, (facing - foot).Yaw, seconds: 0.3f);
            Stage.DismissNotices(device);
            sheet.Add(label, device);
        }
    }

    static void Arrivals(ContactSheet sheet)
    {
        foreach (var scene in Stage.Scenes())
        {
            using var device = Stage.Open(scene, progress: Quest.Finished);
            device.Run(2);
            Stage.DismissNotices(device);
            sheet.Add(scene, device);
        }
    }
}
