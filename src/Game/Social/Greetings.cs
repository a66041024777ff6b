/*
 * Holds the opening words of the NPCs as plain text, apart from the code that shows them and acts
 * on the answer. Usual is keyed by NPC; Permitted holds other versions for the two catapult NPCs
 * alone, so a lookup there has to expect a missing key and fall back on Usual. Nothing here
 * charges or pays: a price in a text is only words, and must be kept equal to what the dialogue
 * code takes. The two constants explain why reward videos are not to be had.
 */
namespace Sickleclaw.Game.Social;

/// <summary>The first screen of every NPC. <see cref="NPCs"/> fills in what stands in braces.</summary>
static class Greetings
{
    /// <summary>
    /// Shown as it stands: it has no braces to fill in, and neither has the host's message below.
    /// The choice between these and the usual greeting of Npc.Rewards is left to the caller, which
    /// knows whether the player is online or hosting.
    /// </summary>
    public const string RewardsOffline = "You are in offline mode, rewards requires you to be online and connected to internet.";
    public const string RewardsHost = "The games host on multiplayer can not watch reward videos.";

    /// <summary>
    /// The strings are not interpolated, so {name} and {dna} reach the reader as typed unless they
    /// are replaced first. Not every text has both: the tank's has only {dna}, the pack keeper's
    /// only {name}, so the replacing must accept a text that lacks one. Each text that states a DNA
    /// price also shows {dna}, to let the player compare the two before answering. The closing
    /// question, such as "Help?", invites the answer that leads on; for the songwriter, blood
    /// collector, racer and nutritionist, the task that follows is in Errand.Of under the same key.
    /// Reading an absent key with the indexer throws, so a new NPC needs an entry.
    /// </summary>
    public static readonly Dictionary<string, string> Usual = new()
    {
        [Npc.PackKeeper] = "Hi {name} i am Orrin the pack keeper.\nI keep track of all the packs, points and members.\n\n"
            + "It costs DNA to join or switch, but it is free to see available packs and stats.\n\nClick to see more!",
        [Npc.Tank] = "Do not be afraid!\nI am Tobin the friendly vegetarian tank'triceratops.\n\n"
            + "For just 10 DNA i will heal your health and hunger to full, but first you must hear my story.\n\n"
            + "You have {dna}\nGive 10 DNA?",
        [Npc.Legend] = "Thirsty for knowledge {name}?\n\nI am the legendary Necrosaurus, i know a lot of the games secrets, "
            + "give me some DNA and i will share some with you.\n\nYou have {dna}\nGive 5 DNA?",
        [Npc.Catapult] = "Check out my new invention {name}!\n\nI call it the Catapult!\n\nHowever, i ran out of cats...\n\n"
            + "You have {dna}\nGive 1 DNA?",
        [Npc.Engineer] = "The guy at the castle {name} told me people liked his catapult so much he wants another one built "
            + "ASAP!\n\nHere it is! Catapult express!\n\nPay once per play and you can use both of them anytime.\n\n"
            + "You have {dna}\nGive 1 DNA?",
        [Npc.Rewards] = "Raaaawwwwrrrr!!!\nSo you want to win some rewards do you {name}?\n\n"
            + "It is free (for now), all you do is watch a short video clip for a chance to win a random reward.\n\n"
            + "Watch for reward?",
        [Npc.News] = "Extra Extra read all about it!\nGet the latest bug fixes and improvements news right here!\n\n"
            + "Hello {name}!\n\nFor just 1 DNA you can see the developers notes.\n\nYou have {dna}\nGive 1 DNA?",
        [Npc.Songwriter] = "La la lalalaa la laaa.\nNo no, this will not do, i have a big music rehearsal coming up but i can "
            + "not seem to get this new song im writing finished.\nYou have to help me {name}.\n"
            + "Try find a way to inspirate me to finish this song.\n\nHelp?",
        [Npc.BloodCollector] = "I love the night. It is the only time I feel really alive.\n\n"
            + "I weaken in daylight, that is why i am under here, i need your help {name} and i will give you a reward.\n\n"
            + "Help?",
        [Npc.Racer] = "Ouch my head!  >_<\n\nOh the last thing i remember {name}?\n\n"
            + "Me and my pack were racing these angry Allosaurus, i think i lost.. why am i still here?\n"
            + "Perhaps i have to finish running my race before i can move on...\n\nHelp?",
        [Npc.Nutritionist] = "*Sings*\nI've got a lovely bunch of coconuts\n"
            + "There they are all standing in a row, Big ones, small ones, some as big as your head...\n"
            + "..well actually i have not, which is why i need your help {name}!\n\nHelp?",
        [Npc.Cafe] = "Food, drinks, starters, desserts, you name it, i can cook it!\n\n"
            + "However, {name}, i have run out of ingredients, bring me some please!\n\nHelp?",
        [Npc.Eggcessories] = "Hiya {name}\n\nWeather can be egg'tremely annoying and dangerous right?\n"
            + "Well not with my egg'cessories!\n\nYou can wear more than one, you keep them forever.. unless you die. And with "
            + "all 3 you become immune from Tornado and Cactus damage too!\n\nHelp?",
        [Npc.PartyPlanner] = "This place would be great for partys, nice size, plenty of rocks to stand and sit on, it is "
            + "quiet, and no enemies nearby to eat us.\n\nRumour has it, {name}, that if your hosting your own game, you can "
            + "spawn different types of party events, wherever you are standing. cool huh! ^_^ ",
        [Npc.Fishing] = "Fish are friends\nnot food!\n\nLOL JOKE\n\nBut seriously go eat some fish, they taste great!\n\n"
            + "Want to see your\nfishing stats and\nfishing tips {name}?\n\nYes?",
    };

    /// <summary>For a player who may use the catapults already.</summary>
    public static readonly Dictionary<string, string> Permitted = new()
    {
        [Npc.Catapult] = "Check out my new invention {name}!\n\nI call it the Catapult!\n\nHowever, i ran out of cats...\n\n"
            + "We recently built another catapult near the volcano too!",
        [Npc.Engineer] = "The guy at the castle {name} told me people liked his catapult so much he wants another one built "
            + "ASAP!\n\nHere it is! Catapult express!\n\nPay once per play and you can use both of them anytime.",
    };
}
