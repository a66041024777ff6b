/*
 * Follows the egg quest from the nest through incubation and hatching to the baby that trails the
 * player. Each test enters a named scene at a chosen gameProgress, and the furnish callback adds
 * or removes objects before play begins. The checks compare the quest step and holdingEgg with
 * what is visible, because the two have to change together.
 */
namespace Sickleclaw.Game.Tests.World;

public class EggTests
{
    [Fact]
    public void TheEggIsFoundByWalkingUpToIt()
    {
        var paddock = new Paddock("NestingGrounds", state => state.gameProgress = Quest.FindEgg, p => p.RaptorStage.PlaceNestEgg(new(0, 0, 5)));
        paddock.Input[Axis.Vertical] = 1;
        paddock.Run(1);
        Assert.Equal((Quest.IncubateEgg, 1, 1), (paddock.State.gameProgress, paddock.State.holdingEgg, paddock.State.eggProgress));
        Assert.Equal((false, true), (paddock.Stage.Options.eggZel!.Active, paddock.Raptor.gameObjects[SoloSlot.CarriedEgg]!.Active));
    }

    /// <summary>
    /// Handing over the egg advances the quest, while taking it out mostly does not: ReturnEgg with
    /// empty hands stays put and gives the egg, but with the egg held it becomes EggCracks.
    /// MysteriousEgg is the exception, moving to Finished as the egg is taken.
    /// </summary>
    [Theory]
    [InlineData(Quest.IncubateEgg, 1, Quest.TrexInfusion, 0)]
    [InlineData(Quest.CarryEgg, 0, Quest.CarryEgg, 1)]
    [InlineData(Quest.ReturnEgg, 0, Quest.ReturnEgg, 1)]
    [InlineData(Quest.ReturnEgg, 1, Quest.EggCracks, 0)]
    [InlineData(Quest.BabyFollows, 0, Quest.BabyFollows, 0)]
    [InlineData(Quest.MysteriousEgg, 0, Quest.Finished, 1)]
    [InlineData(Quest.Finished, 1, Quest.Finished, 0)]
    public void TheIncubatorTakesAndGivesTheEgg(float step, int holding, float nextStep, int nextHolding)
    {
        var paddock = new Paddock("Hub2", state => (state.gameProgress, state.holdingEgg) = (step, holding),
            p => p.RaptorStage.PlaceIncubator(new(0, 1, 2), p.Device.Scene.Add("Portal").Hidden()));
        paddock.Run(0.1f);
        paddock.Press(Button.Back);

        var (eggs, offered) = (paddock.RaptorStage.EggManager, step != Quest.BabyFollows);
        Assert.Equal((nextStep, nextHolding, offered), (paddock.State.gameProgress, paddock.State.holdingEgg, paddock.Stage.Options.portalTrex!.Active));
        // The egg shows in the incubator only when the action is offered and the player's hands
        // end up empty. Steps from MysteriousEgg onwards use the second egg object.
        Assert.Equal(offered && nextHolding == 0, (step < Quest.MysteriousEgg ? eggs.eggIncubated : eggs.eggIncubatedR)!.Active);
    }

    /// <summary>
    /// Each arrival moves the quest one step at most. Hatching becomes Hatched on entering Hub but
    /// not Hub2, and only the next visit to Hub2 turns Hatched into BabyFollows and shows the baby.
    /// </summary>
    [Theory]
    [InlineData("Hub", Quest.Hatching, Quest.Hatched, true, false)]
    [InlineData("Hub2", Quest.Hatching, Quest.Hatching, false, false)]
    [InlineData("Hub2", Quest.Hatched, Quest.BabyFollows, true, true)]
    [InlineData("Hub", Quest.EggCracksWider, Quest.Hatching, false, false)]
    [InlineData("Desert", Quest.TriceratopsInfusion, Quest.TriceratopsInfusion, false, true)]
    public void TheEggHatchesAwayFromTheIncubatorAndTheBabyWaitsBesideIt(string scene, float step, float next, bool announced, bool baby)
    {
        var paddock = new Paddock(scene, state => state.gameProgress = step);
        Assert.Equal((next, announced, baby),
            (paddock.State.gameProgress, paddock.NoticeOnArrival == "- The egg has hatched!", paddock.Stage.Options.Baby!.Active));
    }

    [Fact]
    public void CarryingTheEggAboutWarmsItUntilItShakes()
    {
        // The first 31 seconds add 10, from 135 to 145. The next 30 add only 5, because warming
        // stops at 150, where the step changes to ReturnEgg.
        var paddock = new Paddock("Desert", state => (state.gameProgress, state.holdingEgg, state.eggProgress) = (Quest.CarryEgg, 1, 135));
        paddock.Run(31);
        Assert.Equal((Quest.CarryEgg, 145), (paddock.State.gameProgress, paddock.State.eggProgress));
        paddock.Run(30);
        Assert.Equal((Quest.ReturnEgg, 150), (paddock.State.gameProgress, paddock.State.eggProgress));
    }

    [Fact]
    public void TheBabyFinishesItsMealFollowsAndFloats()
    {
        var paddock = new Paddock(saved: state => state.gameProgress = Quest.TriceratopsInfusion);
        var baby = paddock.Stage.Options.babyScript!;
        paddock.Position += new Vector3(-9, 0, 20);
        // The baby must stay at its starting place for these two seconds although the player is
        // far off, and then close to within 2 units during the next five.
        paddock.Run(2);
        Assert.Equal(baby.startingPos, baby.Self.Position);
        paddock.Run(5);
        Assert.InRange(baby.Self.DistanceTo(baby.target!), 1.7f, 2);

        // The water level is set directly, so no water is needed in the scene. The baby must sit
        // exactly at that height.
        baby.waterLevel = 0.8f;
        paddock.Run(1);
        Assert.Equal((0.8f, true), (baby.Self.Position.Y, baby.Clips.IsPlaying("Jump")));
    }

    [Fact]
    public void ASceneWithoutABabyIsNoFault()
    {
        // With no baby in the scene the egg manager has to switch itself off instead of failing on
        // the missing object.
        var paddock = new Paddock("Hub2", state => state.gameProgress = Quest.TriceratopsInfusion, p => p.Stage.Options.Baby = null);
        Assert.False(paddock.RaptorStage.EggManager.Enabled);
    }
}
