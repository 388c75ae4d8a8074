using Microsoft.Data.Sqlite;

namespace Korvessa.Backend.Storage;

internal sealed record PlayerRow(string Id, bool IsHouse, long Coins, long Diamonds);

/// <summary>The tables, and all the SQL there is.</summary>
internal sealed class Database(Sql sql) : IDisposable
{
    /// <summary>
    /// Stored in the file by the schema and compared by Inspect at each later opening. Raising it
    /// makes Inspect refuse files that hold the old number, as Open has no step that converts them.
    /// </summary>
    private const int Version = 1;

    /// <summary>
    /// Player ids ignore ASCII case in players, but states.owner and ledger.player compare exactly,
    /// so those two need one spelling of an id throughout.
    /// </summary>
    private static readonly string Schema = $"""
        CREATE TABLE players (
            id TEXT PRIMARY KEY COLLATE NOCASE,
            is_house INTEGER NOT NULL,
            coins INTEGER NOT NULL CHECK (coins >= 0),
            diamonds INTEGER NOT NULL CHECK (diamonds >= 0)
        ) STRICT, WITHOUT ROWID;
        CREATE TABLE states (owner TEXT NOT NULL, key TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (owner, key)) STRICT;
        CREATE TABLE ledger (
            id INTEGER PRIMARY KEY,
            player TEXT NOT NULL,
            currency INTEGER NOT NULL,
            amount INTEGER NOT NULL,
            balance INTEGER NOT NULL,
            reason TEXT NOT NULL,
            at TEXT NOT NULL
        ) STRICT;
        PRAGMA user_version = {Version};
        """;

    public Sql Sql => sql;

    public static Database Open(string path, bool isDurable)
    {
        // A missing or zero-length file counts as new without reaching Inspect, which could not
        // open a missing file for reading only. A file that has bytes but no tables also counts as
        // new.
        var isNew = new FileInfo(path) is not { Exists: true, Length: > 0 } || Inspect(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
        var sql = new Sql(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            sql.Execute(isDurable ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
            sql.Execute("PRAGMA journal_mode = WAL");
            // The tables and the version number are committed together, so a crash here leaves a
            // file without tables, which the next Open fills, and not half a schema.
            if (isNew)
                sql.InTransaction(() => sql.Execute(Schema));

            // Added to files made before it, so that finding the house players doesn't read every account. Older builds ignore it.
            sql.Execute("CREATE INDEX IF NOT EXISTS house_players ON players (id) WHERE is_house");
            return new(sql);
        }
        catch
        {
            // No Database owns the connection yet, so it must be closed here or the file would
            // stay open.
            sql.Dispose();
            throw;
        }
    }

    public T InTransaction<T>(Func<T> work) => sql.InTransaction(work);

    /// <summary>
    /// Null when there is no such player. The id returned is spelled as stored, which may differ in
    /// case from the one asked for.
    /// </summary>
    public PlayerRow? ReadPlayer(string id) => sql.Query("SELECT id, is_house, coins, diamonds FROM players WHERE id = $1",
        row => new PlayerRow(row.GetString(0), row.GetBoolean(1), row.GetInt64(2), row.GetInt64(3)), id).FirstOrDefault();

    /// <summary>
    /// Names no columns, so the values must follow the order of the table. A duplicate id or a
    /// negative balance fails with a SqliteException.
    /// </summary>
    public void InsertPlayer(PlayerRow row) => sql.Execute("INSERT INTO players VALUES ($1, $2, $3, $4)", row.Id, row.IsHouse, row.Coins, row.Diamonds);

    /// <summary>
    /// The condition must match that of the house_players index, or SQLite can't use it and reads
    /// the whole table.
    /// </summary>
    public List<string> HouseIds() => sql.Texts("SELECT id FROM players WHERE is_house ORDER BY id");

    /// <summary>
    /// Writes whole balances, not differences, so a wallet built from an outdated read would
    /// overwrite newer coins. Run it in the transaction that read the player, which also keeps the
    /// balances and the ledger in step.
    /// </summary>
    public void WriteWallet(string playerId, Wallet wallet, DateTime now)
    {
        if (wallet.Changes.Count == 0)
            return;
        sql.Execute("UPDATE players SET coins = $2, diamonds = $3 WHERE id = $1", playerId, wallet.Coins, wallet.Diamonds);
        foreach (var change in wallet.Changes)
        {
            // The NULL lets SQLite number the entry; ReadLedger sorts by that number to give the
            // changes back in order.
            sql.Execute("INSERT INTO ledger VALUES (NULL, $1, $2, $3, $4, $5, $6)",
                playerId, (int)change.Currency, change.Amount, change.Balance, change.Reason, DateText.From(now));
        }
    }

    public List<LedgerEntry> ReadLedger(string playerId) => sql.Query("SELECT currency, amount, balance, reason FROM ledger WHERE player = $1 ORDER BY id",
        row => new LedgerEntry((GameCurrency)row.GetInt32(0), row.GetInt64(1), row.GetInt64(2), row.GetString(3)), playerId);

    public string? ReadState(string owner, string key) => sql.Texts("SELECT json FROM states WHERE owner = $1 AND key = $2", owner, key).FirstOrDefault();

    public void WriteState(string owner, string key, string json) =>
        sql.Execute("INSERT INTO states VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET json = $3", owner, key, json);

    public List<string> OwnersOf(string key) => sql.Texts("SELECT owner FROM states WHERE key = $1 ORDER BY owner", key);

    public void Dispose() => sql.Dispose();

    /// <summary>Checks an existing file without being able to write to it.</summary>
    /// <returns>Whether it is still empty.</returns>
    private static bool Inspect(string path)
    {
        // A journal is left only by a crash in the moment of creation, and undoing it needs writing.
        using var sql = new Sql(path, File.Exists(path + "-journal") ? SqliteOpenMode.ReadWrite : SqliteOpenMode.ReadOnly);
        // A sound file answers with the single row "ok". A file that is no database at all makes
        // SQLite throw instead, and StorageErrors describes that as damage too.
        if (sql.Texts("PRAGMA quick_check(1)") is not ["ok"])
            throw new DamagedStorageException("it is not a whole database");
        // Must come before the version check: a file without tables still has version 0 and would
        // be refused.
        if (sql.Texts("SELECT name FROM sqlite_schema").Count == 0)
            return true;
        if (sql.Query("PRAGMA user_version", row => row.GetInt32(0)) is not [Version])
            throw new DamagedStorageException("it is not from this version of the game");
        return false;
    }
}
