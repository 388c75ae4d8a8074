/*
 * Turns faults met while opening, reading or saving into errors that a player can be shown. The
 * cases run from particular to general, so a damaged file or a full disk is recognised before the
 * catch-all for SQLite and file faults.
 */
using Microsoft.Data.Sqlite;

namespace Korvessa.Backend.Storage;

/// <summary>
/// The text is a clause that Damaged sets in brackets within its sentence, so write it without a
/// capital or full stop.
/// </summary>
public sealed class DamagedStorageException(string what) : Exception(what);

public static class StorageErrors
{
    /// <summary>
    /// SQLite's own primary result codes, which SqliteErrorCode reports.
    /// </summary>
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int NotADatabase = 26;

    /// <returns>What to tell the player, or null when the fault is not one of storage.</returns>
    public static BackendError? Describe(Exception fault, string path) => fault switch
    {
        DamagedStorageException => Damaged(fault.Message, path),
        SqliteException { SqliteErrorCode: Corrupt or NotADatabase } => Damaged("it is not a whole database", path),
        SqliteException { SqliteErrorCode: Full } => new(BackendError.StorageFailed, "The game could not be saved: the disk is full."),
        SqliteException or IOException or UnauthorizedAccessException => new(BackendError.StorageFailed, "The game could not be saved. Is the disk full?"),
        _ => null,
    };

    private static BackendError Damaged(string what, string path) =>
        new(BackendError.StorageDamaged, $"The saved game is damaged ({what}) and was left untouched: {path}");
}
