/*
 * Opens one scene for each island's sheet and takes a single device round the areas in their
 * listed order, adding a picture at each. Later areas therefore show a game that has been running
 * since the first.
 */
using Sickleclaw.Content.Worlds;
using Sickleclaw.Content.Worlds.Scalehaven;
using Sickleclaw.Content.Worlds.Zuzadero;

namespace Sickleclaw.Workshop.Sheets;

/// <summary>Each area of the shared worlds, from its viewpoint.</summary>
static class AreaSheets
{
    const float DropHeight = 1;

    public static IEnumerable<Sheet> All =>
    [
        new("areas-scalehaven", 3, 640, 360, sheet => Tour(sheet, "Multiplayer", new ScalehavenIsland())),
        new("areas-zuzadero", 3, 640, 360, sheet => Tour(sheet, "Zuzadero", new ZuzaderoIsland())),
    ];

    static void Tour(ContactSheet sheet, string scene, Island island)
    {
        using var device = Stage.Open(scene);
        var land = island.Shape();
        foreach (var area in island.Areas)
        {
            // The height comes from the island's own shape at the viewpoint, and the yaw turns the
            // view towards the area's centre.
            Stage.Visit(device, land.At(area.Viewpoint, DropHeight), area.Viewpoint.YawTo(area.Centre), seconds: 4);
            sheet.Add(area.Name, device);
        }
    }
}
