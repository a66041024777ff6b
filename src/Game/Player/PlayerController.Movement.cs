namespace Sickleclaw.Game.Player;

// Walking, jumping and falling, relative to the camera.
public abstract partial class PlayerController
{
    const float WalksFrom = 0.1f, RunsFrom = 5.5f;
    const float LookRate = 15;
    const int DoubleTap = 2;

    public float speed = 10, jumpSpeed = 16;

    /// <summary>The share of the stick that counts in the air.</summary>
    public float inAirMultiplier = 0.2f;

    /// <summary>Slows walking and the camera alike.</summary>
    public float speedMultiplier = 1;

    /// <summary>The velocity that the stick asks for in this frame.</summary>
    public Vector3 movement;

    /// <summary>The velocity carried through the air, from a jump or a fall.</summary>
    public Vector3 velocity;

    /// <summary>The velocity of the last frame on the ground; it sets the facing and the gait.</summary>
    public Vector3 horizontalVelocity;

    /// <summary>The camera stick has been let go since the last jump.</summary>
    public bool canTouchJump = true;

    /// <summary>What the body turns to while <see cref="lookEvent"/> is set.</summary>
    public SceneObject? tempObject;
    public bool lookEvent;

    protected bool WantsJump => (Rig.Hub.cameraJoystick.tapCount == DoubleTap && canTouchJump) || Input.Pressed(Button.Jump);

    /// <summary>The gait whose clip is playing on the ground.</summary>
    protected GaitKind GaitShown => !character.IsGrounded ? GaitKind.Idle
        : Clips.IsPlaying("walk") ? GaitKind.Walk
        : Clips.IsPlaying("run") ? GaitKind.Run
        : GaitKind.Idle;

    public IEnumerable<Wait> looking(float time)
    {
        lookEvent = true;
        yield return Wait.Seconds(time);
        lookEvent = false;
    }

    /// <summary>One frame of movement.</summary>
    protected void Walk()
    {
        movement = WantedDirection() * speed;
        horizontalVelocity.Y = 0;
        if (horizontalVelocity.Length() > WalksFrom) Self.Face(horizontalVelocity);

        if (character.IsGrounded)
        {
            horizontalVelocity = character.Velocity;
            canTouchJump |= !Rig.Hub.cameraJoystick.IsFingerDown();
            var pace = horizontalVelocity.Length();
            OnGround(pace >= RunsFrom ? GaitKind.Run : pace >= WalksFrom ? GaitKind.Walk : GaitKind.Idle);
        }
        else
        {
            velocity.Y += Physics.Gravity.Y * Clock.Delta;
            movement *= inAirMultiplier;
        }

        // Gravity counts as a speed here as well, which keeps the body pressed to the ground.
        Advance((movement + velocity + Physics.Gravity) * Clock.Delta);
        if (character.IsGrounded) velocity = Vector3.Zero;

        if (lookEvent && tempObject.Exists)
            Self.Rotation = Self.Rotation.TowardsFacing((tempObject.Position - Self.Position).Flat, LookRate * Clock.Delta);
    }

    /// <summary>A frame on the ground: the moment to jump, and to choose a clip.</summary>
    protected abstract void OnGround(GaitKind gait);

    protected virtual void Advance(Vector3 way) => character.Move(way * speedMultiplier);

    protected void ShowGait(GaitKind gait) =>
        Clips.CrossFade(gait switch { GaitKind.Run => "run", GaitKind.Walk => "walk", _ => "idle" });

    protected void Jump(SoundSource sound)
    {
        stopAni();
        canTouchJump = false;
        sound.Play();
        Clips.CrossFade("Jump");
        velocity = character.Velocity with { Y = jumpSpeed };
        staticV.hungerAmount -= Tuning.Effort;

        // Under a camera that looks steeply down, the keys would press the raptor back into the ground before it had left it.
        movement = movement.Flat;
    }

    /// <summary>By the pivot, since the camera itself is tilted down a little more, which would shorten every running jump.</summary>
    Vector3 WantedDirection()
    {
        var stick = Rig.Hub.moveJoystick;
        if (stick.tapCount == 0) return Rig.Pivot.Rotation * new Vector3(Input[Axis.Horizontal], 0, Input[Axis.Vertical]);
        var deflection = MathF.Max(MathF.Abs(stick.position.X), MathF.Abs(stick.position.Y));
        return (Rig.Pivot.Rotation * stick.position.AtHeight(0)).Flat.Unit * deflection;
    }
}
