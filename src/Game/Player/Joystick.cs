namespace Sickleclaw.Game.Player;

/// <summary>An on-screen stick or pad.</summary>
public sealed class Joystick : Script
{
    public bool touchPad, normalize;
    public Vector2 deadZone;
}
