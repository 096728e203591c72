/*
 * Opens the key-value save in a folder, hands its contents to the staging base class and writes
 * staged changes back. Open takes the folder lock first and then runs the constructor, where
 * Recover picks the values from the save, its backup or a new file. The constructor next connects
 * to the file Recover left in place and builds the commands that Commit reuses for each batch.
 * Dispose ends the sequence: it flushes, closes the connection and only then gives up the lock.
 */
using Microsoft.Data.Sqlite;
using Vacancy.Engine;
using Vacancy.Engine.Storage;

namespace Vacancy.Desktop.Storage;

/// <summary>
/// The save on disk: a SQLite file in write-ahead mode, read whole into memory at start. Every commit
/// is one transaction, so a save is either all there or not at all. After each good load the file is
/// copied aside; a damaged file is moved away under a dated name and that copy is loaded instead.
/// </summary>
public sealed class SqliteStore : StagedStore, IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";

    readonly SaveLock _lock;
    readonly SqliteConnection _connection;
    /// <summary>
    /// Built once and reused with new parameter values for each row, so two commits must not run at
    /// the same time.
    /// </summary>
    readonly SqliteCommand _upsert;
    readonly SqliteCommand _delete;
    readonly SqliteCommand _deleteAll;
    bool _disposed;

    public string Folder { get; }
    /// <summary>
    /// System.IO.Path is spelled out because this property hides the class name inside the type.
    /// </summary>
    public string Path => System.IO.Path.Combine(Folder, FileName);
    public string BackupPath => System.IO.Path.Combine(Folder, BackupName);

    SqliteStore(string folder, SaveLock saveLock)
    {
        Folder = folder;
        _lock = saveLock;
        // Must come before the connection opens, because Recover may move, replace or create the
        // file at Path.
        Load(Recover());
        _connection = SaveFile.Connect(Path);
        // Full sync: each commit survives a power cut too, and commits come at most four times a second.
        SaveFile.Execute(_connection, "PRAGMA journal_mode=WAL");
        SaveFile.Execute(_connection, "PRAGMA synchronous=FULL");
        _upsert = Command("INSERT INTO kv (key, kind, value) VALUES ($key, $kind, $value) ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value", "$key", "$kind", "$value");
        _delete = Command("DELETE FROM kv WHERE key = $key", "$key");
        _deleteAll = Command("DELETE FROM kv");
    }

    /// <summary>Opens the save in <paramref name="folder"/>, creating it if needed. Throws <see cref="SaveInUseException"/> if another game holds it.</summary>
    public static SqliteStore Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var saveLock = SaveLock.Acquire(folder);
        // A constructor that throws leaves no object to dispose, so the lock is released here;
        // otherwise a retry in the same process would find the folder still held.
        try { return new SqliteStore(folder, saveLock); }
        catch { saveLock.Dispose(); throw; }
    }

    Dictionary<string, StoredValue> Recover()
    {
        string? damaged = null;
        if (File.Exists(Path))
        {
            Dictionary<string, StoredValue>? values = null;
            // An IOException is not taken for damage: it leaves Recover and makes Open fail,
            // rather than having the file set aside.
            try
            {
                values = SaveFile.Read(Path);
            }
            catch (Exception e) when (e is SqliteException or InvalidDataException)
            {
                damaged = SaveFile.SetAside(Path, DateTime.Now);
                Log.Warning($"The save was damaged ({e.Message}); it was kept as {damaged}.");
            }
            if (values is not null)
            {
                // Copied only after the read has succeeded, so a damaged save cannot replace the
                // last good copy.
                KeepCopy();
                return values;
            }
        }
        var restored = RestoreBackup();
        if (restored is not null)
        {
            Status.Load = damaged is null ? StoreLoad.CopyOfMissing : StoreLoad.CopyOfDamaged;
            Status.LoadNotice = damaged is null
                ? "The save was missing, so its last good copy was loaded."
                : "The save was damaged, so its last good copy was loaded. The damaged file was kept.";
            return restored;
        }
        // Nothing is at Path by now: the save was missing or has been set aside, and no backup
        // could be read.
        SaveFile.Create(Path);
        if (damaged is not null)
        {
            Status.Load = StoreLoad.NewAfterDamage;
            Status.LoadNotice = "The save was damaged and no good copy was left, so a new game begins. The damaged file was kept.";
        }
        return new Dictionary<string, StoredValue>();
    }

    void KeepCopy()
    {
        try { SaveFile.WriteBackup(Path, BackupPath); }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The old copy stays; the game itself is unharmed.
            Log.Warning($"Could not copy the save aside: {e.Message}");
        }
    }

    Dictionary<string, StoredValue>? RestoreBackup()
    {
        if (!File.Exists(BackupPath)) return null;
        try
        {
            var values = SaveFile.Read(BackupPath);
            // The copy is made under a temporary name and then renamed, so a copy cut short is
            // never taken for the save at the next start. The move does not overwrite, so it
            // relies on Path being free.
            var temp = Path + ".new";
            File.Copy(BackupPath, temp, overwrite: true);
            File.Move(temp, Path);
            return values;
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            var aside = SaveFile.SetAside(BackupPath, DateTime.Now);
            Log.Warning($"The save's copy was damaged too ({e.Message}); it was kept as {aside}.");
            return null;
        }
    }

    SqliteCommand Command(string sql, params string[] parameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var p in parameters) command.Parameters.Add(new SqliteParameter(p, null));
        return command;
    }

    protected override void Commit(bool clearAll, IReadOnlyDictionary<string, StoredValue?> changes)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        // If a statement throws, disposing the uncommitted transaction rolls the whole batch back.
        using var transaction = _connection.BeginTransaction();
        // Clearing goes first, so that values in the same batch survive it.
        if (clearAll) Run(_deleteAll, transaction);
        foreach (var (key, change) in changes)
        {
            // A null change means the key was removed; deleting a key that has no row does
            // nothing.
            if (change is not { } v)
            {
                _delete.Parameters[0].Value = key;
                Run(_delete, transaction);
                continue;
            }
            _upsert.Parameters[0].Value = key;
            // The enum's number goes into the file, so renumbering StoredKind would change the
            // meaning of rows already saved.
            _upsert.Parameters[1].Value = (int)v.Kind;
            _upsert.Parameters[2].Value = v.Kind switch
            {
                StoredKind.Int => v.Number,
                StoredKind.Float => v.Real,
                _ => (object)(v.Text ?? ""),
            };
            Run(_upsert, transaction);
        }
        transaction.Commit();
    }

    static void Run(SqliteCommand command, SqliteTransaction transaction)
    {
        // Microsoft.Data.Sqlite refuses to run a command that does not carry its connection's open
        // transaction, so the reused commands get the current one each time.
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }

    /// <summary>Commits what is staged and closes the file.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        // Flushing comes before the flag is set, because Commit throws once _disposed is true.
        FlushNow();
        _disposed = true;
        _upsert.Dispose();
        _delete.Dispose();
        _deleteAll.Dispose();
        _connection.Dispose();
        _lock.Dispose();
    }
}
