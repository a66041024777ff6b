namespace Sickleclaw.Platform;

/// <summary>A device's time. It moves only when the device is stepped, so a test can run an hour in a moment.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    // After a stall, physics drops time rather than stall the next frame too.
    const double LongestCatchUp = 0.34;
    const float Smoothing = 0.1f;

    double physicsDebt;
    float frameDelta;

    /// <summary>Scaled seconds since the device started.</summary>
    public double Now { get; private set; }

    /// <summary>Unscaled seconds since the device started.</summary>
    public double RealNow { get; private set; }

    public float Time => (float)Now;

    /// <summary>Scaled length of the current frame, or of the physics step while one runs.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>Unscaled length of the current frame.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Unscaled frame time, averaged over the last few frames.</summary>
    public float SmoothDelta { get; private set; } = 1 / 60f;

    public float TimeScale { get; set; } = 1;

    public long FrameCount { get; private set; }

    public bool InPhysicsStep { get; private set; }

    internal void BeginFrame(float seconds)
    {
        FrameCount++;
        RealDelta = seconds;
        RealNow += seconds;
        SmoothDelta = Scalar.Lerp(SmoothDelta, seconds, Smoothing);
        frameDelta = seconds * TimeScale;
        Now += frameDelta;
        physicsDebt = Math.Min(physicsDebt + frameDelta, LongestCatchUp);
    }

    /// <summary>Enters the next physics step that this frame owes, if there is one.</summary>
    internal bool NextPhysicsStep()
    {
        InPhysicsStep = physicsDebt >= PhysicsStep - 1e-6;
        if (InPhysicsStep) physicsDebt -= PhysicsStep;
        return InPhysicsStep;
    }
}
