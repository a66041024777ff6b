using System.Collections.Concurrent;
using SkiaSharp;

namespace Sickleclaw.Desktop.Card;

/// <summary>The card's copies of the world's meshes and textures.</summary>
sealed class CardStore
{
    const int KeptFrames = 900;

    readonly CardCache<Mesh, CardMesh> meshes = new(KeptFrames, mesh =>
        new(mesh.Geometry.Vertices, mesh.Geometry.Indices) { Revision = mesh.Revision });

    // Painted outside the collector's heap: a name tag that changes in play would otherwise leave its pixels behind as garbage.
    readonly ConcurrentDictionary<Texture, SKBitmap> painted = [];
    readonly CardCache<Texture, CardTexture> textures;

    public CardStore() => textures = new(KeptFrames, texture =>
    {
        using var pixels = painted.TryRemove(texture, out var done) ? done : Paint(texture);
        return new(texture.Width, texture.Height, pixels.GetPixelSpan(), texture.Repeats, mipmapped: true);
    });

    public CardTexture this[Texture texture] => textures[texture];

    /// <summary>The picture is on the card, or painted and waiting to go there.</summary>
    public bool HasPainted(Texture texture) => textures.Holds(texture) || painted.ContainsKey(texture);

    public CardMesh this[Mesh mesh]
    {
        get
        {
            var copy = meshes[mesh];
            if (copy.Revision != mesh.Revision) copy.Rewrite(mesh.Geometry.Vertices);
            copy.Revision = mesh.Revision;
            return copy;
        }
    }

    /// <summary>Paints at once, on every core, the pictures that are not on the card yet, for the card to take in as they are drawn.</summary>
    public void Prepare(IEnumerable<Texture> pictures) =>
        Parallel.ForEach(pictures.Where(picture => !HasPainted(picture)).Distinct(), picture =>
        {
            var pixels = Paint(picture);
            if (!painted.TryAdd(picture, pixels)) pixels.Dispose();
        });

    /// <summary>Puts on the card, and keeps there, what a scene will show later.</summary>
    public void Keep(Foreseen foreseen)
    {
        foreach (var mesh in foreseen.Meshes) _ = this[mesh];
        foreach (var picture in foreseen.Pictures) _ = textures[picture];
    }

    /// <summary>Frees all that this frame has not drawn.</summary>
    public void FreeUnused()
    {
        foreach (var pixels in painted.Values) pixels.Dispose();
        painted.Clear();
        meshes.FreeOlderThan(0);
        textures.FreeOlderThan(0);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    static SKBitmap Paint(Texture texture) => texture.Rasterised(texture.Width, texture.Height);
}
