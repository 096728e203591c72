using Microsoft.Data.Sqlite;
using Vacancy.Engine.Storage;

namespace Vacancy.Desktop.Storage;

/// <summary>The save file's format: one SQLite table of typed values, and the checks that tell a whole file from a damaged one.</summary>
static class SaveFile
{
    const string Schema = "CREATE TABLE IF NOT EXISTS kv (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID";

    public static SqliteConnection Connect(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWrite)
    {
        // Without pooling, closing really closes the file, so it can be renamed or copied after.
        var cs = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString();
        var connection = new SqliteConnection(cs);
        connection.Open();
        return connection;
    }

    public static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>Makes an empty save at <paramref name="path"/>; it appears only once it is complete.</summary>
    public static void Create(string path)
    {
        var temp = path + ".new";
        File.Delete(temp);
        using (var connection = Connect(temp, SqliteOpenMode.ReadWriteCreate))
        {
            Execute(connection, "PRAGMA journal_mode=WAL");
            Execute(connection, Schema);
        }
        File.Move(temp, path);
    }

    /// <summary>Reads every value, after the file proves whole. Throws <see cref="InvalidDataException"/> or a SQLite error when it is not.</summary>
    public static Dictionary<string, StoredValue> Read(string path)
    {
        // SQLite takes an empty file for an empty database; ours are never empty, so it is a damaged one.
        if (new FileInfo(path).Length == 0) throw new InvalidDataException("the file is empty");
        using var connection = Connect(path);
        using (var check = connection.CreateCommand())
        {
            check.CommandText = "PRAGMA integrity_check";
            var verdict = check.ExecuteScalar() as string;
            if (verdict != "ok") throw new InvalidDataException($"integrity check: {verdict}");
        }
        var values = new Dictionary<string, StoredValue>();
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, kind, value FROM kv";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            values[key] = (StoredKind)reader.GetInt32(1) switch
            {
                StoredKind.Int => new StoredValue(StoredKind.Int, reader.GetInt64(2), 0, null),
                StoredKind.Float => new StoredValue(StoredKind.Float, 0, reader.GetDouble(2), null),
                StoredKind.Text => new StoredValue(StoredKind.Text, 0, 0, reader.GetString(2)),
                var kind => throw new InvalidDataException($"unknown kind {kind} for '{key}'"),
            };
        }
        return values;
    }

    /// <summary>Copies a save that just read well to <paramref name="backup"/>, replacing the old copy only once the new one is complete.</summary>
    public static void WriteBackup(string path, string backup)
    {
        var temp = backup + ".new";
        File.Delete(temp);
        using (var source = Connect(path))
        using (var target = Connect(temp, SqliteOpenMode.ReadWriteCreate))
            source.BackupDatabase(target);
        File.Move(temp, backup, overwrite: true);
    }

    /// <summary>Moves a damaged file (and its journal) aside under a dated name, never over another file. Returns the new name.</summary>
    public static string SetAside(string path, DateTime now)
    {
        var stem = Path.Combine(Path.GetDirectoryName(path)!, Path.GetFileNameWithoutExtension(path));
        var stamp = now.ToString("yyyyMMdd-HHmmss");
        var aside = $"{stem}.damaged-{stamp}.db";
        for (var n = 2; File.Exists(aside); n++) aside = $"{stem}.damaged-{stamp}-{n}.db";
        File.Move(path, aside);
        foreach (var journal in new[] { "-wal", "-shm" })
            if (File.Exists(path + journal)) File.Move(path + journal, aside + journal);
        return aside;
    }
}
