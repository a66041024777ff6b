using Sickleclaw.Content.Creatures.Modelling;
using Sickleclaw.Content.Kit;

namespace Sickleclaw.Content.Looks;

/// <summary>An animal's colouring: a dark back, its flanks, a pale belly, and markings laid over them in order.</summary>
public sealed class Hide
{
    const int Width = 512, Height = 192;

    /// <summary>The lengths of the body and of a limb, in the units of <see cref="HidePoint.At"/>.</summary>
    const float BodyLength = 6.4f, LimbLength = 2.3f;

    readonly Colour back, flank, belly;
    readonly (Marking Shape, Colour Colour)[] markings;

    public Hide(string name, Colour back, Colour flank, Colour belly, params (Marking Shape, Colour Colour)[] markings)
    {
        (Name, this.back, this.flank, this.belly, this.markings) = (name, back, flank, belly, markings);
        Texture = Texture.Shaded(Width, Height, Shade);
    }

    public string Name { get; }

    public Texture Texture { get; }

    public float Gloss { get; init; } = 0.12f;

    public float Glow { get; init; }

    /// <summary>Below 1, the animal is seen through.</summary>
    public float Opacity { get; init; } = 1;

    public Material NewMaterial() => new()
    {
        Name = Name,
        Texture = Texture,
        Gloss = Gloss,
        Glow = Glow,
        Tint = Colour.White.Faded(Opacity),
        Blending = Opacity < 1 ? Blending.Alpha : Blending.Opaque,
    };

    Colour Shade(float u, float v)
    {
        if (HideChart.IsPlain(u, v)) return Colour.White;
        var (onLimb, along, across) = HideChart.Locate(u, v);
        var at = new Vector2(along * (onLimb ? LimbLength : BodyLength), across);

        // A limb is coloured like the flank that it grows from, and darkens towards its toes.
        var point = onLimb
            ? new HidePoint(at, HideChart.Hips, Scalar.Lerp(0.26f, 0.5f, along * 3), OnLimb: true)
            : new HidePoint(at, along, across, OnLimb: false);
        var down = point.Down + 0.035f * Noise.Smooth(at * 7);
        var colour = back.Towards(flank, Scalar.Ease(0.05f, 0.42f, down));
        if (onLimb) colour = colour.Towards(back, 0.75f * Scalar.Ease(0.62f, 0.9f, along));
        foreach (var (shape, paint) in markings) colour = colour.Towards(paint, shape(point));
        colour = colour.Towards(belly.Shaded(0.96f + 0.05f * MathF.Sin(at.X * 52)), Scalar.Ease(0.62f, 0.72f, down));
        return colour.Shaded(1 + 0.035f * Noise.Smooth(at * 34, seed: 3));
    }
}
