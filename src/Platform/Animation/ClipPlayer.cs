namespace Sickleclaw.Platform.Animation;

/// <summary>Plays named clips on a rig. Higher layers cover lower ones, which still count as playing.</summary>
public sealed class ClipPlayer : Component
{
    const float DefaultFade = 0.2f;

    readonly Track[] tracks;
    readonly Dictionary<string, Track> byName;
    readonly List<Track> showing = [];
    readonly BonePose[] pose;

    /// <param name="clips">The first is the default clip.</param>
    public ClipPlayer(Rig rig, IEnumerable<Clip> clips)
    {
        Rig = rig;
        tracks = [.. clips.Select(clip => new Track(clip))];
        byName = tracks.ToDictionary(track => track.Clip.Name);
        pose = new BonePose[rig.Bones.Length];

        // A long clip takes a frame's worth of time to sample, and a map's creatures start theirs together as it opens; and
        // the first walk or meal of a kind would otherwise stall the frame it starts in.
        Task.Run(() => Array.ForEach(tracks, static track => track.Clip.Prepare()));
    }

    public Rig Rig { get; }

    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>Starts the default clip whenever the player becomes live with nothing playing.</summary>
    public bool AutoPlay { get; set; }

    public bool IsPlayingAny => Array.Exists(tracks, static track => track.IsPlaying);

    public Track this[string clip] =>
        byName.GetValueOrDefault(clip) ?? throw new ArgumentException($"\"{Self.Root.Name}\" has no clip \"{clip}\".");

    public bool Has(string clip) => byName.ContainsKey(clip);

    public bool IsPlaying(string clip) => byName.TryGetValue(clip, out var track) && track.IsPlaying;

    public void Play() => Play(tracks[0].Clip.Name);

    public void Play(string clip) => CrossFade(clip, 0);

    /// <summary>Fades a clip in and the rest of its layer out. A playing clip is not restarted, so call it every frame.</summary>
    public void CrossFade(string clip, float seconds = DefaultFade)
    {
        var chosen = this[clip];
        foreach (var track in tracks)
        {
            if (track != chosen && track.Layer == chosen.Layer) track.FadeOut(seconds);
        }

        chosen.FadeIn(seconds);
    }

    public void Stop(string clip) => byName.GetValueOrDefault(clip)?.Stop();

    public void StopAll()
    {
        foreach (var track in tracks) track.Stop();
    }

    protected override void Activated()
    {
        if (AutoPlay && !IsPlayingAny) Play();
    }

    protected override void Animate()
    {
        var wasShowing = showing.Count > 0;
        showing.Clear();
        foreach (var track in tracks)
        {
            if (!track.IsPlaying && track.Weight == 0) continue;
            track.Advance(Device.Clock.Delta);
            if (track.Weight > 0) showing.Add(track);
        }

        if (showing.Count > 0 || wasShowing) ApplyPose();
    }

    void ApplyPose()
    {
        var bones = Rig.Skeleton.Bones;
        for (var i = 0; i < pose.Length; i++) pose[i] = bones[i].Rest;

        showing.Sort(static (a, b) => a.Layer - b.Layer);
        for (var first = 0; first < showing.Count;) first = BlendLayer(first);

        for (var i = 0; i < pose.Length; i++) Rig.Bones[i].SetLocalPose(pose[i].Position, pose[i].Rotation, pose[i].Scale);
    }

    /// <summary>Blends the layer that starts at <paramref name="first"/> over the pose; returns where the next one starts.</summary>
    int BlendLayer(int first)
    {
        var (end, total) = (first, 0f);
        while (end < showing.Count && showing[end].Layer == showing[first].Layer) total += showing[end++].Weight;

        // The layers below keep whatever weight this one leaves unclaimed.
        var mixed = MathF.Max(0, 1 - total);
        for (var i = first; i < end; i++)
        {
            mixed += showing[i].Weight;
            showing[i].Clip.BlendInto(pose, showing[i].SampleTime, showing[i].Weight / mixed, showing[i].Masking);
        }

        return end;
    }
}
