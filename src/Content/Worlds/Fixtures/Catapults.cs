/*
 * Builds a catapult from a solid carriage, beams without collision, and an arm that swings about
 * an axle. All are modelled from the bucket, so the point given to Catapult is where the rider
 * stands. The two public methods differ only in heading, names and slots. Catapult stores the arm,
 * the launch zone and the sound in map.Slots, which is how other code gets at them.
 */
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Content.Worlds.Fixtures;

/// <summary>The two machines that throw raptors across Scalehaven. The rider stands in the bucket, at the origin; the throw is along +Z.</summary>
static class Catapults
{
    /// <summary>
    /// The axle lies ArmLength ahead of the bucket and AxleHeight up; both the beams and the arm
    /// are placed from these, so they stay joined when either changes. Swing is in degrees.
    /// </summary>
    const float ArmLength = 6.5f, AxleHeight = 1.3f, Swing = 84;
    const float SeatReach = 2.4f, LaunchReach = 3.4f;

    static readonly Paint Iron = new(0x343A4A, 0x6A7284), Rope = new Paint(0xB89A5A, 0xE8D49C).Mottled(.12);

    static readonly Prop Carriage = new(m => m.BothSides(() =>
    {
        m.Box((2, .9, 7), (.55, .55, 8), Masonry.Timber, bevel: .06);
        m.Block((2, 1, 7.3), (.5, 4.2, .5), Masonry.Timber, bevel: .05);
        m.Rod((2, 4.6, 7.4), (2, 1, 10.6), .24, Masonry.Timber, sides: 4);
        foreach (var z in (double[])[4, 10])
        {
            // Turns the wheel's axis from upright to crosswise, for this pass of the loop only.
            using var wheel = m.At((2.6, 1, z), roll: 90);
            m.Torus(0, .9, .16, Iron, tubeSides: 4);
            m.Around(6, _ => m.Rod(0, (0, 0, .9), .09, Masonry.Timber.To, sides: 4));
            m.Rod((0, -.25, 0), (0, .3, 0), .22, Iron);
        }

        m.Rod((2, 5.2, 7.3), (2, 7.4, 7.3), .05, Iron, sides: 3);
        using (m.At((2, 7, 7.3), roll: -90)) m.Blade(0, (0, 1.6, 0), .7, Paint.Glowing(0xE8483A, .3).Swaying(.3));
    }))
    { Solid = Solidity.Shape };

    // The cross-beams stop nobody, or they would stop the rider.
    static readonly Prop Beams = new(m =>
    {
        m.Box((0, 4.8, 7.3), (4.8, .55, .55), Masonry.Timber.To, bevel: .06);
        m.Rod((-.7, 4.8, 7.2), (.7, 4.8, 7.2), .5, 0xA83238, sides: 8);
        m.Box((0, .9, 10.7), (4.4, .45, .45), Masonry.Timber);
        // The twisted rope that the arm turns in: it follows the axle from side to side and is
        // thickest in the middle.
        m.Sweep([((-2, AxleHeight, ArmLength), .25), ((0, AxleHeight, ArmLength), .55), ((2, AxleHeight, ArmLength), .25)], Rope, 8, curve: 3);
    });

    static readonly Mechanism Arm = new Mechanism(new Mechanism.Part("Arm", (0, AxleHeight, ArmLength), m =>
    {
        // Coordinates start at the axle, which is the part's pivot. The far end works out at
        // height .2 and z 1.2 from the rider, just under the bucket's rim.
        m.Rod((0, .1, .8), (0, .2 - AxleHeight, 1.2 - ArmLength), .34, Masonry.Timber, endRadius: .22, sides: 4);
        // Takes the pivot's offset back out, so the bucket is modelled round the rider's origin.
        using var bucket = m.At((0, -AxleHeight, -ArmLength));
        m.Lathe(0, [(0, 0), (1.2, 0), (1.6, .5), (1.42, .5), (1.1, .06), (0, .04)], Masonry.Timber, sides: 12);
        m.Torus((0, .48, 0), 1.52, .09, Iron, tubeSides: 4);
    })).Moves("throw", 3.2f, Ending.Release, (t, pose) =>
    {
        // A shudder of up to 7% of the swing, gone by t = 0.3. It is only ever subtracted, so the
        // arm never passes Swing.
        var recoil = 0.07f * MathF.Abs(MathF.Sin(t * 50)) * Scalar.Ease(0.3f, 0.06f, t);
        // The arm is up by t = 0.06, about 0.2 s into the 3.2, stays up until 0.35 and then sinks
        // back. It is at 0 at both ends, so it starts and finishes in the resting pose.
        pose[0].Rotation = Quaternion.FromAngles(Swing * Scalar.Fraction(0, 0.06f, t) * (Scalar.Ease(1, 0.35f, t) - recoil), 0, 0);
    });

    extension(Map map)
    {
        public void CastleCatapult(Site site, Xz at) =>
            map.Catapult(site, at, yaw: 262, Names.CastleCatapult, "ForceUp", HubSlot.CastleArm, HubSlot.CastleLaunch, HubSlot.CastleSound);

        public void VolcanoCatapult(Site site, Xz at) =>
            map.Catapult(site, at, yaw: 135, Names.VolcanoCatapult, "ForceUp2", HubSlot.VolcanoArm, HubSlot.VolcanoLaunch, HubSlot.VolcanoSound);

        void Catapult(Site site, Xz at, double yaw, string seat, string launcher, int armSlot, int launcherSlot, int soundSlot)
        {
            map.Place(Carriage, at, yaw);
            map.Place(Beams, at, yaw);
            map.KeepBare(Region.Band(7, at, at.Toward(yaw, 10)));
            // Far wider and longer than the bare strip, so that the path of the throw stays open
            // as well as the ground under the machine.
            map.KeepOpen(Region.Band(26, at, at.Toward(yaw, 22)));
            map.Slots[armSlot] = Arm.Build(map.Add("Catapult Arm", at, yaw: yaw)).Self;

            var works = map.Add(site.View, "Catapult Works", at);
            works.AddZone(seat, SeatReach);
            // It starts disabled, so it does nothing until something enables it through its slot.
            // Its reach exceeds the seat's, and so covers a rider anywhere in the seat zone.
            map.Slots[launcherSlot] = works.AddChild(launcher).With(new BallShape(LaunchReach) { IsZone = true, Enabled = false });
            map.Slots[soundSlot] = works.AddSound(WorldSounds.Catapult, range: 70);
        }
    }
}
