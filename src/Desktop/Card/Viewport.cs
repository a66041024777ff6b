namespace Sickleclaw.Desktop.Card;

/// <summary>A block of pixels to draw in, from the bottom left of the window or of an off-screen frame.</summary>
/// <param name="Frame">The card's name for the frame; 0 is the window.</param>
public readonly record struct Viewport(int X, int Y, int Width, int Height, uint Frame = 0)
{
    public float Aspect => Width / (float)Height;

    /// <summary>The largest centred block of a shape within a window, leaving bars.</summary>
    public static Viewport Fitting(int windowWidth, int windowHeight, float aspect)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / aspect)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public void Enter()
    {
        Rlgl.EnableFramebuffer(Frame);
        Rlgl.Viewport(X, Y, Width, Height);
    }
}
