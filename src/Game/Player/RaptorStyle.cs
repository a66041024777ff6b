/*
 * Carries a player's look as one line of text: Write joins the values in a fixed order, and the
 * constructor splits them again for the properties to read by position. The numbers in the
 * properties must therefore match the order of Write's arguments, with the player at 0 and the
 * pack at 9.
 */
using System.Globalization;

namespace Sickleclaw.Game.Player;

/// <summary>A player's look as it travels: fourteen fields between commas. One that is missing or unreadable is null.</summary>
public sealed class RaptorStyle
{
    const int Fields = 14, PackField = 9;

    readonly string[] fields;

    public RaptorStyle(string text)
    {
        // Only a pack's name can hold commas, so any surplus belongs to it.
        var parts = text.Split(',');
        // With 16 parts, two too many, this is 9 + 1 + 16 - 14 = 12: parts 9 to 11 are rejoined as
        // the pack, and the last four keep their places as fields 10 to 13.
        var afterPack = PackField + 1 + parts.Length - Fields;
        fields = parts.Length <= Fields ? parts : [.. parts[..PackField], string.Join(',', parts[PackField..afterPack]), .. parts[afterPack..]];
    }

    /// <summary>
    /// Splitting an empty text still gives one part, so emptiness shows as fewer than two fields,
    /// not as none.
    /// </summary>
    public bool IsEmpty => fields.Length < 2;

    public int? Skin => Number(1);

    public int? Hat => Number(2);

    public int? FeatherColour => Number(3);

    public int? Special => Number(4);

    public bool HoldsEgg => Number(5) == 1;

    public bool EggBody => Number(6) == staticV.EggBodyOwned;

    public bool EggTail => Number(7) == staticV.EggTailOwned;

    public bool EggFeet => Number(8) == staticV.EggFeetOwned;

    public string Pack => fields.ElementAtOrDefault(PackField) ?? "";

    public int? PackPoints => Number(10);

    public int? FeatherPattern => Number(11);

    public string Colour => fields.ElementAtOrDefault(12) ?? "";

    public int? Balloon => Number(13);

    public static string Write(string player, staticV own, int holdingEgg) => string.Join(',',
        player, own.skin, own.head, own.featherNo, own.special, holdingEgg, own.eggBody, own.eggTail, own.eggFeet,
        own.pack, own.packPoints, own.featherStyle, own.colour, own.balloon);

    int? Number(int field) => int.TryParse(fields.ElementAtOrDefault(field), CultureInfo.InvariantCulture, out var number) ? number : null;
}
