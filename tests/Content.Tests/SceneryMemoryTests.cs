namespace Sickleclaw.Content.Tests;

/// <summary>The props that a map merges into its scenery are let go once it is shown, and must come back as they were.</summary>
public class SceneryMemoryTests
{
    [Theory]
    [InlineData("Forest")]
    [InlineData("Hub")]
    public void AMapLooksTheSameAfterItsPropsWereLetGo(string map)
    {
        var before = Shapes(map);
        Mesh.ForgetAllBut(new HashSet<Mesh>(), []);
        var after = Shapes(map);
        Assert.Equal(before.Count, after.Count);
        for (var i = 0; i < before.Count; i++)
        {
            Assert.Equal(Corners(before[i]), Corners(after[i]));
            Assert.Equal(before[i].Indices, after[i].Indices);
        }
    }

    static IEnumerable<(Vector3, Vector3, Vector2, Colour, byte, byte, byte, byte, byte)> Corners(Geometry geometry) =>
        geometry.Vertices.Select(corner => (corner.Position, corner.Normal, corner.Uv, corner.Colour, corner.BoneA, corner.BoneB, corner.Blend, corner.Glow, corner.Sway));

    static List<Geometry> Shapes(string map)
    {
        using var visit = new MapVisit(map);
        return [.. visit.Device.Scene.All<MeshRenderer>().Select(renderer => renderer.Mesh.Geometry)];
    }
}
