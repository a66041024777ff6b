namespace Sickleclaw.Game.Shop;

/// <summary>Keeps a pet trailing after the raptor. With nothing to follow it stays where it is.</summary>
public class PetFollow : GameScript
{
    public SceneObject? target;
    public float smoothTime = 0.3f;
    public Options? options;

    Vector3 velocity;

    protected override void FirstFrame() => target ??= options?.playerScript?.petTarget;

    protected override void Frame()
    {
        if (!target.Exists) return;
        var (place, goal) = (Self.Position, target.Position);
        Self.Position = new(Ease(place.X, goal.X, ref velocity.X), Ease(place.Y, goal.Y, ref velocity.Y), Ease(place.Z, goal.Z, ref velocity.Z));
        Self.Face((goal - Self.Position).Flat);
    }

    float Ease(float from, float to, ref float speed) => Scalar.Damp(from, to, ref speed, smoothTime, Clock.Delta);
}
