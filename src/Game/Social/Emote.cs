namespace Sickleclaw.Game.Social;

/// <summary>A pose that the others see, struck from the pose menu or by a word in the chat.</summary>
/// <param name="Marker">What the raptor notes while it holds the pose.</param>
/// <param name="Sound">An entry of the hub's table.</param>
public sealed record Emote(string Clip, int Event, int Marker, int? Sound = null)
{
    // The first whose words a line holds is struck.
    static readonly Emote[] All =
    [
        new("Yes", PlayerEvent.Yes, HeldPose.Yes, HubSlot.Yes) { Words = ["okay", "yes", " nod", "yeah", "yeh", "yep"] },
        new("No", PlayerEvent.No, HeldPose.No, HubSlot.Bite) { Words = ["nope", " no "], WholeLine = "no" },
        new("Lol", PlayerEvent.Lol, HeldPose.Lol, HubSlot.Laugh) { Words = ["lol", "funny", "lmao", "rofl"] },
        new("Wave", PlayerEvent.Wave, HeldPose.Wave, HubSlot.Wave) { Words = ["hello", "wave", "bye", "cya"], WholeLine = "hi" },
        new("Lay", PlayerEvent.Lay, HeldPose.Lay) { Words = ["lay", "rest", "draw me", "down", "tired"] },
        new("Exorcist", PlayerEvent.Exorcist, HeldPose.Exorcist) { Words = ["possessed", "exorcist", "demon", "horror", "scary"] },
        new("Guard", PlayerEvent.Guard, HeldPose.Guard) { Words = ["guard", "defend", "protect"] },
        new("Sentry", PlayerEvent.SentryPose, PlayerEvent.Sentry) { IsStance = true },
        new("Prone", PlayerEvent.PronePose, PlayerEvent.Prone) { IsStance = true },
    ];

    /// <summary>A way of standing: it is noted as the raptor's movement, and leaves a gesture playing.</summary>
    public bool IsStance { get; private init; }

    string[] Words { get; init; } = [];

    string? WholeLine { get; init; }

    public static Emote Playing(string clip) => All.First(emote => emote.Clip == clip);

    public static Emote? In(string line) => All.FirstOrDefault(emote => line == emote.WholeLine || emote.Words.Any(line.Contains));
}
