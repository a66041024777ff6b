namespace Sickleclaw.Workshop.Benching;

/// <summary>What a place costs: the simulation alone, a frame's allocation, and frames drawn, typical and slow.</summary>
sealed record Costs(double SimMs, double AllocKb, double DrawRatio, double FrameMs, double P99Ms, double WorstMs, double FlatMs,
    double LoadSeconds, double RssMb, double SimP99Ms, string Notes, bool IsPlay, bool IsShared, bool IsCrowd, int Retakes,
    double WorstTakeP99Ratio, double WorstTakeMs)
{
    public double P99Ratio => FrameMs == 0 ? 0 : P99Ms / FrameMs;

    public double Fps => FrameMs == 0 ? 0 : 1000 / FrameMs;

    /// <summary>
    /// The worst of each figure, over the places of play, since the budgets are not for the splash; the slow frames of every take
    /// as well as of the take kept; the simulation apart on a guest of a crowd, which has 31 others' copies to show, and loads
    /// apart for the shared worlds, which have budgets of their own.
    /// </summary>
    public static string Worst(IReadOnlyCollection<Costs> measured)
    {
        var all = measured.Where(costs => costs.IsPlay).ToList();
        if (all.Count == 0) return "places=0";
        return $"sim_ms={Most(all.Where(c => !c.IsCrowd), c => c.SimMs):F2} guest_sim_ms={Most(all.Where(c => c.IsCrowd), c => c.SimMs):F2} "
            + $"alloc_kb={Most(all, c => c.AllocKb):F2} draw_ratio={Most(all, c => c.DrawRatio):F2} fps={all.Min(c => c.Fps):F0} "
            + $"p99_ratio={Most(all, c => c.P99Ratio):F2} p99_ratio_any_take={Most(all, c => c.WorstTakeP99Ratio):F2} "
            + $"worst_ms={Most(all, c => c.WorstMs):F1} worst_ms_any_take={Most(all, c => c.WorstTakeMs):F1} "
            + $"load_s={Most(all.Where(c => !c.IsShared), c => c.LoadSeconds):F2} "
            + $"shared_load_s={Most(all.Where(c => c.IsShared), c => c.LoadSeconds):F2} rss_mb={Most(all, c => c.RssMb):F0} places={all.Count} "
            + $"retaken={all.Count(c => c.Retakes > 0)}";
    }

    static double Most(IEnumerable<Costs> some, Func<Costs, double> figure) => some.Select(figure).DefaultIfEmpty().Max();

    public override string ToString() =>
        $"sim_ms={SimMs:F2} sim_p99_ms={SimP99Ms:F2} alloc_kb={AllocKb:F2} draw_ratio={DrawRatio:F2} frame_ms={FrameMs:F1} "
        + $"p99_ms={P99Ms:F1} worst_ms={WorstMs:F1} flat_ms={FlatMs:F1} p99_ratio={P99Ratio:F2} fps={Fps:F0} load_s={LoadSeconds:F2} "
        + $"rss_mb={RssMb:F0} {Notes}";
}
