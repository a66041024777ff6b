/*
 * Draws each stretch between neighbouring points as two streaks given the camera's position: a
 * wide one in the beam's colour and a narrow, whiter core.
 */
namespace Sickleclaw.Platform.Rendering;

/// <summary>A glowing line through points in the world.</summary>
public sealed class Beam(int points = 2) : QuadRenderer
{
    const float CoreShare = 0.35f;

    /// <summary>
    /// The number of points is fixed at construction, and they lie at the world's origin until set.
    /// </summary>
    public Vector3[] Points { get; } = new Vector3[points];

    public float Width { get; set; } = 0.2f;

    public Colour Colour { get; set; } = Colour.White;

    public override Material Material { get; } =
        new() { Texture = ParticleShapes.Band, Blending = Blending.Alpha, Glow = 1, DoubleSided = true };

    public override Bounds WorldBounds => Points.Aggregate(Bounds.Empty, static (box, point) => box.Including(point)).Grown(Width);

    public override void Write(in View view, Quads quads)
    {
        for (var i = 1; i < Points.Length; i++)
        {
            quads.AddStreak(Points[i - 1], Points[i], Width, view.Position, Colour);
            // At width 0.2 the core is 0.07 wide, mixed 70% towards white at unchanged opacity.
            quads.AddStreak(Points[i - 1], Points[i], Width * CoreShare, view.Position,
                Colour.Towards(Colour.White.Faded(Colour.A), 0.7f));
        }
    }
}
