namespace Sickleclaw.Platform.Sound;

/// <summary>Plays a clip from its object's place. Pitch and volume are live; hiding the object silences it.</summary>
public sealed class SoundSource(SoundClip clip) : Component
{
    double endsAt;

    public SoundClip Clip { get; set; } = clip;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; init; }

    /// <summary>Plays whenever the source becomes live.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>How far the sound carries. At 0 it has no place, and is heard alike everywhere.</summary>
    public float Range { get; init; }

    /// <summary>Counts the starts, so that whoever mixes hears a restart.</summary>
    public int Plays { get; private set; }

    public bool IsPlaying => endsAt > Device.Clock.RealNow;

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        if (!IsLive) return;
        Plays++;
        endsAt = Loops ? double.PositiveInfinity : Device.Clock.RealNow + Clip.Seconds / Pitch;
    }

    /// <summary>Plays a clip once, over whatever this source is playing.</summary>
    public void PlayOnce(SoundClip other, float volume = 1)
    {
        if (IsLive) Device.Mixer.Add(new(this, other, volume));
    }

    public void Stop() => endsAt = 0;

    protected override void Activated()
    {
        if (AutoPlay) Play();
    }

    protected override void Deactivated() => Stop();
}
