/*
 * Checks that showing either kind of advert starts the same cooldown, using a manager object that
 * stays while scenes are replaced and a fresh Hub in each scene to count rewards.
 */
using Sickleclaw.Game.Online;

namespace Sickleclaw.Game.Tests.Online;

public class AdvertManagerTests
{
    [Fact]
    public void BothKindsShareOneCooldownThatOutlivesScenes()
    {
        using var device = new Device(new());
        var adverts = device.Scene.Add(AdvertManager.ObjectName).With(new AdvertManager());
        int RewardsInNewScene(float after)
        {
            var hub = new Hub();
            device.Run(after, framesPerSecond: 2);
            device.Scene.Open("Map", scene => scene.Add("Options").Add(hub));
            adverts.Send("ShowRewardedVideo", 1);
            return hub.Rewards;
        }

        adverts.Send("ShowIntVideo");
        // The interstitial starts the wait. At 119 seconds a reward is refused, at 121 it is given
        // and the wait begins again, so the pattern repeats. A refusal does not restart it.
        Assert.Equal([0, 1, 0, 1], [RewardsInNewScene(119), RewardsInNewScene(2), RewardsInNewScene(119), RewardsInNewScene(2)]);
    }

    sealed class Hub : Script
    {
        public int Rewards { get; private set; }

        protected override void Created() => Answer("rewardResult", watched => Rewards += watched);
    }
}
