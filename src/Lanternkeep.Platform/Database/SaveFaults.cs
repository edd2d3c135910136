/*
 * Derives a SaveFault from the exception inside a ServiceException, by SQLite code, system error
 * or type. It tells apart a full disk and a place that cannot be written to; the rest, a missing
 * inner exception included, becomes Other.
 */
using Microsoft.Data.Sqlite;
using static Lanternkeep.Platform.SystemErrors;

namespace Lanternkeep.Platform;

public static class SaveFaults
{
    private const int SqlitePermission = 3, SqliteReadOnly = 8, SqliteFull = 13, SqliteCannotOpen = 14;

    public static SaveFault Of(ServiceException error) => error.InnerException switch
    {
        SqliteException { SqliteErrorCode: SqliteFull } or IOException { HResult: NoSpace or WindowsDiskFull } => SaveFault.DiskFull,
        SqliteException { SqliteErrorCode: SqliteReadOnly or SqlitePermission or SqliteCannotOpen }
            or IOException { HResult: ReadOnlyDisk } or UnauthorizedAccessException => SaveFault.ReadOnly,
        _ => SaveFault.Other,
    };
}
