namespace Sickleclaw.Platform.Rendering;

/// <summary>
/// What a scene shows only later, as a strike from the sky does, so that the window makes it with the rest when the scene loads
/// and keeps it, rather than building it in the frame where it first comes.
/// </summary>
public sealed class Foreseen
{
    public HashSet<Mesh> Meshes { get; } = [];

    public HashSet<Texture> Pictures { get; } = [];

    /// <summary>Pictures that the screen shows later, at their size on the screen, such as the splash's layers.</summary>
    public HashSet<(Texture Picture, Vector2 Size)> ScreenPictures { get; } = [];

    public void Add(Mesh mesh) => Meshes.Add(mesh);

    public void Add(Texture picture) => Pictures.Add(picture);

    public void AddToScreen(Texture picture, Vector2 size) => ScreenPictures.Add((picture, size));
}
