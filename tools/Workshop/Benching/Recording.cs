namespace Sickleclaw.Workshop.Benching;

/// <summary>
/// Every packet that one guest of a game was sent, from its welcome on, with the time that it came on the guest's clock; and
/// the moments at which places began. Played to another device by a <see cref="PlaybackHost"/>, it is that guest's game again.
/// </summary>
sealed class Recording
{
    readonly List<(double At, byte[] Bytes, bool IsPoses)> packets = [];
    readonly Dictionary<string, double> marks = [];
    Device? guest;
    double begun;

    public IReadOnlyList<(double At, byte[] Bytes, bool IsPoses)> Packets => packets;

    public double Length => packets.Count == 0 ? 0 : packets[^1].At;

    /// <summary>Listens to the guest before it joins; its clock starts at its first packet.</summary>
    public void Listen(Device device)
    {
        guest = device;
        device.Network.Heard = (packet, isPoses) =>
        {
            if (packets.Count == 0) begun = device.Network.Time;
            packets.Add((device.Network.Time - begun, packet.ToArray(), isPoses));
        };
    }

    public void Stop()
    {
        if (guest is not null) guest.Network.Heard = null;
        guest = null;
    }

    /// <summary>Notes that a place begins now, on the recording's clock.</summary>
    public void Mark(string place) => marks[place] = guest!.Network.Time - begun;

    public double? MarkOf(string place) => marks.TryGetValue(place, out var at) ? at : null;
}
