using SQLitePCL;

namespace Quorrel.Engine.Storage;

/// <summary>
/// The SQL side of the save: one table of keys and values. It speaks to SQLite through its own calls, for a handful of statements
/// would not pay for a data-access layer: that layer's libraries kept some 2.3 MB of pages resident from the start on.
/// </summary>
internal sealed class PreferenceDatabase(string path) : IDisposable
{
    /// <summary>How long a statement waits for a file that another connection holds.</summary>
    private const int BusyMilliseconds = 1000;

    private sqlite3? _connection;

    static PreferenceDatabase() => Batteries_V2.Init();

    /// <summary>Opens the file, creating it if <paramref name="mayBeNew"/>, and reads it whole.</summary>
    /// <exception cref="InvalidDataException">The file opens but is not sound.</exception>
    /// <exception cref="SqliteFault">SQLite refused.</exception>
    public Dictionary<string, object> Open(bool mayBeNew)
    {
        var opened = raw.sqlite3_open_v2(path, out var connection, raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE, null);
        _connection = connection;
        Check(opened);
        Check(raw.sqlite3_busy_timeout(connection, BusyMilliseconds));
        if (mayBeNew)
        {
            Run("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
        }

        if (Run("PRAGMA integrity_check(1)") is string verdict and not "ok")
        {
            throw new InvalidDataException(verdict);
        }

        var values = new Dictionary<string, object>();
        using (var select = Prepare("SELECT key, value FROM preferences WHERE key NOTNULL AND value NOTNULL"))
        {
            while (select.Step())
            {
                values[(string)select.Column(0)!] = select.Column(1)!;
            }
        }

        Run("PRAGMA journal_mode = WAL");
        Run("PRAGMA synchronous = NORMAL");
        return values;
    }

    /// <exception cref="SqliteFault">SQLite refused; none of the changes is written.</exception>
    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        Run("BEGIN IMMEDIATE");
        try
        {
            foreach (var (key, value) in changes)
            {
                // SQLite has no way to hold a NaN.
                if (value is null or double.NaN)
                {
                    Run("DELETE FROM preferences WHERE key = ?1", key);
                }
                else
                {
                    Run("INSERT OR REPLACE INTO preferences VALUES (?1, ?2)", key, value);
                }
            }

            Run("COMMIT");
        }
        catch (SqliteFault)
        {
            // Whatever failed, a transaction that is still open is taken back, so that the next commit starts clean.
            if (raw.sqlite3_get_autocommit(_connection) == 0)
            {
                _ = raw.sqlite3_exec(_connection, "ROLLBACK");
            }

            throw;
        }
    }

    /// <exception cref="SqliteFault">SQLite refused.</exception>
    public void CopyTo(string newFile) => Run("VACUUM INTO ?1", newFile);

    public void Dispose()
    {
        _connection?.Dispose();
        _connection = null;
    }

    private object? Run(string sql, params ReadOnlySpan<object> arguments)
    {
        using var statement = Prepare(sql);
        for (var i = 0; i < arguments.Length; i++)
        {
            statement.Bind(i + 1, arguments[i]);
        }

        return statement.Step() ? statement.Column(0) : null;
    }

    private Statement Prepare(string sql)
    {
        Check(raw.sqlite3_prepare_v2(_connection, sql, out var statement));
        return new Statement(this, statement);
    }

    private void Check(int result)
    {
        if (result is not (raw.SQLITE_OK or raw.SQLITE_ROW or raw.SQLITE_DONE))
        {
            var message = _connection is null || _connection.IsInvalid ? raw.sqlite3_errstr(result).utf8_to_string()
                : raw.sqlite3_errmsg(_connection).utf8_to_string();
            throw new SqliteFault(result, message);
        }
    }

    private readonly struct Statement(PreferenceDatabase database, sqlite3_stmt statement) : IDisposable
    {
        public void Bind(int index, object value) => database.Check(value switch
        {
            string text => raw.sqlite3_bind_text(statement, index, text),
            long number => raw.sqlite3_bind_int64(statement, index, number),
            double number => raw.sqlite3_bind_double(statement, index, number),
            _ => throw new ArgumentException($"A preference cannot hold a {value.GetType().Name}.", nameof(value)),
        });

        /// <returns>Whether a row came.</returns>
        public bool Step()
        {
            var result = raw.sqlite3_step(statement);
            database.Check(result);
            return result == raw.SQLITE_ROW;
        }

        /// <summary>A value as it is stored: a whole number is a long, a real one a double.</summary>
        public object? Column(int index) => raw.sqlite3_column_type(statement, index) switch
        {
            raw.SQLITE_INTEGER => raw.sqlite3_column_int64(statement, index),
            raw.SQLITE_FLOAT => raw.sqlite3_column_double(statement, index),
            raw.SQLITE_TEXT => raw.sqlite3_column_text(statement, index).utf8_to_string(),
            raw.SQLITE_BLOB => raw.sqlite3_column_blob(statement, index).ToArray(),
            _ => null,
        };

        public void Dispose() => statement.Dispose();
    }
}

/// <summary>SQLite refused a call; <see cref="Code"/> is its primary result code, as in <c>SQLITE_FULL</c>.</summary>
internal sealed class SqliteFault(int code, string message) : Exception($"SQLite error {code}: {message}.")
{
    public int Code { get; } = code;
}
