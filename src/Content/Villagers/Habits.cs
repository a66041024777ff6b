/*
 * Defines the idle loops that villagers play, each as a length in seconds and a function that sets
 * a pose for a moment t, which runs from 0 to 1 over the loop. Breathing wraps them all: it lays
 * down the breath, lets the habit write over it, and then lowers the crest. Curves are built from
 * Keys, Pulse and Wave, and the multipliers inside Wave are whole numbers, so that the end of a
 * loop meets its start. A changed curve must keep equal values at t = 0 and t = 1, or the villager
 * jerks at each repeat.
 */
using Sickleclaw.Content.Creatures.Motion;
using static Sickleclaw.Content.Creatures.Motion.Curve;

namespace Sickleclaw.Content.Villagers;

/// <summary>The villagers' idles. Each wears a hat, and so keeps its crest down.</summary>
static class Habits
{
    /// <summary>Runs an eye along the lines, and looks up now and then.</summary>
    public static Habit Reading { get; } = Breathing(8, (pose, t) =>
    {
        // It is 1 while reading and 0 from 0.68 to 0.92, about 5.4 to 7.4 s of the 8. As a factor
        // it stills the scanning head and the arm together, while 1 - absorbed brings in the tilt
        // of the head.
        var absorbed = Keys(t, (0.6, 1), (0.68, 0), (0.92, 0), (1, 1));
        (pose.Nod, pose.Look, pose.Cock) = (34 * absorbed, 14 * Wave(t * 5) * absorbed, 12 * (1 - absorbed));
        pose.RightArm = new(45 * absorbed, 10, 30 * absorbed + 10 * Wave(t * 12) * absorbed);
    });

    public static Habit Munching { get; } = Breathing(7, (pose, t) =>
    {
        // One bite, deepest at 0.68. The glance sideways is scaled by 1 - down, so the head faces
        // forward at the bottom.
        var down = Pulse(t, 0.5, 0.68, 0.86);
        (pose.Neck, pose.Nod, pose.Jaw, pose.Look) = (20 * down, 20 * down, 6 + 6 * Wave(t * 11), 12 * Wave(t) * (1 - down));
    });

    /// <summary>
    /// The arms share one wave with opposite signs: when one is at 82, the other is at 38.
    /// </summary>
    public static Habit Conjuring { get; } = Breathing(8, (pose, t) =>
    {
        (pose.Pitch, pose.Look, pose.Nod, pose.Jaw) = (-10 - 4 * Wave(t * 2), 16 * Wave(t), 8, 7 + 7 * Wave(t * 6));
        (pose.LeftArm, pose.RightArm) = (new(60 + 22 * Wave(t * 3), 30, 40), new(60 - 22 * Wave(t * 3), 30, 40));
    });

    public static Habit Singing { get; } = Breathing(6, (pose, t) =>
    {
        (pose.Roll, pose.Cock, pose.Look) = (4 * Wave(t * 3), 14 * Wave(t * 3), 14 * Wave(t * 3));
        (pose.Nod, pose.Jaw, pose.Blink) = (-14 - 12 * Wave(t * 2), 12 + 10 * Wave(t * 9), 0.6f);
        (pose.Wag, pose.WagCycles) = (40, t * 3);
    });

    public static Habit Lurking { get; } = Breathing(9, (pose, t) =>
    {
        // Each glance is held between two equal keys and reached in a short step, so the head
        // darts: 45 is held from 0.9 s × 1.4 = 1.26 s to 2.7 s.
        pose.Look = Keys(t, (0.1, 0), (0.14, 45), (0.3, 45), (0.36, -45), (0.55, -45), (0.6, 0));
        (pose.Shift.Y, pose.Neck, pose.Jaw) = (-0.08f, 14, 30 * Pulse(t, 0.68, 0.76, 0.92));
        // The same pulse opens the jaw, so both spread together, and only after the look has come
        // back to 0 at 0.6.
        pose.Arms = new(45, 5 + 60 * Pulse(t, 0.68, 0.76, 0.92), 15 + 10 * Wave(t * 14));
    });

    /// <summary>Calls out to one side, and then to the other.</summary>
    public static Habit Crying { get; } = Breathing(5, (pose, t) =>
    {
        // The pulses don't overlap, so their sum stays within one pulse's height. They peak at
        // 0.25 and 0.75, when Wave(t) is at its two extremes, which sends one call to each side.
        var call = Pulse(t, 0.1, 0.25, 0.4) + Pulse(t, 0.6, 0.75, 0.9);
        (pose.Look, pose.Nod, pose.Jaw, pose.Pitch) = (35 * Wave(t), -20 * call, call * (20 + 8 * Wave(t * 16)), -8 * call);
        pose.Arms = new(10, 55 * call, 20 * call);
    });

    public static Habit Beckoning { get; } = Breathing(3, (pose, t) =>
    {
        (pose.Pitch, pose.Jaw, pose.Cock, pose.Shift.Y) = (-16, 16, 10 * Wave(t * 2), -0.03f + 0.025f * Wave(t * 4));
        // Wave(t * 4) also drives the bob of the body, so a change of tempo has to be made in
        // both.
        pose.RightArm = new(40, 70 + 22 * Wave(t * 4), 50);
    });

    /// <summary>Runs on the spot, still a little dizzy.</summary>
    public static Habit Jogging { get; } = Breathing(4, (pose, t) =>
    {
        // The positive half lifts one foot and the negative half the other, so both are never up
        // at once. The body is lowest, at -0.03, as stride passes 0, and level at full stride.
        var stride = Wave(t * 7);
        (pose.Feet[0].Step.Y, pose.Feet[1].Step.Y) = (0.25f * MathF.Max(stride, 0), 0.25f * MathF.Max(-stride, 0));
        (pose.Shift.Y, pose.Cock, pose.Look) = (0.03f * MathF.Abs(stride) - 0.03f, 14 * Wave(t * 2), 14 * Wave(t * 2 + 0.25f));
        (pose.LeftArm, pose.RightArm) = (new(25 * stride, 8, 0), new(-25 * stride, 8, 0));
    });

    public static Habit Dancing { get; } = Breathing(4, (pose, t) =>
    {
        // One beat a second; the bob, the nod and the arms run at twice that, t * 8.
        var beat = Wave(t * 4);
        (pose.Shift.X, pose.Shift.Y, pose.Roll, pose.Yaw) = (0.06f * beat, -0.05f + 0.035f * Wave(t * 8), 6 * beat, 6 * beat);
        (pose.Cock, pose.Nod, pose.Jaw, pose.Wag, pose.WagCycles) = (-14 * beat, 8 * Wave(t * 8), 12, 50, t * 4);
        pose.Arms = new(20, 45 + 25 * Wave(t * 8), 30);
    });

    /// <summary>Follows something that flies far overhead, and winces when it lands.</summary>
    public static Habit Skywatching { get; } = Breathing(7, (pose, t) =>
    {
        // It starts at 0.6, just after the gaze has reached 55 at 0.58 and as the upward nod ends,
        // so the landing follows the flight.
        var wince = Pulse(t, 0.6, 0.64, 0.85);
        pose.Look = Keys(t, (0, 0), (0.15, -50), (0.58, 55), (0.85, 55), (1, 0));
        (pose.Nod, pose.Blink, pose.Shift.Y) = (-45 * Pulse(t, 0.15, 0.36, 0.6), wince, -0.1f * wince);
    });

    /// <summary>Its tail is its hammer.</summary>
    public static Habit Hammering { get; } = Breathing(5, (pose, t) =>
    {
        // Three separate blows. Each rises for 0.12 of the loop and falls in 0.03, or 0.6 s up and
        // 0.15 s down, which makes it a strike and not a sway. Wag is held at 0 to keep the tail
        // in line.
        var blow = Pulse(t, 0.05, 0.17, 0.2) + Pulse(t, 0.25, 0.37, 0.4) + Pulse(t, 0.45, 0.57, 0.6);
        (pose.TailLift, pose.Wag, pose.Nod, pose.Look) = (45 * blow, 0, 8 * blow, 28 * Pulse(t, 0.65, 0.8, 1));
    });

    public static Habit Stirring { get; } = Breathing(7, (pose, t) =>
    {
        var sniff = Pulse(t, 0.5, 0.7, 0.9);
        (pose.Nod, pose.Neck, pose.Look, pose.Blink) = (12 + 18 * sniff, 14 * sniff, 7 * Wave(t * 6), sniff);
        // The two waves are a quarter cycle apart with equal swings of 16, so the hand goes round
        // in a circle.
        pose.RightArm = new(60 + 16 * Wave(t * 6), 16 + 16 * Wave(t * 6 + 0.25f), 45);
    });

    /// <summary>Turns this way and that, to show what it wears.</summary>
    public static Habit Modelling { get; } = Breathing(7, (pose, t) =>
    {
        // The head turns 15 against the body's 20, which keeps it nearly facing the viewer. Abs
        // spreads the arms for either side.
        var turn = Keys(t, (0, 0), (0.1, 1), (0.4, 1), (0.55, -1), (0.88, -1), (1, 0));
        (pose.Yaw, pose.Look, pose.Cock, pose.Pitch, pose.TailLift) = (20 * turn, -15 * turn, 14 * turn, -12, 30);
        (pose.Feet[0].Step.Y, pose.Arms) = (0.2f * Pulse(t, 0.15, 0.27, 0.4), new(10, 50 * MathF.Abs(turn), 30));
    });

    /// <summary>Nods off over its line, and wakes with a start.</summary>
    public static Habit Dozing { get; } = Breathing(10, (pose, t) =>
    {
        // It drops from 1 to -0.5 within 0.3 s, the start. The negative part opens the jaw, up to
        // 7, and throws the head back, while Max keeps Blink from going below 0.
        var asleep = Keys(t, (0.2, 0), (0.75, 1), (0.78, -0.5), (0.9, 0));
        (pose.Nod, pose.Neck, pose.Blink, pose.Jaw) = (22 * asleep, 10 * asleep, MathF.Max(asleep, 0), 14 * MathF.Max(-asleep, 0));
    });

    /// <summary>
    /// The order matters: a habit assigns and doesn't add, so it replaces whatever Breathe wrote to
    /// the same field, and the crest is set last so that no habit can raise it.
    /// </summary>
    static Habit Breathing(int seconds, Move move) => new(seconds, (pose, t) =>
    {
        // Integer division keeps the breaths whole: 7 seconds gives 3, not 3.5, which would break
        // off in mid-breath at the seam.
        Moves.Breathe(pose, t, breaths: seconds / 2);
        move(pose, t);
        pose.Crest = -1;
    });
}
