namespace Sickleclaw.Game.Online;

/// <summary>Shows an object that another device moves a moment in the past, between the two snapshots round that moment.</summary>
public abstract class PoseInterpolator : Script
{
    const int Slots = 5;
    const double ShortestGap = 0.0001;

    public double interpolationBackTime = 0.1;

    // The newest first.
    readonly Snapshot[] m_BufferedState = new Snapshot[Slots];
    int m_TimestampCount;
    bool atNewest = true;

    protected override void Created() => Replica.PoseArrived += Take;

    protected override void Frame()
    {
        if (atNewest) return;
        var time = Network.Time - interpolationBackTime;
        var slot = 0;
        while (slot < m_TimestampCount - 1 && m_BufferedState[slot].Time > time) slot++;

        var (older, newer) = (m_BufferedState[slot], m_BufferedState[Math.Max(slot - 1, 0)]);
        var gap = newer.Time - older.Time;
        var fraction = gap > ShortestGap ? (float)((time - older.Time) / gap) : 0;
        Self.SetLocalPose(older.Position.Towards(newer.Position, fraction), older.Rotation.Towards(newer.Rotation, fraction), Self.LocalScale);
        atNewest = m_BufferedState[0].Time <= time;
    }

    void Take(Snapshot snapshot)
    {
        Array.Copy(m_BufferedState, 0, m_BufferedState, 1, Slots - 1);
        (m_BufferedState[0], m_TimestampCount, atNewest) = (snapshot, Math.Min(m_TimestampCount + 1, Slots), false);

        // One that came late still goes first; the next ones put it right.
        for (var i = 0; i < m_TimestampCount - 1; i++)
        {
            if (m_BufferedState[i].Time < m_BufferedState[i + 1].Time) Device.Log.Note("State inconsistent");
        }
    }
}

public sealed class NetworkITPlayer : PoseInterpolator;
