/*
 * Asks a sum with four possible answers and unlocks a feature when the right one is pressed. reset
 * arms a question, and DrawGui offers the answers for as long as reply is empty. A press starts
 * Correct or Wrong and keeps the sequence in verdict: Correct closes the gate and then grants the
 * feature, while Wrong counts down and arms a new question.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Ui;

/// <summary>The parental gate of the kids' edition: a sum stands between a child and a feature. It shows while it is enabled.</summary>
public sealed partial class PGL : MenuScript
{
    const string Solved = "Correct!", Mistaken = "Wrong!";
    /// <summary>
    /// A sum comes to 996 at most, within the range of the decoys, so its size does not give it
    /// away.
    /// </summary>
    const int LargestOperand = 498, LargestDecoy = 998;
    const int PenaltySeconds = 5;
    const float PraiseSeconds = 3;
    const float InFront = -1;

    /// <summary>
    /// Paired by index with answers, whose length is taken from here.
    /// </summary>
    static readonly Button[] AnswerButtons = [Button.Back, Button.Attack, Button.Ragdoll, Button.Accept];

    public int sum1, sum2, answer;
    public readonly int[] answers = new int[AnswerButtons.Length];
    public string reply = "";
    public int timeOut = PenaltySeconds;

    Sequence? verdict;

    public PGL() : base(debounceSeconds: 0.3f) => Enabled = false;

    /// <summary>Arms the gate with a new question. A verdict on the old one is dropped.</summary>
    public void reset(Unlock code)
    {
        // An old verdict left running would act on the new question, either by granting the new
        // feature or by replacing the sum.
        verdict?.Stop();
        (timeOut, reply) = (PenaltySeconds, "");
        generateSum();
        // Same keeps the code, so a new sum after a wrong answer still stands for the feature
        // first asked for.
        if (code != Unlock.Same) whichUnlock = code;
        unlocks = FeatureOf(whichUnlock)?.Line ?? unlocks;
        staticV.showingPGL = true;
    }

    public void generateSum()
    {
        (sum1, sum2) = (Random.Range(0, LargestOperand), Random.Range(0, LargestOperand));
        answer = sum1 + sum2;
        for (var i = 0; i < answers.Length; i++) answers[i] = Random.Range(0, LargestDecoy);
        // Written over a decoy, so the right answer is present. A decoy may happen to equal it and
        // is then accepted too, as the values are compared and not the places.
        answers[Random.Index(answers.Length)] = answer;
    }

    protected override void FirstFrame() => generateSum();

    protected override void DrawGui(GuiPass gui)
    {
        (gui.Styles, gui.Depth) = (customSkin, InFront);
        Input.FreeCursor();
        gui.Box(FullScreen);
        gui.Box(FullScreen);
        gui.Box(Right(45, 155, 50, 50).Moved(new(-10 * WidthScale, 0)), "kids");
        gui.Label(
            Wide(45, 5, 390, 190),
            $"Please get permission from a parent or guardian, as this game contains:\n\n{unlocks}\n\n"
                + $" To continue, what is the answer?\n {sum1}  plus  {sum2}");
        if (reply == "") DrawAnswers();
        else gui.Label(Wide(45, 220, 390, 45), reply == Mistaken ? $"{reply} (please wait {timeOut}s)" : reply);

        // For the two advert codes the first test returns before the close button is drawn, so a
        // right answer is the way out.
        if (whichUnlock is Unlock.Advert or Unlock.RewardedAdvert || !Closed(Among(10, 160, 40, 40), "close", Button.Pose)) return;
        Acknowledge("");
        Close();
    }

    void DrawAnswers()
    {
        for (var i = 0; i < answers.Length; i++)
        {
            if (!Pressed(Wide(130 * i, 220, 90, 45), StyleSheet.Button, AnswerButtons[i], $"{answers[i]}")) continue;
            verdict = Start(answers[i] == answer ? Correct() : Wrong());
        }
    }

    IEnumerable<Wait> Correct()
    {
        Acknowledge(Solved);
        yield return Wait.Seconds(PraiseSeconds);

        // Closed first: what it unlocks may arm the gate again, for something else.
        Close();
        // Close stops this sequence by way of reset, and Grant is still reached because no yield
        // lies between them. Keep it so.
        Grant();
    }

    IEnumerable<Wait> Wrong()
    {
        Acknowledge(Mistaken);
        // The label reads timeOut as it falls, so the player sees 5, 4, 3, 2, 1.
        for (; timeOut > 0; timeOut--) yield return Wait.Seconds(1);
        reset(Unlock.Same);
    }

    void Acknowledge(string newReply)
    {
        Click();
        Debounce();
        reply = newReply;
    }

    void Close()
    {
        // reset sets showingPGL, so the flag has to be cleared after it.
        reset(Unlock.Same);
        staticV.showingPGL = Enabled = false;
    }
}
