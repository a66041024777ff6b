using static Sickleclaw.Content.Creatures.Motion.Curve;

namespace Sickleclaw.Content.Creatures.Motion;

/// <summary>A walk or a run, on two legs or four. A planted foot moves back at exactly the speed of the ground.</summary>
/// <param name="Stride">The ground that one cycle of both feet covers, in hip heights.</param>
/// <param name="Contact">The share of the cycle that a foot is down.</param>
/// <param name="Vigour">0 for a stroll, 1 for a sprint: how low, springy and stretched out the animal goes.</param>
public sealed record Gait(float Stride, float Contact, float Vigour)
{
    /// <summary>How high the feet are lifted, in hip heights.</summary>
    public float Lift { get; init; } = 0.13f + 0.24f * Vigour;

    /// <summary>How far a fore foot is behind the hind foot of its side, in cycles: a quarter walks, a half trots.</summary>
    public float ForeLag { get; init; } = Contact < 0.5f ? 0.5f : 0.25f;

    /// <summary>Scales the rolling and leaning of the body, which a heavy animal on four legs has little of.</summary>
    public float Swagger { get; init; } = 1;

    float Travel => Stride * Contact;

    public void Move(Posture pose, float t)
    {
        for (var i = 0; i < pose.Feet.Length; i++)
        {
            pose.Feet[i] = Foot(Scalar.Wrap(t + i % 2 * 0.5f - i / 2 * ForeLag, 1));

            // The faster it goes, the nearer its tracks fall to one line.
            pose.Feet[i].Step.X = (i % 2 == 0 ? 1 : -1) * (0.02f + 0.03f * Vigour);
        }

        // A walker vaults over its planted leg, a runner sinks into it.
        var midStance = t - Contact / 2;
        var (vault, overLeft) = (Wave(2 * midStance + 0.25f), Wave(midStance + 0.25f));
        var bob = vault * (Contact < 0.5f ? -0.05f : 0.022f);
        pose.Shift = new(-overLeft * 0.03f * (1 - 0.6f * Vigour), bob - 0.07f * Travel, 0);
        pose.Roll = -overLeft * 3.5f * Swagger;
        pose.Yaw = Wave(t + 0.25f) * 5 * Swagger;
        pose.Bend = -pose.Yaw * 1.5f;
        pose.Pitch = (1 + 3 * Vigour + Wave(2 * midStance)) * Swagger;
        pose.Neck = (6 + 18 * Vigour + bob * 120) * Swagger;
        pose.Jaw = Vigour * (7 + 3 * vault);
        pose.Crest = -0.4f * Vigour + 0.15f * Wave(2 * t);
        pose.TailLift = -1.3f * pose.Pitch;
        (pose.Wag, pose.WagCycles) = (34 - 12 * Vigour, t + 0.2f);
        (pose.Bounce, pose.BounceCycles) = (6 + 2 * Vigour, 2 * midStance + 0.2f);
        pose.LeftArm = new(-6 * Vigour - 7 * Wave(t + 0.25f), 8 + Vigour * (32 + 6 * vault), 16 * Vigour);
        pose.RightArm = pose.LeftArm with { Reach = -6 * Vigour + 7 * Wave(t + 0.25f) };
    }

    FootPose Foot(float phase)
    {
        var (landing, leaving) = (-16 * Swagger, (26 + 26 * Vigour) * Swagger);
        if (phase < Contact)
        {
            var stance = phase / Contact;
            return new() { Step = new(0, 0, Travel * (0.5f - stance)), Heel = Scalar.Lerp(landing, leaving, stance * stance) };
        }

        // The foot trails on after it leaves the ground, and reaches past its landing before it claws back.
        var swing = Scalar.Fraction(Contact, 1, phase);
        var trail = swing * (1 - swing) * (1 - 2 * swing) * MathF.Min(Stride * (1 - Contact), 1.7f);
        var height = Lift * float.SinPi(MathF.Pow(swing, 0.8f));
        return new()
        {
            Step = new(0, height, Travel * (Scalar.Ease(0, 1, swing) - 0.5f) - trail),
            Heel = Keys(swing, (0, leaving), (0.25, leaving * 1.3), (0.8, landing * 1.8), (1, landing)),
            Toes = Keys(swing, (0, 0), (0.3, leaving * 2), (0.85, -10), (1, 0)),
        };
    }
}
