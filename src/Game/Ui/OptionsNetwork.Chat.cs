/*
 * Opens, draws and closes the chat panel within the hub's GUI pass. chatOpen notes the player's
 * colour and takes the options and the map off the screen. DrawChat sends messages and changes the
 * colour while the panel is up, and CloseChat compares the colour with the noted one to decide
 * whether the other players must hear of it.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Ui;

// The frame round the chat window.
public sealed partial class OptionsNetwork : IGated
{
    /// <summary>The player's colour when the chat was opened.</summary>
    string tempColour = "";

    static Rect window => Wide(0, 44, 480, 240);

    public void GatePassed()
    {
        if (livingO) chatOpen();
    }

    public void chatOpen()
    {
        (tempColour, showOptions, mapController.showingMap, chat.showChat) = (staticV.colour, false, 0, true);
        Toggled(open: true);
        CheckName();
    }

    void DrawChat(GuiPass gui)
    {
        gui.Box(FullScreen, "black");
        using (gui.Window(window)) chat.GlobalChatWindow(gui);
        if (chat.MaySend && (gui.Button(Right(40, 243, 35, 35), "", "arrowR") || Input.ReturnPressed))
        {
            chat.sendChat();
            Start(chat.chatWaitExtra());
        }

        if (Pressed(ThirdButton, "colour", Button.Pose))
        {
            Debounce();
            Slide();
            chat.changeColour();
        }

        gui.Label(ThirdButton, "123\nABC", "chatS" + staticV.colour);
        var closed = Closed(SecondButton, "chatXClose", Button.Up);
        KeyCaps.Draw(Device, SecondButton, "chatXClose", Button.Options);
        if (!closed) return;
        CloseChat();
        Toggled(open: false);
    }

    /// <summary>
    /// The flag is cleared first, so the panel closes even when there is no raptor. A colour
    /// changed and then changed back is not sent, and a pose other than Chatting is left to run on.
    /// </summary>
    void CloseChat()
    {
        chat.showChat = false;
        if (Raptor is not { } raptor) return;
        if (staticV.colour != tempColour) raptor.Send(To.Others, raptor.colourSetup, staticV.colour);
        if (raptor.animationEventBonus != HeldPose.Chatting) return;
        raptor.stopAni();
        raptor.Tell(PlayerEvent.EndPose);
    }
}
