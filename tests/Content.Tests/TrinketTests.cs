/*
 * Checks that a trinket built from a still body and moving hinges is drawn as one skinned mesh,
 * and that its coarser meshes keep its shape. The first test rebuilds each part alone and compares
 * it, vertex by vertex, with the merged mesh after skinning. The two theories run over the names
 * in Worn and look the trinket up again by name. Each test opens its own scene on its own device
 * and steps it before looking at the renderers.
 */
using Sickleclaw.Content.Kit;
using Sickleclaw.Content.Looks;

namespace Sickleclaw.Content.Tests;

public class TrinketTests
{
    static readonly Action<Modeller> Still = m => m.Box((0, 0, 0), (.4, .2, .3), 0x806040);
    static readonly Action<Modeller> Wing = m => m.Spike((.05, 0, 0), (.6, .1, .2), .05, 0xC0C0F0);
    static readonly Action<Modeller> Rotor = m => m.Box((0, 0, 0), (.8, .02, .06), 0x303030);
    static readonly Vector3 WingAt = new(.2f, .1f, 0), RotorAt = new(0, .3f, 0);

    [Fact]
    public void MovingPartsAreOneDrawThatKeepsEveryTriangleWhereItsOwnHingeWouldPutIt()
    {
        // The same two functions drive the trinket and, further down, the reference places, so
        // both sides of the comparison turn alike at a given time.
        var wing = Hinge.Flap(30, 1.3f, 10);
        var rotor = Hinge.Spin(200);
        var trinket = new Trinket("Gadget", Still, new Hinge(WingAt, wing, Wing) { Paired = true }, new Hinge(RotorAt, rotor, Rotor));
        var device = new Device(new());
        SceneObject? root = null;
        device.Scene.Open("Bench", scene => trinket.BuildOn(root = scene.Add("Holder", new(3, 1, -2)).Turned(40).Scaled(0.5f)));
        // The 37 steps bring the clock to about 0.62 seconds, so the comparison is made in
        // mid-movement and not at time zero.
        for (var i = 0; i < 37; i++) device.Step(1 / 60f);

        var drawn = Assert.Single(device.Scene.All<MeshRenderer>());
        var skinned = Assert.IsType<SkinnedRenderer>(drawn);
        var mirrored = Modeller.Mesh(m =>
        {
            using (m.At(0, scale: (-1, 1, 1))) Wing(m);
        });
        // The order is the bone order that the loop below expects: still body 0, mirrored wing 1,
        // wing 2, rotor 3. Paired turns one hinge into two parts, so two hinges and a body make
        // four.
        Mesh[] parts = [Modeller.Mesh(Still), mirrored, Modeller.Mesh(Wing), Modeller.Mesh(Rotor)];
        Assert.Equal(parts.Sum(part => part.Geometry.Indices.Length), skinned.Mesh.Geometry.Indices.Length);

        // Each part as it was drawn on an object of its own at its hinge, turned as its hinge turns.
        var time = device.Clock.Time;
        var flap = wing(time);
        // A mirror in X negates the X of the hinge's place and the Y and Z of its quaternion. The
        // wing at (0.2, 0.1, 0) therefore has its twin at (-0.2, 0.1, 0), flapping the opposite
        // way.
        var places = new[]
        {
            root!.Matrix,
            Placed(WingAt with { X = -WingAt.X }, new(flap.X, -flap.Y, -flap.Z, flap.W)),
            Placed(WingAt, flap),
            Placed(RotorAt, rotor(time)),
        };
        var skin = new Matrix4x4[skinned.Rig.Bones.Length];
        skinned.Rig.WriteSkinMatrices(skin);
        // The merged mesh holds the parts' vertices one after another, so first is the sum of the
        // lengths of the parts already compared.
        var (vertices, first) = (skinned.Mesh.Geometry.Vertices, 0);
        foreach (var (part, bone) in parts.Select((part, i) => (part, i)))
        {
            var own = part.Geometry.Vertices;
            for (var i = 0; i < own.Length; i++)
            {
                var merged = vertices[first + i];
                Assert.Equal(bone, merged.BoneA);
                var expected = Vector3.Transform(own[i].Position, places[bone]);
                var drawnAt = Vector3.Transform(merged.Position, skin[merged.BoneA]);
                Assert.True(expected.DistanceTo(drawnAt) < 1e-4f, $"part {bone}, vertex {i}: {drawnAt} rather than {expected}");
            }

            first += own.Length;
        }

        // Hangs an empty child on the holder, so the expected matrix takes in the holder's own
        // place, 40 degree turn and half scale.
        Matrix4x4 Placed(Vector3 at, Quaternion turn)
        {
            var hinge = root.AddChild("Reference", at);
            hinge.LocalRotation = turn;
            return hinge.Matrix;
        }
    }

    /// <summary>
    /// The names must differ, since each theory takes the first trinket that bears the name.
    /// </summary>
    public static TheoryData<string> Worn => [.. Hats.All.Concat(Prizes.All).Concat(Pets.All.Select(pet => pet.Model)).Select(trinket => trinket.Name)];

    [Theory, MemberData(nameof(Worn))]
    public void EveryHatPrizeAndPetIsOneDrawInItsFinish(string name)
    {
        var trinket = Hats.All.Concat(Prizes.All).Concat(Pets.All.Select(pet => pet.Model)).First(trinket => trinket.Name == name);
        var device = new Device(new());
        device.Scene.Open("Bench", scene => trinket.BuildOn(scene.Add("Holder")));
        device.Step(1 / 60f);

        // Only a part that shows its wearer's hide is drawn apart, in the hide.
        var finished = device.Scene.All<MeshRenderer>().Where(renderer => renderer.Material.Texture is null).ToList();
        Assert.Single(finished);
    }

    // Seen small, each part is drawn coarse, and smaller still tiny: the same slots and bones, no more triangles, and as big, so
    // that nothing jumps.
    [Theory, MemberData(nameof(Worn))]
    public void EveryHatPrizeAndPetIsDrawnCoarseAndThenTinyFromAfarInTheSameShape(string name)
    {
        var trinket = Hats.All.Concat(Prizes.All).Concat(Pets.All.Select(pet => pet.Model)).First(trinket => trinket.Name == name);
        var device = new Device(new());
        device.Scene.Open("Bench", scene => trinket.BuildOn(scene.Add("Holder").Scaled(0.3f)));
        device.Step(1 / 60f);

        foreach (var renderer in device.Scene.All<MeshRenderer>())
        {
            // Coarse and then, if it saves a tenth of the triangles, tiny, each from farther off.
            var at = renderer.Self.Position;
            Assert.InRange(renderer.Coarser.Length, 1, 2);
            if (renderer.Coarser is [var seenSmall, var seenTiny])
            {
                Assert.True(seenSmall.From < seenTiny.From);
                // Compares index counts: if the small mesh has 300 indices, the tiny one may have
                // at most 270.
                Assert.InRange(seenTiny.Mesh.Geometry.Indices.Length, 1, seenSmall.Mesh.Geometry.Indices.Length * 0.9f);
            }

            Assert.Same(renderer.Mesh, renderer.MeshSeenFrom(at + Vector3.Forward));
            var near = renderer.Mesh.Geometry;
            // This stays the size of the full mesh, while near moves on a level with each pass.
            // Triangles are thus compared with the level before, but size with the full mesh, so
            // that small losses cannot add up.
            var size = near.Measure().Size;
            foreach (var coarser in renderer.Coarser)
            {
                // The extra 0.1 puts the viewer just past the distance at which this level takes
                // over.
                Assert.Same(coarser.Mesh, renderer.MeshSeenFrom(at + Vector3.Forward * (coarser.From + 0.1f)));
                var far = coarser.Mesh.Geometry;
                Assert.Equal(near.SlotStarts, far.SlotStarts);
                Assert.InRange(far.Indices.Length, 1, near.Indices.Length);
                Assert.Equal(near.Vertices.Max(vertex => vertex.BoneA), far.Vertices.Max(vertex => vertex.BoneA));
                // The allowance is 8 percent of the box's diagonal: a size of (3, 4, 0) has a
                // diagonal of 5 and may be off by 0.4.
                Assert.InRange(Vector3.Distance(far.Measure().Size, size), 0, size.Length() * 0.08f);
                near = far;
            }
        }
    }
}

