namespace Sickleclaw.Platform.Sound;

/// <summary>Turns what a device plays into stereo samples. One thread may listen while another fills.</summary>
public sealed class Mixdown
{
    const float Headroom = 0.8f, WidestPan = 0.75f;

    // A sound is at its loudest within this distance, which takes in the camera's own distance from the player.
    const float NearField = 5;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<SoundSource, int> playsHeard = [];
    int sceneLoads;

    /// <summary>Call after each of the device's frames.</summary>
    public void Listen(Device device)
    {
        var sources = device.Scene.All<SoundSource>();
        if (sceneLoads != device.Scene.Loads) PrepareScene(device.Scene, sources);
        var ears = device.Scene.First<Camera>()?.Self;
        lock (gate)
        {
            for (var i = 0; i < sources.Count; i++)
            {
                var source = sources[i];
                if (!source.IsPlaying || playsHeard.GetValueOrDefault(source) == source.Plays) continue;
                playsHeard[source] = source.Plays;
                voices.Add(new(source, source.Clip, 1, source.Plays));
            }

            for (var i = 0; i < device.Mixer.OneShots.Count; i++)
            {
                var (source, clip, volume) = device.Mixer.OneShots[i];
                voices.Add(new(source, clip, volume, null));
            }

            voices.RemoveAll(static voice => voice.IsOver);
            foreach (var voice in voices) voice.Steer(Gains(voice.Source, ears) * device.Mixer.Volume * Headroom);
        }

        foreach (var (source, _) in playsHeard)
        {
            if (!source.IsPlaying) playsHeard.Remove(source);
        }
    }

    /// <summary>Writes the next frames, left and right, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(frames);
        }

        foreach (ref var frame in frames) frame = new(Limit(frame.X), Limit(frame.Y));
    }

    static Vector2 Gains(SoundSource source, SceneObject? ears)
    {
        if (source.Range == 0 || ears is null) return new(source.Volume);
        var offset = source.Self.Position - ears.Position;
        var nearness = 1 - Scalar.Fraction(MathF.Min(NearField, source.Range / 2), source.Range, offset.Length());
        var pan = Vector3.Dot(offset, ears.Right) / MathF.Max(offset.Length(), 1) * WidestPan;
        return Vector2.SquareRoot(new(1 - pan, 1 + pan)) * source.Volume * nearness * nearness;
    }

    // Straight up to the knee and then bending, so that a crowd of sounds thickens instead of crackling.
    static float Limit(float sample)
    {
        const float Knee = 0.7f;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    void PrepareScene(Scene scene, IReadOnlyList<SoundSource> sources)
    {
        sceneLoads = scene.Loads;
        SoundClip[] clips = [.. sources.Select(source => source.Clip).Distinct().OrderBy(clip => clip.Seconds)];
        Task.Run(() => Array.ForEach(clips, clip => _ = clip.Samples));
    }
}
