/*
 * Activation starts an endless sequence that draws an intensity and holds it for a time in
 * proportion, until deactivation stops the sequence.
 */
namespace Sickleclaw.Game.World;

/// <summary>Makes its object's light gutter; the brighter a flare, the longer it lasts.</summary>
public sealed class LightFlickerZel : GameScript
{
    const float Dimmest = 1, Brightest = 3;
    const float SecondsPerIntensity = 0.2f;

    Sequence? flickering;

    protected override void Activated() => flickering = Start(flicker());

    protected override void Deactivated() => flickering?.Stop();

    IEnumerable<Wait> flicker()
    {
        var light = Self.Get<Light>();
        while (true)
        {
            light.Intensity = Random.Range(Dimmest, Brightest);
            // Intensity 1 holds for 0.2 seconds, and 3 for 0.6.
            yield return Wait.Seconds(light.Intensity * SecondsPerIntensity);
            yield return Wait.Frame;
        }
    }
}
