namespace Sickleclaw.Content.Sounds;

public enum VoiceKind
{
    /// <summary>Snarls and roars.</summary>
    Hunter,

    /// <summary>Lows and grunts.</summary>
    Grazer,

    /// <summary>Honks through a hollow crest.</summary>
    Trumpeter,

    /// <summary>Squawks and trills.</summary>
    Bird,
}

/// <summary>Every call of one kind of animal. The bigger the body, the lower, slower and farther-echoing.</summary>
public sealed class CreatureVoice
{
    public static readonly CreatureVoice Hatchling = new(VoiceKind.Bird, 0.7), GiantBird = new(VoiceKind.Bird, 3);
    public static readonly CreatureVoice SmallHunter = new(VoiceKind.Hunter, 2.5), Hunter = new(VoiceKind.Hunter, 7);
    public static readonly CreatureVoice GreatHunter = new(VoiceKind.Hunter, 13), Trumpeter = new(VoiceKind.Trumpeter, 7);
    public static readonly CreatureVoice Calf = new(VoiceKind.Grazer, 1.8), Grazer = new(VoiceKind.Grazer, 7);
    public static readonly CreatureVoice GreatGrazer = new(VoiceKind.Grazer, 18);

    // The raptor's length, at which a throat is as the table gives it.
    const double UsualLength = 2.5;

    readonly Throat throat;
    readonly double size, pace;

    /// <param name="length">From snout to tail tip.</param>
    public CreatureVoice(VoiceKind kind, double length)
    {
        size = length / UsualLength;
        pace = Math.Pow(size, 0.35);
        var usual = kind switch
        {
            VoiceKind.Hunter => new Throat(310, 820) { Rasp = 0.85, Breath = 0.3, Flutter = 24 },
            VoiceKind.Grazer => new Throat(240, 600) { Rasp = 0.35, Breath = 0.1, Ring = 6 },
            VoiceKind.Trumpeter => new Throat(340, 720) { Rasp = 0.08, Breath = 0.04, Ring = 11 },
            _ => new Throat(520, 1150) { Rasp = 0.45 * Math.Min(size, 1), Breath = 0.08, Flutter = 31, Ring = 7 },
        };
        throat = usual with
        {
            Pitch = usual.Pitch / Math.Pow(size, 0.75),
            Tract = usual.Tract / Math.Pow(size, 0.4),
            Flutter =
            usual.Flutter / pace
        };

        Attack = Cry(0.42, (0.8, 1.3, 0.9), (0.4, 1, 0.3), strain: 0.25, snaps: true);
        Attack2 = Cry(0.55, (1.25, 1.1, 0.7), (0.9, 1, 0.2), strain: 0.35, snaps: true);
        Hurt = Cry(0.32, (1.4, 1.8, 1.1), (0.8, 1, 0.3), strain: 0.1);
        Hurt2 = Cry(0.42, (1.7, 1.35, 0.9), (1, 0.7, 0.2), strain: 0.2);
        Bellow = Cry(1.25, (0.75, 1.35, 1.25, 0.7), (0.2, 1, 1, 0.2), strain: 0.2, level: 1.25);
        Death = Cry(1.3, (1.6, 1.3, 0.85, 0.45), (1, 0.8, 0.4, 0), strain: 0.15);
        Idles =
        [
            Cry(0.7, (0.7, 0.85, 0.65), (0, 0.45, 0.1), level: 0.6),
            Cry(0.24, (0.8, 1.05, 0.8), (0.2, 0.6, 0.1), level: 0.6, times: 3),
            Cry(0.5, (0.75, 0.8, 1.2), (0.1, 0.4, 0.7), level: 0.6),
        ];
    }

    public SoundClip Attack { get; }

    public SoundClip Attack2 { get; }

    public SoundClip Hurt { get; }

    public SoundClip Hurt2 { get; }

    public SoundClip Bellow { get; }

    public SoundClip Death { get; }

    /// <summary>A murmur, a run of grunts and a question.</summary>
    public IReadOnlyList<SoundClip> Idles { get; }

    SoundClip Cry(double length, Contour pitch, Contour mouth, double strain = 0, double level = 1, int times = 1, bool snaps = false)
    {
        length *= pace;
        var strained = throat with { Rasp = Math.Min(throat.Rasp + strain, 1), Breath = throat.Breath + strain * 0.3 };
        return Synth.Once(length * times + 0.35 * pace, s =>
        {
            for (var i = 0; i < times; i++)
            {
                s.Call(i * length, length * 0.92, strained, pitch, mouth, attack: length * 0.12);

                // A second voice gives depth to a chest, and a scream over the top that small speakers can play.
                if (size > 1)
                    s.Call(i * length, length * 0.85, strained with { Tract = throat.Tract * 1.7 }, pitch * 2.03, mouth, 0.4, length * 0.25);
            }

            if (snaps) s.Knock(length * 0.8, 800 / pace, 1.2);
            s.Echo(0.18 * pace, pace);
        }, level);
    }
}
