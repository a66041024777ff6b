/*
 * Checks the streaming of positions and rotations: how exact the packed form is, when poses
 * arrive, who may send them and how much traffic they make. The first test packs and unpacks poses
 * directly. The others move objects on the devices that own them, step a Party and read the copies
 * elsewhere, or forge pose messages to see them ignored.
 */
using Xunit.Abstractions;
using static Sickleclaw.Platform.Tests.Network.Party;

namespace Sickleclaw.Platform.Tests.Network;

public class StreamTests(ITestOutputHelper output)
{
    [Fact]
    public void APackedPoseIsCloseToTheTruth()
    {
        var dice = new Dice(1);
        for (var i = 0; i < 500; i++)
        {
            var position = dice.Direction() * dice.Range(0f, 4000f);
            // Even rounds turn about one axis only and odd rounds about all three, so both simple
            // and general turns are tried.
            var rotation = Quaternion.FromAngles(i % 2 * dice.Spread(180), dice.Spread(720), i % 2 * dice.Spread(180));
            var writer = new PacketWriter();
            PackedPose.Of(position, rotation).Write(writer);
            var reader = new PacketReader(writer.Written);
            var pose = PackedPose.Read(ref reader);
            Assert.InRange(pose.Position.DistanceTo(position), 0, 0.005f);
            Assert.InRange(pose.Rotation.AngleTo(rotation), 0, 0.3f);
        }
    }

    [Fact]
    public void PosesReachAnotherGuestEvenlySpacedOnItsOwnClock()
    {
        using var party = new Party(guests: 1);
        // The watcher starts 70 seconds after the others, so a time stamp taken over unchanged
        // from a clock that began with the sender would miss the limits below by far.
        party.Run(70);
        var (mover, watcher, seen) = (party[1], party.Join(), new List<(Snapshot Pose, double Arrived)>());
        var pawn = mover.Network.Spawn(Pawn, default, Quaternion.Identity, 1);
        party.Until(() => PawnOf(mover, on: watcher) is not null);
        PawnOf(mover, on: watcher)!.Replica.PoseArrived += pose => seen.Add((pose, watcher.Network.Time));

        party.Run(4, () => pawn.Position += Vector3.Forward * 6 * Frame);
        // Four seconds bring about 60 poses, some 15 a second, though the pawn moves in all 240
        // frames.
        Assert.InRange(seen.Count, 50, 62);
        Assert.All(seen, s => Assert.InRange(s.Arrived - s.Pose.Time, -0.07, 0.07));
        // The pawn covers 6 units a second; the first ten poses are left out while the stream
        // settles.
        Assert.InRange((seen[^1].Pose.Position.Z - seen[10].Pose.Position.Z) / (seen[^1].Pose.Time - seen[10].Pose.Time), 5.8, 6.2);

        // One second lets the last moving poses arrive. After that a resting pawn is sent seldom,
        // but at least once, and its last pose must be the exact place.
        party.Run(1);
        seen.Clear();
        party.Run(5);
        Assert.InRange(seen.Count, 1, 12);
        Assert.InRange(seen[^1].Pose.Position.DistanceTo(pawn.Position), 0, 0.005f);
    }

    [Fact]
    public void OnlyTheOwnerMovesAnObject()
    {
        using var party = new Party(guests: 2, beasts: 1);
        var victim = party[2].Network.Spawn(Pawn, default, Quaternion.Identity, 1).Get<Replica>();
        party.Until(() => PawnOf(party[2], on: party.Host) is not null);
        // The owner falls silent, so no genuine pose can hide the effect of a forged one.
        party.Freeze(party[2]);
        var stamp = 0UL;
        party.Run(3, () =>
        {
            // One id is the other guest's pawn; the other belongs to the host, whose level holds
            // the board and then a beast.
            foreach (var id in new[] { victim.Id, new(PlayerId.Host, 2) })
            {
                // The stamp grows with each message so that none is refused just for being old;
                // 360 messages reach 5760, which fits the two bytes.
                var forged = new PacketWriter().Int(0).Int(id.Owner.Number).Fixed(stamp += 16, 2).Int(1).Int(id.Number);
                PackedPose.Of(new(9, 9, 9), Quaternion.Identity).Write(forged);
                party[1].Network.Connections[0].SendPoses(forged.Written);
            }
        });
        Assert.All(party.Host.Scene.Objects, thing => Assert.Equal(Vector3.Zero, thing.Position));
    }

    [Fact]
    public void AFullGameWithEverythingMovingFitsTheTrafficBudget()
    {
        const float Seconds = 4;
        using var party = new Party(guests: 31, beasts: 40);
        var pawns = Enumerable.Range(0, 32).Select(i => party[i].Network.Spawn(Pawn, default, Quaternion.Identity, 1)).ToArray();
        var beasts = party.Host.Scene.AllTagged("Beast");
        // The board and 32 pawns, one for each device, make 33.
        party.Until(() => party[31].Scene.All<Talker>().Count == 33);

        var (before, frame) = (party[31].Network.BytesReceived, 0);
        party.Run(Seconds, () =>
        {
            foreach (var thing in pawns.Concat(beasts)) thing.Position += Vector3.One * Frame;
            foreach (var beast in beasts) beast.Turned(frame, pitch: 10);
            // One pawn speaks in each frame, taking turns, which adds 60 calls a second to the 72
            // moving objects.
            var talker = pawns[frame++ % pawns.Length].Get<Talker>();
            talker.Send(To.Others, talker.Act, frame);
        });

        var perSecond = (party[31].Network.BytesReceived - before) / Seconds;
        output.WriteLine($"{perSecond} bytes a second");
        Assert.InRange(perSecond, 1, 20_000);
        // Each object moves 1 unit a second along X and so ends at 4; copies may lag by up to 0.3
        // seconds. The board is skipped because it stays put.
        Assert.All(party[31].Scene.All<Replica>().Skip(1), replica =>
            Assert.InRange(replica.Self.Position.X, Seconds - 0.3f, Seconds + 0.01f));
    }
}
