namespace Sickleclaw.Game.World;

// The host's clock and its weather draw, and the ramps of fog and sky that every device runs for itself.
public sealed partial class MapController
{
    const float FirstClockStep = 3.1f, ClockPeriod = 15, ClockStep = 0.025f;
    const int Rising = 0, Falling = 1;
    const float RampPeriod = 0.1f;
    const float ThickFog = 0.05f;
    const float ShortestCalm = 180, LongestCalm = 480;
    const int DrawFaces = 8, ApocalypseOneIn = 4;

    static readonly string[] CommonWeather = [Weather.Meteor, Weather.Lightning, Weather.Fog, Weather.Blizzard, Weather.Tornado];

    /// <summary>What the clock and the weather ask of the sky on this device.</summary>
    public readonly Daylight daylight = new();

    /// <summary>The host's clock, from 0 at midnight to <see cref="Daylight.Noon"/>, and the sky's brightness that goes with it.</summary>
    public float dayNight = 0.375f, camFog = 127.5f;
    public int dayNightEvent = Rising;

    /// <summary>The sky's brightness by the clock, and as a white-out has it.</summary>
    public float colourWorld = 0.5f, tempColourWorld = 0.5f;

    float Fog
    {
        get => Scene.Atmosphere.FogDensity;
        set => Scene.Atmosphere.FogDensity = value;
    }

    public void DayNight()
    {
        if (!IsServer) return;
        dayNight += dayNightEvent == Rising ? ClockStep : -ClockStep;
        if (dayNight > Daylight.Noon) (dayNight, dayNightEvent) = (Daylight.Noon, Falling);
        else if (dayNight <= 0) (dayNight, dayNightEvent) = (0, Rising);
        camFog = dayNight / Daylight.Noon * Daylight.White;
        DayNightRPC(dayNight, camFog);
        Send(To.Others, DayNightRPC, dayNight, camFog);
    }

    public void DayNightRPC(float daynight, float camfog)
    {
        (colourWorld, daylight.Sun) = (camfog, daynight);
        if (optionsNetwork.activeEvent is Weather.Blizzard or Weather.Apocalypse) return;
        daylight.Sky = camfog;
        if (daynight is >= Daylight.DimmestAmbient and <= Daylight.Noon) daylight.Ambient = daynight;
    }

    /// <summary>Pales the sky, for as long as a weather event runs.</summary>
    public IEnumerable<Wait> colourUp(float amount)
    {
        const float Step = 2, NearEnough = 3;
        for (tempColourWorld = colourWorld; tempColourWorld < amount - NearEnough && !optionsNetwork.canEvent;)
        {
            daylight.Sky = tempColourWorld += Step;
            yield return Wait.Seconds(RampPeriod);
        }

        daylight.Sky = tempColourWorld = MathF.Min(tempColourWorld, amount);
    }

    public IEnumerable<Wait> colourDown(float amount)
    {
        const float Step = 4, NearEnough = 5;
        while (tempColourWorld > amount + NearEnough && !optionsNetwork.canEvent)
        {
            daylight.Sky = tempColourWorld -= Step;
            yield return Wait.Seconds(RampPeriod);
        }

        daylight.Sky = tempColourWorld = MathF.Max(tempColourWorld, amount);
    }

    // Both fog ramps end exactly on their level, which is how the graveyard knows a finished one.
    public IEnumerable<Wait> fogUp(float amount)
    {
        const float Step = 0.002f;
        while (Fog < amount)
        {
            Fog += Step;
            yield return Wait.Seconds(RampPeriod);
        }

        Fog = amount;
        if (amount > ThickFog) Camera.FarClip = tempCamDistance / 2;
    }

    public IEnumerable<Wait> fogDown(float amount)
    {
        const float Step = 0.0025f;
        Camera.FarClip = tempCamDistance;
        while (Fog > amount)
        {
            Fog -= Step;
            yield return Wait.Seconds(RampPeriod);
        }

        Fog = amount;
    }

    IEnumerable<Wait> randomEvent()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(ShortestCalm, LongestCalm));
            if (!optionsNetwork.canEvent) continue;
            var draw = Random.Index(DrawFaces);
            if (draw < CommonWeather.Length) Announce(CommonWeather[draw]);
            else if (draw == CommonWeather.Length && Random.Index(ApocalypseOneIn) == 0) Announce(Weather.Apocalypse);
        }
    }

    void Announce(string weather)
    {
        chat.ApplyGlobalChatText("/" + weather, LineKind.Command, staticV.colour, chat.PN);
        chat.Send(To.Others, chat.ApplyGlobalChatTextRPC, "/" + weather, LineKind.Command, staticV.colour, chat.PN);
    }
}
