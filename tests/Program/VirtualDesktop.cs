using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Lanternkeep.Tests.Program;

/// <summary>An X server of the test's own, with a mouse to work it.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const string X11 = "libX11.so.6";

    private readonly Process _server;

    public VirtualDesktop()
    {
        var isThere = Has("Xvfb") && Has("xdotool");
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux does the game show its windows on a desktop of the test's own.");
        Assert.SkipWhen(!isThere && Environment.GetEnvironmentVariable("CI") is null, "Xvfb and xdotool are not installed.");

        _server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{(int)ScreenSize.X}x{(int)ScreenSize.Y}x24"])
        {
            RedirectStandardOutput = true,
        })!;
        Display = $":{_server.StandardOutput.ReadLine()}";
    }

    public static Vector2 ScreenSize { get; } = new(1280, 1067);

    public string Display { get; }

    public static bool Has(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));

    /// <summary>The game on this desktop, whose windows are told apart from others by the process that shows them.</summary>
    public Process? Game { get; set; }

    private string Window => GameWindows().FirstOrDefault(window => Xdotool("getwindowpid", window).Trim() == $"{Game?.Id}") ?? "";

    /// <summary>The game window's size, or zero while there is none.</summary>
    public Vector2 WindowSize => Window is { Length: > 0 } window ? Geometry(window).Size : Vector2.Zero;

    /// <summary>Clicks at a fraction of the window's width and height, from its top left.</summary>
    public void Click(float x, float y)
    {
        var size = WindowSize;
        Xdotool("mousemove", "--window", Window, $"{(int)(size.X * x)}", $"{(int)(size.Y * y)}", "click", "1");
    }

    /// <summary>The size and place of a message box of the game, or null while there is none.</summary>
    public (Vector2 Size, Vector2 Place)? MessageBox => Box() is { } box ? Geometry(box) : null;

    /// <summary>Closes the game's message box, as its close box would; false while there is none.</summary>
    public bool AnswerMessageBox()
    {
        var box = Box();
        if (box is not null)
            CloseWindow(box);
        return box is not null;
    }

    /// <summary>Asks the window to close, as its close box would.</summary>
    public void CloseWindow() => CloseWindow(Window);

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }

    // A box is shown by the game or by a program that it starts, such as zenity, which names its process. The game's own
    // box names none; on a desktop of the test's own, no one else shows a window.
    private string? Box() => GameWindows().FirstOrDefault(window => window != Window);

    private IEnumerable<string> GameWindows()
    {
        if (Game is null)
            return [];
        var family = Family(Game.Id);
        var root = Root();
        return Xdotool("search", "--onlyvisible", "--maxdepth", "1", "--class", "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(window => window != root && Xdotool("getwindowpid", window).Trim() is var pid && (pid.Length == 0 || family.Contains(pid)))
            .Where(window => Geometry(window).Size is { X: > 1, Y: > 1 });
    }

    // The process and all that it started, from the parents that the system lists.
    private static HashSet<string> Family(int root)
    {
        var parents = Directory.GetDirectories("/proc").Select(Path.GetFileName).Where(name => name!.All(char.IsAsciiDigit))
            .Select(pid => (Pid: pid!, Parent: ParentOf(pid!))).ToList();
        HashSet<string> family = [$"{root}"];
        for (var grown = true; grown;)
            grown = parents.Where(process => family.Contains(process.Parent)).Aggregate(false, (any, process) => family.Add(process.Pid) | any);
        return family;
    }

    private static string ParentOf(string pid)
    {
        try
        {
            // The name in brackets may hold spaces; the parent is the second field after it.
            var stat = File.ReadAllText($"/proc/{pid}/stat");
            return stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1];
        }
        catch (IOException)
        {
            return "";
        }
    }

    private (Vector2 Size, Vector2 Place) Geometry(string window)
    {
        var lines = Xdotool("getwindowgeometry", "--shell", window).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        return (new(lines.GetValueOrDefault("WIDTH"), lines.GetValueOrDefault("HEIGHT")), new(lines.GetValueOrDefault("X"), lines.GetValueOrDefault("Y")));
    }

    private string Root()
    {
        var display = XOpenDisplay(Display);
        var root = XDefaultRootWindow(display);
        _ = XCloseDisplay(display);
        return $"{root}";
    }

    private void CloseWindow(string target)
    {
        const int clientMessage = 33;
        var display = XOpenDisplay(Display);
        var window = nint.Parse(target, CultureInfo.InvariantCulture);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (clientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    private string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Display },
        })!;
        return tool.StandardOutput.ReadToEnd();
    }
}
