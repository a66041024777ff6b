/*
 * Turns a typed line into an effect: a command run for this player, a party or weather called up
 * by the host, or speech posted to everyone. sendChat is the way in: it filters the line, offers
 * it to RunLocalCommand, then on the host to RunHostWord, and calls Say when neither takes it.
 * MaySend sets the pace through waited, waitedChatExtra and previousInput; sendChat does not test
 * it, so its caller has to.
 */
namespace Sickleclaw.Game.Social;

// What a typed line turns out to be: a local command, a host's word, or something to say.
public sealed partial class Chat
{
    const float ShortRest = 3, LongRest = 6;
    const string RolePlay = "rp ";

    /// <summary>
    /// The order counts: ToggleParty adds the index to HubSlot.FirstParty and sends index + 1, so
    /// "halloween", at index 2, goes out as 3.
    /// </summary>
    static readonly string[] Parties = ["party", "christmas", "halloween", "valentines", "easter"];
    static readonly string[] GraphicsTiers = ["Ultra High", "High", "Medium", "Low", "Very Low"];
    static readonly Vector3 PartyOffset = new(2, 0, 2);

    /// <summary>The frame-rate counter.</summary>
    public SceneObject fps = null!;

    /// <summary>
    /// Differs from the "hi" that inputField starts with, so that first greeting is not refused as
    /// a repeat.
    /// </summary>
    public string previousInput = "temporarytext";
    public bool waited = true, waitedChatExtra = true;

    public bool MaySend => waited && waitedChatExtra && inputField.Length > 1 && inputField != previousInput;

    public void sendChat()
    {
        Self.Get<SoundSource>().Play();
        // Stored as typed, before the filter and the clearing, because MaySend compares it with
        // raw input.
        previousInput = inputField;
        var line = Censor.Filter(inputField);
        inputField = "";
        if (staticV.fullMute != 0 || staticV.tempMute != 0) Show("- You are muted from the chat -");
        else if (line != "" && !RunLocalCommand(line) && !(Network.IsHost && RunHostWord(line))) Say(line);
        Start(pleaseWait());
    }

    public IEnumerable<Wait> pleaseWait()
    {
        waited = false;
        yield return Wait.Seconds(ShortRest);
        waited = true;
    }

    public IEnumerable<Wait> chatWaitExtra()
    {
        waitedChatExtra = false;
        yield return Wait.Seconds(LongRest);
        waitedChatExtra = true;
    }

    public void changeColour()
    {
        var colours = staticV.Colours;
        // A colour that is not in the list gives -1 and is kept. The last one wraps round: of 5
        // colours, place 4 leads to (4 + 1) % 5 = 0.
        if (colours.ToList().IndexOf(staticV.colour) is >= 0 and var place) staticV.colour = colours[(place + 1) % colours.Count];
        optionsNetwork.save.SaveGroup(Save.Multiplayer);
        Raptor?.colourSetup(staticV.colour);
        optionsNetwork.adventureTextColour = "chatM" + staticV.colour;
    }

    void Say(string line)
    {
        if (Emote.In(line) is { } emote) optionsNetwork.Strike(emote);
        Post(To.All, $"{staticV.name}: {line}");
    }

    /// <summary>
    /// True means the line is used up and must not be said aloud. Words match whole and in lower
    /// case, except for the role-play prefix.
    /// </summary>
    bool RunLocalCommand(string line)
    {
        var name = staticV.name;
        switch (line)
        {
            case "clear":
                // Emptied before Tell, or the notice that Tell adds would be wiped as well.
                entries.Clear();
                Tell("- Chat cleared -", $"- {name} cleared their chat -");
                break;
            case "pp?": Show(ppHelp); break;
            case "fps": ToggleFrameCounter(); break;
            case "fishing": Post(To.All, FishingLine); break;
            case "pp":
                Tell($"- You have {staticV.packPoints} pack points -", $"- {name} has {staticV.packPoints} pack points -");
                break;
            case "pack": Tell($"- You are in the {staticV.pack} pack -", $"- {name} is in the {staticV.pack} pack -"); break;
            case "dna": Tell($"- You have {staticV.dnaPoints} DNA -", $"- {name} has {staticV.dnaPoints} DNA -"); break;
            case "resetgraphics":
                Tell("- Resetting graphics to Ultra High -", $"- {name} is resetting their graphics -");
                mapController.veryHigh();
                break;
            case "graphics": TellGraphics(); break;
            case "time":
                Tell($"- Time & date for {name} is: {DateTime.Now} -", $"- The date & time for {name} is: {DateTime.Now} -");
                break;
            case var _ when line.StartsWith(RolePlay, StringComparison.Ordinal):
                Post(To.All, $"* {name} {line.Replace(RolePlay, "")} *");
                break;
            default: return false;
        }

        return true;
    }

    void ToggleFrameCounter()
    {
        (fps.Active, previousInput) = (!fps.Active, "");
        Tell(
            $"- {(fps.Active ? "Showing" : "Hiding")} frames per second -",
            $"- {staticV.name} has {(fps.Active ? "turned on" : "hidden")} their frames per second counter -");
    }

    void TellGraphics()
    {
        // A status outside 0 to 4 has no tier: nothing is told, yet the word still counts as
        // handled.
        if (GraphicsTiers.ElementAtOrDefault(staticV.graphicsStatus) is not { } tier) return;
        var ending = staticV.graphicsStatus == 0 ? "- " : "-";
        Tell($"- Your graphics quality is on {tier} {ending}", $"- {staticV.name} graphics quality is on {tier} -");
    }

    void Tell(string own, string others)
    {
        Show(own);
        Post(To.Others, others);
    }

    /// <summary>
    /// A weather word is used up even while canEvent is false, so it is not spoken by mistake.
    /// </summary>
    bool RunHostWord(string word)
    {
        if (Array.IndexOf(Parties, word) is >= 0 and var party) ToggleParty(party);
        else if (!WeatherWarnings.ContainsKey(word)) return false;
        else if (optionsNetwork.canEvent) Post(To.All, "/" + word, LineKind.Command);
        // Without this MaySend would refuse the same word twice running, and a party is hidden by
        // typing its word again.
        previousInput = "";
        return true;
    }

    void ToggleParty(int party)
    {
        if (Raptor is not { } raptor) return;
        // A missing hub object counts as hidden, so 1 is sent to show the party; an active one
        // gets 0.
        var shown = optionsNetwork.gameObjects[HubSlot.FirstParty + party]?.Active == true;
        mapController.Send(To.All, mapController.partyEvent, party + 1, raptor.Self.Position + PartyOffset, shown ? 0 : 1);
    }
}
