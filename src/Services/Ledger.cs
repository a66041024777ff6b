using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Sickleclaw.Services;

/// <summary>
/// What the services remember: cheaters, scores and packs. Devices are known only by a hash of their id.
/// Changes queue for one writer, which commits all that are waiting together and only then lets their senders be answered, so
/// a change that was answered is on the disk however the process ends, and a write costs one sync shared by many. Readers have
/// connections of their own and never wait for the writer.
/// </summary>
sealed class Ledger : IDisposable
{
    /// <summary>The most rows of the board that are given.</summary>
    public const int LongestBoard = 100;

    const int MostWaiting = 20_000, MostInOneCommit = 2_000;

    // Each connection keeps a cache of its own, so those beyond these are closed once a burst of reads is over.
    static readonly int MostIdleReaders = Environment.ProcessorCount;

    // No client can found a pack, so there are these. The page limit keeps made-up players from filling the disk.
    // Each pack keeps its members' total, which the triggers move with every score and every cheater.
    const string Tables = """
        CREATE TABLE IF NOT EXISTS cheaters (device BLOB PRIMARY KEY, name TEXT NOT NULL, model TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS packs (name TEXT PRIMARY KEY, total INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS scores (
            device BLOB PRIMARY KEY, name TEXT NOT NULL, dna INTEGER NOT NULL, points INTEGER NOT NULL, pack TEXT NOT NULL);
        """;

    const string Schema = """
        CREATE INDEX IF NOT EXISTS ranking ON scores (points DESC, dna DESC, name);
        INSERT OR IGNORE INTO packs (name) VALUES
            ('Ashfangs'), ('Dune Runners'), ('Fernstalkers'), ('Frost Talons'), ('Moon Howlers'), ('Tide Claws');
        CREATE TRIGGER IF NOT EXISTS score_added AFTER INSERT ON scores WHEN NEW.device NOT IN (SELECT device FROM cheaters)
        BEGIN
            UPDATE packs SET total = total + NEW.points WHERE name = NEW.pack;
        END;
        CREATE TRIGGER IF NOT EXISTS score_changed AFTER UPDATE ON scores WHEN NEW.device NOT IN (SELECT device FROM cheaters)
        BEGIN
            UPDATE packs SET total = total - OLD.points WHERE name = OLD.pack;
            UPDATE packs SET total = total + NEW.points WHERE name = NEW.pack;
        END;
        CREATE TRIGGER IF NOT EXISTS cheater_added AFTER INSERT ON cheaters
        BEGIN
            UPDATE packs SET total = total - (SELECT points FROM scores WHERE device = NEW.device)
            WHERE name = (SELECT pack FROM scores WHERE device = NEW.device);
        END;
        UPDATE packs SET total = (
            SELECT coalesce(sum(points), 0) FROM scores WHERE pack = packs.name AND device NOT IN (SELECT device FROM cheaters));
        """;

    // A database from before the totals were kept gains them.
    const string Totals = "ALTER TABLE packs ADD COLUMN total INTEGER NOT NULL DEFAULT 0;";

    // A reader looks up a few rows by their keys, and the rest is remembered between commits.
    const string ReaderCache = "PRAGMA cache_size = -256;";

    // A commit is synced to the disk before it counts as done.
    const string EveryConnection = "PRAGMA max_page_count = 65536; PRAGMA synchronous = FULL;";

    readonly string source;
    readonly bool inMemory;
    readonly SqliteConnection writer;
    readonly Dictionary<string, SqliteCommand> prepared = [];
    readonly ConcurrentBag<SqliteConnection> readers = [];
    readonly Channel<Change> waiting = Channel.CreateBounded<Change>(new BoundedChannelOptions(MostWaiting) { SingleReader = true });
    readonly Task writing;

    // Only an in-memory database, which has one connection, makes readers wait for the writer.
    readonly Lock memory = new();
    Answered<List<(string, int, int)>>? board;
    Answered<List<(string, long)>>? packs;
    long commits;
    volatile bool disposed;

    public Ledger(string? file)
    {
        inMemory = file is null;
        source = new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false }.ToString();
        writer = Open();
        Execute(writer, "PRAGMA journal_mode = WAL;" + Tables);
        if (!Query(writer, "SELECT 1 FROM pragma_table_info('packs') WHERE name = 'total'", _ => true).Any()) Execute(writer, Totals);
        Execute(writer, Schema);
        writing = Task.Factory.StartNew(Write, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>How many times the writer has committed, which tells how well changes were grouped.</summary>
    public long Commits => Interlocked.Read(ref commits);

    public bool IsCheater(string device) =>
        Read(connection => Query(connection, "SELECT 1 FROM cheaters WHERE device = $1", _ => true, Hash(device)).Count > 0);

    /// <returns>Done when the change is on the disk.</returns>
    /// <exception cref="RefusalException">Too many changes are waiting.</exception>
    public Task MarkCheater(string device, string name, string model) =>
        Queue("INSERT INTO cheaters VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET name = excluded.name, model = excluded.model",
            Hash(device), name, model);

    /// <inheritdoc cref="MarkCheater"/>
    public Task RecordScore(string device, string name, int dna, int points, string pack) =>
        Queue(
            """
            INSERT INTO scores VALUES ($1, $2, $3, $4, $5) ON CONFLICT DO UPDATE
            SET name = excluded.name, dna = excluded.dna, points = excluded.points, pack = excluded.pack
            """,
            Hash(device), name, dna, points, pack);

    /// <summary>The best players, best first; the same until the next commit, however often it is asked.</summary>
    public IEnumerable<(string Name, int Dna, int Points)> BestScores(int limit) => Remembered(ref board, connection => Query(
        connection,
        """
        SELECT name, dna, points FROM scores WHERE device NOT IN (SELECT device FROM cheaters)
        ORDER BY points DESC, dna DESC, name LIMIT $1
        """,
        row => (row.GetString(0), row.GetInt32(1), row.GetInt32(2)),
        LongestBoard)).Take(limit);

    public bool HasPack(string name) => Read(connection => Query(connection, "SELECT 1 FROM packs WHERE name = $1", _ => true, name).Count > 0);

    /// <summary>Every pack with its members' points, best first.</summary>
    public List<(string Name, long Points)> Packs() => Remembered(ref packs, connection => Query(
        connection,
        "SELECT name, total FROM packs ORDER BY total DESC, name",
        row => (row.GetString(0), row.GetInt64(1))));

    /// <summary>Commits what is waiting, then closes the database.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        waiting.Writer.TryComplete();
        writing.Wait();
        foreach (var command in prepared.Values) command.Dispose();
        writer.Dispose();
        while (readers.TryTake(out var reader)) reader.Dispose();
    }

    static byte[] Hash(string device) => SHA256.HashData(Encoding.UTF8.GetBytes(device));

    static void Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    static List<T> Query<T>(SqliteConnection connection, string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = new SqliteCommand(sql, connection);
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i]);
        using var rows = command.ExecuteReader();
        List<T> found = [];
        while (rows.Read()) found.Add(read(rows));
        return found;
    }

    SqliteConnection Open()
    {
        var connection = new SqliteConnection(source);
        connection.Open();
        Execute(connection, EveryConnection);
        return connection;
    }

    Task Queue(string sql, params object[] values)
    {
        var change = new Change(sql, values, new(TaskCreationOptions.RunContinuationsAsynchronously));
        return waiting.Writer.TryWrite(change) ? change.Done.Task : throw new RefusalException("busy, try again", 503);
    }

    void Write()
    {
        List<Change> batch = [];
        while (waiting.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (batch.Count < MostInOneCommit && waiting.Reader.TryRead(out var change)) batch.Add(change);
            try
            {
                Commit(batch);
                foreach (var change in batch) change.Done.TrySetResult();
            }
            catch (SqliteException) when (batch.Count > 1)
            {
                // One bad change, such as one that would pass the page limit, fails alone.
                foreach (var change in batch) CommitAlone(change);
            }
            catch (Exception fault)
            {
                foreach (var change in batch) change.Done.TrySetException(fault);
            }

            batch.Clear();
        }
    }

    void CommitAlone(Change change)
    {
        try
        {
            Commit([change]);
            change.Done.TrySetResult();
        }
        catch (Exception fault)
        {
            change.Done.TrySetException(fault);
        }
    }

    void Commit(List<Change> changes)
    {
        lock (memory)
        {
            using var transaction = writer.BeginTransaction();
            foreach (var (sql, values, _) in changes)
            {
                if (!prepared.TryGetValue(sql, out var command))
                {
                    prepared[sql] = command = new(sql, writer);
                    for (var i = 0; i < values.Length; i++) command.Parameters.Add(new SqliteParameter($"${i + 1}", values[i]));
                    command.Prepare();
                }

                command.Transaction = transaction;
                for (var i = 0; i < values.Length; i++) command.Parameters[i].Value = values[i];
                command.ExecuteNonQuery();
            }

            transaction.Commit();
            Interlocked.Increment(ref commits);
        }
    }

    T Read<T>(Func<SqliteConnection, T> read)
    {
        if (inMemory)
        {
            lock (memory) return read(writer);
        }

        if (!readers.TryTake(out var reader)) Execute(reader = Open(), ReaderCache);
        try
        {
            return read(reader);
        }
        finally
        {
            if (disposed || readers.Count >= MostIdleReaders) reader.Dispose();
            else readers.Add(reader);
        }
    }

    /// <summary>A reply that was worked out since the last commit, or a new one.</summary>
    T Remembered<T>(ref Answered<T>? kept, Func<SqliteConnection, T> work)
    {
        var (latest, last) = (Commits, Volatile.Read(ref kept));
        if (last is not null && last.Commits == latest) return last.Value;
        var value = Read(work);
        Volatile.Write(ref kept, new(latest, value));
        return value;
    }

    sealed record Change(string Sql, object[] Values, TaskCompletionSource Done);

    sealed record Answered<T>(long Commits, T Value);
}
