using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Looks;

namespace Sickleclaw.Workshop.Sheets;

/// <summary>What a raptor can wear or be followed by.</summary>
static class WardrobeSheets
{
    const float Front = -140;

    public static IEnumerable<Sheet> All =>
    [
        new("hats", 8, 240, 230, sheet => Worn(sheet, Hats.Fit, Bounds.Around(new(0, 1.33f, 0.82f), new(0.46f)), Front, 8)),
        new("hats-in-play", 10, 150, 200, sheet => Worn(sheet, Hats.Fit, Bounds.Around(new(0, 0.9f, 0), new(1.2f)), 0, 14)),
        new("pets", 5, 380, 340, PetTiles),
    ];

    static void Worn(ContactSheet sheet, Func<Creature, SceneObject?[]> fit, Bounds subject, float yaw, float pitch)
    {
        SceneObject?[] things = [];
        using var device = Stage.Backdrop(scene =>
        {
            var raptor = Raptors.Raptor.Build(scene.Add("Stand"));
            raptor.Clips["idle"].Speed = 0;
            things = fit(raptor);
        });
        Stage.Frame(device, subject, yaw, pitch);
        foreach (var (number, thing) in things.Index())
        {
            if (thing is null) continue;
            thing.Active = true;
            device.Run(0.7f, 20);
            sheet.Add($"{number} {thing.Name}", device);
            thing.Active = false;
        }
    }

    static void PetTiles(ContactSheet sheet)
    {
        foreach (var (i, pet) in Pets.All.Index())
        {
            using var device = Stage.Backdrop(scene => Pets.Build(i + 1, scene.Add("Pet", Vector3.Up)));
            device.Run(1.5f);
            Stage.Frame(device, Bounds.Around(device.Scene.Find("Model")!.Position, new(0.7f)), Front, 16);
            sheet.Add(pet.Model.Name, device);
        }
    }
}
