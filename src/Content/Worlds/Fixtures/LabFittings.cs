/*
 * Fits out the hall with sliding double doors and a desk of three monitors. LabDoors builds the
 * Doors mechanism, gives each leaf a solid shape and leaves the moving to a trigger zone that
 * holds the animated object. SecurityDesk turns the drawn Views into materials and gives the same
 * array to all three screens. The pictures are drawn once, when the class is first used, from the
 * line drawings in Places, which must therefore stay above Views.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Skin;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Worlds.Fixtures;

/// <summary>What still works in the compound's hall: its doors and its security screens.</summary>
static class LabFittings
{
    /// <summary>
    /// Half the doorway, so that two leaves fill it exactly.
    /// </summary>
    const float Leaf = (float)Laboratory.DoorWidth / 2, DoorHeight = (float)Laboratory.DoorHeight;

    static readonly Paint Steel = new(0x3A4454, 0x66748A);

    /// <summary>
    /// Slide moves the leaves by index, so Left must stay first and Right second. Closing is the
    /// opening run backwards, and Hold keeps the last pose, so the doors stay as they were left.
    /// </summary>
    static readonly Mechanism Doors = new Mechanism(new("Left", (-Leaf / 2, 0, 0), m => Door(m, -1)), new("Right", (Leaf / 2, 0, 0), m => Door(m, 1)))
        .Moves("open", 0.5f, Ending.Hold, (t, pose) => Slide(pose, t))
        .Moves("close", 0.7f, Ending.Hold, (t, pose) => Slide(pose, 1 - t));

    static readonly Prop Desk = new(m =>
    {
        m.Block(0, (9.6, 1.1, 1.8), Steel, bevel: .1);
        for (var i = 0; i < 24; i++) m.Block((i * .36 - 4.1, 1.1, -.5), (.2, .05, .2), Paint.Glowing(Colour.FromHue(m.Dice.Range(0, 2) * 60, .7f)));
    })
    { Solid = Solidity.Shape };

    /// <summary>Its second material slot is the picture.</summary>
    static readonly Mesh Monitor = new(() =>
    {
        var m = new Modeller();
        m.Box((0, 0, .22), (2.9, 2.2, .4), Steel.From, bevel: .08);
        m.Rod((0, -1.5, .3), (0, -1, .3), .2, Steel);
        // The index count before the card is added marks where the second slot begins. The card
        // must come last, or casing triangles would show the picture. It stands .02 in front of
        // the casing, which keeps it visible.
        var casing = m.Finish().Indices.Length;
        m.Card(0, 2.6, 1.9);
        return m.Finish() with { SlotStarts = [0, casing] };
    });

    // The fence, the vats, a corridor, the gate and the trees.
    static readonly string[] Places =
    [
        "M0 58H100M14 58V14M50 58V14M86 58V14M0 22H100M0 32H100M0 42H100",
        "M0 60H100M12 60V20H30V60M41 60V20H59V60M70 60V20H88V60M10 52H90",
        "M0 0L36 24H64L100 0M0 75L36 50H64L100 75M36 24V50M64 24V50M45 50V32H55V50",
        "M0 56H100M22 56V16H78V56M22 24H78M50 24V56M40 56L28 75M60 56L72 75",
        "M0 60Q50 52 100 60M18 58V44M6 44L18 14L30 44ZM82 58V40M68 40L82 8L96 40ZM48 55V46M40 46L48 26L56 46Z",
    ];

    /// <summary>
    /// Ten pictures: the five places plain, then the same five watched, so the watched twin of
    /// picture n is n + 5.
    /// </summary>
    static readonly Texture[] Views = [.. Places.Select(place => View(place, false)), .. Places.Select(place => View(place, true))];

    extension(Map map)
    {
        public void LabDoors(Xz at)
        {
            var doors = Doors.Build(map.Add("Lab Doors", at));
            // Each shape hangs on its leaf's bone and so slides with it, opening the way. It is
            // raised by half its height because a box is centred on its object.
            foreach (var leaf in doors.Rig.Bones) leaf.Add(new BoxShape(Leaf, DoorHeight, 0.3f) { Centre = Vector3.Up * DoorHeight / 2 });
            // The zone is a separate object that stays put while the leaves move. It reaches 6.5
            // units to either side of the doors along the way through.
            map.Add("Door Zone", at, lift: 2).With(
                new BoxShape(2 * Leaf + 3, 6, 13) { IsZone = true },
                new SoundSource(WorldSounds.Door) { Range = 30 },
                new TriggerLabDoors { animationObject = doors.Self });
        }

        /// <summary>A desk of three screens that face south.</summary>
        public void SecurityDesk(Xz at)
        {
            map.Place(Desk, at, yaw: 0);
            Material[] views = [.. Views.Select(view => new Material { Texture = view, Glow = 1 })];
            for (var i = -1; i <= 1; i++)
            {
                // For i of -1, 0 and 1 the screens stand at x -3.1, 0 and 3.1, the outer two set
                // .3 back in z and turned 14 degrees. They start on the first three pictures, none
                // of them watched. The plain material fills the casing's slot and the view fills
                // the picture's.
                map.Add("Screen", at + (3.1 * i, -0.3 * i * i), lift: 2.6, yaw: 14 * i)
                    .With(new MeshRenderer(Monitor, new(), views[i + 1]), new cctv { materials = views });
            }
        }
    }

    static void Door(Modeller m, int side)
    {
        m.Block(0, (Leaf, DoorHeight, .3), new Paint(0x8A9CA8, 0xD0DCE0) { Glow = .2f });
        m.Block((0, 2.7, 0), (1.6, 1.1, .36), Paint.Glowing(0x8CE8FF, .7), bevel: .05);
        // Striped edging on the side where the leaves meet: for the left leaf, side is -1 and x
        // comes out positive. At .36 deep it stands proud of the .3 panel on both faces.
        for (var i = 0; i < 10; i++) m.Block((-side * (Leaf / 2 - .2), i * .5, 0), (.4, .5, .36), i % 2 == 0 ? 0xFFC428 : 0x2A2836);
    }

    static void Slide(Span<BonePose> pose, float share)
    {
        // A share of 0 is shut and 1 is open. The leaves stop .2 short of their full width, so a
        // strip of the edging still shows.
        var gap = (Leaf - 0.2f) * Scalar.Ease(0, 1, share);
        pose[0].Position -= Vector3.Right * gap;
        pose[1].Position += Vector3.Right * gap;
    }

    /// <param name="watched">Something is looking back into the camera.</param>
    static Texture View(string place, bool watched) => Pen.Picture(pen =>
    {
        pen.Slab(0, 0, 100, 75, 0, ((Colour)0x0E3424, (Colour)0x24684A)).Line(place, 0x8CF0B0, 1.4f);
        if (watched)
        {
            pen.Fill("M24 75Q20 26 50 24Q80 26 76 75Z", 0x04100C).Oval(37, 44, 6, 3.5f, 0xFFE040).Oval(63, 44, 6, 3.5f, 0xFFE040)
                .Line("M37 41V47M63 41V47", 0x04100C, 1.6f).Line("M33 62L38 68L42 63L46 70L50 64L54 70L58 63L62 68L67 62", 0xFFFFFF, 1.5f);
        }

        // Drawn after the scene and the watcher, so the dark lines cross both. The red lamp comes
        // later still and stays undimmed.
        for (var y = 0; y < 75; y += 3) pen.Slab(0, y, 100, 1, 0, Colour.Black.Faded(0.2f));
        pen.Disc(7, 7, 2.6f, 0xFF3A3A);
    }, 100, 75);
}
