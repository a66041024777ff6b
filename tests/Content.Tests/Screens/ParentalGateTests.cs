/*
 * Checks the question that guards features in the kids version. The constructor asks it by
 * clicking Blood with blood switched off, so each test starts with the question open and the
 * settings behind it hidden.
 */
namespace Sickleclaw.Content.Tests.Screens;

public class ParentalGateTests : ScreenTest
{
    public ParentalGateTests()
    {
        (State.kidsVersion, State.blood) = (true, HubScript.BloodOff);
        Open("Moon");
        Click("settings");
        Click("Blood");
    }

    PGL Gate => Options.pgl;

    [Fact]
    public void OnlyTheRightAnswerUnlocksAFeature()
    {
        Assert.False(Device.Gui.Shows("Volume"));
        AnswerWrongly();
        Assert.True(Device.Gui.Shows("Wrong! (please wait 5s)"));
        Device.Run(11);
        Assert.Equal((HubScript.BloodOff, true), (State.blood, State.showingPGL));

        // The answer is read at the moment of the click, after the wait, and the unlock is checked
        // only after seven seconds more.
        Click($"{Gate.answer}");
        Device.Run(7);
        Assert.Equal((HubScript.BloodOn, true), (State.blood, State.pglBlood));
        Assert.True(Device.Gui.Shows("Volume"));
    }

    [Fact]
    public void ClosingDuringTheWaitLeavesTheMenusUsable()
    {
        AnswerWrongly();
        Device.Run(1);
        Click("close");
        Device.Run(12);
        Assert.True(Device.Gui.Shows("Volume"));
    }

    [Fact]
    public void ARightAnswerDoesNotCarryOverToANewQuestion()
    {
        Click($"{Gate.answer}");
        // The second question comes 0.4 seconds after the right answer to the first, before that
        // answer has taken effect.
        Notices.loadAdReward();
        Device.Run(8);
        Escape();
        Assert.Equal((false, true), (State.pglAdverts, State.showingPGL));
    }

    void AnswerWrongly() => Click($"{Gate.answers.First(value => value != Gate.answer)}");
}
