/*
 * Drives the menus by button presses and clicks and checks which panel is left open, then has the
 * host kick one of twenty guests from a scrolled list.
 */
namespace Sickleclaw.Content.Tests.Social;

public sealed class SharedMenuTests : IDisposable
{
    readonly Company company = new();

    public void Dispose() => company.Dispose();

    [Fact]
    public void ARespawnClosesThePanelThatWasOpenAtTheFaint()
    {
        var player = company.Enter("ash");
        foreach (var panel in (Button[])[Button.Options, Button.Up, Button.Map, Button.Pose])
        {
            player.Press(panel);
            Assert.Equal(Priority.Menu, player.State.priority);
            // Empty health and hunger make the raptor faint while the panel is open, which brings
            // up the respawn question.
            player.State.healthAmount = player.State.hungerAmount = 0;
            company.Until(() => player.Device.Gui.Shows("Respawn ?"));
            player.Press(Button.Accept);
            company.Until(() => player.Device.Gui.Shows("ash respawned."));
            // A captured cursor and the settings hint together show that play has resumed with no
            // panel over it.
            Assert.True(player.Device.Input.WantsCursorCaptured && player.Device.Gui.Shows("settings"), $"{panel} is still open.");
        }

        player.State.hungerAmount = 40;
        player.Escape();
        player.Device.Gui.Click("home");
        company.Until(() => player.Device.Scene.Name == "Hub");
        Assert.InRange(player.State.hungerAmount, 64, 65);
    }

    [Fact]
    public void APoseClosesItsMenuUnlessItIsHeldAlready()
    {
        var player = company.Enter("ash");
        player.Press(Button.Pose);
        player.Click("posesLay");
        // Pressed straight after the choice, this leaves the menu shut. Five seconds later the
        // same press opens it, and choosing the pose already held keeps it open.
        player.Press(Button.Pose);
        Assert.True(player.Raptor.Clips.IsPlaying("Lay") && !player.Hub.showPoses);

        company.Run(5);
        player.Press(Button.Pose);
        player.Click("posesLay");
        Assert.True(player.Hub.showPoses);
    }

    [Fact]
    public void TheHostCanKickTheLastOfManyAndNobodyByASetting()
    {
        var host = company.Enter("ash");
        // These guests are bare devices that join the network without entering through the
        // company, so Await has to step them.
        var crowd = Enumerable.Range(0, 20).Select(_ => new Device(new())).ToList();
        foreach (var guest in crowd) guest.Network.Join("127.0.0.1", host.Device.Network.LocalPort);
        Await(guests: 20);

        host.Escape();
        // The rows are copied first, because each click is followed by frames that draw the
        // widgets anew.
        foreach (var row in host.Device.Gui.Widgets.Where(widget => widget.Style == "emptyGradient").ToArray())
        {
            host.Device.Input.Click(new(row.Area.MaxX - 1, row.Area.Centre.Y));
            company.Run(0.2f);
        }

        // The clicks at the right edge of each row must not have changed the setting.
        Assert.Equal(0, host.Hub.autoMute);
        var last = host.Device.Network.Connections[^1].Player;
        (host.Device.Input.Pointer, host.Device.Input.Wheel) = (new(900, 400), -20);
        host.Hub.autoMute = 2 * host.State.playerAmount - 1;
        company.Run(0.1f);
        // The space after the number keeps Player 2 from matching Player 20.
        host.Click(host.Screen.Split('|').Single(text => text.Contains($"Player {last} ")));
        Await(guests: 19);
        Assert.DoesNotContain(host.Device.Network.Connections, guest => guest.Player == last);
        Assert.Equal((1, " - ash was temporary muted for acting suspiciously - "), (host.State.tempMute, host.History.Last()));
        crowd.ForEach(guest => guest.Dispose());

        // The company does not step the crowd, so the condition does it at each check. Without
        // that the guests would never finish joining.
        void Await(int guests) => company.Until(() =>
        {
            crowd.ForEach(guest => guest.Step(0.05f));
            return host.Device.Network.Connections.Count == guests;
        });
    }
}
