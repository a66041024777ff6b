/*
 * Turns a LimbBones into an arm or a leg. SculptLimb sweeps one skin from inside the body to the
 * sole, then calls SculptDigits, which picks toes, nails or fingers by the shape's Digits. Toe,
 * SickleToe and Finger plot a path, pass it to Digit for the flesh, and sink the base of a claw
 * into its end. Side mirrors the work, with minus side pointing in towards the body.
 */
namespace Sickleclaw.Content.Creatures.Modelling;

// A limb starts inside the body, swells into muscle above and below the knee, and ends in its digits.
public sealed partial class Sculptor
{
    Finish Horn => Surface.Fading(anatomy.ClawColour, anatomy.ClawColour.Towards(Colour.White, 0.25f));

    void SculptLimb(LimbBones limb)
    {
        var (shape, side) = (limb.Shape, limb.Side);
        var (root, knee, ankle, foot) = (shape.Root, shape.Knee, shape.Ankle, shape.Foot);
        var bearsWeight = shape == anatomy.Leg || anatomy.OnAllFours;
        // Points inwards across the body and back along the thigh, away from the knee. The first
        // ring sits at its far end with no radius, which hides the limb's open end inside the
        // body.
        var intoBody = new Vector3(-side * root.Width, 0, 0) + (root.At(side) - knee.At(side)).Unit * root.Depth * 0.8f;
        var shoulder = root.At(side) + intoBody * new Vector3(0.35f, 0.55f, 0.55f);
        var sole =
            shape.Digits == Digits.Pad ? foot.At(side).Flat : foot.At(side) + (foot.At(side) - ankle.At(side)).Unit * foot.Width;
        // Link is a place in the chain of bones below: 1 is Upper alone, and 1.5 at the knee
        // shares the ring between Upper and Lower so that the joint bends smoothly. Link and Along
        // must both keep rising down the limb.
        List<Ring> rings =
        [
            new(root.At(side) + intoBody, 0),
            Between(root, knee, 0, 0.78f, link: 0.4f, along: 0.05f) with { Centre = shoulder },
            Between(root, knee, 0.1f, 1.06f, link: 0.85f, along: 0.15f),
            Between(root, knee, 0.55f, 1.16f, link: 1, along: 0.3f),
            Between(root, knee, 1, 1, link: 1.5f, along: 0.45f),
            Between(knee, ankle, 0.33f, 1.14f, link: 2, along: 0.56f),
            Between(knee, ankle, 0.76f, 0.86f, link: 2, along: 0.69f),
            Between(knee, ankle, 1, 1.05f, link: 2.5f, along: 0.76f),
            Between(ankle, foot, 0.4f, 0.86f, link: 3, along: 0.84f),
            Between(ankle, foot, 1, 1, link: 3.6f, along: 0.93f),
        ];
        if (shape.Digits == Digits.Pad)
        {
            // Repeats the foot's ring just above the ground, facing down, so the closing point
            // after it makes a flat sole and not a rounded end.
            rings.Add(rings[^1] with { Centre = sole + Vector3.Up * 0.002f, Facing = Vector3.Down, Link = 4 });
        }

        rings.Add(new(sole, 0) { Link = 4, Along = 1 });

        // Seen small, the limb keeps its joints and its muscle, without the rings that narrow the shank and the foot.
        if (IsSmall) rings = [.. rings.Where((_, i) => i is not (6 or 8))];

        // The order must match the Link values of the rings, from 0 for Anchor to 4 for Digits.
        int[] chain = [limb.Anchor, limb.Upper, limb.Lower, limb.Shank, limb.Digits];
        var steps = bearsWeight && detail > 1 ? 2 : 1;
        // On side 1, a turn of -0.5 faces straight inwards and is shaded to 0.78; the outer half
        // keeps its full colour.
        Skin.Sweep(new(rings, Vector3.Right), Sides(bearsWeight ? 8 : 6), steps, chain, (ring, turn) =>
        {
            // The side that faces the other limb lies in the body's shade.
            var inward = MathF.Max(0, -side * float.SinPi(turn));
            return Painted(HideChart.Limb(ring.Along, MathF.Abs(turn)), 1 - 0.22f * inward);
        });
        SculptDigits(limb);

        // Blends two joints at t, then scales the girth by muscle. Depths of 0.4 and 0.2 at t 0.55
        // blend to 0.29, and a muscle of 1.16 swells that to about 0.34.
        Ring Between(LimbJoint from, LimbJoint to, float t, float muscle, float link, float along)
        {
            var depth = Scalar.Lerp(from.Depth, to.Depth, t) * muscle;
            var width = Scalar.Lerp(from.Width, to.Width, t) * muscle;
            return new(from.At(side).Towards(to.At(side), t), width, depth, depth) { Link = link, Along = along };
        }
    }

    /// <summary>
    /// Angles are in degrees, and those multiplied by side are mirrored between left and right. A
    /// kind of digit with no case here adds nothing.
    /// </summary>
    void SculptDigits(LimbBones limb)
    {
        var (shape, side) = (limb.Shape, limb.Side);
        switch (shape.Digits)
        {
            case Digits.Bird:
                foreach (var spread in (int[])[-32, 0, 32]) Toe(limb, spread, spread == 0 ? 1 : 0.82f);
                break;
            case Digits.Sickle:
                Toe(limb, side * 2, 1);
                Toe(limb, side * 32, 0.85f);
                SickleToe(limb);
                break;
            case Digits.Pad:
                foreach (var spread in (int[])[-42, 0, 42]) Nail(limb, spread + side * 8);
                break;
            case Digits.ThreeFingers:
                foreach (var fan in (int[])[-26, 0, 26]) Finger(limb, fan);
                break;
            case Digits.TwoFingers:
                foreach (var fan in (int[])[-16, 16]) Finger(limb, fan);
                break;
        }
    }

    void Toe(LimbBones limb, float yaw, float share)
    {
        var (ball, way, length) = (limb.Shape.Foot.At(limb.Side), Vector3.Heading(yaw), limb.Shape.DigitLength * share);
        var radius = limb.Shape.Foot.Width * 0.72f;
        // The heights of the middle and the end are set from the radius, not from the ball, so the
        // toe rests on the ground however high the foot joint is. Digit narrows the middle to 0.92
        // of the radius, which just clears the ground at a height of one radius.
        var end = (ball + way * length) with { Y = radius * 0.75f };
        Digit(limb.Digits, radius, ball, (ball + way * length * 0.6f) with { Y = radius }, end);
        Trim.Spike(limb.Digits, Horn, radius * 0.7f,
            [end - way * radius * 0.2f, end + way * radius * 1.3f, (end + way * radius * 2.5f).Flat], sides: IsSmall ? 3 : 4);
    }

    /// <summary>
    /// Held up on the inner side of the foot and bound to the Claw bone, so it can move apart from
    /// the other toes. At works in digit lengths from the ball, and drifts further inwards the
    /// further ahead it goes.
    /// </summary>
    void SickleToe(LimbBones limb)
    {
        var (ball, length) = (limb.Shape.Foot.At(limb.Side), limb.Shape.DigitLength);
        Vector3 At(float up, float ahead) => ball + new Vector3(-limb.Side * (0.16f + ahead * 0.22f), up, ahead) * length;
        var radius = limb.Shape.Foot.Width * 0.62f;
        Digit(limb.Claw, radius, ball, At(0.14f, 0.25f), At(0.42f, 0.36f));
        // The claw starts just behind the toe's end, arches up to 0.88 and hooks down to 0.58 at
        // its tip.
        Trim.Spike(limb.Claw, Horn, radius * 1.15f,
            [At(0.36f, 0.34f), At(0.7f, 0.48f), At(0.88f, 0.74f), At(0.84f, 1.02f), At(0.58f, 1.24f)], flatness: 0.6f, sides: IsSmall ? 4 : 6);
    }

    void Nail(LimbBones limb, float yaw)
    {
        var (foot, way) = (limb.Shape.Foot, Vector3.Heading(yaw));
        var size = limb.Shape.DigitLength;
        // A size of 0.1 puts the centre at 0.06 with a half height of 0.07, so the nail dips 0.01
        // into the ground and shows no gap.
        Trim.Ball(limb.Digits, Horn, (foot.At(limb.Side) + way * foot.Depth * 0.88f) with { Y = size * 0.6f },
            new(size * 0.8f, size * 0.7f, size), way, 5);
    }

    void Finger(LimbBones limb, float fan)
    {
        var (knuckle, length) = (limb.Shape.Foot.At(limb.Side), limb.Shape.DigitLength);
        var way = Quaternion.FromAngles(fan, 0, 0) * (knuckle - limb.Shape.Ankle.At(limb.Side)).Unit;
        // Bends inwards, down and back. The finger's end takes 0.2 of it, and the claw's points
        // 0.35 and then 0.8 in all, so the bend tightens towards the tip.
        var curl = new Vector3(-limb.Side * 0.6f, -0.5f, -0.4f) * length;
        var (radius, end) = (limb.Shape.Foot.Width * 0.62f, knuckle + way * length + curl * 0.2f);
        Digit(limb.Digits, radius, knuckle - way * radius, end);
        Trim.Spike(limb.Digits, Horn, radius * 0.85f,
            [end, end + way * length * 0.4f + curl * 0.15f, end + way * length * 0.6f + curl * 0.6f], sides: IsSmall ? 3 : 4);
    }

    /// <summary>
    /// Needs at least two points, since the last two give the direction of the rounded tip. Each
    /// ring is thinner than the one before by 0.13 of the radius: 1.05, 0.92, 0.79.
    /// </summary>
    void Digit(int bone, float radius, params Vector3[] path)
    {
        var rings = path.Select((at, i) => new Ring(at, radius * (1.05f - 0.13f * i)));
        var tip = new Ring(path[^1] + (path[^1] - path[^2]).Unit * radius * 0.5f, 0);
        Skin.Sweep(new(rings.Append(tip)), IsSmall ? 3 : Sides(4) + 1, 1, [bone], (_, _) => Painted(HideChart.Limb(0.96f, 0.5f)));
    }
}
