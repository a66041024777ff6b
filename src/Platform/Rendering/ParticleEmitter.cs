/*
 * Simulates particles on the processor and lays them out as quads for each view. On each Animate,
 * the emitter sheds what its rate has earned, then Move ages, pushes and measures the living and
 * drops the dead; Write only reads them. Positions and velocities are in the emitter's space for a
 * Local style and in the world otherwise, so Newborn, Move, Write and WorldBounds must all make
 * the same choice.
 */
using System.Runtime.InteropServices;

namespace Sickleclaw.Platform.Rendering;

public struct Particle
{
    /// <summary>In the world, or in the emitter's space for a <see cref="ParticleStyle.Local"/> style.</summary>
    public Vector3 Position, Velocity;
    public Colour Colour;
    /// <summary>
    /// Size is the width at birth, which Write scales by age. Angle is in radians and Spin in
    /// radians a second, though the style gives degrees.
    /// </summary>
    public float Size, Angle, Spin;

    /// <summary>The seconds that it has left, and that it was born with.</summary>
    public float Life, FullLife;
}

/// <summary>Sheds particles at a rate, in bursts, or for a script to place. Hiding it clears them.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : QuadRenderer
{
    const int MostParticles = 2000;
    const float FullBudget = 64, LeastShare = 0.35f;

    // Particles thin out this near the eye, where one would fill the screen.
    const float NearFade = 1.5f;

    readonly List<Particle> particles = [];
    Bounds bounds;
    /// <summary>
    /// The fraction of a particle carried to the next frame: 1.5 earned sheds one and leaves 0.5,
    /// so low rates hold at any frame rate.
    /// </summary>
    float owed;

    /// <summary>Particles a second while <see cref="Emitting"/>.</summary>
    public float Rate { get; set; }

    public bool Emitting { get; set; } = true;

    /// <summary>So many are shed at once whenever the emitter becomes live.</summary>
    public int Burst { get; init; }

    /// <summary>The living particles, which a script may change in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Material Material { get; } = new()
    {
        Texture = style.Shape,
        Blending = style.Additive ? Blending.Additive : Blending.Alpha,
        Glow = style.Additive ? 1 : style.Glow,
        DoubleSided = true,
    };

    public override Bounds WorldBounds => style.Local ? bounds.Transformed(Self.Matrix) : bounds;

    Dice Dice => field ??= Device.Record<Luck>().Dice;

    public void Emit(int count)
    {
        // What exceeds the cap is dropped, not queued: with 1990 living, a count of 50 adds 10.
        for (count = Math.Min(count, MostParticles - particles.Count); count > 0; count--) particles.Add(Newborn());
    }

    public override void Write(in View view, Quads quads)
    {
        var facing = style.Flat ? Quaternion.About(Vector3.Right, 90) : view.Rotation;
        var (right, up) = (facing * Vector3.Right, facing * Vector3.Up);
        foreach (ref readonly var particle in Particles)
        {
            // Runs from 0 at birth to 1 at death. The clamp keeps ColourAt within its array even
            // if a script raises Life above FullLife.
            var age = 1 - Scalar.Clamp01(particle.Life / particle.FullLife);
            var position = style.Local ? Self.ToWorld(particle.Position) : particle.Position;
            var size = particle.Size * Scalar.Lerp(1, style.Growth, age);
            var colour = style.ColourAt(age) * particle.Colour;
            // For a width of 1, alpha climbs from nothing at 0.5 from the eye to whole at 2.
            colour = colour.Faded(colour.A * Scalar.Fraction(size / 2, size / 2 + NearFade, position.DistanceTo(view.Position)));
            if (colour.A <= 0) continue;
            if (style.Streak > 0)
            {
                // A velocity is only turned into the world, never moved by the emitter's place.
                // The streak trails behind the particle.
                var travel = (style.Local ? Self.Rotation * particle.Velocity : particle.Velocity) * style.Streak;
                quads.AddStreak(position - travel, position, size, view.Position, colour);
                continue;
            }

            var (sin, cos) = MathF.SinCos(particle.Angle);
            quads.Add(position, (right * cos + up * sin) * size / 2, (up * cos - right * sin) * size / 2, colour);
        }
    }

    protected override void Activated() => Emit(Burst);

    protected override void Deactivated() => particles.Clear();

    protected override void Animate()
    {
        var delta = Device.Clock.Delta;
        if (Emitting && Rate > 0 && IsNearCamera())
        {
            // The budget thins the rate but not bursts: 32 of 64 gives 0.35 + 0.65 / 2, or 0.675
            // of it.
            owed += Rate * delta * Scalar.Lerp(LeastShare, 1, Device.Quality.ParticleBudget / FullBudget);
            Emit((int)owed);
            owed %= 1;
        }

        // Runs even when nothing is shed, so that the living still die out, and after shedding, so
        // that the bounds take in the newborn.
        if (particles.Count > 0) Move(delta);
    }

    /// <summary>
    /// The birth area's own extent is added, so that a wide emitter still sheds when only its edge
    /// is near. Without a camera it counts as near.
    /// </summary>
    bool IsNearCamera() => Scene.First<Camera>() is not { } camera
        || Self.DistanceTo(camera.Self) < MathF.Min(camera.FarClip, DrawDistance) + style.Box.Length() / 2 + style.Ring;

    Particle Newborn()
    {
        var place = new Vector3(Dice.Spread(0.5f), Dice.Spread(0.5f), Dice.Spread(0.5f)) * style.Box
            + Vector3.Heading(Dice.Spread(180)) * style.Ring;
        var velocity = style.Velocity + Dice.Direction() * style.Scatter * Dice.Range(0.3f, 1f);
        var life = style.Life * (1 + Dice.Spread(style.Variety));
        return new()
        {
            Position = style.Local ? place : Self.ToWorld(place),
            Velocity = style.Local ? velocity : Self.Rotation * velocity,
            Colour = Dice.Pick(style.Tints),
            Size = style.Size * (1 + Dice.Spread(style.Variety)),
            Angle = style.Spin > 0 ? Dice.Spread(MathF.PI) : 0,
            Spin = Scalar.Radians(Dice.Spread(style.Spin)),
            Life = life,
            FullLife = life,
        };
    }

    void Move(float delta)
    {
        var pull = (style.Local ? Self.Rotation.Reversed * style.Pull : style.Pull) * delta;
        // Exponential, so that two short frames slow a particle as much as one long frame, and a
        // long one cannot reverse it.
        var kept = MathF.Exp(-style.Drag * delta);
        var (hub, axis) = style.Local ? (Vector3.Zero, Vector3.Up) : (Self.Position, Self.Up);
        var swirl = Quaternion.About(axis, style.Swirl * delta);
        var reach = Bounds.Empty;
        foreach (ref var particle in Particles)
        {
            particle.Life -= delta;
            particle.Angle += particle.Spin * delta;
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * delta;
            // Velocity turns along with position, or the particle would drift off its curve.
            if (style.Swirl != 0)
                (particle.Position, particle.Velocity) = (hub + swirl * (particle.Position - hub), swirl * particle.Velocity);
            reach = reach.Including(particle.Position);
        }

        // Positions are centres, so the box needs a margin: a square's corner lies about 0.71 of
        // its width away.
        bounds = reach.Grown(style.Size * MathF.Max(1, style.Growth));
        // Only after the loop, as the span must not outlive a change to the list's length.
        particles.RemoveAll(static particle => particle.Life <= 0);
    }

    // Apart from the device's own dice, so that what is on the screen never changes how the rules fall out.
    sealed class Luck
    {
        public Dice Dice { get; } = new(0);
    }
}
