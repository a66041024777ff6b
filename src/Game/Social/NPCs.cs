/*
 * Runs the dialogue panel from greeting to prize. setNPCText picks the greeting, acceptDenyGUI
 * draws the first screen, and Begin sends an accepted offer to the story, errand, pack, egg or
 * reward code. After that StoryGUI, QuestGUI or PacksGUI draws the page and reads its buttons.
 * Turn sets a page's number and text together, and ClosePanel goes back to the first screen and
 * hides the panel. Prizes are credited by Give, and Settle saves them.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Social;

/// <summary>The dialogue with an NPC: <see cref="npc"/> says with whom, and <see cref="npcStatus"/> on which page.</summary>
public sealed partial class NPCs() : MenuScript(debounceSeconds: 0.2f)
{
    public const string ZonePrefix = "NPC ";
    public const int FirstScreen = 0;
    public const int TaskSize = 10, RaceLength = 3;

    const float PanelWidth = 200, ButtonTop = 225;
    const float DimmedButton = 0.1f;

    public OptionsNetwork optionsNetwork = null!;
    public string npc = "", npcText = "";
    public int npcStatus;

    /// <summary>The quests' counters, which the raptor, the enemies and the trees raise.</summary>
    public int songwriter, bloodcollector, racelaps, coconuts;

    public bool catapultPermission;

    /// <summary>
    /// The pack list and the news notes share this one scroll position.
    /// </summary>
    Vector2 scrollViewVector;

    public static Rect Panel => Square(0, 0, PanelWidth, 280);

    public static Rect TextArea => Square(10, 10, PanelWidth - 20, 210);

    public bool TellsStory => npc == Npc.Rewards || Story.Of.ContainsKey(npc);

    MapController mapController => optionsNetwork.mapController;

    PlayerScriptNetwork? Raptor => optionsNetwork.Raptor;

    /// <summary>Turns to the first screen of <see cref="npc"/>.</summary>
    public void setNPCText()
    {
        if (npc == Npc.PackKeeper) chosenPack = "";
        if (npc == Npc.Rewards) optionsNetwork.rewardStatus = VideoOutcome.None;
        // Offline is tested before host, so it wins when both hold. A key without a greeting gives
        // null, and the page and text then stay as they were.
        var greeting = npc switch
        {
            Npc.Rewards when staticV.playOffline => Greetings.RewardsOffline,
            Npc.Rewards when Network.IsHost => Greetings.RewardsHost,
            Npc.Catapult or Npc.Engineer when catapultPermission => Greetings.Permitted[npc],
            _ => Greetings.Usual.GetValueOrDefault(npc),
        };
        if (greeting is not null) Turn(FirstScreen, greeting);
    }

    public void acceptDenyGUI()
    {
        // The party planner gets no accept button, because the test of the name stops the
        // condition before Accepted can draw it.
        if (Denied()) optionsNetwork.guiTextures[HudSlot.Action].Alpha = DimmedButton;
        else if (npc != Npc.PartyPlanner && Accepted()) Begin();
    }

    public void StoryGUI()
    {
        // Next is not even drawn until the wait is over, so the video page cannot be left in its
        // first three seconds.
        if (npcStatus == VideoPage && !waitedRewards) return;
        if (npcStatus == Story.NotesPage) DrawNotes(Device.Gui);
        if (!Next()) return;
        if (npc == Npc.Rewards) AfterVideo();
        else if (Story.Of.TryGetValue(npc, out var story)) Read(story, npcStatus + 1);
        Settle();
    }

    /// <summary>
    /// Call it only once the first screen is left: the cafe and the errands treat any page but
    /// their task page as the thanks page, where Next gives the prize.
    /// </summary>
    public void QuestGUI()
    {
        if (Raptor is not { } raptor) return;
        if (npc == Npc.Cafe) DrawCafe(raptor);
        else if (npc == Npc.Eggcessories) DrawEggcessories(raptor);
        else if (Errand.Of.TryGetValue(npc, out var errand)) DrawErrand(errand, raptor);
    }

    public void ClosePanel() => (npcStatus, optionsNetwork.showNPC, staticV.priority) = (FirstScreen, false, Priority.FreePlay);

    /// <summary>
    /// A host or offline player sees the reward raptor's accept button too, so both are tested
    /// again here and the press does nothing.
    /// </summary>
    void Begin()
    {
        if (Story.Of.TryGetValue(npc, out var story)) Buy(story);
        else if (Errand.Of.TryGetValue(npc, out var errand)) SetTask(errand);
        else if (npc == Npc.PackKeeper) OpenPacks();
        else if (npc == Npc.Eggcessories) Turn(EggTaskPage, EggRequest, eggCount);
        else if (npc == Npc.Cafe && Raptor is { } cook) Turn(OrderPage, Meal.Request, cook.holdingEgg);
        else if (npc == Npc.Rewards && Raptor is { } viewer && !Network.IsHost && !staticV.playOffline) RequestVideo(viewer);
    }

    void Buy(Story story)
    {
        // A player who still has permission reads the catapult page again for free. Otherwise
        // exactly the price is enough, and a player with less stays on the greeting.
        var price = story == Story.Catapult && catapultPermission ? 0 : story.Price;
        if (staticV.dnaPoints < price) return;
        staticV.dnaPoints -= price;
        Read(story, story.FirstPage);
    }

    void Read(Story story, int page)
    {
        // The page number less FirstPage is the index. The tank's three pages are 201 to 203, so
        // 204 gives index 3, finds null and ends the story with its prize. An empty page is not
        // null and does not end it.
        if (story.Pages.ElementAtOrDefault(page - story.FirstPage) is { } text)
        {
            Turn(page, page == Story.FishingStatsPage ? FishingStats() : text);
            return;
        }

        ClosePanel();
        catapultPermission |= story == Story.Catapult;
        if (story.Prize is { } prize) Give(prize);
    }

    string FishingStats()
    {
        // The doubled braces leave a plain {name} in the text, which Turn fills in.
        return $"{{name}}'s stats\n\nfishing level: {mapController.fishingLevel}\n\nsmallest\n{Size(staticV.fishLS, staticV.fishWS)}"
            + $"\n\nbiggest\n{Size(staticV.fishLB, staticV.fishWB)}\n\ntotal fish: {staticV.fishTotal}";

        // One test covers both records: with no smallest length or no total, the biggest fish
        // reads "none" as well.
        string Size(float length, float weight) =>
            staticV.fishLS == 0 || staticV.fishTotal == 0
                ? "length: none\nweight: none"
                : $"length: {length} inches\nweight: {weight} lbs";
    }

    void DrawNotes(GuiPass gui)
    {
        // The scroll bar's width comes off first, because the height depends on where the lines
        // wrap.
        var notes = TextArea with { Width = TextArea.Width - GuiPass.ScrollBarWidth };
        notes = notes with { Height = gui.HeightOf(Story.Notes, "notes", notes.Width) };
        using (gui.ScrollView(TextArea, ref scrollViewVector, notes)) gui.Label(notes, Story.Notes, "notes");
    }

    void SetTask(Errand errand)
    {
        // The counter is held by reference, so the cap is written back: 12 of 10 becomes 10, and
        // the percentage stops at 100. Division drops the fraction, so 1 of 3 shows 33.
        ref var counter = ref errand.Counter(this);
        counter = Math.Min(counter, errand.Goal);
        Turn(errand.TaskPage, errand.Task.Replace("{percent}", $"{100 * counter / errand.Goal}"), counter);
    }

    void DrawErrand(Errand errand, PlayerScriptNetwork raptor)
    {
        if (npcStatus == errand.TaskPage)
        {
            // The accept button appears only once the goal is reached. The thanks page must be
            // numbered one above the task page.
            if (!Denied() && errand.Counter(this) >= errand.Goal && Accepted()) Turn(errand.TaskPage + 1, errand.Thanks);
            return;
        }

        if (!Next()) return;
        ClosePanel();
        // Reset only when the prize is collected, so a player who closes the task page keeps the
        // progress made.
        errand.Counter(this) = 0;
        Give(errand.Prize);
        if (npc == Npc.Racer) raptor.racelapsTemp = 0;
        if (npc == Npc.Nutritionist)
            raptor.Send(To.All, raptor.speciaBalloonSetup, staticV.balloon = Random.Range(1, staticV.BalloonCount));
        Settle();
    }

    // The name goes in last: it is the player's own text.
    void Turn(int page, string text, int count = 0) => (npcStatus, npcText) =
        (page, text.Replace("{count}", $"{count}").Replace("{dna}", $"{staticV.dnaPoints}").Replace("{name}", staticV.name));

    void Give(Prize prize)
    {
        prize.GiveTo(staticV);
        mapController.networkAT(prize.Line);
    }

    /// <summary>Puts a line about this player on the others' tickers.</summary>
    void Gossip(string afterName) => mapController.Send(To.Others, mapController.networkATRPC, staticV.name + afterName);

    void Celebrate(PlayerScriptNetwork raptor)
    {
        raptor.Tell(PlayerEvent.Celebrate);
        raptor.celebrate();
    }

    /// <summary>Brings what was won to the name tag and to the profile.</summary>
    void Settle()
    {
        // Call this after the winnings are credited, or this save misses them. Without a raptor
        // only the name tag is skipped.
        optionsNetwork.save.SaveGroup(Save.All);
        Raptor?.updatePP();
    }

    /// <summary>
    /// Draws the button as well as reading it. When it returns true the panel is already closed, so
    /// callers must stop there.
    /// </summary>
    bool Denied()
    {
        if (!Heard(Pressed(Choice(-30), "deny", Button.Back))) return false;
        ClosePanel();
        return true;
    }

    bool Accepted() => Heard(Pressed(Choice(30), "accept", Button.Accept));

    bool Next() => Heard(Pressed(Choice(0), "arrowR", Button.Accept));

    /// <summary>
    /// Deny spans 50 to 90 and accept 110 to 150, either side of the middle at 100. Next spans 80
    /// to 120 and would overlap both, so it is not shown together with them.
    /// </summary>
    static Rect Choice(float fromMiddle) => Square(PanelWidth / 2 - 20 + fromMiddle, ButtonTop, 40, 40);
}
