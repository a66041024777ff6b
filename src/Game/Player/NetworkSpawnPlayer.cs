using Sickleclaw.Game.Online;

namespace Sickleclaw.Game.Player;

/// <summary>Brings this device's raptor into a shared world, and chooses where it comes back after a faint.</summary>
public sealed class NetworkSpawnPlayer : GameScript
{
    const float Scatter = 10;

    public Template playerTemplate = null!;
    public Template?[] petTemplates = [];

    /// <summary>At the height of a raptor's origin. The first is never used.</summary>
    public SceneObject?[] spawnLocations = [];

    public Vector3 position;
    public Quaternion rotation;
    public int randomNo;

    public void spawnPlayer()
    {
        respawnPlayer();
        Network.Spawn(playerTemplate, position, rotation, NetworkGroup.Arrivals);
    }

    /// <summary>Draws a new <see cref="position"/> and <see cref="rotation"/>.</summary>
    public void respawnPlayer()
    {
        randomNo = Random.Range(1, spawnLocations.Length - 1);
        position = spawnLocations[randomNo]!.Position + new Vector3(Random.Spread(Scatter), 0, Random.Spread(Scatter));
        rotation = Quaternion.FromYaw(Random.Range(0, 359));
    }

    protected override void Created() => Network.AllowSpawns([playerTemplate, .. petTemplates.OfType<Template>()]);

    protected override void FirstFrame() => spawnPlayer();
}
