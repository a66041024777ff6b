/*
 * Builds the robot's species from the tyrant's anatomy, and fits a finished robot with its
 * weapons. TRex passes Plate along as the anatomy's ornaments, which add iron plates, the emitter
 * and the lamps to the body's shape. Arm works later, on a built Creature: it hangs a post and a
 * turret on the back, then places the points that shots leave from. The constants and Emitter tie
 * the two halves together, since both the visible parts and the firing points are placed by them.
 */
using Sickleclaw.Content.Creatures.Modelling;
using Sickleclaw.Content.Creatures.Motion;
using Sickleclaw.Content.Kit;
using static Sickleclaw.Content.Creatures.Modelling.Surface;
using static Sickleclaw.Content.Looks.Markings;

namespace Sickleclaw.Content.Creatures;

/// <summary>The robot's weapons. Every one fires along its forward direction.</summary>
/// <param name="Turret">Rides on the back. Its clip player's default clip is the recoil.</param>
/// <param name="Muzzles">The left and the right cannon's, under the turret.</param>
/// <param name="Laser">At the tip of the emitter on the snout.</param>
public sealed record RobotGuns(SceneObject Turret, SceneObject[] Muzzles, SceneObject Laser);

/// <summary>The robot T-Rex: a tyrant's frame in steel plate, with cannons on its back.</summary>
public static class Robot
{
    /// <summary>
    /// TurretMesh and the muzzles in Arm share the first two, and PostMesh and Arm share the
    /// height, so that a change moves the model and its firing points together.
    /// </summary>
    const float BarrelOffset = 0.85f, BarrelLength = 2.7f, TurretHeight = 1.25f, Recoil = 0.5f;

    static readonly Colour Steel = 0xAEB8C6, Iron = 0x30353F, Warning = 0xFFB514, Ember = 0xFF3420;
    static readonly (float Y, float Along) Emitter = (0.42f, 0.92f);

    /// <summary>
    /// The order matters: TurretMesh and Kick refer to these bones by index, 0 for the mount and 1
    /// for the barrels. It must also stay above Kick, because static fields are initialised from
    /// top to bottom.
    /// </summary>
    static readonly Skeleton TurretBones = new([new("mount", -1, new(Vector3.Zero)), new("barrels", 0, new(Vector3.Zero))]);

    /// <summary>
    /// Moves bone 1 alone, so the housings stay still while the barrels slide back, by 0.5 where
    /// the pulse is 1.
    /// </summary>
    static readonly Clip Kick = new("fire", 0.45f, Ending.Release, TurretBones,
        (seconds, pose) => pose[1].Position = Vector3.Forward * -Recoil * Curve.Pulse(seconds, 0, 0.05, 0.45));

    static readonly Mesh TurretMesh = Modeller.Mesh(m =>
    {
        m.Box((0, 0, 0), (1.3, 0.75, 1.5), Steel, taper: 0.8, bevel: 0.1);
        m.Box((0, 0.08, 0.7), (0.6, 0.16, 0.1), Paint.Glowing(Ember));
        m.Rod((0.3, 0.3, -0.5), (0.36, 1.3, -0.7), 0.025, Iron);
        m.Ball((0.36, 1.3, -0.7), (0.07, 0.07, 0.07), Paint.Glowing(Ember), sides: 5);
        m.BothSides(() =>
        {
            m.Bone = 0;
            m.Box((BarrelOffset, 0, 0.1), (0.55, 0.6, 1.5), Warning, bevel: 0.1);
            m.Bone = 1;
            m.Rod((BarrelOffset, 0, 0.6), (BarrelOffset, 0, BarrelLength - 0.4), 0.14, Iron, sides: 8);
            // The collar starts at 2.2 and the barrel ends at 2.3, so they overlap and leave no
            // gap.
            m.Rod((BarrelOffset, 0, BarrelLength - 0.5), (BarrelOffset, 0, BarrelLength), 0.21, Steel, sides: 8);
            m.Ball((BarrelOffset, 0, BarrelLength), (0.14, 0.14, 0.03), Paint.Glowing(Ember), sides: 6);
        });
    });

    /// <summary>
    /// The foot is sunk 0.3 below the back's origin, which puts the top at 1.25 - 0.3 = 0.95, under
    /// the turret's origin at 1.25.
    /// </summary>
    static readonly Mesh PostMesh =
        Modeller.Mesh(m => m.Lathe((0, -0.3, 0), [(0.7, 0), (0.6, 0.5), (0.3, 0.6), (0.3, TurretHeight)], Iron, sides: 8));

    /// <summary>
    /// A detail of 0.68 is below the 0.85 that Species asks for before it makes coarser bodies, so
    /// this one has neither a FarBody nor a SmallBody.
    /// </summary>
    public static Species TRex { get; } = new("Robot T-Rex",
        Predators.Tyrant with
        {
            Detail = 0.68f,
            Faceted = true,
            ClawColour = Iron,
            Skull = Predators.Tyrant.Skull with { Iris = Ember, Glares = true, EyeRadius = 0.075f, Mouth = Iron },
            Ornaments = Plate,
        },
        3.3f,
        new("Steel", 0x5C6678, Steel, 0x3A404C, (Seams(2, 0.07f), 0x232730), (Line(0.5f, 0.06f).Within(Fade(0.84f, 0.83f)), Warning),
            (Line(0.5f, 0.06f).Within(Chevrons(5, 0.5f)), 0x232730), (EyeStreak, 0x232730))
        { Gloss = 0.7f, Glow = 0.15f },
        make => Predators.Hunting(make, new(2.1f, 0.48f, 0.45f)));

    /// <summary>Mounts the weapons on a robot that has been built.</summary>
    public static RobotGuns Arm(Creature robot)
    {
        // Each call adds another post and turret, so arm a robot once.
        robot.Back.Add(new MeshRenderer(PostMesh));
        var turret = robot.Back.AddChild("Turret", Vector3.Up * TurretHeight);
        // The rig belongs to this robot, while bones, clip and meshes are shared. Player and
        // renderer must get the same rig, or the recoil would not show.
        var rig = new Rig(TurretBones, turret);
        turret.With(new ClipPlayer(rig, [Kick]), new SkinnedRenderer(TurretMesh, rig, new Material { Gloss = 0.6f }));

        var bones = robot.Species.Bones;
        // The muzzles hang from the turret and not from the barrels' bone, so they keep their
        // place during the recoil.
        return new(turret,
            [.. Sculptor.BothSides.Select(side => turret.AddChild("Muzzle", new(side * BarrelOffset, 0, BarrelLength)))],
            robot.Socket("Laser", bones.Head, bones.Anatomy.Skull.Point(0, Emitter.Y, Emitter.Along + 0.05f)));
    }

    static void Plate(Sculptor body)
    {
        var (iron, lamp) = (Plain(Iron), Plain(Ember, glows: true));
        body.Scutes(0.5f, body.Hips + 0.3f, 8, 0.2f, Fading(Iron, Warning), flatness: 0.25f);
        body.Scutes(body.Chest, body.Nape + 0.8f, 3, 0.14f, Fading(Iron, Warning), flatness: 0.25f);
        for (var i = 1; i <= 4; i++) body.Ribs(i, 0.02f, 0.9f, iron);
        body.Ribs(body.Chest + 1, 0.03f, 0.9f, iron);
        // Tube, lamp and laser socket are all placed from Emitter. The socket lies at 0.92 + 0.05
        // = 0.97, just ahead of the lamp's centre.
        body.Boss(iron, (0, Emitter.Y - 0.03f, Emitter.Along - 0.26f), new(0.075f, 0.085f, 0.3f), sides: 6);
        body.Boss(lamp, (0, Emitter.Y - 0.02f, Emitter.Along), new(0.05f), sides: 6);
        body.Boss(iron, (0.26f, 0, 0.08f), new(0.05f, 0.11f, 0.11f), sides: 6);

        // A hub with a lamp in it, on each joint of the legs.
        foreach (var leg in body.Bones.Legs)
        {
            // Each joint is paired with the bone that hangs from it, so the hub turns with that
            // bone.
            var joints = new[] { (leg.Upper, leg.Shape.Root), (leg.Lower, leg.Shape.Knee), (leg.Shank, leg.Shape.Ankle) };
            foreach (var (bone, joint) in joints)
            {
                var (outward, radius) = (Vector3.Right * leg.Side, joint.Width * 0.85f);
                var at = joint.At(leg.Side) + outward * joint.Width;
                body.Trim.Ball(bone, iron, at, new(radius, radius, radius * 0.4f), outward);
                // The lamp is shallower than the hub, 0.25 of the radius against 0.4, and would
                // vanish inside it if it were not moved outward.
                body.Trim.Ball(bone, lamp, at + outward * radius * 0.25f, new(radius * 0.45f, radius * 0.45f, radius * 0.25f),
                    outward, sides: 6);
            }
        }
    }
}
