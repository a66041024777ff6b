namespace Sickleclaw.Game.World;

/// <summary>Scatters parts over the ground, in a square round the middle of the map.</summary>
public sealed class SpawnMapParts : GameScript
{
    const float LongestDrop = 50;
    const int AttemptsPerPiece = 100;

    public Template[] partsToUse = [];
    public int numToSpawn = 10, areaToSpawn = 80;

    /// <summary>Both where the search for ground starts, and how far above the ground a part is put.</summary>
    public float areaHeight;
    public float xRotation;
    public bool spawnOnAnything, spawnFloor, spawnWater;
    public int spawned;

    protected override void FirstFrame()
    {
        for (var attempts = numToSpawn * AttemptsPerPiece; attempts > 0 && spawned < numToSpawn; attempts--)
        {
            var start = new Vector3(Across(), areaHeight, Across());
            if (Physics.CastRay(start, -Self.Up, LongestDrop) is not { } ground || !Accepts(ground.Collider.Name)) continue;
            var turn = Quaternion.FromAngles(xRotation, Random.Index(360), 0);
            Scene.Spawn(Random.Pick(partsToUse), start with { Y = ground.Point.Y + areaHeight }, turn).AttachTo(Self);
            spawned++;
        }

        int Across() => Random.Range(-areaToSpawn, areaToSpawn - 1);
    }

    bool Accepts(string surface) =>
        spawnOnAnything || (spawnFloor ? surface == Names.Floor : surface == Names.Water || (!spawnWater && surface == Names.Floor));
}
