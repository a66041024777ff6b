/*
 * Opens an online world, adds a spawner and runs it for 20 seconds, then checks where the enemies
 * ended up. Each must keep its distance from spawn pads and villagers, stand on nearly level
 * ground, and, if it is a para, be eating.
 */
using Sickleclaw.Game.Online;

namespace Sickleclaw.Content.Tests;

public sealed class LairTests
{
    [Theory]
    [InlineData(NetworkLevelLoad.MainScene)]
    [InlineData(NetworkLevelLoad.SecondMap)]
    public void EverySpeciesLivesOnOpenGroundOutOfReachOfNewcomersAndVillagers(string world)
    {
        const float SpawnScatter = 15, Margin = 8;
        using var device = new GameDevice().Create();
        device.Scene.Open(world);
        var map = device.Scene.First<MapController>()!;
        map.Self.Add(new spawner { mapController = map });
        device.Run(20, framesPerSecond: 20);

        var enemies = device.Scene.All<NetworkEnemy>();
        var pads = device.Scene.First<NetworkSpawnPlayer>()!.spawnLocations.OfType<SceneObject>().ToArray();
        var villagers = device.Scene.Objects.Where(thing => thing.Name.StartsWith(NPCs.ZonePrefix)).ToArray();
        Assert.Equal(5, enemies.DistinctBy(enemy => enemy.GetType()).Count());
        Assert.All(enemies, enemy =>
        {
            // A hunt range of 30 would give a reach of 38 from villagers and, with the scatter of
            // newcomers, 53 from pads. Enemies that are no fighters keep only the margin.
            var (body, reach) = (enemy.Self, ((enemy as NetworkFighter)?.huntRange ?? 0) + Margin);
            var where = $"{body.Name} at {body.Position}";
            Assert.True(pads.All(pad => pad.DistanceTo(body) > reach + SpawnScatter), $"{where} is near a spawn pad.");
            Assert.True(villagers.All(villager => villager.DistanceTo(body) > reach), $"{where} is near a villager.");
            Assert.True(device.Physics.GroundUnder(body.Position, 1.5f, body) is { Normal.Y: > 0.9f, Point.Y: > 1 }, $"{where} has no footing.");
            Assert.True(enemy is not EnemyAIPara { isEating: false }, $"{where} has not found its food.");
        });
    }
}
