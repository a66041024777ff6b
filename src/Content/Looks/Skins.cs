/*
 * Holds the table of hides that skin numbers index, each made of a name, three colours and a list
 * of markings paired with their colours. NewMaterials turns the table into one material per skin
 * in the same order, so a number means the same skin in either list. Moving an entry therefore
 * renumbers the skins after it. Entry 0 has a further part: a trinket's skinned piece wears it
 * when no skin is given, and the fairy's material starts with its texture.
 */
using static Sickleclaw.Content.Looks.Markings;

namespace Sickleclaw.Content.Looks;

/// <summary>The raptor's skins by number: 0 is the one it is born with, and they grow showier with their price.</summary>
public static class Skins
{
    /// <summary>
    /// Markings are laid on in order, so a broad one comes before the narrow one that sits on it.
    /// Leopard puts Spots(4.6f, 0.21f) on Spots(4.6f, 0.38f): the shared 4.6 lines the two up, and
    /// the smaller second number leaves a dark ring round each centre. Change such first numbers
    /// together. Rainbow's fades climb without overlapping, one ending at 0.2 and the next starting
    /// at 0.22. Harlequin recolours only those checks that fall within its bands. Gloss and Glow
    /// run up to 1 here, and an entry that omits them keeps the defaults of Hide.
    /// </summary>
    public static IReadOnlyList<Hide> All { get; } =
    [
        new("Russet", 0x8E3A1C, 0xE58535, 0xFBEBC6, (Line(0.54f, 0.05f).Faint(0.6f), 0xFFC868), (Stripes(2.3f, 0.52f), 0x43231F),
            (EyeStreak, 0x43231F)),
        new("Fern", 0x2E5E2B, 0x69A843, 0xE6EFB8, (Stripes(3, 0.42f), 0x1F4020), (EyeStreak, 0x1F4020)),
        new("Slate", 0x39434F, 0x8392A1, 0xE2E6E8, (Spots(6, 0.26f), 0x252C35), (EyeStreak, 0x252C35)),
        new("Dune", 0xB98F52, 0xE8CF94, 0xFFF8E2, (Diamonds(1.7f, 0.44f), 0x6B4426), (Diamonds(1.7f, 0.26f), 0xF6E3B4)),
        new("Fawn", 0x5A331C, 0x9C6234, 0xF6E7CF, (Line(0, 0.06f), 0x331C10), (Spots(5.5f, 0.24f), 0xFFF4DE)),
        new("River", 0x1F4577, 0x3F86C6, 0xDDF0F7, (Line(0.3f, 0.085f), 0x12223F), (Line(0.3f, 0.04f), 0xE8F8FF)),
        new("Swamp", 0x55632F, 0x75824A, 0xC9C493, (Patches(3, 0.4f), 0x2C381F), (Patches(3.4f, 0.26f, 5), 0xB7A56B),
            (Patches(4, 0.16f, 9), 0x4A3320)),
        new("Crimson", 0x7A1019, 0xD32F2B, 0xF7CDB0, (Chevrons(1.9f, 0.34f), 0x2A0C12), (EyeStreak, 0x2A0C12)),
        new("Zebra", 0xE9E6DF, 0xFAF8F2, 0xFFFFFF, (Stripes(3.4f, 0.6f, 0.45f, 0.9f), 0x1A181C), (Fade(0.94f, 0.98f), 0x1A181C)),
        new("Leopard", 0xD89A2B, 0xF6CB5A, 0xFFF6DC, (Spots(4.6f, 0.38f), 0x2B1A10), (Spots(4.6f, 0.21f), 0xC97A22)),
        new("Piebald", 0xF0ECE4, 0xFFFDF6, 0xFAD0CB, (Patches(2, 0.42f, 2), 0x211D20), (Fade(0.95f, 0.97f), 0xF4A6A6)),
        new("Giraffe", 0x8A4A1C, 0xBE7430, 0xFBF0D4, (Cracks(3.4f, 0.15f), 0xFBE9BE)),
        new("Orchid", 0x4B1F7E, 0x9A57D6, 0xF3DBFA, (Stripes(1.7f, 0.55f), 0xF58AD4), (EyeStreak, 0x2A1048)),
        new("Wasp", 0xF0B400, 0xFFDA26, 0xFFF0A8, (Bands(1.25f, 0.48f), 0x1D1A17)) { Gloss = 0.3f },
        new("Dart frog", 0x0A49D8, 0x1FB0FF, 0x9BE6FF, (Spots(3.6f, 0.33f, 4), 0x0B1026),
            (Spots(8, 0.17f), 0x0B1026)) { Gloss = 0.5f },
        new("Coral snake", 0xC81E1E, 0xE83A28, 0xF9D9A8, (Bands(0.95f, 0.56f), 0xFFF0B0),
            (Bands(0.95f, 0.32f), 0x18141A)) { Gloss = 0.3f },
        new("Melon", 0x3F9E3A, 0x8FDB62, 0xFF5F6E, (Line(0, 0.06f, 0.06f), 0x144D22), (Line(0.22f, 0.05f, 0.08f), 0x144D22),
            (Line(0.44f, 0.05f, 0.08f), 0x144D22), (Line(0.63f, 0.05f), 0xF4FFD9)) { Gloss = 0.3f },
        new("Sundae", 0xF56FA8, 0xFFA6CB, 0xFFF6E6, (Spots(6, 0.2f, 1), 0xFFFFFF), (Spots(5, 0.19f, 2), 0x3FD2F0),
            (Spots(5.5f, 0.19f, 3), 0xFFE23F)),
        new("Koi", 0xF3F0EA, 0xFFFFFF, 0xFFF8EC, (Patches(1.7f, 0.52f, 6), 0xFF5216), (Patches(3.6f, 0.1f, 3), 0x20202A),
            (Scales(7).Faint(0.16f), 0x703018)) { Gloss = 0.45f },
        new("Sunset", 0xFF9A2B, 0xFFC94A, 0xFFEFD0, (Fade(0.85f, 0.55f), 0xF4456E), (Fade(0.5f, 0.2f), 0x4A2A9E),
            (Line(0, 0.05f, 0.1f), 0x2A1650)),
        new("Harlequin", 0xF4EEDF, 0xFFFBEF, 0xFFFBEF, (Checks(4), 0x17A398),
            (Checks(4).Within(Bands(0.5f)), 0xD9264E)) { Gloss = 0.25f },
        new("Glacier", 0x59B4E8, 0xB8E9FB, 0xFFFFFF, (Patches(2.5f, 0.3f, 1, 0.3f), 0x3A86D6),
            (Cracks(2.6f, 0.07f), 0xFFFFFF)) { Gloss = 0.8f, Glow = 0.2f },
        new("Magma", 0x17121A, 0x33232A, 0xFF8A1E, (Cracks(3, 0.2f, 0.18f), 0xE02A0C), (Cracks(3, 0.06f), 0xFFD43B)) { Glow = 0.75f },
        new("Bones", 0x16141C, 0x221F2B, 0x2E2A38, (Stripes(3.6f, 0.42f, 0, 0.62f), 0xF3EEDA), (Line(0, 0.05f), 0xF3EEDA),
            (Fade(0.845f, 0.855f), 0xF3EEDA), (EyeStreak, 0x16141C)) { Glow = 0.3f },
        new("Emerald dragon", 0x05734C, 0x1ED08A, 0xFFD75E, (Scales(4.5f).Faint(0.8f), 0x033A2C),
            (Diamonds(3, 0.24f), 0xFFD24A)) { Gloss = 0.75f },
        new("Toxic", 0x1B1230, 0x35205C, 0xB6FF2E, (Veins(2.6f, 0.09f), 0x8CFF1F), (Spots(6, 0.13f), 0xE5FF7A))
            { Glow = 0.7f, Gloss = 0.4f },
        new("Hot rod", 0x111118, 0x1E1F2E, 0xC9CED8, (Flames(0.4f), 0xE81E14), (Flames(0.52f), 0xFF8A12),
            (Flames(0.66f), 0xFFE23A)) { Gloss = 0.9f, Glow = 0.2f },
        new("Circuit", 0x08141F, 0x0F2638, 0x163A52, (Seams(2.6f, 0.13f), 0x1FF0FF), (Spots(3, 0.13f), 0xFF4FD8))
            { Glow = 0.85f, Gloss = 0.5f },
        new("Rainbow", 0x9B3CF0, 0xB45CFF, 0xFFFFFF, (Fade(0.08f, 0.2f), 0x2E7BFF), (Fade(0.22f, 0.33f), 0x1FE0E0),
            (Fade(0.35f, 0.45f), 0x3FE04A), (Fade(0.48f, 0.57f), 0xFFEA2B), (Fade(0.61f, 0.72f), 0xFF9020),
            (Fade(0.76f, 0.88f), 0xFF3348), (Spots(7, 0.11f), 0xFFFFFF)) { Gloss = 0.5f, Glow = 0.3f },
        new("Galaxy", 0x0B0A2E, 0x1E1660, 0x4A2FA8, (Patches(1.8f, 0.3f, 4, 0.35f), 0xD93BC8),
            (Patches(2.2f, 0.16f, 8, 0.3f), 0x25C4F5),
            (Spots(9, 0.12f), 0xFFFFFF), (Spots(3.5f, 0.1f, 5), 0xFFF2B0)) { Glow = 0.8f, Gloss = 0.5f },
        new("Gold", 0xE09A12, 0xFFD23F, 0xFFF3B8, (Scales(5).Faint(0.45f), 0xA8620A), (Diamonds(1.8f, 0.3f), 0xFFF6CC),
            (Diamonds(1.8f, 0.2f), 0xE0143C)) { Gloss = 1, Glow = 0.25f },
    ];

    /// <summary>A scene's table of skins.</summary>
    public static Material[] NewMaterials() => [.. All.Select(skin => skin.NewMaterial())];
}
