namespace Sickleclaw.Game.Online;

/// <summary>Carries every device of a game from the hub to the map and back. It is made once, and outlives scenes.</summary>
public sealed class NetworkLevelLoad : GameScript
{
    public const string MainScene = "Multiplayer", MainMap = "Scalehaven", SecondMap = "Zuzadero";
    public const string ObjectName = "NetworkLevelLoad(Clone)", ObjectTag = "GameController";

    public static readonly Template Template = new(
        nameof(NetworkLevelLoad),
        root => root.Tagged(ObjectTag).With(new Replica { SpansLevels = true, Group = NetworkGroup.Arrivals }, new NetworkLevelLoad()));

    // Far beyond what joining takes on a slow line and a slow device: the map's load, then the raptor's arrival.
    const float SeatDeadline = 60, SeatLook = 1;

    int lastLevelPrefix;

    /// <summary>On the host: takes everyone, now and to come, to the main map.</summary>
    public void LoadMap()
    {
        if (ClearKeptCalls()) Send(To.AllKept, LoadMapRPC, lastLevelPrefix + 1);
    }

    public void LoadMap2(string map)
    {
        staticV.mapServer = SceneOf(map);
        if (ClearKeptCalls()) Send(To.AllKept, LoadMapRPC2, lastLevelPrefix + 1, staticV.mapServer);
    }

    public void LoadMapRPC(int levelPrefix) => LoadMapRPC2(levelPrefix, MainScene);

    public void LoadMapRPC2(int levelPrefix, string map)
    {
        // A host that names any other scene is not to be followed.
        if (SceneOf(map) is (MainScene or SecondMap) and var scene) Start(Load(levelPrefix, scene));
        else Network.Disconnect();
    }

    protected override void Created()
    {
        Self.OutlivesScene = true;
        Accept<int>(From.Host, LoadMapRPC);
        Accept<int, string>(From.Host, LoadMapRPC2);
    }

    protected override void Disconnected() => Scene.Load(staticV.gameProgress > Quest.DefeatMecha ? "Hub2" : "Hub");

    /// <summary>A guest that takes a seat and never brings its raptor into the game is sent away, so that the seat is free again.</summary>
    protected override void PlayerJoined(PlayerId player) => Start(HoldSeat(player));

    protected override void PlayerLeft(PlayerId player)
    {
        Network.ForgetKept(player);
        Network.DestroyObjectsOf(player);
    }

    // Looked for now and then, rather than once at the deadline: a raptor is gone a while when the host loads the map anew.
    IEnumerable<Wait> HoldSeat(PlayerId player)
    {
        for (var waited = 0f; waited < SeatDeadline; waited += SeatLook)
        {
            yield return Wait.Seconds(SeatLook);
            if (Scene.All<PlayerScriptNetwork>().Any(raptor => raptor.Replica.Owner == player)) yield break;
        }

        Network.Kick(player);
    }

    static string SceneOf(string map) => map == "" || map.Contains(MainScene) || map.Contains(MainMap) ? MainScene : map;

    bool ClearKeptCalls()
    {
        for (var group = 0; Network.IsHost && group <= NetworkGroup.Last; group++) Network.ForgetKept(group);
        return Network.IsHost;
    }

    IEnumerable<Wait> Load(int levelPrefix, string scene)
    {
        Network.LevelPrefix = lastLevelPrefix = levelPrefix;
        Network.SetSending(NetworkGroup.Usual, false);
        Network.Paused = true;
        Scene.Load(scene);
        yield return Wait.Frame;
        yield return Wait.Frame;
        Network.Paused = false;
        Network.SetSending(NetworkGroup.Usual, true);
    }
}
