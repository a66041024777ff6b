/*
 * Chooses the text for the help panel from fixed tables. For takes a scene and the game's state:
 * in a hub at the CarryEgg step it builds a notice from the egg's progress, and otherwise it
 * returns the first row of OnArrival that fits both the scene and the step. Tutorial lessons are
 * found by the name of their trigger, and the notices about the incubator and the cracking egg are
 * properties that a caller fetches directly. Nothing here changes the state, so the same scene and
 * progress give the same text.
 */
namespace Sickleclaw.Game.Ui;

/// <summary>A text for the help panel, and the number of its row of <see cref="NoticeIcons"/>.</summary>
public sealed record Notice(int Layout, string Text);

/// <summary>What the help panel says, by scene and quest step.</summary>
public static class QuestNotices
{
    /// <summary>
    /// Compared with eggProgress itself and not with its share of eggProgressMax: 99 still gets the
    /// hint, and 100 does not, whatever the maximum is.
    /// </summary>
    const int EggNearlyReady = 100;

    /// <summary>
    /// Must stay above OnArrival. Static fields are set in the order in which they are written, so
    /// rows built before this one would hold null in place of the scene names, and the search in
    /// For would fail on them.
    /// </summary>
    static readonly string[] Hubs = ["Hub", "Hub2"];

    /// <summary>
    /// The search runs from the top and stops at the first fit, so where two rows cover the same
    /// scene and step, the upper one is shown. A row for a single step must therefore stand above a
    /// wider range that includes it. A scene may have several rows for different steps:
    /// GrassyPlains has layout 17 for CrossPlains and 25 for DefeatTrex. Scene names must match
    /// exactly, including capitals.
    /// </summary>
    static readonly Row[] OnArrival =
    [
        new(["Hub"], At(Quest.GatherInDesert), new(9,
            "Welcome to the 'Hub'.\n\n- Complete quests to get DNA points for customisations.\n"
            + "- Maps you unlock will also appear here, find and enter the 'Desert' portal.")),
        new(["Hub"], At(Quest.BuyFruit), new(11,
            "Quest:\n\n- The DNA Shop has opened in the Hub.\n- Use 5 DNA to get some 'Fruit' from the shop.\n"
            + "- This will put food in the Hub you can eat.")),
        new(["Desert"], (Quest.Tutorial, Quest.BuyFruit), new(10,
            "Quest:\n\n- Collect at least 5 DNA pickups, then find and enter the portal back to the Hub.\n"
            + "- Remember to eat to keep your Raptors movement speed fast!")),
        new(["Forest"], (Quest.Tutorial, Quest.BuyAnother), new(13,
            "Quest:\n\n- Lots of DNA is scattered throughout this Forest.\n- Keep your hunger up!\n"
            + "- Find enough DNA to get another DNA shop item, skin hat or pet.")),
        new(["Hub"], At(Quest.GatherInForest), new(12,
            "Quest:\n\n- You can push and interact with items in the Hub.\n"
            + "- It is a good idea to fill up your hunger before starting Quests.\n- The portal for Forest map has opened.")),
        new(["Hub"], At(Quest.BuyAnother), new(14,
            "Quest:\n- Now you have more DNA, purchase at least one more item from the DNA shop.\n"
            + "- A pushable object, hat, skin or pet.")),
        new(["Hub"], (Quest.HuntGrazers, Quest.HuntDesertGrazer), new(15,
            "Quest:\n\n- The herbivore dinosaur population has gone out of control.\n"
            + "- Your carnivore instincts want you to defeat at least one from the Desert and one from the Forst map.")),
        new(["Hub"], At(Quest.CrossPlains), new(16,
            "Quest:\n\n- The Grassy Plains map portal has opened up.\n"
            + "- Beware, these Dinosaurs might fight back when threatened.\n\n - Multiplayer is now available - ")),
        new(["GrassyPlains"], At(Quest.CrossPlains), new(17,
            "Quest:\n\n- Watching and learning dinosaurs movements and personalities will help defeat them.\n"
            + "- Be careful of spikey tails, teeth and horns!")),
        new(["Hub"], At(Quest.CrossLava), new(18,
            "Quest:\n\n- Remember you can use your DNA in the DNA shop.\n\n- The Lava map portal has opened.")),
        new(["Lava"], At(Quest.CrossLava), new(19,
            "Quest:\n\n- Lots of DNA pickups here.\n- Beware of falling into hot lava!\n"
            + "- Remember to fill your hunger up to jump higher and run faster!")),
        new(["Hub"], At(Quest.ClearLava), new(20,
            "Quest:\n\n- Two young Carnivore dinosaurs have invaded the Lava Map.\n"
            + "- Beware, these hungry predator dinosaurs will hunt and attack you! Defeat them and find the portal.")),
        new(["Lava"], At(Quest.ClearLava), new(21,
            "Quest:\n\n- Use dinosaur blind spots behind them to your advantage!\n"
            + "- Use an attack, retreat, recover health, attack again, tactic. Defeat them and find the portal.")),
        new(["Hub"], At(Quest.DefeatSpino), new(22,
            "Quest:\n\n- The Storm map portal has opened.\n- Beware of the finned monster that lurks in the water!")),
        new(["Storm"], At(Quest.DefeatSpino), new(23,
            "Quest:\n\n- The area has flooded and the Raptor nests have been attacked by the predator dinosaurs.\n"
            + "- Defeat at least one to show them who is boss!")),
        new(["Hub"], At(Quest.DefeatTrex), new(24,
            "Quest:\n\n- A young T-Rex has invaded the Grassy Plains map.\n"
            + "- It is fierce and fast, but so are you, defeat it!")),
        new(["GrassyPlains"], At(Quest.DefeatTrex), new(25,
            "Quest:\n\n- The T-Rex is stalking prey that should belong to you.\n- Find and defeat the rival predator!")),
        new(["Hub"], At(Quest.DefeatMecha), new(26,
            "Quest:\n\n- The Moon map portal has opened.\n\n- A Mecha T-Rex is waiting for you...")),
        new(["Moon"], At(Quest.DefeatMecha), new(27,
            "Quest:\n\n"
            + "- Use all the skills you have learnt throughout the game to take down this insane Mechanical Dinosaur!")),
        new(["Hub"], At(Quest.FindEgg), new(28,
            "Congratulations:\n\nDouble DNA reward points now active!\n\nSecret Hub Portal has opened.")),
        new(["Hub2"], At(Quest.FindEgg), new(29,
            "Quest:\n\n- Raptor Nesting Grounds portal has opened.\n\n"
            + "- Raptors are becoming extinct, try and save the eggs!")),
        new(["NestingGrounds"], At(Quest.FindEgg), new(30,
            "Quest:\n\n- Find an egg that is still alive, then exit through the portal.")),
        new(Hubs, At(Quest.IncubateEgg), new(31,
            "Quest:\n\n- There is an egg incubator in the Secret Hub, (Green glowing machine) take the egg too it.")),
        new(Hubs, At(Quest.TrexInfusion), new(32,
            "Quest:\n\n- Press the action button to place or take the egg from the incubator.\n\n"
            + "- T-Rex Infusion portal has opened. Various features are disabled in Infusion Maps.")),
        new(Hubs, At(Quest.SpinoInfusion), new(33,
            "Quest:\n\n- Spinosaurus Infusion portal has opened.\n\n- Various features are disabled in Infusion Maps.")),
        new(Hubs, At(Quest.TriceratopsInfusion), new(40,
            "Quest:\n\n- Triceratops Infusion portal has opened.\n\n- Various features are disabled in Infusion Maps.")),
        new(Hubs, At(Quest.MysteriousEgg), new(42,
            "Quest:\n\n- A mysterious egg has appeared in the egg incubator machine.")),
        new(["Trex"], At(Quest.TrexInfusion), new(36,
            "Quest:\n\n- T-Rex infusion successful.\n\n- Your Raptor has become an enemy, locate and defeat your Raptor.")),
        new(["Spino"], At(Quest.SpinoInfusion), new(37,
            "Quest:\n\n- Spinosaurus infusion successful.\n\n- Spinosaurus and Clones of your Raptor can be found here.")),
        new(["Triceratops"], At(Quest.TriceratopsInfusion), new(41,
            "Quest:\n\n- Triceratops infusion successful.\n\n- Bonus:\nDouble DNA reward for herbivores now active!")),
    ];

    /// <summary>The tutorial's lessons, by the name of the trigger that gives each.</summary>
    public static IReadOnlyDictionary<string, Notice> Lessons { get; } = new Dictionary<string, Notice>
    {
        ["TriggerTutorial0"] = new(0,
            "Tutorial: Moving\n\n- Use the touch screen claws to control your Raptor.\n"
            + "- Left claw to move, right claw camera rotation.\n- Move forward and around the rocks.\n\nClick to continue."),
        ["TriggerTutorial2"] = new(2,
            "Tutorial: Eating\n\n"
            + "- Your Raptor will become slow, jump lower or faint if it does not have food (Meat Icon).\n"
            + "- Walk upto a food source (meat and fruit) and press the action button to eat(Light Bulb)"),
        ["TriggerTutorial4"] = new(4,
            "Tutorial: Jumping\n\n- Double Tap the Right Claw to Jump, actions such as this makes your Raptor hungry.\n"
            + "- Fill up your hunger icon using the meat behind you, then jump over the skeleton that is in your way."),
        ["TriggerTutorial6"] = new(6,
            "Tutorial: Attacking\n\n- You may have to attack to defend or to get food.\n"
            + "- Attack the Baby Herbivore by using the attack button (Claw Icon)\n"
            + "- This is also one way to collect DNA points."),
        ["TriggerTutorial8"] = new(8,
            "Tutorial: Options\n\n- Adjust blood effects, ragdoll mode, shadows, feathers and more in the options.\n"
            + "- Use portals to travel through space and time into other maps. Enter the blue portal to continue!"),
    };

    /// <summary>
    /// Shares layout 31 with the arrival notice for IncubateEgg, so a change to that row of icons
    /// shows in both. The text is shorter, as it leaves out where the incubator is.
    /// </summary>
    public static Notice AtIncubator { get; } = new(31, "Quest:\n\n- Press the action button to place or take the egg from the incubator.");

    /// <summary>
    /// For does not return this notice or the next one, whatever the progress. The code that
    /// notices the change in the egg has to ask for them by name.
    /// </summary>
    public static Notice EggShaking { get; } =
        new(38, "Quest:\n\n- The egg is shaking a lot!\n\n- Put the egg into the Incubator ready for it hatching.");

    /// <summary>
    /// Has no "Quest:" heading, like the text that EggProgress gives for an egg that is nearly
    /// ready.
    /// </summary>
    public static Notice EggCracking { get; } = new(39, "- The egg is starting to crack open!\n\n- Almost ready...");

    /// <summary>
    /// An exact match with either name, so "hub" in small letters is not a hub.
    /// </summary>
    public static bool IsHub(string scene) => Hubs.Contains(scene);

    /// <summary>What greets the player on entering a scene, if anything.</summary>
    public static Notice? For(string scene, staticV state)
    {
        var step = state.gameProgress;
        // Comes before the table, because this text holds live numbers that a row made once at the
        // start could not. Outside the hubs the same step goes on to the table like any other.
        if (IsHub(scene) && step == Quest.CarryEgg) return EggProgress(state);
        // Both ends of a range count as inside it. When no row fits, Find gives null and so does
        // the method: "NestingGrounds" gives layout 30 at FindEgg and nothing at other steps.
        return Array.Find(OnArrival, row => row.Scenes.Contains(scene) && step >= row.Steps.From && step <= row.Steps.To)?.Notice;
    }

    /// <summary>
    /// Builds a new notice for each call. Progress of 40 out of 200 gives layout 34, with the hint
    /// and then "40/200"; 120 out of 200 gives layout 35 and the progress line alone.
    /// </summary>
    static Notice EggProgress(staticV state)
    {
        // Ends in two line breaks, so that the progress line added to it stands as a paragraph of
        // its own.
        const string Hint = "Quest:\n\n- The egg shaked, it likes travelling with you.\n- Try taking it around on maps and quests.\n\n";
        // The maximum is printed here but has no part in choosing between the two notices.
        var progress = $"- Egg hatching progress: {state.eggProgress}/{state.eggProgressMax}";
        return state.eggProgress < EggNearlyReady ? new(34, Hint + progress) : new(35, progress);
    }

    /// <summary>
    /// A single step is a range whose ends are equal, so For's two comparisons come down to
    /// equality. Progress that lies between two steps, even slightly above one, does not fit such a
    /// row.
    /// </summary>
    static (float, float) At(float step) => (step, step);

    /// <summary>
    /// One row serves every scene in its list, which is how a notice can hold for both hubs. The
    /// notice is made once with the table, and callers get that same object each time.
    /// </summary>
    sealed record Row(string[] Scenes, (float From, float To) Steps, Notice Notice);
}
