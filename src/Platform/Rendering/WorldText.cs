namespace Sickleclaw.Platform.Rendering;

/// <summary>Text in the world, centred on its object: a name tag or a sign.</summary>
/// <param name="letterHeight">The font's size, in the object's units.</param>
public sealed class WorldText(string text, float letterHeight = 0.3f) : QuadRenderer
{
    static readonly Style Lettering = new() { FontSize = 56, Weight = Weight.Heavy, Outline = new Colour(0.06f, 0.06f, 0.09f, 0.9f) };

    readonly Material material = new() { Blending = Blending.Alpha, Glow = 1 };
    string? painted;

    public string Text { get; set; } = text;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Otherwise it is read by someone who looks along the object's forward direction, and is unseen from behind.</summary>
    public bool FacesCamera { get; init; } = true;

    public override Material Material
    {
        get
        {
            if (painted != Text) (painted, material.Texture) = (Text, new Paragraph(Text, Lettering).Picture);
            return material;
        }
    }

    // No letter is wider than it is high, and so nothing need be measured for a tag that is out of sight.
    public override Bounds WorldBounds => Bounds.Around(Self.Position, new((Text.Length + 1) * letterHeight * Self.Scale.Y));

    public override void Write(in View view, Quads quads)
    {
        if (Text.Length == 0) return;
        var (picture, facing) = (Material.Texture!, FacesCamera ? view.Rotation : Self.Rotation);
        var halfPixel = letterHeight * Self.Scale.Y / Lettering.FontSize / 2;
        quads.Add(Self.Position, facing * Vector3.Right * picture.Width * halfPixel,
            facing * Vector3.Up * picture.Height * halfPixel, Colour);
    }
}
