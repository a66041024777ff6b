/*
 * Builds the fifteen villagers as static values, each from a key, a display name, a species, a
 * height, a hide and an idle from Habits. Hides, hats and burdens come from shared catalogues by
 * name or from Outfits, and Belongings supplies the rest. Nothing is placed in a world here: that
 * happens when Villager.Stand or Build runs on one of these values. The initialisers run from top
 * to bottom, and All gathers their results at the end.
 */
using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Looks;
using static Sickleclaw.Content.Looks.Markings;

namespace Sickleclaw.Content.Villagers;

/// <summary>Who lives in Scalehaven.</summary>
public static class Cast
{
    /// <summary>
    /// The numbers are passed on unchanged as the first half of Feathering, so they must keep to
    /// its numbering. A villager that sets no Dye gets 0.
    /// </summary>
    const int Red = 1, Orange = 2, Yellow = 3, SkyBlue = 6, Blue = 7, Pink = 10, White = 11, Black = 13;

    public static Villager Orrin { get; } = new(Npc.PackKeeper, "Orrin the Pack Keeper", Raptors.Raptor, 1.9f, Skin("River"),
        Habits.Reading)
    {
        Hat = Hat("Mortarboard"),
        Burden = Prize("War banner"),
        Belongings = Belongings.Registry,
        Dye = White,
        Voice = 1,
    };

    /// <summary>
    /// Voice 0 is the deep end of the chatter list. With no Hat set, Clothe skips the head and
    /// dresses only the back.
    /// </summary>
    public static Villager Tobin { get; } = new(Npc.Tank, "Tobin the Tank", Herbivores.Triceratops, 2.3f, Skin("Swamp"),
        Habits.Munching)
    {
        Burden = Outfits.Tank,
        Belongings = Belongings.Salad,
        Voice = 0,
    };

    /// <summary>
    /// Height is the final standing height: Build divides it by the species' own height to get the
    /// scale, so 3 makes this the tallest of the cast whatever size the species was modelled at.
    /// </summary>
    public static Villager Necrosaurus { get; } = new(Npc.Legend, "Necrosaurus", Predators.TRex, 3, Skin("Bones"), Habits.Conjuring)
    {
        Hat = Hat("Wizard"),
        Belongings = Belongings.Grimoires,
        Voice = 0,
    };

    public static Villager Songwriter { get; } =
        new(Npc.Songwriter, "Songwriter", Herbivores.Parasaurolophus, 2.6f, Skin("Orchid"), Habits.Singing)
        {
            Hat = Hat("Headphones"),
            Burden = Prize("Guitar"),
            Belongings = Belongings.MusicStand,
            Voice = 3,
        };

    /// <summary>
    /// The hide is built in place and not looked up, so its colours can be tuned without touching
    /// Skins.All.
    /// </summary>
    public static Villager BloodCollector { get; } = new(Npc.BloodCollector, "Blood Collector", Raptors.Raptor, 1.7f,
        new("Pallor", 0x3A3050, 0xC8C4DC, 0xF4F0FA, (EyeStreak, 0xB0102A)) { Glow = 0.3f }, Habits.Lurking)
    {
        // The left Hat is the villager's property, and the right one is the lookup method at the
        // foot of this class.
        Hat = Hat("Top hat"),
        Burden = Prize("Bat wings"),
        Belongings = Belongings.Cellar,
        Dye = Black,
        Voice = 1,
    };

    public static Villager Reporter { get; } = new(Npc.News, "News Reporter", Birds.Gastornis, 2, Skin("Zebra"), Habits.Crying)
    {
        Hat = Hat("Paper boat"),
        Belongings = Belongings.Newsstand,
        Dye = White,
        Voice = 4,
    };

    /// <summary>
    /// Voice is left out, so it speaks with the default 2.
    /// </summary>
    public static Villager RewardRaptor { get; } = new(Npc.Rewards, "Reward Raptor", Raptors.Raptor, 1.7f, Skin("Gold"),
        Habits.Beckoning)
    {
        Hat = Hat("Jester"),
        Burden = Prize("Treasure chest"),
        Belongings = Belongings.PrizeWheel,
        Dye = Red,
    };

    public static Villager Racer { get; } = new(Npc.Racer, "Varek the Racer", Raptors.Raptor, 1.6f,
        new("Departed", 0x4AB8C8, 0xA8F0E8, 0xF0FFFC, (Line(0.3f, 0.07f), 0xFFFFFF)) { Glow = 0.9f }, Habits.Jogging)
    {
        Hat = Outfits.Bandage,
        Belongings = Belongings.StartingLine,
        Dye = SkyBlue,
        Voice = 3,
    };

    /// <summary>
    /// HatSize 1 replaces the default 0.85, so the hat comes out about 18% larger against the same
    /// skull.
    /// </summary>
    public static Villager Nutritionist { get; } =
        new(Npc.Nutritionist, "Nutritionist", Herbivores.LongNeck, 2.9f, Skin("Melon"), Habits.Singing)
        {
            Hat = Hat("Carnival fruit"),
            HatSize = 1,
            Burden = Prize("Parasol"),
            Belongings = Belongings.CoconutShy,
        };

    public static Villager CatapultKeeper { get; } =
        new(Npc.Catapult, "Catapult Keeper", Raptors.Raptor, 1.7f, Skin("Slate"), Habits.Skywatching)
        {
            Hat = Hat("Plumed helm"),
            Burden = Prize("Sword and shield"),
            Belongings = Belongings.EmptyCatBasket,
            Dye = Blue,
        };

    public static Villager Engineer { get; } = new(Npc.Engineer, "Engineer", Herbivores.Ankylosaurus, 1.6f, Skin("Wasp"),
        Habits.Hammering)
    {
        Hat = Outfits.HardHat,
        Belongings = Belongings.Workbench,
        Voice = 1,
    };

    public static Villager Cook { get; } = new(Npc.Cafe, "Cafe Cook", Predators.Young, 2.1f, Skin("Crimson"), Habits.Stirring)
    {
        Hat = Outfits.Toque,
        Belongings = Belongings.Stove,
        Dye = Orange,
        Voice = 1,
    };

    /// <summary>
    /// Dress runs at the end of Clothe, on the creature that was just built, and so once for each
    /// time the villager is built.
    /// </summary>
    public static Villager EggSmith { get; } = new(Npc.Eggcessories, "Egg'cessories", Raptors.Raptor, 1.6f, Skin("Sunset"),
        Habits.Modelling)
    {
        Hat = Hat("Eggshell"),
        Belongings = Belongings.EggDisplay,
        Dye = Yellow,
        Voice = 4,
        Dress = creature =>
        {
            // Fit returns the gear as separate pieces, and the four named below are switched on.
            // Clothe reports only the hat and the burden, so this gear doesn't enlarge the
            // villager's obstacle.
            var gear = EggGear.Fit(creature);
            gear.Armour.Active = gear.TailRod.Active = gear.LeftSandal.Active = gear.RightSandal.Active = true;
        },
    };

    public static Villager Fisher { get; } = new(Npc.Fishing, "Fisher", Predators.Spinosaurus, 2.7f, Skin("Koi"), Habits.Dozing)
    {
        Hat = Hat("Straw hat"),
        HatSize = 1,
        Belongings = Belongings.Tackle,
        Voice = 0,
    };

    public static Villager PartyPlanner { get; } =
        new(Npc.PartyPlanner, "Party Planner", Herbivores.Grazer, 1.9f, Skin("Sundae"), Habits.Dancing)
        {
            Hat = Hat("Party cone"),
            HatSize = 1,
            Belongings = Belongings.PartySupplies,
            Dye = Pink,
            Voice = 4,
        };

    /// <summary>
    /// It must stay below the villagers: static initialisers run in the order they are written, and
    /// one declared further down would still be null when this list copies it. A new villager has
    /// to be added here by hand.
    /// </summary>
    public static IReadOnlyList<Villager> All { get; } =
    [
        Orrin, Tobin, Necrosaurus, Songwriter, BloodCollector, Reporter, RewardRaptor, Racer, Nutritionist, CatapultKeeper, Engineer,
        Cook, EggSmith, Fisher, PartyPlanner,
    ];

    /// <summary>
    /// The match is exact, capitals included. An unknown name makes First throw inside the static
    /// initialiser, which makes the whole class unusable and not just one villager.
    /// </summary>
    static Hide Skin(string name) => Skins.All.First(skin => skin.Name == name);

    static Trinket Hat(string name) => Hats.All.First(hat => hat.Name == name);

    static Trinket Prize(string name) => Prizes.All.First(prize => prize.Name == name);
}
