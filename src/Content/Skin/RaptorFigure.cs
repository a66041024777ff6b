/*
 * Draws the raptor from its joints, painting from the far side to the near side so that later
 * parts cover earlier ones. Portrait and Silhouette run the same drawing with different coats. The
 * trunk and the leg bones are runs of discs along a smooth curve, and the stripes follow that same
 * curve, so a moved joint carries its markings with it. Tail fan, feet, arm and head are drawn in
 * local coordinates and then placed and turned at their joints.
 */
using static Sickleclaw.Content.Skin.Palette;
using Spot = (float X, float Y);

namespace Sickleclaw.Content.Skin;

/// <summary>The raptor in side view, posed by its joints on a sheet of 100 by 100: for the pose buttons and the splash.</summary>
public sealed partial record RaptorFigure
{
    /// <summary>
    /// Sets how densely discs cover the span between two joints. From hip to chest in the default
    /// pose is about 15 units, so the discs lie roughly 0.5 apart.
    /// </summary>
    const int StepsPerBone = 28;

    static readonly Coat Hide = new(0xF28E30, 0x8A3F1C, 0xFCEBC4, 0x14A8A6, 0x4FE3D2);
    /// <summary>
    /// With one colour in all slots, stripes and belly take the same colour as the back.
    /// </summary>
    static readonly Coat Chalk = new(Cream, Cream, Cream, Cream, Cream);

    public Spot TailTip { get; init; } = (6, 40);

    public Spot Tail { get; init; } = (23, 46);

    public Spot Hip { get; init; } = (42, 48);

    public Spot Chest { get; init; } = (57, 50);

    public Spot Neck { get; init; } = (67, 43);

    public Spot Head { get; init; } = (72, 32);

    /// <summary>In degrees; positive looks down.</summary>
    public float Nod { get; init; }

    /// <summary>
    /// In degrees: the lower jaw opens by the full angle and the mouth lining by a quarter of it.
    /// At 0 the lining takes the colour of the back.
    /// </summary>
    public float Gape { get; init; }

    /// <summary>The arm's swing from hanging folded, in degrees; negative raises it.</summary>
    public float Reach { get; init; }

    public Leg NearLeg { get; init; } = new((50, 61), (41, 71), (45, 81));

    public Leg FarLeg { get; init; } = new((44, 62), (32, 70), (33, 81));

    /// <summary>
    /// Calls Pen.Picture anew on each read, so keep the result where it is needed repeatedly, as
    /// SplashArt.Emblem does.
    /// </summary>
    public Texture Portrait => Pen.Picture(pen => Draw(pen, Hide));

    public Texture Silhouette => Pen.Picture(pen => Draw(pen, Chalk));

    void Draw(Pen pen, Coat coat)
    {
        DrawLeg(pen, FarLeg, coat.Shade, coat.Pale.Shaded(0.75f));
        DrawTailFan(pen, coat);
        // Spine and girth pair up by index, so a joint added to one needs a radius in the other.
        Spot[] spine = [TailTip, Tail, Hip, Chest, Neck, Head];
        float[] girth = [0.7f, 3.4f, 8.2f, 8, 4.4f, 4];
        pen.Marked(body => Limb(body, spine, girth, coat.Back), markings =>
        {
            // The belly is the spine again, shifted down and forward in proportion to the girth.
            // At the hip, with radius 8.2, it moves 4.1 across and 10.25 down.
            Limb(markings, [.. spine.Zip(girth, (at, r) => (at.X + r * 0.5f, at.Y + r * 1.25f))], [.. girth.Select(r => r * 0.8f)], coat.Pale);
            // Gives eleven stripes, from 0.5 (halfway between tail tip and tail) to 3.5 (halfway
            // between chest and neck).
            for (var along = 0.5f; along < 3.6f; along += 0.3f) DrawStripe(markings, spine, girth, along, coat.Shade);
        });
        DrawLeg(pen, NearLeg, coat.Back.Towards(coat.Shade, 0.18f), coat.Pale);
        pen.At(Chest.X + 2, Chest.Y + 2, arm => DrawArm(arm, coat), degrees: Reach);
        pen.At(Head.X, Head.Y, head => DrawHead(head, coat), 1.12f, Nod);
    }

    void DrawTailFan(Pen pen, Coat coat)
    {
        // The angle runs from the tip towards the body. Feathers point backwards from their roots,
        // so they trail away from the body; in the default pose this is about 19 degrees.
        var heading = Scalar.Degrees(MathF.Atan2(Tail.Y - TailTip.Y, Tail.X - TailTip.X));
        pen.At(TailTip.X, TailTip.Y, tail =>
        {
            // Starts with the row nearest the body, so rows closer to the tip overlap it.
            for (var row = 3; row >= 0; row--)
            {
                var colour = row % 2 == 0 ? coat.Plume : coat.PlumeTip;
                Plume(tail, 4 + row * 3.4f, 0, 16 + row * 5, 0.85f, colour);
                Plume(tail, 4 + row * 3.4f, 0, -16 - row * 5, 0.85f, colour);
            }

            Plume(tail, 4, 0, 0, 0.95f, coat.PlumeTip);
        }, degrees: heading);
    }

    void DrawLeg(Pen pen, Leg leg, Colour skin, Colour claw)
    {
        // Each bone is a Limb of its own, which keeps it straight and the joints angular; one call
        // through all joints would round them. Radii match where bones meet.
        Limb(pen, [(Hip.X + 1, Hip.Y + 2), leg.Knee], [7.4f, 3.6f], skin);
        Limb(pen, [leg.Knee, leg.Ankle], [3.6f, 1.7f], skin);
        Limb(pen, [leg.Ankle, leg.Ball], [1.7f, 1.6f], skin);
        pen.At(leg.Ball.X, leg.Ball.Y, foot => foot
            .Fill("M6-.6Q9.5-.8 10.5 1.6L6 1.5Z", claw).Fill("M1.5-2.5C2-8 7-8.5 8.5-3.5C6.5-5.5 4.5-5 4-1.8Z", claw)
            .Line("M0 .3H6M0 0L2.6-2", skin, 2.6f), degrees: leg.Tilt);
    }

    static void DrawArm(Pen pen, Coat coat)
    {
        for (var i = 0; i < 4; i++) Plume(pen, 1 + i * 2.3f, 7 + i * 0.2f, -30 - i * 13, 0.8f, i % 2 == 0 ? coat.Plume : coat.PlumeTip);
        pen.Line("M9 7.5q4-.5 4.5 2.5M9 8q2.8 1 2.3 4", coat.Pale, 1.1f);
        Limb(pen, [(0, 0), (1, 6.5f), (9, 7.5f)], [2.8f, 1.9f, 1.3f], coat.Back.Towards(coat.Shade, 0.3f));
    }

    void DrawHead(Pen pen, Coat coat)
    {
        // Crest first, then mouth, jaw and skull, so that the skull hides the feather roots and
        // the jaw hinge.
        for (var i = 0; i < 4; i++) Plume(pen, 2 - i * 1.6f, -4.5f + i * 1.1f, 42 - i * 19, 1.05f - i * 0.06f, i % 2 == 0 ? coat.Plume : coat.PlumeTip);
        pen.At(0, 1.6f, mouth => mouth.Fill("M-1-1H9Q6 2 7 3L-1 2Z", Gape > 0 ? 0x8E2B3A : coat.Back), degrees: Gape / 4);
        pen.At(0, 1.6f, jaw => jaw
            .Fill("M7 0l.8-1.7l.8 1.7l.8-1.7l.8 1.7l.8-1.7l.8 1.7l.8-1.7l.8 1.7l.8-1.7l.8 1.7Z", Colour.White)
            .Fill("M-3-.5H16C16.5 1.5 14.5 2 12 2.2C8 2.6 3 4.8-2 3.5Z", coat.Pale), degrees: Gape);
        pen.Fill("M6 1.2l.9 2l.9-2l.9 2l.9-2l.9 2l.9-2l.9 2.2l.9-2.2l.9 2.2l.9-2.2l.8 1.6l.7-1.8Z", Colour.White)
            .Fill("M-4.5 0C-5-5 0-7.4 4.5-6C8-4.6 12-4.4 15.5-3.6C18-3 18.6-.4 17.6 1C12 1.8 6 1.4 2 1.8C-1 3-4 3-4.5 0Z", coat.Back)
            .Oval(15.2f, -1.9f, 0.8f, 0.45f, coat.Shade).Disc(3.8f, -2.6f, 1.7f, coat.Pale).Oval(4.1f, -2.6f, 0.6f, 1.3f, Night)
            .Fill("M1-5Q4-5.4 7-2.9Q4-4 1.4-3.8Z", coat.Shade);
    }

    static void DrawStripe(Pen pen, Spot[] spine, float[] girth, float along, Colour colour)
    {
        var (at, ahead) = (Along(spine, along), Along(spine, along + 0.05f));
        // Reads the next girth without clamping, so along must stay below the last index. At 2.3
        // it blends 8.2 and 8 into 8.14.
        var radius = Scalar.Lerp(girth[(int)along], girth[(int)along + 1], along % 1);
        var slope = Scalar.Degrees(MathF.Atan2(ahead.Y - at.Y, ahead.X - at.X));
        pen.At(at.X, at.Y, p => p.Fill($"M-1.3 {-radius - 1}H1.6Q1 {-radius / 3} -1.2 {radius / 6}Z", colour), degrees: slope);
    }

    /// <summary>A feather that points backwards from its root, lifted by <paramref name="degrees"/>.</summary>
    static void Plume(Pen pen, float x, float y, float degrees, float size, Colour colour) =>
        pen.At(x, y, p => p.Fill("M0 0Q-5-3.2-10 0Q-5 2.4 0 0Z", colour), size, degrees);

    /// <summary>A smooth tapering body through its joints, as a run of discs.</summary>
    static void Limb(Pen pen, Spot[] joints, float[] radii, Colour colour)
    {
        // Includes both ends: two joints give 29 discs, six give 141.
        for (var step = 0; step <= (joints.Length - 1) * StepsPerBone; step++)
        {
            var along = step / (float)StepsPerBone;
            var at = Along(joints, along);
            // The radii go through the same curve as the joints, carried in X, so the thickness
            // changes as smoothly as the path.
            pen.Disc(at.X, at.Y, Along([.. radii.Select(radius => (radius, 0f))], along).X, colour);
        }
    }

    /// <summary>
    /// A Catmull-Rom curve: whole values of along land exactly on a joint, and fractions bend
    /// according to the neighbours on both sides. Expects along to be zero or more.
    /// </summary>
    static Vector2 Along(Spot[] joints, float along)
    {
        var (bone, t) = ((int)along, along % 1);
        var (a, b, c, d) = (Joint(bone - 1), Joint(bone), Joint(bone + 1), Joint(bone + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        // Past either end the last joint is repeated, so end spans need no special case.
        Vector2 Joint(int i) => joints[Math.Clamp(i, 0, joints.Length - 1)] is var (x, y) ? new(x, y) : default;
    }

    /// <summary>
    /// Joints are in sheet coordinates; Tilt turns only the foot, in degrees about Ball, and
    /// positive points the toes down.
    /// </summary>
    public sealed record Leg(Spot Knee, Spot Ankle, Spot Ball, float Tilt = 0);

    sealed record Coat(Colour Back, Colour Shade, Colour Pale, Colour Plume, Colour PlumeTip);
}
