namespace Sickleclaw.Platform.Network;

/// <summary>A device's replicas by id, and the templates that players may make new ones from.</summary>
sealed class ReplicaIndex(Scene scene)
{
    // The replica that spans levels is number 0, the scene's own follow, and those made in play come after them.
    const int FirstSpawned = 4096;

    readonly Dictionary<ReplicaId, Replica> byId = [];
    readonly Dictionary<string, Template> allowed = [];
    int sceneLoad, lastPlaced, lastSpawned = FirstSpawned;

    public Dictionary<ReplicaId, Replica>.ValueCollection All => byId.Values;

    public int NextSpawnNumber() => ++lastSpawned;

    public void Add(Replica replica)
    {
        KeepUpWithScene();
        if (replica is { Origin: null, SpansLevels: false }) replica.Id = new(PlayerId.Host, ++lastPlaced);
        byId[replica.Id] = replica;
    }

    public void Remove(Replica replica)
    {
        if (byId.GetValueOrDefault(replica.Id) == replica) byId.Remove(replica.Id);
    }

    public Replica? Find(ReplicaId id, int prefix) =>
        byId.GetValueOrDefault(id) is { } replica && (replica.SpansLevels || replica.Prefix == prefix) ? replica : null;

    public void Allow(Template template)
    {
        KeepUpWithScene();
        allowed[template.Name] = template;
    }

    /// <summary>The template of that name, if this scene allows it, the id is free, and the owner has none of it yet.</summary>
    public Template? TemplateFor(string name, ReplicaId id)
    {
        KeepUpWithScene();
        if (id.Number <= FirstSpawned || byId.ContainsKey(id) || !allowed.TryGetValue(name, out var template)) return null;
        return All.Any(replica => replica.Owner == id.Owner && replica.Origin == template) ? null : template;
    }

    public SceneObject Spawn(Template template, ReplicaId id, int group, Vector3 position, Quaternion rotation)
    {
        return scene.Spawn(template with { Build = Build }, position, rotation);

        // The scripts ask whose the object is as soon as they are created.
        void Build(SceneObject root)
        {
            template.Build(root);
            var replica = root.Get<Replica>();
            (replica.Id, replica.Origin, replica.Group) = (id, template, group);
        }
    }

    public void DestroySpawnsOf(PlayerId owner)
    {
        foreach (var replica in All)
        {
            if (replica.Owner == owner && replica.Origin is not null) replica.Self.Destroy();
        }
    }

    void KeepUpWithScene()
    {
        if (sceneLoad == scene.Loads) return;
        (sceneLoad, lastPlaced) = (scene.Loads, 0);
        allowed.Clear();
    }
}
