namespace Sickleclaw.Content.Creatures.Modelling;

// An eye is a low dome that follows the skull, in rings from the pupil out to a dark rim. Its brow lies on the skull too.
public sealed partial class Sculptor
{
    /// <summary>How far round from the top of the skull the eyes are.</summary>
    const float EyeTurn = 0.31f;

    const byte IrisGlow = 120;

    void SculptEye(int side)
    {
        var (scowl, iris) = (Skull.Scowl, Skull.Iris);
        var pupil = new Vector2(Scalar.Lerp(0.7f, 0.24f, scowl), Scalar.Lerp(0.72f, 0.8f, scowl));
        var core = Skull.Glares ? iris.Towards(Colour.White, 0.6f) : Pupil;

        // A shining eye sits in a socket of its own colour: a black rim round it would read as a button.
        var rim = Skull.Glares ? iris.Shaded(0.28f) : Pupil;
        (Vector2 Radii, Colour Colour, float Rise)[] rings =
        [
            (default, core, 0.42f),
            (pupil, core, 0.32f),
            (pupil + new Vector2(0.03f), iris, 0.32f),
            (new(1, 0.95f), iris.Shaded(0.72f), 0.16f),
            (new(1.03f, 0.98f), rim, 0.16f),
            (new(1.16f + 0.22f * scowl, 1.14f), rim, -0.06f),
        ];
        if (IsSmall) rings = [rings[0], rings[2], rings[4], rings[5]];

        var (bone, sides) = (Bones.Eyes[(side + 1) / 2], Sides(Skull.EyeRadius > 0.08f ? 12 : 8));
        Trim.Sheet(rings.Length, sides, closed: true, (row, column) =>
        {
            var (ahead, up) = float.SinCosPi(side * 2f * column / sides);
            var (radii, colour, rise) = rings[row];
            var vertex = new Vertex(default, default, colour) { Glow = Skull.Glares ? byte.MaxValue : IrisGlow };
            return Surface.Hung(vertex, NearEye(side, ahead * radii.X, up * radii.Y, rise), [bone], 0);
        });

        var radius = Skull.EyeRadius * Skull.Length;
        if (!Skull.Glares && !IsSmall)
        {
            var size = new Vector3(0.2f, 0.2f, 0.06f) * radius;
            Trim.Ball(bone, Surface.Plain(Colour.White, glows: true), NearEye(side, 0.3f, 0.3f, 0.39f), size,
                new(side, 0.5f, 0.2f), 5);
        }

        var weight = radius * Scalar.Lerp(0.2f, 0.55f, scowl);
        Ring[] brow =
        [
            new(NearEye(side, -1.3f - scowl, 0.5f + 0.5f * scowl, -0.05f), 0),
            new(NearEye(side, -0.7f, 1.15f + 0.1f * scowl, 0.1f), weight),
            new(NearEye(side, 0.6f, 1.2f - 0.26f * scowl, 0.12f), weight),
            new(NearEye(side, 1.25f + 1.2f * scowl, 0.6f - 0.4f * scowl, -0.05f), 0),
        ];
        Skin.Sweep(new(brow), Sides(4), IsSmall ? 1 : 2, [Bones.Head], HideAt(OnHead(Skull.EyeAlong), 0.12f, shade: 0.85f));
    }

    /// <summary>
    /// A point over the skull, in radii of the eye from its centre: towards the snout, up the skull, and off the skin.
    /// </summary>
    Vector3 NearEye(int side, float ahead, float up, float rise)
    {
        const float Step = 0.05f;
        var radius = Skull.EyeRadius * Skull.Length;
        var ring = spine.At(Nape + 1 + Skull.StationAt(Skull.EyeAlong + ahead * Skull.EyeRadius));
        var slope = (spine.Point(ring, side * (EyeTurn - Step)) - spine.Point(ring, side * (EyeTurn + Step))) / (2 * Step);
        var at = spine.Point(ring, side * (EyeTurn - up * radius / slope.Length()));
        return at + Vector3.Cross(slope, Ahead).Unit * side * rise * radius;
    }
}
