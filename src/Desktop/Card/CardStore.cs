namespace Sickleclaw.Desktop.Card;

/// <summary>The card's copies of the world's meshes and textures.</summary>
sealed class CardStore
{
    const int KeptFrames = 900;

    readonly CardCache<Mesh, CardMesh> meshes = new(KeptFrames, mesh =>
        new(mesh.Geometry.Vertices, mesh.Geometry.Indices) { Revision = mesh.Revision });

    readonly CardCache<Texture, CardTexture> textures = new(KeptFrames, texture =>
        new(texture.Width, texture.Height, texture.Rasterise(texture.Width, texture.Height), texture.Repeats, mipmapped: true));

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

    /// <summary>Frees all that this frame has not drawn.</summary>
    public void FreeUnused()
    {
        meshes.FreeOlderThan(0);
        textures.FreeOlderThan(0);
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }
}
