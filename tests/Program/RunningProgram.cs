using System.Diagnostics;

namespace Lanternkeep.Tests.Program;

/// <summary>The built game, started as a process of its own.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public RunningProgram(string? display, params string[] arguments)
    {
        _process = Process.Start(new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Lanternkeep.dll"), .. arguments])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["XDG_RUNTIME_DIR"] = RuntimeFolder,
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        })!;
        _errors = _process.StandardError.ReadToEndAsync();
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
