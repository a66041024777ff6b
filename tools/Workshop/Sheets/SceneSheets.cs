namespace Sickleclaw.Workshop.Sheets;

/// <summary>Every scene as the player arrives in it.</summary>
static class SceneSheets
{
    public static IEnumerable<Sheet> All => [new("scenes", 4, 480, 270, Arrivals)];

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
