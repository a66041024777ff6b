namespace Sickleclaw.Desktop.World;

/// <summary>The order in which a picture is drawn.</summary>
enum Stage
{
    Solid,

    /// <summary>Solid things that reach the edge of sight, and dissolve there into the sky, which is drawn just before.</summary>
    Distant,

    /// <summary>Solid things that reach their own draw distance, and dissolve there into the world behind them.</summary>
    Detail,
    Translucent,
}

/// <summary>One draw: a renderer's triangles in one material.</summary>
/// <param name="Reach">The distance at which it has dissolved.</param>
/// <param name="Order">Within its stage, the lowest is drawn first.</param>
readonly record struct Surface(Renderer Renderer, int Slot, Material Material, Stage Stage, Variant Variant, float Reach, float Order);

/// <summary>The switches of Shaders/surface.glsl. A surface pays only for those that it needs.</summary>
[Flags]
enum Variant
{
    Plain = 0,
    Skinned = 1,
    Textured = 2,
    Clipped = 4,
    Swelling = 8,
    Lamplit = 16,
    Shadowed = 32,
    Depth = 64,

    /// <summary>Skinned, with each vertex on one bone: its hat's or its pet's parts, or every vertex where the settings say so.</summary>
    OneBone = 128,
}
