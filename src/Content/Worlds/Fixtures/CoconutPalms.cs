/*
 * Plants a palm that can be shaken for coconuts: a still trunk to bump into, a tree that sways,
 * two hanging nuts and a zone round the foot. The zone carries the networked component, which is
 * handed the nuts, the tree and the drop sound. Nothing here starts the shake or lets the nuts go;
 * that is left to whatever drives that component.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;
using Sickleclaw.Game.Online;

namespace Sickleclaw.Content.Worlds.Fixtures;

/// <summary>Short, stout palms with a red band round the trunk, which drop their fruit when butted.</summary>
static class CoconutPalms
{
    const float Height = 4.6f, Bend = 0.5f, NutRadius = 0.33f, Reach = 2.2f;

    /// <summary>
    /// One mesh, shared by the nuts of every palm.
    /// </summary>
    static readonly Mesh Nut = Modeller.Mesh(m =>
    {
        m.Ball(0, (NutRadius, NutRadius * 1.1, NutRadius), new Paint(0x5A3820, 0x96643A).Mottled(.12));
        m.Around(3, _ => m.Ball((0, -.3, .12), .05, 0x2A1A12, sides: 4));
    });

    /// <summary>
    /// Both swings are 0 at t = 0 and, through 1 - t, at t = 1, so the tree leaves and regains its
    /// rest without a jump. Their different rates keep it from rocking along one line.
    /// </summary>
    static readonly Mechanism Palm = new Mechanism(new Mechanism.Part("Trunk", 0, m =>
    {
        Trees.PalmTree(m, Height, Bend);
        // Each band is .22 high and starts where the last one ends, from .8 up to 1.46.
        foreach (var (y, colour) in ((double, int)[])[(.8, 0xE8483A), (1.02, 0xFFF0D0), (1.24, 0xE8483A)]) m.Rod((.02, y, 0), (.03, y + .22, 0), .36, colour);
    })).Moves("shake", 1.4f, Ending.Release, (t, pose) =>
        pose[0].Rotation = Quaternion.FromAngles(3 * MathF.Sin(t * 23) * (1 - t), 0, 5 * MathF.Sin(t * 31) * (1 - t)));

    extension(Map map)
    {
        public void CoconutPalm(Xz at)
        {
            map.KeepOpen(Region.Disc(at, 4));
            map.Land.Darken(at, 1.8f, 0.7f);
            var palm = map.Add("Coconut Palm", at, yaw: map.Dice.Range(0, 359));
            // It hangs on the palm and not on the swaying tree, so what players bump into stays
            // put during a shake.
            palm.AddChild("Trunk").Add(new CapsuleShape(0.34f, 6));
            var zone = palm.AddZone(Names.Coconut, Reach, (0, .6, 0));
            // The array is read by position, so keep its order: two nuts, the tree, the drop
            // sound.
            zone.With(new SoundSource(WorldSounds.Rustle) { Range = 30 }, new Replica { Group = NetworkGroup.Play }, new extrasNetwork
            {
                objectArray = [Hang(0.6f), Hang(-0.6f), Palm.Build(palm.AddChild("Tree")).Self, palm.AddSound(WorldSounds.CoconutDrop, range: 30)],
                collidersArray = [zone.Get<Collider>()],
                mapController = map.Controller,
            });

            // Pinned holds the nut in the crown although it is a dynamic body. The two sides, 0.6
            // and -0.6, put one on each side of the trunk's bent top.
            SceneObject Hang(float side) => palm.AddChild("Nut", new(Bend + 0.15f, Height - 0.45f, side))
                .With(new MeshRenderer(Nut), new DynamicBody { Pinned = true, Bounce = 0.4f, Drag = 0.6f }, new BallShape(NutRadius));
        }
    }
}
