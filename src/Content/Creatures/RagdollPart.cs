using Sickleclaw.Content.Creatures.Modelling;

namespace Sickleclaw.Content.Creatures;

/// <summary>One body of a limp animal: a capsule from a bone's origin to <paramref name="End"/>, in that bone's space.</summary>
/// <param name="Parent">The index of the part that it is jointed to, at the bone's origin; -1 for the hips.</param>
/// <param name="Share">Its share of the animal's mass.</param>
/// <param name="Swing">How far the joint gives, in degrees.</param>
public readonly record struct RagdollPart(int Bone, int Parent, Vector3 End, float Radius, float Share, float Swing)
{
    /// <summary>The parts of an animal on two legs, parents first.</summary>
    public static RagdollPart[] Of(Armature bones)
    {
        const int Trunk = 0, Neck = 1, TailBase = 3, LeftThigh = 5, RightThigh = 7;
        var anatomy = bones.Anatomy;
        var (skull, middle) = (anatomy.Skull, bones.Tail.Length / 2);
        return
        [
            Part(bones.Hips, -1, anatomy.Trunk[2].Centre, anatomy.Trunk[1].Width, 0.4f, 0),
            Part(bones.Neck[0], Trunk, bones.Places[bones.Head], anatomy.Neck[^1].Width, 0.08f, 45),
            Part(bones.Head, Neck, skull.Point(0, 0, 0.85f), skull.Slices[0].Width * skull.Length, 0.08f, 45),
            Part(bones.Tail[0], Trunk, anatomy.Tail[middle].Centre, anatomy.Tail[1].Width, 0.1f, 35),
            Part(bones.Tail[middle], TailBase, anatomy.Tail[^1].Centre, anatomy.Tail[middle].Width, 0.06f, 45),
            .. Leg(bones.Legs[0], LeftThigh),
            .. Leg(bones.Legs[1], RightThigh),
        ];

        RagdollPart[] Leg(LimbBones leg, int thigh) =>
        [
            Part(leg.Upper, Trunk, bones.Places[leg.Lower], leg.Shape.Root.Width, 0.08f, 55),
            Part(leg.Lower, thigh, bones.Places[leg.Digits], leg.Shape.Knee.Width, 0.06f, 50),
        ];

        RagdollPart Part(int bone, int parent, Vector3 end, float radius, float share, float swing) =>
            new(bone, parent, end - bones.Places[bone], radius, share, swing);
    }
}
