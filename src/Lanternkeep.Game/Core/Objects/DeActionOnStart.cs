namespace Lanternkeep.Game.Core;

/// <summary>Makes its object start hidden.</summary>
public sealed class DeActionOnStart(SceneObject host) : Component(host)
{
    protected override void OnCreated() => Host.SetActive(false);
}
