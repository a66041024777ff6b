namespace Sickleclaw.Platform.Rendering;

/// <summary>A soft dark patch on the ground under its object, for when the sun casts no shadows.</summary>
/// <param name="width">Across the object, in its own units.</param>
/// <param name="length">Along its forward direction.</param>
public sealed class BlobShadow(float width, float length) : QuadRenderer
{
    const float Darkness = 0.5f, Drop = 10, Headroom = 0.4f;

    // Clear of the ground's bumps, by a share of the patch's size.
    const float Lift = 0.03f;

    static readonly Texture Patch = Texture.Shaded(32, 32, (x, y) =>
        Colour.White.Faded(Scalar.Ease(1, 0.15f, new Vector2(x * 2 - 1, y * 2 - 1).Length())));

    public override Material Material { get; } = new() { Texture = Patch, Blending = Blending.Alpha, DoubleSided = true };

    public override bool LiesOnGround => true;

    public override Bounds WorldBounds => new Bounds(Self.Position + Vector3.Down * Drop, Self.Position).Grown(Extent / 2);

    float Extent => MathF.Max(width, length) * Self.Scale.X;

    public override void Write(in View view, Quads quads)
    {
        if (SunCastsShadows()) return;
        var caster = Self;
        while (caster.Find<Collider>() is null && caster.Parent is { } parent) caster = parent;
        var above = Self.Position + Vector3.Up * Headroom;
        if (Device.Physics.CastRay(above, Vector3.Down, Drop, caster.Find<Collider>() is null ? Self : caster) is not { } ground)
            return;
        var across = Vector3.Cross(ground.Normal, Self.Forward.Flat).Unit * Self.Scale.X / 2;
        quads.Add(ground.Point + ground.Normal * Lift * Extent, across * width, Vector3.Cross(across, ground.Normal) * length,
            new(0.02f, 0.03f, 0.08f, Darkness * (1 - ground.Distance / Drop)));
    }

    bool SunCastsShadows()
    {
        var lights = Scene.All<Light>();
        for (var i = 0; i < lights.Count; i++)
        {
            if (lights[i] is { IsLive: true, IsSun: true } sun) return sun.CastsShadows && Device.Quality.ShadowDistance > 0;
        }

        return false;
    }
}
