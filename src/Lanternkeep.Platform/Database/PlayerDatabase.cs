using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using static Lanternkeep.Platform.SystemErrors;

namespace Lanternkeep.Platform;

/// <summary>player.db, which holds the documents and the accounts. All use of it goes through the disk queue.</summary>
internal sealed partial class PlayerDatabase(DataFolder folder, DiskQueue disk) : IDisposable
{
    public const string FileName = "player.db";

    private const int LockedFileTimeoutSeconds = 2;
    private const int Busy = 5, Locked = 6;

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

    public Task Open() => Read(_ => true);

    /// <summary>Whether the database failed only because another program holds it, which it may let go of.</summary>
    public static bool IsInUse(ServiceException error) => error.InnerException is SqliteException { SqliteErrorCode: Busy or Locked };

    public Task<T> Read<T>(Func<SqliteConnection, T> query) => disk.Run(() =>
    {
        try
        {
            return query(_connection ??= Connect());
        }
        catch (Exception error) when (error is SqliteException || PrivateFiles.IsFileError(error))
        {
            throw new ServiceException($"{FileName}: {error.Message}", IsBarred(error) ? new UnauthorizedAccessException(error.Message, error) : error);
        }
    });

    /// <summary>Runs the change as one transaction: all of it is stored, or none.</summary>
    public Task<T> Change<T>(Func<SqliteConnection, T> change) => Read(connection =>
    {
        using var transaction = connection.BeginTransaction();
        var result = change(connection);
        transaction.Commit();
        return result;
    });

    public void Dispose()
    {
        disk.Drain();
        _connection?.Dispose();
    }

    // The database reports a file that may no longer be written to as a failed write; the system's own error, kept on the
    // connection, tells which it was. Opening the file again to see would drop the locks that the connection holds on it.
    private bool IsBarred(Exception error)
    {
        const int inputOutput = 10;
        if (error is not SqliteException { SqliteErrorCode: inputOutput } || _connection?.Handle is not { } handle)
            return false;
        var cause = sqlite3_system_errno(handle.DangerousGetHandle());
        return OperatingSystem.IsWindows() ? cause is WindowsAccessDenied : cause is NotPermitted or PermissionDenied;
    }

    private SqliteConnection Connect()
    {
        var path = folder.PathOf(FileName);

        // Created here to be private; the journal files take over its permissions.
        if (!File.Exists(path))
            PrivateFiles.Open(path, FileMode.CreateNew).Dispose();

        var options =
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = LockedFileTimeoutSeconds };
        var connection = new SqliteConnection(options.ConnectionString);
        try
        {
            connection.Open();

            // A broken index can hide a stored document, which would then pass for a new player's.
            if (connection.First("PRAGMA integrity_check(1)", row => row.GetString(0)) is var verdict and not "ok")
                throw new ServiceException($"{FileName} is damaged: {verdict}");
            connection.Execute(Schema);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    [LibraryImport("e_sqlite3")]
    private static partial int sqlite3_system_errno(nint connection);
}
