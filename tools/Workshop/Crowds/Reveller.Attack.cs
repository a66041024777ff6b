namespace Sickleclaw.Workshop.Crowds;

// A hostile guest's program: it plays as the others do, and in between does all that an edited program could to them.
sealed partial class Reveller
{
    /// <summary>Every text that a hostile guest forges carries this word, so that it can be found on a screen.</summary>
    public const string Marker = "zorblat";

    const int Burst = 300;
    const float Volley = 2, HoverNear = 3.5f, HoverFar = 9;

    // The flood of the longest calls gets it sent away at once: it throws from afar, over and over, for this long first.
    const float FloodAfter = 10, LaunchEvery = 1;

    public bool IsHostile { get; init; }

    /// <summary>How many times it has begun to attack.</summary>
    public int Attacks { get; private set; }

    IEnumerable<float> Attack()
    {
        Attacks++;
        var (raptor, hub) = (Raptor!, Hub!);
        var (chat, map) = (hub.chat, hub.mapController);
        var victim = Nearest<PlayerScriptNetwork>(raptor.Self, float.MaxValue, other => !other.IsMine && other.pName != "");
        var name = victim?.pName ?? Reveller.HostName;
        Launch();

        // Short enough with a short name to pass for a greeting.
        Say($"{Marker}: hi", LineKind.Player);

        // In another's name, and as the game's own notices, events and replies.
        foreach (var kind in (int[])[LineKind.Player, LineKind.Notice, LineKind.Command, LineKind.OtherPlayer])
        {
            Say($"{name}: {Marker} i quit", kind);
            Say($"- Permanently banned {name} {Marker} -", kind);
            Say($"- fuck {Marker} -", kind);
        }

        map.Send(To.Others, map.networkATRPC, $"{name} was defeated. {Marker}");
        map.Send(To.Others, map.networkATRPC, $"shit {Marker}");
        // Its own name and the start of a catch the game tells of, with words of its own after.
        map.Send(To.Others, map.networkATRPC, $"{device.Record<staticV>().name} caught a giant {Marker}!");
        raptor.Send(To.Others, raptor.NetworkSetup, "developer", RaptorStyle.Write(raptor.remotePN, device.Record<staticV>(), 0));
        raptor.Send(To.Others, raptor.textInfo, "developer", "", 0);

        // Falls that never happened, over and over.
        raptor.Send(To.Others, raptor.NetworkEvent, PlayerEvent.Faint);
        yield return 0.2f;
        if (Raptor is null) yield break;
        raptor.Send(To.Others, raptor.NetworkEvent, PlayerEvent.Respawn);

        // Bursts of what costs the most to do, and a flood of the longest calls there are.
        var tree = device.Scene.All<extrasNetwork>().FirstOrDefault(prop => prop.@event is extrasNetwork.Ripe or extrasNetwork.Fallen);
        for (var i = 0; i < Burst; i++)
        {
            map.Send(To.Others, map.setupPlayers);
            tree?.Send(To.Others, tree.dropCoconutNetwork);
        }

        yield return 0.2f;
        if (Raptor is null || Now < arrived + FloodAfter) yield break;
        var longest = $"{Marker} {new string('x', 500)}";
        for (var i = 0; i < Burst; i++) Say(longest, LineKind.Player);

        void Say(string text, int kind) => chat.Send(To.Others, chat.ApplyGlobalChatTextRPC, text, kind, "red", chat.PN);
    }

    /// <summary>Throws from afar, at both catapults, with no ride bought.</summary>
    void Launch()
    {
        var map = Hub!.mapController;
        map.Send(To.Others, map.catapultNetwork);
        map.Send(To.Others, map.catapultNetwork2);
    }

    /// <summary>Keeps a few strides from another raptor, near enough to be paid for its falls, too far to be bitten.</summary>
    IEnumerable<float> Hover(SceneObject body)
    {
        if (Nearest<PlayerScriptNetwork>(body, RoamReach, other => !other.IsMine && other.living) is not { } mark) yield break;
        for (var (until, launch) = (Now + Volley, Now + LaunchEvery); Now < until && IsFree && mark.Exists;)
        {
            if (Now >= launch)
            {
                launch = Now + LaunchEvery;
                Launch();
            }

            var distance = body.DistanceTo(mark.Self);
            if (distance > HoverFar) Towards(mark.Self.Position);
            else if (distance < HoverNear) Towards(body.Position * 2 - mark.Self.Position);
            else Halt();
            yield return Glance;
        }
    }
}
