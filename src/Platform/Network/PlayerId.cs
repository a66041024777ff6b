namespace Sickleclaw.Platform.Network;

/// <summary>A player's number in a game. The host is 0, and no guest's number is ever given out again.</summary>
public readonly record struct PlayerId(int Number)
{
    public static PlayerId Host => default;

    public override string ToString() => $"{Number}";
}

/// <summary>Who may send a remote call.</summary>
public enum From
{
    Host,
    Owner,
    Anyone,
}

/// <summary>Who a remote call goes to.</summary>
public readonly record struct To
{
    internal To(Audience audience, PlayerId player = default) => (Audience, One) = (audience, player);

    /// <summary>Everyone but the sender.</summary>
    public static To Others => new(Audience.Others);

    /// <summary>Everyone; the sender's own copy runs at once.</summary>
    public static To All => new(Audience.All);

    /// <summary>Everyone, and whoever joins later. Only the host's calls are kept.</summary>
    public static To AllKept => new(Audience.AllKept);

    internal Audience Audience { get; }

    internal PlayerId One { get; }

    public static To Player(PlayerId player) => new(Audience.One, player);
}

enum Audience
{
    Others,
    All,
    AllKept,
    One,
}

/// <summary>Why joining a game failed.</summary>
public enum JoinFailure
{
    NoAnswer,
    Full,
    AlreadyConnected,

    /// <summary>The host is behind this device's own router, yet out of reach.</summary>
    SameNetwork,

    /// <summary>No way could be opened through the host's router.</summary>
    PunchThrough,

    /// <summary>The host runs a version that speaks differently.</summary>
    Incompatible,
}
