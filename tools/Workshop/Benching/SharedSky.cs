namespace Sickleclaw.Workshop.Benching;

/// <summary>Brings a shared world's night and weather as its host would: by waiting for the clock, and by asking in the chat.</summary>
static class SharedSky
{
    const float Stride = 1 / 20f;
    const float LongestWait = 900, WeatherPatience = 30;

    // Darker than this is night: the clock falls from noon at 0.75 to midnight at 0.
    const float Night = 0.05f;

    // Long enough for the warning, and for the weather's particles to have come in.
    const float Settling = 16;

    public static bool IsShared(Device device) => device.Scene.First<MapController>() is not null;

    /// <summary>Plays on until the host's clock comes to night.</summary>
    public static bool WaitForNight(Device device)
    {
        var map = device.Scene.First<MapController>()!;
        for (var waited = 0f; waited < LongestWait; waited += Stride)
        {
            if (map.dayNight <= Night && map.dayNightEvent == 1) return true;
            device.Step(Stride);
        }

        return false;
    }

    /// <summary>Types the weather's word in the chat, as the host of a game may, and waits for it to come in.</summary>
    /// <param name="run">Plays the game on for so many seconds.</param>
    public static bool Call(Device device, string weather, Action<float> run)
    {
        var options = device.Scene.First<OptionsNetwork>()!;
        for (var tries = 0; tries < 3 && options.activeEvent != weather; tries++)
        {
            run(1);
            Close(device, options, run);
            if (!options.canEvent) run(WeatherPatience);
            device.Input.Tap(Button.Up);
            run(0.3f);
            if (!options.chat.showChat) continue;
            device.Input.Type(new string(EditKey.Backspace, options.chat.inputField.Length) + weather);
            run(0.3f);
            device.Input.Type('\n');
            run(0.3f);
            Close(device, options, run);
        }

        if (options.activeEvent != weather) return false;
        run(Settling);
        return options.activeEvent == weather;
    }

    /// <summary>Takes the offer to come back, if the raptor has fainted, and waits for it to stand.</summary>
    public static void Revive(Device device, PlayerController player, Action<float> run)
    {
        for (var waited = 0f; !player.living && waited < WeatherPatience; waited += 0.3f)
        {
            if (device.Gui.Shows("Respawn ?")) device.Input.Tap(Button.Accept);
            run(0.3f);
        }
    }

    static void Close(Device device, OptionsNetwork options, Action<float> run)
    {
        if (!options.chat.showChat || device.Gui.FindButton("chatXClose") is null) return;
        device.Gui.Click("chatXClose");
        run(0.3f);
    }
}
