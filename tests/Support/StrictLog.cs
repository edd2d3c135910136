using System.Collections.Concurrent;

namespace Lanternkeep.Tests;

/// <summary>Turns every warning and error that the test has not announced into a failure.</summary>
public sealed class StrictLog : ILogSink
{
    private readonly ConcurrentQueue<string> _lines = [];
    private readonly ConcurrentQueue<string> _problems = [];
    private readonly ConcurrentQueue<string> _expected = [];

    public IEnumerable<string> Lines => _lines;

    /// <summary>Lets through the warnings and errors that contain a text.</summary>
    public void Expect(string text) => _expected.Enqueue(text);

    public void Write(LogLevel level, string message, Exception? error)
    {
        var line = error is null ? message : $"{message}\n{error}";
        _lines.Enqueue(line);
        if (level != LogLevel.Info && !_expected.Any(line.Contains))
            _problems.Enqueue(line);
    }

    public void ThrowIfProblems()
    {
        if (_problems.IsEmpty)
            return;

        var report = string.Join("\n\n", _problems.Distinct().Take(3));
        _problems.Clear();
        throw new PlayException($"The game logged a problem: {report}");
    }
}
