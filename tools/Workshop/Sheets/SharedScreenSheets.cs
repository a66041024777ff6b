/*
 * Photographs the multiplayer menus as a host, and the villagers' pages as a player who isn't
 * hosting. Enter makes the device for both, with a web service that answers from memory, and Press
 * sends a button and waits for its effects. Menus walks through the screens in a fixed order, each
 * press preparing the next picture. Pages visits the villagers one after another and turns their
 * pages until nothing new comes.
 */
using Sickleclaw.Content;
using Sickleclaw.Content.Villagers;
using Sickleclaw.Game.Online;

namespace Sickleclaw.Workshop.Sheets;

/// <summary>The multiplayer menus, and every page that the NPCs can show.</summary>
static class SharedScreenSheets
{
    const int Guests = 20, LastMealArea = AreaTable.FrozenShrine;
    const string Packs = "- Moon Howlers -\n48210 PP|- Dune Runners -\n9120 PP|- Fernstalkers -\n700 PP|- Ashfangs -\n0 PP|";

    static readonly string[] Talk =
    [
        "hi", "anyone up for the race round the graveyard?", "lol",
        "meet me at the castle, i have paid for the catapult and it throws you right over the water hole if you are lucky", "rawr", "yes!",
    ];

    public static IEnumerable<Sheet> All =>
    [
        new("screens-multiplayer", 3, 640, 360, Menus),
        new("npcs-pages-1", 5, 512, 288, sheet => Pages(sheet, Cast.All.Take(7))),
        new("npcs-pages-2", 5, 512, 288, sheet => Pages(sheet, Cast.All.Skip(7))),
    ];

    static void Menus(ContactSheet sheet)
    {
        // Hosting is needed further down, where the guests join this device through its local
        // port.
        using var device = Enter(hosting: true, out var hub);
        Show("HUD", Button.Up);
        // One line is sent for each colour, and the six sentences repeat when they run out: the
        // seventh colour says "hi" again.
        foreach (var (colour, i) in staticV.Colours.Select((colour, i) => (colour, i)))
        {
            hub.chat.ApplyGlobalChatText($"{colour}: {Talk[i % Talk.Length]}", LineKind.Player, colour, "");
        }

        hub.chat.Announce(Chat.ppHelp);
        Show("chat", Button.Dismiss);
        Show("ticker", Button.Pose);
        Show("poses", Button.Dismiss, Button.Map);
        Show("map", Button.Dismiss, Button.Options);
        Show("options");

        // The guests are bare devices that open no scene, as they are only there to fill the game.
        var guests = Enumerable.Range(0, Guests).Select(_ => new Device(new())).ToList();
        guests.ForEach(guest => guest.Network.Join("127.0.0.1", device.Network.LocalPort));
        // Both ends must be stepped for the connections to form. The wait ends when all 20 are in,
        // or after 300 rounds of 0.02 s, which is 6 s of game time; the picture is then taken with
        // whoever has joined.
        for (var tries = 0; tries < 300 && device.Network.Connections.Count < Guests; tries++)
        {
            guests.ForEach(guest => guest.Step(0.02f));
            device.Step(0.02f);
        }

        Show("options, a full game", Button.Dismiss);
        guests.ForEach(guest => guest.Dispose());
        device.Record<staticV>().healthAmount = device.Record<staticV>().hungerAmount = 0;
        device.Run(12);
        Show("defeated");

        // The buttons are pressed after the picture, so they belong to the next label. Where there
        // are two, the first closes the present screen and the second opens another.
        void Show(string label, params Button[] then)
        {
            device.Run(0.3f);
            sheet.Add(label, device);
            foreach (var button in then) Press(device, button);
        }
    }

    static void Pages(ContactSheet sheet, IEnumerable<Villager> villagers)
    {
        // A host may not watch the reward raptor's videos.
        using var device = Enter(hosting: false, out var hub);
        var npcs = hub.npcs;
        (npcs.songwriter, npcs.bloodcollector, npcs.racelaps, npcs.coconuts) = (10, 10, 3, 10);
        foreach (var villager in villagers)
        {
            VillagerSheets.Approach(device, villager);
            // The set lives as long as the visit to one villager, so the cafe's repeated passes
            // add only the pages that differ.
            var seen = new HashSet<string>();
            // The cafe is read once for each cookStatus from 0 to LastMealArea; the others get a
            // single pass with 0.
            for (var area = 0; area <= (villager.Key == Npc.Cafe ? LastMealArea : 0); area++)
            {
                (hub.Raptor!.holdingEgg, npcs.cookStatus, device.Record<staticV>().hungerAmount) = (1, area, 100);
                device.Run(1);
                Press(device, Button.Back);
                ReadThrough(villager.Key, seen);
            }
        }

        void ReadThrough(string key, HashSet<string> seen)
        {
            // Accept is pressed between rounds, after page has been noted. A press that leaves
            // npcStatus as it was ends the loop, as does the closing of the window. Starting at -1
            // lets page 0 through.
            for (var page = -1; hub.showNPC && npcs.npcStatus != page; Press(device, Button.Accept))
            {
                page = npcs.npcStatus;
                // The key joins number and text, so a page whose words have changed counts as new.
                if (seen.Add(page + npcs.npcText)) sheet.Add($"{key} {page}", device);
                while (!npcs.waitedRewards) device.Run(1);
            }

            if (key == Npc.PackKeeper)
            {
                device.Gui.Click("emptyGradient", skip: 1);
                device.Run(0.3f);
                sheet.Add("a pack chosen", device);
            }

            Press(device, Button.Dismiss);
        }
    }

    /// <summary>
    /// The first short run lets the game react to the button and send what it wants from the web;
    /// the second, after the web has settled, lets the answer reach the screen.
    /// </summary>
    static void Press(Device device, Button button)
    {
        device.Input.Tap(button);
        device.Run(0.1f);
        device.Web.Settle();
        device.Run(0.3f);
    }

    /// <summary>
    /// The caller owns the device and must dispose of it. Name, points and hosting are settled
    /// before the scene opens, so that it starts with them. A request without a form gets the list
    /// of packs, and one with a form gets "done".
    /// </summary>
    static Device Enter(bool hosting, out OptionsNetwork hub)
    {
        var device = new GameDevice { Web = (_, form) => Task.FromResult(form is null ? Packs : "done") }.Create();
        var state = device.Record<staticV>();
        (state.name, state.dnaPoints, state.packPoints) = ("thornback", 1250, 12);
        if (hosting) device.Network.Host(Guests, 0, loopbackOnly: true);
        device.Scene.Open(NetworkLevelLoad.MainScene);
        device.Run(6);
        hub = device.Scene.First<OptionsNetwork>()!;
        return device;
    }
}
