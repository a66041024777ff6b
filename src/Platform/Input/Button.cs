namespace Sickleclaw.Platform.Input;

/// <summary>What the player means by a press, whichever key or pad button made it.</summary>
public enum Button
{
    Jump,
    Accept,
    Attack,
    Back,
    Ragdoll,
    Map,
    Pose,
    Options,
    Up,
    Down,
    Left,
    Right,

    /// <summary>Esc while a panel listens for it: see <see cref="Controls.Escape"/>.</summary>
    Dismiss,
}

/// <summary>Sticks run from -1 to 1 and stay as set. The mouse axes are one frame's travel. Right and up are positive.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
    MouseX,
    MouseY,
    RightH,
    RightV,
}

/// <summary>The keys that work a text field, as the characters that stand for them in <see cref="Controls.Type(char)"/>.</summary>
public static class EditKey
{
    public const char Return = '\n';
    public const char Backspace = '\b';
    public const char Delete = '\x7f';
    public const char Left = '\x02';
    public const char Right = '\x06';
    public const char Home = '\x01';
    public const char End = '\x05';
}
