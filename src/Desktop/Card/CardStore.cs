using System.Collections.Concurrent;

namespace Sickleclaw.Desktop.Card;

/// <summary>The card's copies of the world's meshes and textures.</summary>
sealed class CardStore
{
    const int KeptFrames = 900;

    readonly CardCache<Mesh, CardMesh> meshes = new(KeptFrames, mesh =>
        new(mesh.Geometry.Vertices, mesh.Geometry.Indices) { Revision = mesh.Revision });

    readonly ConcurrentDictionary<Texture, byte[]> painted = [];
    readonly CardCache<Texture, CardTexture> textures;

    public CardStore() => textures = new(KeptFrames, texture => new(texture.Width, texture.Height,
        painted.TryRemove(texture, out var pixels) ? pixels : Paint(texture), texture.Repeats, mipmapped: true));

    public CardTexture this[Texture texture] => textures[texture];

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
        Parallel.ForEach(pictures.Where(picture => !textures.Holds(picture)).Distinct(), picture => painted[picture] = Paint(picture));

    /// <summary>Puts on the card, and keeps there, what a scene will show later.</summary>
    public void Keep(Foreseen foreseen)
    {
        foreach (var mesh in foreseen.Meshes) _ = this[mesh];
        foreach (var picture in foreseen.Pictures) _ = textures[picture];
    }

    /// <summary>Frees all that this frame has not drawn.</summary>
    public void FreeUnused()
    {
        painted.Clear();
        meshes.FreeOlderThan(0);
        textures.FreeOlderThan(0);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    static byte[] Paint(Texture texture) => texture.Rasterise(texture.Width, texture.Height);
}
