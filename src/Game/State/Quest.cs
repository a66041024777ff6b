namespace Sickleclaw.Game.State;

/// <summary>The steps of <see cref="staticV.gameProgress"/>, each named after what the player has to do next.</summary>
public static class Quest
{
    public const float Tutorial = 0;
    public const float GatherInDesert = 1;
    public const float BuyFruit = 2;
    public const float GatherInForest = 3;
    public const float BuyAnother = 4;
    public const float HuntGrazers = 5;

    /// <summary>The desert's grazer has fallen first.</summary>
    public const float HuntBronto = 5.1f;

    /// <summary>The forest's grazer has fallen first.</summary>
    public const float HuntDesertGrazer = 5.2f;

    public const float CrossPlains = 6;
    public const float CrossLava = 7;
    public const float ClearLava = 8;
    public const float DefeatSpino = 9;
    public const float DefeatTrex = 10;
    public const float DefeatMecha = 11;
    public const float FindEgg = 12;
    public const float IncubateEgg = 13;
    public const float TrexInfusion = 14;
    public const float SpinoInfusion = 15;
    public const float CarryEgg = 16;
    public const float ReturnEgg = 17;

    /// <summary>From here each visit to a hub moves on a step, up to <see cref="Hatching"/>.</summary>
    public const float EggCracks = 18;

    public const float EggCracksWider = 21;
    public const float Hatching = 22;
    public const float Hatched = 23;
    public const float BabyFollows = 24;
    public const float TriceratopsInfusion = 26;
    public const float MysteriousEgg = 27;
    public const float Finished = 28;
}
