/*
 * Shows the high scores as a full-screen panel that opens when the player enters a zone, unless
 * the gate stops them first. Entering leads to showScores, which has setup start the fetch, raises
 * showHS and takes the screen priority; GatePassed goes the same way. GetScore puts its progress
 * and then the reply in Score, whose setter also splits the text into rows. DrawGui draws from
 * that state while showHS is up, and exit, reached by the close button or by leaving the zone,
 * gives the priority back.
 */
using Sickleclaw.Game.Ui;
using static Sickleclaw.Game.Ui.Layout;

namespace Sickleclaw.Game.Online;

/// <summary>The high-score board, on a zone in a hub. It is fetched once in a scene.</summary>
public sealed class Scores() : MenuScript(debounceSeconds: 0), IGated
{
    /// <summary>
    /// PackClient posts a player's points to this same path, so a change here moves both.
    /// </summary>
    public const string Path = "/highScores/VEXAscores.php?";

    const string Centred = "labelTextCenter";
    const int getLimitScore = 100;
    const float BoardTop = 30, BoardHeight = 286, RowHeight = 13, ColumnWidth = 90;

    static readonly Colour Stripe = Colour.White.Faded(0.05f);
    static readonly (string Head, float X)[] Columns = [("Name", 30), ("DNA", 130), ("PackPoints", 230)];
    /// <summary>
    /// Index 0 holds "1" and index 99 holds "100", so a row's index picks its place number
    /// directly.
    /// </summary>
    static readonly string[] positions = [.. Enumerable.Range(1, getLimitScore).Select(place => $"{place}")];

    public required Options options;
    public required PGL pgl;
    public Template? portalSound;
    public bool showHS;

    bool gotScore;
    string[][] rows = [];
    /// <summary>
    /// In screen units, unlike the layout constants, so DrawBoard scales the row height before
    /// dividing by it.
    /// </summary>
    Vector2 scrollViewVector;

    /// <summary>
    /// The reply, a status or an error. A text whose lines all have the three columns, between tabs, is set out under them.
    /// </summary>
    public string Score
    {
        get;
        // A line of three texts with tabs between them becomes a row of three. A status has no
        // tabs, so it becomes a row of one, which DrawBoard takes as plain text.
        private set => (field, rows) = (value, [.. value.Split('\n').Select(line => line.Split('\t'))]);
    } = "Loading..";

    public void GatePassed() => showScores();

    public void showScores()
    {
        setup();
        showHS = true;
        staticV.priority = Priority.FullScreen;
        staticV.EggBonus(1);
    }

    public void exit()
    {
        // Walking out of the zone must not close over some other panel.
        if (showHS) staticV.priority = Priority.FreePlay;
        showHS = false;
    }

    protected override void ZoneEntered(Collider other)
    {
        if (other.Name == Names.Player && !pgl.Stops(Unlock.Scores)) showScores();
    }

    protected override void ZoneLeft(Collider other)
    {
        if (other.Name == Names.Player) exit();
    }

    protected override void DrawGui(GuiPass gui)
    {
        // While the gate's own panel shows, the board stays open but is not drawn.
        if (!showHS || staticV.showingPGL) return;
        gui.Styles = customSkin;
        gui.Box(FullScreen, "black");
        gui.Box(Wide(0, 0, 358, 320), "descOverlay");
        if (Closed(Right(40, 0, 40, 40), "cross", Button.Back))
        {
            if (portalSound is not null) Scene.Spawn(portalSound, Self.Position, Quaternion.Identity);
            exit();
        }

        gui.Box(Among(364, 55, 13, 34), "dnaIcon");
        gui.Label(Wide(380, 55, 80, 15), $"DNA: {staticV.dnaPoints}", "labelText");
        gui.Label(Wide(380, 70, 80, 15), $"PP: {staticV.packPoints}", "labelText");
        gui.Label(Wide(360, 105, 117, 85), "Submit scores through 'pack keeper' on multiplayer", "border");
        foreach (var (head, x) in Columns) gui.Label(Wide(x, 4, ColumnWidth, 23), head, "border");
        DrawBoard(gui);
    }

    void DrawBoard(GuiPass gui)
    {
        using var board =
            gui.ScrollView(Wide(0, BoardTop, 353, BoardHeight), ref scrollViewVector, Wide(0, 0, 315, getLimitScore * RowHeight));
        // One line with another number of fields is enough to show the whole reply as plain text;
        // an empty line after a final line break counts as such a line.
        var isTable = Array.TrueForAll(rows, static row => row.Length == Columns.Length);
        if (!isTable) gui.Label(Wide(25, 0, 300, 0) with { Height = gui.HeightOf(Score, Centred, 300 * WidthScale) }, Score, Centred);

        // Only rows in view are drawn. With a HeightScale of 2 a row is 26 high on screen, so a
        // scroll of 260 gives first = 10, and 286 / 13 + 1 = 23 more rows end the loop at row 33.
        // The extra row covers one that is cut at the edges.
        var first = (int)(scrollViewVector.Y / (RowHeight * HeightScale));
        for (var row = first; row < getLimitScore && row <= first + BoardHeight / RowHeight + 1; row++)
        {
            if (isTable && row % 2 == 0) gui.Fill(Wide(5, row * RowHeight, 333, RowHeight), Stripe);
            gui.Label(Wide(5, row * RowHeight, 25, RowHeight), positions[row], Centred);
            // The place numbers run to 100 even when fewer rows came, hence the check against
            // rows.Length.
            for (var column = 0; isTable && row < rows.Length && column < Columns.Length; column++)
                gui.Label(Wide(Columns[column].X, row * RowHeight, ColumnWidth, RowHeight), rows[row][column], Centred);
        }
    }

    void setup()
    {
        // This comes before the gotScore check, so it runs at each opening; hadAd, kept on
        // options, holds loadAd to one start.
        if (options.playerScript?.onScreenNotify is { } notices)
        {
            if (!options.hadAd) Start(notices.loadAd());
            options.hadAd = true;
            if (notices.DrawsPenaltyAdvert) notices.loadAdReward();
        }

        // Only a reply without an error sets gotScore, so after a failure the next opening asks
        // again.
        if (gotScore) return;
        if (staticV.IsBannedOrMuted) Score = "Scores not available for banned or muted players.";
        else Start(GetScore());
    }

    IEnumerable<Wait> GetScore()
    {
        Score = "Loading....";
        var reply = Device.Web.Post(GameSettings.PrimaryHost + Path, ("limit", getLimitScore));
        yield return reply.Arrival;
        gotScore = reply.Error is null;
        Score = gotScore ? reply.Text : $"There was an error getting the high score: {reply.Error}";
        if (!gotScore) Device.Log.Note(Score);
    }
}
