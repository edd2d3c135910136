/*
 * Starts the game from the command line, and turns what keeps it from starting into a message and
 * exit code 1. Main parses three options and hands them to Play, which opens the signals,
 * settings, data folder and desktop, then the application, audio and window, and runs the loop. A
 * startup or folder refusal travels up to Main as an exception, and Play's using declarations
 * dispose what was open before Main reports it. Refuse writes to the error stream and then tries
 * to show a box.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;
using Lanternkeep.Engine;
using Lanternkeep.Game;
using Lanternkeep.Game.Core;
using Lanternkeep.Game.MapTool;
using Lanternkeep.Platform;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep;

internal static class Program
{
    private const string MapTool = "map-tool";
    private const string TestLevels = "test-levels";

    private static int Main(string[] args)
    {
        // Numbers and dates are written in the language the player chose, or in the invariant form; never in the machine's.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;

        var dataDir = new Option<string>("--data-dir") { Description = "Where saves and logs are kept.", HelpName = "DIR" };
        var settings = new Option<string>("--settings") { Description = "A JSON file with addresses and keys.", HelpName = "FILE" };
        // Another value becomes a parse error, so Play sees one of these two names or null.
        var scene = new Option<string>("--scene") { Description = "Open a developer scene." }.AcceptOnlyFromAmong(MapTool, TestLevels);
        var command = new RootCommand("Lanternkeep: win back the light, land by land.") { dataDir, settings, scene };
        command.SetAction(parsed => Play(parsed.GetValue(dataDir), parsed.GetValue(settings), parsed.GetValue(scene)));

        var line = command.Parse(args);
        // Only the first error is told. Play has not run yet, so no folder or window is open.
        if (line.Errors is [var error, ..])
            return Fail($"{error.Message} See --help.");

        try
        {
            // With its default handler on, System.CommandLine would catch the exceptions itself
            // and the catches below would not see them.
            return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException problem)
        {
            return Refuse(problem.Message);
        }
        catch (FolderRefusedException refused)
        {
            return Refuse(InSystemLanguage(refused.Refusal));
        }
    }

    private static int Refuse(string message)
    {
        // Written before the box opens, because the box waits for the player and may not be shown
        // at all.
        var exitCode = Fail(message);
        SdlDesktop.ShowRefusal(BoxText.Wrap(OneLine(message)));
        return exitCode;
    }

    // The player's language is in the save, which is not open: the words are in the system's, as the game's first popups are.
    private static string InSystemLanguage(FolderRefusal refusal)
    {
        try
        {
            return FolderRefusalText.Of(refusal, FolderRefusalText.In(ContentRoot, SdlDesktop.PreferredLocale() ?? DeviceInfo.Detect().Locale));
        }
        catch (StartupException unreadable)
        {
            // The texts could not be read either, so both problems are told, the refusal in its
            // plain string form.
            return $"{unreadable.Message} {refusal}";
        }
    }

    private static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    private static void Play(string? dataDir, string? settingsFile, string? scene)
    {
        // Opened first and so disposed last: a signal during loading or shutdown sets a flag
        // instead of ending the process.
        using var signals = new QuitSignals();
        var settings = GameSettings.Load(settingsFile);
        using var folder = DataFolder.Open(ValidName(dataDir));
        // Declared ahead of the audio and the window so that it is disposed after them, as its
        // Dispose shuts SDL down.
        using var desktop = new SdlDesktop();

        var options = new ApplicationOptions(ContentRoot, Random.Shared.Next(), new SystemClock())
        {
            BootId = SystemClock.BootId(),
        };
        // The test levels start from Init too; Install registers a StartScene for them instead.
        var firstScene = scene == MapTool ? MapToolScene.Name : SceneNames.Init;
        using var application = GameProjectInstaller.Start(options, folder, settings, Install, firstScene);

        var mixer = App.Get<Mixer>();
        // Subscribed before the output gets the mixer, so that failures are logged from the first
        // clip on.
        mixer.ClipFailed += application.Log.Error;
        using var audio = new AudioOutput(mixer);
        // Missing sound is logged and the game goes on without it.
        if (audio.Problem is { } problem)
            application.Log.Info($"The game is silent: {problem}");

        using var window = new GameWindow(application, scene == MapTool ? Display.Landscape : Display.Portrait);
        new GameLoop(application, window, signals).Run();

        void Install(IServiceCollection services)
        {
            var device = DeviceInfo.Detect();
            services.AddSingleton<IDesktop>(desktop).AddSingleton(device with { Locale = SdlDesktop.PreferredLocale() ?? device.Locale });
            if (scene == TestLevels)
                services.AddSingleton(new StartScene(TestLevelsScene.Name));
        }
    }

    // The command line is read as UTF-8, and what is not comes out as replacement characters: another folder than the one
    // meant, which the game would make beside it.
    private static string? ValidName(string? dataDir)
    {
        // A folder's name may really contain U+FFFD, so the character only raises the question,
        // and a strict decoding of the raw command line settles it. A lone byte 0xFF throws below,
        // while the three bytes EF BF BD are valid UTF-8 and pass.
        if (dataDir is null || !dataDir.Contains('\uFFFD') || !OperatingSystem.IsLinux())
            return dataDir;
        try
        {
            _ = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetCharCount(File.ReadAllBytes("/proc/self/cmdline"));
        }
        catch (DecoderFallbackException)
        {
            throw new FolderRefusedException(new(FolderRefusalKind.NameNotText, Path.GetFullPath(dataDir)));
        }

        return dataDir;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(OneLine(message));
        return 1;
    }

    /// <summary>
    /// A run of breaks and tabs becomes one space: "a\r\n\tb" gives "a b". Applying it twice
    /// changes nothing, so Refuse may hand its message to Fail as it is.
    /// </summary>
    private static string OneLine(string message) =>
        string.Join(' ', message.Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries));
}
