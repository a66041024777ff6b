/*
 * Defines the large predators as data: three base anatomies, and species that vary them with
 * `with` expressions, ornaments, a skin and a list of clips. Each species hands over functions
 * that take a Sculptor for its ornaments and a Repertoire for its clips. Basics supplies the clips
 * that several species share, Hunting adds a bite to them, and Sailed dresses both spinosaurs.
 * Static initialisers run from top to bottom, so the base anatomies must stay above whatever
 * copies them.
 */
using Sickleclaw.Content.Creatures.Modelling;
using Sickleclaw.Content.Creatures.Motion;
using Sickleclaw.Content.Looks;
using static Sickleclaw.Content.Creatures.Modelling.Surface;
using static Sickleclaw.Content.Looks.Markings;

namespace Sickleclaw.Content.Creatures;

/// <summary>The big meat eaters. Each is drawn with its hips 1 unit up, so its scale is the height of its hips.</summary>
public static class Predators
{
    /// <summary>
    /// Stride is in hip heights, as Repertoire multiplies it by the anatomy's HipHeight. Prowl is
    /// the walk of every species that goes through Basics, so a change to it reaches all of them;
    /// Charge is often adjusted with `with` instead.
    /// </summary>
    static readonly Gait Prowl = new(1.45f, 0.6f, 0.05f), Charge = new(2.5f, 0.42f, 0.6f);

    /// <summary>
    /// Besides the two T-Rexes, Young borrows this skull and arm and Fisher this leg, so an edit
    /// here shows in those animals too. Tail entries run back from the hips and end in one of zero
    /// size, which brings the tail to a point. Puppet reads the entry after each tail bone, and
    /// RagdollPart reads Trunk[2], so neither list can be cut short freely.
    /// </summary>
    internal static readonly Anatomy Tyrant = new()
    {
        Tail =
        [
            new(-0.35f, 1.04f, 0.2f, 0.25f), new(-0.7f, 1.05f, 0.145f, 0.18f), new(-1.05f, 1.04f, 0.095f, 0.12f),
            new(-1.4f, 1.02f, 0.055f, 0.07f), new(-1.85f, 0.98f, 0, 0),
        ],
        Trunk = [new(0, 1.03f, 0.24f, 0.3f), new(0.3f, 0.99f, 0.28f, 0.35f), new(0.58f, 1.04f, 0.25f, 0.3f)],
        Neck = [new(0.77f, 1.18f, 0.2f, 0.23f), new(0.89f, 1.34f, 0.185f, 0.2f)],
        Skull = new(1.02f, 1.33f, 0.7f, 6,
        [
            new(0.02f, 0.27f, 0.36f, 0.25f), new(0.25f, 0.275f, 0.44f, 0.25f), new(0.5f, 0.205f, 0.38f, 0.19f),
            new(0.78f, 0.18f, 0.34f, 0.16f), new(0.95f, 0.145f, 0.26f, 0.14f),
        ])
        { Teeth = 7, ToothLength = 0.085f, EyeRadius = 0.052f },
        Leg = new(new(0.2f, 1, 0, 0.15f, 0.26f), new(0.27f, 0.6f, 0.17f, 0.105f, 0.13f),
            new(0.255f, 0.28f, -0.08f, 0.064f, 0.074f), new(0.245f, 0.062f, 0.02f, 0.072f, 0.064f), Digits.Bird, 0.2f),
        Arm = new(new(0.2f, 0.92f, 0.66f, 0.045f, 0.055f), new(0.26f, 0.79f, 0.66f, 0.032f, 0.036f),
            new(0.24f, 0.78f, 0.79f, 0.024f, 0.026f), new(0.23f, 0.75f, 0.83f, 0.024f, 0.024f), Digits.TwoFingers, 0.045f),
    };

    /// <summary>
    /// A slimmer build than Tyrant: the trunk is 0.215 at its widest against 0.28. Allosaurus uses
    /// it with its own skull and arms, while Young replaces both.
    /// </summary>
    static readonly Anatomy Hunter = new()
    {
        Tail =
        [
            new(-0.33f, 1.03f, 0.15f, 0.2f), new(-0.68f, 1.04f, 0.11f, 0.145f), new(-1.05f, 1.05f, 0.072f, 0.095f),
            new(-1.42f, 1.06f, 0.042f, 0.055f), new(-1.9f, 1.08f, 0, 0),
        ],
        Trunk = [new(0, 1.02f, 0.19f, 0.245f), new(0.27f, 0.98f, 0.215f, 0.28f), new(0.52f, 1.01f, 0.19f, 0.245f)],
        Neck = [new(0.71f, 1.12f, 0.14f, 0.17f), new(0.83f, 1.29f, 0.122f, 0.14f)],
        Skull = new(0.94f, 1.3f, 0.58f, 8,
        [
            new(0.02f, 0.215f, 0.32f, 0.2f), new(0.25f, 0.215f, 0.38f, 0.2f), new(0.5f, 0.16f, 0.33f, 0.14f),
            new(0.78f, 0.13f, 0.27f, 0.115f), new(0.95f, 0.1f, 0.19f, 0.095f),
        ])
        { Teeth = 7, ToothLength = 0.07f, EyeRadius = 0.056f },
        Leg = new(new(0.155f, 1, 0, 0.115f, 0.215f), new(0.215f, 0.62f, 0.18f, 0.08f, 0.1f),
            new(0.205f, 0.3f, -0.08f, 0.046f, 0.054f), new(0.195f, 0.048f, 0.02f, 0.054f, 0.05f), Digits.Bird, 0.18f),
        Arm = new(new(0.155f, 0.94f, 0.58f, 0.055f, 0.07f), new(0.23f, 0.75f, 0.53f, 0.04f, 0.045f),
            new(0.21f, 0.71f, 0.72f, 0.028f, 0.032f), new(0.2f, 0.65f, 0.77f, 0.028f, 0.03f), Digits.ThreeFingers, 0.07f),
    };

    /// <summary>
    /// Has a third neck entry and a long, thin skull, whose slices narrow to 0.06 and widen again
    /// to 0.078 before the tip. The leg is Tyrant's with only the root and knee changed, so its
    /// lower joints follow any edit made there.
    /// </summary>
    static readonly Anatomy Fisher = new()
    {
        Tail =
        [
            new(-0.38f, 1.03f, 0.16f, 0.23f), new(-0.78f, 1.02f, 0.11f, 0.2f), new(-1.2f, 1, 0.07f, 0.165f),
            new(-1.62f, 0.98f, 0.04f, 0.11f), new(-2.1f, 0.97f, 0, 0),
        ],
        Trunk = [new(0, 1.02f, 0.2f, 0.26f), new(0.36f, 0.99f, 0.235f, 0.3f), new(0.7f, 1.01f, 0.2f, 0.255f)],
        Neck = [new(0.93f, 1.1f, 0.145f, 0.17f), new(1.06f, 1.26f, 0.12f, 0.135f), new(1.15f, 1.42f, 0.112f, 0.122f)],
        Skull = new(1.26f, 1.43f, 0.82f, 11,
        [
            new(0.02f, 0.14f, 0.19f, 0.125f), new(0.2f, 0.135f, 0.21f, 0.12f), new(0.45f, 0.082f, 0.13f, 0.075f),
            new(0.74f, 0.06f, 0.09f, 0.055f), new(0.87f, 0.078f, 0.105f, 0.066f), new(0.97f, 0.062f, 0.08f, 0.05f),
        ])
        { Teeth = 9, ToothLength = 0.046f, EyeRadius = 0.036f, EyeAlong = 0.22f },
        Leg = Tyrant.Leg with { Root = new(0.17f, 1, 0, 0.13f, 0.23f), Knee = new(0.25f, 0.6f, 0.17f, 0.092f, 0.115f) },
        Arm = new(new(0.17f, 0.94f, 0.75f, 0.095f, 0.125f), new(0.25f, 0.71f, 0.68f, 0.07f, 0.085f),
            new(0.235f, 0.62f, 0.9f, 0.05f, 0.06f), new(0.225f, 0.55f, 0.96f, 0.052f, 0.05f), Digits.ThreeFingers, 0.13f),
        ClawColour = 0xE8DDC0,
    };

    /// <summary>
    /// Hunter's body with Tyrant's skull and arm. Slices are fractions of the skull's length, so
    /// cutting Length from 0.7 to 0.52 shrinks the whole head in proportion, and Z and Y move it to
    /// about where Hunter's own skull sits. The arm's root moves to Hunter's shoulder in the same
    /// way, but its other joints stay where Tyrant has them.
    /// </summary>
    public static Species Young { get; } = new("Young predator",
        Hunter with
        {
            Skull = Tyrant.Skull with { Z = 0.95f, Y = 1.28f, Length = 0.52f, EyeRadius = 0.075f, Teeth = 5 },
            Arm = Tyrant.Arm with { Root = new(0.15f, 0.93f, 0.58f, 0.045f, 0.055f) },
            Ornaments = body =>
            {
                body.Horns(0.085f, Fading(0x3A2A2A, 0xF2E2C0), (0.15f, 0.36f, 0.26f), (0.3f, 0.52f, 0.25f), (0.36f, 0.72f, 0.3f));
                body.Scutes(1, body.Nape, 14, 0.075f, Fading(0x2A1E20, 0xFFB03A), flatness: 0.5f);
            },
        },
        1.45f, new("Cinder", 0x3A1F24, 0xC23B2A, 0xF5CE9A, (Spots(4.5f, 0.3f), 0x2A181C), (EyeStreak, 0x2A181C)),
        make => Hunting(make, new(2.9f, 0.38f, 0.8f)));

    /// <summary>Also played, on its infusion map, as is <see cref="Spinosaurus"/>.</summary>
    public static Species TRex { get; } = new("T-Rex",
        Tyrant with
        {
            Ornaments = body =>
            {
                var horn = Fading(0x2C3320, 0x8A8452);
                body.Scutes(0.6f, body.Nape + 0.6f, 20, 0.075f, horn);
                body.Scutes(2.5f, body.Nape, 9, 0.04f, horn, turn: 0.16f, stoutness: 0.9f);
                body.Boss(Fading(0x5A2A1C, 0xB5532B), (0.155f, 0.405f, 0.29f), new(0.06f, 0.055f, 0.13f), sides: 6);
            },
        },
        2.6f, new("Moss", 0x2F4226, 0x6F8A3F, 0xE6DCA8, (Fade(0.8f, 0.97f).Faint(0.75f), 0x9A4526),
            (Stripes(1.9f, 0.5f, 0.4f), 0x222C1B), (EyeStreak, 0x222C1B)),
        make => Hunting(make, Charge));

    /// <summary>
    /// Shares its build and Sailed with the boss below, so changes to Fisher or Sailed alter both.
    /// Its run takes a longer stride than Charge, 2.7 hip heights against 2.5.
    /// </summary>
    public static Species Spinosaurus { get; } = new("Spinosaurus",
        Fisher with { Ornaments = body => Sailed(body, 0.72f, 0x2B4A5C, 0x35657A, 0xD8452B, 0xF58A2E, 0xFFD86B) },
        2.4f, new("Estuary", 0x23404F, 0x4F8794, 0xE8E8CF, (Stripes(2.6f, 0.4f), 0x182A36), (Fade(0.92f, 1).Faint(0.8f), 0xD8602B),
            (EyeStreak, 0x182A36)),
        make => Hunting(make, Charge with { Stride = 2.7f, Contact = 0.4f }));

    /// <summary>
    /// Lists its own clips instead of calling Hunting, with different names, its own gaits and two
    /// attacks. The attacks are made with Once and not Action, so they carry no mask and pose the
    /// legs as well. The functions after the clips add feathers.
    /// </summary>
    public static Species Allosaurus { get; } = new("Allosaurus",
        Hunter with
        {
            Ornaments = body =>
            {
                // One colouring for the horns and the boss, so that they match.
                var crest = Fading(0x9E1F1A, 0xFF5A36);
                body.Horns(0.085f, crest, (0.11f, 0.3f, 0.42f), (0.14f, 0.44f, 0.38f), (0.16f, 0.56f, 0.3f));
                body.Boss(crest, (0.065f, 0.29f, 0.62f), new(0.025f, 0.06f, 0.22f), sides: 6);
                body.Scutes(0.8f, body.Chest, 13, 0.055f, Fading(0x3A2A22, 0x7A5A3A), flatness: 0.5f);
            },
        },
        1.6f, new("Sandstone", 0x5E4330, 0xC9A065, 0xF7EED6, (Chevrons(1.6f, 0.36f), 0x3F2C24), (EyeStreak, 0x9E1F1A)),
        make =>
        [
            make.Loop("Idle", 10, Moves.Idle),
            make.Stride("Walk", new(1.7f, 0.56f, 0.15f)),
            make.Stride("Run", new(2.8f, 0.38f, 0.8f)),
            make.Once("Attack1", 1.25f, Moves.Bite(1, stoop: 0.5f)),
            make.Once("Attack2", 0.95f, Moves.Bite(-1, stoop: 0.5f)),
            make.Once("Hit1", 0.6f, Moves.Flinch(1)),
            make.Once("Hit2", 0.6f, Moves.Flinch(-1)),
            make.Once("IdleBellow", 4.2f, Moves.Roar),
            make.Death("Die", 1.9f),
            make.Once("Jump", 0.9f, Moves.Leap),
        ],
        p => p.Mane(p.Body.Chest - 0.5f, p.Body.Nape + 1, 8, 0.26f), p => p.Wings(0.22f, count: 5))
    { Feathering = (1, 1) };

    /// <summary>
    /// Starts from Basics and not Hunting, so it has no "attack1"; a looping bite and a roar take
    /// its place, and both pose the whole body. The run's stride is only 2.1 hip heights, but at a
    /// scale of 3.3 that still covers about 6.9 units of ground a cycle, against 6.5 for
    /// Spinosaurus.
    /// </summary>
    public static Species BossSpinosaurus { get; } = new("Boss Spinosaurus",
        Fisher with
        {
            Detail = 1.2f,
            Skull = Fisher.Skull with { Iris = 0xFF3A1A, Glares = true, ToothLength = 0.06f },
            Ornaments = body =>
            {
                Sailed(body, 0.95f, 0x1E1A24, 0x4A1424, 0xB5122B, 0xF0342B, 0xFFE2B8);
                body.Scutes(2, body.Chest, 8, 0.09f, Fading(0x3A303C, 0xE8DDC0), turn: 0.24f, stoutness: 0.4f);
            },
        },
        3.3f, new("Bloodtide", 0x1A1720, 0x474052, 0xD9C9B2, (Stripes(2, 0.34f, 0.5f), 0xC4202C), (EyeStreak, 0xC4202C))
        { Gloss = 0.35f },
        make =>
        [
            .. Basics(make, Charge with { Stride = 2.1f, Contact = 0.48f }),
            make.Loop("attackLoop", 1.3f, Moves.Bite(1, stoop: 1)),
            make.Once("attackBellow", 1.6f, Moves.Roar),
        ]);

    /// <summary>
    /// Tyrant's shape unchanged apart from larger eyes; the rest of the difference is colour, glow,
    /// opacity and the bones laid over the body.
    /// </summary>
    public static Species GhostTRex { get; } = new("Ghost T-Rex",
        Tyrant with
        {
            Skull = Tyrant.Skull with { Iris = 0x4FEFFF, Glares = true, EyeRadius = 0.07f, Mouth = 0x1C7FA6, Enamel = 0xE6FFFA },
            ClawColour = 0xDFFFF8,
            Ornaments = body =>
            {
                var bone = Plain(0xE6FFFA, glows: true);
                // Seven ribs, from 0.5 to 0.5 + 6 × 0.28 = 2.18 past the hips.
                for (var i = 0; i < 7; i++) body.Ribs(body.Hips + 0.5f + 0.28f * i, 0.024f, 0.8f, bone, depth: 0.04f);
                // Nine more go the other way, to 3.8 behind the hips, and thin from 0.026 to
                // 0.0132. The thickness would turn negative at i = 17, so a longer row needs a
                // smaller step.
                for (var i = 0; i < 9; i++) body.Ribs(body.Hips - 0.2f - 0.45f * i, 0.026f - 0.0016f * i, 0.55f, bone, depth: 0.035f);
                body.Scutes(0.4f, body.Nape + 0.8f, 22, 0.17f, bone, stoutness: 0.28f, flatness: 0.6f);
            },
        },
        3.2f, new("Wraith", 0x14468C, 0x1F9EB8, 0x7AF0E0, (Veins(1.8f, 0.04f).Faint(0.6f), 0x9AFFF0), (EyeStreak, 0x06283C))
        { Glow = 0.6f, Gloss = 1, Opacity = 0.55f },
        make => Hunting(make, Charge with { Stride = 2.1f, Contact = 0.48f }));

    /// <summary>
    /// The bite is an Action, whose mask leaves the hips and legs to the walk or run, so the animal
    /// can bite while it moves.
    /// </summary>
    internal static Clip[] Hunting(Repertoire make, Gait run) =>
        [.. Basics(make, run), make.Action("attack1", 1.3f, Moves.Bite(1, stoop: 1))];

    /// <summary>
    /// Only the run differs between callers. The death clip holds its last pose, while idle, walk
    /// and run loop.
    /// </summary>
    static Clip[] Basics(Repertoire make, Gait run) =>
        [make.Loop("idle", 13, Moves.Idle), make.Stride("walk", Prowl), make.Stride("run", run), make.Death("die", 2.2f)];

    /// <summary>
    /// Needs at least four colours, since bands[3] is read below; fewer would throw. Both callers
    /// pass five, and the fifth goes only to the sail.
    /// </summary>
    static void Sailed(Sculptor body, float height, params Colour[] bands)
    {
        body.Sail(body.Hips - 1.4f, body.Chest + 0.5f, height, 11, bands);
        // These scutes and the row after them take the first and fourth sail colours, so a new set
        // of bands recolours them as well.
        body.Scutes(0.3f, body.Hips - 1.3f, 10, 0.1f, Fading(bands[0], bands[3]), flatness: 0.35f);
        body.Scutes(body.Chest + 0.7f, body.Nape + 0.8f, 6, 0.07f, Fading(bands[0], bands[3]), flatness: 0.35f);
        body.Boss(Fading(bands[2], bands[3]), (0, 0.19f, 0.36f), new(0.014f, 0.07f, 0.11f), sides: 6);
    }
}
