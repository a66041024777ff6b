namespace Sickleclaw.Content;

/// <summary>Every scene of the game, by the name that scripts load it under.</summary>
public static class SceneRegistry
{
    public static IReadOnlyDictionary<string, Action<Scene>> All { get; } = new Dictionary<string, Action<Scene>>
    {
        [Skin.Splash.SceneName] = Skin.Splash.Build,
    };
}
