/*
 * Draws one row per setting, at a place the hub chooses, and acts when the row is pressed. Row and
 * LongRow draw the background, label and mark and return the press, which Pressed has already
 * checked against the debounce. The named rows turn the current value in staticV into a mark, then
 * either call the setting's own method or step the value themselves and apply it.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Ui;

// The rows of an options screen. Each hub lays them out in its own way.
public abstract partial class HubScript
{
    const float RowWidth = 120, RowHeight = 20, ColumnStep = 130;

    protected void FeathersRow(float x, float y)
    {
        if (Row(x, y, "Feathers", Mark(staticV.feathers != 1))) feathers();
    }

    protected void BloodRow(float x, float y)
    {
        if (Row(x, y, "Blood", Mark(staticV.blood != BloodOff))) blood();
    }

    protected void ShadowsRow(float x, float y)
    {
        if (Row(x, y, "Shadows", Mark(staticV.shadows != 0))) shadows();
    }

    protected void CameraRow(float x, float y)
    {
        var mark = staticV.cameraView == NearView ? "acceptDeny" : Mark(staticV.cameraView == HeadView);
        // The view steps 0, 1, 2. From the head view this passes 3, which PlaceCamera turns into
        // the far view, 0.
        if (Row(x, y, "Camera", mark)) Change(() => switchCam(staticV.cameraView + 1));
    }

    protected void VolumeRow(float x, float y)
    {
        if (!Row(x, y, "Volume", staticV.volume == LowVolume ? "acceptDeny" : Mark(staticV.volume != Muted))) return;
        Change(() =>
        {
            // The cycle is full (0), low (2), muted (1), then full again, so the numbers don't run
            // in the order of loudness.
            staticV.volume = staticV.volume switch { Muted => FullVolume, FullVolume => LowVolume, _ => Muted };
            setVolume();
        });
    }

    protected void BloomRow(float x, float y)
    {
        if (!Row(x, y, "Bloom", Mark(staticV.bloom != BloomOff))) return;
        // A setting never chosen is neither value; it shows as on, and the first press turns it
        // off.
        staticV.bloom = staticV.bloom == BloomOff ? BloomOn : BloomOff;
        bloom();
    }

    protected void ScreenEffectRow(float x, float y)
    {
        if (!LongRow(x, y, $"Screen effect: {staticV.screenEffect}", Mark(staticV.screenEffect != 0))) return;
        // Zero is no effect and the last effect is ScreenEffectCount itself, hence the one added:
        // with a count of 3 the values run 0, 1, 2, 3, 0.
        staticV.screenEffect = (staticV.screenEffect + 1) % (staticV.ScreenEffectCount + 1);
        screenEffect();
    }

    protected static string Mark(bool on) => on ? "accept" : "deny";

    protected bool Row(float x, float y, string label, string mark)
    {
        var pressed = Pressed(Wide(x, y, RowWidth, RowHeight), "emptyGradient");
        Caption(x, y, 0, label, mark);
        return pressed;
    }

    /// <summary>A row across two columns, of which the second takes the click.</summary>
    protected bool LongRow(float x, float y, string label, string mark)
    {
        // The box spans 250 units, and only the right-hand 120 of them, from x + 130, form the
        // button.
        Device.Gui.Box(Wide(x, y, ColumnStep + RowWidth, RowHeight), "emptyGradient");
        var pressed = Pressed(Wide(x + ColumnStep, y, RowWidth, RowHeight), "empty");
        Caption(x, y, ColumnStep, label, mark);
        return pressed;
    }

    void Caption(float x, float y, float extra, string label, string mark)
    {
        // The extra widens the label and moves the mark by the same amount: for a long row, 215
        // units of label and the mark at x + 220.
        Device.Gui.Label(Wide(x, y, 85 + extra, RowHeight), label, "labelTextRight");
        Device.Gui.Box(Among(x + 90 + extra, y, RowHeight, RowHeight).Inset(3), mark);
    }
}
