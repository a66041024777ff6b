/*
 * Checks culling and particles on a device without a window, seen by one camera at the origin.
 * Tests add a renderer or an emitter, run the device for a while, and read visibility, particle
 * counts or bounds. The culling tests use a mesh that throws when generated, so they also prove
 * that its bounds are enough.
 */
namespace Sickleclaw.Platform.Tests.Rendering;

public class RenderingTests
{
    readonly Device device = new(new());
    readonly SceneObject camera;

    public RenderingTests() => camera = device.Scene.Add("Camera").With(new Camera());

    /// <summary>
    /// At a depth of 10 the view takes in 10 to the side but not 13, nor 8 upwards, being wider
    /// than it is high. The cases at 49 and 52 lie on either side of the draw distance.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(10, 0, 10, true)]
    [InlineData(13, 0, 10, false)]
    [InlineData(0, 8, 10, false)]
    [InlineData(0, 0, -5, false)]
    [InlineData(0, 0, 49, true)]
    [InlineData(0, 0, 52, false)]
    public void OnlyWhatIsInViewAndInReachIsVisible(float x, float y, float z, bool visible) =>
        Assert.Equal(visible,
            device.Scene.Add("Thing", new(x, y, z)).Add(new MeshRenderer(Ungenerable()) { DrawDistance = 50 }).IsVisible);

    [Fact]
    public void ComingIntoViewIsAnnouncedOnceEachTimeWithoutAWindow()
    {
        var sightings = 0;
        device.Scene.Add("Thing", new(20, 0, 0)).Add(new MeshRenderer(Ungenerable())).BecameVisible += () => sightings++;
        // The thing is to the right, at yaw 90. Going on to 100 keeps it in view and adds nothing;
        // only turning away and back counts again.
        foreach (var (yaw, expected) in new[] { (0, 0), (90, 1), (100, 1), (-90, 1), (90, 2) })
        {
            camera.Turned(yaw);
            device.Run(0.1f);
            Assert.Equal(expected, sightings);
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AnEmitterKeepsItsRateAndItsParticlesLiveOutTheirTime(int framesPerSecond)
    {
        var emitter = device.Scene.Add("Smoke").Add(new ParticleEmitter(new() { Life = 2, Variety = 0 }) { Rate = 10, Burst = 5 });
        device.Run(1, framesPerSecond);
        // The burst of 5 and 10 from the rate, the last of which may be just due.
        Assert.InRange(emitter.Particles.Length, 14, 15);
        emitter.Emitting = false;
        device.Run(1.5f, framesPerSecond);
        // At 2.5 seconds only those born after 0.5 are left, about 5 from the half second before
        // emission stopped.
        Assert.InRange(emitter.Particles.Length, 4, 6);
        device.Run(1, framesPerSecond);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void OnlyLocalParticlesFollowTheirEmitter(bool local, float x)
    {
        var emitter = device.Scene.Add("Sparks").Add(new ParticleEmitter(new() { Local = local }) { Burst = 1 });
        // Moved after the burst has come out at the origin, so free particles stay at 0.
        emitter.Self.Position = new(7, 0, 0);
        device.Run(0.1f);
        Assert.Equal(x, emitter.WorldBounds.Centre.X, 0.01f);
    }

    static Mesh Ungenerable() =>
        new(() => throw new InvalidOperationException("Culling generated a mesh."), Bounds.Around(default, Vector3.One));
}
