using System.Globalization;

namespace Sickleclaw.Game.Online;

/// <summary>The client of the web service's check-in and cheat report.</summary>
public sealed class ServerInfo : GameScript
{
    /// <summary>The web hosts.</summary>
    public const int Primary = 1, Backup = 2;

    /// <summary>The states of <see cref="doneSI"/>.</summary>
    public const int CheckInFailed = 1, CheckedIn = 2;

    /// <summary>The states of <see cref="staticV.cheatSubmitted"/>.</summary>
    public const int ReportSent = 1, ReportAccepted = 2, ReportFailed = 3;

    const string game = "vexaa";
    const string CheckInPath = "/gameScripts/checksVEXA.php?";
    const string ReportPath = "/gameScripts/cheatsubmit2.php?", BackupReportPath = "/gameScripts/cheatsubmit.php?";

    public TBanVCIP? script;
    public int doneSI;
    public string cheater = "";

    // Once a backup has been asked for, it stays in use.
    bool checksInAtBackup, reportsToBackup;

    enum Piece { Version, MasterServer, Cheater, News, UnlistedAddress, ConnectionTester, BackupMasterServer }

    public IEnumerable<Wait> getServerInfo(int server)
    {
        checksInAtBackup |= server == Backup;
        var reply = Post((checksInAtBackup ? GameSettings.BackupHost : GameSettings.PrimaryHost) + CheckInPath);
        yield return reply.Arrival;
        doneSI = Take(reply.Text.Split('|')) ? CheckedIn : CheckInFailed;
        if (doneSI == CheckedIn) script?.Start(script.completedServerInfo());
    }

    public IEnumerable<Wait> sendCheat(int server)
    {
        staticV.cheatSubmitted = ReportSent;
        reportsToBackup |= server == Backup;
        var reply = Post(reportsToBackup ? GameSettings.BackupHost + BackupReportPath : GameSettings.PrimaryHost + ReportPath);
        yield return reply.Arrival;
        if (reply.Text == "") staticV.cheatSubmitted = ReportFailed;
        else if (reply.Text.Contains("done")) staticV.cheatSubmitted = ReportAccepted;
    }

    WebReply Post(string address) => Device.Web.Post(
        address,
        ("game", game),
        ("deviceModel", Device.Identity.Model),
        ("uniqueID", Device.Identity.Id),
        ("BuniqueID", staticV.buid.Contains("000") ? "" : staticV.buid),
        ("name", staticV.name));

    bool Take(string[] pieces)
    {
        if (pieces.Length <= (int)Piece.ConnectionTester) return false;
        if (pieces[(int)Piece.Version] is not "" and var text)
        {
            // A float, like the client's own version: as a double, 4.62 would be newer than 4.62.
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var version) || !float.IsFinite(version))
                return false;
            staticV.serverVersion = version;
        }

        Take(Piece.MasterServer, ref staticV.serverIP);
        Take(Piece.Cheater, ref cheater);
        Take(Piece.News, ref staticV.news);
        Take(Piece.UnlistedAddress, ref staticV.bossIP);
        Take(Piece.ConnectionTester, ref staticV.connectionTester);
        Take(Piece.BackupMasterServer, ref staticV.serverBIP);
        return true;

        void Take(Piece piece, ref string into)
        {
            if (pieces.ElementAtOrDefault((int)piece) is { Length: > 0 } value) into = value;
        }
    }
}
