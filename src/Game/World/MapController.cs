using Sickleclaw.Game.Online;

namespace Sickleclaw.Game.World;

/// <summary>Runs a shared world on every device: who is shown, which areas are awake, the time of day, parties and catches.</summary>
public sealed partial class MapController : GameScript
{
    public const int Scalehaven = 1, Zuzadero = 2;

    const float FirstSetup = 5, SetupPeriod = 4;
    const float NameTagReach = 10;
    const int Hidden = 1, Shown = 2, ShownWithName = 3;
    const int RepeatState = 14;

    public SceneObject cameraObj = null!, lightObj = null!;
    public OptionsNetwork optionsNetwork = null!;
    public Chat chat = null!;
    public List<SceneObject> enemiesArray = [], enemiesArrayHB = [];

    public bool IsServer;
    public int multiMapNo = Scalehaven;

    /// <summary>This device's raptor, once it has been found.</summary>
    public SceneObject? player;
    public PlayerScriptNetwork? PSN;

    public SceneObject[] playersArray = [], namesArray = [];

    long lastPlayerSetup = -1;

    protected override void Created()
    {
        Replica.Group = NetworkGroup.Play;
        Accept<string>(From.Anyone, networkATRPC);
        Accept(From.Anyone, setupPlayers);
        Accept(From.Anyone, catapultNetwork);
        Accept(From.Anyone, catapultNetwork2);
        Accept<float, float>(From.Host, DayNightRPC);
        Accept<int, Vector3, int>(From.Host, partyEvent);

        IsServer |= Network.IsHost;
        var isScalehaven = Scene.Name == "Multiplayer" || staticV.mapServer.Contains("Multiplayer") || staticV.mapServer.Contains("calehaven");
        if (!isScalehaven && (Scene.Name == "Zuzadero" || staticV.mapServer.Contains("Zuzadero"))) multiMapNo = Zuzadero;
    }

    protected override void FirstFrame()
    {
        Repeat(mapSetup, FirstSetup, SetupPeriod);
        if (staticV.graphicsStatus is > Ultra and <= VeryLow) ApplyTier(staticV.graphicsStatus);
        IsServer |= Network.IsHost;
        if (IsServer)
        {
            Repeat(DayNight, FirstClockStep, ClockPeriod);
            Start(randomEvent());
            foreach (var parts in areas.Values) parts.Host.Active = true;
        }

        tempCamDistance = Camera.FarClip;
        setFishingLevel();
    }

    /// <summary>Shows a line in this device's ticker.</summary>
    public void networkAT(string ntext) => Start(optionsNetwork.adventuretext(ntext));

    /// <summary>
    /// A ticker line that has come over the network: another player's speaks in that player's own name, and on a child's device
    /// shows only if it is one of the game's own lines.
    /// </summary>
    public void networkATRPC(string ntext)
    {
        if (Network.Caller == Network.Me) networkAT(ntext);
        else if (NameOf(Network.Caller) is { } name && (!staticV.kidsVersion || TickerLines.IsGames(ntext, name)))
            networkAT(Speech.Told(ntext, name));
    }

    /// <summary>The name that a player's raptor carries here, or null before it has come.</summary>
    public string? NameOf(PlayerId player)
    {
        foreach (var raptor in Scene.All<PlayerScriptNetwork>())
        {
            if (raptor.Replica.Owner == player && raptor.pName != "") return raptor.pName;
        }

        return null;
    }

    public void setupPlayersRPC()
    {
        Send(To.Others, setupPlayers);
        setupPlayers();
    }

    /// <summary>Gathers the raptors and their name tags. It looks at the whole scene, so a burst of calls in one frame looks once.</summary>
    public void setupPlayers()
    {
        if (Clock.FrameCount == lastPlayerSetup) return;
        lastPlayerSetup = Clock.FrameCount;
        (playersArray, namesArray) = (Scene.AllTagged(Names.Player), Scene.AllTagged("Name"));
    }

    public void getPlayer()
    {
        if (player.Exists) return;
        player = Array.Find(Scene.AllTagged(Names.Player), static raptor => raptor.Name == Names.OwnRaptor);
        PSN = player?.Find<PlayerScriptNetwork>();
    }

    public void mapSetup()
    {
        getPlayer();
        if (!player.Exists) return;
        playersDistance(player);
        enemiesDistance(player);
        checkMaps(player.Position);
        if (!optionsNetwork.showNPC && showingMap == 0 && !chat.showChat && !optionsNetwork.showOptions) checkGraphics();
        if (Fog > FogLevel.Normal && !isGraveyard && optionsNetwork.canEvent) Start(fogDown(FogLevel.Normal));
    }

    public void nameLookAt()
    {
        var eye = cameraObj.Position;
        Turn(namesArray);
        Turn(enemiesArrayHB);

        void Turn(IReadOnlyList<SceneObject> labels)
        {
            for (var i = 0; i < labels.Count; i++)
            {
                if (labels[i].Exists) labels[i].LookAt(eye);
            }
        }
    }

    /// <summary>1 hides every raptor's feathers, and 0 shows them.</summary>
    public void feathersSH(int status)
    {
        foreach (var raptor in playersArray.Where(raptor => raptor.Exists)) raptor.Find<PlayerScriptNetwork>()?.feathersStatus(status);
    }

    /// <summary>The same for the feathered enemies.</summary>
    public void feathersSHE(int status)
    {
        foreach (var enemy in enemiesArray)
        {
            if (enemy.Name.Contains("Allosaurus") || enemy.Name.Contains("Gastornis")) enemy.Send("feathersStatus", status);
        }
    }

    /// <summary>Has the dead enemies say so again, for a newcomer.</summary>
    public void setupEnemies()
    {
        foreach (var enemy in enemiesArray) enemy.Send("setupEnemies", RepeatState);
    }

    void playersDistance(SceneObject own)
    {
        var playerNearby = false;
        foreach (var raptor in playersArray)
        {
            if (!raptor.Exists || raptor.Find<PlayerScriptNetwork>() is not { } script) continue;
            var distance = raptor.DistanceTo(own);
            if (distance > objectDistance) script.playersArrayHide(Hidden);
            else if (raptor.Name == Names.OtherRaptor)
            {
                script.playersArrayHide(distance <= NameTagReach ? ShownWithName : Shown);
                playerNearby |= distance <= NameTagReach;
            }
        }

        PSN?.textName.Enabled = playerNearby;
    }

    void enemiesDistance(SceneObject own)
    {
        foreach (var enemy in enemiesArray) enemy.Send("enemiesArrayHide", enemy.DistanceTo(own) <= objectDistance ? Shown : Hidden);
    }
}
