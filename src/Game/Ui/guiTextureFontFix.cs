/*
 * Multiplies a texture's inset or a text's font size by the layout's scales when the script is
 * created, reading the current values, so a second run on the same object would scale them again.
 */
namespace Sickleclaw.Game.Ui;

/// <summary>Fits a screen texture or text that was laid out in reference units to the real screen, once.</summary>
public sealed class guiTextureFontFix(guiTextureFontFix.Fit justHeight) : Script
{
    public enum Fit
    {
        Size,
        SizeByHeight,
        Font,
        PlaceByHeight,
        PlaceByWidth,
        Place,
        SizeByWidth,
        AllByHeight,
    }

    protected override void Created()
    {
        const float W = Layout.WidthScale, H = Layout.HeightScale;
        if (justHeight == Fit.Font && Self.Find<ScreenText>() is { } text)
        {
            // The cast drops the fraction: size 15 at a scale of 1.5 gives 22.
            text.Style = text.Style with { FontSize = (int)(text.Style.FontSize * H) };
        }

        // Font falls to the last arm, which leaves a texture's inset unchanged.
        var (x, y, width, height) = justHeight switch
        {
            Fit.Size => (1, 1, W, H),
            Fit.SizeByHeight => (1, 1, H, H),
            Fit.SizeByWidth => (1, 1, W, W),
            Fit.Place => (W, H, 1, 1),
            Fit.PlaceByHeight => (H, H, 1, 1),
            Fit.PlaceByWidth => (W, W, 1, 1),
            Fit.AllByHeight => (H, H, H, H),
            _ => (1f, 1f, 1f, 1f),
        };
        if (Self.Find<ScreenTexture>() is { Inset: var old } texture)
        {
            texture.Inset = new(old.X * x, old.Y * y, old.Width * width, old.Height * height);
        }
    }
}
