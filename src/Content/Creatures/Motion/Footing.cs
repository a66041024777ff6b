using Sickleclaw.Content.Creatures.Modelling;

namespace Sickleclaw.Content.Creatures.Motion;

/// <summary>
/// Tips a creature's pose to the slope that it stands on, so that neither its feet nor its tail go into a hillside.
/// It comes last on the model's object. The object itself stays upright, as the scripts expect.
/// </summary>
public sealed class Footing(ClipPlayer clips, Armature bones) : Component
{
    const float FeelInterval = 0.08f, Smoothing = 9, SteepestSlope = 32;

    // In hip heights: how far from the middle the ground is felt, and how far off it a body still counts as standing.
    const float Spread = 0.55f, Slack = 0.22f;

    // A jump that comes down early hurries through the rest of its clip, which would skate over the run.
    const float TakeOffTime = 0.3f, LandingPace = 6;

    readonly Track? jump = clips.Tracks.FirstOrDefault(track => track.Clip is { Name: "Jump", Ending: Ending.Release });

    Vector3 feltAt = new(float.NaN);
    float feltYaw, untilFeel;

    // Degrees nose down, and the model's units up; there is no ground in the air.
    Vector2? ground;
    Vector2 shown;

    protected override void Animate()
    {
        var delta = Device.Clock.Delta;
        untilFeel -= delta;
        if (untilFeel <= 0 && (Self.Position != feltAt || Self.Forward.Yaw != feltYaw))
        {
            (feltAt, feltYaw, untilFeel) = (Self.Position, Self.Forward.Yaw, FeelInterval);
            ground = Feel();
        }

        jump?.Pace = ground is not null && jump.Time > TakeOffTime ? LandingPace : 1;
        shown = Vector2.Lerp(shown, ground ?? default, Scalar.Clamp01(Smoothing * delta));
        if (!clips.IsLive || !clips.IsPlayingAny) return;
        var (hips, tilt) = (clips.Rig.Bones[bones.Hips], Quaternion.About(Vector3.Right, shown.X));
        hips.SetLocalPose(tilt * hips.LocalPosition + Vector3.Up * shown.Y, tilt * hips.LocalRotation, hips.LocalScale);
    }

    Vector2? Feel()
    {
        var hip = bones.Anatomy.HipHeight;
        if (GroundAt(Spread * hip) is not { } ahead || GroundAt(-Spread * hip) is not { } behind) return null;
        var (slope, level) = (Scalar.Degrees(MathF.Atan2(behind - ahead, 2 * Spread * hip)), (ahead + behind) / 2);

        // Anything steeper is a ledge, and anything further off is a jump.
        return MathF.Abs(slope) > SteepestSlope || MathF.Abs(level) > Slack * hip ? null : new(slope, level);
    }

    /// <summary>The height of the ground in the model's space, some way ahead of its origin.</summary>
    float? GroundAt(float ahead)
    {
        var hip = bones.Anatomy.HipHeight;
        var hit = Device.Physics.GroundUnder(Self.ToWorld(new(0, hip, ahead)), 2 * hip * Self.Scale.Y, Self.Parent ?? Self);
        return hip - hit?.Distance / Self.Scale.Y;
    }
}
