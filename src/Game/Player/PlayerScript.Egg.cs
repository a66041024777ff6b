/*
 * Moves the egg between the raptor and the incubator and carries the quest along with it. FindEgg
 * runs its course once and puts the egg in the raptor's keeping; after that each MoveEgg flips
 * staticV.holdingEgg, shows the matching models and looks in EggSteps for a step that starts at
 * the current stage. Both save the stats when they are done.
 */
namespace Sickleclaw.Game.Player;

// Finding the egg, and putting it into the incubator or taking it out.
public sealed partial class PlayerScript
{
    const float EggEffort = 0.3f;

    // Handling the egg at these steps moves the quest on, with a notice.
    static readonly (float From, float To, bool OnlyPlacing, Notice Notice)[] EggSteps =
    [
        (Quest.IncubateEgg, Quest.TrexInfusion, false, new(32,
            "Quest:\n\n- Press the action button to place or take the egg from the incubator.\n\n"
            + "- T-Rex Infusion portal has opened. Your Raptors hunger features are disabled in Infusion Maps.")),
        (Quest.ReturnEgg, Quest.EggCracks, true, new(38, "Quest:\n\n- The egg is in final stages of incubation, check back later.")),
        (Quest.MysteriousEgg, Quest.Finished, false, new(42,
            "This egg..\ndoes not contain a living dinosaur...\nIt may never hatch.\n\nYou can pickup and carry it.")),
    ];

    /// <summary>
    /// Any stage after ReturnEgg and before MysteriousEgg refuses, so the egg cannot be taken out
    /// while it is between the two.
    /// </summary>
    bool CanHandleEgg => staticV.gameProgress is (>= Quest.IncubateEgg and <= Quest.ReturnEgg) or >= Quest.MysteriousEgg;

    void FindEgg()
    {
        if (staticV.gameProgress != Quest.FindEgg || staticV.eggProgress != 0) return;
        SoundAt(SoloSlot.EggSound).Play();
        Announce("Egg Found");
        (staticV.gameProgress, staticV.holdingEgg, staticV.eggProgress) = (Quest.IncubateEgg, 1, 1);
        options.eggZel?.Active = false;
        ShowCarriedEgg();
        options.save.SaveGroup(Save.Stats);
    }

    void MoveEgg()
    {
        Clips.CrossFade("attack");
        SoundAt(SoloSlot.EggSound).Play();
        // This may take hunger below zero; Metabolise clamps it when it next counts hunger down.
        staticV.hungerAmount -= EggEffort;

        // Both are read before anything changes. With holdingEgg at 1, placing is true, holdingEgg
        // becomes 0 and an egg appears in the incubator.
        var (placing, mysterious) = (staticV.holdingEgg == 1, staticV.gameProgress >= Quest.MysteriousEgg);
        staticV.holdingEgg = placing ? 0 : 1;
        ShowCarriedEgg();
        options.eggManager?.eggIncubated?.Active = placing && !mysterious;
        options.eggManager?.eggIncubatedR?.Active = placing && mysterious;

        // The loop goes on after a match and tests the stage just written, so a new row whose From
        // is an earlier row's To would fire on the same press.
        foreach (var (from, to, onlyPlacing, notice) in EggSteps)
        {
            if (staticV.gameProgress != from || (onlyPlacing && !placing)) continue;
            staticV.gameProgress = to;
            onScreenNotify.Show(notice);
        }

        options.portalTrex?.Active = true;
        options.save.SaveGroup(Save.Stats);
        Start(eatWait());
    }
}
