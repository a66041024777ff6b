using System.Text.Json;

namespace Sickleclaw.Platform.Storage;

/// <summary>The profile file: JSON with a section for each type. Floats are texts, since not all of them are JSON numbers.</summary>
static class ProfileFormat
{
    const string Ints = "ints", Floats = "floats", Texts = "texts";

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static void Write(Stream file, KeyValuePair<string, object>[] values)
    {
        using var json = new Utf8JsonWriter(file, new() { Indented = true });
        json.WriteStartObject();
        Section<int>(Ints, json.WriteNumber);
        Section<float>(Floats, (key, value) => json.WriteString(key, $"{value}"));
        Section<string>(Texts, json.WriteString);
        json.WriteEndObject();

        void Section<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value is T typed) write(key, typed);
            }

            json.WriteEndObject();
        }
    }

    /// <summary>The values in a file, or null if it is damaged.</summary>
    public static Dictionary<string, object>? Read(byte[] file)
    {
        try
        {
            // An editor may have saved it with a byte-order mark, which the parser would take for damage.
            var text = file.AsMemory();
            if (text.Span.StartsWith(ByteOrderMark)) text = text[ByteOrderMark.Length..];
            using var json = JsonDocument.Parse(text);
            var (root, values) = (json.RootElement, new Dictionary<string, object>());
            foreach (var entry in root.GetProperty(Ints).EnumerateObject()) values[entry.Name] = entry.Value.GetInt32();
            foreach (var entry in root.GetProperty(Floats).EnumerateObject()) values[entry.Name] = float.Parse($"{entry.Value}");
            foreach (var entry in root.GetProperty(Texts).EnumerateObject()) values[entry.Name] = entry.Value.GetString() ?? "";
            return values;
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }
}
