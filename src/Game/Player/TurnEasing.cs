namespace Sickleclaw.Game.Player;

/// <summary>On a player's model. The controller faces a new way in a single frame; the model swings round after it, leaning in.</summary>
public sealed class TurnEasing : GameScript
{
    const float SwingTime = 0.07f;
    const float LeanPerTurnRate = 0.022f, DeepestLean = 14;

    float yaw, turnRate;

    protected override void Activated() => (yaw, turnRate) = (Self.Parent!.Forward.Yaw, 0);

    protected override void Deactivated() => Self.LocalRotation = Quaternion.Identity;

    protected override void AfterFrame()
    {
        var heading = Self.Parent!.Forward.Yaw;
        yaw = Scalar.Damp(heading + Scalar.Turn(heading, yaw), heading, ref turnRate, SwingTime, Clock.Delta);
        Self.LocalAngles = new(0, yaw - heading, Math.Clamp(-turnRate * LeanPerTurnRate, -DeepestLean, DeepestLean));
    }
}
