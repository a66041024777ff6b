using Sickleclaw.Content.Looks;
using Sickleclaw.Content.Sounds;
using static Sickleclaw.Content.Skin.Palette;

namespace Sickleclaw.Content.Skin;

/// <summary>Builds a scene's hub object and the HUD that hangs from it.</summary>
public static class Hud
{
    // Alphas, of which a half is opaque.
    const float Stick = 0.3f, Lit = 0.4f, Resting = 0.2f, Unlit = 0.1f;

    static readonly Vector3 BottomLeft = new(0, 0, 0), BottomRight = new(1, 0, 0), TopLeft = new(0, 1, 0);
    static readonly Vector3 InFront = Vector3.UnitZ;

    static readonly Texture HealthFrame = Pen.Picture(pen => pen
        .Slab(12, 4, 126, 12, 6, Night.Faded(0.85f)).Slab(12, 4, 126, 12, 6, Cream.Faded(0.8f), stroke: 0.8f)
        .Disc(10, 10, 9.5f, Night).Ring(10, 10, 9.2f, Cream, 0.9f)
        .Fill("M10 16C-2 8 5 1.5 10 7C15 1.5 22 8 10 16Z", ((Colour)0xFF7A70, Berry)), 140, 20);

    static readonly Texture HealthBar = Pen.Picture(pen => pen
        .Slab(0, 0, 115, 8, 4, ((Colour)0x9BE86A, (Colour)0x3BA548)).Slab(3, 1, 109, 2, 1, Colour.White.Faded(0.35f)), 115, 8);

    static readonly Dictionary<string, Texture> Caps = new[] { "WASD", "Mouse", "Space", "E", "F", "R" }
        .ToDictionary(key => key, key => Pen.Picture(pen => Icons.KeyCap(pen, key, 40, 13), 80, 26));

    /// <summary>
    /// The object "Options" of a single-player scene, with its HUD, save, gate, sounds and tables of looks. The caller wires
    /// what is the scene's own: the player, the camera rig, the light and the pets.
    /// </summary>
    /// <param name="limp">Whether the player can go limp, and so has the button for it.</param>
    public static Options SinglePlayer(Scene scene, bool limp)
    {
        var options = Equip(scene, new Options());
        if (limp) options.ragdollTouchPad = Pad(options, HudSlot.Ragdoll, Icons.Limp, BottomRight, new(-42, 156, 34, 34), Resting, "R");
        return options;
    }

    /// <summary>Puts a hub on a new object "Options", with all that both kinds of hub need.</summary>
    public static T Equip<T>(Scene scene, T hub) where T : HubScript
    {
        var root = scene.Add("Options").With(hub, new SoundSource(UiSounds.Click));
        hub.customSkin = GuiSkin.Styles;
        hub.save = root.Add(new Save());
        hub.pgl = root.AddChild("PGL").With(new SoundSource(UiSounds.Click)).Add(new PGL { customSkin = GuiSkin.Styles });
        hub.menuSlide = root.AddChild("MenuSlide").With(new SoundSource(UiSounds.MenuSlide));
        (hub.skins, hub.featherM, hub.featherT) = (Skins.NewMaterials(), Feathers.NewMaterials(), [.. Feathers.Styles]);
        hub.guiTextures = new ScreenTexture[HudSlot.Count];
        AddVitals(hub);
        AddControls(hub);
        return hub;
    }

    /// <summary>The frame-rate counter, hidden.</summary>
    public static SceneObject FrameCounter(Scene scene) => scene.Add("FPS", new(0.5f, 0.01f, 0)).Hidden()
        .With(new ScreenText("", GuiSkin.Readout), new guiTextureFontFix(guiTextureFontFix.Fit.Font), new FPS());

    // The raptor scales these to the screen, all but their y, which is therefore in pixels.
    static void AddVitals(HubScript hub)
    {
        hub.guiTextures[HudSlot.HealthFrame] = Element(hub, "HealthFrame", HealthFrame, TopLeft, new(4, -52, 140, 20));
        hub.guiTextures[HudSlot.Health] = Element(hub, "Health", HealthBar, TopLeft + InFront, new(25, -38.5f, 115, 8));
        for (var pip = 0; pip < HudSlot.Pips; pip++)
        {
            hub.guiTextures[HudSlot.FirstPip + pip] = Element(hub, "Hunger", Icons.Steak, TopLeft, new(4 + 29 * pip, -112, 28, 20), Lit);
        }
    }

    static void AddControls(HubScript hub)
    {
        hub.moveJoystick = Control(hub, Icons.MovePad, BottomLeft, new(24, 22, 60, 60), Stick, "WASD", new());
        hub.cameraJoystick = Control(hub, Icons.LookPad, BottomRight, new(-84, 22, 60, 60), Stick, "Mouse", new());
        hub.actionTouchPad = Pad(hub, HudSlot.Action, Icons.Bulb, BottomRight, new(-52, 98, 46, 46), Unlit, "E");
        hub.attackTouchPad = Pad(hub, HudSlot.Attack, Icons.Slash, BottomRight, new(-144, 22, 46, 46), Resting, "F");

        // A finger jumps by tapping the right claw twice, so this one is only a reminder.
        var jump = new Rect(-198, 22, 40, 40);
        Fitted(Element(hub, "Jump", Icons.Leap, BottomRight, jump, Stick));
        AddCap(hub, "Space", BottomRight, jump);
    }

    static Joystick Pad(HubScript hub, int slot, Texture icon, Vector3 corner, Rect place, float alpha, string key)
    {
        var pad = Control(hub, icon, corner, place, alpha, key, new() { touchPad = true });
        hub.guiTextures[slot] = pad.Self.Get<ScreenTexture>();
        return pad;
    }

    static Joystick Control(HubScript hub, Texture icon, Vector3 corner, Rect place, float alpha, string key, Joystick joystick)
    {
        AddCap(hub, key, corner, place);
        return Element(hub, "Control " + key, icon, corner, place, alpha).Self.Add(joystick);
    }

    // A picture of its own, so that it stays legible while its control is dimmed.
    static void AddCap(HubScript hub, string key, Vector3 corner, Rect control) =>
        Fitted(Element(hub, "Key " + key, Caps[key], corner + InFront, new(control.Centre.X - 18, control.Y - 5, 36, 11.7f), Lit));

    static void Fitted(ScreenTexture element) => element.Self.Add(new guiTextureFontFix(guiTextureFontFix.Fit.AllByHeight));

    static ScreenTexture Element(HubScript hub, string name, Texture picture, Vector3 corner, Rect inset, float alpha = ScreenTexture.Opaque) =>
        hub.Scene.Add(name, corner).Add(new ScreenTexture(picture, inset) { Alpha = alpha });
}
