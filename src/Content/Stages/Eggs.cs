/*
 * Models the egg as two meshes, whole and cracked, which all eggs share, and hangs them hidden on
 * a parent. Both start from Shell, and the cracked one adds a glowing line round it. An egg gets a
 * material of its own unless the caller passes one.
 */
using Sickleclaw.Content.Props;

namespace Sickleclaw.Content.Stages;

/// <summary>The quest's eggs, each standing on its object's origin.</summary>
public static class Eggs
{
    static readonly Mesh Whole = Modeller.Mesh(Shell);

    static readonly Mesh Cracked = Modeller.Mesh(m =>
    {
        Shell(m);
        // Thirteen points at 30 degrees apart make twelve steps: the last, at 360, falls on the
        // first and closes the ring.
        m.Sweep([.. Enumerable.Range(0, 13).Select(i => (Zigzag(i), .013))], Paint.Glowing(0xFFB02E), sides: 3);

        static Xyz Zigzag(int i) => Quaternion.FromYaw(30 * i) * (i % 2 == 0 ? new Vector3(0, .28f, .195f) : new(0, .38f, .155f));
    });

    /// <summary>The shell of the second egg, in which nothing lives.</summary>
    public static Material NewMysteriousShell() => new() { Tint = 0xB07AFF, Glow = 0.45f, Gloss = 0.8f };

    /// <summary>A hidden egg.</summary>
    public static SceneObject Add(SceneObject parent, Vector3 at, float size = 1, bool cracked = false, Material? shell = null) =>
        parent.AddChild("Egg", at).Scaled(size).Hidden().With(new MeshRenderer(cracked ? Cracked : Whole, shell ?? new() { Glow = 0.2f, Gloss = 0.4f }));

    static void Shell(Modeller m)
    {
        Nests.Egg(m, new(0xF0DFB4, 0xFFFBEC));
        // The remainder of i by 3 sets a spot's height: .4, .17 or .26, three spots at each.
        m.Around(9, i => m.Ball(i % 3 == 0 ? (0, .4, .13) : (0, .08 + .09 * (i % 3), .182), (.04, .045, .02), 0x3FB8A0, sides: 5), jitter: 8);
    }
}
