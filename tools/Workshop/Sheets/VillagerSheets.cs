/*
 * Pictures the villagers twice: alone on a backdrop, and in the multiplayer scene. Approach places
 * the player for AtHome and also for the sheets of villagers' pages, so a change to its distance
 * or angles moves both.
 */
using Sickleclaw.Content.Villagers;

namespace Sickleclaw.Workshop.Sheets;

/// <summary>The NPCs: their portraits, and where they live.</summary>
static class VillagerSheets
{
    public static IEnumerable<Sheet> All => [new("npcs-portraits", 4, 500, 380, Portraits), new("npcs-at-home", 4, 500, 300, AtHome)];

    /// <summary>Brings the player within talking reach, a little to one side.</summary>
    public static void Approach(Device device, Villager villager)
    {
        // Single throws if a villager has no zone or more than one.
        var zone = device.Scene.All<Collider>().Single(zone => zone.Self.Name == NPCs.ZonePrefix + villager.Key).Self;
        var (facing, state) = (zone.Angles.Y, device.Record<staticV>());
        // Refilled at each visit, because one device makes the whole round.
        state.healthAmount = state.hungerAmount = 100;
        // From a heading of 40 degrees, looking straight back would take 220; 195 turns the view
        // 25 degrees off the villager.
        Stage.Visit(device, zone.Position + Vector3.Heading(facing + 40) * 2.3f + Vector3.Up, facing + 195, seconds: 5);
    }

    static void Portraits(ContactSheet sheet)
    {
        foreach (var villager in Cast.All)
        {
            using var device = Stage.Backdrop(scene => villager.Build(scene.Add(villager.Name)));
            device.Run(1.5f);
            device.Scene.First<Camera>()!.FieldOfView = 48;
            var label = device.Scene.Find("Label")!.Position;
            // The camera retreats further for taller villagers: a label at height 2 puts it 4.4
            // away. Yaw 208 is heading 28 turned round.
            Stage.Visit(device, label * new Vector3(1, 0.6f, 1) + Vector3.Heading(28) * (label.Y + 2.4f), yaw: 208, pitch: 4);
            sheet.Add(villager.Key, device);
        }
    }

    static void AtHome(ContactSheet sheet)
    {
        using var device = Stage.Open("Multiplayer");
        device.Run(6);
        foreach (var villager in Cast.All)
        {
            Approach(device, villager);
            sheet.Add(villager.Key, device);
        }
    }
}
