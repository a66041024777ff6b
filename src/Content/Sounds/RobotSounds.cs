/*
 * Holds one-shot clips for a fighting machine, each a recipe of Synth layers handed to Synth.Once
 * with a length in seconds and a level. Layers add up in one buffer and are cut where it ends.
 * Echo works on what the buffer holds when it is called, so it comes last in the recipes that use
 * it.
 */
namespace Sickleclaw.Content.Sounds;

/// <summary>Machines that fight.</summary>
public static class RobotSounds
{
    public static readonly SoundClip Laser = Synth.Once(0.5, s =>
    {
        s.Tone(0, 0.32, (2400, 800, 380, 200), fall: 1.6, edge: 1.3);
        s.Tone(0.01, 0.3, (2520, 860, 400, 190), 0.5, fall: 1.6);
        s.Hiss(0, 0.08, 5000, 0.4);
        s.Echo(0.25);
    }, 0.85);

    public static readonly SoundClip Charge = Synth.Once(1.3, s =>
    {
        s.Tone(0, 1.25, (90, 260, 1100), attack: 1, fall: 0.5, edge: 2);
        s.Hiss(0, 1.25, (500, 5000), 0.4, attack: 1.1, fall: 0.5, sharpness: 6);
    }, 0.7);

    public static readonly SoundClip Cannon = Synth.Once(1.2, s =>
    {
        s.Blast(0, 0.7);
        s.Clang(0.02, 190, 0.5, 0.3);
        s.Echo(0.3, 1.8);
    }, 1.15);

    public static readonly SoundClip Explosion = Synth.Once(2.2, s =>
    {
        s.Blast(0, 1.8);
        s.Echo(0.35, 2.5);
    }, 1.25);

    public static readonly SoundClip Hit = Synth.Once(0.6, s =>
    {
        s.Clang(0, 340);
        s.Crunch(0.02, 0.25, 5000, 14, 0.4);
    });

    public static readonly SoundClip Servo = Synth.Once(0.8, s =>
    {
        s.Tone(0, 0.5, (170, 310, 290, 200), 0.5, attack: 0.08, fall: 0.5, edge: 3);
        s.Thud(0.48, 75, 1.2, 0.25);
        s.Clang(0.48, 230, 0.4, 0.25);
    }, 0.8);

    public static readonly SoundClip Death = Synth.Once(3.2, s =>
    {
        s.Tone(0, 1.6, (700, 330, 110, 35), 0.5, fall: 0.8, edge: 2.5);
        // The last clang starts at 0.1 + 4.9 / 5 * 1.2 = 1.28 seconds at the latest, just before
        // the blast at 1.3.
        s.Scatter(5, at => s.Clang(at, s.Between(180, 520), 0.6), 0.1, 1.2);
        s.Blast(1.3, 1.7, 1.2);
        s.Echo(0.3, 2);
    }, 1.2);
}
