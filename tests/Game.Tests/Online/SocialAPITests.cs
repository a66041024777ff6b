/*
 * Runs the game's first scene for a second, with and without an account, and compares the whole
 * log, so a second sign-in message would fail the test.
 */
using Sickleclaw.Content;

namespace Sickleclaw.Game.Tests.Online;

public class SocialAPITests
{
    [Theory]
    [InlineData(false, "Failed to authenticate\n")]
    [InlineData(true, "Social Authenticated.\nUsername: rex\nUser ID: 7\nIsUnderage: False\n")]
    public void TheFirstSceneLogsTheSignInOnce(bool hasService, string logged)
    {
        // A fixed line end keeps the expected text equal on every platform.
        var lines = new StringWriter { NewLine = "\n" };
        using var device = new Device(new() { Log = new(lines, strict: true), Account = hasService ? new("rex", "7", false) : null });
        device.Scene.Open(SceneRegistry.First, SceneRegistry.All[SceneRegistry.First]);
        device.Run(1);
        Assert.Equal(logged, $"{lines}");
    }
}
