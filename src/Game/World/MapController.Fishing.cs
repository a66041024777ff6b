/*
 * Turns a bite on a fish into a measured catch, ticker lines and saved records. FishingSpot calls
 * fishing, which tells the other devices, counts the catch, and has setFishingLevel rank the new
 * total and roll a size. The tempFish fields then carry the measurements to BreakRecord, so they
 * must be set before it runs.
 */
namespace Sickleclaw.Game.World;

// What a catch turns out to be, and the records that it breaks.
public sealed partial class MapController
{
    public const int MostCatches = 9999;
    const int FishInMouth = 1;
    const float NoSmallestYet = 99;

    public int fishingLevel = 1;

    /// <summary>The size roll of the last catch, which is also how filling it is.</summary>
    public int randFishSize;

    public string tempFishString = "", tempFishSize = "";
    public float tempFishLength, tempFishWeight;

    /// <summary>
    /// FirstFrame calls this too, so a level and a roll are there before the first catch.
    /// </summary>
    public void setFishingLevel()
    {
        (fishingLevel, var highestRoll) = FishTable.Rank(staticV.fishTotal);
        randFishSize = Random.Range(1, highestRoll);
    }

    /// <summary>This device's raptor has caught a fish of that kind.</summary>
    public void fishing(int status)
    {
        // Only the device that owns the raptor goes on, so the catch counts towards its own
        // player's total alone.
        if (!PSN.Exists || !PSN.IsMine || status >= FishTable.Kinds) return;
        PSN.NetworkFishing(FishInMouth, status);
        PSN.Send(To.Others, PSN.NetworkFishing, FishInMouth, status);
        staticV.fishTotal = Math.Min(staticV.fishTotal + 1, MostCatches);
        setFishingLevel();

        var size = FishTable.SizeOf(randFishSize);
        (tempFishString, var band) = FishTable.IsHard(status) ? (FishTable.Tuna, size.Tuna) : (FishTable.ClownFish, size.ClownFish);
        (tempFishSize, tempFishLength, tempFishWeight) = (size.Word, Measure(band.Inches), Measure(band.Pounds));
        networkAT($"Caught a {tempFishSize} {tempFishString}!  ( {tempFishLength}'inches   {tempFishWeight}'lbs )");

        if (BreakRecord() is { } record)
        {
            PSN.celebrate();
            networkAT($"New record for {record} fish!  + {fishingLevel} pp");
            Send(To.Others, networkATRPC, staticV.name + TickerLines.Record(record));
            staticV.packPoints += fishingLevel;
        }
        else if (size.IsNews) Send(To.Others, networkATRPC, staticV.name + TickerLines.Caught(tempFishSize, tempFishString));

        // Zero means no record yet, and 99 stands in for it: a first catch of 12.3 gives Min(99,
        // 12.3) = 12.3.
        staticV.fishLS = MathF.Min(staticV.fishLS == 0 ? NoSmallestYet : staticV.fishLS, tempFishLength);
        staticV.fishWS = MathF.Min(staticV.fishWS == 0 ? NoSmallestYet : staticV.fishWS, tempFishWeight);
        optionsNetwork.save.SaveGroup(Save.Multiplayer);
    }

    /// <summary>
    /// Keeps one decimal: 12.34 becomes 123.4, then 123, then 12.3.
    /// </summary>
    float Measure((float Least, float Most) band) => MathF.Round(Random.Range(band.Least, band.Most) * 10) / 10;

    /// <summary>Enters the catch in the records, and names the one that it broke.</summary>
    string? BreakRecord()
    {
        // The comparisons are strict, so a tie breaks nothing.
        var (longer, heavier) = (tempFishLength > staticV.fishLB, tempFishWeight > staticV.fishWB);
        if (longer) staticV.fishLB = tempFishLength;
        if (heavier) staticV.fishWB = tempFishWeight;
        return longer && heavier ? FishTable.Biggest : longer ? FishTable.Longest : heavier ? FishTable.Heaviest : null;
    }
}
