namespace Sickleclaw.Game.World;

/// <summary>The kinds and sizes of fish, and the levels of those who catch them.</summary>
public static class FishTable
{
    public const int Kinds = 7, FirstTuna = 5;
    public const string ClownFish = "ClownFish", Tuna = "Tuna Fish";
    public const string Biggest = "biggest", Longest = "longest", Heaviest = "heaviest";

    /// <summary>The records that a catch may break.</summary>
    public static IEnumerable<string> Records => [Biggest, Longest, Heaviest];

    static readonly (int Catches, int Level, int HighestRoll)[] Ranks =
    [
        (0, 1, 1), (5, 2, 3), (20, 3, 5), (50, 4, 7), (100, 5, 8), (200, 6, 8), (250, 7, 8), (300, 8, 8),
        (350, 9, 9), (400, 10, 9), (450, 12, 9), (500, 14, 9), (600, 16, 9), (700, 18, 9), (800, 20, 10), (900, 25, 10),
        (1000, 30, 10), (1200, 35, 10), (1400, 40, 11), (1600, 45, 11), (1800, 50, 12), (2000, 55, 12), (2500, 60, 12),
        (3000, 65, 12), (3500, 70, 12), (4000, 75, 13), (4500, 80, 13), (5000, 85, 13), (6000, 90, 13), (7000, 95, 13),
        (8000, 99, 13), (9000, 100, 14),
    ];

    static readonly Size[] Sizes =
    [
        new("tiny", HighestRoll: 1, new((0.1f, 1.5f), (0.1f, 0.2f)), new((0.5f, 3), (0.2f, 0.6f))),
        new("small", HighestRoll: 3, new((1.5f, 3), (0.2f, 0.6f)), new((1.5f, 6), (1.5f, 2.8f))),
        new("medium", HighestRoll: 6, new((3, 6.1f), (0.4f, 1.5f)), new((6, 14), (2.8f, 10))),
        new("big", HighestRoll: 8, new((6, 14), (1.5f, 2.8f)), new((10, 25), (20, 40)), IsNews: true),
        new("giant", HighestRoll: int.MaxValue, new((14, 15.1f), (2.8f, 3.1f)), new((35, 40.1f), (50, 72.1f)), IsNews: true),
    ];

    /// <summary>Tuna show themselves less, and take one more bite.</summary>
    public static bool IsHard(int kind) => kind >= FirstTuna;

    public static (int Level, int HighestRoll) Rank(int catches)
    {
        var (_, level, highestRoll) = Ranks.Last(rank => rank.Catches <= Math.Max(catches, 0));
        return (level, highestRoll);
    }

    /// <summary>The sizes of catch that the other players are told of.</summary>
    public static IEnumerable<string> NewsSizes => Sizes.Where(size => size.IsNews).Select(size => size.Word);

    public static Size SizeOf(int roll) => Sizes.First(size => roll <= size.HighestRoll);

    /// <param name="IsNews">The other players are told of such a catch.</param>
    public sealed record Size(string Word, int HighestRoll, Band ClownFish, Band Tuna, bool IsNews = false);

    public sealed record Band((float Least, float Most) Inches, (float Least, float Most) Pounds);
}
