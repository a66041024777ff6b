/*
 * Draws the options button and, once pressed, the full options screen. DrawGui shows one state at
 * a time: the options screen, or the toggle along with the pose menu. ShowOptions is the switch
 * between them, and keeps the priority, the time scale and the two menu flags in step. DrawOptions
 * lays out the settings rows, the links and the closing button.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Ui;

// The options button and the screen that it opens.
public sealed partial class Options
{
    const float MenuTimeScale = 0.5f;

    /// <summary>From 1, a spot of the screen that a scene wants highlighted.</summary>
    public int selected;

    /// <summary>
    /// Ten spots, matched to selected values 1 to 10; any other value highlights nothing.
    /// </summary>
    static readonly Rect[] Highlights =
    [
        Among(250, 10, 35, 35), Among(250, 50, 35, 35), Among(250, 90, 35, 35), Among(250, 130, 35, 35), Among(150, 170, 35, 35),
        Among(350, 170, 35, 35), Among(250, 220, 50, 50), Among(320, 220, 50, 50), Among(390, 220, 50, 50), Right(120, 0, 40, 40),
    ];

    static Rect Toggle => Right(40, 0, 40, 40);

    protected override void DrawGui(GuiPass gui)
    {
        if (IsCovered) return;
        (gui.Styles, gui.Depth) = (customSkin, GuiDepth);
        // While the poses are open the options button is neither drawn nor heard, so the two menus
        // can't be open together.
        if (showOptions) DrawOptions(gui);
        else if (!showPoses && Pressed(Toggle, "settings", Button.Options)) ShowOptions(true);
        else if (playerScript is not null) poseGUI(gui, playerScript);
    }

    void ShowOptions(bool open)
    {
        Debounce();
        Slide();
        (showOptions, showPoses) = (open, false);
        staticV.priority = open ? Priority.Menu : Priority.FreePlay;
        // The game runs on at half speed behind the screen rather than stopping, so closing has to
        // restore 1.
        Clock.TimeScale = open ? MenuTimeScale : 1;
    }

    void DrawOptions(GuiPass gui)
    {
        gui.Box(FullScreen, "black");
        gui.Label(Wide(395, 295, 80, 25), $"V {staticV.clientVersion}", "labelTextRight");
        if (selected >= 1 && selected <= Highlights.Length) gui.Box(Highlights[selected - 1], "cloud");
        // Shown only with ragdoll mode on. This button and the links below call Gui.Button
        // directly, so they have no shortcut and ignore the debounce.
        if (staticV.ragdoll == 1 && gui.Button(Right(40, 170, 40, 40), "", "home")) home();
        DrawRows();
        gui.Label(Wide(60, 220, 90, 50), Credit, "labelTextRight");
        if (gui.Button(Among(180, 220, 50, 50), "", "fanart")) fanart();
        if (gui.Button(Among(250, 220, 50, 50), "", "website")) website();
        if (gui.Button(Among(320, 220, 50, 50), "", "youtube")) youtube();
        if (gui.Button(Among(390, 220, 50, 50), "", "twitter")) twitter();
        // Sits exactly where the opening button was; Esc closes the screen as well.
        if (Closed(Toggle, "settings2", Button.Options)) ShowOptions(false);
    }

    void DrawRows()
    {
        // Columns start at 0, 130 and 260, and rows are 30 apart. A long row fills the second and
        // third columns.
        FeathersRow(0, 10);
        BloodRow(130, 10);
        ShadowsRow(260, 10);
        // Without a raptor to play, this row and the ragdoll one are left out, and their places
        // stay empty.
        if (playerScript is not null) CameraRow(0, 40);
        if (Row(130, 40, "Invert X", Mark(staticV.invertx != 0))) invertX();
        if (Row(260, 40, "Invert Y", Mark(staticV.inverty != 0))) invertY();
        VolumeRow(0, 70);
        if (playerScript is not null && LongRow(130, 70, "Ragdoll on collisions", Mark(staticV.ragdoll != 0))) ragdollMode();
        BloomRow(0, 100);
        ScreenEffectRow(130, 100);
    }
}
