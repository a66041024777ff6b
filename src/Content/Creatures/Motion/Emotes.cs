/*
 * Fills in a posture for one moment of a clip, where t runs from 0 to 1 and the angles and offsets
 * are built from the wave and key curves. Yes, No, Laugh, Greet and Possessed fade through Held,
 * so they leave the neutral pose and come back to it. Chat, Sentry, Prone, Lie and Guard call
 * Moves.Breathe first and then replace or add to what it wrote, so that call has to stay at the
 * top. Some offsets are added to the posture, which must therefore come in fresh for each
 * evaluation or they would pile up.
 */
using static Sickleclaw.Content.Creatures.Motion.Curve;

namespace Sickleclaw.Content.Creatures.Motion;

/// <summary>The raptor's poses. They are seen from behind, so each speaks with the wings and the tail as well as the head.</summary>
public static class Emotes
{
    public static void Yes(Posture pose, float t)
    {
        var (on, nod) = (Held(t), Wave(t * 3) * Held(t));
        (pose.Neck, pose.Nod, pose.Pitch) = (-6 * on + 20 * nod, 30 * nod, -6 * on + 4 * nod);
        // Both terms share one envelope, so their sum stays between 0 and 2: the body dips by up
        // to 0.06 and never rises above neutral.
        pose.Shift.Y = -0.03f * (on + nod);
        (pose.Jaw, pose.Crest, pose.Look) = (12 * on, on, 16 * on);
        pose.Arms = new(0, 22 * on - 14 * nod, 0);
        (pose.TailLift, pose.Bounce, pose.BounceCycles) = (8 * on, 34 * on, t * 3);
    }

    public static void No(Posture pose, float t)
    {
        var (on, shake) = (Held(t), Wave(t * 3) * Held(t));
        (pose.Look, pose.Bend, pose.Cock) = (58 * shake, 9 * shake, -8 * shake);
        (pose.Neck, pose.Nod, pose.Shift.Z) = (-10 * on, 12 * on, -0.08f * on);
        (pose.Blink, pose.Crest) = (0.6f * on, -0.6f * on);
        (pose.TailLift, pose.Wag, pose.WagCycles) = (-18 * on, 54 * on, t * 3);
    }

    public static void Laugh(Posture pose, float t)
    {
        var (on, ha) = (Held(t, 0.1), Wave(t * 10) * Held(t));
        // The second half of the laugh folds the body forward: pitch goes from about -22 to 12
        // between 0.45 and 0.6, holds until 0.8, then relaxes.
        var doubled = Keys(t, (0.45, 0), (0.6, 1), (0.8, 1), (1, 0));
        pose.Pitch = -22 * on + 34 * doubled + 2.5f * ha;
        pose.Shift.Y = -0.06f * on + 0.025f * ha;
        (pose.Neck, pose.Nod) = (-8 * on + 24 * doubled, -52 * on + 66 * doubled + 7 * ha);
        (pose.Jaw, pose.Blink, pose.Crest, pose.Roll) = (30 * on + 12 * ha, 0.85f * on, on, 6 * on * Wave(t * 2));
        pose.Arms = new(26 * on, 36 * on + 16 * ha, 0);
        (pose.TailLift, pose.Bounce, pose.BounceCycles) = (40 * on - 30 * doubled, 26 * on, t * 5);
        // Max keeps just the upward half of the wave, so the foot rests between stamps instead of
        // sinking below the ground. The stamps at full height peak near t = 0.61 and 0.75.
        pose.Feet[1].Step.Y = 0.13f * doubled * MathF.Max(0, Wave(t * 7));
    }

    public static void Greet(Posture pose, float t)
    {
        var on = Held(t);
        (pose.Pitch, pose.Roll, pose.Neck) = (-28 * on, 8 * on, 12 * on);
        (pose.Look, pose.Cock, pose.Jaw, pose.Crest) = (22 * on, 16 * on, 18 * on, on);
        pose.Shift.X = -0.05f * on;
        // The wave lies inside the envelope, so the arm swings between 70 and 130 once raised and
        // still fades to 0 at the ends.
        pose.RightArm = new(24 * on, (100 + 30 * Wave(t * 4)) * on, 56 * on);
        (pose.TailLift, pose.Wag, pose.WagCycles) = (48 * on, 48 * on, t * 4);
    }

    public static void Chat(Posture pose, float t)
    {
        // There is no envelope here; the pose loops because its waves all run whole cycles.
        Moves.Breathe(pose, t, 2);
        (pose.Pitch, pose.TailLift) = (-9, 18);
        (pose.Look, pose.Cock, pose.Nod) = (22 * Wave(t), 11 * Wave(2 * t), 7 * Wave(5 * t));
        // The slower wave swells and softens the quick jaw beats, so the opening varies between 0
        // and 24 like uneven speech.
        pose.Jaw = (12 + 12 * Wave(11 * t)) * (0.7f + 0.3f * Wave(3 * t));
        pose.Crest = 0.4f + 0.4f * Wave(3 * t);
        pose.LeftArm = new(26 + 16 * Wave(3 * t), 28 + 16 * Wave(2 * t), 14);
        pose.RightArm = new(26 - 16 * Wave(3 * t), 28 - 16 * Wave(2 * t), 14);
    }

    /// <summary>Goes rigid, and turns its head all the way round.</summary>
    public static void Possessed(Posture pose, float t)
    {
        var (on, shiver) = (Held(t, 0.1), Wave(t * 26) * Held(t));
        (pose.Pitch, pose.Neck, pose.Roll) = (-20 * on, -4 * on, 1.5f * shiver);
        // Ends at 360 rather than returning to 0, since a full turn faces the same way and needs
        // no unwinding. The head tilts during the pause at 180.
        pose.Swivel = Keys(t, (0.14, 0), (0.42, 180), (0.6, 180), (0.86, 360));
        (pose.Cock, pose.Jaw, pose.Crest) = (30 * Pulse(t, 0.42, 0.5, 0.62), 32 * on + 4 * shiver, 1.4f * on);
        pose.Arms = new(10 * on, 84 * on + 4 * shiver, 60 * on);
        (pose.TailLift, pose.Wag, pose.WagCycles) = (16 * on, 22 * on, t * 12);
    }

    /// <summary>Stands tall and scans the horizon.</summary>
    public static void Sentry(Posture pose, float settled, float t)
    {
        Moves.Breathe(pose, t, 3);
        // Added, not assigned, to keep the rise and fall that Breathe has put into Shift.
        pose.Shift += new Vector3(0, 0.1f, 0.03f) * settled;
        (pose.Pitch, pose.Neck, pose.Nod) = (-36 * settled, 14 * settled, -4 * settled);
        // Sweeps quickly to a side, then drifts 6 degrees further while it watches. It is 0 at
        // both ends, so the clip loops.
        pose.Look = settled * Keys(t, (0.05, 0), (0.15, 66), (0.35, 72), (0.52, -66), (0.78, -72), (0.9, 0));
        (pose.Crest, pose.TailLift) = (settled, 36 * settled);
        pose.Feet[0].Heel = pose.Feet[1].Heel = 16 * settled;
    }

    /// <summary>Flattens itself to stalk, with only the tip of the tail moving.</summary>
    public static void Prone(Posture pose, float settled, float t)
    {
        Moves.Breathe(pose, t, 2);
        pose.Shift += new Vector3(0, -0.52f, -0.06f) * settled;
        (pose.Pitch, pose.Neck, pose.Crest) = (5 * settled, 52 * settled, -0.8f * settled);
        pose.Look = 14 * Wave(t) * settled;
        pose.Arms = new(24 * settled, 54 * settled, 0);
        pose.Feet[0].Heel = pose.Feet[1].Heel = -42 * settled;
    }

    /// <summary>Curls up and sleeps.</summary>
    public static void Lie(Posture pose, float settled, float t)
    {
        Moves.Breathe(pose, t, 2);
        pose.Shift.Y -= 0.7f * settled;
        (pose.Roll, pose.Bend, pose.Neck, pose.Look) = (-8 * settled, 30 * settled, 56 * settled, 78 * settled);
        (pose.TailSwing, pose.Wag, pose.Crest) = (125 * settled, 10, -0.7f * settled);
        // Squaring makes the slump and the closing eyes lag behind the body: at settled 0.5 they
        // have reached only 0.25. This also replaces the blinks from Breathe.
        pose.NeckSlump = pose.TailSlump = pose.Blink = settled * settled;
        pose.Arms = new(44 * settled, 34 * settled, -30 * settled);
        pose.Feet[0].Heel = pose.Feet[1].Heel = -60 * settled;
        pose.Feet[0].Step.X -= 0.04f * settled;
        pose.Feet[1].Step += new Vector3(0.04f, 0, 0.2f) * settled;
    }

    /// <summary>How long the guard's round lasts, and when in it the raptor is heard to growl.</summary>
    public const float GuardSeconds = 11.9f;

    /// <summary>
    /// Seconds into the round, not fractions of it.
    /// </summary>
    static readonly float[] Growls = [1, 4, 8.4f];

    /// <summary>Crouches with its wings mantled and its tail lashing, and snarls at whatever might be there.</summary>
    public static void Guard(Posture pose, float t)
    {
        Moves.Breathe(pose, t, 8);
        // Each growl swells from 0.25 s before its time to 0.9 s after. Keep the times at least
        // 1.15 s apart, or the pulses overlap and the sum passes 1, opening the jaw beyond 44.
        var snarl = Growls.Sum(at => Pulse(t * GuardSeconds, at - 0.25, at + 0.1, at + 0.9));
        pose.Shift += new Vector3(0.04f * Wave(2 * t), -0.2f, 0.1f * snarl - 0.05f);
        (pose.Pitch, pose.Neck, pose.Nod) = (9, 16 + 14 * snarl, -4 - 12 * snarl);
        // The second and third growls peak at about 0.34 and 0.71 of the round, while the head is
        // held to one side and then the other.
        pose.Look = Keys(t, (0.13, 0), (0.26, 44), (0.42, 44), (0.6, -44), (0.8, -44), (0.95, 0));
        (pose.Bend, pose.Jaw, pose.Crest) = (pose.Look * 0.3f, 10 + 34 * snarl, 1 + 0.3f * snarl);
        pose.Arms = new(16, 56 + 20 * snarl, 40);
        (pose.TailLift, pose.Wag) = (-8, 56);
        pose.Feet[0].Step = new(-0.12f, 0, 0.14f);
        pose.Feet[1].Step = new(0.12f, 0, -0.14f);
        // Wrapping twice the time runs the tapping pattern two times per round.
        Moves.TapClaws(pose, Scalar.Wrap(2 * t, 1));
    }
}
