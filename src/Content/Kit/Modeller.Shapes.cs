namespace Sickleclaw.Content.Kit;

public sealed partial class Modeller
{
    // The fewest sides that a coarse model leaves a rod or tube, and a ball or a turned shape, whose outline shows more.
    const int LeastCoarse = 4, RoundestCoarse = 6;

    // A tiny model's small balls may go down to eight faces; its rods and turned shapes, often a hat's crown or brim, keep the
    // coarse model's fewest.
    const int BallTiny = 4;

    /// <summary>A box round its centre. <paramref name="taper"/> scales its top; <paramref name="bevel"/> takes its edges off.</summary>
    public void Box(Xyz centre, Xyz size, Paint paint, double taper = 1, double bevel = 0)
    {
        var (half, cut) = (size.Vector / 2, (float)bevel);
        (float Inset, float Y)[] rings = cut > 0
            ? [(cut, -half.Y), (0, cut - half.Y), (0, half.Y - cut), (cut, half.Y)]
            : [(0, -half.Y), (0, half.Y)];
        var sides = cut > 0 ? 8 : 4;
        Hull(rings.Length, sides, paint, (ring, side) =>
        {
            var (inset, y) = rings[ring];
            var quarter = side * 4 / sides;
            var trimsX = (side + quarter) % 2 == 0;
            var x = (half.X - inset - (trimsX ? cut : 0)) * (quarter < 2 ? 1 : -1);
            var z = (half.Z - inset - (trimsX ? 0 : cut)) * (quarter is 0 or 3 ? 1 : -1);
            var narrowing = float.Lerp(1, (float)taper, (y + half.Y) / (2 * half.Y));
            return centre + new Vector3(x * narrowing, y, z * narrowing);
        });
    }

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public void Block(Xyz foot, Xyz size, Paint paint, double taper = 1, double bevel = 0) =>
        Box(foot + Vector3.Up * size.Vector.Y / 2, size, paint, taper, bevel);

    /// <summary>An ellipsoid.</summary>
    public void Ball(Xyz centre, Xyz radii, Paint paint, int sides = 8) => Round(sides, RoundestCoarse,
        2 * Vector3.TransformNormal(radii.Vector, frame).Length() < SmallPart ? BallTiny : RoundestCoarse, sides =>
    {
        var rows = sides * 2 / 3 + 1;
        Sheet(rows, sides, (row, side) =>
        {
            var (sin, cos) = float.SinCosPi(row / (rows - 1f));
            return centre + (Spoke(side, sides) * sin - Vector3.Up * cos) * radii;
        }, paint, closed: true);
    });

    /// <summary>An uneven, many-faceted ball: a rock, a bush, a cloud. It has 20 facets, or 80 when <paramref name="fine"/>.</summary>
    public void Lump(Xyz centre, Xyz radii, Paint paint, double rough = 0.2, bool fine = false)
    {
        var (points, triangles) = fine ? Geodesic.Fine : Geodesic.Coarse;
        var spin = Quaternion.About(Dice.Direction(), Between(0, 360));
        var corners = Array.ConvertAll(points, point =>
        {
            var direction = spin * point;
            return new Corner(centre + direction * (1 + Dice.Spread((float)rough)) * radii, direction.Y / 2 + 0.5f);
        });
        Surface(corners, [.. triangles], paint);
    }

    /// <summary>A closed cylinder or cone between two points.</summary>
    public void Rod(Xyz from, Xyz to, double radius, Paint paint, double? endRadius = null, int sides = 6) =>
        Sweep([(from, radius), (to, endRadius ?? radius)], paint, sides);

    public void Spike(Xyz from, Xyz tip, double radius, Paint paint, int sides = 5) => Rod(from, tip, radius, paint, 0, sides);

    /// <summary>A closed tube through points, each with its radius; <paramref name="curve"/> rings to a stretch round its bends.</summary>
    public void Sweep((Xyz At, double Radius)[] path, Paint paint, int sides = 6, int curve = 1)
    {
        var rings = Spline.Through([.. path.Select(stop => new Vector4(stop.At, (float)stop.Radius))], curve);
        var turns = new Quaternion[rings.Length];
        var (turn, heading) = (Quaternion.Identity, Vector3.Up);
        for (var i = 0; i < rings.Length; i++)
        {
            var ahead = (rings[Math.Min(i + 1, rings.Length - 1)] - rings[Math.Max(i - 1, 0)]).AsVector3();
            (turns[i], heading) = (turn = Quaternion.Between(heading, ahead) * turn, ahead);
        }

        Round(sides, LeastCoarse, LeastCoarse, sides =>
            Hull(rings.Length, sides, paint, (ring, side) => rings[ring].AsVector3() + turns[ring] * Spoke(side, sides) * rings[ring].W));
    }

    /// <summary>A profile turned round the vertical, listed from the bottom up the outside. Close it with a radius of 0.</summary>
    public void Lathe(Xyz foot, (double Radius, double Y)[] profile, Paint paint, int sides = 10, double rough = 0)
    {
        var grain = Dice.Index(1000);
        Round(sides, RoundestCoarse, RoundestCoarse, sides => Sheet(profile.Length, sides, (row, side) =>
        {
            var unevenness = 1 + (float)rough * (0.7f * Noise.Hash(side, -1, grain) + 0.5f * Noise.Hash(side, row, grain));
            return foot + Spoke(side, sides) * (float)profile[row].Radius * unevenness + Vector3.Up * (float)profile[row].Y;
        }, paint, closed: true));
    }

    /// <summary>A ring that lies flat.</summary>
    public void Torus(Xyz centre, double radius, double thickness, Paint paint, int sides = 12, int tubeSides = 5) =>
        Lathe(centre, [.. Enumerable.Range(0, tubeSides + 1).Select(i => double.SinCosPi(2.0 * (i % tubeSides) / tubeSides))
            .Select(p => (radius + thickness * p.SinPi, -thickness * p.CosPi))], paint, sides);

    /// <summary>A flat disc that faces up, painted from its rim to its middle.</summary>
    public void Disc(Xyz centre, double radius, Paint paint, int sides = 12, double rough = 0) =>
        Lathe(centre, [(radius, 0), (0, 0)], paint, sides, rough);

    /// <summary>A two-sided blade, folded along its rib, that arches by <paramref name="arch"/> on its way to the tip.</summary>
    public void Leaf(Xyz root, Xyz tip, double width, Paint paint, double arch = 0, int joints = 2, double fold = 0.3)
    {
        var along = tip.Vector - root;
        var across = along.Flat.Unit == Vector3.Zero ? Vector3.Right : Vector3.Cross(Vector3.Up, along).Unit;
        var columns = fold == 0 ? 2 : 3;
        Sheet(joints + 1, columns, (row, column) =>
        {
            var (t, side) = (row / (float)joints, 1 - 2f * column / (columns - 1));
            var reach = (float)width / 2 * (row == 0 && joints > 1 ? 0 : float.SinPi(0.2f + 0.8f * t));
            var lift = (float)arch * 4 * t * (1 - t) - (float)fold * reach * MathF.Abs(side);
            return root + along * t + across * (side * reach) + Vector3.Up * lift;
        }, paint, twoSided: true);
    }

    /// <summary>One two-sided triangle that is lit as the ground under it is: the cheapest blade of grass.</summary>
    public void Blade(Xyz root, Xyz tip, double width, Paint paint)
    {
        var (first, across) = (vertices.Count, Vector3.Right * (float)width / 2);
        foreach (var corner in (Corner[])[new(root + across, 0), new(root - across, 0), new(tip, 1)])
        {
            vertices.Add(Finished(corner with { Position = Vector3.Transform(corner.Position, frame) }, Vector3.Up, paint, 1));
        }

        indices.AddRange(first, first + 1, first + 2, first + 2, first + 1, first);
    }

    /// <summary>An outline in x and y, given thickness in z: a star, a blade, a gable, a sign. It must not cross itself.</summary>
    public void Slab(Xyz origin, (double X, double Y)[] outline, double thickness, Paint paint)
    {
        var points = Outline.Anticlockwise([.. outline.Select(p => new Vector2((float)p.X, (float)p.Y))]);
        var (low, high, n) = (points.Min(p => p.Y), points.Max(p => p.Y), points.Length);
        Corner[] corners = [.. Face(0.5f), .. Face(-0.5f)];
        var front = Outline.Triangulate(points);
        List<int> triangles = [.. front, .. Enumerable.Reverse(front).Select(i => i + n)];
        for (var i = 0; i < n; i++) triangles.AddRange(i, i + n, (i + 1) % n + n, i, (i + 1) % n + n, (i + 1) % n);
        Surface(corners, triangles, paint);

        IEnumerable<Corner> Face(float side) =>
            points.Select(p => new Corner(origin + new Vector3(p, side * (float)thickness), Scalar.Fraction(low, high, p.Y)));
    }

    /// <summary>An upright rectangle that carries a whole texture, to be read by one who looks along +Z.</summary>
    public void Card(Xyz centre, double width, double height, Paint? paint = null)
    {
        Vector2[] uvs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];
        var corners = Array.ConvertAll(uvs, uv =>
            new Corner(centre + new Vector3((uv.X - 0.5f) * (float)width, (0.5f - uv.Y) * (float)height, 0), 1 - uv.Y, uv));
        Surface(corners, [0, 1, 2, 0, 2, 3], (paint ?? Colour.White).Smooth);
    }

    static Vector3 Spoke(int side, int sides) => Vector3.Heading(360f * side / sides);

    /// <summary>Rings joined into a tube, with a flat lid on each end.</summary>
    void Hull(int rings, int sides, Paint paint, Func<int, int, Vector3> point)
    {
        Sheet(rings, sides, point, paint, closed: true);
        Lid(0, facesBack: true);
        Lid(rings - 1, facesBack: false);

        void Lid(int ring, bool facesBack)
        {
            List<int> fan = [.. Enumerable.Range(1, sides - 2).SelectMany(i => new[] { 0, i, i + 1 })];
            if (facesBack) fan.Reverse();
            Corner[] rim = [.. Enumerable.Range(0, sides).Select(side => new Corner(point(ring, side), facesBack ? 0 : 1))];
            Surface(rim, fan, paint with { IsSmooth = false });
        }
    }
}
