/*
 * Turns a typed name or chat line into the text that may be shown. Filter works on two versions:
 * text, which is tidied and returned, and plain, which is unmasked further and serves just for
 * matching. A match gives a fixed word instead of the text, and a name is also checked for
 * imitating a reserved one. checkWords does the same to inputField.
 */
namespace Sickleclaw.Game.State;

/// <summary>The word filter for names and chat lines. A listed word replaces the whole text, however it is disguised.</summary>
public sealed class Censor : Script
{
    /// <summary>The kinds of text that <see cref="checkWords"/> takes.</summary>
    public const int AnyText = 0, NameEntry = 1;

    /// <summary>
    /// In order, the answers to a match in censor1, to one in censor2 and to a reserved name.
    /// Startup filters the stored name again, so these must pass the filter unchanged.
    /// </summary>
    public const string censorWord1 = "rawr", censorWord2 = "rawwrr", censorWord3 = "imposter";
    public const int characterLimit = 14;

    /// <summary>
    /// Compared with unmasked, lower-case text, so an entry with a capital, a 0 or a full stop
    /// could not match, and an empty one would match everything.
    /// </summary>
    static readonly string[] censor1 = ("shit,twat,slut,dick,fag,fuk,fck,niga,slag,clit,hump,homo,anus,rape,jerk,jizz,hack,hax,"
        + "breeding,breeder,mating,mounts,slave,fvuk,btch").Split(',');

    static readonly string[] censor2 = ("sperm,gmail,dick,cumming,penis,pussy,fuck,hotmail,vagina,bitch,cock,nigga,nigger,bastard,"
        + "cunt,gay,sex,whore,negro,horny,wanker,fanny,pervert,pedofile,pedophile,queer,blowjob,dildo,incest,jailbait,nobhead,"
        + "tampon,paedo,racist,rimjob,testicle,tranny,virgin,asshole,hacker,condom,lesbian,boobs,mating,raping,hacked,stripper,"
        + "focking,fuking,boner,porn,inheat,http").Split(',');

    static readonly string[] censor3 = ["developer", "admin", "moderator", "quillfern"];

    // A name that holds a first part and any of its second parts imitates a reserved one.
    static readonly (string First, string[] Seconds)[] ReservedParts =
        [("plim", ["tosk", "vog", "mosk"]), ("dev", ["elo", "per"]), ("adm", ["inist", "rator"]), ("mod", ["era", "tor"])];

    /// <summary>
    /// Applied in this order, one pass each. Runs shrink first, so "...exe" becomes ".exe" and then
    /// vanishes, but "aaaa" still leaves "aa".
    /// </summary>
    static readonly (string From, string To)[] Tidying =
    [
        .. new[]
        {
            "```", "!!!", "((", "))", "##", "%%", "???", "@@", "``", "**", "$$", "www", "mmm", "aaa", "eee", "iii", "ooo", "uuu",
            "yyy", "   ", "...", "___", "---", "???", "===",
        }.Select(run => (run, run[..1])),
        .. Each("/\\<>[]{}\u2022|\u5350\u534D\a\b\f\n\r\t", ""),
        (".dat", ""), (".xml", ""), (".so", ""), (".exe", ""), (".bak", ""), (".dll", ""),
        ("ª", "a"), ("º", "o"), ("å", "a"), .. Each("ç©¢", "c"), ("®", "r"), ("¥", "y"), ("†", "t"), ("ƒ", "f"), ("ß", "b"),
        ("d\u0308", "d"), .. Each("àáâãäā", "a"), .. Each("èéêëēėę\u0454", "e"), .. Each("ìíîïī", "i"), .. Each("òóôõöō", "o"),
        .. Each("ùúûüū", "u"), .. Each("ýÿȳ", "y"), ("p\u0308", "p"), ("v\u0308", "v"),
    ];

    /// <summary>
    /// Changes the matching copy alone: "10" is compared as "io" but still returned as "10".
    /// </summary>
    static readonly (string From, string To)[] Unmasking =
    [
        ("0", "o"), .. Each("1!Î¡", "i"), .. Each("3£€", "e"), ("8", "b"), .. Each("5$", "s"), .. Each("&@", "a"),
        .. Each("-/:;().,?'#%^*+=_~¿", ""),
    ];

    static readonly (string From, string To)[] NamePunctuation = [.. Each(".,/';", "")];

    public string inputField = "";

    /// <summary>Filters <see cref="inputField"/> in place, and returns it.</summary>
    public string checkWords(int status) => inputField = Filter(inputField, status);

    public static string Filter(string text, int status = AnyText)
    {
        text = Replace(string.Concat(text.Select(c => char.IsAsciiLetterUpper(c) ? char.ToLowerInvariant(c) : c)), Tidying);
        text = string.Concat(text.Where(c => !char.IsSurrogate(c)));
        var plain = Replace(text, Unmasking);

        if (status == NameEntry)
        {
            // Without spaces both lists match across words, so the name "this lag" is caught by
            // "slag".
            plain = plain.Replace(" ", "");
            text = IsReserved(plain) ? censorWord3 : Replace(text, NamePunctuation);
            // plain is not cut, so a listed word beyond the limit still replaces the name.
            if (text.Length > characterLimit) text = text[..characterLimit];
        }

        // Tried first, so a word in both lists gives censorWord2.
        if (censor2.Any(plain.Replace(" ", "").Contains)) return censorWord2;
        // Single spaces stay in chat here, so the line "this lag" passes.
        return censor1.Any(plain.Replace("  ", "").Contains) ? censorWord1 : text;
    }

    static bool IsReserved(string name) =>
        censor3.Any(name.Contains) || ReservedParts.Any(parts => name.Contains(parts.First) && parts.Seconds.Any(name.Contains));

    static IEnumerable<(string, string)> Each(string characters, string becomes) => characters.Select(c => ($"{c}", becomes));

    static string Replace(string text, (string From, string To)[] steps) =>
        steps.Aggregate(text, static (text, step) => text.Replace(step.From, step.To));
}
