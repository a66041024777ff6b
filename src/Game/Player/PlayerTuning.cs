namespace Sickleclaw.Game.Player;

/// <summary>The numbers in which the playable dinosaurs differ. Times are in seconds.</summary>
/// <param name="Immunity">How long after a wound no contact can hurt.</param>
/// <param name="BiteTime">How long a bite's collider stays on, and the next bite has to wait.</param>
/// <param name="Hazards">Damage by the name of the zone that is entered.</param>
public sealed record PlayerTuning(float Immunity, float BiteTime, IReadOnlyDictionary<string, float> Hazards)
{
    public static PlayerTuning Raptor { get; } = new(Immunity: 0.5f, BiteTime: 1, Damage(small: 8, medium: 12, heavy: 17, shot: 3))
    {
        Effort = 0.4f,
        AimRange = 4.6f,
        AimTime = 1,
    };

    public static PlayerTuning Infusion { get; } = new(Immunity: 0.5f, BiteTime: 1, Damage(small: 8, medium: 13, heavy: 18, shot: 3))
    {
        AimRange = 7.5f,
        AimTime = 0.9f,
    };

    public static PlayerTuning Networked { get; } = new(Immunity: 0.75f, BiteTime: 1.1f, Damage(small: 13, medium: 22, heavy: 20, shot: 8))
    {
        Effort = 0.3f,
    };

    /// <summary>The hunger that a jump or a bite costs.</summary>
    public float Effort { get; init; }

    /// <summary>A bite turns towards an enemy nearer than this, for <see cref="AimTime"/>.</summary>
    public float AimRange { get; init; }

    public float AimTime { get; init; }

    static Dictionary<string, float> Damage(float small, float medium, float heavy, float shot) => new()
    {
        [Names.DamageSmall] = small,
        [Names.DamageMedium] = medium,
        [Names.DamageHeavy] = heavy,
        [Names.Bullet] = shot,
        [Names.Laser] = shot,
    };
}

/// <summary>What a raptor's hunger allows it.</summary>
/// <param name="Healing">Health gained in a tick of free play.</param>
public readonly record struct HungerBand(int Pips, float Speed, float JumpSpeed, float Healing)
{
    public const float FullFrom = 66, FedFrom = 33;

    public bool IsStarving => Pips == 0;

    public static HungerBand Of(float hunger) => hunger switch
    {
        >= FullFrom => new(Pips: 3, Speed: 10, JumpSpeed: 17, Healing: 0.35f),
        >= FedFrom => new(Pips: 2, Speed: 8, JumpSpeed: 16, Healing: 0.1f),
        > 0 => new(Pips: 1, Speed: 4, JumpSpeed: 15, Healing: -0.02f),
        _ => default,
    };
}

public readonly record struct Meal(float Hunger, float Health)
{
    public static Meal Meat => new(22, 17);

    public static Meal Plants => new(12, 7);

    public static Meal Fish(float size)
    {
        var worth = size switch { <= 1 => 30, <= 3 => 40, <= 6 => 50, <= 8 => 80, _ => 100 };
        return new(worth, worth);
    }
}

/// <summary>How a loop of footsteps sounds at a walk and at a run.</summary>
public readonly record struct Footsteps(float WalkVolume, float WalkPitch, float RunVolume, float RunPitch)
{
    public static Footsteps RaptorOnLand => new(0.15f, 1.2f, 0.2f, 2);

    public static Footsteps RaptorInWater => new(0.5f, 0.9f, 1, 1.3f);

    public void Tune(SoundSource loop, GaitKind gait)
    {
        if (gait == GaitKind.Idle) loop.Volume = 0;
        else (loop.Volume, loop.Pitch) = gait == GaitKind.Walk ? (WalkVolume, WalkPitch) : (RunVolume, RunPitch);
    }
}

public enum GaitKind
{
    Idle,
    Walk,
    Run,
}
