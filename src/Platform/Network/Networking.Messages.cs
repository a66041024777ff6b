namespace Sickleclaw.Platform.Network;

// Remote calls and objects made over the network. A message is checked by the host before it is relayed, and again by each receiver.
public sealed partial class Networking
{
    readonly PacketWriter draft = new();
    readonly List<Outgoing> kept = [], held = [];
    readonly HashSet<int> silentGroups = [];
    PlayerId? caller;

    /// <summary>Who sent the remote call that is running; outside one, this device's player.</summary>
    public PlayerId Caller => caller ?? Me;

    /// <summary>Lets each player make one object of each of these templates in this scene. Their names must differ.</summary>
    public void AllowSpawns(params IEnumerable<Template> templates)
    {
        foreach (var template in templates) Replicas.Allow(template);
    }

    /// <summary>
    /// Makes an allowed template, whose root has a <see cref="Replica"/>, on every device now and to come. This one owns it.
    /// </summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, int group)
    {
        var id = new ReplicaId(Me, Replicas.NextSpawnNumber());
        if (Replicas.TemplateFor(template.Name, id) != template)
            throw new InvalidOperationException($"\"{template.Name}\" is not allowed in this scene, or this player has one already.");

        Begin(MessageKind.Spawn, Me).Int(LevelPrefix).Int(id.Number).Int(group).Text(template.Name).Vector(position)
            .Vector(rotation.Angles);
        Post(new(Me, group, To.AllKept, draft.Written.ToArray()));
        return Replicas.Spawn(template, id, group, position, rotation);
    }

    /// <summary>What a silenced group sends is held back until it may send again.</summary>
    public void SetSending(int group, bool enabled)
    {
        if (enabled) silentGroups.Remove(group);
        else silentGroups.Add(group);
        var waiting = held.ToArray();
        held.Clear();
        foreach (var message in waiting) Post(message);
    }

    /// <summary>Newcomers are no longer sent this group's kept calls and objects.</summary>
    public void ForgetKept(int group) => kept.RemoveAll(message => message.Group == group);

    public void ForgetKept(PlayerId sender) => kept.RemoveAll(message => message.Sender == sender);

    /// <summary>On the host: destroys, on every device, what a player made over the network.</summary>
    public void DestroyObjectsOf(PlayerId owner)
    {
        if (!IsHost) return;
        Route(new(Me, 0, To.Others, Begin(MessageKind.Sweep, Me).Int(owner.Number).Written.ToArray()));
        Replicas.DestroySpawnsOf(owner);
    }

    internal bool IsSending(int group) => !silentGroups.Contains(group);

    /// <summary>Starts a call; the caller adds the arguments and hands it to <see cref="EndCall"/>.</summary>
    internal PacketWriter BeginCall(Replica replica, Delegate method, To to)
    {
        var place = 0;
        while (place < replica.Calls.Count && !replica.Calls[place].Method.Equals(method)) place++;
        if (place == replica.Calls.Count)
            throw new InvalidOperationException($"\"{replica.Self}\" does not accept {method.Method.Name}.");
        return Begin(MessageKind.Call, Me).Int((int)to.Audience).Int(to.One.Number)
            .Int(replica.Prefix).Int(replica.Owner.Number).Int(replica.Id.Number).Int(place);
    }

    internal void EndCall(Replica replica, To to, PacketWriter call)
    {
        // The call is read here before anything else is written, so it need not be copied unless it is kept or held.
        var message = call.Written;
        var toSelfAlone = to.Audience == Audience.One && to.One == Me;
        if (!toSelfAlone && message.Length <= Wire.LongestMessage) Post(replica.Group, to, message);
        if (toSelfAlone || to.Audience is Audience.All or Audience.AllKept) Read(null, message);
    }

    PacketWriter Begin(MessageKind kind, PlayerId sender) => draft.Clear().Int((int)kind).Int(sender.Number);

    void Post(int group, To to, ReadOnlySpan<byte> message)
    {
        if (!IsConnected) return;
        if (!IsSending(group) || IsHost && to.Audience == Audience.AllKept) Post(new(Me, group, to, message.ToArray()));
        else if (IsHost) Route(Me, to, message);
        else connections[0].Send(message);
    }

    void Post(Outgoing message)
    {
        if (!IsConnected) return;
        if (!IsSending(message.Group)) held.Add(message);
        else if (IsHost) Route(message);
        else connections[0].Send(message.Bytes);
    }

    void Route(Outgoing message)
    {
        if (message.To.Audience == Audience.AllKept) kept.Add(message);
        Route(message.Sender, message.To, message.Bytes);
    }

    void Route(PlayerId sender, To to, ReadOnlySpan<byte> message)
    {
        foreach (var guest in connections)
        {
            if (guest.Player != sender && (to.Audience != Audience.One || to.One == guest.Player)) guest.Send(message);
        }
    }

    /// <summary>Acts on a message from a connection, or on this device's own copy of one.</summary>
    void Read(Connection? from, ReadOnlySpan<byte> message)
    {
        var reader = new PacketReader(message);
        var (kind, sender) = ((MessageKind)reader.Int(), new PlayerId(reader.Int()));
        if (role == Role.Joining && from is not null)
        {
            if (kind == MessageKind.Welcome) TakeWelcome(ref reader);
            return;
        }

        var relays = IsHost && from is not null;
        if (relays) sender = from!.Player;
        if (from is not null && sender == Me) return;

        var body = reader.Rest;
        var relaying = relays ? from : null;
        var deed = kind switch
        {
            MessageKind.Call => ReadCall(sender, relaying, message.Length, ref reader),
            MessageKind.Spawn => ReadSpawn(sender, relaying, message.Length, ref reader),
            MessageKind.Sweep => ReadSweep(sender, ref reader),
            _ => null,
        };
        if (deed is not { } sound || !reader.EndedCleanly) return;

        // Only what newcomers are to be sent is kept; the rest is passed on as it is written.
        if (relays && sound.To.Audience == Audience.AllKept) Route(new(sender, sound.Group, sound.To, Begin(kind, sender).Raw(body).Written.ToArray()));
        else if (relays) Route(sender, sound.To, Begin(kind, sender).Raw(body).Written);
        if (sound.To.Audience == Audience.One && sound.To.One != Me) return;
        var outer = caller;
        caller = sender;
        try { Guard(sound.Act); }
        finally { caller = outer; }
    }

    /// <param name="relaying">On the host, the guest that sent it, whose share of what is passed on it spends.</param>
    Deed? ReadCall(PlayerId sender, Connection? relaying, int bytes, ref PacketReader reader)
    {
        var (to, prefix) = (new To((Audience)reader.Int(), new(reader.Int())), reader.Int());
        var (replica, place) = (Replicas.Find(new(new(reader.Int()), reader.Int()), prefix), reader.Int());
        if (replica is null || !replica.SpansLevels && prefix != LevelPrefix || !Enum.IsDefined(to.Audience)) return null;
        if (replica.Calls.ElementAtOrDefault(place) is not { } call || !call.Allows(sender, replica)) return null;

        // Before its arguments are read, so that a flood that is shed costs the host nothing to take in.
        var isTalk = call.Senders == From.Anyone;
        if (relaying is not null && !MayRelay(relaying, bytes, isTalk)) return null;

        // Or a guest could grow the host's list without end.
        if (to.Audience == Audience.AllKept && sender != PlayerId.Host) to = To.All;
        return new(to, replica.Group, call.Bind(ref reader));
    }

    Deed? ReadSpawn(PlayerId sender, Connection? relaying, int bytes, ref PacketReader reader)
    {
        var (prefix, id, group) = (reader.Int(), new ReplicaId(sender, reader.Int()), reader.Int());
        var (name, position, angles) = (reader.Text(), reader.Vector(), reader.Vector());
        if (prefix != LevelPrefix || Replicas.TemplateFor(name, id) is not { } template) return null;
        if (relaying is not null && !MayRelay(relaying, bytes, isTalk: false)) return null;
        return new(To.AllKept, group, () => Replicas.Spawn(template, id, group, position, Quaternion.FromAngles(angles)));
    }

    Deed? ReadSweep(PlayerId sender, ref PacketReader reader)
    {
        var owner = new PlayerId(reader.Int());
        return sender != PlayerId.Host ? null : new(To.Others, 0, () =>
        {
            streams.Forget(owner);
            Replicas.DestroySpawnsOf(owner);
        });
    }

    readonly record struct Outgoing(PlayerId Sender, int Group, To To, byte[] Bytes);

    /// <summary>A message that has been understood: who else is to get it, and what it does here.</summary>
    readonly record struct Deed(To To, int Group, Action Act);
}
