namespace Sickleclaw.Content.Looks;

/// <summary>A small model that may have moving parts and give off particles: a hat, a pet, a prize.</summary>
public sealed class Trinket
{
    // Beyond so many of its own sizes from the eye it is drawn coarse: there it is under forty pixels across in a window 720 high.
    public const float SmallSizes = 16;

    // And tiny from half as far again, where it is two thirds as many pixels across, a hat some twenty-five, and each of its round
    // parts a few; unless that saves under a tenth of the coarse model's triangles, which is not worth the memory.
    const float TinyShare = 1.5f;

    internal const float TinyAtMost = 0.9f;

    readonly string name;
    readonly Hinge[] hinges;
    readonly (Vector3 At, Mesh Shape, Mesh Coarse, Func<Mesh> Tiny, Movement Turn)[] moving;
    readonly Mesh coarse, coarseWhole;
    readonly Lazy<Mesh?> tiny;

    public Trinket(string name, Action<Modeller> model, params Hinge[] hinges)
    {
        (this.name, this.hinges) = (name, hinges);
        Mesh = Modeller.Mesh(model);
        coarse = Modeller.Mesh(model, coarse: true);
        moving = [.. hinges.Where(hinge => !hinge.WearsSkin).SelectMany(hinge => hinge.Sides())];
        Frame = new([new("Still", -1, new(Vector3.Zero)), .. moving.Select(side => new Bone("Hinge", 0, new(side.At)))]);
        // Joined from models, alike each time, so that they too may be let go while no scene shows them.
        Whole = new(() => Join(Mesh, moving.Select(side => side.Shape))) { CanForget = true };
        coarseWhole = new(() => Join(coarse, moving.Select(side => side.Coarse))) { CanForget = true };
        tiny = new(() =>
        {
            var (seenSmall, seenTiny) = moving.Length == 0
                ? (coarse, Modeller.TinyMesh(model, Mesh))
                : (coarseWhole, new(() => Join(Modeller.TinyMesh(model, Mesh), moving.Select(side => side.Tiny()))) { CanForget = true });
            return seenTiny.Geometry.Indices.Length < seenSmall.Geometry.Indices.Length * TinyAtMost ? seenTiny : null;
        });
    }

    public string Name => name;

    /// <summary>All of it that does not move.</summary>
    public Mesh Mesh { get; }

    /// <summary>Its still part as bone 0, and each side of each hinge in its finish on a bone of its own, at the hinge.</summary>
    public Skeleton Frame { get; }

    /// <summary>
    /// All of it in its finish as one mesh, each part on its bone of <see cref="Frame"/>, which makes it one draw however many
    /// parts move.
    /// </summary>
    public Mesh Whole { get; }

    /// <summary>What a body bumps into, when its thin parts are left out of it and stand as <see cref="Posts"/>.</summary>
    public Mesh? Bulk { get; init; }

    /// <summary>Thin uprights, which stop a body but not a camera.</summary>
    public Post[] Posts { get; init; } = [];

    public float Gloss { get; init; } = 0.2f;

    public Emission[] Emits { get; init; } = [];

    /// <summary>Puts it on an object. Returns the object of the part that wears <paramref name="skin"/>, if it has one.</summary>
    /// <param name="smallSizes">So many of its own sizes from the eye, it is drawn coarse; and half as many again, tiny.</param>
    public SceneObject? BuildOn(SceneObject root, Material? skin = null, float smallSizes = SmallSizes)
    {
        var finish = new Material { Gloss = Gloss };
        SceneObject? skinned = null;
        var scale = root.Scale;
        var small = smallSizes * Whole.Bounds.Size.Length() * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        var smaller = small * TinyShare;
        var seenSmall = new Coarser(moving.Length == 0 ? coarse : coarseWhole, small);
        Coarser[] coarser = tiny.Value is { } seenTiny ? [seenSmall, new(seenTiny, smaller)] : [seenSmall];
        if (moving.Length == 0) root.Add(new MeshRenderer(Mesh, finish) { Coarser = coarser });
        else
        {
            var rig = new Rig(Frame, root);
            for (var i = 0; i < moving.Length; i++) rig.Bones[i + 1].Add(new Moving(moving[i].Turn));
            root.Add(new SkinnedRenderer(Whole, rig, finish) { Coarser = coarser });
        }

        foreach (var hinge in hinges.Where(hinge => hinge.WearsSkin))
        {
            skinned = hinge.AddTo(root, skin ?? Skins.All[0].NewMaterial(), small, smaller);
        }

        foreach (var (style, rate, at) in Emits)
        {
            root.AddChild("Particles", at).Add(new ParticleEmitter(style) { Rate = rate, DrawDistance = Emission.SeenWithin });
        }

        return skinned;
    }

    Geometry Join(Mesh still, IEnumerable<Mesh> sides)
    {
        var parts = sides.Select((side, i) => (side.Geometry, moving[i].At, Bone: i + 1)).Prepend((still.Geometry, Vector3.Zero, Bone: 0)).ToList();
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var (geometry, at, bone) in parts)
        {
            var first = vertices.Count;
            vertices.AddRange(geometry.Vertices.Select(vertex => vertex with { Position = vertex.Position + at, BoneA = (byte)bone, BoneB = (byte)bone, Blend = 0 }));
            indices.AddRange(geometry.Indices.Select(index => index + first));
        }

        return new([.. vertices], [.. indices]);
    }

    /// <summary>A hidden object that holds it, and costs next to nothing until it is first shown.</summary>
    public SceneObject AddHidden(SceneObject parent, float smallSizes = SmallSizes)
    {
        var root = parent.AddChild(name).Hidden();
        return root.With(new WhenFirstShown(() => BuildOn(root, smallSizes: smallSizes)));
    }
}

/// <summary>An upright from a foot on the ground, as thick as <paramref name="Radius"/> wherever it is.</summary>
public sealed record Post(Xyz Foot, float Radius, float Height);

/// <param name="Rate">Particles a second.</param>
public sealed record Emission(ParticleStyle Style, float Rate, Xyz At = default)
{
    public const float SeenWithin = 40;

    public static ParticleStyle Glitter { get; } = new()
    {
        Shape = ParticleShapes.Star,
        Glow = 1,
        Tints = [0xFFE27A, 0xFFFFFF],
        Size = 0.075f,
        Life = 0.8f,
        Spin = 120,
    };

    public static ParticleStyle Fire { get; } = new()
    {
        Shape = ParticleShapes.Puff,
        Glow = 1,
        Colours = [0xFFF0A0, 0xFF9A1C, 0xE8381A],
        Size = 0.09f,
        Growth = 0.4f,
        Life = 0.5f,
        Scatter = 0.12f,
        Spin = 90,
    };
}

/// <summary>Puts off some building until its object is first active.</summary>
public sealed class WhenFirstShown(Action build) : Component
{
    protected override void FirstFrame() => Scene.Build(build);
}
