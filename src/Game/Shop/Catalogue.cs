/*
 * Turns four hand-written price tables into the single list that the shop pages through. Shelf
 * numbers each table from 1, and Items joins them as furniture, skins, hats and pets, so a page is
 * a position in the whole list while an item's Number restarts with its kind. Ownership flags,
 * worn items and display models all go by Number, which makes the order of the rows part of the
 * saved data.
 */
namespace Sickleclaw.Game.Shop;

public enum Wares
{
    Furniture,
    Skin,
    Hat,
    /// <summary>
    /// DNAShop treats whatever is not furniture, a skin or a hat as a pet, so a further kind needs
    /// its own branches there.
    /// </summary>
    Pet,
}

/// <param name="Number">Among its own kind, from 1.</param>
public sealed record Item(Wares Kind, int Number, int Price, string Description);

/// <summary>All that the DNA shop sells, in the order of its pages.</summary>
public static class Catalogue
{
    /// <summary>
    /// The Number of the first furniture row. DNAShop.Leave looks up this item's flags to decide
    /// whether the quest moves on.
    /// </summary>
    public const int Fruit = 1;

    /// <summary>
    /// Add new rows at the end: one put in the middle would shift the numbers after it, and flags
    /// already saved would point to other items.
    /// </summary>
    static readonly (int, string)[] Furniture =
    [
        (5, "Don't start quests on empty hunger, Fruit for the Hub!"),
        (30, "Pushable Chair for the Hub, comfy and fashionable!"),
        (80, "Pushable Lamp for the Hub, light those darkest hours!"),
        (150, "Pushable Table for the Hub, will there be a secret on it?"),
        (300, "Pushable Vending machine for the Hub, sadly it is empty."),
        (500, "Meat for the Hub, juicy raw steaks full of protein!"),
        (666, "Pushable Campfire for the Hub, has a nice warm glow!"),
        (750, "Pocket Ball for the Hub, fun to push and roll!"),
        (1000, "Pushable Fruit House for the Hub, are you ready kids?"),
    ];

    static readonly int[] SkinPrices =
    [
        10, 14, 22, 30, 50, 75, 100, 150, 200, 212,
        222, 250, 300, 333, 353, 373, 393, 500, 501, 502,
        600, 666, 700, 777, 888, 999, 1001, 1111, 1250, 1500,
    ];

    static readonly int[] HatPrices =
    [
        10, 10, 10, 15, 15, 30, 30, 50, 50, 100,
        100, 200, 200, 300, 300, 300, 300, 333, 333, 333,
        420, 420, 500, 500, 500, 500, 500, 500, 777, 777,
        777, 777, 800, 800, 800, 1000, 1000, 1000, 1250, 1500,
    ];

    static readonly (int, string)[] Pets =
    [
        (20, "UFO spaceship pet."),
        (25, "Satellite pet orbitting follow you around!"),
        (75, "Flying Dinosaur Pterasaur pet, squawk!."),
        (100, "Helicopter pet, get to the choppa!!!"),
        (150, "A proud Dragon pet!"),
        (300, "Cloud pet, that conjures rain when equipped."),
        (500, "Butterfly pet, magic sparkles follow you both!"),
        (666, "Time machine pet, for the raptor lord!"),
        (750, "Be totally awesome, with this dashing pet!"),
        (1000, "Fairy!\nShe transforms to match your raptors skin."),
    ];

    /// <summary>
    /// Must stay below the tables, since static initialisers run from top to bottom and a table
    /// further down would still be null here. The 9, 30, 40 and 10 rows put skins on pages 10 to
    /// 39, hats on 40 to 79 and pets on 80 to 89.
    /// </summary>
    public static IReadOnlyList<Item> Items { get; } =
    [
        .. Shelf(Wares.Furniture, Furniture),
        .. Shelf(Wares.Skin, SkinPrices.Select(price => (price, "Skin pattern."))),
        .. Shelf(Wares.Hat, HatPrices.Select(price => (price, "Wearable hat."))),
        .. Shelf(Wares.Pet, Pets),
    ];

    /// <summary>
    /// The index starts at 0 but numbers start at 1, because 0 stands for nothing worn.
    /// </summary>
    static IEnumerable<Item> Shelf(Wares kind, IEnumerable<(int Price, string Description)> rows) =>
        rows.Select((row, i) => new Item(kind, i + 1, row.Price, row.Description));
}
