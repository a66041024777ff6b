/*
 * Runs two dialogues in which the raptor pays with the egg it carries. The cafe trades one egg for
 * a meal that depends on cookStatus, while the accessory maker counts eggs in eggCount and spends
 * one on an item put on. Begin opens either dialogue, QuestGUI then calls DrawCafe or
 * DrawEggcessories, and npcStatus says which page is up. Both take the egg from the raptor through
 * TakeEgg.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Social;

// The two who take eggs: the cook and the maker of accessories.
public sealed partial class NPCs
{
    const int OrderPage = 1101, MealPage = 1102;
    const int EggTaskPage = 1201, EggThanksPage = 1202, AccessoryPage = 1203;
    const int EggsToBrowse = 3;

    const string EggRequest = "Bring me a bunch of eggs and i will make you some Egg accessories.\n\nReward: Egg Sandles\n"
        + "Blizzard proof\n\nReward: Egg TailRod\nLightning proof\n\nReward: Egg Armor\nFire proof\n\nEggs: {count}/1";

    /// <summary>
    /// Row order is screen order. Worn returns the player's own field by reference, so one delegate
    /// serves both to test for 0 and to store Mark. Each Gossip starts with a space because the
    /// player's name is joined straight to it.
    /// </summary>
    static readonly Accessory[] Accessories =
    [
        new("Egg Sandles", Button.Accept, v => ref v.eggFeet, staticV.EggFeetOwned, PlayerEvent.EggFeet,
            "*puts on* Blizzard speed protection gained.", " is now wearing Egg Sandles."),
        new("Egg TailRod", Button.Pose, v => ref v.eggTail, staticV.EggTailOwned, PlayerEvent.EggTail,
            "*Clips on* Lightning protection gained.", " is now wearing Egg Tail Rod."),
        new("Egg Armor", Button.Attack, v => ref v.eggBody, staticV.EggBodyOwned, PlayerEvent.EggBody,
            "*climbs in* Meteor, Lava and fire protection gained.", " is now wearing Egg Armor."),
    ];

    /// <summary>What the other players may read of any accessory put on.</summary>
    public static IEnumerable<string> AccessoryGossips => Accessories.Select(accessory => accessory.Gossip);

    /// <summary>The area that the last egg was picked up in.</summary>
    public int cookStatus;

    /// <summary>Eggs handed in and not yet spent.</summary>
    public int eggCount;

    delegate ref int Ownership(staticV player);

    public void eggLocation(int area) => cookStatus = area;

    void DrawCafe(PlayerScriptNetwork raptor)
    {
        var meal = Meal.From(cookStatus);
        if (npcStatus == OrderPage)
        {
            // Denied comes first so that there is a way out without an egg. The egg is not taken
            // here but at Next on the meal page.
            if (Denied() || raptor.holdingEgg != 1 || !Accepted()) return;
            optionsNetwork.Play(HubSlot.Cafe);
            Turn(MealPage, meal.Text);
        }
        else if (Next())
        {
            TakeEgg(raptor);
            ClosePanel();
            Give(meal.Prize);
            Gossip(meal.Gossip);
            // Cleared only now, since the meal is worked out afresh from cookStatus on each pass
            // and the prize must match the text shown.
            cookStatus = 0;
            Settle();
        }
    }

    void DrawEggcessories(PlayerScriptNetwork raptor)
    {
        if (npcStatus == EggThanksPage)
        {
            if (!Next()) return;
            ShowAccessories();
            Settle();
        }
        else if (Denied()) return;
        else if (npcStatus == AccessoryPage) DrawAccessories(raptor);
        else if ((raptor.holdingEgg == 1 || eggCount >= EggsToBrowse) && Accepted()) HandInEgg(raptor);
    }

    void HandInEgg(PlayerScriptNetwork raptor)
    {
        // With three or more eggs in stock a player can come empty-handed and goes straight to the
        // accessories. A player who holds an egg hands it in first, whatever the stock.
        if (raptor.holdingEgg != 1)
        {
            ShowAccessories();
            return;
        }

        optionsNetwork.Play(HubSlot.Nest);
        TakeEgg(raptor);
        // The count is raised before the text is built, so the first egg reads 1/1.
        Turn(EggThanksPage, EggRequest, ++eggCount);
    }

    void ShowAccessories() => Turn(AccessoryPage, "Eggcellent ! ^_^");

    void DrawAccessories(PlayerScriptNetwork raptor)
    {
        for (var row = 0; row < Accessories.Length; row++)
        {
            // Tops fall at 32, 94 and 156, so the last button ends at 156 + 17 + 37 = 210, above
            // the deny button at 225.
            var (accessory, top) = (Accessories[row], 32 + 62 * row);
            Device.Gui.Label(Square(10, top, PanelWidth - 20, 20), accessory.Name, "labelTextCenter");
            var button = Square(PanelWidth / 2 - 18.5f, top + 17, 37, 37);
            if (accessory.Worn(staticV) == 0 && Heard(Pressed(button, "buy", accessory.Key))) PutOn(accessory, raptor);
        }
    }

    void PutOn(Accessory accessory, PlayerScriptNetwork raptor)
    {
        // No count is checked here: this page is reached by handing in an egg or with at least
        // three in stock.
        eggCount--;
        accessory.Worn(staticV) = accessory.Mark;
        raptor.Send(To.All, raptor.NetworkEvent, accessory.Event);
        mapController.networkAT(accessory.Line);
        Gossip(accessory.Gossip);
        Celebrate(raptor);
        ClosePanel();
        optionsNetwork.save.SaveGroup(Save.Multiplayer);
    }

    static void TakeEgg(PlayerScriptNetwork raptor)
    {
        raptor.Tell(PlayerEvent.EggDown);
        raptor.holdingEgg = 0;
        raptor.gameObjects[RaptorSlot.CarriedEgg]?.Active = false;
    }

    sealed record Accessory(string Name, Button Key, Ownership Worn, int Mark, int Event, string Line, string Gossip);
}
