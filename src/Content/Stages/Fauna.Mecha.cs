/*
 * Builds the robot on top of Hunt, which gives it what any predator has: body, movement, weapon
 * zone and sounds. Mecha then arms the model that Hunt returns, gives the script its beams, shot
 * templates and health bar, and puts metal sounds and sparks in place of the animal ones. Those
 * replacements must come after Hunt, which would otherwise overwrite them or not yet have made the
 * sound objects they change.
 */
using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Kit;
using Sickleclaw.Content.Skin;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Stages;

// The robot, with its guns, its shots and its health bar.
public sealed partial class Fauna
{
    // The cannons toe in to cross at about 20 units.
    const float CannonToeIn = 2.4f;

    /// <summary>
    /// Must stay above Shell and Bolt, whose initialisers read these colours.
    /// </summary>
    static readonly Colour LaserRed = 0xFF3420, TracerAmber = 0xFFB514;

    static readonly Template Shell = Shot("bullet", TracerAmber, radius: 0.28f, length: 0.45f, mass: 0.7f);
    static readonly Template Bolt = Shot("laser", LaserRed, radius: 0.14f, length: 0.9f, mass: 0.4f);

    static readonly Texture BarFrame = Pen.Picture(pen => pen.Slab(0, 0, 164, 12, 6, Palette.Night.Faded(0.85f)), 164, 12);
    static readonly Texture Bar = Pen.Picture(pen => pen.Slab(0, 0, 160, 8, 4, ((Colour)0xFF7A50, (Colour)0xD8241C)), 160, 8);

    public EnemyAIMecha Mecha(Vector3 ground, float yaw = 0, Breed? breed = null)
    {
        var robot = new EnemyAIMecha { bulletTurret = Shell, bulletLaser = Bolt, guiHealth = AddHealthBar(stage.Body.Scene) };
        var guns = Robot.Arm(Hunt(robot, breed ?? Breed.Mecha, ground, yaw));
        (robot.turretOBJ, robot.laserOBJ) = (guns.Turret, guns.Laser.With(new Gimbal(robot.Self, stage.Body)));
        robot.lineRenderer = guns.Laser.Add(new Beam { Colour = LaserRed, Width = 0.12f, Enabled = false });
        (robot.lineRendererC1, robot.lineRendererC2) = (Tracer(guns.Muzzles[0]), Tracer(guns.Muzzles[1]));

        robot.effectsHit = Effects.Sparks;
        // Twice Earshot is 90, as far as Hunt lets a predator's bellow carry.
        robot.bulletSound = robot.Self.AddSound(RobotSounds.Cannon, 2 * Earshot);
        robot.laserSound = robot.Self.AddSound(RobotSounds.Laser, 2 * Earshot);
        // Only the clip changes, so the sound object that Stand made keeps its range of Earshot.
        robot.soundHit.Get<SoundSource>().Clip = RobotSounds.Servo;
        robot.soundSplatter.Get<SoundSource>().Clip = RobotSounds.Hit;
        robot.soundDeath.Get<SoundSource>().Clip = RobotSounds.Death;
        return robot;
    }

    /// <summary>
    /// Turns each muzzle against the sign of its own X, so both point inwards. At 2.4 degrees a
    /// beam shifts about 0.84 sideways in 20 units, so they cross there if each muzzle is that far
    /// from the middle.
    /// </summary>
    static Beam Tracer(SceneObject muzzle) => muzzle.Turned(-MathF.CopySign(CannonToeIn, muzzle.LocalPosition.X))
        .Add(new Beam { Colour = TracerAmber.Faded(0.35f), Width = 0.05f, Enabled = false });

    /// <summary>The robot scales its bar from the reference sheet, all but the y.</summary>
    static ScreenTexture AddHealthBar(Scene scene)
    {
        const float Bottom = -60;
        // The frame is 2 units larger than the bar on each side: 164 by 12 round 160 by 8. Its Y
        // is set apart because the bar's Y stays unscaled, so only the margin of 2 is scaled.
        var frame = Layout.Square(-82, 0, 164, 12) with { Y = Bottom - 2 * Layout.HeightScale };
        scene.Add("Robot health frame", new(0.5f, 1, 0)).Add(new ScreenTexture(BarFrame, frame));
        return scene.Add("Robot health", new(0.5f, 1, 1)).Add(new ScreenTexture(Bar, new(-80, Bottom, 160, 8)));
    }

    /// <param name="mass">Every shot gets the same push, so the lighter flies the faster.</param>
    static Template Shot(string name, Colour colour, float radius, float length, float mass)
    {
        // Made once for each template, outside the builder, so all its shots share one mesh. The
        // collider below is a ball of the radius alone and takes no account of the length.
        var mesh = Modeller.Mesh(m => m.Ball(0, (radius, radius, length), Paint.Glowing(colour.Towards(Colour.White, 0.35f))));
        return new(name, shot => shot.With(
            new MeshRenderer(mesh) { CastsShadow = false },
            new BallShape(radius) { IsZone = true },
            new DynamicBody { Mass = mass, Falls = false },
            new BulletProjectile()));
    }
}
