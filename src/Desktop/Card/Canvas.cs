using Attach = Raylib_cs.FramebufferAttachType;
using Source = Raylib_cs.FramebufferAttachTextureType;

namespace Sickleclaw.Desktop.Card;

/// <summary>A texture that can be drawn into.</summary>
public sealed class Canvas : IDisposable
{
    readonly bool hasDepthBuffer;

    public Canvas(int width, int height, bool hasDepth = false)
        : this(width, height, new CardTexture(width, height), Attach.ColorChannel0)
    {
        if (!hasDepth) return;
        Rlgl.FramebufferAttach(Area.Frame, Rlgl.LoadTextureDepth(width, height, true), Attach.Depth, Source.Renderbuffer, 0);
        CardLedger.Made(CardThing.Texture);
        hasDepthBuffer = true;
    }

    Canvas(int width, int height, CardTexture texture, Attach role)
    {
        (Area, Texture) = (new(0, 0, width, height, Rlgl.LoadFramebuffer()), texture);
        Rlgl.FramebufferAttach(Area.Frame, texture.Id, role, Source.Texture2D, 0);
        CardLedger.Made(CardThing.Frame);
    }

    public Viewport Area { get; }

    public CardTexture Texture { get; }

    /// <summary>A square canvas that keeps depth alone.</summary>
    public static Canvas ForDepth(int size)
    {
        var canvas = new Canvas(size, size, CardTexture.ForDepth(size), Attach.Depth);
        canvas.Area.Enter();
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return canvas;
    }

    /// <summary>Keeps the canvas in <paramref name="slot"/> if it has the right size, and otherwise replaces it.</summary>
    public static Canvas Sized(ref Canvas? slot, int width, int height, bool hasDepth = false)
    {
        if (slot?.Area.Width == width && slot.Area.Height == height) return slot;
        slot?.Dispose();
        return slot = new(width, height, hasDepth);
    }

    // Unloading a frame frees the depth buffer that is attached to it.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Area.Frame);
        CardLedger.Freed(CardThing.Frame);
        if (hasDepthBuffer) CardLedger.Freed(CardThing.Texture);
        Texture.Dispose();
    }
}
