namespace Sickleclaw.Content.Tests;

/// <summary>
/// The health bars shrink with health, squeezed from one painting of the whole bar: one painted again at each new width would
/// put a new picture on the card every few frames while health drains.
/// </summary>
public class HealthBarTests
{
    static readonly float[] Shares = [1, 0.73f, 0.4f, 0.05f];

    [Fact]
    public void The_raptors_bar_shrinks_with_its_health_from_one_painting()
    {
        using var visit = new MapVisit("Desert");
        var bar = visit.Device.Scene.First<HubScript>()!.guiTextures[HudSlot.Health];
        AssertShrinks(visit.Device, bar, share =>
        {
            visit.State.healthAmount = share * visit.Player.healthAmountMax;
            return () => visit.State.healthAmount / visit.Player.healthAmountMax;
        });
    }

    [Fact]
    public void The_robots_bar_shrinks_with_its_health_from_one_painting()
    {
        using var visit = new MapVisit("Moon");
        var robot = visit.Live<EnemyAIMecha>().Single();
        AssertShrinks(visit.Device, robot.guiHealth, share =>
        {
            robot.healthAmount = share * robot.healthAmountMax;
            return () => robot.healthAmount / robot.healthAmountMax;
        });
    }

    /// <param name="setShare">Sets the health to a share of the most, and gives what the share is by the time it is drawn.</param>
    static void AssertShrinks(Device device, ScreenTexture bar, Func<float, Func<float>> setShare)
    {
        List<(Stamp Stamp, float Share)> drawn = [];
        foreach (var share in Shares)
        {
            var now = setShare(share);
            device.Run(0.3f);
            drawn.Add((device.Gui.DrawList.Single(stamp => stamp.Picture == bar.Picture), now()));
        }

        var whole = drawn[0].Stamp.Area.Width / drawn[0].Share;
        Assert.All(drawn, seen => Assert.Equal(seen.Share * whole, seen.Stamp.Area.Width, whole * 0.02f));
        Assert.Single(drawn.Select(seen => seen.Stamp.Painted).Distinct());
        Assert.Equal(whole, drawn[^1].Stamp.Painted.X);
    }
}
