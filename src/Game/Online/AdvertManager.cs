namespace Sickleclaw.Game.Online;

/// <summary>
/// Takes every advert request. No advert is shown: a rewarded one counts as watched at once, and both share a cooldown.
/// </summary>
public sealed class AdvertManager : Script
{
    public const string ObjectName = "AdvertManager";
    const float CooldownSeconds = 120;
    const int Watched = 1;

    public bool showAds = true, dontDestroy = true;
    public bool AdInCooldown;
    public SceneObject? sendToObj;

    protected override void Created()
    {
        Answer(nameof(ShowIntVideo), ShowIntVideo);
        Answer(nameof(ShowRewardedVideo), ShowRewardedVideo);
    }

    protected override void FirstFrame() => Self.OutlivesScene = dontDestroy;

    public void ShowIntVideo(int status) => TakeRequest();

    /// <summary>A status above 0 asks for the answer to go to the scene's hub object.</summary>
    public void ShowRewardedVideo(int status)
    {
        if (!TakeRequest()) return;
        if (status > 0 && !sendToObj.Exists) sendToObj = Scene.Find("Options");
        if (sendToObj.Exists) sendToObj.Send("rewardResult", Watched);
    }

    bool TakeRequest()
    {
        if (!showAds || AdInCooldown) return false;
        Start(AdCooldown(CooldownSeconds));
        return true;
    }

    IEnumerable<Wait> AdCooldown(float seconds)
    {
        AdInCooldown = true;
        yield return Wait.Seconds(seconds);
        AdInCooldown = false;
    }
}
