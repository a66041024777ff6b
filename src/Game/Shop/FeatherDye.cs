/*
 * Lets the player try feather colours and styles before keeping them. Entering the zone copies the
 * saved choice into selected and selectedT and opens the panel; the arrows change those two and
 * dye the raptor at once, while staticV keeps the old choice. Accept copies the trial into staticV
 * and saves it, whereas exit, reached by closing or by leaving the zone, dyes the raptor back from
 * staticV.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Shop;

/// <summary>The dye station: while the raptor stands in its zone, a panel tries colours and styles on the raptor's own feathers.</summary>
public sealed class FeatherDye() : MenuScript(debounceSeconds: 0.1f)
{
    public Options options = null!;
    public Template? portalSound;
    public bool showFD;

    /// <summary>The colour and the style that are being tried.</summary>
    public int selected, selectedT;

    /// <summary>
    /// Without a player script this is empty, so dyeing and showing do nothing instead of failing.
    /// </summary>
    SceneObject[] OwnFeathers => options.playerScript?.featherArray ?? [];

    public static void Dye(SceneObject[] feathers, Material colour, Texture style)
    {
        foreach (var feather in feathers)
        {
            var renderer = feather.Get<MeshRenderer>();
            renderer.Material = colour;
            renderer.Texture = style;
        }
    }

    /// <summary>
    /// Both indices must lie within the hub's arrays; DrawPicker keeps them there by wrapping
    /// round.
    /// </summary>
    public void setFeathers() => Dye(OwnFeathers, options.featherM[selected], options.featherT[selectedT]);

    /// <summary>Hides feathers as the options screen does, so that the option can show them again.</summary>
    public void feathersStatus(int status)
    {
        foreach (var feather in options.featherArray.Concat(OwnFeathers)) feather.Active = status == 0;
    }

    /// <summary>Closes the panel, and undoes what was tried.</summary>
    public void exit()
    {
        Close();
        (selected, selectedT) = (staticV.featherNo, staticV.featherStyle);
        // Leaving the zone after Accept comes through here too, and changes no colour, since
        // staticV then already holds the accepted choice.
        setFeathers();
        // Entering the zone showed the feathers even to a player who has them switched off, so
        // they are hidden again here. Accept sets the flag to 0 and so keeps them visible.
        if (staticV.feathers == 1) feathersStatus(1);
    }

    protected override void ZoneEntered(Collider other)
    {
        if (other.Name != "Player") return;
        feathersStatus(0);
        (selected, selectedT, showFD) = (staticV.featherNo, staticV.featherStyle, true);
        staticV.priority = Priority.FullScreen;
        staticV.EggBonus(1);
    }

    protected override void ZoneLeft(Collider other)
    {
        if (other.Name == "Player") exit();
    }

    protected override void DrawGui(GuiPass gui)
    {
        if (!showFD) return;
        gui.Styles = customSkin;
        // The press is only remembered here and acted on after the last button, so the whole panel
        // is still drawn in this pass.
        var closed = Closed(Right(40, 0, 40, 40), "cross", Button.Back);
        gui.Box(Square(0, 0, 140, 280), "descOverlay");
        DrawPicker(gui, 20, "colour", ref selected, options.featherM.Length, Button.Up, Button.Down);
        DrawPicker(gui, 100, "style", ref selectedT, options.featherT.Length, Button.Left, Button.Right);
        gui.Label(Square(10, 210, 60, 20), "Deny", "labelTextCenter");
        gui.Label(Square(70, 210, 60, 20), "Accept", "labelTextCenter");
        // The |= evaluates its right side even when closed is already true, so this button is not
        // skipped.
        closed |= Pressed(Square(15, 225, 40, 40), "deny", Button.Back);
        var accepted = Pressed(Square(85, 225, 40, 40), "accept", Button.Accept);
        if (!closed && !accepted) return;

        if (portalSound is not null) Scene.Spawn(portalSound, Self.Position, Quaternion.Identity);
        Debounce();
        // Closing wins if both were pressed in the same pass.
        if (closed) exit();
        else Accept();
    }

    void DrawPicker(GuiPass gui, float top, string name, ref int choice, int count, Button previous, Button next)
    {
        gui.Label(Square(10, top, 120, 25), $"{name}: {choice + 1} / {count}", "labelTextCenter");
        var back = Heard(Pressed(Square(15, top + 20, 40, 40), "arrowL", previous));
        var on = Heard(Pressed(Square(85, top + 20, 40, 40), "arrowR", next));
        if (!back && !on) return;
        // Adding count - 1 steps back without going negative: with 5 colours, back from 0 gives (0
        // + 4) % 5 = 4, and on from 4 gives 0. If both arrows are pressed, on wins.
        choice = (choice + (on ? 1 : count - 1)) % count;
        setFeathers();
    }

    /// <summary>
    /// The feathers already wear the trial dye, so only the saved state has to catch up, and
    /// staticV must be set before the group is saved.
    /// </summary>
    void Accept()
    {
        (staticV.feathers, staticV.featherNo, staticV.featherStyle) = (0, selected, selectedT);
        options.save.SaveGroup(Save.Settings);
        Close();
        // Without notices the method ends here and hadAd stays as it was, so the reward can still
        // be loaded at a later Accept.
        if (options.playerScript?.onScreenNotify is not { } notices) return;
        if (!options.hadAd) notices.loadAdReward();
        options.hadAd = true;
        if (notices.DrawsPenaltyAdvert) Start(notices.loadAd());
    }

    /// <summary>
    /// Gives back the priority that ZoneEntered raised, so each way out of the panel has to pass
    /// through here.
    /// </summary>
    void Close() => (showFD, staticV.priority) = (false, Priority.FreePlay);
}
