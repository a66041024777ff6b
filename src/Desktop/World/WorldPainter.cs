using System.Runtime.InteropServices;

namespace Sickleclaw.Desktop.World;

/// <summary>Draws a scene as its camera sees it.</summary>
public sealed class WorldPainter
{
    // Beyond any distance that is drawn.
    const float GroundFirst = 1e5f;

    readonly CardStore store = new();
    readonly Air air = new();
    readonly List<Surface>[] stages = [.. Enum.GetValues<Stage>().Select(_ => new List<Surface>())];
    readonly List<Texture> newPictures = [];
    readonly SurfacePainter surfaces;
    readonly SkyPainter sky;
    readonly ShadowMap shadows;
    readonly Lens lens;
    readonly HandOver handOver = new();
    Atmosphere? lastDrawn;

    public WorldPainter()
    {
        (surfaces, sky, lens) = (new(store, air, Tally), new(store, air, Tally), new(store));
        shadows = new(surfaces, air);
    }

    public Tally Tally { get; } = new();

    /// <summary>Leaves <paramref name="output"/> as it is when the scene has no camera, and says so.</summary>
    /// <param name="veil">A colour, multiplied by its alpha, laid over the whole picture.</param>
    public bool Draw(Scene scene, Viewport output, Vector4 veil = default)
    {
        Tally.Reset();
        store.EndFrame();
        if (scene.First<Camera>() is not { } camera) return false;
        var view = new View(camera, output.Aspect);
        var film = lens.Film(output);
        Ready(Stage.Solid);

        // Each load of a scene has an atmosphere of its own.
        var isNewScene = lastDrawn != scene.Atmosphere;
        lastDrawn = scene.Atmosphere;
        if (isNewScene) Prepare(scene);
        store.Keep(scene.Foreseen);
        air.Gather(scene, view);
        Tally.Lap(Tally.Part.Sorting);
        shadows.Draw(scene, view);
        Tally.Lap(Tally.Part.Shadows);
        Sort(scene, view);
        PaintNewPictures();
        Tally.Lap(Tally.Part.Sorting);

        film.Enter();
        Gl.Clear(Gl.DepthBuffer);
        Draw(Stage.Solid, view);
        Tally.Lap(Tally.Part.Solid);
        sky.Draw(scene);
        Tally.Lap(Tally.Part.Sky);
        Draw(Stage.Distant, view);
        Draw(Stage.Detail, view);
        Tally.Lap(Tally.Part.Distant);
        Draw(Stage.Translucent, view);
        Rlgl.EnableDepthMask();
        Tally.Lap(Tally.Part.Translucent);
        lens.Develop(camera, output, veil);
        Tally.Lap(Tally.Part.Lens);
        if (isNewScene) store.FreeUnused();
        return true;
    }

    /// <summary>
    /// Draws a scene that is not up yet, a surface at each step, into <paramref name="output"/>, which must be drawn over after each
    /// step. When the scene comes, the card has built what each kind of surface needs, which it otherwise does at the first draw
    /// and slowly, and holds the meshes and pictures that scenes share.
    /// </summary>
    internal IEnumerable<Stage> Rehearse(Scene scene, Viewport output)
    {
        if (scene.First<Camera>() is not { } camera) yield break;
        var view = new View(camera, output.Aspect);
        var film = lens.Film(output);
        Ready(Stage.Solid);
        air.Gather(scene, view);
        shadows.Draw(scene, view);
        Sort(scene, view);
        var queues = stages.Select(queue => queue.OrderBy(surface => surface.Order).ToArray()).ToArray();
        foreach (var queue in stages) queue.Clear();
        yield return Stage.Solid;

        // A light that comes later, as a strike's does, turns what it reaches into lamplit surfaces, which the card would otherwise
        // build in the middle of play, for a frame many times as long as the rest: one of each kind is drawn lamplit here too. So
        // is each skinned kind on one bone, as hats, pets and prizes are drawn, which the map rehearsed may not show.
        for (var stage = 0; stage < queues.Length; stage++)
        {
            var kinds = queues[stage].Select(surface => surface.Variant).ToHashSet();
            var plain = queues[stage].Where(surface => (surface.Variant & (Variant.Lamplit | Variant.Depth)) == 0)
                .DistinctBy(surface => surface.Variant).ToList();
            var oneBone = plain.Where(surface => (surface.Variant & Variant.Skinned) != 0)
                .Select(surface => surface with { Variant = surface.Variant | Variant.OneBone });
            queues[stage] =
            [
                .. queues[stage],
                .. plain.Concat(oneBone).SelectMany(surface => new[] { surface, surface with { Variant = surface.Variant | Variant.Lamplit } })
                    .Where(surface => kinds.Add(surface.Variant)),
            ];
        }

        foreach (var stage in Enum.GetValues<Stage>())
        {
            foreach (var surface in queues[(int)stage])
            {
                film.Enter();
                Ready(stage);
                surfaces.Begin();
                surfaces.Draw(surface, view);
                Rlgl.EnableDepthMask();
                yield return stage;
            }

            if (stage != Stage.Solid) continue;
            film.Enter();
            Ready(stage);
            sky.Draw(scene);
            yield return stage;
        }

        // The lens that lays a shade over the whole picture, as behind a menu, is a variant of its own.
        lens.Develop(camera, output, Vector4.UnitW / 2);
        yield return Stage.Translucent;
        lens.Develop(camera, output);
    }

    /// <summary>The card's state for a stage. Past the solids, surfaces dissolve into what lies behind, and translucent ones leave the depth alone.</summary>
    static void Ready(Stage stage)
    {
        Rlgl.EnableDepthTest();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        if (stage == Stage.Solid) Rlgl.DisableColorBlend();
        else Rlgl.EnableColorBlend();
        if (stage == Stage.Translucent) Rlgl.DisableDepthMask();
        else Rlgl.EnableDepthMask();
    }

    /// <summary>
    /// Makes the meshes and paints the pictures of what can be seen, and of what the scene foresees, on every core, rather than one
    /// by one as they are drawn; and lets go of the meshes that can be made again and that the scene does not draw, such as the
    /// props that its scenery has merged, and those of the scenes before. What the scene's renderers hold is kept, though out of
    /// sight, and so is a prop that scenery out of sight is made from, until that scenery is made: a mesh made again when it
    /// comes into view would hold up that frame.
    /// </summary>
    void Prepare(Scene scene)
    {
        var visible = scene.All<MeshRenderer>().Where(renderer => renderer.IsVisible).ToList();
        var drawn = visible.Select(renderer => renderer.Mesh).Concat(scene.Foreseen.Meshes)
            .Concat(scene.Atmosphere.Backdrop.Select(layer => layer.Mesh)).ToHashSet();
        Parallel.ForEach(drawn, mesh => _ = mesh.Geometry);
        var all = scene.All<MeshRenderer>().Select(renderer => renderer.Mesh).ToList();
        Mesh.ForgetAllBut(drawn.Concat(all).ToHashSet(), all);
        store.Prepare(visible.SelectMany(renderer => renderer.Materials).Select(material => material.Texture).OfType<Texture>()
            .Concat(scene.Foreseen.Pictures));
    }

    /// <summary>
    /// Paints on every core at once the pictures that this frame shows for the first time, rather than one after another as they
    /// are drawn: the name tags of a crowd change together, when the weather rewards all who lived through it.
    /// </summary>
    void PaintNewPictures()
    {
        newPictures.Clear();
        foreach (var queue in stages)
        {
            foreach (var surface in queue)
            {
                if (surface.Material.Texture is { } picture && !store.HasPainted(picture)) newPictures.Add(picture);
            }
        }

        if (newPictures.Count > 1) store.Prepare(newPictures);
    }

    void Sort(Scene scene, in View view)
    {
        var renderers = scene.All<Renderer>();
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.IsLive) continue;
            var bounds = renderer.WorldBounds;
            if (!view.Sees(renderer, bounds)) continue;
            if (renderer is QuadRenderer quads) Add(quads, 0, quads.Material, bounds, view);
            if (renderer is not MeshRenderer mesh) continue;
            for (var slot = 0; slot < mesh.Materials.Length; slot++) Add(mesh, slot, mesh.Materials[slot], bounds, view);
        }
    }

    void Add(Renderer renderer, int slot, Material material, in Bounds bounds, in View view)
    {
        var reach = view.ReachOf(renderer);
        var farthest = (Vector3.Abs(bounds.Centre - view.Position) + bounds.Size / 2).Length();
        var stage = material.Blending is Blending.Alpha or Blending.Additive ? Stage.Translucent
            : farthest < reach * (1 - SurfacePainter.FadeShare) || !material.Fogged ? Stage.Solid
            : reach < view.Far ? Stage.Detail
            : Stage.Distant;

        var variant = SurfacePainter.VariantOf(renderer, material);
        if (renderer is SkinnedRenderer skinned && surfaces.FollowsOneBone(skinned, view.Position)) variant |= Variant.OneBone;
        if (stage == Stage.Detail) variant |= Variant.Clipped;
        if (material.Glow < 1 && air.IsLamplit(bounds)) variant |= Variant.Lamplit;
        if (material.Glow < 1 && renderer is MeshRenderer && shadows.Covers(bounds)) variant |= Variant.Shadowed;

        // Solids go near to far, to hide what they can. Translucent things go by their far side, so a lake lies under its spray;
        // except that what lies on the ground goes first, all together, so that the shadows of a crowd are one draw.
        var order = stage != Stage.Translucent ? bounds.Centre.DistanceTo(view.Position)
            : (renderer is QuadRenderer { LiesOnGround: true } ? -GroundFirst : 0) + slot * 1e-3f - farthest;
        stages[(int)stage].Add(new(renderer, slot, material, stage, variant, reach, order));
    }

    static int ByOrder(Surface a, Surface b) => a.Order.CompareTo(b.Order);

    // The solid stage blends nothing, so its order changes no pixel: those of a shader go together, for the card's sake, each
    // near to far; switching shaders costs a software card about as much as a small draw.
    static int BySwitches(Surface a, Surface b) => a.Variant != b.Variant ? ((int)a.Variant).CompareTo((int)b.Variant) : ByOrder(a, b);

    void Draw(Stage stage, in View view)
    {
        var queue = stages[(int)stage];
        Ready(stage);
        queue.Sort(stage == Stage.Solid ? BySwitches : ByOrder);
        surfaces.Begin();
        var all = CollectionsMarshal.AsSpan(queue);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Renderer is not QuadRenderer)
            {
                surfaces.Draw(all[i], view);
                handOver.IfDue();
                continue;
            }

            var end = i + 1;
            while (end < all.Length && SurfacePainter.DrawAlike(all[i], all[end])) end++;
            surfaces.DrawQuads(all[i..end], view);
            handOver.IfDue();
            i = end - 1;
        }

        handOver.Now();
        queue.Clear();
    }
}
