/*
 * Steers the baby to its target, and picks its clip by whether it has moved and whether it is
 * afloat. FirstFrame sets up the clips and starts the first meal; Frame does nothing until that
 * coroutine sets canMove. From then on Frame compares the position with the one kept in tempPos,
 * chooses the clip and only then steers, so the clip shows movement made before this frame's
 * steering.
 */
namespace Sickleclaw.Game.World;

/// <summary>The hatched baby: it runs after the player, paddles where there is water, and holds a pose until it has to move.</summary>
public sealed class BabyScript : GameScript
{
    const float FirstMealTime = 2.5f, ChirpVolume = 0.7f;
    const float CloseEnough = 2;
    const float LowestGround = -30;
    const float SwimRate = 1, TreadRate = 0.2f;
    const string Paddle = "Jump";

    public SceneObject? target;
    public Options options = null!;
    public CharacterMover character = null!;
    public SoundClip[] audioClips = [];
    public float rotationSpeed = 4, speed = 10;

    /// <summary>0 on a map without water.</summary>
    public float waterLevel;

    public Vector3 startingPos;
    public bool canMove;

    Vector3 tempPos;

    public ClipPlayer Clips => field ??= Self.Within<ClipPlayer>().First();

    bool IsAfloat => waterLevel != 0 && Self.Position.Y <= waterLevel;

    public void stopAni()
    {
        for (var i = 0; i < PoseButton.All.Count; i++) Clips.Stop(PoseButton.All[i].Clip);
    }

    public void MoveTowards(Vector3 point) => character.Steer(point, rotationSpeed, speed);

    protected override void FirstFrame()
    {
        (character, startingPos) = (Self.Get<CharacterMover>(), Self.Position);
        (Clips[Paddle].Ending, Clips[Paddle].Speed) = (Ending.PingPong, TreadRate);
        (Clips["Eat"].Speed, Clips["idle"].Speed, Clips["run"].Speed, Clips["Lay"].Speed) = (0.6f, 1.5f, 1.2f, 1.5f);
        Clips["Claws"].Layer = 3;
        foreach (var pose in PoseButton.All) Clips[pose.Clip].Layer = 1;
        target ??= options.playerScript?.babyTarget;
        Start(FinishEating());
    }

    protected override void Frame()
    {
        if (!canMove) return;
        var moved = Self.Position != tempPos;
        // Only movement stops the poses here; a still frame cross-fades without stopping them.
        if (moved) stopAni();
        Clips[Paddle].Speed = moved ? SwimRate : TreadRate;
        Clips.CrossFade(IsAfloat ? Paddle : moved ? "run" : "idle");
        tempPos = Self.Position;

        // This comes before steering, so the distance to the target is measured from the starting
        // place.
        if (Self.Position.Y < LowestGround) Self.Position = startingPos;
        if (target.Exists && Self.DistanceTo(target) >= CloseEnough) MoveTowards(target.Position);
        // IsAfloat tests with <=, so a baby lifted from 4.2 to a water level of 5 still counts as
        // afloat.
        if (IsAfloat) Self.Position = Self.Position with { Y = waterLevel };
    }

    protected override void ZoneEntered(Collider other)
    {
        if (other.Name == Names.Lava) Self.Position = startingPos;
    }

    IEnumerable<Wait> FinishEating()
    {
        Clips.Play("Eat");
        yield return Wait.Seconds(FirstMealTime);
        (canMove, tempPos) = (true, Self.Position);
        if (audioClips.Length > 0) Self.Get<SoundSource>().PlayOnce(Random.Pick(audioClips), ChirpVolume);
    }
}
