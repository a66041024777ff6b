/*
 * Ties each unlock code to one of five features, and a feature to its line of text and its flag in
 * staticV. Callers ask Stops first and go ahead if it returns false; otherwise the gate is armed
 * and shown. After a right answer Grant sets the flag and carries out the request that was held
 * up.
 */
namespace Sickleclaw.Game.Ui;

// What the gate guards, and what passing it does.
public sealed partial class PGL
{
    static readonly Feature Adverts = new("- Adverts that may link or show other games", v => ref v.pglAdverts);
    static readonly Feature Links = new("- Links, to Developers Website, FanArt, Youtube and Twitter", v => ref v.pglLinks);
    static readonly Feature Online = new("- Online interaction, such as scores, name input and multiplayer", v => ref v.pglOnline);
    static readonly Feature Chat = new("- Chat, which is censored and monitored", v => ref v.pglChat);
    static readonly Feature Blood = new("- Blood, to show when player or enemy is hit", v => ref v.pglBlood);

    public Unlock whichUnlock = Unlock.Advert;
    public string unlocks = Adverts.Line;
    public IGated? optionsNetwork, scores, tbanvcip;

    /// <summary>
    /// Returns the flag by reference, so that one delegate serves both to read it in Stops and to
    /// set it in Grant.
    /// </summary>
    delegate ref bool Flag(staticV state);

    SceneObject? adm => Scene.Find("AdvertManager");

    /// <summary>Ask before a guarded feature. True when it is still locked: the gate is then up, and performs it if passed.</summary>
    public bool Stops(Unlock code)
    {
        // Outside the kids' version nothing is locked and the code is not looked up. Within it,
        // the code must be one that FeatureOf maps to a feature.
        if (!staticV.kidsVersion || FeatureOf(code)!.Unlocked(staticV)) return false;
        reset(code);
        return Enabled = true;
    }

    public void OpenLink(Unlock link)
    {
        var addresses = Device.Record<GameSettings>();
        Device.Web.OpenLink(link switch
        {
            Unlock.FanArt => addresses.FanArtLink,
            Unlock.Videos => addresses.VideosLink,
            Unlock.Social => addresses.SocialLink,
            _ => addresses.GamesLink,
        });
    }

    /// <summary>
    /// Codes on one line share a flag: once FanArt is granted, Videos opens without a question.
    /// </summary>
    static Feature? FeatureOf(Unlock code) => code switch
    {
        Unlock.Advert or Unlock.RewardedAdvert => Adverts,
        Unlock.Website or Unlock.FanArt or Unlock.Videos or Unlock.Social => Links,
        Unlock.Lobby or Unlock.Scores => Online,
        Unlock.Chat => Chat,
        Unlock.Blood => Blood,
        _ => null,
    };

    void Grant()
    {
        if (FeatureOf(whichUnlock) is not { } feature) return;
        feature.Unlocked(staticV) = true;
        switch (whichUnlock)
        {
            case Unlock.Advert: adm?.Send("ShowIntVideo", 1); break;
            case Unlock.RewardedAdvert: adm?.Send("ShowRewardedVideo", 1); break;
            case Unlock.Lobby: tbanvcip?.GatePassed(); break;
            case Unlock.Scores: scores?.GatePassed(); break;
            case Unlock.Chat: optionsNetwork?.GatePassed(); break;
            case Unlock.Blood: staticV.blood = HubScript.BloodOn; break;
            // The codes left here are the four links. Website has no case of its own in OpenLink
            // and gets GamesLink.
            default: OpenLink(whichUnlock); break;
        }
    }

    sealed record Feature(string Line, Flag Unlocked);
}
