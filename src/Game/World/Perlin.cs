/*
 * The constructor fills tables of random slopes and directions and shuffles the indices in p. Each
 * Noise overload splits its coordinates into cell and offset, takes a gradient's value at each
 * corner of the cell, and blends these one axis at a time. The tables don't change afterwards, so
 * a generator gives the same value for the same point.
 */
namespace Sickleclaw.Game.World;

/// <summary>Gradient noise: zero at every whole-number point, and smooth between them. Each generator draws its own lattice.</summary>
public sealed class Perlin
{
    /// <summary>
    /// B is a power of two, so masking with BM wraps an index into the tables, and the pattern
    /// repeats every 256 units.
    /// </summary>
    const int B = 256, BM = B - 1, N = 4096;

    readonly int[] p = new int[B];
    readonly float[] g1 = new float[B];
    readonly Vector2[] g2 = new Vector2[B];
    readonly Vector3[] g3 = new Vector3[B];

    public Perlin(Dice random)
    {
        for (var i = 0; i < B; i++)
        {
            (p[i], g1[i]) = (i, Draw());
            while (g2[i] == Vector2.Zero) g2[i] = new Vector2(Draw(), Draw()).Unit;
            while (g3[i] == Vector3.Zero) g3[i] = new Vector3(Draw(), Draw(), Draw()).Unit;
        }

        // Swapping keeps each index in p exactly once.
        for (var i = B - 1; i > 0; i--)
        {
            var j = random.Index(B);
            (p[i], p[j]) = (p[j], p[i]);
        }

        float Draw() => (random.Index(2 * B) - B) / (float)B;
    }

    public float Noise(float x)
    {
        var (bx, rx) = Lattice(x);
        return Blend(rx, rx * g1[p[bx & BM]], (rx - 1) * g1[p[bx + 1 & BM]]);
    }

    public float Noise(float x, float y)
    {
        var ((bx, rx), (by, ry)) = (Lattice(x), Lattice(y));
        return Blend(ry, Blend(rx, Corner(0, 0), Corner(1, 0)), Blend(rx, Corner(0, 1), Corner(1, 1)));

        float Corner(int i, int j) => Vector2.Dot(new(rx - i, ry - j), g2[Hash(bx + i, by + j)]);
    }

    public float Noise(float x, float y, float z)
    {
        var ((bx, rx), (by, ry), (bz, rz)) = (Lattice(x), Lattice(y), Lattice(z));
        return Blend(rz, Layer(0), Layer(1));

        float Layer(int k) => Blend(ry, Blend(rx, Corner(0, 0, k), Corner(1, 0, k)), Blend(rx, Corner(0, 1, k), Corner(1, 1, k)));

        // The sum is masked last, since + binds tighter than &.
        float Corner(int i, int j, int k) => Vector3.Dot(new(rx - i, ry - j, rz - k), g3[Hash(bx + i, by + j) + bz + k & BM]);
    }

    /// <summary>The noise at a point, slid along the diagonal by <paramref name="shift"/>.</summary>
    public float Noise(Vector3 point, float shift) => Noise(point.X + shift, point.Y + shift, point.Z + shift);

    /// <summary>
    /// The shift makes truncation round down for negatives above -4096: -0.25 becomes 4095.75, so
    /// cell 4095 and offset 0.75.
    /// </summary>
    static (int Cell, float Offset) Lattice(float value)
    {
        var shifted = value + N;
        return ((int)shifted, shifted - (int)shifted);
    }

    /// <summary>
    /// The weight is flat at offsets 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    static float Blend(float offset, float from, float to) => from + offset * offset * (3 - 2 * offset) * (to - from);

    int Hash(int x, int y) => p[p[x & BM] + y & BM];
}
