namespace Sickleclaw.Game.Online;

/// <summary>Holds the address of the news picture. Nothing fetches it: the lobby's news box shows the skin's own picture.</summary>
public sealed class NewsurlRender : GameScript
{
    const string PicturePath = "/news/newsVEXA.jpg";

    public string url => GameSettings.PrimaryHost + PicturePath;
}
