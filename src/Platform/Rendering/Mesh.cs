namespace Sickleclaw.Platform.Rendering;

/// <summary>
/// A shape to draw. It is generated when first needed, which without a window is never, and then shared read-only.
/// Given its bounds beforehand, it is not even generated to be culled.
/// </summary>
public sealed class Mesh(Func<Geometry> generate, Bounds? bounds = null)
{
    // The meshes that may be let go, among those made so far.
    static readonly List<WeakReference<Mesh>> Forgettable = [];

    readonly Lock gate = new();
    Geometry? geometry;
    Bounds? bounds = bounds;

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
    /// and what earlier scenes showed, are otherwise kept for as long as the process runs. Returns how many were let go.
    /// </summary>
    public static int ForgetAllBut(IReadOnlySet<Mesh> kept)
    {
        var forgotten = 0;
        lock (Forgettable)
        {
            Forgettable.RemoveAll(made =>
            {
                if (!made.TryGetTarget(out var mesh)) return true;
                if (kept.Contains(mesh) || mesh.AwaitsCollider) return false;
                lock (mesh.gate)
                {
                    // Measured first, so that culling it does not make it again.
                    mesh.bounds ??= mesh.geometry?.Measure();
                    mesh.geometry = null;
                }

                forgotten++;
                return true;
            });
        }

        return forgotten;
    }

    Geometry Make()
    {
        lock (gate)
        {
            if (geometry is { } made) return made;
            made = generate();
            Volatile.Write(ref geometry, made);
            if (!CanForget) return made;
            lock (Forgettable) Forgettable.Add(new(this));
            return made;
        }
    }
}
