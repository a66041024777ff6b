namespace Sickleclaw.Services;

/// <summary>The check-in, the cheat report, the score board and the packs, in the plain texts that the game reads.</summary>
sealed class WebScripts(Ledger ledger, ServiceOptions options)
{
    const string Done = "done", NoPack = "Packless";
    const int LongestName = 32, LongestDetail = 128;

    // The most that a saved profile holds; the game cuts both down to these before it saves or posts them.
    const int MostDna = 122_222, MostPackPoints = 99_998;

    /// <summary>
    /// Version, master server, cheater flag, news, unlisted address, punch-through switch. Empty ones keep the game's own.
    /// </summary>
    public string CheckIn(Form form) => string.Join(
        '|',
        options.NewestVersion,
        "",
        ledger.IsCheater(Device(form)) ? "yes" : "no",
        options.News.Replace('|', '/'),
        "",
        options.PunchThrough ? "on" : "");

    public async ValueTask<string> ReportCheat(Form form)
    {
        await ledger.MarkCheater(Device(form), Name(form), form.Text("deviceModel", 0, LongestDetail));
        return Done;
    }

    /// <summary>One address both gives the board, a line to a player with tabs between the columns, and takes a score.</summary>
    public async ValueTask<string> Scores(Form form)
    {
        if (form.Has("limit"))
        {
            var best = ledger.BestScores(form.Number("limit", 1, Ledger.LongestBoard));
            return string.Join('\n', best.Select(row => $"{row.Name}\t{row.Dna}\t{row.Points}"));
        }

        var pack = form.Text("pack", 1, LongestName);
        if (pack != NoPack && !ledger.HasPack(pack)) throw new RefusalException("no such pack");
        await ledger.RecordScore(Device(form), Name(form), form.Number("dna", 0, MostDna), form.Number("pp", 0, MostPackPoints), pack);
        return Done;
    }

    public string Packs(Form form) => string.Concat(ledger.Packs().Select(pack => $"- {pack.Name} -\n{pack.Points} PP|"));

    static string Device(Form form) => form.Text("uniqueID", 1, LongestDetail);

    static string Name(Form form) => form.Text("name", 1, LongestName);
}
