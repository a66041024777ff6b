/*
 * Builds the plant-eating species, each from an anatomy, a scale, a hide and a set of clips.
 * Shared gaits, limbs, head slices and a three-horned body come first; species use them whole or
 * vary them with "with", which copies and leaves the shared value alone. The Ornaments callbacks
 * add horns, beaks and plates through the Sculptor. Grazing supplies the same five clips to each
 * species, and the two defenders append their attacks. Static initialisers run in textual order,
 * so a shared value must stay above whatever reads it.
 */
using Sickleclaw.Content.Creatures.Modelling;
using Sickleclaw.Content.Creatures.Motion;
using static Sickleclaw.Content.Creatures.Modelling.Surface;
using static Sickleclaw.Content.Looks.Markings;

namespace Sickleclaw.Content.Creatures;

/// <summary>The plant eaters. Each is drawn with its hips 1 unit up, so its scale is the height of its hips.</summary>
public static class Herbivores
{
    /// <summary>
    /// Hazel replaces the skull's default iris throughout these species. Nail goes to the heavy,
    /// pad-footed ones, while the Grazer keeps the default claw colour.
    /// </summary>
    static readonly Colour Nail = 0xD9CDB0, Hazel = 0xB5762B;
    static readonly Finish Ivory = Fading(0xB8A47C, 0xFFF8E2), DarkBeak = Fading(0x5A4C44, 0x2E2626);
    /// <summary>
    /// Variants made from these by "with" keep the Swagger of 0.45 unless they set it. The Grazer
    /// builds its gaits afresh and so does not inherit it.
    /// </summary>
    static readonly Gait Plod = new(1.15f, 0.68f, 0) { Swagger = 0.45f }, Trot = new(2.3f, 0.38f, 0.4f) { Swagger = 0.45f };

    /// <summary>
    /// The root's Y of 1 is what HipHeight returns, and poses are measured in that unit. Changing
    /// it would alter every pose of the species that use this leg, and break the rule that scale
    /// equals hip height.
    /// </summary>
    static readonly Limb Pillar = new(new(0.27f, 1, 0, 0.19f, 0.3f), new(0.34f, 0.58f, 0.17f, 0.14f, 0.165f),
        new(0.33f, 0.24f, -0.05f, 0.105f, 0.115f), new(0.33f, 0.075f, 0, 0.135f, 0.145f), Digits.Pad, 0.05f);

    /// <summary>
    /// Its Pad digits are what make OnAllFours true for an anatomy that uses it as its arm.
    /// </summary>
    static readonly Limb ForePillar = new(new(0.26f, 0.88f, 0.88f, 0.14f, 0.2f), new(0.36f, 0.52f, 0.72f, 0.115f, 0.13f),
        new(0.33f, 0.2f, 0.88f, 0.092f, 0.1f), new(0.33f, 0.07f, 0.9f, 0.12f, 0.125f), Digits.Pad, 0.045f);

    /// <summary>
    /// Must stay in ascending order of Along, because the skull finds a station by adding up the
    /// fractions covered between neighbours. For example, 0.415 lies past the first gap and halfway
    /// through the second, giving station 1.5 and a width of 0.255. The calf and the Ankylosaurus
    /// scale copies of these slices.
    /// </summary>
    static readonly Slice[] BluntHead =
    [
        new(0.02f, 0.28f, 0.38f, 0.2f), new(0.28f, 0.29f, 0.45f, 0.2f), new(0.55f, 0.22f, 0.36f, 0.16f),
        new(0.8f, 0.17f, 0.27f, 0.13f), new(0.95f, 0.115f, 0.19f, 0.1f),
    ];

    /// <summary>
    /// The calf replaces the tail, neck, skull and ornaments, and the Triceratops only the
    /// ornaments. The last tail section closes the shape at zero size and gets no bone, so these
    /// four sections make three tail bones and the calf's three make two.
    /// </summary>
    static readonly Anatomy ThreeHorned = new()
    {
        Tail = [new(-0.38f, 1, 0.24f, 0.27f), new(-0.72f, 0.9f, 0.15f, 0.17f), new(-1.05f, 0.78f, 0.08f, 0.09f),
            new(-1.45f, 0.68f, 0, 0)],
        Trunk = [new(0, 1.03f, 0.37f, 0.39f), new(0.42f, 0.98f, 0.45f, 0.47f), new(0.84f, 0.93f, 0.37f, 0.38f)],
        Neck = [new(1.1f, 0.95f, 0.27f, 0.28f), new(1.28f, 0.98f, 0.235f, 0.245f)],
        Skull = new(1.42f, 0.89f, 0.82f, 14, BluntHead) { EyeRadius = 0.055f, EyeAlong = 0.38f, Scowl = 0.55f, Iris = Hazel },
        Leg = Pillar,
        Arm = ForePillar,
        ClawColour = Nail,
    };

    /// <summary>A plump calf, with stubs where its horns will be.</summary>
    public static Species Calf { get; } = new("Baby herbivore",
        ThreeHorned with
        {
            Tail = [new(-0.36f, 1, 0.25f, 0.27f), new(-0.64f, 0.95f, 0.14f, 0.15f), new(-1, 0.98f, 0, 0)],
            Neck = [new(1.05f, 1.03f, 0.31f, 0.32f), new(1.2f, 1.15f, 0.3f, 0.31f)],
            Skull = new(1.34f, 1.07f, 0.9f, 10,
                [.. BluntHead.Select(slice => slice with { Width = slice.Width * 1.32f, Height = slice.Height * 1.25f })])
            { EyeRadius = 0.125f, EyeAlong = 0.42f, Scowl = 0, Iris = Hazel },
            Ornaments = body =>
            {
                body.Frill(0.72f, 7, Ivory, 0x6FAE4E, 0x7FBE58, 0xA6D46A, 0xFFD86B, 0xF59A4A);
                // The points are relative to the head, not the model, whose jaw hinge is already
                // 1.07 up. The tip rises only 0.2 above the root, against 0.56 for the brow horns
                // of the Triceratops.
                body.Horns(0.06f, Ivory, (0.15f, 0.48f, 0.38f), (0.17f, 0.6f, 0.43f), (0.18f, 0.68f, 0.48f));
                // With X at 0 throughout, this horn stands on the midline of the snout.
                body.Horns(0.055f, Ivory, (0, 0.3f, 0.78f), (0, 0.41f, 0.82f), (0, 0.47f, 0.83f));
            },
        },
        0.46f, new("Sprout", 0x5A9A45, 0x9BD06A, 0xFFF6CF, (Spots(3.6f, 0.27f), 0xE9F5A8)),
        make => Grazing(make, Plod, Trot, Moves.Graze(42, 6)));

    /// <summary>The ordinary grazer: a small, quick dome-head.</summary>
    public static Species Grazer { get; } = new("Grazer",
        new()
        {
            Tail = [new(-0.32f, 1.03f, 0.19f, 0.22f), new(-0.65f, 1.04f, 0.125f, 0.145f), new(-1, 1.05f, 0.07f, 0.08f),
                new(-1.5f, 1.08f, 0, 0)],
            Trunk = [new(0, 1.02f, 0.24f, 0.27f), new(0.25f, 0.99f, 0.275f, 0.31f), new(0.5f, 1.03f, 0.22f, 0.25f)],
            Neck = [new(0.68f, 1.15f, 0.14f, 0.155f), new(0.77f, 1.32f, 0.115f, 0.125f)],
            Skull = new(0.86f, 1.35f, 0.44f, 14, BluntHead) { EyeRadius = 0.09f, EyeAlong = 0.42f, Scowl = 0.1f, Iris = Hazel },
            Leg = new(new(0.18f, 1, 0, 0.125f, 0.22f), new(0.24f, 0.64f, 0.19f, 0.08f, 0.1f),
                new(0.22f, 0.32f, -0.09f, 0.042f, 0.05f), new(0.21f, 0.046f, 0.02f, 0.052f, 0.048f), Digits.Bird, 0.15f),
            Arm = new(new(0.17f, 0.96f, 0.56f, 0.05f, 0.06f), new(0.24f, 0.8f, 0.53f, 0.036f, 0.04f),
                new(0.21f, 0.76f, 0.68f, 0.027f, 0.03f), new(0.2f, 0.72f, 0.72f, 0.027f, 0.027f), Digits.TwoFingers, 0.04f),
            Ornaments = body =>
            {
                body.Beak(0.8f, 0.02f, DarkBeak);
                // The skull is about 0.43 high at 0.2 along, so a centre at 0.4 seats the dome in
                // the crown instead of resting it on top.
                body.Boss(Fading(0xD9562B, 0xFFC27A), (0, 0.4f, 0.2f), new(0.3f, 0.26f, 0.36f), sides: 16);
                for (var i = 0; i < 4; i++)
                {
                    // The sine gives the sideways reach and the cosine the backward reach. The
                    // angles run 0.08, 0.22, 0.36 and 0.5 of a half turn, from almost straight
                    // behind to straight out at the side. The first root is near (0.06, 0.38,
                    // -0.13) and the last is at (0.24, 0.38, 0.12).
                    var (x, back) = float.SinCosPi(0.08f + 0.14f * i);
                    body.Horns(0.06f, Ivory, (0.24f * x, 0.38f, 0.12f - 0.26f * back), (0.46f * x, 0.5f, 0.05f - 0.5f * back));
                }
            },
        },
        0.85f, new("Sage", 0x2F6E73, 0x6FB8A6, 0xFBF2D2, (Line(0.44f, 0.035f), 0x24484F), (Spots(5, 0.22f), 0xF3EBB8)),
        make => Grazing(make, new(1.7f, 0.58f, 0.1f), new(3.6f, 0.32f, 0.8f), Moves.Graze(64, 28, nod: 50)));

    /// <summary>The tall grazer, which browses with its head up.</summary>
    public static Species LongNeck { get; } = new("Long-neck",
        new()
        {
            Tail =
            [
                new(-0.42f, 1.05f, 0.24f, 0.27f), new(-0.85f, 0.99f, 0.15f, 0.17f), new(-1.3f, 0.93f, 0.085f, 0.1f),
                new(-1.75f, 0.93f, 0.042f, 0.05f), new(-2.35f, 1.04f, 0, 0),
            ],
            Trunk = [new(0, 1.08f, 0.35f, 0.37f), new(0.44f, 1.1f, 0.43f, 0.47f), new(0.88f, 1.2f, 0.35f, 0.38f)],
            Neck =
            [
                new(1.18f, 1.42f, 0.225f, 0.25f), new(1.4f, 1.76f, 0.16f, 0.175f), new(1.52f, 2.15f, 0.125f, 0.135f),
                new(1.6f, 2.52f, 0.105f, 0.11f), new(1.69f, 2.76f, 0.1f, 0.105f),
            ],
            Skull = new(1.79f, 2.78f, 0.42f, 10,
            [
                new(0.02f, 0.26f, 0.34f, 0.17f), new(0.28f, 0.28f, 0.47f, 0.17f), new(0.55f, 0.23f, 0.34f, 0.15f),
                new(0.8f, 0.22f, 0.23f, 0.13f), new(0.95f, 0.17f, 0.17f, 0.1f),
            ])
            { EyeRadius = 0.085f, Scowl = 0, Iris = Hazel },
            Leg = Pillar with { Root = new(0.25f, 1, 0, 0.18f, 0.28f), Knee = new(0.31f, 0.58f, 0.15f, 0.135f, 0.155f) },
            Arm = ForePillar with { Root = new(0.24f, 1.1f, 0.88f, 0.15f, 0.21f), Knee = new(0.32f, 0.63f, 0.73f, 0.12f, 0.135f) },
            ClawColour = Nail,
            Ornaments = body => body.Scutes(1, body.Nape, 28, 0.075f, Fading(0x3F4A78, 0xE8B86A), flatness: 0.4f),
        },
        2.1f, new("Dusk", 0x2C3566, 0x7386BC, 0xF2E8D0, (Cracks(2.8f, 0.1f).Faint(0.35f), 0xD5DCEB), (Diamonds(2.6f, 0.3f), 0x1C2248)),
        make => Grazing(make, Plod, Trot with { Stride = 1.9f, Contact = 0.46f, Vigour = 0.2f }, Moves.Graze(14, 0, nod: 8)));

    /// <summary>The horned defender. Also played, on its infusion map. Its "eat" is played at a third of its speed.</summary>
    public static Species Triceratops { get; } = new("Triceratops",
        ThreeHorned with
        {
            Ornaments = body =>
            {
                body.Frill(0.88f, 9, Ivory, 0x7A4A2E, 0x8A5432, 0x9A5C34, 0xD9452B, 0xFFC45A, 0x4A2A20);
                // The horn climbs steeply first and then leans forward: the last step gains 0.14
                // in height but 0.3 towards the snout.
                body.Horns(0.075f, Ivory, (0.15f, 0.36f, 0.36f), (0.2f, 0.6f, 0.52f), (0.23f, 0.78f, 0.78f), (0.22f, 0.92f, 1.08f));
                body.Horns(0.07f, Ivory, (0, 0.22f, 0.76f), (0, 0.38f, 0.82f), (0, 0.52f, 0.82f));
                // The cheek spikes point out and down, from just over the line of the mouth to
                // just under it.
                body.Horns(0.07f, Ivory, (0.25f, 0.06f, 0.2f), (0.42f, -0.06f, 0.14f));
                body.Beak(0.82f, 0.1f, DarkBeak);
                body.Scutes(0.8f, body.Chest, 11, 0.08f, Fading(0x4A2A20, 0x9A6A42), stoutness: 0.8f);
            },
        },
        1.55f, new("Clay", 0x6B3F28, 0xBE8A52, 0xF3E3BE, (Stripes(1.7f, 0.42f), 0x4A2A20), (Line(0.52f, 0.02f), 0xF3E3BE)),
        make =>
        [
            .. Grazing(make, Plod, Trot with { Stride = 3, Contact = 0.3f, Vigour = 0.55f }, Moves.Graze(24, 5, nod: 24),
                eatSeconds: 1.6f, dieSeconds: 1.4f),
            make.Action("attack1", 1.2f, Moves.Butt),
        ]);

    /// <summary>
    /// The club-tailed defender. It wheels round to strike, so its club sweeps the ground ahead of it and to its right.
    /// </summary>
    public static Species Ankylosaurus { get; } = new("Ankylosaurus",
        new()
        {
            Tail =
            [
                new(-0.48f, 1, 0.33f, 0.28f), new(-0.92f, 0.95f, 0.19f, 0.17f), new(-1.36f, 0.93f, 0.11f, 0.105f),
                new(-1.8f, 0.95f, 0.075f, 0.075f), new(-2.3f, 1, 0, 0),
            ],
            Trunk = [new(0, 1.02f, 0.56f, 0.4f), new(0.46f, 0.99f, 0.66f, 0.46f), new(0.92f, 0.92f, 0.52f, 0.37f)],
            Neck = [new(1.22f, 0.86f, 0.31f, 0.26f), new(1.42f, 0.85f, 0.24f, 0.2f)],
            Skull = new(1.54f, 0.78f, 0.58f, 12, [.. BluntHead.Select(slice => slice with { Width = slice.Width * 1.55f })])
            { EyeRadius = 0.07f, EyeAlong = 0.42f, Scowl = 0.5f, Iris = Hazel },
            Leg = Splayed(Pillar, 0.13f),
            Arm = Splayed(ForePillar, 0.11f),
            ClawColour = Nail,
            Ornaments = body =>
            {
                // Shared by the back plates and the tail club, so that they match.
                var plate = Fading(0x4A3F2E, 0xCDB888);
                // The three rows move down the flank as turn grows. Measured as on a loft, where
                // 0.5 is straight out to the side, 0.07 is about 13 degrees from the top, 0.22
                // about 40 and 0.42 about 76.
                body.Scutes(1.2f, body.Nape, 11, 0.16f, plate, turn: 0.07f, stoutness: 0.85f);
                body.Scutes(2.6f, body.Chest + 1, 8, 0.18f, plate, turn: 0.22f, stoutness: 0.8f);
                // The low stoutness and the ivory finish set this lowest row apart from the broad
                // plates above it.
                body.Scutes(1.6f, body.Nape - 0.3f, 10, 0.36f, Ivory, turn: 0.42f, stoutness: 0.36f);
                body.Horns(0.12f, Ivory, (0.28f, 0.32f, 0.14f), (0.58f, 0.52f, -0.14f));
                body.Horns(0.11f, Ivory, (0.36f, 0.06f, 0.16f), (0.66f, -0.1f, -0.04f));
                body.Beak(0.84f, 0.03f, DarkBeak);
                foreach (var side in Sculptor.BothSides)
                {
                    // These places are in the model's units, unlike the head-relative points of
                    // the horns. The tail's last section has no bone, so the last bone sits at Z =
                    // -1.8, and the whole club hangs rigidly from it and swings as one piece.
                    body.Trim.Ball(body.Bones.Tail[^1], plate, new(side * 0.13f, 0.99f, -2.17f), new(0.19f, 0.16f, 0.25f),
                        new(side * 0.2f, 0, -1));

                    // Blunt knobs round each lobe, so that the club reads as bone and not as a ball.
                    foreach (var (up, across) in (ReadOnlySpan<(float, float)>)[(0.13f, 0.1f), (0.02f, 0.2f), (-0.1f, 0.12f)])
                    {
                        // The offsets are from the lobe's centre, and side mirrors them. On the
                        // right, the first knob is at (0.23, 1.12, -2.17), close to the surface of
                        // the lobe.
                        var at = new Vector3(side * (0.13f + across), 0.99f + up, -2.17f);
                        // Each knob starts 0.3 of its offset inwards, so its root is buried in the
                        // lobe, and ends 0.35 outwards. For that first knob, X runs from 0.2 to
                        // 0.265.
                        body.Trim.Spike(body.Bones.Tail[^1], plate, 0.045f,
                            [at - new Vector3(side * across, up, 0) * 0.3f, at + new Vector3(side * across, up, 0) * 0.35f], sides: 4);
                    }
                }
            },
        },
        1.15f, new("Bastion", 0x4C4A2E, 0x94894C, 0xEBDDB0, (Cracks(4, 0.12f), 0x35301F)),
        make =>
        [
            .. Grazing(make, Plod, Trot, Moves.Graze(26, 5, nod: 24)),
            make.Once("attack1", 1.6f, Moves.TailStrike),
            make.Once("attack2", 1.3f, Moves.TailStrike),
        ]);

    /// <summary>
    /// A crested browser with bird-like hind feet but Pad forefeet, so it counts as being on all
    /// fours. Its walk and run change only the stride and contact of the shared gaits.
    /// </summary>
    public static Species Parasaurolophus { get; } = new("Parasaurolophus",
        new()
        {
            Tail = [new(-0.36f, 1.06f, 0.17f, 0.28f), new(-0.72f, 1.05f, 0.115f, 0.21f), new(-1.1f, 1.02f, 0.065f, 0.13f),
                new(-1.7f, 0.98f, 0, 0)],
            Trunk = [new(0, 1.05f, 0.24f, 0.33f), new(0.33f, 1, 0.28f, 0.37f), new(0.66f, 0.96f, 0.22f, 0.28f)],
            Neck = [new(0.9f, 1.01f, 0.145f, 0.18f), new(1.05f, 1.18f, 0.11f, 0.13f), new(1.12f, 1.39f, 0.095f, 0.105f)],
            Skull = new(1.2f, 1.43f, 0.48f, 20,
            [
                new(0.02f, 0.2f, 0.3f, 0.19f), new(0.28f, 0.205f, 0.36f, 0.19f), new(0.55f, 0.145f, 0.25f, 0.13f),
                new(0.8f, 0.155f, 0.15f, 0.08f), new(0.96f, 0.16f, 0.1f, 0.06f),
            ])
            { EyeRadius = 0.068f, Scowl = 0.1f, Iris = Hazel },
            Leg = new(new(0.19f, 1, 0, 0.14f, 0.26f), new(0.25f, 0.6f, 0.18f, 0.095f, 0.12f),
                new(0.24f, 0.27f, -0.08f, 0.056f, 0.066f), new(0.23f, 0.058f, 0.01f, 0.068f, 0.062f), Digits.Bird, 0.12f),
            Arm = new(new(0.16f, 0.88f, 0.7f, 0.08f, 0.12f), new(0.21f, 0.53f, 0.54f, 0.06f, 0.07f),
                new(0.18f, 0.2f, 0.71f, 0.04f, 0.045f), new(0.18f, 0.045f, 0.73f, 0.054f, 0.058f), Digits.Pad, 0.026f),
            ClawColour = 0x4A4038,
            Ornaments = body =>
            {
                (float Y, float Along, float Radius)[] tube = [(0.14f, 0.66f, 0), (0.3f, 0.34f, 0.1f), (0.5f, -0.1f, 0.1f),
                    (0.56f, -0.6f, 0.095f), (0.48f, -0.98f, 0.09f), (0.45f, -1.06f, 0)];
                // Both the place and the radius are given in skull lengths and must be converted:
                // a radius of 0.1 on this 0.48 skull becomes 0.048. The path runs from the snout
                // to more than a skull length behind the hinge, and a zero radius at each end
                // closes it.
                var rings = tube.Select((p, i) =>
                    new Ring(body.Skull.Point(0, p.Y, p.Along), p.Radius * body.Skull.Length)
                    { Along = i / 4f });
                // Bound to the head bone alone, so the crest stays stiff when the neck bends
                // beneath it.
                body.Trim.Sweep(new(rings), 6, 2, [body.Bones.Head], Fading(0xF2A03A, 0xD9281F));
                body.Beak(0.8f, 0.01f, Fading(0xD9A85A, 0x8A6234));
                body.Scutes(0.6f, body.Chest + 0.6f, 18, 0.06f, Fading(0x24503F, 0xF2A03A), flatness: 0.4f);
            },
        },
        1.6f, new("Reed", 0x24604A, 0x8DB858, 0xFBF3CC, (Stripes(2.2f, 0.36f), 0xF5E9A8), (EyeStreak, 0x1C3F34)),
        make => Grazing(make, Plod with { Stride = 1.45f, Contact = 0.62f }, Trot with { Stride = 2.5f, Contact = 0.36f },
            Moves.Graze(82, 9, nod: 40)));

    /// <summary>
    /// Moves the four joints outwards by the same amount, so the limb keeps its shape and only the
    /// stance widens. The hind root goes from 0.27 to 0.4, which the left side mirrors to -0.4. The
    /// shared limb is not changed.
    /// </summary>
    static Limb Splayed(Limb limb, float by)
    {
        return limb with { Root = Out(limb.Root), Knee = Out(limb.Knee), Ankle = Out(limb.Ankle), Foot = Out(limb.Foot) };

        LimbJoint Out(LimbJoint joint) => joint with { X = joint.X + by };
    }

    /// <summary>
    /// The clip names are the same for each species, so a change here reaches them all. Only the
    /// Triceratops passes its own durations: its 1.6-second "eat", at a third of the speed, lasts
    /// 4.8 seconds, close to the default of 5.
    /// </summary>
    static Clip[] Grazing(Repertoire make, Gait walk, Gait run, Move graze, float eatSeconds = 5, float dieSeconds = 1.9f) =>
    [
        make.Loop("idle", 12, Moves.Idle),
        make.Stride("walk", walk),
        make.Stride("run", run),
        make.Loop("eat", eatSeconds, graze),
        make.Death("die", dieSeconds),
    ];
}
