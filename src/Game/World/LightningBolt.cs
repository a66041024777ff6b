namespace Sickleclaw.Game.World;

/// <summary>Strings its emitter's particles from here to the player, and bends the string with noise, most at the far end.</summary>
public sealed class LightningBolt : GameScript
{
    public SceneObject? target;
    public int zigs = 100;
    public float speed = 1, scale = 1;

    Perlin? noise;

    ParticleEmitter Emitter => field ??= Self.Get<ParticleEmitter>();

    protected override void Created() => Emitter.Emitting = false;

    protected override void PhysicsStep()
    {
        if (!target.Exists)
        {
            target = Scene.FindTagged(Names.Player);
            return;
        }

        // Hiding an emitter clears it.
        Emitter.Emit(zigs - Emitter.Particles.Length);
        noise ??= new(Random);
        var time = Clock.Time * speed * CrumpleMesh.Phases;
        var particles = Emitter.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            var share = i / (float)zigs;
            var point = Vector3.Lerp(Self.Position, target.Position, share);
            var offset = new Vector3(noise.Noise(point, time.X), noise.Noise(point, time.Y), noise.Noise(point, time.Z));
            (particles[i].Position, particles[i].Colour, particles[i].Life) = (point + offset * scale * share, Colour.White, 1);
        }
    }
}
