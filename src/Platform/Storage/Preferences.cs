namespace Sickleclaw.Platform.Storage;

/// <summary>Typed values under case-sensitive keys. A key that is missing, or holds another type, reads as zero or empty.</summary>
public sealed class Preferences(Profile? profile = null)
{
    readonly Dictionary<string, object> values = profile?.Load() ?? [];

    public bool Has(string key) => values.ContainsKey(key);

    public int ReadInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public float ReadFloat(string key) => values.GetValueOrDefault(key) as float? ?? 0;

    public string ReadText(string key) => values.GetValueOrDefault(key) as string ?? "";

    public void Write(string key, int value) => values[key] = value;

    public void Write(string key, float value) => values[key] = value;

    public void Write(string key, string value) => values[key] = value;

    /// <summary>How many times the store was asked to become durable.</summary>
    public int Flushes { get; private set; }

    /// <summary>Makes everything written so far durable, all of it or none. The disk's work is done off the frame.</summary>
    public void Flush()
    {
        Flushes++;
        profile?.Store([.. values]);
    }
}
