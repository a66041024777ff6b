using Sickleclaw.Content.Creatures.Modelling;

namespace Sickleclaw.Content.Creatures.Motion;

/// <summary>
/// Ties a creature's clips to how it really moves, whoever moves it: strides keep pace with the ground, and in a turn the head
/// leads, the body banks and the tail swings late. It comes after the clip player on its object, and works on that pose.
/// </summary>
public sealed class Footwork(ClipPlayer clips, Armature bones) : Component
{
    const float StandingSpeed = 0.1f, TeleportSpeed = 80, SpeedSmoothing = 14;
    const float SlowestCadence = 0.1f, FastestCadence = 5.5f;
    const float BodyLag = 0.07f, TailLag = 0.22f, MaxBodyLag = 100, MaxTailLag = 75, MaxBank = 16;

    readonly Track[] strides = [.. clips.Tracks.Where(track => track.Clip.Stride > 0)];
    readonly Track[] actions = [.. clips.Tracks.Where(track => track.Clip is { Mask: not null, Ending: Ending.Release })];

    Vector3 lastPosition;
    float speed, lastYaw, bodyLag, bodyTurning, tailLag, tailTurning;

    protected override void Activated() => Forget();

    protected override void FirstFrame()
    {
        Forget();

        // Each animal starts its idling at a point of its own, or a herd would turn its heads as one.
        var idle = clips.Tracks[0];
        idle.Time = Scalar.Wrap(Self.Position.X * 3.1f + Self.Position.Z * 1.7f, idle.Clip.Length);
    }

    protected override void Animate()
    {
        var delta = Device.Clock.Delta;
        if (delta <= 0) return;
        var (moved, turned) = ((Self.Position - lastPosition).Flat.Length() / delta, Scalar.Turn(lastYaw, Self.Forward.Yaw));
        (lastPosition, lastYaw) = (Self.Position, Self.Forward.Yaw);
        if (moved > TeleportSpeed || !clips.IsLive || !clips.IsPlayingAny)
        {
            Forget();
            return;
        }

        speed = Scalar.Lerp(speed, moved, SpeedSmoothing * delta);
        KeepPace();
        bodyLag = Scalar.Damp(Math.Clamp(bodyLag - turned, -MaxBodyLag, MaxBodyLag), 0, ref bodyTurning, BodyLag, delta);
        tailLag = Scalar.Damp(Math.Clamp(tailLag - turned, -2 * MaxTailLag, 2 * MaxTailLag), 0, ref tailTurning, TailLag, delta);
        if (MathF.Abs(tailLag) > 0.1f) FollowThrough();
    }

    void Forget() => (lastPosition, lastYaw, bodyLag, tailLag) = (Self.Position, Self.Forward.Yaw, 0, 0);

    void KeepPace()
    {
        foreach (var track in strides)
        {
            // On the spot, as on a display stand, a gait plays at the speed that it was given.
            var cadence = Math.Clamp(speed / (track.Clip.Stride * Self.Scale.Z), SlowestCadence, FastestCadence);
            track.Pace = speed < StandingSpeed || track.Speed <= 0 ? 1 : cadence * track.Clip.Length / track.Speed;
        }

        foreach (var track in actions) track.Masking = Scalar.Ease(StandingSpeed, 1, speed);
    }

    void FollowThrough()
    {
        var rig = clips.Rig.Bones;
        var swing = Math.Clamp(tailLag - bodyLag, -MaxTailLag, MaxTailLag);
        var bank = Math.Clamp(swing * speed * 0.05f / Self.Scale.Y, -MaxBank, MaxBank);
        rig[bones.Hips].LocalRotation = Quaternion.FromAngles(0, bodyLag, bank) * rig[bones.Hips].LocalRotation;
        foreach (var bone in bones.Tail) rig[bone].TurnLocal(Vector3.Up, swing / bones.Tail.Length);
        foreach (var bone in bones.Neck) rig[bone].TurnLocal(Vector3.Up, -0.4f * swing / bones.Neck.Length);
    }
}
