using Sickleclaw.Content.Sounds;
using Sickleclaw.Game.Online;
using Sickleclaw.Game.Ui;

namespace Sickleclaw.Content.Maps;

/// <summary>The two zones of a hub that lead online. Each stands on a point of the ground, and has no scenery of its own.</summary>
public static class OnlineZones
{
    const float Radius = 2.6f, Height = 8;

    /// <param name="decoration">What is shown only through the middle of the quest.</param>
    public static TBanVCIP Lobby(Options options, Vector3 at, SceneObject? decoration = null)
    {
        var zone = Zone(options.Scene, "Lobby", at).With(new SoundSource(UiSounds.Click));
        var serverInfo = options.save.serverInfo = zone.Add(new ServerInfo());
        options.pgl.tbanvcip = serverInfo.script = zone.Add(new TBanVCIP
        {
            options = options,
            pgl = options.pgl,
            customSkin = options.customSkin,
            serverInfo = serverInfo,
            censor = zone.Add(new Censor()),
            newsUrlRender = zone.Add(new NewsurlRender()),
            networkLL = NetworkLevelLoad.Template,
            portalSound = Portals.Whoosh,
            parentM = decoration,
        });
        return serverInfo.script;
    }

    public static Scores ScoreBoard(Options options, Vector3 at)
    {
        var scores = new Scores { options = options, pgl = options.pgl, customSkin = options.customSkin, portalSound = Portals.Whoosh };
        options.pgl.scores = scores;
        return Zone(options.Scene, "Scores", at).Add(scores);
    }

    static SceneObject Zone(Scene scene, string name, Vector3 at) =>
        scene.Add(name, at).With(new CapsuleShape(Radius, Height) { IsZone = true, Centre = Vector3.Up });
}
