/*
 * Gives scripts a scene by name: each entry holds the method that builds that scene into the Scene
 * it is handed.
 */
using Sickleclaw.Content.Maps;

namespace Sickleclaw.Content;

/// <summary>Every scene of the game, by the name that scripts load it under.</summary>
public static class SceneRegistry
{
    /// <summary>The scene that the game starts in.</summary>
    public const string First = "Splash";

    /// <summary>
    /// Names match by exact case, and indexing by an unknown one throws. The two islands are
    /// constructed once, here, so repeated builds of either run on one shared object and see any
    /// state it keeps.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Scene>> All { get; } = new Dictionary<string, Action<Scene>>
    {
        [First] = Skin.Splash.Build,
        ["Tutorial"] = Tutorial.Build,
        ["Hub"] = Hub.Build,
        ["DNAShop"] = Showroom.Build,
        ["Desert"] = Desert.Build,
        ["Forest"] = Forest.Build,
        ["GrassyPlains"] = GrassyPlains.Build,
        ["Lava"] = Lava.Build,
        ["Storm"] = Storm.Build,
        ["Moon"] = Moon.Build,
        ["Hub2"] = SecretHub.Build,
        ["NestingGrounds"] = NestingGrounds.Build,
        ["Trex"] = TrexWoods.Build,
        ["Spino"] = SpinoDelta.Build,
        ["Triceratops"] = TriceratopsMeadow.Build,
        ["Multiplayer"] = new Worlds.Scalehaven.ScalehavenIsland().Build,
        ["Zuzadero"] = new Worlds.Zuzadero.ZuzaderoIsland().Build,
    };
}
