using Microsoft.Extensions.DependencyInjection;
using R3;

namespace Lanternkeep.Engine;

/// <summary>One running game. It owns the clock, the random source, the container and the scenes.</summary>
public sealed class Application : ILifetimeOwner, IDisposable
{
    /// <summary>How long quitting waits for work off the loop, such as the last save.</summary>
    public const int QuitWaitSeconds = 5;

    [ThreadStatic]
    private static Application? _current;

    private readonly ServiceProvider _services;
    private readonly LoopContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    static Application()
    {
        ObservableSystem.DefaultTimeProvider = new LoopTimeProvider();
        ObservableSystem.DefaultFrameProvider = new LoopFrameProvider();
        ObservableSystem.RegisterUnhandledExceptionHandler(error => Current.Log.Error(error));
    }

    public Application(ApplicationOptions options, Action<IServiceCollection> install)
    {
        Clock = new Clock(options.WallClock, options.BootId);
        Random = new RandomSource(options.Seed);
        DecorRandom = new RandomSource(~options.Seed);
        Scheduler = new Scheduler(Clock, Log);
        Tweens = new TweenRunner(Clock, Log);
        Updates = new UpdateLoop(Log);
        Messages = new MessageBroker();
        Files = new PackedFiles(options.ContentRoot);
        Sprites = new SpriteLibrary(Files, Log);
        Fonts = new FontLibrary(Files);

        var services = new ServiceCollection()
            .AddSingleton(this).AddSingleton(Clock).AddSingleton(Random).AddSingleton(Log).AddSingleton(Background)
            .AddSingleton(Messages).AddSingleton(Files).AddSingleton(Sprites).AddSingleton(Fonts).AddSingleton(Display)
            .AddSingleton(_ => Scenes!).AddSingleton(_ => Input!)
            .AddScoped(provider => new Scene(this, provider))
            .AddTransient(typeof(Lazy<>), typeof(LazyService<>));
        install(services);
        _services = services.BuildServiceProvider(validateScopes: true);

        Scenes = new SceneManager(this);
        Input = new Input(Scenes, Log);
        MakeCurrent();
        foreach (var sink in _services.GetServices<ILogSink>())
            Log.AddSink(sink);
    }

    /// <summary>The application that runs on this thread.</summary>
    public static Application Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    public event Action<bool>? FocusChanged;

    /// <summary>Raised with true when the window is minimised and with false when it is restored.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>
    /// Raised at the step after someone set the date and time, with how far they moved it beyond the time that passed.
    /// That much is no time played.
    /// </summary>
    public event Action<TimeSpan>? WallClockMoved;

    /// <summary>Raised once on the way out, after the scene has settled its affairs and before anything is destroyed.</summary>
    public event Action? Quitting;

    /// <summary>
    /// Asked when the player closes the window. A listener that returns false has something to tell them or to finish
    /// first, and may ask again once it has.
    /// </summary>
    public event Func<bool>? QuitAsked;

    public IServiceProvider Services => _services;
    public Lifetime Lifetime { get; } = new();
    public Log Log { get; } = new();
    public Display Display { get; } = new();
    public BackgroundWork Background { get; } = new();
    public Clock Clock { get; }
    public RandomSource Random { get; }

    /// <summary>Chance for sparks and shakes, kept apart so that a change of looks never changes a seeded game.</summary>
    public RandomSource DecorRandom { get; }

    public MessageBroker Messages { get; }
    public PackedFiles Files { get; }
    public SpriteLibrary Sprites { get; }
    public FontLibrary Fonts { get; }
    public SceneManager Scenes { get; }
    public Input Input { get; }
    public bool IsQuitting { get; private set; }

    /// <summary>Set once the game should end; the program then quits at the end of the frame.</summary>
    public bool IsQuitRequested { get; private set; }

    internal Scheduler Scheduler { get; }
    internal TweenRunner Tweens { get; }
    internal UpdateLoop Updates { get; }
    internal PaintingAhead PaintingAhead { get; } = new();

    /// <summary>Makes this the game that static members and awaits on the calling thread refer to.</summary>
    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        MakeCurrent();
        if (Clock.Advance() is { } moved)
        {
            Log.Info(FormattableString.Invariant($"The wall clock was set {moved.TotalSeconds:+0;-0} s."));
            Log.Guard(WallClockMoved, moved);
        }

        Scenes.LoadRequestedScene();
        Updates.RunFirstFrames();
        Input.Dispatch();
        _context.RunPosted(Log);
        Scheduler.RunDue();
        Updates.RunUpdates();
        Tweens.Advance();
        Updates.RunLateUpdates();
    }

    public void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
            Input.CancelPointer();
        Log.Guard(FocusChanged, hasFocus);
    }

    public void SetPaused(bool isPaused) => Log.Guard(PauseChanged, isPaused);

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>The player asks to quit, as by closing the window: the game quits unless a listener has to ask them first.</summary>
    public void AskToQuit()
    {
        MakeCurrent();
        if (QuitAsked?.GetInvocationList().Cast<Func<bool>>().All(mayQuit => mayQuit()) ?? true)
            RequestQuit();
    }

    /// <summary>Quits: tells the scene and the listeners, waits for background work and tears everything down.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;

        MakeCurrent();
        IsQuitting = true;
        Scenes.Current.AnnounceLeaving();
        Log.Guard(Quitting);
        Scenes.DestroyAll();

        // A disk that has stopped answering must not keep the game from ending: the system lets its work go.
        if (!Background.WaitUntilIdle(TimeSpan.FromSeconds(QuitWaitSeconds)))
            Log.Warning($"Quitting without the work that has not ended in {QuitWaitSeconds} s.");
        _context.RunPosted(Log);
        Lifetime.End();
        _services.Dispose();
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext is LoopContext ? null : _outerContext);
    }

    private sealed class LazyService<T>(IServiceProvider services) : Lazy<T>(services.GetRequiredService<T>)
        where T : notnull;
}
