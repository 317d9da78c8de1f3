namespace Quorrel.Engine.Storage;

/// <summary>The save on disk: <c>save.db</c>, its backup, and the lock that keeps a second copy of the game out of the folder.</summary>
public sealed class SqliteSaveFile : ISaveFile, IDisposable
{
    // The system's codes for a full disk and a read-only one.
    private const int DiskFull = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int ReadOnlyDisk = 30;

    private readonly string _folder;
    private readonly FileStream _lock;
    private PreferenceDatabase? _database;
    private Dictionary<string, object> _loaded = [];

    /// <exception cref="SaveFileException">The folder cannot be written, or another copy of the game is using it.</exception>
    public SqliteSaveFile(string folder)
    {
        _folder = folder;
        try
        {
            Directory.CreateDirectory(folder);
            _lock = TakeLock();
            OpenOrRecover();
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            _database?.Dispose();
            _lock?.Dispose();
            throw new SaveFileException($"The data folder {folder} cannot be used: {Explain(exception)}", exception);
        }

        if (_loaded.Count > 0)
        {
            try
            {
                Backup();
            }
            catch (SaveFileException)
            {
                Notice ??= "A backup of your save could not be made. Check that the disk has free space.";
            }
        }
    }

    public string? Notice { get; private set; }

    private string SavePath => Path.Combine(_folder, "save.db");

    private string BackupPath => Path.Combine(_folder, "save.backup.db");

    public IReadOnlyDictionary<string, object> Load() => _loaded;

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            _database!.Write(changes);
        }
        catch (SqliteFault exception)
        {
            throw new SaveFileException(exception.Message, exception);
        }
    }

    public void Backup()
    {
        // Written beside the old backup and then swapped in, so that a kill never leaves half of one.
        var draft = BackupPath + ".new";
        try
        {
            File.Delete(draft);
            _database!.CopyTo(draft);
            File.Move(draft, BackupPath, overwrite: true);
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            throw new SaveFileException(exception.Message, exception);
        }
    }

    public void Dispose()
    {
        _database?.Dispose();
        _lock.Dispose();
    }

    /// <summary>What the player can do about a folder that the save cannot use, in place of the system's own words.</summary>
    private static string Explain(Exception exception) => exception switch
    {
        SqliteFault { Code: SQLitePCL.raw.SQLITE_FULL or SQLitePCL.raw.SQLITE_IOERR }
            or IOException { HResult: DiskFull or WindowsDiskFull } =>
            "its disk is full, or failed when written to. Make some room on it, then start the game again.",
        SqliteFault { Code: SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_CANTOPEN or SQLitePCL.raw.SQLITE_PERM }
            or IOException { HResult: ReadOnlyDisk } or UnauthorizedAccessException =>
            "it cannot be written. Make it writable, or choose another folder with --data-dir.",
        _ => exception.Message,
    };

    private static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException or SqliteFault;

    /// <summary>Tells a bad file from a busy, read-only or full disk, where the save itself may be perfectly sound.</summary>
    private static bool IsDamage(Exception exception) => exception is InvalidDataException or SqliteFault
    {
        Code: SQLitePCL.raw.SQLITE_ERROR or SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB,
    };

    private FileStream TakeLock()
    {
        var path = Path.Combine(_folder, "save.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new SaveFileException($"Another copy of the game is already running on {_folder}.", exception);
        }
    }

    private void OpenOrRecover()
    {
        // Where there is a backup there has been a save, so an empty file is damage and must not pass for a new game.
        var hasBackup = File.Exists(BackupPath);
        if (TryOpen(mayBeNew: !hasBackup || !File.Exists(SavePath)))
        {
            return;
        }

        var keptAs = SetAside();
        if (hasBackup)
        {
            File.Copy(BackupPath, SavePath);
            if (TryOpen(mayBeNew: false))
            {
                Notice = $"Your save was damaged, so its backup was loaded. The damaged file was kept as {keptAs}.";
                return;
            }

            SetAside();
        }

        _database = new PreferenceDatabase(SavePath);
        _loaded = _database.Open(mayBeNew: true);
        Notice = $"Your save was damaged and has no usable backup, so a new game begins. The damaged file was kept as {keptAs}.";
    }

    private bool TryOpen(bool mayBeNew)
    {
        _database = new PreferenceDatabase(SavePath);
        try
        {
            _loaded = _database.Open(mayBeNew);
            return true;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            _database.Dispose();
            return false;
        }
    }

    private string SetAside()
    {
        var path = Enumerable.Range(1, int.MaxValue).Select(n => Path.Combine(_folder, $"save.damaged-{n}.db")).First(p => !File.Exists(p));
        foreach (var suffix in new[] { "-wal", "-shm", "" }.Where(suffix => File.Exists(SavePath + suffix)))
        {
            File.Move(SavePath + suffix, path + suffix, overwrite: true);
        }

        return Path.GetFileName(path);
    }
}
