namespace Lanternkeep.Game.Lobby;

/// <summary>One of the lobby's main views. The town is a plain one: its object holds the town's camera.</summary>
public class LobbyViewBase(SceneObject host) : Component(host)
{
    public virtual void ChangeMode(LobbyManager.EMapViewMode mode) { }

    public virtual void Show() => Host.SetActive(true);

    public virtual void Hide() => Host.SetActive(false);
}
