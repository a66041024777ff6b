/*
 * Tries on a feather dye at a station and checks both ways of leaving it. The constructor runs
 * before each test and brings the raptor to the station with the next dye to the left showing; the
 * test then accepts it or walks away.
 */
using Sickleclaw.Content.Looks;
using Sickleclaw.Content.Skin;

namespace Sickleclaw.Content.Tests.Screens;

public class FeatherDyeTests : ScreenTest
{
    static readonly Vector3 Station = new(10, 0, 0);

    readonly SceneObject player;
    readonly MeshRenderer feather;

    public FeatherDyeTests()
    {
        // One feather to spend, which an accepted dye uses up.
        State.feathers = 1;
        var stage = OpenWithRaptor();
        (player, feather) = (stage.Body, stage.Model.Feathers[0].Get<MeshRenderer>());
        Device.Scene.Add("Dye", Station)
            .With(new BoxShape(2, 2, 2) { IsZone = true }, new FeatherDye { options = Options, customSkin = GuiSkin.Styles });
        WalkTo(Station);
        // From dye 0 the left arrow goes round to 13.
        Click("arrowL");
    }

    [Fact]
    public void AnAcceptedDyeStaysOn()
    {
        Click("accept");
        WalkTo(default);
        Assert.Equal((13, 0, Priority.FreePlay), (State.featherNo, State.feathers, State.priority));
        Assert.Equal((Feathers.Colours[13], true), (feather.Material.Tint, feather.IsLive));
    }

    [Fact]
    public void WalkingOutUndoesTheDyeAndTheOptionCanStillShowTheFeathers()
    {
        Assert.Equal((Feathers.Colours[13], true), (feather.Material.Tint, feather.IsLive));
        WalkTo(default);
        Assert.Equal((Feathers.Colours[0], false), (feather.Material.Tint, feather.IsLive));

        Click("settings");
        Click("Feathers");
        Assert.True(feather.IsLive);
    }

    /// <summary>
    /// The default place is the origin, well outside the station's zone at 10.
    /// </summary>
    void WalkTo(Vector3 place)
    {
        player.Position = place + Vector3.Up;
        Settle();
    }
}
