/*
 * Checks the shortcut that gathers flat fills over the whole screen into one veil. One test pins
 * which stamps Veil.Covers accepts. The other follows a single pixel inside Spot: it blends the
 * stamps over the world in turn, then lays the folded veil and the remaining stamps, and expects
 * the same colour. Both ways share the local Paint and Over, so a difference comes from the veil
 * or from what is laid above a stamp.
 */
namespace Sickleclaw.Platform.Tests;

public class VeilTests
{
    static readonly Rect Whole = new(0, 0, Screen.Width, Screen.Height);
    static readonly Rect Spot = new(100, 100, 50, 50);
    static readonly Colour Shade = new(0.2f, 0.4f, 0.6f, 0.5f);
    static readonly Texture Picture = new(1, 1, canvas => canvas.Clear(Colour.White));

    static Stamp Fill(Colour tint, Rect? area = null, Rect? clip = null, float degrees = 0, Texture? picture = null) =>
        new(picture, area ?? Whole, tint, clip ?? Whole, degrees, default, 0);

    /// <summary>
    /// Each row after the second changes one thing about a fill that covers, so a false answer has
    /// a single cause. The second runs from -5 to Width + 5 and still covers.
    /// </summary>
    public static TheoryData<string, Stamp, bool> Stamps => new()
    {
        { "over the whole screen", Fill(Shade), true },
        { "beyond its edges", Fill(Shade, Whole with { X = -5, Width = Screen.Width + 10 }), true },
        { "short of an edge", Fill(Shade, Whole with { Width = Screen.Width - 1 }), false },
        { "clipped", Fill(Shade, clip: new(10, 0, Screen.Width, Screen.Height)), false },
        { "turned", Fill(Shade, degrees: 5), false },
        { "a picture", Fill(Shade, picture: Picture), false },
    };

    [Theory]
    [MemberData(nameof(Stamps))]
    public void OnlyAnUnturnedFlatFillOverTheWholeScreenIsAVeil(string _, Stamp stamp, bool covers) =>
        Assert.Equal(covers, Veil.Covers(stamp));

    [Fact]
    public void TheVeiledWorldAndStampsComeToWhatBlendingEachFillInTurnGives()
    {
        // A picture's pixel under each stamp's tint, its colour multiplied by its alpha, as the card reads it.
        var pixel = new Vector4(0.3f, 0.6f, 0.1f, 0.7f);
        Stamp[] stamps =
        [
            Fill(new(1, 0.5f, 0, 0.8f), Spot, picture: Picture), Fill(Shade), Fill(new(0.1f, 0.9f, 0.3f, 0.6f), Spot),
            Fill(new(1, 0.5f, 0, 0.25f), Whole with { Y = -1, Height = Screen.Height + 1 }), Fill(Colour.Clear),
            Fill(Colour.White.Faded(0.5f), Spot),
        ];
        var world = new Vector4(0.9f, 0.1f, 0.5f, 1);

        var blended = world;
        foreach (var stamp in stamps) blended = Over(blended, Paint(stamp, Vector4.Zero));

        var over = new Vector4[stamps.Length];
        var veil = Veil.Fold(stamps, over);
        var folded = Over(world, veil);
        for (var i = 0; i < stamps.Length; i++)
        {
            // Covering stamps are in the veil already; painting them again would blend them twice.
            if (!Veil.Covers(stamps[i])) folded = Over(folded, Paint(stamps[i], over[i]));
        }

        // No covering fill follows the last stamp, so nothing lies above it.
        Assert.Equal(Vector4.Zero, over[^1]);
        Assert.True(Vector4.Distance(blended, folded) < 1e-6f, $"{blended} against {folded}");

        Vector4 Paint(Stamp stamp, Vector4 above)
        {
            var (times, plus) = Veil.Lay(stamp.Tint.Shaded(stamp.Tint.A).Vector, above);
            var read = stamp.Picture is null ? Vector4.One : pixel;
            return read * times + read.W * plus;
        }

        // The colour in paint is already multiplied by its alpha: red 0.1 at alpha 0.5 over red
        // 0.9 gives 0.1 + 0.9 * 0.5 = 0.55.
        static Vector4 Over(Vector4 below, Vector4 paint) => paint + below * (1 - paint.W);
    }
}
