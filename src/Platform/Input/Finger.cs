namespace Sickleclaw.Platform.Input;

/// <summary>A touch. It is reported once more, as lifted, in the frame in which it leaves the screen.</summary>
/// <param name="Position">On the logical screen, from its bottom left.</param>
/// <param name="TapCount">2 for the second of two quick taps, and so on.</param>
public readonly record struct Finger(int Id, Vector2 Position, int TapCount = 1, bool Lifted = false);
