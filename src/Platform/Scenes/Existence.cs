using System.Diagnostics.CodeAnalysis;

namespace Sickleclaw.Platform.Scenes;

/// <summary>A destroyed object counts as missing, just as an unset reference does.</summary>
public static class Existence
{
    extension([NotNullWhen(true)] SceneObject? thing)
    {
        public bool Exists => thing is { IsDestroyed: false };
    }

    extension([NotNullWhen(true)] Component? component)
    {
        public bool Exists => component is { Self.IsDestroyed: false };
    }
}
