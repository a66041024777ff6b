/*
 * Shows the pack keeper's screen: the player's standing or an offer to join on one side, the list
 * of packs on the other. OpenPacks asks packClient for the list, Choose turns a pressed row into a
 * name and a price, and Join posts the request. An empty chosenPack means that no offer is open.
 * The list, its status text and the join count live in packClient and are read afresh on each
 * pass.
 */
using Sickleclaw.Game.Online;
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Social;

// The pack keeper's screen.
public sealed partial class NPCs : IPackKeeper
{
    const int PacksPage = 101;
    const int PricePerPlace = 200;
    /// <summary>
    /// The first join takes packWaited to 1 and starts no timer. The second takes it to 2, which
    /// blocks affordable offers and starts the 120-second wait that sets it back to 0.
    /// </summary>
    const int JoinsBeforeTimeOut = 2;
    const float TimeOutSeconds = 120;
    const int PlausibleExcess = 20;
    const float PackRowHeight = 45;

    public PackClient packClient = null!;

    string chosenPack = "";

    public bool IsTalkingToPackKeeper => optionsNetwork.showNPC && npc == Npc.PackKeeper;

    static Rect Offer => Square(210, 85, 170, 70);

    public void AnnounceJoin()
    {
        mapController.networkAT($"You joined the {staticV.pack} pack!");
        Gossip($" joined the {staticV.pack} pack!");
        // Without a raptor the two ticker lines still go out, and only the celebration and the
        // raptor's own message are skipped.
        if (Raptor is not { } raptor) return;
        Celebrate(raptor);
        raptor.Send(To.All, raptor.textInfo, "", staticV.pack, 0);
    }

    public void PacksGUI()
    {
        var gui = Device.Gui;
        gui.Box(Square(204, 70, 182, 180), "dORounded");
        gui.Box(Square(0, 0, PanelWidth, 375), "descOverlay");
        // This side is drawn before packsArray is read, so a Join in this pass has already emptied
        // the list and the status text takes its place.
        if (chosenPack == "") DrawStanding(gui);
        else DrawOffer(gui);
        if (packClient.packsArray is { } entries) DrawPackList(gui, entries);
        else gui.Label(Square(10, 85, PanelWidth - 20, 100), packClient.Packs, "labelTextSmall");
    }

    public IEnumerable<Wait> packWait()
    {
        yield return Wait.Seconds(TimeOutSeconds);
        packClient.packWaited = 0;
    }

    void OpenPacks()
    {
        npcStatus = PacksPage;
        // No new list is fetched while a join is still counted.
        if (packClient.packWaited == 0) Start(packClient.GetPacks());
    }

    void DrawStanding(GuiPass gui)
    {
        gui.Label(
            Offer with { Height = 115 * HeightScale },
            $"Current pack: {staticV.pack}\n\nPack points you have contributed: {staticV.packPoints}\n\nDNA: {staticV.dnaPoints}",
            "labelTextSmall");
        if (packClient.tempPP == staticV.packPoints) return;
        gui.Label(Square(220, 208, 100, 25), "Update Packs", "labelTextCenter");
        // tempPP takes the present points before the request starts, so the button stays away
        // until the points change again.
        if (!buttonWaited || !Heard(Pressed(Square(320, 197, 40, 40), "restart", Button.Accept))) return;
        (packClient.Packs, packClient.tempPP) = (PackClient.Stale, staticV.packPoints);
        Start(packClient.PostScoreUpdate());
    }

    void DrawOffer(GuiPass gui)
    {
        var (price, answer) = (packClient.packsCost, Square(310, 170, 40, 40));
        var affordable = staticV.dnaPoints >= price;
        // A player who is short of DNA still sees the price during a time-out.
        if (affordable && packClient.packWaited >= JoinsBeforeTimeOut)
        {
            gui.Label(Offer, "You have been timed-out. Make up your mind! >_<  ", "labelTextSmall");
            return;
        }

        var terms = affordable
            ? $"Use '{price}' to join\nthe {chosenPack} pack?"
            : $"You need '{price}' to join\nthe {chosenPack} pack.";
        gui.Label(Offer, $"You have {staticV.dnaPoints} DNA\n{terms}", "labelTextSmall");
        for (var i = 0; i < 3; i++) gui.Box(Square(240 + 15 * i, 172, 14, 35), "dnaIcon");
        if (!affordable) gui.Box(answer, "deny");
        else if (Heard(Pressed(answer, "accept", Button.Accept))) Join();
    }

    // The reply ends in a bar, so its last entry is no row.
    void DrawPackList(GuiPass gui, string[] entries)
    {
        var rows = entries.Length - 1;
        var list = Square(0, 0, 170, PackRowHeight * rows);
        using var view = gui.ScrollView(Square(6, 10, PanelWidth - 14, 300), ref scrollViewVector, list);
        for (var row = 0; row < rows; row++)
        {
            var top = PackRowHeight * row;
            // The price falls by 200 a row: with five rows, the first has four below it and costs
            // 800, and the last costs nothing.
            if (Heard(Pressed(Square(0, top, 170, PackRowHeight - 3), "emptyGradient")))
                Choose(entries[row], rowsBelow: rows - 1 - row);
            gui.Label(Square(6, top, 128, PackRowHeight - 3), entries[row], "notes");
            gui.Box(Square(137, top + 6, 30, 30), "arrowR");
        }
    }

    void Choose(string row, int rowsBelow)
    {
        // Keeps the row's first line without its dashes, so "- Alpha -" gives "Alpha".
        chosenPack = row.Split('\n')[0].Replace("- ", "").Replace(" -", "");
        (packClient.tempPP, packClient.packsCost) = (staticV.packPoints, rowsBelow * PricePerPlace);
    }

    void Join()
    {
        // The assignment below reads its whole right side first, so packTemp gets the name
        // although chosenPack is emptied in the same statement.
        packClient.packWaited++;
        (packClient.packTemp, packClient.packsArray, packClient.Packs, chosenPack) = (chosenPack, null, PackClient.Stale, "");
        // With a ppMax of 100, a total of 120 is posted and 121 is not.
        if (staticV.packPoints <= staticV.ppMax + PlausibleExcess) Start(packClient.PostScore());
        else (staticV.name, staticV.tempBan, packClient.Packs) = ("cheater", 1, "Cheating detected.");
        // DrawOffer lets no further join through at this count, so a second timer is not started
        // while this one runs.
        if (packClient.packWaited >= JoinsBeforeTimeOut) Start(packWait());
    }
}
