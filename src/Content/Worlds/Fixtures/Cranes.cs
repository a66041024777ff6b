/*
 * Sets up a row of cranes, each a fixed lattice tower with a jib that turns on top and a container
 * swinging from the jib. CraneRow raises them and puts one trigger zone over the whole row, wired
 * to every jib. Lattice makes the girders of both tower and jib. The work animation turns the jib
 * out and back while the load sways with it.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Worlds.Fixtures;

/// <summary>The quay's cranes, which swing their loads out over the ship when a player walks under them.</summary>
static class Cranes
{
    const double Height = 13, Reach = 13;

    static readonly Paint Yellow = new(0xD8921E, 0xFFD040), Iron = new(0x343A4A, 0x6A7284);

    static readonly Prop Tower = new(m =>
    {
        m.Block((0, -.3, 0), (3.4, 1.1, 3.4), Masonry.Stone, bevel: .15);
        // Each quarter turn adds one face of the tower, from one corner across to the next.
        m.Around(4, _ => Lattice(m, new(1, .8f, 1), new(1, (float)Height, 1), across: new(-2, 0, 0), bays: 6));
    })
    { Solid = Solidity.Shape, Footprint = 3, Shade = 2.6 };

    static readonly Mechanism Jib = new Mechanism(
        new("Jib", (0, Height, 0), m =>
        {
            m.Rod(0, (0, .5, 0), 1.6, Iron, sides: 10);
            m.Block((0, .5, 0), (2.4, 2.2, 3), 0xD8443A, bevel: .15);
            m.Block((0, 1.5, .5), (2.5, .8, 2.1), Paint.Glowing(0x8CE8FF, .7));
            m.Block((0, .9, -4), (2, 1.8, 2), Masonry.Stone, bevel: .1);
            // Across leads from x = .6 to 0, so the two mirrored sides meet in a single ridge at y
            // 3.9 and the girder is triangular in section.
            m.BothSides(() => Lattice(m, new(.6f, 2.8f, -5), new(.6f, 2.8f, (float)Reach), across: new(-.6f, 1.1f, 0), bays: 10));
            m.Rod((0, 2.7, 0), (0, 6.5, 0), .16, Yellow, sides: 4);
            // Stays from the mast's top to the girder's tail and to z = 10.4, four fifths of the
            // way out.
            foreach (var z in (double[])[-5, Reach * .8]) m.Rod((0, 6.5, 0), (0, 3.8, z), .05, Iron, sides: 3);
        }),
        new("Load", (0, 2.8, Reach - .5), m =>
        {
            // Everything hangs down from the load's own origin, near the jib's tip, so turning
            // this part swings cable, slings and container as one.
            m.Rod(0, (0, -4.4, 0), .06, Iron, sides: 3);
            m.Around(4, _ => m.Rod((0, -4.4, 0), (.9, -5.8, .9), .04, Iron, sides: 3));
            using (m.At((0, -7.8, 0), scale: .85)) m.Add(Harbour.Container.Mesh.Geometry);
        }, parent: 0))
        .Moves("work", 14, Ending.Release, (t, pose) =>
        {
            // Out to -100 degrees by t = 0.4, or 5.6 s, held until 0.6, and back to 0 at the end,
            // so the jib stops where it began.
            pose[0].Rotation = Quaternion.FromYaw(-100 * (Scalar.Ease(0, 0.4f, t) - Scalar.Ease(0.6f, 1, t)));
            // Four swings of up to 7 degrees. The second factor is 0 at both ends, so the load
            // starts and ends hanging straight. As a child of the jib, it adds this to the jib's
            // turn.
            pose[1].Rotation = Quaternion.FromAngles(0, 0, 7 * float.SinPi(8 * t) * float.SinPi(t));
        });

    extension(Map map)
    {
        /// <summary>Four cranes in a line from south to north, with the ship to their west.</summary>
        public void CraneRow(Site site, Xz first, Xz last)
        {
            // The four jibs come in order from first to last, and the trigger's fields rely on
            // both the count and the order. Each jib serves as both the A and the S object, since
            // Raise puts the sound on the object that moves.
            SceneObject[] jibs = [.. Spline.Spaced([first, last], 4).Select(at => Raise(at))];
            // The box is centred between the ends and runs 8 past each. First must be the southern
            // one, or the length shrinks and can turn negative.
            map.Add(site.View, "Crane Zone", (first.Vector + last.Vector) / 2).With(
                new BoxShape(22, 8, last.Z - first.Z + 16) { IsZone = true },
                new TriggerCranes
                {
                    crane1A = jibs[0],
                    crane1S = jibs[0],
                    crane2A = jibs[1],
                    crane2S = jibs[1],
                    crane3A = jibs[2],
                    crane3S = jibs[2],
                    crane4A = jibs[3],
                    crane4S = jibs[3],
                });

            SceneObject Raise(Xz at)
            {
                map.Place(Tower, at, yaw: 0);
                // The jib rests 20 degrees off the tower, and its work turn is counted from there.
                return Jib.Build(map.Add("Crane", at, yaw: 20)).Self.With(new SoundSource(WorldSounds.Crane) { Range = 60 });
            }
        }
    }

    /// <summary>One chord of a girder, and the zigzag that ties it to the next.</summary>
    static void Lattice(Modeller m, Vector3 from, Vector3 to, Vector3 across, int bays)
    {
        m.Rod(from, to, .15, Yellow, sides: 4);
        m.Rod(from + across, to + across, .1, Yellow, sides: 3);
        for (var bay = 0; bay < bays; bay++) m.Rod(Node(bay), Node(bay + 1), .08, Yellow.To, sides: 3);

        // Even nodes lie on the first chord and odd ones on the second, which makes the zigzag.
        // The cast matters: integer division would leave every node before the last at from.
        Vector3 Node(int i) => Vector3.Lerp(from, to, (float)i / bays) + across * (i % 2);
    }
}
