/*
 * Sends this device's poses to its connections and applies those that arrive. SendIfDue writes the
 * poses into blocks once, then SendTo copies into each connection's packets the blocks that are
 * not its own. Receive walks the blocks of a packet and hands each pose whose object it finds to
 * Take, which converts the stamp to local time with the owner's SenderClock and shows the pose. On
 * the host, Take also leaves the pose in toRelay for the next send.
 */
using System.Runtime.InteropServices;

namespace Sickleclaw.Platform.Network;

/// <summary>
/// Streams poses. A packet is the level prefix and then blocks; a block is an owner, that owner's clock in milliseconds, and
/// some of its objects' poses. The host gathers the guests' blocks and sends them on with its own.
/// </summary>
sealed class PoseStreams(Networking network)
{
    const int SendsPerSecond = 15;
    const double Interval = 1.0 / SendsPerSecond;

    // A pose that has come to rest is repeated in case of loss, and then only now and then, for newcomers.
    const int Repeats = 3, RestingRefresh = SendsPerSecond;
    /// <summary>
    /// 0.3 seconds. Three packets lost in a row leave a gap of four intervals, which still counts
    /// as motion.
    /// </summary>
    const double RestGap = 4.5 * Interval;
    const int PosesPerBlock = 16;

    readonly Dictionary<PlayerId, SenderClock> clocks = [];
    readonly Dictionary<ReplicaId, (ushort Stamp, PackedPose Pose)> toRelay = [];
    readonly List<(int Number, PackedPose Pose)> poses = [];
    readonly List<(PlayerId Owner, Range Bytes)> blocks = [];
    readonly PacketWriter blockBytes = new(), packet = new();
    double nextSend;

    public void Forget(PlayerId player) => clocks.Remove(player);

    public void Reset()
    {
        clocks.Clear();
        toRelay.Clear();
    }

    public void Receive(PlayerId sender, ReadOnlySpan<byte> bytes)
    {
        var reader = new PacketReader(bytes);
        if (reader.Int() != network.LevelPrefix) return;
        while (reader.HasMore)
        {
            var (owner, stamp, count) = (new PlayerId(reader.Int()), (ushort)reader.Fixed(sizeof(ushort)), reader.Int());
            // A guest may speak only for itself, while the host may speak for others. Returning
            // here drops the rest of the packet too.
            if (owner == network.Me || network.IsHost && owner != sender) return;
            // The count is only a claim, so the first failed read ends the loop however large it
            // is.
            for (; count > 0 && !reader.Failed; count--)
            {
                var (id, pose) = (new ReplicaId(owner, reader.Int()), PackedPose.Read(ref reader));
                // The pose has been read before the lookup, so that an unknown object's bytes are
                // consumed and the next entry starts in the right place.
                if (!reader.Failed && network.Replicas.Find(id, network.LevelPrefix) is { StreamsPose: true } replica)
                    Take(replica, stamp, pose);
            }
        }
    }

    public void SendIfDue()
    {
        if (network.Time < nextSend - 1e-4) return;
        // Counting from the due time keeps the average rate despite uneven frames: due at 1.000
        // and sent at 1.010, the next is due at 1.067. After a pause, the half interval from now
        // prevents a burst of overdue sends.
        nextSend = Math.Max(nextSend + Interval, network.Time + Interval / 2);

        blocks.Clear();
        blockBytes.Clear();
        GatherOwn();
        // Each relayed pose gets its own block, because a block has one stamp and these may
        // differ. The guest's stamp is kept, so receivers see the guest's own spacing.
        foreach (var (id, (stamp, pose)) in toRelay) AddBlock(id.Owner, stamp, [(id.Number, pose)]);
        toRelay.Clear();
        for (var i = 0; i < network.Connections.Count; i++) SendTo(network.Connections[i]);
    }

    void Take(Replica replica, ushort stamp, PackedPose pose)
    {
        var clock = CollectionsMarshal.GetValueRefOrAddDefault(clocks, replica.Owner, out _) ??= new();
        // Until a first pose has arrived PoseTime is null, the comparison is false, and the pose
        // is accepted.
        if (clock.ToLocal(stamp, network.Time) is not { } time || time <= replica.PoseTime) return;

        // It was resting, and unsent, until a moment ago: without this it would seem to have crept here all that while.
        if (time - replica.PoseTime > RestGap) replica.Show(time - Interval, replica.Pose);
        replica.Show(time, pose);
        if (network.IsHost) toRelay[replica.Id] = (stamp, pose);
    }

    void GatherOwn()
    {
        poses.Clear();
        foreach (var replica in network.Replicas.All)
        {
            if (replica is not { StreamsPose: true, IsLive: true, IsMine: true }) continue;
            if (replica.Prefix != network.LevelPrefix || !network.IsSending(replica.Group)) continue;
            var pose = PackedPose.Of(replica.Self.LocalPosition, replica.Self.LocalRotation);
            (replica.RestingSends, replica.Pose) = (pose == replica.Pose ? replica.RestingSends + 1 : 0, pose);
            // Goes out at counts 0 to 3, then at 15, 30 and so on, about once a second.
            if (replica.RestingSends <= Repeats || replica.RestingSends % RestingRefresh == 0) poses.Add((replica.Id.Number, pose));
        }

        // Going through long makes the stamp wrap every 65536 ms: 70 seconds gives 4464.
        // SenderClock takes differences as a signed short, so it counts across the wrap.
        var stamp = (ushort)(long)(network.Time * 1000);
        for (var i = 0; i < poses.Count; i += PosesPerBlock)
            AddBlock(network.Me, stamp, CollectionsMarshal.AsSpan(poses).Slice(i, Math.Min(PosesPerBlock, poses.Count - i)));
    }

    void AddBlock(PlayerId owner, ushort stamp, ReadOnlySpan<(int Number, PackedPose Pose)> entries)
    {
        var start = blockBytes.Length;
        blockBytes.Int(owner.Number).Fixed(stamp, sizeof(ushort)).Int(entries.Length);
        foreach (var (number, pose) in entries) pose.Write(blockBytes.Int(number));
        // A range stays valid when the buffer grows and moves, as a span would not.
        blocks.Add((owner, start..blockBytes.Length));
    }

    void SendTo(Connection connection)
    {
        var bare = packet.Clear().Int(network.LevelPrefix).Length;
        foreach (var (owner, range) in blocks)
        {
            // Receive would give up at a block of its own player and lose whatever follows it.
            if (owner == connection.Player) continue;
            var block = blockBytes.Written[range];
            if (packet.Length + block.Length > Wire.Payload)
            {
                connection.SendPoses(packet.Written);
                packet.Clear().Int(network.LevelPrefix);
            }

            packet.Raw(block);
        }

        if (packet.Length > bare) connection.SendPoses(packet.Written);
    }
}
