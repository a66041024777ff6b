namespace Sickleclaw.Platform.Gui;

/// <summary>
/// A fixture of the screen, behind all GUI. Its object's x and y place it, as fractions of the screen from the bottom left;
/// a greater z is in front.
/// </summary>
public abstract class ScreenElement : Component
{
    const float BehindGui = 1000;

    protected Vector2 Origin => new(Self.Position.X * Screen.Width, Self.Position.Y * Screen.Height);

    protected float Depth => BehindGui - Self.Position.Z;
}

public sealed class ScreenTexture(Texture? picture, Rect inset) : ScreenElement
{
    /// <summary>The alpha at which the picture is fully there.</summary>
    public const float Opaque = 0.5f;

    public Texture? Picture { get; set; } = picture;

    /// <summary>In pixels from the object's place, upwards.</summary>
    public Rect Inset { get; set; } = inset;

    public float Alpha { get; set; } = Opaque;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The share of the inset's width that shows, from its left, with the picture squeezed into it, as a gauge's.</summary>
    public float Shown { get; set; } = 1;

    /// <summary>On the screen, from its bottom left, as touches are.</summary>
    public Rect Area => Inset.Moved(Origin);

    // One that comes later is painted ahead, as a large one takes a slow frame to paint.
    protected override void Created()
    {
        if (!Enabled && Picture is { } picture) Scene.Foreseen.AddToScreen(picture, new(Inset.Width, Inset.Height));
    }

    protected override void DrawGui(GuiPass gui)
    {
        if (Picture is null || Alpha <= 0) return;
        (gui.Depth, gui.Tint) = (Depth, Tint.Faded(Scalar.Clamp01(Alpha / Opaque)));
        var area = Area with { Y = Screen.Height - Area.MaxY };
        if (Shown < 1) gui.Gauge(area, Shown, Picture);
        else gui.Picture(area, Picture);
    }
}

/// <summary>Text that hangs from its place by its style's anchor.</summary>
public sealed class ScreenText(string text, Style style) : ScreenElement
{
    public string Text { get; set; } = text;

    public Style Style { get; set; } = style;

    protected override void DrawGui(GuiPass gui)
    {
        gui.Depth = Depth;
        if (Text.Length > 0) gui.Write(Origin with { Y = Screen.Height - Origin.Y }, Text, Style);
    }
}
