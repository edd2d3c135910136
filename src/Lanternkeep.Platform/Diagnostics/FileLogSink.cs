using System.Globalization;
using Lanternkeep.Engine;

namespace Lanternkeep.Platform;

/// <summary>game.log. Each line is written at once, so the last ones before a crash are there.</summary>
public sealed class FileLogSink(DataFolder folder, Clock clock) : ILogSink
{
    public const string FileName = "game.log";
    public const int MaxBytes = 1024 * 1024;

    private readonly BoundedTextFile _file = new(folder.PathOf(FileName), MaxBytes);

    public void Write(LogLevel level, string message, Exception? error)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{clock.UtcNow:u} {level,-7} {message}");
        _file.Append(error is null ? line : $"{line}\n{error}");
    }
}
