/*
 * Sets up the small world that the physics tests share: ground made from a height function, named
 * objects and a walking character. Put places objects in the device's scene, Walker builds on it,
 * and Walk advances device and character together. A Diary put on an object records what physics
 * tells it, for the test to read afterwards.
 */
namespace Sickleclaw.Platform.Tests.Physics;

/// <summary>A bare device with some ground to put things on.</summary>
sealed class Yard
{
    public Yard(Func<float, float, float>? ground = null, int halfSize = 40, float cellSize = 1)
    {
        // One more post than cells, as both edges need one: 80 units in cells of 1 take 81.
        var posts = (int)(2 * halfSize / cellSize) + 1;
        var heights = new float[posts, posts];
        for (var x = 0; x < posts; x++)
        {
            for (var z = 0; z < posts; z++) heights[x, z] = ground?.Invoke(x * cellSize - halfSize, z * cellSize - halfSize) ?? 0;
        }

        // The field starts at its corner, so shifting it by half its size puts the origin in the
        // middle and makes heights[x, z] agree with the world position given to the function.
        Put("Floor", new(-halfSize, 0, -halfSize), new HeightField(heights, cellSize));
    }

    public Device Device { get; } = new(new());

    /// <summary>
    /// Two triangles without thickness in the plane z = 0. Each read makes a new mesh.
    /// </summary>
    public static Mesh Wall => new(() => new([Corner(-9, -1), Corner(9, -1), Corner(9, 9), Corner(-9, 9)], [0, 1, 2, 0, 2, 3]));

    public SceneObject Put(string name, Vector3 at, params Component[] parts)
    {
        var thing = Device.Scene.Add(name, at);
        Device.Scene.Build(() => thing.With(parts));
        return thing;
    }

    /// <summary>A character with its origin at its feet.</summary>
    public CharacterMover Walker(Vector3 at = default) =>
        Put("Walker", at, new CharacterMover(0.45f, 1.2f) { Centre = new(0, 0.6f, 0) }, new Diary()).Get<CharacterMover>();

    public void Walk(CharacterMover walker, Vector3 velocity, float seconds, Action? eachFrame = null, int rate = 60)
    {
        // Part of a frame counts as a whole one: 0.01 seconds at 60 gives one frame.
        for (var frame = 0; frame < seconds * rate; frame++)
        {
            Device.Step(1f / rate);
            // Gravity joins in as a steady speed and does not build up from frame to frame.
            walker.Move((velocity + Device.Physics.Gravity) / rate);
            eachFrame?.Invoke();
        }
    }

    static Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.Forward, Colour.White);
}

/// <summary>Writes down the contacts that it hears.</summary>
sealed class Diary : Script
{
    public List<string> Entries { get; } = [];

    /// <summary>
    /// A set, since a walker may bump the same floor many times.
    /// </summary>
    public HashSet<string> Bumps { get; } = [];

    public int Stays { get; private set; }

    protected override void ZoneEntered(Collider other) => Entries.Add("+" + other.Name);

    protected override void ZoneStay(Collider other) => Stays++;

    protected override void ZoneLeft(Collider other) => Entries.Add("-" + other.Name);

    protected override void Bumped(Bump bump) => Bumps.Add(bump.Collider.Name);

    protected override void Collided(Bump bump) => Entries.Add("!" + bump.Collider.Name);
}
