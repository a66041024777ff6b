namespace Sickleclaw.Platform.Scenes;

/// <summary>A recipe for an object: <paramref name="Build"/> fills a bare root that already stands in its place.</summary>
public sealed record Template(string Name, Action<SceneObject> Build);
