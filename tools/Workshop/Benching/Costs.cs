namespace Sickleclaw.Workshop.Benching;

/// <summary>What a place costs: the simulation alone, a frame's allocation, and frames drawn, typical and slow.</summary>
sealed record Costs(double SimMs, double AllocKb, double DrawRatio, double FrameMs, double P99Ms, double WorstMs, double FlatMs,
    double LoadSeconds, double RssMb, double SimP99Ms, string SlowFrames, bool IsPlay)
{
    public double P99Ratio => FrameMs == 0 ? 0 : P99Ms / FrameMs;

    public double Fps => FrameMs == 0 ? 0 : 1000 / FrameMs;

    /// <summary>The worst of each figure, over the places where there is a player: the budgets are for play, not for a splash.</summary>
    public static string Worst(IReadOnlyCollection<Costs> measured) => measured.Where(costs => costs.IsPlay).ToList() is { Count: > 0 } all ?
        $"sim_ms={all.Max(c => c.SimMs):F2} alloc_kb={all.Max(c => c.AllocKb):F2} draw_ratio={all.Max(c => c.DrawRatio):F2} "
        + $"fps={all.Min(c => c.Fps):F0} p99_ratio={all.Max(c => c.P99Ratio):F2} worst_ms={all.Max(c => c.WorstMs):F1} "
        + $"load_s={all.Max(c => c.LoadSeconds):F2} rss_mb={all.Max(c => c.RssMb):F0} places={all.Count}" : "places=0";

    public override string ToString() =>
        $"sim_ms={SimMs:F2} sim_p99_ms={SimP99Ms:F2} alloc_kb={AllocKb:F2} draw_ratio={DrawRatio:F2} frame_ms={FrameMs:F1} "
        + $"p99_ms={P99Ms:F1} worst_ms={WorstMs:F1} flat_ms={FlatMs:F1} p99_ratio={P99Ratio:F2} fps={Fps:F0} load_s={LoadSeconds:F2} "
        + $"rss_mb={RssMb:F0} {SlowFrames}";
}
