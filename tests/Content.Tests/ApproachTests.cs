namespace Sickleclaw.Content.Tests;

/// <summary>What a player walks at with the keys alone, a little off its middle, it still reaches.</summary>
public class ApproachTests
{
    [Theory]
    [InlineData("Tutorial", "Hub", 0)]
    [InlineData("Tutorial", "Hub", 2.5f)]
    [InlineData("Tutorial", "Hub", -2.5f)]
    [InlineData("Hub", "Desert", 0)]
    [InlineData("Hub", "Desert", 2.5f)]
    [InlineData("Hub", "Desert", -2.5f)]
    public void WalkingStraightAtAPortalsFrameLeadsThrough(string map, string to, float aside)
    {
        using var visit = new MapVisit(map);
        var core = visit.Device.Scene.Find("Portal " + to)!;
        WalkAt(visit, core, aside, yaw: core.Angles.Y);
        Assert.True(visit.Sees(() => visit.Device.Scene.Name == to, within: 3));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.3f)]
    [InlineData(-1.3f)]
    public void BrushingPastDnaPicksItUp(float aside)
    {
        using var visit = new MapVisit("Desert", Quest.GatherInDesert);
        var dna = visit.Live<Collider>().First(zone => zone.Name == "DNA").Self;
        WalkAt(visit, dna, aside, yaw: 0);
        Assert.True(visit.Sees(() => visit.State.dnaPoints > 0, within: 1.5f));
    }

    /// <summary>Stands the player 7 units short of a thing and to one side of it, and walks on along the yaw.</summary>
    static void WalkAt(MapVisit visit, SceneObject thing, float aside, float yaw)
    {
        visit.GoTo(thing.Position - Vector3.Heading(yaw) * 7 + Vector3.Heading(yaw + 90) * aside);
        visit.Player.options.pivot.Angles = new(0, yaw, 0);
        visit.Device.Run(0.2f);
        visit.Device.Input[Axis.Vertical] = 1;
    }
}
