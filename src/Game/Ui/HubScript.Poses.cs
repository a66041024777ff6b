/*
 * Draws the pose panel with its toggle and hands a chosen pose back to the caller. A caller that
 * gets a pose plays it and calls poseExtra, which closes the panel and starts the rest timed by
 * poseWait. showPoses and poseWaited carry the state from one drawing pass to the next.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Ui;

// The pose menu.
public abstract partial class HubScript
{
    const float PoseRest = 5;

    public bool showPoses;
    public bool poseWaited = true;

    /// <summary>Closes the menu after a pose.</summary>
    public void poseExtra()
    {
        ShowPoses(false);
        Start(poseWait());
    }

    public IEnumerable<Wait> poseWait()
    {
        poseWaited = false;
        yield return Wait.Seconds(PoseRest);
        poseWaited = true;
    }

    /// <summary>Draws the menu and its toggle, whose top edge is at <paramref name="toggleTop"/>. Returns the pose chosen, if any.</summary>
    protected PoseButton? DrawPoses(GuiPass gui, float toggleTop)
    {
        var chosen = showPoses ? DrawPosePanel(gui) : null;
        var toggled = Pressed(Square(0, toggleTop, 40, 40), "posesProne", Button.Pose) || (showPoses && Input.Dismissed());
        if (showPoses) gui.Box(Square(3, 75, 20, 20), "cross");
        else if (poseWaited) gui.Box(Square(3, toggleTop + 5, 20, 20), "arrow2");
        // A choice comes back with the panel still open, so the caller has to close it. During the
        // rest the toggle is still drawn, but pressing it changes nothing.
        if (chosen is not null || !toggled || !poseWaited) return chosen;
        ShowPoses(!showPoses);
        Debounce();
        return null;
    }

    PoseButton? DrawPosePanel(GuiPass gui)
    {
        gui.Box(FullScreen, "black");
        gui.Box(Centre(-190, 62, 380, 177), "border");
        PoseButton? chosen = null;
        foreach (var pose in PoseButton.All)
        {
            // The loop goes on after a hit, or the poses behind it would go undrawn for that pass.
            if (Pressed(pose.Area, pose.Style)) chosen = pose;
            gui.Label(pose.Area with { Y = pose.Area.MaxY - 4, Height = 22 }, pose.Clip, "caption");
        }

        return chosen;
    }

    void ShowPoses(bool open)
    {
        showPoses = open;
        // Menu priority stops Frame from capturing the cursor, yet is low enough for IsCovered to
        // let the hub draw.
        staticV.priority = open ? Priority.Menu : Priority.FreePlay;
        Slide();
    }
}
