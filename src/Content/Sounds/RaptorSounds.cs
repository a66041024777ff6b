/*
 * Builds the raptor's sounds once, when the class is first initialised, and shares them as static
 * clips. Most layer a voice, made from one of three throats, with thuds, crunches and whooshes
 * timed by hand. Helpers cover the families that differ only in numbers: steps, yelps, barks,
 * chewing and flings. Pitch contours are multiples of the throat's own pitch, so the same shape
 * can serve different throats.
 */
namespace Sickleclaw.Content.Sounds;

/// <summary>The player's own noises.</summary>
public static class RaptorSounds
{
    // At a pitch of 1 the step loops keep a runner's pace.
    const int Strides = 8;
    /// <summary>
    /// Eight strides of 0.25 make a loop of 2. The count must stay even, or two heavy steps would
    /// meet at the seam.
    /// </summary>
    const double Stride = 0.25;

    /// <summary>
    /// The throats must stay above the clips, because static initialisers run in textual order and
    /// the clips read them while being built.
    /// </summary>
    static readonly Throat Bark = new(390, 900) { Rasp = 0.55, Breath = 0.22 };
    static readonly Throat Trill = new(560, 1000) { Rasp = 0.15, Breath = 0.08, Flutter = 27 };
    static readonly Throat Snarl = new(120, 680) { Rasp = 0.9, Breath = 0.3, Flutter = 21 };

    public static readonly SoundClip StepsOnLand = Steps(0.45, (s, at, weight) =>
    {
        s.Thud(at, s.Between(95, 115), weight, 0.09);
        s.Crunch(at, 0.09, 2100, 7, weight * 0.4);
    });

    public static readonly SoundClip StepsInWater = Steps(0.55, (s, at, weight) => s.Splash(at, 0.32, weight));

    /// <summary>
    /// The jaws shut at 0.18, where knock and thud coincide just before the voice ends.
    /// </summary>
    public static readonly SoundClip Bite = Synth.Once(0.42, s =>
    {
        s.Call(0, 0.2, Bark with { Rasp = 0.9, Breath = 0.4 }, (0.6, 0.95, 0.7), (0.4, 1, 0.3));
        s.Whoosh(0.03, 0.16, 2200, 0.3);
        s.Knock(0.18, 950, 1.3, 0.05);
        s.Thud(0.18, 170, 0.8, 0.1);
    });

    public static readonly SoundClip Jump = Synth.Once(0.36, s =>
    {
        s.Crunch(0, 0.06, 1800, 5, 0.5);
        s.Call(0.01, 0.17, Bark with { Rasp = 0.3 }, (0.85, 1.35, 1.45), (0.3, 0.8, 0.4), attack: 0.015);
        s.Whoosh(0.02, 0.3, 1300, 0.3);
    }, 0.7);

    /// <summary>
    /// The second yelp is longer and lower than the first.
    /// </summary>
    public static readonly SoundClip Hurt = Yelp(0.34, 1.9), Hurt2 = Yelp(0.46, 1.55);

    /// <summary>
    /// The voice slides from 1.7 down to 0.5, and the body lands at 0.85, before the cry has quite
    /// ended.
    /// </summary>
    public static readonly SoundClip Faint = Synth.Once(1.5, s =>
    {
        s.Call(0, 0.95, Bark with { Flutter = 11 }, (1.7, 1.5, 0.95, 0.5), (1, 0.8, 0.4, 0.1));
        s.Thud(0.85, 80, 1, 0.3);
        s.Echo(0.2);
    });

    /// <summary>
    /// Two throats sound together: the bark carries the roar, and the much lower snarl adds depth
    /// at a gain of 0.7.
    /// </summary>
    public static readonly SoundClip Roar = Synth.Once(1.5, s =>
    {
        s.Call(0, 1.05, Bark with { Rasp = 0.8, Breath = 0.35 }, (0.9, 1.75, 1.6, 0.9), (0.4, 1, 1, 0.3), attack: 0.08);
        s.Call(0, 1.1, Snarl, (0.9, 1.4, 0.8), (0.3, 1, 0.2), 0.7, attack: 0.1);
        s.Echo(0.35, 1.6);
    }, 1.2);

    public static readonly SoundClip Growl =
        Synth.Once(0.9, s => s.Call(0, 0.85, Snarl, (0.8, 1.05, 0.7), (0.1, 0.6, 0.2), attack: 0.12), 0.8);

    /// <summary>The calls that go with poses.</summary>
    public static readonly SoundClip Greeting = Synth.Once(0.8, s =>
    {
        s.Call(0, 0.16, Trill, (0.9, 1.25), (0.3, 0.8));
        s.Call(0.2, 0.45, Trill, (1, 1.6, 1.35), (0.4, 1, 0.3));
        s.Echo(0.2);
    }, 0.8);

    /// <summary>
    /// Yes and No differ mainly in direction: Yes rises within each bark and starts the second 12
    /// percent higher, while No falls and starts the second 15 percent lower.
    /// </summary>
    public static readonly SoundClip Yes = Barks(2, 0.2, Bark with { Rasp = 0.2 }, (1, 1.5), 0.12);
    public static readonly SoundClip No = Barks(2, 0.27, Bark with { Rasp = 0.8 }, (0.8, 0.55), -0.15);
    /// <summary>
    /// Sinks by 4.5 percent a bark, so the seventh is at 1 - 6 * 0.045 = 0.73 of the first.
    /// </summary>
    public static readonly SoundClip Laugh = Barks(7, 0.13, Bark, (1.3, 1.6, 1.2), -0.045);

    /// <summary>Four different mouthfuls.</summary>
    public static readonly IReadOnlyList<SoundClip> Eating = [Chew(3, 1300), Chew(2, 2300), Chew(4, 1700), Chew(3, 2900)];

    /// <summary>
    /// A crunch, then a falling tone for the swallow, with the bubble starting just before that
    /// tone ends.
    /// </summary>
    public static readonly SoundClip Gulp = Synth.Once(0.55, s =>
    {
        s.Crunch(0, 0.12, 1500, 9, 0.7);
        s.Tone(0.18, 0.14, (330, 150), attack: 0.02, fall: 1, edge: 1);
        s.Bubble(0.31, 210);
    }, 0.8);

    public static readonly SoundClip FlingLight = Fling(0.7, 1.8), FlingHeavy = Fling(1.4, 2.2);

    /// <summary>A blow lands on a body.</summary>
    public static readonly SoundClip Hit = Synth.Once(0.25, s =>
    {
        s.Thud(0, 125);
        s.Crunch(0, 0.08, 1400, 8, 0.8);
    });

    public static readonly SoundClip Shield = Synth.Once(1.3, s =>
    {
        foreach (var note in (double[])[0, 7, 12, 16])
            s.Tone(0, 1.1, (Synth.Note(note - 5), Synth.Note(note), Synth.Note(note)), attack: 0.25, edge: 0.6);
        s.Hiss(0, 0.9, (2000, 7000), 0.4, attack: 0.3, sharpness: 4);
        s.Echo(0.4);
    }, 0.7);

    static SoundClip Steps(double level, Action<Synth, double, double> step) => Synth.Loop(Strides * Stride, s =>
    {
        // A small random delay keeps the steps from sounding mechanical, and every other step is
        // lighter, at 0.8.
        for (var i = 0; i < Strides; i++) step(s, i * Stride + s.Between(0.01, 0.02), i % 2 == 0 ? 1 : 0.8);
    }, level);

    /// <summary>
    /// The pitch argument is the peak of the cry: 1.9 gives 1.52, 1.9, 1.43 and 1.05. The clip runs
    /// 0.05 longer than the voice, which starts at 0.01.
    /// </summary>
    static SoundClip Yelp(double length, double pitch) => Synth.Once(length + 0.05, s =>
    {
        s.Thud(0, 130, 0.7, 0.1);
        s.Call(0.01, length, Bark, new Contour(0.8, 1, 0.75, 0.55) * pitch, (0.8, 1, 0.3), attack: 0.012);
    });

    /// <summary>
    /// Each bark fills three quarters of its slot, so the calls stay separate. A negative climb
    /// needs a small count, as the factor 1 + i * climb must stay above zero.
    /// </summary>
    static SoundClip Barks(int count, double pace, Throat throat, Contour pitch, double climb) => Synth.Once(count * pace + 0.2, s =>
    {
        for (var i = 0; i < count; i++) s.Call(i * pace, pace * 0.75, throat, pitch * (1 + i * climb), (0.4, 0.9, 0.3), attack: 0.015);
        s.Echo(0.15);
    }, 0.8);

    /// <summary>
    /// Crispness sets the crunch and also lengthens the clip slightly: 1300 adds 0.065, and 2900
    /// adds 0.145.
    /// </summary>
    static SoundClip Chew(int bites, double crispness) => Synth.Once(bites * 0.21 + crispness / 20000, s =>
    {
        for (var i = 0; i < bites; i++)
        {
            // Each bite is softer by 0.15, so a fourth is at 0.55; more than seven would take the
            // strength below zero.
            s.Crunch(i * 0.21, 0.12, crispness, 12, 1 - i * 0.15);
            s.Hiss(i * 0.21 + 0.03, 0.12, (900, 380), 0.35, attack: 0.02, sharpness: 5);
            s.Thud(i * 0.21, 150, 0.35, 0.07);
        }
    }, 0.7);

    /// <summary>
    /// A longer fling starts with a deeper thud: 89 for a length of 0.7 and 68 for 1.4. The extra
    /// 0.1 leaves room for the voice, which begins 0.05 late.
    /// </summary>
    static SoundClip Fling(double length, double pitch) => Synth.Once(length + 0.1, s =>
    {
        s.Thud(0, 110 - length * 30, 1.2, 0.25);
        s.Whoosh(0, length, 1100, 0.6);
        s.Call(0.05, length, Bark with { Flutter = 9, Rasp = 0.3 }, (1.2, pitch, pitch * 0.9, 1.1), (0.8, 1, 0.5), 0.8, fall: 1.4);
    });
}
