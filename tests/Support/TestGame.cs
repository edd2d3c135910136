using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Lanternkeep.Game;
using Lanternkeep.Platform;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests;

/// <summary>
/// The real game without a window, on a virtual clock and a seeded random source.
/// Any warning or error that it logs, such as a missing sprite or text, fails the test.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly TimeSpan StepTime = TimeSpan.FromSeconds(1d / Clock.FrameRate);

    private readonly TestGameOptions _options;
    private readonly string _ownFolder = Directory.CreateTempSubdirectory("lanternkeep-").FullName;
    private DataFolder _folder;
    private int _launches;

    private TestGame(TestGameOptions options)
    {
        _options = options;
        DataPath = options.DataFolderName is { } name ? Path.Combine(_ownFolder, name) : _ownFolder;
        Start();
    }

    public static string ContentRoot { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public Application Application { get; private set; }
    public string DataPath { get; }
    public VirtualClock WallClock { get; } = new();
    public StrictLog Log { get; } = new();
    public FakeDesktop Desktop { get; } = new();
    public Scene Scene => Application.Scenes.Current;

    public Action? BeforeStep { get; set; }

    /// <summary>Runs after every step; a benchmark draws the frame here.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>Starts the game on an empty data folder. No step has run yet.</summary>
    public static TestGame Launch(TestGameOptions? options = null) => new(options ?? new());

    /// <summary>Starts a new player's game and plays until the lobby is up.</summary>
    public static TestGame InLobby(TestGameOptions? options = null)
    {
        var game = Launch(options);
        game.WaitUntil(() => game.Scene.Name == SceneNames.Init && game.Application.Scenes.IsLoading);
        options?.Prepare?.Invoke(game);
        game.WaitForScene(SceneNames.Lobby);
        return game;
    }

    public T Get<T>() where T : notnull => Scene.Services.GetRequiredService<T>();

    /// <summary>The running components of a type, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() where T : Component => Roots().SelectMany(root => root.GetAll<T>()).Where(each => each.IsRunning);

    public T Find<T>() where T : Component => FindAll<T>().FirstOrDefault() ?? throw new PlayException($"No {typeof(T).Name} is showing.");

    public bool Shows<T>() where T : Component => FindAll<T>().Any();

    public bool ShowsText(string text) => FindAll<Label>().Any(label => label.Text.Contains(text));

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Application.Background.WaitUntilIdle();
            WallClock.Advance(StepTime);
            BeforeStep?.Invoke();
            Application.Step();
            AfterStep?.Invoke();
            Log.ThrowIfProblems();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FrameRate));

    public void WaitUntil(Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var steps = 0; !condition(); steps++)
        {
            if (steps > timeout * Clock.FrameRate)
                throw new PlayException($"Still waiting after {timeout} s in {Scene.Name} for {what}");
            Step();
        }
    }

    public void WaitForScene(string name)
    {
        WaitUntil(() => Scene.Name == name && !Application.Scenes.IsLoading, what: $"the scene {name}");
        Step(2);
    }

    /// <summary>Waits for a component, such as a popup, to show and to have sprung into place.</summary>
    public T WaitFor<T>(float timeout = 30) where T : Component
    {
        WaitUntil(Shows<T>, timeout, typeof(T).Name);
        var found = Find<T>();
        Wait(0.35f);
        return found;
    }

    /// <summary>Quits, lets some time pass and starts again on the same data folder, up to the lobby.</summary>
    public void Restart(TimeSpan away = default)
    {
        Relaunch(() => WallClock.Advance(away));
        WaitForScene(SceneNames.Lobby);
    }

    /// <summary>Quits and starts again on the same data folder. No step of the new run has run yet.</summary>
    public void Relaunch(Action? meanwhile = null)
    {
        Quit();
        meanwhile?.Invoke();
        Start();
    }

    public void Dispose()
    {
        Quit();
        Directory.Delete(_ownFolder, recursive: true);
        Log.ThrowIfProblems();
    }

    private IEnumerable<SceneObject> Roots() => new[] { Scene.Root, Application.Scenes.Persistent.Root }.Distinct();

    [MemberNotNull(nameof(Application), nameof(_folder))]
    private void Start()
    {
        _folder = DataFolder.Open(DataPath);
        var options = new ApplicationOptions(ContentRoot, _options.Seed + 1000 * _launches++, WallClock) { BootId = WallClock.BootId };
        Application = GameProjectInstaller.Start(options, _folder, _options.Settings, Install, _options.FirstScene);
    }

    private void Install(IServiceCollection services)
    {
        services.AddSingleton<ILogSink>(Log).AddSingleton<IDesktop>(Desktop).AddSingleton(DeviceInfo.Detect() with { Locale = "en" });
        _options.Install?.Invoke(services);
    }

    private void Quit()
    {
        Application.Dispose();
        _folder.Dispose();
    }
}
