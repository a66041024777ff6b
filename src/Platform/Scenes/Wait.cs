namespace Sickleclaw.Platform.Scenes;

/// <summary>What a timed sequence yields. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition)
{
    public static Wait Frame => default;

    /// <summary>Waits in scaled time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Sequence other) => Until(() => !other.IsRunning);
}
