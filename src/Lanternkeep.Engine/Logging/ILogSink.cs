namespace Lanternkeep.Engine;

/// <summary>Receives every log line. It may be called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? error);
}
