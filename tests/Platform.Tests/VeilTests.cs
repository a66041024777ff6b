namespace Sickleclaw.Platform.Tests;

public class VeilTests
{
    static readonly Rect Whole = new(0, 0, Screen.Width, Screen.Height);
    static readonly Rect Spot = new(100, 100, 50, 50);
    static readonly Colour Shade = new(0.2f, 0.4f, 0.6f, 0.5f);

    static Stamp Fill(Colour tint, Rect? area = null, Rect? clip = null, float degrees = 0, Texture? picture = null) =>
        new(picture, area ?? Whole, tint, clip ?? Whole, degrees, default, 0);

    public static TheoryData<string, Stamp> NotVeils => new()
    {
        { "short of an edge", Fill(Shade, Whole with { Width = Screen.Width - 1 }) },
        { "clipped", Fill(Shade, clip: new(10, 0, Screen.Width, Screen.Height)) },
        { "turned", Fill(Shade, degrees: 5) },
        { "a picture", Fill(Shade, picture: new Texture(1, 1, canvas => canvas.Clear(Colour.White))) },
    };

    [Theory]
    [MemberData(nameof(NotVeils))]
    public void OnlyAnUnturnedFlatFillOverTheWholeScreenIsAVeil(string _, Stamp stamp)
    {
        Assert.Equal(0, Veil.Leading([stamp, Fill(Shade)], out var veil));
        Assert.Equal(Vector4.Zero, veil);
    }

    [Fact]
    public void LeadingFillsComeToWhatBlendingThemInTurnWouldGive()
    {
        var over = new Colour(1, 0.5f, 0, 0.25f);
        var wider = Whole with { X = -5, Width = Screen.Width + 10 };
        Stamp[] stamps = [Fill(Shade, wider), Fill(Colour.Clear), Fill(over), Fill(Shade, Spot), Fill(Shade)];

        Assert.Equal(3, Veil.Leading(stamps, out var veil));
        var below = new Vector3(0.9f, 0.1f, 0.5f);
        var blended = Blend(Blend(below, Shade), over);
        var laid = new Vector3(veil.X, veil.Y, veil.Z) + below * (1 - veil.W);
        Assert.True(Vector3.Distance(blended, laid) < 1e-6f, $"{blended} against {laid}");

        static Vector3 Blend(Vector3 below, Colour tint) => new Vector3(tint.R, tint.G, tint.B) * tint.A + below * (1 - tint.A);
    }
}
