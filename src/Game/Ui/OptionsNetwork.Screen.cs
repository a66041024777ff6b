using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Ui;

// The GUI pass: the HUD's buttons, and whichever panel is open.
public sealed partial class OptionsNetwork
{
    const float PoseToggleTop = 70;
    const int StanceLayer = 1;

    // The places of the buttons along the top, from the right.
    static Rect FirstButton => Right(40, 0, 40, 40);

    static Rect SecondButton => Right(120, 0, 40, 40);

    static Rect ThirdButton => Right(200, 0, 40, 40);

    bool ShowsMap => mapController.showingMap != 0;

    bool MapIsFree => mapController.player.Exists && !(chat.showChat || showOptions || showNPC || showPoses);

    /// <summary>Has the local raptor strike a pose, for all to see. False when it holds that pose already.</summary>
    public bool Strike(Emote emote)
    {
        if (Raptor is not { } raptor) return false;
        ref var held = ref emote.IsStance ? ref raptor.animationEvent : ref raptor.animationEventBonus;
        if (held == emote.Marker) return false;
        if (emote.IsStance) raptor.Clips[emote.Clip].Layer = StanceLayer;
        else raptor.stopAni();
        raptor.Clips.CrossFade(emote.Clip);
        if (emote.Sound is { } sound) Play(sound);
        if (emote.Event == PlayerEvent.Guard) Start(raptor.soundGuard());
        raptor.Tell(emote.Event);
        held = emote.Marker;
        return true;
    }

    protected override void DrawGui(GuiPass gui)
    {
        if (IsCovered) return;
        (gui.Styles, gui.Depth) = (customSkin, GuiDepth);
        if (!livingO) DrawFaint(gui);
        else if (showOptions) DrawOptions(gui);
        else if (chat.showChat) DrawChat(gui);
        else if (!ShowsMap) DrawHud(gui);

        if (ShowsMap && MapIsFree) DrawMap(gui);
        if (livingO && (showOptions || chat.showChat || showNPC || showPoses || ShowsMap)) SlowRaptor();
    }

    void DrawHud(GuiPass gui)
    {
        // Beside an NPC's panel, the ticker moves to the middle of what is left.
        using (gui.Window(FullScreen with { X = showNPC ? NPCs.Panel.Width / 2 : 0 })) ticker.Draw(gui, adventureTextColour);
        if (showNPC)
        {
            if (npcs.npc != "") DrawNpcPanel(gui);
            return;
        }

        if (!showPoses) DrawButtons();
        if (showOptions || chat.showChat || ShowsMap) return;
        if (DrawPoses(gui, PoseToggleTop) is { } pose && Strike(Emote.Playing(pose.Clip))) poseExtra();
    }

    void DrawButtons()
    {
        if (Pressed(FirstButton, "settings", Button.Options)) ShowOptions(true);
        if (Pressed(SecondButton, "chat", Button.Up) && !pgl.Stops(Unlock.Chat)) chatOpen();
        if (MapIsFree && Pressed(ThirdButton, "map", Button.Map)) ShowMap(true);
    }

    // The button comes after the map, or the map would hide it.
    void DrawMap(GuiPass gui)
    {
        mapController.MarkerGUI(gui);
        if (livingO && Closed(ThirdButton, "mapXClose", Button.Map)) ShowMap(false);
    }

    void DrawNpcPanel(GuiPass gui)
    {
        gui.Box(FullScreen, "shade");
        if (npcs.npcStatus != NPCs.FirstScreen && npcs.npc == Npc.PackKeeper) npcs.PacksGUI();
        else
        {
            gui.Box(NPCs.Panel, "descOverlay");
            gui.Label(NPCs.TextArea, npcs.npcText, "dialogue");
            if (npcs.npcStatus == NPCs.FirstScreen) npcs.acceptDenyGUI();
            else if (npcs.TellsStory) npcs.StoryGUI();
            else npcs.QuestGUI();
        }

        KeyCaps.Draw(Device, FirstButton, "close", Button.Options);
        if (!Closed(FirstButton, "close")) return;
        Debounce();
        npcs.ClosePanel();
    }

    void ShowMap(bool open)
    {
        mapController.showingMap = open ? 1 : 0;
        Toggled(open);
    }

    /// <summary>What goes with the opening or closing of any panel.</summary>
    void Toggled(bool open)
    {
        staticV.priority = open ? Priority.Menu : Priority.FreePlay;
        Debounce();
        Slide();
    }

    void SlowRaptor()
    {
        if (Raptor is { speed: > 1 } raptor) raptor.speed = 1;
    }
}
