namespace Sickleclaw.Platform.Network;

/// <summary>
/// Turns one sender's time stamps into this device's time, with the journey folded in: poses keep the spacing that they were
/// sent with, and seem to have been sent about when they arrive. So a short delay is enough to smooth them, however far the sender.
/// </summary>
sealed class SenderClock
{
    // The lag follows the late packets, since those are the ones that would leave nothing to show.
    const double Rise = 0.25, Fall = 0.02;

    // Beyond this the sender has stalled or been away, and the clock starts afresh.
    const double LongestSlip = 2;

    ushort lastStamp;
    double sent, lag, lastHeard = double.NegativeInfinity;

    /// <summary>Null for a stamp older than the newest: a packet that was overtaken, or replayed.</summary>
    public double? ToLocal(ushort stamp, double now)
    {
        var step = (short)(stamp - lastStamp) / 1000.0;
        var fresh = now - lastHeard > LongestSlip;
        if (!fresh && step <= 0) return step == 0 ? sent + lag : null;

        (lastStamp, lastHeard, sent) = (stamp, now, sent + step);
        var slip = now - sent - lag;
        lag += fresh || Math.Abs(slip) > LongestSlip / 4 ? slip : slip * (slip > 0 ? Rise : Fall);
        return sent + lag;
    }
}
