namespace Sickleclaw.Game.Shop;

/// <summary>Shows the furniture that the player has placed in the hub.</summary>
public sealed class DNAShopManager : GameScript
{
    /// <summary>Hidden, by item number from 1.</summary>
    public SceneObject?[] itemObjects = [];

    protected override void FirstFrame()
    {
        for (var item = 1; item <= staticV.DecorCount; item++)
        {
            if (staticV.decorA[item] == 1) itemObjects.ElementAtOrDefault(item)?.Active = true;
        }
    }
}
