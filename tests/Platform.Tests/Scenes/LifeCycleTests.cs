/*
 * Checks the order in which scripts are called, when destruction and scene loads take effect, and
 * how sequences and timers keep time. Witness scripts write each call into the log that the test
 * holds, and Step advances one frame, compares the whole log and empties it. Idler scripts only
 * lend an object on which to start sequences and timers.
 */
using System.Runtime.CompilerServices;

namespace Sickleclaw.Platform.Tests.Scenes;

public class LifeCycleTests
{
    /// <summary>
    /// "Next" is an empty scene, so whatever remains after loading it has survived from the one
    /// before.
    /// </summary>
    readonly Device device = new(new() { Scenes = new Dictionary<string, Action<Scene>> { ["Next"] = _ => { } } });
    readonly List<string> log = [];

    [Fact]
    public void AllAreCreatedBeforeAnyWakesAndTheFirstFrameWaitsForActivation()
    {
        SceneObject parent = null!;
        device.Scene.Open("First", scene =>
        {
            scene.Add("a").Add(new Witness(log));
            parent = scene.Add("parent").Hidden();
            parent.AddChild("b").Add(new Witness(log));
        });
        // The hidden b is created with the rest, before a is switched on, but gets no further call
        // yet.
        Step("a created", "b created", "a on", "a first", "a physics", "a frame", "a after");
        parent.Active = true;
        device.Scene.Find("a")!.Get<Witness>().Enabled = false;
        // The two switches are reported in the order they were made, before the frame's own calls.
        // b now has the first frame it was waiting for.
        Step("b on", "a off", "b first", "b physics", "b frame", "b after");
        parent.Active = false;
        // Find passes over what is hidden.
        Assert.Null(device.Scene.Find("b"));
        parent.Active = true;
        // Coming back does not bring a second first frame.
        Step("b off", "b on", "b physics", "b frame", "b after");
    }

    [Fact]
    public void DestructionAndLoadsWaitForTheFramesEnd()
    {
        var (doomed, plain, lasting) = (device.Scene.Add("doomed"), device.Scene.Add("plain"), device.Scene.Add("lasting"));
        var child = doomed.AddChild("child");
        lasting.OutlivesScene = true;
        doomed.Destroy();
        Assert.True(child.Exists);
        device.Step(0.02f);
        device.Scene.Load("Next");
        // The step has carried out the destruction, child included, while the load just asked for
        // has yet to touch the old scene.
        Assert.Equal((false, true), (child.Exists, plain.Exists));
        device.Step(0.02f);
        Assert.Equal([lasting], device.Scene.Objects);
    }

    [Fact]
    public void WhatStillPointsAtADestroyedObjectKeepsNoneOfItsParts()
    {
        var (husk, parts) = BuildAndDestroy();
        GC.Collect();
        // Objects with finalizers outlast the first collection, so the second comes after those
        // have run.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // Using the husk after the collections keeps it reachable throughout them, so its parts
        // are tested while something still points at it.
        Assert.False(husk.Exists);
        Assert.All(parts, part => Assert.False(part.IsAlive));
    }

    [Fact]
    public void ASequenceRunsToItsFirstWaitAtOnceWaitsInScaledTimeAndEndsWithHiding()
    {
        var script = device.Scene.Add("s").Add(new Idler());
        script.Start(Count());
        Assert.Single(log);
        device.Clock.TimeScale = 0.5f;
        // At half speed this is 1.95 seconds of game time: the tick at 1 has come, the one at 2
        // has not.
        device.Run(3.9f);
        Assert.Equal(2, log.Count);

        script.Self.Active = false;
        // Showing the object again does not resume the sequence, although 2.5 more seconds of game
        // time pass.
        script.Self.Active = true;
        device.Run(5);
        Assert.Equal(2, log.Count);

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                log.Add("tick");
                yield return Wait.Seconds(1);
            }
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void ATimerKeepsTimeAtAnyFrameRateUntilItsObjectIsDestroyed(int rate)
    {
        var script = device.Scene.Add("s").Add(new Idler());
        script.Repeat(() => log.Add("tick"), first: 1, period: 0.25f);
        // Ticks fall at 1, 1.25 and so on to 10, which is 9 / 0.25 + 1 = 37; the extra 0.1 leaves
        // room for the last. At 30 frames a second a period is 7.5 frames, so rounding each up to
        // whole frames would lose ticks.
        device.Run(10.1f, rate);
        script.Self.Destroy();
        device.Run(2, rate);
        Assert.Equal(37, log.Count);
    }

    // Apart, so that no local of the test's own frame keeps the parts alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    (SceneObject Husk, WeakReference[] Parts) BuildAndDestroy()
    {
        var raptor = device.Scene.Add("raptor");
        var (body, script) = (raptor.AddChild("body"), raptor.Add(new Idler()));
        var tail = body.AddChild("tail");
        raptor.Destroy();
        // Destroy only marks the object; the step's end removes it.
        device.Step(0.02f);
        // The parts leave only as weak references, so that the caller cannot keep them alive.
        return (raptor, [new(body), new(script), new(tail)]);
    }

    void Step(params string[] expected)
    {
        device.Step(0.02f);
        // The log also holds calls made between steps, such as those from setting Active.
        Assert.Equal(expected, log);
        log.Clear();
    }

    sealed class Idler : Script;

    sealed class Witness(List<string> log) : Script
    {
        protected override void Created() => Note("created");

        protected override void Activated() => Note("on");

        protected override void FirstFrame() => Note("first");

        protected override void PhysicsStep() => Note("physics");

        protected override void Frame() => Note("frame");

        protected override void AfterFrame() => Note("after");

        protected override void Deactivated() => Note("off");

        void Note(string what) => log.Add($"{Self.Name} {what}");
    }
}
