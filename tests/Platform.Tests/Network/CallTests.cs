/*
 * Checks who receives a networked call, who may send it, what newcomers are given and what a
 * paused device catches up on. Each test builds a Party, sends through the Talker on a device's
 * board or pawn, steps until the calls have had time to arrive, and reads the Heard lists. A line
 * such as "1: all" starts with the number of the player the receiver holds to be the caller; the
 * host is 0.
 */
using static Sickleclaw.Platform.Tests.Network.Party;

namespace Sickleclaw.Platform.Tests.Network;

public class CallTests
{
    [Fact]
    public void CallsReachTheirAudienceInOrderUnderTheTrueSender()
    {
        using var party = new Party(guests: 3);
        var board = Board(party[1]);
        board.Send(To.Others, board.Say, "others");
        board.Send(To.All, board.Say, "all");
        board.Send(To.Player(party[2].Network.Me), board.Say, "psst");
        // To.All runs on the sender at once, before any step, while To.Others and To.Player do not
        // run there.
        Assert.Equal(["1: all"], board.Heard);

        party.Until(() => Board(party[2]).Heard.Count == 3);
        // The extra frames give a call sent to the wrong player time to show up.
        party.Run(0.2f);
        Assert.Equal(["1: others", "1: all", "1: psst"], Board(party[2]).Heard);
        Assert.Equal(["1: others", "1: all"], Board(party.Host).Heard);
        Assert.Equal(["1: others", "1: all"], Board(party[3]).Heard);
        Assert.Equal(["1: all"], board.Heard);
    }

    [Fact]
    public void CallsFromTheWrongSenderOrWithBadArgumentsAreDropped()
    {
        using var party = new Party(guests: 2);
        var mine = party[1].Network.Spawn(Pawn, default, Quaternion.Identity, 1).Get<Talker>();
        party.Until(() => PawnOf(party[1], on: party[2]) is not null);
        // These are two copies of the one pawn that party[1] owns, so calls sent from them come
        // from a player who is not its owner.
        var (atHost, atRival) = (PawnOf(party[1], on: party.Host)!, PawnOf(party[1], on: party[2])!);

        // Talker accepts Act from the owner only and Hurt from the host only, so the rival may
        // send neither; its Say is allowed but too long.
        atRival.Send(To.Others, atRival.Act, 12);
        atRival.Send(To.Others, atRival.Hurt, 99f, Vector3.One);
        atRival.Send(To.Others, atRival.Say, new string('x', 600));
        // The host may send Hurt but not Act on a guest's pawn, and numbers that are not finite
        // are dropped even from the host.
        atHost.Send(To.Others, atHost.Act, 13);
        atHost.Send(To.Others, atHost.Hurt, float.NaN, Vector3.One);
        atHost.Send(To.Others, atHost.Hurt, 1f, new Vector3(float.PositiveInfinity));
        atHost.Send(To.Others, atHost.Hurt, 5f, Vector3.One);
        mine.Send(To.Others, mine.Act, -7);

        party.Until(() => atRival.Heard.Count >= 2);
        party.Run(0.2f);
        Assert.Equal(["hurt 5 <1, 1, 1>"], mine.Heard);
        Assert.Equal(["act -7"], atHost.Heard);
        // The two calls come from different senders, so their order is not fixed and the list is
        // sorted.
        Assert.Equal(["act -7", "hurt 5 <1, 1, 1>"], atRival.Heard.Order());
        Assert.Equal((true, false, false), (mine.WasBornMine, atHost.WasBornMine, atRival.WasBornMine));
    }

    [Fact]
    public void ANewcomerGetsWhatIsKeptButNothingOfThoseWhoLeft()
    {
        using var party = new Party(guests: 2);
        var board = Board(party.Host);
        board.Send(To.AllKept, board.Say, "old");
        // Forgetting clears what was kept so far in group 0, so "old" must not reach the newcomer
        // while "new", sent afterwards, must.
        party.Host.Network.ForgetKept(group: 0);
        board.Send(To.AllKept, board.Say, "new");
        board.Send(To.All, board.Say, "passing");
        // The sender of this one is still connected when the newcomer joins, yet the newcomer is
        // not to hear it.
        Board(party[1]).Send(To.AllKept, Board(party[1]).Say, "a guest's");
        party[1].Network.Spawn(Pawn, new(1, 2, 3), Quaternion.Identity, 1);
        party[2].Network.Spawn(Pawn, default, Quaternion.Identity, 1);
        // Three Talkers are the board and the two pawns; once party[2] is gone, its pawn goes too
        // and two remain.
        party.Until(() => party[1].Scene.All<Talker>().Count == 3);

        party[2].Network.Disconnect();
        party.Until(() => party[1].Scene.All<Talker>().Count == 2);
        var late = party.Join();
        party.Run(0.2f);

        Assert.Equal(["0: new"], Board(late).Heard);
        Assert.Equal(2, late.Scene.All<Talker>().Count);
        Assert.Equal(new(1, 2, 3), PawnOf(party[1], on: late)!.Self.Position);
        // Numbers 1 and 2 were given out, and the 2 that became free is not used again.
        Assert.Equal("3", $"{late.Network.Me}");
    }

    [Fact]
    public void APausedDeviceCatchesUpButNeverOnAnotherLevelsCalls()
    {
        using var party = new Party(guests: 1);
        var guest = party[1];
        guest.Network.Paused = true;
        Board(party.Host).Send(To.Others, Board(party.Host).Say, "old level");
        // Both sides move to prefix 1 and reopen the level, which leaves "old level" waiting at
        // the guest under the earlier prefix.
        foreach (var device in new[] { party.Host, guest })
        {
            device.Network.LevelPrefix = 1;
            party.OpenLevel(device);
        }

        // With group 0 held back, the board's call stays at the host while the pawn in group 1 is
        // still sent.
        party.Host.Network.SetSending(0, false);
        Board(party.Host).Send(To.Others, Board(party.Host).Say, "held");
        party.Host.Network.Spawn(Pawn, default, Quaternion.Identity, group: 1);
        party.Run(0.5f);
        Assert.Null(PawnOf(party.Host, on: guest));

        guest.Network.Paused = false;
        party.Until(() => PawnOf(party.Host, on: guest) is not null);
        // The pawn was sent after "old level", so once it has appeared an empty board shows that
        // the older call was dropped and not merely late.
        Assert.Empty(Board(guest).Heard);
        party.Host.Network.SetSending(0, true);
        party.Until(() => Board(guest).Heard.Count > 0);
        Assert.Equal(["0: held"], Board(guest).Heard);
    }
}
