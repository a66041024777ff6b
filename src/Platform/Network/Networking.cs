using System.Buffers;
using System.Net;
using LiteNetLib;

namespace Sickleclaw.Platform.Network;

/// <summary>A device's part in a game: alone, the host, or a guest. Guests talk only to the host, which checks and relays.</summary>
public sealed partial class Networking : IDisposable
{
    const int LongestInbox = 16384;

    readonly Device device;
    readonly List<Connection> connections = [];
    readonly Queue<Arrival> inbox = [];
    readonly PoseStreams streams;
    Role role;
    Port? port, leaving;
    double leavingUntil;

    internal Networking(Device device)
    {
        this.device = device;
        Replicas = new(device.Scene);
        streams = new(this);
        Master = new(device);
    }

    enum Role { Alone, Joining, Guest, Host }

    enum News { Joined, Message, Left }

    public MasterServer Master { get; }

    public bool IsHost => role == Role.Host;

    /// <summary>Hosting a game, or welcomed into one.</summary>
    public bool IsConnected => role is Role.Host or Role.Guest;

    /// <summary>This device's player. Alone, it counts as the host's, so the scene's objects are its own.</summary>
    public PlayerId Me { get; private set; }

    /// <summary>A guest's own address, as the host sees it.</summary>
    public string MyAddress { get; private set; } = "";

    public IReadOnlyList<Connection> Connections => connections;

    /// <summary>The clock that snapshots are stamped on.</summary>
    public double Time => device.Clock.RealNow;

    /// <summary>
    /// Marks what is sent as belonging to one level; what carries another mark is dropped. Set it before the level loads.
    /// </summary>
    public int LevelPrefix { get; set; }

    /// <summary>While set, messages wait their turn and poses are dropped.</summary>
    public bool Paused { get; set; }

    /// <summary>The UDP port in use, or 0.</summary>
    public int LocalPort => port?.Number ?? 0;

    /// <summary>The traffic received in this game, headers included.</summary>
    public long BytesReceived => port?.BytesReceived ?? 0;

    internal ReplicaIndex Replicas { get; }

    /// <summary>Sees each packet from another player as it arrives, before it is read: a game can be recorded from it.</summary>
    public PacketHeard? Heard { get; set; }

    /// <summary>
    /// Leaves the game, or gives up joining one. The goodbye is repeated for <paramref name="graceSeconds"/> in case of loss.
    /// </summary>
    public void Disconnect(float graceSeconds = 0)
    {
        if (port is null) return;
        foreach (var connection in connections) connection.Flush();
        Master.Unregister();
        CloseLeaving();
        (leaving, leavingUntil, port) = (port, Time + graceSeconds, null);
        leaving.TakeLeave();

        var wasConnected = IsConnected;
        (role, Me, MyAddress, Paused, attempt) = (Role.Alone, PlayerId.Host, "", false, null);
        connections.Clear();
        inbox.Clear();
        kept.Clear();
        addressShares.Clear();
        sentAway.Clear();
        held.Clear();
        streams.Reset();
        if (wasConnected) Tell(static script => script.Disconnected());
    }

    public void Dispose()
    {
        Master.Unregister();
        CloseLeaving();
        port?.Close();
        port = null;
    }

    /// <summary>Takes in what has arrived, at the start of a frame.</summary>
    internal void Receive()
    {
        port?.Receive();
        if (role == Role.Joining) PursueJoin();
        while (!Paused && inbox.TryDequeue(out var arrival)) Handle(arrival);
        Master.Step();
    }

    /// <summary>Sends what the frame has produced.</summary>
    internal void Transmit()
    {
        if (IsConnected) streams.SendIfDue();
        foreach (var connection in connections)
        {
            connection.Flush();
            if (connection.IsClogged) connection.Peer.Disconnect();
        }

        port?.Transmit(device.Clock.RealDelta);
        leaving?.Receive();
        leaving?.Transmit(device.Clock.RealDelta);
        if (Time >= leavingUntil) CloseLeaving();
    }

    /// <summary>Raises a network event on every script whose object is active.</summary>
    internal void Tell(Action<Script> news)
    {
        // A copy, since a script may add or end others as it hears; rented, since a busy host hears of many comings and goings.
        var all = device.Scene.All<Script>();
        var scripts = ArrayPool<Script>.Shared.Rent(all.Count);
        var count = all.Count;
        for (var i = 0; i < count; i++) scripts[i] = all[i];
        try
        {
            for (var i = 0; i < count; i++)
            {
                try
                {
                    if (scripts[i].Self.ActiveInScene) news(scripts[i]);
                }
                catch (Exception fault) when (device.Log.Survives(fault)) { }
            }
        }
        finally
        {
            ArrayPool<Script>.Shared.Return(scripts, clearArray: true);
        }
    }

    Port? Open(IPAddress address, int number)
    {
        CloseLeaving();
        if (Port.Open(address, number) is not { } opened) return null;

        opened.Doorman.Introduces = MayIntroduce;

        // A port that has been left lingers to say goodbye, and what it still hears is nobody's business.
        opened.Events.ConnectionRequestEvent += request => Consider(request, welcome: opened == port && IsHost);
        opened.Events.PeerConnectedEvent += peer => IfCurrent(() => Link(peer));
        opened.Events.PeerDisconnectedEvent += (peer, why) => IfCurrent(() => Unlink(peer, why));
        opened.Punches.NatIntroductionSuccess += (host, _, _) => IfCurrent(() => Punched(host));
        opened.Events.NetworkReceiveEvent += (peer, data, method) =>
        {
            if (opened == port && peer.Tag is Connection from) Sort(from, data.GetRemainingBytesSpan(), method);
        };
        return port = opened;

        void IfCurrent(Action act)
        {
            if (opened == port) act();
        }
    }

    void Link(LiteNetPeer peer)
    {
        var connection = new Connection(peer, IsHost ? new(++lastGuest) : PlayerId.Host);
        peer.Tag = connection;
        inbox.Enqueue(new(News.Joined, connection, []));
    }

    void Unlink(LiteNetPeer peer, DisconnectInfo why)
    {
        if (role == Role.Joining) attempt!.Failure ??= attempt.Explain(why);
        if (peer.Tag is Connection connection) inbox.Enqueue(new(News.Left, connection, []));
        peer.Tag = null;
    }

    void Sort(Connection from, ReadOnlySpan<byte> packet, DeliveryMethod method)
    {
        Heard?.Invoke(packet, method == DeliveryMethod.Unreliable);
        if (method == DeliveryMethod.Unreliable && IsConnected && !Paused) streams.Receive(from.Player, packet);
        if (method != DeliveryMethod.ReliableOrdered || packet.Length > Wire.Payload) return;
        for (var reader = new PacketReader(packet); reader.HasMore;)
        {
            var message = reader.Raw(reader.Int());
            if (reader.Failed || inbox.Count >= LongestInbox || IsHost && !from.Admits(Time)) return;
            if (message.Length > Wire.LongestMessage) continue;

            // Rented, so that the stream of messages from many guests costs the collector nothing.
            var copy = ArrayPool<byte>.Shared.Rent(message.Length);
            message.CopyTo(copy);
            inbox.Enqueue(new(News.Message, from, copy, message.Length));
        }
    }

    void Handle(Arrival arrival)
    {
        switch (arrival.News)
        {
            case News.Joined when IsHost: Welcome(arrival.From); break;
            case News.Joined: connections.Add(arrival.From); break;
            case News.Message:
                try { Read(arrival.From, arrival.Message.AsSpan(0, arrival.Length)); }
                finally { ArrayPool<byte>.Shared.Return(arrival.Message); }
                break;
            case News.Left when IsHost: SeeOff(arrival.From); break;
            case News.Left: Disconnect(); break;
        }
    }

    void CloseLeaving()
    {
        leaving?.Close();
        leaving = null;
    }

    void Guard(Action act)
    {
        try { act(); }
        catch (Exception fault) when (device.Log.Survives(fault)) { }
    }

    readonly record struct Arrival(News News, Connection From, byte[] Message, int Length = 0);
}

/// <summary>A packet as it came: the poses' stream, or a run of reliable messages.</summary>
public delegate void PacketHeard(ReadOnlySpan<byte> packet, bool isPoses);
