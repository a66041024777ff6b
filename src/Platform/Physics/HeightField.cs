/*
 * Turns a grid of heights into ground that pills and rays can be tested against. Place fixes the
 * corner that Probe and Cast measure from, so it has to run before them and again after a move.
 * Both pick their cells by arithmetic and build each cell's two triangles on the spot.
 */
namespace Sickleclaw.Platform.Physics;

/// <summary>
/// Ground, solid all the way down. <c>heights[x, z]</c> lies at (x, z) times the cell size from the object, which is neither turned nor
/// scaled. Each cell is split along its (0, 0)-(1, 1) diagonal.
/// </summary>
public sealed class HeightField(float[,] heights, float cellSize) : Collider
{
    // Whatever has sunk further than this has been put there on purpose, or is past saving.
    const float Thickness = 8;

    /// <summary>
    /// The last cell's index: 5 posts make cells 0 to 3. With fewer than 2 posts either way, the
    /// clamp in CellAt would get a maximum below its minimum and throw.
    /// </summary>
    readonly int lastX = heights.GetLength(0) - 2, lastZ = heights.GetLength(1) - 2;
    /// <summary>
    /// Read once, while Post reads the heights afresh, so later changes must stay within this range
    /// to stay inside the box.
    /// </summary>
    readonly (float Low, float High) range = Range(heights);
    Vector3 corner;

    internal override void Probe(in Pill pill, List<Overlap> overlaps)
    {
        var foot = pill.A.Y < pill.B.Y ? pill.A : pill.B;
        if (Bounds.Contains(foot) && Under(foot) is var ground && Vector3.Dot(foot - ground.A, ground.Normal) is < 0 and var height)
        {
            // The height is negative here, so the depth exceeds the radius: 0.2 under flat ground
            // with radius 0.5 gives 0.7, which leaves the foot 0.5 above it.
            overlaps.Add(new(this, foot - ground.Normal * height, ground.Normal, pill.Radius - height));
            return;
        }

        var region = pill.Bounds;
        var ((fromX, fromZ), (toX, toZ)) = (CellAt(region.Min), CellAt(region.Max));
        for (var x = fromX; x <= toX; x++)
        {
            for (var z = fromZ; z <= toZ; z++)
            {
                var (left, right) = Cell(x, z);
                left.Probe(this, pill, overlaps);
                right.Probe(this, pill, overlaps);
            }
        }
    }

    internal override Hit? Cast(Vector3 origin, Vector3 direction, float reach)
    {
        if (!Rays.Crosses(Bounds, origin, direction, reach, out var enter, out var leave)) return null;
        var (x, z) = CellAt(origin + direction * MathF.Max(enter, 0));
        var (stepX, stepZ) = (direction.X < 0 ? -1 : 1, direction.Z < 0 ? -1 : 1);
        // Cells are visited in the order that the ray crosses them, so the first face struck is
        // the nearest.
        while (x >= 0 && x <= lastX && z >= 0 && z <= lastZ)
        {
            var (left, right) = Cell(x, z);
            var (toLeft, toRight) = (FromAbove(left), FromAbove(right));
            var (distance, face) = toLeft < toRight ? (toLeft, left) : (toRight, right);
            if (distance <= reach) return new(this, origin + direction * distance, face.Normal, distance);

            var (acrossX, acrossZ) = (ToBorder(x, stepX, axis: 0), ToBorder(z, stepZ, axis: 2));
            // A vertical ray has both borders at infinity, and so ends after one cell.
            if (MathF.Min(acrossX, acrossZ) > leave) break;
            if (acrossX < acrossZ) x += stepX;
            else z += stepZ;
        }

        return null;

        float FromAbove(in Triangle face) =>
            face.Cast(origin, direction) is var distance && float.IsFinite(distance) && Vector3.Dot(face.Normal, direction) < 0
                ? distance
                : float.PositiveInfinity;

        float ToBorder(int cell, int step, int axis) => direction[axis] == 0
            ? float.PositiveInfinity
            : (corner[axis] + (step > 0 ? cell + 1 : cell) * cellSize - origin[axis]) / direction[axis];
    }

    private protected override Bounds Place()
    {
        corner = Self.Position + Centre;
        var farCorner = new Vector3((lastX + 1) * cellSize, range.High + 1e-3f, (lastZ + 1) * cellSize);
        return new(corner + Vector3.Up * (range.Low - Thickness), corner + farCorner);
    }

    static (float, float) Range(float[,] heights)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var height in heights) (low, high) = (MathF.Min(low, height), MathF.Max(high, height));
        return (low, high);
    }

    (int X, int Z) CellAt(Vector3 point)
    {
        var cell = (point - corner) / cellSize;
        return (Math.Clamp((int)cell.X, 0, lastX), Math.Clamp((int)cell.Z, 0, lastZ));
    }

    (Triangle Left, Triangle Right) Cell(int x, int z)
    {
        var (near, far) = (Post(x, z), Post(x + 1, z + 1));
        // Both triangles wind the same way, so that their normals point up; Probe and Cast tell
        // above from below by that.
        return (new(near, Post(x, z + 1), far), new(near, far, Post(x + 1, z)));
    }

    Vector3 Post(int x, int z) => corner + new Vector3(x * cellSize, heights[x, z], z * cellSize);

    Triangle Under(Vector3 point)
    {
        var (x, z) = CellAt(point);
        var (left, right) = Cell(x, z);
        // Offsets of 1 in X and 3 in Z fall in the left half. On the diagonal either would do, as
        // they share that edge.
        return point.Z - left.A.Z > point.X - left.A.X ? left : right;
    }
}
