namespace Lanternkeep.Game.Core;

/// <summary>A component of which there is one: found in the scenes, or else made to last for the whole run.</summary>
public abstract class Singleton<T>(SceneObject host) : Component(host) where T : Singleton<T>
{
    public static T Instance => Cached ?? (T)(Cache[typeof(T)] = FindOrCreate());
    public static bool HasInstance => Cached is not null;

    private static SingletonCache Cache => App.Get<SingletonCache>();
    private static T? Cached => Cache.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } instance ? instance : null;

    private static T FindOrCreate() => App.Scenes.Current.Find<T>() ?? App.Scenes.Persistent.Find<T>()
        ?? App.Scenes.Persistent.Root.Child(typeof(T).FullName!).Add<T>();
}
