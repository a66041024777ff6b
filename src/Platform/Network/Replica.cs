namespace Sickleclaw.Platform.Network;

/// <summary>
/// Makes its object one thing on every device of a game: its scripts can take remote calls, and its pose can be streamed.
/// A scene's replicas belong to the host and are numbered in the order that they were added, which must be the same everywhere.
/// </summary>
public sealed class Replica : Component
{
    readonly List<RemoteCall> calls = [];

    /// <summary>Takes the owner's poses on the other devices. With no taker, the object is simply put there.</summary>
    public event Action<Snapshot>? PoseArrived;

    /// <summary>The owner sends the object's local pose 15 times a second, while it changes.</summary>
    public bool StreamsPose { get; init; }

    /// <summary>For the one object that outlives levels: it has a fixed number, and its calls pass whatever the level prefix.</summary>
    public bool SpansLevels { get; init; }

    /// <summary>The group that its calls are sent in.</summary>
    public int Group { get; set; }

    public PlayerId Owner => Id.Owner;

    public bool IsMine => Owner == Device.Network.Me;

    internal ReplicaId Id { get; set; }

    /// <summary>
    /// The level that it was made in. What the last level's objects still send is then never taken for the new one's.
    /// </summary>
    internal int Prefix { get; private set; }

    /// <summary>What it was made from, if it was made over the network.</summary>
    internal Template? Origin { get; set; }

    internal IReadOnlyList<RemoteCall> Calls => calls;

    /// <summary>The newest pose sent or received.</summary>
    internal PackedPose Pose { get; set; }

    /// <summary>On the owner, for how many sends the pose has not changed.</summary>
    internal int RestingSends { get; set; }

    /// <summary>On the others, the time of the newest pose.</summary>
    internal double? PoseTime { get; set; }

    protected override void Created()
    {
        Prefix = Device.Network.LevelPrefix;
        Device.Network.Replicas.Add(this);
    }

    protected override void Destroyed() => Device.Network.Replicas.Remove(this);

    internal void Declare(RemoteCall call) => calls.Add(call);

    internal void Show(double time, PackedPose pose)
    {
        (PoseTime, Pose) = (time, pose);
        try
        {
            if (PoseArrived is null) Self.SetLocalPose(pose.Position, pose.Rotation, Self.LocalScale);
            else PoseArrived(new(time, pose.Position, pose.Rotation));
        }
        catch (Exception fault) when (Device.Log.Survives(fault)) { }
    }
}

/// <summary>A declared remote call: the method, who may send it, and how to turn its arguments into a call of the method.</summary>
sealed record RemoteCall(Delegate Method, From Senders, RemoteCall.Binder Bind)
{
    public delegate Action Binder(ref PacketReader arguments);

    public bool Allows(PlayerId sender, Replica replica) =>
        Senders == From.Anyone || sender == (Senders == From.Host ? PlayerId.Host : replica.Owner);
}
