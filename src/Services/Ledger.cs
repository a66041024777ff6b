using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Sickleclaw.Services;

/// <summary>What the services remember: cheaters, scores and packs. Devices are known only by a hash of their id.</summary>
sealed class Ledger : IDisposable
{
    // No client can found a pack, so there are these. The page limit keeps made-up players from filling the disk.
    const string Schema = """
        PRAGMA max_page_count = 65536;
        CREATE TABLE IF NOT EXISTS cheaters (device BLOB PRIMARY KEY, name TEXT NOT NULL, model TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS packs (name TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS scores (
            device BLOB PRIMARY KEY, name TEXT NOT NULL, dna INTEGER NOT NULL, points INTEGER NOT NULL, pack TEXT NOT NULL);
        INSERT OR IGNORE INTO packs VALUES
            ('Ashfangs'), ('Dune Runners'), ('Fernstalkers'), ('Frost Talons'), ('Moon Howlers'), ('Tide Claws');
        """;

    readonly SqliteConnection database;
    readonly Lock turn = new();

    public Ledger(string? file)
    {
        database = new(new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false }.ToString());
        database.Open();
        Run(Schema);
    }

    public bool IsCheater(string device) => Query("SELECT 1 FROM cheaters WHERE device = $1", _ => true, Hash(device)).Count > 0;

    public void MarkCheater(string device, string name, string model) =>
        Run("INSERT OR REPLACE INTO cheaters VALUES ($1, $2, $3)", Hash(device), name, model);

    public void RecordScore(string device, string name, int dna, int points, string pack) =>
        Run("INSERT OR REPLACE INTO scores VALUES ($1, $2, $3, $4, $5)", Hash(device), name, dna, points, pack);

    public List<(string Name, int Dna, int Points)> BestScores(int limit) => Query(
        """
        SELECT name, dna, points FROM scores WHERE device NOT IN (SELECT device FROM cheaters)
        ORDER BY points DESC, dna DESC, name LIMIT $1
        """,
        row => (row.GetString(0), row.GetInt32(1), row.GetInt32(2)),
        limit);

    public bool HasPack(string name) => Query("SELECT 1 FROM packs WHERE name = $1", _ => true, name).Count > 0;

    /// <summary>Every pack with its members' points, best first.</summary>
    public List<(string Name, long Points)> Packs() => Query(
        """
        SELECT packs.name, coalesce(sum(points), 0) AS total FROM packs
        LEFT JOIN scores ON pack = packs.name AND device NOT IN (SELECT device FROM cheaters)
        GROUP BY packs.name ORDER BY total DESC, packs.name
        """,
        row => (row.GetString(0), row.GetInt64(1)));

    public void Dispose()
    {
        lock (turn) database.Dispose();
    }

    static byte[] Hash(string device) => SHA256.HashData(Encoding.UTF8.GetBytes(device));

    void Run(string sql, params object[] values)
    {
        lock (turn)
        {
            using var command = Command(sql, values);
            command.ExecuteNonQuery();
        }
    }

    List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        lock (turn)
        {
            using var command = Command(sql, values);
            using var rows = command.ExecuteReader();
            List<T> found = [];
            while (rows.Read()) found.Add(read(rows));
            return found;
        }
    }

    SqliteCommand Command(string sql, object[] values)
    {
        var command = new SqliteCommand(sql, database);
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
