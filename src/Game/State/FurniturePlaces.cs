namespace Sickleclaw.Game.State;

/// <summary>Where the hub's furniture was left, as world X and Z by item number from 1. Zero means never moved.</summary>
public sealed class FurniturePlaces
{
    static readonly (string Name, string KeyX, string KeyZ)[] Items =
    [
        ("Fruit", "omnomX", "yummyZ"),
        ("Chair", "seattleX", "texasZ"),
        ("Lamp", "ahhbrightX", "followitZ"),
        ("Table", "magicplaceX", "sitdownstandupZ"),
        ("Vending", "glugglugX", "thirstyZ"),
        ("Meat", "proteinX", "shakeZ"),
        ("Campfire", "warmdoggoX", "colddoggoZ"),
        ("Pokeball", "digimonX", "championsZ"),
        ("Pineapple", "wholivesX", "squarepantsZ"),
    ];

    readonly Vector2[] places = new Vector2[Items.Length];

    public Vector2 this[int item] => places[item - 1];

    /// <summary>The item number of the furniture whose object has this name, or 0.</summary>
    public static int ItemNamed(string name) => Array.FindIndex(Items, entry => entry.Name == name) + 1;

    public void Read(Preferences store)
    {
        for (var i = 0; i < Items.Length; i++) places[i] = new(store.ReadFloat(Items[i].KeyX), store.ReadFloat(Items[i].KeyZ));
    }

    /// <summary>Records an item's place and writes it, without flushing.</summary>
    public void Write(Preferences store, int item, Vector2 place)
    {
        places[item - 1] = place;
        store.Write(Items[item - 1].KeyX, place.X);
        store.Write(Items[item - 1].KeyZ, place.Y);
    }
}
