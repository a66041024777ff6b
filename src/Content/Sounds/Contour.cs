namespace Sickleclaw.Content.Sounds;

/// <summary>A value that glides through evenly spaced points over the length of a sound. Written as a number or a tuple.</summary>
public readonly struct Contour(params double[] points)
{
    public static implicit operator Contour(double steady) => new(steady);

    public static implicit operator Contour((double, double) p) => new(p.Item1, p.Item2);

    public static implicit operator Contour((double, double, double) p) => new(p.Item1, p.Item2, p.Item3);

    public static implicit operator Contour((double, double, double, double) p) => new(p.Item1, p.Item2, p.Item3, p.Item4);

    public static Contour operator *(Contour contour, double factor) => new([.. contour.Points.Select(point => point * factor)]);

    double[] Points => points;

    /// <param name="progress">0 to 1.</param>
    public double At(double progress)
    {
        var place = progress * (points.Length - 1);
        var (index, share) = ((int)place, place % 1);
        return double.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], share * share * (3 - 2 * share));
    }
}
