namespace Sickleclaw.Workshop.Crowds;

/// <summary>
/// Looks, after every frame, at what the honest guests' devices show and do that the hostile guests have caused: lines in
/// another's name or kind, unfiltered words on a child's screen, throws that nobody asked for, and pack points for falls that
/// never happened.
/// </summary>
sealed class Watch(Reveller[] guests)
{
    // A defeat pays during the frame and the watch looks after it: a raptor may have gone this much farther meanwhile.
    const float BiteReach = 4, LaunchReach = 6, FlungFrom = 19, RewardReach = 30, StrideInFrame = 1;

    readonly Reveller[] everyone = guests;
    readonly Reveller[] honest = [.. guests.Where(player => !player.IsHostile)], hostile = [.. guests.Where(player => player.IsHostile)];
    readonly HashSet<(Reveller, string)> seenLines = [];
    readonly HashSet<ChatEntry> seenEntries = [];
    readonly Dictionary<Reveller, (int Points, bool Flying)> before = [];
    readonly Dictionary<(Reveller, PlayerId), (bool Living, bool Near)> copies = [];
    readonly Dictionary<(Reveller, NetworkEnemy), bool> enemies = [];

    // Every player number that a hostile guest has had, and every name that their raptors have carried on each honest device:
    // a line stands under the name that its sender's raptor had when it came.
    readonly HashSet<PlayerId> hostileIds = [];
    readonly Dictionary<Reveller, HashSet<string>> names = [];

    public int ForgedLines { get; private set; }

    public int UnfilteredLines { get; private set; }

    public int ForcedThrows { get; private set; }

    public int UnearnedPoints { get; private set; }

    public void BeforeFrame()
    {
        foreach (var player in honest)
        {
            var raptor = player.Raptor;
            before[player] = (player.Device.Record<staticV>().packPoints, raptor?.velocity.Y >= FlungFrom);
        }
    }

    public void AfterFrame()
    {
        if (hostile.Length == 0) return;
        foreach (var enemy in hostile)
        {
            if (enemy.Device.Network.IsConnected && enemy.Device.Network.Me != PlayerId.Host) hostileIds.Add(enemy.Device.Network.Me);
        }

        foreach (var player in honest)
        {
            if (player.Raptor is not { } raptor || !before.TryGetValue(player, out var was)) continue;
            var hub = raptor.optionsNetwork;
            var known = names.TryGetValue(player, out var seen) ? seen : names[player] = [.. hostile.Select(enemy => Censor.Filter(enemy.Name, Censor.NameEntry))];
            // By index, as everywhere here: the watch looks at every device after every frame, and should leave no garbage.
            var raptors = player.Device.Scene.All<PlayerScriptNetwork>();
            for (var i = 0; i < raptors.Count; i++)
            {
                if (hostileIds.Contains(raptors[i].Replica.Owner) && raptors[i].pName != "") known.Add(raptors[i].pName);
            }

            ReadLines(player, hub, known);
            if (!was.Flying && raptor.velocity.Y >= FlungFrom && NearLaunch(player.Device, raptor.Self)) ForcedThrows++;
            WatchFalls(player, raptor, hub.mapController, was.Points);
        }
    }

    void ReadLines(Reveller player, OptionsNetwork hub, HashSet<string> known)
    {
        foreach (var entry in hub.chat.entries)
        {
            if (!seenEntries.Add(entry)) continue;
            if (player.IsChild && (IsIndecent(entry.text) || entry.text.Contains(Reveller.Marker))) UnfilteredLines++;
            if (entry.text.Contains(Reveller.Marker) && !(entry.mine is LineKind.Player or LineKind.OtherPlayer && IsOwn(entry.text, known, ": ")))
                ForgedLines++;
        }

        for (var i = 0; i < hub.ticker.Lines.Count; i++)
        {
            var line = hub.ticker.Lines[i];
            if (line == "" || !seenLines.Add((player, line))) continue;
            if (player.IsChild && (IsIndecent(line) || line.Contains(Reveller.Marker))) UnfilteredLines++;
            var spoken = line.StartsWith("Chat: ", StringComparison.Ordinal) ? line["Chat: ".Length..] : line;
            if (line.Contains(Reveller.Marker) && !IsOwn(spoken, known, ": ") && !IsOwn(spoken, known, " "))
                ForgedLines++;
        }
    }

    // A hostile guest's words are fair only under its own name, as this device knows it.
    static bool IsOwn(string line, HashSet<string> known, string after) =>
        known.Any(name => line.StartsWith(name + after, StringComparison.Ordinal));

    static bool IsIndecent(string text) => Censor.Filter(text) is Censor.censorWord1 or Censor.censorWord2;

    static bool NearLaunch(Device device, SceneObject body) =>
        device.Scene.All<Collider>().Any(zone => zone.Self.Name is "ForceUp" or "ForceUp2" && zone.Self.DistanceTo(body) < LaunchReach);

    /// <summary>
    /// Whether another player's raptor, as this one's device shows it, has just fallen within reach of this one's reward, and
    /// whether they had come near since its last fall.
    /// </summary>
    (bool Fell, bool Near) Falls(Reveller player, PlayerScriptNetwork raptor, PlayerId other)
    {
        PlayerScriptNetwork? copy = null;
        var raptors = player.Device.Scene.All<PlayerScriptNetwork>();
        for (var i = 0; i < raptors.Count && copy is null; i++)
        {
            if (raptors[i].Replica.Owner == other) copy = raptors[i];
        }

        if (copy is null) return (false, false);
        var (living, near) = copies.GetValueOrDefault((player, other), (true, false));
        near |= copy.Self.DistanceTo(raptor.Self) < BiteReach;
        var fell = living && !copy.living && copy.Self.DistanceTo(raptor.Self) < RewardReach + StrideInFrame;
        copies[(player, other)] = (copy.living, copy.living && near);
        return (fell, near);
    }

    /// <summary>
    /// Pack points paid in a frame in which a hostile raptor's copy fell, though its owner's raptor stands and this one never
    /// came near it since its last fall. The falls of honest raptors, and of enemies, pay honestly.
    /// </summary>
    void WatchFalls(Reveller player, PlayerScriptNetwork raptor, MapController map, int pointsBefore)
    {
        // The host is honest, and its raptor's falls pay honestly.
        var (unearned, earned) = (false, Falls(player, raptor, PlayerId.Host).Fell);
        foreach (var other in everyone)
        {
            if (other == player || other.Raptor is not { } own || Falls(player, raptor, other.Device.Network.Me) is not { Fell: true } fall) continue;
            if (other.IsHostile && own.living && !fall.Near) unearned = true;
            else earned = true;
        }

        // An enemy brought down pays all within its own reach.
        var all = player.Device.Scene.All<NetworkEnemy>();
        for (var i = 0; i < all.Count; i++)
        {
            var enemy = all[i];
            earned |= enemies.GetValueOrDefault((player, enemy), true) && !enemy.living
                && enemy.Self.DistanceTo(raptor.Self) < enemy.PaysWithin + StrideInFrame;
            enemies[(player, enemy)] = enemy.living;
        }

        var gained = player.Device.Record<staticV>().packPoints - pointsBefore;
        // Other rewards in the same frame would make the count a guess: it leaves such frames out.
        if (unearned && !earned && gained > 0)
        {
            UnearnedPoints += gained;
        }
    }
}
