using Sickleclaw.Platform.Physics;

namespace Sickleclaw.Platform.Tests.Rendering;

public class MeshTests
{
    [Fact]
    public void AMeshLetGoIsMadeAgainWhenNeededUnlessItIsKeptOrCannotBe()
    {
        var made = new int[3];
        var (forgotten, kept, fixedShape) = (Counted(0, canForget: true), Counted(1, canForget: true), Counted(2, canForget: false));
        var copy = forgotten.Copy();
        var first = forgotten.Geometry;
        foreach (var mesh in new[] { kept, fixedShape, copy }) _ = mesh.Geometry;

        // A copy's vertices are its owner's to edit, and an edit would be lost if it were made again.
        copy.Geometry.Vertices[0].Position = new(9, 9, 9);
        copy.Edited();
        Assert.Equal(1, Mesh.ForgetAllBut(new HashSet<Mesh> { kept }, []));
        Assert.Equal([1, 1, 1], made);

        // Its bounds outlive it, so that culling does not make it again.
        Assert.Equal(new Bounds(Vector3.Zero, new(1, 1, 0)), forgotten.Bounds);
        Assert.Equal(1, made[0]);

        var again = forgotten.Geometry;
        Assert.NotSame(first, again);
        Assert.Equal(first.Vertices, again.Vertices);
        Assert.Equal(first.Indices, again.Indices);
        Assert.Equal(new Vector3(9, 9, 9), copy.Geometry.Vertices[0].Position);
        foreach (var mesh in new[] { kept, fixedShape }) _ = mesh.Geometry;
        Assert.Equal([2, 1, 1], made);

        // Made again, it may be let go again; but not while a collider has yet to take its triangles from it.
        _ = new MeshShape(forgotten);
        Assert.Equal(0, Mesh.ForgetAllBut(new HashSet<Mesh> { kept, fixedShape }, []));
        _ = TriangleTree.Of(forgotten);
        Assert.Equal(1, Mesh.ForgetAllBut(new HashSet<Mesh> { kept, fixedShape }, []));
        Assert.Equal(2, made[0]);

        Mesh Counted(int which, bool canForget) => Triangle(made, which, canForget);
    }

    [Fact]
    public void WhatAMeshIsMadeFromIsKeptUntilItIsMadeAndThenLetGoUnlessDrawn()
    {
        var made = new int[2];
        var (prop, drawnToo) = (Triangle(made, 0, canForget: true), Triangle(made, 1, canForget: true));
        var (inSight, outOfSight, later, leftBehind) = (Merged(), Merged(), Merged(), Merged());
        _ = inSight.Geometry;

        // Scenery out of sight at the first frame holds its props, even when two renderers share it, until the last of it is made.
        Mesh.ForgetAllBut(new HashSet<Mesh> { inSight, drawnToo }, [inSight, outOfSight, later, outOfSight]);
        _ = outOfSight.Geometry;
        _ = later.Geometry;
        Assert.Equal([1, 1], made);
        _ = prop.Geometry;
        _ = drawnToo.Geometry;
        Assert.Equal([2, 1], made);

        // A hold lasts until the next letting go, as the scenery of a scene left behind is never made.
        Mesh.ForgetAllBut(new HashSet<Mesh>(), [leftBehind]);
        _ = prop.Geometry;
        Mesh.ForgetAllBut(new HashSet<Mesh> { drawnToo }, []);
        _ = leftBehind.Geometry;
        Assert.Equal([3, 1], made);
        _ = drawnToo.Geometry;
        Assert.Equal([3, 1], made);

        // The other test counts what it lets go.
        Mesh.ForgetAllBut(new HashSet<Mesh>(), []);

        Mesh Merged() => new(() => new([.. prop.Geometry.Vertices, .. drawnToo.Geometry.Vertices], [0, 1, 2, 3, 4, 5]))
        {
            Sources = [prop, drawnToo],
        };
    }

    static Mesh Triangle(int[] made, int which, bool canForget) => new(() =>
    {
        made[which]++;
        return new([new(Vector3.Zero, Vector3.UnitZ, Colour.White), new(Vector3.UnitX, Vector3.UnitZ, Colour.White),
            new(Vector3.UnitY, Vector3.UnitZ, Colour.White)], [0, 1, 2]);
    })
    { CanForget = canForget };
}
