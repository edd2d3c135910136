/*
 * Runs one SQL statement per call on a connection that stays the caller's to close. Execute and
 * First both get their command from Prepare, which binds the values by position, and dispose of it
 * before they return.
 */
using Microsoft.Data.Sqlite;

namespace Lanternkeep.Platform;

/// <summary>Statements whose values are always bound as the parameters $1, $2 and so on.</summary>
internal static class SqliteExtensions
{
    /// <returns>The number of rows changed.</returns>
    public static int Execute(this SqliteConnection connection, string sql, params object[] values)
    {
        using var command = connection.Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// Takes the first row only, or null where there is none. The reader closes on return, so read
    /// must copy out what it needs.
    /// </summary>
    public static T? First<T>(this SqliteConnection connection, string sql, Func<SqliteDataReader, T> read, params object[] values)
        where T : class
    {
        using var command = connection.Prepare(sql, values);
        using var rows = command.ExecuteReader();
        return rows.Read() ? read(rows) : null;
    }

    private static SqliteCommand Prepare(this SqliteConnection connection, string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // Index counts from zero but the parameters from one: the second value has index 1 and
        // becomes $2.
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }
}
