using System.Collections.Concurrent;
using System.Reflection;

namespace Sickleclaw.Platform.Scenes;

/// <summary>The steps that a scene runs over and over. Each is named after the method of <see cref="Component"/> that it calls.</summary>
enum Phase
{
    PhysicsStep,
    Frame,
    Animate,
    AfterFrame,
    DrawGui,
}

static class Phases
{
    static readonly ConcurrentDictionary<Type, Phase[]> ByType = new();

    /// <summary>The steps that a class overrides, so that the scene never calls the empty ones.</summary>
    public static Phase[] Of(Type type) =>
        ByType.GetOrAdd(type, static type => [.. Enum.GetValues<Phase>().Where(phase => Overrides(type, phase))]);

    static bool Overrides(Type type, Phase phase) =>
        type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}
