/*
 * Checks how portals move the quest on, when they appear, and how the ring around them sounds and
 * sparks. The core of a portal loads another scene after a short delay, so the tests run long
 * enough for the change and then read the scene name and gameProgress.
 */
namespace Sickleclaw.Game.Tests.World;

public class PortalTests
{
    /// <summary>
    /// Some maps set a condition: Desert at step 1 needs 5 DNA to advance, and 4 leaves the step
    /// alone. Hub2 goes from 24 straight to 26.
    /// </summary>
    [Theory]
    [InlineData("Tutorial", 0, 0, 1)]
    [InlineData("Desert", 1, 4, 1)]
    [InlineData("Desert", 1, 5, 2)]
    [InlineData("Forest", 3, 10, 4)]
    [InlineData("GrassyPlains", 10, 0, 10)]
    [InlineData("Lava", 7, 0, 8)]
    [InlineData("Lava", 8, 0, 9)]
    [InlineData("Spino", 15, 0, 16)]
    [InlineData("Hub2", 24, 0, 26)]
    [InlineData("Triceratops", 26, 0, 27)]
    public void LeavingAMapTakesOneStepEvenIfTheCoreIsEnteredTwice(string scene, float step, int dna, float next)
    {
        var paddock = new Paddock(scene, state => (state.gameProgress, state.dnaPoints) = (step, dna));
        var core = paddock.Zone("Portal").With(new PortalTrigger { core = true, LevelToLoad = "Beyond" }).Get<Collider>();
        paddock.Run(0.05f);
        // Switching the collider off and on makes the raptor enter again before the scene has
        // changed. Lava shows the danger: 7 must become 8, but a second count would make it 9.
        core.Enabled = false;
        core.Enabled = true;
        paddock.Run(0.3f);
        Assert.Equal((next, "Beyond"), (paddock.State.gameProgress, paddock.Device.Scene.Name));
    }

    [Theory]
    [InlineData("Hub", "Forest", 2.9f, false)]
    [InlineData("Hub", "Forest", 3, true)]
    [InlineData("Hub", "Desert", 0, true)]
    [InlineData("Hub2", "Triceratops", 24, false)]
    [InlineData("Hub2", "Triceratops", 26, true)]
    public void ALockedPortalShowsFromItsStep(string scene, string to, float step, bool shown)
    {
        // The portal is added before play because it decides on arrival whether to stay. A locked
        // one must no longer exist, not merely be inactive.
        var paddock = new Paddock(scene, state => state.gameProgress = step,
            p => p.Device.Scene.Add("Portal").Add(new PortalTrigger { core = true, hidePortal = true, LevelToLoad = to }));
        Assert.Equal(shown, paddock.Device.Scene.Find("Portal").Exists);
    }

    [Fact]
    public void TheRingHumsHigherAndSparksAtEveryVisit()
    {
        var paddock = new Paddock();
        var (hum, sparks) = (new SoundSource(new(1, _ => { })) { Loops = true }, new ParticleEmitter(new()));
        var lightning = paddock.Device.Scene.Add("Lightning", new(0, 3, 3)).Hidden().With(sparks, new LightningBolt { zigs = 20 });
        var ring = paddock.Zone("Ring").With(hum, new PortalTrigger { Lightning = lightning });
        // The second visit must match the first, so leaving has to reset the hum and the lightning
        // fully. The 20 particles correspond to the bolt's 20 zigs.
        for (var visit = 0; visit < 2; visit++)
        {
            ring.Position = paddock.Position;
            paddock.Run(6);
            Assert.InRange(hum.Pitch, 2, 2.06f);
            Assert.Equal((true, 20), (hum.IsPlaying, sparks.Particles.Length));
            ring.Position = new(50, 0, 0);
            paddock.Run(3);
            Assert.Equal((false, false), (hum.IsPlaying, lightning.Active));
        }
    }
}
