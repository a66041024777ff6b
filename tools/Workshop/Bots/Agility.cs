namespace Sickleclaw.Workshop.Bots;

/// <summary>How a player's body runs and jumps.</summary>
/// <param name="Spring">Its upward speed as it leaves the ground; 0 if it cannot jump.</param>
/// <param name="AirShare">How much of its speed the stick adds in the air.</param>
readonly record struct Agility(float Speed, float Spring, float Gravity, float AirShare)
{
    public float AirSpeed => Speed * (1 + AirShare);

    /// <summary>As it is in a band of hunger. The controllers count gravity as a speed too, which takes that much off a jump.</summary>
    public static Agility Of(PlayerController player, HungerBand band)
    {
        var gravity = -player.Device.Physics.Gravity.Y;
        return player is PlayerScriptInfusion
            ? new(player.speed, 0, gravity, 0)
            : new(band.Speed, MathF.Max(0, band.JumpSpeed - gravity), gravity, player.inAirMultiplier);
    }

    public float RiseAfter(float seconds) => (Spring - Gravity * seconds / 2) * seconds;

    /// <summary>How long until a jump comes down at so much above its start; not a number if it never gets that high.</summary>
    public float TimeToLand(float rise) => (Spring + MathF.Sqrt(Spring * Spring - 2 * Gravity * rise)) / Gravity;
}
