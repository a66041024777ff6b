using Sickleclaw.Game.Online;

namespace Sickleclaw.Game.Enemies;

public sealed class NetworkITEnemy : PoseInterpolator;

/// <summary>
/// A dinosaur of a shared world. The host's copy thinks and keeps the health, and puts what it does into <see cref="EnemyEvent"/>s
/// that every copy, its own included, plays alike.
/// </summary>
public abstract partial class NetworkEnemy : GameScript
{
    /// <summary>What <see cref="enemiesArrayHide"/> is told.</summary>
    public const int OutOfSight = 1, InSight = 2;

    const float SetUpDelay = 0.1f;
    const double LagInSight = 0.25, LagOutOfSight = 1.5;
    const int DeathLayer = 2;

    static readonly int[] PassingSounds =
        [EnemySlot.Attack, EnemySlot.Hurt, EnemySlot.SecondHurt, EnemySlot.FirstIdle, EnemySlot.FirstIdle + 1, EnemySlot.FirstIdle + 2];

    public MapController mapController = null!;
    public NetworkITEnemy networkITEnemy = null!;

    /// <summary>Also what bites land on: a wider zone would be entered by the biter's body first, and so be on its guard.</summary>
    public CharacterMover character = null!;

    /// <summary>The model, feathers and all. Hidden, it is neither drawn nor animated.</summary>
    public SceneObject meshObj = null!;

    public SceneObject animationObj = null!;
    public SceneObject[] featherObjs = [];

    /// <summary>By <see cref="EnemySlot"/>.</summary>
    public SceneObject?[] objArray = new SceneObject?[EnemySlot.Count];

    public float rotationSpeed = 2, walkSpeed = 3, runSpeed = 6, currentSpeed;
    public bool living = true, isServer, ready;
    public Vector3 startingPos;

    /// <summary>The last event that the host announced.</summary>
    public int animationEvent;

    public bool IsShown => meshObj.Active;

    public ClipPlayer Clips => field ??= animationObj.Get<ClipPlayer>();

    protected abstract string IdleClip { get; }

    /// <summary>Plays an <see cref="EnemyEvent"/>.</summary>
    public void NetworkEvent(int @event)
    {
        if (!isServer) Heard(@event);
        if (@event == EnemyEvent.Respawn) respawn();
        else if (@event == EnemyEvent.AlreadyDead) BeGone();
        else if (living) Play(@event);
    }

    public void feathersStatus(int status)
    {
        foreach (var feather in featherObjs) feather.Active = status == 0;
    }

    public void enemiesArrayHide(int showhide)
    {
        if (!ready || (showhide == InSight ? !living : showhide != OutOfSight)) return;
        var seen = showhide == InSight;
        (meshObj.Active, Bar.Active) = (seen, seen);
        if (!isServer) character.Enabled = seen;
        networkITEnemy.interpolationBackTime = seen ? LagInSight : LagOutOfSight;
    }

    /// <summary>On the host: tells a newcomer what it has missed.</summary>
    public void setupEnemies(int status)
    {
        if (!living) Send(To.Others, NetworkEvent, status);
        else if (animationEvent is EnemyEvent.Walk or EnemyEvent.Run) Send(To.Others, NetworkEvent, animationEvent);
    }

    protected override void Created()
    {
        Accept<int>(From.Host, NetworkEvent);
        Accept<float>(From.Host, adjustHB);
        Answer(nameof(feathersStatus), feathersStatus);
        Answer(nameof(enemiesArrayHide), enemiesArrayHide);
        Answer(nameof(setupEnemies), setupEnemies);
        foreach (var clip in DeathClips) Clips[clip].Layer = DeathLayer;
    }

    protected override void FirstFrame() => Start(Wake());

    protected sealed override void Frame()
    {
        if (living && ready) Think();
    }

    /// <summary>On every device: the speeds and layers of its clips.</summary>
    protected abstract void SetUp();

    protected virtual void SetUpOnHost() { }

    /// <summary>A frame of its life, on the host.</summary>
    protected abstract void Think();

    /// <summary>On a guest: an event has come from the host.</summary>
    protected virtual void Heard(int @event) { }

    /// <summary>Plays an event that finds it alive.</summary>
    protected abstract void Play(int code);

    /// <summary>Announces a state, unless it is the one that everyone is already showing.</summary>
    protected void Become(int code)
    {
        if (animationEvent != code) Announce(code);
    }

    protected void Announce(int code) => Send(To.All, NetworkEvent, animationEvent = code);

    protected void Show(string clip, int? sound = null)
    {
        Clips.CrossFade(clip);
        if (sound is { } slot) Sound(slot);
    }

    protected void Sound(int slot) => objArray[slot]?.Get<SoundSource>().Play();

    protected void stopSound()
    {
        foreach (var slot in PassingSounds) objArray[slot]?.Get<SoundSource>().Stop();
    }

    protected void SetSpeeds(params ReadOnlySpan<(string Clip, float Speed)> speeds)
    {
        foreach (var (clip, speed) in speeds) Clips[clip].Speed = speed;
    }

    protected void MoveTowards(Vector3 position) => character.Steer(position, rotationSpeed, currentSpeed);

    protected void RotateTowards(Vector3 position) => Self.TurnTowards(position, rotationSpeed / 3 * Clock.Delta);

    IEnumerable<Wait> Wake()
    {
        yield return Wait.Seconds(SetUpDelay);
        SetUp();
        feathersStatus(staticV.feathers);
        (healthAmountMax, startingPos, ready) = (healthAmount, Self.Position, true);
        Enabled = isServer = mapController.IsServer;
        if (isServer) SetUpOnHost();
    }
}
