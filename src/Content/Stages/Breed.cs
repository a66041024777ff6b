using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Stages;

/// <summary>A kind of single-player enemy: how it looks and sounds, and how hard it is. Use <c>with</c> to tune one for a map.</summary>
/// <param name="Bites">How many of the player's bites it takes to kill.</param>
/// <param name="Stroll">Its speed at ease.</param>
/// <param name="Rush">Its speed in a chase or in flight.</param>
public sealed record Breed(Species Species, CreatureVoice Voice, int Bites, float Stroll, float Rush)
{
    public static Breed Calf { get; } = new(Herbivores.Calf, CreatureVoice.Calf, Bites: 3, 0, 0);

    public static Breed Grazer { get; } = new(Herbivores.Grazer, CreatureVoice.Calf, Bites: 3, Stroll: 1.5f, Rush: 5);

    public static Breed LongNeck { get; } = new(Herbivores.LongNeck, CreatureVoice.GreatGrazer, Bites: 6, Stroll: 1.5f, Rush: 4) { TurnRate = 1.5f };

    public static Breed Triceratops { get; } =
        new(Herbivores.Triceratops, CreatureVoice.Grazer, Bites: 7, Stroll: 1.6f, Rush: 5) { Weapon = Names.DamageMedium, TurnRate = 2.5f };

    public static Breed Ankylosaurus { get; } =
        new(Herbivores.Ankylosaurus, CreatureVoice.Grazer, Bites: 8, Stroll: 1.4f, Rush: 4) { Weapon = Names.DamageMedium, TurnRate = 2 };

    public static Breed Raptor { get; } = new(Raptors.Wild, CreatureVoice.SmallHunter, Bites: 5, Stroll: 2.2f, Rush: 7) { TurnRate = 4 };

    public static Breed YoungPredator { get; } =
        new(Predators.Young, CreatureVoice.Hunter, Bites: 7, Stroll: 2, Rush: 6) { Weapon = Names.DamageMedium };

    public static Breed Spinosaurus { get; } =
        new(Predators.Spinosaurus, CreatureVoice.GreatHunter, Bites: 8, Stroll: 2, Rush: 5.5f) { Weapon = Names.DamageHeavy, Sight = 19, TurnRate = 2 };

    public static Breed TRex { get; } =
        new(Predators.TRex, CreatureVoice.GreatHunter, Bites: 10, Stroll: 2.4f, Rush: 6.8f) { Weapon = Names.DamageHeavy, Sight = 21, TurnRate = 2.2f };

    public static Breed Mecha { get; } =
        new(Robot.TRex, CreatureVoice.GreatHunter, Bites: 13, Stroll: 2.5f, Rush: 5) { Weapon = Names.DamageHeavy, Sight = 24, TurnRate = 1.6f };

    /// <summary>The name of its attack zone, by which the player knows how much it hurts.</summary>
    public string Weapon { get; init; } = Names.DamageSmall;

    /// <summary>How far off a predator notices the player.</summary>
    public float Sight { get; init; } = 15;

    public float TurnRate { get; init; } = 3;
}
