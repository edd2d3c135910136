using System.Diagnostics;

namespace Lanternkeep.Tests.Program;

/// <summary>The built game, started as a process of its own.</summary>
internal sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly bool _isWrapped;
    private readonly Task<string> _errors;

    /// <summary>Starts the game on the desktop, or with no display at all.</summary>
    public RunningProgram(VirtualDesktop? desktop, params string[] arguments)
        : this(desktop, [], arguments)
    {
    }

    public RunningProgram(VirtualDesktop? desktop, Dictionary<string, string?> environment, params string[] arguments)
        : this(desktop, environment, [], arguments)
    {
    }

    /// <summary>Starts the game as an argument of another command, which watches or changes what it does.</summary>
    private RunningProgram(VirtualDesktop? desktop, Dictionary<string, string?> environment, string[] under, string[] arguments)
    {
        // Elsewhere a game that finds no display of its own would show its boxes on the real one, for no one to answer.
        Assert.SkipWhen(desktop is null && !OperatingSystem.IsLinux(), "Only on Linux does the game start without a display.");
        string[] command = [.. under, "dotnet", Path.Combine(AppContext.BaseDirectory, "Lanternkeep.dll"), .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = desktop?.Display,
                ["WAYLAND_DISPLAY"] = "none",

                // The desktop is an X server, whatever display system the user has asked games for.
                ["SDL_VIDEO_DRIVER"] = desktop is null ? null : "x11",
                ["SDL_VIDEODRIVER"] = null,
                ["XDG_RUNTIME_DIR"] = RuntimeFolder,

                // On the user's session bus the game would keep the real screen awake and mark the taskbar; here no one listens.
                ["DBUS_SESSION_BUS_ADDRESS"] = $"unix:path={Path.Combine(RuntimeFolder, "bus")}",
                ["SDL_AUDIO_DRIVER"] = "none",

                // The game speaks the system's language before it has a save to read the player's from.
                ["LANG"] = "en_US.UTF-8",
                ["LANGUAGE"] = null,
                ["LC_ALL"] = null,
                ["LC_MESSAGES"] = null,
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _isWrapped = under.Length > 0;
        _errors = _process.StandardError.ReadToEndAsync();
        desktop?.Game = _process;
    }

    /// <summary>The game, each of whose calls to lock a file fails with the system's error <paramref name="error"/>.</summary>
    public static RunningProgram WhereLocksFail(VirtualDesktop? desktop, string error, params string[] arguments)
    {
        Assert.SkipUnless(VirtualDesktop.Has("strace"), "strace is not installed.");
        string[] under = ["strace", "--follow-forks", "--seccomp-bpf", "--quiet=all", "--trace=flock", $"--inject=flock:error={error}", "--output=/dev/null"];
        return new(desktop, [], under, arguments);
    }

    /// <summary>The game given a data folder in <paramref name="folder"/> whose name ends in a byte that is not UTF-8, as a shell can.</summary>
    public static RunningProgram WithANameThatIsNotText(VirtualDesktop? desktop, string folder) =>
        new(desktop, new() { ["FOLDER"] = folder }, ["sh", "-c", "exec \"$@\" --data-dir \"$FOLDER/$(printf 'latin\\351')\"", "sh"], []);

    /// <summary>The game as a user with no rights of its own, who owns none of the test's files.</summary>
    public static RunningProgram AsAnotherUser(VirtualDesktop? desktop, params string[] arguments)
    {
        CheckAnotherUser();
        return new(desktop, [], AnotherUser, arguments);
    }

    /// <summary>Skips the test where the game cannot be started as another user.</summary>
    public static void CheckAnotherUser()
    {
        Assert.SkipUnless(VirtualDesktop.Has("setpriv"), "setpriv is not installed.");
        using var trial = Process.Start(new ProcessStartInfo(AnotherUser[0], [.. AnotherUser[1..], "true"]) { RedirectStandardError = true })!;
        var refusal = trial.StandardError.ReadToEnd();
        trial.WaitForExit();
        Assert.SkipWhen(trial.ExitCode != 0, $"setpriv cannot change the user here: {refusal.Trim()}");
    }

    /// <summary>The user that <see cref="AsAnotherUser"/> runs the game as.</summary>
    public const int AnotherUserId = 65534;

    private static readonly string[] AnotherUser = ["setpriv", $"--reuid={AnotherUserId}", $"--regid={AnotherUserId}", "--clear-groups"];

    // A desktop session always has its runtime folder; without one, the system's display libraries complain on stderr. The
    // user's own holds the sockets of their desktop, so the game gets one of its own.
    private static readonly string RuntimeFolder = Directory.CreateTempSubdirectory("lanternkeep-runtime-").FullName;

    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (_process.HasExited || waited.Elapsed > Patience)
                Assert.Fail(_process.HasExited ? $"The game ended early: {_errors.Result}" : "The game never got there.");
        }
    }

    public void Terminate() => Process.Start("sh", ["-c", $"kill -TERM {GameId}"]).WaitForExit();

    // A command that the game runs under starts it as its one child.
    private string GameId => _isWrapped ? File.ReadAllText($"/proc/{_process.Id}/task/{_process.Id}/children").Trim() : $"{_process.Id}";

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
