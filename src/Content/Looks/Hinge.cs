using Sickleclaw.Content.Creatures.Modelling;

namespace Sickleclaw.Content.Looks;

/// <summary>How a moving part is turned at a time in seconds.</summary>
public delegate Quaternion Movement(float seconds);

/// <summary>A part of a <see cref="Trinket"/> that moves about its own hinge, round which it is modelled.</summary>
public sealed class Hinge(Xyz hinge, Movement movement, Action<Modeller> model)
{
    readonly Mesh mesh = Modeller.Mesh(model), coarse = Modeller.Mesh(model, coarse: true);

    readonly Mesh mirrored = Modeller.Mesh(Mirrored(model)), coarseMirrored = Modeller.Mesh(Mirrored(model), coarse: true);

    Mesh? tiny, tinyMirrored, mapped, coarseMapped, tinyMapped;

    /// <summary>It has a mirror image on the other side, as a wing has.</summary>
    public bool Paired { get; init; }

    /// <summary>It is modelled in white, and shows a raptor's hide.</summary>
    public bool WearsSkin { get; init; }

    public static Movement Spin(float degreesPerSecond, Vector3? axis = null) =>
        seconds => Quaternion.About(axis ?? Vector3.Up, seconds * degreesPerSecond % 360);

    public static Movement Swing(Vector3 axis, float degrees, float perSecond, float about = 0) =>
        seconds => Quaternion.About(axis, about + degrees * float.SinPi(2 * perSecond * seconds));

    /// <summary>The beat of a right wing.</summary>
    public static Movement Flap(float degrees, float perSecond, float raised = 0) =>
        Swing(Vector3.UnitZ, degrees, perSecond, raised);

    /// <summary>
    /// Each side of it, the mirrored one first: where its hinge is, its shape in its finish, fine and coarse, a new tiny one, and
    /// how it turns.
    /// </summary>
    internal IEnumerable<(Vector3 At, Mesh Shape, Mesh Coarse, Func<Mesh> Tiny, Movement Turn)> Sides()
    {
        if (Paired)
        {
            yield return (hinge.Vector with { X = -hinge.Vector.X }, mirrored, coarseMirrored,
                () => Modeller.TinyMesh(Mirrored(model), mirrored), seconds => Mirror(movement(seconds)));
        }

        yield return (hinge.Vector, mesh, coarse, () => Modeller.TinyMesh(model, mesh), movement);
    }

    /// <param name="small">The distance from which it is drawn coarse.</param>
    /// <param name="smaller">The distance from which it is drawn tiny.</param>
    internal SceneObject AddTo(SceneObject root, Material material, float small, float smaller)
    {
        if (Paired)
        {
            root.AddChild("Hinge", hinge.Vector with { X = -hinge.Vector.X })
                .With(new MeshRenderer(mirrored, material) { Coarser = Levels(coarseMirrored, TinyMirrored, small, smaller) },
                    new Moving(seconds => Mirror(movement(seconds))));
        }

        var (shape, seenSmall, seenSmaller) = WearsSkin
            ? (mapped ??= new(() => MappedToHide(mesh, mesh)), coarseMapped ??= new(() => MappedToHide(coarse, mesh)),
                tinyMapped ??= new(() => MappedToHide(Tiny, mesh)))
            : (mesh, coarse, Tiny);
        return root.AddChild("Hinge", hinge)
            .With(new MeshRenderer(shape, material) { Coarser = Levels(seenSmall, seenSmaller, small, smaller) }, new Moving(movement));
    }

    static Coarser[] Levels(Mesh coarse, Mesh tiny, float small, float smaller) =>
        tiny.Geometry.Indices.Length < coarse.Geometry.Indices.Length * Trinket.TinyAtMost
            ? [new(coarse, small), new(tiny, smaller)]
            : [new(coarse, small)];

    Mesh Tiny => tiny ??= Modeller.TinyMesh(model, mesh);

    Mesh TinyMirrored => tinyMirrored ??= Modeller.TinyMesh(Mirrored(model), mirrored);

    static Action<Modeller> Mirrored(Action<Modeller> model) => m =>
    {
        using (m.At(0, scale: (-1, 1, 1))) model(m);
    };

    static Quaternion Mirror(Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);

    /// <summary>Lays the marked flank of the hide over it, seen from the front, as over <paramref name="fine"/>.</summary>
    static Geometry MappedToHide(Mesh plain, Mesh fine)
    {
        var (min, max) = (fine.Bounds.Min, fine.Bounds.Max);
        return plain.Geometry.WithUv(p => HideChart.Body(
            Scalar.Lerp(0.25f, HideChart.Chest, MathF.Abs(p.X) / max.X),
                Scalar.Lerp(0.62f, 0.12f, Scalar.Fraction(min.Y, max.Y, p.Y))));
    }
}

/// <summary>Turns its object as a movement says.</summary>
public sealed class Moving(Movement movement) : Component
{
    protected override void Animate() => Self.LocalRotation = movement(Device.Clock.Time);
}
