/*
 * Holds the palettes of sky and light for the different weathers and blends one into another. A
 * palette is an immutable value, so a blend gives back a new one and the shared presets stay as
 * they are. Darkness is laid on by the same blend: at full darkness a weather goes 72% of the way
 * to Night, so a storm and a gale can still be told apart after dark.
 */
namespace Sickleclaw.Content.Worlds.Skies;

/// <summary>The colours of the sky and its light at one moment.</summary>
readonly record struct SkyColours(Colour Zenith, Colour Horizon, Colour Sunlight, Colour Ambient, Colour Clouds)
{
    public static readonly SkyColours Night = new(0x060A26, 0x1C2C58, 0x5468A0, 0x4A5888, 0x2E3C68);
    public static readonly SkyColours Twilight = new(0x22286C, 0xB8648C, 0x74587C, 0x686498, 0xD0789C);
    public static readonly SkyColours Sunset = new(0x4660B4, 0xFFA868, 0xFFA060, 0x8884AC, 0xFFC4A4);

    public static readonly SkyColours Storm = new(0x222A3C, 0x5A6878, 0x707C90, 0x687490, 0x4A5468);
    public static readonly SkyColours Gale = new(0x3A4A48, 0x9CA078, 0xA8A488, 0x748480, 0x68705C);
    public static readonly SkyColours Firestorm = new(0x34142C, 0xD05A30, 0xF09060, 0x806070, 0x8A3430);
    public static readonly SkyColours WhiteOut = new(0xA8B8D4, 0xC8D4E4, 0x7880A0, 0xB0BCE0, 0xFFFFFF);
    public static readonly SkyColours Doom = new(0x40203C, 0xE0B4A8, 0xD88C70, 0x9488A8, 0x703048);
    public static readonly SkyColours Haunted = new(0x241E46, 0x56587E, 0xA8B0E4, 0x7674AC, 0x56587E);
    public static readonly SkyColours Mist = new(0xB4C0C8, 0xC4CCD0, 0xA0A4A0, 0xA0AAB8, 0xC4CCD0);
    public static readonly SkyColours Flash = new(0xB8C4FF, 0xF0F0FF, 0xFFFFFF, 0xD0D8FF, 0xFFFFFF);

    /// <summary>
    /// Every colour moves by the same share, so sky, sunlight and clouds keep in step during a
    /// change.
    /// </summary>
    public SkyColours Towards(in SkyColours other, float share) => new(
        Zenith.Towards(other.Zenith, share),
        Horizon.Towards(other.Horizon, share),
        Sunlight.Towards(other.Sunlight, share),
        Ambient.Towards(other.Ambient, share),
        Clouds.Towards(other.Clouds, share));

    /// <summary>The same weather after dark.</summary>
    public SkyColours Benighted(float darkness) => Towards(Night, darkness * 0.72f);
}
