/*
 * Collects every sound clip held in public static fields of the synthesizer's namespace and
 * measures its samples for faults. ClipsOf reads a type's fields, Within unpacks what they hold,
 * and Faults names what is wrong with one clip, so a failure lists all faults of all clips at
 * once.
 */
using System.Reflection;
using Sickleclaw.Content.Sounds;

namespace Sickleclaw.Content.Tests;

public class SoundSetTests
{
    /// <summary>
    /// These are judged by their seam, where the end meets the start again. Clips not listed here
    /// must begin and end near silence instead.
    /// </summary>
    static readonly SoundClip[] Loops =
    [
        RaptorSounds.StepsOnLand, RaptorSounds.StepsInWater, WorldSounds.PortalHum, WorldSounds.Fire, WeatherSounds.Rain,
        WeatherSounds.Wind, WeatherSounds.Blizzard, WeatherSounds.Tornado, WeatherSounds.Fog,
        .. ClipsOf(typeof(Ambiences)).Select(found => found.Clip),
    ];

    [Fact]
    public void NoSoundClipsClicksOrStandsOut()
    {
        var clips = typeof(Synth).Assembly.GetExportedTypes().Where(type => type.Namespace == typeof(Synth).Namespace)
            .SelectMany(ClipsOf).ToList();
        Assert.NotEmpty(clips);
        Assert.Empty(clips.AsParallel().SelectMany(found => Faults(found.Clip).Select(fault => $"{found.Name} {fault}")).ToList());
    }

    static IEnumerable<string> Faults(SoundClip clip)
    {
        var samples = Array.ConvertAll(clip.Samples, sample => sample * SoundClip.Step);
        if (!samples.All(sample => MathF.Abs(sample) < 0.95f)) yield return "clips";
        // At most one sample in 200, half a percent, may lie above 0.88.
        if (samples.Count(sample => MathF.Abs(sample) > 0.88f) > samples.Length / 200) yield return "is squashed";

        // The loudest eighth of a second counts, so silence around a short sound does not make it
        // seem too quiet.
        var loudness = samples.Chunk(SoundClip.SampleRate / 8).Max(moment => MathF.Sqrt(moment.Average(sample => sample * sample)));
        if (loudness is < 0.03f or > 0.25f) yield return $"has a loudness of {loudness}";

        // Across a seam the wave may move no faster than it does on either side.
        float[] around = [.. samples[^200..], .. samples[..200]];
        // Step 199 joins the clip's last sample to its first. The other 398 lie within its end or
        // its start and set the pace that the seam may exceed by a fifth.
        var steps = around.Zip(around.Skip(1), (a, b) => MathF.Abs(a - b)).ToArray();
        if (Loops.Contains(clip) && steps[199] > 1.2f * steps.Where((_, i) => i != 199).Max()) yield return "clicks at its seam";
        if (!Loops.Contains(clip) && MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) > 0.005f) yield return "clicks at an end";
    }

    static IEnumerable<(string Name, SoundClip Clip)> ClipsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(field => Within($"{type.Name}.{field.Name}", field.GetValue(null)));

    /// <summary>
    /// A voice is unpacked property by property through this same method, so lists inside it get
    /// their index too, as in Type.Field.Call[0]. Values of other kinds yield nothing.
    /// </summary>
    static IEnumerable<(string Name, SoundClip Clip)> Within(string name, object? value) => value switch
    {
        SoundClip clip => [(name, clip)],
        IEnumerable<SoundClip> clips => clips.Select((clip, i) => ($"{name}[{i}]", clip)),
        CreatureVoice => typeof(CreatureVoice).GetProperties().SelectMany(call => Within($"{name}.{call.Name}", call.GetValue(value))),
        _ => [],
    };
}
