namespace Sickleclaw.Platform.Gui;

/// <summary>A GUI skin: styles by name. A name that it lacks is a fault.</summary>
public sealed class StyleSheet(IReadOnlyDictionary<string, Style> styles, Style? fallback = null)
{
    // The styles that the GUI pass itself draws with.
    public const string Label = "label";
    public const string Box = "box";
    public const string Button = "button";
    public const string Hover = "hover";
    public const string TextField = "textField";
    public const string ScrollTrack = "scrollTrack";
    public const string ScrollThumb = "scrollThumb";

    /// <summary>Answers every name with bare white text.</summary>
    public static StyleSheet Plain { get; } = new(new Dictionary<string, Style>(), new());

    public IEnumerable<string> Names => styles.Keys;

    public Style this[string name] =>
        styles.GetValueOrDefault(name) ?? fallback ?? throw new KeyNotFoundException($"No style \"{name}\".");

    /// <summary>A copy with one more style: for a picture that is a scene's own, such as its map.</summary>
    public StyleSheet With(string name, Style style) => new(new Dictionary<string, Style>(styles) { [name] = style }, fallback);
}
