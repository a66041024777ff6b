/*
 * Switches the scene's egg and baby objects by the quest step, egg progress and carried flag held
 * in staticV. Tend runs once from the first frame: Hatch goes first because it may advance the
 * step that ShowEggs reads, and the warming waits follow. At its end the script stays enabled only
 * for CarryEgg and ReturnEgg, the two steps that PhysicsStep acts on.
 */
namespace Sickleclaw.Game.World;

/// <summary>Keeps a scene's eggs and baby in step with the quest, hatches the egg, and warms it while it is carried about.</summary>
public sealed class EggManager : GameScript
{
    const string Nursery = "Hub2";

    static readonly string[] WarmingScenes = ["Desert", "Forest", "Lava", "NestingGrounds", "Tutorial", "DNAShop"];
    static readonly (float Wait, int Points, bool Saves)[] Warming = [(10, 5, false), (20, 5, false), (30, 10, true), (60, 20, true)];
    static readonly Notice HatchedNotice = new(39, "- The egg has hatched!");

    /// <summary>In the incubator: the living egg, the same egg cracked, and the lifeless one that comes after it.</summary>
    public SceneObject? eggIncubated, eggCracked, eggIncubatedR;

    public Options? options;
    public Save save = null!;

    OnScreenNotify? Notices => options?.playerScript?.onScreenNotify;

    bool InNursery => Scene.Name == Nursery;

    bool IsCarried => staticV.holdingEgg == 1;

    protected override void FirstFrame() => Start(Tend());

    protected override void PhysicsStep()
    {
        // With a maximum of 100, progress of 104 becomes 100 and the step becomes ReturnEgg; the
        // reminder waits for the next physics step, being in the other branch.
        if (staticV.gameProgress == Quest.CarryEgg && staticV.eggProgress >= staticV.eggProgressMax)
            (staticV.gameProgress, staticV.eggProgress) = (Quest.ReturnEgg, staticV.eggProgressMax);
        else if (staticV.gameProgress == Quest.ReturnEgg)
            Notices?.textEvent = QuestNotices.EggShaking.Text;
    }

    IEnumerable<Wait> Tend()
    {
        Hatch();
        ShowEggs();
        if (WarmingScenes.Contains(Scene.Name))
        {
            if (!IsCarried) Self.Active = false;
            if (staticV.gameProgress is >= Quest.CarryEgg and < Quest.BabyFollows) yield return Wait.For(Start(Warm()));
        }

        Enabled = staticV.gameProgress is Quest.CarryEgg or Quest.ReturnEgg;
    }

    void Hatch()
    {
        var step = staticV.gameProgress;
        // Hatching advances only outside the nursery, to Hatched; Hatched advances only inside it,
        // to BabyFollows. Without a notice display nothing advances or is saved.
        if (Notices is not { } notices || !(step == Quest.Hatched || (step == Quest.Hatching && !InNursery))) return;
        staticV.gameProgress = InNursery ? Quest.BabyFollows : Quest.Hatched;
        save.SaveGroup(Save.Stats);
        notices.Show(HatchedNotice);
    }

    void ShowEggs()
    {
        var step = staticV.gameProgress;
        if (step is >= Quest.IncubateEgg and < Quest.EggCracks) eggIncubated?.Active = !IsCarried;
        if (step is >= Quest.EggCracks and <= Quest.Hatching && InNursery) eggCracked?.Active = true;
        if (step < Quest.BabyFollows || options is null) return;

        options.Baby?.Active = true;
        if (step == Quest.MysteriousEgg || (step >= Quest.Finished && !IsCarried)) eggIncubatedR?.Active = true;
        if (!InNursery) Self.Active = false;
    }

    IEnumerable<Wait> Warm()
    {
        // The waits follow one another, so points fall due after 10, 30, 60 and 120 seconds. A
        // round that finds the egg not carried is skipped, not made up later.
        foreach (var (wait, points, saves) in Warming)
        {
            yield return Wait.Seconds(wait);
            if (staticV.eggProgress < 1 || !IsCarried) continue;
            staticV.EggBonus(points);
            if (saves) save.SaveGroup(Save.Stats);
        }
    }
}
