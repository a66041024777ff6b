/*
 * Checks joining, leaving and staying connected over real UDP, with both bad lines and hostile
 * peers. Parties supply the host and guests, and the Talker on each board records events such as
 * "Full", "1 left" or "disconnected" as text. Where datagrams must be lost, changed or copied, a
 * guest joins through a Tap whose Meddle decides what is passed on. Where a peer itself
 * misbehaves, the test writes raw messages straight to a Connection.
 */
using static Sickleclaw.Platform.Tests.Network.Party;

namespace Sickleclaw.Platform.Tests.Network;

public class ConnectionTests
{
    [Fact]
    public void EachWayOfFailingToJoinIsToldAndIsNoDisconnection()
    {
        using var party = new Party(guests: 1, limit: 1);
        // This tap holds a port open but is never pumped, so whoever knocks there gets no answer.
        using var nobody = new Tap(1, System.Net.IPAddress.Loopback);
        var record = new HostRecord("id", "rex", "", 1, 6, "127.0.0.1", nobody.Port);
        (Device Device, Action<Networking> Join, string Told)[] cases =
        [
            (party.Add(), network => network.Join("127.0.0.1", party.Host.Network.LocalPort), "Full"),
            (party.Add(), network => network.Join(record), "NoAnswer"),
            (party.Add(), network => network.Join(record with { Port = 99999 }), "NoAnswer"),
            (party.Add(), network => network.Join(record with { NeedsPunchThrough = true }), "PunchThrough"),
            (party.Add(), network => network.Join(record with { IsNeighbour = true }), "SameNetwork"),
            (party[1], network => network.Join(record), "AlreadyConnected"),
        ];
        // All are started together so that their waiting times overlap within one Until.
        foreach (var (device, join, _) in cases) join(device.Network);

        party.Until(() => cases.All(c => Board(c.Device).Heard.Count > 0));
        // Exactly one entry is expected, so a failed join that also raised Disconnected would fail
        // here.
        Assert.All(cases, c => Assert.Equal([c.Told], Board(c.Device).Heard));
        // The port is already taken by the party's host, and Host must report that by returning
        // false.
        Assert.False(party.Add().Network.Host(5, party.Host.Network.LocalPort, loopbackOnly: true));
    }

    [Fact]
    public void LeavingIsHeardOnBothSidesHoweverItHappens()
    {
        using var party = new Party(guests: 4);
        var goodbye = Board(party[1]);
        goodbye.Send(To.Others, goodbye.Say, "bye");
        // The delay lets "bye" get out first; the second call must not raise Disconnected twice.
        party[1].Network.Disconnect(0.5f);
        party[1].Network.Disconnect();
        party.Host.Network.Kick(party[2].Network.Me);
        party.Freeze(party[3]);

        party.Until(() => party.Host.Network.Connections.Count == 1, withinSeconds: 10);
        // The three leave in no fixed order, so the list is sorted; by ordinal rules a space comes
        // before a colon, which puts "1 left" ahead of "1: bye".
        Assert.Equal(["1 left", "1: bye", "2 left", "3 left"], Board(party.Host).Heard.Order(StringComparer.Ordinal));
        Assert.Equal(["disconnected"], goodbye.Heard);
        Assert.Equal(["disconnected"], Board(party[2]).Heard);

        party.Freeze(party.Host);
        party.Until(() => !party[4].Network.IsConnected, withinSeconds: 8);
        // Guest 4 hears of its own disconnection but not of the other guests leaving, for
        // PlayerLeft is not raised on it.
        Assert.Equal(["1: bye", "disconnected"], Board(party[4]).Heard);
    }

    [Fact]
    public void AHostWithManyScriptsHearsOfAGuestLeavingAtLittleCost()
    {
        const int Scripts = 2000;
        using var party = new Party();
        for (var i = 0; i < Scripts; i++) party.Host.Scene.Add($"Idler {i}").With(new Idler());
        // One frame gets the new scripts started before anything is measured.
        party.Run(Frame);
        var guest = party.Join();
        var left = $"{guest.Network.Me} left";
        guest.Network.Disconnect(0.5f);

        var costliest = 0L;
        // Host and guest are stepped by hand so that only the host's step lies between the two
        // readings. Which step brings the news is unknown, so the costliest is kept.
        while (!Board(party.Host).Heard.Contains(left))
        {
            guest.Step(Frame);
            Thread.Sleep(1);
            var before = GC.GetAllocatedBytesForCurrentThread();
            party.Host.Step(Frame);
            costliest = Math.Max(costliest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // The limit is 8000 bytes, 4 for each script, which is less than the smallest .NET object;
        // one allocation per script would exceed it.
        Assert.InRange(costliest, 0, Scripts * 4);
    }

    [Fact]
    public void CallsArriveOnceThroughLossNoiseTruncationAndReplay()
    {
        using var party = new Party();
        var (tap, random) = (party.Wiretap(), new Random(1));
        var guest = party.Join(tap);
        // Set only after the guest has joined, so the handshake passes untouched.
        tap.Meddle = seen =>
        {
            var datagram = seen[^1];
            byte[][] junk = [datagram[..random.Next(1, datagram.Length)], Noise(random, random.Next(1, 3000)),
                seen[random.Next(seen.Count)]];
            // One datagram in five is replaced by junk alone; the others follow the junk and are
            // sent twice.
            return random.Next(5) == 0 ? junk : [.. junk, datagram, datagram];
        };

        var (up, down, said) = (Board(guest), Board(party.Host), 0);
        // One second is 60 frames, so the numbers 0 to 59 are sent each way.
        party.Run(1, () =>
        {
            up.Send(To.Others, up.Say, $"{said}");
            down.Send(To.Others, down.Say, $"{said++}");
        });
        party.Until(() => up.Heard.Count >= said && down.Heard.Count >= said);
        // Comparing whole lists catches a call that is missing, doubled or out of order.
        Assert.Equal(Enumerable.Range(0, said).Select(n => $"0: {n}"), up.Heard);
        Assert.Equal(Enumerable.Range(0, said).Select(n => $"1: {n}"), down.Heard);
    }

    [Fact]
    public void AKnockPlayedBackFromElsewhereTakesNoSeat()
    {
        using var party = new Party(limit: 2);
        var (tap, knock) = (party.Wiretap(), default(byte[]));
        tap.Meddle = seen =>
        {
            // The guest speaks first, so the first datagram the tap sees is its opening one; later
            // calls leave it as it is.
            knock ??= seen[0];
            return [seen[^1]];
        };
        party.Join(tap);

        using var stranger = new System.Net.Sockets.UdpClient("127.0.0.1", party.Host.Network.LocalPort);
        stranger.Send(knock);
        // An answer from the host shows that it has dealt with the copied datagram before the next
        // guest tries to join.
        party.Until(() => stranger.Available > 0);
        // This is the second of two seats, so the join succeeds only if the stranger was given
        // none.
        party.Join();
        Assert.Equal(2, party.Host.Network.Connections.Count);
    }

    [Fact]
    public void AConnectedPeerThatSendsNonsenseSpoilsNothing()
    {
        using var party = new Party(guests: 3);
        var random = new Random(2);
        // One line is a guest's to the host and the other leads from the host to a guest, so both
        // roles receive nonsense.
        Connection[] abused = [party[1].Network.Connections[0], party.Host.Network.Connections[0]];
        party.Run(3, () =>
        {
            foreach (var line in abused)
            {
                // Small bytes, so that kinds, ids and lengths are often plausible and the deeper checks are reached.
                for (var i = 0; i < 20; i++) line.Send([.. Noise(random, random.Next(1, 14)).Select(b => (byte)(b % 3))]);
                line.Send(Noise(random, random.Next(1, Wire.LongestMessage)));
                line.SendPoses([0, .. Noise(random, random.Next(100))]);
            }
        });

        var board = Board(party[2]);
        board.Send(To.Others, board.Say, "still here");
        party.Until(() => Board(party[3]).Heard.Contains("2: still here"));
        Assert.Equal(3, party.Host.Network.Connections.Count);
    }

    [Fact]
    public void AGuestCannotPassForAnotherNorFloodNorFillTheWorld()
    {
        using var party = new Party(guests: 2);
        var line = party[1].Network.Connections[0];
        // Starts a message by hand with a sender number of the test's choosing, where a
        // well-behaved guest would give its own.
        PacketWriter Claiming(MessageKind kind, int sender) => new PacketWriter().Int((int)kind).Int(sender);
        line.Send(Claiming(MessageKind.Call, 0).Int(0).Int(0).Int(0).Int(0).Int(1).Int(0).Text("the host").Written);
        for (var number = 5000; number < 5003; number++)
            line.Send(Claiming(MessageKind.Spawn, 2).Int(0).Int(number).Int(1).Text("Pawn").Vector(default).Vector(default).Written);
        line.Send(Claiming(MessageKind.Sweep, 0).Int(1).Written);
        var board = Board(party[1]);
        for (var i = 0; i < 2000; i++) board.Send(To.Others, board.Say, "spam");

        party.Until(() => Board(party[2]).Heard.Count > 0);
        party.Run(0.5f);
        // The message claimed to come from player 0, but the receiver must see the number of the
        // connection it came in on.
        Assert.Equal("1: the host", Board(party[2]).Heard[0]);
        // Of 2000 calls some must pass, since talking is allowed, but most must be shed.
        Assert.InRange(Board(party[2]).Heard.Count, 100, 400);
        // Three spawns were claimed for player 2; one pawn may exist beside the board, and it must
        // belong to the guest that really sent them.
        Assert.Equal(party[1].Network.Me, Assert.Single(party[2].Scene.All<Talker>().Skip(1)).Replica.Owner);
    }

    static byte[] Noise(Random random, int size)
    {
        var bytes = new byte[size];
        random.NextBytes(bytes);
        return bytes;
    }
}

sealed class Idler : Script;
