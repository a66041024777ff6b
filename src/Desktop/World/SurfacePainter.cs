/*
 * Turns each surface into a draw with the shader of its variant, loaded at first use and then
 * kept. Draw and DrawQuads lead through Prepare, which picks the shader and sets culling and the
 * surface's own values, to a mesh from the store or to one shared quad mesh that is rewritten each
 * time. The shader in use, the shaders that have the air's values and the rig last posed are
 * remembered between draws. Begin forgets all three, so it must come before the first draw of each
 * pass.
 */
namespace Sickleclaw.Desktop.World;

/// <summary>Draws surfaces one after another, changing as little of the card's state as it can.</summary>
sealed class SurfacePainter(CardStore store, Air air, Tally tally)
{
    /// <summary>The share of a surface's reach over which it dissolves.</summary>
    public const float FadeShare = 0.2f;

    const int MostBones = 96, MostQuads = 2048;

    readonly Dictionary<Variant, Shader> shaders = [];
    /// <summary>
    /// The variants whose shaders have been sent the air's values since Begin.
    /// </summary>
    readonly HashSet<Variant> briefed = [];
    readonly Matrix4x4[] skin = new Matrix4x4[MostBones];
    readonly Vector4[] boneRows = new Vector4[MostBones * 3];
    readonly Quads quads = new();
    readonly CardMesh quadMesh = CardMesh.ForQuads(MostQuads);
    Variant? current;
    Rig? posed;

    /// <summary>
    /// Covers only what the renderer and its material decide; callers add the switches for light,
    /// shadow, depth and single bones.
    /// </summary>
    public static Variant VariantOf(Renderer renderer, Material material) =>
        (renderer is SkinnedRenderer ? Variant.Skinned : 0)
        | (material.Texture is null ? 0 : Variant.Textured)
        | (material.Blending == Blending.Cutout ? Variant.Clipped : 0)
        | (material.Swell > 0 ? Variant.Swelling : 0);

    /// <summary>Whether each vertex of what the renderer draws from <paramref name="eye"/> goes wholly with one bone.</summary>
    public bool FollowsOneBone(SkinnedRenderer renderer, Vector3 eye) => air.RigidSkin || store[renderer.MeshSeenFrom(eye)].FollowsOneBone;

    /// <summary>Call when the air has changed, or another shader has been in use.</summary>
    public void Begin()
    {
        briefed.Clear();
        (current, posed) = (null, null);
    }

    public void Draw(in Surface surface, in View view)
    {
        if (surface.Renderer is QuadRenderer laidOut) DrawQuads(surface, laidOut, view);
        else DrawMesh(surface, (MeshRenderer)surface.Renderer, view.Position);
    }

    /// <summary>Whether the two are drawn alike, so that their quads can go in one draw.</summary>
    public static bool DrawAlike(in Surface a, in Surface b) =>
        a.Renderer is QuadRenderer && b.Renderer is QuadRenderer && a.Stage == b.Stage && a.Variant == b.Variant
        && a.Reach == b.Reach && a.Material.LooksLike(b.Material);

    /// <summary>Surfaces that <see cref="DrawAlike"/>, one after another, in as few draws as the quads fit in.</summary>
    public void DrawQuads(ReadOnlySpan<Surface> run, in View view)
    {
        quads.Clear();
        foreach (ref readonly var surface in run)
        {
            var before = quads.Count;
            ((QuadRenderer)surface.Renderer).Write(view, quads);
            // When a renderer's quads overflow the mesh, those before it are drawn and its own
            // stay for the next draw: after 1500 and 400, another 300 would make 2200, so 1900 are
            // drawn and 300 kept. With nothing before it there is nothing to draw yet.
            if (quads.Count <= MostQuads || before == 0) continue;
            DrawLaidOut(run[0], before);
            quads.RemoveFirst(before);
        }

        DrawLaidOut(run[0], quads.Count);
    }

    void DrawQuads(in Surface surface, QuadRenderer renderer, in View view)
    {
        quads.Clear();
        renderer.Write(view, quads);
        DrawLaidOut(surface, quads.Count);
    }

    void DrawLaidOut(in Surface surface, int count)
    {
        // One renderer may write more than the mesh holds; its quads past 2048 are left out.
        count = Math.Min(count, MostQuads);
        if (count == 0) return;
        Prepare(surface, Matrix4x4.Identity, Vector3.One);
        quadMesh.Rewrite(quads.Vertices[..(count * 4)]);
        quadMesh.Draw(0, count * 6);
        tally.Count(count * 6);
    }

    void DrawMesh(in Surface surface, MeshRenderer renderer, Vector3 eye)
    {
        var mesh = renderer.MeshSeenFrom(eye);
        var geometry = mesh.Geometry;
        var starts = geometry.SlotStarts;
        if (surface.Slot >= starts.Length) return;

        // The last material also covers the slots that were given none.
        var isLast = surface.Slot + 1 == Math.Min(starts.Length, renderer.Materials.Length);
        // With starts 0, 300 and 450, 600 indices and two materials, slot 0 draws 300 indices, and
        // slot 1, being the last, draws the other 300, the third slot's included.
        var count = (isLast ? geometry.Indices.Length : starts[surface.Slot + 1]) - starts[surface.Slot];
        if (count == 0) return;

        var shader = Prepare(surface, renderer.Self.Matrix, renderer is SkinnedRenderer ? Vector3.One : renderer.Self.Scale);
        if (renderer is SkinnedRenderer skinned) shader.SetBones(Pose(skinned.Rig));
        store[mesh].Draw(starts[surface.Slot], count);
        tally.Count(count);
    }

    Shader Prepare(in Surface surface, in Matrix4x4 model, Vector3 scale)
    {
        // Transposing moves the translation from the fourth row into the W of the first three, so
        // those three are enough for the shader.
        var (shader, material, rows) = (Use(surface.Variant), surface.Material, Matrix4x4.Transpose(model));
        if (material.Texture is { } texture) store[texture].Bind();
        if (material.DoubleSided || (surface.Variant & Variant.Depth) != 0) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();

        // The game's space is left-handed, so a front face runs clockwise, unless its object is mirrored.
        Gl.FrontFace(scale.X * scale.Y * scale.Z < 0 ? Gl.AntiClockwise : Gl.Clockwise);

        // A reach of 1e9 stands for never dissolving. Otherwise the fade takes the last fifth: a
        // reach of 100 gives a rate of 1 / 20, for the span from 80 to 100. WorldPainter counts as
        // solid what lies wholly nearer than that, by the same FadeShare.
        var fades = surface.Stage != Stage.Solid && material.Fogged;
        // The floor keeps a scale of zero on any axis from dividing by zero below.
        var squared = Vector3.Max(scale * scale, new(1e-8f));
        shader.SetDraw(
            rows.X, rows.Y, rows.Z, material.Tint.Vector,
            new(material.Glow, material.Gloss, material.Swell, Flag(material.Fogged)),
            new(material.TextureOffset, fades ? surface.Reach : 1e9f, 1 / (surface.Reach * FadeShare)),
            new(Vector3.One / squared, 0),
            new(Flag(surface.Stage == Stage.Translucent), Flag(material.Blending != Blending.Additive),
                Flag(material.Blending == Blending.Cutout), Flag(surface.Stage == Stage.Distant)));
        return shader;

        static float Flag(bool on) => on ? 1 : 0;
    }

    Shader Use(Variant variant)
    {
        // The flags' names are themselves the shader's switches: Skinned | Textured is loaded with
        // "Skinned" and "Textured". Renaming a member of Variant changes what is asked of
        // surface.glsl.
        if (!shaders.TryGetValue(variant, out var shader))
            shaders[variant] = shader = Shader.Load("surface.glsl", variant.ToString().Split(", "));
        if (variant == current) return shader;
        current = variant;
        shader.Use();
        if (briefed.Add(variant)) shader.SetFrame(air.Values);
        return shader;
    }

    ReadOnlySpan<Vector4> Pose(Rig rig)
    {
        // The slots of one renderer usually follow each other, so a rig is worked out once for
        // them. Its bones must not move between Begin and the last draw of a pass, or the old pose
        // would be drawn.
        if (rig != posed)
        {
            posed = rig;
            rig.WriteSkinMatrices(skin);
            for (var i = 0; i < rig.Bones.Length; i++)
            {
                var rows = Matrix4x4.Transpose(skin[i]);
                (boneRows[i * 3], boneRows[i * 3 + 1], boneRows[i * 3 + 2]) = (rows.X, rows.Y, rows.Z);
            }
        }

        // A view of the shared array, good only until another rig is posed.
        return boneRows.AsSpan(0, rig.Bones.Length * 3);
    }
}
