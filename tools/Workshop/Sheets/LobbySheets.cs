/*
 * Walks one device through the lobby and the score board, adding a picture at each labelled stop.
 * Answer plays the web service, but only while serviceIsUp is set, so the lobby's check fails
 * first and succeeds later. The stops depend on one another: a click made at one leads to the
 * screen that the next one shows.
 */
using System.Text.Json;
using Sickleclaw.Content;
using Sickleclaw.Game.Online;

namespace Sickleclaw.Workshop.Sheets;

/// <summary>The lobby's screens and the score board, with a made-up web service behind them.</summary>
static class LobbySheets
{
    static readonly string[] Players = ["thornback", "little blue", "wide mwmwmwmwm", "sickle", "old scar", "fernfoot", "ember", "mudlark", "pip"];

    public static IEnumerable<Sheet> All => [new("screens-lobby", 3, 640, 360, Screens)];

    static void Screens(ContactSheet sheet)
    {
        var serviceIsUp = false;
        using var device = new GameDevice { Web = (address, _) => Task.FromResult(serviceIsUp ? Answer(address) : "") }.Create();
        device.Scene.Open("Hub");
        device.Step(0);
        var (lobby, scores, state) = (device.Scene.First<TBanVCIP>()!, device.Scene.First<Scores>()!, device.Record<staticV>());

        scores.showScores();
        Show("scores, empty");
        scores.exit();

        state.name = Players[0];
        lobby.show();
        Show("terms", "accept");
        Show("name", "arrowR");
        // The flag goes up after the picture and before the click, so the restarted check finds a
        // service that answers.
        Show("check failed", "restart", after: 10.5f, then: () => serviceIsUp = true);
        Show("games", "filter", after: 6);
        Show("games, filter off", "host");
        Show("host", "cross");

        state.fullBan = 1;
        lobby.show();
        Show(null, "accept");
        Show(null, "arrowR");
        Show("banned", "deny");

        state.fullBan = 0;
        device.Scene.Open("Hub2");
        device.Step(0);
        device.Scene.First<Scores>()!.showScores();
        Show("scores");

        // A null label passes through a screen without a tile, as the banned walk does with the
        // terms and the name.
        void Show(string? label, string? click = null, float after = 0.3f, Action? then = null)
        {
            device.Run(after);
            if (label is not null) sheet.Add(label, device);
            then?.Invoke();
            if (click is not null) device.Gui.Click(click);
            device.Run(0.2f);
        }
    }

    /// <summary>
    /// The divisors keep the scores in falling order: the first three players get 122222, 61111 and
    /// 24444, then 99998, 9999 and 5263 in the last column.
    /// </summary>
    static string Answer(Uri address) => address.AbsolutePath switch
    {
        "/master/list" => JsonSerializer.Serialize(Players.Select((name, i) =>
            new HostRecord(name, name, (i % 3 == 0 ? " " : "   ") + (i % 2 == 0 ? "" : "||Zuzadero"), 1 + i * 3, 33, "", 1))),
        "/highScores/VEXAscores.php" => string.Join('\n', Players.Select((name, i) => $"{name}\t{122222 / (i * i + 1)}\t{99998 / (i * 9 + 1)}")),
        _ => "4.62||no|The fish are biting in Zuzadero this week.||",
    };
}
