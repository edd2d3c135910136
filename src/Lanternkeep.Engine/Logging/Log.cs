/*
 * Passes log lines to the sinks in the order they were added, on the calling thread, and runs
 * callbacks so that their exceptions become error lines. Both forms of Guard end in the generic
 * one, which reports through Error and Write.
 */
namespace Lanternkeep.Engine;

public sealed class Log
{
    /// <summary>
    /// Replaced whole by AddSink, so a Write that is under way finishes with the array it began
    /// with.
    /// </summary>
    private ILogSink[] _sinks = [];

    public void AddSink(ILogSink sink) => _sinks = [.. _sinks, sink];

    public void Info(string message) => Write(LogLevel.Info, message, null);

    public void Warning(string message) => Write(LogLevel.Warning, message, null);

    public void Error(string message, Exception? error = null) => Write(LogLevel.Error, message, error);

    public void Error(Exception error) => Error(error.Message, error);

    /// <summary>Runs a callback; an exception is logged and the frame goes on.</summary>
    public void Guard(Action? callbacks)
    {
        // A null delegate has no callbacks to list, so an event without subscribers needs no check
        // by the caller.
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
            Guard(static callback => callback(), callback);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(Action<T>? callbacks, T argument)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            // Inside the loop, so that one failing callback does not keep the later ones from
            // running. A StartupException does leave the loop and reaches the caller.
            try
            {
                callback(argument);
            }
            catch (Exception error) when (error is not StartupException)
            {
                Error(error);
            }
        }
    }

    private void Write(LogLevel level, string message, Exception? error)
    {
        foreach (var sink in _sinks)
            sink.Write(level, message, error);
    }
}
