namespace Sickleclaw.Game.Player;

// Turning the camera's pivot, by pad, touch or mouse. All three add to one yaw and one pitch, so that none undoes another.
public abstract partial class PlayerController
{
    const float MouseShare = 1 / 12f;

    // The pivot's own limits are tighter; this only keeps one wild flick from passing over the top before they can act.
    const float SteepestPitch = 89;

    static readonly Vector2 PadTurnRate = new(105, 40);

    /// <summary>Degrees a second of yaw and pitch with the camera stick fully over.</summary>
    public Vector2 rotationSpeed = new(100, 70);

    /// <summary>The camera's yaw and pitch in degrees.</summary>
    public float x, y;

    /// <summary>Set for good by the first touch of either stick; it ends mouse look.</summary>
    public bool isTouchScreenControls;

    protected void TurnCamera()
    {
        var stick = Rig.Hub.cameraJoystick;
        isTouchScreenControls |= stick.tapCount > 0 || Rig.Hub.moveJoystick.tapCount > 0;

        var rate = stick.tapCount > 0
            ? stick.position * rotationSpeed * speedMultiplier
            : new Vector2(Input[Axis.RightH], -Input[Axis.RightV]) * PadTurnRate;
        var turn = rate * Clock.Delta;
        if (!isTouchScreenControls && !Input.PointerHeld)
            turn += new Vector2(Input[Axis.MouseX], -Input[Axis.MouseY]) * rotationSpeed * (MouseShare * speedMultiplier);

        var angles = Rig.Pivot.Angles;
        x = angles.Y + (staticV.invertx == 1 ? -turn.X : turn.X);
        y = Math.Clamp(Scalar.Turn(0, angles.X) + (staticV.inverty == 1 ? -turn.Y : turn.Y), -SteepestPitch, SteepestPitch);
        if (turn != Vector2.Zero) Rig.Pivot.Angles = new(y, x, 0);
    }
}
