namespace Sickleclaw.Game.World;

/// <summary>How bright a shared world is. The rules speak in greys; the scene's sky gives them their colours.</summary>
public sealed class Daylight
{
    public const float Noon = 0.75f, DimmestAmbient = 0.45f, White = 255;

    /// <summary>0 to <see cref="Noon"/>.</summary>
    public float Sun { get; set; } = Noon / 2;

    /// <summary>The level of the sky and the fog, 0 to <see cref="White"/>. It outruns the sun only in a white-out.</summary>
    public float Sky { get; set; } = White / 2;

    public float Ambient { get; set; } = DimmestAmbient;
}
