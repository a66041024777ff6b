/*
 * Turns a Posture into bone rotations for one Armature, first in model space and at the end
 * relative to each bone's parent. Write starts at the hips and works outwards, because Turn and
 * Aim read the parent's entries, which must be filled by then. Spine, neck and tail bend by
 * angles, and Settle then tips neck, head and tail clear of the ground. Standing limbs are solved
 * the other way, from where the foot is planted back to the knee.
 */
using Sickleclaw.Content.Creatures.Modelling;

namespace Sickleclaw.Content.Creatures.Motion;

/// <summary>Works out the bones for a pose. It does so in the model's space, where feet stay put and the ground is at 0.</summary>
sealed class Puppet(Armature bones, Posture pose)
{
    /// <summary>
    /// In cycles per tail bone: the fourth bone runs 3 × 0.13 = 0.39 of a cycle behind the first.
    /// </summary>
    const float WaveLag = 0.13f;

    readonly Anatomy anatomy = bones.Anatomy;
    readonly Vector3[] places = new Vector3[bones.Places.Count];
    readonly Quaternion[] turns = new Quaternion[bones.Places.Count];

    public void Write(Span<BonePose> result)
    {
        turns[bones.Hips] = Quaternion.FromAngles(pose.Pitch, pose.Yaw, pose.Roll);
        places[bones.Hips] = bones.Places[bones.Hips] + pose.Shift * anatomy.HipHeight;
        Turn(bones.Belly, pose.Hunch / 2, pose.Bend / 2);
        Turn(bones.Chest, pose.Hunch / 2, pose.Bend / 2);
        PoseNeckAndHead();
        PoseTail();
        for (var side = 0; side < 2; side++)
        {
            Stand(bones.Legs[side], pose.Feet[side]);
            if (anatomy.OnAllFours) Stand(bones.Arms[side], pose.Feet[2 + side]);
            else Gesture(bones.Arms[side], side == 0 ? pose.LeftArm : pose.RightArm);
        }

        for (var i = 0; i < result.Length; i++)
        {
            // Undoes the parent's rotation to leave the bone's own. This waits for the whole body,
            // since Settle and Aim replace rotations in model space.
            result[i].Rotation = (Parent(i) < 0 ? turns[i] : turns[Parent(i)].Reversed * turns[i]).Unit;
        }

        result[bones.Hips].Position = places[bones.Hips];
        result[bones.Belly].Scale = new(1 + 0.045f * pose.Breath, 1 + 0.035f * pose.Breath, 1);
        // The reciprocal of the belly's scale, so the two multiply to 1: a full breath gives 1.045
        // and about 0.957 across.
        result[bones.Chest].Scale = Vector3.One / result[bones.Belly].Scale;
        foreach (var eye in bones.Eyes) result[eye].Scale = new(1 - 0.6f * pose.Blink, 1 - 0.88f * pose.Blink, 1);
    }

    int Parent(int bone) => bones.Skeleton.Bones[bone].Parent;

    void Turn(int bone, float pitch = 0, float yaw = 0, float roll = 0)
    {
        var parent = Parent(bone);
        places[bone] = places[parent] + turns[parent] * (bones.Places[bone] - bones.Places[parent]);
        turns[bone] = turns[parent] * Quaternion.FromAngles(pitch, yaw, roll);
    }

    void PoseNeckAndHead()
    {
        var (neck, skull) = (bones.Neck, anatomy.Skull);
        var headRadius = skull.Length * MathF.Max(skull.Slices[0].Width, skull.Slices[0].Jaw + skull.Slices[0].Height / 3);
        // The lowering shares add up to 1: three bones take 0.8, 0.1 and 0.1.
        for (var i = 0; i < neck.Length; i++)
        {
            // Most of the lowering happens at the shoulders, which sends the head forward as well as down.
            Turn(neck[i], pose.Neck * ((i == 0 ? 0.7f : 0) + 0.3f / neck.Length), pose.Look * 0.6f / neck.Length);
            var last = i == neck.Length - 1;
            Settle(neck[i], bones.Places[last ? bones.Head : neck[i + 1]], last ? headRadius : anatomy.Neck[i + 1].Width,
                pose.NeckSlump);
        }

        Turn(bones.Head);
        var aim = Quaternion.FromAngles(pose.Nod, pose.Look + pose.Swivel, pose.Cock);
        // Replaces the rotation from Turn, which was needed for the head's place. At Limp 0 the
        // aim ignores neck and body; at 1 it is carried round by the hips.
        turns[bones.Head] = aim.Towards(turns[bones.Hips] * aim, pose.Limp);
        Settle(bones.Head, skull.Point(0, 0, 1), skull.Length * skull.Slices[^1].Jaw * 1.5f, pose.NeckSlump);
        Turn(bones.Jaw, pose.Jaw);
        Turn(bones.Crest, pose.Crest * 24);
        foreach (var eye in bones.Eyes) Turn(eye);
    }

    void PoseTail()
    {
        var share = 1f / bones.Tail.Length;
        foreach (var (i, bone) in bones.Tail.Index())
        {
            var wag = pose.Wag * Curve.Wave(pose.WagCycles - WaveLag * i);
            var bounce = pose.Bounce * Curve.Wave(pose.BounceCycles - WaveLag * i);
            // The tail points backwards, so yaw is negated to make a positive swing go right.
            Turn(bone, (pose.TailLift + bounce) * share, -(pose.TailSwing + wag) * share);
            Settle(bone, anatomy.Tail[i + 1].Centre, anatomy.Tail[i + 1].Width * 1.2f + 0.02f, pose.TailSlump);
        }
    }

    /// <summary>Tips a bone so that its far end stays clear of the ground, or slumps on to it.</summary>
    void Settle(int bone, Vector3 restingEnd, float clearance, float slump)
    {
        var reach = turns[bone] * (restingEnd - bones.Places[bone]);
        var (length, floor) = (reach.Length(), clearance - places[bone].Y);
        // The far end's height above the bone's origin; the clamp keeps the square root below
        // real. With length 1, floor -0.4 and no slump, an end at -0.7 rises to -0.4 and reaches
        // √0.84 = 0.92 outwards.
        var rise = Math.Clamp(MathF.Max(floor, Scalar.Lerp(reach.Y, MathF.Max(floor, -0.6f * length), slump)), -length, length);
        var settled = reach.Flat.Unit * MathF.Sqrt(length * length - rise * rise) + Vector3.Up * rise;
        turns[bone] = Quaternion.Between(reach, settled) * turns[bone];
    }

    void Gesture(LimbBones arm, ArmPose gesture)
    {
        Turn(arm.Upper);

        // A wing that lifts also turns its trailing edge down, and so shows its feathers to someone behind.
        var twist = Quaternion.FromAngles(-MathF.Min(gesture.Spread, 70) * 0.6f, 0, 0);
        var spread = Quaternion.FromAngles(0, 0, gesture.Spread * arm.Side);
        // The rightmost turn acts first: reach, then spread, then twist.
        turns[arm.Upper] *= twist * spread * Quaternion.FromAngles(-gesture.Reach, 0, 0);
        Turn(arm.Lower, gesture.Unfold);
        Turn(arm.Shank, -gesture.Unfold * 0.8f);
        Turn(arm.Digits, -gesture.Unfold * 0.3f);
    }

    /// <summary>Puts the ball of the foot where the pose wants it, and bends the knee to suit.</summary>
    void Stand(LimbBones leg, FootPose foot)
    {
        var rest = bones.Places;
        var (thigh, shin, shank) =
            (rest[leg.Lower] - rest[leg.Upper], rest[leg.Shank] - rest[leg.Lower], rest[leg.Digits] - rest[leg.Shank]);
        Turn(leg.Upper);
        var (hip, body) = (places[leg.Upper], turns[leg.Anchor]);
        var ground = Quaternion.Identity.Towards(body, pose.Limp);
        var planted = rest[leg.Digits] + foot.Step * anatomy.HipHeight;
        // At Limp 1 the foot hangs rigidly from the hip instead of staying planted.
        var ball = planted.Towards(hip + body * (planted - rest[leg.Upper]), pose.Limp);
        ball.Y = MathF.Max(ball.Y, rest[leg.Digits].Y);

        // Near full stretch the foot lines up with the leg, which lends it the last of its reach.
        var span = (thigh.Length() + shin.Length()) * 0.985f;
        var sole = ground * Quaternion.FromAngles(foot.Heel, 0, 0) * shank;
        // Leans the foot towards the line from hip to ball until thigh and shin can reach the
        // ankle. If twelve rounds are not enough, the clamp below lets the foot fall short.
        for (var i = 0; i < 12 && hip.DistanceTo(ball - sole) > span; i++)
        {
            sole = sole.Unit.Towards((ball - hip).Unit, 0.2f).Unit * shank.Length();
        }

        var line = ball - sole - hip;
        var distance = Math.Clamp(line.Length(), span * 0.2f, span);
        // Law of cosines: thigh 0.5, shin 0.4 and distance 0.6 put the knee 0.375 along the line
        // and 0.33 off it. The clamp above keeps the divisor from being zero.
        var toKnee = (distance * distance + thigh.LengthSquared() - shin.LengthSquared()) / (2 * distance);
        // The resting leg gives the plane of the bend, so the knee keeps to the side it has at
        // rest. Thigh and shin must therefore not be parallel at rest.
        var bend = Vector3.Cross(line, body * Vector3.Cross(shin, thigh).Unit).Unit;
        var knee = line.Unit * toKnee - bend * MathF.Sqrt(MathF.Max(0, thigh.LengthSquared() - toKnee * toKnee));
        Aim(leg.Upper, thigh, knee);
        Aim(leg.Lower, shin, line.Unit * distance - knee);
        Aim(leg.Shank, shank, sole);
        // Set from the ground and not from the shank, so the toes stay level however the leg
        // leans.
        turns[leg.Digits] = ground * Quaternion.FromAngles(foot.Toes, 0, 0);
        // Where claw and digits are the same bone, a turn here would overwrite the toes.
        if (leg.Claw != leg.Digits) Turn(leg.Claw, foot.Claw);
    }

    /// <summary>
    /// Adds the shortest rotation that brings the bone into line, so the parent's turn must be
    /// final: upper, lower, then shank.
    /// </summary>
    void Aim(int bone, Vector3 resting, Vector3 wanted) =>
        turns[bone] = Quaternion.Between(turns[Parent(bone)] * resting, wanted) * turns[Parent(bone)];
}
