namespace Sickleclaw.Content.Tests;

public class SplashTests
{
    /// <summary>A large picture takes a slow frame to paint, so the window paints ahead what the splash lays down later.</summary>
    [Fact]
    public void EachPictureThatTheSplashLaysDownLaterIsForeseenAtTheSizeItIsDrawn()
    {
        using var device = new GameDevice().Create();
        device.Scene.Open(SceneRegistry.First);
        device.Step(1 / 60f);
        // Its text is painted as it changes, small; its layers are what count.
        var layers = device.Scene.All<ScreenTexture>().Select(layer => layer.Picture).ToHashSet();
        var first = device.Gui.DrawList.Select(Shown).ToHashSet();
        var later = new HashSet<(Texture, Vector2)>();
        for (var frame = 0; frame < 200 && device.Scene.Name == SceneRegistry.First; frame++)
        {
            device.Step(1 / 60f);
            later.UnionWith(device.Gui.DrawList.Where(stamp => layers.Contains(stamp.Picture)).Select(Shown).Where(shown => !first.Contains(shown)));
        }

        Assert.NotEmpty(later);
        Assert.Subset(device.Scene.Foreseen.ScreenPictures, later);

        static (Texture, Vector2) Shown(Stamp stamp) => (stamp.Picture!, stamp.Painted);
    }
}
