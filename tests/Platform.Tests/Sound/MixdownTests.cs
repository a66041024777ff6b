/*
 * Checks the samples that the mixdown produces, without any sound hardware. Hear plays the part of
 * the audio output: it steps the device, lets the mixdown listen and fills one block, over and
 * over. The clips are a level and a ramp, so that a single sample shows loudness or how far
 * playing has got.
 */
namespace Sickleclaw.Platform.Tests.Sound;

public class MixdownTests
{
    /// <summary>
    /// One fiftieth of a second, the same as the 0.02 step in Hear, so game and sound stay in time.
    /// </summary>
    const int FrameLength = SoundClip.SampleRate / 50;

    static readonly SoundClip Steady = Ready(new(0.2f, samples => Array.Fill(samples, 0.5f)));
    /// <summary>
    /// Climbs from 0 to 0.5 over one second.
    /// </summary>
    static readonly SoundClip Rising = Ready(new(1, samples =>
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = 0.5f * i / samples.Length;
    }));

    readonly Device device = new(new());
    readonly Mixdown mixdown = new();

    public MixdownTests() => device.Scene.Add("Ears").Add(new Camera());

    [Fact]
    public void DirectionDistanceAndVolumeAreHeard()
    {
        var source = Play(new(Steady) { Range = 30, Loops = true }, new(4, 0, 0));
        var near = Hear(0.5f)[^1];
        // X is the left ear and Y the right. The last sample is read, after any change in gain has
        // settled.
        Assert.True(near.Y > 2 * near.X);

        source.Self.Position = new(-20, 0, 0);
        var far = Hear(0.2f)[^1];
        Assert.True(far.X > 2 * far.Y && far.X < near.Y / 3);

        device.Mixer.Volume = 0.5f;
        Assert.Equal(far.X / 2, Hear(0.2f)[^1].X, 0.001f);

        source.Self.Position = new(0, 0, 31);
        Assert.Equal(0, Hear(0.2f)[^1].Length(), 0.001f);
    }

    [Fact]
    public void PlayingRestartsPitchIsLiveAndHidingFadesOut()
    {
        var source = Play(new(Rising));
        var halfway = Hear(0.5f)[^1].X;
        source.Play();
        source.Pitch = 2;
        // 0.26 seconds at double pitch reach 0.52 of the ramp, close to the earlier halfway. Had
        // Play not restarted it, the clip would have run out.
        Assert.Equal(halfway, Hear(0.26f)[^1].X, 0.02f);

        source.Self.Active = false;
        var fade = Hear(0.1f);
        // The first sample after hiding is still near the old level, so the sound fades instead of
        // breaking off.
        Assert.Equal(halfway, fade[0].X, 0.02f);
        Assert.Equal(0, fade[^1].X, 0.001f);
    }

    [Fact]
    public void ACrowdOfOneShotsOutlivesItsSourceAndDoesNotClip()
    {
        var source = device.Scene.Add("Source").Add(new SoundSource(Steady));
        for (var i = 0; i < 20; i++) source.PlayOnce(Steady);
        // The mixdown must hear of the shots before their source is destroyed.
        mixdown.Listen(device);
        source.Self.Destroy();
        // Twenty shots at 0.5 would add up to far more than 1, yet the output stays near the top
        // without passing it.
        Assert.InRange(Hear(0.1f)[^1].X, 0.9f, 1);
        Assert.Equal(Vector2.Zero, Hear(0.2f)[^1]);
    }

    static SoundClip Ready(SoundClip clip)
    {
        // Reading the samples has them made now, before any test listens.
        _ = clip.Samples;
        return clip;
    }

    SoundSource Play(SoundSource source, Vector3 at = default)
    {
        device.Scene.Add("Source", at).Add(source).Play();
        return source;
    }

    Vector2[] Hear(float seconds)
    {
        var heard = new Vector2[(int)MathF.Round(seconds * 50) * FrameLength];
        for (var at = 0; at < heard.Length; at += FrameLength)
        {
            device.Step(0.02f);
            mixdown.Listen(device);
            mixdown.Fill(heard.AsSpan(at, FrameLength));
        }

        return heard;
    }
}
