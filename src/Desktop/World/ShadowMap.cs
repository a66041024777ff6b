/*
 * Renders the depth of nearby shadow casters, as seen along the sun's direction, into a square
 * canvas. Draw needs the sun that Air has gathered. Aim then fits the box of space to cover and
 * gives its rows to Air, before DrawCasters has the painter send Air's values to its shaders. The
 * box stays in volume for Covers to answer from, so surfaces must be sorted after Draw.
 */
namespace Sickleclaw.Desktop.World;

/// <summary>The world's depth as the sun sees it, over a patch that lies ahead of the camera.</summary>
sealed class ShadowMap(SurfacePainter painter, Air air)
{
    const int FineSize = 2048, CoarseSize = 1024, TextureSlot = 1;
    const float WidestRadius = 36, HalfDepth = 90, NormalLift = 1.5f;

    Canvas? canvas;
    ClipVolume? volume;

    public bool Covers(in Bounds bounds) => volume?.Touches(bounds) == true;

    public void Draw(Scene scene, in View view)
    {
        var quality = scene.Device.Quality;
        // Stays null when no shadows are to be drawn, so that Covers says no to everything.
        volume = null;
        if (air.Sun is not { CastsShadows: true, Intensity: > 0 } sun || quality.ShadowDistance <= 0) return;

        var size = quality.ShadowCascades > 0 ? FineSize : CoarseSize;
        if (canvas?.Area.Width != size)
        {
            canvas?.Dispose();
            canvas = Canvas.ForDepth(size);
        }

        // A ShadowDistance of 50 gives a radius of 30; from 60 on it stays at 36.
        volume = Aim(sun, view, MathF.Min(quality.ShadowDistance * 0.6f, WidestRadius), size);
        canvas.Area.Enter();
        Gl.Clear(Gl.DepthBuffer);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(2, 4);
        DrawCasters(scene, view);
        Gl.Disable(Gl.PolygonOffsetFill);
        canvas.Texture.Bind(TextureSlot);
    }

    ClipVolume Aim(Light sun, in View view, float radius, int size)
    {
        // With a radius of 36 and 2048 pixels, a texel is about 0.035 wide, and the lift given to
        // Air about 0.053.
        var texel = 2 * radius / size;
        var toSunSpace = sun.Self.Rotation.Reversed;
        var centre = toSunSpace * (view.Position + view.Rotation * Vector3.Forward * radius * 0.6f);

        // Moving by whole pixels keeps the shadows' edges from crawling.
        centre = Vector3.Round(centre / texel) * texel;
        var aimed = new ClipVolume(Matrix4x4.CreateFromQuaternion(toSunSpace) * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / HalfDepth));
        air.SetShadow(aimed, texel * NormalLift);
        return aimed;
    }

    void DrawCasters(Scene scene, in View view)
    {
        painter.Begin();
        var renderers = scene.All<MeshRenderer>();
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not { IsLive: true, CastsShadow: true } caster) continue;
            var (bounds, reach) = (caster.WorldBounds, view.ReachOf(caster));
            if (!Covers(bounds) || bounds.DistanceTo(view.Position) > reach) continue;
            for (var slot = 0; slot < caster.Materials.Length; slot++)
            {
                var material = caster.Materials[slot];
                if (material.Blending is Blending.Alpha or Blending.Additive) continue;
                var variant = SurfacePainter.VariantOf(caster, material) | Variant.Depth;
                if (caster is SkinnedRenderer skinned && painter.FollowsOneBone(skinned, view.Position)) variant |= Variant.OneBone;
                // An opaque thing's depth is the same without its picture; a cutout keeps it, for
                // its holes.
                if (material.Blending == Blending.Opaque) variant &= ~Variant.Textured;
                painter.Draw(new(caster, slot, material, Stage.Solid, variant, reach, 0), view);
            }
        }
    }
}
