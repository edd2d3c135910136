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
        var isThere = new[] { "Xvfb", "xdotool" }.All(tool =>
            (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool))));
        Assert.SkipWhen(!isThere && Environment.GetEnvironmentVariable("CI") is null, "Xvfb and xdotool are not installed.");

        _server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1067x24"])
        {
            RedirectStandardOutput = true,
        })!;
        Display = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    private string Window => Xdotool("search", "--onlyvisible", "--name", "^Lanternkeep$").Trim();

    /// <summary>The game window's size, or zero while there is none.</summary>
    public Vector2 WindowSize => Window is { Length: > 0 } window && Xdotool("getwindowgeometry", window).Split() is [.., var size, _]
        ? new Vector2([.. size.Split('x').Select(side => float.Parse(side, CultureInfo.InvariantCulture))])
        : Vector2.Zero;

    /// <summary>Clicks at a fraction of the window's width and height, from its top left.</summary>
    public void Click(float x, float y)
    {
        var size = WindowSize;
        Xdotool("mousemove", "--window", Window, $"{(int)(size.X * x)}", $"{(int)(size.Y * y)}", "click", "1");
    }

    /// <summary>Asks the window to close, as its close box would.</summary>
    public void CloseWindow()
    {
        const int clientMessage = 33;
        var display = XOpenDisplay(Display);
        var window = nint.Parse(Window, CultureInfo.InvariantCulture);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (clientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    /// <summary>Presses Return in a message box of the game, as its OK button would; false while there is none.</summary>
    public bool AnswerMessageBox()
    {
        // A box is no window of the game's class: it is found among the top windows by its title.
        var box = Xdotool("search", "--maxdepth", "1", "--class", "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .FirstOrDefault(window => Xdotool("getwindowname", window).Trim() == "Lanternkeep" && window != Window);
        if (box is not null)
            Xdotool("key", "--window", box, "Return");
        return box is not null;
    }

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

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
