using Sickleclaw.Content.Villagers;

namespace Sickleclaw.Workshop.Sheets;

/// <summary>The NPCs: their portraits, and where they live.</summary>
static class VillagerSheets
{
    public static IEnumerable<Sheet> All => [new("npcs-portraits", 4, 500, 380, Portraits), new("npcs-at-home", 4, 500, 300, AtHome)];

    static void Portraits(ContactSheet sheet)
    {
        foreach (var villager in Cast.All)
        {
            using var device = Stage.Backdrop(scene => villager.Build(scene.Add(villager.Name)));
            device.Run(1.5f);
            var label = device.Scene.Find("Label")!.Position;
            Stage.Visit(device, new Vector3(2.2f, 1.2f + label.Y * 0.25f, label.Z + 2 + label.Y * 0.55f), yaw: 208, pitch: 7);
            sheet.Add(villager.Key, device);
        }
    }

    static void AtHome(ContactSheet sheet)
    {
        using var device = Stage.Open("Multiplayer");
        foreach (var zone in device.Scene.All<SoundSource>().Select(sound => sound.Self).Where(IsNpc).ToArray())
        {
            var facing = zone.Angles.Y;
            Stage.Visit(device, zone.Position + Vector3.Heading(facing) * 3 + Vector3.Up * 0.3f, facing + 195, seconds: 5);
            sheet.Add(zone.Name, device);
        }

        static bool IsNpc(SceneObject zone) => zone.Name.StartsWith(NPCs.ZonePrefix);
    }
}
