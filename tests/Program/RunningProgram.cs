using System.Diagnostics;

namespace Lanternkeep.Tests.Program;

/// <summary>The built game, started as a process of its own.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <summary>Starts the game on the desktop, or with no display at all.</summary>
    public RunningProgram(VirtualDesktop? desktop, params string[] arguments)
        : this(desktop, [], arguments)
    {
    }

    public RunningProgram(VirtualDesktop? desktop, Dictionary<string, string?> environment, params string[] arguments)
    {
        // Elsewhere a game that finds no display of its own would show its boxes on the real one, for no one to answer.
        Assert.SkipWhen(desktop is null && !OperatingSystem.IsLinux(), "Only on Linux does the game start without a display.");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Lanternkeep.dll"), .. arguments])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = desktop?.Display,
                ["WAYLAND_DISPLAY"] = "none",
                ["XDG_RUNTIME_DIR"] = RuntimeFolder,
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
        desktop?.Game = _process;
    }

    // A desktop session always has its runtime folder; without one, the system's display libraries complain on stderr.
    private static readonly string RuntimeFolder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } folder
        ? folder
        : Directory.CreateTempSubdirectory("lanternkeep-runtime-").FullName;

    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (_process.HasExited || waited.Elapsed > Patience)
                Assert.Fail(_process.HasExited ? $"The game ended early: {_errors.Result}" : "The game never got there.");
        }
    }

    public void Terminate() => Process.Start("sh", ["-c", $"kill -TERM {_process.Id}"]).WaitForExit();

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }
}
