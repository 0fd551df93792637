using Microsoft.Data.Sqlite;

namespace Velmora.Backend;

/// <summary>
/// The SQLite file. Operations take turns, each in a transaction that is on disk before its answer leaves.
/// Statements take their values as $1, $2 and so on.
/// </summary>
internal sealed partial class Database : IDisposable
{
    private readonly Lock _turn = new();
    private readonly SqliteConnection _connection;

    private Database(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        _connection = new SqliteConnection(settings.ToString());
    }

    /// <summary>Tells this file from any other, such as the one that it replaced: see <see cref="Accounts"/>.</summary>
    public int Id { get; private set; }

    public T InTransaction<T>(Func<T> work)
    {
        lock (_turn)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public int Execute(string sql, params object?[] values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> readRow, string sql, params object?[] values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    public void Dispose()
    {
        lock (_turn)
            _connection.Dispose();
    }

    private SqliteCommand Prepare(string sql, object?[] values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
