using static Sickleclaw.Game.State.staticV;

namespace Sickleclaw.Game.State;

// Reading the profile back: what cannot have been earned is punished, and what is out of range is put right.
public sealed partial class Startup
{
    const float LastQuestStep = 30;
    const float LeastHunger = 33, LeastHealth = 25, FullVitals = 100;
    const float TutorialHealth = 65, TutorialHunger = 50;

    // How far past their limits a profile's numbers may lie: a little is doubted for this run, more is banned for good.
    const int DnaSlack = 500, PackPointsSlack = 50;
    const float DoubtfulVitals = 110, ImpossibleVitals = 150, LargestFishMeasure = 100;

    public void load()
    {
        var v = staticV;
        Read(v, Device.Preferences);

        // A ban saves every group, so none may start until every key has been read.
        var edited = Contradicts(StoredField.DnaCopyKey, v.dnaPoints) || Contradicts(StoredField.PackPointsCopyKey, v.packPoints);
        if (edited || IsImpossible(v) || !Colours.Contains(v.colour)) Start(save.ban());
        if (IsDoubtful(v)) v.tempBan = 1;
        if (v.name.Contains("developer"))
        {
            v.tempBan = 1;
            Network.Disconnect();
            Network.Master.Unregister();
        }

        Normalise(v);
        censor.inputField = v.name;
        v.name = censor.checkWords(Censor.AnyText);
        if (v.name is "" or " " or { Length: > Censor.characterLimit }) v.name = NoName;
        save.SaveGroup(Save.All);
    }

    static void Read(staticV v, Preferences store)
    {
        // Older profiles kept the first hats under the furniture's keys. All nine move at once, or an item of furniture
        // bought later would be taken for a hat.
        for (var item = 1; item <= DecorCount; item++)
        {
            if (!store.Has(v.heads.Key(item))) store.Write(v.heads.Key(item), store.ReadInt(v.decor.Key(item)));
        }

        foreach (var stored in StoredField.Stats.Concat(StoredField.Settings).Concat(StoredField.Multiplayer)) stored.Read(v, store);
        foreach (var family in new[] { v.decor, v.decorA, v.heads, v.skins, v.pets }) family.Read(store);
        v.furniture.Read(store);

        if (v.colour == "") v.colour = "green";
        if (v.eggBody == 1) v.eggBody = EggBodyOwned;
        if (v.eggTail == 1) v.eggTail = EggTailOwned;
        if (v.eggFeet == 1) v.eggFeet = EggFeetOwned;
    }

    bool Contradicts(string copyKey, int plain) => Scramble.Decode(Device.Preferences.ReadText(copyKey)) is { } copy && copy != plain;

    /// <summary>How far the worst of the worn items lies beyond the last that exists.</summary>
    static long Overshoot(staticV v) => new long[]
    {
        (long)v.pet - PetCount, (long)v.head - HatCount, (long)v.skin - SkinCount, (long)v.special - SpecialCount,
        (long)v.featherNo - FeatherCount, (long)v.featherStyle - FeatherCount, (long)v.balloon - BalloonCount,
    }.Max();

    static bool IsImpossible(staticV v) =>
        v.fullBan != 0 || v.gameProgress > LastQuestStep || Overshoot(v) > 1
        || v.dnaPoints > v.dnaMax + DnaSlack || v.packPoints > v.ppMax + PackPointsSlack
        || v.healthAmount > ImpossibleVitals || v.hungerAmount > ImpossibleVitals
        || v.eggBody is > 1 and not EggBodyOwned || v.eggTail is > 1 and not EggTailOwned || v.eggFeet is > 1 and not EggFeetOwned;

    static bool IsDoubtful(staticV v) =>
        Overshoot(v) > 0 || v.cameraView > Ui.HubScript.HeadView || v.volume > Ui.HubScript.LowVolume
        || v.dnaPoints > v.dnaMax || v.packPoints > v.ppMax || v.healthAmount > DoubtfulVitals || v.hungerAmount > DoubtfulVitals
        || v.fishTotal > World.MapController.MostCatches || v.fishLS > LargestFishMeasure || v.fishLB > LargestFishMeasure
        || v.fishWS > LargestFishMeasure || v.fishWB > LargestFishMeasure;

    static void Normalise(staticV v)
    {
        ZeroUnlessWithin(ref v.pet, PetCount);
        ZeroUnlessWithin(ref v.head, HatCount);
        ZeroUnlessWithin(ref v.skin, SkinCount);
        ZeroUnlessWithin(ref v.special, SpecialCount);
        ZeroUnlessWithin(ref v.balloon, BalloonCount);
        ZeroUnlessWithin(ref v.featherNo, FeatherCount);
        ZeroUnlessWithin(ref v.featherStyle, FeatherCount);
        ZeroUnlessWithin(ref v.screenEffect, ScreenEffectCount);
        ZeroUnlessWithin(ref v.dnaPoints, v.dnaMax);
        ZeroUnlessWithin(ref v.packPoints, v.ppMax);
        if (v.feathers > 1) v.feathers = 0;

        // The egg goes back with the quest, or it could never be found again.
        if (v.gameProgress is not (>= Quest.Tutorial and <= LastQuestStep))
            (v.gameProgress, v.eggProgress, v.holdingEgg) = (Quest.Tutorial, 0, 0);

        if (v.hungerAmount is not (> LeastHunger and <= FullVitals)) v.hungerAmount = LeastHunger;
        if (v.healthAmount is not (> LeastHealth and <= FullVitals)) v.healthAmount = LeastHealth;
        if (v.gameProgress == Quest.Tutorial && v.healthAmount < TutorialHealth + 1)
            (v.healthAmount, v.hungerAmount) = (TutorialHealth, TutorialHunger);

        if (v.pack == "" || v.pack.Contains('|')) v.pack = NoPack;
        if (v.blood == 0) v.blood = Ui.HubScript.BloodOn;
        if (v.kidsVersion) v.blood = Ui.HubScript.BloodOff;
    }

    static void ZeroUnlessWithin(ref int value, int highest)
    {
        if (value < 0 || value > highest) value = 0;
    }
}
