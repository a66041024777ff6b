namespace Sickleclaw.Game.Enemies;

/// <summary>A shell or a laser bolt: it flies straight ahead until it touches anything.</summary>
public sealed class BulletProjectile : GameScript
{
    const float Force = 1000;
    const float LongestFlight = 10;

    protected override void FirstFrame() => Start(Fly());

    protected override void ZoneEntered(Collider other) => Self.Destroy();

    IEnumerable<Wait> Fly()
    {
        Self.Get<DynamicBody>().Push(Self.Forward * Force);
        yield return Wait.Seconds(LongestFlight);
        Self.Destroy();
    }
}
