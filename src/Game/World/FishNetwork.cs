/*
 * Sorts each touch into a counted bite or a plain turn, then lets setSpeeds derive the swimming
 * and clip speeds from moving and catchStatus; Frame only carries the fish forward. A count of 3
 * sets it moving, and a bite that brings the count to 4 or more while it moves hides it and
 * reports the catch to mapController. Activation, or a touch too far from home, puts position,
 * count and speeds back through reset.
 */
namespace Sickleclaw.Game.World;

/// <summary>A fish that turns from whatever it touches, and flees faster with each bite until one catches it.</summary>
public sealed class FishNetwork : GameScript
{
    const int BitesToFlee = 3, BitesToCatch = 4;
    const float BitePause = 1.4f;
    const float LeastTurn = 135, MostTurn = 225;
    const float RoomToSwim = 2;
    const float FreshPace = 0.25f, RestingPace = 0.5f;

    // While it swims, by catchStatus.
    static readonly (float Speed, float Pace)[] Flights = [(2, 0.75f), (2, 0.75f), (4.5f, 1.5f), (9, 3.5f)];

    public MapController mapController = null!;
    public SceneObject aniObj = null!;
    public Template hitObj = null!;
    public int fishType = 1;

    /// <summary>A fish that is touched this far from home goes back there.</summary>
    public int resetDistance = 100;

    public float speed;
    public bool moving, bittenWait = true;

    /// <summary>The bites that it has taken. An easy fish starts with one.</summary>
    public int catchStatus;

    Vector3 startingPos;

    Track Swim => aniObj.Get<ClipPlayer>()["swim"];

    protected override void Created() => startingPos = Self.Position;

    protected override void Activated() => reset();

    protected override void Frame()
    {
        if (moving) Self.Position += Self.Forward * speed * Clock.Delta;
    }

    protected override void ZoneEntered(Collider other)
    {
        if (bittenWait && other.Name == Names.Bite) TakeBite();
        else move(startled: other.Tag == Names.Player);
        if (Self.Position.DistanceTo(startingPos) >= resetDistance) reset();
    }

    void reset()
    {
        (speed, moving, bittenWait, Swim.Speed) = (0, false, true, FreshPace);
        (Self.Position, aniObj.Active, Self.Get<Collider>().Enabled) = (startingPos, true, true);
        // An easy fish therefore reaches the catching count of 4 at its third bite, a hard one at
        // its fourth.
        catchStatus = FishTable.IsHard(fishType) ? 0 : 1;
    }

    void TakeBite()
    {
        Self.Get<SoundSource>().Play();
        if (++catchStatus < BitesToCatch) bitten();
        else caught();
        if (staticV.blood == HubScript.BloodOn) Scene.Spawn(hitObj, Self.Position, Self.Rotation);
        Start(waitBitten());
    }

    void bitten()
    {
        moving |= catchStatus >= BitesToFlee;
        move(startled: true);
    }

    void caught()
    {
        if (moving)
        {
            (moving, aniObj.Active, Self.Get<Collider>().Enabled) = (false, false, false);
            mapController.fishing(fishType);
        }

        setSpeeds();
    }

    void move(bool startled)
    {
        Self.TurnLocal(Vector3.Up, Self.Rotation.Y + Random.Range(LeastTurn, MostTurn));
        // A startled fish is never halted here, and starts moving only if still unbitten.
        // Otherwise the ray, cast after the turn, decides: 2 units of room or more means swim,
        // less means rest, and no hit leaves the flag alone.
        if (startled) moving |= catchStatus == 0;
        else if (Physics.CastRay(Self.Position, Self.Forward, caster: Self) is { } ahead) moving = ahead.Distance >= RoomToSwim;
        setSpeeds();
    }

    void setSpeeds()
    {
        if (!moving) (speed, Swim.Speed) = (0, RestingPace);
        else (speed, Swim.Speed) = Flights[Math.Min(catchStatus, BitesToFlee)];
    }

    IEnumerable<Wait> waitBitten()
    {
        // Until this is true again, a touch by a bite goes to the plain turn in ZoneEntered and
        // isn't counted.
        bittenWait = false;
        yield return Wait.Seconds(BitePause);
        bittenWait = true;
    }
}
