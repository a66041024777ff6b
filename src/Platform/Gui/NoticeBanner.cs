namespace Sickleclaw.Platform.Gui;

/// <summary>Shows the device's <see cref="Notices"/> one at a time, across the top of the screen and over all else.</summary>
public sealed class NoticeBanner : Component
{
    const double ShownSeconds = 10;
    const float Frontmost = -10000;

    static readonly Rect Area = new(140, 8, Screen.Width - 280, 76);
    static readonly Style Look = new() { Fill = new Colour(0.45f, 0.1f, 0.08f, 0.94f), FontSize = 22, Padding = new(16, 6) };

    string? shown;
    double hideAt;

    protected override void DrawGui(GuiPass gui)
    {
        if (Device.Clock.RealNow >= hideAt && (shown = Device.Notices.Take()) is not null)
        {
            hideAt = Device.Clock.RealNow + ShownSeconds;
            Device.Log.Note(shown);
        }

        gui.Depth = Frontmost;
        if (shown is not null) gui.Draw(Area, shown, Look);
    }
}
