/*
 * Describes the counting quests as data, so that one piece of code can run them all. Of finds an
 * errand by its NPC, Counter points at the progress kept in an NPCs object, and Goal says when the
 * Prize and the Thanks are due. The records hold no progress themselves, which is why a single
 * static table can serve.
 */
namespace Sickleclaw.Game.Social;

/// <summary>A quest that is done when a counter reaches its goal.</summary>
/// <param name="TaskPage">The dialogue state that sets the task; the thanks follow it.</param>
sealed record Errand(int TaskPage, int Goal, Errand.Tally Counter, Prize Prize, string Task, string Thanks)
{
    /// <summary>
    /// The braces are literal text, not C# interpolation, and must be filled in before a player
    /// reads them. Rewards and totals are written twice, in the Task and as data, so change both:
    /// the racer's text promises 2 points for each of 3 laps, and its Prize pays 6 in one sum. The
    /// "/3" and "/10" do not follow the goal constants either. A key entered twice would silently
    /// replace the first errand.
    /// </summary>
    public static readonly Dictionary<string, Errand> Of = new()
    {
        [Npc.Songwriter] = new(
            401, NPCs.TaskSize, npcs => ref npcs.songwriter,
            new("Inspiration to all, hunger restored, + 4 pp.", PackPoints: 4, Feeds: true),
            "I sometimes hear music coming from this cave, that is why i come here to practise.\n"
                + "Find a way to inspirate me {name}.\n\nReward: 4 pack points and hunger restored.\n\n"
                + "Song finished: {percent}%",
            "La laa Thank you so much lalala laa {name}!\n\nMy song laa is finished!\n\n"
                + "Maybe you can be in my next song, but for now, have some pack points and a juicy steak for your hard work!\n"
                + "lalalal la laaaa.."),
        [Npc.BloodCollector] = new(
            501, NPCs.TaskSize, npcs => ref npcs.bloodcollector,
            new("Donator, hunger + health restored, + 4 pp.", PackPoints: 4, Heals: true, Feeds: true),
            "Collect some Allosaurus blood for me... for.. research purposes.. {name}.\n\n"
                + "Reward: 4 pack points, health + hunger restored.\n\nBlood donated: {percent}%",
            "Sorry {name}, no eternal life.\n\nBut you can have some pack points and a bite of this delicious mouth watering "
                + "juicy.. 'food'."),
        [Npc.Racer] = new(
            801, NPCs.RaceLength, npcs => ref npcs.racelaps,
            new("Raptor racer, health restored + 6 pp.", PackPoints: 6, Heals: true),
            "Run around edge of graveyard following the green arrows {name}, stay close to them or it will not count. Start "
                + "from the one next to me.\n\nReward: 2 pack point per lap (3) + health restored.\n\nGraveyard Laps: {count}/3",
            "Whilst you were running i found out i have been dead for a long time, and there is a grave memorial for me here "
                + "somewhere. Gone but not forgotten, the great Varek Raptor Racer!\n"
                + "It brought a tear to my eye to see a Raptor running again, thank you {name}, here are you pack points."),
        [Npc.Nutritionist] = new(
            901, NPCs.TaskSize, npcs => ref npcs.coconuts,
            new("Totally nutty, special balloon + 4 pp.", PackPoints: 4),
            "Nutricious, taste great, can also be used for medical reasons, and make great bowling balls if your stranded on a "
                + "desert island.\nBring me some {name}!\n\nReward: 4 pack points\n+ special balloon\n(random colour)\n\n"
                + "Coconuts: {count}/10",
            "Yay coconuts!\nDid you know they were named by Portuguese sailers, 'coco' means 'grinning face', i think i will "
                + "name this one Wilson.\n\n{name} here is your pack points and balloon!"),
    };

    /// <summary>
    /// Returns a reference, which Func cannot do, so the caller can compare the counter with Goal
    /// and also raise it in place: adding 1 to the result changes the field in NPCs itself. Each
    /// lambda must therefore name a field, not a property.
    /// </summary>
    public delegate ref int Tally(NPCs npcs);
}
