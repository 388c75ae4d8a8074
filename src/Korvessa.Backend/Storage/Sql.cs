/*
 * Runs SQL over one SQLite connection, with a cache of commands keyed by statement text. Each call
 * passes through Bind, which finds or creates the command and sets its values, before Execute or
 * Query runs it. The commands and the connection are shared state, so use an instance from one
 * thread at a time.
 */
using Microsoft.Data.Sqlite;

namespace Korvessa.Backend.Storage;

/// <summary>A SQLite connection that prepares each statement once. Values are always bound, to $1, $2 and so on.</summary>
internal sealed class Sql : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> _commands = [];
    private readonly SqliteConnection _connection;

    public Sql(string path, SqliteOpenMode mode)
    {
        // Without pooling, Dispose really closes the file, so a read-only check leaves no handle
        // behind. A locked database is retried for up to 5 seconds.
        _connection = new(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 5 }.ToString());
        _connection.Open();
    }

    public int Execute(string statement, params ReadOnlySpan<object> values) => Bind(statement, values).ExecuteNonQuery();

    public List<string> Texts(string statement, params ReadOnlySpan<object> values) => Query(statement, row => row.GetString(0), values);

    public List<T> Query<T>(string statement, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        // The rows are all read and the reader closed before returning, which frees the cached
        // command for its next use. The read callback must not run the same statement.
        using var reader = Bind(statement, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public T InTransaction<T>(Func<T> work)
    {
        // Takes the write lock at once, so what the work reads can't be changed by another
        // connection before it writes. SQLite refuses a BEGIN inside a transaction, so calls must
        // not be nested.
        Execute("BEGIN IMMEDIATE");
        try
        {
            var result = work();
            Execute("COMMIT");
            return result;
        }
        catch
        {
            // After some failures, a full disk among them, SQLite has already rolled back.
            if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
                Execute("ROLLBACK");
            throw;
        }
    }

    public void Dispose()
    {
        foreach (var command in _commands.Values)
            command.Dispose();
        _connection.Dispose();
    }

    private SqliteCommand Bind(string statement, ReadOnlySpan<object> values)
    {
        if (!_commands.TryGetValue(statement, out var command))
        {
            // The first call fixes the number of parameters: two values make $1 and $2. Later
            // calls with the same text must pass as many, since a missing one would keep its
            // previous value.
            _commands[statement] = command = new SqliteCommand(statement, _connection);
            for (var i = 1; i <= values.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"${i}" });
        }

        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i];
        return command;
    }
}
