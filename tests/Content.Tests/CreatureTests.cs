/*
 * Builds animals from the Bestiary, each alone in a fresh device, and checks how they move and how
 * their meshes are made. Most tests take a species name from Names, look it up with Named and have
 * Stand build it in an empty scene. Travel then carries the root forward while the device steps,
 * so gaits and bites are judged on the posed bones of the rig. The mesh tests read geometry
 * directly, and compare the coarser bodies and plumes with the ones they stand in for.
 */
using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Creatures.Modelling;
using Sickleclaw.Content.Looks;

namespace Sickleclaw.Content.Tests;

public class CreatureTests
{
    /// <summary>
    /// Travel moves and steps an animal by this much time, so the 240 passes of the foot loop cover
    /// exactly one second.
    /// </summary>
    const float Frame = 1 / 240f;

    public static TheoryData<string> Names => [.. Bestiary.All.Select(species => species.Name)];

    [Theory, MemberData(nameof(Names))]
    public void PlantedFeetStayPutWhateverSpeedAScriptGivesTheClip(string name)
    {
        // A foot counts as planted while it is close to its resting height, and in those frames it
        // may drift by less than a tenth of the way the body covers.
        var species = Named(name);
        foreach (var gait in species.Clips.Where(clip => clip.Stride > 0))
        {
            // The clip is set to speed 6 while the root moves at 1.3 times the stride's own pace,
            // so the feet hold only if playback follows the ground covered. A size other than 1
            // shows that the stride is scaled with the body too.
            var (device, creature) = Stand(species, size: 1.2f);
            creature.Clips.Play(gait.Name);
            creature.Clips[gait.Name].Speed = 6;
            var speed = gait.Stride * creature.Model.Scale.Z * 1.3f;
            // One second goes by before measuring, so that the start from rest is not counted as
            // sliding.
            Travel(device, creature, speed, seconds: 1);

            var limbs = species.Bones.Anatomy.OnAllFours ? species.Bones.Legs.Concat(species.Bones.Arms) : species.Bones.Legs;
            foreach (var limb in limbs)
            {
                // The floor for each foot is the height of its digits in the species' own places,
                // scaled as the model is.
                var (foot, floor) = (creature.Rig.Bones[limb.Digits], species.Bones.Places[limb.Digits].Y * creature.Model.Scale.Y);
                var (slid, framesDown) = (0f, 0);
                for (var i = 0; i < 240; i++)
                {
                    var before = foot.Position;
                    Travel(device, creature, speed, Frame);
                    // A foot still raised after the step is skipped, so only frames that end with
                    // it down add to the slide and to the count.
                    if (foot.Position.Y > floor + 0.004f * creature.Model.Scale.Y) continue;
                    (slid, framesDown) = (slid + (foot.Position - before).Flat.Length(), framesDown + 1);
                }

                // This also keeps the next check meaningful, since a foot that hardly lands has no
                // slide to speak of.
                Assert.True(framesDown > 20, $"{gait.Name}: {foot} is down for only {framesDown} frames");
                // At speed 10 with 60 frames down, the body covers 10 * 60 / 240 = 2.5, so the
                // foot must slide less than 0.25.
                Assert.True(slid < 0.1f * speed * framesDown * Frame,
                    $"{gait.Name}: {foot} slides {slid / (speed * framesDown * Frame):P0} of the way");
            }
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void LoopsJoinUpAndTheDeadLieOnTheGround(string name)
    {
        var species = Named(name);
        foreach (var clip in species.Clips)
        {
            var (device, creature) = Stand(species);
            creature.Clips.Play(clip.Name);
            // The first sample is taken after the lead-in, where a loop has to join, and the last
            // just short of the full length, before the clip can go round.
            var (start, end) = (BonesAt(clip.LeadIn), BonesAt(clip.Length - 1e-4f));
            Assert.All(end, place => Assert.True(place.Y < 10 * species.Scale && place.Y > -0.1f * species.Scale,
                $"{clip.Name}: a bone is at {place}"));
            // Zip pairs each bone with itself, as both samples list the rig's bones in the same
            // order; the worst pair decides.
            if (clip.Ending == Ending.Loop) Assert.True(start.Zip(end, Vector3.Distance).Max() < 0.01f * species.Scale,
                $"{clip.Name} jumps");
            // A clip that holds its last pose must leave the head no higher than one head length
            // above the ground.
            if (clip.Ending == Ending.Hold) Assert.InRange(end[species.Bones.Head].Y, 0, species.HeadLength);

            Vector3[] BonesAt(float time)
            {
                creature.Clips[clip.Name].Time = time;
                // A step of no time poses the rig at the time just set without playing the clip
                // on.
                device.Step(0);
                return [.. creature.Rig.Bones.ToArray().Select(bone => bone.Position)];
            }
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void BodiesAreRightSideOutAndWithinBudget(string name)
    {
        var species = Named(name);
        var (vertices, indices) = species.Body.Geometry;
        // Each term is six times the signed volume between a triangle and the origin. The corners
        // (1, 0, 0), (0, 1, 0), (0, 0, 1) give +1 and the reverse order gives -1, so a body wound
        // inside out sums to less than zero.
        var volume = indices.Chunk(3).Sum(t => Vector3.Dot(vertices[t[0]].Position,
            Vector3.Cross(vertices[t[1]].Position, vertices[t[2]].Position)));
        Assert.True(volume > 0);
        // Adding position and normal lets one check cover both, as a NaN or an infinity in either
        // leaves the length not finite.
        Assert.All(vertices, vertex => Assert.True(float.IsFinite((vertex.Position + vertex.Normal).Length())));
        // The budget counts triangles of the body and its plumes together, three indices to a
        // triangle.
        Assert.InRange(species.Plumes.Append(species.Body).Sum(mesh => mesh.Geometry.Indices.Length / 3), 1000,
            species.Bones.Anatomy.Detail > 1 ? 5000 : 3200);
    }

    // The far and small bodies are drawn in place of the near one, each coarser than the last, with the same materials and rig.
    [Theory, MemberData(nameof(Names))]
    public void FarAndSmallBodiesHaveTheNearOnesSlotsBonesAndSizeWithFewerTriangles(string name)
    {
        var species = Named(name);
        // A species that lacks either of the coarser bodies passes with nothing checked.
        if (species is not { FarBody: { } far, SmallBody: { } small }) return;
        var creature = Stand(species).Item2;
        var renderer = creature.Body;
        Assert.Equal([far, small], renderer.Coarser.Select(coarser => coarser.Mesh));
        // Holds the body that the next one is compared with: the near body for the far one, then
        // the far body for the small one.
        var finer = species.Body.Geometry;
        foreach (var coarse in new[] { far.Geometry, small.Geometry })
        {
            // Only the small body of a fully opaque hide is merged into one slot; otherwise the
            // slots match the finer body's.
            Assert.Equal(coarse == small.Geometry && species.Hide.Opacity == 1 ? 1 : finer.SlotStarts.Length, coarse.SlotStarts.Length);
            // If the finer body has 9000 indices, the coarser one must have from 3000 to 8100.
            Assert.InRange(coarse.Indices.Length, finer.Indices.Length / 3, finer.Indices.Length * 9 / 10);
            Assert.Equal(finer.Vertices.Max(vertex => Math.Max(vertex.BoneA, vertex.BoneB)), coarse.Vertices.Max(vertex => Math.Max(vertex.BoneA, vertex.BoneB)));
            // Size is compared with the near body both times, so that small losses cannot add up
            // from one body to the next.
            Assert.InRange(Vector3.Distance(coarse.Measure().Size, species.Body.Geometry.Measure().Size), 0, finer.Measure().Size.Length() * 0.05f);
            finer = coarse;
        }

        // In one slot, the small body's trim lies on the plain patch, which every hide paints white even in its smaller copies; and
        // no other vertex lies in the patch.
        if (small.Geometry.SlotStarts.Length == 1)
        {
            var (plain, vertices) = (HideChart.Plain, small.Geometry.Vertices);
            // The vertices must be ordered with the trim last, as the slices below rely on it.
            // FindIndex gives -1 when there is no trim, which the range refuses, as it does a body
            // that is nothing but trim.
            var trim = Array.FindIndex(vertices, vertex => HideChart.IsPlain(vertex.Uv.X, vertex.Uv.Y));
            Assert.InRange(trim, 1, vertices.Length - 1);
            Assert.All(vertices[trim..], vertex => Assert.Equal(plain, vertex.Uv));
            Assert.All(vertices[..trim], vertex => Assert.False(HideChart.IsPlain(vertex.Uv.X, vertex.Uv.Y)));
            foreach (var (width, height) in new[] { (512, 192), (32, 12) })
            {
                var pixels = species.Hide.Texture.Rasterise(width, height);
                // Four bytes to a pixel, row by row: a patch at (0.5, 0.25) in a 32 by 12 picture
                // would be row 3, column 16, so byte 4 * (3 * 32 + 16) = 448.
                var texel = 4 * ((int)(plain.Y * height) * width + (int)(plain.X * width));
                Assert.All(pixels[texel..(texel + 4)], channel => Assert.Equal(byte.MaxValue, channel));
            }
        }

        // Each is drawn from its own distance on, nearest first; and the feathers go flat with the small body.
        var at = renderer.Self.Position;
        // Distances go by the animal's own size: half of it shows the near body, three times the
        // far one and six times the small one.
        Assert.Equal([species.Body, far, small], new[] { 0.5f, 3, 6 }.Select(lengths => renderer.MeshSeenFrom(at + Vector3.Forward * lengths * species.Bounds.Size.Length())));
        var feathers = creature.Feathers.Select(plume => plume.Get<SkinnedRenderer>()).ToList();
        // Zip stops at the shorter list, so a missing small plume would go unnoticed without this.
        Assert.Equal(species.Plumes.Count, species.SmallPlumes.Count);
        foreach (var (plume, (bent, flat)) in feathers.Zip(species.Plumes.Zip(species.SmallPlumes)))
        {
            Assert.Equal([bent, bent, flat], new[] { 0.5f, 3, 6 }.Select(lengths => plume.MeshSeenFrom(at + Vector3.Forward * lengths * species.Bounds.Size.Length())));
            var (near, seenSmall) = (bent.Geometry, flat.Geometry);
            Assert.Equal(near.SlotStarts, seenSmall.SlotStarts);
            Assert.Equal(near.Indices.Length / 2, seenSmall.Indices.Length);
            Assert.Equal(near.Vertices.Select(vertex => vertex.BoneA).Distinct().Order(), seenSmall.Vertices.Select(vertex => vertex.BoneA).Distinct().Order());
            Assert.Equal(near.Vertices.Max(vertex => vertex.Sway), seenSmall.Vertices.Max(vertex => vertex.Sway));
            Assert.InRange(Vector3.Distance(seenSmall.Measure().Size, near.Measure().Size), 0, near.Measure().Size.Length() * 0.05f);
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(10, true)]
    public void ABiteLeavesTheLegsToTheRunOnlyOnTheMove(float speed, bool legsAreLeft)
    {
        // The two raptors do the same for the same time in devices of their own, so any difference
        // in their poses comes from the bite.
        var (biter, bystander) = (After(biting: true), After(biting: false));
        Assert.True(biter.Rig["jaw"].LocalRotation.AngleTo(bystander.Rig["jaw"].LocalRotation) > 20);
        // On the move the shins must agree to within 0.001, and standing still they must not.
        Assert.Equal(legsAreLeft, biter.Rig["shinL"].Position.DistanceTo(bystander.Rig["shinL"].Position) < 0.001f);

        Creature After(bool biting)
        {
            var (device, raptor) = Stand(Raptors.Raptor);
            raptor.Clips.Play(speed > 0 ? "run" : "idle");
            Travel(device, raptor, speed, seconds: 1);
            // Layer 2 puts the bite over the run or idle clip, and the pose is read 0.45 seconds
            // into it.
            raptor.Clips["attack"].Layer = 2;
            if (biting) raptor.Clips.CrossFade("attack");
            Travel(device, raptor, speed, seconds: 0.45f);
            return raptor;
        }
    }

    [Theory]
    [InlineData(20, 0, 20)]
    [InlineData(-20, 0, -20)]
    [InlineData(20, 0.5f, 0)]
    public void AnAnimalTipsToTheSlopeUnlessItIsInTheAir(float slope, float height, float tip)
    {
        var (device, raptor) = Stand(Raptors.Raptor);
        device.Scene.Add("Hillside").Turned(0, pitch: slope).Add(new BoxShape(new(20, 0.02f, 20)));
        raptor.Model.Root.Position = new(0.1f, height, 0);
        device.Run(1);
        // The tips expected are signed, so the angle is taken as a turn from 0, where 340 would
        // count as -20.
        Assert.Equal(tip, Scalar.Turn(0, raptor.Rig["hips"].Angles.X), tolerance: 2);
    }

    // A saved look beyond the end of its table gets an honest player banned.
    [Fact]
    public void TheTablesOfLooksAreFull() =>
        Assert.Equal((31, 14, 14), (Skins.NewMaterials().Length, Feathers.NewMaterials().Length, Feathers.Styles.Count));

    /// <summary>
    /// Single throws for a name that is missing or used twice.
    /// </summary>
    static Species Named(string name) => Bestiary.All.Single(species => species.Name == name);

    /// <summary>
    /// The animal is built while the scene opens, and a step of no time follows so that it is posed
    /// before a test reads it. The callback must have run by the return, or creature would be null.
    /// </summary>
    static (Device, Creature) Stand(Species species, float size = 1)
    {
        var device = new Device(new());
        Creature? creature = null;
        device.Scene.Open("Field", scene => creature = species.Build(scene.Add("Animal"), size: size));
        device.Step(0);
        return (device, creature!);
    }

    /// <summary>
    /// The root is moved before each step, so that the step sees the new place. Time is rounded to
    /// whole frames: 0.45 seconds is 108 steps, which at speed 10 cover 4.5.
    /// </summary>
    static void Travel(Device device, Creature creature, float speed, float seconds)
    {
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
        {
            creature.Model.Root.Position += Vector3.Forward * speed * Frame;
            device.Step(Frame);
        }
    }
}
