/*
 * Describes the stories that NPCs sell and holds their texts. Buy finds a story in Of by the NPC's
 * key, takes its price and shows FirstPage. Each Next then asks Read for the following number,
 * until the index runs past Pages and the prize is given. The texts go through Turn, so {name} and
 * {dna} may be used in them. Price is paid before the first page, while Prize comes only after the
 * last and may be null.
 */
namespace Sickleclaw.Game.Social;

/// <summary>Pages that are paid for in DNA, read in turn, and end in a prize.</summary>
/// <param name="FirstPage">The dialogue state of its first page; the others follow it.</param>
sealed record Story(int FirstPage, int Price, Prize? Prize, string[] Pages)
{
    /// <summary>
    /// These numbers must follow their stories: 602 is the second page from 601, and 1303 the third
    /// from 1301. Both pages hold an empty string in Pages, and NPCs supplies what is seen there. A
    /// page added before either one shifts it, and the constant must move along.
    /// </summary>
    public const int NotesPage = 602, FishingStatsPage = 1303;

    /// <summary>
    /// Drawn by DrawNotes in a scrolling view and not passed through Turn, so a placeholder such as
    /// {name} would appear as written. The height is measured on each pass, so the text can grow
    /// without a change to the layout.
    /// </summary>
    public const string Notes = "\nV4.0\nRain particles are smaller, and more of them\nBloom brightness added to each map\n"
        + "Skyboxes added throughout\nCamera view distance increased\nStorm and Spino floors changed\n"
        + "Various floors tiled more\nAdjustable backup server feature\nUpdated censors\n"
        + "Multiplayer code rewritten to handle more than one map\nGames list positioning adjusted\n"
        + "Options menu smaller to fit more on\n20 screen effects added\nSDk, plugin and latest game engine versions\n"
        + "Advert manager code re-written\nNPC lil dev updated\n...and other little bits.";

    /// <summary>
    /// Has a name of its own because Buy and Read compare with it, to waive the price and to grant
    /// the permission. It must stay above Of: static fields are set in the order they are written,
    /// and below it the two entries there would be null. Its single page is 1001, so the first Next
    /// asks for 1002, ends the story and sets catapultPermission. The prize carries no points, just
    /// the ticker line.
    /// </summary>
    public static readonly Story Catapult = new(1001, Price: 1, new("You gained temporary catapult permission."),
    [
        "Use the catapult as much as you would like {name}, for fun or travel.\n\n"
            + "Stand on the end and press to launch yourself.\n\nIf you rejoin, make sure to ask me permission again though!",
    ]);

    /// <summary>
    /// Keep the page ranges apart from each other and from the pages of the other dialogues.
    /// StoryGUI tests for 602 and 701 without looking at the NPC, so a story that ran onto 701
    /// would be held back by the video's wait. The legend's eight pages run from 301 to 308; Next
    /// on the last asks for 309, finds nothing at index 8 and pays out 2 DNA against the 5 it cost.
    /// Catapult and engineer share one story, so permission from either counts for both.
    /// </summary>
    public static readonly Dictionary<string, Story> Of = new()
    {
        [Npc.Tank] = new(201, Price: 10, new("Health and hunger restored, + 2 pp.", PackPoints: 2, Heals: true, Feeds: true),
        [
            "A long time ago.. deadly Aliens invaded Earth.\nLosing the battle the humans experimented and infused themselves "
                + "with vicious predator animals in an attempt to beat the Aliens.\n\nThey failed..\n\n"
                + "I am a result of that experiment...",
            "It is rumoured that humans reincarnated full Dinosaurs too, and combined them with weapons, to frighten and "
                + "defeat the alien invaders.\n\nIt worked! But all too well.. these new hybrids destroyed the aliens and "
                + "eventually also the humans...",
            "..I hope my brothers made it out safe, be careful though, not all of them are as friendly as me.\n\n"
                + "Thank you for listening, i have restored your health and hunger. Here have one pack point too!\n"
                + "Goodbye for now {name}.",
        ]),
        [Npc.Legend] = new(301, Price: 5, new("Legendary Knowledge gained, + 2 dna.", Dna: 2),
        [
            "Chat commands:\n'clear' 'time' 'pp' 'pack' 'dna' 'graphics' 'fps' 'resetgraphics'\n\n"
                + "Example of role play command: 'rp dances with developer' will show in the chat like:\n\n"
                + " * {name} dances with developer * ",
            "Chat commands (host only):\nfog, meteor, lightning, blizzard, tornado, apocalypse, summons the event for all "
                + "players.\n\nEach weather is unique, example, lightning causes x2 damage in water!\n\n"
                + "Party events (host): party, valentines, easter, christmas, halloween.",
            "The closer to enemies and players you are when they are defeated, the more pack points you will receive.\n\n"
                + "Changing your chat colour also changes your name and pack display colour in game, and your on-screen "
                + "adventure text colour.",
            "You can slow down enemies attacks by hitting them, this sometimes causes them to flinch and delays their "
                + "attacks.\n\nEnemies also have a blind spot directly behind them, creep up and use it to your advantage!\n\n"
                + "Gastornis are friendly and follow you, unless attacked.",
            "Also about enemies, just because they are the same species does not mean they have the same health amount and "
                + "attack damage.\n\nSome enemies strengths and pack points rewards may be larger, if there is more players "
                + "in-game, teamwork is key!",
            "Have you seen the secret shanty town area?\n\nRumour has it you can get in jumping off a players back over the "
                + "wall.\nOr at one side, where the wall and water meet, you might be able to do a risky jump into it.",
            "You can now do emotion animations in the chat.\nIt either detects the word when you type normally.\n"
                + "Type yes, no, wave, bye, hello lol (and more secret ones)\n\n"
                + "Also raptors mouths move in game if you or another player is typing!",
            "Check back with me after game updates {name} to see if i have anything more to tell you.\n\n"
                + "Use the knowledge wisely, and as a bonus, have one dna point from me!",
        ]),
        [Npc.News] = new(601, Price: 1, new("Latest scoop, hunger restored + 2 dna.", Dna: 2, Feeds: true),
        [
            "It may not make much sense.\n\nBut at least you can get a preview of the tiny adjustments that goes into an "
                + "update.\n\nI will be updated each version so check back often!",
            "", // the notes, in a view of their own
            "The developer rewrites and simplifies notes, then adds it to the update section of your store.\n\n"
                + "Good job too, i would get fired if my news stories were wrote like his notes! >_<\n\n"
                + "Oh and have a reward from me! ^_^",
        ]),
        [Npc.Fishing] = new(1301, Price: 0, Prize: null,
        [
            "- Bite a fish to increase its capture rate\n- cornered fish are easy but might flee\n"
                + "- eat anytime anywhere with action button\n\n- Catch fish to increase your 'Fishing Level'\n"
                + "- levels increase chance of bigger fish\nand pp rewards\n"
                + "- pack points rewarded for each new size or weight record\n- bigger fish restore more health & hunger",
            "Fishing method 2\n\n- Look for bubbles\nin the water\n- Stand close and startled fish will appear!\n"
                + "- Time and Attack quickly to catch\n\n- If you are too slow, you miss.\n"
                + "- You get another go depending on the fish\n- if you miss too many times in a row, the fish will disappear.",
            "", // the player's records
        ]),
        [Npc.Catapult] = Catapult,
        [Npc.Engineer] = Catapult,
    };
}
