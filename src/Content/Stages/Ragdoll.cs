using Sickleclaw.Content.Creatures;

namespace Sickleclaw.Content.Stages;

/// <summary>Gives a two-legged animal the bodies and joints to go limp with. All start pinned, with their colliders off.</summary>
static class Ragdoll
{
    const float ThinnestLimb = 0.06f;

    /// <summary>The trunk's body, which is on <paramref name="root"/> itself, and then the limbs', parents first.</summary>
    public static DynamicBody[] Fit(SceneObject root, Creature model, float mass)
    {
        List<DynamicBody> bodies = [];
        foreach (var part in RagdollPart.Of(model.Species.Bones))
        {
            var bone = model.Rig.Bones[part.Bone];
            var (radius, length) = (MathF.Max(part.Radius, ThinnestLimb), part.End.Length());
            if (part.Parent < 0)
            {
                var middle = root.ToLocal(bone.ToWorld(part.End / 2));
                root.Add(new BoxShape(2 * radius, 2 * radius, length + 2 * radius) { Centre = middle, Enabled = false });
            }
            else
            {
                bone.Add(new CapsuleShape(radius, length + radius)
                {
                    Axis = part.End,
                    Centre = part.End / 2,
                    ReportsToOwner = false,
                    Enabled = false,
                });
                bone.Add(new Joint(bodies[part.Parent], part.Swing));
            }

            bodies.Add((part.Parent < 0 ? root : bone).Add(new DynamicBody { Mass = mass * part.Share, Pinned = true, Drag = 0.1f }));
        }

        return [.. bodies];
    }
}
