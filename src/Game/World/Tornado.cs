/*
 * Runs in three stages: Setup places the tornado, switches on its parts and, after a head start,
 * sets canMove; PhysicsStep then moves it towards target; SetDown clears canMove and switches the
 * parts off. Setup is an iterator, so it does nothing until something steps through it.
 */
namespace Sickleclaw.Game.World;

/// <summary>Touches down ahead of this device's raptor, and then chases it.</summary>
public sealed class Tornado : GameScript
{
    const float Lead = 15, HeadStart = 3;
    const float SpinPerStep = 2;

    // It climbs this many times slower than it travels, and sinks as many times faster.
    const float ClimbLag = 3;

    public MapController mapController = null!;
    public SceneObject? target;

    /// <summary>Its emitters and its colliders.</summary>
    public SceneObject[] gameObjects = [];
    public float smoothTime = 0.3f;
    public bool canMove;

    /// <summary>
    /// Damp keeps the speed on each axis here between steps.
    /// </summary>
    Vector3 velocity;

    public IEnumerable<Wait> Setup()
    {
        if (!target.Exists)
        {
            mapController.getPlayer();
            target = mapController.player;
        }

        // The lookup can still leave no target; the parts then switch on where the tornado stands,
        // and PhysicsStep does not move it.
        if (target.Exists) Self.Position = target.Position + target.Forward * Lead;
        Blow(true);
        yield return Wait.Seconds(HeadStart);
        canMove = true;
    }

    public void SetDown()
    {
        canMove = false;
        Blow(false);
    }

    protected override void PhysicsStep()
    {
        if (!canMove || !target.Exists) return;
        var (place, goal) = (Self.Position, target.Position);
        // With smoothTime at 0.3, the height uses 0.9 while at or below the target and 0.1 above
        // it.
        Self.Position = new(
            Scalar.Damp(place.X, goal.X, ref velocity.X, smoothTime, Clock.Delta),
            Scalar.Damp(place.Y, goal.Y, ref velocity.Y, place.Y <= goal.Y ? smoothTime * ClimbLag : smoothTime / ClimbLag, Clock.Delta),
            Scalar.Damp(place.Z, goal.Z, ref velocity.Z, smoothTime, Clock.Delta));
        Self.Rotation = Quaternion.FromYaw(Self.Angles.Y + SpinPerStep);
    }

    void Blow(bool blowing)
    {
        foreach (var part in gameObjects)
        {
            part.Find<ParticleEmitter>()?.Emitting = blowing;
            part.Find<Collider>()?.Enabled = blowing;
        }
    }
}
