/*
 * Loads, rebuilds and updates the SQLite file behind the settings. Read checks the whole file
 * before it takes any rows, Replace builds a full draft beside the file and renames it into place,
 * and Write applies a set of keys to an open connection, both for the draft and for later saves.
 * Replace deletes the log of the old file, so no connection may be open on that path when it runs.
 */
using Microsoft.Data.Sqlite;

namespace Fenna.Engine;

/// <summary>The SQL of the save: one table, <c>settings(key, value)</c>.</summary>
internal static class SettingsTable
{
    /// <summary>
    /// SQLite's general error code, which a missing table gives and other SQL errors share.
    /// </summary>
    private const int NoSuchTable = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <summary>
    /// Codes such as busy or cannot open are not damage, so Read lets them through to its caller.
    /// </summary>
    public static bool IsDamage(Exception error) =>
        error is SqliteException { SqliteErrorCode: NoSuchTable or Corrupt or NotADatabase };

    /// <summary>Everything in the file, or null if it is damaged. The file itself is never changed.</summary>
    public static Dictionary<string, SettingValue>? Read(string path)
    {
        try
        {
            // Without a log to replay, the file can be read as it is, even from a read-only or full disk.
            var hasLog = new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };
            // An immutable file is read without locks and without its log, hence the check above.
            // Escaping keeps a ? or # in the path from ending the file name.
            var source = hasLog ? path : $"file:{Uri.EscapeDataString(path)}?immutable=1";
            using var connection = Connect(source, SqliteOpenMode.ReadOnly);
            // A sound file gives the single row "ok"; otherwise the first row describes a problem.
            return Execute(connection, "PRAGMA integrity_check") is "ok" ? ReadRows(connection) : null;
        }
        catch (SqliteException error) when (IsDamage(error))
        {
            return null;
        }
    }

    /// <summary>Puts a new file with these values in the place of the old one, in a single step.</summary>
    public static void Replace(string path, Dictionary<string, SettingValue> values)
    {
        var draft = path + ".new";
        // An interrupted run may have left a draft, and CREATE TABLE would fail on it.
        File.Delete(draft);
        using (var connection = Connect(draft, SqliteOpenMode.ReadWriteCreate))
        {
            Execute(connection, "PRAGMA journal_mode = OFF");
            // The value column has no type, so integers, floats and texts come back as stored,
            // which FromColumn relies on.
            Execute(connection, "CREATE TABLE settings(key TEXT PRIMARY KEY NOT NULL, value)");
            Write(connection, values.Keys, values);
            // This mode is kept in the file itself, so it moves along with the draft.
            Execute(connection, "PRAGMA journal_mode = WAL");
        }

        // The old log must go before the move, or SQLite could apply it to the new file.
        File.Delete(path + "-wal");
        File.Delete(path + "-shm");
        File.Move(draft, path, overwrite: true);
    }

    public static SqliteConnection OpenForWriting(string path) =>
        Connect(path, SqliteOpenMode.ReadWrite, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    /// <summary>Writes the keys in one transaction; those without a value are deleted.</summary>
    public static void Write(
        SqliteConnection connection, IEnumerable<string> keys, Dictionary<string, SettingValue> values)
    {
        // An exception before the commit rolls everything back, so the file gets all of the keys
        // or none.
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        var keyParameter = command.Parameters.AddWithValue("$key", "");
        var valueParameter = command.Parameters.AddWithValue("$value", DBNull.Value);
        foreach (var key in keys)
        {
            // For a key that is not in values, value is the default and becomes null, which the
            // DELETE does not use.
            command.CommandText = values.TryGetValue(key, out var value)
                ? "INSERT OR REPLACE INTO settings(key, value) VALUES($key, $value)"
                : "DELETE FROM settings WHERE key = $key";
            keyParameter.Value = key;
            valueParameter.Value = value.ToColumn();
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static Dictionary<string, SettingValue> ReadRows(SqliteConnection connection)
    {
        var values = new Dictionary<string, SettingValue>();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM settings WHERE key IS NOT NULL";
        using var rows = command.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = SettingValue.FromColumn(rows.GetValue(1));
        return values;
    }

    private static SqliteConnection Connect(string source, SqliteOpenMode mode, string? setUp = null)
    {
        // Without pooling, disposing a connection really closes the file, so that the draft can be
        // moved.
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            if (setUp is not null)
                Execute(connection, setUp);
            return connection;
        }
        catch (SqliteException)
        {
            // The caller has no connection to dispose yet when opening or set-up fails.
            connection.Dispose();
            throw;
        }
    }

    private static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
