/*
 * Drives the menus, notices and ticker through clicks, key taps and simulated time, then reads the
 * result from State, Options, Notices and the device. Open gives a scene with menus alone, while
 * OpenWithRaptor adds the raptor that the pose and camera tests need. Click and Escape each let
 * 0.4 seconds pass, which counts towards the timings below. State is set before a scene opens
 * wherever the opening itself depends on it.
 */
namespace Sickleclaw.Content.Tests.Screens;

public class MenuTests : ScreenTest
{
    [Fact]
    public void EscClosesTheOpenPanelAndNothingElse()
    {
        Open("Desert");
        Assert.Equal((true, false, false), Panels());
        Escape();
        Assert.Equal((false, false, true), Panels());
        Escape();
        Assert.Equal((false, true, false), Panels());
        // The open menu slows the clock to half speed and takes priority; closing it must give
        // both back, or play would go on slowed.
        Assert.Equal((Priority.Menu, 0.5f), (State.priority, Device.Clock.TimeScale));
        Escape();
        Assert.Equal((false, false, true), Panels());
        Assert.Equal((Priority.FreePlay, 1), (State.priority, Device.Clock.TimeScale));

        (bool Help, bool Options, bool Captured) Panels() => (Notices.showHelp, Options.showOptions, Device.Input.WantsCursorCaptured);
    }

    [Fact]
    public void SettingsTakeEffectAndAreSaved()
    {
        SceneObject feather = null!;
        // The extra objects are made inside the callback because Options is assigned just before
        // it runs, so lightObj can be set before the scene settles.
        Open("Moon", scene =>
        {
            feather = scene.Add("Crest").Tagged("Feathers");
            Options.lightObj = scene.Add("Sun").With(new Light());
        });
        Click("settings");
        // Read after the settings panel is open, so that just the five clicks below are counted:
        // three on Volume, one on Feathers and one on Shadows.
        var flushes = Device.Preferences.Flushes;

        foreach (var loudness in new[] { 0.3f, 0, 1 })
        {
            Click("Volume");
            Assert.Equal(loudness, Device.Mixer.Volume);
        }

        Click("Feathers");
        Click("Shadows");
        Assert.False(feather.Active);
        Assert.True(Options.lightObj!.Get<Light>().CastsShadows);
        Assert.Equal(flushes + 5, Device.Preferences.Flushes);
    }

    [Theory]
    [InlineData("Hub", 5.1f, 15, true, 5.1f)]
    [InlineData("Hub2", 5, OnScreenNotify.NoNotice, false, 5)]
    [InlineData("Desert", 2, 10, true, 2)]
    [InlineData("Desert", 3, OnScreenNotify.NoNotice, false, 3)]
    [InlineData("Hub", 16, 34, true, 16)]
    [InlineData("Hub", 17, 38, true, 17)]
    [InlineData("Hub2", 18, 39, true, 19)]
    [InlineData("Hub2", 20, 39, false, 21)]
    [InlineData("Hub", 21, 39, true, 22)]
    [InlineData("Forest", 18, OnScreenNotify.NoNotice, false, 18)]
    public void ASceneGreetsThePlayerByQuestStep(string scene, float step, int layout, bool open, float stepAfter)
    {
        // The step must be set first, as opening the scene picks the notice by it and may also
        // move it on: Hub2 at step 18 shows layout 39 and leaves the step at 19, while Forest at
        // 18 shows nothing and leaves it alone.
        State.gameProgress = step;
        Open(scene);
        Assert.Equal((layout, open, stepAfter), (Notices.guiEvent, Notices.showHelp, State.gameProgress));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.9f, false)]
    public void APoseLocksTheMenuForAWhileAndABabyOnLandCopiesIt(float waterLevel, bool copied)
    {
        State.gameProgress = Quest.Finished;
        var raptor = OpenWithRaptor(waterLevel);
        Device.Run(4);
        Click("posesProne");
        Click("posesLay");
        // This tap comes 0.4 seconds after Lay was chosen, so the pose menu must stay shut. After
        // some five seconds more the same button opens it again.
        Device.Input.Tap(Button.Pose);
        Device.Run(1);
        Assert.Equal((true, false), (raptor.Model.Clips.IsPlaying("Lay"), Options.showPoses));
        Assert.Equal(copied, Options.Baby!.Within<ClipPlayer>().First().IsPlaying("Lay"));

        Device.Run(4);
        Click("posesProne");
        Assert.True(Options.showPoses);
    }

    [Fact]
    public void TheCameraRowGoesNearThenToTheHeadThenBack()
    {
        var raptor = OpenWithRaptor();
        Click("settings");
        // Each click moves one view on, 0 to 1 to 2 and back to 0. View 2 alone follows the bite
        // collider; the others follow the body.
        foreach (var (view, followed) in new[] { (1, raptor.Body), (2, raptor.Player.colliderBite.Self), (0, raptor.Body) })
        {
            Click("Camera");
            Assert.Equal((view, followed), (State.cameraView, Options.fts!.targetTransform));
        }
    }

    [Fact]
    public void TheSkinHasEveryIconOfEveryNotice()
    {
        Open("Moon");
        for (var layout = 0; layout <= 42; layout++)
        {
            Notices.Show(new(layout, "text"));
            // A step of no length draws the notice without letting time pass, and a style missing
            // from the skin fails the test there.
            Device.Step(0);
        }

        Assert.True(Device.Gui.Shows("egg"));
    }

    [Fact]
    public void AFourthTickerLineReplacesTheOldest()
    {
        Open("Moon");
        foreach (var line in "ABCD")
        {
            Notices.Start(Notices.adventuretext($"{line}"));
            Device.Run(1);
        }

        // Three slots are filled in turn, so D takes the slot of A while B and C stay where they
        // were.
        Assert.Equal(["D", "B", "C"], Notices.Ticker.Lines);
        Device.Run(4.5f);
        Assert.Equal(["", "", ""], Notices.Ticker.Lines);
    }

    [Fact]
    public void AFaintCostsSomeDnaAndOffersARespawnOnlyAtItsEnd()
    {
        // The device is replaced before State is written, since State is read from the current
        // device. Its Hub is an empty scene, so the respawn values checked at the end are not
        // altered by a real hub.
        Device = new(new() { Scenes = new Dictionary<string, Action<Scene>> { ["Hub"] = _ => { } } });
        (State.dnaPoints, State.hungerAmount, State.healthAmount) = (6000, 70, 0);
        Open("Moon");
        Notices.Start(Notices.fainted());
        Device.Run(2.5f);
        // Accept pressed during the faint must not respawn: the loss is still on screen a second
        // later.
        Device.Input.Tap(Button.Accept);
        Device.Run(1);
        Assert.InRange(State.dnaPoints, 5001, 5999);
        Assert.True(Device.Gui.Shows($"DNA Lost: {6000 - State.dnaPoints}"));

        Click("Respawn ?");
        Assert.Equal(("Hub", 70, 50), (Device.Scene.Name, State.hungerAmount, State.healthAmount));
    }

    [Fact]
    public void TheFrameCounterCountsAgainAfterBeingHidden()
    {
        var counter = Skin.Hud.FrameCounter(Device.Scene);
        foreach (var rate in new[] { 30, 50 })
        {
            counter.Active = true;
            // The second round must read 50 on its own, with nothing left over from the 30 frames
            // per second counted before hiding.
            Device.Run(3, rate);
            Assert.True(Device.Gui.Shows($"FPS: {rate}"));
            counter.Active = false;
        }
    }
}
