/*
 * Subscribes to the process-wide unhandled exception event when constructed, and logs such an
 * exception with the user id set last, until Dispose unsubscribes.
 */
using Lanternkeep.Engine;

namespace Lanternkeep.Platform;

/// <summary>Writes the exception that ends the process to the log.</summary>
internal sealed class LogCrashReporter : ICrashReporter, IDisposable
{
    private readonly Log _log;
    private string _userId = "(not signed in)";

    public LogCrashReporter(Log log)
    {
        _log = log;
        AppDomain.CurrentDomain.UnhandledException += Report;
    }

    public void SetUserId(string userId) => _userId = userId;

    /// <summary>
    /// The event is static, so a reporter left subscribed would be kept alive by it, along with its
    /// log.
    /// </summary>
    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= Report;

    private void Report(object sender, UnhandledExceptionEventArgs crash) =>
        _log.Error($"Crash of user {_userId}: {crash.ExceptionObject}");
}
