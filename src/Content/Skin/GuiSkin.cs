/*
 * Builds the one style sheet that the HUD and other screens look their styles up in. Three base
 * styles are varied by `with` into lettering and boxes, while chat styles are generated from the
 * palette and picture styles from a table of icons. The four groups are joined into one dictionary
 * when the class is first used, so a name must be unique across all of them. Styles reads the base
 * styles while it initialises, which makes the order of the fields matter.
 */
using static Sickleclaw.Content.Skin.Palette;

namespace Sickleclaw.Content.Skin;

/// <summary>Every style that a screen of the game asks for by name.</summary>
public static class GuiSkin
{
    /// <summary>
    /// Must stay above Styles. Static initialisers run from top to bottom, and Lettered, Boxes and
    /// ChatColours copy this while Styles is being built; placed lower, it would still hold its
    /// default then.
    /// </summary>
    static readonly Style Text = new() { FontSize = 27, Ink = Cream, Outline = Night.Faded(0.8f) };
    static readonly Style Strong = new() { FontSize = 32, Ink = Cream, Weight = Weight.Bold, Padding = new(14, 6) };
    /// <summary>
    /// Carries its own backdrop, unlike the other two bases. The arrow keys add an icon to it and
    /// keep the rest.
    /// </summary>
    static readonly Style Key = new() { Backdrop = Panels.Key, FontSize = 17, Weight = Weight.Heavy, Ink = Night };

    /// <summary>
    /// ToDictionary throws on a name that two groups share, and as this is a static initialiser,
    /// the whole class then fails on first use. Within one group's table a repeated name raises
    /// nothing: the later entry replaces the earlier.
    /// </summary>
    public static StyleSheet Styles { get; } = new(Lettered().Concat(Boxes()).Concat(ChatColours()).Concat(Pictured()).ToDictionary());

    /// <summary>For a screen text that stands on the world. Its size is in reference units.</summary>
    public static Style Readout { get; } = Text with { FontSize = 10, Anchor = Anchor.Bottom };

    /// <summary>
    /// Whatever an entry leaves out comes from its base: "labelTextLeft" sets only the anchor, so
    /// it keeps size 27, cream ink and the dark outline. "chatLdev" shares its prefix with the
    /// names made by ChatColours, so a palette colour called "dev" would clash with it.
    /// </summary>
    static Dictionary<string, Style> Lettered() => new()
    {
        [StyleSheet.Label] = Text with { FontSize = 36 },
        ["labelText"] = Text with { Anchor = Anchor.TopLeft, FontSize = 28 },
        ["labelTextSmall"] = Text with { Anchor = Anchor.Top, FontSize = 29 },
        ["labelTextCenter"] = Text with { Anchor = Anchor.Top },
        ["dialogue"] = Text with { Anchor = Anchor.Top, FontSize = 25 },
        ["notes"] = Text with { Anchor = Anchor.Left, FontSize = 25 },
        ["labelTextLeft"] = Text with { Anchor = Anchor.Left },
        ["labelTextRight"] = Text with { Anchor = Anchor.Right, FontSize = 29 },
        ["labelTextBlack"] = Text with { FontSize = 36, Weight = Weight.Heavy, Ink = Night, Outline = Cream },
        ["caption"] = Text with { FontSize = 19, Weight = Weight.Bold, Ink = Amber },
        ["fainted"] = Text with { FontSize = 104, Weight = Weight.Heavy, Ink = Amber },
        ["chatLdev"] = Text with { Anchor = Anchor.Right, Ink = 0xFFDFA0, Padding = new(20, 2) },
        ["keyCap"] = Key,
        ["keyLeft"] = Key with { Icon = Icons.ArrowKey(0) },
        ["keyUp"] = Key with { Icon = Icons.ArrowKey(90) },
        ["keyRight"] = Key with { Icon = Icons.ArrowKey(180) },
        ["keyDown"] = Key with { Icon = Icons.ArrowKey(270) },
    };

    /// <summary>
    /// A style here is given either a Fill, which is one flat colour, or a Backdrop, which is a
    /// drawing routine run on the box's area. Those made from Strong also letter their content;
    /// those made from a new Style only cover the ground.
    /// </summary>
    static Dictionary<string, Style> Boxes() => new()
    {
        [StyleSheet.Box] = Strong with { Fill = Night.Faded(0.8f) },
        [StyleSheet.Button] = Strong with { Backdrop = Panels.Framed, FontSize = 44 },
        [StyleSheet.Hover] = new() { Backdrop = Panels.Hover },
        [StyleSheet.TextField] = Strong with { Backdrop = Panels.Field, Weight = Weight.Regular, Padding = new(20, 0) },
        ["chatField"] = Text with { Backdrop = Panels.Field, Anchor = Anchor.Left, FontSize = 32, Padding = new(20, 0) },
        [StyleSheet.ScrollTrack] = new() { Backdrop = Panels.Track },
        [StyleSheet.ScrollThumb] = new() { Backdrop = Panels.Thumb },
        ["black"] = new() { Fill = Night.Faded(0.72f) },
        ["shade"] = new() { Fill = Night.Faded(0.3f) },
        ["empty"] = new(),
        ["emptyGradient"] = new() { Backdrop = Panels.Row },
        ["border"] = Strong with { Backdrop = Panels.Framed },
        ["border2"] = Strong with { Backdrop = Panels.Quiet, FontSize = 24, Padding = new(12, 0) },
        ["dORounded"] = new() { Backdrop = Panels.Plain },
        ["descOverlay"] = new() { Backdrop = Panels.Side },
    };

    /// <summary>
    /// Yields three styles for each chat colour, so a colour added to the palette needs no change
    /// here. "red" gives "chatLred", "chatMred" and "chatSred"; the twelve colours give 36 styles.
    /// </summary>
    static IEnumerable<KeyValuePair<string, Style>> ChatColours()
    {
        foreach (var (name, colour) in Palette.Chat)
        {
            // Near-black ink would vanish in the dark outline that Text brings, so "black" gets a
            // light outline and a bolder weight.
            var line = name == "black" ? Text with { Ink = colour, Outline = 0xA9B4BA, Weight = Weight.Bold } : Text with { Ink = colour };
            yield return new("chatL" + name, line with { Anchor = Anchor.Left, Padding = new(20, 2) });
            yield return new("chatM" + name, line with { FontSize = 29 });
            // Sets its own weight, so at this size black is as heavy as the other colours.
            yield return new("chatS" + name, line with { FontSize = 22, Weight = Weight.Heavy });
        }
    }

    /// <summary>
    /// Wraps each picture in a style that has nothing but an icon. Names may share a picture, as
    /// the closing buttons do with Cross, so changing one icon can alter several buttons. Keyed
    /// makes a new picture with a key cap drawn on it and leaves its source icon as it was.
    /// </summary>
    static IEnumerable<KeyValuePair<string, Style>> Pictured() => new Dictionary<string, Texture>
    {
        ["settings"] = Icons.Settings,
        ["settings2"] = Icons.Cross,
        ["help"] = Icons.Help,
        ["home"] = Icons.Home,
        ["chat"] = Icons.Chat,
        ["chatXClose"] = Icons.Cross,
        ["colour"] = Icons.Swatch,
        ["map"] = Icons.Map,
        ["mapXClose"] = Icons.Cross,
        ["mapMarker"] = Icons.MapMarker,
        ["cross"] = Icons.Cross,
        ["close"] = Icons.Cross,
        ["restart"] = Icons.Restart,
        ["arrowL"] = Icons.Previous,
        ["arrowR"] = Icons.Next,
        ["arrow2"] = Icons.Ready,
        ["accept"] = Icons.Accept,
        ["deny"] = Icons.Deny,
        ["acceptDeny"] = Icons.Halfway,
        ["buy"] = Icons.Buy,
        ["filter"] = Icons.Filter,
        ["host"] = Icons.Host,
        ["rosette"] = Icons.Rosette,
        ["news"] = SplashArt.Banner,
        ["fanart"] = Icons.FanArt,
        ["website"] = Icons.Website,
        ["youtube"] = Icons.Videos,
        ["twitter"] = Icons.Social,
        ["kids"] = Icons.Kids,
        ["cloud"] = Icons.Highlight,
        ["dnaIcon"] = Icons.Dna,
        ["steak"] = Icons.Steak,
        ["egg"] = Icons.Egg,
        ["feather"] = Icons.Feather,
        ["guiMove"] = Icons.Keyed(Icons.MovePad, "WASD"),
        ["guiRotate"] = Icons.Keyed(Icons.LookPad, "Mouse"),
        ["lightbulb"] = Icons.Keyed(Icons.Bulb, "E"),
        ["claw"] = Icons.Keyed(Icons.Slash, "F"),
        ["jumpHelp"] = Icons.Keyed(Icons.Leap, "Space"),
        ["hub"] = Icons.Portal,
        ["desert"] = Icons.Desert,
        ["forest"] = Icons.Forest,
        ["grassy"] = Icons.Plains,
        ["volcano"] = Icons.Volcano,
        ["storm"] = Icons.Storm,
        ["moon"] = Icons.Moon,
        ["posesHi"] = Icons.Wave,
        ["posesYes"] = Icons.Yes,
        ["posesNo"] = Icons.No,
        ["posesLol"] = Icons.Laugh,
        ["posesSentry"] = Icons.Sentry,
        ["posesProne"] = Icons.Prone,
        ["posesGuard"] = Icons.Guard,
        ["posesLay"] = Icons.Lay,
    }.Select(entry => KeyValuePair.Create(entry.Key, new Style { Icon = entry.Value }));
}
