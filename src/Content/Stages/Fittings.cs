using Sickleclaw.Content.Creatures;

namespace Sickleclaw.Content.Stages;

/// <summary>Small parts that players and enemies alike are fitted with.</summary>
public static class Fittings
{
    extension(SceneObject body)
    {
        /// <summary>A child that holds one sound. At a range of 0 it is heard alike everywhere.</summary>
        public SceneObject AddSound(SoundClip clip, float range = 0, float volume = 1) =>
            body.AddChild("Sound").With(new SoundSource(clip) { Range = range, Volume = volume });

        /// <summary>A loop of footsteps, silent until a controller turns it up.</summary>
        public SceneObject AddSteps(SoundClip loop, bool playing) =>
            body.AddChild("Steps").With(new SoundSource(loop) { Loops = true, AutoPlay = playing, Volume = 0 });

        /// <summary>The player's bite, switched off.</summary>
        public Collider AddBite(Vector3 at, Vector3 size) =>
            body.AddChild(Names.Bite, at).Add(new BoxShape(size) { IsZone = true, ReportsToOwner = false, Enabled = false });

        /// <summary>Stands an animal with its trunk over this object's origin, and its shadow under it.</summary>
        /// <param name="originHeight">How far that origin is above the ground.</param>
        public Creature AddModel(Species species, float originHeight)
        {
            var feet = Vector3.Down * originHeight;
            body.AddChild("Shadow", feet).Add(new BlobShadow(species.Girth * 2.4f, species.Bounds.Size.Z * 0.75f));
            return species.Build(body, feet - Vector3.Forward * species.TrunkBounds.Centre.Z);
        }

        /// <summary>A character that fills an animal's trunk and legs.</summary>
        public CharacterMover AddMover(Species species, float originHeight)
        {
            var height = MathF.Max(species.TrunkBounds.Max.Y, 2 * species.Girth);
            return body.Add(new CharacterMover(species.Girth, height)
            {
                Centre = Vector3.Up * (height / 2 - originHeight),
                StepHeight = species.Girth * 0.8f,
            });
        }
    }

    extension(Species species)
    {
        /// <summary>The radius of the upright capsule that stands in for it.</summary>
        public float Girth => MathF.Max(species.TrunkBounds.Size.X, species.TrunkBounds.Size.Z) * 0.5f;

        /// <summary>How far its snout is ahead of the middle of its trunk.</summary>
        public float Snout => species.Bounds.Max.Z - species.TrunkBounds.Centre.Z;
    }
}
