/*
 * Defines the raptors: a grown anatomy shared by the played and the wild kind, and a hatchling
 * with proportions of its own. All three get their animations from Clips, which takes the gaits,
 * the jump and the bite's length as arguments and keeps everything else the same. A clip added or
 * renamed there therefore changes for all of them. The anatomies and GrownPlumes must stay above
 * the species, because static initialisers run in textual order.
 */
using Sickleclaw.Content.Creatures.Modelling;
using Sickleclaw.Content.Creatures.Motion;
using Sickleclaw.Content.Looks;

namespace Sickleclaw.Content.Creatures;

/// <summary>The player's kind. Clip lengths allow for the speeds that the controllers play them at.</summary>
public static class Raptors
{
    /// <summary>
    /// Drawn with the hips at about 0.74 and not at 1 as the big predators are, so the species'
    /// scale of 1 is not its hip height. Raptor and Wild both use it, so an edit alters both.
    /// </summary>
    static readonly Anatomy Grown = new()
    {
        Detail = 1.4f,
        Tail =
        [
            new(-0.26f, 0.765f, 0.125f, 0.152f), new(-0.5f, 0.772f, 0.09f, 0.112f), new(-0.74f, 0.774f, 0.064f, 0.08f),
            new(-0.98f, 0.775f, 0.044f, 0.055f), new(-1.2f, 0.78f, 0.027f, 0.034f), new(-1.42f, 0.79f, 0, 0),
        ],
        Trunk = [new(0, 0.745f, 0.155f, 0.19f), new(0.2f, 0.715f, 0.172f, 0.212f), new(0.39f, 0.73f, 0.148f, 0.188f)],
        Neck = [new(0.53f, 0.815f, 0.108f, 0.128f), new(0.6f, 0.94f, 0.084f, 0.094f), new(0.645f, 1.06f, 0.078f, 0.086f)],
        Skull = new(0.73f, 1.085f, 0.42f, 6,
        [
            new(0.02f, 0.22f, 0.29f, 0.2f), new(0.25f, 0.23f, 0.34f, 0.195f), new(0.5f, 0.165f, 0.275f, 0.135f),
            new(0.78f, 0.13f, 0.235f, 0.105f), new(0.95f, 0.1f, 0.17f, 0.085f),
        ])
        { Teeth = 7, ToothLength = 0.052f, EyeRadius = 0.076f },
        Leg = new(new(0.125f, 0.74f, 0, 0.092f, 0.165f), new(0.18f, 0.47f, 0.155f, 0.058f, 0.072f),
            new(0.165f, 0.245f, -0.085f, 0.03f, 0.036f), new(0.155f, 0.036f, 0.025f, 0.037f, 0.036f), Digits.Sickle, 0.14f),
        Arm = new(new(0.12f, 0.71f, 0.43f, 0.044f, 0.06f), new(0.19f, 0.56f, 0.36f, 0.03f, 0.035f),
            new(0.18f, 0.575f, 0.55f, 0.022f, 0.025f), new(0.17f, 0.515f, 0.6f, 0.021f, 0.024f), Digits.ThreeFingers, 0.06f),
    };

    /// <summary>
    /// Not a shrunken Grown: the skull is 0.46 long over hips at about 0.58, against 0.42 over
    /// 0.74, and the eyes are larger. Tail and neck have fewer entries, which Puppet allows for by
    /// dividing each bend by the number of bones.
    /// </summary>
    static readonly Anatomy Hatchling = new()
    {
        Tail = [new(-0.22f, 0.6f, 0.14f, 0.15f), new(-0.42f, 0.62f, 0.095f, 0.1f), new(-0.62f, 0.65f, 0.056f, 0.06f),
            new(-0.86f, 0.71f, 0, 0)],
        Trunk = [new(0, 0.58f, 0.19f, 0.2f), new(0.15f, 0.57f, 0.21f, 0.23f), new(0.29f, 0.61f, 0.18f, 0.2f)],
        Neck = [new(0.38f, 0.73f, 0.13f, 0.135f), new(0.39f, 0.9f, 0.13f, 0.135f)],
        Skull = new(0.47f, 0.92f, 0.46f, 4,
        [
            new(0.02f, 0.39f, 0.58f, 0.2f), new(0.32f, 0.43f, 0.7f, 0.2f), new(0.62f, 0.31f, 0.48f, 0.16f),
            new(0.82f, 0.24f, 0.33f, 0.125f), new(0.95f, 0.17f, 0.26f, 0.1f),
        ])
        { Teeth = 3, ToothLength = 0.04f, EyeRadius = 0.16f, EyeAlong = 0.44f, Scowl = 0 },
        Leg = new(new(0.15f, 0.57f, 0, 0.095f, 0.15f), new(0.2f, 0.36f, 0.13f, 0.068f, 0.078f),
            new(0.185f, 0.185f, -0.06f, 0.042f, 0.046f), new(0.18f, 0.045f, 0.02f, 0.048f, 0.046f), Digits.Sickle, 0.13f),
        Arm = new(new(0.15f, 0.61f, 0.33f, 0.045f, 0.055f), new(0.22f, 0.5f, 0.3f, 0.034f, 0.036f),
            new(0.21f, 0.51f, 0.43f, 0.027f, 0.028f), new(0.2f, 0.47f, 0.47f, 0.026f, 0.026f), Digits.TwoFingers, 0.04f),
    };

    /// <summary>
    /// Shared by Raptor and Wild. Below them it would still be null when they are built.
    /// </summary>
    static readonly Action<Plumage>[] GrownPlumes =
        [p => p.Crest(0.27f), p => p.Wings(0.34f, count: 9), p => p.TailFan(0.29f, stations: 2)];

    /// <summary>
    /// Bites of 1.35 seconds here make "attack2" 0.9 × 1.35 = 1.215 seconds, against 0.95 and 0.855
    /// for Wild.
    /// </summary>
    public static Species Raptor { get; } = new("Raptor", Grown, 1, Skins.All[0],
        make => Clips(make, new(2.2f, 0.52f, 0.25f), new(4.7f, 0.26f, 1), make.Once("Jump", 0.85f, Moves.Leap),
            biteSeconds: 1.35f), GrownPlumes);

    /// <summary>A raptor that is not played: its gaits suit a slower chase, and its bite is played at normal speed.</summary>
    public static Species Wild { get; } = new("Wild raptor", Grown, 1, Skins.All[0],
        make => Clips(make, new(1.8f, 0.58f, 0.1f), new(3.4f, 0.34f, 0.85f), make.Once("Jump", 0.85f, Moves.Leap),
            biteSeconds: 0.95f), GrownPlumes);

    /// <summary>Its "Jump" is how it swims.</summary>
    public static Species Baby { get; } = new("Baby raptor", Hatchling, 0.5f, Skins.All[0],
        make => Clips(make, new(2, 0.55f, 0.2f), new(7.5f, 0.16f, 0.8f), make.Loop("Jump", 0.5f, Moves.Paddle), biteSeconds: 0.8f),
        p => p.Crest(0.24f), p => p.Wings(0.2f, count: 5), p => p.TailFan(0.26f, stations: 0.9f, pairs: 3));

    /// <summary>
    /// The jump comes ready made because its kind differs: a leap that plays once, or the baby's
    /// looping paddle. Action clips leave hips and legs to the gait, and "Claws" moves the claws
    /// alone. Settling clips run for lead-in plus loop, so "Prone" lasts 5.45 seconds, and at 2.95
    /// it is fully settled and (2.95 - 0.45) / 5 = half way round its loop.
    /// </summary>
    static Clip[] Clips(Repertoire make, Gait walk, Gait run, Clip jump, float biteSeconds) =>
    [
        make.Loop("idle", 9, Moves.Idle),
        make.Stride("walk", walk),
        make.Stride("run", run),
        jump,
        make.Action("attack", biteSeconds, Moves.Bite(1)),
        make.Action("attack2", biteSeconds * 0.9f, Moves.Bite(-1)),
        make.Action("Headbutt", 1.1f, Moves.Butt),
        make.Action("Eat", 1.7f, Moves.Feed),
        make.Death("die", 1.6f),
        make.Claws("Claws", 4, Moves.TapClaws),
        make.Action("Getup", 0.9f, Moves.GetUp),
        make.Settling("Prone", 0.45f, 5, Emotes.Prone),
        make.Settling("Sentry", 0.5f, 7, Emotes.Sentry),
        make.Settling("Lay", 1.6f, 9, Emotes.Lie),
        make.Once("Yes", 1.7f, Emotes.Yes),
        make.Once("No", 1.8f, Emotes.No),
        make.Once("Lol", 2.8f, Emotes.Laugh),
        make.Once("Wave", 2.4f, Emotes.Greet),
        make.Loop("Guard", Emotes.GuardSeconds, Emotes.Guard),
        make.Loop("Chatting", 3.6f, Emotes.Chat),
        make.Once("Exorcist", 4, Emotes.Possessed),
    ];
}
