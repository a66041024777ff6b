namespace Sickleclaw.Content.Skin;

/// <summary>The colours of every screen: dark glass, cream lettering, one warm accent.</summary>
public static class Palette
{
    public static readonly Colour Night = 0x0C171E, Slate = 0x223844, Cream = 0xFFF5E0, Amber = 0xFFB43C, Ember = 0xF0782A;
    public static readonly Colour Leaf = 0x58C15A, Berry = 0xE8504A, Azure = 0x4CC3F0;

    /// <summary>The colours that a player can chat in, by name.</summary>
    public static IReadOnlyDictionary<string, Colour> Chat { get; } = new Dictionary<string, Colour>
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x14161A,
        ["blue"] = 0x6C9EFF,
        ["yellow"] = 0xFFE84F,
        ["green"] = 0x76E36C,
        ["purple"] = 0xBC88FF,
        ["pink"] = 0xFFB9D6,
        ["red"] = 0xFF6259,
        ["aqua"] = 0x5BF0E4,
        ["hotpink"] = 0xFF58B8,
        ["grey"] = 0xB0B7BD,
        ["orange"] = 0xFFA040,
    };
}
