using System.Runtime.InteropServices;

namespace Sickleclaw.Platform.Rendering;

/// <summary>One corner of a mesh, laid out as the graphics card takes it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct Vertex(Vector3 position, Vector3 normal, Colour colour, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is the texture's top left corner.</summary>
    public Vector2 Uv = uv;

    uint rgba = colour.Packed;

    /// <summary>The two bones that carry the vertex in a skinned mesh.</summary>
    public byte BoneA, BoneB;

    /// <summary>The share of <see cref="BoneB"/>, 0 to 255.</summary>
    public byte Blend;

    /// <summary>0 takes the scene's light; 255 shines in its own colour.</summary>
    public byte Glow;

    /// <summary>How far the wind moves the vertex, in hundredths of a unit.</summary>
    public byte Sway;

    public Colour Colour
    {
        readonly get => Colour.Unpack(rgba);
        set => rgba = value.Packed;
    }
}
