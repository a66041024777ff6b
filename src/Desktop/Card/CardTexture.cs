using PixelFormat = Raylib_cs.PixelFormat;

namespace Sickleclaw.Desktop.Card;

/// <summary>A picture in the card's memory, its colours multiplied by their alpha.</summary>
public sealed unsafe class CardTexture : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    bool smooths = true;

    /// <param name="pixels">RGBA bytes; none leaves the picture to be drawn.</param>
    public CardTexture(int width, int height, ReadOnlySpan<byte> pixels = default, bool repeats = false, bool mipmapped = false)
    {
        fixed (byte* first = pixels) Id = Rlgl.LoadTexture(first, width, height, Format, 1);
        CardLedger.Made(CardThing.Texture);
        var levels = 0;
        if (mipmapped) Rlgl.GenTextureMipmaps(Id, width, height, Format, &levels);
        Sample(mipmapped ? Gl.LinearNearestMip : Gl.Linear, repeats ? Gl.Repeat : Gl.ClampToEdge);
    }

    CardTexture(uint id)
    {
        Id = id;
        CardLedger.Made(CardThing.Texture);
    }

    public uint Id { get; }

    /// <summary>A depth picture that answers "is this depth in front?" with a soft edge.</summary>
    public static CardTexture ForDepth(int size)
    {
        var texture = new CardTexture(Rlgl.LoadTextureDepth(size, size, false));
        texture.Sample(Gl.Linear, Gl.ClampToEdge);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        return texture;
    }

    public void Bind(int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Id);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>For a picture without mipmaps: whether a look between pixels blends them, or takes the nearest.</summary>
    /// <remarks>Binds the picture only to change it.</remarks>
    public void Smooths(bool smooths)
    {
        if (smooths == this.smooths) return;
        this.smooths = smooths;
        Bind();
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, smooths ? Gl.Linear : Gl.Nearest);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, smooths ? Gl.Linear : Gl.Nearest);
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Id);
        CardLedger.Freed(CardThing.Texture);
    }

    void Sample(int shrinking, int wrap)
    {
        Bind();
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, shrinking);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapS, wrap);
        Gl.TexParameter(Gl.Texture2D, Gl.WrapT, wrap);
    }
}
