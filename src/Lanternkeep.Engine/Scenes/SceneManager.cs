using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Engine;

/// <summary>Holds the current scene, and a persistent one for what outlives scene changes.</summary>
public sealed class SceneManager
{
    private readonly Application _application;
    private readonly SceneWalker _walker;
    private IServiceScope? _scope;
    private string? _requested;

    internal SceneManager(Application application)
    {
        _application = application;
        _walker = new SceneWalker(this, application.Display);
        Current = Persistent = new Scene(application, application.Services);
    }

    /// <summary>Raised between two scenes: the old one is gone and the new one is not yet built.</summary>
    public event Action? Changing;

    public Scene Current { get; private set; }
    public Scene Persistent { get; }

    /// <summary>Whether another scene takes over at the start of the next step.</summary>
    public bool IsLoading => _requested is not null;

    /// <summary>Replaces the current scene at the start of the next step.</summary>
    public void Load(string sceneName) => _requested = sceneName;

    /// <summary>The running components of a type as they lie on screen, back to front. The next call reuses the list.</summary>
    public ReadOnlySpan<Placement> Place<T>() where T : Component => _walker.Walk<T>();

    internal void LoadRequestedScene()
    {
        if (_requested is not { } name)
            return;

        _requested = null;
        Current.AnnounceLeaving();
        DestroyCurrent();
        _application.Log.Guard(Changing);
        _application.Log.Guard(Build, name);
    }

    internal void DestroyAll()
    {
        DestroyCurrent();
        Persistent.Root.Destroy();
    }

    private void Build(string name)
    {
        _scope = _application.Services.CreateScope();
        Current = _scope.ServiceProvider.GetRequiredService<Scene>();
        Current.Root.Name = name;
        var builder = _scope.ServiceProvider.GetRequiredKeyedService<ISceneBuilder>(name);
        _application.Display.Size = Current.Root.Size = Persistent.Root.Size = builder.ScreenSize;
        builder.Build(Current);
    }

    private void DestroyCurrent()
    {
        if (_scope is null)
            return;

        Current.Root.Destroy();
        _scope.Dispose();
        (_scope, Current) = (null, Persistent);
    }
}
