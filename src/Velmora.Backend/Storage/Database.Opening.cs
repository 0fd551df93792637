using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Velmora.Backend;

internal sealed partial class Database
{
    // Progress is read and written whole, so it is one JSON document; what the boards sort by is drawn out of it.
    // Ids are never used again, so that a deleted account's id can't come to mean another player.
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name TEXT NOT NULL,
            google_id TEXT UNIQUE,
            facebook_id INTEGER UNIQUE,
            device_id TEXT UNIQUE,
            progress TEXT NOT NULL,
            high_score INTEGER AS (progress ->> 'HighScore') STORED,
            best_character INTEGER AS (progress ->> 'BestRunCharacter') STORED,
            country TEXT AS (progress ->> 'Country') STORED
        ) STRICT;
        CREATE TABLE IF NOT EXISTS tokens (
            id INTEGER PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts (id) ON DELETE CASCADE,
            hash BLOB NOT NULL,
            UNIQUE (account_id, hash)
        ) STRICT;
        """;

    /// <summary>Opens the file, making it when it is missing and replacing it when it is damaged.</summary>
    public static Database Open(string path, BackendOptions options)
    {
        if (File.Exists(path) && !IsSound(path))
            DamagedFile.MoveAside(path, options);

        var database = new Database(path);
        try
        {
            database._connection.Open();
            OwnerOnly.File(path);
            database.InTransaction(() => database.Execute(Schema));
            database.Id = database.InTransaction(database.Identify);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    private static bool IsSound(string path)
    {
        // SQLite would take an emptied file for a new one, and the loss would pass without a word.
        if (new FileInfo(path).Length == 0)
            return false;

        try
        {
            using var fresh = new Database(":memory:");
            fresh._connection.Open();
            fresh.Execute(Schema);

            // SQLite checks its pages and indexes, but not the names in the schema or what a text holds.
            using var stored = new Database(path);
            stored._connection.Open();
            return stored.InTransaction(() =>
                stored.Texts("PRAGMA integrity_check") is ["ok"]
                && stored.Definitions().SequenceEqual(fresh.Definitions())
                && stored.Texts("SELECT progress FROM accounts").All(Progress.IsReadable));
        }
        catch (SqliteException failure) when (IsDamage(failure.SqliteErrorCode, path))
        {
            return false;
        }
    }

    // A full disk, a missing permission or another program's lock is no reason to give up the accounts.
    private static bool IsDamage(int code, string path) => code is SQLITE_CORRUPT or SQLITE_NOTADB or SQLITE_ERROR
        || (code == SQLITE_READONLY && !new FileInfo(path).IsReadOnly);

    /// <summary>
    /// A number that this file is known by, drawn when it is made, in the header's user version. A file made before
    /// files had one is given one now.
    /// </summary>
    private int Identify()
    {
        var id = Query(row => row.GetInt32(0), "PRAGMA user_version").Single();
        if (id != 0)
            return id;

        id = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        Execute($"PRAGMA user_version = {id}");
        return id;
    }

    private List<string> Definitions() => Texts("SELECT sql FROM sqlite_schema WHERE sql NOT NULL ORDER BY name");

    private List<string> Texts(string sql) => Query(row => row.GetString(0), sql);
}
