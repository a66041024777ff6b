using System.Diagnostics;
using System.Runtime.InteropServices;
using Sickleclaw.Content;
using Sickleclaw.Desktop.Input;

namespace Sickleclaw.Desktop;

/// <summary>Plays a device in a window, in real time, until the window is closed or the process is asked to end.</summary>
public static class GameLoop
{
    // After a stall the game skips time, rather than let the player fall through it.
    const float LongestFrame = 0.1f;

    // Some displays do not make a program wait, and a hidden window never does.
    static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 250.0);

    // Enough to draw a few surfaces a frame; one that the card meets for the first time can take several times as long.
    static readonly TimeSpan RehearsalShare = TimeSpan.FromSeconds(1 / 100.0);

    public static void Run(Window window, Device device, bool mouseIsFinger)
    {
        using var ending = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var hands = new Hands(window, mouseIsFinger);
        using var speakers = new Speakers();
        using var rehearsal = new Rehearsal();
        using var heap = new NativeHeap();
        var painter = new Painter();
        device.Scene.Add("Notices").With(new NoticeBanner()).OutlivesScene = true;
        var frame = Stopwatch.StartNew();
        while (!window.IsClosing && !ending.IsCancellationRequested)
        {
            var seconds = MathF.Min((float)frame.Elapsed.TotalSeconds, LongestFrame);
            frame.Restart();
            hands.Work(device.Input);
            device.Step(seconds);
            speakers.Play(device);

            // The splash is the quiet time for it, and its picture covers what the rehearsal drew.
            if (device.Scene.Name == SceneRegistry.First) rehearsal.Draw(painter, window.Picture, RehearsalShare);
            painter.Draw(device, window.Picture);
            if (ShortestFrame - frame.Elapsed is { Ticks: > 0 } spare) Thread.Sleep(spare);
            window.Present(device.Quality.VerticalSync > 0);
        }

        void End(PosixSignalContext signal)
        {
            signal.Cancel = !ending.IsCancellationRequested;
            ending.Cancel();
        }
    }
}
