namespace Sickleclaw.Game.World;

// What every player sees at once: party decorations and catapult launches.
public sealed partial class MapController
{
    const int Easter = 5;
    const float LaunchWindow = 0.5f, FlightLeg = 2.5f;
    const int FlightLegs = 3;

    // By party type, from 1.
    static readonly string[] Parties = ["Party", "Christmas", "Halloween", "Valentines", "Easter"];

    /// <summary>The party type that is up, or 0.</summary>
    public int activeEvent;

    readonly HashSet<int> swinging = [];

    public void partyEvent(int type, Vector3 position, int active)
    {
        if (type >= 1 && type <= Parties.Length)
        {
            Decoration(type).Position = position;
            if (active == 0) Decoration(type).Active = false;
            else if (active == 1 && activeEvent != type) Decorate(type);
        }

        activeEvent = active == 1 ? type : 0;
    }

    public void catapultNetwork() => Start(Launch(HubSlot.CastleArm, HubSlot.CastleLaunch, HubSlot.CastleSound));

    public void catapultNetwork2() => Start(Launch(HubSlot.VolcanoArm, HubSlot.VolcanoLaunch, HubSlot.VolcanoSound));

    /// <summary>Whether a catapult's arm is swinging; another launch meanwhile would only swing it again.</summary>
    bool IsSwinging(int arm) => swinging.Contains(arm);

    SceneObject Decoration(int type) => optionsNetwork.gameObjects[HubSlot.FirstParty + type - 1]!;

    void Decorate(int type)
    {
        if (type == Easter) optionsNetwork.areaResult = 0;
        for (var other = 1; other <= Parties.Length; other++) Decoration(other).Active = other == type;
        chat.ApplyGlobalChatText($" - {Parties[type - 1]} event created! - ", LineKind.Notice, staticV.colour, chat.PN);
    }

    // Every device shows the throw, but only the rider's own opens the launch zone: a raptor is thrown by its own ride alone,
    // and the others see it fly by its pose. A burst of launches costs one.
    IEnumerable<Wait> Launch(int arm, int launcher, int sound)
    {
        var (table, rides) = (optionsNetwork.gameObjects, Network.Caller == Network.Me);
        if (table[sound] is not { ActiveInScene: true } || !rides && IsSwinging(arm)) yield break;
        swinging.Add(arm);
        optionsNetwork.Play(sound);
        table[arm]!.Get<ClipPlayer>().Play();
        // Nor may another's launch, coming just before, close the rider's window on it.
        if (rides) table[launcher]!.Get<Collider>().Enabled = true;
        yield return Wait.Seconds(LaunchWindow);
        if (rides) table[launcher]!.Get<Collider>().Enabled = false;
        swinging.Remove(arm);

        // A thrown raptor crosses areas faster than the usual cycle wakes them.
        for (var leg = 0; leg < FlightLegs; leg++)
        {
            yield return Wait.Seconds(FlightLeg);
            mapSetup();
        }
    }
}
