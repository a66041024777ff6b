namespace Sickleclaw.Content.Kit.Lands;

/// <summary>Gathers the props that never move, and draws them merged into chunks.</summary>
/// <param name="seen">The parent of what is drawn.</param>
/// <param name="solid">The parent of what is bumped into.</param>
sealed class Scenery(SceneObject seen, SceneObject solid)
{
    const float ChunkSize = 28;

    // Whatever is lower than this is not missed from further away than that.
    const float SmallHeight = 1.7f;
    const float SmallReach = 48;

    readonly Dictionary<(int X, int Z, bool Small), List<Placement>> chunks = [];

    public SceneObject Seen => seen;

    public void Add(Placement copy, Solidity solidity)
    {
        var size = copy.Mesh.Bounds.Size * copy.Scale;
        var small = size.Y < SmallHeight && size.X < 2 * SmallHeight;
        var key = ((int)MathF.Floor(copy.Position.X / ChunkSize), (int)MathF.Floor(copy.Position.Z / ChunkSize), small);
        if (!chunks.TryGetValue(key, out var chunk)) chunks[key] = chunk = [];
        chunk.Add(copy);

        switch (solidity)
        {
            case Solidity.Exact(var name):
                Anchor(name, copy).Add(new MeshShape(copy.Mesh));
                break;
            case Solidity.Trunk(var radius, var height, var name):
                Anchor(name, copy).Add(new CapsuleShape((float)radius, (float)height + 2) { Centre = new(0, (float)height / 2 - 1, 0) });
                break;
        }
    }

    public void Finish()
    {
        Material material = new();
        foreach (var (key, copies) in chunks)
        {
            var bounds = copies.Aggregate(Bounds.Empty, (all, copy) => all.Including(copy.Bounds));
            Mesh merged = new(() => Placement.Merge(copies), bounds) { Sources = [.. copies.Select(copy => copy.Mesh).Distinct()] };
            seen.AddChild("Scenery").Add(new MeshRenderer(merged, material)
            {
                DrawDistance = key.Small ? SmallReach : float.PositiveInfinity,
            });
        }
    }

    SceneObject Anchor(string name, Placement copy)
    {
        var anchor = solid.AddChild(name);
        anchor.SetLocalPose(copy.Position, copy.Rotation, new(copy.Scale));
        return anchor;
    }
}
