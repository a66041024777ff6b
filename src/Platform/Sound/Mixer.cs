namespace Sickleclaw.Platform.Sound;

public readonly record struct OneShot(SoundSource Source, SoundClip Clip, float Volume);

/// <summary>What a device hears, besides its scene's playing sources.</summary>
public sealed class Mixer
{
    readonly List<OneShot> oneShots = [];

    /// <summary>The listener's volume, 0 to 1. It outlives scenes.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The clips that were played once during this frame.</summary>
    public IReadOnlyList<OneShot> OneShots => oneShots;

    internal void Add(OneShot shot) => oneShots.Add(shot);

    internal void BeginFrame() => oneShots.Clear();
}
