/*
 * Turns the keyboard into typed text, held buttons, taps and movement. Read drains the key queue
 * into struck first, since typing, buttons and FullScreenAsked all look there; struck then stands
 * until the next Read. While a text field is open, the mapped keys are marked spent and movement
 * is left out.
 */
using Key = Raylib_cs.KeyboardKey;

namespace Sickleclaw.Desktop.Input;

sealed class Keyboard
{
    static readonly (Key Key, Button Button)[] Buttons =
    [
        (Key.Space, Button.Jump), (Key.Enter, Button.Accept), (Key.KpEnter, Button.Accept), (Key.F, Button.Attack),
        (Key.E, Button.Back), (Key.R, Button.Ragdoll), (Key.M, Button.Map), (Key.P, Button.Pose),
        (Key.Up, Button.Up), (Key.T, Button.Up), (Key.Down, Button.Down),
        (Key.Left, Button.Left), (Key.H, Button.Left), (Key.Right, Button.Right),
    ];

    static readonly Dictionary<Key, char> Edits = new()
    {
        [Key.Enter] = EditKey.Return,
        [Key.KpEnter] = EditKey.Return,
        [Key.Backspace] = EditKey.Backspace,
        [Key.Delete] = EditKey.Delete,
        [Key.Left] = EditKey.Left,
        [Key.Right] = EditKey.Right,
        [Key.Home] = EditKey.Home,
        [Key.End] = EditKey.End,
    };

    // From the system's queue, which keeps even a tap that was over between two frames.
    readonly List<Key> struck = [];

    // A key that went down in a text field must come up before it presses anything.
    readonly HashSet<Key> spent = [];

    public static bool AltHeld => Raylib.IsKeyDown(Key.LeftAlt) || Raylib.IsKeyDown(Key.RightAlt);

    public bool FullScreenAsked => struck.Contains(Key.F11);

    public void Read(Controls controls, Intent intent)
    {
        struck.Clear();
        while (Raylib.GetKeyPressed() is var key and not 0) struck.Add((Key)key);
        if (struck.Contains(Key.Escape)) controls.Escape();
        Type(controls);

        foreach (var (key, button) in Buttons)
        {
            // A spent key counts again once it is seen up or is struck afresh.
            if (controls.IsTyping) spent.Add(key);
            else if (struck.Contains(key) || Raylib.IsKeyUp(key)) spent.Remove(key);
            if (!spent.Contains(key) && IsDown(key)) intent.Hold(button);
            if (!spent.Contains(key) && struck.Contains(key)) controls.Tap(button);
        }

        if (!controls.IsTyping) intent.Move += new Vector2(Lean(Key.A, Key.D), Lean(Key.S, Key.W));
    }

    /// <summary>
    /// False only when the queue is empty. A character too large for one char is dropped but still
    /// returns true, so the loop that drains the queue goes on.
    /// </summary>
    static bool TypeNextCharacter(Controls controls)
    {
        var character = Raylib.GetCharPressed();
        if (character is > 0 and <= char.MaxValue) controls.Type((char)character);
        return character != 0;
    }

    // Characters and keys come in separate queues; pairing them off keeps a quick correction in its order.
    void Type(Controls controls)
    {
        foreach (var key in struck)
        {
            // Keys numbered below Escape are the printing ones, and each takes one character. A,
            // Backspace, B within one frame thus types a, deletes it, then types b.
            if (Edits.TryGetValue(key, out var edit)) controls.Type(edit);
            else if (key < Key.Escape) TypeNextCharacter(controls);
        }

        // Characters left without a key of their own are typed last.
        while (TypeNextCharacter(controls)) { }
        foreach (var (key, edit) in Edits)
        {
            // Return is left out, so holding Enter enters only once.
            if (edit != EditKey.Return && Raylib.IsKeyPressedRepeat(key)) controls.Type(edit);
        }
    }

    /// <summary>
    /// A tap already over still counts as down for this one frame.
    /// </summary>
    bool IsDown(Key key) => Raylib.IsKeyDown(key) || struck.Contains(key);

    /// <summary>
    /// Gives -1, 0 or 1; both keys together cancel out.
    /// </summary>
    float Lean(Key less, Key more) => (IsDown(more) ? 1 : 0) - (IsDown(less) ? 1 : 0);
}
