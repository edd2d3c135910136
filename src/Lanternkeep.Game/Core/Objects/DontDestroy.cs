namespace Lanternkeep.Game.Core;

/// <summary>Keeps its object alive across scene changes.</summary>
public sealed class DontDestroy(SceneObject host) : Component(host)
{
    protected override void OnCreated() => Host.SetParent(App.Scenes.Persistent.Root);
}
