using System.Net;
using LiteNetLib;
using LiteNetLib.Utils;

namespace Sickleclaw.Platform.Network;

/// <summary>
/// A UDP socket with reliable delivery. It has no thread: it moves only when its device is stepped, on the device's time.
/// </summary>
sealed class Port
{
    const int SilenceLimitMs = 6000, KnockEveryMs = 500, Knocks = 8;
    const int PacketsPerFrame = 1024;

    // A long frame here is not silence over there.
    const float LongestStep = 0.5f;

    readonly LiteNetManager manager;

    // The library would print a line for every bad packet, which would let a stranger fill the console.
    static Port() => NetDebug.Logger = new Silence();

    Port()
    {
        manager = new(Events, Doorman)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            EnableStatistics = true,
            MtuOverride = Wire.Datagram,
            MaxFragmentsCount = 1,
            MaxPacketPerManualReceive = PacketsPerFrame,
            DisconnectTimeout = SilenceLimitMs,
            ReconnectDelay = KnockEveryMs,
            MaxConnectAttempts = Knocks,
        };
        manager.NatPunchModule.Init(Punches);
    }

    public EventBasedLiteNetListener Events { get; } = new();

    public Doorman Doorman { get; } = new();

    public EventBasedNatPunchListener Punches { get; } = new();

    public int Number => manager.LocalPort;

    public int Peers => manager.ConnectedPeersCount;

    /// <summary>Bytes received, with the 28 that each datagram's IP and UDP headers cost.</summary>
    public long BytesReceived => manager.Statistics.BytesReceived + 28 * manager.Statistics.PacketsReceived;

    /// <summary>Null when the port is taken. Port 0 is any free one.</summary>
    public static Port? Open(IPAddress address, int number)
    {
        var port = new Port();
        return port.manager.StartInManualMode(address, IPAddress.IPv6Any, number) ? port : null;
    }

    /// <summary>A knock is the greeting and a number used once, by which the host knows a recording of it.</summary>
    public void Knock(IPEndPoint host)
    {
        var knock = new NetDataWriter();
        knock.Put(Wire.Greeting);
        knock.Put(Random.Shared.NextInt64());
        manager.Connect(host, knock);
    }

    public void AskFacilitator(IPEndPoint facilitator, string token)
    {
        manager.NatPunchEnabled = true;
        manager.NatPunchModule.SendNatIntroduceRequest(facilitator, token);
    }

    public void Receive()
    {
        manager.PollEvents();
        manager.NatPunchModule.PollEvents();
    }

    public void Transmit(float seconds) => manager.ManualUpdate(MathF.Min(seconds, LongestStep) * 1000);

    /// <summary>Tells every peer goodbye, and again for as long as the port is stepped, until they have heard.</summary>
    public void TakeLeave()
    {
        Transmit(0);
        manager.DisconnectAll();
    }

    public void Close() => manager.Stop();

    sealed class Silence : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] values) { }
    }
}
