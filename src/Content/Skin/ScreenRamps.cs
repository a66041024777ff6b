namespace Sickleclaw.Content.Skin;

/// <summary>The screen effects: each recolours the picture by its brightness, from dark to light.</summary>
public static class ScreenRamps
{
    const int Resolution = 128;

    /// <summary>By effect number. 0 is no effect and 1 is plain grey, so neither has a ramp.</summary>
    public static IReadOnlyList<Texture?> All { get; } =
    [
        null,
        null,
        Blend(0x1C0F06, 0x7A5230, 0xD9B684, 0xFFF6E0), // old photograph
        Blend(0x000A00, 0x0B6B14, 0x5CFF5C, 0xE6FFD9), // night vision
        Blend(0x00003C, 0x6A00A8, 0xF0322D, 0xFFB400, 0xFFFFE6), // heat
        Blend(0xFFFFFF, 0x000000), // negative
        Blend(0x02102E, 0x1361A8, 0x8FE0FF, 0xFFFFFF), // ice
        Blend(0x100000, 0x8F0A00, 0xFF6A00, 0xFFF07A), // lava
        Bands(0x14301E, 0x3C6B3A, 0x8FB04A, 0xE0F0A8), // pocket screen
        Blend(0x1B0B3A, 0xB0207F, 0xFF8A5C, 0xFFF0B8), // sunset
        Blend(0x0A0028, 0xFF2BC2, 0x2BF0FF, 0xFFFFFF), // neon
        Bands(0x08080C, 0x08080C, 0x77777F, 0xF4F4F0, 0xF4F4F0), // ink
        Blend(0x6A00FF, 0x0064FF, 0x00E08C, 0xF0F000, 0xFF7800, 0xFF0050), // rainbow
        Blend(0x140A00, 0x8A5A00, 0xFFC81E, 0xFFFFD2), // gold
        Blend(0x5A3C8C, 0xFF8CC8, 0xA8F0E6, 0xFFFFF0), // candy floss
        Blend(0xEAF6FF, 0x3C82DC, 0x0A2A6E), // blueprint
        Blend(0x12001E, 0x5A1E8C, 0x78DC14, 0xF0FF8C), // toxic
        Blend(0x000000, 0xE6F0FF, 0x283246, 0xFFFFFF), // chrome
        Bands(0x10243E, 0xD7262E, 0x6FA0AA, 0xFBE6AE), // poster
        Blend(0x000814, 0x003C50, 0x14A096, 0xC8FFDC), // deep sea
        Blend(0x000000, 0x3C0008, 0xD20A1E, 0xFFE1DC), // blood moon
    ];

    static Texture Blend(params Colour[] stops) => Texture.Shaded(Resolution, 1, (x, _) =>
    {
        var along = x * (stops.Length - 1);
        return stops[(int)along].Towards(stops[(int)along + 1], along % 1);
    });

    static Texture Bands(params Colour[] bands) => Texture.Shaded(Resolution, 1, (x, _) => bands[(int)(x * bands.Length)]);
}
