namespace Sickleclaw.Game.Tests.World;

public class EggTests
{
    [Fact]
    public void TheEggIsFoundByWalkingUpToIt()
    {
        var paddock = new Paddock("NestingGrounds", state => state.gameProgress = 12, p => p.RaptorStage.PlaceNestEgg(new(0, 0, 5)));
        paddock.Input[Axis.Vertical] = 1;
        paddock.Run(1);
        Assert.Equal((13, 1, 1), (paddock.State.gameProgress, paddock.State.holdingEgg, paddock.State.eggProgress));
        Assert.Equal((false, true), (paddock.Stage.Options.eggZel!.Active, paddock.Raptor.gameObjects[SoloSlot.CarriedEgg]!.Active));
    }

    [Theory]
    [InlineData(13, 1, 14, 0)]
    [InlineData(16, 0, 16, 1)]
    [InlineData(17, 0, 17, 1)]
    [InlineData(17, 1, 18, 0)]
    [InlineData(24, 0, 24, 0)]
    [InlineData(27, 0, 28, 1)]
    [InlineData(28, 1, 28, 0)]
    public void TheIncubatorTakesAndGivesTheEgg(float step, int holding, float nextStep, int nextHolding)
    {
        var paddock = new Paddock("Hub2", state => (state.gameProgress, state.holdingEgg) = (step, holding),
            p => p.RaptorStage.PlaceIncubator(new(0, 1, 2), p.Device.Scene.Add("Portal").Hidden()));
        paddock.Run(0.1f);
        paddock.Press(Button.Back);

        var (eggs, offered) = (paddock.RaptorStage.EggManager, step != 24);
        Assert.Equal((nextStep, nextHolding, offered), (paddock.State.gameProgress, paddock.State.holdingEgg, paddock.Stage.Options.portalTrex!.Active));
        Assert.Equal(offered && nextHolding == 0, (step < 27 ? eggs.eggIncubated : eggs.eggIncubatedR)!.Active);
    }

    [Theory]
    [InlineData("Hub", 22, 23, true, false)]
    [InlineData("Hub2", 22, 22, false, false)]
    [InlineData("Hub2", 23, 24, true, true)]
    [InlineData("Hub", 21, 22, false, false)]
    [InlineData("Desert", 26, 26, false, true)]
    public void TheEggHatchesAwayFromTheIncubatorAndTheBabyWaitsBesideIt(string scene, float step, float next, bool announced, bool baby)
    {
        var paddock = new Paddock(scene, state => state.gameProgress = step);
        Assert.Equal((next, announced, baby),
            (paddock.State.gameProgress, paddock.NoticeOnArrival == "- The egg has hatched!", paddock.Stage.Options.Baby!.Active));
    }

    [Fact]
    public void CarryingTheEggAboutWarmsItUntilItShakes()
    {
        var paddock = new Paddock("Desert", state => (state.gameProgress, state.holdingEgg, state.eggProgress) = (16, 1, 135));
        paddock.Run(31);
        Assert.Equal((16, 145), (paddock.State.gameProgress, paddock.State.eggProgress));
        paddock.Run(30);
        Assert.Equal((17, 150), (paddock.State.gameProgress, paddock.State.eggProgress));
    }

    [Fact]
    public void TheBabyFinishesItsMealFollowsAndFloats()
    {
        var paddock = new Paddock(saved: state => state.gameProgress = 26);
        var baby = paddock.Stage.Options.babyScript!;
        paddock.Position += new Vector3(-9, 0, 20);
        paddock.Run(2);
        Assert.Equal(baby.startingPos, baby.Self.Position);
        paddock.Run(5);
        Assert.InRange(baby.Self.DistanceTo(baby.target!), 1.7f, 2);

        baby.waterLevel = 0.8f;
        paddock.Run(1);
        Assert.Equal((0.8f, true), (baby.Self.Position.Y, baby.Clips.IsPlaying("Jump")));
    }

    [Fact]
    public void ASceneWithoutABabyIsNoFault()
    {
        var paddock = new Paddock("Hub2", state => state.gameProgress = 26, p => p.Stage.Options.Baby = null);
        Assert.False(paddock.RaptorStage.EggManager.Enabled);
    }
}
