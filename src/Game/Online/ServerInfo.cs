/*
 * Posts this device's details to the web service, either to check in or to report a cheat, on the
 * primary or the backup host. Created builds the addresses; each request then runs setup, posts,
 * and waits for the reply. A check-in reply is cut at its bars and handed to Take, which copies
 * the fields into staticV, where the lobby reads the master server's address and the news. The
 * outcome is left in doneSI or staticV.cheatSubmitted, and a good check-in also starts the lobby
 * script's next step.
 */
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

    const string CheckInPath = "/gameScripts/checksVEXA.php?";
    /// <summary>
    /// The check-in uses one path on both hosts, but the report has a different page on each.
    /// </summary>
    const string ReportPath = "/gameScripts/cheatsubmit2.php?", BackupReportPath = "/gameScripts/cheatsubmit.php?";

    /// <summary>The addresses in use, and the backups that take their place for good once they are asked for.</summary>
    public string url = "", urlBU = "", urlCheat = "", urlCheatBU = "";
    public string game = "";
    public int doneSI;
    /// <summary>
    /// The pieces of the last reply, kept even when Take turned them down.
    /// </summary>
    public string[] siArray = [];
    public TBanVCIP? script;
    public string uid = "", buid = "", deviceModel = "";
    public string cheater = "";

    /// <summary>
    /// The order is the order of the pieces in the reply, since each value is used as an index.
    /// </summary>
    enum ReplyField { Version, MasterServer, Cheater, News, UnlistedAddress, ConnectionTester, BackupMasterServer }

    protected override void Created()
    {
        (url, urlBU) = (GameSettings.PrimaryHost + CheckInPath, GameSettings.BackupHost + CheckInPath);
        (urlCheat, urlCheatBU) = (GameSettings.PrimaryHost + ReportPath, GameSettings.BackupHost + BackupReportPath);
    }

    /// <summary>Fills in what the forms say of this device and its player.</summary>
    public void setup()
    {
        game = "vexa" + "a";
        uid = Device.Identity.Id;
        deviceModel = Device.Identity.Model;
        // A buid with three zeros in a row anywhere in it is sent as empty.
        buid = staticV.buid.Contains("000") ? "" : staticV.buid;
    }

    public IEnumerable<Wait> getServerInfo(int server)
    {
        setup();
        if (server == Backup) url = urlBU;
        var reply = Post(url);
        yield return reply.Arrival;
        // An empty text still splits into one piece, too few for Take, so it ends as
        // CheckInFailed.
        siArray = reply.Text.Split('|');
        doneSI = Take(siArray) ? CheckedIn : CheckInFailed;
        if (doneSI == CheckedIn) script?.Start(script.completedServerInfo());
    }

    public IEnumerable<Wait> sendCheat(int server)
    {
        setup();
        staticV.cheatSubmitted = ReportSent;
        if (server == Backup) urlCheat = urlCheatBU;
        var reply = Post(urlCheat);
        yield return reply.Arrival;
        // A text that is neither empty nor contains "done" leaves the state at ReportSent.
        if (reply.Text == "") staticV.cheatSubmitted = ReportFailed;
        else if (reply.Text.Contains("done")) staticV.cheatSubmitted = ReportAccepted;
    }

    /// <summary>
    /// Sends the fields as they stand, so setup must have run first.
    /// </summary>
    WebReply Post(string address) => Device.Web.Post(
        address, ("game", game), ("deviceModel", deviceModel), ("uniqueID", uid), ("BuniqueID", buid), ("name", staticV.name));

    /// <summary>
    /// Both refusals come before the first write to staticV, so a reply that is turned down changes
    /// nothing there.
    /// </summary>
    bool Take(string[] pieces)
    {
        // The first six pieces must be present, though they may be empty; five bars alone make six
        // pieces. The seventh, the backup master server, may be missing.
        if (pieces.Length <= (int)ReplyField.ConnectionTester) return false;
        if (pieces[(int)ReplyField.Version] is not "" and var text)
        {
            // A float, like the client's own version: as a double, 4.62 would be newer than 4.62.
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var version) || !float.IsFinite(version))
                return false;
            staticV.serverVersion = version;
        }

        Take(ReplyField.MasterServer, ref staticV.serverIP);
        Take(ReplyField.Cheater, ref cheater);
        Take(ReplyField.News, ref staticV.news);
        Take(ReplyField.UnlistedAddress, ref staticV.bossIP);
        Take(ReplyField.ConnectionTester, ref staticV.connectionTester);
        Take(ReplyField.BackupMasterServer, ref staticV.serverBIP);
        return true;

        // An empty or missing piece keeps the value already held, so the service can replace a
        // value but not blank it.
        void Take(ReplyField piece, ref string into)
        {
            if (pieces.ElementAtOrDefault((int)piece) is { Length: > 0 } value) into = value;
        }
    }
}
