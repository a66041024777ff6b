namespace Sickleclaw.Platform.Storage;

/// <summary>A profile that cannot be opened. The message is for the player.</summary>
public sealed class ProfileException(string message, Exception cause) : Exception(message, cause);

/// <summary>A player's folder, held by one running game at a time. Its file is only ever replaced whole.</summary>
public sealed class Profile : IDisposable
{
    public const string FileName = "profile.json", LastGoodName = "profile.last-good.json";
    const string DraftName = "profile.draft", LockName = "profile.lock";

    readonly FileStream hold;
    readonly Notices notices;
    KeyValuePair<string, object>[]? unwritten;
    Task writing = Task.CompletedTask;
    bool failing, readOnly;

    /// <exception cref="ProfileException">The folder cannot be used, or another game is using it.</exception>
    public Profile(string folder, Notices notices)
    {
        (Folder, this.notices) = (Path.GetFullPath(folder), notices);
        try
        {
            Directory.CreateDirectory(Folder);
            hold = new(In(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            var inUse = fault is IOException && File.Exists(In(LockName));
            var reason = inUse ? "is in use by another copy of the game" : $"cannot be opened ({fault.Message})";
            throw new ProfileException($"The profile in {Folder} {reason}. Choose another folder with --profile DIR.", fault);
        }
    }

    public string Folder { get; }

    /// <summary>Waits until everything that was flushed has reached the disk, or failed to.</summary>
    public void Settle() => writing.Wait();

    public void Dispose()
    {
        Settle();
        hold.Dispose();
    }

    internal Dictionary<string, object> Load()
    {
        if (Read(FileName, out var damaged) is { } newest) return newest;
        var lastGood = Read(LastGoodName, out var lastGoodDamaged);
        if (damaged || lastGoodDamaged)
        {
            var outcome = lastGood is null ? "A new one was started." : "The last good copy was loaded.";
            var fate = readOnly ? "could not be set aside, so nothing will be saved" : $"was set aside in {Folder}";
            notices.Post($"Your saved game was damaged and {fate}. {outcome}");
        }

        return lastGood ?? [];
    }

    /// <summary>Queues a write. When the disk falls behind, only the newest state is written.</summary>
    internal void Store(KeyValuePair<string, object>[] values)
    {
        if (!readOnly && Interlocked.Exchange(ref unwritten, values) is null)
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref unwritten, null)!), TaskScheduler.Default);
    }

    static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    string In(string name) => Path.Combine(Folder, name);

    Dictionary<string, object>? Read(string name, out bool damaged)
    {
        damaged = false;
        if (!File.Exists(In(name))) return null;
        try
        {
            if (ProfileFormat.Read(File.ReadAllBytes(In(name))) is { } values) return values;
        }
        catch (Exception fault) when (IsDiskFault(fault)) { }

        damaged = true;
        SetAside(name);
        return null;
    }

    void SetAside(string name)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(n => In($"{name}.damaged-{n}")).First(path => !Path.Exists(path));
        try { File.Move(In(name), free); }
        catch (Exception fault) when (IsDiskFault(fault)) { readOnly = true; }
    }

    void Write(KeyValuePair<string, object>[] values)
    {
        try
        {
            using (var draft = File.Create(In(DraftName)))
            {
                ProfileFormat.Write(draft, values);
                draft.Flush(flushToDisk: true);
            }

            // Between these two renames only the last good copy exists, and that is what Load falls back on.
            if (File.Exists(In(FileName))) File.Move(In(FileName), In(LastGoodName), overwrite: true);
            File.Move(In(DraftName), In(FileName));
            failing = false;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            if (!failing) notices.Post($"Your game could not be saved: {fault.Message}");
            failing = true;
        }
    }
}
