using Microsoft.Data.Sqlite;

namespace Quorrel.Engine.Storage;

/// <summary>The SQL side of the save: one table of keys and values.</summary>
internal sealed class PreferenceDatabase(string path) : IDisposable
{
    // Without pooling, disposing really closes the file, so that it can be moved.
    private readonly SqliteConnection _connection =
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    /// <summary>Opens the file, creating it if <paramref name="mayBeNew"/>, and reads it whole.</summary>
    /// <exception cref="InvalidDataException">The file opens but is not sound.</exception>
    public Dictionary<string, object> Open(bool mayBeNew)
    {
        _connection.Open();
        if (mayBeNew)
        {
            Run("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
        }

        if (Run("PRAGMA integrity_check(1)") is string verdict and not "ok")
        {
            throw new InvalidDataException(verdict);
        }

        var values = new Dictionary<string, object>();
        using (var select = new SqliteCommand("SELECT key, value FROM preferences WHERE key NOTNULL AND value NOTNULL", _connection))
        using (var rows = select.ExecuteReader())
        {
            while (rows.Read())
            {
                values[rows.GetString(0)] = rows.GetValue(1);
            }
        }

        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = NORMAL");
        return values;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        using var transaction = _connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            // SQLite has no way to hold a NaN.
            if (value is null or double.NaN)
            {
                Run("DELETE FROM preferences WHERE key = $1", key);
            }
            else
            {
                Run("INSERT OR REPLACE INTO preferences VALUES ($1, $2)", key, value);
            }
        }

        transaction.Commit();
    }

    public void CopyTo(string newFile) => Run("VACUUM INTO $1", newFile);

    public void Dispose() => _connection.Dispose();

    private object? Run(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
        {
            command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        }

        return command.ExecuteScalar();
    }
}
