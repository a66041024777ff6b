namespace Sickleclaw.Game.Ui;

/// <summary>What the parental gate can be armed for.</summary>
public enum Unlock
{
    /// <summary>Whatever it was armed for last.</summary>
    Same = 0,
    Advert = 1,
    RewardedAdvert = 11,
    Website = 2,
    FanArt = 21,
    Videos = 22,
    Social = 23,
    Lobby = 3,
    Scores = 31,
    Chat = 4,
    Blood = 5,
}

/// <summary>A screen that opens once the parental gate has been passed for it.</summary>
public interface IGated
{
    void GatePassed();
}
