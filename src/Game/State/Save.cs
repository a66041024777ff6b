using Sickleclaw.Game.Online;

namespace Sickleclaw.Game.State;

/// <summary>Writes the game state to the stored preferences, a group at a time, and bans a cheater.</summary>
public sealed class Save : GameScript
{
    /// <summary>The groups of <see cref="SaveGroup"/>.</summary>
    public const int All = 0, Stats = 1, Settings = 2, Multiplayer = 3;

    const float FullVitals = 100;
    const int HighestRandomMark = 100;
    const float ReportPatience = 5;

    public ServerInfo? serverInfo;

    /// <summary>Writes one group, or all three for any other number, and flushes.</summary>
    public void SaveGroup(int type)
    {
        if (type is not (Settings or Multiplayer)) stats();
        if (type is not (Stats or Multiplayer)) settings();
        if (type is not (Stats or Settings)) multiplayer();
        Device.Preferences.Flush();
    }

    public void stats()
    {
        staticV.dnaPoints = Math.Min(staticV.dnaPoints, staticV.dnaMax);
        if (staticV.hungerAmount is not <= FullVitals) staticV.hungerAmount = FullVitals;
        if (staticV.healthAmount is not <= FullVitals) staticV.healthAmount = FullVitals;
        Write(StoredField.Stats);
        crypt(StoredField.DnaCopyKey, staticV.dnaPoints);
    }

    public void settings() => Write(StoredField.Settings);

    public void multiplayer()
    {
        staticV.packPoints = Math.Min(staticV.packPoints, staticV.ppMax);
        Write(StoredField.Multiplayer);
        crypt(StoredField.PackPointsCopyKey, staticV.packPoints);
    }

    /// <summary>Bans and mutes this profile for good, and reports it. The caller starts the sequence.</summary>
    public IEnumerable<Wait> ban()
    {
        staticV.tempBan = staticV.tempMute = 1;
        staticV.fullMute = Mark(staticV.packPoints);
        staticV.fullBan = Mark(staticV.dnaPoints);
        staticV.readTerms = false;
        SaveGroup(All);
        if (staticV.cheatSubmitted == ServerInfo.ReportAccepted || !serverInfo.Exists) yield break;

        Start(serverInfo.sendCheat(ServerInfo.Primary));
        yield return Wait.Seconds(ReportPatience);
        if (staticV.cheatSubmitted != ServerInfo.ReportAccepted) Start(serverInfo.sendCheat(ServerInfo.Backup));
    }

    /// <summary>What a lasting ban or mute is stored as: the player's points, or any number but 0.</summary>
    public int Mark(int points) => points >= 1 ? points : Random.Range(1, HighestRandomMark);

    void crypt(string key, int points)
    {
        if (staticV.fullBan == 0) Device.Preferences.Write(key, Scramble.Encode(points));
    }

    void Write(StoredField[] group)
    {
        foreach (var stored in group) stored.Write(staticV, Device.Preferences);
    }
}
