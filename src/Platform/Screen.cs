namespace Sickleclaw.Platform;

/// <summary>The one logical screen that scripts see, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
}
