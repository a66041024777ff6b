namespace Sickleclaw.Workshop.Crowds;

/// <summary>The mean of what has been added, kept as a sum and a count, so that a long game costs nothing to measure.</summary>
sealed class RunningMean
{
    double sum;
    long count;

    /// <summary>0 when nothing has been added.</summary>
    public double Mean => count == 0 ? 0 : sum / count;

    public void Add(double value) => (sum, count) = (sum + value, count + 1);

    public void Clear() => (sum, count) = (0, 0);
}
