/*
 * Defines a flightless bird by handing its anatomy, scale, hide, clips and plumes to one Species.
 * Stock moves supply most of its clips, and the private methods at the end supply preening, a
 * stumbling death and a threatening run. Those methods keep no state: each writes the Posture it
 * is given for the time t.
 */
using Sickleclaw.Content.Creatures.Modelling;
using Sickleclaw.Content.Creatures.Motion;
using static Sickleclaw.Content.Creatures.Motion.Curve;
using static Sickleclaw.Content.Looks.Markings;

namespace Sickleclaw.Content.Creatures;

public static class Birds
{
    /// <summary>
    /// Shared by "Run" and "Attack-Halt", so both have the same stride and the second differs only
    /// in what Threaten does to the pose.
    /// </summary>
    static readonly Gait Sprint = new(3.2f, 0.34f, 0.7f);

    /// <summary>A flightless bird as tall as a door, and mostly beak.</summary>
    public static Species Gastornis { get; } = new("Gastornis",
        new()
        {
            Tail = [new(-0.26f, 1.14f, 0.24f, 0.24f), new(-0.46f, 1.2f, 0.13f, 0.12f), new(-0.62f, 1.27f, 0, 0)],
            Trunk = [new(-0.04f, 1.11f, 0.31f, 0.32f), new(0.17f, 1.12f, 0.32f, 0.35f), new(0.35f, 1.2f, 0.26f, 0.28f)],
            Neck = [new(0.47f, 1.38f, 0.16f, 0.17f), new(0.49f, 1.58f, 0.12f, 0.125f), new(0.5f, 1.77f, 0.125f, 0.13f)],
            Skull = new(0.58f, 1.82f, 0.52f, 6,
            [
                new(0.02f, 0.255f, 0.38f, 0.22f), new(0.25f, 0.26f, 0.46f, 0.23f), new(0.5f, 0.19f, 0.46f, 0.21f),
                new(0.78f, 0.125f, 0.37f, 0.16f), new(0.95f, 0.065f, 0.2f, 0.09f),
            ])
            { EyeRadius = 0.072f, EyeAlong = 0.24f, Scowl = 0.45f },
            Leg = new(new(0.2f, 1, 0, 0.13f, 0.2f), new(0.23f, 0.74f, 0.16f, 0.1f, 0.115f),
                new(0.19f, 0.4f, -0.08f, 0.042f, 0.05f), new(0.18f, 0.048f, 0.03f, 0.052f, 0.048f), Digits.Bird, 0.2f),
            Arm = new(new(0.24f, 1.25f, 0.32f, 0.05f, 0.08f), new(0.33f, 1.12f, 0.18f, 0.035f, 0.05f),
                new(0.32f, 1.14f, 0.33f, 0.025f, 0.035f), new(0.31f, 1.09f, 0.35f, 0.02f, 0.02f), Digits.None, 0),
            Ornaments = body => body.Beak(0.42f, 0.12f, Surface.Fading(0xFFC933, 0xE8461F)),
        },
        0.95f,
        new("Down", 0x232A4A, 0x44558A, 0xD9DDE8, (Scales(5).Faint(0.55f), 0x161A30), (Fade(0.74f, 0.82f), 0xE8E4DA),
            (EyeStreak, 0xD9302A), (p => p.OnLimb ? Scalar.Ease(1.45f, 1.6f, p.At.X) : 0, 0xE8A23A)),
        make =>
        [
            make.Loop("Idle 1", 7, Moves.Idle),
            make.Loop("Idle 2", 3.6f, Moves.Graze(92, 36, nod: 62)),
            make.Loop("Idle 3", 6, Preen),
            make.Stride("Walk", new(1.6f, 0.58f, 0.1f), (pose, t) => pose.Neck += 9 * Wave(2 * t)),
            make.Stride("Run", Sprint),
            make.Stride("Attack-Halt", Sprint, Threaten),
            make.Action("AttackGastornis", 0.8f, Moves.Bite(0.3f, stoop: 1)),
            make.Action("Hurt", 0.4f, Moves.Flinch(1)),
            make.Death("Die Stand", 1.5f),
            make.Death("Die Move", 1.2f, Stumble),
        ],
        p => p.Crest(0.26f), p => p.FoldedWings(0.58f), p => p.TailFan(0.5f, stations: 1, pairs: 4),
        p => p.Mane(p.Body.Hips - 1, p.Body.Chest + 1, 6, 0.3f))
    { Feathering = (7, 0) };

    /// <summary>Combs under one wing, then shakes itself out.</summary>
    static void Preen(Posture pose, float t)
    {
        // Comes first because the assignments below replace whatever it left in the same parts of
        // the pose.
        Moves.Breathe(pose, t, 3);
        // Combing has its last key, at 0, at 0.66, just where the shake begins, so the two do not
        // overlap.
        var (combing, shake) = (Keys(t, (0.05, 0), (0.18, 1), (0.55, 1), (0.66, 0)), Pulse(t, 0.66, 0.78, 0.95));
        (pose.Look, pose.Neck, pose.Nod) = (128 * combing, 44 * combing, combing * (46 + 7 * Wave(14 * t)));
        (pose.Jaw, pose.Roll, pose.Crest) = (combing * (6 + 6 * Wave(14 * t)), 8 * shake * Wave(20 * t), shake);
        pose.LeftArm = new(0, 70 * shake, 20 * shake);
        // Only this wing adds the combing term: with combing at 1 and shake at 0 it gets 54 while
        // the left stays at 0.
        pose.RightArm = new(0, 70 * shake + 54 * combing, 20 * shake);
    }

    /// <summary>
    /// The slide slows as it goes: its Z is 0 at the start, about 0.66 at t = 0.5 and 0.7 at the
    /// end.
    /// </summary>
    static void Stumble(Posture pose, float t) =>
        (pose.Shift.Z, pose.Pitch) = (0.7f * (1 - MathF.Pow(1 - t, 4)), 38 * Pulse(t, 0, 0.3, 0.65));

    /// <summary>
    /// Neck and pitch are added to the values already in the pose, so the stride's own motion shows
    /// through; jaw, crest and arms are overwritten.
    /// </summary>
    static void Threaten(Posture pose, float t)
    {
        (pose.Neck, pose.Pitch, pose.Jaw, pose.Crest) = (pose.Neck + 30, pose.Pitch + 8, 30, 1);
        pose.Arms = new(10, 70 + 22 * Wave(2 * t), 30);
    }
}
