namespace Sickleclaw.Platform.Rendering;

/// <summary>
/// A shape to draw. It is generated when first needed, which without a window is never, and then shared read-only.
/// Given its bounds beforehand, it is not even generated to be culled.
/// </summary>
public sealed class Mesh(Func<Geometry> generate, Bounds? bounds = null)
{
    // The meshes that may be let go, among those made so far.
    static readonly List<WeakReference<Mesh>> Forgettable = [];

    // Guards what is held for meshes yet to be made, and numbers each letting go, so that a hold from an earlier one is void.
    static readonly Lock Holding = new();
    static int rounds;

    readonly Lock gate = new();
    Geometry? geometry;
    Bounds? bounds = bounds;

    // The letting go in which this mesh, not made yet, held its sources; and the one in which it was held, and by how many.
    int holdsIn, heldIn, holders;

    // Whether it is in the list of the forgettable, where one let go by the last of its holders stays until the next letting go.
    bool listed;

    public Geometry Geometry => Volatile.Read(ref geometry) ?? Make();

    public Bounds Bounds
    {
        get
        {
            lock (gate) return bounds ??= Geometry.Measure();
        }
    }

    /// <summary>
    /// Whether the geometry may be let go while no scene draws the mesh, to be made again when it is needed, the same as before:
    /// for a shape that its generator makes alike every time and that nobody edits, such as a prop merged into the scenery.
    /// </summary>
    public bool CanForget { get; init; }

    /// <summary>
    /// The meshes that this one is made from, such as the props merged into a chunk of scenery. Those that may be let go are kept
    /// while this one has yet to be made, and let go as soon as it is, so that making it in the middle of play makes no more.
    /// </summary>
    public IReadOnlyList<Mesh> Sources { get; init; } = [];

    /// <summary>
    /// Whether a collider has yet to take its triangles from the geometry, which is then kept: made again in the middle of play, it
    /// would hold up the first frame that bumps into it.
    /// </summary>
    internal bool AwaitsCollider { get; set; }

    /// <summary>Counts the edits, so that the window knows when to upload the vertices again.</summary>
    public int Revision { get; private set; }

    /// <summary>A copy whose vertices its owner may edit.</summary>
    public Mesh Copy() => new(() => Geometry with { Vertices = [.. Geometry.Vertices] });

    /// <summary>Call after editing the vertices of a <see cref="Copy"/>.</summary>
    public void Edited()
    {
        bounds = Geometry.Measure();
        Revision++;
    }

    /// <summary>
    /// Lets go of the geometry of every mesh that <see cref="CanForget"/>, but those given: the sources of what a scene has merged,
    /// and what earlier scenes showed, are otherwise kept for as long as the process runs. The <see cref="Sources"/> of those of
    /// <paramref name="toCome"/> that are not made yet are kept until they are. Returns how many were let go.
    /// </summary>
    /// <param name="toCome">What the scene may yet draw, such as its scenery out of sight.</param>
    public static int ForgetAllBut(IReadOnlySet<Mesh> kept, IEnumerable<Mesh> toCome)
    {
        var forgotten = 0;
        lock (Holding)
        {
            var round = ++rounds;
            var awaited = new Dictionary<Mesh, int>();
            foreach (var mesh in toCome)
            {
                // One made meanwhile finds its hold once it has the lock; or else misses it, and its sources wait for the next round.
                if (mesh.Sources.Count == 0 || mesh.holdsIn == round || Volatile.Read(ref mesh.geometry) is not null) continue;
                mesh.holdsIn = round;
                foreach (var source in mesh.Sources) awaited[source] = awaited.GetValueOrDefault(source) + 1;
            }

            lock (Forgettable)
            {
                Forgettable.RemoveAll(made =>
                {
                    if (!made.TryGetTarget(out var mesh)) return true;

                    // Let go already, by the last mesh made from it.
                    if (Volatile.Read(ref mesh.geometry) is null) return Unlist(mesh);
                    if (kept.Contains(mesh) || mesh.AwaitsCollider) return false;
                    if (awaited.TryGetValue(mesh, out var holders))
                    {
                        (mesh.heldIn, mesh.holders) = (round, holders);
                        return false;
                    }

                    mesh.LetGo();
                    forgotten++;
                    return Unlist(mesh);
                });
            }
        }

        return forgotten;

        static bool Unlist(Mesh mesh)
        {
            mesh.listed = false;
            return true;
        }
    }

    // Measured first, so that culling it does not make it again.
    void LetGo()
    {
        lock (gate)
        {
            bounds ??= geometry?.Measure();
            geometry = null;
        }
    }

    // Lets go of the sources that only this mesh, now made, held.
    void Release()
    {
        // Letting go is numbered from 1: a mesh made before any holds nothing.
        if (Volatile.Read(ref holdsIn) == 0) return;
        lock (Holding)
        {
            if (holdsIn != rounds) return;
            holdsIn = 0;
            foreach (var source in Sources)
            {
                if (source.heldIn != rounds || --source.holders > 0) continue;
                source.heldIn = 0;
                if (!source.AwaitsCollider) source.LetGo();
            }
        }
    }

    Geometry Make()
    {
        Geometry made;
        lock (gate)
        {
            if (geometry is { } was) return was;
            made = generate();
            Volatile.Write(ref geometry, made);
        }

        // Outside the gate, as a letting go takes the lists' locks before the gates.
        if (CanForget)
        {
            lock (Forgettable)
            {
                if (!listed) Forgettable.Add(new(this));
                listed = true;
            }
        }

        if (Sources.Count > 0) Release();
        return made;
    }
}
