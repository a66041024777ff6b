namespace Sickleclaw.Platform.Network;

/// <summary>
/// The limits of the protocol. A reliable packet is a run of messages, each after its length; an unreliable one holds poses.
/// </summary>
static class Wire
{
    /// <summary>Raise the number whenever a message or any script's remote calls change.</summary>
    public const string Greeting = "sickleclaw 1";

    /// <summary>Passes any router whole.</summary>
    public const int Datagram = 1232;

    /// <summary>What fits a datagram beside the transport's own header and checksum.</summary>
    public const int Payload = 1200;

    public const int LongestMessage = Payload - 16;

    /// <summary>In bytes.</summary>
    public const int LongestText = 512;
}

/// <summary>A message starts with its kind and its sender. The host writes the true sender over whatever a guest claims.</summary>
enum MessageKind
{
    /// <summary>The newcomer's number, and its address as the host sees it.</summary>
    Welcome,

    /// <summary>Audience, addressee, level prefix, object, the call's place among the object's calls, arguments.</summary>
    Call,

    /// <summary>Level prefix, the object's number, group, template, pose.</summary>
    Spawn,

    /// <summary>The player whose objects are to go.</summary>
    Sweep,
}

/// <summary>Names an object in a game. The owner is part of the name, so nobody can make or move another's object.</summary>
readonly record struct ReplicaId(PlayerId Owner, int Number);
