/*
 * Ties fields of staticV to their preference keys, so that one table entry serves both directions.
 * Int, Float and Text build a reader and a writer around the same reference to a field. Save runs
 * the writers a group at a time and then flushes, while Startup runs the readers of all three
 * tables before it checks any value.
 */
namespace Sickleclaw.Game.State;

/// <summary>A field of the game state and the key that it is stored under. Saving and loading share these tables.</summary>
sealed record StoredField(Action<staticV, Preferences> Read, Action<staticV, Preferences> Write)
{
    /// <summary>
    /// The copies stand outside the tables. Save writes them through Scramble beside the plain
    /// numbers, and load starts a ban when a copy decodes to a different number. The copy of 120 is
    /// "weriqa".
    /// </summary>
    public const string DnaCopyKey = "ururji19zmnbffbfh", PackPointsCopyKey = "1n2mekfllslsow9";

    /// <summary>
    /// Returns the field by reference, which a Func cannot, so one lambda serves for both reading
    /// and assigning.
    /// </summary>
    delegate ref T Field<T>(staticV state);

    public static readonly StoredField[] Stats =
    [
        Int("HOLDINGEGG", v => ref v.holdingEgg),
        Float("5PLMTGBNHYUJM", v => ref v.healthAmount),
        Float("6TGVBGYHNMJU", v => ref v.hungerAmount),
        Int("SCOREDNA", v => ref v.dnaPoints),
        Float("GAMEPROGRESS", v => ref v.gameProgress),
        Int("EGGPROGRESS", v => ref v.eggProgress),
    ];

    /// <summary>
    /// fullBan belongs to this group, so saving Stats alone does not store a new ban.
    /// </summary>
    public static readonly StoredField[] Settings =
    [
        Int("ohdearsavesah", v => ref v.fullBan),
        Int("partypooperlol", v => ref v.featherNo),
        Int("jimmenycricket", v => ref v.featherStyle),
        Text("45678909877654", v => ref v.name),
        Int("emberwildwoop", v => ref v.pet),
        Int("brinecovemultiplayeryay", v => ref v.skin),
        Int("tarnhollowwashere", v => ref v.head),
        Int("789UIOPHJKLBNM", v => ref v.feathers),
        Int("10QPALZM102938", v => ref v.shadows),
        Int("50918hyhghniwjoin", v => ref v.blood),
        Int("1ltpvmyibynhjpt", v => ref v.invertx),
        Int("2nmhjyugkbmtu", v => ref v.inverty),
        Int("icanseeyouthere123", v => ref v.cameraView),
        Int("icanhearyouthere345", v => ref v.volume),
        Int("whudupallyorapz", v => ref v.bloom),
        Int("bounci40731", v => ref v.screenEffect),
    ];

    public static readonly StoredField[] Multiplayer =
    [
        Int("09876iuylolroft", v => ref v.fullMute),
        Int("hakunamatasimba", v => ref v.eggBody),
        Int("itmeansnoworries", v => ref v.eggTail),
        Int("fortherestofourdays", v => ref v.eggFeet),
        Int("SPECIAL", v => ref v.special),
        Int("OOBABOONISLAND", v => ref v.balloon),
        Text("PACK", v => ref v.pack),
        Int("PP", v => ref v.packPoints),
        Text("isawakittykat", v => ref v.colour),
        Int("oldmagikarprod", v => ref v.fishTotal),
        Float("hihowareyoumyfriend", v => ref v.fishLS),
        Float("fisharefriendsnotfood", v => ref v.fishLB),
        Float("brunothatsnemo", v => ref v.fishWS),
        Float("whoatotallyradman", v => ref v.fishWB),
    ];

    /// <summary>
    /// The field is looked up when the delegate runs, so a write stores the value of that moment.
    /// </summary>
    static StoredField Int(string key, Field<int> of) =>
        new((v, store) => of(v) = store.ReadInt(key), (v, store) => store.Write(key, of(v)));

    /// <summary>
    /// gameProgress needs a fraction, as its steps include 5.1 and 5.2.
    /// </summary>
    static StoredField Float(string key, Field<float> of) =>
        new((v, store) => of(v) = store.ReadFloat(key), (v, store) => store.Write(key, of(v)));

    static StoredField Text(string key, Field<string> of) =>
        new((v, store) => of(v) = store.ReadText(key), (v, store) => store.Write(key, of(v)));
}
