namespace Sickleclaw.Content.Stages;

/// <summary>Points a gun at a spot that creeps after a target ahead of its bearer, whatever the bone that it sits on is doing.</summary>
sealed class Gimbal(SceneObject bearer, SceneObject target) : Script
{
    const float Arc = 50, Range = 30;

    // A fed raptor outruns the spot; a hungry one, or one that stops to bite, does not.
    const float SpotSpeed = 7;

    // Where it rests while there is nothing to aim at.
    const float RestsAhead = 12;

    /// <summary>From the bearer, so that the spot is carried along.</summary>
    Vector3 spot;

    protected override void FirstFrame() => spot = Resting;

    Vector3 Resting => bearer.Forward * RestsAhead + Vector3.Down * Fauna.OriginHeight;

    protected override void AfterFrame()
    {
        var towards = target.Position - bearer.Position;
        var wanted = towards.Length() < Range && bearer.Forward.AngleTo(towards.Flat) < Arc ? towards : Resting;
        spot = spot.Towards(wanted, SpotSpeed * Device.Clock.Delta / MathF.Max(spot.DistanceTo(wanted), 1e-3f));
        Self.LookAt(bearer.Position + spot);
    }
}
