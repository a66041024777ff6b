/*
 * Checks how ClipPlayer layers, fades and samples its clips, using a skeleton of one bone. Each
 * named clip holds that bone at its own x, from 1 for idle to 4 for die, so Shown tells which clip
 * is winning and a fraction would betray an unfinished fade.
 */
using System.Collections.Concurrent;

namespace Sickleclaw.Platform.Tests.Animation;

public class ClipLayerTests
{
    static readonly Skeleton OneBone = new([new("bone", -1, new(Vector3.Zero))]);

    readonly Device device = new(new());
    readonly ClipPlayer clips;

    public ClipLayerTests()
    {
        var model = device.Scene.Add("model");
        clips = model.Add(new ClipPlayer(new(OneBone, model),
            [Holding("idle", 1, Ending.Loop), Holding("walk", 2, Ending.Loop), Holding("bite", 3, Ending.Release), Holding("die", 4, Ending.Hold)]));
        (clips["bite"].Layer, clips["die"].Layer) = (1, 2);
    }

    float Shown => clips.Rig.Bones[0].LocalPosition.X;

    [Fact]
    public void AHigherLayerCoversALowerOneAndGivesItBackWhenDone()
    {
        clips.Play("walk");
        clips.CrossFade("bite");
        Assert.True(clips.IsPlaying("bite"));
        device.Run(0.5f);
        Assert.Equal((3, true), (Shown, clips.IsPlaying("walk")));
        // The bite lasts one second and its ending is Release, so 1.5 seconds after it began walk
        // shows again. The die clip has the ending Hold and still covers everything after five
        // seconds.
        device.Run(1);
        Assert.Equal((2, false), (Shown, clips.IsPlaying("bite")));

        clips.CrossFade("die");
        device.Run(5);
        Assert.Equal(4, Shown);
    }

    [Fact]
    public void CrossFadingEveryFrameNeitherRestartsTheClipNorStallsTheFade()
    {
        clips.Play("idle");
        for (var frame = 0; frame < 30; frame++)
        {
            clips.CrossFade("walk");
            device.Step(1 / 60f);
        }

        // Thirty steps of 1/60 make half a second. A clip restarted by each call would have a time
        // near zero, and a stalled fade would leave idle playing.
        Assert.Equal(0.5f, clips["walk"].Time, 0.01f);
        Assert.Equal((2, false), (Shown, clips.IsPlaying("idle")));
    }

    [Fact]
    public void AClipIsSampledOffTheGameThreadBeforeItIsFirstPlayed()
    {
        // The pose callback runs on another thread, hence the concurrent collection.
        var sampledOn = new ConcurrentBag<int>();
        var model = device.Scene.Add("sampled");
        var player = model.Add(new ClipPlayer(new(OneBone, model),
            [new("long", 1, Ending.Loop, OneBone, (_, _) => sampledOn.Add(Environment.CurrentManagedThreadId))]));
        Assert.True(SpinWait.SpinUntil(() => !sampledOn.IsEmpty, TimeSpan.FromSeconds(10)));

        player.Play("long");
        device.Step(1 / 60f);
        // Checked after playing, so that sampling again on the game thread would be caught too.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, sampledOn);
    }

    static Clip Holding(string name, float x, Ending ending) => new(name, 1, ending, OneBone, (_, pose) => pose[0].Position = new(x, 0, 0));
}
