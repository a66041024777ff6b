namespace Sickleclaw.Platform.Rendering;

/// <summary>
/// A shape to draw. It is generated when first needed, which without a window is never, and then shared read-only.
/// Given its bounds beforehand, it is not even generated to be culled.
/// </summary>
public sealed class Mesh(Func<Geometry> generate, Bounds? bounds = null)
{
    readonly Lazy<Geometry> geometry = new(generate);
    Bounds? bounds = bounds;

    public Geometry Geometry => geometry.Value;

    public Bounds Bounds
    {
        get
        {
            lock (geometry) return bounds ??= Geometry.Measure();
        }
    }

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
}
