namespace Sickleclaw.Platform.Network;

/// <summary>A bucket that fills at a steady rate up to a brim, and is spent in bytes or messages.</summary>
sealed class Allowance
{
    readonly double perSecond, brim;
    double left, time = double.NegativeInfinity;

    public Allowance(double perSecond, double brim) => (this.perSecond, this.brim, left) = (perSecond, brim, brim);

    /// <summary>What is left, after filling up to now.</summary>
    public double Left(double now)
    {
        left = Math.Min(brim, left + Math.Max(0, now - time) * perSecond);
        time = now;
        return left;
    }

    /// <summary>Spends <paramref name="cost"/> if that leaves at least <paramref name="reserve"/>.</summary>
    public bool Spend(double now, double cost, double reserve = 0)
    {
        if (Left(now) - cost < reserve) return false;
        left -= cost;
        return true;
    }

    /// <summary>A share of the brim, for a caller that keeps some back.</summary>
    public double Part(double share) => brim * share;
}
