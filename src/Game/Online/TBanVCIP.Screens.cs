/*
 * Draws the lobby in one pass of DrawGui: the frame and close button first, then the one screen
 * that mState names, then the news panel. The screen methods both draw and take input. They record
 * the player's choice in fields shared with the rest of the class, such as nameChosen, retry and
 * offline, and then call setup or exit. Because setup decides from those fields, each must be
 * written before it is called.
 */
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Online;

// The lobby's frame, and the screens on the way to the games list.
public sealed partial class TBanVCIP
{
    const string Centred = "labelTextCenter";
    const int ShortestName = 2;

    const string Terms = "Terms\n\nBy clicking accept you agree to:\n\n- Not use offensive or adult language\n\n"
        + "- Not alter game files in an attempt to cheat\n\nBreaking these may result in a mute, or ban from ALL the Developers games";

    const string NameHelp = "Click above to enter a name.\n\n"
        + "A green tick will appear along with the arrow button to continue if the name is okay.";

    const string BannedForGood = "Permanently banned\n\n- You have either been repeatedly using offensive or adult language.\n\n"
        + "- Or altering game files in an attempt to cheat.\n\nThis may result in you being banned from all the Developers games.";

    const string BannedForNow = "Temporary banned for:\n\n- Using offensive or adult language.\n\n"
        + "Some players are very young, so please be aware of that!\n\n- Or altering game files in an attempt to cheat.\n\n"
        + "This is a warning, if you carry on it may result in you being banned from all the Developers games.";

    /// <summary>
    /// Matched as case-sensitive substrings, so "rename" is refused for holding "name". A single
    /// space passes, but two in a row do not.
    /// </summary>
    static readonly string[] NotInNames =
        ["  ", "name", "enter", "\n", Censor.censorWord3, Censor.censorWord1, Censor.censorWord2, "banned"];

    /// <summary>
    /// The text ends at 15 + 200 = 215, above the row of choices at 225. The choices span 20 to 60
    /// and 80 to 120, so they never overlap.
    /// </summary>
    static readonly Rect Page = Square(10, 15, 120, 200), LeftChoice = Square(20, 225, 40, 40), RightChoice = Square(80, 225, 40, 40);

    protected override void DrawGui(GuiPass gui)
    {
        if (!showMP || staticV.showingPGL) return;
        gui.Styles = customSkin;
        gui.Box(FullScreen, "black");
        if (mState != LobbyScreen.Games) gui.Box(Square(0, 0, 140, 280), "descOverlay");
        if (Closed(Right(40, 0, 40, 40), "cross", Button.Back))
        {
            // exit does not end this pass: the screen below is still drawn, and its deny button
            // may answer to Back too, so the buttons are deafened first.
            Debounce();
            exit();
        }

        // A screen can change mState while it is drawn. The copy ties the news panel to the screen
        // that was drawn, not to the one that comes next.
        var screen = mState;
        switch (screen)
        {
            case LobbyScreen.Terms: termsGUI(gui); break;
            case LobbyScreen.Name: nameGUI(gui); break;
            case LobbyScreen.Banned: bannedGUI(gui); break;
            case LobbyScreen.ServerCheck: serverInfoGUI(gui); break;
            case LobbyScreen.Games: gamesListGUI(gui); break;
            case LobbyScreen.Host: hostGUI(gui); break;
        }

        if (screen is not (LobbyScreen.Terms or LobbyScreen.Games)) newsGUI(gui);
    }

    static void newsGUI(GuiPass gui)
    {
        gui.Box(Centre(-85, 90, 230, 120), "dORounded");
        gui.Box(Centre(-70, 100, 200, 100), "news");
    }

    /// <summary>A button that, once it has acted, deafens the others.</summary>
    bool Chosen(Rect area, string style, Button? shortcut = null)
    {
        if (!Pressed(area, style, shortcut)) return false;
        Debounce();
        return true;
    }

    void termsGUI(GuiPass gui)
    {
        gui.Label(Page, Terms, Centred);
        if (Chosen(LeftChoice, "deny", Button.Back)) exit();
        if (!Chosen(RightChoice, "accept", Button.Accept)) return;
        // Must come before setup, which stays on the terms while this is false.
        staticV.readTerms = true;
        setup();
        staticV.EggBonus(1);
    }

    void nameGUI(GuiPass gui)
    {
        inputField = gui.TextField(Square(7, 20, 126, 40), inputField, Censor.characterLimit, style: "border");
        gui.Label(Square(10, 75, 120, 110), NameHelp, Centred);
        // Filters before the test, so that the name judged is the very one stored below.
        checkWords();
        nameStatus = inputField.Length >= ShortestName && !NotInNames.Any(inputField.Contains);

        gui.Box(LeftChoice, nameStatus ? "accept" : "deny");
        // The && binds first, so buttonWaited qualifies only the Return key.
        if (!nameStatus || !(Pressed(RightChoice, "arrowR", Button.Accept) || Input.ReturnPressed && buttonWaited)) return;
        Debounce();
        (staticV.name, nameChosen) = (inputField, true);
        // Saved once staticV.name holds the new name, and before setup moves on.
        options.save.SaveGroup(Save.Settings);
        setup();
    }

    void bannedGUI(GuiPass gui)
    {
        // A full ban decides the text even when a temporary one is set as well.
        gui.Label(Page, staticV.fullBan != 0 ? BannedForGood : BannedForNow, Centred);
        if (Chosen(Square(50, 225, 40, 40), "deny", Button.Back)) exit();
    }

    void serverInfoGUI(GuiPass gui)
    {
        gui.Label(Square(10, 15, 120, 30), status, Centred);
        gui.Box(Square(50, 45, 40, 40), checkPassed ? "accept" : "deny");

        if (retry) gui.Label(Square(10, 110, 120, 30), "Retry\nserver check", Centred);
        if (retry && Heard(Pressed(Square(50, 140, 40, 40), "restart", Button.Accept)))
        {
            // Clearing both hides both choices while the new check runs; serverCheckWait brings
            // them back if it fails.
            retry = offline = false;
            CheckIn(ServerInfo.Backup, RetryPatience, "Retrying\nplease wait..");
        }

        // An old version sets offline without retry, so this choice can stand alone.
        if (offline) gui.Label(Square(10, 205, 120, 15), "Play offline", Centred);
        if (offline && Heard(Pressed(Square(50, 220, 40, 40), "arrowR", Button.Attack)))
        {
            // Goes to Host without setup, which tests playOffline last: with serverVersion at 0 it
            // would check in again, and with an old version it would offer this choice again.
            retry = offline = false;
            staticV.playOffline = checkPassed = true;
            (status, mState) = ("Playing offline\nplease wait..", LobbyScreen.Host);
        }
    }
}
