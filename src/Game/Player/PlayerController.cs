namespace Sickleclaw.Game.Player;

/// <summary>The on-screen sticks, HUD and camera pivot that a scene's hub lends to its player.</summary>
public sealed record PlayerRig(HubScript Hub, SceneObject Pivot);

/// <summary>
/// What every playable dinosaur has in common: the camera, walking and jumping, the HUD, hunger and wounds.
/// A subclass calls these steps in its own order, and supplies its <see cref="Tuning"/>.
/// </summary>
public abstract partial class PlayerController : GameScript
{
    protected const float TickPeriod = 0.25f;

    static readonly string[] PoseClips = ["No", "Exorcist", "Yes", "Lol", "Wave", "Chatting", "Lay", "Guard", "Prone", "Sentry"];

    /// <summary>Sounds and effects; each controller names its own slots.</summary>
    public SceneObject?[] gameObjects = [];

    public CharacterMover character = null!;
    public bool living = true;
    public Vector3 startingPos;

    /// <summary>The frame rate, as of the last frame.</summary>
    public float fps;

    /// <summary>The model's clips.</summary>
    public virtual ClipPlayer Clips => field ??= Self.Within<ClipPlayer>().First();

    protected abstract PlayerTuning Tuning { get; }

    protected abstract Collider BiteCollider { get; }

    protected PlayerRig Rig { get; private set; } = null!;

    /// <summary>Ends whatever pose is being held.</summary>
    public virtual void stopAni()
    {
        foreach (var pose in PoseClips) Clips.Stop(pose);
    }

    /// <summary>Takes over the scene's controls and HUD, and starts the tick.</summary>
    protected void TakeControl(PlayerRig rig)
    {
        (Rig, character, startingPos) = (rig, Self.Get<CharacterMover>(), Self.Position);
        ScaleHud();
        Repeat(check, TickPeriod, TickPeriod);
    }

    /// <summary>The tick, four times a second.</summary>
    protected abstract void check();

    protected SoundSource SoundAt(int slot) => gameObjects[slot]!.Get<SoundSource>();

    protected void SetLayer(int layer, params ReadOnlySpan<string> clips)
    {
        foreach (var clip in clips) Clips[clip].Layer = layer;
    }

    protected void SetSpeeds(params ReadOnlySpan<(string Clip, float Speed)> speeds)
    {
        foreach (var (clip, rate) in speeds) Clips[clip].Speed = rate;
    }

    /// <summary>A pad acts for as long as it is held, a button once for each press.</summary>
    protected bool Wants(Joystick pad, Button button) => pad.IsFingerDown() || Input.Pressed(button);

    protected void MeasureFrameRate() => fps = 1 / Clock.SmoothDelta;
}
