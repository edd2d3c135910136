namespace Lanternkeep.Engine;

/// <summary>A tree of objects and the container scope that lives as long as it does.</summary>
public sealed class Scene : ILifetimeOwner
{
    internal Scene(Application application, IServiceProvider services)
    {
        (Application, Services) = (application, services);
        Root = new SceneObject(this, null, "", active: true) { Size = application.Display.Size };
    }

    /// <summary>Raised while the scene is still whole, just before it is left or the game quits: the time to settle what is pending.</summary>
    public event Action? Leaving;

    public string Name => Root.Name;
    public Application Application { get; }
    public IServiceProvider Services { get; }

    /// <summary>The top object; its rectangle is the screen.</summary>
    public SceneObject Root { get; }

    public Lifetime Lifetime => Root.Lifetime;

    /// <summary>Makes a screen-sized object for interface elements.</summary>
    public SceneObject AddCanvas(string name, int sortingLayer, bool active = true) =>
        Root.Child(name, active).Stretch().OnLayer(sortingLayer);

    /// <summary>Makes an object whose children are seen through a camera.</summary>
    public SceneObject AddWorld(string name, Camera camera, int sortingLayer, bool active = true)
    {
        var world = Root.Child(name, active).OnLayer(sortingLayer);
        world.Camera = camera;
        return world;
    }

    /// <summary>The first component of a type in the scene, active or not.</summary>
    public T? Find<T>() where T : class => Root.GetAll<T>().FirstOrDefault();

    internal void AnnounceLeaving() => Application.Log.Guard(Leaving);
}
