/*
 * Opens the main scene without a player, makes the villagers' objects active as a visit would, and
 * asks the physics where a ball of the camera's size fits.
 */
using Sickleclaw.Content.Villagers;
using Sickleclaw.Game.Online;

namespace Sickleclaw.Content.Tests.Social;

public sealed class VillagerTests
{
    // As wide as the camera's ball.
    const float CameraRadius = 0.33f;

    [Fact]
    public void NoCameraFindsRoomInsideAVillagersHatOrBurden()
    {
        using var device = new GameDevice().Create();
        device.Scene.Open(NetworkLevelLoad.MainScene);
        device.Run(0.1f);
        var names = Cast.All.Select(villager => villager.Name).ToHashSet();
        var spots = device.Scene.Objects.Where(thing => names.Contains(thing.Name)).ToList();

        // As each is when a player stands in its area.
        foreach (var spot in spots)
        {
            // Parents are made active too, since an object under an inactive one stays out of the
            // scene.
            for (var shown = spot; shown is not null; shown = shown.Parent) shown.Active = true;
        }

        var worn = device.Scene.Objects
            .Where(thing => thing is { Name: "Hat" or "Burden" } && thing.Find<MeshRenderer>() is not null && spots.Any(thing.IsPartOf))
            .ToList();

        // Assert.All passes on an empty list, so a renamed hat or burden would otherwise go
        // unnoticed.
        Assert.NotEmpty(worn);
        Assert.All(worn, thing =>
        {
            var middle = thing.Get<MeshRenderer>().WorldBounds.Centre;
            // ClearPlace gives back the point it was asked about when the ball fits there, so any
            // other answer means the middle is filled.
            Assert.True(device.Physics.ClearPlace(middle, CameraRadius) != middle,
                $"{spots.First(thing.IsPartOf).Name}'s {thing.Name} has room for a camera.");
        });
    }

    [Fact]
    public void ACameraPassesThroughThePackKeepersBanners()
    {
        using var device = new GameDevice().Create();
        device.Scene.Open(NetworkLevelLoad.MainScene);
        device.Run(0.1f);
        // The parent's name picks out this villager's belongings, and Single fails if there is not
        // exactly one such object.
        var belongings = device.Scene.Objects.Single(thing => thing is { Name: "Belongings", Parent.Name: var name } && name == Cast.Orrin.Name);
        for (var shown = belongings; shown is not null; shown = shown.Parent) shown.Active = true;

        // Across each banner at the height of a camera's eye, behind the desk.
        foreach (var (x, z) in ((float, float)[])[(-2.2f, -1.6f), (-1.5f, -2.3f), (1.5f, -2.3f), (2.2f, -1.6f)])
        {
            // The ball travels 1.2 units, from 0.6 in front of the banner to 0.6 behind it. A
            // share of 1 means that nothing stopped it on the way.
            var (from, to) = (belongings.ToWorld(new(x, 1.8f, z + 0.6f)), belongings.ToWorld(new(x, 1.8f, z - 0.6f)));
            Assert.Equal(1, device.Physics.ClearShare(from, to, CameraRadius));
        }
    }
}
