using Microsoft.Data.Sqlite;

namespace Fenna.Engine;

/// <summary>The save on disk: its lock, its copy from the last good start, and its repair after damage.</summary>
internal sealed class SaveFile : IDisposable
{
    // What opening a file reports when another process holds it, on Linux, macOS and Windows.
    private static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly string folder;
    private FileStream? folderLock;
    private SqliteConnection? connection;
    private bool mustSetAside;
    private bool mustRebuild;
    private bool mustSetAsideBackup;

    public SaveFile(string folder)
    {
        this.folder = Path.GetFullPath(folder);
        if (Attempt(Lock) is IOException inUse && InUseCodes.Contains(inUse.HResult))
            throw new SaveUnavailableException($"Another copy of the game is already using {this.folder}.", inUse);

        if (Attempt(Load) is { } unreadable)
        {
            Dispose();
            throw new SaveUnavailableException($"Cannot read {SavePath}: {unreadable.Message}", unreadable);
        }

        // A failure here shows again, and is reported, at the first write.
        Write([]);
    }

    public Dictionary<string, SettingValue> Values { get; private set; } = [];

    public bool WasDamaged { get; private set; }

    /// <summary>There was no save, or something that is not a file stood in its place, but there was a copy.</summary>
    public bool WasMissing { get; private set; }

    public bool HadBackup { get; private set; }

    private string SavePath => Path.Combine(folder, "save.db");

    private string BackupPath => Path.Combine(folder, "save.backup.db");

    /// <summary>Saves the keys' present values, all or none. Returns what went wrong, or null.</summary>
    public string? Write(IEnumerable<string> keys)
    {
        if (Attempt(() => SettingsTable.Write(connection ??= Connect(), keys, Values)) is not { } error)
            return null;

        Disconnect();
        if (SettingsTable.IsDamage(error))
            mustSetAside = mustRebuild = true;
        return error.Message;
    }

    public void Dispose()
    {
        Disconnect();
        folderLock?.Dispose();
    }

    private static Exception? Attempt(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            return error;
        }
    }

    private void Lock()
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "save.lock");
        folderLock ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    private void Load()
    {
        if (File.Exists(SavePath))
        {
            if (SettingsTable.Read(SavePath) is { } saved)
            {
                Values = saved;
                Attempt(() => SettingsTable.Replace(BackupPath, saved));
                return;
            }
            WasDamaged = true;
        }
        else
        {
            // Gone, or something else in its place, which is left as it is. Only without a copy is this a first start.
            WasMissing = File.Exists(BackupPath);
        }

        // A save that turns up later, as when a drive comes back, must not be mixed with this game's values.
        mustSetAside = mustRebuild = true;
        var backup = File.Exists(BackupPath) ? SettingsTable.Read(BackupPath) : null;
        Values = backup ?? [];
        HadBackup = backup is not null;
        // A good start replaces the copy: one that cannot be read is kept aside first, as a damaged save is.
        mustSetAsideBackup = File.Exists(BackupPath) && backup is null;
    }

    private SqliteConnection Connect()
    {
        Lock();
        if (mustSetAsideBackup && File.Exists(BackupPath))
            SetAside(BackupPath);
        mustSetAsideBackup = false;
        if (mustSetAside && File.Exists(SavePath))
            SetAside(SavePath);
        mustSetAside = false;
        if (mustRebuild || !File.Exists(SavePath))
            SettingsTable.Replace(SavePath, Values);
        mustRebuild = false;
        return SettingsTable.OpenForWriting(SavePath);
    }

    /// <summary>Copies, not moves: a crash before the rebuild must not look like a first start.</summary>
    private void SetAside(string file)
    {
        var kept = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(folder, $"save.damaged-{number}.db"))
            .First(path => !Path.Exists(path));
        if (File.Exists(file + "-wal"))
            File.Copy(file + "-wal", kept + "-wal", overwrite: true);

        // The name is taken only by a whole copy, or on a full disk every retry would leave a stump.
        File.Copy(file, kept + ".new", overwrite: true);
        File.Move(kept + ".new", kept);
    }

    private void Disconnect()
    {
        Attempt(() => connection?.Dispose());
        connection = null;
    }
}
