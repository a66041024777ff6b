/*
 * Plays real frames on a Paddock and measures how the raptor, its camera and its ragdoll move.
 * Tests set an input, run for a while and compare speeds, heights and angles, mostly within a
 * tolerance. A stick axis keeps its value until it is changed, whereas a mouse move is used up
 * once.
 */
namespace Sickleclaw.Game.Tests.Player;

public class MovementTests
{
    [Theory]
    [InlineData("Paddock", 90, 10, 2.6f)]
    [InlineData("Paddock", 50, 8, 1.9f)]
    [InlineData("Paddock", 20, 4, 1.4f)]
    [InlineData("Moon", 90, 10, 7.6f)]
    public void HungerSetsThePaceAndTheHeightOfAJump(string scene, float hunger, float speed, float rise)
    {
        // A high hungerAmount means well fed: 90 runs at 10 and 20 only at 4.
        var paddock = new Paddock(scene);
        (paddock.State.hungerAmount, paddock.Input[Axis.Vertical]) = (hunger, 1);
        paddock.Run(1);
        Assert.Equal(speed, paddock.Raptor.character.Velocity.Z, 0.01f);

        var ground = paddock.Position.Y;
        paddock.Input.Tap(Button.Jump);
        // Four seconds cover the whole jump, so the raptor must have landed by the check that
        // follows.
        Assert.Equal(rise, paddock.Peak(4, () => paddock.Position.Y - ground), 0.15f);
        Assert.True(paddock.Raptor.character.IsGrounded);
    }

    [Fact]
    public void PadAndMouseTurnsAddUpAndTheViewNeverTurnsOver()
    {
        var paddock = new Paddock();
        var pivot = paddock.Stage.Options.pivot;
        paddock.Input[Axis.RightH] = 1;
        paddock.Run(1);
        (paddock.Input[Axis.RightH], paddock.Input[Axis.MouseX]) = (0, 3);
        paddock.Run(0.1f);
        // One second of full stick turns the view by 105 degrees, and the mouse move of 3 adds 25.
        Assert.Equal(105 + 25, pivot.Angles.Y, 0.1f);

        foreach (var flick in (float[])[-40, -40, 25, 90])
        {
            paddock.Input[Axis.MouseY] = flick;
            paddock.Run(0.1f);
            // The height of the up vector is the cosine of the tilt, so 0.5 allows at most 60
            // degrees. Two flicks of -40 and then 25 and 90 push against the limit both ways.
            Assert.InRange(pivot.Up.Y, 0.5f, 1);
            // MouseX was never set back from 3, so a steady 130 also shows that the move was not
            // applied again.
            Assert.Equal(130, pivot.Angles.Y, 0.1f);
        }
    }

    [Fact]
    public void AHungryRaptorCanStillJumpWhileRunningUnderASteepCamera()
    {
        var paddock = new Paddock(saved: state => state.hungerAmount = 50);
        (paddock.Input[Axis.MouseY], paddock.Input[Axis.Vertical]) = (-9, 1);
        paddock.Run(1);
        paddock.Input.Tap(Button.Jump);
        // The same hunger gives a rise of 1.9 under a level camera, and the steep view must not
        // spoil that.
        Assert.InRange(paddock.Peak(2, () => paddock.Position.Y), 1.4f, 3);
    }

    [Fact]
    public void TheCameraKeepsOutOfWallsAndTheGroundAndComesBack()
    {
        var paddock = new Paddock();
        var camera = paddock.Stage.Options.cam;
        var wall = paddock.Device.Scene.Add("Cliff", new(0, 0, -7)).With(new BoxShape(30, 30, 10));
        // The wall's near face is at -7 + 5 = -2. The camera normally hangs 4.25 behind, and the
        // peak covers every frame, so it must be inside the wall's face from the first one.
        Assert.InRange(paddock.Peak(0.5f, () => -camera.Position.Z), 1, 1.75f);
        wall.Destroy();
        paddock.Run(3);
        Assert.Equal(0, camera.LocalPosition.DistanceTo(new(0, 1.72f, -4.25f)), 0.01f);

        paddock.Input[Axis.MouseY] = 9;
        // The negative turns the peak into the lowest point: the camera must get down to between
        // 0.3 and 1 above the ground.
        Assert.InRange(paddock.Peak(1, () => -camera.Position.Y), -1, -0.3f);
    }

    [Fact]
    public void FingersWalkJumpAndEndMouseLook()
    {
        var paddock = new Paddock();
        var (move, look) = (paddock.Stage.Options.moveJoystick, paddock.Stage.Options.cameraJoystick);
        var (knob, lookPad) = (move.Self.Get<ScreenTexture>().Area, look.Self.Get<ScreenTexture>().Area.Centre);
        // A quarter of the width is half the way to the rim, which gives half of the full speed of
        // 10.
        paddock.Input.Touch(1, knob.Centre + new Vector2(knob.Width / 4, 0));
        paddock.Run(1);
        Assert.Equal(0, paddock.Raptor.character.Velocity.DistanceTo(new(5, 0, 0)), 0.05f);

        // The finger slides across without being lifted, so the move stick must let go of it and
        // the look pad must take it up.
        paddock.Input.Touch(1, lookPad);
        paddock.Run(0.1f);
        Assert.Equal((false, Vector2.Zero, true), (move.IsFingerDown(), move.position, look.IsFingerDown()));
        paddock.Input.Lift(1);
        paddock.Run(0.1f);
        // A second touch on the look pad a tenth of a second after the first is what makes the
        // raptor jump.
        paddock.Input.Touch(2, lookPad);
        paddock.Input[Axis.MouseX] = 5;
        paddock.Run(0.2f);
        Assert.False(paddock.Raptor.character.IsGrounded);
        Assert.Equal(0, paddock.Stage.Options.pivot.Angles.Y);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARagdollIsFlungLiesStillAndStandsUpFacingAsBefore(int seed)
    {
        // The seed varies the fling, and the limits below must hold for each.
        var paddock = new Paddock(seed: seed);
        paddock.Stage.Body.Turned(250);
        paddock.Press(Button.Ragdoll, then: 8);
        Assert.Equal(89.6f, paddock.State.hungerAmount, 0.001f);
        Assert.All(paddock.Raptor.boneRig, bone =>
        {
            Assert.InRange(bone.Self.Position.Y, -0.3f, 0.9f);
            Assert.InRange(bone.Velocity.Length(), 0, 0.3f);
            Assert.InRange(bone.Self.Position.DistanceTo(paddock.Position), 0, 1.5f);
        });

        // The water is added while the raptor lies down, so it must stand up with the right
        // footsteps as well as the old heading.
        paddock.Zone(Names.WaterZone);
        paddock.Press(Button.Ragdoll, then: 2);
        Assert.Equal((PlayerScript.Standing, SoloSlot.WaterSteps), (paddock.Raptor.ragdolling, paddock.Raptor.terrainType));
        Assert.Equal(0.5f, paddock.Position.Y, 0.01f);
        Assert.Equal(0, paddock.Stage.Body.Forward.AngleTo(Vector3.Heading(250)), 0.1f);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.9f)]
    public void WalkingIntoAPushableBodyShovesIt(float radius)
    {
        var paddock = new Paddock();
        // The ball's height equals its radius, so it rests on the floor in the raptor's path. A
        // second at up to 10 brings the raptor well past the ball's start at 3.
        var ball = paddock.Device.Scene.Add("Ball", new(0, radius, 3)).Tagged("Push").With(new DynamicBody(), new BallShape(radius));
        paddock.Input[Axis.Vertical] = 1;
        paddock.Run(1);
        Assert.InRange(ball.Position.Z, 7, 12);
    }

    [Fact]
    public void ASlowDeviceStepsDownATierEveryFourSecondsAfterTheFirstEight()
    {
        var paddock = new Paddock();
        List<int> tiers = [];
        // This extra second keeps the readings clear of the changes: steps come at 8, 12, 16 and
        // 20 seconds, readings at 5, 9, 13, 17, 21 and 25. The last two are equal because 4 is the
        // lowest tier.
        paddock.Run(1, rate: 15);
        for (var i = 0; i < 6; i++)
        {
            paddock.Run(4, rate: 15);
            tiers.Add(paddock.State.graphicsStatus);
        }

        Assert.Equal([0, 1, 2, 3, 4, 4], tiers);
        Assert.Equal((60, false), (paddock.Stage.Options.cam.Get<Camera>().FarClip, paddock.Stage.Options.cam.Get<BloomEffect>().Enabled));
    }
}
