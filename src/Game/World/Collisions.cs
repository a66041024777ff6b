namespace Sickleclaw.Game.World;

/// <summary>A meteor, which explodes where it first hits and shrinks away; or a flash, which runs through its frames.</summary>
public sealed class Collisions : GameScript
{
    public const int Meteor = 1, Flash = 2;

    const int WeakestThrow = 7000, HardThrow = 10000, HardestThrow = 14999;
    const float SlowFuse = 1, QuickFuse = 0.5f, LongestFlight = 15;
    const float ShrinkOnGround = 0.2f, ShrinkOnPlayer = 1.6f, ShrinkPeriod = 0.1f, SmallestSize = 0.1f;
    const float FlashDelay = 0.1f, FlashFrameTime = 0.05f;

    static readonly float[] FlashFrames = [0.5f, 0.75f, 0, 0.5f, 0.75f, 0, 0.25f];

    public int @event = Meteor;
    public Template explosion = null!;
    public Collider collider1 = null!;
    public Material mat = null!;
    public bool hasCollided;

    protected override void FirstFrame()
    {
        if (@event == Meteor) Start(Fly());
        else if (@event == Flash) Start(Flicker());
    }

    protected override void Collided(Bump bump)
    {
        // Bumping another meteor returns before the flag is set, so it doesn't use up the one
        // explosion.
        if (@event != Meteor || hasCollided || bump.Collider.Name == Names.Meteor) return;
        hasCollided = true;
        Scene.Spawn(explosion, bump.Point, Quaternion.Between(Vector3.Up, bump.Normal));
        Start(shrink(bump.Collider.Name == Names.OwnRaptor ? ShrinkOnPlayer : ShrinkOnGround));
    }

    IEnumerable<Wait> Fly()
    {
        var force = Random.Range(WeakestThrow, HardestThrow);
        var fuse = force < HardThrow ? SlowFuse : QuickFuse;
        Self.Get<DynamicBody>().Push(Self.Forward * force);
        yield return Wait.Seconds(fuse);
        collider1.Enabled = true;
        // Taking off the fuse keeps the whole flight at 15 seconds for weak and hard throws alike.
        yield return Wait.Seconds(LongestFlight - fuse);
        Self.Destroy();
    }

    IEnumerable<Wait> shrink(float step)
    {
        Self.Get<DynamicBody>().Falls = true;
        // From a scale of 1, the ground step goes 0.8, 0.6, 0.4, 0.2, 0.1; the player step reaches
        // 0.1 in one pass.
        while (Self.LocalScale.X > SmallestSize)
        {
            // Never through nothing and out the other side, inside out.
            Self.Scaled(MathF.Max(Self.LocalScale.X - step, SmallestSize));
            yield return Wait.Seconds(ShrinkPeriod);
        }

        Self.Destroy();
    }

    IEnumerable<Wait> Flicker()
    {
        yield return Wait.Seconds(FlashDelay);
        foreach (var frame in FlashFrames)
        {
            mat.TextureOffset = mat.TextureOffset with { Y = frame };
            yield return Wait.Seconds(FlashFrameTime);
        }

        Self.Destroy();
    }
}
