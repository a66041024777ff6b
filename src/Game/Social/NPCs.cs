namespace Sickleclaw.Game.Social;

public sealed partial class NPCs() : MenuScript(debounceSeconds: 0.2f)
{
    public const string ZonePrefix = "NPC ";
    public const int TaskSize = 10, RaceLength = 3;

    public string npc = "", npcText = "";
    public int npcStatus;
    public int songwriter, bloodcollector, racelaps, coconuts;
    public bool catapultPermission;

    public void setNPCText() { }

    public void eggLocation(int area) { }
}
