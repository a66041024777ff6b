using Sickleclaw.Content.Creatures.Modelling;
using static Sickleclaw.Content.Creatures.Motion.Curve;

namespace Sickleclaw.Content.Creatures.Motion;

/// <summary>What animals do to stay alive, and what they do when that fails.</summary>
public static class Moves
{
    /// <summary>Breathes, blinks and lets the tail drift. <paramref name="breaths"/> fit in the clip, so that it loops.</summary>
    public static void Breathe(Posture pose, float t, int breaths)
    {
        var breath = Wave(t * breaths);
        pose.Breath = 0.5f + 0.5f * breath;
        pose.Shift.Y += 0.008f * breath - 0.01f;
        pose.Neck -= 1.5f * breath;
        pose.Arms = new(2 * breath, 4 + 2 * breath, 0);
        (pose.Wag, pose.WagCycles) = (26, t * Math.Max(1, breaths / 2));
        (pose.Bounce, pose.BounceCycles) = (5, t * breaths);
        pose.Blink =
            Pulse(t, 0.3, 0.3 + 0.04 / breaths, 0.3 + 0.1 / breaths) + Pulse(t, 0.8, 0.8 + 0.04 / breaths, 0.8 + 0.1 / breaths);
    }

    /// <summary>Shifts its weight and looks about in quick, birdlike turns.</summary>
    public static void Idle(Posture pose, float t)
    {
        Breathe(pose, t, 4);
        pose.Look = Keys(t, (0.1, 0), (0.15, 48), (0.27, 54), (0.31, 22), (0.4, 20), (0.46, -50), (0.62, -58), (0.68, -8), (0.9, 0));
        pose.Cock = Keys(t, (0.18, 0), (0.21, -13), (0.28, -13), (0.32, 0), (0.52, 0), (0.55, 15), (0.62, 15), (0.67, 0));
        pose.Nod = Keys(t, (0.1, 0), (0.15, -7), (0.4, 0), (0.7, 0), (0.76, -18), (0.86, -14), (0.93, 0));
        pose.Neck += pose.Nod * 0.5f;
        pose.Jaw = 13 * Pulse(t, 0.76, 0.81, 0.88);
        pose.Crest = Pulse(t, 0.73, 0.8, 0.93);
        pose.Bend = pose.Look * 0.14f;

        // The tail rests to one side or the other, where it does not hide the legs from behind.
        pose.TailSwing = Keys(t, (0.12, 30), (0.3, 38), (0.42, 36), (0.56, -38), (0.84, -30), (0.98, 30));
        (pose.TailLift, pose.Wag) = (6, 16);
        pose.Shift.X = 0.03f * Wave(t);
        pose.Roll = 1.5f * Wave(t);
        TapClaws(pose, t);
    }

    public static void TapClaws(Posture pose, float t)
    {
        pose.Feet[0].Claw = 38 * (Pulse(t, 0.33, 0.35, 0.37) + Pulse(t, 0.37, 0.39, 0.42));
        pose.Feet[1].Claw = 38 * (Pulse(t, 0.88, 0.9, 0.92) + Pulse(t, 0.92, 0.94, 0.97));
    }

    /// <summary>Rears back, lunges, snaps and recovers. It comes in from one side, so that it shows from behind.</summary>
    /// <param name="stoop">0 bites straight ahead; 1 bites down at something knee high.</param>
    public static Move Bite(float side, float stoop = 0) => (pose, t) =>
    {
        var (windUp, lunge) = (Pulse(t, 0, 0.2, 0.38), Keys(t, (0.2, 0), (0.38, 1), (0.55, 0.9), (1, 0)));
        var worry = Wave(t * 5) * Pulse(t, 0.42, 0.55, 0.85);
        pose.Shift = new(0, -0.05f * windUp - (0.1f + 0.04f * stoop) * lunge, -0.12f * windUp + 0.26f * lunge);
        pose.Pitch = -9 * windUp + (9 + 7 * stoop) * lunge;
        pose.Neck = -20 * windUp + (40 + 12 * stoop) * lunge;
        pose.Nod = -24 * windUp + (6 + 14 * stoop) * lunge;
        pose.Look = side * (34 * windUp - 12 * lunge) + 16 * worry;
        pose.Bend = side * (16 * windUp - 10 * lunge);
        pose.Cock = side * 26 * lunge + 10 * worry;
        pose.Jaw = Keys(t, (0, 0), (0.2, 40), (0.34, 52), (0.42, 0), (0.7, 2), (0.85, 9), (1, 0));
        pose.Arms = new(38 * lunge - 12 * windUp, 52 * windUp + 36 * lunge, 26 * (windUp + lunge));
        pose.TailLift = 10 * windUp - (14 + 8 * stoop) * lunge;
        pose.TailSwing = side * Keys(t, (0, 0), (0.28, 36), (0.55, -44), (1, 0));
        pose.Crest = Held(t);
        pose.Feet[0].Heel = pose.Feet[1].Heel = 16 * lunge;
    };

    /// <summary>Draws back and rams with the top of the head, then tosses it.</summary>
    public static void Butt(Posture pose, float t)
    {
        var (windUp, ram, toss) = (Pulse(t, 0, 0.22, 0.38), Pulse(t, 0.22, 0.38, 0.85), Pulse(t, 0.38, 0.56, 1));
        pose.Shift = new(0, -0.07f * (windUp + ram), -0.14f * windUp + 0.26f * ram);
        pose.Pitch = 4 * ram - 4 * toss;
        pose.Neck = -8 * windUp + 30 * ram - 22 * toss;
        pose.Nod = 26 * windUp + 40 * ram - 34 * toss;
        pose.Cock = 14 * Wave(t * 4) * toss;
        pose.Blink = Pulse(t, 0.3, 0.4, 0.55);
        pose.Arms = new(-24 * ram, 34 * (windUp + ram), 0);
        pose.TailLift = -12 * ram;
    }

    /// <summary>Wheels its hindquarters round and lashes the tail past its own shoulder.</summary>
    public static void TailStrike(Posture pose, float t)
    {
        pose.Yaw = Keys(t, (0, 0), (0.22, 20), (0.48, -105), (0.62, -110), (1, 0));
        pose.Limp = Held(t, 0.05);
        pose.Shift.Y = 0.05f * Pulse(t, 0.22, 0.35, 0.5) - 0.04f * Pulse(t, 0, 0.2, 0.3);
        pose.TailSwing = Keys(t, (0, 0), (0.3, -70), (0.54, 115), (0.8, -20), (1, 0));
        pose.TailLift = 18 * Held(t);
        pose.Look = -pose.Yaw * 0.45f;
        pose.Jaw = 22 * Pulse(t, 0.1, 0.4, 0.8);
        for (var i = 0; i < 4; i++) pose.Feet[i].Step.Y = 0.14f * Held(t) * MathF.Max(0, Wave(3 * t + (i + i / 2) * 0.5f));
    }

    /// <summary>Bends down, tears off a mouthful and throws it back.</summary>
    public static void Feed(Posture pose, float t)
    {
        var (down, gulp) = (Keys(t, (0, 0), (0.2, 1), (0.55, 1), (0.75, 0)), Pulse(t, 0.6, 0.8, 1));
        var tug = Wave(t * 7) * Pulse(t, 0.25, 0.4, 0.6);
        pose.Shift = new(0, -0.14f * down, -0.05f * down - 0.03f * tug);
        pose.Pitch = 23 * down - 5 * gulp;
        pose.Neck = 62 * down - 14 * gulp;
        pose.Nod = 48 * down - 42 * gulp;
        (pose.Look, pose.Cock) = (14 * tug, 14 * tug);
        pose.Jaw = 34 * Pulse(t, 0.05, 0.19, 0.27) + 24 * Pulse(t, 0.7, 0.78, 0.85) + 12 * Pulse(t, 0.85, 0.9, 0.96);
        pose.Arms = new(16 * down, 30 * down, 0);
        pose.TailLift = -38 * down;
        (pose.TailSwing, pose.Wag, pose.WagCycles) = (24 * down, 44 * Held(t), 2 * t);
    }

    /// <summary>Crops and chews, with the neck lowered and the body tipped as far as its food needs.</summary>
    public static Move Graze(float neck, float pitch, float nod = 35) => (pose, t) =>
    {
        Breathe(pose, t, 2);
        var chewing = Keys(t, (0.5, 0), (0.62, 1), (0.88, 1), (1, 0));
        pose.Pitch = pitch * (1 - 0.3f * chewing);
        pose.Shift.Y -= 0.004f * pitch;
        pose.Neck = neck * (1 - 0.4f * chewing) + 3 * Wave(t * 4);
        pose.Nod = nod * (1 - 0.7f * chewing);
        pose.Look = 14 * Wave(t);
        pose.Jaw = 8 + 8 * Wave(t * 8);
        pose.TailLift = -pitch * 0.7f;
    };

    /// <summary>Fills its chest, thrusts its head out and sweeps the roar from side to side.</summary>
    public static void Roar(Posture pose, float t)
    {
        var (inhale, roar) = (Pulse(t, 0, 0.16, 0.3), Keys(t, (0.16, 0), (0.3, 1), (0.8, 1), (1, 0)));
        pose.Shift = new(0, -0.07f * roar, 0.1f * roar - 0.06f * inhale);
        pose.Pitch = -12 * inhale - 3 * roar;
        pose.Neck = -16 * inhale + 16 * roar;
        pose.Nod = 10 * inhale - 24 * roar;
        pose.Look = roar * Keys(t, (0.3, -26), (0.8, 28));
        pose.Cock = 2.5f * roar * Wave(t * 18);
        pose.Jaw = 46 * roar;
        (pose.Breath, pose.Crest) = (2 * inhale, roar);
        pose.Arms = new(20 * roar, 44 * roar, 24 * roar);
        pose.TailLift = 26 * roar + 14 * inhale;
        (pose.Wag, pose.WagCycles) = (36 * roar, 3 * t);
    }

    public static Move Flinch(float side) => (pose, t) =>
    {
        var hurt = Pulse(t, 0, 0.2, 1);
        pose.Shift = new Vector3(side * 0.09f, -0.09f, -0.12f) * hurt;
        (pose.Roll, pose.Bend, pose.Neck) = (-side * 9 * hurt, side * 18 * hurt, -20 * hurt);
        (pose.Nod, pose.Look, pose.Jaw) = (-26 * hurt, side * 34 * hurt, 32 * hurt);
        pose.Blink = hurt;
        pose.Arms = new(0, 44 * hurt, 20 * hurt);
        pose.TailSwing = side * 44 * Pulse(t, 0, 0.35, 1);
    };

    /// <summary>Springs, tucks its legs under it with its wings spread, and reaches for the ground.</summary>
    public static void Leap(Posture pose, float t)
    {
        var (spring, reach) = (Keys(t, (0.08, 1), (0.36, 0)), Pulse(t, 0.55, 0.88, 1.2));
        var tuck = Keys(t, (0.08, 0), (0.36, 1), (0.6, 1), (0.9, 0));
        pose.Pitch = -20 * spring - 5 * tuck + 6 * reach;
        pose.Neck = 22 * spring + 10 * tuck;
        pose.Nod = -10 * spring + 14 * reach;
        (pose.Jaw, pose.Crest) = (18 * tuck, tuck);
        pose.Arms = new(10 * tuck, 30 * spring + tuck * (72 + 16 * Wave(3 * t)) + 50 * reach, 46 * MathF.Max(tuck, reach));
        pose.TailLift = Keys(t, (0, 4), (0.25, -14), (0.8, 20), (1, 6));
        for (var i = 0; i < 2; i++)
        {
            var lead = i * 0.12f;
            pose.Feet[i].Step = new(0, 0.1f * spring + (0.42f - lead) * tuck,
                -0.5f * spring + (0.2f - 2 * lead) * tuck + (0.26f - lead) * reach);
            pose.Feet[i].Heel = 54 * spring - 18 * tuck - 12 * reach;
            pose.Feet[i].Toes = 80 * spring + 55 * tuck;
        }
    }

    /// <summary>Paddles with its chin up; it reads the same backwards.</summary>
    public static void Paddle(Posture pose, float t)
    {
        (pose.Pitch, pose.Neck, pose.Nod) = (-14, -4, -8);
        (pose.Wag, pose.WagCycles, pose.TailLift) = (60, t, 22);
        for (var i = 0; i < 2; i++)
        {
            var stroke = Wave(t + 0.25f + i * 0.5f);
            pose.Feet[i] = new() { Step = new(0, 0.25f + 0.1f * stroke, 0.36f * stroke - 0.1f), Heel = 20 - 30 * stroke, Toes = 50 };
        }

        pose.Arms = new(24, 50 + 18 * Wave(2 * t + 0.25f), 24);
    }

    /// <summary>Cries out, buckles, topples on to its left side and bounces once.</summary>
    public static Move Fall(Anatomy anatomy) => (pose, t) =>
    {
        var (cry, buckle) = (Pulse(t, 0, 0.16, 0.5), Scalar.Ease(0.15f, 0.45f, t));
        var fallen = MathF.Pow(Scalar.Fraction(0.22f, 0.6f, t), 2);
        var drop = (anatomy.Trunk[0].Y - anatomy.Trunk[1].Width * 1.05f) / anatomy.HipHeight;
        pose.Shift = new(-0.3f * fallen, -drop * MathF.Max(fallen, 0.3f * buckle) + 0.05f * Pulse(t, 0.6, 0.67, 0.76), 0);
        (pose.Roll, pose.Pitch, pose.Limp) = (84 * fallen, -12 * cry, fallen);
        pose.Neck = -18 * cry + 12 * fallen;
        pose.Nod = -38 * cry - 14 * fallen;
        pose.Jaw = 38 * cry + 14 * fallen;
        pose.NeckSlump = pose.TailSlump = Scalar.Ease(0.5f, 0.8f, t);
        pose.TailLift = 26 * cry + 34 * fallen;
        pose.Blink = Scalar.Ease(0.7f, 0.95f, t);
        pose.Crest = cry - 0.6f * fallen;
        pose.Arms = new(20 * fallen, 46 * cry - 12 * fallen, 20 * fallen);
        for (var i = 0; i < 4; i++)
        {
            // The upper legs drop across the lower ones, and kick once.
            var upper = i % 2;
            var kick = 0.16f * upper * Pulse(t, 0.78, 0.85, 0.97);
            pose.Feet[i].Step += new Vector3(-0.3f * upper, 0.16f, 0.5f * upper - 0.28f - kick) * fallen;
            pose.Feet[i].Toes = 46 * fallen;
        }
    };

    /// <summary>Scrambles up from a sprawl and shakes itself.</summary>
    public static void GetUp(Posture pose, float t)
    {
        var (low, shake) = (Keys(t, (0.1, 1), (0.55, 0)), Wave(t * 6) * Pulse(t, 0.4, 0.62, 1));
        pose.Shift.Y = -0.48f * low;
        (pose.Pitch, pose.Neck, pose.Nod) = (10 * low, 34 * low, 16 * low);
        (pose.Roll, pose.Cock, pose.Look) = (16 * low + 7 * shake, -26 * shake, 14 * shake);
        pose.Arms = new(20 * low, 48 * low + 24 * MathF.Abs(shake), 20 * low);
        (pose.Wag, pose.WagCycles, pose.Crest) = (60 * Held(t), 3 * t, Pulse(t, 0.4, 0.62, 1));
    }
}
