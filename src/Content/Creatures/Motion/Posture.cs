namespace Sickleclaw.Content.Creatures.Motion;

/// <summary>What a foot does. Its step is from where it stands at rest, in hip heights.</summary>
public struct FootPose
{
    public Vector3 Step;

    /// <summary>
    /// Degrees that the foot tips forward over its ball, that the toes point down, and that the sickle claw strikes.
    /// </summary>
    public float Heel, Toes, Claw;
}

/// <summary>What a free arm does, in degrees: swings forward, lifts out like a wing, and straightens at elbow and wrist.</summary>
public record struct ArmPose(float Reach, float Spread, float Unfold);

/// <summary>
/// A pose as an animator thinks of it, for any build of animal. Angles are degrees and lengths hip heights; all 0 is rest.
/// </summary>
public sealed class Posture
{
    /// <summary>Hind left, hind right, fore left, fore right. Left alone, an animal stands with one foot forward.</summary>
    public readonly FootPose[] Feet = [new() { Step = new(-0.04f, 0, 0.12f) }, new() { Step = new(0.04f, 0, -0.08f) }, new(), new()];

    public ArmPose LeftArm, RightArm;

    /// <summary>Moves the hips; the feet stay where they are.</summary>
    public Vector3 Shift;

    /// <summary>Turns the whole body about the hips: nose down, nose right, and right side up.</summary>
    public float Pitch, Yaw, Roll;

    /// <summary>Bends the back down, and to the right.</summary>
    public float Hunch, Bend;

    /// <summary>Lowers the neck forward.</summary>
    public float Neck;

    /// <summary>Where the head points, whatever the body does: down, right, and cocked. The neck turns with it.</summary>
    public float Nod, Look, Cock;

    /// <summary>Turns the head alone.</summary>
    public float Swivel;

    public float Jaw;

    /// <summary>Curves the tail up, and to the right.</summary>
    public float TailLift, TailSwing;

    /// <summary>Waves that run down the tail, sideways and up and down, and how many cycles they have gone through.</summary>
    public float Wag, WagCycles, Bounce, BounceCycles;

    /// <summary>0 to 1: fills the ribs, shuts the eyes, and raises the crest.</summary>
    public float Breath, Blink, Crest;

    /// <summary>0 to 1: the feet and the head let go of the world and turn with the body.</summary>
    public float Limp;

    /// <summary>0 to 1: the neck, and the tail, sink to the ground.</summary>
    public float NeckSlump, TailSlump;

    public ArmPose Arms
    {
        set => LeftArm = RightArm = value;
    }
}
