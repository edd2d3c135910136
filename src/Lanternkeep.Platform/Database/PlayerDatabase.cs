using System.Runtime.InteropServices;
using Lanternkeep.Engine;
using Microsoft.Data.Sqlite;
using static Lanternkeep.Platform.SystemErrors;

namespace Lanternkeep.Platform;

/// <summary>player.db, which holds the documents and the accounts. All use of it goes through the disk queue.</summary>
internal sealed partial class PlayerDatabase(DataFolder folder, DiskQueue disk, Log log) : IDisposable
{
    public const string FileName = "player.db";

    private const string CopyName = $"{FileName}.tmp";
    private const int LockedFileTimeoutSeconds = 2;

    // SQLite's result codes, and the request that asks it whether the file at the path is still the one it has open.
    private const int SqlitePermission = 3, SqliteBusy = 5, SqliteLocked = 6, SqliteReadOnly = 8, SqliteInputOutput = 10;
    private const int SqliteCorrupt = 11, SqliteFull = 13, SqliteCannotOpen = 14, SqliteNotADatabase = 26;
    private const int HasMovedRequest = 20;

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS documents (
            collection TEXT NOT NULL, id TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (collection, id));
        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT NOT NULL PRIMARY KEY, email TEXT UNIQUE, salt BLOB, hash BLOB, signed_in INTEGER NOT NULL DEFAULT 0);
        COMMIT;
        """;

    private SqliteConnection? _connection;

    /// <summary>Opens the database and reads from it, which another program that holds it keeps the game from doing.</summary>
    public Task Open() => Read(connection => connection.Execute("PRAGMA schema_version"));

    /// <exception cref="ServiceException">With the <see cref="SaveFault"/> that stopped it.</exception>
    public Task<T> Read<T>(Func<SqliteConnection, T> query) => Run(() => query(_connection ??= Connect()));

    /// <summary>Runs the change as one transaction: all of it is stored, or none.</summary>
    /// <exception cref="ServiceException">With the <see cref="SaveFault"/> that stopped it.</exception>
    public async Task<T> Change<T>(Func<SqliteConnection, T> change)
    {
        var isPutBack = false;
        try
        {
            return await Run(() =>
            {
                isPutBack = PutBackWhereMoved();
                var connection = _connection ??= Connect();
                using var transaction = connection.BeginTransaction();
                var result = change(connection);
                transaction.Commit();
                return result;
            });
        }
        finally
        {
            if (isPutBack)
                log.Warning($"{FileName} was deleted or replaced while the game ran: it is written anew from what the game holds.");
        }
    }

    public void Dispose()
    {
        // A disk that does not answer keeps the connection busy; the system lets it go with the process.
        if (disk.Drain())
            _connection?.Dispose();
    }

    private Task<T> Run<T>(Func<T> job) => disk.Run(() =>
    {
        try
        {
            return job();
        }
        catch (Exception error) when (error is SqliteException || PrivateFiles.IsFileError(error))
        {
            throw new ServiceException($"{FileName}: {error.Message}", error, FaultOf(error));
        }
    });

    private SaveFault FaultOf(Exception error) => error switch
    {
        SqliteException { SqliteErrorCode: SqliteBusy or SqliteLocked } => SaveFault.Held,
        SqliteException { SqliteErrorCode: SqliteFull } or IOException { HResult: NoSpace or WindowsDiskFull } => SaveFault.DiskFull,
        SqliteException { SqliteErrorCode: SqliteReadOnly or SqlitePermission or SqliteCannotOpen }
            or IOException { HResult: ReadOnlyDisk } or UnauthorizedAccessException => SaveFault.ReadOnly,
        SqliteException { SqliteErrorCode: SqliteInputOutput } when IsBarred() => SaveFault.ReadOnly,
        SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase } => SaveFault.Damaged,
        _ => SaveFault.Other,
    };

    // The database reports a file that may no longer be written to as a failed write; the system's own error, kept on the
    // connection, tells which it was. Opening the file again to see would drop the locks that the connection holds on it.
    private bool IsBarred()
    {
        if (_connection?.Handle is not { } handle)
            return false;
        var cause = sqlite3_system_errno(handle.DangerousGetHandle());
        return OperatingSystem.IsWindows() ? cause is WindowsAccessDenied : cause is NotPermitted or PermissionDenied;
    }

    // A cleaner or a sync tool may delete or replace the file while the game has it open. The game would then go on
    // writing to a file that no one can find again, and the next start would find no save or an old one. The connection
    // still reads the file that it has open: that is copied whole, accounts and all, to a new file put in its place.
    // The journals beside the path belong to the file that was there, never to the copy.
    private bool PutBackWhereMoved()
    {
        if (_connection is null || !HasMoved(_connection))
            return false;

        var path = folder.PathOf(FileName);
        var copyPath = folder.PathOf(CopyName);
        File.Delete(copyPath);
        PrivateFiles.Open(copyPath, FileMode.CreateNew).Dispose();
        using (var copy = new SqliteConnection(ConnectionString(copyPath)))
        {
            copy.Open();
            _connection.BackupDatabase(copy);
        }

        File.Delete($"{path}-wal");
        File.Delete($"{path}-shm");
        File.Move(copyPath, path, overwrite: true);
        _connection.Dispose();
        _connection = null;
        return true;
    }

    private static bool HasMoved(SqliteConnection connection)
    {
        var hasMoved = 0;
        return connection.Handle is { } handle
            && sqlite3_file_control(handle.DangerousGetHandle(), "main", HasMovedRequest, ref hasMoved) == 0
            && hasMoved != 0;
    }

    private SqliteConnection Connect()
    {
        var path = folder.PathOf(FileName);

        // Created here to be private; the journal files take over its permissions.
        if (!File.Exists(path))
            PrivateFiles.Open(path, FileMode.CreateNew).Dispose();

        var connection = new SqliteConnection(ConnectionString(path));
        try
        {
            connection.Open();

            // A broken index can hide a stored document, which would then pass for a new player's.
            if (connection.First("PRAGMA integrity_check(1)", row => row.GetString(0)) is var verdict and not "ok")
                throw new ServiceException($"{FileName} is damaged: {verdict}", fault: SaveFault.Damaged);
            connection.Execute(Schema);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static string ConnectionString(string path) =>
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = LockedFileTimeoutSeconds }
            .ConnectionString;

    [LibraryImport("e_sqlite3")]
    private static partial int sqlite3_system_errno(nint connection);

    [LibraryImport("e_sqlite3", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int sqlite3_file_control(nint connection, string database, int request, ref int result);
}
