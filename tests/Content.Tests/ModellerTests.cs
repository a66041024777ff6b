using Sickleclaw.Content.Kit;

namespace Sickleclaw.Content.Tests;

public class ModellerTests
{
    static readonly Dictionary<string, (Action<Modeller> Model, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(0, (1, 2, 3), 0), 6),
        ["bevelled box"] = (m => m.Box(0, (1, 2, 3), 0, bevel: .05), 6),
        ["ball"] = (m => m.Ball(0, 1, 0, sides: 24), 4.19),
        ["lump"] = (m => m.Lump(0, 1, 0, rough: 0, fine: true), 3.66),
        ["rod"] = (m => m.Rod((1, 2, 0), (1, -1, 4), 1, 0, sides: 24), 15.7),
        ["torus"] = (m => m.Torus(0, 2, .5, 0, 32, 24), 9.87),
        ["notched slab"] = (m => m.Slab(0, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 1, 0), 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole or a face turned inwards changes the signed volume, and would be invisible or hollow in the game.
    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwardsEvenWhenMirrored(string name)
    {
        var (model, volume) = Solids[name];
        var (vertices, indices) = Modeller.Mesh(m => m.BothSides(() =>
        {
            using (m.At((5, 3, 2))) model(m);
        })).Geometry;

        var signed = indices.Chunk(3).Sum(t =>
            Vector3.Dot(vertices[t[0]].Position, Vector3.Cross(vertices[t[1]].Position, vertices[t[2]].Position)) / 6);
        Assert.InRange(signed / 2, volume * 0.95, volume * 1.02);
    }

    // A coarse model stands in for the fine one at a distance: any random choice after a round shape must come out the same, or
    // the parts that follow jump when it takes over.
    [Fact]
    public void ACoarseModelHasFewerSidesAndTheFineOnesRandomChoices()
    {
        static void Model(Modeller m)
        {
            m.Ball(0, 1, 0x808080, sides: 16);
            m.Rod(0, (0, 2, 0), .1, 0x606060, sides: 12);
            m.Lathe(0, [(1, 0), (.5, 1), (0, 2)], 0x404040, sides: 16);
            m.Box((m.Between(-3, 3), m.Between(-3, 3), 0), 1, 0x202020);
        }

        var (fine, coarse) = (Modeller.Mesh(Model).Geometry, Modeller.Mesh(Model, coarse: true).Geometry);
        Assert.InRange(coarse.Indices.Length, fine.Indices.Length / 5, fine.Indices.Length * 2 / 3);
        var box = fine.Vertices.Length - Modeller.Mesh(m => m.Box(0, 1, 0)).Geometry.Vertices.Length;
        Assert.Equal(fine.Vertices[box..].Select(vertex => vertex.Position), coarse.Vertices[^(fine.Vertices.Length - box)..].Select(vertex => vertex.Position));
    }
}
