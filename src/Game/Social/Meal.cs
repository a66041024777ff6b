/*
 * Decides what an egg brings by the area it was picked up in. From looks the area up in ByArea and
 * falls back on BadEgg, so the caller gets a meal for any number and need not test for null. The
 * meal then supplies three things: Text for the eater, Prize as the reward in data, and Gossip for
 * the others. Gossips gathers that last part from the same records, so a new meal is included
 * without a second list to maintain.
 */
namespace Sickleclaw.Game.Social;

/// <summary>What the cook makes of an egg.</summary>
/// <param name="Gossip">What the other players read, after the eater's name.</param>
sealed record Meal(string Tasting, Prize Prize, string Gossip)
{
    /// <summary>
    /// Shown before an egg has been handed over, so it names no meal and hides the reward. {count}
    /// is a placeholder to be replaced: with no egg yet, the last line reads "Egg: 0/1".
    /// </summary>
    public const string Request = "Bring me an egg, it can be hot, cold, sandy, wet, any egg will do.\n"
        + "Each egg will give you a different meal, and a different reward.\n\nReward: ???.\n\nEgg: {count}/1";

    /// <summary>
    /// The fallback for an area without an entry. Its Prize has a message but names no points, DNA,
    /// healing or feeding. It is kept out of ByArea, so Gossips has to append it; otherwise its
    /// line would be missing from what others may read.
    /// </summary>
    static readonly Meal BadEgg = new(
        "smells rotten\nlooks rotten\ntastes like..\na very bad egg.\n\n*Gives {name} the bad egg*\n\nIt did nothing.",
        new("Ate bad egg, it did nothing."), " ate a bad egg, it did nothing *yuck*");

    /// <summary>
    /// Keyed by the area number stored with the egg, not by where the cook stands. The Prize lists
    /// only what a meal gives: the volcano's curry heals and feeds but has no points or DNA, while
    /// the frozen shrine's slushy has all four. Each Gossip starts with a space because it is
    /// joined straight to the eater's name: "Rex" and the castle's line make "Rex drank Triceratops
    /// Tea *slurrpp*". Drop the space and the words run together.
    /// </summary>
    static readonly Dictionary<int, Meal> ByArea = new()
    {
        [AreaTable.Castle] = new(
            "rough texture\ncream colour\nsmells grassy\ntastes like..\nTriceratops.\n\n*Gives {name} the Tea*\n\n"
                + "Received 2 pack points and 20 DNA.",
            new("Drank Tricera Tea, + 2 pp + 50 dna.", PackPoints: 2, Dna: 50),
            " drank Triceratops Tea *slurrpp*"),
        [AreaTable.Forest] = new(
            "sticky texture\ncharcoal colour\nsmells meaty\ntastes like..\nBrontosaurus.\n\n*Gives {name} the Burger*\n\n"
                + "Received health, 4 pp and 30 DNA.",
            new("Ate Bronto burger, + 4 pp + 60 dna + health", PackPoints: 4, Dna: 60, Heals: true),
            " ate Bronto burger *drools*"),
        [AreaTable.ShantyTown] = new(
            "Crumbly texture\nyellow colour\nsmells bitter\ntastes like..\nIndominus Rex.\n\n*Gives {name} the Pizza*\n\n"
                + "Received 10 pack points and 20 DNA.",
            new("Ate I-Rex pizza, + 10 pp + 40 dna", PackPoints: 10, Dna: 40),
            " ate I-Rex Pizza *drools*"),
        [AreaTable.WaterHole] = new(
            "bubbly texture\npeach colour\nsmells fizzy\ntastes like..\nSpinosaurus.\n\n*Gives {name} the Soda*\n\n"
                + "Received 2 pack points and 4 DNA.",
            new("Drank Spino Soda, + 2 pp + 8 dna", PackPoints: 2, Dna: 8),
            " ate Spino soda *drools*"),
        [AreaTable.Swamp] = new(
            "squishy texture\nolive colour\nsmells meaty\ntastes like..\nStegosaurus.\n\n*Gives {name} the Sausages*\n\n"
                + "Received health and 40 DNA.",
            new("Ate Stego sausages, + health + 80 dna.", Dna: 80, Heals: true),
            " ate Stego sausages *om nom nom*"),
        [AreaTable.Beach] = new(
            "prickly texture\norange colour\nsmells fruity\ntastes like..\nParasaurolophus.\n\n*Gives {name} the Dessert*\n\n"
                + "Received 6 pack points and 50 DNA.",
            new("Ate Pumpkin spiced Parasaur, + 6 pp + 100 dna.", PackPoints: 6, Dna: 100),
            " ate Pumpkin spiced Parasaur *yuummm*"),
        [AreaTable.Cave] = new(
            "solid texture\nwhite colour\nsmells icey\ntastes like..\nIguanodon.\n\n*Gives {name} the IceCream*\n\n"
                + "Received 8 pack points and 40 DNA.",
            new("Ate Iguanodon IceCream, + 8 pp + 80 dna.", PackPoints: 8, Dna: 80),
            " ate Iguanodon IceCream *brain freeze*"),
        [AreaTable.Volcano] = new(
            "burning texture\nred colour\nsmells spicey\ntastes like..\nCarnosaur.\n\n*Gives {name} the Curry*\n\n"
                + "Health and Hunger restored.",
            new("Ate Carno Curry, hunger and health restored.", Heals: true, Feeds: true),
            " ate Carno Curry *hothothot*"),
        [AreaTable.Compound] = new(
            "plushie texture\nmulticoloured\nsmells salty\ntastes like..\nGastornis.\n\n*Gives {name} the grilled Food*\n\n"
                + "Received hunger and 10 DNA.",
            new("Ate grilled Gastornis, + hunger + 20 DNA.", Dna: 20, Feeds: true),
            " ate grilled Gastornis *licks claws*"),
        [AreaTable.FrozenShrine] = new(
            "crystal texture\nlight blue colour\nsmells cold\ntastes like..\nPlesiosaur.\n\n*Gives {name} the Slushy*\n\n"
                + "Received 4 pp, 4 DNA, Health and Hunger",
            new("Ate Plesiosaur slushy, + hunger, health, pp, DNA.", PackPoints: 4, Dna: 8, Heals: true, Feeds: true),
            " ate Plesiosaur slushy *brain freeze*"),
    };

    /// <summary>What the other players may read of any meal.</summary>
    public static IEnumerable<string> Gossips => ByArea.Values.Append(BadEgg).Select(meal => meal.Gossip);

    /// <summary>
    /// Puts the shared opening before each Tasting, so the entries must not repeat it. A bad egg
    /// reads "*Cooks egg*", a blank line, "Lets see..", then "smells rotten". {name} is still
    /// unfilled in the result.
    /// </summary>
    public string Text => "*Cooks egg*\n\nLets see..\n" + Tasting;

    /// <summary>The meal of an egg that was picked up in that area.</summary>
    public static Meal From(int area) => ByArea.GetValueOrDefault(area, BadEgg);
}
