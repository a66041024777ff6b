/*
 * Holds the values of the settings and puts them into effect. The click handlers pass their work
 * to Change, which answers the press and saves, while setVolume, bloom, screenEffect and
 * ApplyShadows only apply what staticV already holds, so OpenScene can use them for a new scene. A
 * hub supplies switchCam and setupFeathers, since those need its own objects.
 */
namespace Sickleclaw.Game.Ui;

// What each setting does.
public abstract partial class HubScript
{
    public const int FarView = 0, NearView = 1, HeadView = 2;
    public const int BloodOff = 1, BloodOn = 2;
    public const int BloomOn = 1, BloomOff = 2;

    public const int FullVolume = 0, Muted = 1, LowVolume = 2;
    const float LowLoudness = 0.3f;

    /// <summary>
    /// Indexed by the view constants, so the order here must match FarView, NearView, HeadView.
    /// </summary>
    static readonly (float Height, float Depth)[] CameraPlaces = [(1.72f, -4.25f), (1.11f, -2.22f), (1, -0.5f)];

    public abstract void switchCam(int status);

    public void feathers() => Change(() =>
    {
        Flip(ref staticV.feathers);
        setupFeathers();
    });

    public void shadows() => Change(() =>
    {
        Flip(ref staticV.shadows);
        ApplyShadows();
    });

    public void blood() => Change(() =>
    {
        // Turning blood off is free; only turning it on asks the gate. If the gate stops it, the
        // setting stays as it was.
        if (staticV.blood == BloodOn) staticV.blood = BloodOff;
        else if (!pgl.Stops(Unlock.Blood)) staticV.blood = BloodOn;
    });

    public void setVolume() => Device.Mixer.Volume = staticV.volume switch { Muted => 0, LowVolume => LowLoudness, _ => 1 };

    public void bloom() => brainC?.Send("setBloom", staticV.bloom);

    public void screenEffect() => brainC?.Send("setGS", staticV.screenEffect);

    /// <summary>Shows or hides the scene's feathers, as the setting says.</summary>
    public abstract void setupFeathers();

    /// <summary>
    /// Only 1 becomes 0; any other value becomes 1, so the result is a plain 0 or 1.
    /// </summary>
    protected static void Flip(ref int setting) => setting = setting == 1 ? 0 : 1;

    /// <summary>Changes a setting with a click, and saves it.</summary>
    protected void Change(Action change)
    {
        Click();
        change();
        Debounce();
        // Saving comes after the change, or the old value would be stored.
        save.SaveGroup(Save.Settings);
    }

    /// <summary>Takes up a view. Without a head to follow, the head view is the far one.</summary>
    protected void PlaceCamera(int view, SceneObject camera, SceneObject? body, SceneObject? head)
    {
        // The stored view ends up as 0, 1 or 2 whatever is asked for, which keeps the index below
        // in range. A request for 3, or for 2 without a head, gives 0.
        staticV.cameraView = view == NearView || (view == HeadView && head is not null) ? view : FarView;
        var (height, depth) = CameraPlaces[staticV.cameraView];
        camera.LocalPosition = new(camera.LocalPosition.X, height, depth);
        fts?.targetTransform = staticV.cameraView == HeadView ? head : body;
    }

    void ApplyShadows() => lightObj?.Get<Light>().CastsShadows = staticV.shadows == 1;
}
