namespace Sickleclaw.Workshop.Sheets;

/// <summary>The raptor going limp in the hub: a fling to a row, from the throw until it lies still.</summary>
static class RagdollSheets
{
    const int Flings = 4;
    static readonly float[] Pauses = [0.4f, 0.5f, 0.6f, 0.8f, 1.2f, 4];

    public static IEnumerable<Sheet> All => [new("ragdoll", Pauses.Length, 320, 220, Tumbles)];

    static void Tumbles(ContactSheet sheet)
    {
        for (var seed = 0; seed < Flings; seed++)
        {
            using var device = Stage.Open("Hub", seed, Quest.Finished);
            Stage.DismissNotices(device);
            var raptor = device.Scene.FindTagged("Player")!;
            device.Input.Tap(Button.Ragdoll);
            foreach (var (i, pause) in Pauses.Index())
            {
                device.Run(pause);
                Stage.Frame(device, Bounds.Around(raptor.Position, new(1.9f)), yaw: 80, pitch: 28);
                sheet.Add($"{Pauses.Take(i + 1).Sum():0.0} s", device);
            }
        }
    }
}
